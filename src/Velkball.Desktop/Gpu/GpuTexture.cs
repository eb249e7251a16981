namespace Velkball.Desktop;

/// <summary>A texture on the card, sent again only when its pixels have changed.</summary>
/// <param name="premultiplied">For textures whose alpha is used: without it, clear pixels darken their neighbours.</param>
internal sealed class GpuTexture(bool premultiplied) : IDisposable
{
    private readonly uint handle = Gl.GenTexture();
    private static Color32[] scratch = [];

    private int version = -1;

    public static void Bind(Sampler sampler, uint handle)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)sampler);
        Gl.BindTexture(TextureTarget.Texture2D, handle);
    }

    /// <summary>Sets how the bound texture is read.</summary>
    public static void SetSampling(GLEnum shrinking, GLEnum wrapping)
    {
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrapping);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrapping);
    }

    public void Bind(Sampler sampler, Texture texture)
    {
        Bind(sampler, handle);
        if (version == texture.Version)
            return;

        version = texture.Version;
        ReadOnlySpan<Color32> pixels = premultiplied ? Premultiplied(texture.Pixels) : texture.Pixels;
        Gl.TexImage2D<Color32>(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)texture.Width,
            (uint)texture.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );
        Gl.GenerateMipmap(TextureTarget.Texture2D);
        // Blending two mipmaps doubles the cost of every read in software.
        SetSampling(
            IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear,
            texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge
        );
    }

    public void Dispose() => Gl.DeleteTexture(handle);

    /// <summary>The pixels with their colours weighed by their alpha, in a buffer that every upload shares.</summary>
    private static ReadOnlySpan<Color32> Premultiplied(Color32[] pixels)
    {
        if (scratch.Length < pixels.Length)
            scratch = new Color32[pixels.Length];
        for (var i = 0; i < pixels.Length; i++)
            scratch[i] = Premultiply(pixels[i]);
        return scratch.AsSpan(0, pixels.Length);
    }

    private static Color32 Premultiply(Color32 pixel) =>
        new((byte)(pixel.R * pixel.A / 255), (byte)(pixel.G * pixel.A / 255), (byte)(pixel.B * pixel.A / 255), pixel.A);
}
