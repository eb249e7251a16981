/*
 * Moves the player between the franchise home and the screens that replace it, and fits the home's
 * buttons to the phase of the season. Opening another screen goes through LeaveHome, which hides
 * the menus, switches the dashboard off and clears atHomeScreen; ShowFranchiseHome reverses this,
 * and StepBack leads there unless a popup has to close first. The shared seasonOver flag decides
 * which buttons the home shows, which one takes the focus and whether the off-season links between
 * buttons are rebuilt.
 */
namespace Velkball.Gameplay;

// The home's buttons, and the ways to and from the hub's other screens.
public sealed partial class FranchiseManager
{
    private const float DefaultFocusDelay = 0.3f;

    public Label menuTitle = null!;

    /// <summary>The home's own column: the next game, or the season's end, and all the buttons.</summary>
    public Entity dashboard = null!;
    public Entity seasonInactiveMenu = null!;
    public Entity standingsMenu = null!,
        playoffMenu = null!,
        scheduleMenu = null!;
    public Entity seasonStats = null!,
        franchiseStats = null!;

    public Dropdown matchType = null!;
    public Button playGame = null!,
        sStats = null!,
        fStats = null!;
    public Button playerProgressionBtn = null!,
        draftBtn = null!,
        finalizeRosterBtn = null!,
        startNextSeasonBtn = null!;

    public FormationSubs formationSubs = null!;
    public GUI_PlayerStatsWindow playerStatsWindow = null!;
    public LeagueLeaders leagueLeaders = null!;
    public PlayerProgressionWindow playerProgressionWindow = null!;
    public DraftManager draftManager = null!;
    public CutPlayersManager cutPlayersManager = null!;

    /// <summary>
    /// Set only by ShowFranchiseHome and cleared only by LeaveHome. HideAllMenus on its own leaves
    /// it, and the dashboard, as they were.
    /// </summary>
    public bool atHomeScreen { get; private set; }

    /// <summary>Whichever of the off-season's three lists is shown.</summary>
    public PositionList? OpenPositionList =>
        playerProgressionWindow.mainWindow.IsActive ? playerProgressionWindow
        : draftManager.mainWindow.IsActive ? draftManager
        : cutPlayersManager.mainWindow.IsActive ? cutPlayersManager
        : null;

    public void ShowFranchiseHome()
    {
        HideAllMenus();
        atHomeScreen = true;
        dashboard.SetActive(true);
        Title.SetControllerButtonHelp(HelpStrip.FranchiseHome);
        matchType.Value = SlotEntries.Get(SlotEntries.MatchType);
        ShowLeagueTable();
        // The draft or the cuts may have been finished on the screen just left, so the off-season
        // buttons are enabled and linked afresh on each return. In season the links made by
        // SetSeasonActive still hold.
        if (seasonOver)
            SetOffseasonButtonNavigation();
        StartRoutine(HighlightDefaultButton());
    }

    /// <summary>Closes whatever lies on top, on the way back to the home.</summary>
    public void StepBack()
    {
        // Closes one layer a call, popups first. With the leaders' popup open, the first call only
        // hides it and the second goes home.
        if (leagueLeaders.popupWindow.IsActive)
            leagueLeaders.HidePopupList();
        else if (draftManager.confirmDraftWindow.IsActive)
            draftManager.HideDraftConfirmationWindow();
        else
            ShowFranchiseHome();
    }

    public void HideAllMenus()
    {
        Pages.HideAll(seasonStats, franchiseStats, scheduleMenu, playoffMenu, standingsMenu);
        Pages.HideAll(formationSubs.mainWindow, playerStatsWindow.mainWindow, leagueLeaders.mainWindow);
        Pages.HideAll(playerProgressionWindow.mainWindow, draftManager.mainWindow, cutPlayersManager.mainWindow);
    }

    /// <summary>
    /// Checks the home again after the wait, because the player may have opened another screen or
    /// the list of match types meanwhile, and taking the focus then would pull it away from there.
    /// </summary>
    public IEnumerator<Wait> HighlightDefaultButton()
    {
        yield return Wait.Seconds(DefaultFocusDelay);
        if (dashboard.IsActive && !matchType.IsOpen)
            TitleScreenScript.SelectForPad(seasonOver ? playerProgressionBtn : playGame);
    }

