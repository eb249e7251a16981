/*
 * Holds one array for each statistic, all indexed by the same roster slot. AddStatsFromGame folds
 * a match into the object it is called on, adding up the totals and keeping the larger of the
 * longest plays. The match object is only read.
 */
namespace Velkball.Gameplay;

/// <summary>One team's figures by roster slot, for a match or a season. Saves store the class and its fields by name.</summary>
[Serializable]
public sealed partial class PlayerStats
{
    private const int Slots = TeamAssetManager.NUMBER_OF_PLAYERS_ON_ROSTER;

    /// <summary>
    /// SavedRanges picks limits by field name: a figure may be below zero only if its name contains
    /// Yards, starts with longest or is qbLongestPass.
    /// </summary>
    public int[] qbComp = new int[Slots];
    public int[] qbAtt = new int[Slots];
    public int[] qbPassYards = new int[Slots];
    public int[] qbTds = new int[Slots];
    public int[] qbInts = new int[Slots];
    public int[] qbLongestPass = new int[Slots];
    public int[] rushes = new int[Slots];
    public int[] rushYards = new int[Slots];
    public int[] longestRun = new int[Slots];
    public int[] receptions = new int[Slots];
    public int[] recYards = new int[Slots];
    public int[] longestRec = new int[Slots];
    public int[] drops = new int[Slots];
    public int[] tds = new int[Slots];
    public int[] fumbles = new int[Slots];
    public int[] tackles = new int[Slots];
    public int[] sacks = new int[Slots];
    public int[] ints = new int[Slots];
    public int[] knockDowns = new int[Slots];
    public int[] forcedFumbles = new int[Slots];
    public int[] fumRec = new int[Slots];

    // csharpier-ignore
    private int[][] Totals =>
    [
        qbComp, qbAtt, qbPassYards, qbTds, qbInts, rushes, rushYards, receptions, recYards, drops,
        tds, fumbles, tackles, sacks, ints, knockDowns, forcedFumbles, fumRec,
    ];

    /// <summary>
    /// A season best of 40 and a match best of 55 merge to 55, not 95.
    /// </summary>
    private int[][] LongestPlays => [qbLongestPass, longestRun, longestRec];

    public void AddStatsFromGame(PlayerStats statsFromGame)
    {
        // Both sides come from the same property, so Zip pairs like with like. A statistic missing
        // from both lists would never reach the season.
        Merge(Totals, statsFromGame.Totals, (season, game) => season + game);
        Merge(LongestPlays, statsFromGame.LongestPlays, Math.Max);
    }

    private static void Merge(int[][] season, int[][] game, Func<int, int, int> combine)
    {
        foreach (var (into, from) in season.Zip(game))
        {
            for (var slot = 0; slot < into.Length; slot++)
                into[slot] = combine(into[slot], from[slot]);
        }
    }
}
