/*
 * Paints a stadium's ground texture and supplies the floor mesh that it fits. Paint sets the
 * canvas to field units with the origin in the middle, then lays down apron, mown grass, scuffs
 * and wall shade, each over the last. The colours and strengths come from the record, while Size
 * ties the texture to the mesh. One SKPaint is handed through all the steps, so the settings a
 * step leaves behind carry into the next.
 */
using SkiaSharp;

namespace Velkball.Content;

/// <summary>How a stadium's grass is kept.</summary>
/// <param name="Apron">The colour of the ground around the field.</param>
/// <param name="Wear">How bare the middle has been trodden, 0 to 1.</param>
/// <param name="Checker">How strongly it is also mown along its length, 0 to 1.</param>
internal sealed record Turf(int Light, int Dark, int Apron, float Wear, float Checker)
{
    private const int PixelsPerUnit = 8;
    private const float StripeLength = Gridiron.TenYards / 2;
    private const float GrassMargin = 2.6f;
    private const int Lanes = 10;

    /// <summary>
    /// Reaches one unit past the walls on each side, so the edge of the floor stays out of sight
    /// behind them.
    /// </summary>
    private static readonly Vector2 Size = new(Bowl.HalfWidth * 2 + 2, Bowl.HalfLength * 2 + 2);

    /// <summary>
    /// Built on first use and then shared by all turfs, since it depends on the bowl alone.
    /// </summary>
    public static Mesh Ground => field ??= new MeshBuilder().Floor(Bowl.Middle, Size.X, Size.Y).Build();

    public Texture Paint() =>
        Texture.Paint(
            (int)Size.X * PixelsPerUnit,
            (int)Size.Y * PixelsPerUnit,
            canvas =>
            {
                // From here on one unit is one unit of the field, counted from its middle.
                var bounds = canvas.DeviceClipBounds;
                canvas.Translate(bounds.Width / 2f, bounds.Height / 2f);
                // The pixel counts drop any fraction of Size, so the scale is taken from the real
                // canvas; the painting then still fills it to the edges.
                canvas.Scale(bounds.Width / Size.X, bounds.Height / Size.Y);
                canvas.Clear(Color.Hex(Apron));
                using var paint = new SKPaint { IsAntialias = true };
                Mow(canvas, paint);
                Tread(canvas, paint);
                ShadeFootOfWalls(canvas, paint);
            }
        );

    private void Mow(SKCanvas canvas, SKPaint paint)
    {
        var (across, along) = (Gridiron.Sideline, Gridiron.Midfield + Gridiron.EndZoneDepth);
        paint.Color = Color.Hex(Dark).Shaded(0.94f);
        canvas.DrawRoundRect(
            new SKRect(
                -across - GrassMargin * 2,
                -along - GrassMargin * 1.7f,
                across + GrassMargin * 2,
                along + GrassMargin * 1.7f
            ),
            GrassMargin,
            GrassMargin,
            paint
        );
        // Rounding keeps a quotient such as 23.999 from losing or gaining a stripe.
        for (var stripe = 0; stripe < Maths.RoundToInt(along * 2 / StripeLength); stripe++)
        {
            paint.Color = Color.Hex(stripe % 2 == 0 ? Light : Dark);
            canvas.DrawRect(-across, stripe * StripeLength - along, across * 2, StripeLength, paint);
        }

        // At Checker 0 the alpha is 0 and the lanes leave no mark; at 1 it is 0.12. Every second
        // lane of the ten is darkened.
        paint.Color = Color.Hex(0x062A10, Checker * 0.12f);
        for (var lane = 0; lane < Lanes; lane += 2)
            canvas.DrawRect(across * 2 * lane / Lanes - across, -along, across * 2 / Lanes, along * 2, paint);
    }

    private void Tread(SKCanvas canvas, SKPaint paint)
    {
        const int Scuffs = 900;
        var random = new RandomStream("scuffs");
        // Wear sets the count: 0 draws none, 0.35 draws 315 and 1 draws 900.
        for (var scuff = 0; scuff < Scuffs * Wear; scuff++)
        {
            paint.Color = Color.Hex(0xA39A58, random.Range(0.03f, 0.1f));
            canvas.DrawOval(
                random.Normal(0, 2.1f),
                random.Normal(0, 11),
                random.Range(0.1f, 0.5f),
                random.Range(0.15f, 0.8f),
                paint
            );
        }
    }

    private static void ShadeFootOfWalls(SKCanvas canvas, SKPaint paint)
    {
        var walls = new SKRect(-Bowl.HalfWidth, -Bowl.HalfLength, Bowl.HalfWidth, Bowl.HalfLength);
        (paint.IsStroke, paint.Color) = (true, Color.Black.WithAlpha(0.06f));
        // Six strokes, 0.5 to 3.5 wide, share the wall line. All six overlap there, for about 31%
        // black, and fewer do further out, which makes a soft edge. The paint is left in stroke
        // mode, so a filled shape drawn after this must reset it.
        for (paint.StrokeWidth = 0.5f; paint.StrokeWidth < 4; paint.StrokeWidth += 0.6f)
            canvas.DrawRoundRect(walls, Bowl.CornerRadius, Bowl.CornerRadius, paint);
    }
}
