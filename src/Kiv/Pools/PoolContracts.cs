namespace Kiv;

/// <summary>So many copies of a template, to be made ahead of need.</summary>
/// <param name="group">The pool that receives them; when empty, the template's own name.</param>
public readonly record struct PoolTemplate(Template? prefab, int size, string group = "")
{
    internal string? GroupName => group.IsNullOrEmpty() ? prefab?.Name : group;
}

/// <summary>What the pools can tell an <see cref="IPoolableObject"/>.</summary>
public enum PoolableAction
{
    Recycle,
    Activate,
    Deactivate,
}

/// <summary>A component that wants to hear what the pools do with its entity.</summary>
public interface IPoolableObject
{
    void OnPoolableSpawned();

    void OnPoolableActivate();

    void OnPoolableDeactivate();

    void OnPoolableRecycle();
}

/// <summary>The owner of a <see cref="PoolController"/>.</summary>
public interface IPoolManager
{
    void OnPoolFinishedSetup();
}
