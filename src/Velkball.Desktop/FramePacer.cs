namespace Velkball.Desktop;

/// <summary>Turns passing real time into whole game frames, sixty a second whatever the display does.</summary>
internal sealed class FramePacer
{
    /// <summary>A slow machine catches up this far for one picture. Any further backlog, such as loading time, is dropped.</summary>
    public const int MostFramesPerPicture = 5;

    private double owed;

    /// <summary>The share of the latest frame that real time has not yet reached.</summary>
    public float Lag => (float)(1 - owed);

    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds((1 - owed) / Clock.FramesPerSecond);

    public int FramesDueAfter(TimeSpan elapsed)
    {
        owed += elapsed.TotalSeconds * Clock.FramesPerSecond;
        var due = Math.Floor(owed);
        owed -= due;
        return (int)Math.Min(due, MostFramesPerPicture);
    }
}
