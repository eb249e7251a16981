/*
 * Restores the height balance after a node has been linked or unlinked. The callers pass the
 * lowest node affected and the change to its balance; the climb follows the parent links, rotating
 * where a lean reaches two, until a subtree's height is what it was before. The stop tests are
 * opposite: after an insertion a balance of 0 means no growth, after a deletion it means that the
 * subtree shrank.
 */
namespace Kiv;

public partial class AvlTree<TKey, TValue>
{
    /// <summary>Climbs for as long as the subtree has grown taller.</summary>
    private void InsertBalance(AvlNode<TKey, TValue>? node, int balance)
    {
        while (node is not null)
        {
            node.Balance += balance;
            if (Rebalanced(node).Balance == 0)
                return;
            (balance, node) = (node.Side, node.Parent);
        }
    }

    /// <summary>Climbs for as long as the subtree has become shorter.</summary>
    private void DeleteBalance(AvlNode<TKey, TValue>? node, int balance)
    {
        while (node is not null)
        {
            node.Balance += balance;
            node = Rebalanced(node);
            if (node.Balance != 0)
                return;
            (balance, node) = (-node.Side, node.Parent);
        }
    }

    /// <summary>The node that stands in its place once any lean of two has been rotated away.</summary>
    private AvlNode<TKey, TValue> Rebalanced(AvlNode<TKey, TValue> node) =>
        node.Balance switch
        {
            2 => node.Left!.Balance >= 0 ? RotateRight(node) : RotateLeftRight(node),
            -2 => node.Right!.Balance <= 0 ? RotateLeft(node) : RotateRightLeft(node),
            _ => node,
        };

    private AvlNode<TKey, TValue> RotateLeft(AvlNode<TKey, TValue> node)
    {
        var risen = node.Right!;
        // The order matters: linking node under risen overwrites both node.Parent and risen.Left,
        // so each is used first.
        PutInPlaceOf(node, risen);
        node.Right = risen.Left;
        risen.Left = node;
        node.Balance += 1 - int.Min(risen.Balance, 0);
        // This needs node's new balance. From -2 and a risen of 0, node becomes -1 and risen 1.
        risen.Balance += 1 + int.Max(node.Balance, 0);
        return risen;
    }

    private AvlNode<TKey, TValue> RotateRight(AvlNode<TKey, TValue> node)
    {
        var risen = node.Left!;
        PutInPlaceOf(node, risen);
        node.Left = risen.Right;
        risen.Right = node;
        node.Balance -= 1 + int.Max(risen.Balance, 0);
        risen.Balance -= 1 - int.Min(node.Balance, 0);
        return risen;
    }

    private AvlNode<TKey, TValue> RotateLeftRight(AvlNode<TKey, TValue> node)
    {
        // If the inner grandchild leaned by 1, it stands at 2 between the two rotations and ends
        // at 0, with node at -1.
        RotateLeft(node.Left!);
        return RotateRight(node);
    }

    private AvlNode<TKey, TValue> RotateRightLeft(AvlNode<TKey, TValue> node)
    {
        RotateRight(node.Right!);
        return RotateLeft(node);
    }
}
