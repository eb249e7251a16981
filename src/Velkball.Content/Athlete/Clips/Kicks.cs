/*
 * Builds the clips for two kicks as chains that play in order: a run-up, a swing through the ball
 * and a follow-through. The run-ups are slices of the looping run, cut to stop at the eighth of
 * the stride where the swing starts. The punt needs no such slice, as its steps are drawn into its
 * own key poses. Each swing is kept as key poses so that its last pose can open the
 * follow-through, which FollowThrough builds for both kicks.
 */
using static Velkball.Content.AthleteTuning;
using static Velkball.Content.Flank;

namespace Velkball.Content;

/// <summary>Right-footed kicks, off the ground and out of the hands.</summary>
internal static class Kicks
{
    /// <summary>
    /// In this eighth the left foot is about to land, ready to be planted beside the ball, and the
    /// right leg trails. It is also the highest that Gaits.Stride takes: 8 would index past the end
    /// of the swinging leg's poses.
    /// </summary>
    private const int LastEighthOfRunUp = 7;

    /// <summary>The clips run on past the contact, so that no frame can step over it.</summary>
    private const float AfterContact = 0.06f;

    /// <summary>
    /// RunInto counts back from the end, so the last frame matches the first pose of Swinging
    /// however long the run-up is. For a run-up of 1 s the clip starts at 0.5075 - 1 = -0.4925 s of
    /// the stride, wrapped, and ends at 0.5075 s, seven eighths of 0.58.
    /// </summary>
    public static readonly Movement PlaceKickRun = Gaits.RunInto(LastEighthOfRunUp, PlaceKickRunUp);

    /// <summary>
    /// Only the end is fixed to the stride, so a run broken off early would meet the swing on the
    /// wrong foot.
    /// </summary>
    public static readonly Movement KickoffRun = Gaits.RunInto(LastEighthOfRunUp, LongestKickoffRunUp);

    /// <summary>
    /// Each lambda edits the pose of the key before, so whatever a key leaves out, such as the
    /// right arm at contact, carries on. He brakes from the run to 1.2 at contact.
    /// </summary>
    private static readonly KeyPoses Swinging = new KeyPoses(
        Gaits.Stride(LastEighthOfRunUp),
        new Curve((0, RunSpeed), (SwingContact, 1.2f))
    )
        .At(
            SwingContact * 0.4f,
            p =>
                p.Hips(0, 0.87f, 0, pitch: 2, yaw: 22, lean: -8)
                    .Back(pitch: 2, yaw: -4)
                    .Gaze(pitch: 32)
                    .Foot(Left, -0.2f, 0.48f, heel: -6, yaw: -4)
                    .Leg(Right, forward: -34, fold: 100, point: 45, outward: 8)
                    .Arm(Left, forward: 25, outward: 82, fold: 22)
                    .Arm(Right, forward: -25, outward: 28, fold: 30)
        )
        .At(
            SwingContact,
            p =>
                p.Hips(-0.04f, 0.9f, 0, pitch: 0, yaw: 2, lean: -12)
                    .Back(pitch: 14, yaw: 10, lean: 8)
                    .Gaze(pitch: 42)
                    .Heel(Left, 4)
                    .Leg(Right, forward: 28, fold: 22, point: 52, outward: -2)
                    .Arm(Left, forward: 45, outward: 58, fold: 26)
        )
        .At(
            SwingContact + AfterContact,
            p =>
                p.Hips(-0.04f, 0.95f, 0, pitch: -10, yaw: -12, lean: -8)
                    .Back(pitch: 22, yaw: 22, lean: 6)
                    .Heel(Left, 28)
                    .Leg(Right, forward: 62, fold: 5, point: 50, outward: -6)
                    .Arm(Left, forward: 72, outward: 22, fold: 24)
        );

