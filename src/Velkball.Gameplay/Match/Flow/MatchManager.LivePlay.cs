/*
 * Runs a live play one frame at a time. PlayActiveChanged starts the _PlayIsActive routine, which
 * calls Tick on each unfrozen frame until the play goes inactive; that change then starts the
 * delayed end-of-play check. Tick advances playTimer, which times the cues, the players' decisions
 * and the block zone checks, and then handles the ball, the players and the carrier in a fixed
 * order.
 */
namespace Velkball.Gameplay;

public sealed partial class MatchManager
{
    private const int DropBackCallTick = 5;
    private const int TutorialTick = 20;
    private const int BlitzCallTick = 50;
    private const int PocketCallTick = 275;
    private const int BlockZoneInterval = 15;

    private Routine? livePlay;

    private static bool QuarterbackHasBall => playersManager.Carrier == Side.Offense.Quarterback;

    private void PlayActiveChanged(bool x)
    {
        if (x)
            livePlay = Scheduler.Run(_PlayIsActive(), Segment.Frame);
        else
            StartRoutine(TestPlayIsOverDelay());
    }

    private IEnumerator<Wait> _PlayIsActive()
    {
        while (Game.IsPlayActive())
        {
            // The play counts frames, so stopping time alone would not stop it.
            if (!TimeHolds.IsFrozen)
                Tick();
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// The counter goes up first, so the steps below all see the same tick number. WatchCarrier
    /// comes last so that it judges the carrier after this tick's throw, decisions and movement
    /// calls.
    /// </summary>
    private void Tick()
    {
        playTimer++;
        CueTutorial();
        CueCommentary();
        playersManager.CheckForHandOffInit(hash);
        if (Side.Offense.IsSteeredByHuman)
            playersManager.UsePassCircleToThrow();
        ReleasePassIfDue();
        WatchBall();
        WatchForScramble();
        // Decisions are taken only on multiples of ThinkInterval, while MovementManagement runs on
        // every tick and carries out movement in between.
        if (playTimer % PlayerAI.ThinkInterval == 0)
            playersManager.ForEveryPlayer(Think);
        playersManager.ForEveryPlayer(static player => player.MovementManagement());
        if (playTimer % BlockZoneInterval == 0)
            CheckBlockZones();
        WatchCarrier();
    }

    private void CueTutorial()
    {
        if (playTimer != TutorialTick || !Game.IsHumanMatch() || Game.IsPlayerOneOnDefense())
            return;
        if (Game.IsPass())
            MobileTutorialManager.instance.showPassingInstructions();
        else if (Game.IsRun())
            MobileTutorialManager.instance.showRunningInstructions();
    }

    /// <summary>
    /// playTimer rises by one per tick, so an equality test gives each cue a single chance. If the
    /// quarterback does not hold the ball behind the line at tick 275, the pocket call is skipped,
    /// not postponed.
    /// </summary>
    private void CueCommentary()
    {
        if (playTimer == DropBackCallTick && Game.IsPass())
            Announcer.PlayQBDroppingBack();
        else if (playTimer == BlitzCallTick && Game.IsPass())
            playersManager.CheckForBlitzers();
        else if (playTimer == PocketCallTick && QuarterbackHasBall && BallPosition.Z < ballOn)
            Announcer.PlayQBInPocket();
    }

    /// <summary>Lets go of a pass whose motion has ended with the ball still in the hand.</summary>
    private void ReleasePassIfDue()
    {
        // The tackle test keeps a passer who is being brought down from releasing the ball, even
        // if his throw motion has reached its end state.
        if (
            Game.IsPass()
            && playersManager.throwStarted
            && Game.BallIsNotThrown()
            && playersManager.Carrier is { anim: var passer }
            && passer.IsIn(hash.qbThrowEndState)
            && passer.GetInt(hash.tackleTypeInt) == TackleType.None
        )
        {
            playersManager.ExecuteThrow();
        }
    }

    /// <summary>Once the passer crosses the line, the play is a run.</summary>
    private void WatchForScramble()
    {
        // The ball's position decides, not the passer's, and it must be strictly beyond ballOn:
        // level with the line is still a pass. This is tested every tick, so the guards must stop
        // holding after the crossing or the rush would be credited again.
        if (Game.IsNotPass() || Game.IsCoverageOnBall() || !QuarterbackHasBall || BallPosition.Z <= ballOn)
            return;

        var offense = Side.Offense;
        HidePassingAids();
        playersManager.convergeOnBall = true;
        foreach (var defender in Side.Defense.Players)
            defender.DetectHandoff();
        offense.PlayerStats.rushes[offense.Quarterback.indexOnTeam]++;
        playersManager.ResetPlayerCollisions();
        Announcer.PlayQBScrambling();
        offense.Quarterback.anim.SetInt(hash.stanceInt, Stance.ThreePoint);
        if (offense.HasSeat)
            playersManager.EnableAllBlockers(offense.Players);
    }

    private static void Think(PlayerAI player)
    {
        // The man a human is steering gets no decisions from here, which would compete with the
        // input. His teammates still think for themselves.
        if (player.IsControlled && player.Side.IsSteeredByHuman)
            return;

        if (!player.onOffense)
            player.RunDefense();
        else if (CarriesOnHisOwn(player))
            player.RunOffenseBH();
        else
            player.RunOffense();
    }

    /// <summary>Player one's carriers wait for him to steer, and a quarterback on a run play only hands off.</summary>
    private static bool CarriesOnHisOwn(PlayerAI player) =>
        player == playersManager.Carrier
        && !(player.onUserTeam && Game.IsHumanMatch())
        && !(player.indexInFormation == Slot.Quarterback && Game.IsRun());

    private static void CheckBlockZones()
    {
        if (playersManager.Carrier is not { } carrier)
            return;
        // Read once, so both teams are checked against the same point.
        var centre = carrier.trans.Position;
        // One index serves both lineups, so each must hold at least Slot.Count players.
        for (var slot = 0; slot < Slot.Count; slot++)
        {
            Side.User.Players[slot].CheckBlockZone(centre);
            Side.Comp.Players[slot].CheckBlockZone(centre);
        }
    }
}
