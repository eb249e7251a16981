namespace Velkball.Content.Tests;

public sealed class CheerleaderTests : IDisposable
{
    private const float Step = 1f / 60;

    /// <summary>Her face as the crowd sees it from in front, in the model's space: the middle and half the size.</summary>
    private static readonly Vector3 Face = new(0, 1.64f, 0.09f);

    private static readonly Vector2 HalfFace = new(0.07f, 0.09f);

    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// She spends most of a match in her bounce, so wherever it carries her arms, neither pom-pom may cover her face
    /// from in front. Each routine starts and ends in the same stand, so its first and last moments count too.
    /// </summary>
    [Fact]
    public void ThePomPomsLeaveHerFaceClearWhileSheBouncesAndBetweenRoutines()
    {
        foreach (var clip in SidelineGraphs.Cheerleader.Clips)
        {
            var model = CheerleaderModel.Build(new Entity("Cheerleader"), new Material(), 0, PhotoStudio.Playing(clip));
            var bounce = clip.Name == "Bounce";
            for (var time = 0f; time <= clip.Length; time += Step)
            {
                if (bounce || time < Step || time > clip.Length - Step)
                    AssertClear(model.Animator, $"{clip.Name} at {time:0.00} s");
                model.Animator.Advance(Step);
            }
            model.Animator.Entity.Destroy();
        }
    }

    /// <summary>
    /// At the top of a high kick the cloth in front of the kicking thigh rises with it, and the back of her skirt hangs
    /// from her waist as it does when she stands, rather than riding round with the thigh.
    /// </summary>
    [Fact]
    public void AKickLiftsTheFrontOfHerHemAndLeavesTheBackHanging()
    {
        const float Hem = 0.76f;
        const float TopOfTheKick = 0.55f;
        var kicks = SidelineGraphs.Cheerleader.Clips.First(clip => clip.Name == "High Kicks");
        var model = CheerleaderModel.Build(new Entity("Cheerleader"), new Material(), 0, PhotoStudio.Playing(kicks));
        model.Animator.Advance(TopOfTheKick);
        var bones = model.Animator.Bones;
        var (back, front) = (0f, 0f);
        foreach (var vertex in CheerleaderMesh.Body.Vertices)
        {
            var (point, carried) = (vertex.Position, vertex.Bones);
            if (carried.First != (int)Joint.Hips || Math.Abs(point.Y - Hem) > 0.002f)
                continue;

            var (first, second) = ((Joint)carried.First, (Joint)carried.Second);
            var worn = Vector3.Lerp(
                At(bones[(int)first], first, point),
                At(bones[(int)second], second, point),
                carried.Blend
            );
            var moved = Vector3.Distance(worn, At(bones[(int)Joint.Hips], Joint.Hips, point)) / CheerleaderModel.Scale;
            if (point.Z < -0.1f)
                back = Math.Max(back, moved);
            else if (point.Z > 0.1f)
                front = Math.Max(front, moved);
        }
        Assert.True(back < 0.01f, $"the back of her hem swings {back:0.000} m away from her hips with the kick");
        Assert.True(front > 0.1f, $"the front of her hem rises only {front:0.000} m with the kicking thigh");
    }

    /// <summary>
    /// All through the routines that lift a thigh or spread the legs under her skirt, the outside of the skirt from its
    /// hem up to her hips stays out of her thighs: a thigh may part the cloth, but never show through it.
    /// </summary>
    [Theory]
    [InlineData("High Kicks")]
    [InlineData("Knee Lifts")]
    [InlineData("Star Jumps")]
    public void HerSkirtStaysOutsideHerThighs(string routine)
    {
        const float Hips = 0.9f;
        // About as deep as the flat faces of a thigh cut inside its round, which is where cloth lying on it is drawn.
        const float Leeway = 0.005f;
        var clip = SidelineGraphs.Cheerleader.Clips.First(each => each.Name == routine);
        var model = CheerleaderModel.Build(new Entity("Cheerleader"), new Material(), 0, PhotoStudio.Playing(clip));
        var vertices = CheerleaderMesh.Body.Vertices;
        var cloth = vertices.Where(vertex => IsOutsideOfSkirt(vertex, Hips)).ToArray();
        for (var time = 0f; time <= clip.Length; time += Step)
        {
            var bones = model.Animator.Bones;
            foreach (var side in Physique.Sides)
            {
                var thigh = Physique.Thigh(side);
                var skin = vertices.Where(vertex => IsThighSkin(vertex, thigh)).ToArray();
                Matrix4x4.Invert(bones[(int)thigh].LocalToWorld, out var toThigh);
                foreach (var vertex in cloth)
                {
                    // Where the cloth is now, as a point of the thigh standing at rest.
                    var onThigh =
                        Vector3.Transform(Worn(bones, vertex), toThigh)
                        + CheerleaderMesh.Frame.Bones[(int)thigh].RestPosition;
                    var depth = DepthInside(skin, onThigh);
                    Assert.True(
                        depth < Leeway,
                        $"{routine} at {time:0.00} s: the skirt at {vertex.Position} is {depth * 1000:0} mm inside the {side.ToString().ToLowerInvariant()} thigh"
                    );
                }
            }
            model.Animator.Advance(Step);
        }
    }

