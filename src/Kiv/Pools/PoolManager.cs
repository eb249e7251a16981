/*
 * Static entry point that decides, by an object's name without its clone suffix, whether
 * ProjectPoolManager or ScenePoolManager handles a call. Spawning asks ComesFromProject, which
 * prefers the project, then the scene, and counts a miss when neither has the group. Recycling
 * picks one owner in the same order, while the poolable notices go through TellOwners to each side
 * that has the group. The miss counts live in the singleton instance, behind a lock.
 */
using System.Runtime.CompilerServices;

namespace Kiv;

/// <summary>
/// Routes a request to the project's pools or the active scene's, and moves a template that scene after scene lacks
/// into the project's.
/// </summary>
public sealed class PoolManager : SerializedSingletonBehaviour<PoolManager>
{
    /// <summary>
    /// Misses 1, 2 and 3 are counted and sent to the scene's pools. The fourth request that finds
    /// the name in neither place goes to the project's.
    /// </summary>
    private const int MissesBeforeAdoption = 3;

    private static readonly Lock poolManagerLockObject = new();
    private static PoolManager? self;

    /// <summary>How often each template was found in neither place.</summary>
    private readonly Dictionary<string, int> homeless = [];

    /// <summary>A copy, switched off, from the project's pools or else the active scene's.</summary>
    public static Entity? Spawn(string name) =>
        ComesFromProject(name) ? ProjectPoolManager.Spawn(name) : ScenePoolManager.Spawn(name);

    public static Entity? Spawn(Template template) =>
        ComesFromProject(template.Name) ? ProjectPoolManager.Spawn(template) : ScenePoolManager.Spawn(template);

    /// <summary>Takes an object back, or destroys it when no pool deals in its kind.</summary>
    public static void Recycle(Entity copy)
    {
        var name = Traced(copy.GetNameWithoutClone());
        if (ProjectPoolManager.ContainsGroup(name))
            ProjectPoolManager.Recycle(copy);
        else if (ScenePoolManager.ContainsGroup(name))
            ScenePoolManager.Recycle(copy);
        else
            copy.Destroy();
    }

    public static void PoolableObjectSpawned(int id, IPoolableObject poolable, Entity copy) =>
        TellOwners(
            copy,
            _ => ProjectPoolManager.PoolableObjectSpawned(id, poolable),
            _ => ScenePoolManager.PoolableObjectSpawned(id, poolable)
        );

    public static void ActivatePoolable(Entity copy) =>
        TellOwners(copy, ProjectPoolManager.ActivatePoolable, ScenePoolManager.ActivatePoolable);

    public static void DeactivatePoolable(Entity copy) =>
        TellOwners(copy, ProjectPoolManager.DeactivatePoolable, ScenePoolManager.DeactivatePoolable);

    public static void RecyclePoolable(Entity copy) =>
        TellOwners(copy, ProjectPoolManager.RecyclePoolable, ScenePoolManager.RecyclePoolable);

    public bool SpawnFromProjectPool(string name)
    {
        lock (poolManagerLockObject)
            return homeless.GetValueOrDefault(name) >= MissesBeforeAdoption;
    }

    public void AddToHomeless(string name)
    {
        lock (poolManagerLockObject)
            homeless[name] = homeless.GetValueOrDefault(name) + 1;
    }

    protected override void OnCreate() => this.KeepIfFirst(ref self);

    /// <summary>
    /// Not a plain query: a miss raises the count, so call it once per spawn.
    /// </summary>
    private static bool ComesFromProject(string name)
    {
        if (ProjectPoolManager.ContainsGroup(Traced(name, nameof(Spawn))))
            return true;
        // A group in the scene ends the search before the count is read or raised, so only names
        // that both sides lack move towards the project.
        if (ScenePoolManager.ContainsGroup(name))
            return false;
        if (instance.SpawnFromProjectPool(name))
            return true;

        instance.AddToHomeless(name);
        return false;
    }

    private static void TellOwners(
        Entity copy,
        Action<Entity> project,
        Action<Entity> scene,
        [CallerMemberName] string operation = ""
    )
    {
        var name = Traced(copy.GetNameWithoutClone(), operation);
        // Two separate checks, unlike in Recycle: when both sides have the group, both are told,
        // project first.
        if (ProjectPoolManager.ContainsGroup(name))
            project(copy);
        if (ScenePoolManager.ContainsGroup(name))
            scene(copy);
    }

    /// <summary>
    /// The compiler fills in the calling method's name. Helpers between the public method and this
    /// one must pass the name on themselves, or the trace would show the helper's. Returning the
    /// name lets a call be traced inside an expression.
    /// </summary>
    private static string Traced(string name, [CallerMemberName] string operation = "")
    {
        DebugLog.Trace(DebugCategory.PoolManagerMethods, nameof(PoolManager), name, operation);
        return name;
    }
}
