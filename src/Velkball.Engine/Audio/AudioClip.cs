namespace Velkball.Engine;

/// <summary>A mono or stereo recording. It stays compressed until something listens to it.</summary>
public sealed class AudioClip
{
    // Opening a decoder costs more than decoding a word or a thud, so those are decoded once and kept.
    private const float LongestKeptDecoded = 1;

    private readonly byte[]? ogg;
    private float[]? samples;

    private AudioClip(string name, SoundFormat format, byte[]? ogg, float[]? samples)
    {
        Name = name;
        Format = format;
        this.ogg = ogg;
        this.samples = samples;
    }

    /// <summary>The resource path of a clip from an archive, or whatever its maker called it.</summary>
    public string Name { get; }

    /// <summary>The rate, channels and size of the recording.</summary>
    public SoundFormat Format { get; }

    /// <summary>The playing time in seconds at normal pitch.</summary>
    public float Length => (float)Format.Frames / Format.SampleRate;

    /// <summary>Wraps an Ogg Vorbis file without decoding it. A damaged one is logged and gives nothing.</summary>
    public static AudioClip? FromOgg(string name, byte[] file)
    {
        if (OggHeader.Read(file) is { } format)
            return new AudioClip(name, format, file, null);

        Log.Warning($"The sound \"{name}\" is damaged and will not play.");
        return null;
    }

    /// <summary>Wraps interleaved samples.</summary>
    public static AudioClip FromSamples(string name, float[] samples, int sampleRate, int channels = 1) =>
        new(name, new SoundFormat(sampleRate, channels, samples.Length / channels), null, samples);

    /// <summary>All of the recording as interleaved samples.</summary>
    public float[] Decode()
    {
        if (samples is not null)
            return samples;

        var decoded = new float[Format.Frames * Format.Channels];
        using var reader = new OggSampleReader(ogg!, Format);
        reader.Read(decoded);
        return decoded;
    }

    internal ISampleReader Open()
    {
        if (Length <= LongestKeptDecoded)
            samples ??= Decode();
        return samples is null ? new OggSampleReader(ogg!, Format) : new MemorySampleReader(samples);
    }
}
