/*
 * Runs the middle of a scene switch as a chain of notifications, each callback starting the step
 * that leads to the next. "sceneToLoad" names both ends of the journey and unloads the old scene;
 * once that is gone, the loading scene is shown and the target is loaded. When the target has
 * loaded, this object makes itself outlive its scene and switches over. The target is then set up,
 * its controller reports back through LoadedSceneSetUpComplete, and the closing transition ends in
 * that controller's ActivateScene.
 */
namespace Kiv;

/// <summary>Takes a switch over once the loading scene is active, and sees it through to the target's controller.</summary>
public class LoadingScene : SingletonBehaviour<LoadingScene>
{
    internal const string FromKey = "sceneSwitchedFrom";
    internal const string ToKey = "sceneToLoad";

    private const string Category = DebugCategory.LoadingSceneControllerCallbacks;

    public AnimationController? loadingAnimationConroller;

    private string? sceneToLoad;
    private string? sceneSwitchedFrom;
    private string originalSceneName = "";

    /// <summary>The scene that it was created in, which it later outlives.</summary>
    public static string sceneName => instance.originalSceneName;

    /// <summary>
    /// Each read builds new delegates. Delegates for the same method on the same object compare
    /// equal, so those given on removal match those given on adding.
    /// </summary>
    private (string Id, Callback<string> Handler)[] Handlers =>
        [
            (NotificationIDs.sceneUnloaded, SceneUnloadedCallback),
            (NotificationIDs.sceneLoaded, SceneLoadedCallback),
            (NotificationIDs.sceneChanged, SceneChangedCallback),
        ];

    public static void LoadedSceneSetUpComplete() => instance._LoadedSceneSetUpComplete();

    public static void DestroyLoadingSceneIfExists()
    {
        if (Exists())
            instance.Entity.Destroy();
    }

    public static void ClaimAsLoadingAnimation(AnimationController loadingAnimationConroller) =>
        instance.loadingAnimationConroller = loadingAnimationConroller;

    public void _LoadedSceneSetUpComplete()
    {
        // A false answer is not asked for again here, so a derived class that holds the target
        // back has to call ActivateLoadedScene itself later.
        if (CanSwitchScenes())
            ActivateLoadedScene();
    }

    public void ActivateLoadedScene()
    {
        loadingAnimationConroller.Alive()?.StopAnimating();
        Task.NewTask(DoPlayOutTransition(), autoStart: true);
    }

    /// <summary>A derived loading scene answers false to hold the target back.</summary>
    protected virtual bool CanSwitchScenes() => true;

    protected override void OnCreate()
    {
        // Read at creation, while the entity is still in its own scene. SceneController needs this
        // name later to unload the loading scene.
        originalSceneName = Entity.Scene.Name;
        NotificationCenter.AddListener<GenericParams>(NotificationIDs.sceneToLoad, SceneToLoadCallback);
        Array.ForEach(Handlers, each => NotificationCenter.AddListener(each.Id, each.Handler));
    }

    protected override void OnDestroy()
    {
        NotificationCenter.RemoveListener<GenericParams>(NotificationIDs.sceneToLoad, SceneToLoadCallback);
        Array.ForEach(Handlers, each => NotificationCenter.RemoveListener(each.Id, each.Handler));
    }

    private void SceneToLoadCallback(GenericParams parameters)
    {
        DebugLog.Trace(Category, this);
        sceneToLoad = parameters.GetValue<string>(ToKey);
        sceneSwitchedFrom = parameters.GetValue<string>(FromKey);
        SceneManager.UnloadScene(sceneSwitchedFrom ?? "");
    }

    private void SceneUnloadedCallback(string sceneUnloaded)
    {
        // Other scenes may unload meanwhile; only the end of the scene being left moves the
        // journey on.
        if (!SceneRegistry.AreSame(sceneUnloaded, sceneSwitchedFrom))
            return;

        DebugLog.Trace(Category, this, sceneUnloaded);
        // Naming its own scene makes the loading scene's CameraHolder and CanvasHolder switch on,
        // and the cameras of other scenes switch off.
        NotificationCenter.Broadcast(NotificationIDs.activateScene, Entity.Scene.Name);
        Task.NewTask(DoPlayInTransition(), autoStart: true);
    }

    private void SceneLoadedCallback(string sceneLoaded)
    {
        if (!SceneRegistry.AreSame(sceneLoaded, sceneToLoad))
            return;

        DebugLog.Trace(Category, this, sceneLoaded);
        // Must come before the switch: in Single mode DoSwitchScene unloads the active scene,
        // which is the loading scene here, and this object would go with it.
        Entity.KeepAcrossScenes();
        SceneManager.SwitchToLoadedScene(sceneLoaded);
    }

    private void SceneChangedCallback(string newActiveScene)
    {
        if (!SceneRegistry.AreSame(newActiveScene, sceneToLoad))
            return;

        DebugLog.Trace(Category, this, newActiveScene);
        SceneController.SetUpScene(SceneManager.activeSceneName);
    }

    private IEnumerator<Wait> DoPlayInTransition()
    {
        DebugLog.Note(Category, this, " BEGIN");
        while (SceneTransitionPlayer.PlayInSceneTransition())
            yield return Wait.Frame;
        SceneTransitionPlayer.DestroyIfExists();
        DebugLog.Note(Category, this, " FINISH");

        // The animation starts before the load is requested, so that it is already running while
        // the load is under way.
        loadingAnimationConroller.Alive()?.StartAnimating();
        SceneManager.LoadScene(sceneToLoad ?? "");
    }

    private IEnumerator<Wait> DoPlayOutTransition()
    {
        DebugLog.Note(Category, this, " BEGIN");
        while (SceneTransitionPlayer.PlayOutLoadingTransition())
            yield return Wait.Frame;
        DebugLog.Note(Category, this, " FINISH");

        SceneController.InstanceOfScene(SceneManager.activeSceneName)?.ActivateScene();
    }
}
