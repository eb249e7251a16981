namespace Velkball.Gameplay;

// The think of whoever has the ball.
public sealed partial class PlayerAI
{
    private const float PocketDepth = 0.4f;
    private const float LaneCommitDepth = 0.3f;
    private const float VeerDegrees = 80;
    private const float ThreatRadius = 3;
    private const float ReturnThreatRadius = 5;
    private const float ReturnGoal = -2;

    public void RunOffenseBH()
    {
        velocity = 1;
        var isPasser = IsQuarterback && !matchManager.forceQBScamble;
        if (isPasser && Game.IsPass() && Spot.Z < LineOfScrimmage - PocketDepth)
            RunPocket();
        else if (!isPasser && Spot.Z < LineOfScrimmage - LaneCommitDepth)
            target = FindHole();
        else if (!IsQuarterback || Spot.Z >= LineOfScrimmage)
        {
            speedMod = 0;
            RunForDaylight(Reach.DeepInEndZone, VeerDegrees);
        }
    }

    public static Vector3 FindHole()
    {
        var carrier = playersManager.ballHolderScript!;
        var lanes = new RunningLanes(matchManager.ballOnHash, LineOfScrimmage, stackalloc int[RunningLanes.Count]);
        for (var lane = 0; lane < RunningLanes.Count; lane++)
        {
            var blocker = PlayerAlong(lanes.ProbeOrigin(lane), Vector3.UnitZ, RunningLanes.ProbeLength);
            lanes.SetOpen(lane, blocker is null || blocker == carrier);
        }
        return lanes.Choose(carrier.Spot, playManager.runnerHoleOffset * flipVal);
    }

    /// <summary>The first tackler ahead of him; zero if there is none, or if they come from both sides.</summary>
    public Vector3 FindPotTacklers()
    {
        var returning = Game.IsTurnover();
        var first = Vector3.Zero;
        foreach (var opponent in Opponents)
        {
            var threat = opponent.Spot;
            var ahead = returning ? threat.Z < Spot.Z : threat.Z > Spot.Z && !opponent.isBlocking;
            if (!ahead || DistanceTo(threat) >= (returning ? ReturnThreatRadius : ThreatRadius))
                continue;
            if (first == Vector3.Zero)
                first = threat;
            else if (IsBetween(first, threat))
                return Vector3.Zero;
        }
        return first;
    }

    private void ReturnBall()
    {
        disableRotation = false;
        RunForDaylight(ReturnGoal, -VeerDegrees);
    }

    /// <param name="veer">How far he turns from a tackler at smaller x, which depends on the way he is running.</param>
    private void RunForDaylight(float goal, float veer)
    {
        var tackler = FindPotTacklers();
        if (tackler == Vector3.Zero || tackler == Spot)
        {
            target = new Vector3(Spot.X, 0, goal);
            return;
        }

        var turn = tackler.X < Spot.X ? veer : -veer;
        pivotTrans.Rotation = Rotations.Look(tackler - Spot) * Rotations.Yaw(turn);
        target = (Spot + pivotTrans.Forward).Flat();
    }

    private bool IsBetween(Vector3 one, Vector3 other) => (one.X - Spot.X) * (other.X - Spot.X) < 0;
}
