namespace Velkball.Engine;

/// <summary>An sRGB colour with straight alpha. Its channels are clamped only when it is drawn.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 1, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>How light it looks, 0 to 1.</summary>
    public readonly float Luminance => 0.299f * R + 0.587f * G + 0.114f * B;

    /// <summary>A colour written 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Brighter or darker by a factor, with the same alpha.</summary>
    public readonly Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public readonly Vector4 ToVector() => new(R, G, B, A);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public static implicit operator SkiaSharp.SKColor(Color color)
    {
        Color32 bytes = color;
        return new(bytes.R, bytes.G, bytes.B, bytes.A);
    }
}
