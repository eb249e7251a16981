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
        color = default;
        if (
            s.Split(',') is not [var r, var g, var b, ..]
            || !int.TryParse(r, out var red)
            || !int.TryParse(g, out var green)
            || !int.TryParse(b, out var blue)
        )
            return false;
        color = new Color(red / 255f, green / 255f, blue / 255f);
        return true;
    }

    public static string ConvertColorToRGB(Color c) =>
        string.Join(", ", new[] { c.R, c.G, c.B }.Select(channel => Maths.RoundToInt(channel * 255)));

    /// <summary>Reads lines of "key = value".</summary>
    public static Dictionary<string, string> ReadProperties(string contents) =>
        SplitTextFile(contents)
            .Select(line => line.Split('='))
            .ToDictionary(pair => TrimString(pair[0]), pair => TrimString(pair[1]));
}
