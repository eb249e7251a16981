/*
 * Walks one running game through the roster editor, the uniform editor and then the roster editor
 * again with a pad, adding pictures along the way. The steps form a single chain: a click relies
 * on the screen, dialog or selection that earlier steps left showing, so moving or dropping one
 * changes what the later ones reach. The three methods must therefore run in the order in which
 * Take calls them.
 */
namespace Velkball.Harness;

internal sealed class EditorShots() : ShotSet("editors")
{
    public override void Take(Album album)
    {
        using var game = album.Frame(GameDriver.InMainMenu());
        TakeRosterEditor(album, game);
        // Escape is pressed while the argument is evaluated, so the roster editor is left before
        // the uniform editor is opened.
        TakeUniformEditor(album, game.Press(Key.Escape));
        TakeWithPad(album, game);
    }

    private static void TakeRosterEditor(Album album, GameDriver game)
    {
        album.Add("roster-editor", game.OpenRosterEditor());
        album.Add("roster-editor-save", game.Enter("SPEED", "85").Click("SAVE CLUB").Settle());
        album.Add("roster-editor-refused", game.Click("SAVE").Click("Row 3").Click("OFFENSE").Settle());

        game.Choose("Club", "PORTLAND PINES").Click("DEF").Click("SPEED").Click("Row 2").Click("LOOKS");
        album.Add("roster-editor-looks", game.Click("Next portrait").Choose("VISOR", "Visor 1").Settle());
    }

    private static void TakeUniformEditor(Album album, GameDriver game)
    {
        album.Add("uniform-editor", game.OpenUniformEditor());

        game.Choose("Number font", "BLOCK").Click("CHROME").Click("NumberFill colour");
        game.Click(game.Find("Hue"), new Vector2(0.12f, 0.5f)).Click(game.Find("Shade"), new Vector2(0.9f, 0.97f));
        album.Add("uniform-editor-colour", game.Press(Key.Space).Settle());

        game.Click("DONE").Click("VISOR").Click("SAVE");
        album.Add("uniform-editor-save", game.Click("SAVE").Settle());
        album.Add("uniform-editor-override", game.Choose("Saved uniform", "HOME").Click("SAVE").Settle());
        // NO dismisses the override question before DELETE is clicked; CANCEL below closes what
        // this opens.
        album.Add("uniform-editor-delete", game.Click("NO").Click("DELETE").Settle().Click("DELETE"));

        game.Click("CANCEL").Enter("Uniform name", "alt").Click("SAVE").Settle();
        album.Add("uniform-editor-saved", game.Hold(Key.D).RunSeconds(1).Release(Key.D));

        game.MoveMouse(Screen.Size / 2).Hold(Key.Q).RunSeconds(1.2f).Release(Key.Q);
        for (var notch = 0; notch < 12; notch++)
            game.TurnWheel(1);
        album.Add("uniform-editor-chrome", game.Click("Turn left").Click("ARM SLEEVES"));
        album.Add("uniform-editor-matte", game.Click("MATTE"));
        // Leaves the exit question open, and TakeWithPad answers it with LEAVE.
        album.Add("uniform-editor-exit", game.Press(Key.Escape).Settle());
    }

    private static void TakeWithPad(Album album, GameDriver game)
    {
        game.Click("LEAVE").RunUntilScene(SceneNames.Title).RunUntilFadedIn().OpenRosterEditor();
        // PlugIn runs first, as the argument, and returns the pad whose stick button is then
        // pressed.
        game.Press(game.PlugIn(), PadControl.LeftStickButton).Settle();
        album.Add("roster-editor-keyboard", game.Click("Type LASTNAME").Settle());
        album.Add("roster-editor-numpad", game.Click("CANCEL").Click("Type SPEED").Settle());
        album.Add("roster-editor-pad", game.Click("CANCEL").Settle());
    }
}
