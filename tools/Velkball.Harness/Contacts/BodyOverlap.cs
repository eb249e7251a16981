namespace Velkball.Harness;

/// <summary>
/// How deep one drawn body sinks into another: the skinned meshes are posed as the picture shows them, every vertex of
/// each is tested against the other's surface, and the deepest one inside is measured to the nearest face.
/// </summary>
public sealed class BodyOverlap
{
    /// <summary>A point is inside a surface when the surface winds round it at least half way.</summary>
    private const float InsideWinding = 0.5f;

    private const float CentimetresPerMetre = 100;

    private readonly Posed first = new();
    private readonly Posed second = new();

    /// <summary>The deepest that either body sinks into the other, in centimetres of the authored model.</summary>
    public Depth Measure(SkinnedMeshRenderer one, SkinnedMeshRenderer other)
    {
        first.Take(one);
        second.Take(other);
        var deepest = Deepest(first, second);
        var back = Deepest(second, first);
        var heads = Math.Max(deepest.Heads, back.Heads);
        return (back.Centimetres > deepest.Centimetres ? back.Swapped() : deepest) with { Heads = heads };
    }

    private static Depth Deepest(Posed points, Posed surface)
    {
        var deepest = new Depth(0, -1, -1);
        var heads = 0f;
        var box = surface.Box;
        for (var i = 0; i < points.Count; i++)
        {
            var point = points.Positions[i];
            if (!Inside(box, point) || surface.Winding(point) < InsideWinding)
                continue;
            var (distance, face) = surface.Nearest(point);
            var centimetres = distance / surface.Scale * CentimetresPerMetre;
            if (centimetres > deepest.Centimetres)
                deepest = new Depth(centimetres, points.BoneOf(i), surface.BoneOfFace(face));
            if (points.BoneOf(i) == Head && surface.BoneOfFace(face) == Head)
                heads = Math.Max(heads, centimetres);
        }
        return deepest with { Heads = heads };
    }

    /// <summary>The bone that carries the helmet, its face mask and the face behind it.</summary>
    private const int Head = (int)Joint.Head;

    private static bool Inside(Bounds box, Vector3 point) => Vector3.Clamp(point, box.Min, box.Max) == point;

    /// <param name="Centimetres">How deep.</param>
    /// <param name="From">The bone that carries the deepest point.</param>
    /// <param name="Into">The bone that carries the face it is inside.</param>
    /// <param name="Limbs">How deep the two puppets' limbs are inside each other, in the same centimetres.</param>
    /// <param name="FromOther">Whether the deepest point is the second body's, inside the first.</param>
    /// <param name="Heads">How deep either man's helmet or face mask is inside the other's, in the same centimetres.</param>
    public readonly record struct Depth(
        float Centimetres,
        int From,
        int Into,
        float Limbs = 0,
        bool FromOther = false,
        float Heads = 0
    )
    {
        /// <summary>The same depth, told of the bodies the other way round: the point and the face keep their bones.</summary>
        public Depth Swapped() => this with { FromOther = !FromOther };
    }

    /// <summary>A mesh in the world as its bones hold it now, without the parts that are not drawn.</summary>
    private sealed class Posed
    {
        private readonly List<Vector3> positions = [];
        private readonly List<int> bones = [];
        private readonly List<int> triangles = [];
        private readonly List<Part> parts = [];
        private Matrix4x4[] placements = [];
        private Mesh? partsOf;

        public List<Vector3> Positions => positions;

        public int Count => positions.Count;

        /// <summary>Field units to a metre of the model.</summary>
        public float Scale { get; private set; }

        public Bounds Box { get; private set; }

        public void Take(SkinnedMeshRenderer renderer)
        {
            var mesh = renderer.Mesh!;
            Scale = renderer.Transform.Scale.Y;
            if (placements.Length != renderer.Bones.Length)
                placements = new Matrix4x4[renderer.Bones.Length];
            for (var i = 0; i < placements.Length; i++)
                placements[i] = renderer.BindPoses[i] * renderer.Bones[i].LocalToWorld;

            positions.Clear();
            bones.Clear();
            var box = Bounds.Empty;
            foreach (var vertex in mesh.Vertices)
            {
                var weights = vertex.Bones;
                var placement = Matrix4x4.Lerp(placements[weights.First], placements[weights.Second], weights.Blend);
                var position = Vector3.Transform(vertex.Position, placement);
                positions.Add(position);
                bones.Add(weights.Blend < 0.5f ? weights.First : weights.Second);
                box = box.Including(position);
            }
            Box = box;

            if (partsOf != mesh)
                FindParts(mesh);
            foreach (var part in parts)
            {
                var shown = part.Slot >= renderer.Materials.Length || renderer.Materials[part.Slot].Color.A > 0;
                part.Measure(positions, triangles, shown);
            }
        }

