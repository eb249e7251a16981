/*
 * Turns the followed finger's movement into swipe broadcasts, at most one per touch while
 * oneSwipePerTouch is set; LookForFinger clears the sent flag for the next touch.
 */
namespace Velkball.Gameplay;

public sealed partial class MobileControllerManager
{
    public bool oneSwipePerTouch = true;
    public bool printSwipeTouchDebugStatements;

    private Vector2 currentVector;
    private Vector2 lastPosition;
    private bool swipeMessageSent;

    public static Vector2 SnapTo(Vector2 vector, float snapAngle = 90) => Swipes.SnapTo(vector, snapAngle);

    public bool CanDoSwipeAction() => !oneSwipePerTouch || !swipeMessageSent;

    private void TouchMoved(Touch touch)
    {
        SetCurrentTouchPhase(touch.Phase);
        // lastPosition advances only when a swipe is sent, so small moves add up: two of 0.06
        // pixels the same way pass a sensitivity of 0.1.
        var move = touch.Position - lastPosition;
        if (move.Length() < sensitivity || !CanDoSwipeAction())
            return;

        (lastPosition, currentVector, swipeMessageSent) = (touch.Position, move.Normalized(), true);
        SwipeAction(Swipes.GetSwipeDirectionForVector(currentVector));
    }

    private void SwipeAction(SwipeDirection direction)
    {
        if (printSwipeTouchDebugStatements)
            Log.Info($"Swipe {direction}");
        Swipes.Broadcast(direction);
    }
}
