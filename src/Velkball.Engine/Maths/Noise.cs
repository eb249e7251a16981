namespace Velkball.Engine;

/// <summary>Randomness that varies smoothly with place, and is the same on every run.</summary>
public static class Noise
{
    /// <summary>Smooth gradient noise from 0 to 1, with about one hump in each unit square.</summary>
    public static float Perlin(float x, float y)
    {
        var (column, row) = (Maths.FloorToInt(x), Maths.FloorToInt(y));
        var (across, up) = (x - column, y - row);
        var below = Maths.SmoothStep(Slope(column, row, across, up), Slope(column + 1, row, across - 1, up), across);
        var above = Maths.SmoothStep(
            Slope(column, row + 1, across, up - 1),
            Slope(column + 1, row + 1, across - 1, up - 1),
            across
        );
        return Maths.Clamp01(0.5f + Maths.SmoothStep(below, above, up) / MathF.Sqrt(2));
    }

    /// <summary>The height, at an offset from a corner of the grid, of a ramp whose direction that corner fixes.</summary>
    private static float Slope(int column, int row, float x, float y)
    {
        var hash = (uint)column * 0x9E3779B1 ^ (uint)row * 0x85EBCA77;
        hash = (hash ^ hash >> 15) * 0xC2B2AE3D;
        var (sin, cos) = MathF.SinCos((hash >> 16) * MathF.Tau / 0x10000);
        return cos * x + sin * y;
    }
}
