/*
 * Plays the game through its menus to check that save slots stay apart and that lost, damaged or
 * refused files neither destroy a franchise nor leave one half written. A typical test opens slot
 * 1, changes the saves or preferences on disk, restarts at the slot list, and then compares the
 * screen, the loaded values or HashOfSaves with what it noted before. Unmark and DamagePreferences
 * prepare the damage. RefuseEachFile repeats one step with an obstacle at each place where the
 * step writes, with Reopen and State to reload and compare. The game's state is static (Hub,
 * PersistentData, Preferences), so what a test reads depends on which slot was opened last.
 */
using static Velkball.Harness.GeneralManager;

namespace Velkball.Gameplay.Tests;

public sealed class SlotTests
{
    [Fact]
    public void SlotsKeepTheirOwnLineupsAndDeletingOneLeavesTheOther()
    {
        using var game = GameDriver.InFranchise();
        new GeneralManager(game).SimulateWeek();
        game.Click("SUBSTITUTIONS").Click("IN EVERY FORMATION").Click("Starter 6").Click("SUBSTITUTE").Click("CLOSE");
        var substitute = DepthChart.self.GetStartingQB(true);
        // Slot 2 is expected to read 0 below, so the substitute must be some other index, or a
        // lineup leaking between slots would go unseen.
        Assert.NotEqual(0, substitute);

        game.Press(Key.Escape)
            .Click("FRANCHISE")
            .Click("Slot 2")
            .Settle()
            .Press(Key.Up)
            .Press(Key.Return)
            .RunUntilHub();
        // Up in the club choice has to end at club 31, and the starter 0 shows that slot 1's
        // substitution did not follow into the new franchise.
        Assert.Equal((31, 0), (PersistentData.homeTeamIndex, DepthChart.self.GetStartingQB(true)));

        // Escape backs out of the question, so the slot must still be there to delete; the next
        // click sequence confirms it.
        game.Press(Key.Escape).Click("FRANCHISE").Click("Delete slot 2").Press(Key.Escape);
        Assert.True(game.CanClick("Delete slot 2"));
        game.Click("Delete slot 2").Click("DELETE FRANCHISE").RestartAtSlots();
        // Slots 2 and 3 are now both on offer as empty, while slot 1 is still taken.
        Assert.Equal(2, game.Texts.Count(text => text.Contains("START NEW FRANCHISE")));
        Assert.Empty(Directory.GetFiles(UserFolder.Path, "*2.dat"));
        Assert.True(game.OpenSlot().Shows("WEEK 2"));
        Assert.Equal(substitute, DepthChart.self.GetStartingQB(true));
    }

    [Fact]
    public void TheComputerClubsForgetTheSecondPlayersQuickMatchLineup()
    {
        using var game = GameDriver.InMainMenu();
        var lineup = DepthChart.self.singleBackPlayersP2;
        var quarterback = DepthChart.self.GetStartingQB(false);
        (lineup[5], lineup[6]) = (lineup[6], lineup[5]);
        // Guards the setup: entries 5 and 6 were exchanged above, and the test proves something
        // only if that really moved the quarterback.
        Assert.NotEqual(quarterback, DepthChart.self.GetStartingQB(false));

        game.Click("FRANCHISE").StartFranchise();
        Assert.Equal(quarterback, DepthChart.self.GetStartingQB(false));
    }

    [Theory]
    [InlineData("FranchiseData2.dat", null)]
    [InlineData("TeamRosters2.dat", null)]
    [InlineData("PlayerStats2.dat", "not a save")]
    public void ADamagedSlotIsNeitherOpenedNorWrittenAndCanBeReplaced(string file, string? contents)
    {
        using var game = GameDriver.InFranchise();
        new GeneralManager(game).SimulateWeek();
        game.Press(Key.Escape).Click("FRANCHISE").StartFranchise(2).Press(Key.Escape);
        File.Delete(UserFolder.PathOf(file));
        // With null contents the file stays deleted; otherwise it comes back with text that is no
        // save, so both a missing and an unreadable file are tried.
        if (contents is not null)
            SafeFile.WriteAllText(UserFolder.PathOf(file), contents);
        // Taken after the damage, so that the equal hash below means the refused opening wrote
        // nothing.
        var saved = HashOfSaves();

        game.Click("FRANCHISE").Click("Slot 2").RunUntilIdle();
        // The array counts from 0, so index 1 is slot 2.
        Assert.Contains("COULD NOT BE LOADED", TitleScreenScript.instance.saveSlots[1].status.Text);
        // The space after the name keeps a longer name from matching: "TeamRosters2.dat.new" would
        // not satisfy a search for "TeamRosters2.dat ".
        Assert.True(
            game.Shows("SLOT 2 WILL NOT OPEN") && game.Shows($"{file} "),
            $"the player is told that {file} failed"
        );
        Assert.Equal(saved, HashOfSaves());
        Assert.True(
            game.Click("OK").Click("Delete slot 2").Click("DELETE FRANCHISE").StartFranchise(2).Shows("WEEK 1")
        );
    }

