namespace Kiv;

/// <summary>Loads one scene at a time for the <see cref="SceneManager"/>.</summary>
public sealed class SceneLoad : SerializedSingletonBehaviour<SceneLoad>
{
    private bool loadingScene;
    private Routine? loadSceneRoutine;

    /// <summary>Begins a load. False when the engine refuses it.</summary>
    public static bool LoadScene(string sceneName) => instance._LoadScene(sceneName);

    public static bool IsLoadingScene() => instance.loadingScene;

    /// <summary>Stops watching the load, which leaves the worker busy.</summary>
    public static void StopLoadingScene() => instance._StopLoadingScene();

    public bool _LoadScene(string sceneName)
    {
        loadingScene = true;
        loadSceneRoutine = StartRoutine(DoLoadSceneWithName(sceneName));
        return loadingScene;
    }

    public void _StopLoadingScene() => loadSceneRoutine?.Stop();

    private IEnumerator<Wait> DoLoadSceneWithName(string sceneName)
    {
        if (SceneManager.instance.RequestLoad(sceneName) is { } request)
            yield return Wait.Until(() => request.IsDone);
        loadingScene = false;
    }
}
