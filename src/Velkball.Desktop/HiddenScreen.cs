namespace Velkball.Desktop;

/// <summary>Draws the game with no display, for screenshots and measurements. It may be used from any one thread at a time.</summary>
public sealed class HiddenScreen : IPictureDevice
{
    private const string OffscreenDriver = "offscreen";

    private readonly GlWindow window;
    private readonly Compositor compositor;
    private int depth;

    private HiddenScreen()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, OffscreenDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new MissingDeviceException($"Nothing can be drawn here ({SDL_GetError()}).");

        window = new GlWindow("", new Resolution(16, 16), SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        compositor = new Compositor();
        window.MakeCurrent(false);
    }

    /// <summary>The process's one hidden screen, opened on first use.</summary>
    public static HiddenScreen Shared => field ??= new HiddenScreen();

    /// <summary>Draws the whole screen and waits until it is finished, without reading it back.</summary>
    public void DrawScreen()
    {
        using var turn = new Turn(this);
        compositor.DrawHidden(scale: 1);
        Gl.Finish();
    }

    public void Draw(Camera camera, RenderTarget target)
    {
        using var turn = new Turn(this);
        compositor.Draw(camera, target);
    }

    public Texture Read(RenderTarget target)
    {
        using var turn = new Turn(this);
        return compositor.Read(target);
    }

    public Texture CaptureScreen(int scale)
    {
        using var turn = new Turn(this);
        return compositor.CaptureScreen(scale);
    }

    /// <summary>The calling thread's hold on the context.</summary>
    private readonly ref struct Turn
    {
        private readonly HiddenScreen screen;

        public Turn(HiddenScreen screen)
        {
            this.screen = screen;
            if (screen.depth++ == 0)
                screen.window.MakeCurrent(true);
        }

        public void Dispose()
        {
            if (--screen.depth == 0)
                screen.window.MakeCurrent(false);
        }
    }
}
