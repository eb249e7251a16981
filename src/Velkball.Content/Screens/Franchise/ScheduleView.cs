/*
 * Builds the schedule as two pages in one layer: the league's games of a week, and the season of
 * one club, hidden at first. Build creates the block objects and gives them to the hub, then Page
 * arranges them in pairs and Block fills their fields with widgets. The button on each page calls
 * the hub to change to the other.
 */
using static Velkball.Content.FranchiseKit;
using static Velkball.Content.Kit;

namespace Velkball.Content;

/// <summary>A week of the whole league, or the whole season of the user's club.</summary>
internal static class ScheduleView
{
    /// <summary>
    /// Two blocks and the gutter make a row of 2 × 577 + 32 = 1186.
    /// </summary>
    private const float BlockWidth = 577;
    private const float Gutter = 32;
    private const float BlockHeight = 60;
    /// <summary>
    /// Two clubs leave 577 − 352 = 225 in the middle. The scores reach 104 to either side of the
    /// centre, so they fit, with 80 between them for the week or the button.
    /// </summary>
    private const float ClubWidth = 176;

    public static Widget Build(FranchiseManager hub, ControllerManagerTitle pads)
    {
        // Each game takes two clubs, so half their number is enough for a week: 32 clubs would
        // need 16 blocks.
        hub.scheduleBlocks = Several<ScheduleBlock>(SGD_FranchiseData.Teams / 2);
        hub.teamScheduleBlocks = Several<ScheduleBlock>(SGD_FranchiseData.Weeks);
        var weeks = Enumerable.Range(1, SGD_FranchiseData.Weeks).Select(SeasonCalendar.NameOf);
        // The callback ignores the value it is given, so SetScheduleWeek has to find the choice
        // itself. The hub and the pad manager hold the same control. Weeks are named from 1, so
        // the first entry is week 1.
        pads.fs_schedule = hub.weekSelect = Dropdown("Week", weeks, _ => hub.SetScheduleWeek()).Width(200).Focused();
        hub.viewLeagueSchBtn = Switch("LEAGUE SCHEDULE", hub.ShowLeagueSchedule).Focused();

        return Layer(
            "Schedules",
            Page(
                    hub.scheduleBlocks,
                    out hub.scheduleScrollbar,
                    hub.weekSelect,
                    Switch("TEAM SCHEDULE", hub.ShowTeamSchedule)
                )
                .As(out hub.leagueSchedule),
            Page(hub.teamScheduleBlocks, out hub.teamScheduleScrollbar, hub.viewLeagueSchBtn)
                .Hidden()
                .As(out hub.teamSchedule)
        );
    }

    private static Button Switch(string text, Action show) =>
        Button(text, show, Icons.Swap).Height(Theme.ControlHeight);

    private static Widget Page(ScheduleBlock[] blocks, out Scrollbar bar, params Widget[] controls)
    {
        // An odd number of blocks leaves the last row with a single one: 17 would make nine rows.
        // The blocks get their widgets when Column goes through this lazy query.
        var pairs = blocks.Chunk(2).Select(pair => Row(pair.Select(Block)).Gap(Gutter));
        var games = Scroll(Column(pairs));
        bar = games.VerticalBar!;
        return Layer(
            "Schedule",
            Row(controls)
                .With(Spacer(), Caption("VISITORS ON THE LEFT, HOSTS ON THE RIGHT"), Space(6))
                .Along(Anchor.Top, Theme.ControlHeight),
            games.Fill(new Insets(0, Theme.ControlHeight + Theme.Unit, 0, 0))
        );
    }

    private static Widget Block(ScheduleBlock block) =>
        Plate(Theme.Raised)
            .Sized(BlockWidth, BlockHeight)
            .With(
                Club(Anchor.Left, out block.awayLogoBackground, out block.awayLogo, out block.awayName),
                Club(Anchor.Right, out block.homeLogoBackground, out block.homeLogo, out block.homeName),
                Score(-72).As(out block.awayScoreTxt),
                Score(72).As(out block.homeScoreTxt),
                Caption().Points(15).As(out block.weekTxt),
                SmallButton("WATCH", block.WatchMatch, Icons.Play).Hidden().As(out block.spectateBtn)
            )
            .Carrying(block);

    private static Label Score(float x) => Title().Points(36).Centered().Width(64).At(Anchor.Center, x);

    private static Widget Club(Vector2 edge, out Image color, out Image logo, out Label name)
    {
        // Turns the offsets towards the middle from either edge: the logo sits at 14 and the name
        // at 78 on the left, at −14 and −78 on the right.
        float inwards = edge == Anchor.Left ? 1 : -1;
        return ClubField(out color)
            .Along(edge, ClubWidth)
            .With(
                Picture(52, 52).At(edge, 14 * inwards).As(out logo),
                Title().Points(32).At(edge, 78 * inwards).As(out name)
            );
    }
}
