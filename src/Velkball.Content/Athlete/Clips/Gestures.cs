using static Velkball.Content.Flank;

namespace Velkball.Content;

/// <summary>What the arms do while the rest of him is busy with something else.</summary>
internal static class Gestures
{
    private const float SignalSeconds = 1.1f;

    /// <summary>High and tight: the ball's nose in his palm and its tail against his ribs.</summary>
    public static readonly Movement Carry = Stances.Held(
        Posture.Standing.Arm(Right, forward: 2, outward: 24, fold: 118, inward: 30).Wrist(Right, curl: 22),
        unrest: 0
    );

    public static readonly Movement Aloft = Stances.Held(
        Posture.Standing.Arm(Right, forward: 168, outward: 16, fold: 14).Wrist(Right, curl: 0),
        unrest: 0
    );

    /// <summary>One forearm above the other, making a slot for the ball.</summary>
    public static readonly Movement Pocket = Stances.Held(
        Posture
            .Standing.Hold(Left, new(-0.02f, 0.16f, 0.32f), elbow: new(1, 0.2f, 0.3f))
            .Palm(Left, fingers: Vector3.UnitX, palm: -Vector3.UnitY)
            .Hold(Right, new(0.06f, -0.16f, 0.27f))
            .Palm(Right, fingers: new(-1, 0, 0.3f), palm: Vector3.UnitY),
        unrest: 0
    );

    /// <summary>Two jabs towards a receiver on his right.</summary>
    public static readonly Movement Point = Signal(gaze: 62, new(0.72f, 0.36f, 0.2f), new(0.5f, 0.36f, 0.16f));

    /// <summary>An arm stabbing back and down at the backs behind him, clear from the side as from behind.</summary>
    public static readonly Movement PointBack = Signal(
        gaze: 80,
        new(0.44f, 0.02f, -0.38f),
        new(0.42f, 0.1f, -0.16f),
        elbow: new(1, -0.4f, 0.2f)
    );

    private static Movement Signal(float gaze, Vector3 jab, Vector3 drawn, Vector3? elbow = null)
    {
        var rest = Posture.Standing.Arms(forward: 35, outward: 10, fold: 50, inward: 25);
        var turned = rest.Gaze(pitch: -14, yaw: gaze);
        return new KeyPoses(rest)
            .At(0.25f, turned.Hold(Right, jab, elbow))
            .At(0.45f, turned.Hold(Right, drawn, elbow))
            .At(0.65f, turned.Hold(Right, jab, elbow))
            .At(0.8f, p => p)
            .At(SignalSeconds, rest)
            .Once();
    }
}
