using System.Diagnostics;

namespace Velkball.Harness;

/// <summary>
/// A process that runs a stretch of cases and tells of each as it ends. A case that outlives its deadline, or a process
/// that dies, costs that case alone: the stretch goes on in a new process from the case after it.
/// </summary>
public sealed class FuzzWorker(long seed, long first, long count, int playEvery, Action<long, Outcome, double> told)
{
    private readonly long end = first + count;

    /// <summary>Written once the game is set up, so that the first deadline does not count the setting up.</summary>
    public const string Ready = "ready";

    private Process? process;
    private long next = first;
    private readonly Stopwatch sinceLast = new();

    public bool IsDone => next >= end;

    public long Next => next;

    /// <summary>Whether a case plays on: one case of each kind in every stretch of so many of that kind.</summary>
    public static bool PlaysOn(long index, int playEvery) =>
        playEvery > 0 && index / DamageBench.Kinds.Length % playEvery == playEvery - 1;

    public void Start()
    {
        var remaining = end - next;
        string[] command =
        [
            typeof(FuzzWorker).Assembly.Location,
            "fuzz",
            "--worker",
            $"--seed={seed}",
            $"--first={next}",
            $"--cases={remaining}",
            $"--play-every={playEvery}",
        ];
        process = Process.Start(new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true })!;
        process.OutputDataReceived += (_, line) => Hear(line.Data);
        process.BeginOutputReadLine();
    }

    /// <summary>Ends the process of a case that ran past its deadline, or that died, and counts that case as lost.</summary>
    public void Watch(TimeSpan deadline, TimeSpan playOnDeadline)
    {
        if (IsDone || process is null)
            return;
        lock (sinceLast)
        {
            var limit = PlaysOn(next, playEvery) ? playOnDeadline : deadline;
            var hasDied = process.HasExited;
            if (!hasDied && (!sinceLast.IsRunning || sinceLast.Elapsed < limit))
                return;

            var outcome = hasDied ? Outcome.Exception : Outcome.Hang;
            Console.Error.WriteLine(
                $"{(hasDied ? "died" : "hang")}: --seed {seed}, case {next}, {DamageBench.KindOf(next).Name}"
            );
            if (!hasDied)
                process.Kill(entireProcessTree: true);
            process.WaitForExit();
            process.Dispose();
            told(next, outcome, 0);
            next++;
            sinceLast.Reset();
            if (!IsDone)
                Start();
        }
    }

    public void WaitForExit() => process?.WaitForExit();

    private void Hear(string? line)
    {
        if (line is null)
            return;
        lock (sinceLast)
        {
            if (line == Ready)
            {
                sinceLast.Restart();
                return;
            }
            var parts = line.Split(' ');
            if (parts.Length != 3 || !long.TryParse(parts[0], out var index) || index != next)
                return;
            told(
                index,
                Enum.Parse<Outcome>(parts[1]),
                double.Parse(parts[2], System.Globalization.CultureInfo.InvariantCulture)
            );
            next++;
            sinceLast.Restart();
        }
    }
}