    /// <summary>The slot's club is club 1, so that a fallback to the first club cannot pass for a rebuilt one.</summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("not JSON")]
    [InlineData("a folder")]
    [InlineData("without the club")]
    [InlineData("with a club of text")]
    [InlineData("and an unmarked roster with last year's copy")]
    public void ASlotWhosePreferencesAreLostIsNeverOfferedAsEmptyAndOpensAsItsOwnClub(string damage)
    {
        using var game = GameDriver.InMainMenu();
        game.ToleratesErrors = true;
        game.Click("FRANCHISE").Click("Slot 1").Click("Next club").Click("CONFIRM").RunUntilHub();
        new GeneralManager(game).SimulateWeek();
        // This case also takes the mark out of the roster file. DuplicateCurrentAttributes must
        // come before Unmark, because Unmark is what saves the rosters with the copy in them.
        if (damage.StartsWith("and an unmarked"))
        {
            Hub.teamRosters.DuplicateCurrentAttributes(Hub.userTeamAtt);
            Unmark();
        }
        DamagePreferences(damage);
        var saved = HashOfSaves();

        game.RestartAtSlots();
        Assert.DoesNotContain("START NEW FRANCHISE", TitleScreenScript.instance.saveSlots[0].status.Text);
        // Showing the slot list must not write to the saves, whatever it had to work out about the
        // club.
        Assert.Equal(saved, HashOfSaves());
        Assert.True(game.OpenSlot().Shows("WEEK 2"), $"the hub opens at week 2 with preferences {damage}");
        Assert.Equal(1, PersistentData.homeTeamIndex);
    }

    [Fact]
    public void ASlotWhoseClubIsLostAsksBeforeItGoesOnAsTheClubThatIsChosen()
    {
        using var game = GameDriver.InFranchise();
        new GeneralManager(game).SimulateWeek();
        // With neither the roster's mark nor the preferences left, and no copy of the attributes
        // made as in the test above, the club has to be asked for.
        Unmark();
        DamagePreferences("missing");
        var saved = HashOfSaves();

        game.RestartAtSlots();
        Assert.Contains("NOT KNOWN", TitleScreenScript.instance.saveSlots[0].status.Text);
        game.Click("Slot 1").Settle().Click("CONFIRM").Settle();
        Assert.True(game.Shows("GO ON WITH THIS FRANCHISE?"));
        // Going back and confirming again brings the same question up a second time, and the hash
        // shows that asking has saved nothing until GO ON is clicked.
        game.Click("BACK").Settle().Click("CONFIRM").Settle();
        Assert.Equal(saved, HashOfSaves());

        Assert.True(game.Click("GO ON").RunUntilHub().Shows("WEEK 2"));
        Assert.Equal(0, PersistentData.homeTeamIndex);
        // The preferences file was deleted, so this entry must have been set up afresh. A
        // lowest-yards record has to start high for a later game to come in under it.
        Assert.Equal(9999, Preferences.GetInt("s1-LowestPassYards"));
    }

