namespace Velkball.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A flat triangle, clockwise seen from the front.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        return Triangle(Add(a, normal, new(0, 0)), Add(b, normal, new(0.5f, 1)), Add(c, normal, new(1, 0)));
    }

    /// <summary>A flat quad, its corners named as seen from the front, where its texture reads the right way round.</summary>
    public MeshBuilder Quad(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight)
    {
        var normal = Vector3.Cross(topRight - bottomLeft, bottomRight - topLeft);
        return Quad(
            Add(bottomLeft, normal, new(0, 0)),
            Add(topLeft, normal, new(0, 1)),
            Add(topRight, normal, new(1, 1)),
            Add(bottomRight, normal, new(1, 0))
        );
    }

    /// <summary>A rectangle whose whole width and height are <paramref name="right"/> and <paramref name="up"/>.</summary>
    public MeshBuilder Panel(Vector3 center, Vector3 right, Vector3 up) =>
        Quad(
            center - (right + up) / 2,
            center + (up - right) / 2,
            center + (right + up) / 2,
            center + (right - up) / 2
        );

    /// <summary>A rectangle facing the sky, with the top of its texture towards +z.</summary>
    public MeshBuilder Floor(Vector3 center, float width, float length) =>
        Panel(center, Vector3.UnitX * width, Vector3.UnitZ * length);

    /// <summary>A painted rectangle along the world's axes, for <see cref="Shading.GroundLine"/>.</summary>
    public MeshBuilder GroundLine(Vector3 center, float width, float length)
    {
        // The shader widens the quad with distance, and reads the painted size from the slope of the normal.
        var half = new Vector3(width / 2, 1, length / 2);
        int Corner(int x, int z) => Add(center + half * new Vector3(x, 0, z), half, new Vector2(x, z));
        return Quad(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));
    }

    public MeshBuilder Box(Vector3 center, Vector3 size)
    {
        var (x, y, z) = (Vector3.UnitX * size.X, Vector3.UnitY * size.Y, Vector3.UnitZ * size.Z);
        Panel(center - z / 2, x, y).Panel(center + z / 2, -x, y);
        Panel(center + x / 2, z, y).Panel(center - x / 2, -z, y);
        return Panel(center + y / 2, x, z).Panel(center - y / 2, x, -z);
    }

    /// <summary>A disc facing the sky.</summary>
    public MeshBuilder Disc(Vector3 center, float radius, int sides = 24)
    {
        var middle = Add(center, Vector3.UnitY, new Vector2(0.5f));
        for (var side = 0; side <= sides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            var rim = Add(center + new Vector3(sin, 0, cos) * radius, Vector3.UnitY, new Vector2(1 + sin, 1 + cos) / 2);
            if (side > 0)
                Triangle(middle, rim - 1, rim);
        }
        return this;
    }
}
