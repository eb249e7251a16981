/*
 * Paints a target into a texture, lays it on a flat square at the landing script's height, and
 * returns the entity switched off, so a caller must activate it.
 */
using SkiaSharp;

namespace Velkball.Content;

/// <summary>The target drawn on the grass where a pass or kick will come down.</summary>
internal static class LandingMarker
{
    private const int Pixels = 128;
    private const float Diameter = 1.1f;

    public static Entity Build()
    {
        var marker = new Entity("Landing Spot");
        marker.Transform.Position = Vector3.UnitY * LandingSpotScript.Height;
        var material = Material.Overlay(Theme.Accent, Texture.Paint(Pixels, Pixels, PaintTarget));
        marker.Add(new MeshRenderer(new MeshBuilder().Floor(Vector3.Zero, Diameter, Diameter).Build(), material));
        marker.Add(new LandingSpotScript { trans = marker.Transform });
        marker.SetActive(false);
        return marker;
    }

    private static void PaintTarget(SKCanvas canvas)
    {
        // With the origin at the centre, the circles need no offsets and each rotation below turns
        // about the middle.
        canvas.Translate(Pixels / 2f, Pixels / 2f);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(50) };
        canvas.DrawCircle(0, 0, 50, paint);
        paint.Color = SKColors.White;
        canvas.DrawCircle(0, 0, 9, paint);
        (paint.IsStroke, paint.StrokeWidth) = (true, 8);
        canvas.DrawCircle(0, 0, 50, paint);
        for (var tick = 0; tick < 4; tick++)
        {
            // Each tick crosses the ring, whose stroke spans 46 to 54, and stops at 62, inside the
            // texture's half width of 64.
            canvas.DrawLine(30, 0, 62, 0, paint);
            canvas.RotateDegrees(90);
        }
    }
}
