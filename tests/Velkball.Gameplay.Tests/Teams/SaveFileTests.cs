/*
 * Tests saving and loading of a franchise slot, which consists of five records in five files. The
 * constructor writes a complete slot 1, so each test starts from a sound one. A test then changes
 * a record in memory or a file on disk and loads the slot again, with `Open` in the running game
 * or with `Reopen` after a restart. `SaveTogether` joins several saves into one step that happens
 * as a whole or not at all. Contents are compared as text made by `Describe`, or as raw bytes made
 * by `Snapshot`.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text.Json;

namespace Velkball.Gameplay.Tests;

#pragma warning disable SYSLIB0011 // The framework's old formatter is the independent witness here, and reads only what a test wrote.

public sealed class SaveFileTests : LeagueTest
{
    /// <summary>
    /// The order is shared with `Held` and with the list of loads in
    /// `ADamagedFileLoadsOrFailsCleanly`, which are both indexed by a name's position here. The
    /// names are also the first part of the file names.
    /// </summary>
    private static readonly string[] Records =
    [
        "FranchiseData",
        "DepthChart",
        "TeamRosters",
        "TeamSeasonStats",
        "PlayerStats",
    ];

    public SaveFileTests() => StartFranchise("1");

    private static SavedGameManager Saves => SavedGameManager.self;

    /// <summary>
    /// The list is built anew at each use, so after loading it holds the records that are current
    /// then.
    /// </summary>
    private static object[] Held =>
        [Saves.franchiseData, Saves.depthChart, Saves.teamRosters, Saves.teamSeasonStats, Saves.playerStats];

    [Fact]
    public void ASlotComesBackWholeAndTheIndependentFormatterReadsIt()
    {
        // Each of the five records gets a change of its own. The lineup is changed through a
        // formation, which shares its array with the depth chart.
        Saves.SaveTogether(() =>
        {
            Saves.franchiseData.scoresByWeek[15, 30] = 41;
            Saves.franchiseData.seasonState = SeasonState.LostInPlayoffs;
            Saves.teamRosters.SetDraftClassData(Load(Assets.LoadDraftClass(1)));
            Saves.teamRosters.DuplicateCurrentAttributes(RosterOf(4));
            Saves.playerStats.GetPlayerStats(31).sacks[52] = 7;
            Plays.self.shotgunForm.userPlayers[5] = 31;
            SaveAll();
        });
        // The texts are made now, because the restart below replaces the objects.
        string[] written = [.. Held.Select(Describe)];

        // The old formatter refuses to work unless this switch is on, so it must be set before the
        // first use.
        AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);
        var witness = new BinaryFormatter { Binder = new GameplayBinder() };
        Assert.Equal(
            written,
            Records.Select(name => Describe(witness.Deserialize(new MemoryStream(File.ReadAllBytes(PathOf(name))))))
        );
        Assert.True(Reopen());
        Assert.Equal(written, Held.Select(Describe));
        // After loading, the formation must show the saved lineup and also share the array with
        // the depth chart again, or later changes to one would not reach the other.
        Assert.Equal(31, Plays.self.shotgunForm.userPlayers[5]);
        Assert.Same(DepthChart.self.shotgunPlayers, Plays.self.shotgunForm.userPlayers);
    }

    [Theory]
    [InlineData("FranchiseData", null)]
    [InlineData("TeamRosters", null)]
    [InlineData("FranchiseData", "PlayerStats")]
    [InlineData("TeamRosters", "DepthChart")]
    [InlineData("TeamSeasonStats", "PlayerStats")]
    [InlineData("PlayerStats", "TeamRosters")]
    public void ASlotThatFailsToLoadHoldsNoOtherSlotsRecordAndIsNeverWritten(string record, string? replacedBy)
    {
        // The file is either missing or replaced by a well-formed file of another record, which
        // can be read but has the wrong type.
        File.Delete(PathOf(record));
        if (replacedBy is not null)
            File.Copy(PathOf(replacedBy), PathOf(record));
        var onDisk = Snapshot();
        // Slot 2 now fills the memory, so a load of slot 1 that fails could leave one of its
        // records behind.
        StartFranchise("2");
        var foreign = Held[Array.IndexOf(Records, record)];

        Assert.False(Open("1"));

        AssertLogged(PathOf(record));
        // A record left over from slot 2 would go into slot 1 with the next save. So it has to be
        // gone, and saving must be refused until the slot is deleted or loads again.
        Assert.NotSame(foreign, Held[Array.IndexOf(Records, record)]);
        Assert.False(Saves.SaveTogether(SaveAll));
        Assert.Equal(onDisk, Snapshot());

        // Deleting the broken slot makes it usable again: a new franchise can be saved there and
        // opened after a restart.
        Assert.True(Saves.DeleteAllSaveData(1));
        Assert.False(Saves.SaveSlotExists(1));
        StartFranchise("1");
        Assert.True(Reopen());
    }

    [Fact]
    public void ALineupWithOnePlayerTwiceGivesWayToTheDefaults()
    {
        // Player 9 now stands in the lineup twice. The whole lineup gives way to the default,
        // whose place 5 holds player 0.
        DepthChart.self.singleBackPlayers[5] = 9;
        Saves.SaveDepthChart();

        Assert.True(Open("1"));

        Assert.Equal(0, Plays.self.singleBackForm.userPlayers[5]);
        // Unlike a record that fails to load, a lineup that was replaced does not block saving.
        Assert.True(Saves.SaveDepthChart());
    }

    [Fact]
    public void AnOlderSlotIsFilledFromThePreferences()
    {
        Saves.franchiseData.currentWeek = 0;
        Saves.teamRosters.SetDraftClassData(Load(Assets.LoadDraftClass(1)));
        // Older slots had no years as a professional, which null stands for here. They are worked
        // out from the age: at 30 a player on a team gets 9 and a prospect gets 0.
        foreach (var team in Saves.teamRosters.teamAttributes.Append(Saves.teamRosters.draftClass!))
            (team.yearsPro, team.age[0]) = (null!, 30);
        SaveAll();
        File.Delete(PathOf("TeamSeasonStats"));
        File.Delete(PathOf("PlayerStats"));
        // With two files missing and nothing in the preferences the slot does not open, and no
        // empty file is made in their place.
        Assert.False(Open("1"));
        Assert.False(File.Exists(PathOf("PlayerStats")));

        Preferences.SetInt("s1-Week", 9);
        Preferences.SetInt("s1-Wins", 5);
        Preferences.SetString("s1-SeasonState", "Didn't Make Playoffs");
        // The second week's scores go to row 1. The part that is not a number counts as 0.
        Preferences.SetString("s1-ScoresWeek2", "7*21*x");
        // Each club takes four digits, two for wins and two for losses: "1203" is 12 and 3. For
        // club 2 only "04" is left, so it has 4 wins and 0 losses. Club 0 reads "0000" but gets
        // its 5 wins from `s1-Wins`.
        Preferences.SetString("s1-TeamRecords", "0000120304");
        Assert.True(Open("1"));

        var (season, totals) = (Saves.franchiseData, Saves.teamSeasonStats.teamSeasonStats);
        Assert.Equal(
            (9, SeasonState.DidNotMakePlayoffs, 21, 0),
            (season.currentWeek, season.seasonState, season.scoresByWeek[1, 1], season.scoresByWeek[1, 2])
        );
        Assert.Equal([(5, 0), (12, 3), (4, 0), (0, 0)], totals[..4].Select(team => (team.wins, team.losses)));
        Assert.Equal(
            (9, 0),
            (Saves.teamRosters.GetTeamRoster(31).yearsPro[0], Saves.teamRosters.draftClass!.yearsPro[0])
        );
        Assert.All(Records, name => Assert.True(File.Exists(PathOf(name))));
    }

    /// <summary>
    /// `week` is the week found after the restart. Where a new copy or the temporary file cannot be
    /// written, nothing has happened and it stays 1. Where only the final file is blocked, the step
    /// is completed by the restart and it is 2.
    /// </summary>
    [Theory]
    [InlineData("FranchiseData1.dat.new", 1)]
    [InlineData("TeamSeasonStats1.dat.new", 1)]
    [InlineData("preferences.json.new", 1)]
    [InlineData("unfinished-save.txt.tmp", 1)]
    [InlineData("FranchiseData1.dat", 2)]
    [InlineData("TeamSeasonStats1.dat", 2)]
    [InlineData("preferences.json", 2)]
    public void AStepThatIsCutShortHappensWhollyOrNotAtAll(string blockedFile, int week)
    {
        // A folder in a file's place makes the disk refuse at exactly that point.
        var blocked = UserFolder.PathOf(blockedFile);
        Run.ToleratesErrors = true;
        File.Delete(blocked);
        Directory.CreateDirectory(blocked);

        // The save reports failure in both cases, even where the restart later completes it.
        Assert.False(
            Saves.SaveTogether(() =>
            {
                Saves.franchiseData.currentWeek++;
                Saves.SaveFranchiseData();
                Saves.teamSeasonStats.GetTeamSeasonStats(0).wins++;
                Saves.SaveTeamSeasonStats();
                Preferences.SetInt("s1-Wins", 1);
            })
        );
        // The obstacle is taken away before the restart, so that the game can finish or drop the
        // step when it starts.
        Directory.Delete(blocked);
        Run.Restart();

        // The preference, the week and the win were changed in one step, so all three must be new
        // or all three old.
        Assert.Equal(week - 1, Preferences.GetInt("s1-Wins"));
        Assert.True(Open("1"));
        Assert.Equal(
            (week, week - 1),
            (Saves.franchiseData.currentWeek, Saves.teamSeasonStats.GetTeamSeasonStats(0).wins)
        );
    }

    [Fact]
    public void ARefusedRecordGoesWithTheNextSaveOfItsOwnSlotOnly()
    {
        Run.ToleratesErrors = true;
        RefuseWeek(2);
        // This save succeeds and takes the refused week 2 along, as it belongs to the same slot.
        Saves.SavePlayerStats();
        RefuseWeek(3);
        // The refused week 3 belongs to slot 1. A save in slot 2 must not write it, so slot 1
        // still opens with week 2.
        PersistentData.saveSlot = "2";
        Saves.SavePlayerStats();

        Assert.True(Reopen());
        Assert.Equal(2, Saves.franchiseData.currentWeek);

        static void RefuseWeek(int week)
        {
            // A folder in place of the marker's temporary file makes the save fail. It is removed
            // at once, so that the next save can work.
            Directory.CreateDirectory(FileBatch.MarkerPath + ".tmp");
            Saves.franchiseData.currentWeek = week;
            Assert.False(Saves.SaveFranchiseData());
            Directory.Delete(FileBatch.MarkerPath + ".tmp");
        }
    }

    [Theory]
    [InlineData("FranchiseData", 4000)]
    [InlineData("DepthChart", 2500)]
    [InlineData("TeamSeasonStats", 2500)]
    [InlineData("PlayerStats", 600)]
    [InlineData("TeamRosters", 400)]
    public void ADamagedFileLoadsOrFailsCleanly(string record, int attempts)
    {
        // 64 << 20 is 67,108,864 bytes. A damaged length in the file must not make the loader
        // reserve a huge array.
        const long ModestAllocation = 64 << 20;
        // The order is that of `Records`. The results are dropped, since a load may succeed or
        // fail here but may not throw.
        Action[] loads =
        [
            () => Saves.LoadFranchiseData(),
            Saves.LoadDepthChart,
            () => Saves.LoadTeamRosters(),
            () => Saves.LoadTeamSeasonStats(),
            () => Saves.LoadPlayerStats(),
        ];
        var sound = File.ReadAllBytes(PathOf(record));
        var lot = new RandomStream(record);
        for (var i = 0; i < attempts; i++)
        {
            File.WriteAllBytes(PathOf(record), Damage(sound, lot));
            // The counter covers this thread alone, so work on other threads does not disturb the
            // measurement.
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            loads[Array.IndexOf(Records, record)]();
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, ModestAllocation);
        }
        Assert.True(File.Exists(PathOf(record)));
        // At least a third of the attempts must fail, for example 1,333 of 4,000, which proves
        // that the damage really hits the loader. More lines than attempts would mean that one
        // load had reported twice.
        Assert.InRange(Run.Lines.Count(line => line.Text.Contains("could not be loaded")), attempts / 3, attempts);
    }

    /// <summary>One flipped bit or a hostile writer, through the game's own writer: refused, or mended with a log line.</summary>
    [Theory]
    [InlineData("a week without every club once", null)]
    [InlineData("a season number of one flipped bit", null)]
    [InlineData("a draft order with a club twice", null)]
    [InlineData("a playoff round under way with a club twice", null)]
    [InlineData("two clubs sharing one roster", null)]
    [InlineData("the scores sharing the schedule's table", null)]
    [InlineData("a score of one flipped bit", "scoresByWeek")]
    [InlineData("a rating of the lowest integer", "speed")]
    [InlineData("a skin tone of -1", "skinColor")]
    [InlineData("an age of the highest integer", "age")]
    [InlineData("portrait 262287", "portraitID")]
    [InlineData("fatigue that is not a number", "fatigue")]
    [InlineData("a prospect with a height of -7", "height")]
    [InlineData("negative tackles", "tackles")]
    [InlineData("a billion wins", "wins")]
    public void AValueOutOfRangeIsMendedOrItsFileRefused(string damage, string? mendedColumn)
    {
        var season = Saves.franchiseData;
        var rosters = Saves.teamRosters.teamAttributes;
        Saves.teamRosters.SetDraftClassData(Load(Assets.LoadDraftClass(1)));
        // The chosen arm does its damage at once and returns the check to run after reopening. The
        // checks go through `Saves` again, because `season` and `rosters` still point to the
        // damaged objects from before the restart. A number out of range is brought to a limit or
        // a default, while damage to the structure, such as a club that appears twice, has the
        // file refused.
        Func<bool> isMended = damage switch
        {
            "a week without every club once" => Refused(() => season.schedule[3, 5] = season.schedule[3, 6]),
            "a season number of one flipped bit" => Refused(() => season.seasonNumber = 1 << 30),
            "a draft order with a club twice" => Refused(() => season.draftOrder = [1, .. Enumerable.Range(1, 31)]),
            "a playoff round under way with a club twice" => Refused(() =>
                (season.currentWeek, season.playoffR1) = (SeasonCalendar.FirstPlayoffWeek, [0, 1, 2, 3, 4, 5, 6, 6])
            ),
            "two clubs sharing one roster" => Refused(() => rosters[1] = rosters[0]),
            "the scores sharing the schedule's table" => Refused(() => season.scoresByWeek = season.schedule),
            "a score of one flipped bit" => Mended(
                () => season.scoresByWeek[2, 7] = 1 << 30,
                () => Saves.franchiseData.scoresByWeek[2, 7] == SavedRanges.MostPoints
            ),
            "a rating of the lowest integer" => Mended(
                () => rosters[4].speed[3] = int.MinValue,
                () => Saves.teamRosters.teamAttributes[4].speed[3] == 0
            ),
            "a skin tone of -1" => Mended(
                () => rosters[0].skinColor[0] = -1,
                () => Saves.teamRosters.teamAttributes[0].skinColor[0] == 0
            ),
            "an age of the highest integer" => Mended(
                () => rosters[9].age[52] = int.MaxValue,
                () => Saves.teamRosters.teamAttributes[9].age[52] is > 20 and < 1000
            ),
            "portrait 262287" => Mended(
                () => rosters[2].portraitID[8] = 262287,
                () =>
                    Saves.teamRosters.teamAttributes[2].portraitID[8] == PlayerPortraitManager.PortraitsPerSkinTone - 1
            ),
            "fatigue that is not a number" => Mended(
                () => rosters[3].fatigue[1] = float.NaN,
                () => Saves.teamRosters.teamAttributes[3].fatigue[1] == TeamAttributes.Fresh
            ),
            "a prospect with a height of -7" => Mended(
                () => Saves.teamRosters.draftClass!.height[299] = -7,
                () => Saves.teamRosters.draftClass!.height[299] > 0
            ),
            "negative tackles" => Mended(
                () => Saves.playerStats.GetPlayerStats(6).tackles[10] = -5,
                () => Saves.playerStats.GetPlayerStats(6).tackles[10] == 0
            ),
            _ => Mended(
                () => Saves.teamSeasonStats.GetTeamSeasonStats(31).wins = 1_000_000_000,
                () => Saves.teamSeasonStats.GetTeamSeasonStats(31).wins == SeasonCalendar.OffSeasonWeek
            ),
        };
        // The writer accepts the damaged values, so it is the loading that has to find them.
        Assert.True(Saves.SaveTogether(SaveAll));

        // A row that names a column expects the slot to open, and one without expects it to be
        // refused.
        Assert.Equal(mendedColumn is not null, Reopen());
        if (mendedColumn is null)
        {
            AssertLogged("no franchise can have");
            return;
        }
        Assert.True(isMended(), $"{damage} is brought within range");
        AssertLogged(mendedColumn);
        // The mending must be listed in `Saves.Mended` too and name the column, not only in the
        // log.
        Assert.Contains(Saves.Mended, line => line.Contains(mendedColumn));

        // The returned check is never reached, since the test ends once the refusal is logged. It
        // only gives both kinds of arm the same type.
        static Func<bool> Refused(Action damage)
        {
            damage();
            return () => false;
        }

        static Func<bool> Mended(Action damage, Func<bool> isMended)
        {
            damage();
            return isMended;
        }
    }

    /// <summary>
    /// Each week is the list of clubs moved on by one place: week 1 starts with club 1 and its last
    /// place wraps round to club 0. So each club appears once a week, without which the loader
    /// would refuse the file.
    /// </summary>
    private static int[,] EveryClubEachWeek()
    {
        var schedule = new int[SGD_FranchiseData.Weeks, SGD_FranchiseData.Teams];
        for (var week = 0; week < SGD_FranchiseData.Weeks; week++)
        {
            for (var place = 0; place < SGD_FranchiseData.Teams; place++)
                schedule[week, place] = (place + week) % SGD_FranchiseData.Teams;
        }
        return schedule;
    }

    /// <summary>
    /// The path is that of slot 1, whichever slot is in use.
    /// </summary>
    private static string PathOf(string record) => UserFolder.PathOf($"{record}1.dat");

    /// <summary>
    /// A missing file becomes null, so that one which appears later also counts as a difference.
    /// </summary>
    private static byte[]?[] Snapshot() =>
        [.. Records.Select(name => File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null)];

    /// <summary>
    /// Turns a record into text, going down through arrays and public instance fields, so that
    /// objects without an equality of their own can be compared. Strings and value types are caught
    /// first, before their fields would be looked at. A record that led back to itself would never
    /// end.
    /// </summary>
    private static string Describe(object? value) =>
        value switch
        {
            null or string or ValueType => JsonSerializer.Serialize(value),
            Array items => $"[{string.Join(',', items.Cast<object?>().Select(Describe))}]",
            _ => string.Join(
                ';',
                value
                    .GetType()
                    .GetFields()
                    .Where(member => !member.IsStatic)
                    .Select(member => $"{member.Name}={Describe(member.GetValue(value))}")
            ),
        };

    private static void StartFranchise(string slot)
    {
        // The slot is set first because the saves below go to the slot named here.
        PersistentData.saveSlot = slot;
        Saves.franchiseData = new(SGD_FranchiseData.File)
        {
            teamsInFranchise = 32,
            weeksInSeason = 16,
            currentWeek = 1,
            schedule = EveryClubEachWeek(),
            scoresByWeek = new int[16, 32],
            playoffR1 = new int[8],
            playoffR2 = new int[4],
            playoffR3 = new int[2],
            draftPicks = new int[32, 7],
        };
        // Each club gets a roster object of its own, as two clubs sharing one would be refused on
        // loading.
        Saves.teamRosters.SaveAllTeamRosters([.. Enumerable.Range(0, 32).Select(RosterOf)]);
        Saves.teamSeasonStats.SaveAllTeamSeasonStats([.. Enumerable.Range(0, 32).Select(_ => new TeamSeasonStats())]);
        Saves.playerStats.SaveAllPlayerStats([.. Enumerable.Range(0, 32).Select(_ => new PlayerStats())]);
        Assert.True(Saves.SaveTogether(SaveAll));
    }

    /// <summary>
    /// Writes the five records one by one. Wrapped in `SaveTogether` they become a single step.
    /// </summary>
    private static void SaveAll()
    {
        Saves.SaveFranchiseData();
        Saves.SaveDepthChart();
        Saves.SaveTeamRosters();
        Saves.SaveTeamSeasonStats();
        Saves.SavePlayerStats();
    }

    private static bool Open(string slot)
    {
        PersistentData.saveSlot = slot;
        Saves.LoadDepthChart();
        // The single `&` makes all four loads run even if the first fails, so each record is
        // replaced or reported. The depth chart returns no result and does not count here.
        return Saves.LoadFranchiseData()
            & Saves.LoadTeamRosters()
            & Saves.LoadTeamSeasonStats()
            & Saves.LoadPlayerStats();
    }

    private bool Reopen()
    {
        // The restart clears what is in memory, so whatever the test then finds has come from the
        // files.
        Run.Restart();
        return Open("1");
    }

    /// <summary>The stream's class names carry no namespace.</summary>
    private sealed class GameplayBinder : SerializationBinder
    {
        /// <summary>
        /// A name such as `PlayerStats` is looked up as `Velkball.Gameplay.PlayerStats` in the
        /// game's assembly. Names from `System.Collections` are not searched there and are mapped
        /// to `IList`.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) =>
            typeName.StartsWith("System.Collections")
                ? typeof(System.Collections.IList)
                : typeof(Plays).Assembly.GetType($"Velkball.Gameplay.{typeName}");
    }
}
