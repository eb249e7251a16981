/*
 * Cross-checks the open franchise's season figures against one another and against fixed limits.
 * Faults yields one message for each broken rule, so an empty sequence means that they all held.
 * It is lazy: the hub is read while the caller enumerates, not when the method is called.
 */
using static Velkball.Harness.GeneralManager;

namespace Velkball.Harness;

/// <summary>What must hold in the open franchise once its draft is over.</summary>
public static class SeasonAudit
{
    private const int Teams = SGD_FranchiseData.Teams;
    private const int Weeks = SGD_FranchiseData.Weeks;

    private static TeamSeasonStats[] Totals => Hub.teamStats.GetAllTeamSeasonStats();

    public static double PointsPerGame => Season.scoresByWeek.Cast<int>().Average();

    /// <summary>The standard deviation of the teams' wins.</summary>
    public static double WinSpread => Math.Sqrt(Totals.Average(team => Math.Pow(team.wins - Weeks / 2, 2)));

    /// <summary>For a season in which every game was simulated.</summary>
    public static IEnumerable<string> Faults()
    {
        // Each game gives one win and takes up a week for two teams: 4 teams over 6 weeks would
        // share 12 wins. A tie would show up as a fault.
        if (Totals.Any(team => team.wins + team.losses != Weeks) || Totals.Sum(team => team.wins) != Teams * Weeks / 2)
            yield return "The wins and losses do not add up.";
        // What one team gains in a game its opponent loses, so both sums come to zero over the
        // league.
        if (Totals.Sum(team => team.teamPlusMinus) != 0 || Totals.Sum(team => team.turnoverMargin) != 0)
            yield return "The margins do not cancel out.";
        if (Totals.Zip(Hub.playerStats.playerStats).Any(team => !YardsAgree(team.First, team.Second)))
            yield return "A team's yards are not the sum of its players'.";
        if (Season.draftPicks.Cast<int>().Distinct().Count() != Teams * SGD_FranchiseData.DraftRounds)
            yield return "A prospect was drafted twice.";
        if (!Hub.teamRosters.teamAttributes.All(IsSound))
            yield return "A roster has the wrong size, or a rating out of range.";
    }

    /// <summary>
    /// Passing yards are booked twice, to the receiver and to the passer, and both sums must match
    /// the team's.
    /// </summary>
    internal static bool YardsAgree(TeamSeasonStats team, PlayerStats players) =>
        team.rushYards == players.rushYards.Sum()
        && team.passYards == players.recYards.Sum()
        && team.passYards == players.qbPassYards.Sum();

    private static bool IsSound(TeamAttributes roster) =>
        roster.fullName.Count(name => name != "") == TeamAssetManager.NUMBER_OF_PLAYERS_ON_ROSTER
        && Skills.All.All(skill => roster[skill].All(rating => rating is >= 0 and <= Skills.Highest));
}
