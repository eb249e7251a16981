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

    // His feet in the pocket, and where the set at the end of his drop puts them.
    private static readonly Spot PocketLeft = new(-0.18f, 0.12f, 4);
    private static readonly Spot PocketRight = new(0.22f, -0.06f, 40);
    private static readonly Spot SetLeft = new(-0.02f, 0.4f, 12);
    private static readonly Spot SetRight = new(0.2f, -0.28f, 90);

    /// <summary>
    /// Where his eyes go over one read, as shares of it and degrees to his right of downfield: held on his left, in the
    /// middle and on his right in turn, and then back to his left to start again.
    /// </summary>
    private static readonly (float Share, float Yaw)[] Read =
    [
        (0, -24),
        (0.16f, -24),
        (0.32f, 10),
        (0.46f, 10),
        (0.62f, 46),
        (0.8f, 46),
        (1, -24),
    ];

    /// <summary>
    /// Light on his feet, on the balls of them, each bounce lifting one foot and then the other, as his eyes go across the
    /// field; his feet are set wider apart than in his drop, and his hips squarer to the line.
    /// </summary>
    public static readonly AnimationClip ReadingTheField = Drawn(
        "In The Pocket, drawn",
        Gaits.PocketBounce,
        Gaits
            .PocketBounce.Repeated(BouncesPerRead)
            .Varied(
                (posture, share) =>
                {
                    var eyes = EyesAt(share);
                    var bounce = share * BouncesPerRead;
                    var lift = MathF.Sin(bounce % 1 * MathF.PI);
                    // The light foot this bounce: the left on even ones, the right on odd ones.
                    var left = (int)bounce % 2 == 0 ? lift : 0;
                    var right = lift - left;
                    return posture
                        .Pelvis(pitch: 9, yaw: 32 + 0.15f * eyes)
                        .Gaze(pitch: 2 - 0.08f * Math.Abs(eyes - 10), yaw: eyes)
                        .Place(Left, PocketLeft, heel: 24 + 22 * left, lift: 0.045f * left)
                        .Place(Right, PocketRight, heel: 22 + 22 * right, lift: 0.045f * right);
                }
            )
    );

    /// <summary>
    /// The set at the end of his drop: his back foot steps back under him and plants flat across the line to take his
    /// weight, his hips close side on, and his front foot steps out towards the target, in line with the back one, while
    /// his eyes stay on it.
    /// </summary>
    public static readonly AnimationClip Setting = Drawn(
        "Hitch, drawn",
        Gaits.Hitch,
        Gaits.Hitch.Varied(
            (posture, share) =>
            {
                var (back, front) = (Math.Clamp(share / 0.45f, 0, 1), Math.Clamp((share - 0.35f) / 0.6f, 0, 1));
                posture = posture
                    .Pelvis(pitch: 9, yaw: float.Lerp(40, 66, Maths.SmoothStep(0, 1, back)))
                    .Gaze(pitch: 5, yaw: -8);
                posture = Stepping(posture, Right, PocketRight, SetRight, back, heel: 22 * (1 - back), lift: 0.06f);
                return Stepping(posture, Left, PocketLeft, SetLeft, front, heel: 24 - 18 * front, lift: 0.08f);
            }
        )
    );

    /// <summary>A foot part of the way from one spot to another, lifted off the ground on the way.</summary>
    private static Posture Stepping(
        Posture posture,
        Flank side,
        Spot from,
        Spot to,
        float progress,
        float heel,
        float lift
    )
    {
        var eased = Maths.SmoothStep(0, 1, progress);
        var spot = new Spot(
            float.Lerp(from.X, to.X, eased),
            float.Lerp(from.Z, to.Z, eased),
            float.Lerp(from.Yaw, to.Yaw, eased)
        );
        return posture.Place(side, spot, heel, lift * MathF.Sin(eased * MathF.PI));
    }

    private static Posture Place(this Posture posture, Flank side, Spot spot, float heel, float lift) =>
        posture.Foot(side, spot.X, spot.Z, heel, spot.Yaw, lift);

    private static float EyesAt(float share)
    {
        var next = 1;
        while (next < Read.Length - 1 && Read[next].Share < share)
            next++;
        var (from, to) = (Read[next - 1], Read[next]);
        return Maths.SmoothStep(from.Yaw, to.Yaw, (share - from.Share) / (to.Share - from.Share));
    }

    /// <summary>Where a foot stands on the ground: across and along, in metres, and turned out so many degrees.</summary>
    private readonly record struct Spot(float X, float Z, float Yaw);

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