        /// <summary>Splits each material's surface into its connected pieces, each of which is nearly closed.</summary>
        private void FindParts(Mesh mesh)
        {
            partsOf = mesh;
            triangles.Clear();
            triangles.AddRange(mesh.Indices);
            var leader = Enumerable.Range(0, mesh.Vertices.Length).ToArray();
            int Find(int vertex) => leader[vertex] == vertex ? vertex : leader[vertex] = Find(leader[vertex]);
            for (var i = 0; i < triangles.Count; i += 3)
            {
                leader[Find(triangles[i + 1])] = Find(triangles[i]);
                leader[Find(triangles[i + 2])] = Find(triangles[i]);
            }
            parts.Clear();
            for (var slot = 0; slot < mesh.SubMeshes.Length; slot++)
            {
                var byLeader = new Dictionary<int, Part>();
                var range = mesh.SubMeshes[slot];
                for (var i = range.Start; i < range.Start + range.Count; i += 3)
                {
                    if (!byLeader.TryGetValue(Find(triangles[i]), out var part))
                        parts.Add(byLeader[Find(triangles[i])] = part = new Part(slot));
                    part.Faces.Add(i / 3);
                }
            }
        }

        public int BoneOf(int vertex) => bones[vertex];

        public int BoneOfFace(int face) => bones[triangles[3 * face]];

        /// <summary>How many times the surface winds round a point: near 1 inside a closed part, near 0 outside.</summary>
        public float Winding(Vector3 point)
        {
            var total = 0.0;
            foreach (var part in parts)
            {
                if (part.IsNear(point))
                    total += part.Winding(point, positions, triangles);
            }
            return (float)Math.Abs(total / (4 * Math.PI));
        }

        public (float Distance, int Face) Nearest(Vector3 point)
        {
            var (nearest, face) = (float.MaxValue, -1);
            foreach (var part in parts)
            {
                if (!part.IsNear(point))
                    continue;
                foreach (var i in part.Faces)
                {
                    var distance = Vector3.Distance(
                        point,
                        ClosestOnTriangle(
                            point,
                            positions[triangles[3 * i]],
                            positions[triangles[3 * i + 1]],
                            positions[triangles[3 * i + 2]]
                        )
                    );
                    if (distance < nearest)
                        (nearest, face) = (distance, i);
                }
            }
            return (nearest, face);
        }
    }

    /// <summary>One connected piece of a surface, such as a sleeve or a helmet's shell.</summary>
    private sealed class Part(int slot)
    {
        /// <summary>A piece that is not quite closed still winds a little round points just beyond its box.</summary>
        private const float Margin = 0.03f;

        private Bounds box;

        public int Slot => slot;

        public List<int> Faces { get; } = [];

        public void Measure(List<Vector3> positions, List<int> triangles, bool shown)
        {
            box = Bounds.Empty;
            if (!shown)
                return;
            foreach (var face in Faces)
            {
                for (var corner = 0; corner < 3; corner++)
                    box = box.Including(positions[triangles[3 * face + corner]]);
            }
        }

        public bool IsNear(Vector3 point) =>
            Vector3.Clamp(point, box.Min - new Vector3(Margin), box.Max + new Vector3(Margin)) == point;

        public double Winding(Vector3 point, List<Vector3> positions, List<int> triangles)
        {
            var total = 0.0;
            foreach (var face in Faces)
            {
                var i = 3 * face;
                var a = positions[triangles[i]] - point;
                var b = positions[triangles[i + 1]] - point;
                var c = positions[triangles[i + 2]] - point;
                var (la, lb, lc) = (a.Length(), b.Length(), c.Length());
                var numerator = Vector3.Dot(a, Vector3.Cross(b, c));
                var denominator =
                    la * lb * lc + Vector3.Dot(a, b) * lc + Vector3.Dot(b, c) * la + Vector3.Dot(c, a) * lb;
                total += 2 * Math.Atan2(numerator, denominator);
            }
            return total;
        }
    }

    // After the usual division of the plane around a triangle into the regions of its corners, edges and face.
    private static Vector3 ClosestOnTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac, ap) = (b - a, c - a, p - a);
        float d1 = Vector3.Dot(ab, ap),
            d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0 && d2 <= 0)
            return a;
        var bp = p - b;
        float d3 = Vector3.Dot(ab, bp),
            d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0 && d4 <= d3)
            return b;
        var vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
            return a + d1 / (d1 - d3) * ab;
        var cp = p - c;
        float d5 = Vector3.Dot(ab, cp),
            d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0 && d5 <= d6)
            return c;
        var vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
            return a + d2 / (d2 - d6) * ac;
        var va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
            return b + (d4 - d3) / (d4 - d3 + (d5 - d6)) * (c - b);
        var denominator = 1 / (va + vb + vc);
        return a + ab * (vb * denominator) + ac * (vc * denominator);
    }
}
