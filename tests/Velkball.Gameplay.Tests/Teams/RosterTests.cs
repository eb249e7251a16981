/*
 * Checks how roster text becomes players, how overall ratings are worked out and how rosters are
 * saved. The loading tests change cells of a text grid, indexed by player and column, and pass it
 * to `Load`, which gives a `TeamAttributes` with one array per attribute. The editor tests use a
 * `PlayerTeamHandler`, which holds one record per player, and check the files it writes or read
 * them back with a second handler. File tests work on the mod club, since a built-in club refuses
 * to be saved.
 */
using static Velkball.Gameplay.RosterFileHeader;

namespace Velkball.Gameplay.Tests;

public sealed class RosterTests : LeagueTest
{
    [Fact]
    public void LoadingClampsRatingsAndLetsSleevesCoverTheArms()
    {
        var grid = Assets.LoadTeamRoster(0, TeamRosterType.ROSTER);
        // csharpier-ignore
        (RosterFileHeader, string)[] cells =
        [
            (FIRST, ""), (LAST, "o'Neil"), (SKIN, "1"), (POS, "FB"), (WEIGHT, "450"), (SPEED, "0"), (KCK_PWR, "150"),
            (KCK_ACC, "33"), (THR_PWR, "44"), (AGIL, "55"), (SLEEVES, "1"), (BANDS, "1"),
        ];
        // Only row 5 is changed, so the results below are read from index 5 of each column.
        foreach (var (column, text) in cells)
            grid[5, (int)column] = text;

        var team = Load(grid);

        // Skin 1 is stored as 0, weight 450 is cut to 400, speed 0 is raised to 1 and kicking
        // power 150 is cut to 99. The ratings 33, 44 and 55 differ so that swapped columns would
        // show. The bands are dropped because the sleeves are set.
        Assert.Equal(
            [0, 400, 1, 99, 33, 44, 55, 0],
            new[]
            {
                team.skinColor,
                team.weight,
                team.speed,
                team.kickingPower,
                team.kickingAccuracy,
                team.throwingPower,
                team.agility,
                team.bands,
            }.Select(column => column[5])
        );
        // With no first name the short name is just the last name in capitals. An unknown position
        // keeps its text but is played as a quarterback, and the log tells of it.
        Assert.Equal(("O'NEIL", "FB", Position.QB), (team.GetShortName(5), team.position[5], team.pos[5]));
        AssertLogged("Found unknown position: FB");
    }

