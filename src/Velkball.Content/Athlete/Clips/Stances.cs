/*
 * Builds the postures in which players wait, and turns a posture into a breathing, looping
 * movement through Held. Each posture is a chain of calls that starts from Posture.Standing or
 * from another posture here, whose settings it keeps except where it gives its own. Static fields
 * are set in the order they are written, so a base must stay above what is built on it: Ready
 * above Shotgun, Crouch above Back, Kicker above Punter. In positions x runs to his right, y up
 * and z ahead.
 */
using static Velkball.Content.Flank;

namespace Velkball.Content;

/// <summary>The ways a player stands still.</summary>
internal static class Stances
{
    /// <summary>
    /// One breath in seconds. Held takes its loop length, sway and glance from this too, so
    /// changing it alters the pace of them all together.
    /// </summary>
    private const float BreathSeconds = 2.4f;

    /// <summary>
    /// Shotgun starts from this and keeps its back and gaze, so a change to either shows there too.
    /// Yaw is positive to his right, so -10 on the left foot and 14 on the right turn both sets of
    /// toes out.
    /// </summary>
    public static readonly Posture Ready = Posture
        .Standing.Hips(0, 0.9f, -0.04f, pitch: 12)
        .Back(pitch: 6)
        .Gaze(pitch: 2)
        .Foot(Left, -0.22f, 0.17f, yaw: -10)
        .Foot(Right, 0.22f, 0.05f, heel: 6, yaw: 14)
        .Arms(forward: 10, outward: 16, fold: 48, inward: 22);

    /// <summary>Upright between plays, his weight on his left leg and his arms loose, as a man waits who need not be set.</summary>
    public static readonly Posture AtEase = Posture
        .Standing.Hips(0.035f, 0.955f, -0.01f, pitch: 2, yaw: -7, lean: -3)
        .Back(pitch: -2, yaw: 5, lean: 2)
        .Gaze(pitch: -3, yaw: 6)
        .Foot(Left, -0.15f, 0.03f, yaw: -14)
        .Foot(Right, 0.19f, -0.08f, heel: 14, yaw: 22)
        .Arm(Left, forward: 6, outward: 9, fold: 18, inward: 4)
        .Arm(Right, forward: -4, outward: 14, fold: 24, inward: 12)
        .Wrists(curl: 8);

    /// <summary>
    /// The right hand goes down to 0.14 with its fingers pointing at the ground, while the left
    /// stays up at 0.4. Centre keeps this back and gaze, including the turn of -8.
    /// </summary>
    public static readonly Posture ThreePoint = Posture
        .Standing.Hips(0, 0.63f, -0.12f, pitch: 72)
        .Back(pitch: 12, yaw: -8)
        .Gaze(pitch: 24)
        .Foot(Left, -0.29f, -0.02f, heel: 22, yaw: -10)
        .Foot(Right, 0.29f, -0.24f, heel: 46, yaw: 8)
        .Reach(Right, new(0.19f, 0.14f, 0.38f))
        .Palm(Right, fingers: new(0, -1, 0.35f), palm: new(-0.2f, -0.3f, -1))
        .Reach(Left, new(-0.2f, 0.4f, 0.33f), elbow: new(0.7f, -1, 0));

    /// <summary>The ball lies a little to his right, under his hand.</summary>
    public static readonly Posture Centre = ThreePoint
        .Hips(0, 0.67f, -0.16f, pitch: 68)
        .Feet(width: 0.33f, z: -0.06f, heel: 14, splay: 12)
        .Reach(Right, new(0.16f, 0.23f, 0.37f))
        .Palm(Right, fingers: new(0, -0.15f, 1), palm: new(0, -1, 0))
        .Reach(Left, new(-0.26f, 0.46f, 0.2f), elbow: new(1, -0.5f, -0.3f));

    public static readonly Posture UnderCentre = Posture
        .Standing.Hips(0, 0.79f, 0.02f, pitch: 32)
        .Back(pitch: 12)
        .Gaze(pitch: 4)
        .Feet(width: 0.25f, z: 0.2f, heel: 6, splay: 10)
        .ReachBoth(new(0.06f, 0.76f, 0.6f), fingers: new(0.3f, -0.2f, 1), palm: new(-1, -0.4f, 0.4f));

    /// <summary>
    /// Ready staggers the feet, at z 0.17 and 0.05; here they are brought level at 0.1, and the
    /// hands come up to 1.04 in front of him.
    /// </summary>
    public static readonly Posture Shotgun = Ready
        .Hips(0, 0.86f, -0.07f, pitch: 20)
        .Feet(width: 0.24f, z: 0.1f, splay: 10)
        .ReachBoth(new(0.13f, 1.04f, 0.44f), fingers: new(0.2f, 0.6f, 1), palm: new(-0.7f, -0.4f, 0.6f));

    /// <summary>
    /// The feet are 0.66 apart along the field, left leading, and the right arm is the one further
    /// forward, so that arm and leg oppose each other as in a running stride.
    /// </summary>
    public static readonly Posture Receiver = Posture
        .Standing.Hips(0, 0.84f, -0.04f, pitch: 32)
        .Back(pitch: 12)
        .Gaze(pitch: 8)
        .Foot(Left, -0.13f, 0.3f)
        .Foot(Right, 0.14f, -0.36f, heel: 42)
        .Arm(Left, forward: 8, outward: 12, fold: 75, inward: 15)
        .Arm(Right, forward: 48, outward: 8, fold: 85, inward: 25);

