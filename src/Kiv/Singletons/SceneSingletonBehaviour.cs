namespace Kiv;

/// <summary>A component that exists once in each scene, and registers itself there.</summary>
public abstract class SceneSingletonBehaviour<T> : Component
    where T : SceneSingletonBehaviour<T>, new()
{
    private static readonly SceneSlots<T, Component> Slots = new(
        SingletonMaker.PerScene,
        added => added.OnInstanceInit(),
        removed => removed.OnInstanceDeinit()
    );

    public static IReadOnlyDictionary<string, T> instances => Slots.Instances;

    /// <summary>The name of its scene, fixed at first use.</summary>
    public string sceneName => field ??= Entity.Scene.Name;

    /// <summary>The scene's instance, or else a new one; while entities are being torn down, only the registered one.</summary>
    public static T? InstanceOfScene(string sceneName) => Slots.FindOrCreate(sceneName);

    /// <summary>Registers it, unless its scene has one.</summary>
    protected void InstanciateIfNeeded() => Slots.TryRegister((T)this, sceneName, nameof(InstanciateIfNeeded));

    /// <summary>Registers it, with a warning if its scene has one.</summary>
    protected void InstanceInit() => Slots.InstanceInit((T)this, sceneName);

    /// <summary>Removes its scene's registration, whoever holds it.</summary>
    protected void InstanceDeinit() => Slots.InstanceDeinit((T)this, sceneName);

    protected virtual void OnInstanceInit() { }

    protected virtual void OnInstanceDeinit() { }
}
