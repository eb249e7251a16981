using SkiaSharp;

namespace Velkball.Engine;

/// <summary>Draws every enabled <see cref="Canvas"/> onto a Skia canvas, in a window or off screen.</summary>
public sealed class UiPainter
{
    // Text may overhang its rectangle a little, so only what is well outside a clip is skipped.
    private const float Overhang = 16;
    private const float FaintestScene = 0.05f;

    private readonly DisplayList list = new();
    private readonly SKPaint paint = new();

    /// <summary>Whether plates that fill the screen let so little through that what is behind them is not worth drawing.</summary>
    public bool HidesScene
    {
        get
        {
            float showing = 1;
            foreach (var (widget, place) in list.Items)
            {
                if (widget is Image { PlateOpacity: > 0 and var opacity } && FillsScreen(place))
                    showing *= 1 - opacity * place.Alpha;
            }
            return showing < FaintestScene;
        }
    }

    /// <summary>Lays out the screens as they are now, for the next picture.</summary>
    public void LayOut() => list.Build(cull: true);

    /// <summary>Draws what was laid out over what is there. The size is the target's, in pixels.</summary>
    public void Draw(SKCanvas target, int width, int height)
    {
        var saved = target.Save();
        target.Translate(0, height);
        target.Scale(width / Screen.Size.X, -height / Screen.Size.Y);
        foreach (var (widget, place) in list.Items)
        {
            if (widget is Visual visual && place.Clip.GapTo(place.InCanvas).Length() < Overhang)
                Draw(target, visual, place);
        }
        target.RestoreToCount(saved);
    }

    private static bool FillsScreen(in ScreenPlace place) =>
        place.Covers(Vector2.One)
        && place.Covers(Screen.Size - Vector2.One)
        && place.Covers(new Vector2(1, Screen.Height - 1))
        && place.Covers(new Vector2(Screen.Width - 1, 1));

    private void Draw(SKCanvas target, Visual visual, in ScreenPlace place)
    {
        var opacity = place.Alpha * visual.Alpha;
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
