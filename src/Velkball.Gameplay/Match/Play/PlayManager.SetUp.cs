/*
 * Turns two calls into a play that is ready to snap. SetupPlay runs the steps in order: it spots a
 * try, matches the kicks, lines the players up, prepares the kind of play, resets the ball and
 * timers, and hands over control. PrepareKindOfPlay sets playType, and a run or pass also sets the
 * handoff target; later steps read both. An audible takes the same path but leaves out the
 * line-up, the quarterback's step and the computer's snap.
 */
namespace Velkball.Gameplay;

public sealed partial class PlayManager
{
    private const float SnapDelay = 1;

    /// <summary>From deeper than this the camera would look through the posts.</summary>
    private const float PostsVisibleFrom = 4;
    private const float PassingCircleDepth = 5;
    private const int AudibleGestures = 6;

    /// <param name="play">May be none when a human receives a kickoff: the computer's kick is chosen here.</param>
    /// <param name="audible">The play is changed at the line, so nobody moves.</param>
    /// <param name="player">The seat, 1 or 2, that called the audible.</param>
    public void SetupPlay(PlayDataOff? play, PlayDataDef defPlay, bool flip, bool audible, int player)
    {
        // True only for an audible by the side with the ball, so a defensive audible brings
        // neither voice nor gesture.
        var offenseAudibles = BeginSetUp(audible, player);
        SpotTry(play);
        var (offense, defense) = MatchKicks(play, defPlay);
        // Multiplies sideways values, so a handoff type of 2 reaches the animator as -2 when the
        // play is flipped.
        var mirror = flip ? -1 : 1;

        // With the ball on 4 or beyond the posts are shown; at 3.9 they are hidden.
        fieldObjectsManager.SetFieldGoalsActive(matchManager.ballOn >= PostsVisibleFrom);
        if (!audible)
            LineUp(offense, defense, mirror);
        else if (offenseAudibles && matchManager.soundOn)
            VoiceAudible();

        runnerHoleOffset = offense.GetRunnerHoleOffset();
        // Game's questions about the kind of play answer for the previous play until this has run,
        // so the checks below must stay after it.
        PrepareKindOfPlay(offense, mirror);
        HandOutAssignments(offense, defense, mirror);
        GetReadyToSnap(audible);
        // The step is added to his present position, so taking it again on an audible would move
        // him twice.
        if (Game.IsRunOrPass() && !audible)
            Side.Offense.Quarterback.trans.Position += QuarterbackStep;
        // On a run this reads handOffTargetIndex, which PrepareRun has just set.
        ChooseWhoTouchesBall();
        HandOverControl(audible);
        if (offenseAudibles)
            GestureAudible();

        // Saves the plays as matched, not as passed in, so a kick the computer chose and the
        // defence that answers it are what others read.
        savedOffPlay = offense;
        savedDefPlay = defense;
        if (!audible)
            Commentary.announcer.PlayCommentAfterPlaySelection();
        ShowPlayOnHud();
    }

    /// <returns>Whether this is an audible by the side with the ball.</returns>
    private static bool BeginSetUp(bool audible, int player)
    {
        NotificationCenter.Broadcast(VelkballNotificationIDs.setupPlayBegin);
        if (!audible)
        {
            // Drops a snap still pending from before; HandOverControl asks for a new one at the
            // end of the set-up if the computer has the ball.
            playersManager.CancelAISnap();
            return false;
        }

        matchUIManager.audibleSelection.EndAudible();
        // Comes before PrepareRun or PreparePass names the pairs that may pass through each other,
        // so that their choices stand.
        playersManager.ResetPlayerCollisions();
        if (player == 0)
            Log.Info("Player calling audible is 0 -> should be 1 or 2");
        return player == Side.Offense.SeatNumber;
    }

    private static void SpotTry(PlayDataOff? play)
    {
        if (Game.IsNotRunningPAT())
            return;
        // Any call but the field goal is spotted as a try for two.
        var kicked = play == Catalogue.spc_fieldGoal;
        matchManager.SpotBall(kicked ? Gridiron.KickedTrySpot : Gridiron.TwoPointTrySpot);
        if (kicked)
            matchManager.ballOnHash = 0;
        // Reads ballOnHash, so the hash must be centred first or a kicked try would start from the
        // old one.
        PutBallOnSpot();
    }

    private void PrepareKindOfPlay(PlayDataOff play, int mirror)
    {
        // Stored before the preparation is chosen. The arms are only wrapped as actions, so
        // nothing happens until the chosen one is called below.
        playType = play.Kind;
        Action prepare = playType switch
        {
            PlayType.Run => () => PrepareRun(play, mirror),
            PlayType.Pass => () => PreparePass(play),
            PlayType.FG => () => PrepareKick(PreparePlaceKick),
            PlayType.Punt => () => PrepareKick(PreparePunt),
            PlayType.Kickoff => () => PrepareKick(TeeUp),
        };
        prepare();
    }

