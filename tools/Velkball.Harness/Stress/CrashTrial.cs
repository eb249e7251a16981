using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Velkball.Harness;

/// <summary>
/// Kills franchises in child processes, half of them at a chosen operation on the disk and half at a random moment of
/// their step, and reopens each slot through the game: it must be wholly as before the step, or wholly as after it.
/// </summary>
public sealed class CrashTrial(long seed, int jobs, Action<string> progress) : IDisposable
{
    private const string SlotPrefix = "s1-";

    /// <summary>A random kill may come a little after the step, when the child is already ending.</summary>
    private const double LateKills = 1.2;

    private const int OperationStride = 7;
    private const int OtherOperationStride = 11;

    private readonly DirectoryInfo work = Directory.CreateTempSubdirectory("velkball-crash-");
    private readonly RandomStream random = new(seed);
    private readonly GameDriver game = GameDriver.InMainMenu(seed);

    public (int Before, int After, int Damaged) Run(int kills)
    {
        game.ToleratesErrors = true;
        var bases = PrepareBases();
        var trials = Enumerable.Range(0, kills).Select(kill => PlanKill(kill, bases)).ToList();
        var killed = new string[trials.Count];
        Parallel.For(
            0,
            trials.Count,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(jobs, 1) },
            kill => killed[kill] = Kill(trials[kill])
        );

        var (before, after, damaged) = (0, 0, 0);
        foreach (var (trial, folder) in trials.Zip(killed))
        {
            var state = Reopen(folder);
            if (state == trial.Base.Before)
                before++;
            else if (state == trial.Base.After)
                after++;
            else
            {
                damaged++;
                progress($"Killed at {trial.Describe()}, the slot came back as neither: {folder}");
            }
        }
        return (before, after, damaged);
    }

    public void Dispose()
    {
        game.Dispose();
        work.Delete(recursive: true);
    }

    /// <summary>A slot in the middle of a season, at the end of one, and after its draft: one for each step.</summary>
    private List<Base> PrepareBases()
    {
        var manager = new GeneralManager(game, seed);
        game.Click("FRANCHISE").StartFranchise();
        manager.SimulateUntil(3);
        var folders = new List<(string Step, string Folder)> { ("week", CopyOf(UserFolder.Path, "base-week")) };
        manager.FinishSeason();
        folders.Add(("pick", CopyOf(UserFolder.Path, "base-pick")));
        manager.FinishDraft();
        folders.Add(("season", CopyOf(UserFolder.Path, "base-season")));
        return [.. folders.Select(Measure)];
    }

    /// <summary>Runs the step whole once, to learn the slot after it and the operations on the disk that it takes.</summary>
    private Base Measure((string Step, string Folder) start)
    {
        var (step, folder) = start;
        var finished = CopyOf(folder, $"after-{step}");
        var (operations, stepSeconds) = RunChild(finished, step, killAt: 0, waitForReady: null);
        var (before, after) = (Reopen(CopyOf(folder, $"before-{step}")), Reopen(finished));
        if (before is null || after is null || before == after || operations == 0)
            throw new GameFailure($"The {step} step could not be run whole: {operations} operations.");
        progress($"The {step} step takes {operations} operations on the disk.");
        return new(step, folder, operations, stepSeconds, before, after);
    }

    private Trial PlanKill(int kill, List<Base> bases)
    {
        var onBase = bases[kill % bases.Count];
        var round = kill / bases.Count;

        // Even rounds walk through every operation of the step, by strides of a prime so that a short trial still
        // strikes early, middle and late; odd ones strike at random.
        var stride = onBase.Operations % OperationStride == 0 ? OtherOperationStride : OperationStride;
        return round % 2 == 0
            ? new(onBase, round / 2 * stride % onBase.Operations + 1, 0)
            : new(onBase, 0, random.Value * onBase.StepSeconds * LateKills);
    }

    private string Kill(Trial trial)
    {
        var folder = CopyOf(trial.Base.Folder, $"kill-{Guid.NewGuid():N}");
        _ = RunChild(folder, trial.Base.Step, trial.KillAt, trial.KillAt == 0 ? trial.DelaySeconds : null);
        return folder;
    }

    /// <returns>How many operations the step took, and how long, when the child lived to tell.</returns>
    private static (int Operations, double Seconds) RunChild(
        string folder,
        string step,
        int killAt,
        double? waitForReady
    )
    {
        string[] command =
        [
            typeof(CrashTrial).Assembly.Location,
            "crash",
            $"--child={folder}",
            $"--step={step}",
            $"--kill-at={killAt}",
        ];
        using var child = Process.Start(
            new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        child.ErrorDataReceived += (_, _) => { };
        child.BeginErrorReadLine();
        var (operations, clock) = (0, new Stopwatch());
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (line == CrashChild.Ready)
                clock.Start();
            if (line == CrashChild.Ready && waitForReady is { } delay)
            {
                Thread.Sleep(TimeSpan.FromSeconds(delay));
                child.Kill();
                break;
            }
            if (line.StartsWith(CrashChild.OperationsPrefix))
                operations = int.Parse(line[CrashChild.OperationsPrefix.Length..], CultureInfo.InvariantCulture);
        }
        child.WaitForExit();
        return (operations, clock.Elapsed.TotalSeconds);
    }

    /// <summary>The slot as the game opens it: its files and its entries in the preferences. Null when it will not open.</summary>
    private string? Reopen(string folder)
    {
        UserFolder.Path = folder;
        game.Restart().EnterMainMenu().Click("FRANCHISE").Click("Slot 1").RunUntilIdle();
        if (FranchiseManager.self is not { dashboard.IsActive: true })
            return null;
        return GeneralManager.HashOfSaves() + SlotEntriesOnDisk();
    }

    private static string SlotEntriesOnDisk()
    {
        using var preferences = JsonDocument.Parse(File.ReadAllBytes(Preferences.FilePath));
        var entries = preferences
            .RootElement.EnumerateObject()
            .SelectMany(section => section.Value.EnumerateObject())
            .Where(entry => entry.Name.StartsWith(SlotPrefix))
            .Select(entry => $"{entry.Name}={entry.Value}")
            .Order(StringComparer.Ordinal);
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', entries))))[..16];
    }

    private string CopyOf(string from, string name) => FolderCopy.Make(from, Path.Combine(work.FullName, name));

    private sealed record Base(
        string Step,
        string Folder,
        int Operations,
        double StepSeconds,
        string Before,
        string After
    );

    private sealed record Trial(Base Base, int KillAt, double DelaySeconds)
    {
        public string Describe() =>
            KillAt > 0
                ? $"operation {KillAt} of the {Base.Step} step"
                : $"{DelaySeconds:0.000} s into the {Base.Step} step";
    }
}
