namespace Velkball.Gameplay;

/// <summary>How far out players run and passes are aimed: just inside the lines.</summary>
internal static class Reach
{
    // A tenth of a unit inside the painted line, so nobody aimed here is out of bounds.
    public const float InsideSideline = 12.7f;
    public const float FarEndZone = 52.5f;
    public const float OwnEndZone = -4.5f;

    /// <summary>Where a runner with nobody in his way is heading.</summary>
    public const float DeepInEndZone = 52;

    /// <summary>Keeps a point in the field. One that had to be moved is also put on the ground.</summary>
    public static Vector3 Confine(Vector3 point, float farthest)
    {
        var x = Math.Clamp(point.X, -InsideSideline, InsideSideline);
        var z = Math.Clamp(point.Z, OwnEndZone, farthest);
        return x == point.X && z == point.Z ? point : new Vector3(x, 0, z);
    }
}
