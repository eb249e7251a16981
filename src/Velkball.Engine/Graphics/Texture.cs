using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velkball.Engine;

/// <summary>A picture whose pixels stay readable. Row 0 is the bottom one, and alpha is straight.</summary>
public sealed class Texture(int width, int height) : INamedResource, IPicture
{
    /// <summary>No picture of ours comes near this, so a file that claims more is damaged.</summary>
    internal const int LargestSide = 8192;

    public string Name { get; set; } = "";

    public int Width { get; private set; } = width;

    public int Height { get; private set; } = height;

    /// <summary>Row by row from the bottom. Call <see cref="Apply"/> after writing.</summary>
    public Color32[] Pixels { get; private set; } = new Color32[width * height];

    /// <summary>Goes up whenever the picture changes, so that a renderer uploads it only then.</summary>
    public int Version { get; private set; }

    /// <summary>Whether it tiles beyond its edges.</summary>
    public bool Repeats { get; set; }

    public ref Color32 this[int x, int y] => ref Pixels[y * Width + x];

    private SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public static Texture Solid(Color color, int width = 1, int height = 1)
    {
        var texture = new Texture(width, height);
        Array.Fill(texture.Pixels, color);
        return texture;
    }

    /// <summary>Paints a new picture on a clear canvas whose origin is at the top left.</summary>
    public static unsafe Texture Paint(int width, int height, Action<SKCanvas> paint)
    {
        // Painted straight into its own pixels: for a large picture, copies cost more than the drawing.
        var texture = new Texture(width, height);
        fixed (Color32* pixels = texture.Pixels)
        {
            using var surface = SKSurface.Create(texture.Layout.WithAlphaType(SKAlphaType.Premul), (nint)pixels);
            paint(surface.Canvas);
        }
        texture.StraightenAlpha();
        texture.FlipRows();
        return texture;
    }

    /// <summary>Reads a PNG, JPEG or TGA file's bytes. A damaged one is logged and gives null.</summary>
    /// <param name="largestSide">A picture that claims to be wider or taller counts as damaged, and is never unpacked.</param>
    public static Texture? Decode(byte[] bytes, string name = "", int largestSide = LargestSide)
    {
        var texture = DecodeWithCodec(bytes, largestSide) ?? TgaReader.Read(bytes, largestSide);
        if (texture is null)
            Log.Warning($"The picture \"{name}\" is damaged, and is treated as missing.");
        else
            texture.Name = name;
        return texture;
    }

    /// <summary>Announces that <see cref="Pixels"/> were written.</summary>
    public void Apply() => Version++;

    public Texture Copy() =>
        new(0, 0)
        {
            Name = Name,
            Width = Width,
            Height = Height,
            Pixels = [.. Pixels],
            Repeats = Repeats,
        };

    /// <summary>Scales the picture in place, bilinearly.</summary>
    public void Resize(int width, int height)
    {
        if (width == Width && height == Height)
            return;

        using var image = ToImage();
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        Pixels = Paint(width, height, canvas => canvas.DrawImage(image, SKRect.Create(width, height), sampling)).Pixels;
        (Width, Height) = (width, height);
        Apply();
    }

    /// <summary>An upright copy for drawing on a canvas. The caller disposes of it.</summary>
    public SKImage ToImage()
    {
        using var bitmap = new SKBitmap(Layout);
        CopyFlipped(MemoryMarshal.AsBytes(Pixels.AsSpan()), bitmap.GetPixelSpan());
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    public byte[] EncodePng()
    {
        using var image = ToImage();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static Texture? DecodeWithCodec(byte[] bytes, int largestSide)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (
            codec is not { Info: { Width: > 0, Height: > 0 } size }
            || size.Width > largestSide
            || size.Height > largestSide
        )
            return null;

        var texture = new Texture(size.Width, size.Height);
        using var bitmap = new SKBitmap(texture.Layout);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        texture.CopyFlipped(bitmap.GetPixelSpan(), MemoryMarshal.AsBytes(texture.Pixels.AsSpan()));
        return texture;
    }

    private void StraightenAlpha()
    {
        foreach (ref var pixel in Pixels.AsSpan())
        {
            if (pixel.A is > 0 and < 255)
                pixel = new(Divide(pixel.R, pixel.A), Divide(pixel.G, pixel.A), Divide(pixel.B, pixel.A), pixel.A);
        }

        static byte Divide(byte channel, byte alpha) => (byte)Math.Min(255, (channel * 255 + alpha / 2) / alpha);
    }

    internal void FlipRows()
    {
        var spare = new Color32[Width];
        for (var row = 0; row < Height / 2; row++)
        {
            var lower = Pixels.AsSpan(row * Width, Width);
            var upper = Pixels.AsSpan((Height - 1 - row) * Width, Width);
            lower.CopyTo(spare);
            upper.CopyTo(lower);
            spare.CopyTo(upper);
        }
    }

    private void CopyFlipped(ReadOnlySpan<byte> from, Span<byte> to)
    {
        var stride = Layout.RowBytes;
        for (var row = 0; row < Height; row++)
            from.Slice(row * stride, stride).CopyTo(to[((Height - 1 - row) * stride)..]);
    }
}
