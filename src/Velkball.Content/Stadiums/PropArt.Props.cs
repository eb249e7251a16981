/*
 * Paints the sheet's pictures of equipment, each in a space of its own that In has moved and
 * clipped before calling the painter. Width and height are what is left inside the margin, so a
 * place of 128 pixels gives 122. Every painter first floods its picture out past the edges by
 * Margin, which keeps a neighbour's colours out of the smaller copies of the sheet. After that the
 * order of drawing matters, since later shapes cover earlier ones.
 */
using SkiaSharp;

namespace Velkball.Content;

/// <summary>What stands by the field: cases, coolers, benches, the drinks table and the camera risers.</summary>
internal static partial class PropArt
{
    /// <summary>A flight case's side: black skin, aluminium edges, ball corners, two latches and a stencil.</summary>
    private static void PaintCaseSide(SKCanvas canvas, float width, float height)
    {
        Rectangle(canvas, -Margin, -Margin, width + Margin * 2, height + Margin * 2, Aluminium);
        // The inset of 9 leaves the aluminium showing as the case's edging.
        Rectangle(canvas, 9, 9, width - 18, height - 18, CaseSkin);
        for (var y = 12f; y < height - 12; y += 5)
            Rectangle(canvas, 9, y, width - 18, 1, 0x2A2E35);
        Rectangle(canvas, 9, 9, width - 18, 2, 0x6F757E);
        using var corner = Fill(0xE6E9EE);
        // Centred on the corners of the skin with a radius equal to the inset, the balls just
        // touch the picture's edge.
        foreach (
            var (x, y) in (ReadOnlySpan<(float, float)>)
                [(9, 9), (width - 9, 9), (9, height - 9), (width - 9, height - 9)]
        )
            canvas.DrawCircle(x, y, 9, corner);
        foreach (var x in (float[])[width * 0.3f, width * 0.7f])
        {
            // The dark catch is centred on its plate, with 4 pixels to spare on each side.
            Rectangle(canvas, x - 7, 12, 14, 16, 0xB9BEC6);
            Rectangle(canvas, x - 3, 16, 6, 8, 0x5A6069);
        }
        BoardArt.Letter(
            canvas,
            "VELKBALL",
            Fonts.Title,
            new SKRect(22, height * 0.5f, width - 22, height * 0.68f),
            Color.Hex(0xE8EAEE)
        );
        BoardArt.Letter(
            canvas,
            "KIT 04",
            Fonts.Title,
            new SKRect(40, height * 0.74f, width - 40, height * 0.84f),
            Color.Hex(Stripe)
        );
    }

    /// <summary>A drinks cooler all the way round: orange ribs, a white band with the maker's name, and a tap.</summary>
    private static void PaintCooler(SKCanvas canvas, float width, float height)
    {
        Rectangle(canvas, -Margin, -Margin, width + Margin * 2, height + Margin * 2, CoolerOrange);
        // The ribs go on before the band and the foot, which paint over them.
        for (var x = 0f; x < width; x += 8)
            Rectangle(canvas, x, -Margin, 2, height + Margin * 2, 0xE55A0B);
        Rectangle(canvas, -Margin, height * 0.12f, width + Margin * 2, height * 0.3f, 0xF4F7FB);
        // The picture wraps around the cooler, so name and tap are painted once in each half and
        // come out on opposite sides. Each name keeps 6 pixels from the middle and from the seam.
        BoardArt.Letter(
            canvas,
            "ZORVA",
            Fonts.Title,
            new SKRect(6, height * 0.16f, width / 2 - 6, height * 0.38f),
            Color.Hex(Cola)
        );
        BoardArt.Letter(
            canvas,
            "ZORVA",
            Fonts.Title,
            new SKRect(width / 2 + 6, height * 0.16f, width - 6, height * 0.38f),
            Color.Hex(Cola)
        );
        Rectangle(canvas, width * 0.25f - 5, height * 0.7f, 10, 12, 0xF4F7FB);
        Rectangle(canvas, width * 0.75f - 5, height * 0.7f, 10, 12, 0xF4F7FB);
        Rectangle(canvas, -Margin, height - 10, width + Margin * 2, 10 + Margin, 0xCC4F0A);
    }

