using System.Runtime.CompilerServices;

namespace Velkball.Harness;

/// <summary>Runs the real game frame by frame in a temporary user folder, and fails on any logged error.</summary>
public sealed partial class GameDriver : IDisposable
{
    private const int DefaultPatience = 60 * Clock.FramesPerSecond;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velkball-");
    private readonly List<LogEntry> lines = [];
    private readonly List<string> errors = [];

    private GameDriver(long seed)
    {
        UserFolder.Path = folder.FullName;
        UserFolder.Claim();
        GameContent.Mount();
        World.Reset();
        ChoosePicture();
        Dice.Seed(seed);
        Log.Written += Record;
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>The quality that every game drawn from now on is held at; the stored preference when null.</summary>
    public static Quality? PictureLevel { get; set; }

    public IReadOnlyList<LogEntry> Lines => lines;

    public IReadOnlyList<string> Errors => errors;

    /// <summary>Set it to inspect <see cref="Errors"/> instead of failing on the first.</summary>
    public bool ToleratesErrors { get; set; }

    /// <summary>An empty world with the content mounted.</summary>
    public static GameDriver Empty(long seed = 1) => new(seed);

    /// <summary>The run-wide services, awake and started, and no scene.</summary>
    public static GameDriver WithServices(long seed = 1) => Empty(seed).StartServices();

    /// <summary>Starts at a scene, as if the splash had come before it.</summary>
    public static GameDriver InScene(string scene, long seed = 1) => WithServices(seed).Load(scene);

    public GameDriver StartServices()
    {
        World.Build(RunServices.Build);
        return RunFrames(1);
    }

    public GameDriver Load(string scene)
    {
        var request = Scenes.Load(scene) ?? throw new GameFailure($"There is no scene \"{scene}\".");
        return RunUntil(() => request.IsDone);
    }

    /// <summary>Begins a new run in the same user folder, as after a kill: only what was written survives.</summary>
    public GameDriver Restart()
    {
        World.Reset();
        ChoosePicture();
        return StartServices();
    }

    public GameDriver RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step();
            Stepped?.Invoke();
            ThrowOnError();
        }
        return this;
    }

    /// <summary>Runs for so many real seconds of the game's clock.</summary>
    public GameDriver RunSeconds(float seconds) => RunFrames(Maths.CeilToInt(seconds * Clock.FramesPerSecond));

    public GameDriver RunUntil(
        Func<bool> condition,
        int maxFrames = DefaultPatience,
        [CallerArgumentExpression(nameof(condition))] string awaited = ""
    )
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames == maxFrames)
                throw new GameFailure($"Waited {maxFrames} frames in vain for {awaited}");
            RunFrames(1);
        }
        return this;
    }

    /// <summary>
    /// Fails unless the condition holds, naming it as it was written and, when given, what a player would see instead.
    /// Where several things must hold at one moment, expect each of them, so that a failure says which one broke.
    /// </summary>
    public GameDriver Expect(
        bool condition,
        string? seen = null,
        [CallerArgumentExpression(nameof(condition))] string expected = ""
    )
    {
        if (!condition)
            throw new GameFailure(
                seen is null
                    ? $"Expected {expected} at frame {Clock.Frame}"
                    : $"Expected {expected} at frame {Clock.Frame}, but {seen}"
            );
        return this;
    }

    /// <summary>Lets the log of a long run go, so that only what comes after is kept.</summary>
    public void ForgetLog()
    {
        lines.Clear();
        errors.Clear();
    }

    public void Dispose()
    {
        World.Reset();
        Pictures.Device = null;
        Log.Written -= Record;
        UserFolder.Release();
        folder.Delete(recursive: true);
    }

    private static void ChoosePicture()
    {
        if (PictureLevel is { } level)
            PictureQuality.Level = level;
    }

    private void Record(LogEntry entry)
    {
        lines.Add(entry);
        if (entry.Level == LogLevel.Error)
            errors.Add(entry.Text);
    }

    private void ThrowOnError()
    {
        if (errors.Count > 0 && !ToleratesErrors)
            throw new GameFailure($"The game logged an error by frame {Clock.Frame}: {errors[0]}");
    }
}
