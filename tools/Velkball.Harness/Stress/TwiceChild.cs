using System.Diagnostics;

namespace Velkball.Harness;

/// <summary>
/// One of two copies of the game on one user folder. It takes the folder as the game does, says whether it got it,
/// waits to be told to go, plays its part and quits as a player would, telling of every step that the game saved.
/// </summary>
public static class TwiceChild
{
    public const string Ready = "ready";
    public const string Refused = "refused";
    public const string Go = "go";
    public const string SavedPrefix = "saved ";

    /// <summary>A setting that a player at the menu may change, so that quitting writes the preferences.</summary>
    private const string TutorialSetting = "disableTutorial";

    /// <summary>What a copy does once it is told to go.</summary>
    public enum Role
    {
        /// <summary>Waits at the main menu, then changes the music and a setting and quits.</summary>
        Menu,

        /// <summary>Waits at the slot's hub, then plays a week and quits.</summary>
        Hub,

        /// <summary>Opens the slot, or starts it, plays some weeks and quits.</summary>
        Play,
    }

    /// <param name="killAt">The operation on the disk at which the copy dies by its own hand once it goes; 0 for none.</param>
    /// <param name="takesLock">False to play as a build without the lock did, for measuring what the lock prevents.</param>
    public static bool Run(string folder, Role role, int slot, int weeks, long seed, int killAt, bool takesLock)
    {
        using var game = GameDriver.Empty(seed);
        UserFolder.Path = folder;
        if (takesLock && !UserFolder.Claim())
        {
            Console.WriteLine(Refused);
            return true;
        }
        game.ToleratesErrors = true;
        game.StartServices().EnterMainMenu();
        if (role != Role.Menu)
            Open(game, slot);
        Console.WriteLine(Ready);
        if (Console.ReadLine() != Go)
            return true;

        var operations = 0;
        SafeFile.Operating += (_, _) =>
        {
            if (++operations == killAt)
                Process.GetCurrentProcess().Kill();
        };

        var manager = new GeneralManager(game, seed);
        var steps = StepsOf(role, weeks);
        if (role == Role.Menu)
        {
            game.Press(Key.M).Settle();
            Preferences.SetInt(TutorialSetting, 1 - Preferences.GetInt(TutorialSetting));
        }
        for (var step = 0; step < steps && !GeneralManager.Hub.seasonOver; step++)
        {
            manager.SimulateWeek();
            if (GeneralManager.Hub.CanStartMatch())
                Console.WriteLine($"{SavedPrefix}{slot} {GeneralManager.Season.currentWeek}");
        }
        Shell.Quit();
        return true;
    }

    /// <summary>How many steps a copy of the role takes.</summary>
    public static int StepsOf(Role role, int weeks) =>
        role switch
        {
            Role.Menu => 0,
            Role.Hub => 1,
            Role.Play => weeks,
            _ => throw new ArgumentOutOfRangeException(nameof(role)),
        };

    private static void Open(GameDriver game, int slot)
    {
        game.Click("FRANCHISE");
        if (SavedGameManager.HasFiles($"{slot}"))
            game.OpenSlot(slot);
        else
            game.StartFranchise(slot);
    }
}
