/*
 * Plays uniform sets against the files they are read from: copying, loading, falling back, saving,
 * deleting and dressing a player. Most tests first change the test mod's Uniforms folder and then
 * build a new UniformSet on it, so the change is there when the set reads the folder. Indexes
 * count through the names in list order, so with AWAY and HOME in the folder, HOME is 1 and a
 * further uniform is 2.
 */
using static Velkball.Gameplay.UniformPiece;

namespace Velkball.Gameplay.Tests;

public sealed class UniformSetTests : LeagueTest
{
    [Fact]
    public void ACopyLocksInAUniformWithoutTouchingItsSource()
    {
        // The factory's set is the shared one, so a lock-in that leaked back from the copy would
        // show here as 1 instead of 0.
        var cached = PersistentData.instance.uniformFactory.GetUniformSet(3);
        var copy = cached.GetACopy();

        // The name is given in lower case and must still find HOME, at index 1.
        copy.LockInUniformPieces(3, "home");
        copy.ClearAllTextures();

        Assert.Equal((1, 0), (copy.GetLockedInUniform(), cached.GetLockedInUniform()));
        // The textures were cleared above, so each piece has to be found again, and under the name
        // that the locked-in uniform gives it.
        Assert.All(
            Enum.GetValues<UniformPiece>(),
            kind =>
                Assert.Equal(
                    copy.GetUniformConfig(1).NameOf(kind),
                    copy.GetTexture(kind, copy.GetLockedInUniformPiece(kind))!.Name
                )
        );
    }

    [Theory]
    [InlineData("THIRD.txt", 0, "THIRD", null)]
    [InlineData("THIRD.txt", 6, "any font", null)]
    [InlineData("THIRD.txt", 8, "NONE", null)]
    [InlineData("THIRD.txt", 8, "n", "THIRD.txt, line 9")]
    [InlineData("THIRD.txt", 7, "1,2", "THIRD.txt, line 8")]
    [InlineData("THIRD.txt", 10, "", "THIRD.txt, line 11")]
    [InlineData("THIRD.txt", 12, null, "THIRD.txt, line 20")]
    [InlineData("THIRD.txt", 0, "HOME", "THIRD.txt, line 1")]
    [InlineData("THIRD.txt", 0, "../THIRD", "THIRD.txt, line 1")]
    [InlineData("THIRD.rtf", 0, "THIRD", "THIRD.rtf, line 1")]
    public void ABadUniformIsLeftOutAndTheOthersAreKept(string file, int line, string? value, string? report)
    {
        // The first line has to match the file's name, so HOME's text becomes a valid THIRD before
        // one line is spoiled.
        string[] lines = ["THIRD", .. File.ReadAllLines(ModFile("Uniforms/HOME.txt"))[1..]];
        // The tab and the trailing space must be trimmed on reading, or even the good rows would
        // fail.
        lines = value is null ? lines[..line] : [.. lines[..line], $"\t{value} ", .. lines[(line + 1)..]];
        File.WriteAllText(ModFile($"Uniforms/{file}"), string.Join("\r\n", lines));

        Assert.Equal(
            report is null ? ["AWAY", "HOME", "THIRD"] : ["AWAY", "HOME"],
            new UniformSet(ModTeam).uniformNames
        );
        if (report is not null)
            AssertLogged(report);
    }

    [Fact]
    public void ATeamWithNoUniformWearsAPlainNumberedOne()
    {
        // Without the folder there is nothing to list, yet index 0 must still give a texture for
        // each piece.
        Directory.Delete(ModFile("Uniforms"), recursive: true);
        var set = new UniformSet(ModTeam);

        Assert.All(Enum.GetValues<UniformPiece>(), kind => Assert.NotNull(set.GetTexture(kind, 0)));
        Assert.Contains(Color.White, AssetManager.instance.CreateJersey(set, 0, "", 8)!.Pixels);
    }

    [Fact]
    public void APiecesPictureFollowsItsNameWhenASharedNameComesFirst()
    {
        // BLACK is also a shared glove's name. It keeps its shared place in the list, while RED,
        // which only the mod has, comes first. A picture looked up by its order in the folder
        // would give blue for index 0, since BLACK sorts before RED. The capital extension must be
        // accepted too.
        SafeFile.WriteAllBytes(ModFile("Uniforms/Gloves/BLACK.png"), Texture.Solid(Color.Blue).EncodePng());
        SafeFile.WriteAllBytes(ModFile("Uniforms/Gloves/RED.PNG"), Texture.Solid(Color.Red).EncodePng());
        var set = new UniformSet(ModTeam);

        Assert.Equal(
            ["RED", "WHITE", "BLACK", "SILVER", "GOLD"],
            set.GetListOfUniformItems(Gloves, includeSharedItems: true)
        );
        Assert.Equal<Color>(Color.Red, set.GetGloveTexture(0)![0, 0]);
    }

