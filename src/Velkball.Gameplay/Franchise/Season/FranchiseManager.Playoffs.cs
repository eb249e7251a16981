/*
 * Draws up the bracket after the last regular week and plays it round by round. DecidePlayoffs
 * fills the first round if the user qualified, and otherwise ends his season. ClosePlayoffWeek
 * then settles one week through PlayRound, which writes the winners into the next round's teams.
 * Once the user is out, SimulateRemainingPlayoffGames finishes the bracket in one go.
 */
namespace Velkball.Gameplay;

public sealed partial class FranchiseManager
{
    /// <summary>The places in the standings that make up the first round: each visitor, then his host.</summary>
    private static readonly int[] Seeding = [4, 3, 5, 2, 6, 1, 7, 0];

    private bool MissedPlayoffs => franchiseData.seasonState == SeasonState.DidNotMakePlayoffs;
    private bool LostInPlayoffs => franchiseData.seasonState == SeasonState.LostInPlayoffs;

    public void SimulateRemainingPlayoffGames()
    {
        // ClosePlayoffWeek has already decided the current round, so Week moves on before a round
        // is played. The loop leaves it one past BowlWeek.
        while (++Week <= SeasonCalendar.BowlWeek)
            PlayRound(SimulatePlayoffGame);
        franchiseData.currentWeek = Week;
        SaveFranchiseData();
        SetSeasonInactive();
    }

    /// <summary>
    /// Relies on the user's opponent being stored as the away team. A level score sends the
    /// opponent through.
    /// </summary>
    private static int WinnerOfPlayedGame() =>
        UserGame.score > OpponentGame.score ? UserTeam : PersistentData.awayTeamIndex;

    private void DecidePlayoffs()
    {
        SortTeams();
        // Places count from 0, so the fifth team visits the fourth, and the eighth visits the
        // first.
        var firstRound = Array.ConvertAll(Seeding, place => sortedTeams[place]);
        if (firstRound.Contains(UserTeam))
        {
            ClearBracket();
            franchiseData.playoffR1 = firstRound;
            RecordBook.AddPlayoffBerth();
            return;
        }

        Week = SeasonCalendar.OffSeasonWeek;
        franchiseData.seasonState = SeasonState.DidNotMakePlayoffs;
        SetSeasonInactive();
    }

    private void ClearBracket() =>
        (franchiseData.playoffR1, franchiseData.playoffR2, franchiseData.playoffR3) = (
            new int[Seeding.Length],
            new int[Seeding.Length / 2],
            new int[Seeding.Length / 4]
        );

    private void ClosePlayoffWeek(bool simUserGame)
    {
        var winners = PlayRound(game =>
            IsUserGame(game) && !simUserGame ? WinnerOfPlayedGame() : SimulatePlayoffGame(game)
        );
        if (!winners.Contains(UserTeam))
            franchiseData.seasonState = SeasonState.LostInPlayoffs;

        if (Week == SeasonCalendar.BowlWeek && !LostInPlayoffs)
            RecordBook.AddChampionship();
        else if (Week < SeasonCalendar.BowlWeek && LostInPlayoffs)
            SimulateRemainingPlayoffGames();
    }

    /// <summary>Decides this week's games and moves their winners on.</summary>
    private int[] PlayRound(Func<(int Home, int Away), int> winnerOf)
    {
        // Winners keep the order of their games, so the first two meet in the next round.
        int[] winners = [.. franchiseData.GamesIn(Week).Select(winnerOf)];
        if (Week == SeasonCalendar.BowlWeek)
            franchiseData.velkBowlWinner = winners[0];
        else
            winners.CopyTo(franchiseData.TeamsIn(Week + 1), 0);
        return winners;
    }

    /// <summary>
    /// The host is named first, and so wins a level game.
    /// </summary>
    private int SimulatePlayoffGame((int Home, int Away) game) =>
        simulationManager.SimulateGame(game.Home, game.Away, reguarSeason: false) ? game.Home : game.Away;
}
