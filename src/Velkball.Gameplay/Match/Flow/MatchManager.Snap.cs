/*
 * Carries a play from the permission to snap to the live ball. AllowSnap opens the gate, at once
 * or after a delay; a person's request passes through SnapFor, which sends special-teams plays by
 * way of the kick meter, and both routes end in SnapBall. SnapBall clears the screen, resets the
 * play's counters, starts the clock where the kind of play calls for it, prepares a pass, and
 * calls GoLive last. GoLive withdraws the permission again.
 */
namespace Velkball.Gameplay;

public sealed partial class MatchManager
{
    private const float ShortestPocketTime = 2.5f;
    private const float LongestPocketTime = 4f;

    private Routine? snapPermission;
    private Routine? scrambleTimer;

    private static bool IsPickingReceiver => MatchUIManager.hotRouteScriptSelectingHTRec;
    private static bool IsSubstituting => Windows.formationSubs.mainWindow.IsActive;

    /// <summary>
    /// A permission still on its way is stopped first, so an older delay cannot open the gate after
    /// a newer call. With a delay above zero the flag keeps its present value until the wait is
    /// over.
    /// </summary>
    public void AllowSnap(float delay)
    {
        snapPermission?.Stop();
        if (delay == 0)
            allowSnap = true;
        else
            snapPermission = StartRoutine(AllowSnapAfter(delay));
    }

    /// <summary>
    /// Clears the flag only: a delayed permission still running would set it again, which is why
    /// CallOffSnap stops the routine as well.
    /// </summary>
    public void DisallowSnap() => allowSnap = false;

    /// <summary>Takes back the permission to snap, also one still on its way, and the computer's own snap.</summary>
    public void CallOffSnap()
    {
        snapPermission?.Stop();
        playersManager.CancelAISnap();
        DisallowSnap();
    }

    public void SnapBallWithButton() => SnapBall(Vector2.One);

    public void KickBallFromButton() => PerformKickActionForPlayerOneIfNeeded();

    /// <summary>
    /// Serves ordinary plays as well as kicks, since SnapFor picks the route. The test of allowSnap
    /// is made here; SnapFor and SnapBall do not repeat it.
    /// </summary>
    public void PerformKickActionForPlayerOneIfNeeded()
    {
        if (allowSnap && !Game.IsPlaybookVisible())
            SnapFor(Side.User, Input.MousePosition);
    }

    /// <summary>Freezes the kick meter where it stands, and snaps.</summary>
    public void KickStateAction(Vector2 inputPosition)
    {
        if (Game.IsPlaybookVisible() || !allowKickAction)
            return;
        StartRoutine(LockKickActionForAFrame());
        kickScript.SetKickState(KickControlState.Snap);
        SnapBall(inputPosition);
    }

    /// <param name="inputPosition">The point of the screen at which the passing circle starts.</param>
    public void SnapBall(Vector2 inputPosition)
    {
        if (Game.IsPlaybookVisible() || Game.IsPlayActive() || Game.IsPlayOver())
            return;

        ClosePreSnapWindows();
        if (down == 3)
            Side.Offense.Stats.thirdDownAtt++;
        Commentary.ResetCommentVariables();
        if (soundOn && Game.PlayKind.IsSnapped())
            AudioManager.self.qbAudio.PlaySnap();

        // _PlayIsOver gives up when checkForEnd is set, so it must be cleared here for this play's
        // whistle to be followed up.
        checkForEnd = false;
        cadenceIsDue = false;
        looseTicks = 0;
        // A try does not start the clock here, nor does a play whose clock starts on something
        // other than the snap.
        if (!runningPat && Game.PlayKind.ClockStartsOn() == ClockStart.Snap)
            TimeManager.StartClock(ClockStart.Snap);
        DefensiveShiftsManager.self.allowShifts = false;
        DefensiveShiftsManager.self.ResetShifts();

        if (Game.IsPass())
            PreparePassPlay(inputPosition);
        if (Game.IsKickoff() && Side.Defense.IsSteeredByHuman)
            playersManager.GiveControl(Side.Defense, Slot.Returner);
        // Without a pad the pointer aims the pass.
        if (Game.IsHumanMatch() && UserManager.instance.IsControllerAttached(Player.One))
            Screen.CursorVisible = false;

        GoLive();
    }

