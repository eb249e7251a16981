namespace Velkball.Desktop;

/// <summary>
/// Draws a flat quad of floodlit ground in cells, each lit only by the pools of light that reach it, and in the rain
/// shining only with the lamps whose streaks can fall on it. A software renderer works out every lamp at every pixel of
/// a draw, though each reaches only a few cells, so the cells that share their lamps are drawn together, and only with
/// those. The light comes out the same.
/// </summary>
internal sealed class GroundCells
{
    /// <summary>Half a pool's reach: wider cells take in more pools, narrower ones more draws and more seams.</summary>
    private const float CellSize = 6;

    private const int MostCellsToASide = 24;

    /// <summary>A pool counts for a cell this far past its reach, in field units, so that rounding never loses one.</summary>
    private const float Slack = 0.05f;

    /// <summary>
    /// A lamp's streak on wet grass shows only where the lamp lies within about 3.6 degrees of straight ahead of the
    /// view's reflection, that is, near the line on the ground from the eye to under the lamp: no further from it than
    /// this share of that line's length, with some to spare.
    /// </summary>
    private const float StreakWidth = 0.07f;

    /// <summary>The lamps' bits lie above the pools' in a cell's key.</summary>
    private const int LampShift = LightPools.Most;

    private const int PicksToAWord = 6;
    private const int BitsToAPick = 4;

    /// <summary>The key of a cell off the screen, or of one already drawn.</summary>
    private const int Done = -1;

    /// <summary>Each cell's key: the pools and lamps that light it.</summary>
    private readonly int[] lights = new int[MostCellsToASide * MostCellsToASide];

    /// <summary>
    /// Draws the ground in cells with <paramref name="program"/>, and answers false, drawing nothing, where the mesh is
    /// not a flat four-cornered quad.
    /// </summary>
    public bool Draw(
        View view,
        Mesh mesh,
        Placement placement,
        ShaderProgram program,
        List<Vertex> triangles,
        GpuMesh stream
    )
    {
        if (mesh.Vertices is not [var origin, var alongT, var far, var alongS])
            return false;

        var quad = new Quad(origin, alongS, alongT, placement);
        if (!quad.IsFlat(Place(far.Position, placement)))
            return false;

        var (columns, rows) = (Split(quad.S), Split(quad.T));
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
                lights[row * columns + column] = LightsOver(view, quad.Cell(column, row, columns, rows));
        }

