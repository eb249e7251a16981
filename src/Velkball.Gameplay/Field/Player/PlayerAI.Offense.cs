/*
 * Works out where a player should head and whether he should move, leaving the answer in target
 * and velocity for the steering code. RunOffense sends him after the carrier on a turnover;
 * otherwise he plays the catch or does his blocking job, and then StepRoute advances his route.
 * The route is a flat array with PointLength entries per point, and pathIndex marks the current
 * one. Once it is used up, FinishRoute picks the next task from blockType. While reachedGoal is
 * set he stands still.
 */
namespace Velkball.Gameplay;

// The think of an attacker without the ball.
public sealed partial class PlayerAI
{
    private const float RoutePointRadius = 0.25f;
    private const float CloseEnough = 0.2f;

    // How far a receiver whose route is over may wander with each crossing.
    private const float DriftAfterRoute = 3;
    private const float DriftFromEndLine = 4.3f;
    private const float DriftFromSideline = 10;

    /// <summary>Beyond either sideline: a receiver sent here keeps running across the field.</summary>
    private const float FarAcross = 18;

    /// <summary>
    /// The side opposite to where he is: at X -4 it gives 18, at X 4 or 0 it gives -18.
    /// </summary>
    private float FarSide => Spot.X < 0 ? FarAcross : -FarAcross;

    public void RunOffense()
    {
        if (Game.IsTurnover())
        {
            ChaseTurnover();
            return;
        }

        if (forceMove && !disableRotation && !Game.BS_IsOnGround())
            DecideCatch();
        else if (!GiveUpCatch())
            DoOffensiveJob();

        if (reachedGoal)
            velocity = 0;
        else
            StepRoute();
        // Comes after the route step so that its target replaces one that would lead him out of
        // bounds.
        if (!forceMove && Game.IsPass())
            StayInBounds();
    }

    private void ChaseTurnover()
    {
        // Each attempt is made only if the one before it failed, so a man busy with a block or a
        // tackle keeps his target.
        if (!StruggleInBlock() && !TryTackle())
            target = Carrier is { } carrier ? PursuitPoint(carrier, -Vector3.UnitZ, Reach.FarEndZone) : BallSpot;
        velocity = DistanceTo(target) > CloseEnough ? 1 : 0;
    }

    private void DoOffensiveJob()
    {
        var ballKickedAway = (Game.PlayKind.IsDownedByKickers() || Game.IsOnsidesKick()) && Game.BallIsThrown();
        // A block in progress outranks a loose ball, and a loose ball outranks looking for
        // somebody to block.
        if (isBlocking)
            HoldBlock();
        else if (Game.BS_IsPuntHitGround() || ballKickedAway)
            target = BallSpot;
        else if (lookForBlockers && inBlockZone)
            SeekBlock();
        else if (lookForBlockers)
            target = playersManager.blockZone.Position + BlockZoneLead;
    }

    private void StepRoute()
    {
        velocity = 1;
        if (DistanceTo(target) > RoutePointRadius)
            return;
        if (forceMove)
        {
            WaitForPass();
            return;
        }

        // Past the end pathIndex is not wound back, so each later arrival comes to FinishRoute
        // again. That is how a receiver on a pass gets one crossing after another.
        pathIndex += PointLength;
        if (pathIndex >= path.Length)
            FinishRoute();
        else
            MakeCut();
    }

    private void WaitForPass()
    {
        reachedGoal = true;
        Face(playersManager.Quarterback.Spot);
        velocity = 0;
    }

    private void MakeCut()
    {
        // Only a cut made beyond the line of scrimmage stuns the man covering him.
        if (coveringPlayerScript is { } defender && Spot.Z > LineOfScrimmage)
            defender.stunDur = GetStunDuration();
        HeadForPathPoint(pathIndex);
    }

    private void FinishRoute()
    {
        switch (blockType)
        {
            case BlockKind.HandOff:
                target = Spot;
                reachedGoal = true;
                disableRotation = true;
                lookForBlockers = false;
                break;
            // Never sends him behind the line: from Z 18 with the line at 20 and a draw of 1, the
            // new Z is 20, not 19.
            case BlockKind.Route when Game.IsPass():
                target = new Vector3(FarSide, 0, Spot.Z + Dice.Range(0, DriftAfterRoute));
                break;
            case BlockKind.PassSet:
                // Leaving PassSet first keeps his next arrival, due at once because target becomes
                // his own spot, from entering this case and starting a second routine.
                SetBlockType(BlockKind.PassAnchor);
                disableRotation = true;
                target = Spot;
                StartRoutine(EnableNormalBlocking());
                lookForBlockers = true;
                break;
            default:
                lookForBlockers = true;
                break;
        }
    }

    private void StayInBounds()
    {
        // The end zone is checked first, so a man who is both too deep and too wide is brought
        // back towards the field.
        if (Spot.Z > Reach.FarEndZone)
            target = new Vector3(FarSide, 0, Reach.DeepInEndZone - Dice.Range(0, DriftFromEndLine));
        else if (Math.Abs(Spot.X) > Reach.InsideSideline)
            target = new Vector3(FarSide, 0, Math.Max(LineOfScrimmage, Spot.Z + Dice.Range(0, DriftFromSideline)));
    }
}
