/*
 * Synthesises the sounds of play from a few shared building blocks. Takes lists a clip for each
 * numbered sound of a category, and nothing is made until the clip is recorded. Each recipe then
 * lays thumps, cracks, rustles and the like at set times and gains, and sets the peak of the mix.
 * All of the chance in a clip comes from one random stream, so adding, removing or reordering
 * draws changes whatever is drawn after them.
 */
namespace Velkball.Studio;

/// <summary>Bodies and the ball. Each sound is layers of thump, crack and rustle, and no two takes are alike.</summary>
internal sealed class FieldSounds(RandomStream random)
{
    private const int Quality = 4;

    /// <summary>
    /// The first tackle clip is the big hit; the others are ordinary tackles that differ by their
    /// random draws.
    /// </summary>
    public static IEnumerable<Take> Takes() =>
        [
            .. TakesOf(GameAudio.tackle, (sounds, number) => number == 1 ? sounds.BigHit() : sounds.Tackle()),
            .. TakesOf(GameAudio.block, (sounds, _) => sounds.Block()),
            .. TakesOf(GameAudio.ballCaught, (sounds, _) => sounds.Catch()),
            .. TakesOf(GameAudio.ballKicked, (sounds, _) => sounds.Kick()),
            .. TakesOf(GameAudio.ballHitGround, (sounds, _) => sounds.Bounce()),
            .. TakesOf(GameAudio.runWithBall, (sounds, _) => sounds.Footsteps()),
        ];

    /// <summary>
    /// The stream is seeded by the clip's path and made anew inside the recording. A clip therefore
    /// sounds the same whatever the order or number of jobs, while two paths differ. The short
    /// fades bring both ends to silence, so a cut-off tail does not click.
    /// </summary>
    private static IEnumerable<Take> TakesOf(AudioPath category, Func<FieldSounds, int, Signal> make) =>
        from number in Enumerable.Range(1, category.count)
        let path = category.PathOf(number)
        select new Take(path, "", Quality, () => [make(new FieldSounds(new(path)), number).Fade(0.0005, 0.04)]);

    /// <summary>
    /// The main layers have fixed pitches and times, unlike Tackle's; only the noise and the draws
    /// inside Grunt, Rustle and Fall vary. The body lands at 0.42 and lasts 0.4 seconds, which fits
    /// in the 0.95.
    /// </summary>
    private Signal BigHit() =>
        new Signal(0.95)
            .Add(Thump(52, 0.13), gain: 1.3)
            .Add(Crack(1500, 0.035), gain: 1.6)
            .Add(Crack(2700, 0.02), at: 0.008, gain: 1.1)
            .Add(Grunt(0.24), at: 0.04, gain: 0.5)
            .Add(Rustle(0.5), at: 0.03, gain: 0.2)
            .Add(Fall(), at: 0.42, gain: 0.6)
            .Saturate(1.6)
            .PeakAt(-5);

    /// <summary>
    /// The fall starts at 0.375 seconds at the latest and lasts 0.4, so it ends at 0.775, inside
    /// the 0.8. Check that sum before raising either number.
    /// </summary>
    private Signal Tackle() =>
        new Signal(0.8)
            .Add(Thump(Vary(70), Vary(0.08)))
            .Add(Crack(Vary(1400), Vary(0.022)), gain: Vary(1.1))
            .Add(Crack(Vary(2300), 0.012), at: Vary(0.03), gain: 0.6)
            .Add(Grunt(Vary(0.17)), at: 0.05, gain: Vary(0.3))
            .Add(Rustle(0.45), at: 0.02, gain: 0.2)
            .Add(Fall(), at: Vary(0.3), gain: 0.55)
            .Saturate(1.2)
            .PeakAt(-7);

    // A whole line blocks at once, so each block is kept quiet.
    private Signal Block() =>
        new Signal(0.36)
            .Add(Thump(Vary(95), 0.04), gain: 0.7)
            .Add(Crack(Vary(1200), Vary(0.016)))
            .Add(Crack(Vary(1900), 0.01), at: Vary(0.05), gain: 0.5)
            .Add(Grunt(0.13), at: 0.03, gain: Vary(0.15))
            .Add(Rustle(0.3), gain: 0.18)
            .PeakAt(-14);

    private Signal Catch() =>
        new Signal(0.25)
            .Add(Crack(Vary(850), 0.014), gain: 1.2)
            .Add(Thump(Vary(170), 0.025), gain: 0.7)
            .Add(Bladder(0.02), gain: 0.3)
            .Add(Rustle(0.18), at: 0.02, gain: 0.1)
            .PeakAt(-7);

