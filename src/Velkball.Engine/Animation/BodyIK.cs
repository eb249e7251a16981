namespace Velkball.Engine;

/// <summary>Turns a figure's head to one goal and brings each of its hands to another, over whatever is playing.</summary>
public sealed class BodyIK : Component, IPoseModifier
{
    private const float PullPerSecond = 7;
    private const float MostHeadTurn = 75;
    private const float ChestShareOfLook = 0.3f;

    private static readonly Vector3 RightElbowPole = new(0.8f, -1, -0.2f);

    private Animator? animator;
    private Rig rig;

    public IKGoal Look { get; } = new();

    public IKGoal LeftHand { get; } = new();

    public IKGoal RightHand { get; } = new();

    /// <summary>How far to its own side of a goal each wrist stops, so that two hands close round one thing.</summary>
    public float HandGap { get; init; }

    protected override FramePhase Phase => FramePhase.Pose;

    private bool IsPulling => Look.Pull + LeftHand.Pull + RightHand.Pull > 0;

    /// <summary>Joins it to the animator whose pose it corrects.</summary>
    public void Bind(Animator poser, Rig bones)
    {
        (animator, rig) = (poser, bones);
        animator.AddModifier(this);
    }

    public void ModifyPose()
    {
        if (Look.Pull > 0)
            TurnHead();
        if (LeftHand.Pull > 0)
            ReachOut(rig.LeftForearm, LeftHand, side: -1);
        if (RightHand.Pull > 0)
            ReachOut(rig.RightForearm, RightHand, side: 1);
    }

    protected override void OnFrame()
    {
        var wasPulling = IsPulling;
        var mostChange = PullPerSecond * Clock.DeltaTime;
        Look.Note(Transform, mostChange);
        LeftHand.Note(Transform, mostChange);
        RightHand.Note(Transform, mostChange);
        if (wasPulling || IsPulling)
            animator?.InvalidatePose();
    }

    protected override void OnDisable()
    {
        Look.LetGo();
        LeftHand.LetGo();
        RightHand.LetGo();
    }

    private void TurnHead()
    {
        var facing = rig.Head.Rotation;
        var toGoal = Transform.ToWorldPoint(Look.Point) - rig.Head.Position;
        var looking = Rotations.RotateTowards(
            facing,
            Rotations.Look(toGoal, facing),
            MostHeadTurn / (1 - ChestShareOfLook)
        );
        var turn = Rotations.Slerp(facing, looking, Look.Pull) * facing.Inverse();
        rig.Chest.Rotation = Rotations.Slerp(Quaternion.Identity, turn, ChestShareOfLook) * rig.Chest.Rotation;
        rig.Head.Rotation = turn * facing;
    }

    private void ReachOut(Transform forearm, IKGoal goal, int side)
    {
        var upperArm = forearm.Parent!;
        var wrist = Transform.ToWorldPoint(goal.Point) + rig.Chest.Right * (HandGap * side);
        var offset = upperArm.Parent!.ToLocalPoint(wrist) - upperArm.LocalPosition;
        var (swing, fold) = rig.Arm.Reach(offset, RightElbowPole with { X = RightElbowPole.X * side });
        upperArm.LocalRotation = Rotations.Slerp(upperArm.LocalRotation, swing, goal.Pull);
        forearm.LocalRotation = Rotations.Slerp(forearm.LocalRotation, rig.Arm.Hinge(fold), goal.Pull);
    }

    /// <summary>The bones that it turns. A forearm's parent is its upper arm.</summary>
    public readonly record struct Rig(
        Transform Chest,
        Transform Head,
        Transform LeftForearm,
        Transform RightForearm,
        TwoBoneLimb Arm
    );
}
