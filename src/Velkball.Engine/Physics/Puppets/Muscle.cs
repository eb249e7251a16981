namespace Velkball.Engine;

/// <summary>What part of a body a muscle moves.</summary>
public enum MuscleGroup
{
    Hips,
    Spine,
    Head,
    Arm,
    Hand,
    Leg,
    Foot,
    Tail,
    Prop,
}

/// <summary>One limb of a puppet, and how hard it is drawn to the animation. Its weights multiply the puppet's.</summary>
public sealed class Muscle
{
    internal Muscle(MuscleGroup group, Transform bone, Muscle? parent, CapsuleCollider collider, float mass) =>
        (Group, Bone, Parent, Collider, Mass) = (group, bone, parent, collider, mass);

    public MuscleGroup Group { get; }

    public Transform Bone { get; }

    public Muscle? Parent { get; }

    /// <summary>Reports the limb's contacts while the puppet is active.</summary>
    public CapsuleCollider Collider { get; }

    /// <summary>
    /// What it falls as, in its bone's own space; its collider when left out. The drawn limb may be wider than what should
    /// report contacts while he stands, but in a fall two bodies must not pass into each other.
    /// </summary>
    public LimbSolid? Solid { get; set; }

    public float PinWeight { get; set; } = 1;

    public float MuscleWeight { get; set; } = 1;

    public float MappingWeight { get; set; } = 1;

    public float Damper { get; set; } = 1;

    internal float Mass { get; }

    /// <summary>Where the animation alone puts the bone in the world.</summary>
    internal Placement Animated { get; set; }

    /// <summary>Where physics puts it, after the last step and the one before.</summary>
    internal Placement Simulated { get; private set; }

    internal Placement SimulatedBefore { get; private set; }

    public bool IsWithin(Muscle ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    internal void MoveTo(Placement placement) => (SimulatedBefore, Simulated) = (Simulated, placement);

    internal void MatchAnimation() => SimulatedBefore = Simulated = Animated;
}

/// <summary>A capsule between two points of a bone's own space.</summary>
public readonly record struct LimbSolid(Vector3 Start, Vector3 End, float Radius)
{
    public Vector3 Center => (Start + End) / 2;

    /// <summary>The way in which it is long; up for a ball.</summary>
    public Vector3 Axis => Start == End ? Vector3.UnitY : (End - Start).Normalized();

    public Capsule InWorld(Transform bone) =>
        new(bone.ToWorldPoint(Start), bone.ToWorldPoint(End), Radius * bone.Scale.X);
}
