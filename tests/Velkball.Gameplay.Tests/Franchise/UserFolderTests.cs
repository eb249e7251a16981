/*
 * Checks what happens when the user folder is handled from outside the game: backed up by hard
 * links, left with a broken save list, moved away, or not a folder at all. The tests change the
 * folder with file calls and Unix commands started through Run, then play on and look at the
 * notices, the log and the files. Snapshot compares whole folders byte for byte, and
 * GamesInRecordBook shows whether the preferences kept step with the weeks.
 */
using System.Diagnostics;
using static Velkball.Harness.GeneralManager;

namespace Velkball.Gameplay.Tests;

/// <summary>What a player's own handling of the user folder does to his franchises: backups, moves, strays.</summary>
public sealed class UserFolderTests
{
    [Fact]
    public void AHardLinkBackupNeitherShutsASlotNorLosesAByteOfItself()
    {
        using var game = GameDriver.InFranchise();
        new GeneralManager(game).SimulateWeek();
        var backup = UserFolder.Path + ".backup";
        // With -l the copy holds hard links, so both folders share the same file contents. A save
        // that wrote into an existing file would change the backup too.
        Run("cp", "-al", UserFolder.Path, backup);
        try
        {
            var kept = Snapshot(backup);

            Assert.True(game.RestartAtSlots().OpenSlot().Shows("WEEK 2"), "the slot opens where it was");
            Assert.Equal(1, GamesInRecordBook());
            new GeneralManager(game).SimulateWeek();

            Assert.True(game.RestartAtSlots().OpenSlot().Shows("WEEK 3"));
            Assert.Equal(2, GamesInRecordBook());
            // Another week has been saved since the snapshot, so equality proves that the saves
            // replaced files and did not write through the links.
            Assert.Equal(kept, Snapshot(backup));
            Assert.Empty(Directory.GetFiles(UserFolder.Path, "*.damaged*"));
        }
        finally
        {
            // The backup lies beside the user folder, not in it, so the test removes it itself,
            // even after a failure.
            Directory.Delete(backup, recursive: true);
        }
    }

    /// <summary>
    /// A save list that cannot be read is set aside with one line. Only the slot that it left a file waiting in stays
    /// shut, saying which file and what to do; the others open and save, and new franchises and deletions go on.
    /// </summary>
    [Theory]
    [InlineData("fifo")]
    [InlineData("large")]
    [InlineData("folder")]
    public void ADamagedSaveListShutsOnlyTheSlotThatItLeftHalfWritten(string kind)
    {
        using var game = GameDriver.InFranchise();
        game.ToleratesErrors = true;
        game.Press(Key.Escape).Click("FRANCHISE").StartFranchise(2);
        var waiting = UserFolder.PathOf("TeamRosters1.dat.new");
        // Slot 1 now looks as if a save had stopped before its new roster took the old one's
        // place.
        File.Copy(UserFolder.PathOf("TeamRosters1.dat"), waiting);
        switch (kind)
        {
            case "fifo":
                // Opening a pipe to read it waits for a writer, and none will come, so the game
                // must notice the kind of file before reading.
                Run("mkfifo", FileBatch.MarkerPath);
                break;
            case "large":
                // 2000 lines of 17 characters make 34,000 characters, all naming a real save, so
                // it is the size that gives the list away.
                File.WriteAllText(FileBatch.MarkerPath, string.Concat(Enumerable.Repeat("TeamRosters1.dat\n", 2000)));
                break;
            default:
                // The inner folder keeps the marker from being removed as a file or as an empty
                // folder.
                Directory.CreateDirectory(FileBatch.MarkerPath + "/inside");
                break;
        }

        game.RestartAtSlots().Click("Slot 1").RunUntilIdle();
        Assert.True(game.Shows("SLOT 1 WILL NOT OPEN"));
        Assert.True(game.Shows("Delete TeamRosters1.dat.new"), "the box names the file and the step that mends it");
        Assert.False(game.Shows("delete the slot"), "the slot's own files are sound");
        Assert.Single(game.Lines, line => line.Text.Contains("unfinished-save.txt") && line.Level == LogLevel.Error);

        Assert.True(game.Click("OK").OpenSlot(2).Shows("WEEK 1"), "another slot opens");
        new GeneralManager(game).SimulateWeek();
        Assert.False(game.Shows("NOT SAVED"), "and saves");
        game.Press(Key.Escape).Click("FRANCHISE").StartFranchise(3).Press(Key.Escape).Click("FRANCHISE");
        game.Click("Delete slot 3").Click("DELETE FRANCHISE");
        Assert.False(game.Shows("THE DISK REFUSED TO SAVE"));
        Assert.Empty(Directory.GetFiles(UserFolder.Path, "*3.dat"));

        // Does what the notice asked for. Slot 1 then opens at week 1, because its own roster file
        // was never touched.
        File.Delete(waiting);
        Assert.True(game.RestartAtSlots().OpenSlot().Shows("WEEK 1"), "the mended slot opens");
        Assert.True(game.RestartAtSlots().OpenSlot(2).Shows("WEEK 2"));
    }

