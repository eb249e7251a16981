using SkiaSharp;

namespace Velkball.Engine;

/// <summary>Text, with &lt;color&gt; and &lt;size&gt; markup.</summary>
public sealed class Label : Visual, ISelfSizing
{
    private Cached<TextRequest, TextBlock> block;

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>The text as it reads on the screen, without its markup.</summary>
    public string PlainText => RichText ? string.Concat(Markup.Parse(Text, FontSize).Select(span => span.Text)) : Text;

    public SKTypeface? Typeface { get; set; }

    public float FontSize { get; set; } = 20;

    /// <summary>Where the text sits in the rectangle, as one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The distance between lines, in font sizes.</summary>
    public float LineHeight { get; set; } = 1.25f;

    /// <summary>Extra room after each character, in font sizes.</summary>
    public float Tracking { get; set; }

    public bool RichText { get; set; } = true;

    public bool Wraps { get; set; }

    /// <summary>Makes text smaller rather than let it leave the rectangle.</summary>
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>Sizes the rectangle to the text.</summary>
    public bool FitsWidth { get; set; }

    /// <inheritdoc cref="FitsWidth"/>
    public bool FitsHeight { get; set; }

    /// <summary>An edge around the letters, for text that stands over the 3D picture.</summary>
    public Color? Outline { get; set; }

    /// <summary>How wide a piece of plain text is at this label's size.</summary>
    public float WidthOf(ReadOnlySpan<char> text) => TextBlock.Measure(text, Typeface, FontSize, Tracking);

    void ISelfSizing.Measure()
    {
        if (!FitsWidth && !FitsHeight)
            return;
        var needed = BlockFor(Rect.Extent).Size;
        Rect.Size = new Vector2(FitsWidth ? needed.X : Rect.Size.X, FitsHeight ? needed.Y : Rect.Size.Y);
    }

    internal override void Draw(in DrawContext context)
    {
        if (Text.Length == 0)
            return;
        var room = new Vector2(context.Area.Width, context.Area.Height);
        var text = BlockFor(room);
        var scale = ShrinksToFit && room.X > 0 && text.Size.X > room.X ? room.X / text.Size.X : 1;
        var spare = room - text.Size * scale;
        context.Canvas.Translate(spare.X * Alignment.X, spare.Y * (1 - Alignment.Y));
        context.Canvas.Scale(scale);
        if (Outline is { } outline && context.Ink is null)
            text.DrawOutline(context, outline);
        text.Draw(context, Color);
    }

    private TextBlock BlockFor(Vector2 room)
    {
        var limit = Wraps ? new Vector2(room.X, ShrinksToFit && !FitsHeight ? room.Y : 0) : Vector2.Zero;
        var request = new TextRequest(Text, Typeface, FontSize, Alignment.X, LineHeight, Tracking, RichText, limit);
        return block.Get(request, TextBlock.Fitting);
    }
}
