using static Velkball.Content.Flank;

namespace Velkball.Content;

/// <summary>Going down and getting up. Those with a side are drawn falling to his right.</summary>
internal static class Falls
{
    // The right hand's ways as a tackler's hands stay locked round the man's legs, which lie in front of him. They come
    // before the clips, since static fields are set in the order that they are written.
    private static readonly Vector3 LockedFingers = new(-1, 0, 0.3f);
    private static readonly Vector3 LockedPalm = new(0, 0.2f, -1);

    public static readonly Posture OnOneKnee = Posture
        .Standing.Hips(0, 0.48f, 0, pitch: 42)
        .Back(pitch: 14)
        .Gaze(pitch: 25)
        .Foot(Left, -0.2f, 0.36f)
        .Foot(Right, 0.14f, -0.42f, heel: 70)
        .Arms(forward: 50, outward: 14, fold: 25);

    private static readonly Posture Prone = Posture
        .Standing.Hips(0, 0.15f, 0, pitch: 86)
        .Back(pitch: -8)
        .Gaze(pitch: 62, yaw: 20)
        .Leg(Left, forward: 2, fold: 14, point: 45, outward: 8)
        .Leg(Right, forward: 4, fold: 38, point: 35, outward: 12)
        .Reach(Left, new(-0.4f, 0.06f, 0.72f), elbow: new(1, -1, 0))
        .Reach(Right, new(0.34f, 0.06f, 0.62f), elbow: new(1, -1, 0));

    private static readonly Posture Supine = Posture
        .Standing.Hips(0, 0.14f, 0, pitch: -84)
        .Back(pitch: 4)
        .Gaze(pitch: -66, yaw: 10)
        .Leg(Left, forward: 42, fold: 84, point: 30, outward: 10)
        .Leg(Right, forward: 8, fold: 22, point: 30, outward: 9)
        .Arm(Left, forward: -12, outward: 48, fold: 35)
        .Arm(Right, forward: -8, outward: 26, fold: 70, inward: 40);

    // Stretched out on his right side, the top leg over the other and his head on the turf: knees drawn up to his chest
    // read as a man crouching, not one brought down.
    private static readonly Posture OnHisSide = Posture
        .Standing.Hips(0, 0.19f, 0, pitch: 4, yaw: -10, lean: 86)
        .Back(pitch: 10, yaw: 12, lean: -8)
        .Gaze(pitch: 10, lean: 80)
        .Leg(Left, forward: 28, fold: 40, point: 35, outward: -8)
        .Leg(Right, forward: 6, fold: 24, point: 30, outward: -2)
        .Arm(Left, forward: 50, outward: -6, fold: 50, inward: 30)
        .Arm(Right, forward: 100, outward: -20, fold: 55);

    private static readonly Posture Struck = Gaits.Stride(1);

    public static readonly Movement Forward = new KeyPoses(Struck)
        .At(
            0.14f,
            p => p.Hips(0, 0.8f, 0, pitch: 36).Back(-18).Gaze(-5).Leg(Left, 22, 35).Leg(Right, 45, 85).Arms(55, 42, 45)
        )
        .At(0.34f, p => p.Hips(0, 0.42f, 0, pitch: 66).Back(-6).Gaze(30).Legs(28, 62, 35, 6).Arms(110, 26, 40))
        .At(0.52f, Prone.Leg(Left, -6, 62, 40, 8).Leg(Right, -4, 80, 35, 10))
        .At(0.95f, Prone)
        .Once();

    /// <summary>Folded over the hit and sat down.</summary>
    public static readonly Movement Backward = Toppled(p =>
        p.Hips(0, 0.78f, -0.1f, pitch: -8).Back(34).Gaze(32).Leg(Left, 40, 35).Leg(Right, 24, 40).Arms(72, 30, 30)
    );

