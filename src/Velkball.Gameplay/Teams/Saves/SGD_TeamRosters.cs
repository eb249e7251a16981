namespace Velkball.Gameplay;

/// <summary>Every team's roster, and the draft class.</summary>
[Serializable]
public sealed class SGD_TeamRosters(string name) : ISaveRecord
{
    public const string File = "/TeamRosters";

    private const int RosterSize = TeamAssetManager.NUMBER_OF_PLAYERS_ON_ROSTER;

    public string fileName = name;
    public TeamAttributes[] teamAttributes = null!;

    /// <summary>The user's skill ratings before the last progression.</summary>
    public TeamAttributes? previousYearAttributes;

    /// <summary>Absent until the first off-season.</summary>
    public TeamAttributes? draftClass;

    public string GetFileName() => fileName;

    public TeamAttributes GetTeamRoster(int i) => teamAttributes[i];

    public void SaveTeamRoster(TeamAttributes t, int i) => teamAttributes[i] = t;

    public void SaveAllTeamRosters(TeamAttributes[] t) => teamAttributes = t;

    public TeamAttributes? GetPreviousYearAttributes() => previousYearAttributes;

    public TeamAttributes? GetDraftClass() => draftClass;

    public void SetDraftClassData(TeamAttributes t) => draftClass = t;

    public void DuplicateCurrentAttributes(TeamAttributes t)
    {
        previousYearAttributes = new TeamAttributes(RosterSize);
        foreach (var skill in Skills.All)
            t[skill].CopyTo(previousYearAttributes[skill], 0);
    }

    /// <summary>
    /// Marks the user's roster in the file, so that a slot whose preferences are lost still knows its club. Every match
    /// sets the mark again for its own two sides.
    /// </summary>
    public void MarkClub(int club)
    {
        foreach (var (team, roster) in teamAttributes.Index())
            roster.onUserTeam = team == club;
    }

    /// <returns>Null unless exactly one roster is marked.</returns>
    internal int? MarkedClub() =>
        Array.FindAll(teamAttributes, roster => roster.onUserTeam) is [var marked]
            ? Array.IndexOf(teamAttributes, marked)
            : null;

    /// <summary>
    /// The roster whose skills are nearest to last year's copy of the user's: one off-season's gains and seven picks
    /// are a small change beside the gulf between two clubs. Null before the first off-season, and on a tie.
    /// </summary>
    internal int? ClubOfLastYear()
    {
        if (previousYearAttributes is not { } lastYear)
            return null;
        long[] distances = [.. teamAttributes.Select(roster => DistanceOf(roster, lastYear))];
        var nearest = Array.IndexOf(distances, distances.Min());
        return distances.Count(distance => distance == distances[nearest]) == 1 ? nearest : null;
    }

    private static long DistanceOf(TeamAttributes roster, TeamAttributes lastYear) =>
        Skills.All.Sum(skill =>
            roster[skill].Zip(lastYear[skill]).Sum(pair => Math.Abs((long)pair.First - pair.Second))
        );

    /// <summary>Older files have no years as a professional.</summary>
    /// <returns>Whether a team was mended, which makes the file worth writing again.</returns>
    internal bool RepairYearsPro()
    {
        draftClass?.yearsPro ??= new int[draftClass.age.Length];
        var older = Array.FindAll(teamAttributes, team => team.yearsPro is null);
        Array.ForEach(older, team => team.SetYearsProFromAge());
        return older.Length > 0;
    }

    bool ISaveRecord.IsSound() =>
        teamAttributes?.Length == SGD_FranchiseData.Teams
        && teamAttributes.All(team => HasPlayers(team, RosterSize))
        && (
            previousYearAttributes is null
            || Skills.All.All(skill => previousYearAttributes[skill]?.Length == RosterSize)
        )
        && (draftClass is null || HasPlayers(draftClass, TeamAssetManager.NUMBER_OF_PLAYERS_IN_DRAFT))
        && SavedColumns.SharesNothing(this);

    /// <summary>Last year's copy holds only skills: its other columns are as a new roster leaves them.</summary>
    IEnumerable<string> ISaveRecord.Mend() =>
        [
            .. teamAttributes
                .Append(draftClass)
                .SelectMany(roster => SavedRanges.Mend(roster, SavedRanges.OfRosterColumn)),
            .. SavedRanges.Mend(previousYearAttributes, SavedRanges.OfSkillColumn),
        ];

    private static bool HasPlayers(TeamAttributes? roster, int players) =>
        roster?.playersOnRoster == players
        && SavedColumns.AreFull(roster, players, mayLack: nameof(roster.yearsPro))
        && roster.pos.All(Enum.IsDefined);
}
