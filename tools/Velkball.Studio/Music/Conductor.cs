/*
 * Turns a piece into channels by walking its sections on one running clock in seconds. The
 * constructor derives the step from the tempo and sizes the band for all bars plus the last chord
 * and its ring. Perform starts each section where the chords of the one before run out, adds the
 * last chord and has the band finish. Within a section the tune is laid down whole, while drums,
 * bass and horns go bar by bar.
 */
using static Velkball.Studio.Notation;

namespace Velkball.Studio;

/// <summary>Takes the band through a piece.</summary>
internal sealed class Conductor
{
    private const int StepsInBar = 16;
    private const int LowestBassKey = 34;
    private const int LowestHornKey = 55;
    private const int LowestTrumpetKey = 67;
    /// <summary>
    /// Seconds taken off each held note to part it from the next. The band's 0.07 second release
    /// still overlaps the next note by 0.03.
    /// </summary>
    private const double Tonguing = 0.04;
    private const double LastChordSeconds = 1.3;
    private const double RingOutSeconds = 1.7;

    // The drums close every section with this, whatever they were playing.
    private const string FillSnare = "X.xxX.xxrrrrX.X.";
    private const string FillTenors = "........11223344";

    private readonly Piece piece;
    private readonly Band band;
    private readonly double step;

    private Conductor(Piece piece, string title)
    {
        this.piece = piece;
        // A sixteenth in seconds: 60 / 132 / 4 = 0.114 at tempo 132, which makes a bar 1.82. It
        // has to be set before Bar is read below.
        step = 60.0 / piece.Tempo / 4;
        var seconds = piece.Sections.Sum(section => section.Chords.Length) * Bar;
        // The title seeds the random stream, so renaming a piece also changes its small
        // variations.
        band = new Band(seconds + LastChordSeconds + RingOutSeconds, new RandomStream(title));
    }

    private double Bar => step * StepsInBar;

    public static Signal[] Perform(Piece piece, string title) => new Conductor(piece, title).Perform();

    private Signal[] Perform()
    {
        double at = 0;
        foreach (var section in piece.Sections)
        {
            PlaySection(section, at);
            at += section.Chords.Length * Bar;
        }
        PlayLastChord(at);
        return band.Finish();
    }

    private void PlaySection(Section section, double start)
    {
        if (section.Players != Players.Drums)
            band.Crash(start);
        // The tune does not set the section's length, the chords do; a tune with more than eight
        // steps to a chord would run into the next section.
        PlayTune(section, start);

        foreach (var (bar, chord) in section.Chords.Index())
        {
            var at = start + bar * Bar;
            var isLast = bar == section.Chords.Length - 1;
            // Only snare and tenors give way to the fill in the last bar; bass drum, cymbal, bass
            // and horns keep to the groove.
            PlayDrums(isLast ? section.Groove with { Snare = FillSnare, Tenors = FillTenors } : section.Groove, at);
            if (section.Players.HasFlag(Players.Bass))
                PlayBass(section.Groove.Bass, chord, at);
            if (section.Players.HasFlag(Players.Horns))
                PlayHorns(section.Groove.Horns, chord, at);
        }
    }

    private void PlayTune(Section section, double start)
    {
        foreach (var note in ReadTune(section.Strain.Tune))
        {
            var key = Key(note.Name) + piece.Transpose;
            var at = start + note.Step * 2 * step;
            // Tune steps are eighths, hence the 2. At tempo 132 a note of two steps lasts 4 *
            // 0.114 - 0.04 = 0.41 seconds.
            var length = note.Steps * 2 * step - Tonguing;
            if (section.Players.HasFlag(Players.Trumpets))
                band.Trumpets(key, at, length);
            if (section.Players.HasFlag(Players.Trombones))
                band.Trombones(key - Octave, at, length);
            if (section.Players.HasFlag(Players.Bells))
                band.Bells(key + Octave, at);
        }
    }

    private void PlayDrums(Groove groove, double bar)
    {
        foreach (var note in ReadRhythm(groove.Snare))
        {
            // Both "x" and the first tap of "r" get 0.38; the second tap of "r" follows half a
            // step later, slightly softer.
            band.Snares(bar + note.Step * step, force: note.Name == "X" ? 1 : 0.38);
            if (note.Name == "r")
                band.Snares(bar + (note.Step + 0.5) * step, force: 0.33);
        }
        foreach (var note in ReadRhythm(groove.BassDrum))
            band.BassDrum(bar + note.Step * step);
        // The digit itself is the drum number, so a tenor rhythm may hold only 1 to 4 besides its
        // rests.
        foreach (var note in ReadRhythm(groove.Tenors))
            band.Tenor(note.Name[0] - '0', bar + note.Step * step);
        foreach (var note in ReadRhythm(groove.Cymbal))
            band.Tick(bar + note.Step * step);
    }

    private void PlayBass(string rhythm, string chord, double bar)
    {
        foreach (var note in ReadRhythm(rhythm))
        {
            var interval = note.Name switch
            {
                "5" => Fifth,
                "8" => Octave,
                _ => 0,
            };
            band.Bass(RootOf(chord) + interval, bar + note.Step * step, note.Steps * step - Tonguing);
        }
    }

    private void PlayHorns(string rhythm, string chord, double bar)
    {
        foreach (var note in ReadRhythm(rhythm))
        {
            // The lowest key limits the written chord and the transposition comes after it, so at
            // -2 the horns can sound down to 53.
            foreach (var key in Triad(chord, LowestHornKey))
                band.Horns(key + piece.Transpose, bar + note.Step * step, note.Steps * step - Tonguing);
        }
    }

    private void PlayLastChord(double at)
    {
        foreach (var key in Triad(piece.LastChord, LowestTrumpetKey))
        {
            band.Trumpets(key + piece.Transpose, at, LastChordSeconds, force: 0.8);
            band.Trombones(key + piece.Transpose - Octave, at, LastChordSeconds, force: 0.8);
        }
        band.Bass(RootOf(piece.LastChord), at, LastChordSeconds);
        band.BassDrum(at);
        band.Crash(at);
    }

    /// <summary>
    /// Transposes before wrapping, unlike the horns, so the sounding root stays within 34 to 45.
    /// With -2, "C" gives 34.
    /// </summary>
    private int RootOf(string chord) => AtOrAbove(Semitone(chord) + piece.Transpose, LowestBassKey);
}
