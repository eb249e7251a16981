using SkiaSharp;

namespace Velkball.Engine;

/// <summary>What a visual draws with. Its area starts at the top left, with y down.</summary>
internal readonly record struct DrawContext(SKCanvas Canvas, SKPaint Paint, SKRect Area, float Opacity, Color? Ink)
{
    /// <summary>Loads the paint with a colour, thinned by everything that fades this visual.</summary>
    public SKPaint Use(Color color)
    {
        Paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A * Opacity).Clamp();
        return Paint;
    }
}
