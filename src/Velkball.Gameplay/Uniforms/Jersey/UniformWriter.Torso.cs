namespace Velkball.Gameplay;

public sealed partial class UniformWriter
{
    private const int NumberAreaWidth = 313;
    private const int SpaceWidth = 20;

    private static readonly Band BackBand = new(
        ToPixels(157),
        ToPixels(157) + ToPixels(NumberAreaWidth),
        ToPixels(180)
    );
    private static readonly Band FrontBand = new(
        ToPixels(569),
        ToPixels(569) + ToPixels(NumberAreaWidth),
        ToPixels(600)
    );
    private static readonly Band NameBand = new(ToPixels(85), ToPixels(550), ToPixels(460));

    /// <param name="colors">The fill, then the outer and the inner outline. An outline that is left out takes the fill.</param>
    public void WriteNumbers(int number, FontType font, params Color[] colors)
    {
        WriteBackNumbers(number, font, colors);
        WriteFrontNumbers(number, font, colors);
    }

    public void WriteBackNumbers(int number, FontType font, Color[] colors) =>
        SetupNumbers(DigitsOf(number, flip: false), GlyphSet.Of(font, GlyphPlace.Back), BackBand, colors);

    /// <summary>The front lies upside down in the picture, so its ones digit comes first.</summary>
    public void WriteFrontNumbers(int number, FontType font, Color[] colors) =>
        SetupNumbers(DigitsOf(number, flip: true), GlyphSet.Of(font, GlyphPlace.Front), FrontBand, colors);

    /// <param name="colors">The fill, and the outline if there is one.</param>
    public void WriteLetters(string name, FontType font, params Color[] colors) =>
        WriteName(name.ToUpperInvariant(), GlyphSet.Of(font, GlyphPlace.Name), colors);

    private void SetupNumbers(int[] digits, GlyphSet set, Band band, Color[] colors)
    {
        var x = band.Start(set.WidthOf(digits));
        foreach (var digit in digits)
        {
            WriteNumber(set, digit, colors, x, band.Row);
            x += set.Widths[digit] + set.Spacing;
        }
    }

    private void WriteName(string name, GlyphSet set, Color[] colors)
    {
        var x = NameBand.Start(set.WidthOf([.. name.Select(GlyphOf).Where(glyph => glyph >= 0)]));
        foreach (var letter in name)
        {
            if (GlyphOf(letter) is >= 0 and var glyph)
            {
                Stamp(LoadTextures(set)[glyph], x, NameBand.Row, colors, innerOutline: false);
                x += set.Widths[glyph] + set.Spacing;
            }
            else if (letter == ' ')
                x += ToPixels(SpaceWidth);
            else
                Log.Info($"Invalid Character: {letter}");
        }

        static int GlyphOf(char letter) => GlyphSet.Letters.IndexOf(letter);
    }

    /// <summary>A stretch of the jersey in which writing is centred.</summary>
    private readonly record struct Band(int MinX, int MaxX, int Row)
    {
        public int Start(int width) => (MinX + MaxX) / 2 - width / 2;
    }
}
