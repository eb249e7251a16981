/*
 * Builds one player's pre-play panel as a column of sections, one for each state the
 * GUI_PrePlayWindow can show, and stores each section in a field of that window. All but the
 * header come from Set and start hidden, so what is seen depends on which of them are shown later.
 * The buttons call either the window, to move between sections, or the PreSnapCalls, to change the
 * play. Build must create the window first, since the sections both fill its fields and take its
 * methods as handlers.
 */
using SkiaSharp;
using static Velkball.Content.Kit;
using static Velkball.Content.MatchKit;

namespace Velkball.Content;

/// <summary>A side's panel in a bottom corner of the screen, with everything it can do before the snap.</summary>
internal sealed class PrePlayPanel(GUI_PrePlayWindow window, PreSnapCalls calls)
{
    private const float Width = 224;

    public static Widget Build(Player player, PreSnapCalls calls, out GUI_PrePlayWindow window)
    {
        var isFirst = player == Player.One;
        window = new GUI_PrePlayWindow { playersWindow = isFirst ? 1 : 2, velkballLogo = BallEmblem() };
        // Building the panel fills the window's fields as a side effect; the window joins its
        // entity only after that, at the end of Build.
        var panel = new PrePlayPanel(window, calls).Panel();
        // The second panel mirrors the first: the other corner, with the sideways margin negated
        // so that it still points into the screen.
        panel.At(
            isFirst ? Anchor.BottomLeft : Anchor.BottomRight,
            isFirst ? HeadsUpDisplay.Margin : -HeadsUpDisplay.Margin,
            HeadsUpDisplay.Margin
        );

        var root = Layer($"Pre-play Window {player}", panel.Enters(y: -12).As(out window.mainWindow).Hidden());
        root.Entity.Add(window);
        return root.OutOfFocusOrder();
    }

    /// <summary>
    /// Offense and Defense are each called twice because a widget has one place in the tree: the
    /// coach-mode sections need buttons of their own, with the camera toggle added at the end.
    /// </summary>
    private StackLayout Panel() =>
        Column(
                Header().As(out window.topSection),
                Offense().As(out window.offensiveControls),
                Defense().As(out window.defensiveControls),
                Offense().With(CameraToggle()).As(out window.offensiveControlsCoachMode),
                Defense().With(CameraToggle()).As(out window.defensiveControlsCoachMode),
                Set(CameraToggle()).As(out window.spectatorControls),
                Set(Prompt("PICK A PLAYER"), Back(Cancel, "ESC")).As(out window.cancelControls),
                Routes().As(out window.hotRouteControls),
                Groups().As(out window.defensivePlayerPositionSelect),
                Assignments().As(out window.defensiveHotRouteControls),
                Shifts().As(out window.shiftControls)
            )
            .Gap(0)
            .Width(Width)
            .Solid(radius: 0);

    private StackLayout Header() =>
        Row(
                ClubBadge(48, 36, out window.teamLogo, out window.teamBackground),
                Title("AT THE LINE").Points(21).Grow(),
                Shortcut(null, PadControl.RightStickButton),
                IconButton(Icons.Down, "Collapse", window.ToggleWindowCollapse, 36).Quiet()
            )
            .Backed(Theme.Ink, 0);

    private StackLayout Offense() =>
        Set(Command("HOT ROUTE", calls.HotRoutes.ToggleRecSelect, Shortcut(null, PadControl.North)))
            .With(SharedCommands(calls.PlayArt.ToggleOffensivePlayArt));

    private StackLayout Defense() =>
        Set(
                Command("HOT ROUTE", window.ShowDefensivePlayerPositionSelect, Shortcut(null, PadControl.North)),
                Command("SHIFT", window.ShowShiftPlayersControls, Shortcut(null, PadControl.West))
            )
            .With(SharedCommands(calls.PlayArt.ToggleDefensivePlayArt));

    /// <summary>
    /// Makes new buttons on each call, for the same reason. Only the play-art action differs
    /// between the sides, so the caller passes it in.
    /// </summary>
    private Widget[] SharedCommands(Action togglePlayArt) =>
        [
            Command(
                "AUDIBLE",
                () => calls.Audibles.ShowAudibles(window.playersWindow),
                Shortcut(null, PadControl.LeftBumper)
            ),
            Command("SUBSTITUTIONS", window.OpenFormationSubs, Shortcut(null, PadControl.RightBumper)),
            Command("SHOW PLAY", togglePlayArt, Shortcut("L SHIFT", PadControl.LeftTrigger)),
        ];

    /// <summary>
    /// The place in padControls ties a row together: it picks the text box, the number on the key
    /// cap and the index given to SelectHotRoute. The fourth row, for instance, is stick down, key
    /// 4 and index 3.
    /// </summary>
    private StackLayout Routes()
    {
        Widget[] padControls =
        [
            Tilt("L", Icons.Left),
            Tilt("L", Icons.Up),
            Tilt("L", Icons.Right),
            Tilt("L", Icons.Down),
            PadGlyph(PadControl.South),
            PadGlyph(PadControl.East),
            PadGlyph(PadControl.West),
        ];
        // Must be filled before the rows are made, because each row takes its caption from this
        // array. Taking the count from padControls keeps the two the same length.
        window.hotRouteTextBoxes = [.. padControls.Select(_ => Heading())];
        // The list is needed because the rows are read twice, for the last one and for the
        // section. A bare query would run again and make new buttons, leaving hotRouteBlockBtn on
        // one that is not on the screen.
        var routes = padControls
            .Select(
                (pad, i) =>
                    Numbered(window.hotRouteTextBoxes[i], i, calls.HotRoutes.SelectHotRoute, pad)
                        .Named($"Route {i + 1}")
            )
            .ToList();
        // The block route is whichever row comes last, here the seventh, so a new route has to go
        // in before it.
        window.hotRouteBlockBtn = routes[^1].Entity;
        return Set(routes).With(Back(Cancel, "ESC"));
    }

