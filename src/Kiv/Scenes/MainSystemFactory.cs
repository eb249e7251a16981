/*
 * Schedules one callback that creates Core, MusicDirector and DebugManager from their templates,
 * each only where none exists yet.
 */
namespace Kiv;

/// <summary>Placed in the first scene, it makes the framework's run-wide objects just after the start.</summary>
public sealed class MainSystemFactory : SingletonBehaviour<MainSystemFactory>
{
    private const float Delay = 0.01f;

    public Template projectCorePrefab = null!;
    public Template musicDirectorPrefab = null!;
    public Template debugManagerPrefab = null!;

    protected override void OnCreate() => Scheduler.After(Delay, TimerCallback);

    protected override void OnInstanceInit() => Scheduler.After(Delay, TimerCallback);

    /// <summary>
    /// Both hooks schedule this, so it can run twice; the Exists checks are what keep a second run
    /// from making duplicates.
    /// </summary>
    private void TimerCallback()
    {
        if (!Core.Exists())
            projectCorePrefab.Instantiate();
        if (!MusicDirector.Exists())
            musicDirectorPrefab.Instantiate();
        if (!DebugManager.Exists())
            debugManagerPrefab.Instantiate();
    }
}
