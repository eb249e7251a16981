using static Velkball.Content.AthleteSignals;

namespace Velkball.Content;

/// <summary>Joins a player to his animation: it tells the states what he can see of the play, and passes their cues back.</summary>
internal sealed class AthleteSenses(PlayerAI player, AthleteModel model, Collider catching, Collider pickUp)
    : IAnimatorListener
{
    private const float LowBallHeight = 0.5f;
    private const float RunnerLead = 0.7f;
    private const float GoldenRatio = 0.618f;

    /// <summary>A kicker runs at a point this far left of the ball, which leaves it in front of his right foot.</summary>
    private const float KickingFootOffset = 0.07f;

    private readonly Animator animator = player.anim;
    private Quaternion line = Quaternion.Identity;
    private int? rosterSlot;

    private static Vector3 BallPosition => MatchManager.instance.ballScript.trans.Position;

    public void BeforeStep()
    {
        var (ballState, players) = (MatchManager.instance.ballState, PlayersManager.instance);
        if (rosterSlot != player.indexOnTeam)
            BecomeThisPlayer();
        // Who brought him down is known only as he falls: the tackler's lunge ends soon after.
        if (player.isTackled && !animator.GetBool(Down))
            animator.SetBool(
                HitLow,
                AthleteTemplate.TacklerOf(player) is { } tackler
                    && AthleteGraph.GoesInLow(tackler.tackleType, tackler.LungesFromBehind)
            );
        animator.SetBool(Down, player.IsDown);
        animator.SetBool(TacklesFromBehind, player.LungesFromBehind);
        animator.SetBool(Backpedals, player.backpedal);
        animator.SetBool(DropsBack, player.qbDropback);
        animator.SetBool(HoldsBall, players.ballHolder == player.mainGO);
        animator.SetBool(Scored, animator.GetBool(PlayOver) && Game.PET_IsTouchdown());
        animator.SetBool(BallGone, players.ballThrown);
        animator.SetBool(
            SnapHeld,
            animator.GetBool(PlayActive) && ballState is not (BallState.BeforeSnap or BallState.InAirSnap)
        );

        animator.SetBool(SlowOffSnap, animator.GetBool(PlayActive) && !HasReadSnap());
        animator.SetBool(ReadsField, animator.GetBool(HoldsBall) && IsLookingForReceiver());
        animator.SetBool(
            ChasesKick,
            player.formationPosition == Gameplay.Position.GUN
                && Game.IsPunt()
                && players.ballThrown
                && players.ballHolder is null
        );

        pickUp.Enabled = ballState == BallState.PuntHitGround && !player.IsDown;
        WatchPass();
        if (animator.GetInt(HandoffDirection) != 0 && !AthleteStates.IsGivingBall(animator.CurrentState))
            FindRunner();
        KeepLineToBall();
    }

    public void OnCue(Cue cue)
    {
        if (cue == Throw)
            player.ExecuteThrow();
        else if (cue == HandOff || cue == Pitch)
            player.ExecuteHandoff(cue == Pitch ? 1 : 0);
        else if (cue == Kick)
            player.ExecuteKick();
        else if (cue == AllowRotation)
            player.AllowRotation();
        else if (cue == ResetDive)
            player.ResetDive();
    }

    /// <summary>The same figure stands for whoever the depth chart sends on, with his build and a rhythm of his own.</summary>
    private void BecomeThisPlayer()
    {
        rosterSlot = player.indexOnTeam;
        model.Fit(player.playerPosition, player.weight, player.firstName, player.lastName);
        animator.LoopPhase = (player.indexOnTeam + (player.onUserTeam ? 0 : 0.5f)) * GoldenRatio % 1;
    }

    /// <summary>The offence knows the count, but a back has to let the snap go by. The defence can only react.</summary>
    private bool HasReadSnap()
    {
        if (!player.onOffense)
            return MatchManager.instance.playTimer >= AthleteTuning.SnapReactionTicks;
        return player.savedStance != Gameplay.Stance.Back || animator.GetBool(SnapHeld);
    }

    private bool IsLookingForReceiver() =>
        Game.QBHasBallInPocket() && !MatchManager.instance.forceQBScamble && !player.Side.IsSteeredByHuman;

    private void WatchPass()
    {
        var catchType = animator.GetInt(CatchCode);
        var begins = catchType != CatchType.None && !catching.Enabled;
        catching.Enabled = catchType != CatchType.None;
        if (catchType == CatchType.None)
        {
            animator.SetBool(SpentCatch, false);
            return;
        }

        if (begins)
            animator.SetBool(BallIsLow, HeightOnArrival() < LowBallHeight);
        catching.Center =
            Vector3.UnitY
            * catchType switch
            {
                CatchType.StandingHigh or CatchType.RunningHigh => AthleteTuning.HighCatchHeight,
                CatchType.Diving => AthleteTuning.DivingCatchHeight,
                _ => AthleteTuning.CatchHeight,
            };
    }

    private float HeightOnArrival()
    {
        var flight = MatchManager.instance.ballScript.rigidbd.Velocity;
        var seconds = (player.trans.Position - BallPosition).Flat().Length() / Math.Max(flight.Flat().Length(), 1);
        return BallPosition.Y + flight.Y * seconds - Physics.Gravity * seconds * seconds / 2;
    }

    private void FindRunner()
    {
        if (PlayManager.instance.handOffTarget is { } runner)
            animator.SetBool(
                RunnerOnLeft,
                player.trans.ToLocalPoint(runner.trans.Position + runner.trans.Forward * RunnerLead).X < 0
            );
    }

    /// <summary>Their routes know nothing of where the ball is, so a kicker and his holder keep their own line to it.</summary>
    private void KeepLineToBall()
    {
        var state = animator.CurrentState;
        if (state == AthleteStates.KickoffRunUp || state == AthleteStates.PlaceKickRunUp)
        {
            var toBall = (BallPosition - player.trans.Position).Flat();
            line = Rotations.Look(toBall - Rotations.Look(toBall).Rotate(Vector3.UnitX) * KickingFootOffset);
            player.trans.Rotation = line;
            animator.SetBool(AtBall, toBall.Length() < AthleteTuning.SwingDistance);
        }
        else if (state == AthleteStates.Holder && !animator.GetBool(PlayActive))
        {
            line = player.trans.Rotation;
        }
        else if (state == AthleteStates.Holder || (state == AthleteStates.KickBall && Game.BallIsNotThrown()))
        {
            player.trans.Rotation = line;
        }
    }
}
