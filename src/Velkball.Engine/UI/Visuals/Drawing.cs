using SkiaSharp;

namespace Velkball.Engine;

/// <summary>Vector art drawn by a callback, and so sharp at any size.</summary>
public sealed class Drawing : Visual
{
    /// <summary>Draws into an area that starts at the top left, with y down.</summary>
    public Action<SKCanvas, SKRect>? Paint { get; set; }

    internal override void Draw(in DrawContext context)
    {
        var saved =
            context.Opacity < 1 ? context.Canvas.SaveLayer(context.Area, context.Use(Color)) : context.Canvas.Save();
        Paint?.Invoke(context.Canvas, context.Area);
        context.Canvas.RestoreToCount(saved);
    }
}
