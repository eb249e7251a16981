/*
 * Accumulates one club's season from pairs of match figures, its own and the opponent's.
 * AddStatsFromGame settles the win or loss, then hands the pair to AddFiguresFromGame, which can
 * be called alone when that record must not move. GetCategoryValue reads the sums back by column
 * number.
 */
namespace Velkball.Gameplay;

/// <summary>One team's season totals. Saves store the class and its fields by name.</summary>
[Serializable]
public sealed class TeamSeasonStats
{
    public int wins;
    public int losses;
    public int teamPlusMinus;
    public int passYards;
    public int rushYards;
    public int totalYards;
    public int passYardsAllowed;
    public int rushYardsAllowed;
    public int totalYardsAllowed;
    public int sacks;
    public int turnoverMargin;
    public int pointsScored;
    public int pointsAllowed;

    public void AddStatsFromGame(TeamGameStats statsFromGame, TeamGameStats opponentStatsFromGame)
    {
        if (statsFromGame.score > opponentStatsFromGame.score)
            wins++;
        else
            losses++;
        AddFiguresFromGame(statsFromGame, opponentStatsFromGame);
    }

    /// <summary>Everything but the win or the loss.</summary>
    public void AddFiguresFromGame(TeamGameStats own, TeamGameStats opponent)
    {
        // A 24 to 17 match adds 24 scored, 17 allowed and 7 to the plus-minus.
        pointsScored += own.score;
        pointsAllowed += opponent.score;
        teamPlusMinus += own.score - opponent.score;

        passYards += own.passYards;
        rushYards += own.rushYards;
        // Stored rather than computed on reading, so it must grow together with its two parts.
        totalYards += own.passYards + own.rushYards;
        passYardsAllowed += opponent.passYards;
        rushYardsAllowed += opponent.rushYards;
        totalYardsAllowed += opponent.passYards + opponent.rushYards;

        sacks += own.sacks;
        // Committing 1 turnover against the opponent's 3 adds 2.
        turnoverMargin += opponent.turnovers - own.turnovers;
    }

    /// <summary>The value in a column of the league table, counted from 1.</summary>
    public int GetCategoryValue(int i) =>
        i switch
        {
            1 => totalYards,
            2 => passYards,
            3 => rushYards,
            4 => totalYardsAllowed,
            5 => passYardsAllowed,
            6 => rushYardsAllowed,
            7 => sacks,
            8 => turnoverMargin,
            9 => pointsScored,
            10 => pointsAllowed,
            _ => UnknownCategory(),
        };

    /// <summary>
    /// Logs and returns 0 instead of throwing, so with an unknown column number every club has the
    /// same value.
    /// </summary>
    private static int UnknownCategory()
    {
        Log.Info("Trying to sort on a field that doesn't exist");
        return 0;
    }
}
