using SkiaSharp;
using static Velkball.Content.Kit;

namespace Velkball.Content;

/// <summary>The input users, the broadcaster of presses, and the touch controls.</summary>
internal static class InputServices
{
    /// <summary>Wide enough that a trembling mouse still clicks instead of swiping.</summary>
    private const float TapRadius = 30;

    private const int PictureSize = 128;

    public static void Build()
    {
        new Entity("Users").Add<UserManager>();
        new Entity("Action Listener").Add<ActionListenerManager>();

        var touch = Overlay(
            "Touch Controls",
            0,
            reference: null,
            Picture(0, 0).As(out Image ring),
            Picture(0, 0).As(out Image knob)
        ).Entity;
        var stick = touch.Add(
            new TouchStick
            {
                IdleRing = Circle(0.05f, 0.3f),
                BusyRing = Circle(0.12f, 0.7f),
                IdleKnob = Circle(0.3f, 0.3f),
                BusyKnob = Circle(0.8f, 1),
            }
        );
        touch.Add(new TouchStickView(stick, ring, knob));
        touch.Add(new MobileControllerManager { sensitivity = TapRadius, touchStickControl = stick });
    }

    private static Sprite Circle(float fillAlpha, float rimAlpha)
    {
        const float Middle = PictureSize / 2f;
        using var fill = new SKPaint { IsAntialias = true, Color = Theme.Text.WithAlpha(fillAlpha) };
        using var rim = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 4,
            Color = Theme.Text.WithAlpha(rimAlpha),
        };
        return new(
            Texture.Paint(
                PictureSize,
                PictureSize,
                canvas =>
                {
                    canvas.DrawCircle(Middle, Middle, Middle - 3, fill);
                    canvas.DrawCircle(Middle, Middle, Middle - 3, rim);
                }
            )
        );
    }
}
