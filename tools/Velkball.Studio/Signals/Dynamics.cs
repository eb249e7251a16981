namespace Velkball.Studio;

/// <summary>Levels: trimming, compression and the final loudness.</summary>
internal static class Dynamics
{
    // Vorbis overshoots a little, so peaks stay well short of full scale.
    private const float Ceiling = 0.68f;
    private const double LimiterAttack = 0.003;
    private const double LimiterRelease = 0.05;
    private const double CompressorResponse = 0.02;
    private const double CompressorRatio = 2;
    private const double HissAbove = 3000;
    private const double HissResponse = 60;
    private const double LoudestHiss = 0.55;
    private const double SilenceBelowPeak = -42;
    private const double SilenceKept = 0.02;

    extension(Signal signal)
    {
        public Signal TrimSilence()
        {
            var threshold = signal.Peak * Signal.FromDecibels(SilenceBelowPeak);
            double first = Array.FindIndex(signal.Samples, sample => Math.Abs(sample) > threshold);
            double last = Array.FindLastIndex(signal.Samples, sample => Math.Abs(sample) > threshold);
            return signal.Slice(first / signal.Rate - SilenceKept, last / signal.Rate + SilenceKept);
        }

        /// <summary>Evens out the syllables, by turning down whatever is louder than the average.</summary>
        public Signal Compress()
        {
            double average = signal.Rms;
            double power = 0;
            return signal.Map(
                (sample, _) =>
                {
                    power += (sample * sample - power) / (CompressorResponse * signal.Rate);
                    return sample * Math.Pow(Math.Max(1, Math.Sqrt(power) / average), 1 / CompressorRatio - 1);
                }
            );
        }

        /// <summary>Turns down each s until it is no louder than the speech around it.</summary>
        public Signal TameHiss()
        {
            var limit = signal.Rms * LoudestHiss;
            var power = new Signal([.. signal.Samples], signal.Rate).HighPass(HissAbove).Map((hiss, _) => hiss * hiss);
            power.LowPass(HissResponse);
            for (var i = 0; i < signal.Length; i++)
                signal.Samples[i] *= (float)(limit / Math.Sqrt(Math.Max(power.Samples[i], limit * limit)));
            return signal;
        }

        public Signal PeakAt(double decibels) => signal.Gain(Signal.FromDecibels(decibels) / signal.Peak);
    }

    /// <summary>Brings the channels to a loudness, and holds down whatever would then clip.</summary>
    public static Signal[] Master(double decibels, params Signal[] channels)
    {
        var gain = Signal.FromDecibels(decibels) / channels.Average(channel => channel.Rms);
        var limit = LimiterGains(channels, gain);
        foreach (var channel in channels)
        {
            for (var i = 0; i < limit.Length; i++)
                channel.Samples[i] *= gain * limit[i];
        }
        return channels;
    }

    /// <summary>The gain that each sample can stand, sloped on both sides so that the limiter never steps.</summary>
    private static float[] LimiterGains(Signal[] channels, float gain)
    {
        var gains = new float[channels[0].Length];
        Array.Fill(gains, 1);
        foreach (var channel in channels)
        {
            for (var i = 0; i < gains.Length; i++)
                gains[i] = Math.Min(gains[i], Ceiling / (gain * Math.Abs(channel.Samples[i])));
        }

        var release = (float)(1 / (LimiterRelease * channels[0].Rate));
        var attack = (float)(1 / (LimiterAttack * channels[0].Rate));
        for (var i = 1; i < gains.Length; i++)
            gains[i] = Math.Min(gains[i], gains[i - 1] + release);
        for (var i = gains.Length - 2; i >= 0; i--)
            gains[i] = Math.Min(gains[i], gains[i + 1] + attack);
        return gains;
    }
}
