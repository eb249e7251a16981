namespace Velkball.Engine;

/// <summary>Where a ray ended. The ground has no collider.</summary>
public readonly record struct RayHit(Vector3 Point, float Distance, Collider? Collider);

/// <summary>The game's exact contact layer: capsules and spheres over an endless ground at height 0.</summary>
public static class Physics
{
    public const float Gravity = 9.81f;
    public const int GroundLayer = 8;
    public const int GroundMask = 1 << GroundLayer;
    public const int AllLayers = ~0;

    /// <summary>Room for every pair of 22 players' capsules and for the ball with each, so that no play grows it.</summary>
    private const int IgnoredRoom = 256;

    private static readonly HashSet<ColliderPair> Ignored = new(IgnoredRoom);
    private static ContactTracker contacts = new();

    static Physics() => World.OnReset(() => contacts = new());

    internal static List<Collider> Colliders { get; } = [];

    internal static List<Body> Bodies { get; } = [];

    /// <summary>The mask of some layers.</summary>
    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    /// <summary>An ignored pair neither pushes nor reports, until it is restored. It outlasts switching either off.</summary>
    public static void IgnorePair(Collider a, Collider b, bool ignore = true)
    {
        if (ignore)
            Ignored.Add(new(a, b));
        else
            Ignored.Remove(new(a, b));
    }

    /// <summary>Finds the first thing on a ray, but for triggers and any collider that it starts in.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.MaxValue, int layers = AllLayers)
    {
        var meetsGround = (layers & GroundMask) != 0 && ray.Origin.Y > 0 && ray.Direction.Y < 0;
        var nearest = meetsGround ? -ray.Origin.Y / ray.Direction.Y : float.PositiveInfinity;
        Collider? struck = null;
        foreach (var collider in Colliders)
        {
            if (collider.Mode == ContactMode.Trigger || (layers & 1 << collider.Entity.Layer) == 0)
                continue;
            if (collider.Shape.Entry(ray) is var distance && distance < nearest)
                (nearest, struck) = (distance, collider);
        }

        var found = nearest <= maxDistance && float.IsFinite(nearest);
        hit = found ? new(ray.At(nearest), nearest, struck) : default;
        return found;
    }

    internal static void ForgetPairsOf(Collider collider) =>
        Ignored.RemoveWhere(pair => pair.A == collider || pair.B == collider);

    internal static bool CanMeet(Collider a, Collider b) =>
        (a.Meets & 1 << b.Entity.Layer) != 0
        && (b.Meets & 1 << a.Entity.Layer) != 0
        && a.IsRunning
        && b.IsRunning
        && a.Body is not { DetectCollisions: false }
        && b.Body is not { DetectCollisions: false }
        && a.Transform.Root != b.Transform.Root
        && !Ignored.Contains(new(a, b));

    /// <summary>Cuts a step short where the collider would first touch another, so that nothing is flown through.</summary>
    internal static Vector3 Sweep(Collider mover, Vector3 travel)
    {
        var shape = mover.Shape;
        var ray = new Ray(shape.Center, travel);
        var distance = travel.Length();
        foreach (var other in Colliders)
        {
            if (other.Mode == ContactMode.Trigger || !CanMeet(mover, other))
                continue;

            // Stopping a hair inside leaves no doubt that the two touch, and that the next step starts within.
            var reach = other.Shape with
            {
                Radius = other.Shape.Radius + shape.Radius,
            };
            distance = Math.Min(distance, reach.Entry(ray) + ContactTracker.Skin / 2);
        }
        return ray.Direction * distance;
    }

    internal static void Simulate(float seconds)
    {
        foreach (var body in Bodies)
            body.Advance(seconds);
        RagdollWorld.Step(seconds);
        contacts.Update(Colliders);
    }
}
