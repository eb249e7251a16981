/*
 * Renders two short clips, each on a band of its own with a fixed seed. Both build up to a landing
 * time, where the drums and the held notes or bells strike together, and leave the rest of the
 * clip for the ring. Takes hands over the two methods uncalled, so nothing is rendered until a
 * take runs them.
 */
using static Velkball.Studio.Notation;

namespace Velkball.Studio;

/// <summary>The two sounds of the splash: a drum roll in the dark, and the brass that the logo lands on.</summary>
internal static class Fanfares
{
    public static IEnumerable<Take> Takes() =>
        [
            new(SoundBank.JinglePath, "", Pieces.Quality, Jingle),
            new(SoundBank.SplashFilmPath, "", Pieces.Quality, Film),
        ];

    private static Signal[] Jingle()
    {
        const int Strokes = 14;
        const double Stroke = 0.04;
        const double Landing = Strokes * Stroke;
        var band = new Band(seconds: 1.2, new RandomStream("jingle"));
        // The force climbs from 0.15 to 0.71 at the last stroke, and the landing at 0.56 seconds
        // tops it with 1.
        for (var stroke = 0; stroke < Strokes; stroke++)
            band.Snares(stroke * Stroke, force: 0.15 + 0.6 * stroke / Strokes);
        band.Snares(Landing, force: 1);
        band.BassDrum(Landing);
        band.Bells(Key("F5"), Landing);
        band.Bells(Key("Bb5"), Landing);
        return band.Finish();
    }

    private static Signal[] Film()
    {
        const double Step = 0.11;
        // The tune below has exactly 8 steps, so the chord enters as its last note ends; change
        // both together.
        const double Landing = 8 * Step;
        const double Held = 1.2;
        var band = new Band(seconds: 3, new RandomStream("film"));
        foreach (var note in ReadTune("Bb3 - F4 F4 Bb4 - C5 -"))
        {
            band.Trumpets(Key(note.Name), note.Step * Step, note.Steps * Step * 0.7);
            band.Trombones(Key(note.Name) - Octave, note.Step * Step, note.Steps * Step * 0.7);
            band.Snares(note.Step * Step, force: 0.7);
        }
        // Gives the keys 70, 74 and 77, with the trombones an octave below.
        foreach (var key in Triad("Bb", lowest: Key("Bb4")))
        {
            band.Trumpets(key, Landing, Held, force: 0.85);
            band.Trombones(key - Octave, Landing, Held, force: 0.85);
        }
        band.Bass(Key("Bb1"), Landing, Held);
        band.BassDrum(Landing);
        band.Crash(Landing);
        return band.Finish();
    }
}
