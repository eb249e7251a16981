/*
 * Builds the still postures of waiting substitutes, one array for men on their feet and one for
 * men on a bench. Each entry starts from Posture.Standing or Seated and changes only what sets it
 * apart. Static fields are set in the order they are written, so ElbowsOut and Seated must stay
 * above the arrays that read them.
 */
using static Velkball.Content.Flank;

namespace Velkball.Content;

/// <summary>How substitutes pass the time.</summary>
internal static class BenchPoses
{
    /// <summary>The top of a bench, in metres.</summary>
    public const float SeatHeight = 0.42f;

    private static readonly Vector3 ElbowsOut = new(1, 0, -0.5f);

    /// <summary>
    /// The hips go 0.13 above the top of the seat, at 0.42 + 0.13 = 0.55.
    /// </summary>
    private static readonly Posture Seated = Posture
        .Standing.Hips(0, SeatHeight + 0.13f, 0, pitch: 4)
        .Feet(width: 0.27f, z: 0.52f, splay: 16);

    public static readonly Posture[] Standing =
    [
        Posture.Standing.ReachBoth(
            new(0.225f, 1.06f, 0),
            fingers: new(-0.6f, -0.6f, 0.6f),
            palm: new(-1, 0.2f, -0.4f),
            ElbowsOut
        ),
        Posture
            .Standing.Back(pitch: -2)
            .ReachBoth(new(0.09f, 1.36f, 0.23f), fingers: new(-0.3f, 1, -0.3f), palm: new(-0.3f, 0, -1)),
        Posture
            .Standing.Hold(Left, new(0.04f, 0.02f, 0.245f), elbow: new(1, -0.5f, 0.6f))
            .Hold(Right, new(-0.02f, -0.06f, 0.225f), elbow: new(1, -0.5f, 0.6f))
            .Wrists(curl: 35),
        Posture.Standing.Foot(Right, 0.24f, 0.2f, yaw: 22).Hips(-0.04f, 0.94f, 0, pitch: 2, lean: 3).Back(lean: -5),
    ];

    /// <summary>
    /// The second man hunches forward, so Hips is given the same height again with its pitch raised
    /// from 4 to 20.
    /// </summary>
    public static readonly Posture[] Sitting =
    [
        Seated.Back(pitch: 4).ReachBoth(new(0.22f, 0.7f, 0.22f), fingers: new(0, -0.2f, 1), palm: -Vector3.UnitY),
        Seated
            .Hips(0, SeatHeight + 0.13f, 0, pitch: 20)
            .Back(pitch: 26)
            .Gaze(pitch: 10)
            .ReachBoth(new(0.07f, 0.62f, 0.48f), fingers: new(-0.4f, -0.3f, 1), palm: -Vector3.UnitX, ElbowsOut),
    ];
}
