/*
 * Drives the uniform editor the way a player does, by mouse, keyboard or pad, and checks the model
 * on screen and the files that saving writes. Run sends the input, Creator and Materials read the
 * live editor, and Lines reads a saved uniform back from disk. SAVE first opens a window and,
 * pressed again there, saves under the name entered. Settle is called where a result takes time to
 * appear, before the test looks at it.
 */
using static Velkball.Engine.PadControl;
using static Velkball.Gameplay.UniformManager;

namespace Velkball.Gameplay.Tests;

public sealed class UniformEditorTests : EditorTest
{
    /// <summary>
    /// Looked up on each use, so it follows the editor through restarts and scene changes. It is
    /// null unless the editor is open.
    /// </summary>
    private static UniformModCreator Creator => World.Find<UniformModCreator>()!;

    private static Material[] Materials => Creator.uniformManager.playerRenderer.Materials;

    [Fact]
    public void TheJerseyIsLetteredOnOpeningAndSpaceRepaintsIt()
    {
        Run.OpenUniformEditor();
        // Works on a copy, so that locking in pieces does not touch the set the editor itself
        // uses.
        var worn = PersistentData.instance.uniformFactory.GetUniformSet(ModTeam).GetACopy();
        worn.LockInUniformPieces(ModTeam, UniformSet.Home);
        var blank = worn.GetJerseyTexture(worn.GetLockedInUniformPiece(UniformPiece.Jerseys))!;
        // Any pixel that differs from the blank jersey counts as paint. Rows 45 to 99 hold the
        // number and rows 115 to 134 the name, as switching off the random name below clears only
        // the second band.
        Assert.Equal((true, true), (IsPainted(45, 100), IsPainted(115, 135)));

        var opened = Materials[jerseyMatIndex].Texture;
        Run.Press(Key.Space);
        Assert.NotSame(opened, Materials[jerseyMatIndex].Texture);
        Assert.Equal((true, true), (IsPainted(45, 100), IsPainted(115, 135)));

        Run.Click("Random name");
        Assert.Equal((true, false), (IsPainted(45, 100), IsPainted(115, 135)));

        // Typing a sample switches both random options off. The name is cut to 12 characters; the
        // number drops the x and keeps two digits, so "1x23" becomes 12.
        Run.Click("Random name").Enter("Sample name", "Abcdefghijklmnop").Enter("Sample number", "1x23");
        Assert.Equal(("Abcdefghijkl", "12"), (Creator.inputName.Text, Creator.inputNumber.Text));
        Assert.Equal((false, false), (Creator.randomName.IsOn, Creator.randomNumber.IsOn));

        // The back lies in the left part of the picture.
        bool IsPainted(int fromRow, int toRow) =>
            Enumerable
                .Range(fromRow, toRow - fromRow)
                .Any(row =>
                    Enumerable
                        .Range(21, 116)
                        .Any(x => Pixel(Materials[jerseyMatIndex].Texture!, x, row) != Pixel(blank, x, row))
                );

        // The model may wear an enlargement of the jersey.
        static Color32 Pixel(Texture jersey, int x, int row)
        {
            // Each jersey pixel becomes a block of scale by scale, and the middle of that block is
            // sampled. At scale 4, x = 10 reads column 42; at scale 1 the offset is 0.
            var scale = jersey.Width / UniformWriter.jerseyTextureSize;
            return jersey[x * scale + scale / 2, row * scale + scale / 2];
        }
    }

    [Fact]
    public void KeysAndTheWheelMoveTheViewButNotWhileTyping()
    {
        Run.OpenUniformEditor();
        var start = View();

        // E is pressed twice and Q once, so that a single step is left over if the two undo each
        // other.
        Run.Press(Key.A).Press(Key.Left).Press(Key.Down).Press(Key.E).Press(Key.E).Press(Key.Q);
        Run.MoveMouse(Screen.Size / 2).TurnWheel(1).Press(Key.H);
        var moved = View();
        Assert.True(
            Vector4.Distance(new(6, 1, -0.2f, 0.005f), moved - start) < 0.001f,
            $"It moved by {moved - start}."
        );
        Assert.True(Materials[bodyMatIndex].IsInvisible);

        // The click puts the keyboard into the text field, so these keys are letters and must
        // leave the view where it was.
        Run.Click("Sample name").Press(Key.D).Press(Key.E).Press(Key.H);
        Assert.Equal((moved, Color.White), (View(), Materials[bodyMatIndex].Color));

        // Four readings are packed into one vector so that one distance checks them all. The
        // tolerance of 0.001 is well below the smallest expected step, 0.005.
        static Vector4 View() =>
            new(
                Creator.playerTrans.EulerAngles.Y,
                Creator.cameraHolderTrans.EulerAngles.X,
                Creator.cam.Transform.LocalPosition.Z,
                Creator.playerTrans.Position.Y
            );
    }

