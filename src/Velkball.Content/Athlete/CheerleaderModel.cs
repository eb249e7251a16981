namespace Velkball.Content;

/// <summary>A cheerleader to look at, and the animator that dances her.</summary>
public sealed record CheerleaderModel(Animator Animator, Renderer Body)
{
    /// <summary>The colour of her hair, which is hers alone among the squad.</summary>
    public Material Hair
    {
        get => Body.Materials[CheerleaderMesh.Hair];
        set => Body.Materials[CheerleaderMesh.Hair] = value;
    }

    /// <summary>Nine tenths of a player's height.</summary>
    internal const float Scale = 0.6f;

    private const float SkinGloss = 0.3f;
    private const float HairGloss = 0.45f;

    /// <summary>Skin tones of the rosters, by place in the squad.</summary>
    private static readonly int[] Tones = [0, 3, 1, 4, 2, 5];

    /// <summary>The colours of hair that a squad shares out: black, brown, fair and red.</summary>
    public static readonly int[] HairColours = [0x1C1512, 0x4A2C17, 0xD8B25A, 0x9A3B18];

    /// <summary>Hair of a colour, with its strands and sheen.</summary>
    public static Material HairMaterial(Color colour) =>
        new()
        {
            Color = colour,
            Texture = HairArt.Picture,
            Gloss = HairGloss,
        };

    /// <param name="outfit">Colours her top, her skirt and half of each pom-pom.</param>
    /// <param name="place">Her place in the squad, which gives her a skin tone.</param>
    public static CheerleaderModel Build(Entity root, Material outfit, int place, AnimationGraph? graph = null)
    {
        var body = new Entity("Model", root);
        body.Transform.LocalScale = new Vector3(Scale);
        var bones = CheerleaderMesh.Frame.Instantiate(body.Transform);
        var skin = new Material
        {
            Texture = SkinArt.HerPicture,
            Color = Complexion.Tint(Tones[place % Tones.Length]),
            Gloss = SkinGloss,
        };
        var renderer = body.Add(
            new SkinnedMeshRenderer
            {
                Mesh = CheerleaderMesh.Body,
                SimplerMeshes = CheerleaderMesh.Simpler,
                Materials = [outfit, skin, new Material(), HairMaterial(Color.Hex(HairColours[1]))],
                BlobRadius = 0.22f,
            }
        );
        renderer.Bind(bones);

        var animator = new Animator();
        animator.Bind(graph ?? SidelineGraphs.Cheerleader, bones);
        return new CheerleaderModel(root.Add(animator), renderer);
    }
}
