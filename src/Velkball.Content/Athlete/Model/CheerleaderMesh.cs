namespace Velkball.Content;

/// <summary>
/// A cheerleader, on the athlete's frame with narrower shoulders, sculpted as finely as a player and in his skin. Her hair
/// is a mesh apart, to be recoloured.
/// </summary>
internal static partial class CheerleaderMesh
{
    public const int Outfit = 0;
    public const int Skin = 1;
    public const int Trim = 2;

    private const float ArmX = 0.17f;
    private const float LegX = 0.1f;

    /// <summary>Her top ends straight across above the bust, leaving her shoulders bare: a level of the trunk, 1.41 m up.</summary>
    private const float BodiceTop = 5.55f;

    private static readonly Shape Trunk = new(
        new(0.98f, 0.15f, 0.09f, 0.1f, Light: 0.8f),
        new(1.06f, 0.122f, 0.078f, 0.074f, Light: 0.9f),
        new(1.13f, 0.11f, 0.075f, 0.068f),
        new(1.21f, 0.12f, 0.088f, 0.074f, Light: 0.92f),
        new(1.29f, 0.136f, 0.122f, 0.08f, Square: 2.3f),
        new(1.37f, 0.148f, 0.094f, 0.084f, Square: 2.3f),
        new(1.44f, 0.135f, 0.062f, 0.066f, Square: 2.05f),
        // The slope from her shoulders up to her neck.
        new(1.475f, 0.092f, 0.05f, 0.056f, Square: 2.05f, Light: 0.92f),
        new(1.505f, 0.053f, 0.044f, 0.049f, Light: 0.85f),
        new(1.59f, 0.04f, 0.04f, 0.043f, Z: 0.008f, Light: 0.7f)
    );

    private static readonly Shape Skirt = new(
        new(0.8f, 0.1f, 0.06f, 0.06f, Light: 0.5f),
        new(0.76f, 0.25f, 0.2f, 0.2f),
        new(0.795f, 0.238f, 0.186f, 0.19f),
        new(0.94f, 0.19f, 0.125f, 0.145f),
        new(1.07f, 0.128f, 0.084f, 0.082f)
    );

    private static readonly Shape Arm = new(
        new(0.87f, 0.022f, 0.026f, 0.026f, ArmX),
        new(0.9f, 0.026f, 0.03f, 0.028f, ArmX),
        new(1.07f, 0.038f, 0.04f, 0.038f, ArmX),
        new(1.15f, 0.034f, 0.034f, 0.036f, ArmX, Light: 0.9f),
        new(1.23f, 0.042f, 0.046f, 0.044f, ArmX),
        new(1.38f, 0.05f, 0.052f, 0.052f, ArmX),
        // The round of her shoulder, which takes over the trunk's edge.
        new(1.43f, 0.05f, 0.05f, 0.05f, ArmX - 0.006f),
        new(1.468f, 0.03f, 0.034f, 0.034f, ArmX - 0.016f, Light: 0.9f),
        new(1.478f, 0, 0, 0, ArmX - 0.024f, Light: 0.85f)
    );

    private static readonly Shape Leg = new(
        new(0.06f, 0.034f, 0.038f, 0.042f, LegX),
        new(0.18f, 0.033f, 0.034f, 0.039f, LegX),
        new(0.35f, 0.054f, 0.048f, 0.07f, LegX),
        new(0.45f, 0.049f, 0.052f, 0.05f, LegX, Light: 0.92f),
        new(0.54f, 0.057f, 0.062f, 0.055f, LegX),
        new(0.74f, 0.084f, 0.09f, 0.084f, LegX - 0.006f),
        new(0.95f, 0.08f, 0.08f, 0.09f, LegX - 0.02f, Light: 0.6f)
    );

    /// <summary>A trainer, modelled standing on its heel like a player's boot and then tipped on to its sole.</summary>
    private static readonly Shape Trainer = new(
        new(-0.06f, 0, 0.014f, 0.03f, Square: 2.8f),
        new(-0.05f, 0.03f, 0.014f, 0.07f, Square: 2.8f),
        new(0, 0.04f, 0.014f, 0.095f, Square: 2.8f, Light: 0.9f),
        new(0.07f, 0.043f, 0.014f, 0.07f, Square: 2.8f),
        new(0.14f, 0.042f, 0.014f, 0.048f, Square: 2.8f),
        new(0.185f, 0.03f, 0.014f, 0.036f, Square: 2.8f),
        new(0.2f, 0, 0.014f, 0.02f, Square: 2.8f)
    );

    public static Skeleton Frame { get; } = Physique.Frame(ArmX);

    public static Mesh Body => field ??= BuildBody(Detail.Full);

    /// <summary>The meshes that stand in for her as she grows smaller.</summary>
    public static Mesh[] Simpler => field ??= [BuildBody(Detail.Bench), BuildBody(Detail.Distant)];

    /// <summary>In the model's space, like the body.</summary>
    public static Mesh Hair => field ??= BuildHair();

