/*
 * Follows the mouse for hovering and the wheel, and one finger at a time from press to release.
 * Begin stores what was hit and where, Drag hands the movement to the control or the scroll view,
 * and End clicks only if the press has not become a scroll meanwhile. Each search builds the list
 * anew, culled, as rows out of view cannot be pointed at.
 */
namespace Velkball.Engine;

/// <summary>Hovering, clicking, dragging and the wheel, for the mouse and for fingers.</summary>
internal sealed class Pointer
{
    /// <summary>How far a press in a scroll view may wander, in pixels, and still be a click.</summary>
    private const float DragThreshold = 10;

    /// <summary>The interface can change under a resting mouse, but it need not be searched every frame for that.</summary>
    private const int RestingHoverInterval = 6;

    private readonly DisplayList list = new();
    private Control? hovered;
    private int? finger;
    private Hit press;
    private Vector2 pressedAt;
    /// <summary>
    /// Null until the press has moved far enough to scroll.
    /// </summary>
    private Vector2? offsetBeforeDrag;

    public void Update()
    {
        FollowMouse();
        for (var i = 0; i < Input.Pointers.Count; i++)
        {
            var touch = Input.Pointers[i];
            if (touch.Phase == TouchPhase.Began)
                Begin(touch);
            else if (touch.FingerId == finger && touch.IsOver)
                End(touch);
            else if (touch.FingerId == finger && touch.Phase == TouchPhase.Moved)
                Drag(touch.Position, isFirst: false);
        }
    }

    private Hit HitAt(Vector2 point)
    {
        list.Build(cull: true);
        return list.HitAt(point);
    }

    private void FollowMouse()
    {
        var isResting = Input.MouseDelta == Vector2.Zero && Input.Wheel == 0;
        if (isResting && (Input.MousePosition == Vector2.Zero || Clock.Frame % RestingHoverInterval != 0))
            return;

        var hit = HitAt(Input.MousePosition);
        if (Input.Wheel != 0)
            hit.View?.Turn(Input.Wheel);

        var control = hit.Control is { Interactable: true } && Screen.CursorVisible ? hit.Control : null;
        // Goes on for the same control if its IsHovered has been cleared meanwhile, so that it is
        // set again.
        if (control == hovered && control?.IsHovered != false)
            return;
        if (hovered.Alive() is { IsHovered: true } left)
            left.SetHovered(false);
        hovered = control;
        control?.SetHovered(true);
    }

    private void Begin(Touch touch)
    {
        var hit = HitAt(touch.Position);
        // Claimed even when another finger is already being followed, so this comes before the
        // check below.
        if (hit.IsBlocked)
            Input.Claim(touch.FingerId);
        if (finger is not null)
            return;

        if (hit.Control is null && Focus.Current is InputField)
            Focus.Move(null, isVisible: false);
        if (hit is { Control: null, View: null })
        {
            // A press on a window's own background is on a widget, and does not dismiss it.
            if (!hit.IsOnWidget)
                list.Modal?.Dismiss();
            return;
        }

        (finger, press, pressedAt, offsetBeforeDrag) = (touch.FingerId, hit, touch.Position, null);
        // A disabled control leaves the press recorded, so the scroll view around it can still be
        // dragged.
        if (hit.Control is not { Interactable: true } control)
            return;
        control.IsPressed = true;
        // An arrow on a stepper takes no focus of its own, and passes it to the stepper.
        var owner = control.Navigation == Navigation.None ? control.Entity.Parent?.GetInParent<Control>() : control;
        if (owner is { Navigation: not Navigation.None })
            Focus.Move(owner, isVisible: false);
        Drag(touch.Position, isFirst: true);
    }

    private void Drag(Vector2 point, bool isFirst)
    {
        if (press.Control is { TakesDrags: true, IsPressed: true } control)
            control.Drag(press.Place.ToLocal(point) / press.Place.Extent, isFirst);
        else if (press.View.Alive() is { } view)
            DragView(view, point);
    }

    private void DragView(ScrollView view, Vector2 point)
    {
        if (offsetBeforeDrag is null && Vector2.Distance(point, pressedAt) < DragThreshold)
            return;
        // Without IsPressed, End will not click.
        press.Control?.IsPressed = false;
        offsetBeforeDrag ??= view.Offset;
        // Both points go through the place kept from the press. Dragging 30 units to the left
        // raises Offset.X by 30, and the setter clamps it to the range.
        var moved = press.Place.ToLocal(point) - press.Place.ToLocal(pressedAt);
        view.Offset = offsetBeforeDrag.Value + moved * new Vector2(-1, 1);
    }

    private void End(Touch touch)
    {
        finger = null;
        if (press.Control is not { IsPressed: true } control)
            return;
        control.IsPressed = false;
        // A touch that ends in another phase, or is let go over something else, does not click.
        if (touch.Phase == TouchPhase.Ended && control.IsUsable && HitAt(touch.Position).Control == control)
            control.Click();
    }
}