    public static readonly Posture Crouch = Posture
        .Standing.Hips(0, 0.78f, -0.14f, pitch: 36)
        .Back(pitch: 8)
        .Gaze(pitch: 6)
        .Feet(width: 0.3f, z: 0.1f, heel: 8, splay: 12)
        .Arms(forward: 38, outward: 18, fold: 62, inward: 22)
        .Wrists(curl: -12, twist: 35);

    /// <summary>
    /// The hips sit 0.14 behind the origin to balance a trunk pitched well forward over the feet.
    /// </summary>
    public static readonly Posture DefensiveBack = Posture
        .Standing.Hips(0, 0.8f, -0.14f, pitch: 42)
        .Back(pitch: 12)
        .Gaze(pitch: 10)
        .Foot(Left, -0.16f, 0.2f, heel: 5)
        .Foot(Right, 0.18f, -0.14f, heel: 24, yaw: 8)
        .Arms(forward: 50, outward: 8, fold: 32, inward: 20);

    /// <summary>
    /// The last argument is the elbow's direction, passed by position, so it has to stay fourth.
    /// </summary>
    public static readonly Posture Back = Crouch
        .Hips(0, 0.81f, -0.2f, pitch: 44)
        .Feet(width: 0.26f, z: 0.08f, splay: 10)
        .ReachBoth(
            new(0.24f, 0.68f, 0.08f),
            fingers: new(-0.15f, -0.8f, 0.7f),
            palm: new(0, -0.7f, -0.7f),
            new(1, -0.3f, -0.5f)
        );

    public static readonly Posture Kicker = Posture
        .Standing.Hips(0, 0.92f, 0, pitch: 12)
        .Back(pitch: 8)
        .Gaze(pitch: 22)
        .Foot(Left, -0.12f, 0.32f)
        .Foot(Right, 0.15f, -0.16f, heel: 22, yaw: 16)
        .Arms(forward: 14, outward: 11, fold: 16, inward: 10);

    /// <summary>
    /// Keeps the kicker's hips, back and feet; only the eyes come up, from a pitch of 22 to 6, and
    /// the hands reach out in front.
    /// </summary>
    public static readonly Posture Punter = Kicker
        .Gaze(pitch: 6)
        .ReachBoth(new(0.12f, 1.1f, 0.45f), fingers: new(0.1f, 0, 1), palm: new(-1, 0.6f, 0));

    /// <summary>On his left knee, showing the centre a target. He kneels at half a right angle to the line.</summary>
    public static readonly Posture Holder = Posture
        .Standing.Hips(0, 0.47f, -0.06f, pitch: 24)
        .Back(pitch: 16, yaw: 12)
        .Gaze(pitch: 6, yaw: 42)
        .Foot(Left, -0.14f, -0.36f, heel: 72, yaw: -6)
        .Foot(Right, 0.26f, 0.42f, yaw: 24)
        .Reach(Right, new(0.44f, 0.8f, 0.48f))
        .Palm(Right, fingers: new(0.3f, 1, 0.3f), palm: new(0.7f, 0, 0.7f))
        .Reach(Left, new(0.08f, 0.74f, 0.56f))
        .Palm(Left, fingers: new(0, 1, 0.3f), palm: new(0.7f, 0, 0.7f));

    /// <summary>
    /// The feet are not set again, so they stay where Holder plants them as he goes from one
    /// posture to the other. His gaze swings from 42 on his right to 26 on his left.
    /// </summary>
    public static readonly Posture Holding = Holder
        .Hips(0, 0.44f, -0.08f, pitch: 30)
        .Back(pitch: 20, yaw: -14)
        .Gaze(pitch: 42, yaw: -26)
        .Reach(Left, new(-0.3f, 0.48f, 0.36f))
        .Palm(Left, fingers: new(-0.2f, -0.7f, 1), palm: new(0.4f, -0.6f, -0.4f))
        .Reach(Right, new(0.2f, 0.56f, 0.36f))
        .Wrist(Right, curl: 10, twist: 40);

    /// <summary>Side on to the line, with the ball high on his chest.</summary>
    public static readonly Posture Pocket = Posture
        .Standing.Hips(0.02f, 0.89f, -0.02f, pitch: 9, yaw: 52)
        .Back(pitch: 3, yaw: 6)
        .Gaze(yaw: 4)
        .Foot(Left, -0.04f, 0.34f, heel: 10, yaw: 32)
        .Foot(Right, 0.24f, -0.22f, heel: 8, yaw: 66)
        .Cradle(new(0.05f, 0.14f, 0.33f), fingers: new(0, 0.6f, 1));

    /// <summary>Holds a posture, breathing. Unrest is 1 for a man at ease, and small for one who must keep set.</summary>
    public static Movement Held(Posture posture, float unrest) =>
        new(
            2 * BreathSeconds,
            time =>
            {
                // Runs through a whole turn in each breath, so it is back at 0 after 2.4 seconds.
                var breath = MathF.Sin(time / BreathSeconds * MathF.Tau);
                // These take two breaths for a turn. At 2.4 seconds glance is -1 but it starts at
                // 1, so a loop of a single breath would jerk his head; after 4.8 seconds both are
                // back where they began.
                var (shift, glance) = MathF.SinCos(time / BreathSeconds * MathF.PI);
                // Unrest scales all three offsets, and 0 makes them zero. At 1, the hips move up
                // to 0.025 to each side while the back's last part goes the other way. Glance is 1
                // at time 0, so the movement begins with the head already turned from the
                // posture's own gaze.
                return posture.Sway(
                    hips: new Vector3(0.025f * shift, 0.005f * breath, 0) * unrest,
                    back: new Vector3(-1.6f * breath, 2 * glance, -2.5f * shift) * unrest,
                    gaze: new Vector3(-breath, 14 * glance, 0) * unrest
                );
            }
        )
        {
            Loops = true,
        };
}
