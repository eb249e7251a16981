/*
 * Rates a club's five units from its starters, and builds the weighted lists from which a
 * simulated game picks who makes a play. Both go through Starter delegates, which ask the depth
 * chart for the roster slot at a position. SimulatedTeam turns the ratings into levels and keeps
 * the lists, which BoxScore then draws from.
 */
using Starter = System.Func<bool, int>;

namespace Velkball.Gameplay;

// How much each starter counts towards his team's ratings, and his share of its plays.
public sealed partial class SimulationManager
{
    /// <summary>
    /// Looked up at each use, so ratings and lists follow the chart as it stands when they are
    /// built.
    /// </summary>
    private static DepthChart Chart => DepthChart.self;

    // csharpier-ignore
    private static Starter[] OffensiveLine =>
        [Chart.GetStartingLT, Chart.GetStartingLG, Chart.GetStartingC, Chart.GetStartingRG, Chart.GetStartingRT];

    private static Starter[] DefensiveLine =>
        [Chart.GetStartingLDE, Chart.GetStartingLDT, Chart.GetStartingRDT, Chart.GetStartingRDE];

    private static Starter[] Linebackers =>
        [Chart.GetStartingLOLB, Chart.GetStartingLILB, Chart.GetStartingRILB, Chart.GetStartingROLB];

    /// <summary>Pass offence, rush offence, pass defence, rush defence and special teams.</summary>
    public static int[] GetFranchiseTeamRating(int teamIndex)
    {
        // Callers take the results by position, so their order must stay as it is.
        var roster = SavedGameManager.self.GetTeamRostersData().GetTeamRoster(teamIndex);
        // csharpier-ignore
        return
        [
            Rate((0.35f, [Chart.GetStartingQB]),
                 (0.16f, [Chart.GetStartingWRX, Chart.GetStartingWRZ]),
                 (0.10f, [Chart.GetStartingTE]),
                 (0.08f, [Chart.GetStartingWRY]),
                 (0.05f, [Chart.GetStartingRB]),
                 (0.02f, OffensiveLine)),
            Rate((0.40f, [Chart.GetStartingRB]),
                 (0.09f, OffensiveLine),
                 (0.08f, [Chart.GetStartingTE]),
                 (0.07f, [Chart.GetStartingFB])),
            Rate((0.19f, [Chart.GetStartingLCB, Chart.GetStartingRCB]),
                 (0.17f, [Chart.GetStartingFS, Chart.GetStartingSS]),
                 (0.05f, Linebackers),
                 (0.04f, [Chart.GetStartingNickelBack, Chart.GetStartingDimeBack])),
            Rate((0.15f, DefensiveLine),
                 (0.10f, Linebackers)),
            Rate((0.30f, [Chart.GetStartingKicker, Chart.GetStartingPunter]),
                 (0.20f, [Chart.GetStartingPuntReturner, Chart.GetStartingKickReturner])),
        ];

        // The weights of each rating, counted once per starter, add up to 1, which keeps it on the
        // scale of the overalls: a unit of players all rated 80 rates 80. Change one weight and
        // another must make up for it.
        int Rate(params (float Weight, Starter[] Starters)[] terms)
        {
            float sum = 0;
            foreach (var (weight, starters) in terms)
            {
                // The weight applies to each starter and not to the group, so two receivers at
                // 0.16 count 0.32 together. The chart is told only whether the club is the user's,
                // not which club it is; the roster supplies the difference between the others.
                foreach (var starter in starters)
                    sum += weight * roster.GetOverall(starter(ClubBadges.IsUser(teamIndex)));
            }
            return Maths.RoundToInt(sum);
        }
    }

    // csharpier-ignore
    public static List<int> BuildRunnerList(bool isUserTeam) =>
        Weighted(isUserTeam,
            (25, [Chart.GetStartingRB]),
            ( 4, [Chart.GetStartingFB]),
            ( 1, [Chart.GetStartingWRZ, Chart.GetStartingQB]));

    // csharpier-ignore
    public static List<int> BuildReceiverList(bool isUserTeam) =>
        Weighted(isUserTeam,
            (10, [Chart.GetStartingWRX]),
            ( 7, [Chart.GetStartingWRZ]),
            ( 4, [Chart.GetStartingWRY]),
            ( 2, [Chart.GetStartingTE, Chart.GetStartingRB]),
            ( 1, [Chart.GetStartingWRA, Chart.GetStartingWRB, Chart.GetStartingFB]));

    /// <summary>
    /// Equal shares give each of the eight positions 2 entries in 16, a chance of one in eight.
    /// </summary>
    public static List<int> BuildRushDefList(bool isUserTeam) =>
        Weighted(isUserTeam, (2, DefensiveLine), (2, Linebackers));

    // csharpier-ignore
    public static List<int> BuildPassDefList(bool isUserTeam) =>
        Weighted(isUserTeam,
            (2, [Chart.GetStartingLCB, Chart.GetStartingSS, Chart.GetStartingFS, Chart.GetStartingRCB]),
            (1, [Chart.GetStartingNickelBack, Chart.GetStartingDimeBack]),
            (1, Linebackers));

    /// <summary>
    /// Repeats each slot as often as its share says, so an even pick from the list becomes a
    /// weighted one: the starting back fills 25 of the 31 runner entries, about 81% of the picks. A
    /// player who starts at two positions collects the shares of both.
    /// </summary>
    private static List<int> Weighted(bool isUserTeam, params (int Times, Starter[] Starters)[] shares) =>
        [
            .. shares.SelectMany(share =>
                share.Starters.SelectMany(starter => Enumerable.Repeat(starter(isUserTeam), share.Times))
            ),
        ];
}
