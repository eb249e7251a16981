/*
 * Builds the options page and wires it to the title screen. Build creates the controls, stores
 * most of them in fields of the title script through out arguments, and gives them callbacks into
 * that same script. The callbacks drop the value they receive, so the title's methods must work
 * from the stored controls or from state of their own.
 */
using static Velkball.Content.Kit;

namespace Velkball.Content;

internal static class OptionsSection
{
    /// <summary>
    /// The resolution list starts empty and has no callback here, so choosing an entry calls
    /// nothing by itself; APPLY calls ChangeDisplayMonitor. The music switch is not stored: it
    /// takes its first state from PersistentData.musicOn, and a change merely calls ToggleMusic.
    /// </summary>
    public static StackLayout Build(TitleScreenScript title, ControllerManagerTitle pads) =>
        Column(
            Panel(
                    Setting(
                        "RESOLUTION",
                        Dropdown("Resolution", [])
                            .As(out title.opt_resolutions)
                            .Focused()
                            .Set(list => pads.fs_optionsMenu = list)
                    ),
                    Setting(
                        "FULL SCREEN",
                        Toggle("", isOn: true).Named("Full screen").Width(152).As(out title.fullScreenToggle),
                        Button("APPLY", title.ChangeDisplayMonitor).Sized(120, Theme.ControlHeight)
                    ),
                    Setting(
                        "QUALITY",
                        Dropdown("Quality", ["LOW", "MEDIUM", "HIGH"], _ => title.ChangeGraphicsQuality())
                            .As(out title.opt_quality)
                    ),
                    Rule(),
                    Setting(
                        "MUSIC VOLUME",
                        Slider("Music volume", 1, _ => title.ChangeMusicVolume()).As(out title.opt_musicLevel)
                    ),
                    Setting("MUSIC", Toggle("", PersistentData.musicOn, _ => title.ToggleMusic()).Named("Music")),
                    Rule(),
                    Setting(
                        "USE BASE RESOURCES",
                        Toggle("", isOn: true, _ => title.SetUseBaseResources())
                            .Named("Base resources")
                            .As(out title.useBaseResources)
                    )
                )
                .Pad(24, 16),
            WebLinks.Buttons(WebLinks.OfTheMaker(title), Button("CREDITS", title.ShowCredits))
        );
}
