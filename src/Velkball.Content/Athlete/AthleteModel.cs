namespace Velkball.Content;

/// <summary>A player to look at: the skinned figure with materials of its own, and the animator that poses it.</summary>
/// <param name="Body">The model's own entity, scaled from metres to field units.</param>
public sealed record AthleteModel(Entity Body, Animator Animator, SkinnedMeshRenderer Renderer, Detail Detail)
{
    private const int VisorShades = 8;
    private const float ClearestVisor = 0.45f;
    private const float DarkestVisor = 0.8f;

    /// <summary>His build, which <see cref="Weigh"/> sets.</summary>
    public Heft Heft { get; private set; } = Heft.Medium;

    /// <summary>Builds the figure under an entity, which gets the animator. Given no graph he stands at ease.</summary>
    public static AthleteModel Build(Entity root, Detail detail, AnimationGraph? graph = null)
    {
        var body = new Entity("Model", root) { Layer = root.Layer };
        body.Transform.LocalScale = new Vector3(Physique.Scale);
        var bones = Physique.Skeleton.Instantiate(body.Transform);

        var renderer = body.Add(
            new SkinnedMeshRenderer
            {
                Mesh = AthleteMesh.At(detail),
                SimplerMeshes = AthleteMesh.Below(detail),
                ShadowMesh = AthleteMesh.ShadowOf(detail),
                Materials = Materials(),
            }
        );
        renderer.Bind(bones);
        if (detail == Detail.CloseUp)
            body.Add(new FineWeave(renderer.Materials[AthleteMesh.Jersey]));

        var animator = new Animator();
        animator.Bind(graph ?? SidelineGraphs.AtEase, bones);
        root.Add(animator);
        return new AthleteModel(body, animator, renderer, detail);
    }

    /// <summary>Gives him the build of a man of so many pounds.</summary>
    public void Weigh(int pounds)
    {
        const int LightestMedium = 210;
        const int LightestHeavy = 275;
        var heft = pounds switch
        {
            < LightestMedium => Heft.Lean,
            < LightestHeavy => Heft.Medium,
            _ => Heft.Heavy,
        };
        Heft = heft;
        Renderer.Mesh = AthleteMesh.At(Detail, heft);
        Renderer.SimplerMeshes = AthleteMesh.Below(Detail, heft);
        Renderer.ShadowMesh = AthleteMesh.ShadowOf(Detail, heft);
    }

    public Transform Bone(Joint joint) => Animator.Bones[(int)joint];

    /// <summary>Gives him the component that dresses him.</summary>
    public UniformManager AddUniform() => Animator.Entity.Add(new UniformManager { playerRenderer = Renderer });

    /// <summary>
    /// Draws him with his hands on another man, for a still picture, as a block or a tackle shows them; the hand that
    /// holds the ball, if any, stays where it is posed.
    /// </summary>
    public void Grapple(AthleteModel man, GripKind kind, Flank? ballHand = null)
    {
        var (mine, his) = (Drawn(), man.Drawn());
        mine.Grips = () => new Grip(kind, his, ballHand);
        mine.BallHand = () => ballHand;
        mine.Settle();
    }

    private DrawnPose Drawn() => Body.Get<DrawnPose>() ?? DrawnPose.On(this);

    /// <summary>Lets him look at things and reach for them.</summary>
    public BodyIK AddReach()
    {
        const float HalfBall = 0.075f;
        var reach = Animator.Entity.Add(new BodyIK { HandGap = HalfBall });
        reach.Bind(
            Animator,
            new(Bone(Joint.Chest), Bone(Joint.Head), Bone(Joint.LeftForearm), Bone(Joint.RightForearm), Physique.Arm)
        );
        return reach;
    }

    /// <summary>A visor darkens the eyes behind it, most at its top edge, but never hides them.</summary>
    private static Texture SmokedGlass =>
        field ??= Paint(
            new Texture(1, VisorShades),
            row => new Color(1, 1, 1, float.Lerp(ClearestVisor, DarkestVisor, row / (VisorShades - 1f)))
        );

    private static Texture Paint(Texture texture, Func<int, Color> rowColour)
    {
        for (var row = 0; row < texture.Height; row++)
            texture[0, row] = rowColour(row);
        return texture;
    }

    /// <summary>The optional parts start hidden.</summary>
    private static Material[] Materials() =>
        [
            .. Enumerable
                .Range(0, AthleteMesh.SlotCount)
                .Select(slot =>
                    slot switch
                    {
                        AthleteMesh.Face or AthleteMesh.Arms => new Material
                        {
                            Texture = SkinArt.Picture,
                            Gloss = 0.3f,
                        },
                        AthleteMesh.Helmet => new Material { Gloss = 0.8f },
                        AthleteMesh.Pants or AthleteMesh.Shoes => new Material { Gloss = 0.22f },
                        AthleteMesh.Jersey or AthleteMesh.Gloves or AthleteMesh.Trim => new Material { Gloss = 0.06f },
                        AthleteMesh.Visor => new Material
                        {
                            Color = Color.Clear,
                            Texture = SmokedGlass,
                            Blending = Blending.Transparent,
                            Gloss = 1,
                            Chrome = 0.35f,
                        },
                        _ => new Material { Color = Color.Clear, Gloss = 0.1f },
                    }
                ),
        ];
}
