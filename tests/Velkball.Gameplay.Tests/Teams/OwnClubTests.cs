/*
 * Takes a club of one's own from copied files to a running match. The mod club's files are copied
 * to a new folder, a player is renamed in the roster editor, a uniform is designed in the uniform
 * editor, and a match is started to look at the quarterback. Each step builds on what the one
 * before it saved, so their order matters.
 */
namespace Velkball.Gameplay.Tests;

/// <summary>The road that docs/modding.md describes.</summary>
public sealed class OwnClubTests : EditorTest
{
    [Fact]
    public void ACopiedClubPlaysWithItsRenamedPlayerInTheUniformJustDesigned()
    {
        var salem = $"{ModManager.Root}{TeamFiles.Root}Salem/";
        foreach (var file in Directory.GetFiles(ModFile(""), "*", SearchOption.AllDirectories))
            SafeFile.WriteAllBytes(salem + Path.GetRelativePath(ModFile(""), file), File.ReadAllBytes(file));
        // This replaces the copied names, so it must follow the copying. The restart after it lets
        // the game find the new folder.
        SafeFile.WriteAllText(salem + "team name.txt", "Salem\nSparks\nSAL");

        RestartToMainMenu().OpenRosterEditor().Choose("Club", "SALEM SPARKS");
        Run.Enter("LASTNAME", "Quill").Click("SAVE CLUB").Click("SAVE").Click("BACK");

        Run.OpenUniformEditor().Choose("Club", "SALEM").Click("CHROME").Click("NumberFill colour");
        Color32 pink = Color.Hex(0xFF00AA);
        World.Find<ColorPicker>()!.Color = pink;

        // A name that comes after HOME, whose style would win on a jersey or a helmet that the two shared.
        Run.Click("DONE").Click("SAVE").Enter("Uniform name", "third").Click("SAVE").Settle();
        Run.Click("EXIT").RunUntilScene(SceneNames.Title).RunUntilFadedIn();

        Run.Click("PLAY")
            .Click("QUICK MATCH")
            .Click("CPU VS CPU")
            .Click("Previous club")
            .Settle()
            .Click("CONFIRM")
            .Click("Next UNIFORM");
        Assert.True(Run.Shows("THIRD"));
        Run.Click("READY").Click("CONFIRM").Click("READY").Click("COMPARISON").Click("START");
        Run.RunUntilScene(SceneNames.Match).RunUntilFadedIn().WithBall(20).RunToSnap();

        var quarterback = Side.User.Quarterback;
        Assert.Contains("QUILL", quarterback.playerName);
        // Finding the chosen colour among the jersey's pixels shows that it went from the picker
        // through the saved uniform to the model.
        Assert.Contains(
            pink,
            quarterback.uniManager.playerRenderer.Materials[UniformManager.jerseyMatIndex].Texture!.Pixels
        );

        var worn = HelmetOf(quarterback.uniManager).Chrome;
        // Setting chrome must change nothing, which proves that the helmet was chrome before.
        quarterback.uniManager.SetHelmetType(isChrome: true, isMatte: false);
        Assert.Equal(HelmetOf(quarterback.uniManager).Chrome, worn);
    }

    private static Material HelmetOf(UniformManager model) =>
        model.playerRenderer.Materials[UniformManager.helmetMatIndex];
}