    [Fact]
    public void SwitchesThatExcludeOrNeedEachOtherFollow()
    {
        Run.OpenUniformEditor().Click("ARM SLEEVES");
        Assert.Equal((true, false, false), Arms());
        // Bands take the sleeves off, but wraps and bands can be worn together.
        Run.Click("ARM BANDS").Click("WRIST WRAPS");
        Assert.Equal((false, true, true), Arms());

        Run.Click("CHROME");
        // A copy keeps the chrome values for comparison, in case the next click changes the
        // material in place.
        var shiny = Materials[helmetMatIndex].Copy();
        Run.Click("MATTE");
        Assert.False(Creator.chromeHelmetTog.IsOn);
        Assert.True(Materials[helmetMatIndex].Gloss < shiny.Gloss);
        Assert.True(Materials[helmetMatIndex].Chrome < shiny.Chrome);

        Run.Click("OUTER OUTLINE").Click("INNER OUTLINE");
        Assert.True(Creator.numOuterOutlineTog.IsOn);
        // The inner outline depends on the outer one, so switching the outer off must take the
        // inner with it.
        Run.Click("OUTER OUTLINE");
        Assert.False(Creator.numInnerOutlineTog.IsOn);

        static (bool, bool, bool) Arms() =>
            (Shows(leftSleeveMatIndex), Shows(rightArmBandMatIndex), Shows(wristWrapsMatIndex));

        static bool Shows(int slot) => !Materials[slot].IsInvisible;
    }

    [Fact]
    public void ADesignIsSavedOverriddenAndDeleted()
    {
        Run.OpenUniformEditor().Choose("Number font", "STENCIL").Click("MATTE").Click("NumberFill colour");
        // Sets the colour directly instead of dragging in the picker; 0x102030 is the "16, 32, 48"
        // expected in the saved file.
        Creator.colorSelector.Color = Color.Hex(0x102030);
        // The second SAVE is pressed inside the window with no name entered, which must bring up a
        // request for one.
        Run.Click("DONE").Click("SAVE").Click("SAVE");
        Assert.True(Run.Settle().Shows("ENTER A UNIFORM NAME"));

        Run.Enter("Uniform name", "alt").Click("SAVE").Settle();
        Assert.True(Run.Shows("SUCCESS!"));
        Assert.False(Creator.saveUniformWindow.IsActive);
        const string White = "255, 255, 255";
        Assert.Equal(
            $"ALT|CLUB|ALT|BLACK|HOME|WHITE|4|16, 32, 48|{White}|N|4|0, 0, 0|{White}|{White}|{White}|{White}|{White}|N|N|2",
            string.Join('|', Lines("ALT"))
        );

        // "Alt" is turned into ALT like the first name, so it meets the saved uniform and has to
        // be confirmed.
        Run.Click("CHROME").Click("SAVE").Enter("Uniform name", "Alt").Click("SAVE");
        Assert.True(Run.Shows("OVERRIDE   ALT   UNIFORM?"));
        Run.Click("YES").Settle().Click("SAVE").Choose("Saved uniform", "AWAY").Click("SAVE").Click("YES").Settle();
        // The last line of the file holds the helmet finish: 2 after MATTE, 1 now after CHROME.
        // AWAY can be overridden, although the next step shows that it cannot be deleted.
        Assert.Equal(
            ("ALT", "1", "AWAY", "4"),
            (Lines("ALT")[2], Lines("ALT")[19], Lines("AWAY")[2], Lines("AWAY")[6])
        );

        Run.Click("SAVED UNIFORMS").Choose("Saved uniform", "HOME").Click("DELETE").Click("DELETE");
        Assert.True(Run.Shows("YOU CANNOT DELETE HOME OR AWAY UNIFORMS."));
        Run.Click("CANCEL").Choose("Saved uniform", "ALT").Click("DELETE").Click("DELETE");
        Assert.Equal(["AWAY", "HOME"], PersistentData.instance.uniformFactory.GetUniformSet(ModTeam).uniformNames);

        // MATTE changes the design since its last save, so EXIT asks first and LEAVE is needed to
        // get out.
        Run.Click("CANCEL").Click("MATTE").Click("EXIT").Click("LEAVE").RunUntilScene(SceneNames.Title);
        Assert.True(Run.RunUntilFadedIn().CanClick("UNIFORM EDITOR"), "the editor leads back to where it was opened");
    }

