namespace Velkball.Studio;

/// <summary>One channel of sound. Most operations change it in place and return it, so that they chain.</summary>
internal sealed class Signal(float[] samples, int rate)
{
    public const int StudioRate = 44_100;

    public Signal(double seconds, int rate = StudioRate)
        : this(new float[(int)(seconds * rate)], rate) { }

    public float[] Samples => samples;
    public int Rate => rate;
    public int Length => samples.Length;
    public double Seconds => (double)Length / rate;
    public float Peak => samples.Max(Math.Abs);
    public float Rms => MathF.Sqrt(samples.Average(sample => sample * sample));

    public static float FromDecibels(double decibels) => (float)Math.Pow(10, decibels / 20);

    public static Signal Noise(double seconds, RandomStream random) =>
        new Signal(seconds).Map((_, _) => random.Range(-1f, 1f));

    public static Signal Sine(double seconds, Func<double, double> frequency) =>
        Oscillate(seconds, frequency, (phase, _) => Math.Sin(phase * Math.Tau));

    /// <summary>A sawtooth with its corner rounded off, which keeps the high notes from aliasing.</summary>
    public static Signal Saw(double seconds, Func<double, double> frequency) =>
        Oscillate(
            seconds,
            frequency,
            (phase, step) =>
                2 * phase
                - 1
                + (phase < step ? Math.Pow(1 - phase / step, 2) : 0)
                - (phase > 1 - step ? Math.Pow(1 - (1 - phase) / step, 2) : 0)
        );

    /// <summary>Replaces each sample by a function of it and of its time in seconds.</summary>
    public Signal Map(Func<double, double, double> change)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (float)change(samples[i], (double)i / rate);
        return this;
    }

    public Signal Gain(double gain) => Map((sample, _) => sample * gain);

    public Signal Shape(Func<double, double> envelope) => Map((sample, time) => sample * envelope(time));

    /// <summary>Dies away, to about a third after so many seconds.</summary>
    public Signal Decay(double seconds) => Shape(time => Math.Exp(-time / seconds));

    public Signal Fade(double rise, double fall) =>
        Shape(time => Math.Min(1, Math.Min(time / rise, (Seconds - time) / fall)));

    public Signal Saturate(double drive) => Map((sample, _) => Math.Tanh(sample * drive));

    public Signal Slice(double from, double to) =>
        new(samples[Math.Max(0, (int)(from * rate))..Math.Min(Length, (int)(to * rate))], rate);

    /// <summary>The sound played faster, and so higher. Each new sample is a windowed sinc over its neighbours.</summary>
    public Signal SpeedUp(double speed)
    {
        const int Reach = 12;
        return new Signal(Seconds / speed, rate).Map(
            (_, time) =>
            {
                var position = time * rate * speed;
                double sum = 0;
                for (var i = Math.Max(0, (int)position - Reach + 1); i <= position + Reach && i < Length; i++)
                {
                    var angle = Math.PI * (i - position);
                    var sinc = angle == 0 ? 1 / speed : Math.Sin(angle / speed) / angle;
                    sum += samples[i] * sinc * (0.5 + 0.5 * Math.Cos(angle / Reach));
                }
                return sum;
            }
        );
    }

    /// <summary>Mixes another signal in. Whatever overruns the end is lost, or comes round again in a loop.</summary>
    public Signal Add(Signal other, double at = 0, double gain = 1, bool loops = false)
    {
        var start = (int)(at * rate);
        var count = loops ? other.Length : Math.Min(other.Length, Length - start);
        for (var i = 0; i < count; i++)
            samples[(start + i) % Length] += (float)(other.Samples[i] * gain);
        return this;
    }

    private static Signal Oscillate(double seconds, Func<double, double> frequency, Func<double, double, double> wave)
    {
        double phase = 0;
        return new Signal(seconds).Map(
            (_, time) =>
            {
                var step = frequency(time) / StudioRate;
                phase = (phase + step) % 1;
                return wave(phase, step);
            }
        );
    }
}
