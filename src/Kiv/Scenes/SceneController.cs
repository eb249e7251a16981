/*
 * Takes its scene through setup, activation and start, driven by notifications that carry a scene
 * name. "sceneChanged" fills the pools, "sceneSetup" leads to ActivateScene, and that first
 * unloads the previous scene and waits for "sceneUnloaded" if there is one. Reveal then shows the
 * scene, plays the transition in, collects the scene's ISceneSpecific and starts everything. When
 * a loading scene is in use, LoadingScene makes the setup and activation calls instead, and this
 * class only reports to it that setup is complete.
 */
namespace Kiv;

/// <summary>
/// Brings a scene from activated to started. It has no callbacks of its own: a derived controller calls the four
/// <c>Base</c> operations from its own.
/// </summary>
public class SceneController : SerializedSceneSingletonBehaviour<SceneController>
{
    /// <summary>
    /// One lock serves the controllers of all scenes. It guards the sceneObjects lists and is also
    /// held while the start and end hooks run.
    /// </summary>
    private static readonly Lock sceneControllerLockObject = new();

    public bool initialScene;
    public ISceneSpecific? sceneSpecific;

    private readonly List<ISceneObject> sceneObjects = [];
    private string previousSceneName = "";

    public int sceneID => SceneRegistry.ValueForKey(sceneName);

    private (string Id, Callback<string> Handler)[] Handlers =>
        [
            (NotificationIDs.sceneUnloaded, SceneUnloadedCallback),
            (NotificationIDs.sceneLoaded, SceneLoadedCallback),
            (NotificationIDs.sceneChanged, SceneChangedCallback),
            (NotificationIDs.sceneSetup, SceneSetupCallback),
        ];

    /// <summary>
    /// The controller is found through the entity's current scene. If that scene has no controller
    /// yet, the object is not recorded and will not hear OnSceneStart.
    /// </summary>
    public static void RegisterToScene(ISceneObject sceneObject, Entity go)
    {
        lock (sceneControllerLockObject)
            InstanceOfScene(go.Scene.Name)?.sceneObjects.Add(sceneObject);
    }

    public static void UnregisterFromScene(ISceneObject sceneObject, Entity go)
    {
        lock (sceneControllerLockObject)
            InstanceOfScene(go.Scene.Name)?.sceneObjects.Remove(sceneObject);
    }

    public static void SetUpScene(string sceneName) => InstanceOfScene(sceneName)?.SetUpScene();

    public static void BreakDownScene(string sceneName) => InstanceOfScene(sceneName)?.BreakDownScene();

    /// <summary>Fills the active scene's pools, which ends in "sceneSetup".</summary>
    public void SetUpScene() => ScenePoolManager.CreateStartupPools();

    /// <summary>Nothing is left to do: a scene's pools end with it.</summary>
    public void BreakDownScene() { }

    public void Claim(ISceneSpecific sceneSpecific) => this.sceneSpecific = sceneSpecific;

    /// <summary>Shows the scene, once the one before it is out of the way.</summary>
    public void ActivateScene()
    {
        // If an unload has begun, Reveal is left to SceneUnloadedCallback, so the scene is shown
        // once the old one is gone.
        if (!UnloadPreviousScene())
            Reveal();
    }

    public void SceneEnd()
    {
        sceneSpecific?.EndScene();
        lock (sceneControllerLockObject)
            OnSceneEnd();
    }

    protected void BaseCreated() => InstanciateIfNeeded();

    protected void BaseOnEnable() =>
        Array.ForEach(Handlers, each => NotificationCenter.AddListener(each.Id, each.Handler));

    protected void BaseOnDisable() =>
        Array.ForEach(Handlers, each => NotificationCenter.RemoveListener(each.Id, each.Handler));

    protected void BaseOnDestroy() => InstanceDeinit();

    protected override void OnInstanceInit() => SceneRegistry.Register(sceneName);

    protected virtual void OnSceneStart() { }

    protected virtual void OnSceneEnd() { }

