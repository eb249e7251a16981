namespace Velkball.Gameplay;

/// <summary>The pages that a button may open in the browser.</summary>
public enum WebLink
{
    MoreGames,
    Maker,
    Facebook,
    Twitter,
    GooglePlus,
    YouTube,
    CrowdFunding,
    AppStore,
    Android,
    Manual,
    Forums,
    HotRouteMods,
    AudioMods,
    TeamLogoMods,
    UniformMods,
    RosterMods,
    StadiumMods,
    CreateTeam,
    UniformEditorTutorial,
}
