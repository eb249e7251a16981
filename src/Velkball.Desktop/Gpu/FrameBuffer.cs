namespace Velkball.Desktop;

/// <summary>Somewhere to draw, with depth and stencil: the window, a texture, or a multisampled buffer.</summary>
internal sealed unsafe class FrameBuffer : IDisposable
{
    public const int StencilBits = 8;

    private readonly uint[] renderBuffers = [];

    /// <summary>The window's own buffer.</summary>
    public FrameBuffer(Resolution size) => Size = size;

    /// <param name="samples">0 for a buffer that can be read as a texture.</param>
    public FrameBuffer(Resolution size, int samples)
    {
        (Size, Samples, Handle) = (size, samples, Gl.GenFramebuffer());
        Bind();
        if (samples > 0)
        {
            renderBuffers =
            [
                Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment),
                Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0),
            ];
            return;
        }

        // Its depth can be read too, so that a pass over the picture can tell where one thing stands before another.
        DepthTexture = Gl.GenTexture();
        GpuTexture.Bind(Sampler.Depth, DepthTexture);
        Gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Depth24Stencil8,
            (uint)size.Width,
            (uint)size.Height,
            0,
            PixelFormat.DepthStencil,
            PixelType.UnsignedInt248,
            null
        );
        GpuTexture.SetSampling(GLEnum.Nearest, GLEnum.ClampToEdge);
        Gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthStencilAttachment,
            TextureTarget.Texture2D,
            DepthTexture,
            0
        );
        ColorTexture = Gl.GenTexture();
        GpuTexture.Bind(Sampler.Picture, ColorTexture);
        Gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)size.Width,
            (uint)size.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        GpuTexture.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
        Gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            ColorTexture,
            0
        );
    }

    public Resolution Size { get; }
    public int Samples { get; }
    public uint Handle { get; }
    public uint ColorTexture { get; }

    /// <summary>The depth of each pixel, in a buffer that can be read as a texture; 0 for the window and multisampling.</summary>
    public uint DepthTexture { get; }

    /// <summary>Gives <paramref name="kept"/>, after replacing it if it is not of this size and sampling.</summary>
    public static FrameBuffer Fit(ref FrameBuffer? kept, Resolution size, int samples = 0)
    {
        if (kept?.Size == size && kept.Samples == samples)
            return kept;

        kept?.Dispose();
        return kept = new FrameBuffer(size, samples);
    }

    public void Bind()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        Gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    public void Clear(Color color)
    {
        Bind();
        Gl.DepthMask(true);
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <param name="withDepth">
    /// Whether the depth is copied too. That needs both to keep it in the same format, so it goes apart, and a window
    /// that keeps another loses only the depth. The stencil goes with it: a software renderer then copies the two
    /// as they lie, where the depth alone is drawn over pixel by pixel at twice the cost.
    /// </param>
    public void CopyTo(FrameBuffer other, bool withDepth = false)
    {
        Blit(other, ClearBufferMask.ColorBufferBit);
        if (withDepth)
            Blit(other, ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    private void Blit(FrameBuffer other, ClearBufferMask what)
    {
        var (width, height) = Size;
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Handle);
        Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, what, BlitFramebufferFilter.Nearest);
    }

    public Texture Read()
    {
        var texture = new Texture(Size.Width, Size.Height);
        Bind();
        Gl.ReadPixels(
            0,
            0,
            (uint)Size.Width,
            (uint)Size.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            texture.Pixels.AsSpan()
        );
        return texture;
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(Handle);
        Gl.DeleteRenderbuffers(renderBuffers);
        Gl.DeleteTexture(ColorTexture);
        Gl.DeleteTexture(DepthTexture);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = Gl.GenRenderbuffer();
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            (uint)Samples,
            format,
            (uint)Size.Width,
            (uint)Size.Height
        );
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
