namespace Velkball.Engine;

/// <summary>The one random source of the game's rules. What only the picture needs uses a stream of its own.</summary>
public static class Dice
{
    /// <summary>The stream behind every draw. A test may put a scripted one here.</summary>
    public static RandomStream Source { get; set; } = new(0);

    /// <inheritdoc cref="RandomStream.Value"/>
    public static float Value => Source.Value;

    public static void Seed(long seed) => Source = new(seed);

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int from, int to) => Source.Range(from, to);

    /// <inheritdoc cref="RandomStream.Range(float, float)"/>
    public static float Range(float from, float to) => Source.Range(from, to);

    /// <summary>One draw of 0 to 99, which succeeds when below <paramref name="percent"/>.</summary>
    public static bool Percent(int percent) => Range(0, 100) < percent;
}
