/*
 * Runs the pause menu, whose main page, layout pages and quit question all sit under one parent
 * entity. Init subscribes to the pause and unpause notifications, which lead to ShowPauseWindow
 * and HidePauseWindow. Showing resets the inner views before the parent appears, so a reopened
 * menu starts on its main page whatever was open before. StopListening has to undo the
 * subscriptions when the window goes, or the notification centre keeps its handlers.
 */
namespace Velkball.Gameplay;

/// <summary>
/// The pause menu, with the current drive and the control layouts. It is the <see cref="PauseController"/> on the same
/// object that freezes the game.
/// </summary>
public sealed partial class GUI_PauseWindow : Component
{
    public Entity parentPauseWindow = null!;
    public Entity mainPauseWindow = null!;
    public Button pw_firstBtnSelected = null!;
    public Button quitButton = null!;
    public Button stayButton = null!;

    /// <summary>An invisible button that takes the focus out of harm's way when a window closes.</summary>
    public Button pw_altSelected = null!;

    public Label totalPlaysTxt = null!;
    public Label passPlaysTxt = null!;
    public Label runPlaysTxt = null!;
    public Label totalYardsTxt = null!;
    public Label passYardsTxt = null!;
    public Label runYardsTxt = null!;
    public Label firstDownsTxt = null!;

    /// <summary>Asks before QUIT MATCH throws the match away, as the title asks before quitting the game.</summary>
    public Entity confirmQuitWindow = null!;

    public Entity controlLayoutWindow = null!;
    public Entity[] layoutScreens = null!;
    public string[] layoutTitles = null!;
    public Label titleText = null!;

    public int layoutIndex { get; private set; }

    private static GUIManager gui => GUIManager.self;

    public void Init()
    {
        RestoreSettings();
        layoutIndex = 0;
        // This also switches the main page on, but it leaves the parent alone, so the menu as a
        // whole does not appear yet.
        HideControlLayouts();
        NotificationCenter.AddListener(VelkballNotificationIDs.pause, PauseNotification);
        NotificationCenter.AddListener(VelkballNotificationIDs.unpause, UnpauseNotification);
    }

    /// <summary>Called by the hub, since a window that was never opened is not told when it is destroyed.</summary>
    internal void StopListening()
    {
        NotificationCenter.RemoveListener(VelkballNotificationIDs.pause, PauseNotification);
        NotificationCenter.RemoveListener(VelkballNotificationIDs.unpause, UnpauseNotification);
    }

    public void PauseNotification() => ShowPauseWindow();

    public void UnpauseNotification() => HidePauseWindow();

    public void TogglePauseWindow()
    {
        // An open menu turns the toggle into a close handled by the hub; only with none open does
        // this window show itself.
        if (gui.IsMenuOpen)
            gui.HideMostMenus();
        else
            ShowPauseWindow();
    }

    public bool IsQuitAsked => confirmQuitWindow.IsActive;

    public void AskToQuit()
    {
        confirmQuitWindow.SetActive(true);
        // With the focus on the stay button, a confirm press straight after the question keeps the
        // match.
        gui.SelectSoon(stayButton);
    }

    public void TakeBackQuit()
    {
        confirmQuitWindow.SetActive(false);
        // The stay button disappears with the question, so the focus goes back to the button that
        // raised it.
        gui.SelectSoon(quitButton);
    }

    public void ShowPauseWindow()
    {
        UpdateDriveStats();
        confirmQuitWindow.SetActive(false);
        controlLayoutWindow.SetActive(false);
        ShowMainPauseWindow();
        parentPauseWindow.SetActive(true);
        gui.SelectSoon(pw_firstBtnSelected);
    }

    public void HidePauseWindow()
    {
        gui.SetPlaySelectDelay();
        // The focus moves before the parent goes inactive, so it is not left on a button that can
        // no longer be seen.
        pw_altSelected.Select();
        BackgroundMusicManager.instance.Stop();
        parentPauseWindow.SetActive(false);
    }

    public void ShowMainPauseWindow()
    {
        optionsWindow.SetActive(false);
        mainPauseWindow.SetActive(true);
    }

    /// <summary>
    /// The labels take a copy of the drive figures and do not follow later plays until this is
    /// called again.
    /// </summary>
    public void UpdateDriveStats()
    {
        var drive = MatchStatsManager.instance;
        totalPlaysTxt.Show(drive.currentDrivePlays);
        passPlaysTxt.Show(drive.drivePassPlays);
        runPlaysTxt.Show(drive.driveRunPlays);
        totalYardsTxt.Show(drive.driveTotalYards);
        passYardsTxt.Show(drive.drivePassYards);
        runYardsTxt.Show(drive.driveRunYards);
        firstDownsTxt.Show(drive.driveFirstDowns);
    }

    public void CallTimeout()
    {
        // With no person on either side the call is ignored and the menu stays open.
        if (Game.IsAIvsAI())
            return;
        TimeoutManager.CallTimeOut(gui.menuPlayer == Player.One ? Team.Player1 : Team.Player2);
        HidePauseWindow();
    }

    public void ShowControlLayouts()
    {
        mainPauseWindow.SetActive(false);
        // The index survives closing, so the layouts reopen on the page last viewed; only Init
        // sets it back to 0.
        ShowLayout(layoutIndex);
        controlLayoutWindow.SetActive(true);
    }

    public void HideControlLayouts()
    {
        controlLayoutWindow.SetActive(false);
        mainPauseWindow.SetActive(true);
    }

    /// <summary>
    /// Paging stops at the ends instead of wrapping: with three screens, next from index 2 gives
    /// Min(3, 2) and stays on 2.
    /// </summary>
    public void ShowNextControlLayout() => ShowLayout(Math.Min(layoutIndex + 1, layoutScreens.Length - 1));

    public void ShowPrevControlLayout() => ShowLayout(Math.Max(layoutIndex - 1, 0));

    public void HideAllControlLayouts()
    {
        foreach (var layout in layoutScreens)
            layout.SetActive(false);
    }

    /// <summary>
    /// The index must be valid in both layoutScreens and layoutTitles, which are matched by
    /// position.
    /// </summary>
    private void ShowLayout(int index)
    {
        HideAllControlLayouts();
        layoutIndex = index;
        layoutScreens[index].SetActive(true);
        titleText.Text = layoutTitles[index];
    }
}
