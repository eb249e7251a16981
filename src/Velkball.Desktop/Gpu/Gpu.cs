namespace Velkball.Desktop;

/// <summary>The process's one OpenGL context.</summary>
internal static class Gpu
{
    public static GL Gl { get; private set; } = null!;

    /// <summary>The processor is doing the drawing, so a picture that shows nothing new is not worth its cost.</summary>
    public static bool IsSoftware { get; private set; }

    public static void Connect()
    {
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        var renderer = Gl.GetStringS(StringName.Renderer);
        IsSoftware = renderer.Contains("llvmpipe") || renderer.Contains("softpipe");
        if (IsSoftware)
            NativeHeap.KeepFreedMemory();
    }

    public static void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }
}

/// <summary>The texture units, named as the shaders' samplers are.</summary>
internal enum Sampler
{
    Picture,
    Noise,
    ShadowMap,
    Source,
    Mask,
    Emission,
    Depth,
}