    /// <summary>
    /// Besides switching the phase, this relinks sStats upwards to playGame, because the off-season
    /// links point it at one of the off-season buttons.
    /// </summary>
    public void SetSeasonActive()
    {
        ShowSeasonPhase(isOver: false);
        Link(sStats, playGame, fStats);
    }

    /// <summary>
    /// Enables the off-season buttons and chains them so that the pad skips those not yet usable.
    /// With the draft done but the next season not ready, draftBtn leads down to finalizeRosterBtn,
    /// that one leads down to sStats, and sStats leads back up to finalizeRosterBtn.
    /// </summary>
    public void SetOffseasonButtonNavigation()
    {
        // Each chained assignment both sets the button and keeps the value for the links below, so
        // the two cannot disagree.
        var drafted = finalizeRosterBtn.Interactable = franchiseData.draftCompleted;
        var ready = startNextSeasonBtn.Interactable = CanStartNextSeason;
        var lastUsable =
            ready ? startNextSeasonBtn
            : drafted ? finalizeRosterBtn
            : draftBtn;

        Link(draftBtn, playerProgressionBtn, drafted ? finalizeRosterBtn : sStats);
        Link(finalizeRosterBtn, draftBtn, ready ? startNextSeasonBtn : sStats);
        Link(startNextSeasonBtn, finalizeRosterBtn, sStats);
        Link(sStats, lastUsable, fStats);
    }

    public void ShowFormationSubs()
    {
        menuTitle.Text = "PLAYER SUBSTITUTIONS";
        LeaveHome();
        formationSubs.Init(Plays.self.offPlaybookP1, userTeamAtt);
    }

    public void ShowPlayerProgressionWindow() => OpenPositionListWindow(playerProgressionWindow);

    public void ShowCutPlayersWindow() => OpenPositionListWindow(cutPlayersManager);

    /// <summary>
    /// The window is opened by the callback given to the loading screen, so don't count on it being
    /// open when this returns.
    /// </summary>
    public void ShowDraftWindow() => PopupLoadingScreen.self.During("LOADING DRAFT...", Continue_ShowDraft);

    public void ShowPlayerStatsWindow()
    {
        LeaveHome();
        Title.SetControllerButtonHelp(HelpStrip.PlayerStats);
        playerStatsWindow.SetTeamReferences(playerStats, teamRosters);
        playerStatsWindow.ShowPlayerStats();
    }

    public void ShowLeagueLeadersWindow()
    {
        LeaveHome();
        Title.SetControllerButtonHelp(HelpStrip.LeadersAndSchedules);
        leagueLeaders.ShowWindow();
    }

    /// <summary>
    /// Switches the button to explicit navigation together with its two neighbours. Left and right
    /// are not touched.
    /// </summary>
    private static void Link(Control button, Control up, Control down) =>
        (button.Navigation, button.Up, button.Down) = (Navigation.Explicit, up, down);

    /// <summary>
    /// The matchup and playGame are shown exactly when seasonInactiveMenu is not. Change the phase
    /// through here, since setting seasonOver alone would leave the wrong buttons on show.
    /// </summary>
    private void ShowSeasonPhase(bool isOver)
    {
        seasonOver = isOver;
        topMatchupSection.SetActive(!isOver);
        playGame.Entity.SetActive(!isOver);
        seasonInactiveMenu.SetActive(isOver);
    }

    private void LeaveHome()
    {
        HideAllMenus();
        dashboard.SetActive(false);
        atHomeScreen = false;

        // The statistics window fills the portrait cache with whichever club it shows.
        PlayerPortraitManager.self.ClearTeamPlayerPortraits();
    }

    private void Continue_ShowDraft() => OpenPositionListWindow(draftManager);

    /// <summary>
    /// LeaveHome has to come first: it hides the main windows of all three position lists, this one
    /// included, and would close a window that had just been shown.
    /// </summary>
    private void OpenPositionListWindow(PositionList window)
    {
        LeaveHome();
        window.ShowWindow();
    }
}
