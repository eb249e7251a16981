namespace Velkball.Content;

/// <summary>A cheerleader to look at, and the animator that dances her.</summary>
public sealed record CheerleaderModel(Animator Animator, Renderer Hair)
{
    private const float Scale = 0.62f;

    private static readonly Color[] Complexions =
    [
        Color.Hex(0xF0C3A4),
        Color.Hex(0x8A5A3C),
        Color.Hex(0xD9A379),
        Color.Hex(0x5E3B27),
    ];

    /// <param name="outfit">Colours her top, her skirt and half of each pom-pom.</param>
    /// <param name="place">Her place in the squad, which gives her a complexion.</param>
    public static CheerleaderModel Build(Entity root, Material outfit, int place, AnimationGraph? graph = null)
    {
        var body = new Entity("Model", root);
        body.Transform.LocalScale = new Vector3(Scale);
        var bones = CheerleaderMesh.Frame.Instantiate(body.Transform);
        var skin = Material.Lit(Complexions[place % Complexions.Length], gloss: 0.2f);
        body.Add(
                new SkinnedMeshRenderer
                {
                    Mesh = CheerleaderMesh.Body,
                    SimplerMeshes = [CheerleaderMesh.DistantBody],
                    Materials = [outfit, skin, new Material()],
                    BlobRadius = 0.22f,
                }
            )
            .Bind(bones);

        var hair = new Entity("Hair", bones[(int)Joint.Head].Entity);
        hair.Transform.LocalPosition = -Physique.Rest(Joint.Head);

        var animator = new Animator();
        animator.Bind(graph ?? SidelineGraphs.Cheerleader, bones);
        return new CheerleaderModel(
            root.Add(animator),
            hair.Add(new MeshRenderer(CheerleaderMesh.Hair, Material.Lit(Color.Hex(0x4A2C1A), gloss: 0.3f)))
        );
    }
}