    private bool IsMine(string name) => SceneRegistry.ValueForKey(name) == sceneID;

    /// <summary>False when there is nothing to unload, and so no "sceneUnloaded" to wait for.</summary>
    private bool UnloadPreviousScene()
    {
        // With a loading scene in between, the scene to clear away is the one LoadingScene was
        // created in, not the scene that the player left, which LoadingScene has already unloaded.
        var name = SceneManager.usingLoadingScene ? LoadingScene.sceneName : SceneManager.instance.previousScene?.Name;
        // The IsMine test keeps a scene from unloading itself when it is also recorded as the
        // previous one.
        if (name.IsEmptyOrWhiteSpaceOrNull() || IsMine(name) || !SceneManager.IsSceneLoaded(name))
            return false;

        // Recorded before the unload is requested, because SceneUnloadedCallback recognises the
        // awaited scene by this name.
        previousSceneName = name;
        SceneManager.UnloadScene(name);
        return true;
    }

    private void Reveal()
    {
        // Cameras and canvases respond to this, so the scene is switched on before the transition
        // uncovers it.
        NotificationCenter.Broadcast(NotificationIDs.activateScene, sceneName);
        StartRoutine(DoPlayInTransition());
    }

    private IEnumerator<Wait> DoPlayInTransition()
    {
        DebugLog.Note(DebugCategory.SceneControllerCallbacks, this, " BEGIN");
        while (SceneTransitionPlayer.PlayInSceneTransition())
            yield return Wait.Frame;
        SceneTransitionPlayer.DestroyIfExists();
        DebugLog.Note(DebugCategory.LoadingSceneControllerCallbacks, this, " FINISH");

        LoadingScene.DestroyLoadingSceneIfExists();
        // Scene components such as MainMenuScene answer this by calling Claim. It has to precede
        // SceneStart, which skips StartScene when sceneSpecific is still null.
        NotificationCenter.Broadcast(NotificationIDs.claimSceneController, sceneName);
        SceneStart();
    }

    private void SceneStart()
    {
        sceneSpecific?.StartScene();
        lock (sceneControllerLockObject)
        {
            // Handlers must not register or unregister objects of this scene here, since
            // List.ForEach throws if the list changes during the walk.
            sceneObjects.ForEach(sceneObject => sceneObject.OnSceneStart());
            OnSceneStart();
        }
        // Left until last because SceneSetupCallback and UnloadPreviousScene read
        // usingLoadingScene earlier in the journey.
        SceneManager.LoadingSceneUnloaded();
        SceneManager.StopUseLoadingScene();
    }

    private void SceneUnloadedCallback(string sceneUnloaded)
    {
        if (IsMine(sceneUnloaded))
            DebugLog.Trace(DebugCategory.SceneControllerCallbacks, this);
        if (SceneRegistry.AreSame(sceneUnloaded, previousSceneName))
            Reveal();
    }

    private void SceneLoadedCallback(string sceneLoaded)
    {
        if (IsMine(sceneLoaded))
            DebugLog.Trace(DebugCategory.SceneControllerCallbacks, this);
    }

    private void SceneChangedCallback(string newActiveScene)
    {
        if (!IsMine(newActiveScene))
            return;

        DebugLog.Trace(DebugCategory.SceneControllerCallbacks, this);
        // With a loading scene, LoadingScene.SceneChangedCallback makes this call, so making it
        // here too would set the scene up twice.
        if (!SceneManager.usingLoadingScene)
            SetUpScene();
    }

    private void SceneSetupCallback(string sceneSetup)
    {
        if (!IsMine(sceneSetup))
            return;

        DebugLog.Trace(DebugCategory.SceneControllerCallbacks, this, sceneSetup);
        // Without a loading scene activation follows at once; otherwise LoadingScene plays its
        // closing transition first and then calls ActivateScene.
        if (SceneManager.usingLoadingScene)
            LoadingScene.LoadedSceneSetUpComplete();
        else
            ActivateScene();
    }
}
