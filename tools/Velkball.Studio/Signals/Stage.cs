namespace Velkball.Studio;

/// <summary>A stereo recording that sounds are placed on, in time and from left (−1) to right (1).</summary>
internal sealed class Stage(double seconds, bool loops = false)
{
    private const double WallAbsorption = 0.3;
    private const double Diffusion = 0.6;

    // Lengths that share no factors, so that the echoes never line up into a note.
    private static readonly int[] WallDelays = [1687, 1901, 2203, 2467, 2741, 3011];
    private static readonly int[] ScatterDelays = [541, 337, 191];
    private static readonly int[] EarOffsets = [0, 46];

    public Signal[] Channels { get; } = [new(seconds), new(seconds)];

    public void Place(Signal sound, double at, double gain, double pan = 0)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        Channels[0].Add(sound, at, gain * left, loops);
        Channels[1].Add(sound, at, gain * right, loops);
    }

    /// <summary>Puts the recording in a big space, whose ring takes so many seconds to die.</summary>
    public Stage Reverberate(double ring, double wetness)
    {
        foreach (var (channel, offset) in Channels.Zip(EarOffsets))
        {
            var dry = new Signal(seconds + ring).Add(channel).HighPass(180);
            var wet = new Signal(dry.Seconds);
            foreach (var delay in WallDelays)
                wet.Add(Bounce(dry, delay + offset, ring), gain: 1.0 / WallDelays.Length);
            foreach (var delay in ScatterDelays)
                Scatter(wet, delay + offset);
            channel.Add(wet, gain: wetness, loops: loops);
        }
        return this;
    }

    private static Signal Bounce(Signal dry, int delay, double ring)
    {
        double feedback = Signal.FromDecibels(-60.0 * delay / dry.Rate / ring);
        var echoes = new Signal(new float[dry.Length], dry.Rate);
        double dulled = 0;
        for (var i = delay; i < dry.Length; i++)
        {
            dulled += (echoes.Samples[i - delay] - dulled) * (1 - WallAbsorption);
            echoes.Samples[i] = (float)(dry.Samples[i - delay] + dulled * feedback);
        }
        return echoes;
    }

    private static void Scatter(Signal signal, int delay)
    {
        var held = new double[delay];
        for (var i = 0; i < signal.Length; i++)
        {
            var delayed = held[i % delay];
            held[i % delay] = signal.Samples[i] + delayed * Diffusion;
            signal.Samples[i] = (float)(delayed - held[i % delay] * Diffusion);
        }
    }
}
