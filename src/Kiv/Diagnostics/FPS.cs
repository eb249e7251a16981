/*
 * Measures the frame rate from real time and shows it in three labels. Each frame, Record puts the
 * newest rate into a ring buffer and recalculates lowest, highest and average over it, then Show
 * writes each figure and picks its colour. The three labels must be assigned before the first
 * frame.
 */
namespace Kiv;

/// <summary>The colour of frame rates from a minimum upwards.</summary>
public readonly record struct FPSColor(Color color, int minimumFPS);

/// <summary>Shows the highest, average and lowest frame rate of the last so many frames.</summary>
public sealed class FPS : SingletonBehaviour<FPS>
{
    /// <summary>
    /// Built once, so that showing a rate creates no new string; the position equals the number, so
    /// entry 7 is "07".
    /// </summary>
    private static readonly string[] stringsFrom00To99 = [.. Enumerable.Range(0, 100).Select(value => $"{value:00}")];

    public bool developmentBuildsOnly;
    public int frameRange = 60;
    public Label highestFPSLabel = null!;
    public Label averageFPSLabel = null!;
    public Label lowestFPSLabel = null!;

    /// <summary>Tried in order, so list the highest minimum first.</summary>
    public FPSColor[] coloring = [];

    private int[] fpsBuffer = [];
    private int fpsBufferIndex;

    public int averageFPS { get; private set; }

    public int highestFPS { get; private set; }

    public int lowestFPS { get; private set; }

    protected override void OnCreate()
    {
        if (developmentBuildsOnly)
            Entity.SetActive(Utility.isDevelopmentBuild);
    }

    protected override void OnFrame()
    {
        Record(Maths.RoundToInt(1 / Clock.RealDeltaTime));
        Show(highestFPSLabel, highestFPS);
        Show(averageFPSLabel, averageFPS);
        Show(lowestFPSLabel, lowestFPS);
    }

    private void Record(int rate)
    {
        // At least 1, because it serves as array length, remainder and divisor below.
        frameRange = int.Max(frameRange, 1);
        // A changed range starts a new buffer and drops the earlier rates.
        if (fpsBuffer.Length != frameRange)
            (fpsBuffer, fpsBufferIndex) = (new int[frameRange], 0);

        fpsBuffer[fpsBufferIndex] = rate;
        // Wraps round to overwrite the oldest rate: with 60 slots, 59 is followed by 0.
        fpsBufferIndex = (fpsBufferIndex + 1) % frameRange;
        (lowestFPS, highestFPS, averageFPS) = (fpsBuffer.Min(), fpsBuffer.Max(), fpsBuffer.Sum() / frameRange);
    }

    private void Show(Label label, int rate)
    {
        // Only the text is limited to 99; the colour below is chosen by the full rate. If no band
        // fits, the label keeps its colour.
        label.Text = stringsFrom00To99[int.Clamp(rate, 0, 99)];
        foreach (var band in coloring)
        {
            if (band.minimumFPS > rate)
                continue;

            label.Color = band.color;
            return;
        }
    }
}
