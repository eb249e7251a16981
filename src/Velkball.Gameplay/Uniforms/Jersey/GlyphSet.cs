namespace Velkball.Gameplay;

/// <summary>Where on a jersey a set of glyphs goes.</summary>
public enum GlyphPlace
{
    Back,
    Front,
    LeftShoulder,
    RightShoulder,
    LeftSleeve,
    RightSleeve,
    Name,
}

/// <summary>One font's masks for one place: the resource folder that holds them, and their measures in jersey pixels.</summary>
public sealed record GlyphSet(string Folder, int[] Widths, int Spacing)
{
    public const string Root = "Uniform Textures/";

    /// <summary>What the masks of a name show, in order.</summary>
    public const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ-'.";

    private const float SmallNumberScale = 0.55f;

    /// <summary>An unknown font is the classic one, and so are the letters of a font that has none.</summary>
    public static GlyphSet Of(FontType font, GlyphPlace place)
    {
        if (!Enum.IsDefined(font) || (place == GlyphPlace.Name && !HasLetters(font)))
            font = FontType.Classic;
        var metrics = FontMetrics.All[(int)font];
        var (name, widths, spacing) = place switch
        {
            GlyphPlace.Back => ("Numbers Back", metrics.Back, metrics.BackSpacing),
            GlyphPlace.Front => ("Numbers Front", metrics.Front, metrics.FrontSpacing),
            GlyphPlace.LeftShoulder => ("Shoulder Left", Small(metrics.Back), metrics.SmallSpacing.LeftShoulder),
            GlyphPlace.RightShoulder => (
                "Shoulder Right",
                Small(FontMetrics.RightShoulder(font)),
                metrics.SmallSpacing.RightShoulder
            ),
            GlyphPlace.LeftSleeve => ("Sleeve Left", Small(FontMetrics.Sleeve(font)), metrics.SmallSpacing.LeftSleeve),
            GlyphPlace.RightSleeve => (
                "Sleeve Right",
                Small(FontMetrics.Sleeve(font)),
                metrics.SmallSpacing.RightSleeve
            ),
            _ => ("Letters", FontMetrics.Letters[(int)font].Widths, FontMetrics.Letters[(int)font].Spacing),
        };
        return new(
            $"{FolderOf(font)}/{name}",
            Array.ConvertAll(widths, UniformWriter.ToPixels),
            UniformWriter.ToPixels(spacing)
        );
    }

    public static bool HasLetters(FontType font) => font is FontType.Classic or FontType.Block or FontType.Sleek;

    public static string FolderOf(FontType font) =>
        font >= FontType.Pattern1 ? $"Pattern {font - FontType.Pattern1 + 1}" : font.ToString();

    /// <summary>How wide these glyphs are side by side.</summary>
    public int WidthOf(int[] glyphs) => glyphs.Sum(glyph => Widths[glyph]) + Spacing * (glyphs.Length - 1);

    private static int[] Small(int[] widths) =>
        Array.ConvertAll(widths, width => Maths.RoundToInt(width * SmallNumberScale));
}
