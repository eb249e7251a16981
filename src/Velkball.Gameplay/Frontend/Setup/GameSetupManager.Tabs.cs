/*
 * Switches between the five panels of the set-up screen. The public Show methods call ShowTab,
 * which closes every tab and then opens the one that owns the given window. Panels with option
 * rows also mark their first row, so that an indicator is lit on arrival.
 */
namespace Velkball.Gameplay;

public sealed partial class GameSetupManager
{
    private static readonly Color activeColor = new Color32(236, 241, 241);
    private static readonly Color inactiveColor = new Color32(165, 170, 170);

    public Entity stadiumSelectWindow = null!,
        stadiumSelectActInd = null!;
    public Entity weatherSelectWindow = null!,
        weatherSelectActInd = null!;
    public Entity difficultySelectWindow = null!,
        difficultySelectActInd = null!;
    public Entity rulesSelectWindow = null!,
        rulesSelectActInd = null!;
    public Entity teamComparisonWindow = null!,
        teamComparisonActInd = null!;
    /// <summary>
    /// Icons may be left unset, as SetupTab skips a missing one when it tints.
    /// </summary>
    public Image? stadiumSelectIcon,
        weatherSelectIcon,
        difficultySelectIcon,
        rulesSelectIcon;
    public Label stadiumSelectText = null!,
        weatherSelectText = null!,
        difficultySelectText = null!,
        rulesSelectText = null!,
        teamComparisonText = null!;

    /// <summary>
    /// Built anew from the fields at each read. ShowTab searches by window, so the order of the
    /// entries carries no meaning, but a new panel must be listed here to be opened or closed.
    /// </summary>
    private SetupTab[] Tabs =>
        [
            new(stadiumSelectWindow, stadiumSelectIcon, stadiumSelectActInd, stadiumSelectText),
            new(weatherSelectWindow, weatherSelectIcon, weatherSelectActInd, weatherSelectText),
            new(difficultySelectWindow, difficultySelectIcon, difficultySelectActInd, difficultySelectText),
            new(rulesSelectWindow, rulesSelectIcon, rulesSelectActInd, rulesSelectText),
            new(teamComparisonWindow, null, teamComparisonActInd, teamComparisonText),
        ];

    public void ShowStadiumSelectWindow() => ShowTab(stadiumSelectWindow);

    public void ShowWeatherSelectWindow()
    {
        ShowTab(weatherSelectWindow);
        ShowWeatherType();
    }

    public void ShowDifficultySelectWindow()
    {
        ShowTab(difficultySelectWindow);
        ShowOffDifficulty();
    }

    public void ShowRulesSelectWindow()
    {
        ShowTab(rulesSelectWindow);
        ShowQuarterLength();
    }

    public void ShowTeamComparisonWindow() => ShowTab(teamComparisonWindow);

    public void HideAllWindows()
    {
        foreach (var tab in Tabs)
            tab.SetOpen(false, inactiveColor);
    }

    private void ShowTab(Entity window)
    {
        // Closing all of them first leaves a single tab open and resets the colour of the one
        // before.
        HideAllWindows();
        // The window must belong to an entry of Tabs, because Find returns an empty struct when
        // nothing matches.
        Array.Find(Tabs, tab => tab.Window == window).SetOpen(true, activeColor);
    }
}
