namespace Velkball.Harness;

// The stretches of the menus that many roads share.
public sealed partial class GameDriver
{
    /// <summary>The title, faded in, with its start screen waiting for a key.</summary>
    public static GameDriver AtStartScreen(long seed = 1) => InScene(SceneNames.Title, seed).RunUntilFadedIn();

    public static GameDriver InMainMenu(long seed = 1) => WithServices(seed).EnterMainMenu();

    /// <summary>Loads the title, and goes past its start screen.</summary>
    public GameDriver EnterMainMenu() => Load(SceneNames.Title).RunUntilFadedIn().Press(Key.Space).Settle();

    public GameDriver RunUntilFadedIn() => RunUntil(() => ScreenFader.self is { background.Alpha: 0 });

    public GameDriver RunUntilScene(string scene) => RunUntil(() => Scenes.Find(scene) is not null, awaited: scene);

    /// <summary>Waits out a panel's entrance, a card's fade and a stick's lock-out.</summary>
    public GameDriver Settle() => RunSeconds(0.35f);

    /// <summary>From the two team cards to the set-up, with the clubs and uniforms that are offered.</summary>
    public GameDriver ConfirmBothSides() =>
        Click("CONFIRM").Click("READY").Click("CONFIRM").Click("READY").WaitFor("GAME SET-UP");

    /// <summary>From the main menu into a match with everything as it is offered.</summary>
    public GameDriver StartQuickMatch(string type = "PLAYER VS CPU") =>
        Click("QUICK MATCH")
            .Click(type)
            .ConfirmBothSides()
            .Click("COMPARISON")
            .Click("START")
            .RunUntilScene(SceneNames.Match);

    /// <summary>From the main menu.</summary>
    public GameDriver OpenRosterEditor() => Click("CUSTOMIZE").Click("ROSTER EDITOR").Settle();

    /// <summary>From the main menu.</summary>
    public GameDriver OpenUniformEditor() =>
        Click("CUSTOMIZE").Click("UNIFORM EDITOR").RunUntilScene(SceneNames.UniformEditor).RunUntilFadedIn();
}