    private static Mesh BuildBody(Detail detail)
    {
        var sculptor = new Sculptor(detail);
        var waist = new Wrap
        {
            Bones = point => Sculptor.Blend(Joint.Hips, Joint.Chest, 1.04f, 1.22f, point.Y),
            Uv = (_, _, _) => SkinArt.Plain,
        };
        sculptor.Using(Skin, Joint.Chest).Add(Trunk, 20, waist with { Levels = (BodiceTop, 9) });
        sculptor
            .Using(Outfit, Joint.Chest)
            .Add(Trunk, 20, Patterned(waist, levels: (3, BodiceTop), rows: (0.56f, 0.98f)));
        sculptor.Using(Trim, Joint.Chest).Add(Trunk, 20, waist with { Levels = (1, 3) });

        var skirt = new Wrap { Bones = point => SkirtBones(point) };
        // The lining is in her skirt's own shadow, and shows only when a kick lifts the hem.
        sculptor.Using(Outfit, Joint.Hips, Color.White.Shaded(0.45f)).Add(Skirt, 24, skirt with { Levels = (0, 1) });
        sculptor.Using(Trim, Joint.Hips).Add(Skirt, 24, skirt with { Levels = (1, 2) });
        sculptor.Using(Outfit, Joint.Hips).Add(Skirt, 24, Patterned(skirt, levels: (2, 4), rows: (0.1f, 0.48f)));

        AddHead(sculptor);
        sculptor.BothSides(side => AddLimbs(sculptor, side));
        return sculptor.Builder.Build();
    }

    /// <summary>The hem rides up with whichever thigh is under it.</summary>
    private static BoneWeights SkirtBones(Vector3 point)
    {
        var thigh = Physique.Thigh(point.X < 0 ? Flank.Left : Flank.Right);
        return BoneWeights.Between((int)Joint.Hips, (int)thigh, 0.6f * Maths.InverseLerp(0.98f, 0.76f, point.Y));
    }

    private static void AddLimbs(Sculptor sculptor, Flank side)
    {
        var arm = new Wrap
        {
            Bones = point => Sculptor.Blend(Physique.UpperArm(side), Physique.Forearm(side), 1.2f, 1.1f, point.Y),
            Uv = (_, _, _) => SkinArt.Plain,
        };
        var leg = new Wrap
        {
            Bones = point => Sculptor.Blend(Physique.Thigh(side), Physique.Shin(side), 0.56f, 0.44f, point.Y),
            Uv = (_, _, _) => SkinArt.Plain,
        };
        sculptor.Using(Skin, Joint.Hips).Add(Arm, 10, arm);
        sculptor.Using(Skin, Joint.Hips).Add(Leg, 12, leg with { Levels = (2, 6) });
        sculptor.Using(Trim, Joint.Hips).Add(Leg, 12, leg with { Levels = (0, 2), Swell = 0.004f });
        AddTrainer(sculptor, side);
        AddEye(sculptor);
        AddPomPom(sculptor, Physique.Hand(side));
    }

    private static void AddTrainer(Sculptor sculptor, Flank side)
    {
        const float Sole = 0.014f;
        var foot = Physique.Foot(side);
        var trainer = new Wrap
        {
            Bend = point => new(LegX + point.X, Sole - point.Z, point.Y),
            Bones = point => Sculptor.Blend(foot, Physique.Toes(side), 0.1f, 0.15f, point.Z),
        };
        sculptor.Using(Trim, foot).Add(Trainer, 10, trainer);
        sculptor
            .Using(Trim, foot, Color.Hex(0xC9CDD3))
            .Add(Trainer, 10, trainer with { Levels = (1, 5), Swell = 0.002f, Angles = (120, 240) });
    }

    /// <summary>Wraps a band of the club's cheerleader picture once around her.</summary>
    private static Wrap Patterned(Wrap wrap, (float Low, float High) levels, (float Low, float High) rows) =>
        wrap with
        {
            Levels = levels,
            Uv = (degrees, level, _) =>
                new(degrees / 360, float.Lerp(rows.Low, rows.High, (level - levels.Low) / (levels.High - levels.Low))),
        };

    /// <summary>The middle of the pom-pom in her right hand, in the model's space, and how far its tufts reach.</summary>
    internal static readonly Vector3 PomPom = new(ArmX, 0.8f, 0);

    internal const float PomPomReach = 0.135f;

    /// <summary>Two spiky balls, one in each colour, through each other.</summary>
    private static void AddPomPom(Sculptor sculptor, Joint hand)
    {
        const int Tufts = 8;
        const int Rows = 8;
        foreach (var (slot, offset) in ((int, int)[])[(Outfit, 0), (Trim, 1)])
        {
            sculptor.Using(slot, hand);
            sculptor.Builder.Surface(
                2 * Tufts,
                Rows,
                (around, up) =>
                {
                    var isTuft = (Maths.RoundToInt(around * 2 * Tufts + up * Rows) + offset) % 2 == 0;
                    var direction = Rotations.Euler(90 - 180 * up, -360 * around, 0).Rotate(Vector3.UnitZ);
                    return PomPom + direction * (isTuft ? PomPomReach : 0.085f);
                },
                closed: true
            );
        }
    }
}
