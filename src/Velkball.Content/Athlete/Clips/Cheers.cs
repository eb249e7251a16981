using static Velkball.Content.Flank;

namespace Velkball.Content;

/// <summary>The cheerleaders' routines. Each starts and ends in the pose that they bounce in between them.</summary>
internal static class Cheers
{
    private const float Beat = 0.4f;
    private const int Repeats = 3;

    /// <summary>How she stands between routines, before her arms are set.</summary>
    private static readonly Posture Stand = Posture
        .Standing.Hips(0, 0.95f, 0)
        .Back(pitch: -3)
        .Feet(width: 0.13f, z: 0.11f, splay: 10);

    /// <summary>
    /// Fists on her hips, with the pom-poms turned down beside them, so that they frame her waist and leave her face
    /// clear.
    /// </summary>
    private static readonly Posture Ready = Physique.Sides.Aggregate(
        Stand.Arms(forward: -12, outward: 38, fold: 95, inward: 75),
        (posture, side) => posture.Palm(side, side.Mirror(new(0.9f, -1, -0.2f)), side.Mirror(new(-1, -0.6f, 0.3f)))
    );

    /// <summary>Gathered low before each hit, with the pom-poms in front of her skirt.</summary>
    private static readonly Posture Dipped = Stand.Hips(0, 0.84f, -0.04f, pitch: 10).Arms(24, 14, 50, 30);

    private static readonly Posture Akimbo = Stand.Arms(forward: -18, outward: 42, fold: 90, inward: 80);

    private static readonly Posture HighV = Stand.Gaze(pitch: -8).Arms(forward: 168, outward: 36, fold: 4);

    public static readonly Movement Bounce = new KeyPoses(Swung(Left))
        .At(Beat / 2, Ready.Sway(new(0, -0.04f, 0)))
        .At(Beat, Swung(Right))
        .At(1.5f * Beat, Ready.Sway(new(0, -0.04f, 0)))
        .Loop(2 * Beat);

    /// <summary>In the order of the actions 1 to 7.</summary>
    public static readonly (string Name, Movement Movement)[] Routines =
    [
        ("High V", Dance(HighV, Stand.Arms(forward: 10, outward: 44, fold: 4))),
        ("Punches", EachWay(Akimbo.Arm(Right, forward: 174, outward: 4, fold: 4).Back(lean: -6))),
        ("High Kicks", EachWay(HighV.Hips(0, 0.99f, 0, pitch: -10).Heel(Left, 25).Leg(Right, 105, 4, point: 45))),
        ("Star Jumps", Dance(HighV.Hips(0, 1.32f, 0).Legs(4, 4, point: 50, outward: 36), Stand.Arms(4, 88, 4))),
        ("Diagonals", EachWay(Swung(Right).Arm(Right, 172, 42, 4).Arm(Left, 6, 46, 4).Gaze(-14, 35))),
        ("Knee Lifts", EachWay(Stand.Arms(4, 88, 4).Leg(Right, forward: 92, fold: 115, point: 45))),
        ("Waves", EachWay(HighV.Hips(-0.07f, 0.93f, 0, lean: 6).Back(lean: 18).Gaze(lean: 18).Arms(170, 8, 18))),
    ];

    private static Posture Swung(Flank side) =>
        Ready
            .Hips(0.05f * (int)side, 0.945f, 0, lean: -6 * (int)side)
            .Back(pitch: -3, lean: 9 * (int)side)
            .Heel(side.Other(), 18)
            .Arm(side, forward: 28, outward: 34, fold: 35, inward: 10)
            .Wrist(side, curl: 0);

    private static Movement EachWay(Posture toTheRight) => Dance(toTheRight, toTheRight.Mirrored());

    /// <summary>Hits each pose in turn on the beat, with a dip between.</summary>
    private static Movement Dance(params Posture[] poses)
    {
        var keys = new KeyPoses(Ready);
        var beats = Repeats * poses.Length;
        for (var beat = 0; beat < beats; beat++)
        {
            var start = 2 * Beat * beat;
            var pose = poses[beat % poses.Length];
            keys.At(start + 0.45f * Beat, Dipped).At(start + 1.3f * Beat, pose).At(start + 1.5f * Beat, pose);
        }
        return keys.At((2 * beats + 0.6f) * Beat, Ready).Once();
    }
}
