using System.Collections;

namespace Kiv;

/// <summary>One entry of an <see cref="AvlTree{TKey, TValue}"/>.</summary>
public sealed class AvlNode<TKey, TValue>(TKey key, TValue value)
{
    public AvlNode<TKey, TValue>? Parent { get; internal set; }

    /// <summary>Setting a child also tells the child its parent.</summary>
    public AvlNode<TKey, TValue>? Left
    {
        get;
        internal set => (field = value)?.Parent = this;
    }

    /// <inheritdoc cref="Left"/>
    public AvlNode<TKey, TValue>? Right
    {
        get;
        internal set => (field = value)?.Parent = this;
    }

    public TKey Key { get; internal set; } = key;

    public TValue Value { get; set; } = value;

    /// <summary>The height of the left subtree less that of the right: -1, 0 or 1 between operations.</summary>
    public int Balance { get; internal set; }

    internal AvlNode<TKey, TValue> Leftmost => Left?.Leftmost ?? this;

    /// <summary>What its growing by one adds to its parent's balance.</summary>
    internal int Side => Parent?.Left == this ? 1 : -1;
}

/// <summary>Walks a tree in key order by its parent links. The tree must not change meanwhile.</summary>
public sealed class AvlNodeEnumerator<TKey, TValue>(AvlNode<TKey, TValue>? root) : IEnumerator<AvlNode<TKey, TValue>>
{
    private AvlNode<TKey, TValue>? _current;
    private bool hasBegun;

    public AvlNode<TKey, TValue> Current => _current!;

    object IEnumerator.Current => Current;

    public bool MoveNext()
    {
        _current = hasBegun ? Successor(_current) : root?.Leftmost;
        hasBegun = true;
        return _current is not null;
    }

    public void Reset() => hasBegun = false;

    public void Dispose() { }

    private static AvlNode<TKey, TValue>? Successor(AvlNode<TKey, TValue>? node)
    {
        if (node?.Right is { } right)
            return right.Leftmost;

        while (node is not null && node.Parent?.Right == node)
            node = node.Parent;
        return node?.Parent;
    }
}
