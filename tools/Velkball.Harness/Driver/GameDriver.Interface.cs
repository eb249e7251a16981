namespace Velkball.Harness;

// Controls are found as a person finds them, by what they read, and are worked through the simulated devices.
public sealed partial class GameDriver
{
    private const int ControlPatience = 3 * Clock.FramesPerSecond;
    private const int MostFocusSteps = 80;

    /// <summary>Every text on the screen, back to front.</summary>
    public IEnumerable<string> Texts =>
        Ui.Shown().OfType<Label>().Where(label => label.Alpha > 0 && label.Text != "").Select(label => label.PlainText);

    /// <summary>Whether some label on the screen contains this text.</summary>
    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    public GameDriver WaitFor(string text) => RunUntil(() => Shows(text), awaited: $"the text \"{text}\"");

    /// <summary>Whether a click could reach a control that reads, or is named, so.</summary>
    public bool CanClick(string text) => Reachable(text).Any();

    /// <summary>Clicks the control that reads, or is named, so, once it is there. Equal ones count from the back.</summary>
    public GameDriver Click(string text, int which = 0) => Click(Find(text, which));

    /// <summary>Clicks such a control if one is in reach right now.</summary>
    public bool TryClick(string text)
    {
        if (Reachable(text).FirstOrDefault() is not { } control)
            return false;
        ClickAt(CenterOf(control));
        return true;
    }

    public GameDriver Click(Control control) => Hover(control).Press(Key.MouseLeft);

    public GameDriver Hover(string text, int which = 0) => Hover(Find(text, which));

    public GameDriver Hover(Control control)
    {
        WheelTo(control);
        RunUntil(
            () => IsInReach(control),
            ControlPatience,
            $"\"{control.Entity.Name}\" to be within the pointer's reach"
        );
        return MoveMouse(CenterOf(control));
    }

    /// <summary>Clicks a slider or a scroll bar at a fraction of its width and height.</summary>
    public GameDriver Click(Control control, Vector2 at) =>
        Hover(control).ClickAt(AreaOf(control).Min + AreaOf(control).Size * at);

    /// <summary>Opens a drop-down list and clicks one of its options.</summary>
    public GameDriver Choose(Dropdown dropdown, string option) =>
        Click(dropdown).Click(Reachable(option).First(item => item.Transform.IsWithin(dropdown.List.Transform)));

    public GameDriver Type(string text) => Feed(() => InputFeed.Text(text));

    /// <summary>Clicks a field, types over its text and presses Enter.</summary>
    public GameDriver Enter(InputField field, string text) => Click(field).Type(text).Press(Key.Return);

    /// <summary>Types into the field of that name, and presses Enter.</summary>
    public GameDriver Enter(string field, string text) => Enter(Named<InputField>(field), text);

    /// <summary>Chooses from the drop-down list of that name.</summary>
    public GameDriver Choose(string dropdown, string option) => Choose(Named<Dropdown>(dropdown), option);

    /// <summary>The control of that kind and name, once it is shown.</summary>
    public T Named<T>(string name)
        where T : Control
    {
        RunUntil(() => Shown() is not null, ControlPatience, $"a control named \"{name}\"");
        return Shown()!;

        T? Shown() => Ui.Shown().OfType<T>().FirstOrDefault(control => control.Entity.Name == name);
    }

    /// <summary>Touches a control with a finger, once whatever holds it has slid into place.</summary>
    public GameDriver Tap(string text) => RunSeconds(0.2f).TapAt(CenterOf(Find(text)));

    /// <summary>Walks the focus to a control with the arrow keys alone.</summary>
    public GameDriver ArrowTo(string text, int which = 0)
    {
        var goal = Find(text, which);
        HashSet<(Control?, Key)> tried = [];
        for (var step = 0; step < MostFocusSteps && !goal.HasFocus; step++)
        {
            var from = Focus.Current;
            var way = from is null ? Vector2.Zero : CenterOf(goal) - CenterOf(from);
            (Key Key, float Gain)[] arrows =
            [
                (Key.Down, -way.Y),
                (Key.Up, way.Y),
                (Key.Right, way.X),
                (Key.Left, -way.X),
            ];
            Press(
                arrows
                    .OrderByDescending(arrow => arrow.Gain)
                    .FirstOrDefault(arrow => tried.Add((from, arrow.Key)), arrows[0])
                    .Key
            );
        }
        return goal.HasFocus ? this : throw new GameFailure($"The arrows do not lead to \"{text}\".");
    }

    /// <summary>Walks the focus to a control and presses Enter.</summary>
    public GameDriver PressByKeyboard(string text, int which = 0) => ArrowTo(text, which).Press(Key.Return);

    public Control Find(string text, int which = 0)
    {
        RunUntil(() => Reachable(text).Count() > which, ControlPatience, $"a control that reads \"{text}\"");
        return Reachable(text).ElementAt(which);
    }

    private static IEnumerable<Control> Reachable(string text) =>
        Ui.Shown()
            .OfType<Control>()
            .Where(control =>
                control.Interactable && Reads(control, text) && (IsInReach(control) || IsScrolledAway(control))
            );

    private static bool Reads(Control control, string text) =>
        control.Entity.Name == text
        || control
            .Entity.GetAllInChildren<Label>()
            .Any(label => label.IsRunning && label.PlainText == text && label.Entity.GetInParent<Control>() == control);

    private static Rect AreaOf(Widget widget) => Ui.AreaOf(widget) ?? default;

    /// <summary>The middle of the part that is in view sideways, since a table's row can be wider than the screen.</summary>
    private static Vector2 CenterOf(Control control)
    {
        var area = AreaOf(control);
        var view = control.Entity.GetInParent<ScrollView>() is { } scroller ? AreaOf(scroller) : area;
        return area.Center with { X = (Math.Max(area.X, view.X) + Math.Min(area.Max.X, view.Max.X)) / 2 };
    }

    private static bool IsInReach(Control control) => Ui.ControlAt(CenterOf(control)) == control;

    private static bool IsScrolledAway(Control control) =>
        control.Entity.GetInParent<ScrollView>() is { } view && !AreaOf(view).Contains(CenterOf(control));

    private void WheelTo(Control control)
    {
        const int MostTurns = 500;
        for (var turn = 0; turn < MostTurns && IsScrolledAway(control); turn++)
        {
            var middle = AreaOf(control.Entity.GetInParent<ScrollView>()!).Center;
            MoveMouse(middle).TurnWheel(Math.Sign(CenterOf(control).Y - middle.Y));
        }
    }
}
