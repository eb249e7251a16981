namespace Velkball.Desktop;

/// <summary>A transformation without its constant column: a shader's mat3x4.</summary>
internal readonly record struct Placement(Vector4 X, Vector4 Y, Vector4 Z)
{
    public const int Rows = 3;

    public static readonly Placement Identity = new(Matrix4x4.Identity);

    public Placement(in Matrix4x4 m)
        : this(new(m.M11, m.M21, m.M31, m.M41), new(m.M12, m.M22, m.M32, m.M42), new(m.M13, m.M23, m.M33, m.M43)) { }
}
