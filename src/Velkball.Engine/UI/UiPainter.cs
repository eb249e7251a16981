using SkiaSharp;

namespace Velkball.Engine;

/// <summary>Draws every enabled <see cref="Canvas"/> onto a Skia canvas, in a window or off screen.</summary>
public sealed class UiPainter
{
    // Text may overhang its rectangle a little, so only what is well outside a clip is skipped.
    private const float Overhang = 16;

    private readonly DisplayList list = new();
    private readonly SKPaint paint = new();

    /// <summary>Draws over what is there. The size is the target's, in pixels.</summary>
    public void Draw(SKCanvas target, int width, int height)
    {
        list.Build(cull: true);
        int saved = target.Save();
        target.Translate(0, height);
        target.Scale(width / Screen.Size.X, -height / Screen.Size.Y);
        foreach (var (widget, place) in list.Items)
        {
            if (widget is Visual visual && place.Clip.GapTo(place.InCanvas).Length() < Overhang)
                Draw(target, visual, place);
        }
        target.RestoreToCount(saved);
    }

    private void Draw(SKCanvas target, Visual visual, in ScreenPlace place)
    {
        float opacity = place.Alpha * visual.Alpha;
        if (opacity <= 0)
            return;

        target.Save();
        target.Concat(place.CanvasToScreen);
        if (place.Clip != Box.Everything)
            target.ClipRect(new SKRect(place.Clip.Min.X, place.Clip.Min.Y, place.Clip.Max.X, place.Clip.Max.Y));
        // Visuals draw as Skia does: from their top left corner, with y down.
        var m = new Matrix3x2(1, 0, 0, -1, 0, place.Extent.Y) * place.ToCanvas;
        target.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

        paint.Reset();
        paint.IsAntialias = true;
        visual.Draw(new DrawContext(target, paint, SKRect.Create(place.Extent.X, place.Extent.Y), opacity, place.Ink));
        target.Restore();
    }
}
