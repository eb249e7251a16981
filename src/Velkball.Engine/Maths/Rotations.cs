namespace Velkball.Engine;

/// <summary>Quaternions in degrees. In <c>a * b</c>, <c>b</c> turns first.</summary>
public static class Rotations
{
    /// <summary>Roll about z, then pitch about x (positive looks down), then yaw about y (positive turns right).</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(
            yaw * Maths.DegreesToRadians,
            pitch * Maths.DegreesToRadians,
            roll * Maths.DegreesToRadians
        );

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => AngleAxis(degrees, Vector3.UnitY);

    /// <summary>A zero axis gives no turn.</summary>
    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        axis == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegreesToRadians);

    /// <summary>Faces a direction with no roll. A zero direction gives <paramref name="current"/>.</summary>
    public static Quaternion Look(Vector3 direction, Quaternion current)
    {
        if (direction.Normalized() == Vector3.Zero)
            return current;

        var pitch = MathF.Atan2(-direction.Y, direction.Flat().Length());
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), pitch, 0);
    }

    /// <summary>Faces a direction with no roll. A zero direction faces +z.</summary>
    public static Quaternion Look(Vector3 direction) => Look(direction, Quaternion.Identity);

    /// <summary>Carries y to <paramref name="up"/> exactly, and z as near to <paramref name="forward"/> as that allows.</summary>
    public static Quaternion FromAxes(Vector3 forward, Vector3 up)
    {
        var y = up.Normalized();
        var x = Vector3.Cross(y, forward).Normalized();
        var z = Vector3.Cross(x, y);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
    }

    /// <summary>The shortest turn that carries one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to) =>
        AngleAxis(Vectors.Angle(from, to), Vectors.SwingAxis(from, to));

    /// <summary>The angle between two rotations, 0 to 180 degrees.</summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(Math.Min(Math.Abs(Quaternion.Dot(a, b)), 1)) * Maths.RadiansToDegrees;

    /// <summary>Interpolates, with <paramref name="t"/> held to 0 to 1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    /// <summary>Turns by at most so many degrees, without passing the goal.</summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
        Angle(from, to) is var angle && angle <= maxDegrees ? to : Slerp(from, to, maxDegrees / angle);

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>For rotations of length 1.</summary>
    public static Quaternion Inverse(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    /// <summary>Pitch, yaw and roll, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var forward = rotation.Rotate(Vector3.UnitZ);
        var right = rotation.Rotate(Vector3.UnitX);
        var level = forward.Flat().Length();
        var pitch = MathF.Atan2(-forward.Y, level);

        // Looking straight up or down, yaw and roll are the same turn. Yaw takes it all.
        return level < 1e-4f
            ? new(Degrees(pitch), Degrees(MathF.Atan2(-right.Z, right.X)), 0)
            : new(
                Degrees(pitch),
                Degrees(MathF.Atan2(forward.X, forward.Z)),
                Degrees(MathF.Atan2(right.Y, rotation.Rotate(Vector3.UnitY).Y))
            );
    }

    /// <summary>A rounding error just below zero must read 0, not 360.</summary>
    private static float Degrees(float radians) =>
        radians < -1e-6f ? radians * Maths.RadiansToDegrees + 360 : Math.Max(radians, 0) * Maths.RadiansToDegrees;
}
