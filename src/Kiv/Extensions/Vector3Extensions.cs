/*
 * Reads pairs of components as 2D vectors and makes altered copies of a vector. The argument stays
 * as it was, so a caller must store the result. Change3 takes null as keep, so zero can still be
 * set.
 */
namespace Kiv;

/// <summary>Takes vectors apart, and replaces single components.</summary>
public static class Vector3Extensions
{
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    public static Vector2 YZ(this Vector3 v) => new(v.Y, v.Z);

    public static Vector3 WithX(this Vector3 v, float newX) => v with { X = newX };

    public static Vector3 WithY(this Vector3 v, float newY) => v with { Y = newY };

    public static Vector3 WithZ(this Vector3 v, float newZ) => v with { Z = newZ };

    /// <summary>The vector with the given components replaced.</summary>
    public static Vector3 Change3(this Vector3 vector, float? x = null, float? y = null, float? z = null) =>
        new(x ?? vector.X, y ?? vector.Y, z ?? vector.Z);
}
