namespace Velkball.Gameplay;

/// <summary>The strips of pad hints along the bottom of the title, one for each family of screens.</summary>
public enum HelpStrip
{
    MainMenu,
    TeamSelect,
    NewFranchiseTeam,
    FranchiseHome,
    SeasonStats,
    LeadersAndSchedules,
    OffSeason,
    PlayerStats,
    LeadersPopup,
    RosterEditor,
}
