namespace Kiv;

/// <summary>The requests that the <see cref="SceneManager"/> takes.</summary>
public enum SceneActionType
{
    Load,
    SwitchTo,
    SwitchToLoaded,
    Unload,
    UnloadLoaded,
    UnloadAllLoaded,
}

/// <summary>Whether a loaded scene joins the others or replaces them.</summary>
public enum SceneLoadMode
{
    /// <summary>The new scene replaces all others.</summary>
    Single,
    Additive,
}

/// <summary>Switches scenes behind transitions, and loads and unloads others one at a time.</summary>
public sealed partial class SceneManager : SerializedSingletonBehaviour<SceneManager>
{
    /// <summary>The next switch goes through the loading scene.</summary>
    public bool useLoadingScene;
    public bool loadingSceneIsActive;
    public string loadingSceneName = "Loading";

    private readonly List<string> scenesLoaded = [];

    public static bool usingLoadingScene => instance.useLoadingScene;

    public static string activeSceneName => currentScene.Name;

    public static Scene currentScene => Scenes.Active;

    /// <summary>The scene that was active before the last activation.</summary>
    public Scene? previousScene { get; set; }

    /// <summary>True for the length of a switch, during which other requests are refused.</summary>
    public bool isLoading
    {
        get;
        set
        {
            field = value;
            if (DebugManager.StateForKey(DebugCategory.SceneManagerMessages))
                Log.Info($"{nameof(SceneManager)} isLoading = {value}");
        }
    }

    public SceneLoadMode loadSceneMode
    {
        get;
        set
        {
            if (!isLoading)
                field = value;
            else if (DebugManager.StateForKey(DebugCategory.SceneManagerErrors))
                Log.Error("Current scene is still loading, can't set mode.");
        }
    } = SceneLoadMode.Additive;

    /// <summary>Plays the way out, loads the scene if need be, and makes it the active one.</summary>
    public static void SwitchToScene(string sceneName) => instance.SceneAction(sceneName, SceneActionType.SwitchTo);

    /// <summary>Switches only if the scene was loaded through this manager.</summary>
    public static void SwitchToLoadedScene(string sceneName) =>
        instance.SceneAction(sceneName, SceneActionType.SwitchToLoaded);

    /// <summary>Queues a load, which ends in "sceneLoaded".</summary>
    public static void LoadScene(string sceneName) => instance.SceneAction(sceneName, SceneActionType.Load);

    /// <summary>Queues an unload, which ends in "sceneUnloaded".</summary>
    public static void UnloadScene(string sceneName) => instance.SceneAction(sceneName, SceneActionType.Unload);

    /// <summary>Unloads a scene, and forgets any load of it that is still waiting.</summary>
    public static void UnloadLoadedScene(string sceneName) =>
        instance.SceneAction(sceneName, SceneActionType.UnloadLoaded);

    public static void UnloadLoadedScenes() => instance.SceneAction("", SceneActionType.UnloadAllLoaded);

    public static void AddToLoadedScenes(string loadedSceneName)
    {
        if (!instance.scenesLoaded.Contains(loadedSceneName))
            instance.scenesLoaded.Add(loadedSceneName);
    }

    public static bool AcitvateScene(string sceneName) => instance._ActivateScene(sceneName);

    /// <summary>Loads the active scene again, which in additive mode makes a second copy.</summary>
    public static void Reload() => instance._Reload();

    public static void StartUseLoadingScene() => instance.useLoadingScene = true;

    public static void StopUseLoadingScene() => instance.useLoadingScene = false;

    public static void LoadingSceneUnloaded() => instance._LoadingSceneUnloaded();

    public static bool IsSceneLoaded(string sceneName) => Scenes.Find(sceneName) is not null;

    public void _LoadingSceneUnloaded() => loadingSceneIsActive = false;

    /// <summary>Carries out a request. During a switch, all but unloading everything are refused.</summary>
    public void SceneAction(string sceneName, SceneActionType sceneAction)
    {
        if (isLoading && sceneAction != SceneActionType.UnloadAllLoaded)
        {
            var refusal = $" {sceneAction} : Current scene is still loading, can't load: {sceneName}";
            Log.Error(DebugLog.Line(this, nameof(SceneAction), refusal));
            return;
        }

        Action<string>? handler = sceneAction switch
        {
            SceneActionType.Load => LoadSceneAction,
            SceneActionType.SwitchTo => SwtichToSceneAction,
            SceneActionType.SwitchToLoaded => SwtichToLoadedSceneAction,
            SceneActionType.Unload => UnloadSceneAction,
            SceneActionType.UnloadLoaded => UnloadLoadedSceneAction,
            SceneActionType.UnloadAllLoaded => _ => UnloadLoadedScenesAction(),
            _ => null,
        };
        handler?.Invoke(sceneName);
    }

    /// <summary>Asks the engine for a scene in the current mode. A refusal is logged and gives null.</summary>
    internal SceneRequest? RequestLoad(string sceneName)
    {
        var request = loadSceneMode == SceneLoadMode.Single ? Scenes.Load(sceneName) : Scenes.LoadAdditive(sceneName);
        if (request is null)
            Log.Error($"The scene \"{sceneName}\" cannot be loaded, because there is none of that name.");
        return request;
    }

    protected override void OnCreate()
    {
        Entity.GetOrAdd<SceneLoad>();
        Entity.GetOrAdd<SceneUnload>();
    }

    private bool _ActivateScene(string sceneName)
    {
        if (Scenes.Find(sceneName) is not { } scene)
        {
            DebugLog.Note(
                DebugCategory.SceneManagerErrors,
                this,
                $": Can activate {sceneName} because it is not loaded yet!"
            );
            return false;
        }

        previousScene = currentScene;
        return Scenes.SetActive(scene);
    }

    private void _Reload()
    {
        DebugLog.Trace(DebugCategory.SceneManagerMethods, this);
        if (activeSceneName != "")
            LoadScene(activeSceneName);
    }
}
