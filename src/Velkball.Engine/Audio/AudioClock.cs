namespace Velkball.Engine;

/// <summary>The time that sounds are scheduled against.</summary>
public static class AudioClock
{
    /// <summary>Seconds counted in frames, so that a run goes the same way with or without a sound device.</summary>
    public static double Time => Clock.ExactRealTime;
}
