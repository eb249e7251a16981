/*
 * Registers a mask texture for every glyph of each font and place on the jersey. Digit and Letter
 * fit a glyph's outline into a pixel box and pass it to Mask, which paints the channels in a fixed
 * order. Later paint replaces earlier paint, so that order decides which channel a pixel ends up
 * with. Digits add a decoration at the end; letters have none.
 */
using SkiaSharp;

namespace Velkball.Content;

/// <summary>
/// Rasterises the masks that the jersey writer stamps: red for the fill, green for the outer outline and blue for the
/// inner one. Any trace of a channel counts, so nothing is smoothed.
/// </summary>
internal static class GlyphMasks
{
    private const int Side = UniformWriter.letterTextureSize;
    private const int LetterRows = 16;
    private const int CapitalHeight = 11;

    public static void Mount()
    {
        foreach (var font in Enum.GetValues<FontType>())
        {
            // Name masks are skipped for fonts without letters; the number places are mounted for
            // every font.
            foreach (
                var place in Enum.GetValues<GlyphPlace>()
                    .Where(place => place != GlyphPlace.Name || GlyphSet.HasLetters(font))
            )
            {
                var set = GlyphSet.Of(font, place);
                // The position in Widths is both the glyph and its file name, padded to two
                // digits: 7 becomes 07. For names it points into GlyphSet.Letters.
                foreach (var (index, width) in set.Widths.Index())
                    ResourceStore.Mount(
                        $"{GlyphSet.Root}{set.Folder}/{index:00}",
                        () => place == GlyphPlace.Name ? Letter(font, index, width) : Digit(font, place, index, width)
                    );
            }
        }
    }

    private static Texture Digit(FontType font, GlyphPlace place, int digit, int width)
    {
        // The bottom row is counted upwards from the lower edge, but the canvas counts from the
        // top. Hence the subtraction below: a front digit's box starts at Side - 60 and ends 10
        // rows above the bottom.
        var (rows, bottomRow, height, outline) = place switch
        {
            GlyphPlace.Back => (Side, 0, 56, 2),
            GlyphPlace.Front => (Side, 10, 50, 2),
            _ => (Side / 2, 0, 28, 1),
        };
        var box = SKRect.Create(0, rows - bottomRow - height, width, height);
        // Leaves room for the outline, which grows outwards again: a back digit is 52 high and
        // reaches 56 with its 2 pixels on either side.
        box.Inflate(-outline, -outline);

        // The front and the sleeves lie upside down in the jersey's picture.
        var upsideDown = place is GlyphPlace.Front or GlyphPlace.LeftSleeve or GlyphPlace.RightSleeve;
        // Turning about the origin throws the shape out of place, so Filling comes last and sets
        // it in the box, stretched to the width given for this digit.
        var shape = JerseyFonts.Text($"{digit}", font).Turned(upsideDown ? 180 : 0).Filling(box);
        return Mask(
            rows,
            shape,
            outline,
            canvas =>
            {
                // The clip must precede the blue paint. It confines the pattern to the fill and
                // cuts off the outer half of the stroke, leaving an inner outline one pixel wide.
                canvas.ClipPath(shape);
                DrawPattern(canvas, font);
                DrawHard(canvas, shape, Color.Blue, strokeWidth: 2);
            }
        );
    }

    private static Texture Letter(FontType font, int index, int width)
    {
        var glyph = JerseyFonts.Text($"{GlyphSet.Letters[index]}", font);
        // One scale, taken from the H, serves the whole font. The box keeps each letter's own top
        // and bottom relative to the baseline, so a tail still hangs below it; an H fills rows 3
        // to 14.
        var scale = CapitalHeight / JerseyFonts.Text("H", font).TightBounds.Height;
        // Narrow glyphs give up at most half their width: a width of 2 has margins of 0.5 and
        // keeps 1 for the letter. The margin is also the outline's thickness, which therefore ends
        // at the glyph's edge.
        var margin = width > 4 ? 1 : width / 4f;
        const float Baseline = LetterRows - 2;
        var box = new SKRect(
            margin,
            Baseline + glyph.TightBounds.Top * scale,
            width - margin,
            Baseline + glyph.TightBounds.Bottom * scale
        );
        return Mask(LetterRows, glyph.Filling(box), outline: margin, _ => { });
    }

    private static Texture Mask(int rows, SKPath shape, float outline, Action<SKCanvas> decorate) =>
        Texture.Paint(
            Side,
            rows,
            canvas =>
            {
                canvas.Clear(SKColors.Black);
                // A stroke is centred on the edge, so it is twice as wide as the outline. The red
                // fill then covers its inner half.
                DrawHard(canvas, shape, Color.Green, outline * 2);
                DrawHard(canvas, shape, Color.Red);
                decorate(canvas);
            }
        );

    /// <summary>The patterned fonts show the inner outline's colour through their fill.</summary>
    private static void DrawPattern(SKCanvas canvas, FontType font)
    {
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                // Pattern1 sets dots 4 apart on every third row and shifts them by 2 from one such
                // row to the next: x = 0, 4, 8 at y = 0, then 2, 6, 10 at y = 3. Pattern4 is a
                // band of five rows around the middle. Unlisted fonts stay plain.
                var marked = font switch
                {
                    FontType.Pattern1 => y % 3 == 0 && (x + y / 3 * 2) % 4 == 0,
                    FontType.Pattern2 => (x + y) % 7 == 0,
                    FontType.Pattern3 => y % 6 == 0,
                    FontType.Pattern4 => Math.Abs(y - Side / 2) < 3,
                    _ => false,
                };
                if (marked)
                    canvas.Fill(x, y, x + 1, y + 1, Color.Blue);
            }
        }
    }

    private static void DrawHard(SKCanvas canvas, SKPath shape, Color channel, float strokeWidth = 0)
    {
        using var paint = Brushes.Pen(channel, strokeWidth);
        paint.IsAntialias = false;
        // A width of zero means a fill here, so the pen's style is set explicitly.
        paint.IsStroke = strokeWidth > 0;
        canvas.DrawPath(shape, paint);
    }
}
