namespace Velkball.Gameplay.Tests;

/// <summary>A run that has reached the main menu, with the sample mod team installed.</summary>
public abstract class EditorTest : LeagueTest
{
    protected EditorTest() => EnterMainMenu();

    protected GameDriver EnterMainMenu() => Run.Load(SceneNames.Title).RunUntilFadedIn().Press(Key.Space).Settle();

    protected GameDriver RestartToMainMenu()
    {
        Run.Restart();
        return EnterMainMenu();
    }

    /// <summary>Makes a write fail for any user, by standing a folder where the new contents would be put.</summary>
    protected static void BlockWriting(string modFile) => Directory.CreateDirectory(ModFile(modFile + ".tmp"));

    protected void Press(Pad pad, params PadControl[] controls)
    {
        foreach (var control in controls)
            Run.Press(pad, control);
    }

    protected Pad PickUpPad()
    {
        var pad = Run.PlugIn();
        Run.Press(pad, PadControl.LeftStickButton).Settle();
        return pad;
    }
}
