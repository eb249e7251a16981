namespace Velkball.Gameplay.Tests;

/// <summary>A run that has reached the main menu, with the sample mod team installed.</summary>
public abstract class EditorTest : LeagueTest
{
    protected EditorTest() => Run.EnterMainMenu();

    protected GameDriver RestartToMainMenu() => Run.Restart().EnterMainMenu();

    /// <summary>Makes a write fail for any user, by standing a folder where the new contents would be put.</summary>
    protected static void BlockWriting(string modFile) => Directory.CreateDirectory(ModFile(modFile + ".tmp"));

    protected Pad PickUpPad()
    {
        var pad = Run.Pair();
        Run.Settle();
        return pad;
    }
}
