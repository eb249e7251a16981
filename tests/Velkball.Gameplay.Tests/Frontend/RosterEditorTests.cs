/*
 * Edits players in the roster editor by mouse, keyboard and pad, and checks both what the editor
 * shows and what reaches the roster files. The tests drive the game through Run, inherited from
 * the base class, as are the mod club's number and its file paths. Cells and Numbers read the
 * visible list, Loaded is the player open for editing, and Saved reads the mod club from its file.
 * Built-in clubs refuse to be saved, so tests that write use the mod club.
 */
using static Velkball.Engine.PadControl;

namespace Velkball.Gameplay.Tests;

public sealed class RosterEditorTests : EditorTest
{
    private const string ModClub = "PORTLAND PINES";

    /// <summary>
    /// Looked up on each use, because a restart during a test replaces the editor.
    /// </summary>
    private static PlayerEditor Editor => World.Find<PlayerEditor>()!;

    private static PlayerCharacteristics Loaded => Editor.pInfo.currentlyLoadedPlayer;

    private static string Focused => Focus.Current!.Entity.Name;

    [Fact]
    public void AnEditIsMarkedAndOutlivesTheRefusalToSaveABuiltInClub()
    {
        Run.OpenRosterEditor().Click("DEF").Click("SPEED");
        // The DEF filter covers several positions, so the distinct ones are compared in sorted
        // order.
        Assert.Equal(["DB", "DL", "LB"], Cells("POS").Distinct().Order());
        // The first click on a column sorts upward and the second one downward.
        Assert.Equal(Numbers("SPEED").Order(), Numbers("SPEED"));
        Run.Click("SPEED");
        Assert.Equal(Numbers("SPEED").OrderDescending(), Numbers("SPEED"));
        // Single also fails if a marker of an earlier sort is still lit.
        Assert.Equal(Editor.sortingMarkerDown, Editor.sortableColumns.Single(marker => marker.Enabled).Sprite);

        Run.Click("Row 2").Enter("SPEED", "85").Press(Key.Tab);
        // The player's own index is kept, because the row can change when the list is sorted
        // again.
        var edited = Loaded.PLAYER_INDEX;
        // Tab commits the speed and moves on to AGIL. "Row 2" is the second line, so its cell has
        // index 1.
        Assert.Equal(("AGIL", "85"), (Focused, Cells("SPEED")[1]));
        AssertMarked();

        Run.Click("SAVE CLUB").Click("SAVE");
        Assert.True(Run.Shows("Team save: CAN NOT MODIFY BASE TEAM RESOURCES"));
        // The refused save must leave the same player open with the typed value still in the
        // field.
        Assert.Equal((edited, "85"), (Loaded.PLAYER_INDEX, Run.Named<InputField>("SPEED").Text));
        Run.Enter("AGIL", "1");
        AssertMarked();

        Run.Click("OVERALL");
        Assert.Equal(Numbers("OVERALL").Order(), Numbers("OVERALL"));

        // An edit shows in two places: the field takes the edit colour, and the player's line in
        // the list takes it at three quarters opacity.
        void AssertMarked()
        {
            Assert.Equal(PlayerEditor.EDITED_COLOR, Run.Named<InputField>("SPEED").NormalColor);
            Assert.Equal(
                PlayerEditor.EDITED_COLOR.WithAlpha(0.75f),
                Editor.pSelect.LineOf(edited)!.myButton.NormalColor
            );
        }
    }

    [Fact]
    public void AModClubsEditsSurviveARestartAndCanBeResetAndExported()
    {
        Run.OpenRosterEditor().Choose("Club", ModClub);
        var original = Loaded.LASTNAME;
        Run.Enter("LASTNAME", "Quill").Choose("FEET", "5").Choose("INCHES", "7").Click("SAVE CLUB").Click("SAVE");
        // A successful save clears the list of edited players, whereas a refused one keeps the
        // marks.
        Assert.Empty(Editor.currentTeam.getEditedPlayers());

        // After the restart the values can come from nowhere but the saved file.
        RestartToMainMenu().OpenRosterEditor().Choose("Club", ModClub).Click("EXPORT CSV");
        Assert.Equal(("Quill", "5'7\""), (Cells("LASTNAME")[0], Cells("Height")[0]));
        Assert.Contains("Quill", File.ReadAllText(ModFile("roster.csv")));

        // Resetting a player changes the editor alone, and the file keeps "Quill". Resetting the
        // club, below, writes the file as well.
        Run.Click("RESET PLAYER").Click("RESET");
        Assert.Equal((original, "Quill"), (Cells("LASTNAME")[0], Saved(0).LASTNAME));
        Run.Click("RESET CLUB").Click("RESET");
        Assert.Equal(original, Saved(0).LASTNAME);
    }

