/*
 * Builds the clips for a throw, a hand-off and two tosses, each from key poses timed around the
 * moment the ball is let go. The throw starts from the pocket stance and is split in two, with
 * ThrowEnd opening on the last pose of Throw. The others start with both hands on the ball and run
 * to their end in a single clip. Pitch and Flip share Toss and differ in release time, wind-up and
 * height.
 */
using static Velkball.Content.AthleteTuning;
using static Velkball.Content.Flank;

namespace Velkball.Content;

/// <summary>The ways a quarterback parts with the ball. Hand-offs and pitches are drawn to his right.</summary>
internal static class Passes
{
    /// <summary>How far to his side a hand-off and a pitch leave him, in degrees.</summary>
    public const float HandOffBearing = 38;
    /// <summary>
    /// Both bearings equal the yaw of the hips plus that of the back at release: 20 + 18 = 38 in
    /// HandOff and 38 + 34 = 72 in Toss. Change those poses and these numbers must change with
    /// them.
    /// </summary>
    public const float PitchBearing = 72;

    /// <summary>
    /// Given as it is to either arm, with no change of sign for the left. It must stand above
    /// Throwing, which reads it while the static fields are being set.
    /// </summary>
    private static readonly Vector3 ElbowOut = new(1, -0.4f, 0.1f);

    /// <summary>
    /// Opens HandOff and Toss alike. They go on to move the ball with Cradle, which keeps both
    /// hands on it until the release.
    /// </summary>
    private static readonly Posture TwoHanded = Stances.Ready.Cradle(new(0, -0.05f, 0.36f), fingers: Vector3.UnitZ);

    /// <summary>
    /// The hips unwind ahead of the shoulders: by the second key they have come from 66 to 26 while
    /// the back still holds its 26, and only then does the back whip round to -16. The front foot
    /// is lifted in the first key and down by the second, so that he throws off a planted leg. The
    /// first three keys scale with ThrowRelease, and ThrowSeconds must be later than it.
    /// </summary>
    private static readonly KeyPoses Throwing = new KeyPoses(Stances.Pocket)
        .At(
            ThrowRelease * 0.4f,
            p =>
                p.Hips(0.04f, 0.88f, -0.08f, pitch: 4, yaw: 66)
                    .Back(pitch: -4, yaw: 24, lean: 6)
                    .Foot(Left, -0.1f, 0.42f, heel: 10, yaw: 25, y: 0.09f)
                    .Hold(Right, new(0.46f, 0.46f, 0.02f), ElbowOut)
                    .Palm(Right, fingers: new(0, 1, -0.2f), palm: new(0.8f, 0, 0.3f))
                    .Hold(Left, new(-0.4f, 0.16f, 0.32f), ElbowOut)
        )
        .At(
            ThrowRelease * 0.74f,
            p =>
                p.Hips(0.02f, 0.87f, 0.08f, pitch: 4, yaw: 26)
                    .Back(pitch: -10, yaw: 26, lean: -6)
                    .Foot(Left, -0.16f, 0.58f, yaw: 8)
                    .Heel(Right, 24)
                    .Hold(Right, new(0.4f, 0.52f, -0.13f), elbow: new(1, -0.2f, 0.6f))
                    .Palm(Right, fingers: new(0, 1, -0.7f), palm: new(-0.5f, 0.5f, 0.7f))
                    .Arm(Left, forward: 35, outward: 40, fold: 100, inward: 20)
        )
        .At(
            ThrowRelease,
            p =>
                p.Hips(0, 0.9f, 0.18f, pitch: 6, yaw: -4)
                    .Back(pitch: 6, yaw: -16, lean: -13)
                    .Foot(Right, 0.24f, -0.22f, heel: 52, yaw: 24)
                    .Reach(Right, new(0.24f, 1.84f, 0.5f), ElbowOut)
                    .Palm(Right, fingers: new(0, 1, 0.2f), palm: new(-0.8f, 0, 0.6f))
                    .Arm(Left, forward: -10, outward: 20, fold: 110, inward: 25)
        )
        .At(
            ThrowSeconds,
            p =>
                p.Hips(-0.03f, 0.89f, 0.26f, pitch: 16, yaw: -22)
                    .Back(pitch: 18, yaw: -28, lean: -4)
                    .Foot(Right, 0.22f, -0.1f, heel: 60, yaw: 6, y: 0.06f)
                    .Reach(Right, new(-0.18f, 1.02f, 0.8f), ElbowOut)
                    .Wrist(Right, curl: 25, twist: 70)
                    .Arm(Left, forward: -30, outward: 22, fold: 90, inward: 15)
        );

