namespace Velkball.Engine.Tests;

/// <summary>Gives each test an empty world and user folder, and fails it on an error that it did not take.</summary>
public abstract class WorldTest : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velkball-");
    private readonly List<string> errors = [];

    protected WorldTest()
    {
        UserFolder.Path = folder.FullName;
        World.Reset();
        Log.Written += Record;
    }

    public virtual void Dispose()
    {
        World.Reset();
        Log.Written -= Record;
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected static void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
            World.Step();
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    protected string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            errors.Add(entry.Text);
    }
}
