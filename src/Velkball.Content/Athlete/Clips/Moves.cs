/*
 * Builds short, one-shot clips from key poses, most of them starting on an eighth of the running
 * stride so that they can follow the run. Cut and Spin also end on the fourth eighth, where the
 * run can be taken up again. Swim and Rip pose only the upper body and borrow their legs from the
 * run. Where a move sets its own ground speed, it is either given to the key poses or put on the
 * finished clip as RootSpeed.
 */
using static Velkball.Content.AthleteTuning;
using static Velkball.Content.Flank;

namespace Velkball.Content;

/// <summary>What a runner or a rusher does to get past a man. Those with a side are drawn to his right.</summary>
internal static class Moves
{
    /// <summary>
    /// Sets both the peak, at half of it, and the end. The other keys of Leap have fixed times, so
    /// it must stay between 0.77 and 1.36 to keep them in order: at 0.9 the peak falls at 0.45,
    /// between 0.24 and 0.68.
    /// </summary>
    public const float LeapSeconds = 0.9f;

    /// <summary>He stabs the left foot out wide and throws himself off it.</summary>
    public static readonly Movement Cut = new KeyPoses(Gaits.Stride(7), CutSpeed)
        .At(
            0.05f,
            p =>
                p.Hips(0, 0.8f, 0, pitch: 18, yaw: -6, lean: 18)
                    .Back(pitch: 8, yaw: 12, lean: -6)
                    .Foot(Left, -0.36f, 0.36f, heel: 8)
                    .Leg(Right, 20, 105)
                    .Arm(Left, forward: 10, outward: 55, fold: 60)
        )
        .At(0.15f, p => p.Hips(0.1f, 0.8f, 0, 18, 16, lean: 26).Heel(Left, 45).Leg(Right, 75, 85, outward: 22))
        .At(0.3f, Gaits.Stride(4).Sway(new(0.06f, -0.02f, 0), back: new(0, 0, 8)))
        .Once();

    /// <summary>
    /// Turn takes the whole angle so far, not a step, so the last key says 360 where 0 would break
    /// the climb from 280. The planted foot alternates from the left one of the first stride to the
    /// right one that lands in Stride(4).
    /// </summary>
    public static readonly Movement Spin = new KeyPoses(Gaits.Stride(0))
        .At(0.1f, p => Spinning(p, 70, Left))
        .At(0.22f, p => Spinning(p, 175, Right))
        .At(0.35f, p => Spinning(p, 280, Left))
        .At(0.5f, Gaits.Stride(4).Turn(360))
        .Once() with
    {
        RootSpeed = SpinSpeed,
    };

    /// <summary>The ball is in his left hand, and stays off the ground until he is up again.</summary>
    public static readonly Movement Dive = new KeyPoses(Gaits.Stride(1))
        .At(0.12f, p => p.Hips(0, 0.86f, 0, pitch: 50).Leg(Left, 12, 20, 45).Leg(Right, 75, 90).Arms(95, 12, 60))
        .At(
            0.26f,
            p =>
                p.Hips(0, 0.78f, 0, pitch: 80)
                    .Back(-12)
                    .Gaze(25)
                    .Legs(-4, 20, 45, 5)
                    .Arm(Left, 170, 4, 12)
                    .Arm(Right, 135, 25, 40)
        )
        .At(DiveSeconds + 0.04f, p => Outstretched(p.Hips(0, 0.18f, 0.05f, pitch: 86).Legs(-8, 55, 40, 8)))
        .At(0.7f, p => Outstretched(p.Hips(0, 0.15f, 0.15f, pitch: 86).Legs(0, 14, 45, 9)))
        .At(0.95f, p => p)
        .At(1.25f, Falls.OnOneKnee.Arm(Left, forward: 55, outward: 10, fold: 95, inward: 30))
        .At(1.6f, Stances.Ready)
        .Once() with
    {
        RootSpeed = new Curve((DiveSeconds, DiveSpeed), (DiveSeconds + 0.001f, 0)),
    };

