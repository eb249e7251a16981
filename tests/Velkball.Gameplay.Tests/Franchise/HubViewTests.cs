/*
 * Works the franchise hub through its buttons, keys and pad, and checks the statistics its views
 * show. The navigation tests start at the main menu and go through the hub's views and back; the
 * table tests start in a franchise, let GeneralManager play weeks or a whole season, and compare
 * the screen with the totals held by Hub. Input takes effect over several frames, so the
 * navigation tests call Settle around their presses. The last test needs no game and ranks
 * hand-made passers.
 */
using static Velkball.Harness.GeneralManager;

namespace Velkball.Gameplay.Tests;

public sealed class HubViewTests
{
    [Fact]
    public void TheKeyboardOpensEveryViewAndEscapeLeadsHome()
    {
        using var game = GameDriver.InMainMenu().PressByKeyboard("FRANCHISE").Settle().Press(Key.Return).Settle();
        game.Press(Key.Return).RunUntilHub();
        (string Button, string Title)[] views =
        [
            ("SEASON STATS", "TO +/-"),
            ("FRANCHISE STATS", "0%"),
            ("SCHEDULE", "SEASON SCHEDULE"),
            ("LEAGUE LEADERS", "PASSING LEADERS"),
            ("PLAYER STATS", "PLAYER STATISTICS"),
            ("SUBSTITUTIONS", "PLAYER SUBSTITUTIONS"),
        ];
        foreach (var (button, title) in views)
        {
            Assert.True(game.Settle().PressByKeyboard(button).Settle().Shows(title), title);
            Assert.False(game.Shows("9999"));
            // The hub's own table must be hidden while a view is open; Escape brings it back, so
            // every round of the loop starts from the hub.
            Assert.False(game.Shows("STANDINGS"));
            Assert.True(game.Press(Key.Escape).Shows("VELK LEAGUE STANDINGS"));
        }
        Assert.True(game.Press(Key.Escape).Shows("QUICK MATCH"));
    }

    [Fact]
    public void APadStartsAFranchiseAndWorksItsViews()
    {
        using var game = GameDriver.InMainMenu();
        var pad = game.Pair();
        Push(PadControl.DPadDown, PadControl.South, PadControl.South, PadControl.LeftStickUp, PadControl.South);
        Assert.Equal(31, Preferences.GetInt("s1-TeamIndex"));

        Push(
            PadControl.DPadLeft,
            PadControl.South,
            PadControl.DPadDown,
            PadControl.DPadDown,
            PadControl.DPadDown,
            PadControl.South
        );
        Push(PadControl.DPadRight, PadControl.South);
        Assert.True(game.Shows("WEEK 2"));

        // The schedule lies three steps down and the leaders four, so each Open counts from the
        // same control. Leaving a view must therefore bring the focus back there.
        Open(linesDown: 3);
        game.Hold(pad, PadControl.RightStickDown).RunFrames(9).Release(pad, PadControl.RightStickDown);
        Assert.Equal(0.9f, Hub.scheduleScrollbar.Value, 0.011f);
        Push(PadControl.East);

        Open(linesDown: 4);
        Push(PadControl.LeftTrigger, PadControl.RightTrigger, PadControl.DPadRight, PadControl.South);
        Assert.Equal("TOUCHDOWNS (TDS)", Hub.leagueLeaders.popupWindowTitle.Text);
        // East closes just the popup here. The leaders stay open with the focus on the block that
        // opened it, and a second East leaves the view.
        Push(PadControl.East);
        Assert.True(game.Shows("RUSHING LEADERS"));
        Assert.True(Hub.leagueLeaders.leagueLeaderBlocks[1].button.HasFocus);
        Push(PadControl.East);

        Open(linesDown: 5);
        Push(PadControl.North, PadControl.East);
        // The first East shuts the dropdown only, so the window itself must still be active.
        Assert.True(Hub.playerStatsWindow is { isDropdownOpen: false, mainWindow.IsActive: true });
        Push(PadControl.East);

        Hub.matchType.Value = (int)WeekChoice.Play;
        Push(PadControl.South, PadControl.South, PadControl.South);
        Assert.True(game.Shows("GAME SET-UP"));
        Push(PadControl.East);
        Assert.True(Hub.playGame.HasFocus);
        Assert.False(PersistentData.simulateWeek);

        void Open(int linesDown) => Push([.. Enumerable.Repeat(PadControl.DPadDown, linesDown), PadControl.South]);

        // Pushes one control at a time and lets the screen settle before and after, so that no
        // press lands while the last one is still taking effect.
        void Push(params PadControl[] controls) =>
            Array.ForEach(controls, control => game.Settle().Press(pad, control).Settle().Settle());
    }

