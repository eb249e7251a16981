/*
 * Checks the drawn athlete by measuring bones and mesh vertices rather than by comparing pictures.
 * Three tests pose a figure through Mannequin: two step it with Play and sample bones in the
 * callback, while the goal test sets reach targets and lets the shared game driver run frames. The
 * jersey test needs no motion and reads positions and texture coordinates straight from the mesh.
 */
namespace Velkball.Content.Tests;

public sealed class AthleteModelTests : IDisposable
{
    private const int JerseySlot = 8;

    /// <summary>
    /// xUnit constructs the class anew for each test case, so no case inherits entities or time
    /// from another's driver; Dispose ends it.
    /// </summary>
    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APlantedFootStaysPutWhileHeRuns()
    {
        var athlete = new Mannequin().Set("PlayActive Speed=5").Play(1);
        var ball = athlete.Model.Bone(Joint.LeftToes);
        // The toes' rest height at the figure's scale, plus half a millimetre so that a planted
        // foot still counts as down.
        var planted = Physique.Rest(Joint.LeftToes).Y * Physique.Scale + 0.0005f;
        List<Vector3> path = [];

        athlete.Play(2, () => path.Add(ball.Position));

        // Both ends of a step must be low, which drops the frames where the foot lands or lifts.
        var onGround = path.Zip(path.Skip(1)).Where(step => step.First.Y < planted && step.Second.Y < planted).ToList();
        // Guards the next check, which would pass on an empty list: 120 samples need 20 to 40
        // grounded steps.
        Assert.InRange(onGround.Count, path.Count / 6, path.Count / 3);
        Assert.All(onGround, step => Assert.InRange(Vector3.Distance(step.First, step.Second), 0, 0.006f));
    }

    [Fact]
    public void NoClipSinksAJointIntoTheGround()
    {
        var clips = AthleteGraph
            .Graph.Clips.Concat(SidelineGraphs.Bench.Clips)
            .Concat(SidelineGraphs.Cheerleader.Clips);
        Assert.All(
            clips,
            clip =>
            {
                var figure = new Mannequin(PhotoStudio.Playing(clip));
                figure.Play(
                    clip.Length,
                    () =>
                    {
                        var lowest = figure.Animator.Bones.MinBy(bone => bone.Position.Y)!;
                        Assert.True(
                            lowest.Position.Y > -0.005f,
                            $"{clip.Name}: {lowest.Entity} at {figure.Time} s: {lowest.Position.Y}"
                        );
                    }
                );
            }
        );
    }

    /// <summary>The front digits are painted upside down and ones first; both islands rise in x towards his right.</summary>
    [Theory]
    [InlineData(-1, 78, 45, 100)]
    [InlineData(1, 181, 209, 160)]
    public void NumbersLieUprightAndCentredOnTheJersey(int facing, float middle, float footRow, float topRow)
    {
        var mesh = new Mannequin().Model.Renderer.Mesh!;
        var (start, count) = mesh.SubMeshes[JerseySlot];
        // The product is negative only strictly between the two rows, whichever is larger, so one
        // test serves both islands.
        var inNumber = mesh.Indices[start..(start + count)]
            .Select(index => (Point: mesh.Vertices[index].Position, Pixel: mesh.Vertices[index].Uv * 256))
            .Where(vertex =>
                Math.Abs(vertex.Pixel.X - middle) < 40 && (vertex.Pixel.Y - footRow) * (vertex.Pixel.Y - topRow) < 0
            )
            .ToList();

        Assert.NotEmpty(inNumber);
        Assert.All(
            inNumber,
            vertex =>
            {
                Assert.Equal(facing, Math.Sign(vertex.Point.Z));
                Assert.Equal((vertex.Pixel.X - middle) / 260, vertex.Point.X, tolerance: 0.015f);
                // Halfway up either number, row 72.5 in front or 184.5 behind, gives a share of
                // 0.5 and a height of 1.29.
                Assert.Equal(
                    float.Lerp(1.18f, 1.4f, (vertex.Pixel.Y - footRow) / (topRow - footRow)),
                    vertex.Point.Y,
                    tolerance: 0.02f
                );
            }
        );
    }

    [Fact]
    public void BothHandsCloseRoundAGoalAndLetGoAgain()
    {
        var athlete = new Mannequin().Set("PlayActive");
        var reach = athlete.Model.AddReach();
        var ball = new Entity("Ball") { Transform = { Position = new Vector3(0.05f, 1.05f, 0.25f) } }.Transform;
        foreach (var goal in (IKGoal[])[reach.Look, reach.LeftHand, reach.RightHand])
            (goal.Target, goal.Weight) = (ball, 1);

        game.RunFrames(30);
        Assert.InRange(Distance(Joint.LeftHand), 0.05f, 0.1f);
        Assert.InRange(Distance(Joint.RightHand), 0.05f, 0.1f);

        // Only the right hand is released; the left keeps its target.
        reach.RightHand.Clear();
        game.RunFrames(30);
        Assert.True(Distance(Joint.RightHand) > 0.3f);

        float Distance(Joint hand) => Vector3.Distance(athlete.Model.Bone(hand).Position, ball.Position);
    }
}
