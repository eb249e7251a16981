/*
 * Turns arrow keys, pad sticks and buttons into focus moves and activations. Settle repairs the
 * focus after controls have appeared or gone, and Update reads one frame's input. A step is
 * offered first to the focused control, then to its linked neighbour, and last to the nearest
 * control that way. The list is built anew before each of these decisions, since an index into it
 * holds for one Build only.
 */
namespace Velkball.Engine;

/// <summary>Moves the focus and presses the focused control, for the keyboard and the pads.</summary>
internal sealed class Navigator
{
    private const float StickThreshold = 0.55f;

    // A held stick steps once, pauses, and then runs on.
    private const int PauseFrames = 24;
    /// <summary>
    /// The count starts at 0, so a held stick steps on frames 0, 24, 30, 36 and so on.
    /// </summary>
    private const int RepeatFrames = 6;

    // Staying in line matters more than being near.
    private const float SidewaysPenalty = 4;
    /// <summary>
    /// Decides between controls that are equally far off: 100 pixels off centre cost as much as 5
    /// pixels of distance.
    /// </summary>
    private const float OffCenterPenalty = 0.05f;

    private static readonly (Key Key, Vector2 Direction)[] Arrows =
    [
        (Key.Up, Vector2.UnitY),
        (Key.Down, -Vector2.UnitY),
        (Key.Left, -Vector2.UnitX),
        (Key.Right, Vector2.UnitX),
    ];

    private readonly DisplayList list = new();
    private Vector2 padDirection;
    private int padFramesHeld;

    /// <summary>Hands the focus to a default control that has just appeared, or that is left when the focused one goes.</summary>
    public void Settle()
    {
        var isLost = Focus.Current is { IsRunning: false };
        if (!isLost && Focus.Offers.Count == 0)
            return;

        list.Build(cull: false);
        if (FindDefault(among: Focus.Offers) is { } offered)
            offered.Select();
        else if (isLost)
            Focus.Move(FindDefault(among: null), Focus.IsVisible);
        // Offers that could not be reached are dropped too, so they do not take the focus later.
        Focus.Offers.Clear();
    }

    public void Update()
    {
        if (Focus.Current is InputField { IsEditing: true } field)
            field.ReadKeys();
        // Read even while suspended, so that the hold count keeps running and a stick still held
        // afterwards does not count as a fresh push.
        var padStep = ReadPadStep();
        if (Focus.Suspended)
            return;

        foreach (var (key, direction) in Arrows)
        {
            if (Input.WasPressedOrRepeated(key))
                Step(direction, byPad: false);
        }
        if (padStep != Vector2.Zero)
            Step(padStep, byPad: true);

        if (Input.WasPressed(Key.Return))
            Press(byPad: false);
        else if (Input.WasPressed(PadControl.South))
            Press(byPad: true);
        else if (Input.WasPressed(Key.Escape) || Input.WasPressed(PadControl.East))
            BackOut();
    }

    private Vector2 ReadPadStep()
    {
        var direction = Vector2.Zero;
        for (var i = 0; i < Input.Pads.Count; i++)
        {
            var tilt = Input.Pads[i].Direction;
            // The longer axis wins: a tilt of (0.5, 0.4), 0.64 long, becomes a step to the right.
            // With several pads tilted, the last one counts.
            if (tilt.Length() > StickThreshold)
                direction = Math.Abs(tilt.X) > Math.Abs(tilt.Y) ? new(Math.Sign(tilt.X), 0) : new(0, Math.Sign(tilt.Y));
        }
        padFramesHeld = direction == padDirection ? padFramesHeld + 1 : 0;
        padDirection = direction;
        var isDue = padFramesHeld == 0 || (padFramesHeld >= PauseFrames && padFramesHeld % RepeatFrames == 0);
        return isDue ? direction : Vector2.Zero;
    }

    private void Press(bool byPad)
    {
        var index = FindFocus();
        if (index < 0 || !IsReachable(index, byPad))
            return;
        Focus.IsVisible = true;
        // The press that closes a window must not also act on what the window covered.
        if (byPad)
            Input.Claim(PadControl.South);
        (Focus.Current!.Onward ?? Focus.Current).Activate();
    }

    private void BackOut()
    {
        list.Build(cull: true);
        // With no listener nothing is claimed, so Escape and the button stay free for others.
        if (list.Modal is not { CanBeDismissed: true } modal)
            return;
        Input.Claim(Key.Escape);
        Input.Claim(PadControl.East);
        modal.Dismiss();
    }

