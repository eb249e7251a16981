using System.CommandLine;
using System.Diagnostics;
using Velkball.Desktop;

namespace Velkball.Harness;

public sealed class BenchVerb() : Verb("bench", "Times a drawn match at 1280x720, at each quality.")
{
    private const int WarmUpFrames = 60;
    private const float Megabyte = 1 << 20;

    private readonly Option<int> frames = Number("--frames", "How many frames to time at each quality.", 600);
    private readonly Option<Quality?> only = new("--quality") { Description = "One quality alone." };

    protected override IEnumerable<Option> Options => [Seed, frames, only];

    protected override bool Run(ParseResult arguments)
    {
        var qualities = Enum.GetValues<Quality>().Where(level => level == (arguments.GetValue(only) ?? level)).ToList();
        // The first play of a process compiles its code, reads its clips and sends its textures once; an untold run
        // pays for that, so that whichever quality comes first is timed as every later play finds it.
        Measure(qualities[0], arguments.GetValue(Seed), Math.Max(arguments.GetValue(frames), 1), tell: false);
        foreach (var quality in qualities)
            Measure(quality, arguments.GetValue(Seed), Math.Max(arguments.GetValue(frames), 1), tell: true);
        return true;
    }

    private static void Measure(Quality quality, int seed, int frames, bool tell)
    {
        using var game = GameDriver.WithServices(seed).AttachScreen();
        PictureQuality.Level = quality;
        var loading = Stopwatch.StartNew();
        game.StartMatch(MatchOptions.Fixture(seed));
        game.RunUntilFadedIn();
        HiddenScreen.Shared.DrawScreen();
        var loadSeconds = loading.Elapsed.TotalSeconds;

        // From behind the offence at midfield, the camera has both teams, both benches and the far stand in view.
        game.WithBall(on: Gridiron.Midfield - Gridiron.TenYards);
        MatchManager.instance.cameraScript.SetCameraType(CameraType.Normal);
        game.RunUntil(Game.AllowSnap);
        Time(game, new double[WarmUpFrames]);

        var times = new double[frames];
        var (bytes, busy) = (GC.GetAllocatedBytesForCurrentThread(), Environment.CpuUsage.TotalTime);
        var liveBytesPerFrame = Time(game, times);
        (bytes, busy) = (GC.GetAllocatedBytesForCurrentThread() - bytes, Environment.CpuUsage.TotalTime - busy);

        if (!tell)
            return;

        Array.Sort(times);
        using var process = Process.GetCurrentProcess();
        Report(
            new
            {
                quality = $"{quality}",
                frameMsMedian = Math.Round(times[frames / 2], 1),
                frameMsP99 = Math.Round(times[frames * 99 / 100], 1),
                processorMsPerFrame = Math.Round(busy.TotalMilliseconds / frames, 1),
                bytesPerFrame = bytes / frames,
                liveBytesPerFrame,
                loadSeconds = Math.Round(loadSeconds, 2),
                peakMegabytes = (int)(process.PeakWorkingSet64 / Megabyte),
            }
        );
    }

    /// <summary>Times each frame, and answers what a frame allocated on average while the ball was in play.</summary>
    private static long Time(GameDriver game, double[] milliseconds)
    {
        var (liveBytes, liveFrames) = (0L, 0);
        for (var frame = 0; frame < milliseconds.Length; frame++)
        {
            var (began, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.RunFrames(1);
            HiddenScreen.Shared.DrawScreen();
            milliseconds[frame] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            if (Game.IsPlayActive())
                (liveBytes, liveFrames) = (liveBytes + GC.GetAllocatedBytesForCurrentThread() - bytes, liveFrames + 1);
        }
        return liveBytes / Math.Max(liveFrames, 1);
    }
}
