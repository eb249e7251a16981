using System.Diagnostics;
using System.Globalization;

namespace Velkball.Harness;

/// <summary>A copy of the game in a process of its own, as the trial of two copies starts and hears it.</summary>
public sealed class TwiceCopy : IDisposable
{
    private const int PollMilliseconds = 20;

    private readonly Process process;
    private readonly List<(int Slot, int Week)> saved = [];
    private readonly TaskCompletionSource<string> first = new();

    public TwiceCopy(string folder, TwiceChild.Role role, int slot, int weeks, long seed, int killAt, bool takesLock)
    {
        List<string> command =
        [
            typeof(TwiceCopy).Assembly.Location,
            "twice",
            $"--child={folder}",
            $"--role={role}",
            $"--slot={slot}",
            $"--weeks={weeks}",
            $"--seed={seed}",
            $"--kill-at={killAt}",
        ];
        if (!takesLock)
            command.Add("--without-lock");
        process = Process.Start(
            new ProcessStartInfo("dotnet", command)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.OutputDataReceived += (_, line) => Hear(line.Data);
        process.BeginOutputReadLine();
    }

    /// <summary>The steps that the copy was told were saved, by slot and the week that the slot then stood at.</summary>
    public IReadOnlyList<(int Slot, int Week)> Saved
    {
        get
        {
            lock (saved)
                return [.. saved];
        }
    }

    /// <summary>Whether the copy got the folder and is ready; false when it was refused it, or died first.</summary>
    public bool WaitUntilReady(out bool isRefused)
    {
        var answer = first.Task.Wait(TimeSpan.FromMinutes(3)) ? first.Task.Result : "";
        isRefused = answer == TwiceChild.Refused;
        return answer == TwiceChild.Ready;
    }

    public void Go() => process.StandardInput.WriteLine(TwiceChild.Go);

    /// <summary>Waits until the copy has told of so many saved steps, or has ended.</summary>
    public void WaitForSaved(int steps)
    {
        while (Saved.Count < steps && !process.HasExited)
            Thread.Sleep(PollMilliseconds);
    }

    public void Kill()
    {
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
    }

    public void WaitForExit()
    {
        if (!process.WaitForExit(TimeSpan.FromMinutes(5)))
            Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private void Hear(string? line)
    {
        if (line is null)
        {
            first.TrySetResult("");
            return;
        }
        if (line is TwiceChild.Ready or TwiceChild.Refused)
            first.TrySetResult(line);
        if (!line.StartsWith(TwiceChild.SavedPrefix, StringComparison.Ordinal))
            return;
        var parts = line[TwiceChild.SavedPrefix.Length..].Split(' ');
        lock (saved)
            saved.Add(
                (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture))
            );
    }
}
