using System.Buffers.Binary;
using System.Diagnostics;

namespace Velkball.Desktop.Tests;

/// <summary>An X server of the test's own, with programs started on it and its picture read from outside.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velkball-display-");
    private readonly List<Process> started = [];
    private readonly string name = "";

    public VirtualDisplay()
    {
        var server = Start("Xvfb", "-displayfd 1 -screen 0 1280x720x24 -noreset -fbdir .");
        name = $":{server.StandardOutput.ReadLine()}";
    }

    /// <summary>The user folder of the programs that it starts.</summary>
    public string Folder => folder.FullName;

    public Process Start(string program, string arguments = "", params (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = folder.FullName,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("SDL_VIDEO_DRIVER");
        start.Environment["XDG_RUNTIME_DIR"] = start.Environment[UserFolder.OverrideVariable] = folder.FullName;
        start.Environment["DISPLAY"] = name;
        foreach (var (variable, value) in variables)
            start.Environment[variable] = value;
        started.Add(Process.Start(start)!);
        return started[^1];
    }

    /// <summary>Starts one of the programs that are built beside the tests.</summary>
    public Process StartOurs(string assembly, string arguments = "", params (string Name, string Value)[] variables) =>
        Start("dotnet", $"\"{Path.Combine(AppContext.BaseDirectory, assembly)}.dll\" {arguments}", variables);

    public void Send(string commands) => Assert.True(Start("xdotool", commands).WaitForExit(Patience));

    /// <summary>A pixel, counted from the top left, out of the X window dump that the server keeps up to date.</summary>
    public Color this[int x, int y]
    {
        get
        {
            const int StrideAt = 48,
                ColorCountAt = 76,
                BytesToAColor = 12;
            var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
            int Field(int offset) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(offset));
            var pixel = Field(0) + Field(ColorCountAt) * BytesToAColor + y * Field(StrideAt) + x * 4;
            return new Color32(dump[pixel + 2], dump[pixel + 1], dump[pixel]);
        }
    }

    public void WaitFor(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            Assert.True(waited.Elapsed < Patience, "The picture never became what was expected.");
    }

    public void Dispose()
    {
        // The server is asked rather than killed, so that it takes its socket and shared memory with it.
        Start("sh", $"-c \"kill {started[0].Id}\"").WaitForExit();
        started[0].WaitForExit(Patience);
        foreach (var process in started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        folder.Delete(recursive: true);
    }
}

/// <summary>
/// A test that drives a real window on a virtual X server, which only Linux has. Without the server or the program that
/// types and clicks into it, the test is skipped and says what to install, rather than failing for want of them.
/// </summary>
internal sealed class XvfbFactAttribute : FactAttribute
{
    private static readonly string[] Programs = ["Xvfb", "xdotool"];

    public XvfbFactAttribute() =>
        Skip =
            !OperatingSystem.IsLinux() ? "Only Linux has a virtual screen."
            : Programs.FirstOrDefault(program => !IsInstalled(program)) is { } missing
                ? $"Needs {missing} on the PATH: on Debian, apt-get install xvfb xdotool."
            : null;

    private static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, program)));
}
