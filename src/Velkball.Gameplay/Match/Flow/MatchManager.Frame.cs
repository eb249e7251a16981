/*
 * Runs the match's regular work from two callbacks. OnFrame moves the controlled players, ends the
 * quarter if time is up and aims, then either waits for the snap or hands input to the live play.
 * OnPhysicsStep refreshes the player names and block zones and advances the game clock while
 * runClock is set.
 */
namespace Velkball.Gameplay;

public sealed partial class MatchManager
{
    /// <summary>
    /// Added once per physics step, so the clock's pace follows the step rate: 100 steps add 3
    /// seconds.
    /// </summary>
    private const float ClockSecondsPerStep = 0.03f;
    private const int CadenceFrame = 20;
    private const int LastCountedFrame = 99;

    private bool cadenceIsDue;

    // The play call and the pause and statistics windows cover the field, so no kick starts from under them. Not the
    // screen's own menu test: that one counts the substitution window and not the play call.
    private bool IsKickHeldByWindow =>
        playsSelection.playSelectWindow.IsActive
        || Windows.gameStatsWindow.IsActive
        || Windows.pauseWindow.parentPauseWindow.IsActive
        || Windows.playerStatsWindow.mainWindow.IsActive;

    protected override void OnFrame()
    {
        if (!TimeHolds.IsFrozen)
        {
            playersManager.MovePlayer1();
            playersManager.MovePlayer2();
        }
        EndQuarterIfTimeIsUp();
        AimBeforeSnap();
        playersManager.UpdateBallHolder();

        if (Game.IsPlayInactive())
            WaitForSnap();
        else if (Game.IsHumanMatch() && !TimeHolds.IsFrozen)
            playersManager.UpdatePlayersForInput(Game.IsPlayerOneOnOffense(), playTimer);
    }

    protected override void OnPhysicsStep()
    {
        matchUIManager.UpdatePlayerNamesAndStatuses(Game.IsPlayerOneOnOffense());
        var awaitingKick = Game.PlayKind.IsPlaceKick() && Game.BallIsNotThrown();
        if (!awaitingKick)
            playersManager.SetBlockZone();
        if (runClock)
        {
            TimeManager.AddToTimer(ClockSecondsPerStep);
            matchUIManager.RunClock(TimeManager.ClockTimer());
        }
    }

    private void AimBeforeSnap()
    {
        if (
            allowSnap
            && ControllerManagerGame.playSelectedWithCont
            && Game.IsPass()
            && Game.IsHumanMatch()
            && !IsPickingReceiver
        )
        {
            playersManager.MovePassCirclePreSnap(Game.IsPlayerOneOnOffense(), buttonPassing, buttonPassingP2);
        }
    }

    private void WaitForSnap()
    {
        var hud = matchUIManager;
        // Stops counting at 99. It comes before the kick test below because CanPerformKickAction
        // needs a count above zero.
        if (hud.visibleTimer < LastCountedFrame)
            hud.visibleTimer++;

        // Testing for at least 20, not exactly 20, lets a snap allowed only at frame 60 still get
        // its cadence. The flag drops even if no sound plays, and SetupPlayBegin raises it again
        // for the next play.
        if (cadenceIsDue && allowSnap && hud.visibleTimer >= CadenceFrame)
        {
            cadenceIsDue = false;
            if (soundOn && Game.IsRunOrPass())
                AudioManager.self.qbAudio.PlayCadence();
        }

        if (CanPerformKickAction())
            playersManager.SetUserPlayerIndex(Game.IsPlayerOneOnOffense());
    }
}
