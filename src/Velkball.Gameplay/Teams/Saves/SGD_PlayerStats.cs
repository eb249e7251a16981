/*
 * Keeps one PlayerStats for each team, found by team index, and checks and mends them after a
 * load. The array is null until a load or SaveAllPlayerStats supplies it, so the calls for a
 * single team must come later.
 */
namespace Velkball.Gameplay;

/// <summary>Every team's players' figures for the season.</summary>
[Serializable]
public sealed class SGD_PlayerStats(string name) : ISaveRecord
{
    public const string File = "/PlayerStats";

    public string fileName = name;
    public PlayerStats[] playerStats = null!;

    // Part of the file's layout, and always null.
    public List<PlayerStats>? playerStatsByYear;
    public List<PlayerStats>? yearStats;

    public string GetFileName() => fileName;

    public PlayerStats GetPlayerStats(int i) => playerStats[i];

    public void SavePlayerStats(PlayerStats s, int i) => playerStats[i] = s;

    public void SaveAllPlayerStats(PlayerStats[] s) => playerStats = s;

    /// <summary>
    /// AreFull also refuses a null team, so Mend can go through the teams without a check of its
    /// own.
    /// </summary>
    bool ISaveRecord.IsSound() =>
        playerStats?.Length == SGD_FranchiseData.Teams
        && playerStats.All(team => SavedColumns.AreFull(team, TeamAssetManager.NUMBER_OF_PLAYERS_ON_ROSTER))
        && SavedColumns.SharesNothing(this);

    IEnumerable<string> ISaveRecord.Mend() =>
        playerStats.SelectMany(team => SavedRanges.Mend(team, SavedRanges.OfPlayerFigure));
}
