namespace Velkball.Gameplay;

// The think of a defender.
public sealed partial class PlayerAI
{
    private const float ArrivalRadius = 0.3f;
    private const float LastLineOfDefense = 47.5f;
    private const float WedgeDepth = 5;
    private const float DeepestPuntCatch = 43;
    private const float WidestKickCatch = 12.75f;
    private const int NotStunned = -1;
    private const int LongestReaction = 35;
    private const int LongestPassStreak = 10;
    private const float PursuitLead = 0.5f;
    private const float PursuitAngle = 1.5f;

    // Each quarter a defender waits longer before he trusts a run; the computer's men wait a little more, and more
    // again on a harder level.
    private const int UserCautionPerQuarter = 30;
    private const int ComputerCautionPerQuarter = 35;
    private const float CautionPerLevel = 1.5f;

    // A man within a unit of the line sees the hand-off at once, and goes at his next think.
    private const float ReadsAtOnceDepth = 1;
    private const int QuickestReaction = 1;

    // A man rated 100 for awareness adds no doubt of his own to the read.
    private const int FullAwareness = 100;

    public void RunDefense()
    {
        CountDownReaction();
        ChooseDefensiveTarget();
        if (isBlocking && CurrentMove == RunnerAction.None)
        {
            target = inBlockWithScript!.Spot;
            Face(target);
        }

        reachedGoal = DistanceTo(target) < ArrivalRadius;
        velocity = reachedGoal ? 0 : 1;
        if (stunDur >= 0)
        {
            stunDur -= ThinkInterval;
            velocity = 0;
        }
    }

    /// <summary>The ball has left the pocket: starts the delay before he drops his assignment to chase it.</summary>
    public void DetectHandoff()
    {
        speedMod = 0;
        if (Game.IsPass())
            killBH = true;
        else
            reactionTimer =
                Spot.Z < LineOfScrimmage + ReadsAtOnceDepth
                    ? QuickestReaction
                    : Math.Clamp(ReactionTicks(), QuickestReaction, LongestReaction);
    }

    /// <summary>A defence that has been run on reads the run sooner, and one that has seen only passes later.</summary>
    private int ReactionTicks()
    {
        var quarter = TimeManager.quarter;
        var caution = onUserTeam
            ? UserCautionPerQuarter * quarter
            : ComputerCautionPerQuarter * quarter + (int)(matchManager.difficulty * CautionPerLevel);
        var offense = Side.Opponent.Stats;
        return caution
            + Dice.Range(0, FullAwareness - awareness)
            - offense.rushYards
            + Math.Min(LongestPassStreak, offense.conseqPassPlays);
    }

    private void CountDownReaction()
    {
        if (reactionTimer < 1)
            return;
        reactionTimer -= ThinkInterval;
        if (reactionTimer <= 0)
            killBH = true;
    }

    private void ChooseDefensiveTarget()
    {
        if (Game.IsTurnover() && HasBall)
            ReturnBall();
        else if (Game.IsTurnover())
            EscortCarrier();
        else if (GoesAfterLooseBall())
            target = BallSpot;
        else if (!TryTackle())
            Defend();
    }

    private void Defend()
    {
        if (killBH && !isBlocking && Carrier is { } carrier)
            target = PursuitPoint(carrier, Vector3.UnitZ, LastLineOfDefense);
        else if (playersManager.IsBallComingDownfield)
            PlayTheBall();
        else if (Game.BallIsNotThrown())
            PlayAssignment();
    }

    private bool GoesAfterLooseBall()
    {
        var isReturner = defType == DefenseKind.Returner;
        var loose = Game.BS_IsPuntHitGround();
        if (!isReturner && Game.IsNotKickoff() && (loose || (Game.PlayKind.IsDownedByKickers() && Game.BallIsThrown())))
            return true;
        return loose && ((isReturner && Game.IsKickoff()) || matchManager.onsideKick);
    }

    /// <summary>Where to cut a carrier off: the more he trails him, the further towards the goal he aims.</summary>
    private Vector3 PursuitPoint(PlayerAI carrier, Vector3 goalwards, float farthest)
    {
        if (carrier.isTackled)
            return Spot;
        var point = carrier.Spot;
        if (carrier.Pace != 0)
        {
            var distance = DistanceTo(point);
            var trailing = 1 - Vector3.Dot(goalwards, carrier.DirectionTo(Spot));
            point +=
                carrier.trans.Forward * (PursuitLead * distance) + goalwards * (PursuitAngle * distance * trailing);
        }
        return Reach.Confine(point, farthest);
    }

    private void PlayTheBall()
    {
        var landing = playersManager.passDestination;
        if (Game.IsKickoff())
        {
            var fieldsIt = defType == DefenseKind.Returner || matchManager.onsideKick;
            target = fieldsIt ? landing : new Vector3(landing.X + path[1], 0, landing.Z - WedgeDepth);
        }
        else if (!hasReactedToPass)
        {
            hasReactedToPass = true;
            StartRoutine(GotoCatchPosDelay(landing));
        }

        if (Game.PlayKind.IsKickedAway())
            FieldKickInBounds();
        if (DistanceTo(target) < ArrivalRadius)
            Spot = target;
        CheckForInt();
    }

    private void FieldKickInBounds()
    {
        if (Game.PlayKind.IsDownedByKickers() && target.Z > DeepestPuntCatch)
            target = new Vector3(target.X, 0, DeepestPuntCatch);
        else if (Math.Abs(target.X) > WidestKickCatch)
            target = new Vector3(MathF.CopySign(WidestKickCatch, target.X), 0, target.Z);
    }
}
