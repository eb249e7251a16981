using SkiaSharp;

namespace Velkball.Engine;

/// <summary>A colour chosen by hue, saturation and brightness, from any sliders and any square linked to it.</summary>
public sealed class ColorPicker : Widget
{
    private Vector3 hsv = new(0, 0, 1);
    private Color color = Color.White;
    private bool isShowing;

    /// <summary>Raised at once on every real change, also one made by code.</summary>
    public event Action<Color>? Changed;

    /// <summary>Saturation across and brightness up. Its image is tinted with the pure hue.</summary>
    public PointPicker Square { get; private set; } = null!;

    public Slider Hue { get; private set; } = null!;

    public Color Color
    {
        get => color;
        set
        {
            ((SKColor)value).ToHsv(out var hue, out var saturation, out var brightness);
            // Greys have no hue, and the slider should not jump to red for them.
            hsv = new Vector3(saturation > 0 ? hue / 360 : hsv.X, saturation / 100, brightness / 100);
            Take(value);
        }
    }

    public static Color FromHsv(float hue, float saturation, float brightness)
    {
        var color = (SKColorF)SKColor.FromHsv(hue * 360 % 360, saturation * 100, brightness * 100);
        return new Color(color.Red, color.Green, color.Blue, 1);
    }

    public void Link(PointPicker square, Slider hue)
    {
        (Square, Hue) = (square, hue);
        square.Changed += point => Pick(new Vector3(hsv.X, point.X, point.Y));
        hue.Changed += value => Pick(hsv with { X = value });
        Take(color);
    }

    private void Pick(Vector3 picked)
    {
        if (isShowing)
            return;
        hsv = picked;
        Take(FromHsv(hsv.X, hsv.Y, hsv.Z));
    }

    private void Take(Color value)
    {
        isShowing = true;
        Hue.Value = hsv.X;
        Square.Point = new Vector2(hsv.Y, hsv.Z);
        Square.NormalColor = Square.FocusColor = FromHsv(hsv.X, 1, 1);
        Square.HoverColor = Square.PressedColor = Square.NormalColor;
        isShowing = false;
        if (color == value)
            return;
        color = value;
        Changed?.Invoke(value);
    }
}
