namespace Velkball.Studio;

/// <summary>One bar of accompaniment, in sixteenths.</summary>
/// <param name="Snare">"X" is an accent, "x" a tap and "r" two taps in the time of one.</param>
/// <param name="Tenors">The number of the drum.</param>
/// <param name="Bass">The step of the chord: 1, 5 or 8.</param>
internal sealed record Groove(string Snare, string BassDrum, string Tenors, string Cymbal, string Bass, string Horns);

/// <summary>A tune in eighths, over one chord to a bar.</summary>
internal sealed record Strain(string Chords, string Tune);

/// <summary>Who plays in a section, besides the drums.</summary>
[Flags]
internal enum Players
{
    Drums = 0,
    Bass = 1,
    Horns = 2,
    Trombones = 4,
    Trumpets = 8,
    Bells = 16,
    Backing = Bass | Horns,
    Everyone = Backing | Trombones | Trumpets | Bells,
}

internal sealed record Section(Strain Strain, Groove Groove, Players Players)
{
    public string[] Chords { get; } = Notation.Split(Strain.Chords);
}

/// <param name="Tempo">Beats to the minute.</param>
/// <param name="Transpose">Semitones from the written key to the one that is played.</param>
internal sealed record Piece(int Tempo, int Transpose, string LastChord, Section[] Sections);
