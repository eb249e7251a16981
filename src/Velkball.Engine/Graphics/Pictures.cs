namespace Velkball.Engine;

/// <summary>A <see cref="Texture"/> or a <see cref="RenderTarget"/>.</summary>
public interface IPicture
{
    int Width { get; }
    int Height { get; }
}

/// <summary>Whatever draws the world: the window, or the harness's hidden one.</summary>
public interface IPictureDevice
{
    /// <summary>Draws the camera's view into the target at once, without the camera's effects.</summary>
    void Draw(Camera camera, RenderTarget target);

    Texture Read(RenderTarget target);

    /// <summary>Draws the whole screen, interface included, at a multiple of its size.</summary>
    Texture CaptureScreen(int scale);
}

/// <summary>The game's way to ask for a picture outside the regular one. Without a device every request comes to nothing.</summary>
public static class Pictures
{
    public static IPictureDevice? Device { get; set; }

    /// <summary>Writes the screen to a PNG file, enlarged by a whole factor.</summary>
    public static void SaveScreenshot(string path, int scale = 1)
    {
        if (Device is not null)
            SafeFile.WriteAllBytes(path, Device.CaptureScreen(Math.Max(scale, 1)).EncodePng());
    }
}
