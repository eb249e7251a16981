namespace Velkball.Gameplay;

/// <summary>The hub of the match's windows: it holds the scoreboard, and opens and closes everything over the field.</summary>
public sealed partial class GUIManager : Component
{
    private static readonly Wait FocusDelay = Wait.RealSeconds(0.02f);

    public static GUIManager self
    {
        get => field.Alive()!;
        private set;
    }

    public GUI_MatchupWindow matchupWindow = null!;
    public GUI_PlayerStatsWindow playerStatsWindow = null!;
    public GUI_PauseWindow pauseWindow = null!;
    public FormationSubs formationSubs = null!;

    /// <summary>The home side's three timeout lights, then the away side's.</summary>
    public Image[] timeouts = null!;
    public Label homeScoreTxt = null!;
    public Label awayScoreTxt = null!;
    public Label clockTxt = null!;
    public Label quarterTxt = null!;
    public Label downAndDistTxt = null!;
    public Label ballOnTxt = null!;
    public Label homeAbbrev = null!;
    public Label awayAbbrev = null!;
    public RectTransform ballOnArrow = null!;
    public Image sc_homeLogo = null!;
    public Image sc_awayLogo = null!;
    public Image homeBackground = null!;
    public Image awayBackground = null!;
    public Entity formationInd = null!;
    public Label formationTxt = null!;

    /// <summary>Whose menus are open.</summary>
    public Player menuPlayer { get; private set; }

    /// <summary>Hands the menus about to open to <paramref name="player"/>, whose pad then works them.</summary>
    public void GiveMenusTo(Player player) => menuPlayer = player;

    /// <summary>The pause, statistics or substitution window is open.</summary>
    public bool IsMenuOpen =>
        pauseWindow.parentPauseWindow.IsActive
        || gameStatsWindow.IsActive
        || playerStatsWindow.mainWindow.IsActive
        || formationSubs.mainWindow.IsActive;

    /// <summary>A menu, the matchup or a tutorial panel covers the field and has the person's attention.</summary>
    public bool IsWindowOpen =>
        IsMenuOpen || matchupWindow.mainWindow.IsActive || MobileTutorialManager.instance.IsPanelOpen;

    public PlayersManager playersManager => PlayersManager.instance;
    public MatchStatsManager matchStatsManager => MatchStatsManager.instance;

    public void SetFormationText(string t)
    {
        formationInd.SetActive(true);
        formationTxt.Text = t;
    }

    public void ToggleCameraType() => MatchManager.instance.cameraScript.ToggleCameraType();

    public void HideAllMenus()
    {
        gameStatsWindow.SetActive(false);
        playerStatsWindow.mainWindow.SetActive(false);
        pauseWindow.pw_altSelected.Select();
        pauseWindow.Entity.SetActive(false);
        HideFormationSubs();
    }

    /// <summary>Closes every menu but the halftime and end-of-game screens, which only their buttons leave.</summary>
    public void HideMostMenus()
    {
        playerStatsWindow.mainWindow.SetActive(false);
        HideFormationSubs();
        pauseWindow.HidePauseWindow();
        if (IntervalButton is { } button)
            SelectSoon(button);
        else
            gameStatsWindow.SetActive(false);
    }

    public void SetPlaySelectDelay() => StartRoutine(ControllerManagerGame.self.SetPlaySelectDelay());

    public void SelectSoon(Control control) => StartRoutine(DelayedSelectButton(control));

    /// <summary>Waits a moment, so that the press which opened a window does not also press its first button.</summary>
    public static IEnumerator<Wait> DelayedSelectButton(Control b)
    {
        yield return FocusDelay;
        if (b.Entity.IsActive)
            b.Select();
    }

    protected override void OnCreate() => self ??= this;

    protected override void OnStart()
    {
        ShowClubs();
        prePlayWindow.SetLogo(PersistentData.userIsHome);
        matchupWindow.InitMatchupWindow();
        InitPopupDriveWindow();
        pauseWindow.Init();
        playerStatsWindow.Init();
        if (Game.IsPlayerVsPlayer())
        {
            psw_window.Transform.LocalPosition = PopupBetweenTwoWindows;
            prePlayWindowP2.SetLogo(!PersistentData.userIsHome);
        }
    }

    protected override void OnFrame()
    {
        if (isLeaving)
            return;
        if (Input.WasPressed(Key.G))
            ShowGameStats();
        else if (Input.WasPressed(Key.P))
            playerStatsWindow.ShowPlayerStats();
        else if (Input.WasPressed(Key.T) && Game.IsNotAIvsAI())
            TimeoutManager.CallTimeOut(Team.Player1);
        // An open pick takes Escape for itself, later in the frame.
        else if (Input.WasPressed(Key.Escape) && !MatchUIManager.IsPickOpen)
            pauseWindow.TogglePauseWindow();
    }

    // Outside the windows the stick and the face buttons belong to the game, not to whichever button has the focus.
    protected override void OnLateFrame() => Focus.Suspended = !IsWindowOpen;

    protected override void OnDestroy()
    {
        Focus.Suspended = false;
        pauseWindow.StopListening();
    }

    private void ShowClubs()
    {
        MatchClub.Home.ShowSmallBadge(sc_homeLogo, homeBackground);
        MatchClub.Away.ShowSmallBadge(sc_awayLogo, awayBackground);
        MatchClub.Home.ShowLargeBadge(gsw_homeLogo, gsw_homeLogoBG);
        MatchClub.Away.ShowLargeBadge(gsw_awayLogo, gsw_awayLogoBG);
        homeAbbrev.Text = MatchClub.Home.Abbreviation;
        awayAbbrev.Text = MatchClub.Away.Abbreviation;
    }
}
