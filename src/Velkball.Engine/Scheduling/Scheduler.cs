namespace Velkball.Engine;

/// <summary>When in the frame a routine takes its turn.</summary>
public enum Segment
{
    /// <summary>After the input components and before all others.</summary>
    Frame,

    /// <summary>In every physics step, before the simulation.</summary>
    PhysicsStep,

    /// <summary>After the late callbacks.</summary>
    Late,

    /// <summary>After the frame callbacks, with the components' own routines, timers and tweens.</summary>
    Objects,
}

/// <summary>Runs routines that belong to no object, and so outlive objects and scenes.</summary>
public static class Scheduler
{
    private static readonly List<Routine> Routines = [];

    /// <summary>Starts a routine. Its first step runs now; one that ends there gives no handle.</summary>
    public static Routine? Run(IEnumerator<Wait> steps, Segment segment = Segment.Frame) =>
        Start(new Routine(steps, segment));

    /// <summary>Ends every routine of the frame, physics-step and late segments, the caller's included.</summary>
    public static void KillAll()
    {
        foreach (var routine in Routines)
        {
            if (routine.Segment != Segment.Objects)
                routine.Stop();
        }
    }

    /// <summary>A one-shot timer in scaled seconds. Stop the handle to cancel it.</summary>
    public static Routine After(float seconds, Action action) =>
        Run(Delayed(Wait.Seconds(seconds), action), Segment.Objects)!;

    /// <summary>The steps of a routine that waits once and then acts.</summary>
    public static IEnumerator<Wait> Delayed(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    internal static Routine? Start(Routine routine)
    {
        // Listed before its first step, so that a kill-all from inside that step reaches it.
        Routines.Add(routine);
        routine.Advance();
        return routine.IsRunning ? routine : null;
    }

    internal static void Resume(Segment segment)
    {
        for (var i = 0; i < Routines.Count; i++)
        {
            var routine = Routines[i];
            if (routine.Segment == segment && routine.WaitingFor != WaitKind.EndOfFrame)
                routine.AdvanceIfDue();
        }
    }

    internal static void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = Routines.Count; i < count; i++)
        {
            if (Routines[i] is { IsRunning: true, WaitingFor: WaitKind.EndOfFrame } routine)
                routine.Advance();
        }
        Routines.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Reset()
    {
        Routines.ForEach(routine => routine.Stop());
        Routines.Clear();
    }
}
