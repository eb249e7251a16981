namespace Velkball.Gameplay;

/// <summary>Where, below a voice's root, the clips about one club are kept.</summary>
public readonly record struct ClubFolders(string Key)
{
    /// <summary>What the reporter falls back on for a club that she has no introduction for.</summary>
    public static ClubFolders AnyHomeTeam => new("HOME");
    public static ClubFolders AnyAwayTeam => new("AWAY");

    public static ClubFolders HomeTeam => Of(PersistentData.homeTeamCity, PersistentData.homeTeamName);
    public static ClubFolders AwayTeam => Of(PersistentData.awayTeamCity, PersistentData.awayTeamName);

    public string City => $"TEAM_CITIES/{Key}/";
    public string Name => $"TEAM_NAMES/{Key}/";
    public string Stadium => $"TEAM_CITY_STADIUM_LOCATIONS/{Key}/";
    public string HalftimeCity => $"HALFTIME_INTRO_TEAM_CITIES/{Key}/";
    public string HalftimeName => $"HALFTIME_INTRO_TEAM_NAMES/{Key}/";

    public static ClubFolders Of(string city, string name) => new($"{city.Trim()} {name.Trim()}".ToUpperInvariant());
}
