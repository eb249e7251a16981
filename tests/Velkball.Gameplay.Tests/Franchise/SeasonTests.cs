/*
 * Drives a franchise through whole weeks and seasons and checks that results are booked once, that
 * a restart or an abandoned match changes nothing, and that standings and playoffs come out right.
 * Tests choose in the hub how to play the week, and KickOff takes them from the match-up into the
 * match. FinishMatch then watches a match to its end, while ReturnFromMatch skips the match and
 * hands the hub a made-up result. HashOfSaves is compared before and after to show that the saves
 * were left alone.
 */
using static Velkball.Harness.GeneralManager;

namespace Velkball.Gameplay.Tests;

public sealed class SeasonTests
{
    private static TeamSeasonStats[] Totals => Hub.teamStats.GetAllTeamSeasonStats();

    [Fact]
    public void ASimulatedWeekFillsTheLeagueAndAPlayedOneIsBookedOnce()
    {
        using var game = GameDriver.InFranchise();
        Assert.True(game.Shows("WEEK 1"));
        Assert.All(
            Hub.standingSlots,
            row => Assert.Equal(("0", "0", "+0"), (row.wins.Text, row.loses.Text, row.margin.Text))
        );

        game.Choose(Hub.matchType, "SIMULATE").Click("PLAY WEEK").WaitFor("WEEK 2");
        // 32 teams play 16 games, and each game has a winner and a loser.
        Assert.Equal((16, 16), (Totals.Sum(team => team.wins), Totals.Sum(team => team.losses)));
        // After a single game the record and the season's total are the same figure.
        Assert.Equal(Totals[0].passYards, Preferences.GetInt("s1-MostPassYards"));
        Assert.Equal(Totals[0].rushYardsAllowed, Preferences.GetInt("s1-LowestRushYards"));
        game.Click("LEAGUE LEADERS");
        var mostYards = Hub.playerStats.playerStats.Max(team => team.qbPassYards.Max());
        Assert.Equal($"{mostYards}", Hub.leagueLeaders.leagueLeaderBlocks[1].lines[0].value.Text);
        Assert.All(Hub.leagueLeaders.leagueLeaderBlocks[1].lines, line => Assert.True(line.Entity.IsActive));
        game.Press(Key.Escape);

        var opponent = PersistentData.awayTeamIndex;
        var record = $"{Totals[0].wins}-{Totals[0].losses}";
        game.Choose(Hub.matchType, "WATCH").Click("PLAY WEEK");
        KickOff(game);
        Assert.Equal(record, PersistentData.userIsHome ? PersistentData.homeRecord : PersistentData.awayRecord);
        FinishMatch(game, user: 61, other: 2);
        var score = Season.scoresByWeek[1, 0];
        Assert.True(game.Shows("WEEK 3"));
        // A play may still score within the last second, so 61 is a lower bound. The opponent's 2
        // can grow by one touchdown and its conversion to 10.
        Assert.True(score >= 61);
        Assert.InRange(Season.scoresByWeek[1, opponent], 2, 10);
        // A match booked twice would show here as more than the sum of both weeks.
        Assert.Equal(Season.scoresByWeek[0, 0] + score, Totals[0].pointsScored);
        Assert.All(Totals, team => Assert.Equal(2, team.wins + team.losses));
        Assert.All(Hub.userTeamAtt.fatigue, energy => Assert.Equal(TeamAttributes.Fresh, energy));

        var saved = HashOfSaves();
        game.Choose(Hub.matchType, "PLAY").Click("PLAY WEEK");
        KickOff(game);
        // Ending the match right after it opens sends the user back to the same week with the
        // saves unchanged.
        GUIManager.self.EndGame();
        game.RunUntilHub().RunUntilFadedIn();
        Assert.True(game.Shows("WEEK 3"));
        Assert.Equal(saved, HashOfSaves());

        game.Press(Key.Escape).Load(SceneNames.UniformEditor).Load(SceneNames.TitleFromEditor).Settle();
        Assert.False(TitleScreenScript.instance.franchiseHome.IsActive);
    }

