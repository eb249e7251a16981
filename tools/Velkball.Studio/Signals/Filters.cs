/*
 * Each filter is a different mix of the low, band and high taps that Filter computes for every
 * sample. The signal is changed in place, and the state starts from zero on each call.
 */
namespace Velkball.Studio;

/// <summary>Two-pole filters, all taps of one state-variable design that stays stable while its cutoff moves.</summary>
internal static class Filters
{
    /// <summary>
    /// About 1 / √2, the sharpness at which the response has no bump at the cutoff.
    /// </summary>
    private const double Flat = 0.707;

    extension(Signal signal)
    {
        public Signal LowPass(double cutoff) => signal.LowPass(_ => cutoff);

        public Signal LowPass(Func<double, double> cutoff) => Filter(signal, cutoff, Flat, low: 1, band: 0, high: 0);

        public Signal HighPass(double cutoff) => Filter(signal, _ => cutoff, Flat, low: 0, band: 0, high: 1);

        public Signal BandPass(double centre, double sharpness) =>
            Filter(signal, _ => centre, sharpness, low: 0, band: 1, high: 0);

        // Low, damped band and high add up to the input, so only the band's factor colours the
        // sound; 0 decibels would change nothing.
        public Signal Boost(double centre, double sharpness, double decibels) =>
            Filter(signal, _ => centre, sharpness, low: 1, band: Signal.FromDecibels(decibels), high: 1);
    }

    private static Signal Filter(
        Signal signal,
        Func<double, double> cutoff,
        double sharpness,
        double low,
        double band,
        double high
    )
    {
        var damping = 1 / sharpness;
        double bandState = 0;
        double lowState = 0;
        return signal.Map(
            (input, time) =>
            {
                // The tangent runs off to infinity at half the sample rate, so the cutoff is held
                // at 0.45 of it, or 19,845 Hz at 44,100.
                var gain = Math.Tan(Math.PI * Math.Min(cutoff(time) / signal.Rate, 0.45));
                var highTap = (input - (damping + gain) * bandState - lowState) / (1 + gain * (damping + gain));
                var bandTap = gain * highTap + bandState;
                var lowTap = gain * bandTap + lowState;
                bandState = bandTap + gain * highTap;
                lowState = lowTap + gain * bandTap;
                return low * lowTap + band * damping * bandTap + high * highTap;
            }
        );
    }
}
