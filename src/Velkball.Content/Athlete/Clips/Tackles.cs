using static Velkball.Content.AthleteTuning;
using static Velkball.Content.Flank;

namespace Velkball.Content;

/// <summary>The last stride before a hit, and the stumble after a miss.</summary>
internal static class Tackles
{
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

    public static readonly Movement HighWrap = Wrap(bend: 16, drop: 0.05f, p => p.Arms(90, 56, 70, 55));

    public static readonly Movement LowWrap = Wrap(bend: 42, drop: 0.12f, p => p.Arms(115, 50, 65, 55));

    public static readonly Movement FromBehind = Wrap(
        bend: 28,
        drop: 0.03f,
        p => p.Arms(132, 6, 16, 20).Wrists(25, 70)
    );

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

    private static Movement Wrap(float bend, float drop, Func<Posture, Posture> close) =>
        new KeyPoses(Gaits.Stride(0))
            .At(
                0.1f,
                p =>
                    p.Back(pitch: bend, yaw: HeadAcross / 2)
                        .Gaze(pitch: 8)
                        .Arms(forward: 70 + bend, outward: 64, fold: 34, inward: 25)
            )
            // His head goes past the man's hip rather than into him.
            .At(0.28f, p => close(p.Back(pitch: bend + 6, yaw: HeadAcross).Gaze(pitch: 8, yaw: -20)))
            .Once()
            .OnLegsOf(Gaits.Run)
            .Changed(p => p.Sway(new(0, -drop, 0))) with
        {
            RootSpeed = TackleSpeed,
        };
}
