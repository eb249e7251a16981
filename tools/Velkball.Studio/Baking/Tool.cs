using System.Diagnostics;

namespace Velkball.Studio;

/// <summary>Runs one of the command-line programs that baking leans on.</summary>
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