    /// <summary>
    /// With one rating for all skills the result depends only on the position's formula: 70 becomes
    /// 77 for a running back, 80 stays 80 for a punter, and a position value outside the known ones
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(Position.QB, 99, 99)]
    [InlineData(Position.BLK, 99, 95)]
    [InlineData(Position.RB, 70, 77)]
    [InlineData(Position.LG, 75, 78)]
    [InlineData(Position.P, 80, 80)]
    [InlineData((Position)29, 80, 0)]
    public void AnOverallWeighsTheSkillsOfThePosition(Position position, int everyRating, int overall)
    {
        var team = new TeamAttributes(1);
        foreach (var skill in Skills.All)
            team[skill][0] = everyRating;
        Assert.Equal(overall, team.GetOverall(0, position));
    }

    [Fact]
    public void TheEditorCountsAReceiversBlockingALittleLess()
    {
        var grid = Assets.LoadTeamRoster(0, TeamRosterType.ROSTER);
        // The loop relies on the rating columns standing together in the enum, from `SPEED` to
        // `ENDUR`.
        for (var column = SPEED; column <= ENDUR; column++)
            grid[3, (int)column] = column switch
            {
                SPEED or CATCH or AWARE => "80",
                BLKING => "99",
                _ => "60",
            };

        // The same grid gives 84 in the game and 83 in the editor. The two work out the overall
        // separately, so a change to one does not carry over to the other.
        Assert.Equal(84, Load(grid).GetOverall(3));
        Assert.Equal(83, PlayerTeamHandler.convertFrom2DArray(grid)[3].OVERALL);
    }

    [Fact]
    public void EveryOrderOfAttributesShowsEachSkillOnce()
    {
        // The six skills that count for a quarterback come first, and the other eleven follow in
        // rising order.
        Assert.Equal(
            [5, 6, 12, 0, 11, 16, 1, 2, 3, 4, 7, 8, 9, 10, 13, 14, 15],
            TeamAttributes.GetAttributeOrder(Position.QB)
        );
        // With the four extra groups switched on there are 33 entries. Sorted, they must be 0 to
        // 32, so none is missing or repeated, not even for a null position.
        foreach (var position in new[] { "QB", "RB", "WR", "TE", "OL", "DL", "LB", "DB", "K", "P", "DEF", "OFF", null })
            Assert.Equal(
                Enumerable.Range(0, 33),
                TeamAttributes.GetAttributeOrder(position, true, true, true, true).Order()
            );
    }

    [Fact]
    public void ASignedPlayerBringsEverythingButHisFatigueAndATakenNumber()
    {
        var (team, pool) = (RosterOf(0), RosterOf(1));
        pool.SetYearsProFromAge();
        (team.fatigue[40], pool.number[3]) = (35, team.number[40]);
        // The numbers are copied first because the swap writes into the same array, and the
        // expected number depends on those worn before it.
        int[] wornBefore = [.. team.number];

        team.SwapAllAttributes(40, pool, 3);

        // The columns are found by reflection, so a new array field is checked without a change
        // here. Only fatigue and number are left out, as they follow rules of their own.
        foreach (
            var column in typeof(TeamAttributes)
                .GetFields()
                .Where(member => member.FieldType.IsArray && member.Name is not ("fatigue" or "number"))
        )
            Assert.Equal(((Array)column.GetValue(pool)!).GetValue(3), ((Array)column.GetValue(team)!).GetValue(40));
        Assert.Equal(35, team.fatigue[40]);
        // The newcomer's number was taken, so he gets the lowest one from 10 to 19 that nobody on
        // the team wore.
        Assert.Equal(Enumerable.Range(10, 10).Except(wornBefore).First(), team.number[40]);
    }

    [Fact]
    public void AModRosterIsWrittenBackAsItWasReadAndABuiltInOneIsRefused()
    {
        var before = File.ReadAllText(ModFile("roster.txt"));
        // With `roster.txt` gone, the lines compared below can only come from the save.
        File.Delete(ModFile("roster.txt"));
        var club = new PlayerTeamHandler(ModTeam, TeamRosterType.ROSTER_ORIG);
        // The sort must not reach the file: the players are saved in the order in which they stood
        // before.
        club.sortTeamByIntegerAttribute("SPEED", sortHighToLow: true);
        Assert.Equal(
            club.getCurrentTeam().Min(player => player.RatingIn(Skill.Speed)),
            club.getPlayer(0).RatingIn(Skill.Speed)
        );

        Assert.Equal("TEAM SAVED SUCCESSFULLY", club.SaveToFile());

        var lines = File.ReadAllLines(ModFile("roster.txt"));
        // The first line is left out because the save writes it anew with the city, and `^1` drops
        // the empty piece after the last line break.
        Assert.Equal(before.ReplaceLineEndings("\n").Split('\n')[1..^1], lines[1..]);
        // The 57 lines are the city, the column heads, 53 players and two lines with the team
        // ratings.
        Assert.Equal((57, "\t*\tPORTLAND\t*\t"), (lines.Length, lines[0]));
        Assert.Equal(
            ["OVR", "OFF", "DEF", "SPEC"],
            lines[55].Split('*', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        );
        Assert.Equal(
            4,
            lines[56].Split('*', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Length
        );
        Assert.Equal(
            "CAN NOT MODIFY BASE TEAM RESOURCES",
            new PlayerTeamHandler(31, TeamRosterType.ROSTER).SaveToFile()
        );
    }

    [Fact]
    public void TheExportQuotesANameWithACommaAndAFailedWriteSaysSo()
    {
        var club = new PlayerTeamHandler(ModTeam, TeamRosterType.ROSTER);
        club.getPlayer(0).setCharacteristic("FIRSTNAME", "Al");
        club.getPlayer(0).setCharacteristic("LASTNAME", "Reed, Jr");

        club.SaveToCSVFile();
        Assert.StartsWith(",0,Al ,\"Reed, Jr \",", File.ReadAllLines(ModFile("roster.csv"))[2]);

        // A folder under the temporary file's name makes the write fail. The caller learns of it
        // from the returned text and not from an exception.
        Directory.CreateDirectory(ModFile("roster.txt.tmp"));
        Assert.Equal(TeamModManager.NotSaved, club.SaveToFile());
    }

    [Fact]
    public void AnEditorRecordAnswersByKeyAndRemembersWhatWasEdited()
    {
        var club = new PlayerTeamHandler(0, TeamRosterType.ROSTER);
        var player = club.getPlayer(7);
        // 6 feet 3 inches is 6 * 12 + 3 = 75, and the record splits it again for `FEET` and
        // `INCHES`.
        player.setCharacteristic("Height", PlayerCharacteristics.heightFromFeetAndInches("6", "3"));
        foreach (var key in new[] { "SPEED", "FEET", "nonsense" })
            club.setPlayerAsEdited(7, key);

        // Keys are case-sensitive: "height" is unknown and gives an empty text, as against
        // "Height".
        Assert.Equal(
            ["75", "6", "3", ""],
            new[] { "Height", "FEET", "INCHES", "height" }.Select(player.getCharacteristic)
        );
        // The unknown key is not remembered, and the fields do not come back in the order in which
        // they were marked.
        Assert.Equal(["FEET", "SPEED"], player.getEditedFields());
        Assert.Equal([7], club.getEditedPlayers());
        Assert.Equal(
            (0, 12),
            (PlayerCharacteristics.heightToFeet("tall"), PlayerCharacteristics.heightToModInches("tall"))
        );
    }

    [Fact]
    public void ATeamShortOfAPositionIsRatedOnThosePresent()
    {
        var club = new PlayerTeamHandler(ModTeam, TeamRosterType.ROSTER);
        // With the man in place 29 turned into a tight end, the rating is that of place 28 alone.
        // Once both are gone it is 0.
        club.getPlayer(29)[POS] = "TE";
        Assert.Equal(club.getPlayer(28).OVERALL, club.getSpecialTeamsTeamRating());
        club.getPlayer(28)[POS] = "TE";
        Assert.Equal(0, club.getSpecialTeamsTeamRating());
    }

    [Fact]
    public void ABulkReRatingGivesOutItsTargetsAndThenTheirAverage()
    {
        var club = new PlayerTeamHandler(ModTeam, TeamRosterType.ROSTER);
        var runningBack = club.getPlayer(1).OVERALL;
        // Without the file there is nothing to apply. In the next attempt the word "seventy" makes
        // the whole list fail, although 85 can be read.
        Assert.False(club.setWholeTeamAtOnce());
        File.WriteAllText(ModFile("roster_setall.txt"), "QB\n85\nseventy");
        Assert.False(club.setWholeTeamAtOnce());

        // Targets go to the players of a position in order, and blank lines are skipped. The
        // quarterbacks get 85 and 75, and the third gets their average of 80. The running back has
        // no target and keeps his rating, while 500 and -3 are brought to 99 and 0.
        File.WriteAllText(ModFile("roster_setall.txt"), "QB\r\n85\r\n\r\n75\r\nRB\r\nK\r\n500\r\nP\r\n-3");
        Assert.True(club.setWholeTeamAtOnce());

        var saved = new PlayerTeamHandler(ModTeam, TeamRosterType.ROSTER_ORIG);
        Assert.Equal(
            [85, 75, 80, runningBack, 99, 0],
            new[] { 0, 30, 31, 1, 28, 29 }.Select(slot => saved.getPlayer(slot).OVERALL)
        );

        // A position without key ratings has no way to any target.
        var fullback = saved.getPlayer(2);
        fullback[POS] = "FB";
        var overall = fullback.getOverallRating();
        fullback.setOverallRating(99);
        Assert.Equal(overall, fullback.getOverallRating());
    }

    [Fact]
    public void TenThousandDamagedRosterTextsAllLoad()
    {
        var sound = File.ReadAllBytes(ModFile("roster.txt"));
        var lot = new RandomStream(4);
        for (var i = 0; i < 10_000; i++)
        {
            // Bytes that are no longer valid UTF-8 become replacement characters here, so the
            // reader gets a text in any case.
            var file = new TextFile("roster.txt", System.Text.Encoding.UTF8.GetString(Damage(sound, lot)));
            // However a cell was damaged, the speed must end between 1 and 99, and the four team
            // ratings must be there.
            Assert.All(Load(RosterReader.ReadPlayers(file, 53)).speed, rating => Assert.InRange(rating, 1, 99));
            Assert.Equal(4, RosterReader.ReadRatings(file).Length);
        }
    }
}
