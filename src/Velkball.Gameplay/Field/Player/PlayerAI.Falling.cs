namespace Velkball.Gameplay;

// Handing the body to its ragdoll and taking it back.
public sealed partial class PlayerAI
{
    private const int RestingIterations = 1;
    private const int FallingIterations = 6;
    private const float FallBlendSeconds = 0.25f;
    private const float FallenMuscleWeight = 0.5f;
    private const float FastestFall = 6;
    private const float SecondsOnTheGround = 2.5f;
    private const float StillEnoughToRise = 0.5f;
    private const float GetUpSeconds = 0.5f;

    /// <summary>How fast a hit drives the chest of the man brought down along the tackler's way, in units a second.</summary>
    private const float HitDrive = 1.6f;

    /// <summary>How far a hit square from the side turns him about himself as he goes down, in degrees.</summary>
    private const float SideHitTurn = 70;

    /// <summary>How long that turn takes, in seconds.</summary>
    private const float SideHitSeconds = 0.35f;

    private bool IsFalling => Mode is PlayerMode.Tackled or PlayerMode.Tackling;

    public bool CanDeactivatePuppet() => ragdoll.Mode != PuppetMode.Disabled && !IsDown && !isGoingForBall;

    /// <summary>Shows the animation alone, and spends as little as possible on the ragdoll.</summary>
    public void HidePuppet()
    {
        ragdoll.MappingWeight = 0;
        ragdoll.SolverIterations = RestingIterations;
    }

    public IEnumerator<Wait> _RagdollGetUp()
    {
        yield return Wait.Seconds(SecondsOnTheGround);
        while (ragdoll.HipsVelocity.Length() > StillEnoughToRise)
            yield return Wait.Frame;
        if (Game.BS_IsBeforeSnap())
            yield break;

        isGettingUp = true;
        isTackled = false;
        isTackling = false;
        TurnToRise();
        Tween.To(0, 1, GetUpSeconds, BlendBackToAnimation);
    }

    private void SetPuppetMode(PuppetMode mode)
    {
        HidePuppet();
        ragdoll.Mode = mode;
    }

    private void RestPuppet() => SetPuppetMode(PuppetMode.Disabled);

    private void ResetRagdoll()
    {
        RestPuppet();
        ragdoll.PinWeight = 1;
        ragdoll.MuscleWeight = 1;
        ragdoll.InternalCollisions = false;
    }

    private void ResetIK()
    {
        bodyIK.Look.Clear();
        bodyIK.LeftHand.Clear();
        bodyIK.RightHand.Clear();
    }

    private void IsTackledChanged(bool tackled)
    {
        if (!tackled)
            return;
        RagdollFall();
        Scheduler.Run(_Falling());
    }

    private void RagdollFall()
    {
        // Two players who have been close ever since the line-up never woke each other's ragdolls.
        ragdoll.Mode = PuppetMode.Active;
        ragdoll.InternalCollisions = true;
        ragdoll.SolverIterations = FallingIterations;
        ragdoll.MuscleDamper = 0;
        Tween.To(ragdoll.MappingWeight, 1, FallBlendSeconds, weight => ragdoll.MappingWeight = weight);
        ragdoll.PinWeight = 0;
        Tween.To(1, FallenMuscleWeight, FallBlendSeconds, weight => ragdoll.MuscleWeight = weight);
        Scheduler.Run(_ThrottlePuppetVelocity(), Segment.PhysicsStep);
    }

    /// <summary>
    /// He gives to the hit that brings him down: carried along the tackler's drive, and turned by a hit from the side,
    /// before the fall takes him. It sets where he comes to rest, and so where the ball is spotted.
    /// </summary>
    private void GiveToHit(PlayerAI tackler)
    {
        var push = tackler.trans.Forward.Flat().Normalized();
        // He is met ahead of his middle, so a hit from his left turns him to his right.
        var turn = Vector3.Dot(push, trans.Right) * SideHitTurn;
        foreach (var muscle in ragdoll.Muscles)
        {
            if (muscle.Group == MuscleGroup.Spine)
                ragdoll.Shove(muscle, push * HitDrive, turn / SideHitSeconds);
        }
        Tween.To(0, turn, SideHitSeconds, TurnWithHit(trans.EulerAngles.Y));
    }

    /// <summary>Turns his root, which the fall's pose and its muscles follow, so far from where he faced at the hit.</summary>
    private Action<float> TurnWithHit(float yaw) =>
        turned =>
        {
            if (IsFalling)
                trans.EulerAngles = trans.EulerAngles with { Y = yaw + turned };
        };

    private IEnumerator<Wait> _Falling()
    {
        capCollider.Enabled = bufferCollider.Enabled = false;
        rigidbd.Velocity = Vector3.Zero;
        while (IsFalling)
        {
            // He is off the field between the clean-up and the next set-up, which must be free to place him.
            if (Entity.IsActive)
                Spot = puppetHips.Position.Flat();
            yield return Wait.Frame;
        }
        capCollider.Enabled = bufferCollider.Enabled = true;
    }

    private IEnumerator<Wait> _ThrottlePuppetVelocity()
    {
        while (IsFalling)
        {
            if (ragdoll.HipsVelocity.Length() > FastestFall)
                ragdoll.HipsVelocity = ragdoll.HipsVelocity.Normalized() * FastestFall;
            yield return Wait.Frame;
        }
    }

    private void TurnToRise()
    {
        var yaw = (puppetHips.Position - puppetHead.Position).Yaw();
        var prone = ragdoll.IsProne;
        anim.Trigger(prone ? hash.getUpProneTrigger : hash.getUpSupineTrigger);
        trans.EulerAngles = trans.EulerAngles with { Y = prone ? yaw : yaw + 180 };
    }

    private void BlendBackToAnimation(float blend)
    {
        if (Game.BS_IsBeforeSnap())
            blend = 1;
        ragdoll.MuscleWeight = ragdoll.PinWeight = blend;
        ragdoll.MappingWeight = 1 - blend;
    }
}
