namespace Kiv;

/// <summary>The twin of <see cref="SingletonBehaviour{T}"/> that joins another serialised component when created.</summary>
public abstract class SerializedSingletonBehaviour<T> : SerializedComponent
    where T : SerializedSingletonBehaviour<T>, new()
{
    private static readonly SingletonSlot<T, SerializedComponent> Slot = new(
        SingletonMaker.Serialized,
        found => found.OnInstanceInit()
    );

    /// <inheritdoc cref="SingletonBehaviour{T, THost}.instance"/>
    public static T instance => Slot.Instance!;

    /// <inheritdoc cref="SingletonBehaviour{T, THost}.Exists"/>
    public static bool Exists() => Slot.Exists;

    protected bool EnforceSingleton() => Slot.EnforceSingleton(this);

    protected bool EnforceSingletonComponent() => Slot.EnforceSingletonComponent(this);

    protected void InstancitateIfNeeded() => Slot.StoreIfEmpty(Get<T>());

    protected virtual void OnInstanceInit() { }
}
