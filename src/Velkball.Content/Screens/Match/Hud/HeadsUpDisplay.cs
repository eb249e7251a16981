/*
 * Assembles the layer of match buttons and the message banner, storing the parts that change
 * during play in the MatchUIManager it is given. SnapButton and PauseButton are components that
 * supply the click handlers, and each is attached to the entity of the widgets that call it. The
 * banner's two labels go to a ShowMessageScript in the same way.
 */
using static Velkball.Content.Kit;
using static Velkball.Content.MatchKit;

namespace Velkball.Content;

/// <summary>The snap, pause and camera buttons, and the banner for big moments.</summary>
internal static class HeadsUpDisplay
{
    /// <summary>
    /// Also the distance from the screen's edge for the control prompts, the kick meter and the
    /// pre-play panels, so a change here moves them too.
    /// </summary>
    public const float Margin = 20;

    public static Widget Build(MatchUIManager hud) =>
        Layer(
                "Buttons",
                Group("Instructions").As(out hud.ins1).Hidden(),
                Snap().As(out hud.snapButton),
                Corner(),
                Banner()
            )
            .OutOfFocusOrder();

    private static Button Snap()
    {
        // The instance whose SnapBall the button calls must be the one added to its entity below;
        // a second one would leave the handler on a component that belongs to nothing.
        var snap = new SnapButton();
        var face = Row(Title("SNAP").Points(32), Shortcut("SPACE", PadControl.South))
            .Gap(14)
            .Align(Anchor.Center)
            .Fill();
        var button = Pressable("SNAP", snap.SnapBall, face)
            .Sized(200, 56)
            .Bordered(Theme.Accent, 2)
            .Slanted()
            .Enters(y: -12);
        button.NormalColor = Theme.Panel;
        button.Entity.Add(snap);

        // Between two people the right-hand corner holds player two's panel.
        return Game.IsPlayerVsPlayer()
            ? button.At(Anchor.Bottom, 0, 12)
            : button.At(Anchor.BottomRight, -Margin, Margin);
    }

    private static StackLayout Corner()
    {
        var pause = new PauseButton();
        var corner = Row(
            IconButton(Icons.Camera, "Camera", () => GUIManager.self.ToggleCameraType()),
            IconButton(Icons.Pause, "Pause", pause.Pause)
        );
        corner.Entity.Add(pause);
        // Runs after the row is built, so that both icon buttons are found and styled alike.
        foreach (var button in corner.Entity.GetAllInChildren<Button>())
            button.Bordered(Theme.Muted).NormalColor = Theme.Ink;
        return corner.At(Anchor.TopRight, -Margin, -17);
    }

    private static RectTransform Banner()
    {
        // A second label beside the plate rather than on it, so it can be shown while the plate is
        // hidden.
        var echo = Title().Hidden();
        var plate = Plate(Theme.Ink.WithAlpha(0.9f)).Sized(560, 96).Slanted().Enters(x: -120).Hidden();
        plate.With(
            Plate(Theme.Accent).Slanted().Sized(34, 96).At(Anchor.Left, -20),
            Plate(Theme.Accent).Slanted().Sized(34, 96).At(Anchor.Right, 20)
        );
        var message = plate.Entity.Add(new Label { Typeface = Fonts.Title, FontSize = 76 });
        var banner = Group("Message", plate, echo).At(Anchor.Top, 0, -160);
        banner.Entity.Add(new ShowMessageScript { staticText = message, fadingText = echo });
        return banner;
    }
}
