/*
 * Lays text out once and then replays it cheaply on each draw. Fitting builds a whole block at a
 * given scale, checks its height and tries again smaller if it is too tall. Each attempt breaks
 * the text into lines, measures the widest, then turns every line into positioned glyph runs,
 * which Draw and DrawOutline repeat. All measuring and glyph making goes through one shared font
 * that Use resets, and the block owns its glyph runs until Dispose.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Velkball.Engine;

/// <summary>Everything that decides how text is set. A limit of 0 is no limit.</summary>
internal readonly record struct TextRequest(
    string Text,
    SKTypeface? Typeface,
    float FontSize,
    float Alignment,
    float LineHeight,
    float Tracking,
    bool IsRich,
    Vector2 Limit
);

/// <summary>Text broken into lines and turned into glyphs, ready to draw.</summary>
internal sealed partial class TextBlock : IDisposable
{
    private const float ShrinkStep = 0.92f;
    private const float SmallestScale = 0.4f;
    /// <summary>
    /// A share of the requested font size: at size 50 the stroke is 7 wide, half of it falling
    /// outside the letter's edge.
    /// </summary>
    private const float OutlineWidth = 0.14f;

    private static readonly SKFont Font = new()
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
    };

    /// <summary>
    /// At is the start of the run's baseline. A null colour leaves the choice to the caller of
    /// Draw.
    /// </summary>
    private readonly List<(SKTextBlob Glyphs, SKPoint At, Color? Color)> runs = [];
    private readonly TextRequest request;

    private TextBlock(TextRequest request, float scale)
    {
        // Set before anything else, as BreakLines, Width and Set read the field and not the
        // parameter.
        this.request = request;
        var lines = BreakLines(scale);
        // There is at least one line even for empty text, so the first can be read unchecked.
        var width = Width(lines[0]);
        for (var i = 1; i < lines.Count; i++)
            width = Math.Max(width, Width(lines[i]));
        float top = 0;
        foreach (var line in lines)
        {
            // An empty line has no spans to take a height from, so it gets that of the plain font
            // size.
            var size = line.Count == 0 ? request.FontSize * scale : line.Max(span => span.Size);
            var height = size * request.LineHeight;
            // Centring the capitals, and not the font's whole height, is what looks centred on a button.
            var baseline = top + (height + Use(request.Typeface, size).Metrics.CapHeight) / 2;
            // Alignment shares out the slack against the widest line: with a width of 100 and a
            // line of 60, 0.5 starts it at 20.
            Set(line, new SKPoint((width - Width(line)) * request.Alignment, baseline));
            top += height;
        }
        Size = new Vector2(width, top);
    }

    public Vector2 Size { get; }

    [GeneratedRegex(@"\n|[^\S\n]*\S+|[^\S\n]+")]
    private static partial Regex Words { get; }

    /// <summary>Sets the text, smaller and smaller until it is no higher than the limit.</summary>
    public static TextBlock Fitting(TextRequest request)
    {
        // Lines are broken afresh at each scale, as smaller words may need fewer lines. The
        // twelfth attempt, at about 0.3996, is the first below SmallestScale and is returned even
        // if still too tall.
        for (float scale = 1; ; scale *= ShrinkStep)
        {
            var block = new TextBlock(request, scale);
            if (request.Limit.Y <= 0 || block.Size.Y <= request.Limit.Y || scale < SmallestScale)
                return block;
            block.Dispose();
        }
    }

    /// <summary>
    /// Tracking is a share of the font size, added once per character, the last included.
    /// </summary>
    public static float Measure(ReadOnlySpan<char> text, SKTypeface? typeface, float size, float tracking) =>
        Use(typeface, size).MeasureText(text) + text.Length * tracking * size;

    public void Draw(in DrawContext context, Color color)
    {
        // The context's ink wins over a span's own colour, and that over the block's.
        foreach (var (glyphs, at, own) in runs)
            context.Canvas.DrawText(glyphs, at.X, at.Y, context.Use(context.Ink ?? own ?? color));
    }

    public void DrawOutline(in DrawContext context, Color color)
    {
        var paint = context.Use(color);
        paint.IsStroke = true;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeWidth = request.FontSize * OutlineWidth;
        foreach (var (glyphs, at, _) in runs)
            context.Canvas.DrawText(glyphs, at.X, at.Y, paint);
        // Put back to filling, or text drawn later with the same paint would come out as outlines.
        paint.IsStroke = false;
    }

    public void Dispose()
    {
        foreach (var run in runs)
            run.Glyphs.Dispose();
    }

    /// <summary>
    /// The result holds until the next call, which changes the same font.
    /// </summary>
    private static SKFont Use(SKTypeface? typeface, float size)
    {
        Font.Typeface = typeface ?? SKTypeface.Default;
        Font.Size = size;
        return Font;
    }

    private float Width(TextSpan span) => Measure(span.Text, request.Typeface, span.Size, request.Tracking);

    private float Width(List<TextSpan> line)
    {
        // In double, as the sums of floats have always been taken here.
        double sum = 0;
        foreach (var span in line)
            sum += Width(span);
        return (float)sum;
    }

    private List<List<TextSpan>> BreakLines(float scale)
    {
        var spans = request.IsRich
            ? Markup.Parse(request.Text, request.FontSize)
            : [new(request.Text, request.FontSize, null)];
        // Starting with one empty line means lines[^1] exists before any word arrives.
        List<List<TextSpan>> lines =
        [
            [],
        ];
        foreach (var span in spans)
        {
            // With nothing to wrap at, a line's words would only be joined again: the clocks change their text every
            // second of a play, and need not be taken apart to be set.
            if (request.Limit.X <= 0 && span.Text.Length > 0 && !span.Text.Contains('\n'))
                Append(lines[^1], span with { Size = span.Size * scale });
            else
                BreakWords(lines, span, scale);
        }
        return lines;
    }

    private void BreakWords(List<List<TextSpan>> lines, TextSpan span, float scale)
    {
        // Each word carries the blanks before it, so "to go" gives "to" and " go", and joining the
        // pieces restores the text.
        foreach (Match word in Words.Matches(span.Text))
        {
            var piece = span with { Text = word.Value, Size = span.Size * scale };
            if (piece.Text == "\n")
                lines.Add([]);
            else if (MustWrap(lines[^1], piece))
                lines.Add([piece with { Text = piece.Text.TrimStart() }]);
            else
                Append(lines[^1], piece);
        }
    }

    /// <summary>
    /// An empty line takes any word, so one wider than the limit overruns it instead of being
    /// split.
    /// </summary>
    private bool MustWrap(List<TextSpan> line, TextSpan word) =>
        request.Limit.X > 0 && line.Count > 0 && Width(line) + Width(word) > request.Limit.X;

    /// <summary>
    /// Joins neighbours of the same look, so that they share one glyph run.
    /// </summary>
    private static void Append(List<TextSpan> line, TextSpan piece)
    {
        if (line is [.., var last] && last.Size == piece.Size && last.Color == piece.Color)
            line[^1] = last with { Text = last.Text + piece.Text };
        else
            line.Add(piece);
    }

    private void Set(List<TextSpan> line, SKPoint at)
    {
        foreach (var span in line)
        {
            var font = Use(request.Typeface, span.Size);
            var offsets = font.GetGlyphOffsets(span.Text);
            for (var i = 0; i < offsets.Length; i++)
                offsets[i] += i * request.Tracking * span.Size;
            // The point is kept beside the glyphs, hence the height of 0. A span that yields no
            // glyphs adds no run, but X still moves on by its width.
            if (SKTextBlob.CreateHorizontal(span.Text, font, offsets, 0) is { } glyphs)
                runs.Add((glyphs, at, span.Color));
            at.X += Width(span);
        }
    }
}