    /// <summary>A week with one club twice used to throw behind the popup, and a rating of the lowest integer to stall the week.</summary>
    [Theory]
    [InlineData("schedule", "SLOT 1 WILL NOT OPEN")]
    [InlineData("rating", "SLOT 1 WAS MENDED")]
    public void ASlotWithAValueOutOfRangeOpensMendedOrSaysWhichFileKeepsItShut(string damage, string notice)
    {
        using var game = GameDriver.InFranchise();
        var saves = SavedGameManager.self;
        if (damage == "schedule")
            Season.schedule[2, 3] = Season.schedule[2, 4];
        else
            Array.Fill(Hub.teamRosters.GetTeamRoster(PersistentData.awayTeamIndex).speed, int.MinValue);
        // The damage goes through the normal save, so the files are well formed and just the
        // values in them are out of range.
        Assert.True(
            saves.SaveTogether(() =>
            {
                saves.SaveFranchiseData();
                saves.SaveTeamRosters();
            })
        );

        game.RestartAtSlots().Click("Slot 1").RunUntilIdle();
        Assert.True(game.Shows(notice), $"a damaged {damage} is told");
        var file = damage == "schedule" ? "FranchiseData1.dat" : "TeamRosters1.dat";
        Assert.True(game.Shows(file), $"the notice names {file}");
        game.Click("OK");
        // A slot that stays shut has no hub to go on in, so the remaining checks apply to the
        // rating case alone.
        if (damage == "schedule")
            return;

        Assert.True(game.Shows("WEEK 1"));
        new GeneralManager(game).SimulateWeek();
        Assert.True(game.Shows("WEEK 2"), "the week with the mended club is played");
    }

    [Fact]
    public void SettingsOutsideTheMenusOptionsAreBroughtWithinThemOnOpening()
    {
        using var game = GameDriver.InFranchise();
        Preferences.SetInt("s1-QuarterLength", 1_000_000);
        Preferences.SetInt("s1-OffDifficulty", 99);
        Preferences.SetInt("s1-MatchType", -5);
        Preferences.Flush();
        // Clears the log so that the single line expected at the end can come only from the
        // reopening, one line for all three settings.
        game.ForgetLog();

        game.RestartAtSlots().Click("Slot 1").RunUntilHub();

        // Each value goes to the nearer end of its options: 1,000,000 and 99 come down to 3, and
        // -5 comes up to 0.
        Assert.Equal(
            (3, 3, 0),
            (
                Preferences.GetInt("s1-QuarterLength"),
                Preferences.GetInt("s1-OffDifficulty"),
                Preferences.GetInt("s1-MatchType")
            )
        );
        Assert.Equal(3, PersistentData.quarterLength);
        Assert.Single(game.Lines, line => line.Text.Contains("outside the menus' options"));
    }

    /// <summary>Entries that no franchise can reach are brought within range, and the book goes on counting from there.</summary>
    [Fact]
    public void RecordBookEntriesOutOfRangeAreBroughtWithinItOnOpening()
    {
        // The last entry, 250, is within range and must come through unchanged, which shows that
        // mending does not simply reset the book.
        using var game = GameDriver.InFranchise();
        (string Key, int Stored, int Kept)[] entries =
        [
            ("s1-Wins", int.MaxValue, SeasonCalendar.BowlWeek),
            ("s1-SeasonNumber", int.MinValue, 0),
            ("s1-TotalLosses", -3, 0),
            ("s1-LowestRushYards", int.MinValue, -9999),
            ("s1-MostPassYards", 250, 250),
        ];
        foreach (var (key, stored, _) in entries)
            Preferences.SetInt(key, stored);
        Preferences.Flush();
        game.ForgetLog();

        game.RestartAtSlots().Click("Slot 1").RunUntilHub();

        Assert.Equal(entries.Select(entry => entry.Kept), entries.Select(entry => Preferences.GetInt(entry.Key)));
        Assert.Single(game.Lines, line => line.Text.Contains("no franchise can reach"));
        new GeneralManager(game).SimulateWeek();
        // Losses were stored as -3 and mended to 0, so one game makes the sum 1. Had the -3
        // stayed, the sum would be -2.
        Assert.Equal(1, Preferences.GetInt("s1-TotalWins") + Preferences.GetInt("s1-TotalLosses"));
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(-1_000_000)]
    [InlineData(1_000_000)]
    [InlineData(int.MaxValue)]
    public void NoRatingKeepsASimulatedGameFromEnding(int rating)
    {
        using var game = GameDriver.InFranchise();
        // Both clubs get the same extreme in all skills, so neither side has an ordinary rating to
        // bring the game to its end.
        foreach (var team in new[] { 2, 3 })
        {
            foreach (var skill in Skills.All)
                Array.Fill(Hub.teamRosters.GetTeamRoster(team)[skill], rating);
        }

        new SimulationManager().SimulateGame(2, 3, reguarSeason: false);

        // Reaching this line already shows that the game ended; the range also catches one that
        // ran on far too long or counted below zero.
        Assert.InRange(Hub.playerStats.GetPlayerStats(2).rushes.Sum(), 0, 200);
    }

