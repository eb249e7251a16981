using SkiaSharp;

namespace Velkball.Desktop;

/// <summary>A render target on the card. A model shown in a screen is looked at closely, so it is always multisampled.</summary>
internal sealed class GpuTarget : IDisposable
{
    private const int Samples = 4;

    public GpuTarget(RenderTarget target)
    {
        var size = new Resolution(target.Width, target.Height);
        Canvas = new FrameBuffer(size, Samples);
        Picture = new FrameBuffer(size, samples: 0);
        Picture.Clear(Color.Clear);
    }

    /// <summary>Drawn into, and then copied to <see cref="Picture"/>.</summary>
    public FrameBuffer Canvas { get; }
    public FrameBuffer Picture { get; }

    /// <summary>Held here so that it is let go on the drawing thread, not by a finaliser.</summary>
    public SKImage? Image { get; set; }

    public void Dispose()
    {
        Image?.Dispose();
        Canvas.Dispose();
        Picture.Dispose();
    }
}
