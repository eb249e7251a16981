namespace Kiv;

/// <summary>A stack kept as one plain list, top last. An empty one answers with the default value.</summary>
public class SerializableStack<T>
{
    public List<T> data = [];

    public void Push(T d) => data.Add(d);

    public T? Pop()
    {
        var top = Peek();
        if (data.Count > 0)
            data.RemoveAt(data.Count - 1);
        return top;
    }

    public T? Peek() => data.LastOrDefault();

    public int Count() => data.Count;

    public void Clear() => data.Clear();

    public override string ToString() => string.Concat(Enumerable.Reverse(data).Select(item => $"{item}, "));
}