    private void Step(Vector2 direction, bool byPad)
    {
        var index = FindFocus();
        if (index < 0)
        {
            // The first step only selects a starting control; it does not move on from it.
            GoTo(FindStart(byPad));
            return;
        }
        var from = Focus.Current!;
        if (byPad && list.Items[index].Place.IgnoresPads)
            return;
        Focus.IsVisible = true;
        // A slider along this axis uses the step up and keeps the focus. A disabled control is not
        // asked, so the focus can still leave it.
        if (from.Interactable && from.TakeDirection(direction) || from.Navigation == Navigation.None)
            return;
        var linked =
            direction.Y > 0 ? from.Up
            : direction.Y < 0 ? from.Down
            : direction.X < 0 ? from.Left
            : from.Right;
        if (linked.Alive() is { IsUsable: true })
            GoTo(linked);
        else if (from.Navigation == Navigation.Automatic)
            GoTo(FindNearest(index, direction, byPad));
    }

    private static void GoTo(Control? control)
    {
        control?.Select();
        control?.Entity.GetInParent<ScrollView>()?.Reveal(control.Rect);
    }

    /// <summary>The focused control's place in a fresh list; -1 if there is none, or a modal window covers it.</summary>
    private int FindFocus()
    {
        // Built without culling, since a focused row scrolled out of view would otherwise be
        // missing, and Step would start over.
        list.Build(cull: false);
        var index = Focus.Current is { } control ? list.IndexOf(control) : -1;
        return index >= list.FirstReachable ? index : -1;
    }

    private bool IsReachable(int index, bool byPad) =>
        list.Items[index] is (Control { Interactable: true }, var place) && !(byPad && place.IgnoresPads);

    private Control? Candidate(int index, bool byPad) =>
        IsReachable(index, byPad) && list.Items[index].Widget is Control { Navigation: not Navigation.None } control
            ? control
            : null;

    /// <summary>
    /// With null for the list, any reachable default control will do, because a null result also
    /// passes the test against false.
    /// </summary>
    private Control? FindDefault(List<Control>? among)
    {
        for (var i = list.FirstReachable; i < list.Items.Count; i++)
        {
            var isOpen = IsReachable(i, byPad: Input.ActivePad is not null);
            if (
                isOpen
                && list.Items[i].Widget is Control { IsDefault: true } control
                && among?.Contains(control) != false
            )
                return control;
        }
        return null;
    }

    private Control? FindStart(bool byPad)
    {
        // Ends as the first default candidate, or as the first candidate if none is a default.
        Control? first = null;
        for (var i = list.FirstReachable; i < list.Items.Count; i++)
        {
            if (Candidate(i, byPad) is { } control && (first is null || (control.IsDefault && !first.IsDefault)))
                first = control;
        }
        return first;
    }

    private Control? FindNearest(int fromIndex, Vector2 direction, bool byPad)
    {
        var from = list.Items[fromIndex].Place;
        var fromBox = from.ToScreen(from.Trimmed);
        var along = Vector2.Abs(direction);
        var across = Vector2.One - along;
        Control? nearest = null;
        var best = float.MaxValue;
        for (var i = list.FirstReachable; i < list.Items.Count; i++)
        {
            if (i == fromIndex || Candidate(i, byPad) is not { } control)
                continue;
            var place = list.Items[i].Place;
            var box = place.ToScreen(place.Trimmed);
            var offset = box.Center - fromBox.Center;
            // The other centre must lie at or beyond the starting control's own edge: from one 200
            // pixels wide, at least 100 to the right.
            var liesThatWay = Vector2.Dot(offset, direction) >= Vector2.Dot(fromBox.Max - fromBox.Min, along) / 2;
            // Rows scrolled out of view are reached from their own list only.
            var isHidden = place.Clip != from.Clip && !place.Clip.Contains(place.Trimmed.Center);
            // For a step to the right, a gap of (30, 0) with centres 20 out of line costs 30 + 1 =
            // 31. A gap of (5, 10) with centres 60 out of line costs 5 + 40 + 3 = 48 and loses.
            var gap = fromBox.GapTo(box);
            var cost =
                Vector2.Dot(gap, along + across * SidewaysPenalty)
                + Math.Abs(Vector2.Dot(offset, across)) * OffCenterPenalty;
            var leavesList = place.Clip != from.Clip && from.Clip != Box.Everything;
            // Another control in the same list is preferred unless it costs a whole screen height
            // more.
            if (leavesList)
                cost += Screen.Size.Y;
            if (liesThatWay && !isHidden && cost < best)
                (nearest, best) = (control, cost);
        }
        return nearest;
    }
}
