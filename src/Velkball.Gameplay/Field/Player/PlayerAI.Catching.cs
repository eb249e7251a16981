namespace Velkball.Gameplay;

// Going for a ball in the air. Whether he holds it is the ball's decision.
public sealed partial class PlayerAI
{
    private const float SecondsPerAwarenessPoint = 0.012f;
    private const float CatchRange = 3.5f;
    private const float DiveRange = 8;
    private const float StandingCatchHeight = 1.5f;
    private const float RunningCatchHeight = 1.7f;
    private const float HighCatchHeight = 2.5f;
    private const float InterceptionRadius = 1.5f;
    private const float DivingCapsuleRadius = 0.4f;
    private const float ReachBegins = 5;
    private const float ReachComplete = 2;
    private const float ReachBehindHim = 0.2f;
    private const float OnTheSpot = 0.5f;
    private const float NearTheSpot = 1;

    /// <summary>A player with his back to the throw needs a moment to find the ball.</summary>
    public IEnumerator<Wait> GotoCatchPosDelay(Vector3 dest)
    {
        yield return Wait.Seconds(HasBehindHim(BallSpot) ? (100 - awareness) * SecondsPerAwarenessPoint : 0);
        GotoCatchPos(dest);
    }

    public void GotoCatchPos(Vector3 dest)
    {
        isGoingForBall = true;
        forceMove = true;
        reachedGoal = false;
        speedMod = 0;
        velocity = 0.5f;
        GaugePass();
        target =
            Math.Abs(dest.X) > Reach.InsideSideline
                ? dest with
                {
                    X = MathF.CopySign(Reach.InsideSideline, dest.X),
                }
                : dest with
                {
                    Z = Math.Min(dest.Z, Reach.FarEndZone),
                };
    }

    /// <summary>The catch decision of a defender, and of any player under a human's control.</summary>
    public void CheckForInt()
    {
        if (disableRotation)
        {
            GiveUpCatch();
            return;
        }

        GaugePass();
        if (DistanceTo(playersManager.passDestination) < InterceptionRadius)
            CommitToCatch(mayDive: false);
    }

    /// <summary>Commits him to a <see cref="CatchType"/>.</summary>
    public void SetCatchType(int i)
    {
        disableRotation = true;
        anim.SetInt(hash.catchTypeInt, i);
        if (i >= CatchType.Running)
        {
            anim.WeighLayer(AnimatorLayers.UpperBody, 1);
            if (!IsQuarterback && DistanceTo(target) > NearTheSpot)
                Face(target);
        }
        else if (i <= CatchType.Diving && !IsQuarterback)
            Face(playersManager.Quarterback.Spot);
        if (i == CatchType.Diving)
            LayOut();
    }

    private void DecideCatch() =>
        CommitToCatch(mayDive: target.Z == Reach.FarEndZone && DistanceTo(target) < OnTheSpot);

    private void CommitToCatch(bool mayDive)
    {
        var standing = IsStanding;
        if (!standing && !IsInStride)
            return;
        var type = ChooseCatch(standing, mayDive);
        if (type != CatchType.None)
            SetCatchType(type);
        if (standing)
            Face(BallSpot.Flat());
    }

    private int ChooseCatch(bool standing, bool mayDive)
    {
        var distance = DistanceTo(BallSpot);
        var inRange = distance < distAdj + CatchRange;
        if (inRange && BallSpot.Y < heightAdj + (standing ? StandingCatchHeight : RunningCatchHeight))
            return standing ? CatchType.Standing : CatchType.Running;
        if (inRange && BallSpot.Y < heightAdj + HighCatchHeight)
            return standing ? CatchType.StandingHigh : CatchType.RunningHigh;
        return mayDive && distance < distAdj + DiveRange ? CatchType.Diving : CatchType.None;
    }

    /// <summary>The faster the pass, the earlier his hands have to come up.</summary>
    private void GaugePass()
    {
        distAdj = ballScript.passVelocity / 10;
        heightAdj = ballScript.passVelocity / 15;
    }

    private void LayOut()
    {
        capCollider.Radius = DivingCapsuleRadius;
        reachedGoal = true;
        if (DistanceTo(target) < NearTheSpot)
            Spot = target;
    }

    private bool GiveUpCatch()
    {
        if (anim.GetInt(hash.catchTypeInt) == CatchType.None || !Game.BS_IsOnGround())
            return false;
        anim.SetInt(hash.catchTypeInt, CatchType.None);
        reachedGoal = true;
        return true;
    }

    private void IsGoingForBallChanged(bool goingForBall)
    {
        if (!goingForBall)
            return;
        bodyIK.Look.Target = ballScript.trans;
        Tween.To(0, 1, 1, turn => bodyIK.Look.Weight = Game.IsPlayActive() && Game.BS_IsInAirPass() ? turn : 0);
        Scheduler.Run(_ReachForBall());
    }

    private IEnumerator<Wait> _ReachForBall()
    {
        bodyIK.LeftHand.Target = bodyIK.RightHand.Target = ballScript.trans;
        float reach = 0;
        var isReaching = false;
        while (Game.BS_IsInAirPass())
        {
            if (ragdoll.Mode != PuppetMode.Active)
                SetPuppetMode(PuppetMode.Active);
            isReaching |= Vector3.Dot(BallSpot - Spot, trans.Forward) > -ReachBehindHim;
            var distance = DistanceTo(BallSpot);
            if (isReaching && distance < ReachBegins && reach < 1)
                reach = distance <= ReachComplete ? 1 : 1 - distance / ReachBegins;
            bodyIK.LeftHand.Weight = bodyIK.RightHand.Weight = reach;
            yield return Wait.Frame;
        }
        ResetIK();
    }
}
