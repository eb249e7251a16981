namespace Velkball.Engine;

/// <summary>Every point within a radius of a segment. A sphere is a capsule whose ends coincide.</summary>
public readonly record struct Capsule(Vector3 Start, Vector3 End, float Radius)
{
    private const float Tiny = 1e-9f;

    public Vector3 Center => (Start + End) / 2;

    public Vector3 Min => Vector3.Min(Start, End) - new Vector3(Radius);

    public Vector3 Max => Vector3.Max(Start, End) + new Vector3(Radius);

    /// <summary>The point of its segment that is nearest to another.</summary>
    public Vector3 NearestTo(Vector3 point)
    {
        var axis = End - Start;
        return Start + axis * Maths.Clamp01(Vector3.Dot(point - Start, axis) / Math.Max(axis.LengthSquared(), Tiny));
    }

    public bool Contains(Vector3 point) => Vector3.DistanceSquared(NearestTo(point), point) <= Radius * Radius;

    /// <summary>The shortest step from the other capsule's segment to this one's.</summary>
    public Vector3 OffsetFrom(in Capsule other)
    {
        var (axis, otherAxis, apart) = (End - Start, other.End - other.Start, Start - other.Start);
        var (alignment, otherLength) = (Vector3.Dot(axis, otherAxis), otherAxis.LengthSquared());
        var skew = axis.LengthSquared() * otherLength - alignment * alignment;

        // Begin where the two endless lines pass closest (anywhere, if parallel), then let each end clamp the other.
        var along =
            skew > Tiny
                ? (alignment * Vector3.Dot(otherAxis, apart) - otherLength * Vector3.Dot(axis, apart)) / skew
                : 0;
        var theirs = other.NearestTo(Start + axis * Maths.Clamp01(along));
        return NearestTo(theirs) - theirs;
    }

    /// <summary>How deeply two capsules overlap; negative for the gap between them.</summary>
    public float Overlap(in Capsule other) => Radius + other.Radius - OffsetFrom(other).Length();

    /// <summary>How far a ray runs before it enters; infinite when it misses or starts inside.</summary>
    public float Entry(in Ray ray) =>
        Contains(ray.Origin)
            ? float.PositiveInfinity
            : Math.Min(SideEntry(ray), Math.Min(CapEntry(ray, Start), CapEntry(ray, End)));

    private static float FirstRoot(Vector3 offset, Vector3 direction, float radius)
    {
        var (speed, approach) = (direction.LengthSquared(), Vector3.Dot(offset, direction));
        var discriminant = approach * approach - speed * (offset.LengthSquared() - radius * radius);
        if (speed < Tiny || discriminant < 0)
            return float.PositiveInfinity;

        var distance = (-approach - MathF.Sqrt(discriminant)) / speed;
        return distance < 0 ? float.PositiveInfinity : distance;
    }

    private float CapEntry(in Ray ray, Vector3 center) => FirstRoot(ray.Origin - center, ray.Direction, Radius);

    private float SideEntry(in Ray ray)
    {
        var axis = (End - Start).Normalized();
        var distance = FirstRoot(Across(ray.Origin - Start), Across(ray.Direction), Radius);
        var height = Vector3.Dot(ray.At(distance) - Start, axis);
        return height > 0 && height < Vector3.Distance(Start, End) ? distance : float.PositiveInfinity;

        Vector3 Across(Vector3 vector) => vector - axis * Vector3.Dot(vector, axis);
    }
}
