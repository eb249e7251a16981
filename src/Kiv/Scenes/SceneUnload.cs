namespace Kiv;

/// <summary>Unloads one scene at a time for the <see cref="SceneManager"/>, and announces it.</summary>
public sealed class SceneUnload : SingletonBehaviour<SceneUnload>
{
    private bool unloadingScene;
    private Routine? unloadSceneRoutine;

    public static void UnloadScene(string sceneName) => instance._UnloadScene(sceneName);

    public static bool IsUnloadingScene() => instance.unloadingScene;

    /// <summary>Stops watching the unload, which leaves the worker busy.</summary>
    public static void StopUnloadingScene() => instance._StopUnloadingScene();

    public void _UnloadScene(string sceneName)
    {
        unloadingScene = true;
        unloadSceneRoutine = StartRoutine(DoUnloadSceneWithName(sceneName));
    }

    public void _StopUnloadingScene() => unloadSceneRoutine?.Stop();

    private IEnumerator<Wait> DoUnloadSceneWithName(string sceneName)
    {
        if (Scenes.Unload(sceneName) is { } request)
        {
            yield return Wait.Until(() => request.IsDone);
            NotificationCenter.Broadcast(NotificationIDs.sceneUnloaded, sceneName);
        }
        unloadingScene = false;
    }
}
