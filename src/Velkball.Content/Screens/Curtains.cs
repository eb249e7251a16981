/*
 * Builds the fader and the loading popup. Each of the two methods makes its component first, lets
 * the widgets be stored in the component's fields, and then adds it to the overlay's entity, so
 * those fields are set by the time it is attached.
 */
using static Velkball.Content.Kit;

namespace Velkball.Content;

/// <summary>What covers a whole scene while the game is busy.</summary>
public static class Curtains
{
    private const int PopupOrder = 900;
    /// <summary>
    /// Higher than the popup's 900, so that the fader also covers an open loading popup.
    /// </summary>
    private const int FaderOrder = 1000;
    private const float FadeTime = 0.6f;

    /// <summary>The fader's picture, filling the screen.</summary>
    public static Image Backcloth() => Picture(0, 0, CurtainArt.Picture).Set(it => it.Fit = PictureFit.Cover).Fill();

    /// <summary>The scene's fader. The scene stays covered until somebody fades it in.</summary>
    public static ScreenFader Fader(bool showsLogo = true)
    {
        var fader = new ScreenFader { fadeTime = FadeTime };
        // The logo is built and stored even when showsLogo is false; it is then merely disabled,
        // so fader.logo is set either way.
        return Overlay(
            "Screen Fader",
            FaderOrder,
            Backcloth().As(out fader.background),
            GameLogo.Build(520).Set(logo => (fader.logo, logo.Enabled) = (logo, showsLogo)),
            Layer("Input lock").Modal().Hidden().As(out fader.inputLock)
        )
            .Entity.Add(fader);
    }

    public static PopupLoadingScreen LoadingPopup()
    {
        var popup = new PopupLoadingScreen();
        var notice = Row(Icon(Icons.Football, 44).Tinted(Theme.Accent), Title().Points(32).As(out popup.loadingText))
            .Gap(16)
            .Pad(48, 20)
            .Backed(Theme.Raised)
            .Slanted();
        var window = Layer("Popup", Plate(Theme.Scrim).Fill(), notice).Modal().As(out popup.mainWindow);
        return Overlay("Loading Popup", PopupOrder, window).Entity.Add(popup);
    }
}
