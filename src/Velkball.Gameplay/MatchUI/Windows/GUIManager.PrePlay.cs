namespace Velkball.Gameplay;

// The two pre-play windows, backing out of what they open, and the substitutions.
public sealed partial class GUIManager
{
    private const float SnapDelayAfterCancel = 1;

    public GUI_PrePlayWindow prePlayWindow = null!;
    public GUI_PrePlayWindow prePlayWindowP2 = null!;

    /// <summary>The window of the side with the ball; none when the computer runs that side against player one.</summary>
    public GUI_PrePlayWindow? OffenseWindow => Game.IsPlayerOneOnOffense() ? prePlayWindow : SecondPersonsWindow;

    public GUI_PrePlayWindow? DefenseWindow => Game.IsPlayerOneOnOffense() ? SecondPersonsWindow : prePlayWindow;

    private GUI_PrePlayWindow? SecondPersonsWindow => Game.IsPlayerVsPlayer() ? prePlayWindowP2 : null;

    public void ShowPrePlayOptions()
    {
        OffenseWindow?.ShowOffensiveControls();
        DefenseWindow?.ShowDefensiveControls();
    }

    public void HidePrePlayOptions() => HidePrePlayWindows();

    public void HidePrePlayWindows()
    {
        prePlayWindow.Hide();
        prePlayWindowP2.Hide();
    }

    public void ShowCancelOption() => OffenseWindow?.ShowCancelControls();

    public void CancelAction()
    {
        var hud = MatchUIManager.instance;
        if (hud.hotRouteScript.selectingHTRec)
        {
            hud.hotRouteScript.HideRecSelectBtns();
            OffenseWindow?.ShowOffensiveControls();
            if (Game.IsPlayerOneOnOffense())
                hud.ShowSnapButton();
        }
        else if (hud.defensiveHotRoutes.isSelectingPlayer)
        {
            hud.defensiveHotRoutes.HidePlayerSelectButtons();
            DefenseWindow?.ShowDefensiveControls();
        }
        else if (formationSubs.mainWindow.IsActive)
            HideFormationSubs();
        else if (prePlayWindow.ShowsShiftPanel || prePlayWindowP2.ShowsShiftPanel)
            DefenseWindow?.ShowDefensiveControls();

        MatchManager.instance.AllowSnap(SnapDelayAfterCancel);
    }

    public void ShowFormationSubsP1() => ShowFormationSubsFor(Player.One);

    public void ShowFormationSubsP2() => ShowFormationSubsFor(Player.Two);

    public void ShowFormationSubs()
    {
        if (Game.IsAIvsAI())
            return;
        pauseWindow.HidePauseWindow();
        if (menuPlayer == Player.Two)
            formationSubs.Init(Plays.self.offPlaybookP2, playersManager.compTeamAtt);
        else
            formationSubs.Init(Plays.self.offPlaybookP1, playersManager.userTeamAtt);
    }

    public void HideFormationSubs()
    {
        formationSubs.mainWindow.SetActive(false);
        // During a pick the cancel panel belongs to the pick, and has to stay.
        var showsCancel = prePlayWindow.cancelControls.IsActive || prePlayWindowP2.cancelControls.IsActive;
        if (showsCancel && !MatchUIManager.IsPickOpen)
            RestorePrePlayOptions();
        SetPlaySelectDelay();
    }

    /// <summary>A pad can substitute before a kick too, but a kick has no hot routes or audibles to go back to.</summary>
    private void RestorePrePlayOptions()
    {
        if (Game.IsSpecialTeamsPlay())
            HidePrePlayOptions();
        else
            ShowPrePlayOptions();
    }

    private void ShowFormationSubsFor(Player player)
    {
        if (formationSubs.mainWindow.IsActive)
            return;
        menuPlayer = player;
        ShowFormationSubs();
    }
}
