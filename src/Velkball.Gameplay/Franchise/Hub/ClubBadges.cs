namespace Velkball.Gameplay;

/// <summary>How a club appears in the rows and cards of the menus.</summary>
internal static class ClubBadges
{
    private static readonly Color UserColor = Color.Hex(0x0EAAFF);

    public static void Show(int team, Image logo, Image background)
    {
        logo.Sprite = AssetManager.GetSmallTeamLogo(team);
        background.Color = AssetManager.GetTeamBackgroundColor(team);
    }

    public static string CityOf(int team) => AssetManager.GetTeamCity(team).Trim();

    public static bool IsUser(int team) => team == PersistentData.homeTeamIndex;

    /// <summary>Makes the texts of the user's club stand out from the others'.</summary>
    public static void Tint(int team, params ReadOnlySpan<Label> texts)
    {
        foreach (var text in texts)
            text.Color = IsUser(team) ? UserColor : Color.White;
    }
}