    [Fact]
    public void ACopyWhoseFolderIsMovedAwaySavesNothingMoreAndSaysWhere()
    {
        using var game = GameDriver.InFranchise();
        game.ToleratesErrors = true;
        new GeneralManager(game).SimulateWeek();
        var (folder, moved) = (UserFolder.Path, UserFolder.Path + ".old");
        Directory.Move(folder, moved);
        // The old path exists again with equal contents, but it is a different folder from the one
        // the game started with, so the path alone cannot tell them apart.
        Run("cp", "-a", moved, folder);
        try
        {
            var (there, held) = (Snapshot(folder), Snapshot(moved));

            new GeneralManager(game).SimulateWeek();

            Assert.True(game.Shows("NOT SAVED: ITS FOLDER WAS MOVED"));
            Assert.True(game.Shows($"Nothing more is saved in {folder}"));
            Assert.False(game.Choose(Hub.matchType, "PLAY").Click("PLAY WEEK").Settle().Shows("READY"));
            // The week simulated after the move may reach neither the copy nor the moved folder.
            Assert.Equal((there, held), (Snapshot(folder), Snapshot(moved)));
            Assert.Single(game.Errors, error => error.Contains(folder));
        }
        finally
        {
            Directory.Delete(moved, recursive: true);
        }
    }

    [Fact]
    public void AFolderThatCannotBeUsedIsToldOnceAndTheGameStillPlays()
    {
        using var game = GameDriver.Empty();
        // An ordinary file stands where the folder should be, so nothing can be created beneath
        // it.
        var notAFolder = Path.GetTempFileName();
        try
        {
            UserFolder.Path = notAFolder;
            // The path must be set before the claim, and the services start after both, so that
            // they meet the unusable folder from the beginning.
            UserFolder.Claim();
            game.StartServices().Load(SceneNames.Title).RunFrames(2);

            Assert.True(game.Shows("NOTHING WILL BE SAVED"));
            Assert.True(game.Shows(notAFolder), "the notice names the folder");
            Assert.Single(game.Lines, line => line.Text.Contains("nothing will be saved"));
            game.Press(Key.Return).Settle();
            Assert.False(game.Shows("NOTHING WILL BE SAVED"));
            Assert.True(
                game.Shows("PRESS ANY KEY"),
                "the key that closed the notice did not also leave the start screen"
            );

            // Loads the title again without a restart, so what the game remembers within the run
            // must hold the notice back.
            game.Load(SceneNames.Title).RunFrames(2);
            Assert.False(game.Shows("NOTHING WILL BE SAVED"), "it is told once a run");
            game.Press(Key.Space).Settle();
            Assert.True(game.Click("PLAY").Click("QUICK MATCH").Click("PLAYER VS CPU").Shows("CONFIRM"));
        }
        finally
        {
            File.Delete(notAFolder);
        }
    }

    private static int GamesInRecordBook() => Preferences.GetInt("s1-TotalWins") + Preferences.GetInt("s1-TotalLosses");

    /// <summary>
    /// One line per file with its name and its bytes in hex, sorted by ordinal comparison so that
    /// the order of the listing does not matter. Subfolders are not entered.
    /// </summary>
    private static string Snapshot(string folder) =>
        string.Join(
            '\n',
            Directory
                .GetFiles(folder)
                .Order(StringComparer.Ordinal)
                .Select(file => $"{Path.GetFileName(file)} {Convert.ToHexString(File.ReadAllBytes(file))}")
        );

    /// <summary>
    /// Waits for the program to end and fails the test on any exit code but 0, so that a copy or
    /// pipe that was not made cannot pass for a result. The programs used must be on the search
    /// path.
    /// </summary>
    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
