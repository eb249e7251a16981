namespace Velkball.Engine;

/// <summary>A size of the picture in pixels.</summary>
public readonly record struct Resolution(int Width, int Height);

/// <summary>The window as the game sees it. The host keeps the size true and carries out what is asked.</summary>
public static class Screen
{
    public const string WidthKey = "Screenmanager Resolution Width";
    public const string HeightKey = "Screenmanager Resolution Height";
    public const string FullScreenKey = "Screenmanager Is Fullscreen mode";

    private static readonly Resolution DefaultSize = new(1280, 720);

    static Screen() =>
        World.OnReset(() =>
        {
            Resize(DefaultSize.Width, DefaultSize.Height);
            (IsFullScreen, CursorVisible) = (false, true);
        });

    /// <summary>Raised when the game asks for another size or mode.</summary>
    public static event Action<Resolution, bool>? ModeRequested;

    public static int Width { get; private set; } = DefaultSize.Width;

    public static int Height { get; private set; } = DefaultSize.Height;

    public static Vector2 Size => new(Width, Height);

    public static bool IsFullScreen { get; set; }

    public static bool CursorVisible { get; set; } = true;

    /// <summary>The sizes that the display offers, smallest first.</summary>
    public static IReadOnlyList<Resolution> Resolutions { get; set; } = [new(1024, 768), DefaultSize, new(1920, 1080)];

    /// <summary>The size and mode that the last run chose.</summary>
    public static (Resolution Size, bool FullScreen) StoredMode =>
        (
            new(Preferences.GetInt(WidthKey, DefaultSize.Width), Preferences.GetInt(HeightKey, DefaultSize.Height)),
            Preferences.GetInt(FullScreenKey) != 0
        );

    /// <summary>Asks for a size and mode, and stores them for the next run.</summary>
    public static void SetMode(int width, int height, bool fullScreen)
    {
        Preferences.SetInt(WidthKey, width);
        Preferences.SetInt(HeightKey, height);
        Preferences.SetInt(FullScreenKey, fullScreen ? 1 : 0);
        IsFullScreen = fullScreen;
        Resize(width, height);
        ModeRequested?.Invoke(new(width, height), fullScreen);
    }

    /// <summary>For the host: the picture now has this size.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
