/*
 * Sends static pool calls to the controller of whichever scene is active at that moment. The
 * manager is looked up again on each call, so the same call reaches other pools after a scene
 * switch. Without a manager in the active scene, spawning gives null, ContainsGroup gives false
 * and the other operations do nothing. Each instance initialises its controller from one of three
 * lifecycle hooks, as the controller's flags say, and announces the end of setup.
 */
using System.Runtime.CompilerServices;

namespace Kiv;

/// <summary>Holds the pools of one scene. The class operations act on the active scene's, if it has any.</summary>
public class ScenePoolManager : SerializedSceneSingletonBehaviour<ScenePoolManager>, IPoolManager
{
    public static ScenePoolManager? currentScenePoolManager => FindInScene(SceneManager.activeSceneName);

    public static PoolController? currentScenePoolController => currentScenePoolManager?.poolController;

    public PoolController poolController => field ??= Entity.GetOrAdd<PoolController>();

    public static bool ContainsGroup(string name) => currentScenePoolController?.ContainsGroup(name) ?? false;

    public static bool ContainsGroup(Template template) => ContainsGroup(template.Name);

    public static Entity? Spawn(string name) => Pools(name)?.Spawn(name);

    public static Entity? Spawn(Template template) => Pools(template.Name)?.Spawn(template);

    /// <summary>
    /// The active scene decides which pools receive the copy, not the scene that the copy is in.
    /// The same holds for the three poolable actions below.
    /// </summary>
    public static void Recycle(Entity copy) => Pools(copy.Name)?.Recycle(copy);

    public static void CreateStartupPools() => currentScenePoolController?.Initialize();

    public static void PoolableObjectSpawned(int id, IPoolableObject poolable) =>
        currentScenePoolController?.PoolableObjectSpawned(id, poolable);

    public static void ActivatePoolable(Entity copy) =>
        Pools(copy.Name)?.ActionOnPoolable(PoolableAction.Activate, copy);

    public static void DeactivatePoolable(Entity copy) =>
        Pools(copy.Name)?.ActionOnPoolable(PoolableAction.Deactivate, copy);

    public static void RecyclePoolable(Entity copy) => Pools(copy.Name)?.ActionOnPoolable(PoolableAction.Recycle, copy);

    public virtual void OnPoolFinishedSetup()
    {
        DebugLog.Trace(DebugCategory.IPoolManagerOverrides, "Kiv.ScenePoolManager");
        // Sends this manager's own scene name, which SceneController.SceneSetupCallback matches
        // against its scene before it goes on to activation.
        NotificationCenter.Broadcast(NotificationIDs.sceneSetup, sceneName);
    }

    protected override void OnInstanceInit() => poolController.InitializeIf(poolController.initializeOnInit);

    protected override void OnCreate()
    {
        InstanciateIfNeeded();
        poolController.Claim(this);
        poolController.InitializeIf(poolController.initializeOnCreation);
    }

    protected override void OnStart() => poolController.InitializeIf(poolController.initializeOnFirstFrame);

    private static PoolController? Pools(string subject, [CallerMemberName] string operation = "")
    {
        DebugLog.Trace(DebugCategory.ScenePoolManagerMethods, nameof(ScenePoolManager), subject, operation);
        return currentScenePoolController;
    }
}