    /// <summary>
    /// Typed is what the user enters, Shown what the field then displays and Stored what the player
    /// holds. Numbers are brought to the nearest limit (speed 120 to 99, weight 130 to 140), and
    /// text without a number falls to a limit too: 18 for the age, the largest amount for the
    /// salary. A last name loses spaces, full stops, digits and asterisks but keeps its apostrophe,
    /// while a first name may contain a space.
    /// </summary>
    [Fact]
    public void EntriesAreBroughtWithinTheirRules()
    {
        (string Tab, string Key, string Typed, string Shown, string Stored)[] cases =
        [
            ("PLAYER", "SPEED", "120", "99", "99"),
            ("PLAYER", "Weight", "130", "140", "140"),
            ("PLAYER", "FIRSTNAME", "Mac Neil", "Mac Neil", "Mac Neil"),
            ("PLAYER", "LASTNAME", "O'Neil Jr. 2*", "O'NeilJr", "O'NeilJr"),
            ("CONTRACT", "AGE", "old", "18", "18"),
            ("CONTRACT", "SALARY", "$2,500.75", "$2,500", "2500"),
            ("CONTRACT", "SALARY", "lots", "$999,999,999", "999999999"),
            ("LOOKS", "PORTRAIT", "999", "332", "332"),
        ];
        Run.OpenRosterEditor();
        foreach (var (tab, key, typed, shown, stored) in cases)
        {
            Run.Click(tab).Enter(key, typed);
            Assert.Equal((shown, stored), (Run.Named<InputField>(key).Text, Loaded.getCharacteristic(key)));
        }
        // The portrait stands at the last one, 332, so Next stays there and Previous gives 331. If
        // Next wrapped round, the result would differ.
        Run.Click("Next portrait").Click("Previous portrait");
        Assert.Equal("331", Loaded.getCharacteristic("PORTRAIT"));

        var name = Run.Click("PLAYER").Named<InputField>("LASTNAME");
        // The text is set and committed directly, as a way to get line breaks into the field. They
        // are removed, not turned into spaces.
        name.Text = "Two\r\nLines";
        Editor.pInfo.CommitField(name);
        Assert.Equal("TwoLines", Loaded.LASTNAME);
    }

    [Fact]
    public void LookingAtAHandEditedPlayerChangesNothing()
    {
        // Writes values straight to the file, among them a last name with a full stop and a space,
        // which the editor would strip if it were typed. getPlayer counts from 0, so this is the
        // player in row 3.
        var club = new PlayerTeamHandler(ModTeam, TeamRosterType.ROSTER);
        foreach (
            var (key, value) in new[] { ("POS", "FB"), ("LASTNAME", "St. John"), ("VISOR", "2"), ("PORTRAIT", "332") }
        )
            club.getPlayer(2).setCharacteristic(key, value);
        club.SaveToFile();
        var before = File.ReadAllText(ModFile("roster.txt"));

        Run.OpenRosterEditor().Choose("Club", ModClub).Click("Row 2").Click("Row 3");
        // Tabbing enters and leaves field after field. Leaving one without typing must not count
        // as an edit, or the saved file would differ.
        for (var field = 0; field < 15; field++)
            Run.Press(Key.Tab);
        Run.Click("SAVE CLUB").Click("SAVE");

        Assert.Equal(before, File.ReadAllText(ModFile("roster.txt")));
    }

    [Fact]
    public void OverallsAreSetOneByOneOrFromAFile()
    {
        Run.OpenRosterEditor().Click("RE-RATE FROM FILE");
        Assert.True(Run.Shows(TeamAssetManager.BaseTeamRefusal));
        // The mod club may be re-rated, but its file of ratings is not written until further down.
        Run.Choose("Club", ModClub).Click("RE-RATE FROM FILE");
        Assert.True(Run.Shows(PlayerEditor.NotReRated));

        // "x" is no rating and 500 is cut to 99. Saved(0) shows that the rating is on disk without
        // a click on SAVE CLUB.
        Run.Enter("OVERALL", "x").Enter("OVERALL", "500");
        Assert.Equal(("99", 99), (Cells("OVERALL")[0], Saved(0).getOverallRating()));

        // A position stands on one line and its rating on the next. K has no rating after it,
        // which must not keep the quarterbacks from getting their 61.
        SafeFile.WriteAllText(ModFile("roster_setall.txt"), "QB\n61\nK\n");
        Run.Click("RE-RATE FROM FILE").Click("QB");
        Assert.Equal([61, 61, 61], Numbers("OVERALL"));
    }

    [Fact]
    public void FaultyFilesCostNeitherTheEditsNorTheRoster()
    {
        var before = File.ReadAllText(ModFile("roster.txt"));
        // RESET CLUB restores from this file, so without it the editor has to report that there is
        // no default roster.
        File.Delete(ModFile("roster_orig.txt"));
        Run.OpenRosterEditor().Choose("Club", ModClub).Click("RESET CLUB").Click("RESET");
        Assert.True(Run.Shows(PlayerEditor.NoDefaultRoster));

        BlockWriting("roster.txt");
        Run.Enter("LASTNAME", "Quill").Click("SAVE CLUB").Click("SAVE");

        Assert.True(Run.Shows(TeamModManager.NotSaved));
        Assert.Equal(("Quill", before), (Cells("LASTNAME")[0], File.ReadAllText(ModFile("roster.txt"))));
        // The field still counts as edited after the failed save, so the change can be saved
        // later.
        Assert.Equal(["LASTNAME"], Loaded.getEditedFields());
    }

