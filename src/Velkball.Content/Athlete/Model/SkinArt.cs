using SkiaSharp;

namespace Velkball.Content;

/// <summary>The one picture of skin: the lightest flesh, which a skin tone multiplies, with a face in the middle.</summary>
internal static class SkinArt
{
    private const int Size = 256;
    private const float PixelsPerMetre = 1100;
    private const float MiddleHeight = 1.645f;

    private static Color Flesh => Complexion.Flesh;

    public static Texture Picture => Faces[0];

    /// <summary>How many faces the players have between them.</summary>
    public static int FaceCount => Looks.Length;

    /// <summary>The same skin with one of the players' faces.</summary>
    public static Texture Face(int look) => Faces[look % Faces.Length];

    /// <summary>The same skin with a cheerleader's face: finer brows and lids, colour in the cheeks, a lip line.</summary>
    public static Texture HerPicture => field ??= Texture.Paint(Size, Size, PaintHer);

    /// <summary>A spot with nothing painted on it.</summary>
    public static Vector2 Plain => new(0.04f, 0.04f);

    /// <summary>Where a point of the face, in the model's metres, lies in the picture.</summary>
    public static Vector2 OnFace(float x, float y) =>
        new Vector2(0.5f) + new Vector2(x, y - MiddleHeight) * PixelsPerMetre / Size;

    /// <summary>
    /// What tells one man's face from another's behind the mask: the brows' line and weight, how deep the eyes sit,
    /// the mouth, and the hair on his lip and jaw. Heights are in millimetres, down from the middle of the face.
    /// </summary>
    private readonly record struct Look(
        float BrowInner,
        float BrowOuter,
        float BrowWeight,
        float Hollow,
        float MouthHalf,
        float Lips,
        float Stubble,
        bool Moustache = false,
        bool ChinBeard = false
    );

    // csharpier-ignore
    private static readonly Look[] Looks =
    [
        new(BrowInner: -38, BrowOuter: -44, BrowWeight: 7,    Hollow: 0.68f, MouthHalf: 23, Lips: 12, Stubble: 0),
        new(BrowInner: -40, BrowOuter: -40, BrowWeight: 9.5f, Hollow: 0.6f,  MouthHalf: 27, Lips: 9,  Stubble: 0.3f),
        new(BrowInner: -33, BrowOuter: -45, BrowWeight: 8,    Hollow: 0.62f, MouthHalf: 21, Lips: 11, Stubble: 0.1f, Moustache: true),
        new(BrowInner: -42, BrowOuter: -47, BrowWeight: 5,    Hollow: 0.74f, MouthHalf: 24, Lips: 13, Stubble: 0.5f, ChinBeard: true),
        new(BrowInner: -35, BrowOuter: -37, BrowWeight: 10,   Hollow: 0.58f, MouthHalf: 22, Lips: 10, Stubble: 0.15f, ChinBeard: true),
        new(BrowInner: -39, BrowOuter: -46, BrowWeight: 6,    Hollow: 0.7f,  MouthHalf: 25, Lips: 7,  Stubble: 0),
    ];

    private static Texture[] Faces =>
        field ??= [.. Looks.Select(look => Texture.Paint(Size, Size, canvas => Paint(canvas, look)))];

    private static Color Hair => Color.Hex(0x2A1A12);

    private static void Paint(SKCanvas canvas, Look look)
    {
        canvas.Clear(Flesh);
        // From here on the canvas is in millimetres, measured from the middle of the face with y down.
        canvas.Translate(Size / 2, Size / 2);
        canvas.Scale(PixelsPerMetre / 1000);
        if (look.Stubble > 0)
            PaintStubble(canvas, look.Stubble);
        foreach (var side in Physique.Sides)
        {
            var x = (int)side;
            Stroke(canvas, Flesh.Shaded(look.Hollow), 22, blur: 5, 24 * x, -28, 44 * x, -28);
            Stroke(canvas, Hair, look.BrowWeight, blur: 1, 15 * x, look.BrowInner, 53 * x, look.BrowOuter);
            Stroke(canvas, Flesh.Shaded(0.82f), 4, blur: 3, 24 * x, 18, 33 * x, 42);
        }
        Stroke(canvas, Color.Hex(0xC07F6C), look.Lips, blur: 2, 6 - look.MouthHalf, 44, look.MouthHalf - 6, 44);
        Stroke(canvas, Color.Hex(0x542A22), 2.5f, blur: 0.6f, -look.MouthHalf, 43, look.MouthHalf, 43);
        if (look.Moustache)
            Stroke(canvas, Hair, 6, blur: 1.5f, -22, 34, 22, 34);
        if (look.ChinBeard)
            Stroke(canvas, Hair, 16, blur: 3, -9, 66, 9, 66);
    }

    /// <summary>A shadow of beard along the jaw, over the lip and round the chin.</summary>
    private static void PaintStubble(SKCanvas canvas, float depth)
    {
        var shadow = Hair with { A = depth };
        foreach (var side in Physique.Sides)
        {
            var x = (int)side;
            Stroke(canvas, shadow, 20, blur: 8, 62 * x, 20, 34 * x, 70);
        }
        Stroke(canvas, shadow, 26, blur: 9, -28, 72, 28, 72);
        Stroke(canvas, shadow, 8, blur: 4, -20, 33, 20, 33);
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
