/*
 * Checks, with straight lines of sight, that nothing built crosses the end tunnels of a stadium.
 * The test builds each stadium, takes its meshes named Buildings, brings their triangles into the
 * space of each end bay at the middle, and tests them against segments from one eye point to a
 * grid of targets at the far end. Triangles supplies the corners, and Crosses decides each hit.
 */
namespace Velkball.Content.Tests;

public sealed class TunnelTests : IDisposable
{
    // In the tunnel bay's own space: x across, y up, z away from the field.
    private static readonly Vector3 Eye = new(0.3f, 0.9f, -4);
    private const float FarEnd = 2.4f;
    private const float HalfWidth = 1.15f;
    private const float Headroom = 1.6f;

    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    /// <summary>Nothing of the stands may cross the passage: not the wall round the field, nor the slope under the seats.</summary>
    [Fact]
    public void EveryTunnelIsOpenToItsFarEnd()
    {
        foreach (var stadium in Stadium.All)
        {
            var (root, _, _) = stadium.Build(new Material(), new Material());
            var meshes = root.GetAllInChildren<MeshRenderer>().Where(part => part.Entity.Name == "Buildings");
            foreach (var bay in Bowl.Bays.Where(bay => bay is { Kind: BayKind.End, FromMiddle: 0 }))
            {
                // Inverting the placement brings the buildings to the bay, so Eye and the targets
                // keep the same numbers whichever bay is tested.
                Matrix4x4.Invert(bay.Placement, out var intoBay);
                var triangles = meshes.SelectMany(part => Triangles(part.Mesh!, intoBay)).ToList();
                // With no triangles at all the checks below would pass without testing anything.
                Assert.NotEmpty(triangles);
                // The heights start at 0.1 and rise by about 0.27, so the highest row tested is
                // near 1.43, within the headroom.
                for (var x = -HalfWidth; x <= HalfWidth; x += HalfWidth / 4)
                for (var y = 0.1f; y <= Headroom; y += Headroom / 6)
                {
                    var target = new Vector3(x, y, FarEnd);
                    Assert.False(
                        triangles.Any(triangle => Crosses(Eye, target, triangle)),
                        $"{stadium.Name}: something stands in the tunnel of bay {bay.Number}, on the way to {target}"
                    );
                }
            }
            root.Destroy();
        }
    }

    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(Mesh mesh, Matrix4x4 placement)
    {
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            yield return (
                Vector3.Transform(mesh.Vertices[mesh.Indices[i]].Position, placement),
                Vector3.Transform(mesh.Vertices[mesh.Indices[i + 1]].Position, placement),
                Vector3.Transform(mesh.Vertices[mesh.Indices[i + 2]].Position, placement)
            );
    }

    /// <summary>Whether the segment from one point to another passes through the triangle.</summary>
    private static bool Crosses(Vector3 from, Vector3 to, (Vector3 A, Vector3 B, Vector3 C) triangle)
    {
        const float Tiny = 1e-7f;
        var (a, b, c) = triangle;
        var direction = to - from;
        var (edge1, edge2) = (b - a, c - a);
        var p = Vector3.Cross(direction, edge2);
        // The determinant nears zero when the segment runs parallel to the triangle's plane.
        // Dividing by it would give meaningless weights, so such a pair counts as no crossing.
        var determinant = Vector3.Dot(edge1, p);
        if (MathF.Abs(determinant) < Tiny)
            return false;

        var offset = from - a;
        var u = Vector3.Dot(offset, p) / determinant;
        var q = Vector3.Cross(offset, edge1);
        var v = Vector3.Dot(direction, q) / determinant;
        var along = Vector3.Dot(edge2, q) / determinant;
        // u and v are the hit point's weights along the two edges, so these bounds keep it within
        // the triangle, borders included. The ends of the segment itself do not count.
        return u >= 0 && v >= 0 && u + v <= 1 && along > 0 && along < 1;
    }
}
