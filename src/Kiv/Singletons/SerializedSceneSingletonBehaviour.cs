/*
 * Keeps a static table for each derived class, keyed by scene name, and leaves finding, creating
 * and registering to SceneSlots. A component placed in a scene is registered only when its class
 * calls InstanceInit or InstanciateIfNeeded.
 */
namespace Kiv;

/// <summary>The twin of <see cref="SceneSingletonBehaviour{T}"/> that joins another serialised component when created.</summary>
public abstract class SerializedSceneSingletonBehaviour<T> : SerializedComponent
    where T : SerializedSceneSingletonBehaviour<T>, new()
{
    private static readonly SceneSlots<T, SerializedComponent> Slots = new(
        SingletonMaker.SerializedPerScene,
        added => added.OnInstanceInit(),
        removed => removed.OnInstanceDeinit()
    );

    public static IReadOnlyDictionary<string, T> instances => Slots.Instances;

    /// <summary>
    /// Kept from the first read, so that InstanceInit and InstanceDeinit use one key even if the
    /// entity changes scene in between.
    /// </summary>
    public string sceneName => field ??= Entity.Scene.Name;

    public static T? InstanceOfScene(string sceneName) => Slots.FindOrCreate(sceneName);

    /// <summary>The scene's instance, without ever creating one.</summary>
    public static T? FindInScene(string sceneName) => Slots.Find(sceneName);

    protected void InstanciateIfNeeded() => Slots.TryRegister((T)this, sceneName, nameof(InstanciateIfNeeded));

    protected void InstanceInit() => Slots.InstanceInit((T)this, sceneName);

    /// <summary>
    /// Removal goes by scene name alone: a duplicate that calls this takes out the registered
    /// instance's entry, and OnInstanceDeinit runs on the caller.
    /// </summary>
    protected void InstanceDeinit() => Slots.InstanceDeinit((T)this, sceneName);

    protected virtual void OnInstanceInit() { }

    protected virtual void OnInstanceDeinit() { }
}
