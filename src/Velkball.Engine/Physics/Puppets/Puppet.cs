namespace Velkball.Engine;

/// <summary>Whether a puppet takes part in physics.</summary>
public enum PuppetMode
{
    /// <summary>The animation alone shows, and the limbs touch nothing.</summary>
    Disabled,
    Active,
}

/// <summary>
/// A physical double of an animated figure, drawn towards the animation by muscles and pins. While it is pinned it
/// costs no simulation: a loosened limb merely trails its pose. Unpinned, it falls as a ragdoll.
/// </summary>
public sealed class Puppet : Component, IPoseModifier
{
    /// <summary>The share of its way to the animated pose that a wholly loosened limb makes in one step.</summary>
    private const float SlackFollow = 0.35f;

    private const float FastestRun = 6;

    private readonly List<Muscle> muscles = [];
    private Ragdoll? ragdoll;
    private Vector3 lastPosition;
    private Vector3 runVelocity;
    private bool knowsPose;
    private Shove? shove;

    /// <summary>The animator whose pose it follows and corrects.</summary>
    public required Animator Animator { get; init; }

    /// <summary>The hips first, and every parent before its children.</summary>
    public IReadOnlyList<Muscle> Muscles => muscles;

    public PuppetMode Mode
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            foreach (var muscle in muscles)
                muscle.Collider.Enabled = value == PuppetMode.Active;
            Rest();
            Animator.InvalidatePose();
        }
    }

    /// <summary>How far the visible body follows physics rather than the animation, 0 to 1.</summary>
    public float MappingWeight { get; set; }

    /// <summary>How hard the limbs are held to their animated places, 0 to 1.</summary>
    public float PinWeight { get; set; } = 1;

    /// <summary>How hard the joints turn towards their animated angles, 0 to 1.</summary>
    public float MuscleWeight { get; set; } = 1;

    /// <summary>How much the joints resist swinging.</summary>
    public float MuscleDamper { get; set; }

    public int SolverIterations { get; set; } = 1;

    /// <summary>Whether its limbs collide with each other in a fall.</summary>
    public bool InternalCollisions { get; set; }

    /// <summary>The share of its running speed that it carries into a fall.</summary>
    public float Momentum { get; set; } = 0.4f;

    /// <summary>Whether it lies face down.</summary>
    public bool IsProne => muscles[0].Bone.Forward.Y < 0;

    /// <summary>Setting it has effect only in a fall.</summary>
    public Vector3 HipsVelocity
    {
        get => ragdoll?.HipsVelocity ?? runVelocity;
        set => ragdoll?.HipsVelocity = value;
    }

    protected override FramePhase Phase => FramePhase.Pose;

    /// <summary>
    /// Hits him as his fall begins: he is stopped against the push and driven along it, hardest from the top of the body
    /// down, and turned about the upright by <paramref name="turn"/> degrees a second.
    /// </summary>
    /// <param name="top">The muscle that takes the whole push, with every muscle below it.</param>
    /// <param name="push">The velocity that the hit gives the top of the body.</param>
    public void Shove(Muscle top, Vector3 push, float turn)
    {
        shove = new(top, push, float.DegreesToRadians(turn));
        if (ragdoll is not null)
        {
            ragdoll.Take(shove.Value);
            shove = null;
        }
    }

    /// <summary>Runs the simulation once out of sight. Its code is compiled on first use, which would hold up the first fall.</summary>
    public static void Rehearse() => RagdollWorld.Rehearse();

    /// <summary>Adds a limb: a capsule between two points of a bone's own space. The hips have no parent.</summary>
    public Muscle AddLimb(
        MuscleGroup group,
        Transform bone,
        Muscle? parent,
        Vector3 start,
        Vector3 end,
        float radius,
        float mass
    )
    {
        var collider = new CapsuleCollider
        {
            Mode = ContactMode.ReportOnly,
            Center = (start + end) / 2,
            Axis = start == end ? Vector3.UnitY : (end - start).Normalized(),
            Height = Vector3.Distance(start, end) + 2 * radius,
            Radius = radius,
            Enabled = Mode == PuppetMode.Active,
        };
        muscles.Add(new(group, bone, parent, bone.Entity.Add(collider), mass));
        return muscles[^1];
    }

    /// <summary>Sets the weights of a muscle and of every muscle below it.</summary>
    public void SetWeightsBelow(Muscle top, float muscleWeight, float pinWeight, float mappingWeight, float damper)
    {
        foreach (var muscle in muscles)
        {
            if (!muscle.IsWithin(top))
                continue;

            (muscle.MuscleWeight, muscle.PinWeight) = (muscleWeight, pinWeight);
            (muscle.MappingWeight, muscle.Damper) = (mappingWeight, damper);
        }
    }

    void IPoseModifier.ModifyPose()
    {
        if (Mode == PuppetMode.Disabled)
            return;

        foreach (var muscle in muscles)
        {
            muscle.Animated = new(muscle.Bone.Position, muscle.Bone.Rotation);
            if (!knowsPose)
                muscle.MatchAnimation();
        }
        knowsPose = true;

        foreach (var muscle in muscles)
            Show(muscle);
    }

    protected override void OnCreate() => Animator.AddModifier(this);

    protected override void OnEnable() => (lastPosition, runVelocity) = (Transform.Position, Vector3.Zero);

    protected override void OnDisable() => Rest();

    protected override void OnFrame()
    {
        MeasureRun();
        if (Mode == PuppetMode.Disabled)
            return;

        // Posing at this one moment, drawn or not, keeps the next physics step the same in both.
        Animator.InvalidatePose();
        Animator.EnsurePosed();
    }

    protected override void OnPhysicsStep()
    {
        if (!knowsPose)
            return;

        if (PinWeight < 1)
        {
            if (ragdoll is null)
            {
                ragdoll = new Ragdoll(this, runVelocity * Momentum);
                if (shove is { } hit)
                    ragdoll.Take(hit);
                shove = null;
            }
            ragdoll.Drive();
            return;
        }

        DropRagdoll();
        foreach (var muscle in muscles)
            muscle.MoveTo(
                Placement.Lerp(muscle.Simulated, muscle.Animated, Maths.Lerp(SlackFollow, 1, muscle.PinWeight))
            );
    }

    private void Show(Muscle muscle)
    {
        var weight = MappingWeight * muscle.MappingWeight * (ragdoll is null ? 1 - muscle.PinWeight : 1);
        var simulated = Placement.Lerp(muscle.SimulatedBefore, muscle.Simulated, Clock.PhysicsAlpha);
        var shown = Placement.Lerp(muscle.Animated, simulated, weight);
        if (ragdoll is not null || weight > 0)
            muscle.Bone.Rotation = shown.Rotation;

        // A game moves the root after the hips, so across the ground the hips must not depend on the root.
        if (ragdoll is not null && muscle.Parent is null)
            muscle.Bone.Position = simulated.Position with { Y = shown.Position.Y };
    }

    private void MeasureRun()
    {
        if (Clock.DeltaTime > 0)
        {
            var velocity = ((Transform.Position - lastPosition) / Clock.DeltaTime).ClampLength(FastestRun);
            runVelocity = Vector3.Lerp(runVelocity, velocity, 0.3f);
        }
        lastPosition = Transform.Position;
    }

    private void Rest()
    {
        knowsPose = false;
        shove = null;
        DropRagdoll();
    }

    private void DropRagdoll()
    {
        ragdoll?.Remove();
        ragdoll = null;
    }
}

/// <summary>A hit that a puppet takes as it falls.</summary>
internal readonly record struct Shove(Muscle Top, Vector3 Push, float Turn);
