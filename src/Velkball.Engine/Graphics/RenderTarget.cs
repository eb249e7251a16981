using SkiaSharp;

namespace Velkball.Engine;

/// <summary>A picture that a camera draws into. It lives on the graphics card, so without a window it stays empty.</summary>
public sealed class RenderTarget(int width, int height) : IPicture
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>What was last drawn, for the interface to show. Set by the picture device.</summary>
    public SKImage? Image { get; set; }

    /// <summary>A copy of what was last drawn; clear when nothing draws.</summary>
    public Texture ReadPixels() => Pictures.Device?.Read(this) ?? new Texture(Width, Height);
}
