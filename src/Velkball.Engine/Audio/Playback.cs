namespace Velkball.Engine;

/// <summary>
/// One playing of a clip. The game works out its progress from the audio clock alone; the mixer, on its own
/// thread, only reads the settings.
/// </summary>
internal sealed class Playback(AudioClip clip, double startTime)
{
    private double markTime = startTime;
    private double markPosition;
    private volatile float gain;
    private volatile float pitch = 1;
    private volatile bool loops;
    private volatile bool isPaused;
    private volatile bool isStopped;

    public AudioClip Clip => clip;

    public double StartTime { get; } = startTime;

    public float Gain => gain;

    public float Pitch => pitch;

    public bool Loops => loops;

    public bool IsPaused => isPaused;

    public bool IsStopped => isStopped;

    public bool IsOver => isStopped || (!loops && Position >= clip.Length);

    private double Position => markPosition + (isPaused ? 0 : Math.Max(0, AudioClock.Time - markTime) * pitch);

    public void Adjust(float volume, float newPitch, bool loop)
    {
        Mark();
        gain = volume;
        pitch = newPitch;
        loops = loop;
    }

    public void SetPaused(bool paused)
    {
        Mark();
        isPaused = paused;
    }

    public void Stop() => isStopped = true;

    /// <summary>Banks the progress so far, before the rate of progress changes.</summary>
    private void Mark()
    {
        markPosition = loops ? Position % clip.Length : Position;
        markTime = Math.Max(markTime, AudioClock.Time);
    }
}
