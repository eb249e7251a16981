namespace Velkball.Content;

/// <summary>
/// The rules let men stand closer than their pads are wide, and on top of the fallen. After the whistle, when it can no
/// longer change the play, each gives way to his neighbours.
/// </summary>
internal sealed class ElbowRoom(Animator animator, PlayerAI player) : Component, IPoseModifier
{
    private const float BesideStanding = 0.56f;
    private const float BesideFallen = 0.75f;
    private const float MostRoom = 0.55f;
    private const float Pace = 1.6f;

    private Vector3 offset;

    protected override FramePhase Phase => FramePhase.Pose;

    public void ModifyPose()
    {
        if (offset != Vector3.Zero)
            animator.Bones[(int)Joint.Hips].LocalPosition +=
                Transform.Rotation.Inverse().Rotate(offset) / Physique.Scale;
    }

    protected override void OnEnable() => offset = Vector3.Zero;

    protected override void OnFrame()
    {
        var wanted = GivesWay(player) ? PushFrom(Side.Offense.Players) + PushFrom(Side.Defense.Players) : Vector3.Zero;
        if (wanted == offset)
            return;
        offset = Vectors.MoveTowards(
            offset,
            Vectors.MoveTowards(Vector3.Zero, wanted, MostRoom),
            Pace * Clock.DeltaTime
        );
        animator.InvalidatePose();
    }

    /// <summary>The carrier holds his ground, because the ball is spotted where he has it.</summary>
    private static bool GivesWay(PlayerAI man) =>
        man.anim.CurrentState == AthleteStates.PlayOver && man != PlayersManager.instance.Carrier;

    private Vector3 PushFrom(List<PlayerAI> team)
    {
        var push = Vector3.Zero;
        foreach (var other in team)
        {
            var away = (Transform.Position - other.trans.Position).Flat();
            var overlap = (other.isTackled || other.isTackling ? BesideFallen : BesideStanding) - away.Length();
            if (other != player && overlap > 0)
                push += away.Normalized() * (GivesWay(other) ? overlap / 2 : overlap);
        }
        return push;
    }
}
