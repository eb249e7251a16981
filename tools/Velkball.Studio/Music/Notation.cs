namespace Velkball.Studio;

/// <summary>A sound that starts on one step of a bar, or of a tune, and lasts some steps.</summary>
internal readonly record struct Note(string Name, int Step, int Steps);

/// <summary>Music is written as steps: a name starts a note, "-" holds it, "." rests and "|" is only for the eye.</summary>
internal static class Notation
{
    public const int Octave = 12;
    public const int Fifth = 7;

    private const string Scale = "C.D.EF.G.A.B";

    public static string[] Split(string text) =>
        text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The notes of a tune, whose steps are separated by blanks.</summary>
    public static IEnumerable<Note> ReadTune(string tune) => Read(Split(tune));

    /// <summary>The notes of a rhythm, which has one character for each step.</summary>
    public static IEnumerable<Note> ReadRhythm(string rhythm) => Read([.. rhythm.Select(step => $"{step}")]);

    /// <summary>The key number of a note such as "Bb4", where middle C is 60.</summary>
    public static int Key(string note) => Semitone(note) + Octave * (note[^1] - '0' + 1);

    /// <summary>Semitones above C of the letter, and its sharp or flat, that a note or a chord starts with.</summary>
    public static int Semitone(string name) =>
        Scale.IndexOf(name[0]) + (name.Contains('#') ? 1 : 0) - (name.Contains('b') ? 1 : 0);

    /// <summary>The three notes of a chord such as "Dm", each as the first key at or above the lowest.</summary>
    public static IEnumerable<int> Triad(string chord, int lowest) =>
        new[] { 0, chord.EndsWith('m') ? 3 : 4, Fifth }.Select(step => AtOrAbove(Semitone(chord) + step, lowest));

    public static int AtOrAbove(int semitone, int lowest) => lowest + Maths.Wrap(semitone - lowest, Octave);

    public static double Frequency(int key) => 440 * Math.Pow(2, (key - 69.0) / Octave);

    private static IEnumerable<Note> Read(string[] steps) =>
        from step in Enumerable.Range(0, steps.Length)
        where steps[step] is not ("-" or ".")
        select new Note(steps[step], step, 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count());
}