    /// <summary>The outer face of her skirt below her hips, which faces away from her middle.</summary>
    private static bool IsOutsideOfSkirt(Vertex vertex, float hips) =>
        vertex.Bones.First == (int)Joint.Hips
        && vertex.Position.Y < hips
        && vertex.Position.Flat().Length() > 0.15f
        && Vector3.Dot(vertex.Normal.Flat(), vertex.Position.Flat()) > 0;

    /// <summary>The skin of a thigh that its bone alone carries, between the knee and the hip.</summary>
    private static bool IsThighSkin(Vertex vertex, Joint thigh) =>
        vertex.Bones.First == (int)thigh && vertex.Bones.Blend < 0.01f && vertex.Position.Y is > 0.6f and < 0.93f;

    /// <summary>
    /// How far a point lies inside the upright thigh at rest, measured across it from the nearest skin at about its height;
    /// less than nothing outside it, or above or below the stretch that the skin covers.
    /// </summary>
    private static float DepthInside(Vertex[] skin, Vector3 point)
    {
        const float Band = 0.04f;
        if (point.Y < 0.62f || point.Y > 0.9f)
            return -1;
        var (nearest, depth) = (float.MaxValue, -1f);
        foreach (var vertex in skin)
        {
            if (Math.Abs(vertex.Position.Y - point.Y) > Band)
                continue;
            var across = Vector3.DistanceSquared(vertex.Position.Flat(), point.Flat());
            if (across < nearest)
                (nearest, depth) = (
                    across,
                    -Vector3.Dot((point - vertex.Position).Flat(), vertex.Normal.Flat().Normalized())
                );
        }
        return depth;
    }

    /// <summary>Where a vertex is carried by the bones as they are posed now.</summary>
    private static Vector3 Worn(IReadOnlyList<Transform> bones, Vertex vertex)
    {
        var (first, second) = ((Joint)vertex.Bones.First, (Joint)vertex.Bones.Second);
        return Vector3.Lerp(
            At(bones[(int)first], first, vertex.Position),
            At(bones[(int)second], second, vertex.Position),
            vertex.Bones.Blend
        );
    }

    /// <summary>
    /// She is drawn by the same rule as a player, which picks each mesh by its triangles against the figure's share of the
    /// picture, so at each level of detail she may have no more than he has, hair and all.
    /// </summary>
    [Fact]
    public void SheHasNoMoreTrianglesThanAPlayerAtEachDistance()
    {
        Mesh[] hers = [CheerleaderMesh.Body, .. CheerleaderMesh.Simpler];
        Mesh[] his = [AthleteMesh.At(Detail.Full), .. AthleteMesh.Below(Detail.Full)];
        Assert.Equal(his.Length, hers.Length);
        for (var level = 0; level < his.Length; level++)
        {
            var (her, him) = (hers[level].TriangleCount, his[level].TriangleCount);
            Assert.True(her <= him, $"at level {level} she has {her} triangles and a player {him}");
        }
    }

    private static void AssertClear(Animator animator, string moment)
    {
        var head = animator.Bones[(int)Joint.Head];
        var face = At(head, Joint.Head, Face);
        foreach (var side in Physique.Sides)
        {
            var hand = Physique.Hand(side);
            var pomPom = At(animator.Bones[(int)hand], hand, side.Mirror(CheerleaderMesh.PomPom));
            var reach = CheerleaderMesh.PomPomReach * CheerleaderModel.Scale;
            var (apart, limit) = (
                Vector2.Abs(new(pomPom.X - face.X, pomPom.Y - face.Y)),
                HalfFace * CheerleaderModel.Scale
            );
            var inFront = pomPom.Z + reach > face.Z - limit.X;
            Assert.False(
                inFront && apart.X < limit.X + reach && apart.Y < limit.Y + reach,
                $"{moment}: the {side.ToString().ToLowerInvariant()} pom-pom at {pomPom} covers her face at {face}"
            );
        }
    }

    /// <summary>Where a point of the model, at rest, is carried by a bone as it is posed now.</summary>
    private static Vector3 At(Transform bone, Joint joint, Vector3 point) =>
        Vector3.Transform(point - CheerleaderMesh.Frame.Bones[(int)joint].RestPosition, bone.LocalToWorld);
}
