/*
 * Checks the five points that DrawArrow gives an arrow head.
 */
namespace Velkball.Gameplay.Tests;

public sealed class PlayArtTests
{
    [Fact]
    public void AnArrowHeadPointsOnwardFromTheEndOfItsLine()
    {
        using var game = GameDriver.Empty();
        var arrow = new Entity("Arrow").Add<LineRenderer>();

        PlayArtLines.DrawArrow(arrow, end: new(0, 0, 0), start: new(-3, 0, 0));

        // The line runs along X, so the tip lies 0.15 further on and the corners 0.125 to each
        // side.
        Assert.Equal<Vector3>(
            [default, new(0, 0, -0.125f), new(0.15f, 0, 0), new(0, 0, 0.125f), default],
            arrow.Points.ToArray()
        );
    }
}