    /// <summary>
    /// With base resources off, the list holds just the mod club. Without a mod it would be empty,
    /// so it falls back to the 32 built-in clubs and opens club 0.
    /// </summary>
    [Theory]
    [InlineData(true, 1, ModTeam)]
    [InlineData(false, 32, 0)]
    public void WithoutBaseResourcesTheListHoldsTheModsIfThereAreAny(bool hasMod, int options, int opened)
    {
        if (!hasMod)
            Directory.Delete(ModFile(""), recursive: true);
        // The restart comes after the folder is deleted, so that the game starts without the mod.
        RestartToMainMenu();
        Preferences.SetInt(AssetManager.UseBaseResourcesKey, 0);

        Run.OpenRosterEditor();

        Assert.Equal((options, opened), (Editor.teamSelect.Options.Count, Editor.currentTeam.getTeamNumber()));
    }

    [Fact]
    public void TheKeyboardAloneEditsAPlayerAndEscapeClosesOneThingAtATime()
    {
        Run.OpenRosterEditor().PressByKeyboard("Row 2").Press(Key.Tab).Type("Quill").Press(Key.Return);
        Assert.Equal("Quill", Cells("LASTNAME")[1]);

        // The first Escape closes the question about saving and leaves the editor open. The second
        // leaves the editor.
        Run.PressByKeyboard("SAVE CLUB").Settle().Press(Key.Escape);
        Assert.True(Run.CanClick("SAVE CLUB"));
        Assert.True(Run.Press(Key.Escape).Settle().CanClick("ROSTER EDITOR"), "escape leads back to CUSTOMIZE");
    }

    [Fact]
    public void APadScrollsTypesAndBacksOutStepByStep()
    {
        Run.OpenRosterEditor();
        var pad = PickUpPad();
        var view = Editor.pSelect.playerLinesInUI[0].Entity.GetInParent<ScrollView>()!;
        Run.Press(pad, RightStickDown, RightStickDown, RightStickRight);
        // Each push of the right stick scrolls by 15: two down give 30 and one right gives 15.
        Assert.Equal(new Vector2(15, 30), view.Offset);

        Run.Press(pad, DPadDown, DPadDown, DPadDown, South);
        Assert.Equal(("Row 1", 0), (Focused, Loaded.PLAYER_INDEX));
        // South opens the player in the second row. Moving the focus back up does not open
        // another, so index 1 stays loaded.
        Run.Press(pad, DPadDown, South, DPadUp, DPadUp);
        Assert.Equal(1, Loaded.PLAYER_INDEX);
        Run.Press(pad, [.. Enumerable.Repeat(DPadRight, 12)]);
        // The control found at the focused cell's centre must be that cell, which proves that the
        // list scrolled along and did not leave it out of view.
        Assert.Equal(Focus.Current, Ui.ControlAt(Ui.AreaOf(Focus.Current!)!.Value.Center));
        Assert.True(view.Offset.X > 500);

        Run.Find("PLAYER").Select();
        Run.Press(pad, South, DPadDown, DPadDown);
        // The focused button sits inside its field's entity, whose name is the characteristic that
        // it edits.
        var key = Focus.Current!.Entity.Parent!.Name;
        Run.Press(pad, South);
        foreach (var name in new[] { "Erase", "Erase", "5", "0", "0", "DONE" })
        {
            Run.Named<Button>(name).Select();
            Run.Press(pad, South);
        }
        // 500 is limited to 99 as with typed entries, and DONE puts the focus back on the button
        // that opened the keypad.
        Assert.Equal(("99", $"Type {key}"), (Loaded.getCharacteristic(key), Focused));

        // Opens the keypad again, presses one key and backs out, which must discard the entry.
        Run.Press(pad, South, South, East);
        Assert.Equal(("99", $"Type {key}"), (Loaded.getCharacteristic(key), Focused));
        Run.Press(pad, East);
        Assert.Equal("PLAYER", Focused);
        Run.Press(pad, East);
        Assert.True(Run.Settle().CanClick("ROSTER EDITOR"), "the pad's back leads to CUSTOMIZE");
    }

    /// <summary>
    /// Reads one column from top to bottom as shown. Inactive lines are skipped, since the list
    /// keeps lines that the current filter does not use.
    /// </summary>
    private static List<string> Cells(string key) =>
        [
            .. Editor
                .pSelect.playerLinesInUI.Where(line => line.Entity.IsActive)
                .Select(line => line.myStats.Single(cell => cell.Entity.Name == key).Text),
        ];

    private static List<int> Numbers(string key) => Cells(key).ConvertAll(int.Parse);

    /// <summary>
    /// A new handler is created for each call, so the result shows the file and not the editor's
    /// unsaved state. Rows count from 0.
    /// </summary>
    private static PlayerCharacteristics Saved(int row) =>
        new PlayerTeamHandler(ModTeam, TeamRosterType.ROSTER).getPlayer(row);
}
