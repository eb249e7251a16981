/*
 * Sorts templates and their copies into one ObjectPool per group, made on first demand. Initialize
 * starts a routine that fills the authored pools one after another and then tells the claimed
 * manager. While filling, each pool maps its prefab's name to its group through MapKeyToGroup;
 * spawning and recycling later use that map to find the pool again. Pools report recycled copies
 * back through ActionOnPoolable, which passes the news to the component registered under the
 * entity's id.
 */
namespace Kiv;

/// <summary>Owns the pools of one manager, and fills those that are authored before it tells that manager.</summary>
public sealed class PoolController : SerializedCachedBehaviour
{
    private const string Methods = DebugCategory.PoolControllerMethods;
    private const string Warnings = DebugCategory.PoolControllerWarnings;

    public StartupPoolMode startupPoolMode;
    public PoolTemplate[] startupTemplates = [];

    private readonly Dictionary<string, ObjectPool> objectPools = [];
    /// <summary>
    /// From prefab name to group name. Names that are missing here count as their own group.
    /// </summary>
    private readonly Dictionary<string, string> keyPoolMap = [];
    private readonly Dictionary<int, IPoolableObject> spawnedInterfaces = [];
    private IPoolManager? manager;
    private bool initialized;

    /// <summary>When the manager starts filling the pools.</summary>
    public enum StartupPoolMode
    {
        Init,
        OnCreation,
        OnFirstFrame,
        CallManually,
    }

    public enum ObjectPoolStatus
    {
        NotLoaded,
        Loading,
        Loaded,
    }

    public ObjectPoolStatus currentPoolStatus { get; private set; }

    public bool initializeOnInit => !initialized && startupPoolMode == StartupPoolMode.Init;

    public bool initializeOnCreation => !initialized && startupPoolMode == StartupPoolMode.OnCreation;

    public bool initializeOnFirstFrame => !initialized && startupPoolMode == StartupPoolMode.OnFirstFrame;

    public void Claim(IPoolManager manager) => this.manager = manager;

    /// <summary>Fills the pools the first time. Every call ends by telling the manager.</summary>
    public void Initialize()
    {
        DebugLog.Trace(Methods, this);
        // Set before the routine starts, because filling takes many frames and the initializeOn
        // properties must turn false at once.
        initialized = true;
        StartRoutine(CreateStartupPoolsCoroutine());
    }

    public void CreateStartupPools() => Initialize();

    public IEnumerator<Wait> CreateStartupPoolsCoroutine()
    {
        DebugLog.Trace(DebugCategory.PoolControllerCoRoutines, this);
        // Only a run that finds NotLoaded fills the pools. A later one goes straight to telling
        // the manager.
        if (currentPoolStatus == ObjectPoolStatus.NotLoaded)
        {
            currentPoolStatus = ObjectPoolStatus.Loading;
            // GroupName is null only when a template has neither group nor prefab. One with a
            // group but no prefab still gets its pool, which logs a warning and loads nothing.
            foreach (var template in startupTemplates.Where(template => template.GroupName is not null))
            {
                var pool = PoolForGroup(template.GroupName!);
                pool.ApplyPoolTemplate(template);
                // A pool tracks only its latest load, so each template is awaited before the next
                // is applied. At one copy every third frame, a template of 10 copies takes about
                // 30 frames.
                while (pool.IsLoading)
                    yield return Wait.Frame;
            }
            currentPoolStatus = ObjectPoolStatus.Loaded;
        }
        manager?.OnPoolFinishedSetup();
    }

    /// <summary>The group's pool, which is made if it has none.</summary>
    public ObjectPool PoolForGroup(string group)
    {
        DebugLog.Trace(Methods, this, group);
        if (objectPools.TryGetValue(group, out var pool))
            return pool;

        objectPools[group] = pool = ObjectPool.Generate(group, Transform);
        pool.AssignToController(this);
        Log.Info("Creating group " + group);
        return pool;
    }

    public ObjectPool PoolForObject(Entity copy) => PoolForGroup(GroupOf(copy.GetNameWithoutClone()));

    /// <summary>
    /// The group must already have a pool here, since Spawn by name indexes objectPools without a
    /// check. A key mapped twice is logged, and the later group wins.
    /// </summary>
    public void MapKeyToGroup(string key, string group)
    {
        if (keyPoolMap.ContainsKey(key))
            DebugLog.Warn(Methods, this, " Pool already made for key: " + key);
        keyPoolMap[key] = group;
    }

    public bool ContainsGroup(string name) => objectPools.ContainsKey(GroupOf(name));

    public Entity Spawn(Template template)
    {
        DebugLog.Trace(Methods, this, template.Name);
        return PoolForGroup(GroupOf(template.Name)).Spawn(template);
    }

    /// <summary>By name, only an authored template can be had.</summary>
    public Entity? Spawn(string name)
    {
        DebugLog.Trace(Methods, this, name);
        // Even a mapped name can give null, as the pool has no list for it until its load has
        // ended.
        if (keyPoolMap.TryGetValue(name, out var group))
            return objectPools[group].Spawn(name, group);

        DebugLog.Warn(Warnings, this, " No group found: " + name);
        return null;
    }

    /// <summary>
    /// An object of an unknown kind gets a new, empty pool, which then destroys it. Ask
    /// ContainsGroup first where that pool is not wanted.
    /// </summary>
    public void Recycle(Entity copy)
    {
        DebugLog.Trace(Methods, this, copy.Name);
        PoolForObject(copy).Recycle(copy);
    }

    public void RecycleAll()
    {
        DebugLog.Trace(Methods, this);
        // Handlers of OnPoolableRecycle run inside this loop. They must not cause a new group to
        // be made, since adding to objectPools invalidates the enumeration.
        foreach (var pool in objectPools.Values)
            pool.RecycleAllObjects();
    }

    /// <summary>Registers the component that hears of the entity with this id.</summary>
    public void PoolableObjectSpawned(int id, IPoolableObject poolable)
    {
        // The first component registered for an id stays; a second one is logged and ignored.
        if (!spawnedInterfaces.TryAdd(id, poolable))
            Log.Info("IPoolableObject is already spawned");
    }

    public IPoolableObject? PoolableObjectForObject(Entity copy)
    {
        DebugLog.Trace(Methods, this);
        if (!spawnedInterfaces.TryGetValue(copy.Id, out var poolable))
            DebugLog.Warn(Warnings, this, " Poolable Interface was not found for id");
        return poolable;
    }

    public void ActionOnPoolable(PoolableAction action, Entity copy)
    {
        var name = copy.GetNameWithoutClone();
        DebugLog.Trace(Methods, this, name, $"{action}");

        // Most pooled objects never register, and that is no cause for a warning.
        if (copy.IsDestroyed || !spawnedInterfaces.TryGetValue(copy.Id, out var poolable))
            return;

        Log.Info($"{nameof(PoolController)} {action}Poolable: {name}");
        if (action == PoolableAction.Recycle)
            poolable.OnPoolableRecycle();
        else if (action == PoolableAction.Activate)
            poolable.OnPoolableActivate();
        else if (action == PoolableAction.Deactivate)
            poolable.OnPoolableDeactivate();
    }

    internal void InitializeIf(bool due)
    {
        if (due)
            Initialize();
    }

    /// <summary>
    /// With the prefab Orc mapped to Enemies, both Orc and Enemies lead to Enemies. An unmapped
    /// Tree leads to Tree.
    /// </summary>
    private string GroupOf(string name) => keyPoolMap.GetValueOrDefault(name, name);
}
