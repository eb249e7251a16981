/*
 * Creates an SDL window together with its OpenGL 3.3 core context, and loads the OpenGL functions
 * through Connect. Construction either yields both or throws, so the other members can rely on a
 * live handle and context.
 */
namespace Velkball.Desktop;

/// <summary>An SDL window with an OpenGL 3.3 context.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const string NoOpenGl = "The game needs OpenGL 3.3, which this computer's graphics driver does not offer";

    private readonly SDL_GLContextState* context;

    public GlWindow(string title, Resolution size, SDL_WindowFlags flags)
    {
        // SDL reads these attributes when it creates the window and context, so they must be set
        // before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, FrameBuffer.StencilBits);

        Handle = SDL_CreateWindow(title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        // A failed window skips the context, so one null check covers both failures and
        // SDL_GetError describes the one that happened.
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new MissingDeviceException($"{NoOpenGl} ({SDL_GetError()}).");
        // Needs the context to be current, which SDL_GL_CreateContext has just made it on this
        // thread.
        Connect();
    }

    public SDL_Window* Handle { get; }

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>
    /// Counted in real pixels, which on a high-density display can outnumber the units the window
    /// was sized in.
    /// </summary>
    public Resolution PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Resolution(width, height);
        }
    }

    /// <summary>Hands the context to the calling thread, or takes it away.</summary>
    public void MakeCurrent(bool current) => SDL_GL_MakeCurrent(Handle, current ? context : null);

    public void Dispose()
    {
        // The context goes before the window it was made for.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
    }
}
