namespace Velkball.Harness;

/// <summary>The most memory that the process has held since the gauge was last set back, as the kernel counts it.</summary>
public static class MemoryGauge
{
    private const string Status = "/proc/self/status";
    private const string ClearRefs = "/proc/self/clear_refs";
    private const string ResetPeak = "5";
    private const string PeakLine = "VmHWM:";
    private const double KilobytesPerMegabyte = 1024;

    private static bool canReset = true;

    /// <summary>Starts the count again, where the kernel allows it; elsewhere the peak is that of the whole run.</summary>
    public static void Reset()
    {
        if (!canReset)
            return;
        try
        {
            File.WriteAllText(ClearRefs, ResetPeak);
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            canReset = false;
        }
    }

    public static double PeakMegabytes()
    {
        foreach (var line in File.ReadLines(Status))
        {
            if (line.StartsWith(PeakLine, StringComparison.Ordinal))
                return Math.Round(long.Parse(line[PeakLine.Length..].Trim().Split(' ')[0]) / KilobytesPerMegabyte, 1);
        }
        return Math.Round(Environment.WorkingSet / KilobytesPerMegabyte / KilobytesPerMegabyte, 1);
    }
}
