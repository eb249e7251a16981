namespace Velkball.Studio;

/// <summary>
/// A full stadium, built from thousands of single people. Whatever runs past the end of the loop comes in again at
/// its start, so there is no seam.
/// </summary>
internal sealed class Crowd
{
    private const double Seconds = 32;
    private const int Quality = 3;

    // About 8 dB under the commentary at its usual volume.
    private const double Loudness = -28;

    // The two resonances of each of a few open vowels, in hertz.
    private static readonly (double Low, double High)[] Vowels =
    [
        (730, 1100),
        (660, 1700),
        (530, 1850),
        (570, 850),
        (640, 1200),
        (450, 1000),
    ];

    private readonly RandomStream random = new("crowd");
    private readonly Stage stands = new(Seconds, loops: true);

    public static Take Take() => new(SoundBank.CrowdLoopPath, "", Quality, () => new Crowd().Record());

    private Signal[] Record()
    {
        Scatter(2600, () => Voice(random.Range(0.12f, 0.45f)), gain: 0.1);
        Scatter(420, () => Voice(random.Range(0.8f, 2.2f)), gain: 0.09);
        Scatter(900, Clap, gain: 0.12);
        Scatter(9, Whistle, gain: 0.05);
        LayRoar();
        return Dynamics.Master(Loudness, stands.Reverberate(ring: 2.4, wetness: 1.5).Channels);
    }

    /// <summary>Most people are far away, and the whole place swells and sinks together.</summary>
    private void Scatter(int count, Func<Signal> make, double gain)
    {
        for (var i = 0; i < count; i++)
        {
            var at = random.Value * Seconds;
            var nearness = 0.25 + 0.75 * Math.Pow(random.Value, 3);
            var swell = 1 + 0.2 * Math.Sin(2 * Math.Tau * at / Seconds) + 0.12 * Math.Sin(5 * Math.Tau * at / Seconds);
            stands.Place(make(), at, gain * nearness * swell, random.Range(-1f, 1f));
        }
    }

    private Signal Voice(double seconds)
    {
        double pitch = random.Chance(0.65f) ? random.Range(130f, 260f) : random.Range(260f, 440f);
        double glide = random.Range(-0.25f, 0.1f);
        double throat = random.Range(0.9f, 1.2f);
        var (low, high) = random.Pick(Vowels);
        return Signal
            .Saw(seconds, time => pitch * (1 + glide * time / seconds + 0.1 * Math.Sin(Math.PI * time / seconds)))
            .Add(Signal.Noise(seconds, random), gain: 0.6)
            .Boost(low * throat, 4, 15)
            .Boost(high * throat, 6, 15)
            .Boost(2700 * throat, 6, 9)
            .HighPass(260)
            .LowPass(3200)
            .Fade(seconds * 0.3, seconds * 0.5)
            .PeakAt(0);
    }

    private Signal Clap() => Signal.Noise(0.06, random).BandPass(random.Range(900f, 2400f), 1.5).Decay(0.009).PeakAt(0);

    private Signal Whistle()
    {
        double pitch = random.Range(2100f, 2900f);
        double seconds = random.Range(0.4f, 0.9f);
        return Signal.Sine(seconds, time => pitch * (0.8 + 0.25 * Math.Sin(2.4 * time / seconds))).Fade(0.08, 0.2);
    }

    /// <summary>Everybody too far off to make out. The stretches overlap by half, at constant power.</summary>
    private void LayRoar()
    {
        const double Stretch = 8;
        for (double at = 0; at < Seconds; at += Stretch / 2)
        {
            foreach (var side in (int[])[-1, 1])
            {
                var roar = Signal.Noise(Stretch, random).BandPass(620, 0.6).LowPass(3500);
                stands.Place(roar.Shape(time => Math.Sin(Math.PI * time / Stretch)), at, gain: 0.2, side);
            }
        }
    }
}
