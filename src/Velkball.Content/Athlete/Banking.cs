namespace Velkball.Content;

/// <summary>
/// Gives a player's turns some weight. He leans into a bend, and when the rules turn him about in a single frame his
/// body swings round after them.
/// </summary>
public sealed class Banking(Animator animator) : Component, IPoseModifier
{
    private const float LeanPerTurnRate = 0.075f;
    private const float MostLean = 20;
    private const float LeanSettling = 9;
    private const float FastestTurn = 900;
    private const float Negligible = 0.05f;

    private float? lastYaw;
    private float lean;
    private float lag;

    protected override FramePhase Phase => FramePhase.Pose;

    public void ModifyPose()
    {
        if (Math.Abs(lean) + Math.Abs(lag) < Negligible)
            return;
        var hips = animator.Bones[(int)Joint.Hips];
        var tilt = Rotations.Euler(0, -lag, -lean);
        (hips.LocalPosition, hips.LocalRotation) = (tilt.Rotate(hips.LocalPosition), tilt * hips.LocalRotation);
    }

    /// <summary>He is lined up just after he is switched on, which is no turn.</summary>
    protected override void OnEnable() => (lastYaw, lean, lag) = (null, 0, 0);

    protected override void OnFrame()
    {
        float seconds = Clock.DeltaTime;
        if (seconds <= 0)
            return;

        float yaw = Transform.Forward.Yaw();
        float behind = Maths.DeltaAngle(0, lag + Maths.DeltaAngle(lastYaw ?? yaw, yaw));
        lastYaw = yaw;
        lag = Maths.MoveTowards(behind, 0, FastestTurn * seconds);

        float pace = Math.Max(animator.RootSpeed, 0) / AthleteTuning.RunSpeed;
        float wanted = Math.Clamp((behind - lag) / seconds * LeanPerTurnRate, -MostLean, MostLean) * pace;
        lean = Maths.Lerp(lean, wanted, LeanSettling * seconds);
        animator.InvalidatePose();
    }
}
