/*
 * Picks the best players that each unit needs and averages their overall ratings, using the
 * sorting and averaging helpers of PlayerTeamHandler. The overall figure averages the 24 starters
 * directly, not the three unit figures: offence brings 10 of them, defence 12 and special teams 2.
 * A kicker is thus half of the special teams figure but only one part in 24 of the overall.
 */
namespace Velkball.Gameplay;

/// <summary>A team's ratings: the average overalls of its best players at each position. Tight ends do not count.</summary>
public static class TeamRatings
{
    private static readonly (string Position, int Count)[] Offense = [("QB", 1), ("WR", 3), ("RB", 1), ("OL", 5)];
    private static readonly (string Position, int Count)[] Defense = [("DL", 4), ("LB", 4), ("DB", 4)];
    private static readonly (string Position, int Count)[] SpecialTeams = [("K", 1), ("P", 1)];
    private static readonly (string Position, int Count)[] Everyone = [.. Offense, .. Defense, .. SpecialTeams];

    /// <summary>Overall, offence, defence and special teams.</summary>
    public static short[] Of(List<PlayerCharacteristics> team) =>
        [.. new[] { Everyone, Offense, Defense, SpecialTeams }.Select(unit => Average(Best(team, unit)))];

    public static List<PlayerCharacteristics> Starters(List<PlayerCharacteristics> team) => Best(team, Everyone);

    /// <summary>
    /// FindAll makes a new list, so sorting it leaves the team's own order alone. If a position has
    /// too few players, Take returns those there are and the average covers fewer.
    /// </summary>
    private static List<PlayerCharacteristics> Best(
        List<PlayerCharacteristics> team,
        (string Position, int Count)[] unit
    ) =>
        [
            .. unit.SelectMany(need =>
                PlayerTeamHandler
                    .SortByOverallRating(team.FindAll(player => player.POS == need.Position))
                    .Take(need.Count)
            ),
        ];

    private static short Average(List<PlayerCharacteristics> players) =>
        (short)PlayerTeamHandler.getAverageRating(players.ConvertAll(player => player.getOverallRating()));
}
