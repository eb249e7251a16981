/*
 * Gives a mod club damaged, oversized or misplaced files and checks that the game refuses or
 * corrects them and tells of it, in the log or on an editor's status line. Each test changes files
 * in the club's folder and then loads them, directly or after a restart where the list of clubs
 * has to be built again. `EditCell` changes one value of one player in the roster file. `Probe`
 * loads the club and returns one value as text, so that a row of test data can name what to look
 * at.
 */
using static Velkball.Gameplay.RosterFileHeader;

namespace Velkball.Gameplay.Tests;

/// <summary>Files of a mod club that are far too large, lead out of the user folder, or hold values out of range.</summary>
public sealed class OutsideFileTests : EditorTest
{
    /// <summary>
    /// Folder names are appended directly, so this path has to end with a separator.
    /// </summary>
    private static string TeamMods => ModManager.Root + TeamFiles.Root;

    [Theory]
    [InlineData("roster.txt", ModFiles.LargestText + 1, "UNKNOWN")]
    [InlineData("team name.txt", ModFiles.LargestText + 1, "INVALID")]
    [InlineData("large_logo.png", ModFiles.LargestPicture + 1, null)]
    public void AFileFarLargerThanItsKindIsRefusedUnread(string name, long length, string? standIn)
    {
        // Sparse, so that the test costs nothing; a loader that read it would still take it all into memory.
        using (var file = File.Open(ModFile(name), FileMode.Create))
            file.SetLength(length);

        // Each file goes through the loader for its kind. The two texts fall back to a fixed word,
        // while the picture gives null.
        var loaded = name switch
        {
            "roster.txt" => Assets.LoadTeamRoster(ModTeam, TeamRosterType.ROSTER)[0, (int)LAST],
            "team name.txt" => Assets.LoadTeamAbbrev(ModTeam),
            _ => AssetManager.GetLargeTeamLogo(ModTeam)?.ToString(),
        };

        Assert.Equal(standIn, loaded);
        // Only the bytes up to the cap are read, so the refusal names the cap, not the length.
        AssertLogged($"{name} was not read: it holds more than {length - 1} bytes");
    }

    [Fact]
    public void APictureThatClaimsHugeSidesIsNeverUnpacked()
    {
        // The picture is one pixel too wide but only one pixel high, so it is a well-formed and
        // small file, and its side is what gets it refused.
        File.WriteAllBytes(ModFile("small_logo.png"), new Texture(ModFiles.LargestPictureSide + 1, 1).EncodePng());

        Assert.Null(AssetManager.GetSmallTeamLogo(ModTeam));
        AssertLogged("small_logo.png\" is damaged");
    }

    [Theory]
    [InlineData("")]
    [InlineData("Uniforms")]
    [InlineData("Uniforms/Jerseys")]
    public void NothingIsListedOrWrittenThroughALink(string linked)
    {
        var outside = Directory.CreateTempSubdirectory("velkball-outside-").FullName;
        // The separator at the end is cut off so that the move and the link both name the folder
        // itself.
        var inside = Path.TrimEndingDirectorySeparator(ModFile(linked));
        // The real folder moves out of the user folder and a link takes its place, so a write that
        // followed the link would land outside.
        Directory.Move(inside, outside + "/club");
        Directory.CreateSymbolicLink(inside, outside + "/club");
        string[] before = Listing(outside);
        try
        {
            Run.Restart();
            // If the club's own folder is the link, the club may not be in the list at all, and
            // then there is nothing to save or delete.
            if (Assets.teamAssets.Length > ModTeam)
            {
                new PlayerTeamHandler(ModTeam, TeamRosterType.ROSTER).SaveToCSVFile();
                var set = new UniformSet(ModTeam);
                UniformAssetManager.SaveUniformSet_WriteToFile(ModTeam, "THIRD", set);
                UniformAssetManager.SaveJersey(ModTeam, "THIRD", Texture.Solid(Color.White));
                UniformAssetManager.DeleteUniform(ModTeam, UniformSet.Away);
            }

            // Paths are compared, so a file that was added or deleted outside would show.
            Assert.Equal(before, Listing(outside));
            AssertLogged("is a link");
        }
        finally
        {
            // The outside folder lies in the system's temporary directory, so the test removes it
            // itself, even after a failure.
            Directory.Delete(outside, recursive: true);
        }

        static string[] Listing(string folder) =>
            [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order()];
    }

    [Fact]
    public void AClubFolderWithAnOddNameIsLeftOut()
    {
        // One name is a single character over the limit, the other has a tab in it.
        Directory.CreateDirectory(TeamMods + new string('x', ModFiles.LongestName + 1));
        Directory.CreateDirectory(TeamMods + "tab\there");

        Run.Restart();

        // `ModTeam` is the last index, so this length means that neither folder became a club.
        Assert.Equal(ModTeam + 1, Assets.teamAssets.Length);
        AssertLogged("is left out: its name");
    }

