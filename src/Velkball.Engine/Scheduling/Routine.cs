namespace Velkball.Engine;

/// <summary>The handle of a procedure that runs a step at a time.</summary>
public sealed class Routine
{
    /// <summary>Keeps a wait of exactly so many frames from losing one to rounding.</summary>
    private const double Tolerance = 1e-5;

    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double due;
    private long lastTurn;

    internal Routine(IEnumerator<Wait> steps, Segment segment) => (this.steps, Segment) = (steps, segment);

    public bool IsRunning { get; private set; } = true;

    internal Segment Segment { get; }

    internal WaitKind WaitingFor => wait.Kind;

    private long Turn => Segment == Segment.PhysicsStep ? Clock.PhysicsSteps : Clock.Frame;

    /// <summary>Ends it where it stands. A routine may stop itself, and then runs on to its next yield.</summary>
    public void Stop() => IsRunning = false;

    internal void Advance() => Resume(evenIfWaiting: true);

    internal void AdvanceIfDue()
    {
        if (IsRunning && Turn != lastTurn)
            Resume(evenIfWaiting: false);
    }

    private void Resume(bool evenIfWaiting)
    {
        try
        {
            if (evenIfWaiting || WaitIsOver())
                TakeStep();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void TakeStep()
    {
        do
        {
            if (!steps.MoveNext())
                Stop();
        } while (IsRunning && steps.Current is { Kind: WaitKind.Routine, Subject: null });

        if (!IsRunning)
            return;

        wait = steps.Current;
        lastTurn = Turn;
        due = (wait.Kind == WaitKind.Real ? Clock.ExactRealTime : Clock.ExactTime) + wait.Duration - Tolerance;
    }

    private bool WaitIsOver() =>
        wait.Kind switch
        {
            WaitKind.Scaled => Clock.ExactTime >= due,
            WaitKind.Real => Clock.ExactRealTime >= due,
            WaitKind.Routine => !((Routine)wait.Subject!).IsRunning,
            WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
            _ => true,
        };
}
