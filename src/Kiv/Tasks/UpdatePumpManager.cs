namespace Kiv;

/// <summary>The callback that a pumped action shares.</summary>
public enum UpdateType
{
    PhysicsStep,
    Frame,
    LateFrame,
}

/// <summary>Lends the frame callbacks to plain objects. An action that is registered twice is called twice.</summary>
public sealed class UpdatePumpManager : SingletonBehaviour<UpdatePumpManager>
{
    private readonly Dictionary<UpdateType, Action?> chains = [];

    public static void Register(Action action, UpdateType type) => instance._Register(action, type);

    public static void UnRegister(Action action, UpdateType type) => instance._UnRegister(action, type);

    public void _Register(Action action, UpdateType type) => chains[type] = chains.GetValueOrDefault(type) + action;

    public void _UnRegister(Action action, UpdateType type) => chains[type] = chains.GetValueOrDefault(type) - action;

    protected override void OnPhysicsStep() => UpdateScripts(UpdateType.PhysicsStep);

    protected override void OnFrame() => UpdateScripts(UpdateType.Frame);

    protected override void OnLateFrame() => UpdateScripts(UpdateType.LateFrame);

    protected override void OnDestroy() => chains.Clear();

    private void UpdateScripts(UpdateType type) => chains.GetValueOrDefault(type)?.Invoke();
}
