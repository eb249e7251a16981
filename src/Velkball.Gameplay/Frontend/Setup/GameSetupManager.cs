namespace Velkball.Gameplay;

/// <summary>The last screen before a match. Every choice made on it takes effect at once.</summary>
public sealed partial class GameSetupManager : Component
{
    public Entity mainWindow = null!;
    public Image userTeamLogo = null!,
        compTeamLogo = null!;
    public Image userTeamBackground = null!,
        compTeamBackground = null!;

    private int userIndex;
    private int compIndex;

    public void Init()
    {
        SelectStadium();
        SelectWeatherType(0);
        SelectTimeOfDay(0);
        SelectWindType(0);
    }

    /// <summary>Opens the screen for the host and the visitor.</summary>
    public void Activate(int uIndex, int cIndex)
    {
        mainWindow.SetActive(true);
        ShowClub(uIndex, userTeamLogo, userTeamBackground);
        ShowClub(cIndex, compTeamLogo, compTeamBackground);
        ShowStadiumSelectWindow();
        SelectStadium();
        SetQBComparisonInfo();

        var (_, defense, quarter, fatigue) = SetupChoices.Recall();
        // A franchise saved with two levels has always played the defensive one, which was set last.
        SelectDifficulty(defense);
        SelectQuarterLength(quarter);
        SelectPlayerFatigue(fatigue);
    }

    public void HideMainWindow() => mainWindow.SetActive(false);

    protected override void OnDestroy()
    {
        // When the whole run ends, the services may have gone first.
        if (AssetManager.instance is null || PersistentData.instance is not { } carried)
            return;
        AssetManager.ClearUnusedLargeTeamLogos(userIndex, compIndex);
        AssetManager.ClearUnusedSmallTeamLogos(userIndex, compIndex);
        carried.userUniform?.ClearNonLockedTextures();
        carried.compUniform?.ClearNonLockedTextures();
    }

    private static void ShowClub(int teamIndex, Image logo, Image background)
    {
        logo.Sprite = AssetManager.GetSmallTeamLogo(teamIndex);
        background.Color = AssetManager.GetTeamBackgroundColor(teamIndex);
    }
}
