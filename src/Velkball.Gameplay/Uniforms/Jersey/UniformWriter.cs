namespace Velkball.Gameplay;

/// <summary>
/// Paints numbers and names into a jersey. A glyph is a mask: green marks its outer outline, else blue the inner one,
/// else red the fill.
/// </summary>
public sealed partial class UniformWriter : Component
{
    public const int letterTextureSize = 64;
    public const int jerseyTextureSize = 256;

    /// <summary>Places and widths are measured at this many times the jersey's scale.</summary>
    private const int textureRatio = 4;

    private const int HighestNumber = 99;

    private readonly Dictionary<string, Texture[]> glyphCache = [];

    /// <summary>The jersey that the writers paint into, and over whatever it shows already.</summary>
    public Texture? jerseyTexture { get; set; }

    private Color32[] jerseyTextureMap => jerseyTexture!.Pixels;

    /// <summary>A new jersey with the number on its back and front. Game jerseys carry no name.</summary>
    public Texture? CreateJersey(UniformSet u, int jerseyIndex, string name, int number)
    {
        jerseyTexture = CreateBlankJersey(u, jerseyIndex)?.Copy();
        if (jerseyTexture is null || u.GetUniformConfigThatUses(UniformPiece.Jerseys, jerseyIndex) is not { } config)
            return jerseyTexture;

        jerseyTexture.Resize(jerseyTextureSize, jerseyTextureSize);
        var fill = config.GetFillColor();
        var outer = config.JerseyHasNumberOutline1() ? config.GetNumberOutlineColor1() : fill;
        var inner = config.JerseyHasNumberOutline2() ? config.GetNumberOutlineColor2() : fill;
        WriteNumbers(number, config.GetLetterFontType(), fill, outer, inner);
        return jerseyTexture;
    }

    public Texture? CreateBlankJersey(UniformSet u, int jerseyIndex) => u.GetJerseyTexture(jerseyIndex);

    public void ClearTextureCache() => glyphCache.Clear();

    internal static int ToPixels(int measure) => measure / textureRatio;

    private Texture[] LoadTextures(GlyphSet set)
    {
        if (!glyphCache.TryGetValue(set.Folder, out var masks))
            glyphCache[set.Folder] = masks = ResourceStore.LoadAll<Texture>(GlyphSet.Root + set.Folder);
        return masks;
    }

    /// <summary>The digits in the order in which they are painted; none for a number that no jersey can carry.</summary>
    private static int[] DigitsOf(int number, bool flip) =>
        number switch
        {
            < 0 or > HighestNumber => [],
            < 10 => [number],
            _ => flip ? [number % 10, number / 10] : [number / 10, number % 10],
        };

    private void WriteNumber(GlyphSet set, int digit, Color[] colors, int x, int row) =>
        Stamp(LoadTextures(set)[digit], x, row, colors, innerOutline: true);

    private void Stamp(Texture mask, int x, int row, Color[] colors, bool innerOutline)
    {
        Color32 fill = colors[0];
        Color32 outer = colors.Length > 1 ? colors[1] : fill;
        Color32 inner = colors.Length > 2 ? colors[2] : fill;
        var map = jerseyTextureMap;
        for (var i = 0; i < mask.Pixels.Length; i++)
        {
            var target = (row + i / mask.Width) * jerseyTextureSize + x + i % mask.Width;
            if (target >= map.Length)
            {
                Log.Info("index larger than jerseyMap size");
                break;
            }
            map[target] = mask.Pixels[i] switch
            {
                { G: > 0 } => outer,
                { B: > 0 } when innerOutline => inner,
                { R: > 0 } => fill,
                _ => map[target],
            };
        }
        jerseyTexture!.Apply();
    }
}
