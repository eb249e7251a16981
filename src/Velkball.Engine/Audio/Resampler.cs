namespace Velkball.Engine;

/// <summary>Reads a clip as stereo frames at any speed, along a cubic curve through its samples.</summary>
internal sealed class Resampler : IDisposable
{
    private const int BufferSize = 1024;

    // The curve runs from `from` to `to`, so the clip is over once the padding has reached `from`.
    private const int PaddingAtEnd = 3;

    private readonly Playback playback;
    private readonly float[] buffer = new float[BufferSize];
    private ISampleReader reader;
    private int buffered;
    private int cursor;
    private int padding;
    private double fraction;
    private Vector2 before;
    private Vector2 from;
    private Vector2 to;
    private Vector2 after;

    public Resampler(Playback playback)
    {
        this.playback = playback;
        reader = playback.Clip.Open();
        (from, to, after) = (ReadFrame(), ReadFrame(), ReadFrame());
    }

    public bool HasEnded => padding >= PaddingAtEnd;

    /// <summary>Gives the current frame, then moves on by so many frames of the clip.</summary>
    public Vector2 Next(double step)
    {
        var t = (float)fraction;
        var slope = to - before;
        var bend = 2 * before - 5 * from + 4 * to - after;
        var twist = 3 * (from - to) + after - before;
        var frame = from + 0.5f * t * (slope + t * (bend + t * twist));

        for (fraction += step; fraction >= 1; fraction--)
            (before, from, to, after) = (from, to, after, ReadFrame());
        return frame;
    }

    public void Dispose() => reader.Dispose();

    private Vector2 ReadFrame()
    {
        if (cursor >= buffered && !Refill())
        {
            padding++;
            return Vector2.Zero;
        }

        var channels = playback.Clip.Format.Channels;
        var frame = new Vector2(buffer[cursor], buffer[cursor + channels - 1]);
        cursor += channels;
        return frame;
    }

    private bool Refill()
    {
        cursor = 0;
        buffered = reader.Read(buffer);
        if (buffered == 0 && playback.Loops)
        {
            reader.Dispose();
            reader = playback.Clip.Open();
            buffered = reader.Read(buffer);
        }
        return buffered > 0;
    }
}
