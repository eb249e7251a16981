namespace Velkball.Content;

/// <summary>A cheerleader, on the athlete's frame with narrower shoulders. Her hair is a mesh apart, to be recoloured.</summary>
internal static class CheerleaderMesh
{
    public const int Outfit = 0;
    public const int Skin = 1;
    public const int Trim = 2;

    private const float ArmX = 0.165f;
    private const float LegX = 0.1f;

    private static readonly Shape Trunk = new(
        new(0.98f, 0.15f, 0.09f, 0.1f),
        new(1.06f, 0.122f, 0.078f, 0.074f),
        new(1.13f, 0.11f, 0.075f, 0.068f),
        new(1.21f, 0.12f, 0.088f, 0.074f),
        new(1.29f, 0.136f, 0.122f, 0.08f, Square: 2.3f),
        new(1.37f, 0.144f, 0.094f, 0.082f, Square: 2.3f),
        new(1.44f, 0.168f, 0.06f, 0.066f),
        new(1.485f, 0.055f, 0.042f, 0.048f),
        new(1.59f, 0.04f, 0.04f, 0.04f, Z: 0.01f, Light: 0.7f)
    );

    private static readonly Shape Skirt = new(
        new(0.8f, 0.1f, 0.06f, 0.06f, Light: 0.5f),
        new(0.76f, 0.25f, 0.2f, 0.2f),
        new(0.795f, 0.238f, 0.186f, 0.19f),
        new(0.94f, 0.19f, 0.125f, 0.145f),
        new(1.07f, 0.128f, 0.084f, 0.082f)
    );

    private static readonly Shape Arm = new(
        new(0.87f, 0.02f, 0.024f, 0.024f, ArmX),
        new(1.07f, 0.034f, 0.036f, 0.034f, ArmX),
        new(1.15f, 0.031f, 0.031f, 0.033f, ArmX),
        new(1.23f, 0.037f, 0.04f, 0.04f, ArmX),
        new(1.41f, 0.046f, 0.048f, 0.048f, ArmX),
        new(1.455f, 0.034f, 0.036f, 0.036f, ArmX - 0.004f),
        new(1.47f, 0, 0, 0, ArmX - 0.01f)
    );

    private static readonly Shape Leg = new(
        new(0.06f, 0.032f, 0.036f, 0.04f, LegX),
        new(0.18f, 0.031f, 0.032f, 0.036f, LegX),
        new(0.35f, 0.047f, 0.042f, 0.062f, LegX),
        new(0.45f, 0.043f, 0.046f, 0.046f, LegX),
        new(0.54f, 0.049f, 0.054f, 0.048f, LegX),
        new(0.74f, 0.074f, 0.08f, 0.076f, LegX - 0.006f),
        new(0.95f, 0.07f, 0.07f, 0.08f, LegX - 0.02f, Light: 0.6f)
    );

    private static readonly Shape Head = new(
        new(1.545f, 0, 0, 0, Z: 0.055f),
        new(1.555f, 0.026f, 0.034f, 0.03f, Z: 0.05f, Light: 0.8f),
        new(1.58f, 0.05f, 0.064f, 0.06f, Z: 0.035f),
        new(1.61f, 0.066f, 0.084f, 0.078f, Z: 0.022f),
        new(1.64f, 0.075f, 0.09f, 0.088f, Z: 0.016f, Square: 2.2f),
        new(1.67f, 0.078f, 0.089f, 0.09f, Z: 0.015f, Square: 2.3f),
        new(1.7f, 0.077f, 0.087f, 0.09f, Z: 0.015f, Square: 2.2f),
        new(1.735f, 0.068f, 0.074f, 0.082f, Z: 0.014f),
        new(1.758f, 0.042f, 0.046f, 0.052f, Z: 0.012f),
        new(1.767f, 0, 0, 0, Z: 0.01f)
    );

    /// <summary>Its lower part lies behind her face, so that only a fringe shows in front.</summary>
    private static readonly Shape HairCap = new(
        new(1.58f, 0.05f, 0.02f, 0.06f, Z: -0.01f),
        new(1.64f, 0.086f, 0.04f, 0.095f),
        new(1.7f, 0.092f, 0.07f, 0.108f, Z: 0.01f),
        new(1.735f, 0.086f, 0.098f, 0.102f, Z: 0.012f),
        new(1.775f, 0.056f, 0.066f, 0.07f, Z: 0.01f),
        new(1.79f, 0, 0, 0, Z: 0.005f)
    );

