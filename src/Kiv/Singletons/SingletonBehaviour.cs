namespace Kiv;

/// <summary>
/// A component that exists once. It is found, or failing that created, on the first read of <see cref="instance"/>.
/// The base neither keeps it across scene loads nor notices it waking.
/// </summary>
/// <typeparam name="T">The derived class itself.</typeparam>
/// <typeparam name="THost">The kind of component whose entity receives a newly created instance.</typeparam>
public abstract class SingletonBehaviour<T, THost> : Component
    where T : SingletonBehaviour<T, THost>, new()
    where THost : Component
{
    private static readonly SingletonSlot<T, THost> Slot = new(SingletonMaker.Plain, found => found.OnInstanceInit());

    /// <summary>
    /// The instance. It is null only when one had to be made and no host exists, or when it is gone while entities are
    /// being torn down: a farewell reads it with <c>?.</c>, and none is made for a scene that is closing.
    /// </summary>
    public static T instance => Slot.Instance!;

    /// <summary>Whether an instance has been read and still lives. It never searches or creates.</summary>
    public static bool Exists() => Slot.Exists;

    /// <summary>Destroys every other copy's entity, and says whether this is the instance.</summary>
    protected bool EnforceSingleton() => Slot.EnforceSingleton(this);

    /// <summary>Destroys this component when another is the instance, and says whether it survived.</summary>
    protected bool EnforceSingletonComponent() => Slot.EnforceSingletonComponent(this);

    /// <summary>Stores this component when none is stored.</summary>
    protected void InstancitateIfNeeded() => Slot.StoreIfEmpty(Get<T>());

    /// <summary>Called once on each component that becomes the instance.</summary>
    protected virtual void OnInstanceInit() { }
}

/// <summary>A singleton that gets an entity of its own when it has to be created.</summary>
public abstract class SingletonBehaviour<T> : SingletonBehaviour<T, Component>
    where T : SingletonBehaviour<T>, new();
