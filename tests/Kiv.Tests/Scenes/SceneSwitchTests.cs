/*
 * Follows scene switches from the request to the moment when the target's controller is claimed.
 * The constructor subscribes to the notifications before a test asks for anything, and the
 * handlers write to one list, so the tests can check the order across different notifications.
 * RunUntilStarted or RunUntil then steps the game until the switch is through. The later tests
 * cover refused requests, missing scenes and a menu's canvas.
 */
using Velkball.Harness;
using static Velkball.Harness.SceneSwitchFixture;

namespace Kiv.Tests;

public sealed class SceneSwitchTests : IDisposable
{
    private readonly GameDriver game = Start();
    private readonly List<string> heard = [];

    public SceneSwitchTests()
    {
        foreach (
            var id in "sceneLoadBegin sceneChanged sceneLoaded sceneUnloaded sceneSetup activateScene claimSceneController".Split()
        )
            NotificationCenter.AddListener<string>(id, scene => heard.Add($"{id} {scene}"));
        // This notification carries a GenericParams instead of a string, so it needs a listener of
        // its own type; the target's name is read from it by key.
        NotificationCenter.AddListener<GenericParams>(
            "sceneToLoad",
            journey => heard.Add($"sceneToLoad {journey["sceneToLoad"]}")
        );
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASwitchThroughTheLoadingSceneLeavesOnlyTheTargetAndCanBeMadeAgain()
    {
        // The way back shows that the first journey left nothing behind that hinders or alters a
        // second one.
        foreach (var (from, to) in new[] { (Red, Green), (Green, Red) })
        {
            // The expected list covers one journey, so what the journey before wrote has to go.
            heard.Clear();
            // The request for a loading scene holds for one switch only: the flag is false again
            // at the end of each round, so it is made anew here.
            SceneManager.StartUseLoadingScene();
            SceneManager.SwitchToScene(to);
            RunUntilStarted(game, to);

            // The old scene is unloaded before the target is loaded, and the loading scene goes
            // only after the target is set up, so a scene is there throughout.
            Assert.Equal(
                [
                    "sceneLoadBegin Loading",
                    "sceneChanged Loading",
                    $"sceneToLoad {to}",
                    $"sceneUnloaded {from}",
                    "activateScene Loading",
                    $"sceneLoaded {to}",
                    $"sceneLoadBegin {to}",
                    $"sceneChanged {to}",
                    $"sceneSetup {to}",
                    "sceneUnloaded Loading",
                    $"activateScene {to}",
                    $"claimSceneController {to}",
                ],
                heard
            );
            Assert.Equal([to], Scenes.Loaded.Select(scene => scene.Name));
            // The main camera must be the target's, with no transition effect left on it.
            Assert.Equal((to, 0), (Camera.Main!.Entity.Scene.Name, Camera.Main.Effects.Count));
            Assert.False(SceneManager.usingLoadingScene);
        }
    }

    [Theory]
    [InlineData(SceneLoadMode.Additive)]
    [InlineData(SceneLoadMode.Single)]
    public void ADirectSwitchStartsTheTargetInEitherMode(SceneLoadMode mode)
    {
        SceneManager.instance.loadSceneMode = mode;
        SceneManager.SwitchToScene(Green);
        RunUntilStarted(game, Green);

        // Even in additive mode the scene that was left must be gone.
        Assert.Equal([Green], Scenes.Loaded.Select(scene => scene.Name));
        Assert.IsType<GamePlayScene>(SceneController.FindInScene(Green)!.sceneSpecific);
    }

    [Fact]
    public void ASwitchToTheActiveSceneStartsItAgainAndRefusesOtherRequestsMeanwhile()
    {
        game.ToleratesErrors = true;
        SceneManager.SwitchToScene(Red);
        // This request comes while the switch to Red is still under way, so it is dropped with an
        // error and not queued: Green is not among the loaded scenes at the end.
        SceneManager.LoadScene(Green);
        game.RunUntil(() => heard.Contains($"claimSceneController {Red}"));

        Assert.Equal([Red], Scenes.Loaded.Select(scene => scene.Name));
        Assert.EndsWith("Current scene is still loading, can't load: Green Room", Assert.Single(game.Errors));
    }

    [Fact]
    public void ARefusedLoadIsLoggedNotAnnouncedAndTheQueueGoesOn()
    {
        game.ToleratesErrors = true;
        SceneManager.LoadScene("Nowhere");
        SceneManager.LoadScene(Green);
        game.RunFrames(10);

        // The unknown scene leaves one error and no notification, and the load requested after it
        // still completes.
        Assert.Equal([$"sceneLoaded {Green}"], heard);
        Assert.Single(game.Errors);
    }

    [Fact]
    public void AMenusCanvasIsOnFromItsScenesStartToItsEnd()
    {
        // The canvas starts switched off, so that finding it on can only come from the scene's
        // start.
        var canvas = new Entity("Menu").Add(new Canvas { Enabled = false });
        canvas.Entity.Add<MainMenuScene>();

        SceneManager.SwitchToScene(Red);
        game.RunUntil(() => canvas.Enabled);
        SceneController.FindInScene(Red)!.SceneEnd();

        Assert.False(canvas.Enabled);
    }

    [Fact]
    public void AMissingLoadingSceneDoesNotCountAsActive()
    {
        game.ToleratesErrors = true;
        SceneManager.instance.loadingSceneName = "Nowhere";
        SceneManager.StartUseLoadingScene();
        SceneManager.SwitchToScene(Green);
        game.RunSeconds(2);

        // The beginning is announced before the load fails, and nothing follows: in two seconds
        // the switch does not go on to Green.
        Assert.Equal(["sceneLoadBegin Nowhere"], heard);
        Assert.False(SceneManager.instance.loadingSceneIsActive);
    }
}
