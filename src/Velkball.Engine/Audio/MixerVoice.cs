namespace Velkball.Engine;

/// <summary>The mixer's side of a <see cref="Playback"/>: its delay, its fades and its place in the clip.</summary>
internal sealed class MixerVoice(Playback playback, int delay, Playback? predecessor)
{
    // Every change of level takes up to 5 ms, since a sudden one clicks.
    private const float GainStep = 200f / Mixer.SampleRate;

    private Resampler? resampler;
    private float gain;

    public Playback Playback => playback;

    /// <summary>The playback that has to end before this one may start.</summary>
    public Playback? Predecessor => predecessor;

    public bool IsDone { get; private set; }

    /// <summary>The frame of its last block at which the voice ended.</summary>
    public int EndFrame { get; private set; }

    public void AddTo(Span<float> stereo, int earliestFrame)
    {
        var frames = stereo.Length / Mixer.Channels;
        var first = resampler is null ? Start(frames, earliestFrame) : 0;
        if (resampler is null)
            return;

        var silenced = playback.IsStopped || playback.IsPaused;
        var goal = silenced ? 0 : playback.Gain;
        var step = (double)playback.Pitch * playback.Clip.Format.SampleRate / Mixer.SampleRate;
        var frame = first;
        for (; frame < frames && !resampler.HasEnded && !(silenced && gain == 0); frame++)
        {
            gain = Maths.MoveTowards(gain, goal, GainStep);
            var sample = resampler.Next(step) * gain;
            stereo[frame * Mixer.Channels] += sample.X;
            stereo[frame * Mixer.Channels + 1] += sample.Y;
        }

        EndFrame = frame;
        if (resampler.HasEnded || (playback.IsStopped && gain == 0))
            Finish();
    }

    public void Finish()
    {
        IsDone = true;
        resampler?.Dispose();
    }

    /// <summary>Counts down the delay, and opens the clip in the block where its turn comes.</summary>
    private int Start(int frames, int earliestFrame)
    {
        if (playback.IsStopped)
            Finish();
        if (IsDone || playback.IsPaused)
            return frames;

        var first = Math.Max(delay, earliestFrame);
        delay = Math.Max(0, delay - frames);
        if (first < frames)
        {
            resampler = new Resampler(playback);
            gain = playback.Gain;
        }
        return first;
    }
}
