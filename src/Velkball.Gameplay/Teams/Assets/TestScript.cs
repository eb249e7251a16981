/*
 * Loads one club through its own TeamCaches and copies the result into the home fields of
 * PersistentData. SetUp makes the caches and then fills those fields for homeIndex, while Load
 * only sets homeTeamTxt and needs Setup to have run. The getters read the caches, so a second
 * request is usually answered without loading.
 */
namespace Velkball.Gameplay;

/// <summary>Tries out the loading of a club's assets, with caches of its own, and hands that club's look to a match.</summary>
public sealed class TestScript : Component
{
    public int homeIndex;
    public Image? homeTeamIcon;

    private TeamCaches caches = null!;

    public int totalTeams { get; private set; }

    public string homeTeamTxt { get; private set; } = "";

    private static TeamAssetManager Assets => AssetManager.instance.teamAssetManager;

    /// <summary>Makes the caches. Nothing else works before it.</summary>
    public void Setup()
    {
        // The caches cover the built-in teams alone, so an index of 32 or more throws in the
        // getters.
        totalTeams = TeamAssetManager.NUMBER_OF_BASE_TEAMS;
        // Calling this again starts with empty caches, and everything is loaded anew.
        caches = new TeamCaches(Assets, totalTeams);
    }

    public void SetUp()
    {
        Setup();
        SetupFranchiseManagerCode(homeIndex);
    }

    public void SetupFranchiseManagerCode(int index)
    {
        PersistentData.homeTeamCity = GetTeamCity(index);
        PersistentData.homeTeamName = GetTeamName(index);
        PersistentData.homeTeamAbbrev = GetTeamAbbrev(index);
        PersistentData.homeLogo_large = GetLargeTeamLogo(index);
        PersistentData.homeLogo_small = GetSmallTeamLogo(index);
        PersistentData.homeBackgroundColor = GetTeamBackgroundColor(index);
        // These four pictures have no cache and are loaded at each call, unlike the names, logos
        // and colour above.
        PersistentData.midfieldGraphic = Assets.LoadTeamGraphic(index, TeamGraphicType.MIDFIELD);
        PersistentData.endzoneGraphic = Assets.LoadTeamGraphic(index, TeamGraphicType.ENDZONE);
        PersistentData.crowdGraphic = Assets.LoadCrowdGraphic(index);
        PersistentData.cheerleaderGraphic = Assets.LoadCheerleaderUniforms(index);
    }

    public string GetTeamCity(int teamIndex) => caches.Cities[teamIndex];

    public string GetTeamName(int teamIndex) => caches.Names[teamIndex];

    public string GetTeamAbbrev(int teamIndex) => caches.Abbreviations[teamIndex];

    public Sprite? GetLargeTeamLogo(int teamIndex) => caches.LargeLogos[teamIndex];

    public Sprite? GetSmallTeamLogo(int teamIndex) => caches.SmallLogos[teamIndex];

    public Color GetTeamBackgroundColor(int teamIndex) => caches.Colors[teamIndex];

    public short[] GetTeamRating(int teamIndex) => caches.Ratings[teamIndex];

    /// <summary>
    /// Loads each logo again, even those the cache already holds.
    /// </summary>
    public void LoadAllLargeTeamLogos() => caches.LargeLogos.LoadAll();

    public void Load() => LoadFranchiseManagerCode(homeIndex);

    public void LoadFranchiseManagerCode(int index) => homeTeamTxt = GetTeamCity(index);
}
