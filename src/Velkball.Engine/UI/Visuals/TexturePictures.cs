using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velkball.Engine;

/// <summary>One Skia image per texture, so that each is sent to the graphics card once.</summary>
internal static class TexturePictures
{
    private static readonly ConditionalWeakTable<Texture, StrongBox<Cached<(Texture, int), SKImage>>> pictures = [];

    public static SKImage Of(Texture texture) =>
        pictures.GetOrCreateValue(texture).Value.Get((texture, texture.Version), static key => Copy(key.Item1));

    private static SKImage Copy(Texture texture)
    {
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var straight = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(texture.Pixels.AsSpan()));
        // Filtering straight alpha would bleed the colour of clear pixels into a logo's edge.
        var premultiplied = SKImage.Create(format.WithAlphaType(SKAlphaType.Premul));
        using var pixels = premultiplied.PeekPixels();
        straight.ReadPixels(pixels);
        return premultiplied;
    }
}
