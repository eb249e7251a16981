/*
 * Checks the extension helpers for arrays, text and entities at their edges: first and last index,
 * empty and null input, and a parent whose children share a template.
 */
using Velkball.Harness;

namespace Kiv.Tests;

public sealed class ExtensionTests
{
    [Fact]
    public void ArraysGrowAndShrinkAtEitherEnd()
    {
        int[] numbers = [2];

        // Index -1 puts the new item in front, which makes [1, 2]; index 1 then puts 3 behind the
        // last item.
        ArrayExtensions.InsertAfter(ref numbers, -1, 1);
        ArrayExtensions.InsertAfter(ref numbers, 1, 3);

        Assert.Equal([1, 2, 3], numbers);
        // The last item goes first, so that index 0 still means the 1: [1, 2, 3], [1, 2], [2].
        Assert.Equal([2], numbers.RemoveAt(2).RemoveAt(0));
        Assert.Equal([false, true, false], new[] { -1, 2, 3 }.Select(numbers.InRange));
        Assert.Null(Array.Empty<string>().PickRandom());
    }

    [Fact]
    public void TextOperationsTakeEmptyAndOddInput()
    {
        // Text that does not fit an int gives 0 instead of throwing: a fraction, a number too
        // large, and null.
        Assert.Equal([-12, 0, 0, 0], new[] { "-12", "1.5", "99999999999", null }.Select(text => text.ToInt()));
        Assert.Equal(["Ab", "", null], new[] { "ab", "", null }.Select(text => text.UppercaseFirst()));
        Assert.Equal("abc", " a\tb\r\nc".RemoveWhitespace());
        Assert.True(StringExtensions.StartsWith("go", "goal"));
        Assert.True(StringExtensions.EndsWith("goal", "al"));
    }

    [Fact]
    public void AnAddedChildSitsOnItsParentAndCountsInItsBounds()
    {
        using var game = GameDriver.Empty();
        var cube = new MeshBuilder().Box(default, Vector3.One).Build();
        var crate = new Template("Crate", copy => copy.Add(new MeshRenderer(cube)));
        var stack = new Entity("Stack") { Layer = 3, Transform = { Position = new(5, 0, 0) } };

        var (lower, upper) = (stack.AddChild(crate), stack.AddChild(crate));
        upper.Transform.SetLocalY(2);
        upper.StripCloneFromName();

        Assert.Equal((stack.Transform.Position, 3), (lower.Transform.Position, lower.Layer));
        // Only the upper copy had its name stripped, so the plain name passes over the lower one,
        // though that was added first.
        Assert.Same(upper, stack.GetChildWithName("Crate"));
        // Two unit cubes, one raised by 2, span a height of 1 + 2 = 3.
        Assert.Equal(Bounds.Around(new(5, 0, 0), new(1, 3, 1)), stack.GetCombinedBounds());
    }
}
