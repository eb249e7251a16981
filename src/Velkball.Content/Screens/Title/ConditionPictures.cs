/*
 * Paints small landscapes in code and keeps them as sprites, one set each for weather, time of day
 * and wind. A set is painted when it is first asked for, and the same array is returned from then
 * on. Paint lays down the sky, then the field with its goalposts, and then calls the subject that
 * makes the picture different. All of them draw through a Brush, which shares one canvas and one
 * paint.
 */
using SkiaSharp;

namespace Velkball.Content;

/// <summary>The little landscapes that stand for each weather, time of day and wind.</summary>
public static class ConditionPictures
{
    public const int Width = 200;
    public const int Height = 112;

    /// <summary>
    /// Everything is drawn in units and scaled up, so a picture of 200 by 112 units has 400 by 224
    /// pixels.
    /// </summary>
    private const int PixelsPerUnit = 2;
    /// <summary>
    /// The sky's gradient ends here and the field begins, leaving 22 units of grass.
    /// </summary>
    private const float Horizon = 90;

    private static readonly Mood Fair = new(0x2F7FE0, 0xBFE2FA, 0x3E9B48);
    private static readonly Mood Wet = new(0x2E3A4D, 0x6E7F94, 0x2B6B3C);
    private static readonly Mood Cold = new(0x5E779C, 0xB4C4DA, 0xF2F6FB);
    private static readonly Mood Dull = new(0x6F7C8E, 0xB7C0CB, 0x3A7F47);
    private static readonly Mood Dark = new(0x060B22, 0x22356B, 0x246B39);

    /// <summary>
    /// The order is clear, rain, snow, overcast, and callers that pick by index depend on it. They
    /// share the one array, so it must not be altered.
    /// </summary>
    public static Sprite[] Weather =>
        field ??= [Paint(Fair, Clear), Paint(Wet, Rain), Paint(Cold, Snow), Paint(Dull, Overcast)];

    public static Sprite[] TimesOfDay => field ??= [Paint(Fair, Day), Paint(Dark, Night)];

    /// <summary>
    /// The droop is in degrees below level: at 82 the sock hangs almost straight down, and at 2 it
    /// flies nearly flat.
    /// </summary>
    public static Sprite[] Winds =>
        field ??= [
            Paint(Fair, brush => Windsock(brush, droop: 82, gusts: 0)),
            Paint(Fair, brush => Windsock(brush, 42, 1)),
            Paint(Fair, brush => Windsock(brush, 2, 3)),
        ];

