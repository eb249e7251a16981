/*
 * Builds the four control pages of the pause window and the buttons that turn them. Build makes
 * the pages, gives their titles and entities to the pause object, and leaves the turning to that
 * object's methods. A page is a row of sections, a section is a card around a block, and a block
 * is a title above rows of action and control. The texts and glyphs are written out by hand here,
 * not read from the input settings, so a changed control has to be changed here as well.
 */
using static Velkball.Content.Kit;
using static Velkball.Content.MatchKit;
using static Velkball.Engine.PadControl;
using Binding = (string Action, Velkball.Engine.Widget Control);

namespace Velkball.Content;

/// <summary>The pause window's four pages of controls: keyboard and pad, offence and defence.</summary>
internal static class ControlPages
{
    /// <summary>
    /// Glyphs takes single controls, so one direction of a stick stands for the whole stick on
    /// these pages.
    /// </summary>
    private const PadControl LeftStick = LeftStickUp;
    private const PadControl RightStick = RightStickUp;

    /// <summary>
    /// Fills the pause object's page arrays, heading label and callbacks while it builds. The
    /// caller only stores and hides the returned layout.
    /// </summary>
    public static StackLayout Build(GUI_PauseWindow pause)
    {
        (string Title, Widget Page)[] pages =
        [
            ("KEYBOARD AND MOUSE: OFFENSE", KeyboardOffense()),
            ("KEYBOARD AND MOUSE: DEFENSE", KeyboardDefense()),
            ("GAMEPAD: OFFENSE", PadOffense()),
            ("GAMEPAD: DEFENSE", PadDefense()),
        ];
        // Titles and screens come from the same list, so one index means the same page in both. To
        // add or move a page, change that list and not the arrays.
        pause.layoutTitles = [.. pages.Select(page => page.Title)];
        pause.layoutScreens = [.. pages.Select(page => page.Page.Entity)];

        // A pad turns the pages with its stick, so the focus has to rest on the way out.
        var back = Button("BACK", pause.HideControlLayouts, Icons.Left).Focused();
        // A negative step turns back and any other step turns forward. The cast gives the two
        // method groups a delegate type, so the chosen one can be called on the spot.
        back.Nudged += step =>
        {
            if (ControllerManagerGame.usingController)
                return;
            (step < 0 ? pause.ShowPrevControlLayout : (Action)pause.ShowNextControlLayout)();
        };
        // The pages share one group with a fixed height of 410, which keeps the button row below
        // in place whatever the length of a page. The longest block has to fit that height.
        return PauseScreen.Page(
            Title().As(out pause.titleText),
            1160,
            Group("Pages", pages.Select(page => page.Page)).Height(410),
            Row(
                back,
                Spacer(),
                Button("PREVIOUS", pause.ShowPrevControlLayout).PointerOnly(),
                Button("NEXT", pause.ShowNextControlLayout).PointerOnly()
            )
        );
    }

    /// <summary>
    /// The last card holds two blocks, kicking and the keys that work at any time. The ball section
    /// has nine rows and is the tallest single block on the keyboard pages.
    /// </summary>
    private static StackLayout KeyboardOffense() =>
        Page(
            Section(
                "BEFORE THE SNAP",
                ("Pick a formation, then a play", Keys("CLICK")),
                ("Turn the pages", Keys("W", "S", "WHEEL")),
                ("See the play (hold)", Keys("L SHIFT")),
                ("Hot route: the receiver", Keys("1 - 5")),
                ("Hot route: the route", Keys("1 - 6")),
                ("Hot route: block", Keys("7")),
                ("Cancel a hot route", Keys("ESC")),
                ("Snap", Keys("SPACE"))
            ),
            Section(
                "WITH THE BALL",
                ("Run", Keys("WASD", "ARROWS")),
                ("Sprint (hold)", Keys("SPACE")),
                ("Sidestep", Keys("Q", "E")),
                ("Spin", Keys("R", "WHEEL DOWN")),
                ("Dive", Keys("WHEEL UP")),
                ("Aimed pass: lob", Keys("CLICK THE FIELD")),
                ("Aimed pass: bullet", Keys("CLICK AND HOLD")),
                ("Button pass: lob", Keys("TAP 1 - 5")),
                ("Button pass: bullet", Keys("HOLD 1 - 5"))
            ),
            Section(
                    "KICKING",
                    ("Higher, lower", Keys("W", "S")),
                    ("Left, right", Keys("A", "D")),
                    ("Stop the bar and kick", Keys("SPACE"))
                )
                .With(Block("AT ANY TIME", KeyboardWindows()))
        );

    /// <summary>
    /// Number keys recur because they answer successive questions: first the group, then the
    /// player, then his job.
    /// </summary>
    private static StackLayout KeyboardDefense() =>
        Page(
            Section(
                "BEFORE THE SNAP",
                ("Next defender", Keys("CLICK RIGHT HALF")),
                ("Previous defender", Keys("CLICK LEFT HALF")),
                ("See the play (hold)", Keys("L SHIFT")),
                ("Shift: hold a group", Keys("1", "2", "3")),
                ("Shift: and a direction", Keys("WASD")),
                ("Hot route: the group", Keys("1 - 4")),
                ("Hot route: the player", Keys("1 - 6")),
                ("Hot route: his job", Keys("1 - 6"))
            ),
            Section(
                "DURING THE PLAY",
                ("Chase; tackles are automatic", Keys("WASD")),
                ("Sprint (hold)", Keys("SPACE")),
                ("Take the nearest player", Keys("CLICK")),
                ("Blocked: finesse", Keys("Q", "WHEEL DOWN")),
                ("Blocked: power", Keys("E", "WHEEL UP")),
                ("Blocked: release", Keys("R"))
            ),
            Section("AT ANY TIME", KeyboardWindows())
        );

