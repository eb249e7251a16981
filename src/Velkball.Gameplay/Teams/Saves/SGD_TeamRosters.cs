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
        && (draftClass is null || HasPlayers(draftClass, TeamAssetManager.NUMBER_OF_PLAYERS_IN_DRAFT));

    private static bool HasPlayers(TeamAttributes? roster, int players) =>
        roster?.playersOnRoster == players
        && SavedColumns.AreFull(roster, players, mayLack: nameof(roster.yearsPro))
        && roster.pos.All(Enum.IsDefined);
}