    private void PrepareRun(PlayDataOff play, int mirror)
    {
        var stats = Side.Offense.Stats;
        // A call of one kind ends the streak of the other: after three runs, a pass leaves 0 runs
        // and 1 pass in a row. Kicks leave both streaks alone.
        stats.conseqRunPlays++;
        stats.conseqPassPlays = 0;
        stats.totalRunPlays++;

        var runner = ChooseTarget(play);
        var quarterback = Side.Offense.Quarterback;
        quarterback.anim.SetInt(matchManager.hash.handoffDirection, play.GetHandoffType() * mirror);
        // Lets the two overlap at the exchange instead of knocking into each other.
        Physics.IgnorePair(runner.capCollider, quarterback.capCollider, true);
    }

    private void PreparePass(PlayDataOff play)
    {
        var stats = Side.Offense.Stats;
        stats.conseqRunPlays = 0;
        stats.conseqPassPlays++;
        stats.totalPassPlays++;

        ChooseTarget(play);
        var offense = Side.Offense.Players;
        // Runs from the first receiver to the last slot and pairs each with all his teammates, so
        // a route is not blocked by his own side. Two receivers are paired twice, which changes
        // nothing.
        for (var slot = Slot.FirstReceiver; slot < Slot.Count; slot++)
        {
            foreach (var mate in offense)
            {
                if (mate != offense[slot])
                    Physics.IgnorePair(offense[slot].capCollider, mate.capCollider, true);
            }
        }
    }

    private PlayerAI ChooseTarget(PlayDataOff play)
    {
        // The index and the player are set together here so that they cannot disagree.
        handOffTargetIndex = play.GetHandoffTarget();
        return handOffTarget = Side.Offense.Players[handOffTargetIndex];
    }

    private void GetReadyToSnap(bool audible)
    {
        DefensiveShiftsManager.self.SetAllowShifts();
        playersManager.AllowPlayerCycle();
        // A new line-up waits 1 before the snap is allowed; after an audible nobody has moved, so
        // there is no wait.
        matchManager.AllowSnap(audible ? 0 : SnapDelay);
        PlayArtManager.self.allowShowPlayArt = true;

        playersManager.mouseDown = false;
        playersManager.ballThrown = false;
        playersManager.throwStarted = false;
        playersManager.convergeOnBall = false;
        matchManager.ClearTurnover();
        matchManager.playTimer = 0;
        matchManager.SetBallState(BallState.BeforeSnap);
        ballScript.trans.LocalScale = Vector3.One;
        playOver = false;

        matchManager.HidePassingAids();
        // With the ball on 20 the circle starts at 25, in the middle of the field.
        fieldObjectsManager.SetPassingCirclePositionXZ(0, matchManager.ballOn + PassingCircleDepth);
    }

    /// <summary>The ball passes through every attacker for whom it is not meant.</summary>
    private void ChooseWhoTouchesBall()
    {
        playersManager.ResetIgnoreCollision();
        var offense = Side.Offense.Players;
        for (var slot = 0; slot < Slot.Count; slot++)
        {
            // The quarterback's slot may touch the ball on every kind of play, as he also holds
            // for place kicks. A pass adds the slots after the last lineman, a run only its
            // target, and a punt the kicker. On a field goal or kickoff nobody is added.
            var mayTouch =
                slot == Slot.Quarterback
                || playType switch
                {
                    PlayType.Pass => slot > Slot.LastLineman,
                    PlayType.Run => slot == handOffTargetIndex,
                    PlayType.Punt => slot == Slot.Kicker,
                    PlayType.FG or PlayType.Kickoff => false,
                };
            ballScript.Ignore(offense[slot], !mayTouch);
        }
    }

    private static void HandOverControl(bool audible)
    {
        // On a kickoff a human defence starts with nobody selected; otherwise it gets back the
        // defender saved for that seat.
        var picksDefender = Side.Defense.IsSteeredByHuman && Game.IsNotKickoff();
        var lastDefender = Side.Defense.IsUser ? playersManager.savedDefPlayer : playersManager.savedDefPlayerP2;
        if (Side.Defense.HasSeat)
            playersManager.GiveControl(Side.Defense, picksDefender ? lastDefender : Slot.Nobody);

        // The computer's snap is asked for once per line-up, not again on an audible.
        if (!audible && !Side.Offense.IsSteeredByHuman)
            playersManager.AISnapBall();
    }

    private static void VoiceAudible()
    {
        AudioManager.self.qbAudio.PlayAudible();
        Commentary.announcer.BeforePlay_AudibleSelection();
    }

    private static void GestureAudible()
    {
        var quarterback = Side.Offense.Quarterback.anim;
        quarterback.SetInt(matchManager.hash.audibleInt, Dice.Range(1, AudibleGestures + 1));
        playersManager.ResetAudible(quarterback);
    }

    private static void ShowPlayOnHud()
    {
        // Punts, kickoffs and tries are left out, and the count check below keeps the window away
        // until the drive has had a play.
        var partOfDrive = Game.IsRunOrPass() || (Game.IsFG() && Game.IsNotRunningPAT());
        if (partOfDrive && matchStatsManager.currentDrivePlays > 0)
            Windows.ShowPopupStatsWindow();

        // True for field goals and kickoffs but not punts, so a punter's name is not shown here.
        if (Game.PlayKind.IsPlaceKick())
            Side.Offense.ShowName(Side.Offense.Players[Slot.Kicker]);
        matchUIManager.downAndDistMarker.SetDownMarker();
    }
}