    /// <summary>
    /// The second, faint thump comes at 0.17 and lasts six times its decay, 0.24 seconds, so it
    /// ends just inside the clip.
    /// </summary>
    private Signal Kick() =>
        new Signal(0.45)
            .Add(Thump(Vary(105), 0.055), gain: 1.2)
            .Add(Crack(Vary(700), 0.012))
            .Add(Bladder(0.06), gain: 0.35)
            .Add(Thump(110, 0.04), at: 0.17, gain: 0.1)
            .Saturate(1.3)
            .PeakAt(-5);

    /// <summary>
    /// Two landings: the first thump is over after 0.21 seconds, and a higher, shorter and quieter
    /// one follows at 0.26.
    /// </summary>
    private Signal Bounce() =>
        new Signal(0.55)
            .Add(Thump(125, 0.035))
            .Add(Bladder(0.035), gain: 0.3)
            .Add(Rustle(0.1), gain: 0.15)
            .Add(Thump(140, 0.025), at: 0.26, gain: 0.35)
            .Add(Rustle(0.12), at: 0.26, gain: 0.08)
            .PeakAt(-11);

    /// <summary>
    /// The beat is strictly even; pitch and loudness vary from step to step.
    /// </summary>
    private Signal Footsteps()
    {
        const int Steps = 8;
        const double Stride = 0.21;
        // Comes to 1.78 seconds. The last step starts at 1.47, and the extra 0.1 gives its layers
        // room to finish.
        var run = new Signal(Steps * Stride + 0.1);
        for (var step = 0; step < Steps; step++)
        {
            run.Add(Thump(Vary(85), 0.025), at: step * Stride, gain: Vary(0.8))
                .Add(Rustle(0.09), at: step * Stride, gain: 0.2)
                .Add(Crack(Vary(1700), 0.007), at: step * Stride + 0.05, gain: 0.15);
        }
        return run.PeakAt(-14);
    }

    /// <summary>Weight landing: a low note that drops in pitch, with some dull noise so that it is not a beep.</summary>
    private Signal Thump(double pitch, double decay) =>
        Signal
            .Sine(decay * 6, time => pitch * (1 + 1.2 * Math.Exp(-time / 0.015)))
            .Add(Signal.Noise(decay * 6, random).LowPass(pitch * 5), gain: 3)
            .Decay(decay)
            .PeakAt(0);

    /// <summary>Hard plastic: a burst of noise that rings at two unrelated pitches.</summary>
    private Signal Crack(double pitch, double decay) =>
        Signal
            .Noise(decay * 7, random)
            .Boost(pitch, 5, 16)
            .Boost(pitch * 1.73, 6, 12)
            .LowPass(7000)
            .Decay(decay)
            .PeakAt(0);

    /// <summary>Cloth and grass.</summary>
    private Signal Rustle(double seconds)
    {
        // Drawn once, outside the lambda, so that the rate holds for the whole sound; a draw
        // inside would change it from sample to sample. The product of sines stays between -1 and
        // 1, so the volume moves between 0.2 and 1 and never turns negative.
        var flutter = Vary(23);
        return Signal
            .Noise(seconds, random)
            .BandPass(Vary(3000), 0.7)
            .Shape(time => 0.6 + 0.4 * Math.Sin(time * flutter * Math.Tau) * Math.Sin(time * flutter * 2.3))
            .Fade(0.01, seconds * 0.85)
            .PeakAt(0);
    }

    /// <summary>The air inside the ball.</summary>
    private Signal Bladder(double decay)
    {
        // Both tones share this one draw, which keeps the upper at 2.1 times the lower.
        var pitch = Vary(430);
        return Signal.Sine(decay * 6, _ => pitch).Add(Signal.Sine(decay * 6, _ => pitch * 2.1), gain: 0.5).Decay(decay);
    }

    /// <summary>
    /// The voice sinks by 30 percent in a straight line: 135 hertz ends at 94.5. The boosted bands
    /// stay where they are while the pitch varies.
    /// </summary>
    private Signal Grunt(double seconds)
    {
        var pitch = Vary(135);
        return Signal
            .Saw(seconds, time => pitch * (1 - 0.3 * time / seconds))
            .Add(Signal.Noise(seconds, random), gain: 0.5)
            .Boost(620, 5, 18)
            .Boost(1150, 6, 14)
            .LowPass(1800)
            .Fade(0.02, seconds * 0.7)
            .PeakAt(0);
    }

    /// <summary>
    /// The thump lasts 0.36 seconds and the rustle 0.35, so both fit in the 0.4.
    /// </summary>
    private Signal Fall() => new Signal(0.4).Add(Thump(Vary(60), 0.06)).Add(Rustle(0.35), gain: 0.3);

    /// <summary>
    /// The limits are a factor of 1.25 either way, since 0.8 is 1 / 1.25: 70 gives 56 to 87.5. Each
    /// call takes a new draw.
    /// </summary>
    private double Vary(double value) => value * random.Range(0.8f, 1.25f);
}
