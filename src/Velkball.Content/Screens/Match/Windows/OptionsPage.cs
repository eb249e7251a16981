/*
 * Builds the options page of the pause window and leaves its controls in the pause object's
 * fields. The camera sliders are shared with the camera, and the other settings report to the
 * pause object. The second player has his own pass system and aim rows, stored separately so that
 * they can be shown or hidden on their own.
 */
using static Velkball.Content.Kit;

namespace Velkball.Content;

internal static class OptionsPage
{
    /// <summary>
    /// Where both camera sliders start.
    /// </summary>
    private const float DefaultZoom = 0.5f;
    private const float DefaultCommentary = 0.7f;
    private const float DefaultAim = 0.25f;

    public static StackLayout Build(GUI_PauseWindow pause, CameraMovement camera, MobileTutorialManager tutorial)
    {
        // The callback drops the new value and calls a method without arguments. The slider is
        // therefore stored in the camera too, which gives that method a way to reach it. The
        // height slider works alike.
        camera.depthSlider = pause.cameraZoomSlider = Slider(
            "Camera distance",
            DefaultZoom,
            _ => camera.ChangeCameraDepth()
        );
        camera.heightSlider = pause.cameraHeightSlider = Slider(
            "Camera height",
            DefaultZoom,
            _ => camera.ChangeCameraHeight()
        );
        pause.announcerSlider = Slider("Commentary", DefaultCommentary, _ => pause.ChangeAnnouncerLevel());
        pause.sensitivitySliderP1 = Slider("Aim sensitivity", DefaultAim, _ => pause.ChangeSensitivityP1());
        pause.sensitivitySliderP2 = Slider("Aim sensitivity 2", DefaultAim, _ => pause.ChangeSensitivityP2());
        // The switch has no text of its own, as Setting supplies the caption. The name still
        // identifies it.
        pause.soundToggle = Toggle("", true, _ => pause.ToggleSound()).Named("Sound");
        pause.backButton = Button("BACK", pause.HideOptions, Icons.Left);

        return PauseScreen.Page(
            Title("OPTIONS"),
            640,
            Setting("SOUND", pause.soundToggle),
            Setting("COMMENTARY", pause.announcerSlider),
            Setting("CAMERA DISTANCE", pause.cameraZoomSlider),
            Setting("CAMERA HEIGHT", pause.cameraHeightSlider),
            PassSystem(pause.SetPassingTypeP1, out pause.aimedToggleP1, out pause.iconToggleP1, out pause.passingTextP1)
                .As(out pause.passTypeGOP1),
            PassSystem(pause.SetPassingTypeP2, out pause.aimedToggleP2, out pause.iconToggleP2, out pause.passingTextP2)
                .As(out pause.passTypeGOP2),
            Captioned("AIM SENSITIVITY", out pause.sensitivityTextP1, pause.sensitivitySliderP1)
                .As(out pause.sensitivityGOP1),
            Captioned("AIM SENSITIVITY", out pause.sensitivityTextP2, pause.sensitivitySliderP2)
                .As(out pause.sensitivityGOP2),
            Setting("TUTORIALS", TutorialPanels.Switch(tutorial, "").Named("Tutorials")),
            Space(Theme.Unit),
            pause.backButton
        );
    }

    /// <summary>Two switches of which exactly one is on.</summary>
    private static StackLayout PassSystem(
        Action<bool> setButtonPassing,
        out Toggle aimed,
        out Toggle icons,
        out Label caption
    )
    {
        // Locals are needed because C# lets neither lambdas nor local functions capture out
        // parameters. Aimed passing starts switched on.
        var (first, second) = (aimed, icons) = (Toggle("AIMED", true).Width(128), Toggle("BUTTONS", false).Width(144));
        first.Clicked += () => Choose(buttons: false);
        second.Clicked += () => Choose(buttons: true);
        return Captioned("PASS SYSTEM", out caption, first, second);

        // Sets both switches whatever they were before, so a click on the one that is already on
        // cannot leave both off. A click on BUTTONS gives false and true and reports true.
        void Choose(bool buttons)
        {
            (first.IsOn, second.IsOn) = (!buttons, buttons);
            setButtonPassing(buttons);
        }
    }

    private static StackLayout Captioned(string name, out Label caption, params Widget[] controls)
    {
        // The first label found must be the setting's own caption. The controls can hold labels
        // too, such as AIMED, so this rests on Setting placing its caption before them.
        var setting = Setting(name, controls);
        caption = setting.Entity.GetInChildren<Label>()!;
        return setting;
    }
}
