/*
 * Enabled targets keep themselves in a static list, and a pick tests the ray against each triangle
 * of their meshes, with corners moved into world space, and keeps the closest hit. Its cost
 * therefore grows with the triangles of all enabled targets. A world reset empties the list.
 */
namespace Velkball.Engine;

/// <summary>Where a ray met a mesh, and the texture coordinate there.</summary>
public readonly record struct SurfaceHit(MeshRenderer Renderer, float Distance, Vector2 Uv);

/// <summary>Lets the pointer's rays find the exact triangles of its entity's mesh. It takes no part in physics.</summary>
public sealed class MeshTarget : Component
{
    private static readonly List<MeshTarget> running = [];

    static MeshTarget() => World.OnReset(running.Clear);

    /// <summary>The nearest front face of any target along the ray.</summary>
    public static SurfaceHit? Pick(Ray ray)
    {
        SurfaceHit? nearest = null;
        foreach (var target in running)
        {
            if (target.Get<MeshRenderer>() is not { Mesh: { } mesh } renderer)
                continue;

            for (var first = 0; first < mesh.Indices.Length; first += 3)
            {
                // With no hit yet the comparison with null is false, so the first hit is taken; at
                // equal distances the earlier one stays.
                if (Meet(ray, renderer, mesh, first) is { } hit && !(nearest?.Distance <= hit.Distance))
                    nearest = hit;
            }
        }
        return nearest;
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);

    private static SurfaceHit? Meet(Ray ray, MeshRenderer renderer, Mesh mesh, int first)
    {
        var (a, b, c) = (Corner(0), Corner(1), Corner(2));
        var (toB, toC, toOrigin) = (b.Position - a.Position, c.Position - a.Position, ray.Origin - a.Position);
        var normal = Vector3.Cross(toB, toC);
        var facing = -Vector3.Dot(ray.Direction, normal);
        // Zero means an edge-on ray or a triangle without area, so this also keeps the divisions
        // below from dividing by zero.
        if (facing <= 0)
            return null;

        var sweep = Vector3.Cross(toOrigin, ray.Direction) / facing;
        // Distance counts in lengths of the ray's direction, which are world units only if that
        // has length 1.
        var (shareOfB, shareOfC, distance) = (
            Vector3.Dot(toC, sweep),
            -Vector3.Dot(toB, sweep),
            Vector3.Dot(toOrigin, normal) / facing
        );
        // Corner a takes the remaining share: 0.25 and 0.5 leave it 0.25, but 0.7 and 0.6 make
        // 1.3, a miss.
        if (shareOfB < 0 || shareOfC < 0 || shareOfB + shareOfC > 1 || distance < 0)
            return null;
        return new SurfaceHit(renderer, distance, a.Uv + (b.Uv - a.Uv) * shareOfB + (c.Uv - a.Uv) * shareOfC);

        Vertex Corner(int number)
        {
            var vertex = mesh.Vertices[mesh.Indices[first + number]];
            return vertex with { Position = renderer.Transform.ToWorldPoint(vertex.Position) };
        }
    }
}
