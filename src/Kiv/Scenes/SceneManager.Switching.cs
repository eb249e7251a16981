/*
 * Switches the active scene, either directly or by way of the loading scene.
 * SwtichToAppropiateScene chooses: DoSwitchScene plays the transition out, waits for other loads
 * and unloads, loads the target if needed and activates it. DoLoadLoadingScene runs that same
 * routine with the loading scene as its target, then broadcasts both ends of the journey for
 * LoadingScene to continue. sceneSwitchRoutineActive allows one switch at a time.
 */
namespace Kiv;

public sealed partial class SceneManager
{
    public bool sceneSwitchRoutineActive;

    private Routine? sceneSwitchRoutine;

    public bool canSwitchScene => canLoadScene && canUnloadScene;

    /// <summary>
    /// Turns false once the loading scene is active, so the later switch from there to the real
    /// target goes directly instead of loading the loading scene again.
    /// </summary>
    public bool loadLoadingScene => useLoadingScene && !loadingSceneIsActive;

    public void StartSceneSwitchRoutine(IEnumerator<Wait> routine)
    {
        sceneSwitchRoutineActive = true;
        sceneSwitchRoutine = StartRoutine(routine);
    }

    public void StopSceneSwitchRoutine()
    {
        sceneSwitchRoutine?.Stop();
        SetSceneSwitchRoutineToNull();
    }

    public void SetSceneSwitchRoutineToNull() => (sceneSwitchRoutineActive, sceneSwitchRoutine) = (false, null);

    private void SwtichToSceneAction(string sceneName)
    {
        DebugLog.Trace(DebugCategory.SceneManagerMethods, this, sceneName);
        SwtichToAppropiateScene(sceneName);
    }

    private void SwtichToLoadedSceneAction(string sceneName)
    {
        if (!scenesLoaded.Contains(sceneName))
            return;

        DebugLog.Trace(DebugCategory.SceneManagerMethods, this, sceneName);
        SwtichToAppropiateScene(sceneName);
    }

    private void SwtichToAppropiateScene(string sceneName)
    {
        DebugLog.Trace(DebugCategory.SceneManagerMethods, this, sceneName);
        if (loadLoadingScene)
            LoadLoadingScene(sceneName);
        else if (!sceneSwitchRoutineActive)
            StartSceneSwitchRoutine(DoSwitchScene(sceneName));
    }

    private IEnumerator<Wait> DoSwitchScene(string sceneName)
    {
        DebugLog.Note(DebugCategory.SceneManagerActions, this, " " + sceneName);
        PreSwitchScene(sceneName);
        while (SceneTransitionPlayer.PlayOutSceneTransition())
            yield return Wait.Frame;
        // Waits until no load or unload from the queues is active, so that the requests below do
        // not overlap with them.
        while (!canSwitchScene)
            yield return Wait.Frame;

        // In Single mode the active scene is unloaded, and its end awaited, before the next one is
        // loaded.
        if (loadSceneMode == SceneLoadMode.Single)
        {
            SceneUnload.UnloadScene(activeSceneName);
            while (SceneUnload.IsUnloadingScene())
                yield return Wait.Frame;
        }

        // A scene that was loaded in advance needs no request, only one frame's wait before it is
        // activated.
        if (IsSceneLoaded(sceneName))
        {
            yield return Wait.Frame;
        }
        else if (RequestLoad(sceneName) is { } request)
        {
            yield return Wait.Until(() => request.IsDone);
        }
        else
        {
            // A refused load ends the switch without activating a scene or sending "sceneChanged".
            // The flags must still be cleared, or later switches would stay blocked.
            EndSwitch();
            yield break;
        }
        PostSwitchScene(sceneName);
    }

    private void PreSwitchScene(string sceneName)
    {
        isLoading = true;
        NotificationCenter.Broadcast(NotificationIDs.sceneLoadBegin, sceneName);
    }

    private void PostSwitchScene(string sceneName)
    {
        _ActivateScene(sceneName);
        // Ends the switch before the broadcast, so that a listener to "sceneChanged" sees no
        // switch in progress and can start one.
        EndSwitch();
        NotificationCenter.Broadcast(NotificationIDs.sceneChanged, sceneName);
    }

    private void EndSwitch()
    {
        isLoading = false;
        SetSceneSwitchRoutineToNull();
    }

    private void LoadLoadingScene(string sceneName)
    {
        DebugLog.Trace(DebugCategory.SceneManagerMethods, this, sceneName);
        // The active scene's name is taken now, since after the switch it would be that of the
        // loading scene.
        StartRoutine(DoLoadLoadingScene(sceneToLoad: sceneName, sceneLoadedFrom: activeSceneName));
    }

    /// <summary>Switches to the loading scene, and hands the rest of the journey over to it.</summary>
    private IEnumerator<Wait> DoLoadLoadingScene(string sceneToLoad, string sceneLoadedFrom)
    {
        DebugLog.Trace(DebugCategory.SceneManagerActions, this);
        if (!sceneSwitchRoutineActive)
            StartSceneSwitchRoutine(DoSwitchScene(loadingSceneName));
        // If another switch was already running, none was started here; this waits for that one,
        // and the name test below then shows whether the loading scene was reached.
        while (sceneSwitchRoutineActive)
            yield return Wait.Frame;

        // Set before the broadcast, because LoadingScene's own switch to the target depends on
        // loadLoadingScene being false by then.
        loadingSceneIsActive = loadLoadingScene && activeSceneName == loadingSceneName;
        if (!loadingSceneIsActive)
            yield break;

        var journey = new GenericParams(
            new GenericParamArg(LoadingScene.FromKey, sceneLoadedFrom),
            new GenericParamArg(LoadingScene.ToKey, sceneToLoad)
        );
        NotificationCenter.Broadcast(NotificationIDs.sceneToLoad, journey);
    }
}
