using SkiaSharp;

namespace Velkball.Desktop;

/// <summary>Lets Skia draw the interface over the picture, on the same OpenGL context.</summary>
internal sealed class InterfaceLayer
{
    private const uint Rgba8 = (uint)GLEnum.Rgba8;

    /// <summary>Room for any one screen. Left to itself, Skia keeps 256 MB of pictures from screens long closed.</summary>
    private const long KeptBytes = 32 << 20;

    private readonly GRContext skia;
    private FrameBuffer? wrapped;
    private SKSurface? surface;

    public InterfaceLayer()
    {
        // Under GLX every name gets an address, and Skia would call into EGL if it were offered any.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        // With a stencil to hand, Skia draws every outline afresh into a buffer of its own, for each picture.
        var options = new GRContextOptions { AvoidStencilBuffers = IsSoftware, AllowPathMaskCaching = true };
        skia =
            GRContext.CreateGl(functions, options)
            ?? throw new MissingDeviceException("The graphics driver cannot draw the game's screens.");
        skia.SetResourceCacheLimit(KeptBytes);
    }

    /// <summary>The buffer's texture as an image that stays up to date with it.</summary>
    public SKImage ImageOf(FrameBuffer buffer)
    {
        var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, buffer.ColorTexture, Rgba8);
        using var texture = new GRBackendTexture(buffer.Size.Width, buffer.Size.Height, mipmapped: false, info);
        var image = SKImage.FromTexture(
            skia,
            texture,
            GRSurfaceOrigin.BottomLeft,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        RestoreState();
        return image;
    }

    public void Draw(UiPainter painter, FrameBuffer buffer)
    {
        skia.ResetContext();
        painter.Draw(SurfaceOver(buffer).Canvas, buffer.Size.Width, buffer.Size.Height);
        skia.Flush();
        RestoreState();
    }

    /// <summary>Sets everything that the 3D passes take for granted and Skia may have changed.</summary>
    public static void RestoreState()
    {
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.StencilTest);
        Gl.Disable(EnableCap.Blend);
        Gl.Enable(EnableCap.Multisample);
        Gl.ColorMask(true, true, true, true);
        Gl.StencilMask(uint.MaxValue);
        Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Gl.FrontFace(FrontFaceDirection.CW);
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        Gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        for (var sampler = Sampler.Picture; sampler <= Sampler.Emission; sampler++)
            Gl.BindSampler((uint)sampler, 0);
    }

    private SKSurface SurfaceOver(FrameBuffer buffer)
    {
        if (surface is not null && wrapped == buffer)
            return surface;

        surface?.Dispose();
        wrapped = buffer;
        using var target = new GRBackendRenderTarget(
            buffer.Size.Width,
            buffer.Size.Height,
            0,
            FrameBuffer.StencilBits,
            new GRGlFramebufferInfo(buffer.Handle, Rgba8)
        );
        return surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
