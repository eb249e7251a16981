/*
 * Owns the window, sound and event pump, and runs the main loop. Each pass of Run pumps events,
 * matches the screen to the window, steps the world by as many frames as FramePacer says are due,
 * draws a picture and sleeps off what time is left. The constructor creates the window first,
 * because the compositor and the software check need its OpenGL context. Mode and link requests
 * arrive through events that are hooked last and unhooked first.
 */
using System.Runtime.InteropServices;

namespace Velkball.Desktop;

/// <summary>The game's window and devices, and the loop that plays frames and shows them.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private static readonly Resolution Smallest = new(640, 400);

    /// <summary>Keeps a display that does not wait for its refresh from spinning the processor.</summary>
    private static readonly TimeSpan ShortestPicture = TimeSpan.FromSeconds(1.0 / 250);

    private readonly GlWindow window;
    private readonly Compositor compositor;
    private readonly EventPump events;
    private readonly SoundDevice? sound;
    private readonly FramePacer pacer = new();
    private FrameBuffer? screen;
    /// <summary>
    /// Shared by both signals, so an interrupt followed by a terminate counts as the second one.
    /// </summary>
    private bool wasSignalled;

    /// <summary>Opens the window in the stored size and mode.</summary>
    /// <exception cref="MissingDeviceException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string title)
    {
        Displays.Connect();
        var (size, fullScreen) = Screen.StoredMode;
        window = new GlWindow(
            title,
            Displays.Fit(size, Smallest),
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        SDL_SetWindowMinimumSize(window.Handle, Smallest.Width, Smallest.Height);
        // A software renderer does not wait for the display, because Run paces it by sleeping.
        // IsSoftware is known only once the window has made its context.
        SDL_GL_SetSwapInterval(IsSoftware ? 0 : 1);
        Screen.Resolutions = Displays.Resolutions();
        // Besides applying the mode this makes the first screen buffer, which ShowPicture takes to
        // be there.
        SetMode(size, fullScreen);

        Pictures.Device = compositor = new Compositor();
        events = new EventPump(window);
        sound = SoundDevice.Open();
        Screen.ModeRequested += SetMode;
        Shell.LinkRequested += OpenLink;
    }

    /// <summary>
    /// SDL counts nanoseconds and a tick is 100 of them, so 1,000,000 ns becomes 10,000 ticks.
    /// </summary>
    private static TimeSpan Now => TimeSpan.FromTicks((long)(SDL_GetTicksNS() / TimeSpan.NanosecondsPerTick));

    public void SetIcon(Texture icon)
    {
        using var image = icon.ToImage();
        using var pixels = image.PeekPixels();
        // The surface borrows the pixels without copying them, so image and pixels must stay alive
        // until it is destroyed.
        var surface = SDL_CreateSurfaceFrom(
            icon.Width,
            icon.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            pixels.GetPixels(),
            pixels.RowBytes
        );
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Plays until the game or the player asks to quit.</summary>
    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
        var last = Now;
        while (!Shell.QuitRequested)
        {
            var began = Now;
            events.Pump();
            FollowWindow();
            // Time is measured from the start of one pass to the start of the next, so drawing and
            // sleeping count towards the frames due.
            PlayFrames(pacer.FramesDueAfter(began - last));
            last = began;
            if (!window.IsMinimised)
                ShowPicture();

            // With software drawing or a minimised window, the loop sleeps until a new frame is
            // due. At sixty frames a second, a quarter frame owed leaves 12.5 ms, and 4 ms of work
            // cuts the sleep to 8.5 ms. Otherwise a pass lasts at least 4 ms.
            var rest = (IsSoftware || window.IsMinimised ? pacer.UntilNextFrame : ShortestPicture) - (Now - began);
            if (rest > TimeSpan.Zero)
                SDL_DelayNS((ulong)rest.TotalNanoseconds);
        }
    }

    public void Dispose()
    {
        Screen.ModeRequested -= SetMode;
        Shell.LinkRequested -= OpenLink;
        Pictures.Device = null;
        sound?.Dispose();
        window.Dispose();
        // SDL shuts down last, since disposing the sound and the window still calls it.
        SDL_Quit();
    }

    /// <summary>The first signal ends the game as closing its window does, with the preferences saved. A second one kills it.</summary>
    private void AskToQuit(PosixSignalContext signal)
    {
        // Cancel holds back the system's default action, which is to end the process. The handler
        // runs on another thread, so it only queues a quit event for the main loop to find.
        signal.Cancel = !wasSignalled;
        wasSignalled = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private static void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"{link} could not be opened: {SDL_GetError()}");
    }

    private static void PlayFrames(int count)
    {
        // Quitting is checked before each step, so a batch of several frames stops early.
        for (var i = 0; i < count && !Shell.QuitRequested; i++)
            World.Step();
    }

    private void SetMode(Resolution size, bool fullScreen)
    {
        Screen.IsFullScreen = fullScreen;
        SDL_SetWindowFullscreen(window.Handle, fullScreen);
        // The size matters only to a window; full screen ignores it.
        if (!fullScreen)
        {
            var fitted = Displays.Fit(size, Smallest);
            SDL_SetWindowSize(window.Handle, fitted.Width, fitted.Height);
            SDL_SetWindowPosition(window.Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        }
        // Window changes may be applied later, so this waits for them before FollowWindow reads
        // the size.
        SDL_SyncWindow(window.Handle);
        FollowWindow();
    }

    private void FollowWindow()
    {
        var size = window.PixelSize;
        Screen.Resize(size.Width, size.Height);
        // This kind of FrameBuffer stands for the window's own buffer and creates nothing on the
        // card, so the old one is dropped without disposal.
        if (screen?.Size != size)
            screen = new FrameBuffer(size);
        if (Screen.CursorVisible != SDL_CursorVisible())
            _ = Screen.CursorVisible ? SDL_ShowCursor() : SDL_HideCursor();
    }

    private void ShowPicture()
    {
        // The lag is set only while drawing and is back at 0 before the next World.Step. With 0.25
        // of a frame owed it is 0.75.
        Motion.FrameLag = pacer.Lag;
        compositor.DrawScreen(screen!);
        Motion.FrameLag = 0;
        SDL_GL_SwapWindow(window.Handle);
    }
}
