/*
 * Turns the queue of input events into the state that the game reads during one frame. BeginFrame
 * clears the per-frame values, ages the fingers, applies events through TryApply and finally lists
 * the fingers that no control has claimed. The Try methods return false when a change must wait
 * for a later frame, and true when it is done or has no effect.
 */
namespace Velkball.Engine;

public static partial class Input
{
    internal static Queue<InputEvent> Events { get; } = [];

    /// <summary>Plays the queued events in order, up to the first that would hide an earlier one of this frame.</summary>
    internal static void BeginFrame()
    {
        ClearFrame();
        AgeFingers();
        // An event is removed only once applied. If a key goes down and up within one frame, the
        // release stays at the head, and everything behind it waits too, which keeps the order.
        while (Events.TryPeek(out var next) && TryApply(next))
            Events.Dequeue();
        ListUnclaimed();
    }

    private static void ClearFrame()
    {
        (AnyPressed, TypedText, Wheel, MouseDelta) = (false, "", 0, default);
        Repeated.Clear();
    }

    private static bool TryApply(in InputEvent change)
    {
        switch (change.Kind)
        {
            case InputEventKind.Key:
                return TryChangeKey((Key)change.Code, change.Value > 0);
            case InputEventKind.MouseMove:
                return TryMoveMouse(change.Position);
            case InputEventKind.Finger:
                return TryMoveFinger(change.Code, change.Phase, change.Position);
            // This guarded case must stand before the plain PadControl case, which would otherwise
            // take the event without asking whether it may be applied.
            case InputEventKind.PadControl when !change.Pad!.CanBecome((PadControl)change.Code, change.Value):
                return false;
            case InputEventKind.PadControl:
                MoveControl(change.Pad!, (PadControl)change.Code, change.Value);
                break;
            case InputEventKind.KeyRepeat:
                Repeated.Add((Key)change.Code);
                break;
            case InputEventKind.Text:
                TypedText += change.Text;
                break;
            case InputEventKind.Wheel:
                Wheel += change.Value;
                break;
            case InputEventKind.PadAttached:
                Attach(change.Pad!);
                break;
            case InputEventKind.PadDetached:
                Detach(change.Pad!);
                break;
        }
        return true;
    }

    private static bool TryChangeKey(Key key, bool held)
    {
        // Taken by reference, since Become must change the stored state and not a copy.
        ref var state = ref Keys[(int)key];
        if (state.IsHeld == held)
            return true;
        if (!state.CanBecome(held))
            return false;

        var phase = held ? TouchPhase.Began : TouchPhase.Ended;
        // The left button also acts as a finger. The finger is tried before the key changes, so a
        // refusal leaves both untouched and the whole event can be tried again.
        if (key == Key.MouseLeft && !TryMoveFinger(Touch.MouseFinger, phase, MousePosition))
            return false;

        state.Become(held);
        AnyPressed |= held;
        return true;
    }

    private static bool TryMoveMouse(Vector2 position)
    {
        if (position == MousePosition)
            return true;
        if (!TryMoveFinger(Touch.MouseFinger, TouchPhase.Moved, position))
            return false;

        // Several moves in one frame add up: from x 10 to 14 and then to 20 gives 4 + 6 = 10.
        MouseDelta += position - MousePosition;
        MousePosition = position;
        return true;
    }
}
