/*
 * Unloads queued scenes one after another, mirroring the loading side. The actions pass names to
 * QueueUnloads, which starts DoUnloadLoadedScenes if it is idle; that routine runs one
 * DoUnloadScene at a time through SceneUnload. The flags raised here hold back loads and switches
 * through canLoadScene.
 */
namespace Kiv;

public sealed partial class SceneManager
{
    public bool sceneUnloadRoutineActive;
    public bool scenesUnloadRoutineActive;

    private readonly Queue<string> scenesToUnload = [];

    public bool canUnloadNextScene => !sceneUnloadRoutineActive;

    public bool canUnloadScene => !sceneLoadRoutineActive && !scenesLoadRoutineActive;

    public void StartSceneUnloadRoutine(IEnumerator<Wait> routine)
    {
        sceneUnloadRoutineActive = true;
        StartRoutine(routine);
    }

    public void SetSceneUnloadRoutineToNull() => sceneUnloadRoutineActive = false;

    public void StartScenesUnloadRoutine(IEnumerator<Wait> routine)
    {
        scenesUnloadRoutineActive = true;
        StartRoutine(routine);
    }

    public void SetScenesUnloadRoutineToNull() => scenesUnloadRoutineActive = false;

    /// <summary>
    /// Only queues the unload. Unlike UnloadLoadedSceneAction, it leaves scenesLoaded and the
    /// waiting loads as they are.
    /// </summary>
    private void UnloadSceneAction(string sceneName)
    {
        DebugLog.Trace(DebugCategory.SceneManagerMethods, this, sceneName);
        QueueUnloads([sceneName]);
    }

    private void UnloadLoadedSceneAction(string sceneName)
    {
        DebugLog.Trace(DebugCategory.SceneManagerMethods, this, sceneName);
        scenesLoaded.Remove(sceneName);
        // Removes each waiting load of this scene, so it is not loaded again afterwards: A, B, A
        // without A becomes B.
        scenesToLoad = new(scenesToLoad.Where(waiting => waiting != sceneName));
        QueueUnloads([sceneName]);
    }

    private void UnloadLoadedScenesAction()
    {
        // Copied first, because ClearLoadedSceneData empties scenesLoaded.
        string[] sceneNames = [.. scenesLoaded];
        ClearLoadedSceneData();
        QueueUnloads(sceneNames);
    }

    private void QueueUnloads(string[] sceneNames)
    {
        foreach (var sceneName in sceneNames)
            scenesToUnload.Enqueue(sceneName);
        // A routine that is already running picks up the new names itself, as it checks the queue
        // again on each pass.
        if (!scenesUnloadRoutineActive)
            StartScenesUnloadRoutine(DoUnloadLoadedScenes());
    }

    private IEnumerator<Wait> DoUnloadLoadedScenes()
    {
        DebugLog.Trace(DebugCategory.SceneManagerActions, this);
        while (scenesToUnload.Count > 0)
        {
            if (canUnloadNextScene)
                StartSceneUnloadRoutine(DoUnloadScene(scenesToUnload.Dequeue()));
            else
                yield return Wait.Frame;
        }
        // The last unload may still be running here, so canLoadScene tests the flag of the single
        // unload too.
        SetScenesUnloadRoutineToNull();
    }

    private IEnumerator<Wait> DoUnloadScene(string sceneNameToUnload)
    {
        DebugLog.Note(DebugCategory.SceneManagerActions, this, " " + sceneNameToUnload);
        SceneUnload.UnloadScene(sceneNameToUnload);
        while (SceneUnload.IsUnloadingScene())
            yield return Wait.Frame;
        SetSceneUnloadRoutineToNull();
    }
}
