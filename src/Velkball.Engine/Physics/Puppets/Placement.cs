namespace Velkball.Engine;

/// <summary>A position and rotation in the world.</summary>
internal readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    public static Placement Lerp(Placement from, Placement to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Lerp(from.Rotation, to.Rotation, t));
}
