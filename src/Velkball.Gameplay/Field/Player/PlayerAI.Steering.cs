/*
 * Turns target and velocity into facing, animator pace and clip speed. MovementManagement runs one
 * step: RunOn turns him and builds up pace, or Stand drops it to zero, and then PlaybackSpeed
 * weighs role, fatigue and difficulty. TurnTowards eases him round over several frames, while
 * LookAlong snaps him to a direction. The geometry helpers also serve the passing and tackling
 * code.
 */
namespace Velkball.Gameplay;

public sealed partial class PlayerAI
{
    /// <summary>What the animator's "Speed" is driven towards while he runs.</summary>
    public const float RunningPace = 5.5f;

    private const float CarrierTurnSmoothing = 10;
    private const float PuntChasePlayback = 1.3f;
    private const float SprintFactor = 1.6f;
    private const float TopSprintPlayback = 1.3f;
    private const float SlowestWhenTired = 0.8f;
    private const int DifficultySteps = 13;
    private const float GreatestDefenderBonus = 0.1f;
    private const float BonusPerRepeatedPlay = 0.01f;

    public void MovementManagement()
    {
        if (IsTutorialShowing())
            return;
        if (velocity > 0)
            RunOn();
        else
            Stand();
        anim.PlaybackSpeed = PlaybackSpeed();
        if (Spot.Y > 0)
            Spot = Spot.Flat();
    }

    public void SetRotation()
    {
        var lookDir = target.Flat() - Spot;
        // Avoidance may bend the direction, so the zero test has to come after it.
        isLocalAvoiding = LocalAvoidance(ref lookDir);
        if (lookDir == Vector3.Zero || (backpedal && Game.IsPlayActive()))
            return;
        TurnTowards(lookDir, HasBall ? CarrierTurnSmoothing : turnSmoothing);
    }

    public void Stand() => anim.SetFloat(hash.speedFloat, 0);

    public void GatherPace() => anim.DampFloat(hash.speedFloat, RunningPace, speedDampTime, Clock.DeltaTime);

    public void Face(Vector3 point) => LookAlong(point - Spot);

    public void SetYaw(float degrees) => trans.Rotation = Rotations.Yaw(degrees);

    public float DistanceTo(Vector3 point) => Vector3.Distance(Spot, point);

    public Vector3 DirectionTo(Vector3 point) => (point - Spot).Normalized();

    /// <summary>
    /// The dot product with the other man's right is negative on his left side, so the answer is
    /// from his point of view.
    /// </summary>
    public bool IsOnLeftOf(PlayerAI other) => Vector3.Dot(other.trans.Right, other.DirectionTo(Spot)) < 0;

    /// <summary>
    /// Only the sign counts, so the offset needs no normalizing.
    /// </summary>
    public bool HasBehindHim(Vector3 point) => Vector3.Dot(trans.Forward, point - Spot) < 0;

    private static bool IsTutorialShowing() =>
        MobileTutorialManager.instance is { } tutorial
        && (tutorial.passingInstructions.IsActive || tutorial.runningInstructions.IsActive);

    private void RunOn()
    {
        var turningLocked = reachedGoal || disableRotation || isTackled || isBlocking;
        if (!turningLocked && !anim.GetBool(hash.isBallThrownBool))
            SetRotation();
        GatherPace();
        if (blockType == BlockKind.PassSet)
            BackTowardsTarget();
    }

    /// <summary>
    /// Faces directly away from the target so that stepping backwards brings him to it. Stand then
    /// cancels the pace RunOn has just gathered, since here his position is moved by code.
    /// </summary>
    private void BackTowardsTarget()
    {
        LookAlong(Spot - target);
        Spot -= trans.Forward * passBlockSpeed;
        Stand();
    }

    private float PlaybackSpeed()
    {
        // Every back meets his quarterback at the same pace, or the hand-off would be mistimed.
        if (Game.IsRun() && Game.BallIsNotThrown() && onOffense && playManager.handOffTarget == this)
            return speedMod + 1;
        // Once a punt is in the air, everybody runs at this one rate, whatever his speed or
        // fatigue.
        if (Game.IsPunt() && Game.BallHolderIsNull() && Game.BallIsThrown())
            return PuntChasePlayback;

        // Fatigue counts down from fresh: 80 or more gives 1, 70 gives 0.9, and 60 or less stays
        // at 0.8.
        var energy = Math.Clamp((fatigue + 20) * 0.01f, SlowestWhenTired, 1);
        // A sprint leaves out the bonus and speedMod and is capped before energy is applied: a
        // speed of 0.9 gives 1.44, cut to 1.3.
        return isSprinting
            ? energy * Math.Min(speed * SprintFactor, TopSprintPlayback)
            : energy * (DefenderBonus() + speed + speedMod);
    }

    /// <summary>Difficulty counts down: the lower it is, the more the computer's defence is favoured.</summary>
    private float DefenderBonus()
    {
        // Attackers get nothing, and after a turnover neither side does.
        if (Game.IsTurnover() || onUserTeam == Game.IsPlayerOneOnOffense())
            return 0;
        var difficulty = matchManager.difficulty;
        // For the user's defenders the bonus grows with difficulty, from 0 at 1 to about 0.092 at
        // 13. For the computer's it runs the other way, plus 0.01 for each repeat of the same
        // play.
        if (onUserTeam)
            return (difficulty - 1) / (float)DifficultySteps * GreatestDefenderBonus;
        return (DifficultySteps - difficulty) / (float)DifficultySteps * GreatestDefenderBonus
            + playManager.samePlayCounter * BonusPerRepeatedPlay;
    }

    private void LookAlong(Vector3 direction)
    {
        // A zero direction has no facing, so he keeps the one he has.
        if (direction != Vector3.Zero)
            trans.Rotation = Rotations.Look(direction);
    }

    /// <summary>
    /// Covers a share of the remaining turn: a rate of 10 over 0.02 seconds covers a fifth. The
    /// clamp keeps a long frame from overshooting.
    /// </summary>
    private void TurnTowards(Vector3 direction, float rate) =>
        trans.Rotation = Quaternion.Lerp(
            trans.Rotation,
            Rotations.Look(direction),
            Maths.Clamp01(rate * Clock.DeltaTime)
        );
}
