namespace Velkball.Studio;

/// <summary>One member of the cast.</summary>
/// <param name="Name">The name of the script and of the archive.</param>
/// <param name="Voice">The synthesiser's voice.</param>
/// <param name="Calm">The delivery when only talking.</param>
/// <param name="Finish">What the microphone and the room do to the voice.</param>
internal sealed record Speaker(string Name, ClipFolder Root, string Voice, Delivery Calm, Func<Signal, Signal[]> Finish)
{
    private const int Quality = 1;
    private const double BoothLoudness = -17;
    private const double FieldLoudness = -23;

    // csharpier-ignore
    public static readonly Speaker[] All =
    [
        new("announcer",   AnnouncerClips.Root, "rms",   new(Pace: 0.85, Pitch: 1.00), InTheBooth),
        new("analyst",     AnalystClips.Root,   "awb",   new(Pace: 1.00, Pitch: 1.00), InTheBooth),
        new("reporter",    ReporterClips.Root,  "slt",   new(Pace: 1.00, Pitch: 1.05), InTheBooth),
        new("quarterback", QBAudio.Root,        "kal16", new(Pace: 0.95, Pitch: 1.70), OnTheField),
    ];

    public IEnumerable<Take> Takes(string scripts)
    {
        var respellings = new Respellings(Path.Combine(scripts, "respellings.txt"));
        return Script
            .Read(Path.Combine(scripts, Name + ".txt"))
            .Select(line => new Take(Root.Path + line.Path, line.Text, Quality, () => Say(line, respellings)));
    }

    private Signal[] Say(ScriptLine line, Respellings respellings)
    {
        var words = respellings.Apply(line.Words);
        var speech = Synthesiser.Read(Voice, DeliveryIn(line.Mood), words);
        return Finish(speech.TrimSilence().Fade(0.005, 0.012));
    }

    private Delivery DeliveryIn(Mood mood) =>
        mood switch
        {
            Mood.Call => Calm with { Strain = 1.05 },
            Mood.Shout => Calm with { Strain = 1.14 },
            _ => Calm,
        };

    /// <summary>Bright and even, so that it carries over the crowd.</summary>
    private static Signal[] InTheBooth(Signal speech) =>
        Dynamics.Master(BoothLoudness, speech.HighPass(90).Boost(2600, 0.8, decibels: 4).TameHiss().Compress());

    /// <summary>A hoarse yell from inside a helmet, and its echo off the stands.</summary>
    private static Signal[] OnTheField(Signal speech)
    {
        const double Echo = 0.11;
        var yell = speech.HighPass(260).Boost(1800, 1, decibels: 6).PeakAt(0).Saturate(1.5).LowPass(5000);
        var heard = new Signal(yell.Seconds + Echo, yell.Rate).Add(yell);
        return Dynamics.Master(FieldLoudness, heard.Add(yell.LowPass(1800), at: Echo, gain: 0.18));
    }
}
