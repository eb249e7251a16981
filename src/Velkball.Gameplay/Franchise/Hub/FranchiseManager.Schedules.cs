/*
 * Shows the season's games in two panes of one menu: the whole league for a chosen week, or the
 * user's team for all its weeks. Both panes fill their blocks through ShowGame, which takes the
 * scores from the franchise data. Weeks count from 1 in the data but from 0 in the dropdown, the
 * score table and the block arrays, so each crossing between them adds or takes away one.
 */
namespace Velkball.Gameplay;

public sealed partial class FranchiseManager
{
    public Entity leagueSchedule = null!,
        teamSchedule = null!;
    public ScheduleBlock[] scheduleBlocks = [],
        teamScheduleBlocks = [];
    public Scrollbar scheduleScrollbar = null!,
        teamScheduleScrollbar = null!;
    public Dropdown weekSelect = null!;
    public Button viewLeagueSchBtn = null!;

    public void ShowSchedule()
    {
        menuTitle.Text = "SEASON SCHEDULE";
        Title.SetControllerButtonHelp(HelpStrip.LeadersAndSchedules);
        ShowLeagueSchedule();
    }

    public void ShowLeagueSchedule()
    {
        // Week 5 selects entry 4. Once the regular season is over, the list stays on its last
        // week.
        weekSelect.Value = Math.Min(Week, SeasonCalendar.LastRegularWeek) - 1;
        // Called directly, so the blocks are filled even when the assignment above leaves the
        // dropdown on the value it had.
        SetScheduleWeek();
        // LeaveHome also hides scheduleMenu, so it must run before the menu is shown.
        LeaveHome();
        scheduleMenu.SetActive(true);
        leagueSchedule.ShowAmong(leagueSchedule, teamSchedule);
        TitleScreenScript.SelectForPad(ControllerManagerTitle.self.fs_schedule);
    }

    public void SetScheduleWeek() => ShowLeagueScheduleBlocks(weekSelect.Value);

    /// <param name="week">Counted from 0, as the list of weeks counts.</param>
    public void ShowLeagueScheduleBlocks(int week)
    {
        // Zip stops at the shorter of the two lists, so a spare block or game raises no error.
        foreach (var (block, game) in scheduleBlocks.Zip(franchiseData.GamesIn(week + 1)))
            ShowGame(block, game, week + 1, showWeekTxt: false);
    }

    /// <summary>
    /// Only swaps the inner pane. Nothing here opens scheduleMenu, so the schedule has to be on
    /// screen already.
    /// </summary>
    public void ShowTeamSchedule()
    {
        teamSchedule.ShowAmong(leagueSchedule, teamSchedule);
        // Needs a block for each week of the season; with fewer, the index would run past the
        // array.
        for (var week = 1; week <= franchiseData.weeksInSeason; week++)
            ShowGame(teamScheduleBlocks[week - 1], franchiseData.GameOf(UserTeam, week), week, showWeekTxt: true);
        TitleScreenScript.SelectForPad(viewLeagueSchBtn);
    }

    private void ShowGame(ScheduleBlock block, (int Home, int Away) game, int week, bool showWeekTxt)
    {
        var scores = franchiseData.scoresByWeek;
        // The teams go in before the scores, because SetScores reads the block's team indexes to
        // tell whether the user is playing.
        block.SetTeams(game.Home, game.Away);
        block.SetScores(scores[week - 1, game.Home], scores[week - 1, game.Away], week, showWeekTxt);
    }
}
