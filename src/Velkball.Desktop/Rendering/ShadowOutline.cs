namespace Velkball.Desktop;

/// <summary>
/// The ground that one caster's shadow can fall on. A figure's is a strip along the sun's way, just wide and long enough
/// for the shadows of balls laid round his joints, each as big as the body round that joint reaches, so that it
/// follows him in whatever pose and whichever way the sun falls; anything else takes the shadow of its box.
/// </summary>
internal sealed class ShadowOutline
{
    private readonly Dictionary<Mesh, Body> bodies = [];
    private readonly Vector2[] corners = new Vector2[4];

    /// <summary>The box round the last outline, on the ground.</summary>
    public Bounds Extent { get; private set; }

    public void Lay(
        SkinnedMeshRenderer figure,
        Mesh caster,
        ReadOnlySpan<Placement> placements,
        Vector2 lean,
        float margin
    )
    {
        var body = bodies.TryGetValue(caster, out var known) ? known : bodies[caster] = Measure(figure, caster);
        var scale = figure.Transform.Scale.Y;
        var slope = lean.Length();
        var along = slope > 1e-4f ? lean / slope : Vector2.UnitX;
        var across = new Vector2(-along.Y, along.X);
        // A ball's shadow is as wide as the ball across the sun's way, and longer along it.
        var lengthening = MathF.Sqrt(1 + slope * slope);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var joint = 0; joint < body.Reach.Length; joint++)
        {
            if (body.Reach[joint] <= 0)
                continue;

            var point = Place(placements[joint], body.Joints[joint]);
            var middle = Flat(point) + lean * Math.Max(point.Y, 0);
            var radius = body.Reach[joint] * scale + margin;
            var onAxes = new Vector2(Vector2.Dot(middle, along), Vector2.Dot(middle, across));
            var size = new Vector2(radius * lengthening, radius);
            (low, high) = (Vector2.Min(low, onAxes - size), Vector2.Max(high, onAxes + size));
        }
        Close(
            along * low.X + across * low.Y,
            along * high.X + across * low.Y,
            along * high.X + across * high.Y,
            along * low.X + across * high.Y
        );
    }

    /// <summary>Every point of the box throws its shadow between where its lowest and its highest points throw theirs.</summary>
    public void Lay(Bounds body, Vector2 lean, float margin)
    {
        var (lowest, highest) = (lean * Math.Max(body.Min.Y, 0), lean * Math.Max(body.Max.Y, 0));
        var low = Flat(body.Min) + Vector2.Min(lowest, highest) - new Vector2(margin);
        var high = Flat(body.Max) + Vector2.Max(lowest, highest) + new Vector2(margin);
        Close(low, new Vector2(high.X, low.Y), high, new Vector2(low.X, high.Y));
    }

    /// <summary>Adds the outline's two triangles.</summary>
    public void Fill(List<Vertex> triangles)
    {
        var (a, b, c, d) = (Corner(corners[0]), Corner(corners[1]), Corner(corners[2]), Corner(corners[3]));
        triangles.AddRange(a, b, c, a, c, d);
    }

    private void Close(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        (corners[0], corners[1], corners[2], corners[3]) = (a, b, c, d);
        var (low, high) = (
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
        );
        Extent = new Bounds(new Vector3(low.X, 0, low.Y), new Vector3(high.X, 0, high.Y));
    }

    /// <summary>
    /// Where the caster's joints are in the pose it was modelled in, and how far round each joint the body reaches.
    /// Each bone runs from its joint to those of the bones it carries, and the part of the mesh that it carries lies
    /// within some distance of it; balls of that size at both ends of the bone hold the part whatever the pose. A vertex
    /// shared by two bones lies between where each would put it, so it counts for both.
    /// </summary>
    private static Body Measure(SkinnedMeshRenderer figure, Mesh caster)
    {
        var bones = figure.Bones;
        var joints = new Vector3[bones.Length];
        var children = new int[bones.Length][];
        for (var bone = 0; bone < joints.Length; bone++)
        {
            Matrix4x4.Invert(figure.BindPoses[bone], out var boneToMesh);
            joints[bone] = boneToMesh.Translation;
            children[bone] = [.. Enumerable.Range(0, bones.Length).Where(child => bones[child].Parent == bones[bone])];
        }

        var fromBone = new float[joints.Length];
        foreach (var vertex in caster.Vertices)
        {
            var (first, second, blend) = vertex.Bones;
            if (blend < 1)
                fromBone[first] = Math.Max(fromBone[first], FromBone(first, vertex.Position));
            if (blend > 0)
                fromBone[second] = Math.Max(fromBone[second], FromBone(second, vertex.Position));
        }

        var reach = (float[])fromBone.Clone();
        for (var bone = 0; bone < joints.Length; bone++)
        {
            foreach (var child in children[bone])
                reach[child] = Math.Max(reach[child], fromBone[bone]);
        }
        return new Body(joints, reach);

        float FromBone(int bone, Vector3 point)
        {
            var nearest = Vector3.Distance(point, joints[bone]);
            foreach (var child in children[bone])
                nearest = Math.Min(nearest, FromSegment(point, joints[bone], joints[child]));
            return nearest;
        }
    }

    private static float FromSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        var share = Math.Clamp(Vector3.Dot(point - from, along) / Math.Max(along.LengthSquared(), 1e-12f), 0, 1);
        return Vector3.Distance(point, from + along * share);
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private static Vector3 Place(in Placement placement, Vector3 point)
    {
        var at = new Vector4(point, 1);
        return new Vector3(Vector4.Dot(placement.X, at), Vector4.Dot(placement.Y, at), Vector4.Dot(placement.Z, at));
    }

    private static Vertex Corner(Vector2 point) => new(new Vector3(point.X, 0, point.Y), Vector3.UnitY, default);

    /// <param name="Reach">In the mesh's units.</param>
    private sealed record Body(Vector3[] Joints, float[] Reach);
}
