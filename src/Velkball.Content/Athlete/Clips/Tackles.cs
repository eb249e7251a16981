using static Velkball.Content.AthleteTuning;
using static Velkball.Content.Flank;

namespace Velkball.Content;

/// <summary>The last stride before a hit, and the stumble after a miss.</summary>
internal static class Tackles
{
    // The right hand's ways, for hands that meet behind the man: fingers across his back, the palm on it. They come
    // before the clips, since static fields are set in the order that they are written.
    private static readonly Vector3 Across = new(-1, 0, 0.25f);
    private static readonly Vector3 Back = new(0, 0, -1);
    private static readonly Vector3 ElbowsOut = new(1, -0.3f, 0);

    /// <summary>Launched low, leading with the right shoulder.</summary>
    public static readonly Movement SideDive = new KeyPoses(Gaits.Stride(0), TackleSpeed)
        .At(0.1f, p => p.Hips(0, 0.78f, 0, pitch: 44).Heel(Left, 35).Leg(Right, 80, 105).Arms(70, 48, 35))
        .At(
            0.3f,
            p =>
                p.Hips(0, 0.72f, 0, pitch: 64, lean: 12)
                    .Back(pitch: 4, yaw: -22)
                    .Gaze(pitch: 22, yaw: -14)
                    .Leg(Left, 14, 22, 45)
                    .Leg(Right, 62, 80, 35)
                    .Arms(140, 16, 48, 50)
        )
        .Once();

    /// <summary>
    /// Chest to chest: he comes up into the man on short, chopping steps, head across his body, and locks his arms round
    /// his back.
    /// </summary>
    public static readonly Movement HighWrap = new KeyPoses(Gaits.Stride(0), TackleSpeed)
        .At(
            0.1f,
            p =>
                p.Hips(0, 0.86f, 0.04f, pitch: 22)
                    .Back(pitch: 10, yaw: HeadAcross / 2)
                    .Gaze(pitch: 0, yaw: -8)
                    .Foot(Left, -0.12f, 0.3f, heel: 10)
                    .Leg(Right, 10, 95, point: 30)
                    .Arms(forward: 60, outward: 55, fold: 60, inward: 10)
        )
        .At(
            0.2f,
            p =>
                p.Hips(0, 0.84f, 0.02f, pitch: 22)
                    .Back(pitch: 10, yaw: HeadAcross / 2)
                    .Gaze(pitch: -4, yaw: -20)
                    .Foot(Right, 0.12f, 0.32f, heel: 16)
                    .Leg(Left, -12, 85, point: 35)
                    .ReachBoth(new(0.34f, 1.2f, 0.72f), Across, Back, elbow: ElbowsOut)
        )
        .At(
            HeldSeconds,
            p =>
                p.Hips(0, 0.83f, 0.02f, pitch: 22)
                    .Back(pitch: 10, yaw: HeadAcross / 2)
                    .Foot(Left, -0.12f, 0.3f, heel: 18)
                    .Leg(Right, -8, 80, point: 35)
                    .ReachBoth(new(0.38f, 1.15f, 0.68f), Across, Back, elbow: ElbowsOut)
        )
        .Once();

    /// <summary>He drops his hips, drives a long last step and a shoulder into the thighs, and closes his arms round them.</summary>
    public static readonly Movement LowWrap = new KeyPoses(Gaits.Stride(0), TackleSpeed)
        .At(
            0.12f,
            p =>
                p.Hips(0, 0.76f, 0, pitch: 30)
                    .Back(pitch: 10, yaw: HeadAcross)
                    .Gaze(pitch: -10)
                    .Foot(Left, -0.14f, 0.36f, heel: 14)
                    .Leg(Right, 10, 80, point: 35)
                    .Arms(forward: 40, outward: 48, fold: 50, inward: 5)
        )
        .At(
            0.22f,
            p =>
                p.Hips(0, 0.7f, 0, pitch: 40)
                    .Back(pitch: 12, yaw: HeadAcross)
                    .Gaze(pitch: -25, yaw: -25)
                    .Foot(Right, 0.16f, 0.44f, heel: 30)
                    .Leg(Left, -22, 45, point: 50)
                    .ReachBoth(new(0.38f, 0.74f, 0.66f), Across, Back, elbow: ElbowsOut)
        )
        .At(
            HeldSeconds,
            p =>
                p.Hips(0, 0.68f, 0, pitch: 42)
                    .Heel(Right, 50)
                    .Leg(Left, -28, 35, point: 55)
                    .ReachBoth(new(0.38f, 0.7f, 0.66f), Across, Back, elbow: ElbowsOut)
        )
        .Once();

    /// <summary>He leaps on to the man's back, both feet off the ground, and throws his arms round his chest.</summary>
    public static readonly Movement FromBehind = new KeyPoses(Gaits.Stride(0), TackleSpeed)
        .At(
            0.1f,
            p =>
                p.Hips(0, 0.84f, 0.04f, pitch: 24)
                    .Back(pitch: 6)
                    .Gaze(pitch: 2)
                    .Foot(Left, -0.1f, 0.3f, heel: 25)
                    .Leg(Right, 50, 105, point: 30)
                    .Arms(forward: 120, outward: 35, fold: 40, inward: 10)
        )
        .At(
            0.2f,
            p =>
                p.Hips(0, 0.98f, 0.02f, pitch: 28)
                    .Back(pitch: 10, yaw: HeadAcross / 2)
                    .Gaze(pitch: 4, yaw: -10)
                    .Leg(Left, -12, 45, point: 55)
                    .Leg(Right, 40, 95, point: 40)
                    .ReachBoth(new(0.34f, 1.22f, 0.72f), Across, Back, elbow: ElbowsOut)
        )
        .At(
            HeldSeconds,
            p =>
                p.Hips(0, 0.92f, 0.04f, pitch: 32)
                    .Back(pitch: 12, yaw: HeadAcross / 2)
                    .Gaze(pitch: 8, yaw: -12)
                    .Leg(Left, 10, 80, point: 45)
                    .Leg(Right, 30, 100, point: 40)
                    .ReachBoth(new(0.32f, 1.12f, 0.74f), Across, Back, elbow: ElbowsOut)
        )
        .Once();

    public static readonly Movement Stumble = new KeyPoses(
        Gaits.Stride(4).Hips(0, 0.78f, 0, pitch: 42).Arms(80, 35, 40),
        StumbleSpeed
    )
        .At(
            0.1f,
            p =>
                p.Hips(0, 0.74f, 0, 44)
                    .Back(14)
                    .Gaze(25)
                    .Leg(Left, 80, 100)
                    .Arm(Left, 70, 25, 20)
                    .Arm(Right, -30, 50, 35)
        )
        .At(0.2f, p => p.Hips(0, 0.8f, 0, 32).Foot(Left, -0.16f, 0.36f).Heel(Right, 35))
        .At(StumbleSeconds, p => p.Hips(0, 0.86f, 0, 20).Back(8).Gaze(6).Leg(Right, 20, 85).Arms(10, 25, 70, 15))
        .Once();

    /// <summary>How far he turns his trunk as he closes, in degrees, to put his head past the man's side.</summary>
    private const float HeadAcross = -15;

    /// <summary>The rules give a tackle a quarter of a second to land, and by then his arms are round the man.</summary>
    private const float HeldSeconds = 0.3f;
}
