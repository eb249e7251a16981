/*
 * Shows one person the controls that apply before the snap and reads that person's buttons while
 * they are up. Each Show method ends in ShowOnly, which clears the panels, raises the main window
 * and then lights one panel, so two sets are not lit together. The lit panel doubles as the state:
 * OnFrame looks at which one is active to decide what a button means. The collapsed flag outlives
 * a change of panel and is honoured by the main sets, not by the cancel, shift or hot-route
 * panels.
 */
namespace Velkball.Gameplay;

/// <summary>One person's panel between the play call and the snap. It shows one set of controls at a time.</summary>
public sealed class GUI_PrePlayWindow : Component
{
    private static readonly Color SpectatorBackground = new(0.2f, 0.2f, 0.2f, 1);

    public Entity topSection = null!;
    public Entity mainWindow = null!;
    public Entity offensiveControls = null!;
    public Entity defensiveControls = null!;
    public Entity offensiveControlsCoachMode = null!;
    public Entity defensiveControlsCoachMode = null!;
    public Entity? shiftControls;
    public Entity spectatorControls = null!;
    public Entity cancelControls = null!;
    public Entity? defensiveHotRouteControls;
    public Entity? defensivePlayerPositionSelect;
    public Entity? hotRouteControls;
    public Label[] hotRouteTextBoxes = null!;
    public Entity hotRouteBlockBtn = null!;
    public Image teamLogo = null!;
    public Image teamBackground = null!;
    public Sprite velkballLogo = null!;
    public int playersWindow = 1;

    public bool isCollapsed;

    /// <summary>
    /// Any number other than 1 counts as player two.
    /// </summary>
    public Player player => playersWindow == 1 ? Player.One : Player.Two;

    public bool ShowsShiftPanel => shiftControls is { IsActive: true };

    protected override FramePhase Phase => FramePhase.Input;

    /// <summary>
    /// Comparing the two answers covers both people: for player two with player one defending,
    /// false == false gives true, so player two is on offence.
    /// </summary>
    private bool IsOnOffense => Game.IsPlayerOneOnOffense() == (player == Player.One);
    private bool ShowsOffenseSet => offensiveControls.IsActive || offensiveControlsCoachMode.IsActive;
    private bool ShowsDefenseSet => defensiveControls.IsActive || defensiveControlsCoachMode.IsActive;

    private static UserManager Users => UserManager.instance;

    public void Hide() => mainWindow.SetActive(false);

    /// <summary>
    /// The main window itself stays as it is, and optional panels that are null are skipped.
    /// </summary>
    public void HideAllWindows()
    {
        ReadOnlySpan<Entity?> panels =
        [
            offensiveControls,
            defensiveControls,
            offensiveControlsCoachMode,
            defensiveControlsCoachMode,
            spectatorControls,
            cancelControls,
            shiftControls,
            hotRouteControls,
            defensiveHotRouteControls,
            defensivePlayerPositionSelect,
        ];
        foreach (var panel in panels)
            panel?.SetActive(false);
    }

    public void ShowOffensiveControls() => ShowMainSet(offensiveControls, offensiveControlsCoachMode);

    public void ShowDefensiveControls()
    {
        // Choosing a position group or shifting players turns cycling off, so coming back to the
        // main defensive set has to turn it on again.
        PlayersManager.instance.AllowPlayerCycle();
        ShowMainSet(defensiveControls, defensiveControlsCoachMode);
    }

    public void ShowCancelControls() => ShowOnly(cancelControls);

    public void ShowHotRouteControls() => ShowOnly(hotRouteControls);

    public void ShowDefensiveHotRouteControls() => ShowOnly(defensiveHotRouteControls);

    public void ShowDefensivePlayerPositionSelect()
    {
        PlayersManager.instance.DisallowPlayerCycle();
        ShowOnly(defensivePlayerPositionSelect);
    }

    public void ShowShiftPlayersControls()
    {
        PlayersManager.instance.DisallowPlayerCycle();
        ShowOnly(shiftControls);
    }

    public void ReturnToMainPrePlayControls()
    {
        // The side is worked out on each return, so the right set appears even after possession
        // has changed.
        if (IsOnOffense)
            ShowOffensiveControls();
        else
            ShowDefensiveControls();
    }

