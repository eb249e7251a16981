namespace Velkball.Gameplay;

public enum TeamAssetType
{
    RESOURCES,
    MODS,
}

public enum TeamGraphicType
{
    ENDZONE,
    MIDFIELD,
    SMALL_LOGO,
    LARGE_LOGO,
}

/// <summary>The lines of a team's name file.</summary>
public enum TeamNameString
{
    TEAM_CITY,
    TEAM_NAME,
    TEAM_ABBREVIATION,
}

public enum TeamColor
{
    BACKGROUND,
    ALT,
}

/// <summary>The roster in use, the roster as shipped, and the export for spreadsheets.</summary>
public enum TeamRosterType
{
    ROSTER,
    ROSTER_ORIG,
    ROSTER_CSV,
}

public enum AssetQuality
{
    BASE,
    HIGH,
}