    /// <summary>
    /// `line` counts from 0, while the log counts from 1. Skins count from 1 in the file and from 0
    /// in the roster, so 0 and 9 end up as 0 and 5. The fill "300, -4, 51" is brought to 255, 0 and
    /// 51, which over 255 gives (1, 0, 0.2).
    /// </summary>
    [Theory]
    [InlineData("team colors.txt", 1, "-7", "background", "0")]
    [InlineData("team colors.txt", 1, "300", "background", "1")]
    [InlineData("team colors.txt", 1, "x", "background", "1")]
    [InlineData("team name.txt", 0, " \t", "city", "INVALID")]
    [InlineData("team name.txt", 1, "Pinessssssssssssssssssssssss", "name", "PINESSSSSSSSSSSSSSSSSSSS")]
    [InlineData("roster.txt", 2, "SKIN=0", "skin", "0")]
    [InlineData("roster.txt", 2, "SKIN=9", "skin", "5")]
    [InlineData("roster.txt", 2, "PORTRAIT=99999", "portrait", "332")]
    [InlineData("roster.txt", 2, "AGE=2147483647", "age", "99")]
    [InlineData("Uniforms/HOME.txt", 10, "99", "letter font", "Pattern4")]
    [InlineData("Uniforms/HOME.txt", 7, "300, -4, 51", "number fill", "(1, 0, 0.2)")]
    [InlineData("roster_setall.txt", 1, "QB\n-40", "re-rated quarterback", "True")]
    public void AValueOutOfRangeIsBroughtIntoItAndReported(
        string name,
        int line,
        string text,
        string probe,
        string expected
    )
    {
        // There are three ways to place the text: "SKIN=9" sets one cell of the roster, a file
        // that does not exist yet is created with the text as its content, and otherwise one line
        // is replaced.
        if (text.Split('=') is [var column, var value])
            EditCell(line, Enum.Parse<RosterFileHeader>(column), value);
        else if (!File.Exists(ModFile(name)))
            File.WriteAllText(ModFile(name), text);
        else
            EditLines(name, lines => lines[line] = text);

        // The probe does the loading, and the loading writes the log line, so the log can only be
        // checked afterwards.
        Assert.Equal(expected, Probe(probe));
        AssertLogged($"{name}, line {line + 1}");
    }

    [Fact]
    public void TheEditorsSayThatAClubWasMended()
    {
        EditCell(2, SKIN, "9");
        EditLines("Uniforms/AWAY.txt", lines => lines[10] = "99");

        // The club is chosen once, in the roster editor. The uniform editor is then opened without
        // choosing again and must still report the club's mended uniform.
        Run.OpenRosterEditor().Choose("Club", "PORTLAND PINES");
        Assert.True(Run.Shows(PlayerEditor.MendedOnLoading), "the roster editor's status line tells of the mending");
        Run.Click("BACK").OpenUniformEditor();
        Assert.True(Run.Shows(UniformModCreator.MendedOnLoading), "the uniform editor tells of the mending");
    }

    private static void EditCell(int line, RosterFileHeader column, string value) =>
        EditLines(
            "roster.txt",
            lines =>
            {
                var cells = lines[line].Split('*');
                // Two cells come before the first column in a split line, so a column's cell is
                // its enum value plus 2.
                cells[2 + (int)column] = value;
                lines[line] = string.Join('*', cells);
            }
        );

    private static string Probe(string probe)
    {
        // The roster is loaded only for the three probes that read it. A new probe on the roster
        // must be added here too, or it meets a null.
        var roster = probe is "skin" or "portrait" or "age" ? RosterOf(ModTeam) : null;
        var uniforms = new UniformSet(ModTeam);
        var home = uniforms.GetUniformConfig(uniforms.GetUniformIndexByName(UniformSet.Home));
        return probe switch
        {
            "background" => $"{Assets.LoadTeamColor(ModTeam, TeamColor.BACKGROUND).R}",
            "city" => Assets.LoadTeamCity(ModTeam),
            "name" => Assets.LoadTeamName(ModTeam),
            "skin" => $"{roster!.skinColor[0]}",
            "portrait" => $"{roster!.portraitID[0]}",
            "age" => $"{roster!.age[0]}",
            "letter font" => $"{home.GetLetterFontType()}",
            "re-rated quarterback" => $"{new PlayerTeamHandler(ModTeam, TeamRosterType.ROSTER).setWholeTeamAtOnce()}",
            _ => $"({home.GetFillColor().R}, {home.GetFillColor().G}, {home.GetFillColor().B:0.0})",
        };
    }
}
