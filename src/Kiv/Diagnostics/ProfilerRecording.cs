namespace Kiv;

/// <summary>The time spent in one labelled stretch of code, and how often it was entered.</summary>
public sealed class ProfilerRecording(string id)
{
    private bool started;
    private long startTime = TimeProvider.System.GetTimestamp();

    public string id { get; } = id;

    /// <summary>Wall-clock seconds. The game's own clock stands still within a frame, so it cannot serve here.</summary>
    public float seconds { get; private set; }

    public int count { get; private set; }

    public void Start()
    {
        if (started)
            ReportImbalance();
        count++;
        started = true;
        startTime = TimeProvider.System.GetTimestamp();
    }

    public void Stop()
    {
        seconds += (float)TimeProvider.System.GetElapsedTime(startTime).TotalSeconds;
        if (!started)
            ReportImbalance();
        started = false;
    }

    public void Reset() => (seconds, count, started) = (0, 0, false);

    private void ReportImbalance()
    {
        if (DebugManager.StateForKey(DebugCategory.ProfilerRecordingMessage))
            Log.Error($"ProfilerRecording start/stops not balanced for '{id}'");
    }
}
