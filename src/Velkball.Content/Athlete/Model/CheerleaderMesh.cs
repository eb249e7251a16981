namespace Velkball.Content;

/// <summary>
/// A cheerleader, on the athlete's frame with narrower shoulders, sculpted as finely as a player and in his skin. Her hair
/// has a material slot of its own, to be recoloured.
/// </summary>
internal static partial class CheerleaderMesh
{
    public const int Outfit = 0;
    public const int Skin = 1;
    public const int Trim = 2;
    public const int Hair = 3;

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
        // Above her bust her chest narrows in under the tops of her arms, so that no corner of it stands out over them.
        new(1.44f, 0.128f, 0.064f, 0.068f, Square: 2.05f),
        // The slope from her shoulders up to her neck, reaching out over the top of her arms.
        new(1.475f, 0.104f, 0.05f, 0.056f, Square: 2.05f, Light: 0.92f),
        new(1.505f, 0.053f, 0.044f, 0.049f, Light: 0.85f),
        new(1.59f, 0.04f, 0.04f, 0.043f, Z: 0.008f, Light: 0.7f)
    );

    /// <summary>From the hem, where the trim runs round, up to her waist.</summary>
    private static readonly Shape Skirt = new(
        new(0.76f, 0.25f, 0.2f, 0.2f),
        new(0.795f, 0.238f, 0.186f, 0.19f),
        new(0.94f, 0.19f, 0.125f, 0.145f),
        new(1.07f, 0.128f, 0.084f, 0.082f)
    );

    /// <summary>The skirt's inside, from the hem up, darkening as it goes into the shade of the cloth.</summary>
    private static readonly Shape Lining = new(
        new(0.76f, 0.25f, 0.2f, 0.2f),
        new(0.79f, 0.232f, 0.179f, 0.183f, Light: 0.85f),
        new(0.94f, 0.183f, 0.118f, 0.138f, Light: 0.55f),
        new(1.05f, 0.128f, 0.08f, 0.078f, Light: 0.4f)
    );

    /// <summary>What she wears under the skirt, closing her trunk between her thighs.</summary>
    private static readonly Shape Briefs = new(
        new(0.885f, 0, 0.03f, 0.04f, Light: 0.6f),
        new(0.9f, 0.05f, 0.05f, 0.065f, Light: 0.75f),
        new(0.94f, 0.118f, 0.08f, 0.095f),
        new(0.99f, 0.146f, 0.089f, 0.098f)
    );

    /// <summary>
    /// From the wrist, which is deeper than it is wide while her palm faces her thigh, up the forearm's swell below the
    /// elbow, the bony point at its back, the biceps and the round of the shoulder, which takes over the trunk's edge.
    /// </summary>
    private static readonly Shape Arm = new(
        new(0.875f, 0.017f, 0.024f, 0.023f, ArmX - 0.001f),
        new(0.9f, 0.018f, 0.025f, 0.024f, ArmX),
        new(0.94f, 0.021f, 0.027f, 0.026f, ArmX),
        new(0.99f, 0.027f, 0.03f, 0.029f, ArmX + 0.001f),
        new(1.04f, 0.033f, 0.034f, 0.032f, ArmX + 0.002f),
        new(1.09f, 0.036f, 0.036f, 0.033f, ArmX + 0.002f),
        new(1.125f, 0.034f, 0.033f, 0.034f, ArmX + 0.001f),
        new(1.15f, 0.031f, 0.03f, 0.037f, ArmX, Light: 0.94f),
        new(1.175f, 0.032f, 0.031f, 0.036f, ArmX),
        new(1.22f, 0.035f, 0.038f, 0.036f, ArmX),
        new(1.28f, 0.038f, 0.043f, 0.04f, ArmX),
        new(1.34f, 0.043f, 0.043f, 0.044f, ArmX + 0.001f),
        new(1.39f, 0.049f, 0.048f, 0.049f, ArmX),
        new(1.425f, 0.048f, 0.05f, 0.05f, ArmX - 0.008f),
        // The top of the arm sweeps in towards her neck and under the trunk's slope, so that the shoulder's line runs
        // on from the neck round the outside of the arm rather than rising to a knob of its own.
        new(1.452f, 0.038f, 0.041f, 0.041f, ArmX - 0.022f, Light: 0.96f),
        new(1.467f, 0.022f, 0.028f, 0.03f, ArmX - 0.036f, Light: 0.93f),
        new(1.473f, 0, 0, 0, ArmX - 0.046f, Light: 0.9f)
    );

    /// <summary>
    /// Her fist round the pom-pom's handle: the back of the hand outward, the knuckles below, and the curled fingers
    /// tucked in towards her thigh.
    /// </summary>
    private static readonly Shape Fist = new(
        new(0.77f, 0, 0.014f, 0.014f, ArmX - 0.012f, Light: 0.85f),
        new(0.776f, 0.014f, 0.03f, 0.028f, ArmX - 0.011f, Square: 2.6f, Light: 0.9f),
        new(0.79f, 0.021f, 0.036f, 0.034f, ArmX - 0.009f, Square: 2.6f),
        new(0.81f, 0.023f, 0.037f, 0.035f, ArmX - 0.007f, Square: 2.6f),
        new(0.84f, 0.019f, 0.035f, 0.032f, ArmX - 0.004f, Square: 2.4f),
        new(0.865f, 0.017f, 0.029f, 0.027f, ArmX - 0.002f),
        new(0.885f, 0.017f, 0.025f, 0.024f, ArmX - 0.001f)
    );

    /// <summary>Her thumb, from the heel of her hand round the front of her curled fingers: its root, its bend and its tip.</summary>
    private static readonly (Vector3 Root, Vector3 Bend, Vector3 Tip) Thumb = (
        new(ArmX - 0.006f, 0.868f, 0.024f),
        new(ArmX - 0.012f, 0.83f, 0.046f),
        new(ArmX - 0.028f, 0.806f, 0.03f)
    );

    private const float ThumbRadius = 0.0095f;

    /// <summary>Where her arm hands over from one bone to the next: the elbow's bend, then the wrist's.</summary>
    private static readonly (float From, float To) Elbow = (1.2f, 1.1f);

    private static readonly (float From, float To) Wrist = (0.935f, 0.865f);

    private static readonly (float From, float To) Shoulder = (1.41f, 1.473f);

    /// <summary>How much of the top of her shoulder stays with her chest however she lifts her arm.</summary>
    private const float ShoulderStays = 0.4f;

    /// <summary>
    /// The inside of the top of her arm, against her chest, where it turns under into the armpit. Her shoulder joint lies
    /// out past the side of her chest, so an arm lifted out or up would swing this part clear of her and leave a gap;
    /// it stays partly with her chest instead, as the skin of an armpit stretches.
    /// </summary>
    private static readonly (float From, float To) Armpit = (1.3f, 1.41f);

    private const float ArmpitStays = 0.5f;

    /// <summary>How far in from the middle of her arm its inside takes the whole of that share.</summary>
    private const float ArmpitDepth = 0.04f;

    /// <summary>Her sock to the swell of the calf, then the knee with its cap, and the thigh filling out to her hip.</summary>
    private static readonly Shape Leg = new(
        new(0.06f, 0.034f, 0.038f, 0.042f, LegX),
        new(0.18f, 0.033f, 0.034f, 0.039f, LegX),
        new(0.35f, 0.054f, 0.048f, 0.07f, LegX),
        new(0.41f, 0.052f, 0.05f, 0.064f, LegX),
        new(0.47f, 0.048f, 0.052f, 0.05f, LegX),
        new(0.52f, 0.053f, 0.06f, 0.051f, LegX, Light: 0.95f),
        new(0.57f, 0.059f, 0.06f, 0.056f, LegX),
        new(0.645f, 0.07f, 0.073f, 0.068f, LegX - 0.002f),
        new(0.74f, 0.084f, 0.09f, 0.084f, LegX - 0.006f),
        new(0.85f, 0.086f, 0.087f, 0.089f, LegX - 0.013f),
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
        sculptor.Using(Trim, Joint.Hips).Add(Skirt, 24, skirt with { Levels = (0, 1) });
        sculptor.Using(Outfit, Joint.Hips).Add(Skirt, 24, Patterned(skirt, levels: (1, 3), rows: (0.1f, 0.48f)));
        // The same pleated cloth seen from inside, so its faces turn the other way round. It shows only when a kick lifts
        // the hem.
        var inside = skirt with
        {
            Angles = (360, 0),
        };
        sculptor.Using(Trim, Joint.Hips, Color.White.Shaded(0.8f)).Add(Lining, 24, inside with { Levels = (0, 1) });
        sculptor
            .Using(Outfit, Joint.Hips, Color.White.Shaded(0.75f))
            .Add(Lining, 24, Patterned(inside, levels: (1, Lining.Top), rows: (0.1f, 0.47f)));
        // Only a kick shows them, and then in the shade of the skirt.
        sculptor.Using(Outfit, Joint.Hips, Color.White.Shaded(0.55f)).Add(Briefs, 12, new Wrap());

        AddHead(sculptor);
        AddHair(sculptor);
        sculptor.BothSides(side => AddLimbs(sculptor, side));
        return sculptor.Builder.Build();
    }

    /// <summary>
    /// The hem hangs from her waist. Only the cloth over the front and outside of a thigh rides up with it, so that a kick
    /// lifts the skirt's front and side over that leg, a jump with her legs spread carries its sides out over them, and
    /// the back hangs.
    /// </summary>
    /// <remarks>
    /// A point shared between the hips and a thigh that swings far is carried along the chord of its arc, towards the hip
    /// joint and so into the thigh. The cloth in front of a thigh therefore goes nearly the whole way with it, from the hem
    /// up to about the hip joint, and hands over to her hips only above that, in the crease that the lifted thigh makes.
    /// </remarks>
    private static BoneWeights SkirtBones(Vector3 point)
    {
        var thigh = Physique.Thigh(point.X < 0 ? Flank.Left : Flank.Right);
        var side = Math.Abs(point.X);
        var over = Maths.Lerp(MiddleLift, 1, Maths.SmoothStep(0, 1, Maths.InverseLerp(0, LegX, side)));
        var facing = Maths.SmoothStep(
            0,
            1,
            Maths.InverseLerp(FacingFrom, FacingTo, point.Z / MathF.Max(point.Flat().Length(), 0.01f))
        );
        var hanging = Maths.SmoothStep(0, 1, Maths.InverseLerp(Waistband, RidesBelow, point.Y));
        return BoneWeights.Between((int)Joint.Hips, (int)thigh, HemLift * over * facing * hanging);
    }

    /// <summary>The cloth above this stays with her hips.</summary>
    private const float Waistband = 0.98f;

    /// <summary>The cloth below this, a little under the hip joint, takes all its share of the thigh's swing.</summary>
    private const float RidesBelow = 0.87f;

    /// <summary>
    /// How much of a thigh's swing the hem straight over it takes: a little less than all, so that the lifted cloth lies
    /// down towards the thigh instead of standing off it as far as it hangs in front of it.
    /// </summary>
    private const float HemLift = 0.85f;

    /// <summary>
    /// The share that the cloth down her middle takes of the thigh on its side, so that the hem stays level when she bends
    /// both knees.
    /// </summary>
    private const float MiddleLift = 0.8f;

    /// <summary>
    /// Where the cloth, going round from behind her to her front, begins to ride with a thigh and where it takes all of
    /// its share, as the cosine of its angle from straight ahead. It rides from a little behind her side, because a
    /// thigh spread out to the side in a jump would otherwise go through the skirt there; the back still hangs.
    /// </summary>
    private const float FacingFrom = -0.45f;

    private const float FacingTo = 0.3f;

    private static void AddLimbs(Sculptor sculptor, Flank side)
    {
        var arm = new Wrap { Bones = point => ArmBones(side, point), Uv = (_, _, _) => SkinArt.Plain };
        var leg = new Wrap
        {
            Bones = point => Sculptor.Blend(Physique.Thigh(side), Physique.Shin(side), 0.56f, 0.44f, point.Y),
            Uv = (_, _, _) => SkinArt.Plain,
        };
        // Bare skin shows the facets of a round arm in a close view; further off her arms are a few pixels wide.
        sculptor.Using(Skin, Joint.Hips).Add(Arm, sculptor.Detail >= Detail.Full ? 12 : 10, arm);
        AddFist(sculptor, side);
        sculptor.Using(Skin, Joint.Hips).Add(Leg, 12, leg with { Levels = (2, Leg.Top) });
        sculptor.Using(Trim, Joint.Hips).Add(Leg, 12, leg with { Levels = (0, 2), Swell = 0.004f });
        AddTrainer(sculptor, side);
        AddEye(sculptor);
        AddPomPom(sculptor, Physique.Hand(side));
    }

    /// <summary>
    /// The upper arm hands over to the forearm about the elbow, and the forearm to the hand about the wrist. The round
    /// of the shoulder goes only part of the way with the arm, as a shoulder does, so that a lifted arm does not raise a
    /// knob above the line from her neck, and so does the inside of the arm where it turns under into her armpit.
    /// </summary>
    private static BoneWeights ArmBones(Flank side, Vector3 point)
    {
        var (height, upperArm) = (point.Y, Physique.UpperArm(side));
        if (height > Armpit.From)
        {
            var top = ShoulderStays * Maths.SmoothStep(0, 1, Maths.InverseLerp(Shoulder.From, Shoulder.To, height));
            var inside =
                ArmpitStays
                * Maths.SmoothStep(0, 1, Maths.InverseLerp(Armpit.From, Armpit.To, height))
                * Maths.SmoothStep(0, 1, Maths.InverseLerp(ArmX, ArmX - ArmpitDepth, point.X));
            return BoneWeights.Between((int)upperArm, (int)Joint.Chest, Math.Max(top, inside));
        }
        return height > (Elbow.To + Wrist.From) / 2
            ? Sculptor.Blend(upperArm, Physique.Forearm(side), Elbow.From, Elbow.To, height)
            : Sculptor.Blend(Physique.Forearm(side), Physique.Hand(side), Wrist.From, Wrist.To, height);
    }

    private static void AddFist(Sculptor sculptor, Flank side)
    {
        var hand = Physique.Hand(side);
        sculptor.Using(Skin, hand).Add(Fist, 10, new Wrap { Uv = (_, _, _) => SkinArt.Plain });
        if (sculptor.Detail < Detail.Full)
            return;

        // Modelled from its tip, at level 0, to its root; it is round, and a little fuller at the root.
        var thumb = new Shape(
            new(0, 0, 0, 0),
            new(0.14f, 0.8f, 0.8f, 0.8f),
            new(0.55f, 1, 1, 1),
            new(1, 1.1f, 1.1f, 1.1f)
        );
        sculptor.Add(
            thumb,
            6,
            new Wrap
            {
                Uv = (_, _, _) => SkinArt.Plain,
                Bend = point =>
                {
                    var along = 1 - point.Y;
                    var onBone = Bezier(Thumb.Root, Thumb.Bend, Thumb.Tip, along);
                    var heading = Vector3.Lerp(Thumb.Bend - Thumb.Root, Thumb.Tip - Thumb.Bend, along);
                    return onBone + Rotations.Between(-Vector3.UnitY, heading).Rotate(point.Flat() * ThumbRadius);
                },
            }
        );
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
        sculptor.Using(Trim, foot).Add(Trainer, 8, trainer);
        // The grey of the sole is a line a pixel or two high once she stands on the far sideline.
        if (sculptor.Detail < Detail.Full)
            return;
        sculptor
            .Using(Trim, foot, Color.Hex(0xC9CDD3))
            .Add(Trainer, 4, trainer with { Levels = (1, 5), Swell = 0.002f, Angles = (120, 240) });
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
    /// <remarks>It bursts from below her fist, which shows above it.</remarks>
    internal static readonly Vector3 PomPom = new(ArmX - 0.012f, 0.655f, 0);

    internal const float PomPomReach = 0.135f;

    /// <summary>Two spiky balls, one in each colour, through each other, with fewer tufts further off.</summary>
    private static void AddPomPom(Sculptor sculptor, Joint hand)
    {
        var tufts = sculptor.Detail switch
        {
            >= Detail.Full => 6,
            Detail.Bench => 4,
            _ => 3,
        };
        foreach (var (slot, offset) in ((int, int)[])[(Outfit, 0), (Trim, 1)])
        {
            sculptor.Using(slot, hand);
            sculptor.Builder.Surface(
                2 * tufts,
                tufts,
                (around, up) =>
                {
                    var isTuft = (Maths.RoundToInt((around * 2 + up) * tufts) + offset) % 2 == 0;
                    var direction = Rotations.Euler(90 - 180 * up, -360 * around, 0).Rotate(Vector3.UnitZ);
                    return PomPom + direction * (isTuft ? PomPomReach : 0.085f);
                },
                closed: true
            );
        }
    }
}
