/*
 * Loads the built-in teams from ResourceStore by paths without an extension. A team index is a
 * position in BASE_TEAM_FOLDERS, so the order of that list decides which team each index means.
 */
namespace Velkball.Gameplay;

/// <summary>The built-in teams and draft classes.</summary>
public sealed class TeamResourcesManager : TeamSource
{
    public const int NUMBER_OF_DRAFT_CLASSES = 50;

    // csharpier-ignore
    public static readonly string[] BASE_TEAM_FOLDERS =
    [
        "Arizona", "Atlanta", "Baltimore", "Boston", "Buffalo", "Carolina", "Chicago", "Cincinnati",
        "Cleveland", "Dallas", "Denver", "Detroit", "Green Bay", "Houston", "Indianapolis", "Kansas City",
        "Las Vegas", "Los Angeles", "Louisiana", "Miami", "Minnesota", "Nebraska", "New York", "Oklahoma City",
        "Orlando", "Philadelphia", "Pittsburgh", "San Francisco", "Seattle", "St Louis", "Tennessee", "Washington",
    ];

    /// <summary>
    /// Has to stay below BASE_TEAM_FOLDERS: static fields are set in the order they are written,
    /// and the list would still be null above it.
    /// </summary>
    public static readonly string[] UPPERCASE_BASE_TEAM_FOLDERS =
    [
        .. BASE_TEAM_FOLDERS.Select(folder => folder.ToUpperInvariant()),
    ];

    public static int GetCountOfTeams() => BASE_TEAM_FOLDERS.Length;

    public static string GetTeamAt(int teamIndex) => BASE_TEAM_FOLDERS[teamIndex];

    /// <summary>
    /// An index outside the list gives a path with an empty folder name instead of throwing, so the
    /// lookup is still made with that path; GetTeamAt throws.
    /// </summary>
    public static string PathOf(int teamIndex, string name) =>
        $"{TeamFiles.Root}{BASE_TEAM_FOLDERS.ElementAtOrDefault(teamIndex)}/{name}";

    public static TextFile LoadTextFile(string path)
    {
        // A missing text is logged here and passed on as null. The TextFile then has no lines and
        // reports no further faults, so one missing file gives one warning.
        var text = ResourceStore.Load<string>(path);
        if (text is null)
            Log.Warning($"File not found: {path}");
        return new TextFile(path, text);
    }

    public static Texture? LoadGraphic(string fullPath) => ResourceStore.Load<Texture>(fullPath);

    public override Texture? LoadPicture(int teamIndex, string name) => LoadGraphic(PathOf(teamIndex, name));

    public override Sprite? LoadLogoSprite(int teamIndex, TeamGraphicType type) =>
        ResourceStore.Load<Sprite>(PathOf(teamIndex, TeamFiles.Graphic(type)));

    public override TextFile LoadDraftClassText(int draftYear) => LoadTextFile(TeamFiles.DraftClass(draftYear));

    protected override TextFile OpenText(int teamIndex, string name) => LoadTextFile(PathOf(teamIndex, name));
}