    [Fact]
    public void AnAwayGamePlayedByHandToItsFinalWhistleIsBookedOnce()
    {
        using var game = GameDriver.InFranchise();
        var manager = new GeneralManager(game);
        while (PersistentData.userIsHome)
            manager.SimulateWeek();
        var (week, opponent) = (PersistentData.seasonWeek, PersistentData.awayTeamIndex);
        var (wins, points, thrown) = (
            Totals[0].wins,
            Totals[0].pointsScored,
            Hub.playerStats.GetPlayerStats(0).qbAtt[0]
        );

        game.Choose(Hub.matchType, "PLAY").Click("PLAY WEEK").RunUntilIdle();
        Assert.False(game.CanClick("Switch sides"));
        KickOff(game);
        new KeyboardPlayer(game).PlayToTheEnd();
        // Read while the match still exists, as END GAME leaves for the hub.
        var (own, other, passes) = (Side.User.Stats.score, Side.Comp.Stats.score, Side.User.PlayerStats.qbAtt[0]);
        // Without a pass the sum in AssertBooked would hold even if the players' figures were not
        // booked.
        Assert.True(passes > 0);

        game.Click("END GAME").RunUntilHub().RunUntilFadedIn();
        AssertBooked();
        game.RestartAtSlots().OpenSlot();
        AssertBooked();

        // Runs once in the hub and once after a restart, so a result that is unsaved or booked
        // again on loading fails.
        void AssertBooked()
        {
            Assert.True(game.Shows($"WEEK {week + 1}"));
            Assert.Equal((own, other), (Season.scoresByWeek[week - 1, 0], Season.scoresByWeek[week - 1, opponent]));
            Assert.Equal((wins + (own > other ? 1 : 0), points + own), (Totals[0].wins, Totals[0].pointsScored));
            Assert.Equal(thrown + passes, Hub.playerStats.GetPlayerStats(0).qbAtt[0]);
            Assert.All(Totals, team => Assert.Equal(week, team.wins + team.losses));
            Assert.Equal(week, Preferences.GetInt("s1-TotalWins") + Preferences.GetInt("s1-TotalLosses"));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWeekAtHomeOrAwayNamesTheVisitorFirstOnEveryScreen(bool atHome)
    {
        using var game = GameDriver.InFranchise();
        var manager = new GeneralManager(game);
        while (PersistentData.userIsHome != atHome)
            manager.SimulateWeek();
        // homeTeamIndex holds the user's team and awayTeamIndex the opponent, wherever the game is
        // played, so away from home the visitor is the user.
        var visitor = atHome ? PersistentData.awayTeamIndex : PersistentData.homeTeamIndex;

        game.Choose(Hub.matchType, "PLAY").Click("PLAY WEEK").RunUntilIdle();
        var title = TitleScreenScript.instance;
        var (own, other) = (title.homePlayer, title.awayPlayer);
        Assert.True(atHome ? LeftOf(other, own) : LeftOf(own, other), "the match-up's cards, visitor first");

        game.Click("READY").Click("READY").WaitFor("GAME SET-UP");
        var setup = title.gameSetup;
        // On this screen compTeamLogo shows the visitor, even when that is the user's own team.
        Assert.True(LeftOf(setup.compTeamLogo, setup.userTeamLogo), "the set-up's header, visitor first");
        Assert.Same(AssetManager.GetSmallTeamLogo(visitor), setup.compTeamLogo.Sprite);

        game.Click("COMPARISON").Click("START").RunUntilScene(SceneNames.Match);
        // self can still be null while the match scene starts, hence the guarded access.
        game.RunUntil(() => GUIManager.self?.matchupWindow.mainWindow.IsActive == true).RunUntilFadedIn();
        var matchup = GUIManager.self.matchupWindow;
        Assert.True(LeftOf(matchup.awayLogo, matchup.homeLogo), "the match's own match-up, visitor first");
        Assert.Equal(AssetManager.GetTeamCity(visitor).ToUpperInvariant(), matchup.awayCityTxt.Text.ToUpperInvariant());

        // A widget with no area on screen throws here and so fails the test.
        static bool LeftOf(Widget left, Widget right) => Ui.AreaOf(left)!.Value.X < Ui.AreaOf(right)!.Value.X;
    }

    /// <summary>In the set-up, in the middle of the match, and with the end-of-game window open.</summary>
    [Fact]
    public void AGameLeftByAKilledRunIsStillToBePlayed()
    {
        using var game = GameDriver.InFranchise();
        var saved = HashOfSaves();
        game.Choose(Hub.matchType, "PLAY").Click("PLAY WEEK").Click("READY").Click("READY").WaitFor("GAME SET-UP");
        RestartAndAssertUnplayed();

        game.Choose(Hub.matchType, "WATCH").Click("PLAY WEEK");
        KickOff(game);
        GUIManager.self.matchupWindow.StartAIVsAIGame();
        game.RunToSnap().RunToCleanUp();
        RestartAndAssertUnplayed();

        game.Choose(Hub.matchType, "WATCH").Click("PLAY WEEK");
        KickOff(game);
        GUIManager.self.matchupWindow.StartAIVsAIGame();
        game.RunToSnap().RunToCleanUp().WithScore(30, 3).WithClock(quarter: 4, secondsLeft: 1);
        game.RunUntil(() => MatchManager.instance.gameIsOver, 3 * GameDriver.LongestPlay);
        // The window is open but not clicked: until END GAME is chosen the week stays unplayed.
        Assert.True(game.Shows("END GAME"));
        RestartAndAssertUnplayed();

        // The hash dates from before the first match, so none of the three abandoned ones may have
        // written to the saves.
        void RestartAndAssertUnplayed()
        {
            Assert.True(game.RestartAtSlots().OpenSlot().Shows("WEEK 1"));
            Assert.Equal(saved, HashOfSaves());
            Assert.All(Totals, team => Assert.Equal(0, team.wins + team.losses));
            Assert.All(Season.scoresByWeek.Cast<int>(), score => Assert.Equal(0, score));
        }
    }

    [Fact]
    public void AWatchedGameKeepsItsScoreAndACancelledOneChangesNothing()
    {
        using var game = GameDriver.InFranchise();
        game.Click("SCHEDULE").Click("WATCH");
        var (host, visitor) = (PersistentData.homeTeamIndex, PersistentData.awayTeamIndex);
        KickOff(game);
        FinishMatch(game, user: 2, other: 71);
        // In a watched match the first score goes to the host and the second to the visitor, so
        // the 71 is looked up under the visitor.
        var score = Season.scoresByWeek[0, visitor];
        // The week stays open, because the user's own match is still to be played.
        Assert.True(game.Shows("WEEK 1"));
        Assert.True(score >= 71);
        Assert.Equal((0, 1, 1), (PersistentData.homeTeamIndex, Totals[visitor].wins, Totals[host].losses));

        var saved = HashOfSaves();
        game.Click("SCHEDULE").Click("WATCH").Click("READY").Click("READY").WaitFor("GAME SET-UP");
        game.Press(Key.Escape).RunUntilHub().Press(Key.Escape).Click("FRANCHISE").OpenSlot();
        // Index 0 is the user's team, so the pairing of the cancelled match has been cleared away.
        Assert.Equal((saved, 0), (HashOfSaves(), PersistentData.homeTeamIndex));

        new GeneralManager(game).SimulateWeek();
        // Equal figures show that the simulation neither replayed the watched match nor added its
        // points again.
        Assert.Equal((score, score), (Season.scoresByWeek[0, visitor], Totals[visitor].pointsScored));
        Assert.Equal(16, Totals.Sum(team => team.wins));
    }

    /// <summary>
    /// Weeks 17 to 19 are the playoffs. A team that stays out plays 16 games, a loss in week 17
    /// ends its season at 17, and a title or a lost final makes 19. A collapsesIn of 0 matches no
    /// week.
    /// </summary>
    [Theory]
    [InlineData(20, 0, "DID NOT MAKE THE PLAYOFFS", 16)]
    [InlineData(99, 17, "LOST IN THE PLAYOFFS", 17)]
    [InlineData(99, 19, "LOST IN THE PLAYOFFS", 19)]
    [InlineData(99, 0, "WON THE VELK BOWL!", 19)]
    public void EachEndingSurvivesARestartAndAgesThePlayersOnce(int rating, int collapsesIn, string ending, int games)
    {
        using var game = GameDriver.InFranchise();
        var manager = new GeneralManager(game).RateClub(rating);
        var age = Hub.userTeamAtt.age[0];
        manager.SimulateUntil(SeasonCalendar.FirstPlayoffWeek);
        // At a rating of 20 the season is over once the regular weeks are, so the loop is skipped.
        while (!Hub.seasonOver)
        {
            var (week, opponent) = (PersistentData.seasonWeek, PersistentData.awayTeamIndex);
            game.RestartAtSlots().OpenSlot();
            Assert.Equal((week, opponent), (PersistentData.seasonWeek, PersistentData.awayTeamIndex));
            // Teams stand in pairs, and the second of a pair, at an odd index, is the host.
            Assert.Equal(Hub.FindUserInWeek(week) % 2 == 1, PersistentData.userIsHome);
            ReturnFromMatch(game, won: week != collapsesIn);
        }

        Assert.True(game.RestartAtSlots().Shows("SEASON OVER"));
        Assert.True(game.OpenSlot().Shows(ending));
        Assert.Equal((age + 1, 20), (Hub.userTeamAtt.age[0], PersistentData.seasonWeek));
        Assert.Equal(games, Season.GamesPlayedBy(0));
        Assert.Equal(games, Preferences.GetInt("s1-TotalWins") + Preferences.GetInt("s1-TotalLosses"));
        // Three rounds have 8, 4 and 2 places, which makes 14 names.
        Assert.Equal(games == 16 ? 0 : 14, Hub.playoffSlots.Count(slot => slot.teamName.Text != ""));
        Assert.False(game.CanClick("FINALIZE ROSTER"));
        Assert.False(game.CanClick("START NEXT SEASON"));
    }

    [Fact]
    public void TenSeasonsAreSoundAndReopeningTheSlotChangesNothing()
    {
        // Both runs return their saves and preferences as one text, so reloading may not change a
        // single figure.
        Assert.Equal(Play(reloads: false), Play(reloads: true));

        static string Play(bool reloads)
        {
            using var game = GameDriver.InFranchise();
            var manager = new GeneralManager(game) { Reloads = reloads };
            var games = 0;
            for (var season = 0; season < 10; season++)
            {
                // Five seasons at 99 alternate with five at 60, so the 3 to 5 titles asked for
                // below leave room for a few upsets.
                manager.RateClub(season % 2 == 0 ? 99 : 60).FinishSeason().FinishDraft();
                Assert.Empty(SeasonAudit.Faults());
                games += Season.GamesPlayedBy(0);
                manager.StartNextSeason();
            }

            Assert.InRange(Preferences.GetInt("s1-Championships"), 3, 5);
            Assert.Equal(1, Preferences.GetInt("a16"));
            Assert.Equal(games, Preferences.GetInt("s1-TotalWins") + Preferences.GetInt("s1-TotalLosses"));
            Assert.Equal(32, Hub.playerStatsWindow.teamListDropdown.Options.Count);
            return HashOfSaves() + File.ReadAllText(Preferences.FilePath);
        }
    }

    [Fact]
    public void TheBestEightAreSeededAndStrongerRostersWinMore()
    {
        using var game = GameDriver.InFranchise();
        new GeneralManager(game).RateClub(99).SimulateUntil(SeasonCalendar.FirstPlayoffWeek);

        var standings = Hub.sortedTeams.Select(team => (Totals[team].wins, Totals[team].teamPlusMinus)).ToList();
        // Tuples compare wins first and then the margin, so the margin decides between equal wins.
        Assert.Equal(standings.OrderDescending(), standings);
        // The places in each pair add up to 7: fifth meets fourth, and eighth meets first. The
        // better team stands second, at the odd index that makes it the host.
        Assert.Equal([4, 3, 5, 2, 6, 1, 7, 0], Season.playoffR1.Select(team => Array.IndexOf(Hub.sortedTeams, team)));

        int[] winsByStrength =
        [
            .. Enumerable
                .Range(0, Totals.Length)
                .OrderBy(team => SimulationManager.GetFranchiseTeamRating(team).Sum())
                .Select(team => Totals[team].wins),
        ];
        // The stronger 16 must take more than 60 percent of the wins.
        Assert.True(winsByStrength[16..].Sum() > 1.5 * winsByStrength[..16].Sum());
    }

    /// <summary>
    /// Expects the match-up cards on screen, and stops with the match's own match-up open, before
    /// play begins.
    /// </summary>
    private static void KickOff(GameDriver game) =>
        game.Click("READY")
            .Click("READY")
            .Click("COMPARISON")
            .Click("START")
            .RunUntilScene(SceneNames.Match)
            .RunUntil(() => GUIManager.self?.matchupWindow.mainWindow.IsActive == true)
            .RunUntilFadedIn();

    /// <summary>Skips to the last second with this score, and watches the rest.</summary>
    private static void FinishMatch(GameDriver game, int user, int other)
    {
        // Taken before the match, as nothing may be saved until END GAME is clicked.
        var saved = HashOfSaves();
        GUIManager.self.matchupWindow.StartAIVsAIGame();
        // Score and clock are set between plays, once the first has been run and cleaned up.
        game.RunToSnap().RunToCleanUp().WithScore(user, other).WithClock(quarter: 4, secondsLeft: 1);
        game.RunUntil(() => MatchManager.instance.gameIsOver, 3 * GameDriver.LongestPlay);
        Assert.Equal(saved, HashOfSaves());
        game.Click("END GAME").RunUntilHub().RunUntilFadedIn();
    }

    /// <summary>Opens the hub as the end of the user's match does. A level score stands for the loss.</summary>
    private static void ReturnFromMatch(GameDriver game, bool won)
    {
        (PersistentData.userTeamGameStats, PersistentData.compTeamGameStats) = (
            new() { score = won ? 21 : 14 },
            new() { score = 14 }
        );
        (PersistentData.userPlayerStats, PersistentData.compPlayerStats) = (new(), new());
        // The statistics and this flag must be in place before the hub opens, since ShowFranchise
        // takes the result from them.
        PersistentData.simulateWeek = true;
        Hub.ShowFranchise();
        game.RunUntilIdle();
    }
}
