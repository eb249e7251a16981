/*
 * Loads typefaces embedded in this assembly, each on its first use, and keeps it in a static
 * property for later callers.
 */
using SkiaSharp;

namespace Velkball.Content;

/// <summary>The game's typefaces, for screens and for painted art alike.</summary>
public static class Fonts
{
    public static SKTypeface Title => field ??= Load("BarlowCondensed-ExtraBoldItalic");
    public static SKTypeface Heading => field ??= Load("BarlowCondensed-Bold");
    public static SKTypeface Figures => field ??= Load("BarlowCondensed-Medium");
    public static SKTypeface Body => field ??= Load("Barlow-Medium");
    public static SKTypeface BodyBold => field ??= Load("Barlow-Bold");

    internal static SKTypeface Load(string name)
    {
        // Resource names are case-sensitive and carry no extension here: Barlow-Bold has to be
        // embedded as fonts/Barlow-Bold.
        using var file = typeof(Fonts).Assembly.GetManifestResourceStream($"fonts/{name}");
        using var data = SKData.Create(file);
        return SKTypeface.FromData(data);
    }
}
