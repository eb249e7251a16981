namespace Velkball.Engine;

/// <summary>An elliptical cross-section of a loft: its centre, two radii at right angles, and its bones if they differ from the pen's.</summary>
public readonly record struct LoftRing(Vector3 Center, Vector3 Right, Vector3 Forward, BoneWeights? Bones = null)
{
    /// <summary>A level ring around the y axis.</summary>
    public static LoftRing Level(float y, float radiusX, float radiusZ) =>
        new(Vector3.UnitY * y, Vector3.UnitX * radiusX, Vector3.UnitZ * radiusZ);
}

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A smooth sheet through a grid of vertices, indexed [column, row]. Seen from the front, columns run to the right
    /// and rows upwards. Normals are worked out here.
    /// </summary>
    /// <param name="closed">The last column lies on the first, and the seam is smoothed over.</param>
    public MeshBuilder Sheet(Vertex[,] grid, bool closed = false)
    {
        var (columns, rows) = (grid.GetLength(0), grid.GetLength(1));
        var first = vertices.Count;
        for (var column = 0; column < columns; column++)
        for (var row = 0; row < rows; row++)
            Add(grid[column, row] with { Normal = SheetNormal(grid, column, row, closed) });

        for (var column = 0; column < columns - 1; column++)
        for (var row = 0; row < rows - 1; row++)
        {
            var corner = first + column * rows + row;
            Quad(corner, corner + 1, corner + rows + 1, corner + rows);
        }
        return this;
    }

    /// <summary>A smooth sheet through <paramref name="point"/>(u, v), with u to the right and v upwards, both 0 to 1.</summary>
    public MeshBuilder Surface(int columns, int rows, Func<float, float, Vector3> point, bool closed = false)
    {
        var grid = new Vertex[columns + 1, rows + 1];
        for (var column = 0; column <= columns; column++)
        for (var row = 0; row <= rows; row++)
        {
            var uv = new Vector2((float)column / columns, (float)row / rows);
            grid[column, row] = new Vertex(point(uv.X, uv.Y), default, uv, Color, Bones);
        }
        return Sheet(grid, closed);
    }

    /// <summary>
    /// A skin over rings given from bottom to top. The texture's seam runs up the back (-Forward), and a ring without
    /// size closes an end.
    /// </summary>
    public MeshBuilder Loft(ReadOnlySpan<LoftRing> rings, int sides = 12)
    {
        var grid = new Vertex[sides + 1, rings.Length];
        for (var side = 0; side <= sides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            for (var row = 0; row < rings.Length; row++)
            {
                var ring = rings[row];
                var uv = new Vector2((float)side / sides, (float)row / (rings.Length - 1));
                grid[side, row] = new Vertex(
                    ring.Center + ring.Right * sin - ring.Forward * cos,
                    default,
                    uv,
                    Color,
                    ring.Bones ?? Bones
                );
            }
        }
        return Sheet(grid, closed: true);
    }

    /// <summary>An open-ended pipe along a path.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, int sides = 8)
    {
        var rings = new LoftRing[path.Length];
        var forward = MathF.Abs((path[1] - path[0]).Normalized().Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY;
        for (var i = 0; i < path.Length; i++)
        {
            var arriving = (path[i] - path[Math.Max(i - 1, 0)]).Normalized();
            var leaving = (path[Math.Min(i + 1, path.Length - 1)] - path[i]).Normalized();
            var along = (arriving + leaving).Normalized();
            // Each ring starts from the one before, so that the pipe does not twist in a bend.
            var right = Vector3.Cross(along, forward).Normalized();
            forward = Vector3.Cross(right, along);
            rings[i] = new LoftRing(path[i], right * radius, forward * radius);
        }
        return Loft(rings, sides);
    }

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int sides = 12, int bands = 8)
    {
        var rings = new LoftRing[bands + 1];
        for (var band = 0; band <= bands; band++)
        {
            var (sin, cos) = float.SinCosPi((float)band / bands);
            rings[band] = LoftRing.Level(0, radii.X * sin, radii.Z * sin) with
            {
                Center = center - Vector3.UnitY * radii.Y * cos,
            };
        }
        return Loft(rings, sides);
    }

    private static Vector3 SheetNormal(Vertex[,] grid, int column, int row, bool closed)
    {
        var (lastColumn, lastRow) = (grid.GetLength(0) - 1, grid.GetLength(1) - 1);
        var left =
            column > 0 ? column - 1
            : closed ? lastColumn - 1
            : 0;
        var right =
            column < lastColumn ? column + 1
            : closed ? 1
            : lastColumn;
        var (below, above) = (Math.Max(row - 1, 0), Math.Min(row + 1, lastRow));

        var across = grid[right, row].Position - grid[left, row].Position;
        if (across.LengthSquared() < 1e-12f)
        {
            // At a pole the whole row is one point, so its neighbour says which way is across.
            var neighbour = row == 0 ? above : below;
            across = grid[right, neighbour].Position - grid[left, neighbour].Position;
        }
        return Vector3.Cross(
            (grid[column, above].Position - grid[column, below].Position).Normalized(),
            across.Normalized()
        );
    }
}
