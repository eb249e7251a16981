/*
 * Compares the mesh a player casts his shadow with against the last of his simpler drawn meshes.
 * Each mesh is flattened along a sun direction by Shade, and Fill turns each flattened triangle
 * into the set of shadow map texels it covers. The two sets are then compared texel by texel, for
 * three suns and three body weights. The game driver is created before each test and disposed
 * after it.
 */
namespace Velkball.Content.Tests;

public sealed class ShadowBodyTests : IDisposable
{
    /// <summary>The finest shadow map's texel, in metres of the model: 38 field units over 2,048 texels.</summary>
    private const float Texel = 38f / 2048 / Physique.Scale;

    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    public static TheoryData<int> Weights => [180, 240, 320];

    /// <summary>From overhead, from a low sun behind him, and from his side.</summary>
    private static readonly Vector3[] Suns = [new(0.3f, -1, 0.2f), new(0.2f, -0.35f, -1), new(1, -0.5f, 0.1f)];

    [Theory]
    [MemberData(nameof(Weights))]
    public void TheShadowBodyThrowsTheShadowOfTheDistantOneWithHalfTheTriangles(int pounds)
    {
        var model = AthleteModel.Build(new Entity("Player"), Detail.Full);
        model.Weigh(pounds);
        var (distant, shadow) = (model.Renderer.SimplerMeshes[^1], model.Renderer.ShadowMesh!);

        // The limit works out at 55 percent of the distant mesh: against 1,000 triangles, 549 pass
        // and 550 do not.
        Assert.True(
            shadow.TriangleCount * 2 < distant.TriangleCount * 1.1f,
            $"{shadow.TriangleCount} triangles against {distant.TriangleCount}"
        );
        // Its outline differs only along the edges, where the sleeves, collar and mask stood a little proud.
        foreach (var sun in Suns)
        {
            var (wanted, cast) = (Shade(distant, sun), Shade(shadow, sun));
            // Texels missing from the shadow and texels it adds both count, so a shifted outline
            // of the same size is caught as well. The limit is strict, so an empty outline fails
            // too, as 0 is not below 0.
            var differing = wanted.Count(texel => !cast.Contains(texel)) + cast.Count(texel => !wanted.Contains(texel));
            Assert.True(
                differing < wanted.Count / 10,
                $"{pounds} lb, sun along {sun}: {differing} of {wanted.Count} texels differ"
            );
        }
    }

    [Fact]
    public void AFigureThatFillsTheScreenCastsWithItsOwnBody()
    {
        Assert.Null(AthleteModel.Build(new Entity("Player"), Detail.CloseUp).Renderer.ShadowMesh);
        Assert.NotNull(AthleteModel.Build(new Entity("Player"), Detail.Bench).Renderer.ShadowMesh);
    }

    /// <summary>The texels whose middles the mesh's solid slots cover, seen along the sun.</summary>
    private static HashSet<(int, int)> Shade(Mesh mesh, Vector3 sun)
    {
        // Undoing the sun's rotation leaves depth along the sun in Z, so keeping X and Y alone is
        // the projection.
        var toSun = Rotations.Look(sun).Inverse();
        var texels = new HashSet<(int, int)>();
        for (var slot = 0; slot < mesh.SubMeshes.Length; slot++)
        {
            // The visor is not a solid slot. Slots are told apart by index, so both meshes must
            // keep the same slot order.
            if (slot == AthleteMesh.Visor)
                continue;

            var (start, count) = mesh.SubMeshes[slot];
            for (var i = start; i < start + count; i += 3)
            {
                var corners = new Vector2[3];
                for (var corner = 0; corner < 3; corner++)
                {
                    // Dividing by the texel's size makes one unit one texel, which lets Fill work
                    // on whole numbers.
                    var seen = toSun.Rotate(mesh.Vertices[mesh.Indices[i + corner]].Position) / Texel;
                    corners[corner] = new Vector2(seen.X, seen.Y);
                }
                Fill(texels, corners[0], corners[1], corners[2]);
            }
        }
        return texels;
    }

    private static void Fill(HashSet<(int, int)> texels, Vector2 a, Vector2 b, Vector2 c)
    {
        // Twice the triangle's signed area; a triangle seen edge-on has next to none, covers
        // nothing and would spoil the divisions below.
        var area = Cross(b - a, c - a);
        if (Math.Abs(area) < 1e-9f)
            return;

        var (low, high) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        for (var x = (int)MathF.Floor(low.X); x <= (int)MathF.Ceiling(high.X); x++)
        for (var y = (int)MathF.Floor(low.Y); y <= (int)MathF.Ceiling(high.Y); y++)
        {
            var p = new Vector2(x + 0.5f, y + 0.5f);
            // The three shares add up to 1 and are all non-negative inside the triangle. Dividing
            // by the signed area makes either winding work. For corners (0,0), (4,0), (0,4) and p
            // (0.5,0.5), the area is 16 and the shares are 0.75, 0.125 and 0.125.
            var (u, v, w) = (Cross(b - p, c - p) / area, Cross(c - p, a - p) / area, Cross(a - p, b - p) / area);
            if (u >= 0 && v >= 0 && w >= 0)
                texels.Add((x, y));
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
