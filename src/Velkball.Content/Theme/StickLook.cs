/*
 * Paints the round pictures of an on-screen touch stick and attaches what shows them. Dress fills
 * the idle and busy sprites through Round, adds a TouchStickView that holds one picture for the
 * ring and one for the knob, then parents an overlay with both to the stick. A call paints four
 * new textures and adds another view, so call it once per stick.
 */
using SkiaSharp;
using static Velkball.Content.Kit;

namespace Velkball.Content;

internal static class StickLook
{
    private const int Order = 800;
    private const int Side = 128;

    /// <summary>Gives the stick its pictures, and a canvas that goes wherever it goes.</summary>
    public static TouchStick Dress(TouchStick stick)
    {
        (stick.IdleRing, stick.BusyRing) = (
            Round(Theme.Ink.WithAlpha(0.2f), Theme.Muted),
            Round(Theme.Ink.WithAlpha(0.4f), Theme.Text)
        );
        (stick.IdleKnob, stick.BusyKnob) = (
            Round(Theme.Text.WithAlpha(0.4f), Theme.Muted),
            Round(Theme.Accent, Theme.Ink)
        );

        var view = stick.Entity.Add(
            new TouchStickView
            {
                Stick = stick,
                Ring = Picture(0, 0),
                Knob = Picture(0, 0),
            }
        );
        Overlay("Stick", Order, reference: null, view.Ring, view.Knob).Transform.SetParent(stick.Transform);
        return stick;
    }

    private static Sprite Round(Color fill, Color edge) =>
        new(
            Texture.Paint(
                Side,
                Side,
                canvas =>
                {
                    using var paint = new SKPaint
                    {
                        IsAntialias = true,
                        Color = fill,
                        StrokeWidth = 3,
                    };
                    // Side is 128, so the radius is 60 around (64, 64). The second circle's
                    // stroke, 3 wide, reaches 61.5, which keeps its smoothed edge inside the
                    // texture.
                    canvas.DrawCircle(Side / 2, Side / 2, Side / 2 - 4, paint);
                    (paint.IsStroke, paint.Color) = (true, edge);
                    canvas.DrawCircle(Side / 2, Side / 2, Side / 2 - 4, paint);
                }
            )
        );
}
