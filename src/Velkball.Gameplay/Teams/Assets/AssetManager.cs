/*
 * Serves team data from per-team caches and passes jersey creation on to the uniform writer. The
 * static getters go through the singleton instance to TeamCaches, which is built from
 * teamAssetManager on first use, so that field must be set before a team is looked up. Logos can
 * be released again for all teams but the home and away ones.
 */
namespace Velkball.Gameplay;

/// <summary>The run's one door to the teams' names, colours, logos and ratings, each loaded once.</summary>
public sealed partial class AssetManager : SingletonBehaviour<AssetManager, SerializedComponent>
{
    public const string UseBaseResourcesKey = "UseBaseResources";

    private static bool isFirstTime = true;

    public ModManager modManager = null!;
    public TeamAssetManager teamAssetManager = null!;
    public UniformAssetManager uniformAssetManager = null!;
    public Texture?[] sharedShoes = [];
    public Texture?[] sharedGloves = [];

    /// <summary>
    /// The flag is static, so without this it would stay cleared after a reset and no later
    /// instance would count as the first.
    /// </summary>
    static AssetManager() => World.OnReset(() => isFirstTime = true);

    /// <summary>The built-in teams and the mod teams. A franchise has only the former.</summary>
    public int totalTeams => teamAssetManager.teamAssets.Length;

    public TeamCache<string> teamCities => Caches.Cities;
    public TeamCache<string> teamNames => Caches.Names;
    public TeamCache<string> teamAbbrev => Caches.Abbreviations;
    public TeamCache<short[]> teamRatings => Caches.Ratings;
    public TeamCache<Color> teamBackgroundColors => Caches.Colors;
    public TeamCache<Sprite?> largeTeamLogos => Caches.LargeLogos;
    public TeamCache<Sprite?> smallTeamLogos => Caches.SmallLogos;

    /// <summary>
    /// Sized by totalTeams on first access and kept from then on, so a later change in the number
    /// of teams does not reach the caches.
    /// </summary>
    private TeamCaches Caches => field ??= new(teamAssetManager, totalTeams);

    public static bool IsPC() => true;

    public static bool UseBaseResources() => Preferences.GetInt(UseBaseResourcesKey) == 1;

    public static AssetQuality GetAssetQuality() => AssetQuality.HIGH;

    public static string GetTeamCity(int teamIndex) => instance.teamCities[teamIndex];

    public static string GetTeamName(int teamIndex) => instance.teamNames[teamIndex];

    public static string GetTeamAbbrev(int teamIndex) => instance.teamAbbrev[teamIndex];

    /// <summary>Overall, offence, defence and special teams. This is the cached array itself.</summary>
    public static short[] GetTeamRating(int teamIndex) => instance.teamRatings[teamIndex];

    public static Color GetTeamBackgroundColor(int teamIndex) => instance.teamBackgroundColors[teamIndex];

    public static Sprite? GetLargeTeamLogo(int teamIndex) => instance.largeTeamLogos[teamIndex];

    public static Sprite? GetSmallTeamLogo(int teamIndex) => instance.smallTeamLogos[teamIndex];

    public static void LoadAllLargeTeamLogos() => instance.largeTeamLogos.LoadAll();

    public static void ClearUnusedLargeTeamLogos(int homeIndex, int awayIndex) =>
        instance.ReleaseLogos(instance.largeTeamLogos, homeIndex, awayIndex);

    public static void ClearUnusedSmallTeamLogos(int homeIndex, int awayIndex) =>
        instance.ReleaseLogos(instance.smallTeamLogos, homeIndex, awayIndex);

    public Texture? CreateJersey(UniformSet u, int jerseyIndex, string name, int number) =>
        uniformAssetManager.uniformWriter.CreateJersey(u, jerseyIndex, name, number);

    protected override void OnCreate()
    {
        // Only a missing key is written, so a saved choice stands. The default of 1 makes
        // UseBaseResources true.
        if (this.KeepIfFirst(ref isFirstTime) && !Preferences.HasKey(UseBaseResourcesKey))
            Preferences.SetInt(UseBaseResourcesKey, 1);
    }

    private void ReleaseLogos(TeamCache<Sprite?> logos, params int[] kept)
    {
        // With 32 logos and teams 3 and 7 kept, the other 30 are visited. Equal home and away
        // indices do no harm, since Except compares as sets.
        foreach (var team in Enumerable.Range(0, logos.Length).Except(kept))
        {
            // The cache forgets the logo before it is destroyed, so it cannot hand out a dead
            // sprite afterwards. A null result means there is nothing to release.
            if (logos.Forget(team) is { } logo)
                teamAssetManager.DestroyOrUnloadResource(team, logo);
        }
    }
}