    /// <summary>
    /// The button pass row shows the first PickButtons.Receivers entries of PlayerButtons, so that
    /// array must be at least that long or the range throws. HOLD is drawn as a key cap because it
    /// is a way of pressing and has no glyph of its own here.
    /// </summary>
    private static StackLayout PadOffense() =>
        Page(
            Section(
                "BEFORE THE SNAP",
                ("Pick a play", Glyphs(West, South, East, North)),
                ("Flip the play", Glyphs(LeftTrigger)),
                ("See the play (hold)", Glyphs(LeftTrigger)),
                ("Hot route", Glyphs(North)),
                ("Audible, or back", Glyphs(LeftBumper)),
                ("Substitutions", Glyphs(RightBumper)),
                ("Snap", Glyphs(South))
            ),
            Section(
                "WITH THE BALL",
                ("Run", Glyphs(LeftStick)),
                ("Sprint (hold)", Glyphs(RightTrigger)),
                ("Sidestep", Glyphs(LeftBumper, RightBumper)),
                ("Spin", Glyphs(East)),
                ("Dive", Glyphs(West)),
                ("Aimed pass: aim", Glyphs(RightStick)),
                ("Aimed pass: throw", Glyphs(RightBumper)),
                ("Button pass", Glyphs(PlayerButtons[..PickButtons.Receivers])),
                ("Bullet instead of lob", Keys("HOLD"))
            ),
            Section("KICKING", ("Aim", Glyphs(LeftStick)), ("Stop the bar and kick", Glyphs(South)))
                .With(Block("BETWEEN PLAYS", PadWindows()))
        );

    /// <summary>
    /// North and West each stand in several rows, since their meaning depends on the step the
    /// player is in. The shift takes three rows: open it, hold a group, push a direction.
    /// </summary>
    private static StackLayout PadDefense() =>
        Page(
            Section(
                "BEFORE THE SNAP",
                ("Previous, next defender", Glyphs(East, South)),
                ("See the play (hold)", Glyphs(LeftTrigger)),
                ("Hot route", Glyphs(North)),
                ("Shift", Glyphs(West)),
                ("Shift: hold a group", Glyphs(South, West, North)),
                ("Shift: and a direction", Glyphs(LeftStick)),
                ("Audible, or back", Glyphs(LeftBumper)),
                ("Substitutions", Glyphs(RightBumper))
            ),
            Section(
                "DURING THE PLAY",
                ("Chase; tackles are automatic", Glyphs(LeftStick)),
                ("Sprint (hold)", Glyphs(RightTrigger)),
                ("Take the nearest player", Glyphs(South)),
                ("Blocked: finesse", Glyphs(West)),
                ("Blocked: power", Glyphs(East)),
                ("Blocked: release", Glyphs(North))
            ),
            Section("BETWEEN PLAYS", PadWindows())
        );

    /// <summary>
    /// Shown on both keyboard pages. Each call makes new widgets, so the pages share the wording
    /// but no controls.
    /// </summary>
    private static Binding[] KeyboardWindows() =>
        [
            ("Pause", Keys("ESC")),
            ("Timeout", Keys("T")),
            ("Game statistics", Keys("G")),
            ("Player statistics", Keys("P")),
        ];

    /// <summary>
    /// Shown on both pad pages, again with new widgets for each.
    /// </summary>
    private static Binding[] PadWindows() =>
        [
            ("Pause", Glyphs(Start)),
            ("Timeout (hold, press)", Glyphs(LeftBumper, RightBumper)),
            ("Fold the panel", Glyphs(RightStickButton)),
        ];

    /// <summary>
    /// Sections ask for no height of their own and grow alike, so the stretched row gives the cards
    /// equal shares of the page.
    /// </summary>
    private static StackLayout Page(params StackLayout[] sections) =>
        Row(sections.Select(section => section.Height(0).Grow())).Gap(12).Stretched().Fill();

    /// <summary>
    /// The gap of 38 matters only when a second block is added to the card with With. It then parts
    /// the two blocks by the height of one row.
    /// </summary>
    private static StackLayout Section(string title, params Binding[] bindings) => Card(Block(title, bindings)).Gap(38);

    /// <summary>
    /// A block is 36 high plus 38 for each binding, with no gaps. Nine bindings make 36 + 342 =
    /// 378, which fits the 410 of the page group, while a tenth would make 416. Two blocks of three
    /// and four bindings in one card make 150 + 38 + 188 = 376.
    /// </summary>
    private static StackLayout Block(string title, Binding[] bindings) =>
        Column(Title(title).Points(24).Tinted(Theme.Accent).Height(36))
            .With(
                bindings.Select(binding =>
                    Row(Rule().Along(Anchor.Top, 1), Text(binding.Action).Grow(), binding.Control).Height(38)
                )
            )
            .Gap(0);
}
