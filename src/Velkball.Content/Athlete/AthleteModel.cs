namespace Velkball.Content;

/// <summary>A player to look at: the skinned figure with materials of its own, and the animator that poses it.</summary>
/// <param name="Body">The model's own entity, scaled from metres to field units.</param>
public sealed record AthleteModel(Entity Body, Animator Animator, SkinnedMeshRenderer Renderer, Detail Detail)
{
    private const int VisorShades = 8;
    private const float ClearestVisor = 0.45f;
    private const float DarkestVisor = 0.8f;

    /// <summary>His body, which <see cref="Fit"/> sets.</summary>
    public Figure Figure { get; private set; } = Figure.Plain;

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
                ShadowMesh = AthleteMesh.ShadowOf(detail, Figure.Plain),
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

    /// <summary>Gives him the build, at its usual flesh, of a man of so many pounds whose position is not known.</summary>
    public void Weigh(int pounds)
    {
        var build = Builds.ByWeight(pounds);
        Fit(build, Builds.Usual(build));
    }

    /// <summary>
    /// Gives him the body of a man who plays this position at his weight. His name picks his face and his face mask
    /// among those that suit his build, so that he looks the same in every match.
    /// </summary>
    public void Fit(Position position, int pounds, string firstName, string lastName) =>
        Fit(Builds.For(position), pounds, Choice(Choice(17, firstName), lastName));

    public void Fit(Build build, int pounds, int choice = 0)
    {
        Figure = Figure.Of(build, pounds, choice / SkinArt.FaceCount);
        Renderer.Mesh = AthleteMesh.At(Detail, Figure);
        Renderer.SimplerMeshes = AthleteMesh.Below(Detail, Figure);
        Renderer.ShadowMesh = AthleteMesh.ShadowOf(Detail, Figure);
        // The arms take only plain flesh from the picture, and sharing the face's lets both draw in one call.
        Renderer.Materials[AthleteMesh.Face].Texture = Renderer.Materials[AthleteMesh.Arms].Texture = SkinArt.Face(
            choice
        );
    }

    /// <summary>A number that a name always gives, the same on every run.</summary>
    private static int Choice(int start, string name)
    {
        var hash = (uint)start;
        foreach (var letter in name)
            hash = hash * 31 + letter;
        return (int)(hash % 9973);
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

    /// <summary>Draws him on bones of his own, as a match does, so that a clip drawn otherwise than it is posed shows so.</summary>
    public void DrawApart() => Drawn();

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
