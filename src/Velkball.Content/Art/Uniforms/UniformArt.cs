/*
 * Turns one UniformDesign into jersey, pants and helmet textures by laying flat bands of club
 * colours over a ground of cloth. Each of the three goes through PaintRowsUp, which clears and
 * flips the canvas before the piece's own fills run, and later fills cover earlier ones. Stripes
 * gives all three the same pattern as offsets from a centre line, to which each piece adds its own
 * row or column.
 */
using SkiaSharp;

namespace Velkball.Content;

/// <summary>Paints a uniform's pieces in the athlete's layouts. Rows count up from the bottom of the picture.</summary>
internal sealed class UniformArt(UniformDesign design)
{
    /// <summary>
    /// The islands and row constants below are absolute pixels reaching up to 256, so they do not
    /// follow this size if it changes.
    /// </summary>
    private const int Size = UniformWriter.jerseyTextureSize;

    // The jersey's islands, each with a margin for filtering.
    private static readonly SKRect Back = new(10, 4, 145, 136);
    private static readonly SKRect Front = new(113, 136, 249, 256);
    private static readonly SKRect Shoulders = new(146, 4, 256, 134);
    private static readonly SKRect Sleeves = new(0, 138, 112, 256);

    private Club Club => design.Club;

    private Trim Trim => Club.Outfit.Trim;

    public static Texture PaintRowsUp(int size, Color ground, Action<SKCanvas> paint) =>
        Texture.Paint(
            size,
            size,
            canvas =>
            {
                canvas.Clear(ground);
                // Mirrors about the middle row, so y lands at size - y and row 0 is the bottom
                // edge. A rectangle's Top is therefore its lower edge in the picture.
                canvas.Scale(1, -1, 0, size / 2f);
                paint(canvas);
            }
        );

    public Texture Jersey() =>
        PaintRowsUp(
            Size,
            Club[design.Jersey],
            canvas =>
            {
                const int CollarRows = 4;
                const int SleeveStripeRow = 166;
                var (main, second) = UniformDesign.StripesOn(design.Jersey);
                if (Trim == Trim.Yoke)
                {
                    // The yoke recolours the sleeves as well, so the stripes further down are
                    // chosen against this colour and not the jersey's, or they would vanish into
                    // it.
                    Fill(canvas, Shoulders, main);
                    Fill(canvas, Sleeves, main);
                }
                if (Trim == Trim.Panels)
                {
                    DrawSidePanels(canvas, Back, main, second);
                    DrawSidePanels(canvas, Front, main, second);
                }
                // With a yoke on a Primary jersey the sleeves are Accent, so the band comes out
                // Primary, from row 155.2 to 176.8.
                foreach (var (from, to, ink) in Stripes(Trim == Trim.Yoke ? main : design.Jersey, width: 36))
                    Fill(canvas, Sleeves with { Top = SleeveStripeRow + from, Bottom = SleeveStripeRow + to }, ink);
                canvas.Fill(0, 0, Size, CollarRows, Club[main]);
            }
        );

    public Texture Pants() =>
        PaintRowsUp(
            Size,
            Club[design.Pants],
            canvas =>
            {
                const int KneeRow = 64;
                const int BeltRow = 240;
                const int OuterSeam = 128;
                const int SockStripeRow = 40;
                foreach (var (from, to, ink) in Stripes(design.Pants, width: 26))
                    canvas.Fill(OuterSeam + from, KneeRow, OuterSeam + to, BeltRow, Club[ink]);
                // The belt must differ from the pants, so Primary pants take Dark and all others
                // take Primary.
                canvas.Fill(0, BeltRow, Size, Size, Club[design.Pants == Ink.Primary ? Ink.Dark : Ink.Primary]);

                // Socks share this texture, below the knee row where the pants stripes stop.
                canvas.Fill(0, 0, Size, KneeRow, Club[design.Socks]);
                foreach (var (from, to, ink) in Stripes(design.Socks, width: 16))
                    canvas.Fill(0, SockStripeRow + from, Size, SockStripeRow + to, Club[ink]);
            }
        );

    public Texture Helmet() =>
        PaintRowsUp(
            Size,
            Club[Club.Outfit.Helmet],
            canvas =>
            {
                const int MaskRows = 32;
                const int CrownRow = 96;
                const float LogoScale = 0.64f;
                var shell = Club.Outfit.Helmet;
                foreach (var (from, to, ink) in Stripes(shell, width: 36))
                    canvas.Fill(0, CrownRow + from, Size, CrownRow + to, Club[ink]);
                canvas.Fill(0, 0, Size, MaskRows, Club[UniformDesign.StripesOn(shell).Main]);

                // Drops the flip, so the crests are drawn with y counting down from the top.
                // Anything measured in rows from the bottom has to be painted before this.
                canvas.ResetMatrix();
                var crest = new CrestArt(canvas, Club);
                canvas.At(64, 64, LogoScale, crest.DrawMotif);
                canvas.At(192, 64, -LogoScale, crest.DrawMotif);
            }
        );

    /// <summary>The club's stripe on a cloth, as bands measured from its middle. Sleeves, pants and helmet all repeat it.</summary>
    private IEnumerable<(float From, float To, Ink Ink)> Stripes(Ink cloth, float width)
    {
        // Bands are fractions of the width, listed in painting order. Triple at width 36 lays 36
        // pixels of main, then about 12 of second over its middle, which reads as three stripes.
        var (main, second) = UniformDesign.StripesOn(cloth);
        (float From, float To, Ink Ink)[] bands = Trim switch
        {
            Trim.Triple => [(-0.5f, 0.5f, main), (-0.17f, 0.17f, second)],
            Trim.Double => [(-0.45f, -0.12f, main), (0.12f, 0.45f, main)],
            Trim.Band => [(-0.5f, 0.5f, second), (-0.36f, 0.36f, main)],
            Trim.Yoke => [(-0.3f, 0.3f, main)],
            _ => [(-0.4f, 0.1f, main), (0.2f, 0.36f, second)],
        };
        return bands.Select(band => (band.From * width, band.To * width, band.Ink));
    }

    private void DrawSidePanels(SKCanvas canvas, SKRect torso, Ink panel, Ink piping)
    {
        // The wider piping goes first and the panel covers all but its inner 3 pixels: on the
        // back's left edge, panel from 10 to 24 and piping from 24 to 27.
        foreach (var (width, ink) in new[] { (17, piping), (14, panel) })
        {
            Fill(canvas, torso with { Right = torso.Left + width }, ink);
            Fill(canvas, torso with { Left = torso.Right - width }, ink);
        }
    }

    private void Fill(SKCanvas canvas, SKRect area, Ink ink) =>
        canvas.Fill(area.Left, area.Top, area.Right, area.Bottom, Club[ink]);
}