    /// <summary>
    /// Sets the roster's club mark to -1 and saves it, so that the roster file no longer tells
    /// whose franchise it is. The rosters must be loaded in the hub when this is called.
    /// </summary>
    private static void Unmark()
    {
        Hub.teamRosters.MarkClub(-1);
        Assert.True(SavedGameManager.self.SaveTogether(() => SavedGameManager.self.SaveTeamRosters()));
    }

    /// <summary>
    /// Damages the preferences on disk in the named way. Names without a case of their own,
    /// "missing" and the one about the unmarked roster, reach the default and delete the file.
    /// </summary>
    private static void DamagePreferences(string damage)
    {
        var path = Preferences.FilePath;
        switch (damage)
        {
            case "without the club":
                Preferences.DeleteKey("s1-TeamIndex");
                // The flush must succeed, or the restart would read the old file and the case
                // would test nothing.
                Assert.True(Preferences.Flush());
                break;
            case "with a club of text":
                Preferences.SetString("s1-TeamIndex", "one");
                Assert.True(Preferences.Flush());
                break;
            case "not JSON":
                // Breaks off inside a key, so the text cannot be parsed as JSON.
                File.WriteAllText(path, "{\"integers\": {\"s1-TeamIn");
                break;
            case "a folder":
                // A folder cannot be created while a file holds its name, so the file goes first.
                File.Delete(path);
                Directory.CreateDirectory(path);
                break;
            default:
                File.Delete(path);
                break;
        }
    }

    /// <summary>The last week with the progression, a pick, and the cuts with the new season.</summary>
    [Fact]
    public void AStepThatTheDiskRefusesAtAnyFileHappensWhollyOrNotAtAll()
    {
        using var game = GameDriver.InFranchise();
        game.ToleratesErrors = true;
        new GeneralManager(game).RateClub(20).SimulateUntil(SeasonCalendar.LastRegularWeek);
        // The three calls build on one another. The last obstacles tried are places where the step
        // still takes effect, so each call leaves the franchise past its step and ready for the
        // next one.
        RefuseEachFile(game, manager => manager.SimulateWeek());
        RefuseEachFile(game, manager => manager.Pick());
        new GeneralManager(game).FinishDraft();
        RefuseEachFile(game, manager => manager.StartNextSeason());
    }

    [Fact]
    public void ARefusedSaveIsShownAndNoMatchStartsUntilItIsWritten()
    {
        using var game = GameDriver.InFranchise();
        game.ToleratesErrors = true;
        // A folder under the marker's temporary name keeps the marker from being written, so the
        // save as a whole is refused.
        var obstacle = Directory.CreateDirectory(FileBatch.MarkerPath + ".tmp");
        new GeneralManager(game).SimulateWeek();
        game.Choose(Hub.matchType, "PLAY").Click("PLAY WEEK").Settle();
        Assert.True(game.Shows("NOT SAVED"));
        Assert.True(Hub.dashboard.IsActive);

        obstacle.Delete();
        // The same click that was held back before now gets through, and the restart below shows
        // that the owed week reached the disk.
        game.Click("PLAY WEEK").WaitFor("READY");
        Assert.True(game.RestartAtSlots().Shows("WEEK 2"));
    }

    [Fact]
    public void AWeekThatWasNeverSavedIsForgottenByTheRecordBookToo()
    {
        using var game = GameDriver.InFranchise();
        game.ToleratesErrors = true;
        var obstacle = Directory.CreateDirectory(FileBatch.MarkerPath + ".tmp");
        new GeneralManager(game).SimulateWeek();
        Assert.Equal(1, GamesInRecordBook());

        // The hub is left while the save is still refused, so the week exists in memory alone; the
        // obstacle goes before the slot is read again.
        game.Press(Key.Escape).Click("FRANCHISE");
        obstacle.Delete();
        Assert.True(game.OpenSlot().Shows("WEEK 1"));
        Assert.Equal(0, GamesInRecordBook());
        new GeneralManager(game).SimulateWeek();
        game.RestartAtSlots().OpenSlot();
        // The record book and the club's season statistics are kept in different places, and both
        // must count the replayed week once, not twice.
        Assert.Equal(
            (1, 1),
            (GamesInRecordBook(), Hub.teamStats.GetTeamSeasonStats(0).wins + Hub.teamStats.GetTeamSeasonStats(0).losses)
        );

        static int GamesInRecordBook() => Preferences.GetInt("s1-TotalWins") + Preferences.GetInt("s1-TotalLosses");
    }

