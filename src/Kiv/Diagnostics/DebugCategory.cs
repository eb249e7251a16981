/*
 * Names the message categories and gives each its starting state. The texts are the keys by which
 * DebugManager.StateForKey decides whether a message is written. Defaults reads the public fields
 * by reflection, so a new constant joins the table without further code. That requires each public
 * field here to be a string constant with a text of its own: a duplicate text makes ToDictionary
 * throw. DebugManager calls Defaults for its static table and again for each manager, so changing
 * one manager's states leaves the static table alone.
 */
namespace Kiv;

/// <summary>The categories of the framework's messages.</summary>
public static class DebugCategory
{
    /// <summary>
    /// The last word after a space decides the starting state. Here it is "Actions", so the
    /// category starts off.
    /// </summary>
    public const string SceneManagerActions = "SceneManager Actions";
    public const string SceneManagerMethods = "SceneManager Methods";
    public const string SceneManagerMessages = "SceneManager Messages";
    /// <summary>
    /// The dot does not split the text; the last word is still "Methods", so this starts off.
    /// </summary>
    public const string SceneManagerVaultMethods = "SceneManager.Vault Methods";
    /// <summary>
    /// Ends in "Warnings", so it starts on. The match is exact and respects case.
    /// </summary>
    public const string SceneManagerWarnings = "SceneManager Warnings";
    public const string SceneManagerErrors = "SceneManager Errors";
    public const string SceneControllerMethods = "SceneController Methods";
    public const string SceneControllerCallbacks = "SceneController Callbacks";
    public const string SceneControllerErrors = "SceneController Errors";
    public const string LoadingSceneControllerMethods = "LoadingSceneController Methods";
    public const string LoadingSceneControllerCallbacks = "LoadingSceneController Callbacks";
    public const string LoadingSceneControllerErrors = "LoadingSceneController Errors";
    public const string SingletonErrors = "Singleton Errors";
    public const string SingletonWarnings = "Singleton Warnings";
    public const string SingletonMessages = "Singleton Messages";
    public const string SceneSingletonErrors = "SceneSingleton Errors";
    public const string SceneSingletonWarnings = "SceneSingleton Warnings";
    public const string SceneSingletonMethods = "SceneSingleton Methods";
    public const string ObjectPoolErrors = "ObjectPool Errors";
    public const string ObjectPoolWarnings = "ObjectPool Warnings";
    public const string ObjectPoolMethods = "ObjectPool Methods";
    public const string PoolControllerWarnings = "PoolController Warnings";
    public const string PoolControllerMethods = "PoolController Methods";
    /// <summary>
    /// The hyphen does not split either: the last word is "Co-Routines", which starts off.
    /// </summary>
    public const string PoolControllerCoRoutines = "PoolController Co-Routines";
    public const string PoolManagerMethods = "PoolManager Methods";
    public const string ProjectPoolManagerMethods = "ProjectPoolManager Methods";
    public const string IPoolManagerOverrides = "IPoolManager Overrides";
    public const string ScenePoolManagerMethods = "ScenePoolManager Methods";
    public const string SceneTransitionMethods = "SceneTransition Methods";
    public const string TransitionObjectKeysMethods = "TransitionObjectKeys Methods";
    public const string TransitionObjectKeysWarnings = "TransitionObjectKeys Warnings";
    public const string SceneTransitionObjectMethods = "SceneTransitionObject Methods";
    public const string SceneTransitionObjectWarnings = "SceneTransitionObject Warnings";
    public const string TransitionCallbacks = "Transition Callbacks";
    public const string TransitionMethods = "Transition Methods";
    public const string TransitionMessages = "Transition Messages";
    public const string TransitionCoRoutines = "Transition Co-Routines";
    public const string TransitionRenderMethods = "Transition Render Methods";
    public const string CanvasHolderMethods = "Canvas Holder Methods";
    public const string CameraHolderMethods = "Camera Holder Methods";
    public const string TouchManagerMethods = "Touch Manager Methods";
    public const string TouchManagerMessage = "Touch Manager Message";
    /// <summary>
    /// Starts off, so the profiler's report appears on screen but reaches the log only once this is
    /// switched on.
    /// </summary>
    public const string CodeProfilerMessage = "Code Profiler Message";
    /// <summary>
    /// Starts off because the text ends in "Message", although ProfilerRecording writes under it
    /// with Log.Error.
    /// </summary>
    public const string ProfilerRecordingMessage = "Profiler Recording Message";

    /// <summary>Every category with its starting state: errors and warnings are on, traces off.</summary>
    internal static Dictionary<string, bool> Defaults() =>
        typeof(DebugCategory)
            .GetFields()
            .Select(constant => (string)constant.GetRawConstantValue()!)
            .ToDictionary(name => name, name => name.Split(' ')[^1] is "Errors" or "Warnings");
}
