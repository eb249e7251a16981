/*
 * Defines the categories by which players can be ranked, grouped by passing, rushing, receiving
 * and defence. Each is built from a title and one or two columns of PlayerStats, mostly by the
 * small factories at the end, which turn a Contender into a number or into null to leave him out.
 * Totals and per-game figures drop players at zero, averages drop those with nothing to divide by,
 * and the rankings of mistakes drop those with too few chances.
 */
using Column = System.Func<Velkball.Gameplay.PlayerStats, int[]>;

namespace Velkball.Gameplay;

/// <summary>Every order in which the league's players can be ranked.</summary>
// csharpier-ignore
public static class LeaderOrders
{
    /// <summary>
    /// The with expressions copy the finished category and change only the parts named, so
    /// PopupTitle stays equal to the title unless it is replaced. The limit of 30 attempts is also
    /// written out in Note and Unqualified, so all three have to change together.
    /// </summary>
    public static readonly LeaderCategory SortByQBRating =
            new("QB RATING (RAT)", player => UnlessZero(player.Stats.GetQBRating(player.Slot))),
        SortByQBTotalPassYards =
            Total("TOTAL PASS YARDS (YDS)", s => s.qbPassYards) with
            {
                PopupTitle = "TOTAL PASS YARDS (YRD)",
            },
        SortByQBPassTDs = Total("PASS TOUCHDOWNS (TDS)", s => s.qbTds),
        SortByQBCompletionPerc =
            Average("COMPLETION PERCENTAGE (PER)", s => s.qbComp, per: s => s.qbAtt, scale: 100) with
            {
                Unit = "%",
            },
        SortByQBPassYardsPerGame = PerGame("PASS YARDS PER GAME (YPG)", s => s.qbPassYards),
        SortByQBYardsPerCompletion = Average("YARDS PER COMPLETION (YPC)", s => s.qbPassYards, per: s => s.qbComp),
        SortByQBInterceptions =
            Fewest("INTERCEPTIONS (INT)", s => s.qbInts, least: 30, of: s => s.qbAtt) with
            {
                Note = "      <size=12>*MIN 30 ATTEMPTS</size>",
                Unqualified = "NOBODY HAS 30 ATTEMPTS YET",
            },
        SortByQBCompletions = Total("PASS COMPLETIONS (COM)", s => s.qbComp),
        SortByQBAttempts = Total("PASS ATTEMPTS (ATT)", s => s.qbAtt);

    /// <summary>
    /// The touchdown category here reads the same tds column as the receiving one, so only the
    /// positions that a tab lists tell the two rankings apart.
    /// </summary>
    public static readonly LeaderCategory SortByRushYards = Total("RUSH YARDS (YDS)", s => s.rushYards),
        SortByRushTDs = Total("TOUCHDOWNS (TDS)", s => s.tds),
        SortByYardsPerCarry = Average("YARDS PER CARRY (YPC)", s => s.rushYards, per: s => s.rushes),
        SortByRushYardsPerGame = PerGame("YARDS PER GAME (YPG)", s => s.rushYards),
        SortByCarries = Total("CARRIES (CAR)", s => s.rushes),
        SortByFumbles =
            Fewest("FUMBLES (FUM)", s => s.fumbles, least: 30, of: s => s.rushes) with
            {
                Note = "                   <size=12>*MIN 30 CARRIES</size>",
                Unqualified = "NOBODY HAS 30 CARRIES YET",
            };

    /// <summary>
    /// For drops, a player with 20 receptions and none dropped stays in with the value 0, which
    /// ranks best; one with 19 receptions is left out however few he dropped.
    /// </summary>
    public static readonly LeaderCategory SortByRecYards = Total("RECEIVING YARDS (YDS)", s => s.recYards),
        SortByRecTDs = Total("TOUCHDOWNS (TDS)", s => s.tds),
        SortByYardsPerCatch = Average("YARDS PER CATCH (YPC)", s => s.recYards, per: s => s.receptions),
        SortByRecYardsPerGame = PerGame("YARDS PER GAME (YPG)", s => s.recYards),
        SortByReceptions = Total("RECEPTIONS (REC)", s => s.receptions),
        SortByDrops =
            Fewest("DROPS (DRP)", s => s.drops, least: 20, of: s => s.receptions) with
            {
                Note = "                     <size=12>*MIN 20 RECEPTIONS</size>",
                Unqualified = "NOBODY HAS 20 RECEPTIONS YET",
            };

    /// <summary>
    /// These are all plain totals, so a defender with none in a category does not appear in it at
    /// all.
    /// </summary>
    public static readonly LeaderCategory SortByTackles = Total("TACKLES (TKL)", s => s.tackles),
        SortBySacks = Total("SACKS (SCK)", s => s.sacks),
        SortByInts = Total("INTERCEPTIONS (INT)", s => s.ints),
        SortByDeflectedPasses = Total("DEFLECTED PASSES (DP)", s => s.knockDowns),
        SortByForcedFumbles = Total("FORCED FUMBLES (FF)", s => s.forcedFumbles),
        SortByFumbleRec =
            Total("FUMBLE RECOVERIES (REC)", s => s.fumRec) with
            {
                PopupTitle = "FUMBLE RECOVERIRES (REC)",
            };

    private static LeaderCategory Total(string title, Column figure) =>
        new(title, player => UnlessZero(Read(figure, player)));

    /// <summary>
    /// Games is at least 1, so the division cannot fail. 250 yards in 4 games give 62.5.
    /// </summary>
    private static LeaderCategory PerGame(string title, Column figure) =>
        new(title, player => UnlessZero(Read(figure, player) / player.Games));

    /// <summary>
    /// The check on the divisor comes first and keeps a division by zero out. 18 completions in 30
    /// attempts give 0.6, and a scale of 100 makes that 60. Unlike a total, an average of 0 is
    /// kept: 0 of 5 gives 0, not null.
    /// </summary>
    private static LeaderCategory Average(string title, Column figure, Column per, float scale = 1) =>
        new(title, player => Read(per, player) < 1 ? null : Read(figure, player) / Read(per, player) * scale);

    /// <summary>Mistakes, ranked among those who have had enough chances to make them.</summary>
    private static LeaderCategory Fewest(string title, Column figure, int least, Column of) =>
        new(title, player => Read(of, player) < least ? null : Read(figure, player)) { IsLowerFirst = true };

    /// <summary>
    /// A column holds one number per player, indexed by his slot. Returning float is what keeps the
    /// divisions above fractional: 7 / 2 gives 3.5, where whole numbers would give 3.
    /// </summary>
    private static float Read(Column figure, Contender player) => figure(player.Stats)[player.Slot];

    /// <summary>
    /// Only an exact zero is dropped. Negative values, such as -4 rushing yards, pass through and
    /// are left to the ranking.
    /// </summary>
    private static float? UnlessZero(float value) => value == 0 ? null : value;
}
