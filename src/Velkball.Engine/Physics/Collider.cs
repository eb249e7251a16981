namespace Velkball.Engine;

/// <summary>What a collider does about the others that it touches.</summary>
public enum ContactMode
{
    /// <summary>Pushes and reports. A pair pushes only when both are solid.</summary>
    Solid,

    /// <summary>Reports to <see cref="IContactListener"/>s, and never pushes.</summary>
    ReportOnly,

    /// <summary>Reports to <see cref="ITriggerListener"/>s, never pushes, and is not seen by rays.</summary>
    Trigger,
}

/// <summary>A shape that takes part in contacts while it runs. Colliders of one hierarchy never meet each other.</summary>
public abstract class Collider : Component
{
    public ContactMode Mode { get; set; }

    /// <summary>The layers that it meets, from <see cref="Physics.Mask"/>. Two colliders meet when each lists the other.</summary>
    public int Meets { get; set; } = Physics.AllLayers;

    /// <summary>In its entity's own space.</summary>
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    /// <summary>The body on its entity or above it.</summary>
    public Body? Body { get; private set; }

    /// <summary>Its shape in the world, now.</summary>
    public abstract Capsule Shape { get; }

    protected override void OnEnable()
    {
        Body = Entity.GetInParent<Body>();
        Physics.Colliders.Add(this);
    }

    protected override void OnDisable() => Physics.Colliders.Remove(this);

    protected override void OnDestroy() => Physics.ForgetPairsOf(this);
}

/// <summary>A ball around its centre.</summary>
public sealed class SphereCollider : Collider
{
    public override Capsule Shape
    {
        get
        {
            var center = Transform.ToWorldPoint(Center);
            return new(center, center, Radius * Transform.Scale.X);
        }
    }
}

/// <summary>A cylinder with rounded ends.</summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>From tip to tip. Less than twice the radius makes a sphere.</summary>
    public float Height { get; set; } = 1;

    /// <summary>The local direction in which it is long.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    public override Capsule Shape
    {
        get
        {
            var half = Axis * Math.Max(Height / 2 - Radius, 0);
            var (start, end) = (Transform.ToWorldPoint(Center - half), Transform.ToWorldPoint(Center + half));
            return new(start, end, Radius * Transform.Scale.X);
        }
    }
}
