/*
 * Tests AudioSource and Mixer by playing clips of one constant level, so that a mixed sample
 * directly shows which clip sounds and how loudly. The timing tests only run frames and ask
 * whether the source is playing. The others open a mixer and use Listen, which mixes one step's
 * worth of sound and then steps the world, over and over.
 */
namespace Velkball.Engine.Tests;

public sealed class AudioTests : WorldTest
{
    private const int FramesPerStep = Mixer.SampleRate / Clock.FramesPerSecond;

    private readonly AudioSource source;

    public AudioTests() => source = new Entity("Speaker").Add<AudioSource>();

    [Theory]
    [InlineData(0f, 1f, 30)]
    [InlineData(0.25f, 1f, 45)]
    [InlineData(0f, 2f, 15)]
    public void ASourcePlaysThroughItsDelayAndItsLengthEvenWhileTimeStands(float delay, float pitch, int frames)
    {
        Clock.TimeScale = 0;
        source.Clip = Steady(0.5f, seconds: 0.5f);
        source.Pitch = pitch;
        source.PlayAfter(delay);

        RunFrames(frames - 1);
        Assert.True(source.IsPlaying);
        RunFrames(1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void APausedSourceKeepsItsPlaceAndADisabledOneLosesIt()
    {
        source.Clip = Steady(0.5f, seconds: 0.5f);
        source.Play();
        RunFrames(20);
        source.Pause();
        RunFrames(100);
        Assert.False(source.IsPlaying);

        source.Resume();
        // With the 20 before the pause this makes 29 of the clip's 30 frames, so the 100 paused
        // ones must not have counted.
        RunFrames(9);
        Assert.True(source.IsPlaying);

        source.Entity.SetActive(false);
        source.Entity.SetActive(true);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AScheduledClipFollowsTheSoundingOneWithoutCuttingOrOverlappingIt()
    {
        using var mixer = Mixer.Open();
        source.Clip = Steady(0.2f, seconds: 0.1f);
        source.Play();
        source.Clip = Steady(0.5f, seconds: 0.1f);
        // This asks for a start at 0.05, while the first clip sounds until 0.1. The second must
        // wait and fill 0.1 to 0.2; an overlap would reach 0.7 and break the limit below.
        source.PlayAt(AudioClock.Time + 0.05);

        var left = Listen(mixer, steps: 15);

        Assert.Equal(0.2f, At(left, 0.09), 0.01f);
        Assert.Equal(0.5f, At(left, 0.11), 0.01f);
        Assert.Equal(0.5f, At(left, 0.19), 0.01f);
        Assert.Equal(0, At(left, 0.21));
        Assert.True(left.Max() < 0.6f);
    }

    [Fact]
    public void ALoopHasNoSeamAndHearsOfVolumeAndStopAtOnce()
    {
        using var mixer = Mixer.Open();
        source.Clip = Steady(0.5f, seconds: 0.03f);
        source.Loop = true;
        source.Play();
        // Ten steps last about 0.17 seconds, so the 0.03-second clip wraps round five times.
        Assert.All(Listen(mixer, steps: 10)[10..], sample => Assert.Equal(0.5f, sample, 0.001f));

        source.Volume = 0.5f;
        Assert.Equal(0.25f, Listen(mixer, steps: 1)[^1], 0.001f);
        source.Stop();
        Assert.Equal(0, Listen(mixer, steps: 1)[^1]);
    }

    [Fact]
    public void APileOfSoundsNeverClips()
    {
        using var mixer = Mixer.Open();
        for (var i = 0; i < 8; i++)
            new Entity("Speaker").Add(new AudioSource { Clip = Steady(0.8f, seconds: 0.1f) }).Play();

        // Eight sources at 0.8 add up to 6.4, which must come out just under 1.
        Assert.InRange(Listen(mixer, steps: 5).Max(), 0.9f, 0.99f);
    }

    private static AudioClip Steady(float level, float seconds)
    {
        const int Rate = 16_000;
        return AudioClip.FromSamples("Steady", [.. Enumerable.Repeat(level, (int)(seconds * Rate))], Rate);
    }

    private static float At(float[] channel, double seconds) => channel[(int)(seconds * Mixer.SampleRate)];

    private static float[] Listen(Mixer mixer, int steps)
    {
        var stereo = new float[steps * FramesPerStep * Mixer.Channels];
        for (var step = 0; step < steps; step++)
        {
            mixer.Mix(stereo.AsSpan(step * FramesPerStep * Mixer.Channels, FramesPerStep * Mixer.Channels));
            World.Step();
        }
        // Channels are interleaved, and only the first of each group is kept.
        return [.. stereo.Where((_, index) => index % Mixer.Channels == 0)];
    }
}
