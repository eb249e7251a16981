/*
 * Draws the lines, arrows, crosses and zones of the play diagrams on a canvas that the caller owns
 * and has already scaled. All marks share one paint: Pen and Brush set it up afresh and hand it
 * out, so it must be used before either is called again. Dispose frees that paint and leaves the
 * canvas alone.
 */
using SkiaSharp;

namespace Velkball.Content;

/// <summary>The marks of a coach's board, in half units of the field with y pointing downfield.</summary>
internal sealed class Chalk(SKCanvas canvas) : IDisposable
{
    public const float PlayerRadius = 0.85f;

    private const float Stroke = 0.42f;
    private const float ArrowLength = 1.5f;
    /// <summary>
    /// Reaches to either side of the path, so the whole bar is 1.6 long.
    /// </summary>
    private const float BarLength = 0.8f;

    private readonly SKPaint paint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public void Line(Color color, float width, params ReadOnlySpan<Vector2> points)
    {
        using var path = PathThrough(points);
        canvas.DrawPath(path, Pen(color, width));
    }

    public void Dashes(Color color, Vector2 from, Vector2 to)
    {
        // Round caps add half the line's width to both ends of a dash. At a width of 0.336, the
        // 0.5 and 0.9 show as marks of about 0.84 and gaps of about 0.56.
        using var dashes = SKPathEffect.CreateDash([0.5f, 0.9f], 0);
        paint.PathEffect = dashes;
        Line(color, Stroke * 0.8f, from, to);
        // Pen does not reset the effect, so without this every later line would be dashed too.
        paint.PathEffect = null;
    }

    /// <summary>A path that somebody runs.</summary>
    public void Arrow(Color color, params ReadOnlySpan<Vector2> points)
    {
        Line(color, Stroke, points);
        // Direction comes from the last two points, so a path needs at least two, and those two
        // must differ.
        Head(color, points[^2], points[^1]);
    }

    public void Head(Color color, Vector2 from, Vector2 tip)
    {
        var ahead = (tip - from).Normalized() * ArrowLength;
        var across = new Vector2(ahead.Y, -ahead.X) * 0.55f;
        // A triangle around the tip: its point lies 0.9 ahead, its base 0.6 behind and 0.825 to
        // either side. It is left open, since a fill closes it.
        using var head = PathThrough([tip + ahead * 0.6f, tip - ahead * 0.4f + across, tip - ahead * 0.4f - across]);
        canvas.DrawPath(head, Brush(color));
    }

    /// <summary>A path that ends in a block.</summary>
    public void Block(Color color, params ReadOnlySpan<Vector2> points)
    {
        var ahead = (points[^1] - points[^2]).Normalized() * BarLength;
        var across = new Vector2(ahead.Y, -ahead.X);
        Line(color, Stroke * 0.7f, points);
        Line(color, Stroke * 0.7f, points[^1] - across, points[^1] + across);
    }

    public void Attacker(Color color, Vector2 at) => canvas.DrawCircle(at.X, at.Y, PlayerRadius, Brush(color));

    public void Defender(Color color, Vector2 at)
    {
        const float Arm = PlayerRadius * 0.8f;
        Line(color, Stroke, at + new Vector2(-Arm, -Arm), at + new Vector2(Arm, Arm));
        Line(color, Stroke, at + new Vector2(-Arm, Arm), at + new Vector2(Arm, -Arm));
    }

    public void Zone(Color color, Vector2 at, Vector2 radii)
    {
        // The fill goes first, so that the outline stays whole on top of it.
        canvas.DrawOval(at.X, at.Y, radii.X, radii.Y, Brush(color.WithAlpha(0.38f)));
        canvas.DrawOval(at.X, at.Y, radii.X, radii.Y, Pen(color, Stroke / 2));
    }

    public void Dispose() => paint.Dispose();

    private static SKPath PathThrough(ReadOnlySpan<Vector2> points)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(points[0].X, points[0].Y);
        foreach (var point in points[1..])
            path.LineTo(point.X, point.Y);
        // The caller owns the path and has to dispose of it.
        return path.Detach();
    }

    private SKPaint Pen(Color color, float width)
    {
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (color, true, width);
        return paint;
    }

    private SKPaint Brush(Color color)
    {
        (paint.Color, paint.IsStroke) = (color, false);
        return paint;
    }
}
