using SkiaSharp;

namespace Velkball.Content;

/// <summary>The one picture of skin: the lightest flesh, which a skin tone multiplies, with a face in the middle.</summary>
internal static class SkinArt
{
    private const int Size = 256;
    private const float PixelsPerMetre = 1100;
    private const float MiddleHeight = 1.645f;

    private static Color Flesh => Complexion.Flesh;

    public static Texture Picture => field ??= Texture.Paint(Size, Size, Paint);

    /// <summary>The same skin with a cheerleader's face: finer brows and lids, colour in the cheeks, a lip line.</summary>
    public static Texture HerPicture => field ??= Texture.Paint(Size, Size, PaintHer);

    /// <summary>A spot with nothing painted on it.</summary>
    public static Vector2 Plain => new(0.04f, 0.04f);

    /// <summary>Where a point of the face, in the model's metres, lies in the picture.</summary>
    public static Vector2 OnFace(float x, float y) =>
        new Vector2(0.5f) + new Vector2(x, y - MiddleHeight) * PixelsPerMetre / Size;

    private static void Paint(SKCanvas canvas)
    {
        canvas.Clear(Flesh);
        // From here on the canvas is in millimetres, measured from the middle of the face with y down.
        canvas.Translate(Size / 2, Size / 2);
        canvas.Scale(PixelsPerMetre / 1000);
        foreach (var side in Physique.Sides)
        {
            var x = (int)side;
            Stroke(canvas, Flesh.Shaded(0.68f), 22, blur: 5, 24 * x, -28, 44 * x, -28);
            Stroke(canvas, Color.Hex(0x2A1A12), 7, blur: 1, 15 * x, -38, 53 * x, -44);
            Stroke(canvas, Flesh.Shaded(0.82f), 4, blur: 3, 24 * x, 18, 33 * x, 42);
        }
        Stroke(canvas, Color.Hex(0xC07F6C), 12, blur: 2, -17, 44, 17, 44);
        Stroke(canvas, Color.Hex(0x542A22), 2.5f, blur: 0.6f, -23, 43, 23, 43);
    }

    /// <summary>Where a point of her face lies in her picture; her eyes sit a little higher than a player's.</summary>
    public static Vector2 OnHerFace(float x, float y) => OnFace(x, y - HerRaise);

    private const float HerRaise = 0.004f;

    private static void PaintHer(SKCanvas canvas)
    {
        canvas.Clear(Flesh);
        canvas.Translate(Size / 2, Size / 2);
        canvas.Scale(PixelsPerMetre / 1000);
        foreach (var side in Physique.Sides)
        {
            var x = (int)side;
            // The hollow of the eye, the crease of the lid above it, and a little shade at the side of the nose.
            Stroke(canvas, Flesh.Shaded(0.8f), 18, blur: 5, 22 * x, -23, 42 * x, -24);
            Stroke(canvas, Flesh.Shaded(0.62f), 2.2f, blur: 1, 20 * x, -29, 44 * x, -29);
            Stroke(canvas, Flesh.Shaded(0.84f), 4, blur: 3, 10 * x, -12, 12 * x, 12);
            Stroke(canvas, Flesh.Shaded(0.7f), 3, blur: 1.5f, 5 * x, 20, 9 * x, 18);
            // Colour in the cheeks, and the jaw's shade as it turns under.
            Stroke(canvas, Color.Hex(0xE8A08E), 16, blur: 9, 34 * x, 8, 42 * x, 14);
            Stroke(canvas, Flesh.Shaded(0.84f), 10, blur: 7, 40 * x, 40, 18 * x, 66);
        }
        Stroke(canvas, Color.Hex(0xC8786C), 9, blur: 2, -12, 41, 12, 41);
        Stroke(canvas, Color.Hex(0x6E302A), 1.6f, blur: 0.6f, -14, 40.5f, 14, 40.5f);
        Stroke(canvas, Flesh.Shaded(0.8f), 8, blur: 4, -8, 56, 8, 56);
    }

    private static void Stroke(
        SKCanvas canvas,
        Color colour,
        float width,
        float blur,
        float x0,
        float y0,
        float x1,
        float y1
    )
    {
        using var softness = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint
        {
            Color = colour,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            IsAntialias = true,
            MaskFilter = softness,
        };
        canvas.DrawLine(x0, y0, x1, y1, paint);
    }
}
