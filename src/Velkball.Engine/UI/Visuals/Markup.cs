/*
 * Turns marked-up text into spans of one size and colour each. Parse walks the tags in order and
 * keeps a stack for each kind, whose top is the style in force; Apply pushes or pops, and the
 * readers check the values. The two stacks are independent, so color and size tags may overlap
 * without nesting.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Velkball.Engine;

/// <summary>A stretch of text in one style. With no colour of its own it takes the label's.</summary>
internal readonly record struct TextSpan(string Text, float Size, Color? Color);

/// <summary>Reads &lt;color&gt; and &lt;size&gt; tags. Anything else, or a tag with a bad value, is ordinary text.</summary>
internal static partial class Markup
{
    private static readonly Dictionary<string, string> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = "#FFFFFF",
        ["black"] = "#000000",
        ["grey"] = "#808080",
        ["red"] = "#FF5A5F",
        ["green"] = "#3DDC84",
        ["lime"] = "#00FF00",
        ["blue"] = "#4D9FFF",
        ["yellow"] = "#FFE033",
        ["orange"] = "#FFA500",
    };

    /// <summary>
    /// An opening tag needs at least one character of value, so an empty value group marks a
    /// closing tag.
    /// </summary>
    [GeneratedRegex("""<(?<name>color|size)="?(?<value>[^<>"]+)"?>|</(?<name>color|size)>""", RegexOptions.IgnoreCase)]
    private static partial Regex Tag { get; }

    public static List<TextSpan> Parse(string text, float baseSize)
    {
        if (!text.Contains('<'))
            return [new TextSpan(text, baseSize, null)];

        List<TextSpan> spans = [];
        Stack<Color?> colors = new([null]);
        Stack<float> sizes = new([baseSize]);
        var start = 0;
        foreach (Match tag in Tag.Matches(text))
        {
            // Taken before Apply changes the style on top of the stack.
            var before = new TextSpan(text[start..tag.Index], sizes.Peek(), colors.Peek());
            var value = tag.Groups["value"].Value;
            var isColor = tag.Groups["name"].Value.Equals("color", StringComparison.OrdinalIgnoreCase);
            // A rejected tag leaves start where it was, so its characters stay in the next span.
            if (!(isColor ? Apply(colors, value, ReadColor(value)) : Apply(sizes, value, ReadSize(value))))
                continue;
            // Empty spans are kept: "<size=30>Hi</size>" gives an empty one, "Hi" at 30, and
            // another empty one.
            spans.Add(before);
            start = tag.Index + tag.Length;
        }
        spans.Add(new TextSpan(text[start..], sizes.Peek(), colors.Peek()));
        return spans;
    }

    private static bool Apply<T>(Stack<T> stack, string value, (bool IsValid, T Value) read)
    {
        var closes = value.Length == 0;
        // The bottom entry is the base style and stays, so a stray closing tag vanishes without
        // effect.
        if (closes && stack.Count > 1)
            stack.Pop();
        else if (read.IsValid)
            stack.Push(read.Value);
        return closes || read.IsValid;
    }

    private static (bool, float) ReadSize(string value) =>
        (float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size > 0, size);

    private static (bool, Color?) ReadColor(string value)
    {
        var hex = NamedColors.GetValueOrDefault(value, value).TrimStart('#');
        // The markup puts alpha last, and Skia expects it first.
        var isValid = SKColor.TryParse(hex.Length == 8 ? hex[6..] + hex[..6] : hex, out var color);
        return (isValid, new Color32(color.Red, color.Green, color.Blue, color.Alpha));
    }
}
