/*
 * Checks the containers against simple models and worked cases. The property tests run random
 * operations on a container and on a standard .NET collection side by side, comparing them along
 * the way or at the end. The tree's shape is checked after each operation by CheckedHeight. The
 * remaining tests pin down resizing, integer arithmetic and the log entries of a registry.
 */
using CsCheck;
using Velkball.Harness;

namespace Kiv.Tests;

public sealed class ContainerTests
{
    /// <summary>
    /// Only 41 keys for up to 200 operations, so that keys repeat and removals often hit. Each test
    /// decides for itself what a kind means.
    /// </summary>
    private static readonly Gen<(int Kind, int Key, int Value)[]> Operations = Gen.Select(
        Gen.Int[0, 3],
        Gen.Int[0, 40],
        Gen.Int[0, 9]
    ).Array[0, 200];

    [Fact]
    public void TheTreeAgreesWithASortedDictionaryAndStaysBalanced() =>
        Operations.Sample(operations =>
        {
            var (tree, model) = (new AvlTree<int, int>(), new SortedDictionary<int, int>());
            foreach (var (kind, key, value) in operations)
            {
                // Both the answer and the value are compared, so a failed search must give 0.
                Assert.Equal((model.TryGetValue(key, out var held), held), (tree.Search(key, out var found), found));
                if (kind == 0)
                {
                    Assert.Equal(model.Remove(key), tree.Delete(key));
                }
                else
                {
                    // Insert returns false for a key already held but must still replace its
                    // value, as the next search for it shows. The model is asked before it is
                    // changed.
                    Assert.Equal(!model.ContainsKey(key), tree.Insert(key, value));
                    model[key] = value;
                }
                CheckedHeight(tree.Root, parent: null);
            }
            // The tree must list its nodes in ascending key order, as the sorted model does.
            Assert.Equal(model, tree.Select(node => KeyValuePair.Create(node.Key, node.Value)));
        });

    [Fact]
    public void TheMultiKeyDictionaryKeepsOneOwnerForEachSubKey() =>
        Operations.Sample(operations =>
        {
            // The model maps each key to the one sub-key it owns, or null. The map stores the
            // negated key, so a value looked up by sub-key tells who owns it.
            var (map, model) = (new MultiKeyDictionary<int, string, int>(), new Dictionary<int, string?>());
            foreach (var (kind, key, value) in operations)
            {
                if (kind == 0)
                {
                    map.Remove(key);
                    model.Remove(key);
                    continue;
                }

                if (model.TryAdd(key, null))
                    map.Add(key, -key);
                map.Associate($"{value}", key);
                // The sub-key is taken from its former owner first. If key 5 holds "3" and key 8
                // is then given "3", 5 is left with null and the map's "3" must yield -8. A key's
                // own earlier sub-key is replaced as well.
                model = model.ToDictionary(entry => entry.Key, entry => entry.Value == $"{value}" ? null : entry.Value);
                model[key] = $"{value}";
            }

            Assert.Equal(model.Keys.Order(), map.ClonePrimaryKeys().Order());
            Assert.Equal(
                model.Where(entry => entry.Value is not null).Select(entry => (entry.Value!, -entry.Key)).Order(),
                map.CloneSubKeys().Select(subKey => (subKey, map[subKey])).Order()
            );
        });

    [Fact]
    public void TheSerialisableContainersAgreeWithTheStandardOnes() =>
        Operations.Sample(operations =>
        {
            var (map, mapModel) = (new SerializedDictionary<int, int>(), new Dictionary<int, int>());
            var (stack, stackModel) = (new SerializableStack<int>(), new Stack<int>());
            foreach (var (kind, key, value) in operations)
            {
                Assert.Equal(mapModel.GetValueOrDefault(key), map.GetValue(key));
                if (kind < 2)
                {
                    map.Remove(key);
                    mapModel.Remove(key);
                    // Popping an empty stack must give 0 instead of throwing.
                    Assert.Equal(stackModel.TryPop(out var top) ? top : 0, stack.Pop());
                    continue;
                }

                // Add must overwrite a key already held, as the model's indexer does.
                map.Add(key, mapModel[key] = value);
                stack.Push(value);
                stackModel.Push(value);
            }
            Assert.Equal(mapModel, map.ConvertToDictionary());
            // The newest item comes first and each is followed by a comma and a space: pushing 1
            // and then 2 gives "2, 1, ".
            Assert.Equal(string.Concat(stackModel.Select(item => $"{item}, ")), stack.ToString());
        });

    [Fact]
    public void AMatrixKeepsFlatIndicesWhenResized()
    {
        var flat = new DataMatrix2<char>(new(2, 2), 'a') { [0, 1] = 'c' };
        flat.Resize(new(3, 2), 'p');
        // At width 2, cell [0, 1] is flat index 2. At width 3 that index is cell [2, 0], so the
        // 'c' keeps its index but changes its cell, and the two new places get 'p'.
        Assert.Equal(("aacapp", 'c'), (string.Concat(flat), flat[2, 0]));

        // Three different sizes, so that mixed-up axes would show.
        var solid = new DataMatrix3<int>(new(2, 3, 4), 0);
        Vector3i.CubeLoop(
            Vector3i.zero,
            solid.Size,
            cell => Assert.Equal(cell, solid.IndexToPosition(solid.PositionToIndex(cell)))
        );
    }

    [Fact]
    public void IntegerVectorsHaveLengthsBeyondTheReachOfTheirSquares()
    {
        // The square of 50000 is 2,500,000,000, more than an int can hold.
        Assert.Equal(50000, new Vector3i(50000, 0, 0).magnitude);
        // Division cuts towards zero: -7 / 2 is -3, not -4.
        Assert.Equal(new(-3, 1), new Vector2i(-7, 2) / 2);
    }

    [Fact]
    public void ARegistryLogsMisuseInsteadOfThrowing()
    {
        using var game = GameDriver.Empty();
        var registry = new IntegerRegistry<string>();

        registry.Register(1, "first");
        registry.Register(1, "second");

        Assert.Equal(("second", null), (registry.GetValue(1), registry.GetValue(2)));
        // The repeated key gives the warning and replaces the value; the missing key gives the
        // error and returns null.
        Assert.Equal([LogLevel.Warning, LogLevel.Error], game.Lines.Select(line => line.Level));
    }

    /// <summary>
    /// Returns the height, 0 for no node and 1 for a leaf, and checks the node's links on the way
    /// up. Balance is left height minus right, so a node with only a left leaf must hold 1.
    /// </summary>
    private static int CheckedHeight(AvlNode<int, int>? node, AvlNode<int, int>? parent)
    {
        if (node is null)
            return 0;

        var (left, right) = (CheckedHeight(node.Left, node), CheckedHeight(node.Right, node));
        Assert.True(node.Parent == parent);
        Assert.True(node.Balance == left - right);
        Assert.True(int.Abs(node.Balance) <= 1);
        return 1 + int.Max(left, right);
    }
}
