namespace Velkball.Harness;

/// <summary>
/// How much of a drawn figure the camera really sees: points spread over its posed surface are each looked at along a
/// ray from the eye, and a point counts when it lies in the picture and no other figure's faces stand on the ray. Also
/// how tall the figure is drawn.
/// </summary>
public sealed class Sightlines
{
    /// <summary>One vertex in this many of a figure is looked at: about sixty points a body.</summary>
    private const int PointStride = 40;

    private readonly Figure subject = new();
    private readonly List<Figure> others = [];
    private readonly List<SkinnedMeshRenderer> bodies = [];

    /// <summary>The share of the subject's points that are in the picture and hidden by no other body.</summary>
    public float SeenShare(Camera camera, SkinnedMeshRenderer body, IEnumerable<SkinnedMeshRenderer> around)
    {
        subject.Take(body);
        bodies.Clear();
        foreach (var other in around)
            if (other != body && other.Entity.IsActive)
                bodies.Add(other);
        while (others.Count < bodies.Count)
            others.Add(new Figure());
        for (var i = 0; i < bodies.Count; i++)
            others[i].Forget();

        var (eye, area) = (camera.Eye, camera.PixelArea);
        var (looked, seen) = (0, 0);
        for (var i = 0; i < subject.Count; i += PointStride)
        {
            looked++;
            var point = subject.Positions[i];
            var shown = camera.WorldToScreen(point);
            if (shown.Z < camera.Near || !Inside(area, shown))
                continue;
            if (!IsBlocked(eye, point))
                seen++;
        }
        return looked == 0 ? 0 : seen / (float)looked;
    }

    /// <summary>How tall the figure is drawn, in pixels of a picture this many pixels high.</summary>
    public float DrawnHeight(Camera camera, SkinnedMeshRenderer body, float pictureHeight)
    {
        subject.Take(body);
        var (top, bottom) = (float.MinValue, float.MaxValue);
        for (var i = 0; i < subject.Count; i++)
        {
            var shown = camera.WorldToScreen(subject.Positions[i]);
            if (shown.Z < camera.Near)
                continue;
            (top, bottom) = (Math.Max(top, shown.Y), Math.Min(bottom, shown.Y));
        }
        return top < bottom ? 0 : (top - bottom) * pictureHeight / camera.PixelArea.Height;
    }

    private bool IsBlocked(Vector3 eye, Vector3 point)
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            if (!Crosses(bodies[i].PosedBounds, eye, point))
                continue;
            if (!others[i].IsPosed)
                others[i].Take(bodies[i]);
            if (others[i].Blocks(eye, point))
                return true;
        }
        return false;
    }

    private static bool Inside(Rect area, Vector3 shown) =>
        shown.X >= area.X && shown.X <= area.X + area.Width && shown.Y >= area.Y && shown.Y <= area.Y + area.Height;

    /// <summary>Whether the segment from one point to the other passes through the box.</summary>
    private static bool Crosses(Bounds box, Vector3 from, Vector3 to)
    {
        var (enter, leave) = (0f, 1f);
        var way = to - from;
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step, low, high) = (from[axis], way[axis], box.Min[axis], box.Max[axis]);
            if (MathF.Abs(step) < 1e-9f)
            {
                if (start < low || start > high)
                    return false;
                continue;
            }
            var (a, b) = ((low - start) / step, (high - start) / step);
            (enter, leave) = (Math.Max(enter, Math.Min(a, b)), Math.Min(leave, Math.Max(a, b)));
            if (enter > leave)
                return false;
        }
        return true;
    }

    /// <summary>A mesh in the world as its bones hold it now, with only the faces that are drawn.</summary>
    private sealed class Figure
    {
        // A ray that ends on a surface must not be stopped by that surface itself.
        private const float Short = 0.999f;

        private readonly List<Vector3> positions = [];
        private readonly List<int> faces = [];
        private Matrix4x4[] placements = [];

        public bool IsPosed { get; private set; }

        public int Count => positions.Count;

        public List<Vector3> Positions => positions;

        public void Forget() => IsPosed = false;

        public void Take(SkinnedMeshRenderer renderer)
        {
            var mesh = renderer.Mesh!;
            if (placements.Length != renderer.Bones.Length)
                placements = new Matrix4x4[renderer.Bones.Length];
            for (var i = 0; i < placements.Length; i++)
                placements[i] = renderer.BindPoses[i] * renderer.Bones[i].LocalToWorld;

            var shift = renderer.Motion.Offset;
            positions.Clear();
            foreach (var vertex in mesh.Vertices)
            {
                var weights = vertex.Bones;
                var placement = Matrix4x4.Lerp(placements[weights.First], placements[weights.Second], weights.Blend);
                positions.Add(Vector3.Transform(vertex.Position, placement) + shift);
            }

            faces.Clear();
            for (var slot = 0; slot < mesh.SubMeshes.Length; slot++)
            {
                if (slot < renderer.Materials.Length && renderer.Materials[slot].Color.A <= 0)
                    continue;
                var range = mesh.SubMeshes[slot];
                for (var i = range.Start; i < range.Start + range.Count; i++)
                    faces.Add(mesh.Indices[i]);
            }
            IsPosed = true;
        }

        /// <summary>Whether any face stands between the two points.</summary>
        public bool Blocks(Vector3 from, Vector3 to)
        {
            var way = to - from;
            for (var i = 0; i < faces.Count; i += 3)
            {
                if (Hits(from, way, positions[faces[i]], positions[faces[i + 1]], positions[faces[i + 2]]))
                    return true;
            }
            return false;
        }

        // Where the ray meets the triangle's plane, in the triangle's own two edge coordinates.
        private static bool Hits(Vector3 from, Vector3 way, Vector3 a, Vector3 b, Vector3 c)
        {
            var (ab, ac) = (b - a, c - a);
            var across = Vector3.Cross(way, ac);
            var determinant = Vector3.Dot(ab, across);
            if (MathF.Abs(determinant) < 1e-12f)
                return false;
            var inverse = 1 / determinant;
            var fromA = from - a;
            var u = Vector3.Dot(fromA, across) * inverse;
            if (u < 0 || u > 1)
                return false;
            var up = Vector3.Cross(fromA, ab);
            var v = Vector3.Dot(way, up) * inverse;
            if (v < 0 || u + v > 1)
                return false;
            var along = Vector3.Dot(ac, up) * inverse;
            return along > 0 && along < Short;
        }
    }
}
