namespace Kiv;

/// <summary>Additions to every dictionary.</summary>
public static class DictionaryExtensions
{
    /// <summary>Adds an entry, or replaces it.</summary>
    public static void Update<TKey, TValue>(this IDictionary<TKey, TValue> source, TKey key, TValue value) =>
        source[key] = value;
}
