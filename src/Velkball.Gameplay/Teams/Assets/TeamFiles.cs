/*
 * Builds the names that both team sources use, so that a built-in team and a mod team have the
 * same folder layout. The names carry no extension: resources are looked up as they are, and
 * TeamModManager adds the ending.
 */
namespace Velkball.Gameplay;

/// <summary>What a team's folder holds. Resources go by these names; files of a mod add an extension.</summary>
public static class TeamFiles
{
    /// <summary>
    /// Joined to what follows without a separator, so the closing slash is needed.
    /// </summary>
    public const string Root = "Team Mods/";
    public const string Name = "team name";
    public const string Colors = "team colors";
    public const string Crowd = "Crowd Textures/2D/crowd";
    public const string Cheerleader = "cheerleader";
    public const string Uniforms = "Uniforms/";

    public const int SmallLogoSize = 128;
    public const int LargeLogoSize = 1024;

    public static string Fan(int number) => $"Crowd Textures/3D/fan{number}";

    public static string Graphic(TeamGraphicType type) =>
        type switch
        {
            TeamGraphicType.ENDZONE => "endzone",
            TeamGraphicType.MIDFIELD => "midfield",
            TeamGraphicType.SMALL_LOGO => "small_logo",
            TeamGraphicType.LARGE_LOGO => "large_logo",
            _ => "",
        };

    /// <summary>
    /// ROSTER_CSV shares the name of the roster in use; the ending given on saving keeps the two
    /// files apart.
    /// </summary>
    public static string Roster(TeamRosterType type) => type == TeamRosterType.ROSTER_ORIG ? "roster_orig" : "roster";

    public static string DraftClass(int number) => $"Drafts/Draft Class {number}";
}