    /// <summary>A human's request to start the play, which only the side with the ball may make.</summary>
    private void SnapFor(Side side, Vector2 inputPosition)
    {
        if (!side.IsOnOffense)
            return;
        // Kicks go through KickStateAction, which has its own lock and sets the meter. Other plays
        // wait until no receiver is being picked; an open substitution window holds back only the
        // user's side.
        if (Game.IsSpecialTeamsPlay())
        {
            KickStateAction(inputPosition);
        }
        else if (!IsPickingReceiver && !(side.IsUser && IsSubstituting))
        {
            playersManager.RememberDefender();
            SnapBall(inputPosition);
        }
    }

    private void ClosePreSnapWindows()
    {
        Windows.HidePopupStatsWindow();
        Windows.ForgetCaptionPlayers();
        kickScript.Deactivate();
        matchUIManager.hotRouteScript.HideRecSelectBtns();
        matchUIManager.defensiveHotRoutes.HidePlayerSelectButtons();
        ShowTouchControls(true);
        if (IsSubstituting)
            Windows.HideFormationSubs();

        PlayArtManager.self.DisableAllLines();
        PlayArtManager.self.allowShowPlayArt = false;
        matchUIManager.downAndDistMarker.Hide();
        matchUIManager.ins1.SetActive(false);
        matchUIManager.HideOnScreenButtons();
        foreach (var side in Side.Seated)
        {
            side.Playbook.HideAudibles();
            side.Playbook.HideFlipBtns();
        }
    }

    private void PreparePassPlay(Vector2 inputPosition)
    {
        // Alone against the computer, a person may hold the ball as long as he dares.
        if (Game.IsNotPlayerVsAI() || Game.IsPlayerOneOnDefense())
            scrambleTimer = StartRoutine(ScrambleWhenTimeIsUp());
        if (Side.Offense.IsSteeredByHuman)
            ShowPassingAids(inputPosition);
        LetRoutesRunFree();
    }

    /// <summary>Until the throw, neither receivers nor the men covering them are to be knocked off their paths.</summary>
    private static void LetRoutesRunFree()
    {
        var offense = Side.Offense.Players;
        var defense = Side.Defense.Players;
        foreach (var defender in defense)
        {
            foreach (var mate in defense)
            {
                if (mate != defender && IsInCoverage(mate) && IsInCoverage(defender))
                    Physics.IgnorePair(defender.capCollider, mate.capCollider, true);
            }
            // Receivers on a route are paired with all defenders, not only those in coverage; one
            // with another blockType is left out.
            for (var slot = Slot.FirstReceiver; slot < Slot.Count; slot++)
            {
                if (offense[slot].blockType == BlockKind.Route)
                    Physics.IgnorePair(offense[slot].capCollider, defender.capCollider, true);
            }
        }

        // Relies on the order of DefenseKind: Zone and the kinds below it count as coverage.
        static bool IsInCoverage(PlayerAI player) => player.defType <= DefenseKind.Zone;
    }

    private void GoLive()
    {
        playManager.playActive = true;
        playersManager.ForEveryPlayer(static player => player.SetPlayActive(true));
        // A kickoff has no snap: the kicker's run-up puts the ball in play.
        if (Game.PlayKind.IsSnapped())
            ballScript.Snap();
        // Also stops a delayed permission, which would otherwise set allowSnap in the middle of
        // the play.
        CallOffSnap();
    }

    private IEnumerator<Wait> AllowSnapAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        allowSnap = true;
    }

    private IEnumerator<Wait> LockKickActionForAFrame()
    {
        allowKickAction = false;
        yield return Wait.Frame;
        allowKickAction = true;
    }

    /// <summary>
    /// Waits between 2.5 and 4 seconds, then sets the quarterback running unless the ball has been
    /// thrown. EndPlay stops the timer, so it does not run on past the whistle.
    /// </summary>
    private IEnumerator<Wait> ScrambleWhenTimeIsUp()
    {
        yield return Wait.Seconds(Dice.Range(ShortestPocketTime, LongestPocketTime));
        if (Game.BallIsThrown())
            yield break;
        playManager.runnerHoleOffset = 0;
        forceQBScamble = true;
    }
}
