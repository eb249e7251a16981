/*
 * Synthesises the band from oscillators and noise and mixes it into finished channels. Each
 * playing method shapes mono signals, then places them on the shared stage at a time in seconds,
 * with a gain and a pan. Finish comes last, since its reverb and loudness work on the whole mix.
 * Brass, drums and cymbals draw from one random stream, so adding or reordering their calls shifts
 * the draws of those that follow.
 */
namespace Velkball.Studio;

/// <summary>A marching band: each method has one of its sections play one note, from its own place on the stage.</summary>
internal sealed class Band(double seconds, RandomStream random)
{
    /// <summary>
    /// Held notes are made this many seconds longer than asked and fade out over the extra, so the
    /// fall starts only when the asked length is over.
    /// </summary>
    private const double Release = 0.07;
    /// <summary>
    /// Decibels for the mean RMS of the channels, about 0.112 of full scale, before the limiter
    /// takes its share.
    /// </summary>
    private const double Loudness = -19;

    // Cymbals are a clutter of partials that belong to no note.
    private static readonly double[] CymbalPartials = [317, 461, 593, 787, 1013, 1291];

    private readonly Stage stage = new(seconds);

    public void Trumpets(int key, double at, double length, double force = 1) =>
        Brass(key, at, length, gain: 0.2 * force, brightness: 3600 * force, pan: -0.25);

    public void Trombones(int key, double at, double length, double force = 1) =>
        Brass(key, at, length, gain: 0.16 * force, brightness: 2000 * force, pan: 0.35);

    /// <summary>
    /// Even and odd keys go to opposite sides. A triad (0, 4, 7 or 0, 3, 7) has both kinds, and
    /// moving a note by octaves keeps its parity, so a chord spreads over the stage.
    /// </summary>
    public void Horns(int key, double at, double length) =>
        Brass(key, at, length, gain: 0.075, brightness: 1100, pan: key % 2 == 0 ? 0.55 : -0.55);

    public void Bass(int key, double at, double length)
    {
        var pitch = Notation.Frequency(key);
        // The fundamental of a rising saw is an upside-down sine, so the negative gain of the
        // added sine strengthens it instead of cancelling it.
        var note = Signal
            .Saw(length + Release, _ => pitch)
            .LowPass(time => 330 + 900 * Math.Exp(-time / 0.09))
            .Add(Signal.Sine(length + Release, _ => pitch), gain: -0.5);
        stage.Place(note.Saturate(1.3).Fade(0.008, Release), at, gain: 0.3);
    }

    public void Bells(int key, double at)
    {
        var pitch = Notation.Frequency(key);
        var overtone = Signal.Sine(0.5, _ => pitch * 2.76).Decay(0.07);
        var bar = Signal.Sine(1.4, _ => pitch).Decay(0.3).Add(overtone, gain: 0.35);
        stage.Place(bar.Fade(0.001, 0.1), at, gain: 0.1, pan: 0.5);
    }

    /// <summary>Three drummers, who are never quite together.</summary>
    public void Snares(double at, double force)
    {
        foreach (var pan in (double[])[-0.3, 0, 0.3])
        {
            var wires = Signal.Noise(0.25, random).BandPass(3800, 0.5).Decay(0.045);
            // The skin lasts 7 * 0.025 = 0.175 seconds and so fits within the 0.25 of the wires;
            // Add would drop a longer tail.
            var drum = wires.Add(Skin(random.Range(235f, 265f), 0.025), gain: 0.55);
            stage.Place(drum, at + random.Range(0f, 0.006f), gain: 0.38 * force, pan);
        }
    }

    /// <summary>One of the four tenor drums, 1 being the highest.</summary>
    public void Tenor(int drum, double at) =>
        stage.Place(Skin(290 * Math.Pow(0.78, drum - 1), 0.085), at, gain: 0.27, pan: 0.4 * drum - 1);

    public void BassDrum(double at, double force = 1) => stage.Place(Skin(56, 0.12).Saturate(1.5), at, 0.46 * force);

    public void Tick(double at) => stage.Place(Metal(0.025), at, gain: 0.1, pan: 0.45);

    public void Crash(double at) => stage.Place(Metal(0.65), at, gain: 0.3, pan: -0.4);

    public Signal[] Finish()
    {
        var channels = stage.Reverberate(ring: 1.7, wetness: 0.5).Channels;
        return Dynamics.Master(Loudness, [.. channels.Select(channel => channel.HighPass(32).Fade(0.001, 0.25))]);
    }

    /// <summary>Three players a shade apart in pitch. Each slides up into the note, and brightens as it speaks.</summary>
    private void Brass(int key, double at, double length, double gain, double brightness, double pan)
    {
        var pitch = Notation.Frequency(key);
        for (var player = -1; player <= 1; player++)
        {
            // The outer players sit 0.3% below and above the pitch, and each strays by up to 0.1%
            // more.
            var tuned = pitch * (1 + 0.003 * player + random.Range(-0.001f, 0.001f));
            var vibrato = random.Range(4.8f, 5.8f) * Math.Tau;
            var note = Signal
                .Saw(
                    length + Release,
                    time => tuned * (Scoop(time) + 0.005 * Math.Min(time, 1) * Math.Sin(vibrato * time))
                )
                .LowPass(time => pitch + brightness * Blare(time))
                .Boost(1250, 1.2, decibels: 4)
                .Shape(time => 0.8 + 0.2 * Math.Exp(-time / 0.15))
                .Fade(0.018, Release);
            stage.Place(note, at + random.Range(0f, 0.012f), gain, pan + 0.15 * player);
        }
    }

    /// <summary>
    /// Starts at 0.97 of the pitch and is within about 1% of it after 20 milliseconds.
    /// </summary>
    private static double Scoop(double time) => 1 - 0.03 * Math.Exp(-time / 0.018);

    /// <summary>
    /// Opens from 0, overshoots, then settles at 0.7: a trumpet at full force ends with its cutoff
    /// 0.7 * 3600 = 2520 Hz above the pitch.
    /// </summary>
    private static double Blare(double time) => (1 - Math.Exp(-time / 0.03)) * (0.7 + 0.5 * Math.Exp(-time / 0.2));

    /// <summary>
    /// The pitch drops from 1.7 times its value as the stroke dies. After seven decay times the
    /// level is e^-7, about -61 dB, so the cut end goes unheard.
    /// </summary>
    private Signal Skin(double pitch, double decay) =>
        Signal
            .Sine(decay * 7, time => pitch * (1 + 0.7 * Math.Exp(-time / 0.018)))
            .Add(Signal.Sine(decay * 7, _ => pitch * 1.59).Decay(decay), gain: 0.3)
            .Add(Signal.Noise(0.05, random).LowPass(3500).Decay(0.006), gain: 0.7)
            .Decay(decay);

    /// <summary>
    /// The high-pass lies far above the partials themselves, so mostly their upper harmonics and
    /// the noise remain.
    /// </summary>
    private Signal Metal(double decay)
    {
        var metal = Signal.Noise(decay * 6, random);
        foreach (var partial in CymbalPartials)
            metal.Add(Signal.Saw(decay * 6, _ => partial), gain: 0.3);
        return metal.HighPass(4500).LowPass(12_000).Decay(decay);
    }
}
