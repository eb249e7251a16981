using System.Collections.Concurrent;

namespace Velkball.Engine;

/// <summary>
/// Turns whatever the sources play into one stereo signal, for a sound device or a file. Decoding and mixing happen
/// on the thread that calls <see cref="Mix"/>, and the game never waits for it or reads anything back.
/// </summary>
public sealed class Mixer : IDisposable
{
    /// <summary>Frames of the mix per second.</summary>
    public const int SampleRate = 48_000;

    /// <summary>Samples in each frame of the mix: left, then right.</summary>
    public const int Channels = 2;

    private const float Ceiling = 0.95f;
    private const float LimiterRecoveryPerFrame = 4f / SampleRate;

    private readonly ConcurrentQueue<MixerVoice> arrivals = new();
    private readonly ConcurrentQueue<string> failures = new();
    private readonly List<MixerVoice> voices = [];
    private float limiterGain = 1;

    private Mixer() { }

    internal static Mixer? Current { get; private set; }

    /// <summary>Starts listening: every sound played from now on reaches this mixer, until it is disposed.</summary>
    public static Mixer Open() => Current = new Mixer();

    /// <summary>Fills the buffer with the next stretch of the mix. One thread at a time may call it.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        while (arrivals.TryDequeue(out var voice))
            voices.Add(voice);

        foreach (var voice in voices)
            MixVoice(voice, stereo);
        voices.RemoveAll(static voice => voice.IsDone);
        Limit(stereo);
    }

    /// <summary>Stops listening.</summary>
    public void Dispose()
    {
        if (Current == this)
            Current = null;
    }

    internal void Add(Playback playback, Playback? predecessor)
    {
        // The log belongs to the game's thread, so the mixer's complaints wait here for it.
        while (failures.TryDequeue(out var failure))
            Log.Warning(failure);

        var delay = (int)Math.Round((playback.StartTime - AudioClock.Time) * SampleRate);
        arrivals.Enqueue(new MixerVoice(playback, delay, predecessor));
    }

    private void MixVoice(MixerVoice voice, Span<float> stereo)
    {
        try
        {
            voice.AddTo(stereo, FirstFreeFrame(voice.Predecessor, stereo.Length / Channels));
        }
        catch (Exception failure)
        {
            // The decoder throws all sorts at damaged data, and none of it may reach the device's thread.
            failures.Enqueue($"The sound \"{voice.Playback.Clip.Name}\" is damaged: {failure.Message}");
            voice.Finish();
        }
    }

    /// <summary>
    /// Where in this block a clip stops being in the way of the one scheduled after it. Frames reach the device in
    /// bursts on a slow machine, and the words of a sentence would otherwise tread on each other.
    /// </summary>
    private int FirstFreeFrame(Playback? predecessor, int frames)
    {
        foreach (var voice in voices)
        {
            if (voice.Playback == predecessor)
                return voice.IsDone ? voice.EndFrame : frames;
        }
        return 0;
    }

    /// <summary>Ducks at once under a peak that would clip, and comes back up over a fraction of a second.</summary>
    private void Limit(Span<float> stereo)
    {
        var volume = AudioListener.HeardVolume;
        for (var i = 0; i + 1 < stereo.Length; i += Channels)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1])) * volume;
            limiterGain += (1 - limiterGain) * LimiterRecoveryPerFrame;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            stereo[i] *= volume * limiterGain;
            stereo[i + 1] *= volume * limiterGain;
        }
    }
}
