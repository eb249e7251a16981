namespace Kiv;

/// <summary>
/// The handlers behind an event that many objects join and leave over and over, as players do at every play. It calls
/// them as a multicast delegate would: in the order in which they joined, each as often as it joined, and only those
/// listed when the call began. Unlike a delegate, joining and leaving reuse the list instead of copying it.
/// </summary>
public sealed class Listeners<T>
    where T : Delegate
{
    private readonly List<T> handlers = [];

    /// <summary>Kept between calls, so that a call copies the list without allocating.</summary>
    private T[] calling = [];
    private bool isCalling;

    public int Count => handlers.Count;

    public void Add(T? handler)
    {
        if (handler is not null)
            handlers.Add(handler);
    }

    /// <summary>Takes out the last entry of the handler, as removing it from a delegate would.</summary>
    public void Remove(T? handler)
    {
        if (handler is null)
            return;
        var index = handlers.LastIndexOf(handler);
        if (index >= 0)
            handlers.RemoveAt(index);
    }

    /// <summary>Calls each listed handler with the argument, through the given way of calling one.</summary>
    public void Invoke<TArgument>(TArgument argument, Action<T, TArgument> call)
    {
        var count = handlers.Count;
        if (count == 0)
            return;

        // A handler that raises the same event again gets a copy of its own, so that this call's copy stays whole.
        var nested = isCalling;
        var copy = nested ? new T[count] : Reserve(count);
        handlers.CopyTo(copy);
        isCalling = true;
        try
        {
            for (var i = 0; i < count; i++)
                call(copy[i], argument);
        }
        finally
        {
            if (!nested)
            {
                isCalling = false;
                Array.Clear(copy, 0, count);
            }
        }
    }

    private T[] Reserve(int count)
    {
        if (calling.Length < count)
            calling = new T[System.Math.Max(count, calling.Length * 2)];
        return calling;
    }
}
