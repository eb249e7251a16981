namespace Velkball.Harness;

/// <summary>Watches the log for a loader's words of refusal, for the loaders that answer nothing.</summary>
public sealed class RefusalWatch : IDisposable
{
    private readonly string[] words;

    public RefusalWatch(params string[] words)
    {
        this.words = words;
        Log.Written += Watch;
    }

    public bool Seen { get; private set; }

    public void Dispose() => Log.Written -= Watch;

    private void Watch(LogEntry entry) => Seen |= Array.Exists(words, entry.Text.Contains);
}
