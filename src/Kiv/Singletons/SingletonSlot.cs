namespace Kiv;

/// <summary>How far a singleton has come in being set up.</summary>
public enum InstanceState
{
    Uninitialized,
    Initialized,
    Destroyed,
}

/// <summary>Holds one class's instance for the whole-run bases.</summary>
internal sealed class SingletonSlot<T, THost>(SingletonMaker maker, Action<T> onInstanceInit)
    where T : Component, new()
    where THost : Component
{
    private readonly Lock lockObject = new();
    private InstanceState instanceState;
    private T? _instance;

    public bool Exists => _instance.Alive() is not null;

    private bool IsSettled => instanceState == InstanceState.Initialized && Exists;

    /// <summary>
    /// Read hundreds of times a frame, so the settled case skips the lock. While entities are being torn down it only
    /// gives back the stored instance, if that is still there: a farewell must not build a manager for a scene that is
    /// going.
    /// </summary>
    public T? Instance =>
        IsSettled ? _instance
        : World.IsTearingDown ? _instance.Alive()
        : GetInstance();

    public bool EnforceSingleton(Component asker)
    {
        lock (lockObject)
        {
            if (IsSettled)
                DestroyOthers(World.FindAll<T>());
        }
        return asker == Instance;
    }

    public bool EnforceSingletonComponent(Component asker)
    {
        lock (lockObject)
        {
            if (!IsSettled || asker == _instance)
                return true;

            asker.Destroy();
            return false;
        }
    }

    public void StoreIfEmpty(T? component)
    {
        lock (lockObject)
        {
            if (!Exists)
                (_instance, instanceState) = (component, InstanceState.Uninitialized);
        }
    }

    private T? GetInstance()
    {
        lock (lockObject)
        {
            instanceState = InstanceState.Uninitialized;
            if (World.Find<T>() is null)
                CreateInstance();

            // A new component may have asked for the instance while it woke.
            if (IsSettled)
                return _instance;

            var found = World.FindAll<T>();
            _instance = found.FirstOrDefault();
            UpdateInstanceState(Exists);
            if (found.Count > 1)
            {
                maker.Duplicates.Say(
                    $"Multiple instances of singleton {typeof(T).FullName} found; destroying all but the first."
                );
                DestroyOthers(found);
            }
            return _instance;
        }
    }

    private void CreateInstance() => _ = maker.FromTemplate<T>() ?? maker.OnHost<T, THost>();

    private void UpdateInstanceState(bool instanciated)
    {
        if (!instanciated || instanceState != InstanceState.Uninitialized)
            return;

        instanceState = InstanceState.Initialized;
        onInstanceInit(_instance!);
    }

    private void DestroyOthers(List<T> found)
    {
        foreach (var other in found.Where(other => other != _instance))
            other.Entity.Destroy();
    }
}
