/*
 * Reads movement and strafe input each frame and writes it to the animator's parameters. OnFrame
 * first updates the strafing flag, then takes one of three paths: SlowDown without movement,
 * Strafe while the flag is set, or Run. The animator itself holds the state between frames, as
 * decay and damping start from the values read back from it. Only Run turns the model.
 */
namespace Velkball.Gameplay;

/// <summary>Drives one model's animator straight from the keys, to try running, pivots and strafing outside a match.</summary>
public sealed class TestPlayerManager : Component
{
    private const float speedDampTime = 0.2f;
    private const float directionDampTime = 0.5f;
    private const float strafeSpeedDampTime = 0.1f;
    /// <summary>
    /// The share of the remaining turn taken in each frame, not a speed in degrees.
    /// </summary>
    private const float turnSpeed = 0.04f;
    /// <summary>
    /// Units per second: a speed of 1 falls to 0 in 0.2 seconds, while a direction of 1 takes about
    /// 1.7 at its own rate.
    /// </summary>
    private const float speedDecay = 5;
    private const float directionDecay = 0.6f;

    private const float StrafeRest = 0.1f;
    private const float SuddenChange = 0.5f;
    private const float SuddenChangeShare = 0.35f;

    /// <summary>A standing model sets off without turning when the goal is within this many degrees.</summary>
    private const float WidestStandingStart = 60;

    public Animator animator = null!;

    private static HashIDs Hash => HashIDs.self;

    public void SetIsStrafing(bool strafing) => animator.SetBool(Hash.isStrafingBool, strafing);

    public bool IsStrafing() => animator.GetBool(Hash.isStrafingBool);

    public bool IsInIdle() => animator.IsIn(Hash.idleState);

    public bool IsInLocomotion() => animator.IsIn(Hash.locomotionState);

    /// <summary>
    /// Starts from idle into a left or right run count as pivots too, so Lean holds the direction
    /// at 0 during them.
    /// </summary>
    public bool IsInPivot()
    {
        ReadOnlySpan<int> pivots =
        [
            Hash.pivotLeft135State,
            Hash.pivotRight135State,
            Hash.pivotLeft90State,
            Hash.pivotRight90State,
            Hash.pivotLeft45State,
            Hash.pivotRight45State,
            Hash.idleToRunLeftState,
            Hash.idleToRunRightState,
        ];
        return pivots.Contains(animator.CurrentState);
    }

    protected override void OnFrame()
    {
        // Only the press and the release are acted on; the animator's flag remembers strafing in
        // between.
        if (Input.WasPressed(Key.LeftShift) || UserManager.instance.LeftTriggerWasPressed(Player.One))
            SetIsStrafing(true);
        if (Input.WasReleased(Key.LeftShift) || UserManager.instance.LeftTriggerWasReleased(Player.One))
            SetIsStrafing(false);

        var moveDir = new Vector3(Input.Horizontal, 0, Input.Vertical);
        // Zero is sorted out first because a zero vector has no direction to normalize for Run.
        // Strafe gets the raw vector, so a half push stays a half push.
        if (moveDir == Vector3.Zero)
            SlowDown();
        else if (IsStrafing())
            Strafe(moveDir);
        else
            Run(moveDir.Normalized());
    }

    private void SlowDown()
    {
        Decay(Hash.speedFloat, speedDecay);
        Decay(Hash.directionFloat, directionDecay);
        animator.SetFloat(Hash.angleFloat, 0);
        foreach (var axis in (ReadOnlySpan<int>)[Hash.rightMovementFloat, Hash.forwardMovementFloat])
        {
            // While strafing, the axes ease down and stop once within 0.1 of zero, so a value of
            // 0.08 is left as it is. Otherwise both are cleared at once.
            if (!IsStrafing())
                animator.SetFloat(axis, 0);
            else if (Math.Abs(animator.GetFloat(axis)) > StrafeRest)
                Decay(axis, speedDecay);
        }
    }

    /// <summary>
    /// MoveTowards stops at 0, so a large frame time cannot push the value past it to the other
    /// sign.
    /// </summary>
    private void Decay(int parameter, float rate) =>
        animator.SetFloat(parameter, Maths.MoveTowards(animator.GetFloat(parameter), 0, rate * Clock.DeltaTime));

    private void Strafe(Vector3 moveDir)
    {
        animator.DampFloat(Hash.rightMovementFloat, moveDir.X, strafeSpeedDampTime, Clock.DeltaTime);
        animator.DampFloat(Hash.forwardMovementFloat, moveDir.Z, strafeSpeedDampTime, Clock.DeltaTime);
        animator.SetFloat(Hash.speedFloat, 1);
    }

    private void Run(Vector3 towards)
    {
        // This is 1 when the model faces the goal, 0.5 at 60 degrees, 0 at a right angle and
        // negative when the goal is behind. Speed, angle and lean are all taken from the facing
        // before this frame's turn.
        var speed = Vector3.Dot(Transform.Forward, towards);
        var angle = Vectors.SignedAngle(Transform.Forward, towards, Vector3.UnitY);
        Lean(Vector3.Dot(Transform.Right, towards));
        if (!IsInIdle() || Math.Abs(angle) > WidestStandingStart)
            Transform.Rotation = Quaternion.Lerp(Transform.Rotation, Rotations.Look(towards), turnSpeed);

        animator.SetFloat(Hash.angleFloat, angle);
        animator.DampFloat(Hash.speedFloat, speed, speedDampTime, Clock.DeltaTime);
    }

    /// <summary>
    /// Takes how far the goal lies to the right, from -1 to 1. From a parameter of 0, a direction
    /// of 0.6 is cut to 0.21 until the parameter has passed 0.1; then the gap is within 0.5 and the
    /// full 0.6 becomes the target.
    /// </summary>
    private void Lean(float direction)
    {
        // A sudden change of side is taken in gently.
        if (Math.Abs(animator.GetFloat(Hash.directionFloat) - direction) > SuddenChange)
            direction *= SuddenChangeShare;

        // Set outright rather than damped, so that the next run starts its lean from zero.
        if (IsInPivot() || IsInIdle())
            animator.SetFloat(Hash.directionFloat, 0);
        else
            animator.DampFloat(Hash.directionFloat, direction, directionDampTime, Clock.DeltaTime);
    }
}
