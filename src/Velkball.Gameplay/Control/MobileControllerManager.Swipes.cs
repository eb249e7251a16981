/*
 * Turns a moving touch into one of four swipe broadcasts. TouchMoved waits until the finger is far
 * enough from lastPosition, reduces the move to a unit vector, snaps it to the nearest axis and
 * finds that heading in Swipes, whose row also holds the notification to send.
 */
namespace Velkball.Gameplay;

public enum SwipeDirection
{
    None,
    Left,
    Right,
    Up,
    Down,
}

public sealed partial class MobileControllerManager
{
    private static readonly (SwipeDirection Direction, Vector2 Heading, string Id)[] Swipes =
    [
        (SwipeDirection.Up, Vector2.UnitY, NotificationIDs.swipeUp),
        (SwipeDirection.Right, Vector2.UnitX, NotificationIDs.swipeRight),
        (SwipeDirection.Down, -Vector2.UnitY, NotificationIDs.swipeDown),
        (SwipeDirection.Left, -Vector2.UnitX, NotificationIDs.swipeLeft),
    ];

    public bool oneSwipePerTouch = true;
    public bool printSwipeTouchDebugStatements;

    private Vector2 currentVector;
    private Vector2 lastPosition;
    private bool swipeMessageSent;

    /// <summary>Turns a vector to the nearest multiple of an angle from straight up, keeping its length.</summary>
    public static Vector2 SnapTo(Vector2 vector, float snapAngle = 90)
    {
        // The sine gives no side, so CopySign takes it from X. For example, (0.6, -0.8) lies about
        // 143 degrees from up, which is over 180 - 45, and snaps to straight down.
        var angle = Vectors.Angle(vector, Vector2.UnitY);
        var snapped = angle > 180 - snapAngle / 2 ? 180 : Maths.RoundToInt(angle / snapAngle) * snapAngle;
        var heading = new Vector2(MathF.CopySign(Maths.SinDegrees(snapped), vector.X), Maths.CosDegrees(snapped));
        return heading * vector.Length();
    }

    public bool CanDoSwipeAction() => !oneSwipePerTouch || !swipeMessageSent;

    private static SwipeDirection GetSwipeDirectionForVector(Vector2 vector)
    {
        // Expects a unit vector, since SnapTo keeps the length and the headings have length 1. The
        // small tolerance absorbs rounding.
        var snapped = SnapTo(vector);
        foreach (var (direction, heading, _) in Swipes)
        {
            if (Vector2.DistanceSquared(snapped, heading) < 1e-10f)
                return direction;
        }
        return SwipeDirection.None;
    }

    private void TouchMoved(Touch touch)
    {
        SetCurrentTouchPhase(touch.Phase);
        var move = touch.Position - lastPosition;
        // A short move leaves lastPosition where it was, so a slow drag adds up until it counts.
        if (move.Length() < sensitivity || !CanDoSwipeAction())
            return;

        (lastPosition, currentVector, swipeMessageSent) = (touch.Position, move.Normalized(), true);
        SwipeAction(GetSwipeDirectionForVector(currentVector));
    }

    private void SwipeAction(SwipeDirection direction)
    {
        foreach (var swipe in Swipes)
        {
            // None has no row in the table, so it broadcasts nothing.
            if (swipe.Direction != direction)
                continue;

            if (printSwipeTouchDebugStatements)
                Log.Info($"Swipe {direction}");
            NotificationCenter.Broadcast(swipe.Id);
        }
    }
}
