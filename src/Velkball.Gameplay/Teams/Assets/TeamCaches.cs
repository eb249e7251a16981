/*
 * Groups one lazy cache for each thing shown of a team, all of the same length and filled through
 * the same TeamAssetManager. A logo that is missing stays null in its cache, so it is loaded anew
 * whenever it is asked for.
 */
namespace Velkball.Gameplay;

/// <summary>What menus show of the teams.</summary>
public sealed class TeamCaches(TeamAssetManager assets, int teams)
{
    public TeamCache<string> Cities { get; } = new(teams, assets.LoadTeamCity);
    public TeamCache<string> Names { get; } = new(teams, assets.LoadTeamName);
    public TeamCache<string> Abbreviations { get; } = new(teams, assets.LoadTeamAbbrev);
    /// <summary>
    /// Callers get the cached array itself, so a change to it shows to whoever asks next.
    /// </summary>
    public TeamCache<short[]> Ratings { get; } = new(teams, assets.LoadTeamRating);
    public TeamCache<Color> Colors { get; } = new(teams, team => assets.LoadTeamColor(team, TeamColor.BACKGROUND));
    public TeamCache<Sprite?> LargeLogos { get; } =
        new(teams, team => assets.LoadLogoSprite(team, TeamGraphicType.LARGE_LOGO));
    public TeamCache<Sprite?> SmallLogos { get; } =
        new(teams, team => assets.LoadLogoSprite(team, TeamGraphicType.SMALL_LOGO));
}