    [Fact]
    public void AModPieceIsSolidWhateverItsPicturesAlpha()
    {
        // An alpha of 0.2 goes in, and full red has to come out.
        var seeThrough = Texture.Solid(Color.Red.WithAlpha(0.2f));
        SafeFile.WriteAllBytes(ModFile("Uniforms/Gloves/RED.png"), seeThrough.EncodePng());

        Assert.Equal<Color>(Color.Red, new UniformSet(ModTeam).GetGloveTexture(0)![0, 0]);
    }

    [Fact]
    public void AUniformIsSavedWithItsChosenPiecesAndCanBeDeleted()
    {
        var set = new UniformSet(ModTeam);
        // Starts from HOME and swaps pieces: jersey 0 is AWAY, glove 3 is GOLD and shoe 2 is
        // SILVER. The others keep HOME's names, as the comparison below expects.
        set.LockInUniformPieces(uniformIndex: 1, 0, jerseyIndex: 0, gloveIndex: 3, shoeIndex: 2, pantIndex: 1);

        Assert.Equal("SUCCESS!", UniformAssetManager.SaveUniformSet_WriteToFile(ModTeam, "Retro", set));

        // Twenty parts mean nineteen line breaks; one more at the end would make it 21.
        Assert.Equal(20, File.ReadAllText(ModFile("Uniforms/Retro.txt")).Split('\n').Length);
        Assert.Equal(
            set.GetUniformConfig(1) with
            {
                JerseyName = "AWAY",
                GloveName = "GOLD",
                ShoeName = "SILVER",
            },
            new UniformSet(ModTeam).GetUniformConfig(2)
        );
        // Retro is taken in any casing, so that two names cannot differ by case alone.
        Assert.False(UniformAssetManager.SaveUniformSet_IsFilenameAvailable(ModTeam, "RETRO"));
        Assert.True(UniformAssetManager.DeleteUniform(ModTeam, "Retro"));
        Assert.False(UniformAssetManager.DeleteUniform(ModTeam, "Retro"));
        AssertLogged("Retro.txt does not exist");
    }

    [Theory]
    [InlineData(ModTeam, "../roster")]
    [InlineData(ModTeam, "..\\roster")]
    [InlineData(ModTeam, "A\nB")]
    [InlineData(ModTeam, "")]
    [InlineData(31, "HOME")]
    public void ANameThatLeavesTheFolderOrABuiltInTeamIsRefused(int team, string name)
    {
        // From the Uniforms folder, "../roster" would reach roster.txt. Its 57 lines show that
        // neither the save nor the delete got there.
        Assert.NotEqual("SUCCESS!", UniformAssetManager.SaveUniformSet_WriteToFile(team, name, new UniformSet(team)));
        Assert.False(UniformAssetManager.DeleteUniform(team, name));
        Assert.Equal(57, File.ReadAllLines(ModFile("roster.txt")).Length);
    }

    [Fact]
    public void EachSideKeepsItsJerseysUntilTheMatchIsLeft()
    {
        var figure = new Entity("Player");
        var renderer = AthleteModel.Build(figure, Detail.Bench).Renderer;
        var model = figure.Add(new UniformManager { playerRenderer = renderer });
        var roster = RosterOf(0);
        (roster.skinColor[0], roster.visors[0], roster.wraps[0]) = (9, 2, 1);
        var set = new UniformSet(0);

        // A side's jersey is painted once and then reused, but TEMP is painted anew each time.
        // Clearing the textures makes USER paint again.
        var first = Wear(UniformAssetType.USER);
        Assert.Same(first, Wear(UniformAssetType.USER));
        Assert.NotSame(first, Wear(UniformAssetType.COMP));
        Assert.NotSame(Wear(UniformAssetType.TEMP), Wear(UniformAssetType.TEMP));
        PersistentData.ClearTextures();
        Assert.NotSame(first, Wear(UniformAssetType.USER));

        Assert.Equal(UniformManager.skinTones[5], renderer.Materials[UniformManager.body2MatIndex].Color);
        Assert.Equal(
            (true, false),
            (
                renderer.Materials[UniformManager.visorMatIndex].IsInvisible,
                renderer.Materials[UniformManager.wristWrapsMatIndex].IsInvisible
            )
        );

        // Dresses player 0 and gives the jersey texture that ended up on the model.
        Texture? Wear(UniformAssetType side)
        {
            model.Dress(roster, 0, set, side);
            return renderer.Materials[UniformManager.jerseyMatIndex].Texture;
        }
    }
}
