namespace Kiv;

/// <summary>A grid of values kept in one flat list, in which x changes fastest.</summary>
public interface IDataMatrix<T, TPosition> : IEnumerable<T>
{
    int Count { get; }

    TPosition Size { get; }

    bool IsReadOnly { get; }

    T this[TPosition index] { get; set; }

    TPosition IndexToPosition(int index);

    int PositionToIndex(TPosition position);

    /// <summary>Every kept cell keeps its flat index, so a new width wraps the old values into other rows.</summary>
    void Resize(TPosition newSize, T padding);

    void Clear();

    bool Contains(T item);
}

/// <summary>A flat grid, which can also be indexed by two numbers.</summary>
public interface IDataMatrix2<T> : IDataMatrix<T, Vector2i>
{
    T this[int x, int y] { get; set; }
}

/// <summary>A solid grid, which can also be indexed by three numbers.</summary>
public interface IDataMatrix3<T> : IDataMatrix<T, Vector3i>
{
    T this[int x, int y, int z] { get; set; }
}
