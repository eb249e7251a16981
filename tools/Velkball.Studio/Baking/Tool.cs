using System.Diagnostics;

namespace Velkball.Studio;

internal static class Tool
{
    /// <summary>Runs a program to its end and gives what it printed.</summary>
    public static string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? output
            : throw new InvalidOperationException($"{program} failed on: {string.Join(' ', arguments)}");
    }
}

/// <summary>A file for a tool to read or write, deleted afterwards.</summary>
internal sealed class ScratchFile(string extension) : IDisposable
{
    public string Path { get; } =
        System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"velkball-{Guid.NewGuid():N}{extension}");

    public void Dispose() => File.Delete(Path);
}
