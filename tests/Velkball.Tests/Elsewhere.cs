using System.Diagnostics;
using System.Globalization;

namespace Velkball.Tests;

/// <summary>
/// Plays part of a test in another process while the test plays the rest. A process holds one world, so the only way
/// for two matches to run at once is in two copies of this assembly: the other is started on a part's name, and writes
/// its figure as its last line.
/// </summary>
public static class Elsewhere
{
    /// <summary>The parts that another process can be asked for, by name.</summary>
    private static readonly Dictionary<string, Func<int, double>> Parts = new()
    {
        [nameof(PlayedMatchTests.YardsPerPlay)] = PlayedMatchTests.YardsPerPlay,
    };

    /// <summary>What a copy started by <see cref="Start"/> runs: one part, on one whole number.</summary>
    public static int Main(string[] arguments)
    {
        if (arguments is not [var name, var text] || !Parts.TryGetValue(name, out var part))
        {
            Console.Error.WriteLine($"Name one of {string.Join(", ", Parts.Keys)}, and its whole number.");
            return 2;
        }
        var figure = part(int.Parse(text, CultureInfo.InvariantCulture));
        Console.WriteLine(figure.ToString("R", CultureInfo.InvariantCulture));
        return 0;
    }

    /// <summary>Starts a part in another process, and gives what waits for its figure.</summary>
    public static Func<double> Start(string name, int argument)
    {
        Assert.True(Parts.ContainsKey(name), $"{name} is not a part that another process can play");
        string[] command = [typeof(Elsewhere).Assembly.Location, name, argument.ToString(CultureInfo.InvariantCulture)];
        var other = Process.Start(new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true })!;
        return () =>
        {
            using (other)
            {
                var lines = other.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
                other.WaitForExit();
                Assert.True(other.ExitCode == 0, $"{name}({argument}) failed in the other process");
                return double.Parse(lines[^1], CultureInfo.InvariantCulture);
            }
        };
    }
}
