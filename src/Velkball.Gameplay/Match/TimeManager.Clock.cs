namespace Velkball.Gameplay;

// Whether the game clock runs. Snaps and fielded kickoffs start it; whistles, timeouts, the two-minute warning and the
// end of a quarter stop it. Only these operations change it, so every rule of the running clock is found from here:
// search for the reason's name.
public sealed partial class TimeManager
{
    private bool runClock;
    private bool stopClockAfterPlay;
    private int endOfPlayTimer;
    private ClockStop lastStop;
    private ClockStart lastStart;

    /// <summary>Whether the clock runs, advancing 0.03 seconds a physics step.</summary>
    public static bool ClockRuns => instance.runClock;

    /// <summary>The two-minute warning came during a live play, so the clock stops at its whistle.</summary>
    public static bool StopIsOwed => instance.stopClockAfterPlay;

    /// <summary>
    /// Seconds left in the quarter when the last play ended with the clock running; between plays the clock stops once
    /// it has run some seconds past it.
    /// </summary>
    public static int EndOfPlaySeconds => instance.endOfPlayTimer;

    /// <summary>Why the clock last stopped.</summary>
    public static ClockStop LastStop => instance.lastStop;

    /// <summary>Why the clock last started.</summary>
    public static ClockStart LastStart => instance.lastStart;

    public static void StartClock(ClockStart reason)
    {
        instance.runClock = true;
        instance.lastStart = reason;
    }

    public static void StopClock(ClockStop reason)
    {
        instance.runClock = false;
        instance.lastStop = reason;
    }

    /// <summary>Goes on as it was when the offence called, once the defence has called too.</summary>
    public static void ResumeClock(bool wasRunning)
    {
        if (wasRunning)
            StartClock(ClockStart.CallMade);
        else
            StopClock(ClockStop.AwaitingCall);
    }

    /// <summary>Stops the clock at the whistle of the play now live.</summary>
    public static void StopClockAfterPlay() => instance.stopClockAfterPlay = true;

    /// <summary>A play ended in bounds with the clock running: it runs on from the seconds now left.</summary>
    public static void RunOnFromWhistle() => instance.endOfPlayTimer = SecondsLeft;

    /// <summary>At a whistle, stops the clock if a stop was owed to it, and forgets the debt either way.</summary>
    public static void PayOwedStop()
    {
        if (instance.stopClockAfterPlay)
            StopClock(ClockStop.TwoMinuteWarning);
        instance.stopClockAfterPlay = false;
    }
}