    [Fact]
    public void ExitAsksOnlyWhileTheDesignIsNotSaved()
    {
        Run.OpenUniformEditor().Click("EXIT");
        Assert.True(Run.Shows("A design that you have not saved will be lost."));

        Run.Click("STAY").Click("MATTE").Click("SAVE").Enter("Uniform name", "alt").Click("SAVE").Settle();
        // Two clicks on MATTE bring the design back to what was saved. The warning therefore has
        // to depend on the design as it stands, not on whether anything was touched.
        Run.Click("MATTE").Click("MATTE").Click("EXIT");
        Assert.False(Run.Shows("LEAVE THE EDITOR?"), "a design as it was saved leaves without a warning");
        Run.RunUntilScene(SceneNames.Title);
    }

    [Fact]
    public void ASaveThatIsRefusedWritesNothingAndKeepsTheWindowOpen()
    {
        // Two different writes are blocked: "home" fails on its text file and "new" on its jersey
        // picture. Neither may leave a half-saved uniform behind.
        BlockWriting("Uniforms/HOME.txt");
        BlockWriting("Uniforms/Jerseys/NEW.png");
        Run.OpenUniformEditor().Click("SAVE");
        // Taken after the blocking, so whatever that put in the folder belongs to the starting
        // state.
        var before = ModContents();

        foreach (var name in new[] { "../../evil", @"..\evil", "/evil", "a:b", "new", "home" })
        {
            // Only a name already in use asks for confirmation, so YES is clicked if it is there
            // and passed over if not.
            Run.Enter("Uniform name", name).Click("SAVE").Settle().TryClick("YES");
            var refusal = name.All(char.IsLetter) ? UniformModManager.NotSaved : UniformModManager.BadName;
            Assert.True(Run.Settle().Shows(refusal) && Creator.saveUniformWindow.IsActive, name);
        }
        Assert.Equal(before, ModContents());

        // Paths paired with write times reveal a rewritten file as well as an added or removed
        // one.
        static Dictionary<string, DateTime> ModContents() =>
            Directory
                .GetFiles(ModManager.Root, "*", SearchOption.AllDirectories)
                .ToDictionary(file => file, File.GetLastWriteTimeUtc);
    }

    [Fact]
    public void WithNoModClubTheEditorSaysThatItCannotSave()
    {
        // Only the club's folder is deleted; the mod root has to remain, or listing its files at
        // the end would throw.
        Directory.Delete(ModFile(""), recursive: true);

        RestartToMainMenu()
            .OpenUniformEditor()
            .Press(Key.Space)
            .Click("SAVE")
            .Enter("Uniform name", "alt")
            .Click("SAVE");

        Assert.True(Run.Settle().Shows(UniformModCreator.NoUniformSet));
        Assert.Empty(Directory.GetFiles(ModManager.Root, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void TheKeyboardAloneDesignsAndSavesWithoutTurningTheModel()
    {
        Run.OpenUniformEditor();
        var facing = Creator.playerTrans.Rotation;

        Run.Press(Key.Tab).PressByKeyboard("Visor colour").Settle().Press(Key.Up).Press(Key.Return).Press(Key.Down);
        Run.Press(Key.Escape).Settle();
        // Once the colours are closed, focus must be back on the button that opened them, so the
        // keyboard can carry on from there.
        Assert.Equal("Visor colour", Focus.Current?.Entity.Name);
        // The name is typed without selecting a field, so the save window must open with its name
        // field focused. The letters and arrows used here must not turn the model either.
        Run.PressByKeyboard("SAVE").Settle().Type("keys").PressByKeyboard("SAVE").Settle();

        Assert.Equal(("242, 242, 242", facing), (Lines("KEYS")[13], Creator.playerTrans.Rotation));
    }

    [Fact]
    public void APadAloneTurnsTheModelNamesAUniformAndLeaves()
    {
        Run.OpenUniformEditor();
        var pad = PickUpPad();
        var facing = Creator.playerTrans.Rotation;
        Run.Press(pad, LeftStickLeft, North);
        Assert.NotEqual(facing, Creator.playerTrans.Rotation);

        Run.Find("SAVE").Select();
        Run.Press(pad, South).Settle();
        // These presses spell the name on the on-screen keys: Q, then W one key to its right.
        Run.Press(pad, South, DPadDown, South, DPadRight, South);
        Run.Find("DONE").Select();
        Run.Press(pad, South, DPadDown, DPadDown, South);
        Assert.Equal("QW", Lines("QW")[0]);

        Run.Settle().Press(pad, East).Settle();
        Run.Press(pad, DPadLeft, South);
        Run.RunUntilScene(SceneNames.Title);
    }

    /// <summary>
    /// Reads the file itself and not the editor's state, so it throws if the uniform was never
    /// written. Index 0 is the uniform's name and index 13 the visor colour.
    /// </summary>
    private static string[] Lines(string uniform) => File.ReadAllLines(ModFile($"Uniforms/{uniform}.txt"));
}
