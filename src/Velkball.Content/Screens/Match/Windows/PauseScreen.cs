/*
 * Builds the pause window as stacked layers: the menu page, the options, the control pages and the
 * question before quitting. Build creates the pause object first, since the parts take their
 * callbacks from it and fill its fields, and attaches it to the screen last. The screen starts
 * hidden, and inside it the options and control pages are hidden as well, so opening it shows the
 * menu.
 */
using static Velkball.Content.Kit;

namespace Velkball.Content;

/// <summary>The pause window: its menu beside the current drive, the options and the control pages.</summary>
internal static class PauseScreen
{
    public static Widget Build(GUIManager gui, CameraMovement camera, MobileTutorialManager tutorial)
    {
        var pause = gui.pauseWindow = new GUI_PauseWindow();
        var screen = Layer(
            "Pause",
            Plate(Theme.Scrim).Fill(),
            Page(Title("PAUSED"), 680, Row(Menu(gui, pause).Grow(), Drive(pause).Width(280)).Gap(24).Stretched())
                .As(out pause.mainPauseWindow),
            OptionsPage.Build(pause, camera, tutorial).As(out pause.optionsWindow).Hidden(),
            ControlPages.Build(pause).As(out pause.controlLayoutWindow).Hidden(),
            QuitDialog(gui, pause)
        );
        screen.Modal().As(out pause.parentPauseWindow).Hidden();
        screen.Entity.Add(pause);
        screen.Entity.Add<PauseController>();
        return screen;
    }

    /// <summary>
    /// The options and control pages are built through this too, which keeps their headings alike.
    /// Content may be separate widgets or a ready sequence.
    /// </summary>
    public static StackLayout Page(Label title, float width, params IEnumerable<Widget> content) =>
        WindowPanel(title.Points(38), width, content);

    private static StackLayout Menu(GUIManager gui, GUI_PauseWindow pause)
    {
        // Created before the menu so that RESUME can call it, and attached to the menu's entity
        // once that exists.
        var resume = new PauseButton();
        // When the computer plays both clubs, nobody has a team to manage, so null takes the place
        // of the timeout and substitution buttons.
        var hasSide = Game.IsNotAIvsAI();
        var menu = Column(
            Button("RESUME", resume.Unpause).Focused().As(out pause.pw_firstBtnSelected),
            Button("OPTIONS", pause.ShowOptions),
            Button("CONTROLS", pause.ShowControlLayouts),
            hasSide ? Button("CALL TIMEOUT", pause.CallTimeout) : null,
            Button("GAME STATISTICS", gui.ShowGameStats),
            Button("PLAYER STATISTICS", () => gui.playerStatsWindow.ShowPlayerStats()),
            hasSide ? Button("SUBSTITUTIONS", gui.ShowFormationSubs) : null,
            Button("QUIT MATCH", pause.AskToQuit).As(out pause.quitButton)
        );
        menu.Entity.Add(resume);
        return menu.Gap(6);
    }

    /// <summary>
    /// Focus rests on STAY, so a hasty confirm does not end the match. Closing the dialog does the
    /// same as STAY.
    /// </summary>
    private static Widget QuitDialog(GUIManager gui, GUI_PauseWindow pause) =>
        Dialog(
                "QUIT THE MATCH?",
                "It ends here, and its score is not kept.",
                Button("QUIT", gui.EndGame),
                Button("STAY", pause.TakeBackQuit).Focused().As(out pause.stayButton)
            )
            .ClosedBy(pause.TakeBackQuit)
            .As(out pause.confirmQuitWindow);

    /// <summary>
    /// The card asks for no height and is stretched to match the menu beside it.
    /// </summary>
    private static StackLayout Drive(GUI_PauseWindow pause) =>
        Card(
                Title("CURRENT DRIVE").Points(24).Tinted(Theme.Accent),
                Line("PLAYS", out pause.totalPlaysTxt),
                Line("RUN PLAYS", out pause.runPlaysTxt),
                Line("PASS PLAYS", out pause.passPlaysTxt),
                Line("YARDS", out pause.totalYardsTxt),
                Line("RUSHING YARDS", out pause.runYardsTxt),
                Line("PASSING YARDS", out pause.passYardsTxt),
                Line("FIRST DOWNS", out pause.firstDownsTxt)
            )
            .Gap(0)
            .Height(0);

    /// <summary>
    /// Every line starts from zero height and grows alike, so the lines divide the card evenly.
    /// </summary>
    private static StackLayout Line(string name, out Label figure) =>
        Row(Rule().Along(Anchor.Bottom, 1), Caption(name).Points(18).Grow(), Heading().Points(26).As(out figure))
            .Height(0)
            .Grow();
}
