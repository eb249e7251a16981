using System.Globalization;
using System.Runtime.InteropServices;

namespace Velkball.Studio;

/// <summary>The manner of one reading.</summary>
/// <param name="Pace">The length of each sound, 1 being the voice's own.</param>
/// <param name="Pitch">The melody's height, 1 being the voice's own. The voice "rms" takes no notice of it.</param>
/// <param name="Strain">How much faster the reading is played back, which raises and tightens any voice.</param>
internal readonly record struct Delivery(double Pace, double Pitch, double Strain = 1);

/// <summary>Speech from flite.</summary>
internal static class Synthesiser
{
    private const int Rate = 16_000;
    private const int WavHeaderSize = 44;
    private const string Silence = "pau";

    // A fragment read alone would sound like a whole sentence, with a fresh start and a final fall. So it is read
    // inside a sentence and cut out again. These words touch it with a stop, whose silence makes a clean cut.
    private const string WordsBefore = "Jack ";
    private const int SoundsBefore = 3;
    private const string WordsAfter = " today.";
    private const int SoundsAfter = 4;

    // The voicing runs on a little into the stop that follows it.
    private const double Overhang = 0.02;

    public static Signal Read(string voice, Delivery delivery, string words, bool followsWords, bool leadsIntoWords)
    {
        using var wav = new ScratchFile(".wav");
        string timings = Tool.Run(
            "flite",
            [
                .. Setting("duration_stretch", delivery.Pace),
                .. Setting("f0_shift", delivery.Pitch),
                "-voice",
                voice,
                "-psdur",
                "-t",
                (followsWords ? WordsBefore : "") + words + (leadsIntoWords ? WordsAfter : ""),
                "-o",
                wav.Path,
            ]
        );

        var speech = Load(wav.Path);
        double[] ends = EndsOfSounds(timings);
        double from = followsWords ? ends[SoundsBefore - 1] : 0;
        double to = leadsIntoWords ? ends[^(SoundsAfter + 1)] + Overhang : speech.Seconds;
        return speech.Slice(from, to).SpeedUp(delivery.Strain);
    }

    private static string[] Setting(string name, double value) =>
        ["--setf", string.Create(CultureInfo.InvariantCulture, $"{name}={value}")];

    /// <summary>Timings are printed as "pau:0.139 jh:0.261 ae:0.398".</summary>
    private static double[] EndsOfSounds(string timings) =>
        [
            .. timings
                .Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Select(timing => timing.Split(':'))
                .Where(timing => timing[0] != Silence)
                .Select(timing => double.Parse(timing[1], CultureInfo.InvariantCulture)),
        ];

    private static Signal Load(string wav)
    {
        short[] samples = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(wav).AsSpan(WavHeaderSize)).ToArray();
        return new Signal([.. samples.Select(sample => (float)sample / short.MaxValue)], Rate);
    }
}
