using static Velkball.Content.Flank;

namespace Velkball.Content;

/// <summary>
/// How the passer is drawn in his two holds with the ball, at the end of his drop and in the pocket. The rules read his
/// posed body in both, since his limbs meet other men and the ball hangs on his posed hand, so each is only drawn apart:
/// his legs, the turn of his hips and his gaze are the drawn hold's, while his hips stay where they are posed and his
/// chest and arms as the posed hold carries them, which keeps the ball in his hands.
/// </summary>
internal static class PocketHolds
{
    /// <summary>How many bounces of his feet one read of the field takes, from his left to his right and back.</summary>
    private const int BouncesPerRead = 4;

    /// <summary>The joints from the chest out to the hands, which carry the ball as they are posed.</summary>
    private static readonly Joint[] Arms =
    [
        Joint.LeftPad,
        Joint.RightPad,
        Joint.LeftUpperArm,
        Joint.RightUpperArm,
        Joint.LeftForearm,
        Joint.RightForearm,
        Joint.LeftHand,
        Joint.RightHand,
    ];

    /// <summary>
    /// Light on his feet, each bounce lifting one heel and then the other, as his eyes go across the field from his left
    /// to his right and back; his base is narrower than the posed one and his hips squarer to the line.
    /// </summary>
    public static readonly AnimationClip ReadingTheField = Drawn(
        "In The Pocket, drawn",
        Gaits.PocketBounce,
        Gaits
            .PocketBounce.Repeated(BouncesPerRead)
            .Varied(
                (posture, share) =>
                {
                    var read = MathF.Sin(share * MathF.Tau);
                    var bounce = share * BouncesPerRead;
                    var lift = MathF.Sin(bounce % 1 * MathF.PI);
                    // The light foot this bounce: the left on even ones, the right on odd ones.
                    var left = (int)bounce % 2 == 0 ? lift : 0;
                    var right = lift - left;
                    return posture
                        .Pelvis(pitch: 9, yaw: 44 + 6 * read)
                        .Gaze(pitch: 3, yaw: 11 + 31 * read)
                        .Foot(Left, -0.03f, 0.25f, heel: 14 + 20 * left, yaw: 24, y: 0.035f * left)
                        .Foot(Right, 0.21f, -0.13f, heel: 12 + 20 * right, yaw: 58, y: 0.035f * right);
                }
            )
    );

    /// <summary>
    /// The set at the end of his drop: his back foot plants flat across the line and takes his weight, his hips close
    /// side on, and his front foot steps out towards the target while his eyes stay on it.
    /// </summary>
    public static readonly AnimationClip Setting = Drawn(
        "Hitch, drawn",
        Gaits.Hitch,
        Gaits.Hitch.Varied(
            (posture, share) =>
            {
                var step = Maths.SmoothStep(0, 1, Math.Clamp((share - 0.1f) / 0.75f, 0, 1));
                var plant = Math.Clamp(share / 0.4f, 0, 1);
                return posture
                    .Pelvis(pitch: 9, yaw: 62)
                    .Gaze(pitch: 6, yaw: -6)
                    .Foot(Right, 0.27f, -0.27f, heel: 26 * (1 - plant), yaw: 84)
                    .Foot(
                        Left,
                        -0.06f,
                        float.Lerp(0.3f, 0.45f, step),
                        heel: 10,
                        yaw: float.Lerp(30, 16, step),
                        y: 0.07f * MathF.Sin(step * MathF.PI)
                    );
            }
        )
    );

    /// <param name="posed">What the rules pose while this is drawn, which gives his hips, chest and arms.</param>
    /// <param name="drawn">The same movement changed below the hips and in the head, as it is to be drawn.</param>
    private static AnimationClip Drawn(string name, Movement posed, Movement drawn) =>
        new(
            name,
            drawn.Length,
            time =>
            {
                var held = posed.At(posed.Loops ? time % posed.Length : time).ToPose();
                var shown = drawn.At(time).ToPose();
                var (hips, chest, head) = ((int)Joint.Hips, (int)Joint.Chest, (int)Joint.Head);
                var posedChest = held.Rotations[hips] * held.Rotations[chest];
                var drawnChest = shown.Rotations[hips] * shown.Rotations[chest];
                shown.Rotations[head] = posedChest.Inverse() * drawnChest * shown.Rotations[head];
                shown.Rotations[chest] = shown.Rotations[hips].Inverse() * posedChest;
                foreach (var joint in Arms)
                    shown.Rotations[(int)joint] = held.Rotations[(int)joint];
                // A pelvis that is turned otherwise carries the small of the back round with it, so the hips stand off
                // by as much as keeps the chest where it is posed; the feet slide by no more than that, a few millimetres.
                var back = Physique.Offset(Joint.Chest);
                shown.RootPosition =
                    held.RootPosition + held.Rotations[hips].Rotate(back) - shown.Rotations[hips].Rotate(back);
                return shown;
            }
        )
        {
            Loops = drawn.Loops,
        };
}
