/*
 * Provides two scene components that offer themselves to their scene's controller. Both answer
 * "claimSceneController" through SceneClaim, which compares scene names and then calls Claim. The
 * controller sends that notification just before it starts the scene, so a component must be
 * listening by then to have its StartScene called.
 */
using System.Runtime.CompilerServices;

namespace Kiv;

/// <summary>A menu scene, whose canvas is on from its start to its end.</summary>
public sealed class MainMenuScene : SerializedComponent, ISceneSpecific
{
    public void StartScene() => Get<Canvas>()?.Enabled = true;

    public void EndScene() => Get<Canvas>()?.Enabled = false;

    /// <summary>
    /// Listens only while enabled, so a disabled menu does not claim its controller. GamePlayScene
    /// listens from creation to destruction instead.
    /// </summary>
    protected override void OnEnable() =>
        NotificationCenter.AddListener<string>(NotificationIDs.claimSceneController, ClaimSceneControllerCallback);

    protected override void OnDisable() =>
        NotificationCenter.RemoveListener<string>(NotificationIDs.claimSceneController, ClaimSceneControllerCallback);

    private void ClaimSceneControllerCallback(string sceneName) => SceneClaim.Answer(this, sceneName);
}

/// <summary>A scene of play, which claims its controller and needs nothing from it.</summary>
public sealed class GamePlayScene : Component, ISceneSpecific
{
    public void StartScene() { }

    public void EndScene() { }

    protected override void OnCreate() =>
        NotificationCenter.AddListener<string>(NotificationIDs.claimSceneController, ClaimSceneControllerCallback);

    protected override void OnDestroy() =>
        NotificationCenter.RemoveListener<string>(NotificationIDs.claimSceneController, ClaimSceneControllerCallback);

    private void ClaimSceneControllerCallback(string sceneName) => SceneClaim.Answer(this, sceneName);
}

file static class SceneClaim
{
    /// <summary>
    /// The type constraint lets one argument serve both as the component whose scene is compared
    /// and as the ISceneSpecific that is claimed. The compiler fills in handler for the trace.
    /// </summary>
    public static void Answer<T>(T claimant, string sceneName, [CallerMemberName] string handler = "")
        where T : Component, ISceneSpecific
    {
        if (!sceneName.IsEqual(claimant.Entity.Scene.Name))
            return;

        DebugLog.Trace(DebugCategory.LoadingSceneControllerCallbacks, claimant, sceneName, handler);
        SceneController.InstanceOfScene(sceneName)?.Claim(claimant);
    }
}
