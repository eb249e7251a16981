/*
 * Keeps entries in a binary search tree, where keys that the comparer calls equal share one node.
 * Search, Insert and Delete start with Descend, which finds either the key's node or the one under
 * which it would hang. Insert and Delete then change the links and hand the lowest affected node
 * to InsertBalance or DeleteBalance, which climb from there and repair the balances.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Kiv;

/// <summary>A search tree that keeps itself balanced by height. It enumerates its nodes in key order.</summary>
public partial class AvlTree<TKey, TValue>(IComparer<TKey>? comparer = null) : IEnumerable<AvlNode<TKey, TValue>>
{
    private readonly IComparer<TKey> _comparer = comparer ?? Comparer<TKey>.Default;

    public AvlNode<TKey, TValue>? Root { get; private set; }

    public bool Search(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var (node, order) = Descend(key);
        var found = node is not null && order == 0;
        value = found ? node!.Value : default;
        return found;
    }

    /// <summary>Adds an entry, or replaces the value of an existing one and answers false.</summary>
    public bool Insert(TKey key, TValue value)
    {
        var (last, order) = Descend(key);
        if (last is not null && order == 0)
        {
            // The stored key stays, even if the new one is a different object that compares equal.
            last.Value = value;
            return false;
        }

        var added = new AvlNode<TKey, TValue>(key, value);
        if (last is null)
            Root = added;
        else if (order < 0)
            last.Left = added;
        else
            last.Right = added;
        // Side reads the parent link, so the node has to be attached first. For the very first
        // entry last is null and there is no climb.
        InsertBalance(last, added.Side);
        return true;
    }

    public bool Delete(TKey key)
    {
        if (Descend(key) is not ({ } node, 0))
            return false;

        if (node is { Left: not null, Right: not null })
        {
            PromoteSuccessor(node);
        }
        else if ((node.Left ?? node.Right) is { } child)
        {
            // With one side empty, balance allows the child no children of its own. Its contents,
            // balance 0 included, move into node, and a change of 0 then makes the climb treat
            // node as shortened.
            Replace(node, child);
            DeleteBalance(node, 0);
        }
        else
        {
            // Taken before unlinking, because a left child that its parent no longer holds would
            // answer -1.
            var side = node.Side;
            PutInPlaceOf(node, null);
            DeleteBalance(node.Parent, -side);
        }
        return true;
    }

    public virtual IEnumerator<AvlNode<TKey, TValue>> GetEnumerator() => new AvlNodeEnumerator<TKey, TValue>(Root);

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static void Replace(AvlNode<TKey, TValue> target, AvlNode<TKey, TValue> source) =>
        (target.Key, target.Value, target.Balance, target.Left, target.Right) = (
            source.Key,
            source.Value,
            source.Balance,
            source.Left,
            source.Right
        );

    /// <summary>The last node on the way to a key, and how the key compares with that node's.</summary>
    private (AvlNode<TKey, TValue>? Last, int Order) Descend(TKey key)
    {
        for (var node = Root; node is not null; )
        {
            var order = _comparer.Compare(key, node.Key);
            var next = order < 0 ? node.Left : node.Right;
            if (order == 0 || next is null)
                return (node, order);
            node = next;
        }
        // An empty tree also gives order 0, so callers must test the node as well.
        return (null, 0);
    }

    private void PromoteSuccessor(AvlNode<TKey, TValue> node)
    {
        var successor = node.Right!.Leftmost;
        // A successor that is the right child itself moves up, and the right side it takes over
        // from node is one shorter: +1. Otherwise its old parent loses height on the left: -1.
        var (shortened, change) = successor == node.Right ? (successor, 1) : (successor.Parent!, -1);
        if (successor != node.Right)
        {
            shortened.Left = successor.Right;
            successor.Right = node.Right;
        }

        PutInPlaceOf(node, successor);
        (successor.Left, successor.Balance) = (node.Left, node.Balance);
        // This comes last, as the climb passes through the successor and needs the balance taken
        // over from node.
        DeleteBalance(shortened, change);
    }

    private void PutInPlaceOf(AvlNode<TKey, TValue> node, AvlNode<TKey, TValue>? replacement)
    {
        // At the root no parent's setter runs, so the parent link is cleared by hand. The replaced
        // node keeps its own Parent, which Delete still reads.
        if (node.Parent is null)
            (Root = replacement)?.Parent = null;
        else if (node.Parent.Left == node)
            node.Parent.Left = replacement;
        else
            node.Parent.Right = replacement;
    }
}
