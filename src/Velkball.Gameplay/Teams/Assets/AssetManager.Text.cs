namespace Velkball.Gameplay;

public sealed partial class AssetManager
{
    public static string TrimString(string s) => s.Trim('\t', ' ', '\r');

    public static string RemoveWhitespace(string s) => string.Concat(s.Split('\t', ' ', '\r', '\n'));

    public static string[] SplitTextFile(string contents) => contents.Split('\n');

    /// <summary>Reads "R, G, B", each from 0 to 255.</summary>
    public static Color ConvertToColor(string s) =>
        TryConvertToColor(s, out var color) ? color : throw new FormatException($"\"{s}\" is not a colour.");

    public static bool TryConvertToColor(string s, out Color color)
    {
        var isColor = TryReadChannels(s, out var red, out var green, out var blue);
        color = isColor ? new Color(red / 255f, green / 255f, blue / 255f) : default;
        return isColor;
    }

    /// <summary>The three whole numbers of "R, G, B", whatever their range.</summary>
    public static bool TryReadChannels(string s, out int red, out int green, out int blue)
    {
        (red, green, blue) = (0, 0, 0);
        // Read in place, since a kit's colours are read for every player at every line-up. The fourth range holds
        // whatever follows the third comma.
        Span<Range> parts = stackalloc Range[4];
        var text = s.AsSpan();
        return text.Split(parts, ',') >= 3
            && int.TryParse(text[parts[0]], out red)
            && int.TryParse(text[parts[1]], out green)
            && int.TryParse(text[parts[2]], out blue);
    }

    public static string ConvertColorToRGB(Color c) =>
        string.Join(", ", new[] { c.R, c.G, c.B }.Select(channel => Maths.RoundToInt(channel * 255)));

    /// <summary>Reads lines of "key = value".</summary>
    public static Dictionary<string, string> ReadProperties(string contents) =>
        SplitTextFile(contents)
            .Select(line => line.Split('='))
            .ToDictionary(pair => TrimString(pair[0]), pair => TrimString(pair[1]));
}
