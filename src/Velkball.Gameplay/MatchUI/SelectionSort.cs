namespace Velkball.Gameplay;

internal static class SelectionSort
{
    /// <summary>Swaps the first of the highest remaining entries into each place in turn. Ties do not keep their order.</summary>
    public static void HighestFirst<T>(T[] entries, Func<T, float> key, int places = int.MaxValue)
    {
        for (var place = 0; place < Math.Min(places, entries.Length - 1); place++)
        {
            var best = place;
            for (var later = place + 1; later < entries.Length; later++)
            {
                if (key(entries[later]) > key(entries[best]))
                    best = later;
            }
            (entries[place], entries[best]) = (entries[best], entries[place]);
        }
    }
}
