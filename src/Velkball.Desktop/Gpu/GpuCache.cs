using System.Runtime.CompilerServices;

namespace Velkball.Desktop;

/// <summary>Keeps the card's copy of an engine object for as long as the game holds the object.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload)
    where TSource : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TSource, TCopy> copies = [];
    private readonly List<(WeakReference Source, TCopy Copy)> all = [];
    private int collectionsSeen;

    public TCopy this[TSource source]
    {
        get
        {
            if (copies.TryGetValue(source, out var copy))
                return copy;

            copy = upload(source);
            copies.Add(source, copy);
            all.Add((new WeakReference(source), copy));
            return copy;
        }
    }

    /// <summary>Frees the copies of objects that have been collected.</summary>
    public void Sweep()
    {
        if (collectionsSeen == GC.CollectionCount(0))
            return;

        collectionsSeen = GC.CollectionCount(0);
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].Source.IsAlive)
                continue;

            all[i].Copy.Dispose();
            all.RemoveAt(i);
        }
    }
}