    /// <summary>
    /// Runs on past the release to ThrowSeconds, by which time the arm has come down across his
    /// body.
    /// </summary>
    public static readonly Movement Throw = Throwing.Once();

    /// <summary>
    /// Starting from Throwing.Last hides the join between the clips. It does not end in a plain
    /// stand: the hips are still 0.12 forward and the left foot 0.04 off the ground, in the middle
    /// of a step.
    /// </summary>
    public static readonly Movement ThrowEnd = new KeyPoses(Throwing.Last)
        .At(
            ThrowEndSeconds * 0.5f,
            p =>
                p.Hips(0, 0.9f, 0.16f, pitch: 14, yaw: -12)
                    .Back(pitch: 12, yaw: -14)
                    .Foot(Right, 0.22f, 0.05f, heel: 6, yaw: 14)
                    .Arm(Right, forward: 25, outward: -6, fold: 40, inward: 50)
        )
        .At(ThrowEndSeconds, Stances.Ready.Sway(new(0, 0, 0.12f)).Foot(Left, -0.2f, 0.36f, yaw: -6, y: 0.04f))
        .Once();

    /// <summary>
    /// He steps out with the right foot and pushes the ball from 0.36 to 0.6 in front of him. At
    /// 0.27 the arms get poses of their own, which parts the hands, and his eyes follow on to 62.
    /// That time is fixed, so HandOffRelease must be earlier and HandOffSeconds later.
    /// </summary>
    public static readonly Movement HandOff = new KeyPoses(TwoHanded)
        .At(
            HandOffRelease,
            p =>
                p.Hips(0.1f, 0.84f, 0.04f, pitch: 22, yaw: 20)
                    .Back(pitch: 12, yaw: 18)
                    .Gaze(pitch: 14, yaw: 36)
                    .Foot(Right, 0.4f, 0.26f, yaw: 32)
                    .Heel(Left, 22)
                    .Cradle(new(0, 0.03f, 0.6f), fingers: new(0, 0.3f, 1))
        )
        .At(
            0.27f,
            p => p.Back(pitch: 10, yaw: 34).Gaze(8, 62).Arm(Left, 55, 0, 30, 40).Arm(Right, 20, 30, 55, 10).Wrists(0)
        )
        .At(HandOffSeconds, p => p.Hips(0.08f, 0.89f, 0, 12, 16).Back(6, 12).Gaze(2, 45).Arms(10, 16, 48, 22))
        .Once();

    /// <summary>Underhand, from the far hip.</summary>
    public static readonly Movement Pitch = Toss(PitchRelease, windUp: -24, height: 0.1f);

    /// <summary>A quick push from the chest.</summary>
    public static readonly Movement Flip = Toss(FlipRelease, windUp: -6, height: 0.22f);

    /// <summary>
    /// The ball rises by 0.22 from wind-up to release whatever the height: from -0.2 to 0.02 for
    /// Pitch and from -0.08 to 0.14 for Flip. A more negative windUp turns the back further from
    /// the target, so Pitch comes round from 8 - 24 = -16 to 72, and Flip only from 2. Both end at
    /// PitchSeconds, which must be more than 0.12 after the later release.
    /// </summary>
    private static Movement Toss(float release, float windUp, float height) =>
        new KeyPoses(TwoHanded)
            .At(
                release * 0.55f,
                p =>
                    p.Hips(-0.03f, 0.82f, -0.06f, pitch: 24, yaw: 8)
                        .Back(pitch: 12, yaw: windUp)
                        .Gaze(pitch: 4, yaw: 60)
                        .Foot(Right, 0.34f, 0.04f, heel: 15, yaw: 40, y: 0.07f)
                        .Cradle(new(-0.05f, height - 0.3f, 0.36f), fingers: new(0, -0.5f, 1))
            )
            .At(
                release,
                p =>
                    p.Hips(0.14f, 0.85f, -0.02f, pitch: 14, yaw: 38)
                        .Back(pitch: 6, yaw: 34)
                        .Gaze(yaw: 78)
                        .Foot(Right, 0.5f, 0.02f, yaw: 62)
                        .Foot(Left, -0.22f, 0.17f, heel: 30, yaw: 22)
                        .Cradle(new(0, height - 0.08f, 0.58f), fingers: Vector3.UnitZ)
            )
            .At(release + 0.12f, p => p.Back(yaw: 42).Arms(forward: 92, outward: 4, fold: 14).Wrists(-10, -40))
            .At(PitchSeconds, p => p.Hips(0.1f, 0.89f, 0, 10, 28).Back(4, 16).Arms(14, 16, 48, 22).Wrists(0))
            .Once();
}
