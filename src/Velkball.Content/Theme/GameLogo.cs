/*
 * Draws the logo as a function of time, so that a still and an animation share one painter. Paint
 * fits a 1040 by 250 design into the given area, then turns the seconds into a progress from 0 to
 * 1 for each part and hands it to that part's painter. Letter outlines are set once, when the
 * class is first used, and moved as whole paths after that. All painters share one brush, which
 * Use recolours just before a draw.
 */
using SkiaSharp;

namespace Velkball.Content;

/// <summary>The game's logo: a ball in flight, the name, and a yard line. The splash shows it coming together.</summary>
public static class GameLogo
{
    /// <summary>
    /// Leaves a short hold at the end: the last letter is in place at 0.88 + 7 * 0.04 + 0.25 = 1.41
    /// s and the yard line at 1.2 + 0.7 = 1.9 s.
    /// </summary>
    public const float FilmLength = 2.3f;

    private const string Name = "VELKBALL";
    private const int FirstAccentLetter = 4;
    private const float NameLeft = 330;
    private const float Baseline = 178;
    private const float LetterSize = 196;
    private const int YardTicks = 21;

    // When each part comes in, in seconds.
    private const float BallLands = 0.88f;
    private const float LetterInterval = 0.04f;
    private const float LetterFlight = 0.25f;
    private const float LineStarts = 1.2f;
    private const float LineFlight = 0.7f;

    private static readonly SKSize Size = new(1040, 250);
    private static readonly SKPoint BallCenter = new(190, 122);
    private static readonly SKPath Ball = Shapes.Outline("M-126 0C-84-98 84-98 126 0 84 98-84 98-126 0z");
    private static readonly SKPath Laces = Shapes.Outline(
        "M-44 0h88M-33-16v32M-11-16v32M11-16v32M33-16v32M-72-60q-14 60 0 120M72-60q14 60 0 120"
    );
    private static readonly (float Y, float Length)[] Streaks = [(92, 74), (122, 62), (152, 56)];
    private static readonly (SKPath[] Paths, float Width) Letters = SetLetters();
    private static readonly SKPaint Brush = new()
    {
        IsAntialias = true,
        StrokeWidth = 9,
        StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>
    /// The height follows from the design's proportions, so a width of 520 gives 125. Painting at
    /// FilmLength shows every part at rest.
    /// </summary>
    public static Drawing Build(float width) =>
        Kit.Art(width, width * Size.Height / Size.Width, (canvas, area) => Paint(canvas, area, FilmLength))
            .Named("Logo");

    public static void Paint(SKCanvas canvas, SKRect area, float seconds)
    {
        var place = area.AspectFit(Size);
        canvas.Translate(place.Left, place.Top);
        canvas.Scale(place.Width / Size.Width);
        // The order is the stacking order: the ball comes last and passes over the letters and the
        // line.
        PaintYardLine(canvas, Eased(seconds, LineStarts, LineFlight));
        for (var i = 0; i < Name.Length; i++)
            PaintLetter(canvas, i, Eased(seconds, BallLands + i * LetterInterval, LetterFlight));
        PaintBall(canvas, Eased(seconds, 0, BallLands));
    }

    /// <summary>
    /// Clamping holds a part at its start before its time and at its end afterwards. The yard line
    /// at 1.55 s is at (1.55 - 1.2) / 0.7 = 0.5 before easing.
    /// </summary>
    private static float Eased(float seconds, float start, float length) =>
        Ease.SharpOut.Apply(Maths.Clamp01((seconds - start) / length));

    /// <summary>
    /// Sets colour and stroke mode together, so neither leaks in from the previous draw. The result
    /// is the shared brush: draw with it before the next call.
    /// </summary>
    private static SKPaint Use(Color color, bool asLine = false)
    {
        (Brush.Color, Brush.IsStroke) = (color, asLine);
        return Brush;
    }

    private static void PaintBall(SKCanvas canvas, float arrived)
    {
        var toGo = 1 - arrived;
        canvas.Save();
        // Squaring only the height bends the flight into an arc: halfway, the ball is 450 to the
        // left but just 65 too low.
        canvas.Translate(-900 * toGo, 260 * toGo * toGo);
        // Streaks slant with their height: at rest the lowest runs from 6 to 56 and the highest
        // from 24 to 86. In flight their tails reach up to 500 further back.
        foreach (var (y, length) in Streaks)
            canvas.DrawLine(
                6 - 500 * toGo + (Streaks[^1].Y - y) * 0.3f,
                y,
                length + (Streaks[^1].Y - y) * 0.2f,
                y,
                Use(Theme.Text.WithAlpha(arrived), asLine: true)
            );
        canvas.Translate(BallCenter);
        canvas.RotateDegrees(-35 - 540 * toGo);
        canvas.DrawPath(Ball, Use(Theme.Accent.WithAlpha(arrived)));
        // Keeps the ends of the laces inside the ball. The clip lasts until Restore.
        canvas.ClipPath(Ball, antialias: true);
        canvas.DrawPath(Laces, Use(Theme.Ink, asLine: true));
        canvas.Restore();
    }

    private static void PaintLetter(SKCanvas canvas, int index, float arrived)
    {
        canvas.Save();
        // One offset serves all letters, because each path already contains its place in the word.
        canvas.Translate(NameLeft + 140 * (1 - arrived), Baseline);
        canvas.DrawPath(
            Letters.Paths[index],
            Use((index < FirstAccentLetter ? Theme.Text : Theme.Accent).WithAlpha(arrived))
        );
        canvas.Restore();
    }

    private static void PaintYardLine(SKCanvas canvas, float drawn)
    {
        const float Top = Baseline + 22;
        canvas.Save();
        canvas.Translate(NameLeft - 2, Top);
        canvas.Skew(-0.12f, 0);
        canvas.DrawRect(0, 0, Letters.Width * drawn, 5, Use(Theme.Text));
        // Ticks appear as the line grows: at half way, 0 to 10 are drawn. The last, tick 20, ends
        // flush with the line, and every fifth is long. Brush still has the fill set for the line.
        for (var tick = 0; tick < YardTicks * drawn; tick++)
            canvas.DrawRect((Letters.Width - 5) * tick / (YardTicks - 1), 0, 5, tick % 5 == 0 ? 28 : 16, Brush);
        canvas.Restore();
    }

    private static (SKPath[], float) SetLetters()
    {
        // The whole word is laid out first, so letters that move on their own still land with the
        // spacing of the set word. Its measured width also sets the length of the yard line.
        using var font = new SKFont(Fonts.Title, LetterSize);
        var places = font.GetGlyphPositions(Name);
        return (
            [.. Name.Select((letter, i) => font.GetTextPath(letter.ToString(), places[i]))],
            font.MeasureText(Name)
        );
    }
}