    /// <summary>Hit high, so that his feet fly out from under him.</summary>
    public static readonly Movement Upended = Toppled(p =>
        p.Hips(0, 0.9f, 0, pitch: -36).Back(-10).Gaze(-35).Leg(Left, 38, 25).Leg(Right, 6, 45).Arms(60, 62, 35)
    );

    public static readonly Movement Sideways = new KeyPoses(Struck)
        .At(
            0.14f,
            p =>
                p.Hips(0, 0.82f, 0, 14, lean: 24)
                    .Back(8, 0, -16)
                    .Leg(Left, 40, 50, outward: 14)
                    .Leg(Right, 20, 45)
                    .Arms(25, 60, 45)
        )
        .At(
            0.36f,
            p => p.Hips(0, 0.46f, 0, 8, -10, 58).Back(16, 14).Gaze(15, 0, 35).Legs(40, 62).Arm(Right, 60, 20, 65)
        )
        .At(0.54f, OnHisSide.Hips(0, 0.22f, 0, pitch: 6, yaw: -12, lean: 74).Leg(Left, 40, 55, outward: 10))
        .At(0.95f, OnHisSide)
        .Once();

    /// <summary>Spun round by a glancing hit from the front.</summary>
    public static readonly Movement Twisted = Backward with
    {
        At = time => Backward.At(time).Turn(Maths.SmoothStep(0, -70, time / 0.5f)),
    };

    /// <summary>The tackler goes down on top of his man, arms still wrapped.</summary>
    public static readonly Movement Sprawl = new KeyPoses(Tackles.LowWrap.At(Tackles.LowWrap.Length))
        .At(
            0.22f,
            p =>
                p.Hips(0, 0.5f, 0.1f, pitch: 66)
                    .Back(10, -14)
                    .Gaze(35)
                    .Leg(Left, 10, 40, 45)
                    .Leg(Right, 30, 70, 40)
                    .ReachBoth(new(0.18f, 0.45f, 0.82f), LockedFingers, LockedPalm, elbow: new(1, -0.3f, 0))
        )
        .At(0.5f, HoldingOn(Prone.Leg(Left, 0, 50, 40, 12).Leg(Right, 6, 30, 40, 12)))
        .At(0.95f, HoldingOn(Prone))
        .Once();

    private static Posture HoldingOn(Posture prone) =>
        prone.ReachBoth(new(0.13f, 0.1f, 1f), LockedFingers, LockedPalm, elbow: new(1, -1, 0));

    public static readonly Movement RiseFromFront = new KeyPoses(Prone)
        .At(
            0.35f,
            p =>
                p.Hips(0, 0.44f, 0, pitch: 80)
                    .Back(4)
                    .Gaze(55)
                    .Feet(0.15f, -0.5f, 72)
                    .ReachBoth(new(0.26f, 0.05f, 0.5f), Vector3.UnitZ, -Vector3.UnitY)
        )
        .At(0.7f, OnOneKnee)
        .At(1.1f, Stances.Ready)
        .Once();

    public static readonly Movement RiseFromBack = new KeyPoses(Supine)
        .At(0.4f, p => p.Hips(0, 0.15f, 0, pitch: -20).Back(38).Gaze(10).Feet(0.2f, 0.5f).Arms(-25, 22, 12))
        .At(0.8f, OnOneKnee)
        .At(1.2f, Stances.Ready)
        .Once();

    private static Movement Toppled(Func<Posture, Posture> hit) =>
        new KeyPoses(Struck)
            .At(0.15f, hit)
            .At(
                0.38f,
                p =>
                    p.Hips(0, 0.3f, 0, pitch: -56)
                        .Back(24)
                        .Gaze(-15)
                        .Leg(Left, 50, 45)
                        .Leg(Right, 30, 40)
                        .Arms(30, 55, 40)
            )
            .At(0.56f, Supine.Leg(Left, 66, 62, outward: 10).Leg(Right, 46, 38, outward: 8))
            .At(1f, Supine)
            .Once();
}
