/*
 * Builds the strip along the foot of the title screens and hands its parts to the title script.
 * There is one row of pad hints for each HelpStrip value, a single row of keyboard hints, and the
 * QUIT and BACK buttons in the corner. The title script receives the strips as a list, and the bar
 * and both buttons as fields, so it can show what suits the current screen.
 */
using static Velkball.Content.Kit;
using static Velkball.Engine.PadControl;

namespace Velkball.Content;

/// <summary>The way back or out, and the hints for whichever device is in use.</summary>
internal static class BottomBar
{
    public static Widget Build(TitleScreenScript title)
    {
        // The list must be made at once. A lazy query would run again for each use, and the title
        // script would then hold other widgets than those on the screen.
        var strips = Enum.GetValues<HelpStrip>()
            .Select(strip => Hints(HintsOf(strip)).Named($"{strip} hints"))
            .ToList();
        // The order is that of the enum's values, so a strip can be found by its number only while
        // HelpStrip counts up from zero without gaps or duplicates.
        title.controllerButtonHelp = strips.ConvertAll(strip => strip.Entity);
        var padHints = Row(strips).ForPad();
        var keyHints = Hints(KeyHint("ARROWS", "MOVE"), KeyHint("ENTER", "SELECT"), KeyHint("ESC", "BACK"))
            .ForKeyboard();

        // Pads have buttons of their own for these two.
        return Layer(
                "Bottom bar",
                Footer(Spacer(), padHints, keyHints).Hidden().As(out title.bottomBar),
                Corner(SmallButton("QUIT", title.ShowConfirmExit, Icons.Power)).As(out title.quitButton),
                Corner(SmallButton("BACK", () => title.ReturnToPreviousMenu(1), Icons.Left))
                    .Hidden()
                    .As(out title.backButton)
            )
            .PadsByCode();
    }

    /// <summary>
    /// Both corner buttons get the same spot, so showing the two together would lay one over the
    /// other. BACK starts hidden for that reason.
    /// </summary>
    private static Button Corner(Button button) => button.At(Anchor.BottomLeft, Theme.Margin, 12);

    /// <summary>
    /// A value without a case of its own falls to the last one and gets only SCROLL and BACK, so a
    /// new strip shows those hints until it is given a case.
    /// </summary>
    private static Widget[] HintsOf(HelpStrip strip) =>
        strip switch
        {
            HelpStrip.MainMenu => [Tabs(), Move(), Select(), Back()],
            HelpStrip.TeamSelect =>
            [
                Change(),
                PadHint("RANDOM", West),
                PadHint("SWITCH SIDES", North),
                Select("CONFIRM"),
                Back(),
            ],
            HelpStrip.NewFranchiseTeam => [Change(), PadHint("RANDOM", West), Select("CONFIRM"), Back()],
            HelpStrip.FranchiseHome => [Move(), Select(), Back()],
            HelpStrip.SeasonStats => [Move(), Scroll(), Select("SORT"), Back()],
            HelpStrip.LeadersAndSchedules => [Tabs(), Move(), Scroll(), Select(), Back()],
            HelpStrip.OffSeason =>
            [
                Tabs(),
                PadHint("POSITION", LeftBumper, RightBumper),
                Move("PLAYER"),
                Scroll(),
                Select(),
                Back(),
            ],
            HelpStrip.RosterEditor => [Move(), Scroll(), Select(), Back()],
            HelpStrip.PlayerStats => [Tabs(), Move("PLAYER"), PadHint("CLUB", North), Back()],
            _ => [Scroll(), Back()],
        };

    private static Widget Tabs() => PadHint("TABS", LeftTrigger, RightTrigger);

    /// <summary>
    /// The control is fixed here and only the word varies, so one action can't drift to different
    /// sticks on different strips.
    /// </summary>
    private static Widget Move(string action = "MOVE") => PadHint(action, LeftStickUp);

    private static Widget Change() => Move("CHANGE");

    private static Widget Scroll() => PadHint("SCROLL", RightStickUp);

    private static Widget Select(string action = "SELECT") => PadHint(action, South);

    private static Widget Back() => PadHint("BACK", East);
}
