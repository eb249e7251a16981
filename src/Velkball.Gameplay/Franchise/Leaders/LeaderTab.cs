/*
 * Groups the ranking categories into four tabs, each with a title and the positions that compete
 * on it. The tabs are fixed shared objects, and their categories come from LeaderOrders.
 */
using static Velkball.Gameplay.LeaderOrders;

namespace Velkball.Gameplay;

/// <summary>One tab of the league leaders: who competes on it, and in what.</summary>
// csharpier-ignore
public sealed record LeaderTab(string Title, Position[] Positions, params LeaderCategory[] Categories)
{
    /// <summary>
    /// The categories are gathered into an array in the order written here, so moving a line
    /// changes the order of Categories.
    /// </summary>
    public static readonly LeaderTab Passing = new(
        "PASSING LEADERS",
        [Position.QB],
        SortByQBRating,
        SortByQBTotalPassYards,
        SortByQBPassTDs,
        SortByQBCompletionPerc,
        SortByQBPassYardsPerGame,
        SortByQBYardsPerCompletion,
        SortByQBInterceptions,
        SortByQBCompletions,
        SortByQBAttempts
    );

    /// <summary>
    /// Lists backs only, so a quarterback's runs are no part of this tab.
    /// </summary>
    public static readonly LeaderTab Rushing = new(
        "RUSHING LEADERS",
        [Position.RB, Position.FB],
        SortByRushYards,
        SortByRushTDs,
        SortByYardsPerCarry,
        SortByRushYardsPerGame,
        SortByCarries,
        SortByFumbles
    );

    public static readonly LeaderTab Receiving = new(
        "RECEIVING LEADERS",
        [Position.WR, Position.TE],
        SortByRecYards,
        SortByRecTDs,
        SortByYardsPerCatch,
        SortByRecYardsPerGame,
        SortByReceptions,
        SortByDrops
    );

    /// <summary>
    /// All three defensive groups compete together in each category.
    /// </summary>
    public static readonly LeaderTab Defense = new(
        "DEFENSIVE LEADERS",
        [Position.DL, Position.LB, Position.DB],
        SortByTackles,
        SortBySacks,
        SortByInts,
        SortByDeflectedPasses,
        SortByForcedFumbles,
        SortByFumbleRec
    );

    /// <summary>
    /// Has to stay below the four tabs: static fields are initialised in the order they are
    /// written, so placed above them this array would hold nulls.
    /// </summary>
    public static readonly LeaderTab[] All = [Passing, Rushing, Receiving, Defense];
}
