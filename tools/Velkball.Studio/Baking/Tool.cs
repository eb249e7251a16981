using System.Diagnostics;

namespace Velkball.Studio;

internal static class Tool
{
    public static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} failed on: {string.Join(' ', arguments)}");
    }
}

/// <summary>A file for a tool to read or write, deleted afterwards.</summary>
internal sealed class ScratchFile(string extension) : IDisposable
{
    public string Path { get; } =
        System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"velkball-{Guid.NewGuid():N}{extension}");

    public void Dispose() => File.Delete(Path);
}
