/*
 * Models an arm and a gloved hand from stacks of cross-sections, which a Sculptor skins to the
 * bones of the side asked for. AddArm lays the bare arm first and then sleeve, band and wrist wrap
 * as swollen copies of the same shape. AddGlove adds cuff and palm, then a single mitten at coarse
 * detail or bent fingers at full detail. When only an outline is wanted, the layers over the arm
 * and the cuff are left out.
 */
namespace Velkball.Content;

internal static partial class AthleteMesh
{
    private const float ArmX = 0.235f;

    /// <summary>
    /// Levels run from the wrist up to the shoulder. AddArm picks the band and the wrist wrap out
    /// by level number, so adding or removing a level here means checking those numbers too.
    /// </summary>
    private static readonly Shape Arm = new(
        new(0.88f, 0.02f, 0.022f, 0.022f, ArmX),
        new(0.925f, 0.03f, 0.034f, 0.032f, ArmX),
        new(0.98f, 0.039f, 0.042f, 0.038f, ArmX),
        new(1.05f, 0.052f, 0.056f, 0.048f, ArmX),
        new(1.11f, 0.054f, 0.056f, 0.052f, ArmX),
        new(1.155f, 0.048f, 0.046f, 0.054f, ArmX, Light: 0.9f),
        new(1.2f, 0.053f, 0.056f, 0.054f, ArmX),
        new(1.225f, 0.057f, 0.066f, 0.059f, ArmX),
        new(1.275f, 0.062f, 0.073f, 0.068f, ArmX),
        new(1.33f, 0.058f, 0.064f, 0.066f, ArmX, Light: 0.7f)
    );

    /// <summary>
    /// Reaches from 0.885 to 0.93, past the top of the palm at 0.915, so it covers the join at the
    /// wrist.
    /// </summary>
    private static readonly Shape Cuff = new(
        new(0.885f, 0.026f, 0.03f, 0.03f, ArmX),
        new(0.895f, 0.034f, 0.038f, 0.036f, ArmX),
        new(0.93f, 0.037f, 0.041f, 0.039f, ArmX)
    );

    /// <summary>The palm faces his thigh, with the thumb in front.</summary>
    private static readonly Shape Palm = new(
        new(0.78f, 0, 0.03f, 0.03f, ArmX - 0.004f),
        new(0.792f, 0.018f, 0.05f, 0.05f, ArmX - 0.002f, Square: 3),
        new(0.835f, 0.025f, 0.052f, 0.05f, ArmX, Square: 2.6f),
        new(0.885f, 0.029f, 0.035f, 0.034f, ArmX),
        new(0.915f, 0, 0, 0, ArmX)
    );

    /// <summary>
    /// Overlaps the palm, which starts at 0.78, and stands in for the fingers.
    /// </summary>
    private static readonly Shape Mitten = new(
        new(0.715f, 0, 0.025f, 0.025f, ArmX - 0.04f),
        new(0.75f, 0.014f, 0.046f, 0.046f, ArmX - 0.016f),
        new(0.8f, 0.018f, 0.05f, 0.05f, ArmX)
    );

    private static readonly (float Z, float Length)[] Fingers =
    [
        (0.037f, 0.088f),
        (0.012f, 0.096f),
        (-0.013f, 0.09f),
        (-0.037f, 0.072f),
    ];

    private static void AddArm(Sculptor sculptor, Flank side)
    {
        // Skin passes from the upper arm to the forearm between heights 1.205 and 1.1, so the
        // narrow level at 1.155 bends with both.
        var (upperArm, forearm) = (Physique.UpperArm(side), Physique.Forearm(side));
        var skin = new Wrap
        {
            Bones = point => Sculptor.Blend(upperArm, forearm, 1.205f, 1.1f, point.Y),
            Uv = (_, _, _) => SkinArt.Plain,
        };
        var isRight = side == Flank.Right;
        // A coarse arm cuts corners, so what is worn over it has to stand further off.
        var cloth = sculptor.Detail < Detail.Full ? 0.006f : 0.003f;

        sculptor.Using(Arms, forearm).Add(Arm, 9, skin);
        if (sculptor.OutlineOnly)
            return;
        // Swell grows with each layer, so that none cuts through the one beneath: at full detail
        // 0.0015 for the sleeve, 0.003 for the band and 0.0045 for the wrap.
        sculptor.Using(isRight ? RightSleeve : LeftSleeve, forearm).Add(Arm, 9, skin with { Swell = cloth / 2 });
        sculptor
            .Using(isRight ? RightBand : LeftBand, forearm)
            .Add(Arm, 9, skin with { Levels = (6, 7), Swell = cloth });
        sculptor.Using(WristWraps, forearm).Add(Arm, 9, skin with { Levels = (1, 2), Swell = 1.5f * cloth });
    }

    private static void AddGlove(Sculptor sculptor, Flank side)
    {
        Vector2 backOfHand = new(0.25f, 0.85f);
        if (!sculptor.OutlineOnly)
            sculptor
                .Using(Gloves, Physique.Forearm(side))
                .Add(Cuff, 9, new Wrap { Uv = (angle, level, _) => new(angle / 360, 0.22f - 0.1f * level) });

        var glove = new Wrap
        {
            Uv = (angle, _, point) => new(angle / 360, Maths.Lerp(0.27f, 0.98f, (0.89f - point.Y) / 0.18f)),
        };
        // The mitten and fingers are added without a Using of their own, so they depend on this
        // call for their material and bone.
        sculptor.Using(Gloves, Physique.Hand(side)).Add(Palm, 8, glove);
        if (sculptor.Detail < Detail.Full)
        {
            sculptor.Add(Mitten, 8, glove);
            return;
        }

        // The z * 1.5 part fans the fingers out, the front ones forwards and the rear ones
        // backwards.
        foreach (var (z, length) in Fingers)
            AddFinger(new(ArmX, 0.8f, z), new Vector3(-0.62f, -0.76f, z * 1.5f) * length, 0.0125f);
        AddFinger(new(ArmX - 0.006f, 0.866f, 0.026f), new(-0.04f, -0.062f, 0.045f), 0.016f);

        // A finger starts out straight and curls towards the palm at its tip.
        void AddFinger(Vector3 knuckle, Vector3 toTip, float radius)
        {
            // A unit finger, from its closed tip at 0 to the knuckle at 1, which Bend brings to
            // size.
            var finger = new Shape(
                new(0, 0, 0, 0),
                new(0.12f, 0.85f, 0.85f, 0.85f),
                new(0.55f, 1, 1, 1),
                new(1, 1, 1, 1)
            );
            sculptor.Add(
                finger,
                4,
                new Wrap
                {
                    Uv = (_, _, _) => backOfHand,
                    Bend = point =>
                    {
                        var along = 1 - point.Y;
                        // Squaring only x delays the curl: halfway along, a finger has gone half
                        // of its way down but a quarter of its way in.
                        var onBone = knuckle + toTip * new Vector3(along * along, along, along);
                        return onBone + Rotations.Between(-Vector3.UnitY, toTip).Rotate(point.Flat() * radius);
                    },
                }
            );
        }
    }
}
