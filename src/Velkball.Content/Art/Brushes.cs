/*
 * Adds drawing helpers to a Skia canvas, in the canvas's current units. The fills and strokes make
 * a paint for one call and dispose of it. The helpers that move, scale or clip do so between Save
 * and Restore, so the change ends with the call.
 */
using SkiaSharp;

namespace Velkball.Content;

/// <summary>Flat colour on a canvas.</summary>
internal static class Brushes
{
    /// <summary>
    /// The caller disposes of the pen. Its width straddles the path, half on either side.
    /// </summary>
    public static SKPaint Pen(Color color, float width) =>
        new()
        {
            Color = color,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };

    extension(SKCanvas canvas)
    {
        public void Fill(SKPath shape, Color color)
        {
            using var brush = new SKPaint { Color = color, IsAntialias = true };
            canvas.DrawPath(shape, brush);
        }

        public void Fill(float left, float top, float right, float bottom, Color color)
        {
            using var brush = new SKPaint { Color = color };
            canvas.DrawRect(new SKRect(left, top, right, bottom), brush);
        }

        public void Stroke(SKPath shape, Color color, float width)
        {
            using var pen = Pen(color, width);
            canvas.DrawPath(shape, pen);
        }

        /// <summary>Fills a shape and a margin around it.</summary>
        public void FillGrown(SKPath shape, Color color, float margin)
        {
            // Only the outer half of a stroke shows, so a margin of 9 needs a width of 18. The
            // fill then covers the inner half.
            canvas.Stroke(shape, color, margin * 2);
            canvas.Fill(shape, color);
        }

        /// <summary>Draws with the origin moved and the units scaled. A negative scale faces the other way.</summary>
        public void At(float x, float y, float scale, Action draw)
        {
            canvas.Save();
            canvas.Translate(x, y);
            // Only the horizontal scale keeps its sign: -1.8 mirrors left to right and leaves the
            // picture upright.
            canvas.Scale(scale, Math.Abs(scale));
            draw();
            canvas.Restore();
        }

        public void FillRightHalf(SKPath shape, Color color)
        {
            canvas.Save();
            // Cuts at x 0 of the current units, so the shape must be centred there.
            canvas.ClipRect(canvas.LocalClipBounds with { Left = 0 });
            canvas.Fill(shape, color);
            canvas.Restore();
        }

        public void Inside(SKPath shape, Action draw)
        {
            canvas.Save();
            canvas.ClipPath(shape, antialias: true);
            draw();
            canvas.Restore();
        }
    }
}
