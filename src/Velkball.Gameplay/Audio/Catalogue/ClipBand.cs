namespace Velkball.Gameplay;

/// <summary>A run of clip numbers whose lines are only half a sentence, and the words that make up the rest.</summary>
public readonly record struct ClipBand(int First, int Last, AudioAddition Place, Words Words)
{
    public static ClipBand Before(int first, int last, Words words) => new(first, last, AudioAddition.Prefix, words);

    public static ClipBand After(int first, int last, Words words) => new(first, last, AudioAddition.Postfix, words);

    public bool Covers(int number) => number >= First && number <= Last;
}
