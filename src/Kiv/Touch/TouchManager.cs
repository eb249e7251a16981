using System.Runtime.CompilerServices;

namespace Kiv;

/// <summary>Follows one finger at a time, and reports its landing and then its lift, or a swipe if it was still moving.</summary>
public sealed class TouchManager : SingletonBehaviour<TouchManager>
{
    private const int FingersTested = 2;

    private static TouchManager? self;

    public EdgeInsets touchEdgeInsets;
    public bool touchEnabled;

    /// <summary>The least movement, in pixels, that makes a lift a swipe.</summary>
    public float swipeSensitivity = 0.1f;
    public bool oneSwipePerTouch = true;

    /// <summary>Null between touches.</summary>
    private TouchPhase? currentTouchPhase;
    private int currentTouchID = -1;
    private bool hasCurrentTouch;
    private bool swipeActionComplete;

    public static Vector2 SnapTo(Vector2 vector, float snapAngle = 90) => Swipes.SnapTo(vector, snapAngle);

    /// <summary>A finger is followed, and has not moved since it landed.</summary>
    public bool TapDown() => hasCurrentTouch && currentTouchPhase == TouchPhase.Began;

    /// <summary>True from the lift until the next frame.</summary>
    public bool TapUp() => currentTouchPhase == TouchPhase.Ended;

    public void EnableTouches() => touchEnabled = true;

    public void DisableTouches() => touchEnabled = false;

    public void ToggleEnableTouches() => touchEnabled = !touchEnabled;

    protected override void OnCreate() => this.KeepIfFirst(ref self);

    protected override void OnFrame()
    {
        if (currentTouchPhase is TouchPhase.Ended or TouchPhase.Canceled)
            currentTouchPhase = null;
        if (!touchEnabled)
            return;

        if (!hasCurrentTouch)
            LookForFinger();
        if (hasCurrentTouch)
            Follow(TouchObject.Of(currentTouchID));
    }

    private void LookForFinger()
    {
        swipeActionComplete = false;
        for (var i = 0; i < int.Min(Input.Touches.Count, FingersTested) && !hasCurrentTouch; i++)
        {
            if (Input.Touches[i] is { Phase: TouchPhase.Began } touch && InsideEdgeInsets(touch))
                TouchBegan(touch);
        }
    }

    private void Follow(TouchObject currentTouchObject)
    {
        var (currentTouch, exists) = currentTouchObject;
        if (!exists)
            hasCurrentTouch = false;
        else if (currentTouch.Phase == TouchPhase.Canceled)
            TouchCanceled(currentTouch);
        else if (currentTouch.Phase == TouchPhase.Ended)
            TouchEnded(currentTouch);
        else if (currentTouch.Phase == TouchPhase.Moved)
            TouchMoved(currentTouch);
    }

    private bool InsideEdgeInsets(Touch touch) => touchEdgeInsets.Contains(touch.Position);

    private void TouchBegan(Touch touch)
    {
        Record(touch);
        NotificationCenter.Broadcast(NotificationIDs.inputDown, touch.Position);
    }

    private void TouchMoved(Touch touch) => currentTouchPhase = touch.Phase;

    private void TouchCanceled(Touch touch) => Record(touch);

    private void TouchEnded(Touch touch)
    {
        Record(touch);
        if (!DoSwipe(touch))
            NotificationCenter.Broadcast(NotificationIDs.inputUp, touch.Position);
    }

    private void Record(Touch touch, [CallerMemberName] string operation = "")
    {
        DebugLog.Note(DebugCategory.TouchManagerMethods, this, $" ID : {touch.FingerId}", operation);
        (hasCurrentTouch, currentTouchID, currentTouchPhase) = (!touch.IsOver, touch.FingerId, touch.Phase);
    }

    private bool CanDoSwipeAction() => !(oneSwipePerTouch && swipeActionComplete);

    /// <summary>Only the last frame's movement counts, so a finger that came to rest is lifted, not swiped.</summary>
    private bool DoSwipe(Touch touch)
    {
        if (touch.Delta.Length() < swipeSensitivity || !CanDoSwipeAction())
            return false;

        swipeActionComplete = true;
        SwipeAction(Swipes.GetSwipeDirectionForVector(touch.Delta));
        return true;
    }

    private void SwipeAction(SwipeDirection direction)
    {
        DebugLog.Trace(DebugCategory.TouchManagerMethods, this, $"{direction}");
        Swipes.Broadcast(direction);
    }
}
