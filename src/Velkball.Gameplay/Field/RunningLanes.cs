namespace Velkball.Gameplay;

/// <summary>The row of narrow lanes across the line of scrimmage in which a back looks for his hole.</summary>
internal readonly ref struct RunningLanes(float ballX, float line, Span<int> lanes)
{
    public const int Count = 75;
    public const float ProbeLength = 2.75f;

    private const int Middle = 37;
    private const float LaneWidth = 0.3f;
    private const int WidestHole = 4;
    private const int SearchLanes = 6;
    private const int FarLanes = 4;
    private const float PullBackPerLane = 0.2f;

    /// <summary>0 where blocked, otherwise the width of the hole that the lane is part of.</summary>
    private readonly Span<int> widths = lanes;

    /// <summary>How far across the field so many lanes reach.</summary>
    public static float Across(int lanes) => lanes * LaneWidth;

    public Vector3 ProbeOrigin(int lane) => new(LaneX(lane), 0.5f, line - 1.5f);

    public void SetOpen(int lane, bool open) => widths[lane] = open ? 1 : 0;

    /// <summary>The point to run at. A hole far to the side is approached behind the line, so he runs across first.</summary>
    /// <param name="designedLane">Lanes from the ball to the play's hole; 0 leaves the choice to the runner.</param>
    public Vector3 Choose(Vector3 runner, int designedLane)
    {
        MeasureHoles();
        var own = Maths.FloorToInt((runner.X - LaneX(0)) / LaneWidth) + 1;
        var best = BestNear(Math.Clamp(designedLane != 0 ? Middle + designedLane : own, 0, Count - 1));
        var edge = LeftEdge(best);
        var across = Math.Abs(own - edge);
        var pullBack = across >= FarLanes ? PullBackPerLane * across : 0;
        return new Vector3(LaneX(edge) + LaneWidth / 2 * widths[best], 0, Math.Max(line - pullBack + 0.1f, runner.Z));
    }

    private float LaneX(int lane) => ballX - Middle * LaneWidth + LaneWidth * lane;

    private void MeasureHoles()
    {
        for (var lane = 0; lane < Count; lane++)
        {
            var width = 0;
            while (width < WidestHole && lane + width < Count && widths[lane + width] == 1)
                width++;
            widths.Slice(lane, width).Fill(width);
            lane += width;
        }
    }

    private int BestNear(int centre)
    {
        var best = 0;
        var bestScore = int.MinValue;
        for (var lane = Math.Max(centre - SearchLanes, 0); lane <= Math.Min(centre + SearchLanes, Count - 1); lane++)
        {
            var score = widths[lane] - Math.Abs(centre - lane);
            if (score > bestScore)
                (best, bestScore) = (lane, score);
        }
        return best;
    }

    private int LeftEdge(int lane)
    {
        var edge = lane;
        while (edge > 0 && edge - 1 > lane - widths[lane] && widths[edge - 1] != 0)
            edge--;
        return edge;
    }
}
