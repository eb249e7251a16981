namespace Kiv;

/// <summary>The entity on which every task runs.</summary>
public sealed class TaskManager : SingletonBehaviour<TaskManager>
{
    public static Routine? StartTask(IEnumerator<Wait> routine) => instance.StartRoutine(routine);

    /// <summary>The loading scene's tasks run while the scene that first asked for one is being unloaded.</summary>
    protected override void OnInstanceInit() => Entity.KeepAcrossScenes();
}
