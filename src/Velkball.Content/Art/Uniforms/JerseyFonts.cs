using SkiaSharp;

namespace Velkball.Content;

/// <summary>The typeface behind each jersey font.</summary>
internal static class JerseyFonts
{
    // csharpier-ignore
    private static readonly string[] Files =
    [
        "Graduate", "RussoOne", "Exo2", "Cinzel", "SairaStencilOne", "Orbitron", "BowlbyOneSC", "Teko",
        "Anton", "AbrilFatface", "AlfaSlabOne", "Quantico", "Goldman", "Staatliches", "Kanit", "Audiowide",
    ];

    private static readonly SKTypeface?[] Loaded = new SKTypeface?[Files.Length];

    public static SKTypeface Of(FontType font) => Loaded[(int)font] ??= Fonts.Load(Files[(int)font]);

    /// <summary>Text in a font, with the lighter faces thickened until they carry across a field.</summary>
    public static SKPath Text(string text, FontType font)
    {
        var outline = Shapes.Text(text, Of(font));
        float extraWeight = font switch
        {
            FontType.Classic => 4,
            FontType.Chisled or FontType.Serif => 3,
            _ => 0,
        };
        return extraWeight > 0 ? outline.With(outline.Thickened(extraWeight)) : outline;
    }
}
