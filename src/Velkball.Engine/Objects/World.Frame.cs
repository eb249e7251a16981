/*
 * Drives the frame in a fixed order: pending scene work and starts, then physics steps, then the
 * frame phases interleaved with scheduler segments, then late calls. Component.Wake fills the call
 * lists; BeginRunning fills the start queue, which is emptied both before and after the frame
 * callbacks.
 */
namespace Velkball.Engine;

public static partial class World
{
    /// <summary>
    /// Indexed by the enum's number, Interface 0 to Pose 4, so the values must stay without gaps.
    /// </summary>
    private static readonly CallList[] Phases =
    [
        .. Enum.GetValues<FramePhase>().Select(_ => new CallList(Callback.Frame)),
    ];

    private static readonly Queue<Component> Unstarted = [];
    private static bool anyDestroyed;

    internal static CallList PhysicsCalls { get; } = new(Callback.PhysicsStep);

    internal static CallList LateCalls { get; } = new(Callback.LateFrame);

    /// <summary>Plays one frame: a sixtieth of a real second.</summary>
    public static void Step()
    {
        Scenes.FinishRequests();
        // Pruned before any list runs, as removing during a run would shift later components down
        // and skip one.
        DropDestroyed();
        StartNewcomers();
        Clock.BeginFrame();
        Input.BeginFrame();

        while (Clock.BeginPhysicsStep())
            StepPhysics();

        Guard.Run(Ui.Update);
        FrameCalls(FramePhase.Interface).Run();
        FrameCalls(FramePhase.Input).Run();
        Scheduler.Resume(Segment.Frame);
        FrameCalls(FramePhase.Default).Run();
        Scheduler.Resume(Segment.Objects);
        FrameCalls(FramePhase.Animation).Run();
        FrameCalls(FramePhase.Pose).Run();
        LateCalls.Run();
        Scheduler.Resume(Segment.Late);
        // Components enabled during the callbacks start now, ready to be due next frame.
        StartNewcomers();
        Scheduler.ResumeAtEndOfFrame();
        Motion.NoteFrame();
    }

    internal static CallList FrameCalls(FramePhase phase) => Phases[(int)phase];

    internal static void QueueStart(Component component) => Unstarted.Enqueue(component);

    internal static void NoteDestruction() => anyDestroyed = true;

    internal static void StartNewcomers()
    {
        // An OnStart that enables another component queues it, and this same loop starts it.
        while (Unstarted.TryDequeue(out var component))
            component.StartIfRunning();
    }

    private static void StepPhysics()
    {
        PhysicsCalls.Run();
        Scheduler.Resume(Segment.PhysicsStep);
        Physics.Simulate(Clock.PhysicsStep);
        Motion.NotePhysicsStep();
    }

    private static void DropDestroyed()
    {
        if (!anyDestroyed)
            return;

        anyDestroyed = false;
        All.RemoveAll(static component => component.IsDestroyed);
        PhysicsCalls.DropDestroyed();
        LateCalls.DropDestroyed();
        foreach (var phase in Phases)
            phase.DropDestroyed();
    }
}
