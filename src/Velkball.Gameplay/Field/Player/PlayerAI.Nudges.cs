/*
 * Moves a player by code on each physics step, according to the state that the tackling, blocking,
 * stance and move code has left behind. Nudge chooses one motion: a sideways shift while the play
 * is inactive, otherwise a lunge, then a block, then a runner's move or a lesser state. It decides
 * none of these itself but reads animator parameters and flags such as savedDot, affectedByMove
 * and qbDropback. The steps are not scaled by time, so the speeds they give depend on the physics
 * rate.
 */
namespace Velkball.Gameplay;

// The motions that no clip carries. Each is a fixed distance per physics step.
public sealed partial class PlayerAI
{
    private const float ShiftStep = 0.025f;
    private const float LongLungeStep = 0.06f;
    private const float LungeStep = 0.045f;
    private const float ChaseCarryStep = 0.04f;
    private const float CutStep = 0.045f;
    private const float SpinStep = 0.05f;
    private const float SlipSideStep = 0.03f;
    private const float SlipForwardStep = 0.02f;
    private const float DropBackStep = 0.035f;
    private const float KnockBackStep = 0.01f;
    private const float TumbleStep = 0.015f;
    private const float BackpedalStep = 0.03f;
    private const float BackpedalYawToRight = 160;
    private const float BackpedalYawToLeft = 190;

    protected override void OnPhysicsStep()
    {
        // An exception costs only this step's nudge, since it is logged here and goes no further.
        try
        {
            Nudge();
        }
        catch (Exception exception)
        {
            Log.Error($"ERROR: {nameof(PlayerAI)} at {nameof(OnPhysicsStep)}\n{exception}");
        }
    }

    private void Nudge()
    {
        if (Game.IsPlayInactive())
        {
            FollowShift();
            return;
        }

        PlayFootsteps();
        var lunge = anim.GetInt(hash.tackleTypeInt);
        // Codes below None are the tackler's lunges, so a man with any other code can go on to the
        // block and move branches.
        if (lunge < TackleType.None)
            Lunge(lunge);
        else if (isBlocking)
            DriveBlock();
        else
            FollowMove(CurrentMove);
    }

    private void FollowShift()
    {
        var direction = anim.GetInt(hash.shiftInt) switch
        {
            1 or 3 => -1,
            2 or 4 => 1,
            _ => 0,
        };
        if (direction != 0)
            Spot += Vector3.UnitX * (direction * ShiftStep * anim.PlaybackSpeed);
    }

    private void Lunge(int lunge)
    {
        var step = trans.Forward * (lunge == TackleType.DiveFromLeft ? LongLungeStep : LungeStep);
        // savedDot is negative when the lunge began behind the carrier, who is running away from
        // it. At -0.8 the tackler is carried 0.8 * 0.04 = 0.032 further along the carrier's
        // heading.
        if (savedDot < 0 && Carrier is { } carrier)
            step += carrier.trans.Forward * (savedDot * -ChaseCarryStep);
        Spot += step;
    }

    private void DriveBlock()
    {
        if (!onOffense)
            return;
        var push = trans.Forward * blockDirection;
        Spot += push;
        // Both men get the same push, so the pair stays together. Only the attacker applies it, or
        // the pair would move twice; he must have a partner whenever isBlocking is set.
        inBlockWithScript!.Spot += push;
    }

    private void FollowMove(int move)
    {
        switch (move)
        {
            case RunnerAction.CutLeft:
                Spot -= trans.Right * CutStep;
                break;
            case RunnerAction.CutRight:
                Spot += trans.Right * CutStep;
                break;
            case RunnerAction.Spin:
                Spot += trans.Forward * SpinStep;
                break;
            case >= RunnerAction.SwimRight and <= RunnerAction.SwimLeft:
                Spot += SlipAside() + trans.Forward * SlipForwardStep;
                break;
            case RunnerAction.Leap:
                // The collider follows the clip's curve but never drops below its normal height;
                // _ResetRunnerAction restores it when the leap ends.
                capCollider.Height = Math.Max(CapsuleHeight, anim.GetFloat(hash.colliderHeightFloat));
                break;
            default:
                ShiftSpot();
                break;
        }
    }

    private void ShiftSpot()
    {
        // The first state that holds wins, so a man beaten by a move slips aside even if he is
        // also dropping back.
        if (affectedByMove)
            Spot += SlipAside();
        else if (qbDropback)
            Spot -= trans.Forward * DropBackStep;
        else if (tackleType is TackleType.HeadOn or TackleType.HeadOnHigh)
            Spot -= trans.Forward * KnockBackStep;
        else if (tackleType is TackleType.CutFromLeft or TackleType.CutFromRight)
            Spot += trans.Forward * TumbleStep;
        else if (backpedal && anim.IsIn(hash.backpedalState))
            Backpedal();
    }

    /// <summary>
    /// The yaw is set again on each step. SetRotation leaves a backpedalling man alone during
    /// active play, so the two do not fight over his facing.
    /// </summary>
    private void Backpedal()
    {
        SetYaw(target.X > 0 ? BackpedalYawToRight : BackpedalYawToLeft);
        Spot -= trans.Forward * BackpedalStep;
    }

    private Vector3 SlipAside() =>
        trans.Right * (anim.GetBool(hash.leftSideOfBlockerBool) ? -SlipSideStep : SlipSideStep);
}
