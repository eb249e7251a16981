/*
 * Runs the code profiler and the frame rate meter through simulated time and reads the text they
 * show. xUnit builds a new instance of the class for each test, so neither test sees the other's
 * game.
 */
using Velkball.Harness;

namespace Kiv.Tests;

public sealed class MeterTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheProfilerShowsZeroForALabelThatWasNotBegunInThePeriod()
    {
        var profiler = CodeProfiler.instance;
        CodeProfiler.Begin("tackle");
        CodeProfiler.End("tackle");

        game.RunSeconds(11);

        Assert.EndsWith("0.0000ms  tackle\n", profiler.displayText);
    }

    [Fact]
    public void TheFrameRateMeterFillsItsRangeAndColoursEachFigureByItsBand()
    {
        Label[] labels = [new(), new(), new()];
        new Entity("Meter").Add(
            new FPS
            {
                frameRange = 20,
                highestFPSLabel = labels[0],
                averageFPSLabel = labels[1],
                lowestFPSLabel = labels[2],
                coloring = [new(Color.Green, 50), new(Color.Yellow, 30), new(Color.Red, 0)],
            }
        );

        // Ten frames fill half of the range of 20, so the lowest figure is still 00 and the
        // average is 30, half of 60. Fifteen more fill the range, and the three figures agree.
        game.RunFrames(10);
        Assert.Equal(
            [("60", Color.Green), ("30", Color.Yellow), ("00", Color.Red)],
            labels.Select(label => (label.Text, label.Color))
        );

        game.RunFrames(15);
        Assert.All(labels, label => Assert.Equal("60", label.Text));
    }
}