    /// <summary>The left arm goes over the blocker.</summary>
    public static readonly Movement Swim = new KeyPoses(Gaits.Stride(0).Arms(60, 20, 70))
        .At(0.09f, p => p.Back(-4, 38, 16).Arm(Left, 165, 12, 35).Arm(Right, 60, -10, 45, 45))
        .At(0.2f, p => p.Back(16, 44, 10).Arm(Left, 85, 15, 20).Arm(Right, -20, 25, 70))
        .At(0.35f, p => p.Back(10, 5).Arm(Left, -35, 25, 50).Arm(Right, 40, 15, 90, 20))
        .Once()
        .OnLegsOf(Gaits.Run);

    /// <summary>The left shoulder dips and the arm punches up under the blocker's.</summary>
    public static readonly Movement Rip = new KeyPoses(Gaits.Stride(0))
        .At(0.07f, p => p.Back(28, 25, -18).Arm(Left, 0, 5, 40, 20).Arm(Right, -20, 30, 75))
        .At(0.18f, p => p.Back(10, 46, 8).Arm(Left, 125, -8, 80, 20))
        .At(0.35f, p => p.Back(8, 10).Arm(Left, 50, 15, 90, 20))
        .Once()
        .OnLegsOf(Gaits.Run);

    /// <summary>
    /// He sinks to 0.72, leaves his toes at 1.04, peaks at 1.46 and sinks again to 0.76 to soak up
    /// the landing. At 0.68 only the legs and hips are swapped for standing ones, so the trunk and
    /// head stay as they were in flight. The next key starts afresh from Stances.Ready, which
    /// clears what the flight left behind.
    /// </summary>
    public static readonly Movement Leap = new KeyPoses(Stances.Ready)
        .At(0.12f, p => p.Hips(0, 0.72f, -0.1f, pitch: 30).Gaze(-15).Arms(-20, 15, 40))
        .At(0.24f, p => p.Hips(0, 1.04f, 0).Back(-6).Gaze(-25).Heel(Left, 50).Heel(Right, 50).Arms(140, 14, 30))
        .At(LeapSeconds / 2, p => p.Hips(0, 1.46f, 0).Legs(6, 26, 45, 5).Arms(168, 12, 6).Wrists(-10, 80))
        .At(0.68f, p => p.OnLegsOf(Stances.Ready.Hips(0, 1, 0).Heel(Left, 35).Heel(Right, 35)).Arms(110, 30, 35))
        .At(0.77f, Stances.Ready.Hips(0, 0.76f, -0.08f, pitch: 26).Arms(35, 28, 50))
        .At(LeapSeconds, Stances.Ready)
        .Once();

    /// <summary>
    /// Sets both legs every time, so nothing is left of the last support when the planted foot
    /// changes. The flank's sign puts that foot 0.08 to its own side, almost under the body. The
    /// right arm is not touched and keeps its bend from the opening stride.
    /// </summary>
    private static Posture Spinning(Posture posture, float turned, Flank planted) =>
        posture
            .Turn(turned)
            .Hips(0, 0.83f, 0, pitch: 18, lean: 6)
            .Back(pitch: 10, yaw: 18)
            .Gaze(pitch: 8, yaw: 45)
            .Foot(planted, 0.08f * (int)planted, 0.06f, heel: 26)
            .Leg(planted.Other(), forward: 48, fold: 80, outward: 18)
            .Arm(Left, forward: 15, outward: 52, fold: 55);

    /// <summary>
    /// Both keys that use this reach for the same points while the hips slide from 0.05 to 0.15
    /// forward, so the hands stay put as the body settles. The left hand, with the ball, is held
    /// 0.47 up and the right only 0.07.
    /// </summary>
    private static Posture Outstretched(Posture posture) =>
        posture
            .Back(pitch: -26)
            .Gaze(pitch: 25)
            .Reach(Left, new(-0.16f, 0.47f, 1.05f))
            .Reach(Right, new(0.36f, 0.07f, 0.72f), elbow: new(1, -1, 0));
}
