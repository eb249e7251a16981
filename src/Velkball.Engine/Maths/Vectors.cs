namespace Velkball.Engine;

/// <summary>What <see cref="Vector3"/> lacks. Nothing here gives NaN for a zero vector.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is > Tiny and var length ? vector / length : Vector2.Zero;

    /// <summary>The vector with its height removed.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The compass angle of a direction in degrees: 0 along +z, 90 along +x.</summary>
    public static float Yaw(this Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.RadiansToDegrees;

    public static Vector3 ClampLength(this Vector3 vector, float max) =>
        vector.LengthSquared() > max * max ? vector.Normalized() * max : vector;

    public static Vector2 ClampLength(this Vector2 vector, float max) =>
        vector.LengthSquared() > max * max ? vector.Normalized() * max : vector;

    /// <summary>Interpolates, with <paramref name="t"/> held to 0 to 1.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Maths.Clamp01(t);

    /// <summary>One step of a critically damped spring, which closes most of the gap in <paramref name="smoothTime"/>.</summary>
    public static Vector3 EaseTowards(
        Vector3 position,
        Vector3 goal,
        ref Vector3 velocity,
        float smoothTime,
        float step
    )
    {
        var stiffness = 2 / smoothTime;
        var decay = MathF.Exp(-stiffness * step);
        var gap = position - goal;
        var drift = (velocity + gap * stiffness) * step;
        velocity = (velocity - drift * stiffness) * decay;
        return goal + (gap + drift) * decay;
    }

    public static Vector3 MoveTowards(Vector3 position, Vector3 goal, float maxStep) =>
        Vector3.Distance(position, goal) <= maxStep ? goal : position + (goal - position).Normalized() * maxStep;

    /// <summary>The angle between two directions, 0 to 180 degrees; 0 when either is zero.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        a == Vector3.Zero || b == Vector3.Zero
            ? 0
            : MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadiansToDegrees;

    public static float Angle(Vector2 a, Vector2 b) => Angle(new Vector3(a, 0), new Vector3(b, 0));

    /// <summary>The angle from one direction to another about an axis. About +y, a turn to the right is positive.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Angle(from, to) : Angle(from, to);

    /// <summary>Swings from one vector to another while blending their lengths. Opposite ones swing horizontally.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        if (from.Length() < Tiny || to.Length() < Tiny)
            return Lerp(from, to, t);

        var swing = Rotations.AngleAxis(Angle(from, to) * Maths.Clamp01(t), SwingAxis(from, to));
        return swing.Rotate(from.Normalized()) * Maths.Lerp(from.Length(), to.Length(), t);
    }

    /// <summary>The axis that carries one direction to another; as upright as can be when any would do.</summary>
    internal static Vector3 SwingAxis(Vector3 from, Vector3 to)
    {
        from = from.Normalized();
        var axis = Vector3.Cross(from, to.Normalized()).Normalized();
        if (axis == Vector3.Zero)
            axis = (Vector3.UnitY - from * from.Y).Normalized();
        return axis == Vector3.Zero ? Vector3.UnitX : axis;
    }
}
