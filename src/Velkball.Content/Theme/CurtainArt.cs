/*
 * Paints a night view of the field on first use and keeps it as a sprite. Paint works from back to
 * front, through sky, stands, field, posts and floodlights, and later steps cover parts of earlier
 * ones, so their order matters. The field's rows and marks are scaled by their distance from the
 * horizon, which gives the perspective.
 */
using SkiaSharp;

namespace Velkball.Content;

/// <summary>The floodlit field that the game opens on, and that stands between one scene and the next.</summary>
internal static class CurtainArt
{
    private const int Width = 1280;
    private const int Height = 720;
    private const float Middle = Width / 2f;

    // Heights in the picture. The field's lines would meet at the horizon, behind the stands.
    private const float Horizon = 500;
    private const float EndLine = 584;

    private static readonly Color Night = Color.Hex(0x070C18);
    private static readonly Color Haze = Color.Hex(0x27457E);
    private static readonly Color Lamp = Color.Hex(0xDCE9FF);
    private static readonly Color Grass = Color.Hex(0x2B7A35);

    public static Sprite Picture => field ??= new(Texture.Paint(Width, Height, Paint));

    private static void Paint(SKCanvas canvas)
    {
        Shade(canvas, 0, EndLine, Night, Haze);
        PaintStands(canvas);
        PaintField(canvas);
        PaintPosts(canvas);
        foreach (var side in (int[])[-1, 1])
            canvas.At(Middle + side * 520, 110, side, () => PaintFloodlight(canvas));
    }

    private static void PaintStands(SKCanvas canvas)
    {
        const int Spectators = 5000;
        const float Wall = EndLine - 12;
        // The upper edge starts at 430 on both sides and dips to 510 in the middle, halfway to the
        // curve's control point at 590.
        var stands = Shapes.Outline($"M0 430Q{Middle} 590 {Width} 430V{EndLine}H0Z");
        canvas.Fill(stands, Theme.Ink);
        var random = new RandomStream("curtain");
        Color[] coats = [Theme.Muted, Theme.Muted, Haze, Haze, Theme.Text, Theme.Accent];
        canvas.Inside(
            stands,
            () =>
            {
                // People are scattered over the whole rectangle, and the clip drops those above
                // the curved edge.
                for (var i = 0; i < Spectators; i++)
                {
                    var (x, y) = (random.Range(0, Width), random.Range(430, (int)Wall));
                    canvas.Fill(x, y, x + 2, y + 3, random.Pick(coats).WithAlpha(random.Range(0.15f, 0.55f)));
                }
            }
        );
        canvas.Fill(0, Wall, Width, EndLine, Theme.Raised);
    }

    private static void PaintField(SKCanvas canvas)
    {
        const int Stripes = 7;
        const int HashesToAStripe = 5;
        const float Depth = 11;
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            // Fills down to the bottom of the picture, and the next, nearer stripe paints over the
            // rest, so stripes must go from far to near.
            canvas.Fill(0, RowOf(stripe), Width, Height, Grass.Shaded(stripe % 2 == 0 ? 0.88f : 1));
            for (var hash = 0; hash < HashesToAStripe; hash++)
            {
                var y = RowOf(stripe + (float)hash / HashesToAStripe);
                // The distance below the horizon sets the scale: at the end line it is 84, so the
                // hash marks start 84 from the middle, are 12 long and about 0.8 thick.
                var size = y - Horizon;
                var mark = hash == 0 ? $"M{-Middle} 0H{Middle}" : $"M{size} 0h{size / 7}M{-size} 0h{-size / 7}";
                canvas.Stroke(Shapes.Outline(mark).Moved(Middle, y), Lamp.WithAlpha(0.8f), size / 110);
            }
        }
        Shade(canvas, EndLine, Height, Night.WithAlpha(0.1f), Night.WithAlpha(0.6f));

        // Rows spread as they come nearer: stripe 0 lies at 584, 3 at 615.5 and 6 at about 685,
        // while 7 would fall at 731, below the picture. The stripe must stay under 11, where the
        // divisor reaches 0.
        static float RowOf(float stripe) => Horizon + (EndLine - Horizon) * Depth / (Depth - stripe);
    }

    private static void PaintPosts(SKCanvas canvas) =>
        canvas.Stroke(Shapes.Outline("M0 0V-28M-30-96V-28H30V-96").Moved(Middle, EndLine), Theme.Accent, 3);

    private static void PaintFloodlight(SKCanvas canvas)
    {
        const float Glare = 400;
        canvas.Fill(Shapes.Outline("M-3 20H3L7 352H-7Z"), Theme.Ink);
        // The last colour is fully clear at the circle's own radius, so the glow has no visible
        // rim.
        using var glow = SKShader.CreateRadialGradient(
            default,
            Glare,
            [Lamp.WithAlpha(0.6f), Lamp.WithAlpha(0.2f), Lamp.WithAlpha(0.06f), Lamp.WithAlpha(0)],
            [0, 0.22f, 0.55f, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = glow, IsDither = true };
        canvas.DrawCircle(0, 0, Glare, paint);

        // Tilts just what is drawn after it, the three rows of seven lamps; the mast and the glow
        // are already painted.
        canvas.Skew(0, -0.16f);
        for (var row = -1; row <= 1; row++)
        {
            for (var column = -3; column <= 3; column++)
                canvas.Fill(Shapes.Disc(column * 16, row * 16, 6.5f), Color.White);
        }
    }

    private static void Shade(SKCanvas canvas, float top, float bottom, Color above, Color below)
    {
        using var blend = SKShader.CreateLinearGradient(
            new(0, top),
            new(0, bottom),
            [above, below],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = blend, IsDither = true };
        canvas.DrawRect(0, top, Width, bottom - top, paint);
    }
}
