namespace Velkball.Gameplay;

/// <summary>
/// Counts the faults that the loaders log while it is open, so that a screen can tell the player that what he opened
/// was mended, and where to read how.
/// </summary>
public sealed class FaultTally : IDisposable
{
    public FaultTally() => Log.Written += Count;

    public int Faults { get; private set; }

    public void Dispose() => Log.Written -= Count;

    private void Count(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Faults++;
    }
}
