namespace Velkball.Engine;

/// <summary>Writes interleaved samples to a seekable stream as a 16-bit WAV file, which is whole once disposed.</summary>
public sealed class WavWriter : IDisposable
{
    private const int HeaderSize = 44;
    private const int FormatChunkSize = 16;
    private const short IntegerSamples = 1;
    private const short BitsPerSample = 16;

    private readonly BinaryWriter writer;
    private readonly int sampleRate;
    private readonly int channels;
    private int dataSize;

    /// <summary>Takes over the stream, and closes it at the end.</summary>
    public WavWriter(Stream stream, int sampleRate, int channels)
    {
        writer = new BinaryWriter(stream);
        this.sampleRate = sampleRate;
        this.channels = channels;
        WriteHeader();
    }

    /// <summary>Appends samples between −1 and 1.</summary>
    public void Write(ReadOnlySpan<float> samples)
    {
        foreach (var sample in samples)
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        dataSize += samples.Length * sizeof(short);
    }

    /// <summary>Fills in the sizes and closes the stream.</summary>
    public void Dispose()
    {
        writer.Seek(0, SeekOrigin.Begin);
        WriteHeader();
        writer.Dispose();
    }

    private void WriteHeader()
    {
        writer.Write("RIFF"u8);
        writer.Write(HeaderSize - 8 + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatChunkSize);
        writer.Write(IntegerSamples);
        writer.Write((short)channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataSize);
    }
}