    [Fact]
    public void EmptyViewsSayWhyTheyAreEmpty()
    {
        using var game = GameDriver.InFranchise();
        game.Click("LEAGUE LEADERS");
        Assert.True(game.Shows("NO GAMES PLAYED YET"), "the leaders' blocks before the first week is played");
        Assert.True(game.Click("Category").Shows("NO GAMES PLAYED YET"), "the long list before the first week");
        // One Escape closes the long list and the other the view.
        game.Press(Key.Escape).Press(Key.Escape);

        new GeneralManager(game).RateClub(92).SimulateUntil(SeasonCalendar.FirstPlayoffWeek);
        Assert.True(game.Shows("WINNER OF ROUND 1"), "the second round's places before it is known");
        Assert.True(game.Shows("WINNER OF ROUND 2"), "the bowl's places before it is known");
        Assert.False(game.Shows("AFTER WEEK 16"), "the first round is full once the playoffs begin");

        game.Click("LEAGUE LEADERS");
        Assert.False(game.Shows("NO GAMES PLAYED YET"), "the leaders once the season has been played");
    }

    [Fact]
    public void TheTablesRankBestFirstAndPerGameFiguresCountTheTeamsOwnGames()
    {
        using var game = GameDriver.InFranchise();
        new GeneralManager(game).RateClub(20).FinishSeason();
        var totals = Hub.teamStats.GetAllTeamSeasonStats();

        game.Click("SEASON STATS").Click("PTS ALLWD");
        // The first click puts the fewest points allowed on top and the second turns the order
        // round. Points are compared rather than teams, so a tie for first place does no harm.
        Assert.Equal(totals.Min(team => team.pointsAllowed), totals[TopOfTable()].pointsAllowed);
        game.Click("PTS ALLWD");
        Assert.Equal(totals.Max(team => team.pointsAllowed), totals[TopOfTable()].pointsAllowed);

        game.Press(Key.Escape).Click("LEAGUE LEADERS");
        var yards = Hub.playerStats.playerStats.Max(team => team.qbPassYards.Max());
        // Block 1 shows the season's best passing yards and block 4 the same yards over 16 games,
        // with one decimal at most and none for a whole number.
        Assert.Equal(($"{yards}", $"{yards / 16f:0.#}"), (Leader(1), Leader(4)));

        game.Click("DEFENSE").Click("Category");
        int[] tackles = [.. Hub.leagueLeaders.leagueLeaderPopupLines.Select(line => int.Parse(line.value.Text))];
        // Expects the 50 highest tackle counts among all players of all teams, in falling order.
        Assert.Equal(Hub.playerStats.playerStats.SelectMany(team => team.tackles).OrderDescending().Take(50), tackles);

        // Finds the top row by its height on the screen, then uses its teamIndex to look up the
        // totals.
        static int TopOfTable() => Hub.seasonStatsSlots.MaxBy(row => row.Transform.LocalPosition.Y)!.teamIndex;

        static string Leader(int block) => Hub.leagueLeaders.leagueLeaderBlocks[block].lines[0].value.Text;
    }

    [Fact]
    public void FewestInterceptionsNeedsThirtyAttemptsAndKeepsEqualsInOrder()
    {
        var stats = new PlayerStats();
        int[] attempts = [40, 29, 30, 50, 300];
        int[] interceptions = [2, 0, 0, 2, 99];
        attempts.CopyTo(stats.qbAtt, 0);
        interceptions.CopyTo(stats.qbInts, 0);
        Contender[] passers =
        [
            .. Enumerable.Range(0, attempts.Length).Select(slot => new Contender(0, slot, stats, 1)),
        ];
        var category = LeaderOrders.SortByQBInterceptions;

        // Slot 1 is out with 29 attempts while slot 2 qualifies with exactly 30. Slots 0 and 3 are
        // level at 2 interceptions and keep their order, and slot 4 with 99 is fourth, beyond the
        // three leaders.
        Assert.Equal([2, 0, 3], category.Leaders(passers).Select(item => item.playerIndex));
        // The full ranking applies the same limit of attempts but is not cut to three, so the 99
        // appears at its end.
        Assert.Equal(["0", "2", "2", "99"], category.Ranking(passers).Select(item => item.displayValue));
    }
}
