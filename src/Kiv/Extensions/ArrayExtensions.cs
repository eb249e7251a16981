namespace Kiv;

/// <summary>Insertion, removal and random choice for arrays. Chance comes from <see cref="Dice"/>.</summary>
public static class ArrayExtensions
{
    public static bool InRange<T>(this T[]? source, int index) => index >= 0 && index < source?.Length;

    /// <summary>Replaces the array by a longer one. An index of -1 inserts at the front.</summary>
    public static void InsertAfter<T>(ref T[] source, int index, T val) =>
        source = [.. source[..(index + 1)], val, .. source[(index + 1)..]];

    public static void RemoveAt<T>(ref T[] source, int index) => source = source.RemoveAt(index);

    /// <summary>A copy without one element.</summary>
    public static T[] RemoveAt<T>(this T[] source, int index) => [.. source[..index], .. source[(index + 1)..]];

    public static void Shuffle<T>(this T[] source)
    {
        for (var i = 0; i < source.Length; i++)
        {
            var other = Dice.Range(i, source.Length);
            (source[i], source[other]) = (source[other], source[i]);
        }
    }

    public static T? PickRandom<T>(this T[]? source) => source is null or [] ? default : Dice.Source.Pick(source);
}
