/*
 * Follows one finger, apart from the one on the stick, from landing to lifting, and reports it as
 * broadcasts and as a phase that can be polled. ForgetLiftedFinger clears a finished phase, then
 * FollowFinger either looks for a new finger or handles the current one. A landing goes to
 * TouchBegan, a move to TouchMoved, and a lift to TouchEnded, which decides whether it was a tap.
 * hasCurrentTouch says whether currentTouchID still means anything.
 */
namespace Velkball.Gameplay;

/// <summary>
/// SetCurrentTouchPhase casts TouchPhase to this by number, so the order here must match that enum.
/// None is the extra value for no touch.
/// </summary>
public enum MyTouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
    None,
}

public sealed partial class MobileControllerManager
{
    /// <summary>A finger counts only when it lands at or above this share of the screen's height.</summary>
    public float yThreshholdPercent;

    /// <summary>In pixels: the least move that is a swipe, and the most that is still a tap.</summary>
    public float sensitivity = 0.1f;
    public bool printTouchDebugStatements;

    private Vector2 beganPosition;
    private Vector2 currentTapPosition;
    private MyTouchPhase currentTouchPhase;
    private int currentTouchID = -1;
    private bool hasCurrentTouch;

    public bool TapDown() => hasCurrentTouch && currentTouchPhase == MyTouchPhase.Began;

    /// <summary>
    /// Does not ask for hasCurrentTouch, because TouchEnded clears that flag in the same step that
    /// sets Ended.
    /// </summary>
    public bool TapUp() => currentTouchPhase == MyTouchPhase.Ended;

    /// <summary>
    /// Gives the place where the finger landed; later moves do not change it.
    /// </summary>
    public Vector2 TapTouchPosition() => hasCurrentTouch ? currentTapPosition : Vector2.Zero;

    public bool IsAboveThreshhold(Touch touch) => touch.Position.Y >= Screen.Height * yThreshholdPercent;

    public void SetCurrentTouchPhase(TouchPhase phase) => currentTouchPhase = (MyTouchPhase)phase;

    public void TouchStationary(Touch touch) => RecordPhase(touch);

    public void TouchCanceled(Touch touch) => RecordPhase(touch);

    /// <summary>
    /// While a finger is being followed, reports about other fingers are ignored.
    /// </summary>
    private void RecordPhase(Touch touch)
    {
        if (!hasCurrentTouch || touch.FingerId == currentTouchID)
            SetCurrentTouchPhase(touch.Phase);
    }

    /// <summary>
    /// Must run before FollowFinger: an Ended phase set in one frame then stays readable until this
    /// component's next frame.
    /// </summary>
    private void ForgetLiftedFinger()
    {
        if (currentTouchPhase is MyTouchPhase.Ended or MyTouchPhase.Canceled or MyTouchPhase.None)
            (currentTouchPhase, hasCurrentTouch) = (MyTouchPhase.None, false);
    }

    private void FollowFinger()
    {
        if (!hasCurrentTouch)
        {
            LookForFinger();
            return;
        }

        var (touch, exists) = CurrentTouchObject();
        if (exists && printTouchDebugStatements)
            Log.Info($"{touch.FingerId} TouchPhase.{touch.Phase}");

        // A finger that vanished or was cancelled is dropped without a tap being sent.
        if (!exists || touch.Phase == TouchPhase.Canceled)
            hasCurrentTouch = false;
        else if (touch.Phase == TouchPhase.Moved)
            TouchMoved(touch);
        else if (touch.Phase == TouchPhase.Ended)
            TouchEnded(touch);
        else if (touch.Phase == TouchPhase.Began)
            LookForFinger();
    }

    /// <summary>Only the first finger can be taken, or the second while the stick is held.</summary>
    private void LookForFinger()
    {
        (hasCurrentTouch, swipeMessageSent) = (false, false);
        // With the stick held, touches 0 and 1 are both examined and the stick's own finger is
        // skipped. Without it, only touch 0 is.
        var stickFinger = JoyStickTouch()?.FingerId;
        var candidates = Math.Min(Input.Touches.Count, stickFinger is null ? 1 : 2);
        for (var i = 0; i < candidates && !hasCurrentTouch; i++)
        {
            var touch = Input.Touches[i];
            // Only a touch that begins now is taken, so a finger that slides up from below the
            // threshold is not picked up.
            if (touch.FingerId != stickFinger && touch.Phase == TouchPhase.Began && IsAboveThreshhold(touch))
                TouchBegan(touch);
        }
    }

    private TouchObject CurrentTouchObject() => TouchObject.Of(currentTouchID);

    private void TouchBegan(Touch touch)
    {
        (hasCurrentTouch, currentTouchID) = (true, touch.FingerId);
        SetCurrentTouchPhase(touch.Phase);
        beganPosition = currentTapPosition = lastPosition = touch.Position;
        currentVector = Vector2.Zero;

        NotificationCenter.Broadcast(NotificationIDs.inputDown, touch.Position);
        // Sent on landing, before it is known whether this will be a tap or a swipe. The exact
        // middle counts as left.
        NotificationCenter.Broadcast(
            touch.Position.X > Screen.Width * 0.5f
                ? NotificationIDs.cycleDefensePlayerRight
                : NotificationIDs.cycleDefensePlayerLeft
        );
    }

    private void TouchEnded(Touch touch)
    {
        (hasCurrentTouch, currentTouchPhase, currentVector) = (false, MyTouchPhase.Ended, Vector2.Zero);
        // Measured from the landing point. At the default 0.1, a lift even one pixel away is no
        // longer a tap.
        if (Vector2.Distance(beganPosition, touch.Position) >= sensitivity)
            return;

        if (printSwipeTouchDebugStatements)
            LogPositive("tapPosition", touch.Position);
        NotificationCenter.Broadcast(NotificationIDs.inputUp, touch.Position);
    }
}
