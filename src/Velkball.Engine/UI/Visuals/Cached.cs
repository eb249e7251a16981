namespace Velkball.Engine;

/// <summary>A Skia object that is made again only when what it was made from changes.</summary>
internal struct Cached<TKey, TValue>
    where TKey : struct
    where TValue : class, IDisposable
{
    private TKey madeFrom;
    private TValue? value;

    public TValue Get(TKey key, Func<TKey, TValue> make)
    {
        if (value is not null && EqualityComparer<TKey>.Default.Equals(key, madeFrom))
            return value;
        value?.Dispose();
        madeFrom = key;
        return value = make(key);
    }
}