    public void ToggleWindowCollapse()
    {
        // Collapsing in the middle of a pick would hide the buttons that finish or cancel it, so
        // the toggle is refused then.
        var midPick = hotRouteControls is not null && (cancelControls.IsActive || hotRouteControls.IsActive);
        if (!mainWindow.IsActive || midPick)
            return;

        // The flag flips before the panels change because ShowMainSet reads it. Collapsing leaves
        // the main window active, which lets the next toggle pass the check above and expand
        // again.
        isCollapsed = !isCollapsed;
        if (isCollapsed)
            HideAllWindows();
        else
            ReturnToMainPrePlayControls();
    }

    public void OpenFormationSubs()
    {
        ShowCancelControls();
        if (player == Player.One)
            GUIManager.self.ShowFormationSubsP1();
        else
            GUIManager.self.ShowFormationSubsP2();
    }

    public void SetLogo(bool homeTeam)
    {
        // A match without people belongs to neither club's fan, so it gets the neutral logo on
        // grey instead of a badge.
        if (Game.IsAIvsAI())
            (teamLogo.Sprite, teamBackground.Color) = (velkballLogo, SpectatorBackground);
        else
            new MatchClub(homeTeam).ShowSmallBadge(teamLogo, teamBackground);
    }

    protected override void OnStart()
    {
        HideAllWindows();
        Hide();
    }

    protected override void OnFrame()
    {
        if (!mainWindow.IsActive || GUIManager.self.IsWindowOpen)
            return;

        // The group choice comes first because it gives actions 3 and 4 other meanings. The chain
        // handles one action a frame, so the press that opens the choice is not also read as a
        // pick within it.
        if (defensivePlayerPositionSelect is { IsActive: true })
            ReadGroupChoice();
        else if (Users.Action4WasPressed(player))
            OpenHotRoutes();
        else if (Users.Action3WasPressed(player) && ShowsDefenseSet)
            ShowShiftPlayersControls();
        else if (Users.LeftBumperWasPressed(player) && ShowsShiftPanel)
            ReturnToMainPrePlayControls();
    }

    /// <summary>
    /// Each group answers to a pad button or a digit: action 3 or digit 2, for example, offers the
    /// linebackers. The left bumper backs out without a pick.
    /// </summary>
    private void ReadGroupChoice()
    {
        var hotRoutes = MatchUIManager.instance.defensiveHotRoutes;
        if (Users.Action1WasPressed(player) || Input.WasPressed(Key.Digit1))
            hotRoutes.ShowAvailablePlayers_DL();
        else if (Users.Action3WasPressed(player) || Input.WasPressed(Key.Digit2))
            hotRoutes.ShowAvailablePlayers_LB();
        else if (Users.Action4WasPressed(player) || Input.WasPressed(Key.Digit3))
            hotRoutes.ShowAvailablePlayers_DB();
        else if (Users.Action2WasPressed(player) || Input.WasPressed(Key.Digit4))
            hotRoutes.SelectActivePlayer();
        else if (Users.LeftBumperWasPressed(player))
            ReturnToMainPrePlayControls();
    }

    // Both sides' pick buttons would lie on top of each other, so two people take turns.
    private void OpenHotRoutes()
    {
        var twoPeople = Game.IsPlayerVsPlayer();
        // The turn-taking applies only with two people. If neither main set is lit, as when
        // collapsed or spectating, the press does nothing.
        if (ShowsOffenseSet && !(twoPeople && MatchUIManager.defensiveHotRoutesIsSelectingPlayer))
            MatchUIManager.instance.hotRouteScript.ToggleRecSelect();
        else if (ShowsDefenseSet && !(twoPeople && MatchUIManager.hotRouteScriptSelectingHTRec))
            ShowDefensivePlayerPositionSelect();
    }

    /// <summary>
    /// Collapsed wins over spectating, and spectating over coach mode, so a collapsed panel stays
    /// empty whatever kind of match it is.
    /// </summary>
    private void ShowMainSet(Entity playing, Entity coaching)
    {
        if (isCollapsed)
            ShowOnly(null);
        else if (Game.IsAIvsAI())
            ShowOnly(spectatorControls);
        else
            ShowOnly(Game.IsCoachMode() ? coaching : playing);
    }

    /// <summary>
    /// A null panel still raises the main window, which is how the collapsed state is shown.
    /// </summary>
    private void ShowOnly(Entity? panel)
    {
        HideAllWindows();
        mainWindow.SetActive(true);
        panel?.SetActive(true);
    }
}
