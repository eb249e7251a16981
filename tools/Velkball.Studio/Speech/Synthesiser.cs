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

    public static Signal Read(string voice, Delivery delivery, string words)
    {
        using var wav = new ScratchFile(".wav");
        string[] manner = [.. Setting("duration_stretch", delivery.Pace), .. Setting("f0_shift", delivery.Pitch)];
        Tool.Run("flite", [.. manner, "-voice", voice, "-t", words, "-o", wav.Path]);
        return Load(wav.Path).SpeedUp(delivery.Strain);
    }

    private static string[] Setting(string name, double value) =>
        ["--setf", string.Create(CultureInfo.InvariantCulture, $"{name}={value}")];

    private static Signal Load(string wav)
    {
        var samples = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(wav).AsSpan(WavHeaderSize)).ToArray();
        return new Signal([.. samples.Select(sample => (float)sample / short.MaxValue)], Rate);
    }
}