    private StackLayout Groups() =>
        Set(
            Command("LINE", calls.Assignments.ShowAvailablePlayers_DL, Shortcut("1", PadControl.South)),
            Command("LINEBACKERS", calls.Assignments.ShowAvailablePlayers_LB, Shortcut("2", PadControl.West)),
            Command("BACKS", calls.Assignments.ShowAvailablePlayers_DB, Shortcut("3", PadControl.North)),
            Command("MY PLAYER", calls.Assignments.SelectActivePlayer, Shortcut("4", PadControl.East)),
            Back(window.ReturnToMainPrePlayControls)
        );

    /// <summary>
    /// The order is the index passed to SelectHotRoute: DEEP ZONE sends 0 and SPY sends 5, shown as
    /// keys 1 and 6. Moving a row changes what it asks for as well as its number.
    /// </summary>
    private StackLayout Assignments()
    {
        (string Name, Widget Pad)[] assignments =
        [
            ("DEEP ZONE", Tilt("R", Icons.Up)),
            ("MIDDLE ZONE", Tilt("R", Icons.Left)),
            ("SHORT ZONE", Tilt("R", Icons.Down)),
            ("BLITZ", PadGlyph(PadControl.South)),
            ("MAN", PadGlyph(PadControl.West)),
            ("SPY", PadGlyph(PadControl.North)),
        ];
        return Set(
                assignments.Select((it, i) => Numbered(Heading(it.Name), i, calls.Assignments.SelectHotRoute, it.Pad))
            )
            .With(Back(Cancel, "ESC"));
    }

    /// <summary>
    /// The groups are legends and not buttons, since they are held on the keyboard or pad while a
    /// direction is pushed; only the directions and BACK can be clicked.
    /// </summary>
    private StackLayout Shifts() =>
        Set(
            Prompt("HOLD A GROUP"),
            Legend("LINE", Shortcut("1", PadControl.South)),
            Legend("LINEBACKERS", Shortcut("2", PadControl.West)),
            Legend("BACKS", Shortcut("3", PadControl.North)),
            Prompt("AND PUSH A DIRECTION"),
            Command("SPREAD / DROP", calls.Shifts.SelectShift_Up, Direction("W", Icons.Up)),
            Command("PINCH / PRESS", calls.Shifts.SelectShift_Down, Direction("S", Icons.Down)),
            Command("SLIDE LEFT", calls.Shifts.SelectShift_Left, Direction("A", Icons.Left)),
            Command("SLIDE RIGHT", calls.Shifts.SelectShift_Right, Direction("D", Icons.Right)),
            Back(Cancel)
        );

    private static void Cancel() => GUIManager.self.CancelAction();

    /// <summary>
    /// Hides each section it makes, so a new one must be stored in the window and shown from there.
    /// Rows can be given one by one or as a sequence.
    /// </summary>
    private static StackLayout Set(params IEnumerable<Widget> rows) => Column(rows).Gap(3).Pad(6).Hidden();

    private static Label Prompt(string text) => Caption(text).Tinted(Theme.Accent).Centered().Height(26);

    private static StackLayout Legend(string text, Widget shortcut) =>
        Row(Heading(text).Points(19).Grow(), shortcut).Pad(new Insets(12, 0, 5, 0)).Height(26);

    private static Button Back(Action action, string? key = null) =>
        Command("BACK", action, Shortcut(key, PadControl.LeftBumper)).Quiet();

    private static Button CameraToggle() =>
        Command("CAMERA", () => GUIManager.self.ToggleCameraType(), Shortcut(null, PadControl.East));

    /// <summary>
    /// Shows the number counted from one but passes the index counted from zero: the row with key 5
    /// calls choose(4).
    /// </summary>
    private static Button Numbered(Label caption, int index, Action<int> choose, Widget pad) =>
        Command(caption, () => choose(index), Row(KeyCap($"{index + 1}").ForKeyboard(), pad.ForPad()).Gap(0));

    private static StackLayout Direction(string key, SKPath arrow) =>
        Row(KeyCap(key).ForKeyboard(), Tilt("L", arrow).ForPad()).Gap(0);

    /// <summary>
    /// Sets no device itself; Numbered and Direction mark it for the pad, and a new caller has to
    /// do the same or it shows beside the keyboard's key.
    /// </summary>
    private static StackLayout Tilt(string stick, SKPath arrow) => KeyCap(stick).Gap(3).With(Icon(arrow, 12));

    private static Sprite BallEmblem() =>
        new(
            Texture.Paint(
                96,
                96,
                canvas =>
                {
                    // The outline is drawn in icon units, so the canvas is scaled to make one icon
                    // square fill the 96 pixels.
                    canvas.Scale(96 / Image.IconSize);
                    canvas.Fill(Icons.Football, Theme.Accent);
                }
            )
        );
}
