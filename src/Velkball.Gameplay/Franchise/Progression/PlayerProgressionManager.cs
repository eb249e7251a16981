/*
 * Walks every roster of the franchise and rewrites ages and ratings in place. For each player
 * JudgeSeason gives a performance from 0 to 1, ChangeBounds turns it, with his overall, potential
 * and age, into two bounds, and Train draws the gains from them. DoPlayerProgressions gathers the
 * league's extremes first, since the grading reads them, and ends by setting playerProgressionDone
 * and saving. That flag keeps SetSeasonInactive from ageing the league again.
 */
namespace Velkball.Gameplay;

/// <summary>Ages every player of the league by a year, and changes his ratings by how his season went.</summary>
public sealed partial class PlayerProgressionManager
{
    private const float randomProgression = 0.15f;

    /// <summary>A season is graded from this far below an ordinary one to this far above.</summary>
    private const int BestGrade = 3;
    private const int PrimeAge = 20;
    private const int YearsPerDecline = 5;
    private const int WorstChange = -3;
    private const int BestChange = 5;

    /// <summary>
    /// Picked up at construction, so a manager made before the saved data is replaced would go on
    /// working with the old records.
    /// </summary>
    private readonly SGD_FranchiseData franchiseData = SavedGameManager.self.GetFranchiseData();
    private readonly SGD_TeamRosters rosterData = SavedGameManager.self.GetTeamRostersData();
    private readonly SGD_TeamSeasonStats teamSeasonStats = SavedGameManager.self.GetTeamSeasonStatsData();

    public void DoPlayerProgressions()
    {
        CalculateAverageTeamStats();
        for (var team = 0; team < franchiseData.teamsInFranchise; team++)
        {
            var roster = rosterData.GetTeamRoster(team);
            for (var player = 0; player < roster.playersOnRoster; player++)
                ApplyProgression(JudgeSeason(team, player, roster), roster, player);
        }

        franchiseData.playerProgressionDone = true;
        SavedGameManager.self.SaveTeamRosters();
        SavedGameManager.self.SaveFranchiseData();
    }

    /// <summary>The bounds of a player's gains. The upper one may well be the smaller.</summary>
    /// <param name="performance">From 0 to 1.</param>
    public static (int Min, int Max) ChangeBounds(float performance, int overall, int potential, int age)
    {
        // A performance of 0 gives -3, 0.5 gives 0 and 1 gives 3.
        var grade = Maths.RoundToInt(performance * (2 * BestGrade)) - BestGrade;
        var roomToGrow = Maths.RoundToInt(10 - overall / 10f);
        var promise = Maths.RoundToInt(potential / 10f - 7);
        // Whole-number division: age 24 loses nothing, 25 to 29 lose 1, and 30 loses 2.
        var decline = (age - PrimeAge) / YearsPerDecline;

        // Overall 72, potential 90 and age 27 give room 3, promise 2 and decline 1. Grade 1 then
        // makes bounds of 1 and 4, grade 3 makes 2 and 5 (cut from 7), and grade -2 makes 0 and -3
        // (cut from -4).
        var (min, change) = grade switch
        {
            < 0 => (0, grade + Maths.RoundToInt(roomToGrow * (grade / 5f))),
            BestGrade => (promise, grade + roomToGrow + promise),
            _ => (promise - 1, grade + roomToGrow + Maths.RoundToInt((promise - 1) * 0.75f)),
        };
        return (min, Math.Clamp(change - decline, WorstChange, BestChange));
    }

    public static void ApplyProgression(float performance, TeamAttributes teamAttributes, int playerIndex)
    {
        var (minChange, maxChange) = ChangeBounds(
            performance,
            teamAttributes.GetOverall(playerIndex),
            teamAttributes.potential[playerIndex],
            teamAttributes.age[playerIndex]
        );
        // The bounds above use the age at which the season was played; raising it earlier would
        // bring the decline on a year sooner.
        teamAttributes.age[playerIndex]++;
        teamAttributes.yearsPro[playerIndex]++;

        Train(
            GroupOf(teamAttributes.pos[playerIndex]),
            new Training(teamAttributes, playerIndex, minChange, maxChange)
        );
        foreach (var skill in Skills.All)
            teamAttributes[skill][playerIndex] = Math.Clamp(teamAttributes[skill][playerIndex], 0, Skills.Highest);
    }

    /// <summary>The position that stands for all those which are judged and trained alike.</summary>
    private static Position? GroupOf(Position position)
    {
        // The ranges follow the order of the Position enum, so a value added between two ends
        // joins that group.
        Position? group = position switch
        {
            Position.RET or Position.GUN or Position.BLK => null,
            Position.SLT => Position.WR,
            >= Position.OL and <= Position.RT => Position.OL,
            >= Position.DL and <= Position.DE => Position.DL,
            >= Position.LB and <= Position.MLB => Position.LB,
            >= Position.CB and <= Position.DB => Position.DB,
            _ => position,
        };
        if (group is null)
            Log.Info($"No position found for: {position}");
        return group;
    }

    private float JudgeSeason(int team, int player, TeamAttributes roster)
    {
        var position = roster.pos[player];
        var isStarter = ClubBadges.IsUser(team) ? IsPlayerAStarter(player, position) : player < RosterSlots.Starters;
        // An unclamped 1.1 would round to grade 4 and miss the BestGrade case. A reserve's 0.4 to
        // 0.6 gives a grade of -1, 0 or 1.
        return isStarter
            ? Maths.Clamp01(GetPlayerPerformance(team, position) + Dice.Range(-randomProgression, randomProgression))
            : Dice.Range(0.4f, 0.6f);
    }
}
