using NVorbis;

namespace Velkball.Engine;

/// <summary>One pass through a clip's interleaved samples.</summary>
internal interface ISampleReader : IDisposable
{
    /// <summary>Fills as much of the buffer as there is sound left for, and says how much that was.</summary>
    int Read(Span<float> buffer);
}

internal sealed class MemorySampleReader(float[] samples) : ISampleReader
{
    private int position;

    public int Read(Span<float> buffer)
    {
        var count = Math.Min(buffer.Length, samples.Length - position);
        samples.AsSpan(position, count).CopyTo(buffer);
        position += count;
        return count;
    }

    public void Dispose() { }
}

/// <summary>Decodes as it goes, so that a piece of music never sits in memory whole.</summary>
internal sealed class OggSampleReader(byte[] file, SoundFormat format) : ISampleReader
{
    private readonly VorbisReader decoder = new(new MemoryStream(file, writable: false));

    // The decoder pads the last packet, and a loop would play that padding as a click.
    private int remaining = format.Frames * format.Channels;

    public int Read(Span<float> buffer)
    {
        var count = remaining == 0 ? 0 : decoder.ReadSamples(buffer[..Math.Min(buffer.Length, remaining)]);
        remaining -= count;
        return count;
    }

    public void Dispose() => decoder.Dispose();
}
