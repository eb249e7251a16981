/*
 * Turns one team index into a call on the right source. Indices below 32 go unchanged to the
 * resources, and higher ones go to the mods with 32 taken off, so index 34 is mod team 2. The
 * loaders for pictures, logos, colours and names end in Route, which holds that rule. Nothing is
 * cached here, so each call asks the source again. The list of teams is made once, in OnCreate,
 * from the folders that ModManager has already found.
 */
namespace Velkball.Gameplay;

/// <summary>Loads anything of a team by its index: the built-in teams come first, then the mod teams.</summary>
public sealed partial class TeamAssetManager : Component
{
    public const int NUMBER_OF_PLAYERS_ON_ROSTER = 53;
    public const int NUMBER_OF_PLAYER_ATTRIBUTES = 33;
    public const int NUMBER_OF_PLAYERS_IN_DRAFT = 300;
    /// <summary>
    /// Has to equal the number of entries in BASE_TEAM_FOLDERS, since it is both the border between
    /// the sources and the offset of the mod teams.
    /// </summary>
    public const int NUMBER_OF_BASE_TEAMS = 32;

    public TeamResourcesManager resources = null!;
    public TeamModManager mods = null!;

    /// <summary>Every team that can play a quick match, by team index.</summary>
    public TeamAsset[] teamAssets { get; private set; } = [];

    public static TeamAssetType GetTeamAssetType(int teamIndex) =>
        teamIndex < NUMBER_OF_BASE_TEAMS ? TeamAssetType.RESOURCES : TeamAssetType.MODS;

    public Texture? LoadTeamGraphic(int teamIndex, TeamGraphicType type) =>
        LoadPicture(teamIndex, TeamFiles.Graphic(type));

    public Texture? LoadCrowdGraphic(int teamIndex) => LoadPicture(teamIndex, TeamFiles.Crowd);

    public Texture? LoadCheerleaderUniforms(int teamIndex) => LoadPicture(teamIndex, TeamFiles.Cheerleader);

    public Texture?[] LoadFanTextures(int teamIndex) =>
        [LoadPicture(teamIndex, TeamFiles.Fan(1)), LoadPicture(teamIndex, TeamFiles.Fan(2))];

    public Sprite? LoadLogoSprite(int teamIndex, TeamGraphicType type) =>
        Route(teamIndex, (source, team) => source.LoadLogoSprite(team, type));

    public Color LoadTeamColor(int teamIndex, TeamColor type) =>
        Route(teamIndex, (source, team) => source.LoadTeamColor(team, type));

    public string LoadTeamNameString(int teamIndex, TeamNameString type) =>
        Route(teamIndex, (source, team) => source.LoadTeamNameString(team, type));

    public string LoadTeamCity(int index) => LoadTeamNameString(index, TeamNameString.TEAM_CITY);

    public string LoadTeamName(int index) => LoadTeamNameString(index, TeamNameString.TEAM_NAME);

    public string LoadTeamAbbrev(int index) => LoadTeamNameString(index, TeamNameString.TEAM_ABBREVIATION);

    /// <summary>The teams that the all-teams lists hold, in their order. Mods alone when the built-in teams are off.</summary>
    public int[] ListedTeams() =>
        [.. Enumerable.Range(0, teamAssets.Length).Skip(AssetManager.UseBaseResources() ? 0 : NUMBER_OF_BASE_TEAMS)];

    public Sprite?[] LoadAllLogoSprites(TeamGraphicType type) =>
        Array.ConvertAll(ListedTeams(), team => LoadLogoSprite(team, type));

    public string[] LoadTeamNameStrings(TeamNameString type) =>
        Array.ConvertAll(ListedTeams(), team => LoadTeamNameString(team, type));

    public string[] LoadTeamCities() => LoadTeamNameStrings(TeamNameString.TEAM_CITY);

    public string[] LoadTeamNames() => LoadTeamNameStrings(TeamNameString.TEAM_NAME);

    public string[] LoadTeamAbbreviations() => LoadTeamNameStrings(TeamNameString.TEAM_ABBREVIATION);

    /// <summary>Lets a picture go. Whoever still holds it keeps it, and only the store holds a built-in one besides.</summary>
    public void DestroyOrUnloadResource(int teamIndex, object? resource)
    {
        // A mod picture is read from its file and does not come from the store, so there is
        // nothing to release.
        if (GetTeamAssetType(teamIndex) == TeamAssetType.RESOURCES)
            ResourceStore.Release(resource);
    }

    /// <summary>
    /// The built-in folders have to come first and the mod folders in ModManager's order, because
    /// Route and getTeamFolderAt find a team by the same positions.
    /// </summary>
    protected override void OnCreate() =>
        teamAssets = [
            .. TeamResourcesManager
                .BASE_TEAM_FOLDERS.Concat(ModManager.self.userModFolders)
                .Select(folder => new TeamAsset(folder)),
        ];

    private Texture? LoadPicture(int teamIndex, string name) =>
        Route(teamIndex, (source, team) => source.LoadPicture(team, name));

    private T Route<T>(int teamIndex, Func<TeamSource, int, T> load) =>
        GetTeamAssetType(teamIndex) == TeamAssetType.RESOURCES
            ? load(resources, teamIndex)
            : load(mods, teamIndex - NUMBER_OF_BASE_TEAMS);
}