    /// <summary>As quitting, or changing a setting, does while a week is owed to the disk.</summary>
    [Theory]
    [InlineData(false, "WEEK 1", 0)]
    [InlineData(true, "WEEK 2", 1)]
    public void FlushingThePreferencesWritesAnOwedWeekWithThemOrNeither(bool diskRecovers, string week, int games)
    {
        using var game = GameDriver.InFranchise();
        game.ToleratesErrors = true;
        var obstacle = Directory.CreateDirectory(FileBatch.MarkerPath + ".tmp");
        new GeneralManager(game).SimulateWeek();
        if (diskRecovers)
            obstacle.Delete();

        Assert.Equal(diskRecovers, Preferences.Flush());
        // In the refused case the obstacle goes only after the flush has failed, so that the
        // restart itself is not hindered by it.
        if (!diskRecovers)
            obstacle.Delete();
        Assert.True(game.RestartAtSlots().OpenSlot().Shows(week));
        Assert.Equal(games, Preferences.GetInt("s1-TotalWins") + Preferences.GetInt("s1-TotalLosses"));
    }

    /// <summary>
    /// Runs the step once undisturbed to learn which files it changes, then once per obstacle from
    /// the same starting files. A step that changes 3 files gives 3 + 1 + 3 = 7 rounds: the first 4
    /// must end in the old state, the last 3 in the new one.
    /// </summary>
    private static void RefuseEachFile(GameDriver game, Action<GeneralManager> step)
    {
        var before = Directory.GetFiles(UserFolder.Path).ToDictionary(path => path, File.ReadAllBytes);
        var stateBefore = State();
        step(new GeneralManager(game));
        var stateAfter = State();
        // A step that changed nothing would make both expected outcomes equal and the rounds below
        // meaningless.
        Assert.NotEqual(stateBefore, stateAfter);

        // A folder in a file's place makes the disk refuse at exactly that point: writing aside, the marker, or renaming.
        string[] written = [.. before.Keys.Where(path => !before[path].SequenceEqual(File.ReadAllBytes(path)))];
        string[] obstacles =
        [
            .. written.Select(path => path + FileBatch.WaitingSuffix),
            FileBatch.MarkerPath + ".tmp",
            .. written,
        ];
        foreach (var obstacle in obstacles)
        {
            // Puts back the bytes from before the step, and Reopen then loads them, so that memory
            // and disk agree when the round begins.
            foreach (var (path, bytes) in before)
                SafeFile.WriteAllBytes(path, bytes);
            Reopen(game);
            // File.Delete does nothing if the file is absent, so this works for the waiting names
            // as well as for the saves themselves.
            File.Delete(obstacle);
            Directory.CreateDirectory(obstacle);
            step(new GeneralManager(game));
            // This delete is not recursive and would throw if anything had been put inside the
            // folder.
            Directory.Delete(obstacle);

            Reopen(game);
            // An obstacle at a final name is met once the marker is written, so reopening carries
            // the save through. One at a waiting name or at the marker comes earlier, and the step
            // must leave no trace.
            Assert.Equal(written.Contains(obstacle) ? stateAfter : stateBefore, State());
        }
    }

    /// <summary>
    /// Starts over and opens slot 1, index 0, from disk; in RefuseEachFile this is also the point
    /// where an interrupted save is settled.
    /// </summary>
    private static void Reopen(GameDriver game)
    {
        game.Restart().Load(SceneNames.Title).RunFrames(1);
        TitleScreenScript.instance.SelectSlot(0);
        game.RunUntilHub();
    }

    /// <summary>
    /// Joins the preferences text to the hash of the saves, so that a record book out of step with
    /// its franchise counts as a difference.
    /// </summary>
    private static string State() => HashOfSaves() + File.ReadAllText(Preferences.FilePath);
}