    private static readonly Shape Ponytail = new(
        new(1.44f, 0, 0, 0, Z: -0.14f),
        new(1.55f, 0.036f, 0.03f, 0.03f, Z: -0.16f),
        new(1.68f, 0.046f, 0.04f, 0.04f, Z: -0.16f),
        new(1.76f, 0.03f, 0.04f, 0.036f, Z: -0.115f),
        new(1.78f, 0, 0, 0, Z: -0.08f)
    );

    public static Skeleton Frame { get; } = Physique.Frame(ArmX);

    public static Mesh Body => field ??= BuildBody(Detail.Full);

    public static Mesh DistantBody => field ??= BuildBody(Detail.Distant);

    /// <summary>In the model's space, like the body.</summary>
    public static Mesh Hair => field ??= BuildHair();

    private static Mesh BuildBody(Detail detail)
    {
        var sculptor = new Sculptor(detail);
        var waist = new Wrap { Bones = point => Sculptor.Blend(Joint.Hips, Joint.Chest, 1.04f, 1.22f, point.Y) };
        sculptor.Using(Skin, Joint.Chest).Add(Trunk, 10, waist with { Levels = (6, 8) });
        sculptor.Using(Outfit, Joint.Chest).Add(Trunk, 10, Patterned(waist, levels: (3, 6), rows: (0.56f, 0.98f)));
        sculptor.Using(Trim, Joint.Chest).Add(Trunk, 10, waist with { Levels = (1, 3) });

        var skirt = new Wrap { Bones = point => SkirtBones(point) };
        sculptor.Using(Outfit, Joint.Hips).Add(Skirt, 12, skirt with { Levels = (0, 1) });
        sculptor.Using(Trim, Joint.Hips).Add(Skirt, 12, skirt with { Levels = (1, 2) });
        sculptor.Using(Outfit, Joint.Hips).Add(Skirt, 12, Patterned(skirt, levels: (2, 4), rows: (0.1f, 0.48f)));

        sculptor.Using(Skin, Joint.Head).Add(Head, 16, new Wrap());
        if (detail >= Detail.Full)
            sculptor.Blob(new(0, 1.638f, 0.101f), new(0.009f, 0.017f, 0.011f));
        sculptor
            .Using(Trim, Joint.Head, Color.Hex(0xB8373F))
            .Blob(new(0, 1.603f, 0.1f), new(0.02f, 0.0065f, 0.006f), sides: 6);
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
        };
        var leg = new Wrap
        {
            Bones = point => Sculptor.Blend(Physique.Thigh(side), Physique.Shin(side), 0.56f, 0.44f, point.Y),
        };
        sculptor.Using(Skin, Joint.Hips).Add(Arm, 6, arm);
        sculptor.Add(Leg, 7, leg with { Levels = (2, 6) });
        sculptor.Using(Trim, Joint.Hips).Add(Leg, 7, leg with { Levels = (0, 2), Swell = 0.004f });
        sculptor.Using(Trim, Physique.Foot(side)).Blob(new(LegX, 0.042f, 0.06f), new(0.044f, 0.044f, 0.125f));
        AddEye(sculptor);
        AddPomPom(sculptor, Physique.Hand(side));
    }

    /// <summary>The white, the iris and the brow over it, each a colour of its own that no skin tone darkens.</summary>
    private static void AddEye(Sculptor sculptor)
    {
        sculptor
            .Using(Trim, Joint.Head, Color.Hex(0xF1ECE4))
            .Blob(new(0.03f, 1.668f, 0.095f), new(0.015f, 0.0078f, 0.007f), sides: 8);
        sculptor
            .Using(Trim, Joint.Head, Color.Hex(0x3B2618))
            .Blob(new(0.029f, 1.668f, 0.1f), new(0.0068f, 0.0068f, 0.0035f), sides: 6);
        sculptor
            .Using(Trim, Joint.Head, Color.Hex(0x3A2416))
            .Blob(new(0.032f, 1.686f, 0.098f), new(0.017f, 0.0032f, 0.005f), sides: 4);
    }

    /// <summary>Wraps a band of the club's cheerleader picture once around her.</summary>
    private static Wrap Patterned(Wrap wrap, (float Low, float High) levels, (float Low, float High) rows) =>
        wrap with
        {
            Levels = levels,
            Uv = (degrees, level, _) =>
                new(degrees / 360, float.Lerp(rows.Low, rows.High, (level - levels.Low) / (levels.High - levels.Low))),
        };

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
                    return new Vector3(ArmX, 0.8f, 0) + direction * (isTuft ? 0.135f : 0.085f);
                },
                closed: true
            );
        }
    }

    private static Mesh BuildHair()
    {
        var sculptor = new Sculptor(Detail.Full);
        sculptor.Add(HairCap, 14, new Wrap());
        sculptor.Add(Ponytail, 6, new Wrap());
        return sculptor.Builder.Build();
    }
}
