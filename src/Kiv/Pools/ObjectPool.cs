namespace Kiv;

/// <summary>The copies of one group: those that wait, switched off, as its children, and those that are out.</summary>
public sealed class ObjectPool : SerializedCachedBehaviour
{
    private const string Methods = DebugCategory.ObjectPoolMethods;

    private readonly Dictionary<string, Template> groupPrefabMap = [];
    private PoolController poolController = null!;
    private Routine? loadPoolWithObjectsCoroutine;
    private Quaternion rotation;

    public string group { get; private set; } = "";

    public List<PoolTemplate> poolTemplates { get; } = [];

    /// <summary>What is out, by template name.</summary>
    public Dictionary<string, List<Entity>> spawnedObjects { get; } = [];

    /// <summary>What waits, first in line first.</summary>
    public Dictionary<string, List<Entity>> pooledObjects { get; } = [];

    /// <summary>Everything that the pool has taken in as its own.</summary>
    public Dictionary<string, List<Entity>> poolableObjects { get; } = [];

    public bool IsLoading => loadPoolWithObjectsCoroutine is { IsRunning: true };

    public static ObjectPool Generate(string group, Transform parent) =>
        new Entity(group, parent.Entity).Add(new ObjectPool { group = group });

    public void AssignToController(PoolController controller) => poolController = controller;

    public void ApplyPoolTemplate(PoolTemplate template)
    {
        if (template.prefab is not { } prefab)
        {
            DebugLog.Warn(DebugCategory.ObjectPoolWarnings, this, ":  Cant load prefabs for pool");
            return;
        }

        poolTemplates.Add(template);
        groupPrefabMap[template.GroupName!] = prefab;
        poolController.MapKeyToGroup(prefab.Name, group);
        loadPoolWithObjectsCoroutine = StartRoutine(LoadPoolWithObjects(prefab, template.size));
    }

    /// <summary>Makes one copy every third frame, so that filling a pool never stalls the picture.</summary>
    public IEnumerator<Wait> LoadPoolWithObjects(Template template, int initialSize)
    {
        var copies = new List<Entity>();
        while (copies.Count + (pooledObjects.GetValueOrDefault(template.Name)?.Count ?? 0) < initialSize)
        {
            var copy = template.Instantiate(Entity, sleeper => sleeper.SetActive(false));
            copy.Transform.LocalPosition = Vector3.Zero;
            copy.Transform.LocalRotation = rotation;
            copies.Add(copy);
            for (var frame = 0; frame < 3; frame++)
                yield return Wait.Frame;
        }

        ListOf(pooledObjects, template.Name).AddRange(copies);
        ListOf(poolableObjects, template.Name).AddRange(copies);
    }

    /// <summary>Hands out a copy, switched off and without a parent. The pool grows when none waits.</summary>
    public Entity Spawn(Template template)
    {
        DebugLog.Trace(Methods, this, template.Name);
        var copy = TakeWaiting(template.Name).Alive();
        if (copy is null)
        {
            copy = template.Instantiate();
            copy.Get<IPoolableObject>()?.OnPoolableSpawned();
        }

        copy.SetActive(false);
        AddToSpawned(template.Name, copy);
        NotificationCenter.Broadcast(NotificationIDs.objectSpawned, copy.Id);
        return copy;
    }

    /// <summary>Gives null until the template's load has ended.</summary>
    public Entity? Spawn(string name, string group) =>
        pooledObjects.ContainsKey(name) && groupPrefabMap.TryGetValue(group, out var template) ? Spawn(template) : null;

    /// <summary>Takes an object back. One of a kind that the pool never dealt in is destroyed.</summary>
    public void Recycle(Entity copy)
    {
        DebugLog.Trace(Methods, this, copy.Name);
        var name = copy.GetNameWithoutClone();
        if (!Holds(poolableObjects, name, copy) && !spawnedObjects.ContainsKey(name))
        {
            copy.Destroy();
            return;
        }

        // Listing an object twice would hand it to two callers.
        spawnedObjects.GetValueOrDefault(name)?.Remove(copy);
        if (copy.IsDestroyed || Holds(pooledObjects, name, copy))
            return;

        AddToPooled(name, copy);
        AddToPoolable(name, copy);
        copy.Transform.SetParent(Transform);
        copy.SetActive(false);
        poolController.ActionOnPoolable(PoolableAction.Recycle, copy);
    }

    /// <summary>Takes back everything that is out, destroying the kinds that it never kept any of.</summary>
    public void RecycleAllObjects()
    {
        DebugLog.Trace(Methods, this);
        foreach (var (name, copies) in spawnedObjects)
        {
            Entity[] recycleBin = [.. copies];
            copies.Clear();
            Array.ForEach(recycleBin, poolableObjects.ContainsKey(name) ? Recycle : copy => copy.Destroy());
        }
    }

    public void AddToSpawned(string name, Entity copy) => ListOf(spawnedObjects, name).Add(copy);

    public void AddToPooled(string name, Entity copy) => ListOf(pooledObjects, name).Add(copy);

    public void AddToPoolable(string name, Entity copy)
    {
        if (!Holds(poolableObjects, name, copy))
            ListOf(poolableObjects, name).Add(copy);
    }

    protected override void OnCreate() => rotation = Transform.Rotation;

    private static bool Holds(Dictionary<string, List<Entity>> lists, string name, Entity copy) =>
        lists.TryGetValue(name, out var list) && list.Contains(copy);

    private static List<Entity> ListOf(Dictionary<string, List<Entity>> lists, string name) =>
        lists.TryGetValue(name, out var list) ? list : lists[name] = [];

    private Entity? TakeWaiting(string name)
    {
        if (pooledObjects.GetValueOrDefault(name) is not [var first, ..] waiting)
            return null;

        waiting.RemoveAt(0);
        first.Transform.SetParent(null, keepWorldPose: false);
        return first;
    }
}
