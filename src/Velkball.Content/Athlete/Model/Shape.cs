namespace Velkball.Content;

/// <summary>
/// A smooth skin over sections listed from the bottom up. A place on it is an angle in degrees (0 behind, 90 on his
/// right, 180 in front) and a level, which is the index of a section or lies between two.
/// </summary>
internal sealed class Shape(params Section[] sections)
{
    private readonly float[] levels = [.. Enumerable.Range(0, sections.Length).Select(level => (float)level)];

    public int Top => sections.Length - 1;

    public Vector3 Point(float angle, float level)
    {
        var (sin, cos) = float.SinCosPi(angle / 180);
        var roundness = 2 / At(level, s => s.Square);
        var x = MathF.CopySign(MathF.Pow(Math.Abs(sin), roundness), sin) * At(level, s => s.Wide);
        var depth = cos > 0 ? -At(level, s => s.Back) : At(level, s => s.Front);
        var z = MathF.Pow(Math.Abs(cos), roundness) * depth;
        return new Vector3(x + At(level, s => s.X), At(level, s => s.Y), z + At(level, s => s.Z));
    }

    public float Light(float level) => At(level, s => s.Light);

    private float At(float level, Func<Section, float> measure)
    {
        Span<float> values = stackalloc float[sections.Length];
        for (var i = 0; i < values.Length; i++)
            values[i] = measure(sections[i]);
        // Between the end sections and their neighbours the skin runs straight, where a spline would flatten out.
        var nearest = level < 1 ? 0 : Top - 1;
        return level < 1 || level > Top - 1
            ? float.Lerp(values[nearest], values[nearest + 1], level - nearest)
            : Spline.At(levels, values, level);
    }
}
