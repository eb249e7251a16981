/*
 * Passes static pool calls on to one PoolController, which is found or added on the singleton's
 * own entity at first use. Calls that carry a name, template or copy go through Pools, which
 * traces them first. The three lifecycle hooks each offer to initialise the controller, and a flag
 * on the controller decides which offer counts. When setup ends, OnPoolFinishedSetup broadcasts
 * "sceneSetup", which a SceneController waits for.
 */
using System.Runtime.CompilerServices;

namespace Kiv;

/// <summary>Holds the pools that belong to no scene.</summary>
public class ProjectPoolManager : SingletonBehaviour<ProjectPoolManager>, IPoolManager
{
    private const string FullName = "Kiv.ProjectPoolManager";

    public PoolController poolController => field ??= Entity.GetOrAdd<PoolController>();

    public static bool ContainsGroup(string name) => instance.poolController.ContainsGroup(name);

    public static bool ContainsGroup(Template template) => ContainsGroup(template.Name);

    public static Entity? Spawn(string name) => Pools(name).Spawn(name);

    public static Entity Spawn(Template template) => Pools(template.Name).Spawn(template);

    public static void Recycle(Entity copy) => Pools(copy.Name).Recycle(copy);

    public static void CreateStartupPools() => instance.poolController.Initialize();

    public static void PoolableObjectSpawned(int id, IPoolableObject poolable) =>
        instance.poolController.PoolableObjectSpawned(id, poolable);

    public static void ActivatePoolable(Entity copy) =>
        Pools(copy.Name).ActionOnPoolable(PoolableAction.Activate, copy);

    public static void DeactivatePoolable(Entity copy) =>
        Pools(copy.Name).ActionOnPoolable(PoolableAction.Deactivate, copy);

    public static void RecyclePoolable(Entity copy) => Pools(copy.Name).ActionOnPoolable(PoolableAction.Recycle, copy);

    public virtual void OnPoolFinishedSetup()
    {
        DebugLog.Trace(DebugCategory.IPoolManagerOverrides, FullName);
        // These pools have no scene of their own, so the active scene's name is sent, and the
        // controller of that scene is the one that responds.
        NotificationCenter.Broadcast(NotificationIDs.sceneSetup, SceneManager.activeSceneName);
    }

    protected override void OnInstanceInit() => poolController.InitializeIf(poolController.initializeOnInit);

    protected override void OnCreate()
    {
        poolController.Claim(this);
        poolController.InitializeIf(poolController.initializeOnCreation);
    }

    protected override void OnStart() => poolController.InitializeIf(poolController.initializeOnFirstFrame);

    /// <summary>
    /// The subject only reaches the trace and does not affect which controller is returned. The
    /// compiler fills in operation, so a call from Recycle is traced as "Recycle".
    /// </summary>
    private static PoolController Pools(string subject, [CallerMemberName] string operation = "")
    {
        DebugLog.Trace(DebugCategory.ProjectPoolManagerMethods, FullName, subject, operation);
        return instance.poolController;
    }
}