    /// <summary>Aluminium seat planks running up the picture, with dark gaps between them.</summary>
    private static void PaintSlats(SKCanvas canvas, float width, float height)
    {
        Rectangle(canvas, -Margin, -Margin, width + Margin * 2, height + Margin * 2, 0x5B616B);
        const int Planks = 4;
        var plank = width / Planks;
        // At a width of 122 a plank's share is 30.5, of which 24.5 is metal. The 3 pixels left
        // bare on each side make gaps of 6 between planks.
        for (var column = 0; column < Planks; column++)
        {
            Rectangle(canvas, column * plank + 3, -Margin, plank - 6, height + Margin * 2, 0xD5DAE1);
            // A light left edge and a dark right edge, both within the plank, make it look
            // rounded.
            Rectangle(canvas, column * plank + 3, -Margin, 3, height + Margin * 2, 0xEEF1F5);
            Rectangle(canvas, (column + 1) * plank - 6, -Margin, 3, height + Margin * 2, 0xA9AFB8);
        }
    }

    /// <summary>The drinks table's white skirt, lettered for the drink.</summary>
    private static void PaintTableSkirt(SKCanvas canvas, float width, float height)
    {
        Rectangle(canvas, -Margin, -Margin, width + Margin * 2, height + Margin * 2, 0xF4F7FB);
        Rectangle(canvas, -Margin, -Margin, width + Margin * 2, 16 + Margin, Cola);
        Rectangle(canvas, -Margin, height - 12, width + Margin * 2, 12 + Margin, Cola);
        // The folds fill just the white between the two bands: 28 is the upper band's 16 and the
        // lower one's 12.
        for (var x = 8f; x < width; x += 16)
            Rectangle(canvas, x, 16, 1, height - 28, 0xD8DDE4);
        BoardArt.Letter(
            canvas,
            "ZORVA COLA",
            Fonts.Title,
            new SKRect(20, 40, width - 20, height - 36),
            Color.Hex(Cola)
        );
    }

    /// <summary>A camera riser's skirt: a dark frame with cross braces and a hazard edge.</summary>
    private static void PaintRiser(SKCanvas canvas, float width, float height)
    {
        Rectangle(canvas, -Margin, -Margin, width + Margin * 2, height + Margin * 2, 0x3B4250);
        using var brace = new SKPaint
        {
            IsAntialias = true,
            Color = Color.Hex(0x8D95A3),
            StrokeWidth = 5,
            IsStroke = true,
        };
        // One paint serves both braces and the frame. They are drawn before the hazard edge, whose
        // lower line at 22 to 26 overlaps the top of the frame's stroke.
        canvas.DrawLine(8, 30, width - 8, height - 8, brace);
        canvas.DrawLine(width - 8, 30, 8, height - 8, brace);
        canvas.DrawRect(6, 28, width - 12, height - 34, brace);
        // The stripes lean 12 to the right on their way down, so the first starts at -20 to fill
        // the lower left corner, where it reaches x = 2. Stripes of 10 in steps of 20 leave equal
        // gaps.
        for (var x = -20f; x < width; x += 20)
            Quad(canvas, (x, 0), (x + 10, 0), (x + 22, 22), (x + 12, 22), Stripe);
        Rectangle(canvas, -Margin, 22, width + Margin * 2, 4, 0x1A1D23);
    }

    /// <summary>Brushed steel, for frames, legs and camera bodies.</summary>
    private static void PaintSteel(SKCanvas canvas, float width, float height)
    {
        Rectangle(canvas, -Margin, -Margin, width + Margin * 2, height + Margin * 2, 0xB8BEC7);
        // A stream of its own, apart from any stadium's, keeps the brushing independent of what
        // else is drawn at random. It is made once, outside the loop, so that the rows differ in
        // strength.
        var random = new RandomStream("steel");
        for (var y = 0f; y < height; y += 2)
            Rectangle(canvas, -Margin, y, width + Margin * 2, 1, 0xFFFFFF, random.Range(0, 0.25f));
    }
}
