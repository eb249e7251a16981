namespace Velkball.Engine;

/// <summary>Lets physics move an entity: either a figure that is pushed about the ground, or a ball that flies.</summary>
public sealed class Body : Component
{
    /// <summary>Slower than this, a landing does not bounce.</summary>
    private const float SlowestBounce = 0.6f;

    /// <summary>The share of its speed along the ground that survives a bounce.</summary>
    private const float BounceGrip = 0.6f;

    private const float RollingDeceleration = 5;

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>A frozen body ignores gravity, velocity and pushes. Its contacts are still reported.</summary>
    public bool Frozen
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = AngularVelocity = Vector3.Zero;
        }
    }

    /// <summary>An upright body keeps its height and rotation, and is pushed only across the ground.</summary>
    public bool Upright { get; set; }

    public bool UseGravity { get; set; } = true;

    /// <summary>When false, its colliders meet nothing but the ground.</summary>
    public bool DetectCollisions { get; set; } = true;

    /// <summary>The share of its downward speed that the ground gives back.</summary>
    public float GroundBounce { get; set; } = 0.4f;

    /// <summary>Its bounce off other colliders.</summary>
    public float Bounce { get; set; } = 0.25f;

    internal bool Flies => !Frozen && !Upright;

    protected override void OnEnable() => Physics.Bodies.Add(this);

    protected override void OnDisable() => Physics.Bodies.Remove(this);

    internal void Advance(float seconds)
    {
        if (Frozen)
            return;

        if (Flies)
            Fly(seconds);
        else if (Velocity != Vector3.Zero)
            Transform.Position += Velocity.Flat() * seconds;
    }

    /// <summary>Moves a flying body out of what it has struck, and turns back the part of its velocity that went in.</summary>
    internal void Rebound(Vector3 normal, float depth)
    {
        Transform.Position += normal * depth;
        Velocity -= normal * Math.Min(Vector3.Dot(Velocity, normal), 0) * (1 + Bounce);
    }

    private void Fly(float seconds)
    {
        var gravity = UseGravity ? -Vector3.UnitY * Physics.Gravity : Vector3.Zero;
        var travel = (Velocity + gravity * seconds / 2) * seconds;
        Velocity += gravity * seconds;

        var collider = Get<Collider>();
        Transform.Position += collider is null ? travel : Physics.Sweep(collider, travel);
        if (AngularVelocity != Vector3.Zero)
        {
            var degrees = AngularVelocity.Length() * seconds * Maths.RadiansToDegrees;
            Transform.Rotation = Rotations.AngleAxis(degrees, AngularVelocity) * Transform.Rotation;
        }

        // The ground stops it even while its collider is off, or a short throw would fall out of the world.
        var radius = collider?.Shape.Radius ?? 0;
        if (Transform.Position.Y <= radius && Velocity.Y <= 0)
            Land(radius, seconds);
    }

    private void Land(float radius, float seconds)
    {
        Transform.Position = Transform.Position with { Y = radius };
        var (along, impact) = (Velocity.Flat(), -Velocity.Y);
        if (impact > SlowestBounce)
        {
            Velocity = along * BounceGrip + Vector3.UnitY * impact * GroundBounce;
            AngularVelocity = Vector3.Cross(Vector3.UnitY, Velocity) / Math.Max(2 * radius, 0.1f);
            return;
        }

        // Too slow to tumble any more, it settles on its side as it slides to a stop.
        Velocity = Vectors.MoveTowards(along, Vector3.Zero, RollingDeceleration * seconds);
        AngularVelocity = Vector3.Zero;
        var axis = Transform.ToWorldDirection(Get<CapsuleCollider>()?.Axis ?? Vector3.UnitZ);
        Transform.Rotation = Rotations.Between(axis, Vectors.Slerp(axis, axis.Flat(), 0.25f)) * Transform.Rotation;
    }
}
