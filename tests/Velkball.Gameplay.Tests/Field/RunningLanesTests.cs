namespace Velkball.Gameplay.Tests;

public sealed class RunningLanesTests
{
    private const float Line = 20;

    [Theory]
    // In an open field he keeps to his own lane.
    [InlineData(0, 74, 0.1f, 0, 0f, 20.1f)]
    // The designed lane is 6 to the left; the only hole is found from there and approached behind the line.
    [InlineData(28, 30, 0.1f, -6, -2.25f, 18.1f)]
    // A hole out of sight is ignored.
    [InlineData(10, 13, 0.1f, 0, 0.3f, 20.1f)]
    // He never retreats to line a hole up.
    [InlineData(60, 63, -3f, 25, 7.5f, 17f)]
    public void TheBackAimsAtTheWidestHoleNearHisLane(
        int firstOpen,
        int lastOpen,
        float runnerX,
        int designed,
        float x,
        float z
    )
    {
        var lanes = new RunningLanes(0, Line, stackalloc int[RunningLanes.Count]);
        for (var lane = 0; lane < RunningLanes.Count; lane++)
            lanes.SetOpen(lane, lane >= firstOpen && lane <= lastOpen);

        var hole = lanes.Choose(new Vector3(runnerX, 0, 17), designed);

        Assert.Equal(x, hole.X, 0.001f);
        Assert.Equal(z, hole.Z, 0.001f);
    }
}
