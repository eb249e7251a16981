/*
 * Holds what a match shows of its two clubs. LoadClubs fills most of it from the chosen club
 * indexes, the stadium then draws from it, and ClearTextures and DestroyOrUnloadFieldTextures hand
 * the pictures back. Ratings follow the user and the opponent, while names, colours and pictures
 * follow the host and the visitor. The club indexes and userIsHome must therefore be set before
 * loading and stay unchanged until the pictures are released.
 */
namespace Velkball.Gameplay;

public sealed partial class PersistentData
{
    public static short[] userTeamRatings = [];
    public static short[] compTeamRatings = [];
    public static Sprite? homeLogo_large;
    public static Sprite? awayLogo_large;
    public static Sprite? homeLogo_small;
    public static Sprite? awayLogo_small;
    public static Texture? midfieldGraphic;
    public static Texture? endzoneGraphic;
    public static Texture? crowdGraphic;
    public static Texture? cheerleaderGraphic;
    public static Texture[]? fanTextures;
    public static string homeTeamCity = "";
    public static string homeTeamName = "";
    public static string homeTeamAbbrev = "";
    public static string awayTeamCity = "";
    public static string awayTeamName = "";
    public static string awayTeamAbbrev = "";
    public static string homeRecord = "";
    public static string awayRecord = "";
    public static Color homeBackgroundColor;
    public static Color awayBackgroundColor;
    public static Color homeAltColor;
    public static Color awayAltColor;

    /// <summary>The club whose stadium this is.</summary>
    public static int HostIndex => userIsHome ? homeTeamIndex : awayTeamIndex;
    /// <summary>
    /// With userIsHome false, homeTeamIndex 3 and awayTeamIndex 8, the host is 8 and the visitor 3:
    /// homeLogo_large is then club 8's, yet userTeamRatings is still club 3's.
    /// </summary>
    public static int VisitorIndex => userIsHome ? awayTeamIndex : homeTeamIndex;

    private static TeamAssetManager TeamAssets => AssetManager.instance.teamAssetManager;

    /// <summary>Fetches the names, colours, pictures and ratings of the two chosen clubs.</summary>
    public static void LoadClubs()
    {
        var assets = TeamAssets;
        // Indexed directly and not through HostIndex, since ratings belong to player one's club
        // wherever the match is played.
        userTeamRatings = assets.LoadTeamRating(homeTeamIndex);
        compTeamRatings = assets.LoadTeamRating(awayTeamIndex);

        // The field and the cheerleaders are dressed by the host alone, so the visitor has no
        // counterpart to load.
        midfieldGraphic = assets.LoadTeamGraphic(HostIndex, TeamGraphicType.MIDFIELD);
        endzoneGraphic = assets.LoadTeamGraphic(HostIndex, TeamGraphicType.ENDZONE);
        cheerleaderGraphic = assets.LoadCheerleaderUniforms(HostIndex);

        (homeLogo_large, awayLogo_large) = Both(club => assets.LoadLogoSprite(club, TeamGraphicType.LARGE_LOGO));
        (homeLogo_small, awayLogo_small) = Both(club => assets.LoadLogoSprite(club, TeamGraphicType.SMALL_LOGO));
        (homeBackgroundColor, awayBackgroundColor) = Both(club => assets.LoadTeamColor(club, TeamColor.BACKGROUND));
        (homeAltColor, awayAltColor) = Both(club => assets.LoadTeamColor(club, TeamColor.ALT));
        (homeTeamCity, awayTeamCity) = Both(assets.LoadTeamCity);
        (homeTeamName, awayTeamName) = Both(assets.LoadTeamName);
        (homeTeamAbbrev, awayTeamAbbrev) = Both(assets.LoadTeamAbbrev);

        // Calls the loader for the host first and the visitor second, which is the order of every
        // pair assigned above.
        static (T Host, T Visitor) Both<T>(Func<int, T> load) => (load(HostIndex), load(VisitorIndex));
    }

    /// <summary>
    /// Releases each picture under the club it was loaded for, looked up again through the indexes.
    /// Once those have moved on to another match, the wrong club would be named. The midfield and
    /// end zone pictures are left to DestroyOrUnloadFieldTextures.
    /// </summary>
    public static void ClearTextures()
    {
        instance.uniformFactory.ClearSavedJerseys();
        fanTextures = null;
        Release(HostIndex, ref cheerleaderGraphic);
        Release(HostIndex, ref crowdGraphic);
        Release(HostIndex, ref homeLogo_large);
        Release(HostIndex, ref homeLogo_small);
        Release(VisitorIndex, ref awayLogo_large);
        Release(VisitorIndex, ref awayLogo_small);
    }

    public static void DestroyOrUnloadFieldTextures()
    {
        if (endzoneGraphic is not null)
            TeamAssets.DestroyOrUnloadResource(HostIndex, endzoneGraphic);
        if (midfieldGraphic is not null)
            TeamAssets.DestroyOrUnloadResource(HostIndex, midfieldGraphic);
    }

    private static void Release<T>(int club, ref T? picture)
        where T : class
    {
        if (picture is not null)
            TeamAssets.DestroyOrUnloadResource(club, picture);
        // Cleared through the reference, so a second call finds null and does not release the
        // picture again.
        picture = null;
    }

    /// <summary>
    /// Part of the reset in Forget. It only drops the references and releases nothing.
    /// </summary>
    private static void ForgetClubs()
    {
        userTeamRatings = compTeamRatings = [];
        homeLogo_large = awayLogo_large = homeLogo_small = awayLogo_small = null;
        midfieldGraphic = endzoneGraphic = crowdGraphic = cheerleaderGraphic = null;
        fanTextures = null;
        homeTeamCity = homeTeamName = homeTeamAbbrev = homeRecord = "";
        awayTeamCity = awayTeamName = awayTeamAbbrev = awayRecord = "";
        homeBackgroundColor = awayBackgroundColor = homeAltColor = awayAltColor = default;
    }
}