        for (var first = 0; first < rows * columns; first++)
        {
            if (lights[first] == Done)
                continue;

            var lit = lights[first];
            triangles.Clear();
            for (var cell = first; cell < rows * columns; cell++)
            {
                if (lights[cell] != lit)
                    continue;

                quad.Fill(triangles, cell % columns, cell / columns, columns, rows, origin.Color);
                lights[cell] = Done;
            }
            Pick(program, Uniform.PickedPools, lit & ((1 << LampShift) - 1));
            Pick(program, Uniform.PickedLamps, lit >> LampShift);
            stream.Stream(triangles);
        }
        triangles.Clear();
        return true;
    }

    private static Vector3 Place(Vector3 point, Placement placement)
    {
        var at = new Vector4(point, 1);
        return new Vector3(Vector4.Dot(placement.X, at), Vector4.Dot(placement.Y, at), Vector4.Dot(placement.Z, at));
    }

    private static int Split(Vector3 edge) =>
        Math.Clamp((int)MathF.Ceiling(edge.Length() / CellSize), 1, MostCellsToASide);

    /// <summary>
    /// Which pools reach the cell, one bit each, and above them which lamps can streak on it in the rain; or
    /// <see cref="Done"/> if it is off the screen.
    /// </summary>
    private static int LightsOver(View view, Bounds cell)
    {
        if (!view.Frustum.Touches(cell))
            return Done;

        var (low, high) = (new Vector2(cell.Min.X, cell.Min.Z), new Vector2(cell.Max.X, cell.Max.Z));
        var reaching = 0;
        for (var i = 0; i < view.PoolCount; i++)
        {
            var pool = view.Pools[i];
            var middle = new Vector2(pool.X, pool.Y);
            if (Vector2.Distance(Vector2.Clamp(middle, low, high), middle) <= 1 / pool.Z + Slack)
                reaching |= 1 << i;
        }
        if (view.Weather?.Kind != PrecipitationKind.Rain)
            return reaching;

        // The cell as the circle round it, which is nearer the line than any of its corners.
        var (center, radius) = ((low + high) / 2, Vector2.Distance(low, high) / 2);
        var eye = new Vector2(view.Eye.X, view.Eye.Z);
        for (var i = 0; i < view.PoolCount; i++)
        {
            var lamp = view.Pools[LightPools.Most + i];
            var under = new Vector2(lamp.X, lamp.Z);
            var line = under - eye;
            var along = Math.Clamp(Vector2.Dot(center - eye, line) / Math.Max(line.LengthSquared(), 1e-6f), 0, 1);
            var off = Vector2.Distance(center, eye + line * along) - radius;
            if (off <= line.Length() * StreakWidth + Slack)
                reaching |= 1 << (LampShift + i);
        }
        return reaching;
    }

    /// <summary>Hands the shader the lights of one bit mask, in the order in which they are summed everywhere else.</summary>
    private static void Pick(ShaderProgram program, Uniform uniform, int lit)
    {
        Span<int> words = stackalloc int[2];
        var count = 0;
        for (var i = 0; i < LightPools.Most; i++)
        {
            if ((lit & (1 << i)) == 0)
                continue;

            words[count / PicksToAWord] |= i << (BitsToAPick * (count % PicksToAWord));
            count++;
        }
        program.Set(uniform, count, words[0], words[1]);
    }

    /// <summary>A parallelogram of ground in the world, with its texture laid straight across it.</summary>
    private readonly struct Quad(Vertex origin, Vertex alongS, Vertex alongT, Placement placement)
    {
        private readonly Vector3 corner = Place(origin.Position, placement);
        private readonly Vector2 uv = origin.Uv;
        private readonly Vector2 uvS = alongS.Uv - origin.Uv;
        private readonly Vector2 uvT = alongT.Uv - origin.Uv;

        public Vector3 S { get; } = Place(alongS.Position, placement) - Place(origin.Position, placement);
        public Vector3 T { get; } = Place(alongT.Position, placement) - Place(origin.Position, placement);

        /// <summary>Whether the fourth corner lies where a parallelogram's would, and the ground lies level.</summary>
        public bool IsFlat(Vector3 far) =>
            Vector3.Distance(far, corner + S + T) < Slack && Math.Abs(S.Y) < Slack && Math.Abs(T.Y) < Slack;

        public Bounds Cell(int column, int row, int columns, int rows)
        {
            var (low, high) = (At(column, row, columns, rows), At(column + 1, row + 1, columns, rows));
            var (across, down) = (At(column + 1, row, columns, rows), At(column, row + 1, columns, rows));
            return new Bounds(
                Vector3.Min(Vector3.Min(low, high), Vector3.Min(across, down)),
                Vector3.Max(Vector3.Max(low, high), Vector3.Max(across, down))
            );
        }

        /// <summary>Two triangles, turned as the quad's own, so that neighbouring cells meet on the same corners exactly.</summary>
        public void Fill(List<Vertex> triangles, int column, int row, int columns, int rows, Color32 color)
        {
            var a = Corner(column, row, columns, rows, color);
            var b = Corner(column, row + 1, columns, rows, color);
            var c = Corner(column + 1, row + 1, columns, rows, color);
            var d = Corner(column + 1, row, columns, rows, color);
            triangles.Add(a);
            triangles.Add(b);
            triangles.Add(c);
            triangles.Add(a);
            triangles.Add(c);
            triangles.Add(d);
        }

        private Vector3 At(int column, int row, int columns, int rows) =>
            corner + S * ((float)column / columns) + T * ((float)row / rows);

        private Vertex Corner(int column, int row, int columns, int rows, Color32 color)
        {
            var (s, t) = ((float)column / columns, (float)row / rows);
            return new Vertex(At(column, row, columns, rows), Vector3.UnitY, uv + uvS * s + uvT * t, color);
        }
    }
}
