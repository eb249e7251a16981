namespace Velkball.Desktop;

/// <summary>What the desktop has room for.</summary>
internal static unsafe class Displays
{
    private static readonly Resolution[] CommonSizes =
    [
        new(1024, 768),
        new(1280, 720),
        new(1366, 768),
        new(1600, 900),
        new(1920, 1080),
        new(2560, 1080),
        new(2560, 1440),
        new(3840, 2160),
    ];

    private static Resolution Desktop
    {
        get
        {
            var mode = SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay());
            return mode is null ? CommonSizes[^1] : new Resolution(mode->w, mode->h);
        }
    }

    public static void Connect()
    {
        // With no display SDL falls back on one that nobody can see, which is right only when it was asked for.
        var started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        if (
            !started
            || (
                SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"
                && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER))
            )
        )
            throw new MissingDeviceException("The game needs a display to open its window on, and none was found.");
    }

    /// <summary>The nearest size that fits, since a stored one may come from a larger screen.</summary>
    public static Resolution Fit(Resolution size, Resolution smallest) =>
        new(
            Maths.Clamp(size.Width, smallest.Width, Desktop.Width),
            Maths.Clamp(size.Height, smallest.Height, Desktop.Height)
        );

    /// <summary>The window sizes worth offering, smallest first.</summary>
    public static Resolution[] Resolutions()
    {
        var desktop = Desktop;
        return
        [
            .. CommonSizes.Where(size => size.Width <= desktop.Width && size.Height <= desktop.Height).Union([desktop]),
        ];
    }
}
