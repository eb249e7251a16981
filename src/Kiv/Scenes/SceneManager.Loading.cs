/*
 * Loads queued scenes one after another. LoadSceneAction adds a name and starts DoLoadScenes if it
 * is not running; that routine starts one DoLoadScene at a time, which waits for unloads to finish
 * before it hands the name to SceneLoad. The two public flags show which routines are active, and
 * the switching and unloading code reads them.
 */
namespace Kiv;

public sealed partial class SceneManager
{
    public bool sceneLoadRoutineActive;
    public bool scenesLoadRoutineActive;

    /// <summary>
    /// Not readonly, because UnloadLoadedSceneAction replaces it with a copy that lacks the
    /// unloaded scene.
    /// </summary>
    private Queue<string> scenesToLoad = [];
    private Routine? sceneLoadRoutine;

    public bool canLoadNextScene => !sceneLoadRoutineActive;

    public bool canLoadScene => !scenesUnloadRoutineActive && !sceneUnloadRoutineActive;

    public void StartSceneLoadRoutine(IEnumerator<Wait> routine)
    {
        sceneLoadRoutineActive = true;
        sceneLoadRoutine = StartRoutine(routine);
    }

    public void StopSceneLoadRoutine()
    {
        sceneLoadRoutine?.Stop();
        SetSceneLoadRoutineToNull();
    }

    public void SetSceneLoadRoutineToNull() => (sceneLoadRoutineActive, sceneLoadRoutine) = (false, null);

    public void StartScenesLoadRoutine()
    {
        scenesLoadRoutineActive = true;
        StartRoutine(DoLoadScenes());
    }

    public void SetScenesLoadRoutineToNull() => scenesLoadRoutineActive = false;

    private void LoadSceneAction(string sceneName)
    {
        DebugLog.Trace(DebugCategory.SceneManagerMethods, this, sceneName);
        scenesToLoad.Enqueue(sceneName);
        if (!scenesLoadRoutineActive)
            StartScenesLoadRoutine();
    }

    private IEnumerator<Wait> DoLoadScenes()
    {
        DebugLog.Trace(DebugCategory.SceneManagerActions, this);
        while (scenesToLoad.Count > 0)
        {
            // With A and B queued, A starts and raises sceneLoadRoutineActive; the loop then waits
            // frame by frame until A's routine clears it, and only then takes B.
            if (canLoadNextScene)
                StartSceneLoadRoutine(DoLoadScene(scenesToLoad.Dequeue()));
            else
                yield return Wait.Frame;
        }
        // Reached once the queue is empty, while the last load may still be running. That is why
        // canUnloadScene tests both flags.
        SetScenesLoadRoutineToNull();
    }

    private IEnumerator<Wait> DoLoadScene(string sceneName)
    {
        DebugLog.Note(DebugCategory.SceneManagerActions, this, " " + sceneName);
        while (!canLoadScene)
            yield return Wait.Frame;

        var accepted = SceneLoad.LoadScene(sceneName);
        while (SceneLoad.IsLoadingScene())
            yield return Wait.Frame;

        // Cleared for a refused load as well, or the queue would wait forever.
        SetSceneLoadRoutineToNull();
        if (!accepted)
            yield break;

        // Listed before the broadcast, because SwtichToLoadedSceneAction ignores names missing
        // from scenesLoaded and a listener may switch at once.
        AddToLoadedScenes(sceneName);
        NotificationCenter.Broadcast(NotificationIDs.sceneLoaded, sceneName);
    }

    private void ClearLoadedSceneData()
    {
        DebugLog.Trace(DebugCategory.SceneManagerMethods, this);
        scenesLoaded.Clear();
        scenesToLoad.Clear();
        StopSceneLoadRoutine();
    }
}
