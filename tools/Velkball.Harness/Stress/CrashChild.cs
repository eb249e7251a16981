using System.Diagnostics;

namespace Velkball.Harness;

/// <summary>
/// The franchise that is killed: it opens slot 1 of a folder, says that it is ready, and takes one step, dying by its
/// own hand at the chosen operation on the disk if it is given one.
/// </summary>
public static class CrashChild
{
    public const string Ready = "ready";
    public const string OperationsPrefix = "operations ";

    /// <summary>The steps that a trial interrupts, by name, and what each needs before it.</summary>
    public static readonly (string Name, Action<GeneralManager> Take)[] Steps =
    [
        ("week", manager => manager.SimulateWeek()),
        ("pick", manager => manager.Pick()),
        ("season", manager => manager.StartNextSeason()),
    ];

    public static bool Run(string folder, string step, int killAt, long seed)
    {
        using var game = GameDriver.Empty(seed);
        UserFolder.Path = folder;
        if (!UserFolder.Claim())
            throw new GameFailure($"{folder} is in use by another copy of the game.");
        game.StartServices().EnterMainMenu().Click("FRANCHISE").OpenSlot();

        var operations = 0;
        SafeFile.Operating += (_, _) =>
        {
            if (++operations == killAt)
                Process.GetCurrentProcess().Kill();
        };
        Console.WriteLine(Ready);
        Array.Find(Steps, candidate => candidate.Name == step).Take(new GeneralManager(game, seed));
        Console.WriteLine($"{OperationsPrefix}{operations}");
        return true;
    }
}