    private static Sprite Paint(Mood mood, Action<Brush> subject) =>
        new(
            Texture.Paint(
                Width * PixelsPerUnit,
                Height * PixelsPerUnit,
                canvas =>
                {
                    // Scaling comes first, so that the clip and all later drawing are measured in
                    // units.
                    canvas.Scale(PixelsPerUnit);
                    canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(Width, Height), 6), antialias: true);
                    using var sky = SKShader.CreateLinearGradient(
                        default,
                        new(0, Horizon),
                        new SKColor[] { Color.Hex(mood.Zenith), Color.Hex(mood.Haze) },
                        SKShaderTileMode.Clamp
                    );
                    using var paint = new SKPaint
                    {
                        IsAntialias = true,
                        Shader = sky,
                        StrokeCap = SKStrokeCap.Round,
                    };
                    canvas.DrawPaint(paint);
                    // A shader takes the place of the paint's colour, so if it stayed, the field
                    // and the subject would be drawn in sky.
                    paint.Shader = null;

                    var brush = new Brush(canvas, paint);
                    Field(brush, mood.Ground);
                    subject(brush);
                }
            )
        );

    private static void Field(Brush brush, int ground)
    {
        // The rectangle runs on below the picture, to 202, and the canvas cuts it off.
        brush.Canvas.DrawRect(0, Horizon, Width, Height, brush.Of(ground));
        // The lines are 28 apart at the horizon and 46 apart at the bottom, which gives the field
        // its depth. The leftmost goes from 16 to -38, and the middle one stays upright at 100.
        for (var line = -3; line <= 3; line++)
            brush.Line(100 + line * 28, Horizon + 1, 100 + line * 46, Height, 0xDDE8E0, 1);
        brush.Line(168, Horizon + 4, 168, 74, 0xFFC933, 2.5f);
        brush.Line(155, 74, 181, 74, 0xFFC933, 2.5f);
        brush.Line(155, 74, 155, 44, 0xFFC933, 2.5f);
        brush.Line(181, 74, 181, 44, 0xFFC933, 2.5f);
    }

    private static void Clear(Brush brush)
    {
        var middle = new Vector2(76, 45);
        brush.Disc(middle.X, middle.Y, 19, 0xFFE066);
        for (var ray = 0; ray < 12; ray++)
        {
            // Twelve rays stand 30 degrees apart. They begin 26 from the middle, which leaves a
            // gap around the disc of 19.
            var way = new Vector2(MathF.Cos(ray * MathF.Tau / 12), MathF.Sin(ray * MathF.Tau / 12));
            var (from, to) = (middle + way * 26, middle + way * 34);
            brush.Line(from.X, from.Y, to.X, to.Y, 0xFFE066, 3);
        }
    }

    private static void Rain(Brush brush)
    {
        foreach (var drop in Scatter("rain", 44))
            brush.Line(drop.X, drop.Y, drop.X - 3, drop.Y + 9, 0xA9D1F5, 1.2f);
        // The cloud comes after the drops, to cover those that fall behind it.
        brush.Cloud(78, 46, 1.25f, 0x9AA8BA);
    }

    private static void Snow(Brush brush)
    {
        foreach (var flake in Scatter("snow", 54))
            brush.Disc(flake.X, flake.Y, 1.8f, 0xFFFFFF);
        brush.Cloud(78, 46, 1.25f, 0xEDF2F9);
    }

    private static void Overcast(Brush brush)
    {
        brush.Cloud(128, 36, 1, 0x8B97A8);
        brush.Cloud(30, 40, 0.9f, 0x97A3B3);
        // The pale cloud is drawn last, so it stands in front of the two darker ones.
        brush.Cloud(82, 64, 1.25f, 0xDCE2EA);
    }

    private static void Day(Brush brush)
    {
        brush.Disc(64, 38, 22, 0xFFE066);
        brush.Cloud(92, 68, 0.9f, 0xFFFFFF);
    }

    private static void Night(Brush brush)
    {
        // Squeezing the heights keeps the stars in the sky: the lowest possible is 112 * 0.7 =
        // 78.4, above the horizon at 90.
        foreach (var star in Scatter("stars", 34))
            brush.Disc(star.X, star.Y * 0.7f, 0.9f, 0xDDE6FF);
        using var crescent = Shapes.Outline("M78 20a24 24 0 1 0 22 34 19 19 0 0 1-22-34z");
        brush.Canvas.DrawPath(crescent, brush.Of(0xF4F1D8));
    }

    /// <summary>
    /// The canvas is moved and turned for the sock and not put back, so the gusts and the pole must
    /// be drawn before it, and nothing may follow this subject.
    /// </summary>
    private static void Windsock(Brush brush, float droop, int gusts)
    {
        const int Bands = 5;
        const float BandLength = 11;
        for (var gust = 0; gust < gusts; gust++)
            brush.Line(12 + gust % 2 * 8, 30 + gust * 13, 42 + gust % 2 * 6, 30 + gust * 13, 0xFFFFFF, 2.5f);
        brush.Line(62, Horizon + 6, 62, 20, 0x27324A, 3);
        // The origin moves to the top of the pole first, so that the sock swings about that point
        // and not about the picture's corner.
        brush.Canvas.Translate(66, 26);
        brush.Canvas.RotateDegrees(droop);
        for (var band = 0; band < Bands; band++)
        {
            // Each band is narrower than the last, from a radius of 10 at the pole to 4.8 at the
            // fifth.
            var radius = 10 - band * 1.3f;
            brush.Canvas.DrawRect(
                2 + band * BandLength,
                -radius,
                BandLength,
                2 * radius,
                brush.Of(band % 2 == 0 ? 0xFF6A2B : 0xFFFFFF)
            );
        }
    }

    private static IEnumerable<Vector2> Scatter(string seed, int count)
    {
        var random = new RandomStream(seed);
        // The points are drawn from the stream only as they are read, so going through the same
        // result twice would give different points. Callers go through it once.
        return Enumerable.Range(0, count).Select(_ => new Vector2(random.Range(0f, Width), random.Range(0f, Height)));
    }

    /// <summary>
    /// The colours are written as 0xRRGGBB: the top of the sky, the sky at the horizon, and the
    /// grass.
    /// </summary>
    private readonly record struct Mood(int Zenith, int Haze, int Ground);

    private readonly record struct Brush(SKCanvas Canvas, SKPaint Paint)
    {
        /// <summary>
        /// This changes the one shared paint and returns it, so use the result at once: the next
        /// call recolours it. The width matters to lines only, and filled shapes leave it at 0.
        /// </summary>
        public SKPaint Of(int rgb, float width = 0)
        {
            (Paint.Color, Paint.StrokeWidth) = (Color.Hex(rgb), width);
            return Paint;
        }

        /// <summary>
        /// The paint's round caps add half the width beyond each end.
        /// </summary>
        public void Line(float x0, float y0, float x1, float y1, int rgb, float width) =>
            Canvas.DrawLine(x0, y0, x1, y1, Of(rgb, width));

        public void Disc(float x, float y, float radius, int rgb) => Canvas.DrawCircle(x, y, radius, Of(rgb));

        /// <summary>A cloud that rests on the given point.</summary>
        public void Cloud(float x, float y, float size, int rgb)
        {
            // The thick line is the flat base. It is 18 high and centred 9 above the point, so at
            // size 1 its lower edge lies exactly on y. The two discs end 3 and 4 above that, and
            // so only add humps on top.
            Line(x - 26 * size, y - 9 * size, x + 26 * size, y - 9 * size, rgb, 18 * size);
            Disc(x - 11 * size, y - 18 * size, 15 * size, rgb);
            Disc(x + 11 * size, y - 16 * size, 12 * size, rgb);
        }
    }
}