    /// <summary>
    /// The early keys have fixed times, so PuntContact must stay later than 0.51. Right foot, then
    /// left, lifts and lands before the right leg folds and swings. The left hand leaves the ball
    /// at 0.51 and the right stays under it until contact.
    /// </summary>
    private static readonly KeyPoses Punting = new KeyPoses(
        Stances.Punter.Cradle(new(0.04f, -0.02f, 0.46f), fingers: Vector3.UnitZ),
        PuntApproach / PuntContact
    )
        .At(0.1f, p => p.Foot(Right, 0.13f, 0, heel: 30, y: 0.1f))
        .At(0.22f, p => p.Hips(0, 0.9f, 0, pitch: 8).Foot(Right, 0.12f, 0.3f).Heel(Left, 16).Gaze(pitch: 24))
        .At(0.33f, p => p.Foot(Left, -0.12f, 0.1f, heel: 25, y: 0.12f).Cradle(new(0.08f, 0, 0.56f), Vector3.UnitZ))
        .At(0.44f, p => p.Hips(0, 0.88f, 0, pitch: 6).Foot(Left, -0.1f, 0.36f).Heel(Right, 45))
        .At(0.51f, p => p.Leg(Right, forward: 5, fold: 95, point: 45).Arm(Left, forward: 35, outward: 55, fold: 25))
        .At(
            PuntContact,
            p =>
                p.Hips(0, 0.92f, 0, pitch: -4)
                    .Back(pitch: 20)
                    .Gaze(pitch: 34)
                    .Leg(Right, forward: 60, fold: 18, point: 55)
                    .Reach(Right, new(0.24f, 0.95f, 0.44f))
                    .Arm(Left, forward: 25, outward: 75, fold: 20)
        )
        .At(
            PuntContact + AfterContact,
            p =>
                p.Hips(0, 0.98f, 0, pitch: -16)
                    .Heel(Left, 34)
                    .Leg(Right, forward: 92, fold: 4, point: 50)
                    .Arm(Right, forward: 10, outward: 50, fold: 20)
        );

    /// <summary>
    /// Static fields are set in the order they are written, so Swinging has to stand above this
    /// line.
    /// </summary>
    public static readonly Movement Swing = Swinging.Once();

    /// <summary>
    /// The kicking leg is at 62 in the last pose of the swing and rises on to 84. KickEndSeconds
    /// must be later than the landing at 0.27.
    /// </summary>
    public static readonly Movement SwingEnd = FollowThrough(Swinging.Last, legHeight: 84);

    /// <summary>
    /// Its last key comes 0.06 s after PuntContact, and PuntEnd takes over from that pose.
    /// </summary>
    public static readonly Movement Punt = Punting.Once();

    /// <summary>
    /// A punt's leg is already at 92 when this starts, so it needs a higher peak than a place
    /// kick's to keep rising.
    /// </summary>
    public static readonly Movement PuntEnd = FollowThrough(Punting.Last, legHeight: 118);

    /// <summary>The leg carries him off the ground, and he lands to watch the ball.</summary>
    private static Movement FollowThrough(Posture contact, float legHeight) =>
        new KeyPoses(contact)
            .At(
                0.1f,
                p =>
                    p.Hips(0, 1.07f, 0.06f, pitch: -20, yaw: -14)
                        .Back(pitch: 30, yaw: 24)
                        .Gaze(pitch: 10)
                        .Leg(Right, legHeight, fold: 4, point: 40, outward: -5)
                        .Leg(Left, forward: -22, fold: 14, point: 45)
                        .Arm(Left, forward: 85, outward: 10, fold: 20)
                        .Arm(Right, forward: -25, outward: 50, fold: 25)
            )
            .At(
                0.27f,
                p =>
                    p.Hips(0, 0.92f, 0.06f, pitch: -2)
                        .Back(pitch: 12, yaw: 8)
                        .Gaze(pitch: -16)
                        .Foot(Left, -0.22f, 0.17f, heel: 10, yaw: -10)
                        .Leg(Right, forward: 45, fold: 45)
                        .Arms(forward: 20, outward: 40, fold: 30)
            )
            .At(KickEndSeconds, Stances.Ready.Gaze(pitch: -22))
            .Once();
}
