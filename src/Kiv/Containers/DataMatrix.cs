/*
 * Stores a two- or three-dimensional grid in one list. The base class holds the list and the size;
 * the subclasses supply the cell count and the conversion between position and flat index, on
 * which the indexers rest. Resize alone changes the size and the list's length, and keeps that
 * length equal to Count. An x beyond the width runs on into the next row: with a width of 4, (5,
 * 0) has the same index as (1, 1).
 */
using System.Collections;

namespace Kiv;

/// <summary>The storage of a grid, whatever its number of dimensions. Only the flat index is checked.</summary>
public abstract class DataMatrix<T, TPosition> : IDataMatrix<T, TPosition>
    where TPosition : struct
{
    private readonly List<T> rawData = [];

    public abstract int Count { get; }

    public TPosition Size { get; private set; }

    public bool IsReadOnly => false;

    public T this[TPosition index]
    {
        get => rawData[PositionToIndex(index)];
        set => rawData[PositionToIndex(index)] = value;
    }

    public abstract TPosition IndexToPosition(int index);

    public abstract int PositionToIndex(TPosition position);

    /// <summary>
    /// The new cells all get the same padding, so an object passed here is shared between them.
    /// </summary>
    public void Resize(TPosition newSize, T padding)
    {
        // Count is worked out from Size, so the new size must be in place before the list is cut
        // or filled.
        Size = newSize;
        if (rawData.Count > Count)
            rawData.RemoveRange(Count, rawData.Count - Count);
        else
            rawData.AddRange(Enumerable.Repeat(padding, Count - rawData.Count));
    }

    public void Clear() => Resize(default, default!);

    public bool Contains(T item) => rawData.Contains(item);

    public IEnumerator<T> GetEnumerator() => rawData.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>A flat grid.</summary>
public sealed class DataMatrix2<T>() : DataMatrix<T, Vector2i>, IDataMatrix2<T>
{
    public DataMatrix2(Vector2i size, T padding)
        : this() => Resize(size, padding);

    public override int Count => Size.x * Size.y;

    public T this[int x, int y]
    {
        get => this[new Vector2i(x, y)];
        set => this[new Vector2i(x, y)] = value;
    }

    public override Vector2i IndexToPosition(int index) => new(index % Size.x, index / Size.x % Size.y);

    public override int PositionToIndex(Vector2i position) => position.x + position.y * Size.x;
}

/// <summary>A solid grid.</summary>
public sealed class DataMatrix3<T>() : DataMatrix<T, Vector3i>, IDataMatrix3<T>
{
    public DataMatrix3(Vector3i size, T padding)
        : this() => Resize(size, padding);

    public override int Count => Size.x * Size.y * Size.z;

    public T this[int x, int y, int z]
    {
        get => this[new Vector3i(x, y, z)];
        set => this[new Vector3i(x, y, z)] = value;
    }

    /// <summary>
    /// In a grid of 4 by 3 by 2, index 17 gives x = 17 % 4 = 1, y = 4 % 3 = 1 and z = 17 / 12 = 1.
    /// PositionToIndex turns that back into 1 + (1 + 1 * 3) * 4 = 17.
    /// </summary>
    public override Vector3i IndexToPosition(int index) =>
        new(index % Size.x, index / Size.x % Size.y, index / (Size.x * Size.y));

    public override int PositionToIndex(Vector3i position) => position.x + (position.y + position.z * Size.y) * Size.x;
}
