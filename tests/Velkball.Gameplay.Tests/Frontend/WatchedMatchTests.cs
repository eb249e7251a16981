namespace Velkball.Gameplay.Tests;

public sealed class WatchedMatchTests
{
    private const int Quarterback = 5;
    private const int RunningBack = 1;

    [Fact]
    public void AWatchedGameFieldsTheHostsOwnStartersAndGivesTheUserHisBack()
    {
        using var game = GameDriver.InFranchise();
        // The user has swapped his quarterback and his running back, which must not follow him into other clubs' games.
        var lineups = Enum.GetValues<Lineup>().ToDictionary(lineup => lineup, lineup => Lineup(lineup).ToArray());
        var singleBack = lineups[Gameplay.Lineup.SingleBack];
        (singleBack[Quarterback], singleBack[Quarterback + 1]) = (singleBack[Quarterback + 1], singleBack[Quarterback]);
        DepthChart.self.Replace(userTeam: true, lineups);
        Assert.True(SavedGameManager.self.SaveDepthChart());

        game.Click("SCHEDULE").Click("WATCH").Click("READY").Click("READY").Click("COMPARISON").Settle();
        var host = SavedGameManager.self.GetTeamRostersData().GetTeamRoster(PersistentData.homeTeamIndex);
        Assert.True(game.Shows(host.fullName[0].ToUpperInvariant()));

        game.Click("START").RunUntilScene(SceneNames.Match).RunUntilFadedIn();
        Assert.Equal(0, DepthChart.self.GetStartingQB(isUserTeam: true));

        GUIManager.self.ExitGame();
        game.RunUntilScene(SceneNames.Title).RunUntilHub();
        Assert.Equal(RunningBack, DepthChart.self.GetStartingQB(isUserTeam: true));
    }

    private static short[] Lineup(Lineup lineup) => DepthChart.self.GetLineup(lineup, userTeam: true);
}
