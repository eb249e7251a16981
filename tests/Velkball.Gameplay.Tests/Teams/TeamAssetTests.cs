/*
 * Checks how club data is loaded, from the built-in resources and from the mod folder on disk.
 * Tests of mod files change the folder first and then load through Assets, or call Run.Restart so
 * that the game starts again on the changed folder. Damaged input should cost only the value it
 * spoils and leave a line in the log. The later tests cover text parsing, the caches for logos and
 * portraits, and the turning and sizing of field logos.
 */
namespace Velkball.Gameplay.Tests;

public sealed class TeamAssetTests : LeagueTest
{
    [Fact]
    public void TheSampleModIsAWholeTeamAndIsWrittenOnlyOnce()
    {
        Assert.Equal((33, 33), (AssetManager.instance.totalTeams, Assets.teamAssets.Length));
        // The mod club comes after the 32 built-in ones, so index 31 is the last of those and
        // index 32 is the mod club.
        Assert.Equal(["WASHINGTON", "PORTLAND"], Assets.LoadTeamCities()[31..]);
        Assert.All(Enum.GetValues<TeamGraphicType>(), type => Assert.NotNull(Assets.LoadTeamGraphic(ModTeam, type)));
        Assert.NotNull(Assets.LoadCrowdGraphic(ModTeam));
        Assert.NotNull(Assets.LoadCheerleaderUniforms(ModTeam));
        Assert.Equal(["AWAY", "HOME"], new UniformSet(ModTeam).uniformNames);
        // Loading the whole sample must log nothing, which shows that none of its files is missing
        // or malformed.
        Assert.Empty(Run.Lines);

        Preferences.SetInt("UseBaseResources", 0);
        Assert.Equal(["PINES"], Assets.LoadTeamNames());

        // Only the teams folder goes, while the mod root stays. The restart must take that as the
        // player's choice and not write the sample again, hence 32 clubs and not 33.
        Directory.Delete(ModManager.Root + TeamFiles.Root, recursive: true);
        Run.Restart();
        Assert.Equal(32, AssetManager.instance.totalTeams);
    }

