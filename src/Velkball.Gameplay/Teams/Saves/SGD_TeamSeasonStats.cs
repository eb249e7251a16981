/*
 * Keeps one TeamSeasonStats for each team, found by team index, and checks and mends them after a
 * load. Single entries can be read or replaced only once a load or SaveAllTeamSeasonStats has
 * supplied the array.
 */
namespace Velkball.Gameplay;

/// <summary>Every team's season totals.</summary>
[Serializable]
public sealed class SGD_TeamSeasonStats(string name) : ISaveRecord
{
    public const string File = "/TeamSeasonStats";

    public string fileName = name;
    public TeamSeasonStats[] teamSeasonStats = null!;

    /// <summary>Part of the file's layout, and always null.</summary>
    public List<TeamSeasonStats>? yearStats;

    public string GetFileName() => fileName;

    public TeamSeasonStats GetTeamSeasonStats(int i) => teamSeasonStats[i];

    public TeamSeasonStats[] GetAllTeamSeasonStats() => teamSeasonStats;

    public void SaveTeamSeasonStats(TeamSeasonStats ts, int i) => teamSeasonStats[i] = ts;

    public void SaveAllTeamSeasonStats(TeamSeasonStats[] ts) => teamSeasonStats = ts;

    /// <summary>
    /// Nulls are looked for separately because SharesNothing accepts them, while Mend needs a
    /// record for each team.
    /// </summary>
    bool ISaveRecord.IsSound() =>
        teamSeasonStats?.Length == SGD_FranchiseData.Teams
        && teamSeasonStats.All(team => team is not null)
        && SavedColumns.SharesNothing(this);

    IEnumerable<string> ISaveRecord.Mend() =>
        teamSeasonStats.SelectMany(team => SavedRanges.Mend(team, SavedRanges.OfClubTotal));
}
