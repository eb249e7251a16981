namespace Kiv;

/// <summary>Holds one class's instances by the name of their scene. A destroyed one counts as absent.</summary>
internal sealed class SceneSlots<T, THost>(SingletonMaker maker, Action<T> onInit, Action<T> onDeinit)
    where T : Component, new()
    where THost : Component
{
    public Dictionary<string, T> Instances { get; } = [];

    public T? Find(string sceneName) => Instances.GetValueOrDefault(sceneName).Alive();

    /// <summary>
    /// A new instance is registered for the scene that it lands in, which need not be the one asked for. None is made
    /// while entities are being torn down.
    /// </summary>
    public T? FindOrCreate(string sceneName)
    {
        var registered = Find(sceneName);
        if (registered is not null || World.IsTearingDown)
            return registered;

        var made = maker.FromTemplate<T>() ?? maker.OnHost<T, THost>();
        if (made.Alive() is not null)
            TryRegister(made!, made!.Entity.Scene.Name, "InstanceInit");
        return made;
    }

    public bool TryRegister(T component, string sceneName, string operation)
    {
        if (Find(sceneName) is not null)
            return false;

        DebugLog.Note(
            DebugCategory.SceneSingletonMethods,
            component,
            ": Creating instance for scene " + sceneName,
            operation
        );
        Instances[sceneName] = component;
        onInit(component);
        return true;
    }

    public void InstanceInit(T component, string sceneName)
    {
        if (!TryRegister(component, sceneName, nameof(InstanceInit)))
            maker.Duplicates.Say($"{sceneName}: {component.GetType().Name}: for scene {sceneName} already exists");
    }

    public void InstanceDeinit(T component, string sceneName)
    {
        if (!Instances.Remove(sceneName))
        {
            DebugLog.Warn(
                DebugCategory.SceneSingletonWarnings,
                component,
                $": Cannont remove instance for scene {sceneName} because it does not  exists"
            );
            return;
        }

        DebugLog.Note(DebugCategory.SceneSingletonMethods, component, ": Removing instance for scene " + sceneName);
        onDeinit(component);
    }
}
