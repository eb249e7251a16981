using Velkball.Desktop;

namespace Velkball.Harness;

public sealed partial class GameDriver
{
    /// <summary>Lets the game draw, for screens that take pictures of their own. The first capture does this too.</summary>
    public GameDriver AttachScreen()
    {
        Pictures.Device = HiddenScreen.Shared;
        return this;
    }

    /// <summary>The screen as a player would see it now.</summary>
    public Texture Capture()
    {
        AttachScreen();
        return HiddenScreen.Shared.CaptureScreen(scale: 1);
    }
}
