/*
 * Checks that the ground patch which ShadowOutline lays for an athlete covers the flat shadow of
 * every vertex of his shadow mesh. Each case takes one lean, poses a sample of clips at two
 * moments, and hands the same bone placements to the outline and to the test's own skinning. That
 * skinning rebuilds each vertex, the lean drops it to the ground, and the patch's triangles are
 * searched for the spot.
 */
using Velkball.Content;

namespace Velkball.Desktop.Tests;

public sealed class ShadowOutlineTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    /// <summary>How far a point's shadow falls across the ground for each unit of its height.</summary>
    public static TheoryData<float, float> Leans =>
        new()
        {
            { 0, 0 },
            { 0.8f, 0.5f },
            { -1.3f, 0.2f },
            { 3, -2 },
        };

    [Theory]
    [MemberData(nameof(Leans))]
    public void AFiguresPatchHoldsTheShadowOfEveryPointOfHisBody_InEveryPose(float x, float z)
    {
        var lean = new Vector2(x, z);
        var outline = new ShadowOutline();
        List<Vertex> patch = [];
        // Every fifth clip, each with a lean, a middling and a heavy man in turn.
        var clips = AthleteGraph.Graph.Clips.Where((_, i) => i % 5 == 0).Select((clip, i) => (clip, i % 3)).ToList();
        foreach (var (clip, build) in clips)
        foreach (var moment in (float[])[0.2f, 0.7f])
        {
            var pounds = (ReadOnlySpan<int>)[180, 240, 320];
            var model = AthleteModel.Build(PhotoStudio.Mark(1, 40, 3), Detail.Full, PhotoStudio.Playing(clip));
            model.Weigh(pounds[build]);
            PhotoStudio.Freeze(model.Animator, clip.Length * moment);
            model.Animator.EnsurePosed();
            var figure = model.Renderer;
            // The bind pose comes first: it takes a vertex from the mesh into its bone's space,
            // and the bone's matrix then carries it out into the posed world.
            Placement[] placements =
            [
                .. figure.Bones.Select((bone, i) => new Placement(figure.BindPoses[i] * bone.LocalToWorld)),
            ];

            outline.Lay(figure, figure.ShadowMesh!, placements, lean, margin: 0);
            // One list serves all poses, and triangles left from the last pose could hide a gap in
            // this one.
            patch.Clear();
            outline.Fill(patch);
            foreach (var vertex in figure.ShadowMesh!.Vertices)
            {
                var (first, second, blend) = vertex.Bones;
                var point = Vector3.Lerp(
                    Place(placements[first], vertex.Position),
                    Place(placements[second], vertex.Position),
                    blend
                );
                // A point 1.5 high under a lean of (0.8, 0.5) lands 1.2 and 0.75 away from the
                // spot beneath it. One below the ground counts as height 0, so its shadow isn't
                // thrown backwards.
                var shadow = new Vector2(point.X, point.Z) + lean * Math.Max(point.Y, 0);
                Assert.True(
                    Inside(patch, shadow),
                    $"{clip.Name} at {moment:P0}, {pounds[build]} lb: the shadow of {point} at {shadow} is off the patch"
                );
            }
            model.Animator.Entity.Destroy();
        }
    }

    private static Vector3 Place(Placement placement, Vector3 point)
    {
        var at = new Vector4(point, 1);
        return new Vector3(Vector4.Dot(placement.X, at), Vector4.Dot(placement.Y, at), Vector4.Dot(placement.Z, at));
    }

    /// <summary>
    /// The three cross products agree in sign when the point lies within a triangle, whichever way
    /// that triangle winds. The slack keeps rounding from failing a point on an edge.
    /// </summary>
    private static bool Inside(List<Vertex> triangles, Vector2 point)
    {
        for (var i = 0; i < triangles.Count; i += 3)
        {
            var (a, b, c) = (Flat(triangles[i]), Flat(triangles[i + 1]), Flat(triangles[i + 2]));
            var (ab, bc, ca) = (Cross(b - a, point - a), Cross(c - b, point - b), Cross(a - c, point - c));
            const float Slack = 1e-4f;
            if ((ab >= -Slack && bc >= -Slack && ca >= -Slack) || (ab <= Slack && bc <= Slack && ca <= Slack))
                return true;
        }
        return false;
    }

    private static Vector2 Flat(Vertex vertex) => new(vertex.Position.X, vertex.Position.Z);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