    /// <summary>What stands where the game would make its mod folder, or beside a mod file, never takes the game outside.</summary>
    [Fact]
    public void NoLinkOrSharedFileTakesTheModsOutsideTheUserFolder()
    {
        var outside = Directory.CreateTempSubdirectory("velkball-outside-").FullName;
        try
        {
            // Without trimming the separator, ".new" would name an entry inside the folder instead
            // of one beside it.
            var mods = Path.TrimEndingDirectorySeparator(ModManager.Root);
            // Here the whole mod root goes, so the restart has to build it again, sample club
            // included, with the link lying in its way.
            Directory.Delete(mods, recursive: true);
            Directory.CreateSymbolicLink(mods + ".new", outside);
            Run.Restart();

            Assert.Empty(Directory.GetFileSystemEntries(outside));
            Assert.Null(new DirectoryInfo(mods).LinkTarget);
            Assert.Equal("PORTLAND", Assets.LoadTeamCity(ModTeam));

            // A link to a file outside is never followed; a second name of a file, as a backup leaves, is the file.
            File.WriteAllText(outside + "/name", "Elsewhere");
            File.Delete(ModFile("team name.txt"));
            File.CreateSymbolicLink(ModFile("team name.txt"), outside + "/name");
            Run.Restart();
            Assert.Equal("INVALID", Assets.LoadTeamCity(ModTeam));
            AssertLogged("link");

            // The old link must go first, as ln refuses a name that exists. Without -s it makes a
            // hard link, which cannot be told from an ordinary file by a link target.
            File.Delete(ModFile("team name.txt"));
            System.Diagnostics.Process.Start("ln", [outside + "/name", ModFile("team name.txt")]).WaitForExit();
            Run.Restart();
            Assert.Equal("ELSEWHERE", Assets.LoadTeamCity(ModTeam));
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Fact]
    public void ASpoiledModFileIsReportedByLineAndTheRestOfItIsUsed()
    {
        // Names and ratings are read before the files are spoiled, to compare with what is still
        // usable afterwards.
        var sound = RosterOf(ModTeam);
        var ratings = Assets.LoadTeamRating(ModTeam);
        File.WriteAllText(ModFile("team name.txt"), "  Salem \r\nsquids");
        EditLines("team colors.txt", lines => (lines[1], lines[2]) = ("51", "green"));
        EditLines("roster.txt", lines => (lines[54], lines[56]) = ("*52*Ed*Cole*six", "* 80 * high"));
        File.WriteAllText(ModFile("large_logo.png"), "no picture");
        File.Delete(ModFile("endzone.png"));

        Assert.Equal(
            ["SALEM", "SQUIDS", "INVALID"],
            [Assets.LoadTeamCity(ModTeam), Assets.LoadTeamName(ModTeam), Assets.LoadTeamAbbrev(ModTeam)]
        );
        // 51 / 255 = 0.2 for red; the other two channels come out at 1.
        Assert.Equal(new Color(0.2f, 1, 1), Assets.LoadTeamColor(ModTeam, TeamColor.BACKGROUND));
        Assert.Equal([.. sound.fullName[..52], "ED COLE"], RosterOf(ModTeam).fullName);
        Assert.Equal(ratings, Assets.LoadTeamRating(ModTeam));
        Assert.Null(AssetManager.GetLargeTeamLogo(ModTeam));
        Assert.Null(Assets.LoadTeamGraphic(ModTeam, TeamGraphicType.ENDZONE));

        string[] reports =
        [
            "team name.txt, line 3",
            "team colors.txt, line 3",
            "roster.txt, line 55: SKIN",
            "roster.txt, line 57",
            "large_logo.png",
            "endzone.png",
        ];
        Assert.All(reports, AssertLogged);
    }

    /// <summary>
    /// The built-in classes 1 to 50 come first, then the mod classes, then the round starts again.
    /// With two mod classes a round is 52 long, so season 53 gives class 1 and season 103 gives 103
    /// - 52 = 51, the first mod class. With the base switched off only mod classes rotate, unless
    /// there are none.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 51, "1")]
    [InlineData(1, 2, 50, "50")]
    [InlineData(1, 2, 52, "mod 2")]
    [InlineData(1, 2, 53, "1")]
    [InlineData(1, 2, 103, "mod 1")]
    [InlineData(0, 2, 3, "mod 1")]
    [InlineData(0, 0, 3, "3")]
    public void DraftClassesTakeTurns(int useBase, int modClasses, int season, string expected)
    {
        Preferences.SetInt("UseBaseResources", useBase);
        // This delete is not recursive, so it throws if the folder holds anything: the test relies
        // on starting without mod classes.
        Directory.Delete(ModManager.Root + "Drafts");
        for (var number = 1; number <= modClasses; number++)
            SafeFile.WriteAllText($"{ModManager.Root}Drafts/Draft Class {number}.txt", Text($"mod {number}"));

        Assert.Equal(TeamAssetManager.ParseRosterIntoArray(Text(expected), 300), Assets.LoadDraftClass(season));

        // Mod classes borrow the text of built-in ones: "mod 2" becomes 20 + 2 = 22. That keeps
        // them distinct from the numbered classes expected here.
        static string Text(string name) =>
            ResourceStore.Load<string>(
                TeamFiles.DraftClass(int.TryParse(name, out var number) ? number : 20 + name[^1] - '0')
            )!;
    }

    /// <summary>
    /// Fewer than three parts fail before any is read, so "1,2" leaves zeros. Otherwise reading
    /// stops at the first bad part and keeps what came before: "7,x,3" gives 7, 0, 0. A fourth part
    /// is ignored.
    /// </summary>
    [Theory]
    [InlineData(" 12 ,34,56", true, 12, 34, 56)]
    [InlineData("1,2,3,4", true, 1, 2, 3)]
    [InlineData("1,2", false, 0, 0, 0)]
    [InlineData("7,x,3", false, 7, 0, 0)]
    [InlineData(",,", false, 0, 0, 0)]
    [InlineData("", false, 0, 0, 0)]
    public void ChannelsAreTheFirstThreeWholeNumbersBetweenCommas(string text, bool read, int r, int g, int b)
    {
        Assert.Equal(read, AssetManager.TryReadChannels(text, out var red, out var green, out var blue));
        Assert.Equal((r, g, b), (red, green, blue));
    }

    [Fact]
    public void ColorsAndPropertiesAreReadFromLooseText()
    {
        Assert.Equal("255, 0, 51", AssetManager.ConvertColorToRGB(AssetManager.ConvertToColor("\t255, 0 ,51 ")));
        Assert.Equal(
            new() { ["home"] = "Old Ground", ["seats"] = "9" },
            AssetManager.ReadProperties("home = Old Ground\r\nseats=9")
        );
    }

    [Fact]
    public void LogosStillShowAfterAMatchHasLetThemGo()
    {
        var logo = AssetManager.GetSmallTeamLogo(5)!;
        // The pixels are copied out, since comparing with the texture itself would prove nothing
        // if clearing emptied it.
        Color32[] pixels = [.. logo.Texture.Pixels];
        PersistentData.awayTeamIndex = 5;
        PersistentData.LoadClubs();

        PersistentData.ClearTextures();
        Assert.Equal(pixels, AssetManager.GetSmallTeamLogo(5)!.Texture.Pixels);
        // Club 5 is not one of the two named here, so its logo has to be available again after
        // being dropped.
        AssetManager.ClearUnusedSmallTeamLogos(0, 1);
        Assert.Equal(pixels, AssetManager.GetSmallTeamLogo(5)!.Texture.Pixels);
    }

    [Fact]
    public void TheTestScriptHandsAClubsLookToTheMatch()
    {
        new Entity("Test").Add(new TestScript { homeIndex = 12 }).SetUp();

        Assert.Equal(("GREEN BAY", "GB"), (PersistentData.homeTeamCity, PersistentData.homeTeamAbbrev));
        Assert.Equal(Color.Hex(0x7A1F1F), PersistentData.homeBackgroundColor);
        Assert.Equal((1488, 272), (PersistentData.endzoneGraphic!.Width, PersistentData.endzoneGraphic.Height));
    }

    [Fact]
    public void PortraitsAreCachedBySlotAndSideUntilCleared()
    {
        var portraits = PlayerPortraitManager.self;
        var first = portraits.GetPlayerPortrait(0, 12, indexOnTeam: 5, onUserTeam: true);

        // The first two arguments differ from the first request, but slot and side are the same,
        // so the cached portrait comes back.
        Assert.Same(first, portraits.GetPlayerPortrait(5, 332, 5, onUserTeam: true));
        Assert.NotSame(first, portraits.GetPlayerPortrait(5, 332, 5, onUserTeam: false));
        portraits.ClearTeamPlayerPortraits();
        // After clearing, 333 yields no portrait; a leftover cache entry would have returned the
        // first one.
        Assert.Null(portraits.GetPlayerPortrait(0, 333, 5, onUserTeam: true));
    }

    /// <summary>
    /// The pixels 0 to 5 start as rows 012 and 345. A turn of 90 makes the first column, read from
    /// its second row back, the new first row: 30, then 41 and 52. An angle that is no quarter turn
    /// gives no texture.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "012345")]
    [InlineData(90, 2, "304152")]
    [InlineData(180, 3, "543210")]
    [InlineData(270, 2, "251403")]
    [InlineData(45, null, null)]
    public void AFieldLogoTurnsByQuarters(int degrees, int? width, string? pixels)
    {
        var logo = new Texture(3, 2);
        for (byte i = 0; i < 6; i++)
            logo.Pixels[i] = new Color32(i, 0, 0);

        var turned = new LogoHandler(logo, 0, 0, 1, degrees, 0, 0).GetTexture();

        Assert.Equal(
            (width, pixels),
            (turned?.Width, turned is null ? null : string.Concat(turned.Pixels.Select(pixel => pixel.R)))
        );
    }

    [Fact]
    public void SizingAFieldLogoLeavesTheSharedPictureAlone()
    {
        var logo = new Texture(300, 101);
        var half = new LogoHandler(logo, 0, 0, 0.5f, 0, 0, 0).GetTexture()!;
        // Half of 101 is 50.5, which comes out as 50. The source keeps its width of 300, so
        // scaling works on a separate texture.
        Assert.Equal((150, 50, 300), (half.Width, half.Height, logo.Width));
    }
}
