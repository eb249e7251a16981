/*
 * Interpolates one channel of key values over time, as Posture.Between needs for each float of a
 * posture.
 */
namespace Velkball.Content;

/// <summary>A smooth curve through keys that never overshoots them: between two equal keys it lies perfectly still.</summary>
internal static class Spline
{
    public static float At(ReadOnlySpan<float> times, ReadOnlySpan<float> values, float time)
    {
        if (time <= times[0])
            return values[0];
        if (time >= times[^1])
            return values[^1];
        var key = 0;
        // The checks above leave time short of the last key, so this stops in range and span is
        // above zero.
        while (times[key + 1] <= time)
            key++;

        var span = times[key + 1] - times[key];
        var t = (time - times[key]) / span;
        var rise = values[key + 1] - values[key];
        var leaving = Slope(times, values, key) * span;
        var arriving = Slope(times, values, key + 1) * span;
        return values[key]
            + t * (leaving + t * (3 * rise - 2 * leaving - arriving + t * (leaving + arriving - 2 * rise)));
    }

    private static float Slope(ReadOnlySpan<float> times, ReadOnlySpan<float> values, int key)
    {
        if (key == 0 || key == times.Length - 1)
            return 0;
        var before = (values[key] - values[key - 1]) / (times[key] - times[key - 1]);
        var after = (values[key + 1] - values[key]) / (times[key + 1] - times[key]);
        // A peak, a dip or a flat stretch gets slope 0; otherwise the harmonic mean leans to the
        // gentler side, so 1 and 3 give 1.5.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }
}
