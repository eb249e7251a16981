/*
 * Releases a pass and sends a receiver after it. ExecuteThrow calls LaunchPass, which settles
 * passDestination from the chosen receiver or keeps the aimed point, limits it to the passer's
 * range and throws the ball. Only then can the passer be turned, the receiver be found and sent to
 * the spot, and the marker be right, because those steps read passDestination. GetPassLocation and
 * Scatter supply the lead and the error for a pass to a chosen receiver.
 */
namespace Velkball.Gameplay;

// The ball leaving the passer's hand.
public sealed partial class PlayersManager
{
    /// <summary>
    /// Share of the passing distance by which the receiver is led: over 20 units a bullet leads him
    /// by 9 and a lob by 9.8.
    /// </summary>
    public const float PASS_LEAD_MODIFIER_BULLET = 0.45f;
    public const float PASS_LEAD_MODIFIER_LOB = 0.49f;

    private const float WeakestArmRange = 31;
    private const float StrongestArmExtra = 5;

    // What widens the scatter of a pass to a receiver.
    private const float ScatterPerUnit = 0.075f;
    private const float OnTheRunScatter = 0.1f;
    private const float OnTheRunScatterPerLevel = 0.2f;
    private const float BackwardScatterPerLevel = 0.15f;

    /// <summary>A receiver this shallow is looking for the ball already.</summary>
    private const float QuickRouteDepth = 5;

    public void ExecuteThrow()
    {
        if (Carrier is not { } passer)
            return;
        ballThrown = true;
        matchManager.SetBallState(BallState.InAirPass);
        // Cleared before the launch, so a later release of the button can no longer change
        // bulletPass, and steering works again.
        throwStarted = false;
        ResetPlayerCollisions();
        LaunchPass();
        passer.Face(passDestination);

        passer.Side.PlayerStats.qbAtt[Quarterback.indexOnTeam]++;
        var receiver = IntendedReceiver();
        passTarget = receiver?.mainGO;
        if (receiver is not null)
            SendToBall(receiver);
        FollowThrough(Quarterback);
        Commentary.announcer.PlayCommentOnPass();
        if (receiver is not null)
            Commentary.SetPassType(receiver);
        // Left until last, as GetPassLocation needs the passer as ball holder while the throw is
        // being worked out.
        ballHolder = null;
    }

    /// <summary>Where a pass to this receiver comes down: ahead of him, and off target the harder the throw is.</summary>
    public Vector3 GetPassLocation(Transform receiver)
    {
        // Callers must make sure somebody holds the ball.
        var passer = ballHolderScript!;
        var leadFactor = bulletPass ? PASS_LEAD_MODIFIER_BULLET : PASS_LEAD_MODIFIER_LOB;
        // A receiver behind the line or less than one unit past it is led by a single unit,
        // however far away the passer is.
        var nearLine = receiver.Position.Z < matchManager.ballOn + 1;
        var point =
            receiver.Position + receiver.Forward * (nearLine ? 1 : passer.DistanceTo(receiver.Position) * leadFactor);
        point.Z = Math.Min(point.Z, Reach.FarEndZone);
        point.X = Math.Clamp(point.X, -Reach.InsideSideline, Reach.InsideSideline);

        // Passes that come down at or behind the line are exact. The miss is added after the
        // clamping, so a scattered ball may still land outside those limits.
        var scatter = point.Z > matchManager.ballOn ? Scatter(passer, receiver.Position, point) : 0;
        var miss = Dice.Source.InsideUnitCircle() * scatter;
        return new Vector3(point.X + miss.X, 0, point.Z + miss.Y);
    }

    /// <summary>The slot of the route runner nearest to where the pass is going, or -1.</summary>
    public int FindUserReceiver(List<PlayerAI> players) =>
        Nearest(players, Slot.FirstReceiver, passDestination, static player => player.blockType == BlockKind.Route);

    private static float Scatter(PlayerAI passer, Vector3 receiver, Vector3 point)
    {
        var difficulty = matchManager.userDifficulty;
        var offBalance = passer.IsInStride ? difficulty * OnTheRunScatterPerLevel + OnTheRunScatter : 0;
        if (passer.HasBehindHim(receiver))
            offBalance += difficulty * BackwardScatterPerLevel;
        var wildness = 1 + (99 - passer.throwingAccuracy) / 100;
        // With accuracy 99, difficulty 1, a passer in stride and a point 20 units away: (0.3 +
        // 1.5) * 1 * 0.867 * 0.5, about 0.78 units. That is the radius of the circle from which
        // the miss is drawn.
        return (offBalance + ScatterPerUnit * passer.DistanceTo(point)) * wildness * (difficulty / 15f + 0.8f) * 0.5f;
    }

    private void LaunchPass()
    {
        // With no chosen receiver the pass was aimed, and passDestination already holds the point.
        if (recTarget is not null)
            passDestination = GetPassLocation(recTarget.trans);
        var ball = ballScript.trans.Position;
        var distance = Vector3.Distance(ball, passDestination);
        var power = Side.Offense.Roster.throwingPower[Quarterback.indexOnTeam];
        // A power of 80 reaches 31 + 5 * 80 / 100 = 35 units. Longer passes keep their direction
        // but come down short.
        var range = WeakestArmRange + StrongestArmExtra * power / 100;
        if (distance > range)
            passDestination = Quarterback.Spot + (passDestination - ball).Normalized() * range;

        // Counts only the gain along Z, after any shortening, so throwing across the field adds
        // nothing and a backward pass is negative.
        passDistanceInYards = Gridiron.ToYards(passDestination.Z - ball.Z);
        ShowLandingSpot();
        ballScript.Throw(passDestination, distance, bulletPass);
    }

    private void ShowLandingSpot()
    {
        // The marker keeps its own height. passDestination must be set first, both for passes and
        // for CoverKick.
        ballLandingSpot.Position = passDestination with { Y = ballLandingSpot.Position.Y };
        ballLandingSpotGO.SetActive(true);
    }

    private PlayerAI? IntendedReceiver()
    {
        // Attackers without a human use the receiver the computer chose. Otherwise the picked
        // receiver counts, then the route runner nearest the landing point; if there is none, null
        // makes ExecuteThrow send nobody.
        if (!seatOne.Attacks && !seatTwo.IsPlaying)
        {
            Side.Comp.HideName();
            return curCompScriptRef[compReceiver];
        }

        if (recTarget is not null)
            return recTarget;
        var slot = FindUserReceiver(Offense);
        return slot == Slot.Nobody ? null : Offense[slot];
    }

    private void SendToBall(PlayerAI receiver)
    {
        // With the ball on 20, a receiver at Z = 24 breaks for the ball at once, while one at 25
        // goes through the delayed routine.
        if (receiver.Spot.Z < matchManager.ballOn + QuickRouteDepth)
            receiver.GotoCatchPos(passDestination.Flat());
        else
            receiver.StartRoutine(receiver.GotoCatchPosDelay(passDestination.Flat()));
    }

    private static void FollowThrough(PlayerAI passer)
    {
        passer.anim.SetBool(Hash.hasBallBool, false);
        passer.anim.SetBool(Hash.isBallThrownBool, false);
        passer.Stand();
        passer.BlockAfterThrowing();
    }
}
