namespace Velkball.Engine;

/// <summary>Where an entity is, relative to its parent and in the world. Y is up, and yaw 0 faces +z.</summary>
public sealed partial class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;

    internal Transform(Entity entity) => Entity = entity;

    public Entity Entity { get; }

    /// <summary>Set on bones: who brings this transform up to date before it is read.</summary>
    public IPoseSource? PoseSource { get; set; }

    /// <summary>In its parent's space.</summary>
    public Vector3 LocalPosition
    {
        get
        {
            PoseSource?.EnsurePosed();
            return localPosition;
        }
        set => localPosition = value;
    }

    public Quaternion LocalRotation
    {
        get
        {
            PoseSource?.EnsurePosed();
            return localRotation;
        }
        set => localRotation = value;
    }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>In the world.</summary>
    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Parent.ToWorldPoint(LocalPosition);
        set => localPosition = Parent is null ? value : Parent.ToLocalPoint(value);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => localRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverse() * value);
    }

    /// <summary>The product of the scales down to here. Exact unless a rotated child sits under an uneven scale.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    /// <summary>Pitch, yaw and roll in degrees, read back in 0 to 360.</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Forward => ToWorldDirection(Vector3.UnitZ);

    public Vector3 Right => ToWorldDirection(Vector3.UnitX);

    public Vector3 Up => ToWorldDirection(Vector3.UnitY);

    public Matrix4x4 LocalToParent
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix4x4 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    /// <summary>From its own space, scale included.</summary>
    public Vector3 ToWorldPoint(Vector3 point)
    {
        for (var node = this; node is not null; node = node.Parent)
            point = node.LocalRotation.Rotate(point * node.LocalScale) + node.localPosition;
        return point;
    }

    /// <summary>Into its own space, scale included.</summary>
    public Vector3 ToLocalPoint(Vector3 point)
    {
        var inParent = Parent?.ToLocalPoint(point) ?? point;
        return Divide(LocalRotation.Inverse().Rotate(inParent - localPosition), LocalScale);
    }

    /// <summary>Only turned: scale and position play no part.</summary>
    public Vector3 ToWorldDirection(Vector3 direction) => Rotation.Rotate(direction);

    /// <summary>Faces a point. Looking at its own position keeps the rotation.</summary>
    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position, Rotation);

    /// <summary>Turns about its own axes, in degrees.</summary>
    public void Rotate(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(pitch, yaw, roll));

    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, value / scale);
}
