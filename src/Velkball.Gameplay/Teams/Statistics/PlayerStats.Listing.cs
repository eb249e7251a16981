/*
 * Decides what a tab of the statistics window shows. GetStatOrder gives the column numbers, while
 * HasStatsInCategory picks the roster slots, first by the figures held here and then by the depth
 * chart. Any category other than the three named ones is treated as defense.
 */
namespace Velkball.Gameplay;

public sealed partial class PlayerStats
{
    /// <summary>Which of the statistics window's 26 columns a tab shows, in order.</summary>
    public static int[] GetStatOrder(StatCategory category) =>
        category switch
        {
            StatCategory.Passing => [0, 1, 2, 3, 4, 5, 6, 7, 8],
            StatCategory.Rushing => [9, 10, 11, 12, 18, 19],
            StatCategory.Receiving => [13, 14, 15, 16, 18, 17, 19],
            _ => [20, 21, 22, 23, 24, 25, 18],
        };

    /// <summary>A tab lists its starters, and anybody else who has a figure to show.</summary>
    public bool HasStatsInCategory(int index, StatCategory category, bool onUserTeam)
    {
        // One figure above zero is enough, so a receiver with a drop and no catch is still listed.
        int[][] figures = category switch
        {
            StatCategory.Passing => [qbAtt],
            StatCategory.Rushing => [rushes],
            StatCategory.Receiving => [receptions, drops],
            _ => [tackles, sacks, ints, knockDowns, forcedFumbles, fumRec],
        };
        // The starter getters run only when no figure counts, and stop at the first that returns
        // this slot.
        return figures.Any(column => column[index] > 0)
            || Starters(category).Any(starter => starter(onUserTeam) == index);
    }

    // csharpier-ignore
    private static Func<bool, int>[] Starters(StatCategory category)
    {
        // The lists below hold the getters uncalled, so that the caller can pass onUserTeam to
        // each.
        var chart = DepthChart.self;
        return category switch
        {
            StatCategory.Passing => [chart.GetStartingQB],
            StatCategory.Rushing => [chart.GetStartingRB],
            StatCategory.Receiving => [chart.GetStartingWRX, chart.GetStartingWRY, chart.GetStartingWRZ],
            _ =>
            [
                chart.GetStartingLDE, chart.GetStartingLDT, chart.GetStartingRDT, chart.GetStartingRDE,
                chart.GetStartingLOLB, chart.GetStartingLILB, chart.GetStartingRILB, chart.GetStartingROLB,
                chart.GetStartingLCB, chart.GetStartingSS, chart.GetStartingFS, chart.GetStartingRCB,
            ],
        };
    }
}
