/*
 * Handles the pad presses that open, close and page the menus and that call timeouts. OnFrame in
 * the other half of the class runs these checks in a fixed order while a pad is in use. The window
 * manager's menuPlayer decides whose presses close windows.
 */
namespace Velkball.Gameplay;

public sealed partial class ControllerManagerGame
{
    private const float PagingTilt = 0.5f;

    private static UserManager Users => UserManager.instance;

    public void CheckForPause()
    {
        // Pausing is refused during a live play and while the matchup window is up.
        if (!Game.IsPlayInactive() || gui.matchupWindow.mainWindow.IsActive)
            return;

        CheckForPlayerPause(Player.One);
        if (Game.IsPlayerVsPlayer())
            CheckForPlayerPause(Player.Two);
    }

    /// <summary>Whoever opened the pause owns the menus, until the other player takes them with a press of his own.</summary>
    public void CheckForPlayerPause(Player userIndex)
    {
        if (!PressedPause(userIndex))
            return;

        // Only the owner's press closes the menus. If player one has them open and player two
        // presses pause, the code below hands them to player two and shows the pause window.
        if (Game.HasScreenOverlay() && userIndex == gui.menuPlayer)
        {
            gui.HideMostMenus();
            return;
        }

        gui.GiveMenusTo(userIndex);
        allowPlaySelect = false;
        gui.pauseWindow.ShowPauseWindow();
    }

    private static bool PressedPause(Player player) =>
        Users.StartWasPressed(player)
        || Users.MenuWasPressed(player)
        || Users.BackWasPressed(player)
        || Users.ViewWasPressed(player);

    // The left bumper has opened the audible list by the time the right one follows, so the pre-play panel need not show.
    private static bool CheckForTimeout() =>
        Game.IsNotAIvsAI()
        && !gui.IsWindowOpen
        && (TryTimeout(Player.One, Team.Player1) || (Game.IsPlayerVsPlayer() && TryTimeout(Player.Two, Team.Player2)));

    private static bool TryTimeout(Player player, Team team)
    {
        // The left bumper must be held already or go down in the same frame, and the right one
        // must be newly pressed, so holding both asks once.
        var asks = Users.LeftBumperIsPressed(player) && Users.RightBumperWasPressed(player);
        if (asks)
            TimeoutManager.CallTimeOut(team);
        // Reports the request, not whether a timeout was granted. OnFrame then skips the other
        // menu checks for this frame.
        return asks;
    }

    /// <summary>
    /// One press closes one layer, so the order of the branches matters. With a quit question open
    /// over the pause window, only the question is taken back. Game statistics that show the
    /// halftime or end-of-game button stay open.
    /// </summary>
    private static void CloseTopWindow()
    {
        if (!Users.Action2WasPressed(gui.menuPlayer))
            return;

        var pause = gui.pauseWindow;
        if (pause.IsQuitAsked)
        {
            pause.TakeBackQuit();
        }
        else if (pause.Entity.IsActive)
        {
            pause.HidePauseWindow();
        }
        else if (pause.optionsWindow.IsActive)
        {
            pause.HideOptions();
        }
        else if (gui.playerStatsWindow.mainWindow.IsActive)
        {
            gui.playerStatsWindow.HidePlayerStats();
        }
        else if (gui.gameStatsWindow.IsActive && !gui.gsw_halftimeButton.IsActive && !gui.gsw_endGameButton.IsActive)
        {
            gui.HideGameStats();
            pause.HidePauseWindow();
        }
    }

    private void PageControlLayouts()
    {
        if (!allowInput || !gui.pauseWindow.controlLayoutWindow.IsActive)
            return;

        // Either player may page. With sticks at -0.7 and 0.9 the left tilt wins, and at 0.3
        // nothing happens.
        var (first, second) = (Users.LeftStickX(Player.One), Users.LeftStickX(Player.Two));
        if (Math.Min(first, second) < -PagingTilt)
            gui.pauseWindow.ShowPrevControlLayout();
        else if (Math.Max(first, second) > PagingTilt)
            gui.pauseWindow.ShowNextControlLayout();
        else
            return;

        // Without this lockout a held stick would turn a page each frame.
        StartRoutine(SetInputDelay());
    }
}
