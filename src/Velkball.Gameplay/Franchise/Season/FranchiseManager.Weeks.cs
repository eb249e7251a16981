namespace Velkball.Gameplay;

// Booking results and closing a week.
public sealed partial class FranchiseManager
{
    private static TeamGameStats UserGame => PersistentData.userTeamGameStats!;
    private static TeamGameStats OpponentGame => PersistentData.compTeamGameStats!;

    /// <summary>Closes the week: simulates every game that has no result yet, and saves.</summary>
    /// <param name="simUserGame">False when the user's game has just been played on the field.</param>
    public void SimulateWeek(bool simUserGame) =>
        Commit(() =>
        {
            if (!simUserGame)
            {
                SetGameStats();
                CheckForBrokenRecords();
            }

            if (Week <= SeasonCalendar.LastRegularWeek)
                CloseRegularWeek(simUserGame);
            else if (Week <= SeasonCalendar.BowlWeek)
                ClosePlayoffWeek(simUserGame);

            if (Week < SeasonCalendar.OffSeasonWeek)
                franchiseData.currentWeek = ++Week;
            PersistentData.userTeamGameStats?.score = 0;
            PersistentData.compTeamGameStats?.score = 0;
            SaveTeamInfo();
        });

    /// <summary>Adds the last match to the seasons of both its teams.</summary>
    public void SetGameStats()
    {
        var (first, second) = (PersistentData.homeTeamIndex, PersistentData.awayTeamIndex);
        teamStats.GetTeamSeasonStats(first).AddStatsFromGame(UserGame, OpponentGame);
        teamStats.GetTeamSeasonStats(second).AddStatsFromGame(OpponentGame, UserGame);
        playerStats.GetPlayerStats(first).AddStatsFromGame(PersistentData.userPlayerStats!);
        playerStats.GetPlayerStats(second).AddStatsFromGame(PersistentData.compPlayerStats!);
    }

    public void CheckForBrokenRecords() => RecordBook.AddGame(UserGame, OpponentGame);

    /// <summary>The user's place among the week's teams, or -1.</summary>
    public int FindUserInWeek(int week) => Array.IndexOf(franchiseData.TeamsIn(week), UserTeam);

    private static bool IsUserGame((int Home, int Away) game) => game.Home == UserTeam || game.Away == UserTeam;

    private void RecordWatchedGame()
    {
        SetGameStats();
        StoreMatchScore();
        SaveTeamInfo();
    }

    private void StoreMatchScore()
    {
        franchiseData.scoresByWeek[Week - 1, PersistentData.homeTeamIndex] = UserGame.score;
        franchiseData.scoresByWeek[Week - 1, PersistentData.awayTeamIndex] = OpponentGame.score;
    }

    private void CloseRegularWeek(bool simUserGame)
    {
        if (!simUserGame)
            StoreMatchScore();

        foreach (var game in franchiseData.GamesIn(Week))
        {
            if ((IsUserGame(game) && !simUserGame) || franchiseData.HasScore(Week, game))
                Log.Info("NOT SIMULATING GAME");
            else
                SimulateRegularGame(game.Home, game.Away);
        }

        if (Week == SeasonCalendar.LastRegularWeek)
            DecidePlayoffs();
    }

    private void SimulateRegularGame(int host, int visitor)
    {
        // The simulation gives a level game to the side named first, which in the regular season is the visitor.
        var visitorWins = simulationManager.SimulateGame(visitor, host, reguarSeason: true);
        teamStats.GetTeamSeasonStats(visitorWins ? visitor : host).wins++;
        teamStats.GetTeamSeasonStats(visitorWins ? host : visitor).losses++;
    }
}
