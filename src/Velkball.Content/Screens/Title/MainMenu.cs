/*
 * Builds the title screen's main menu, with its three tabs and the section of tiles behind each,
 * and the dialog that confirms quitting. A tab calls a method of the title script, and the
 * sections are stored in that script's fields so it can show the right one. All sections start
 * hidden. The buttons a pad should begin on are stored in the pad manager.
 */
using static Velkball.Content.Kit;

namespace Velkball.Content;

internal static class MainMenu
{
    /// <summary>
    /// The row of tabs and the sections share this width, so their edges line up.
    /// </summary>
    public const float Width = 560;

    public static Widget Build(TitleScreenScript title, ControllerManagerTitle pads)
    {
        // The tabs are made ahead of the layout because each is used twice: in the row of tabs,
        // and by its section, which needs its name and its indicator.
        var playTab = Tab("PLAY", title.ShowMainMenu_PlaySection);
        var customizeTab = Tab("CUSTOMIZE", title.ShowMainMenu_CustomizeSection);
        var optionsTab = Tab("OPTIONS", title.ShowMainMenu_OptionsSection);
        return Layer(
            "Main menu",
            SideShade(),
            Stage(
                GameLogo.Build(400).At(Anchor.TopLeft, Theme.Margin, -32),
                Tabs(playTab, customizeTab, optionsTab).Width(Width).At(Anchor.TopLeft, Theme.Margin, -152),
                Section(playTab, Play(title, pads)).As(out title.mainMenu_playSection),
                Section(customizeTab, Customize(title, pads)).As(out title.mainMenu_customizeSection),
                Section(optionsTab, OptionsSection.Build(title, pads)).As(out title.mainMenu_optionsSection)
            )
        );
    }

    /// <summary>
    /// STAY has the focus, so a hasty press of the select button does not quit the game.
    /// </summary>
    public static Widget BuildExitDialog(TitleScreenScript title, ControllerManagerTitle pads) =>
        Dialog(
            "QUIT VELKBALL?",
            "Your settings and franchises are saved.",
            Button("QUIT", title.QuitGame),
            Button("STAY", title.HideConfirmExit).Focused().Set(stay => pads.fs_confirmExit = stay)
        );

    /// <summary>Dims the stadium behind the menu, and leaves it bright on the other side.</summary>
    public static Widget SideShade() =>
        Layer(
            "Shade",
            Plate(Theme.Ink.WithAlpha(0.86f)).Between(0, 0.3f),
            Gradient(Theme.Ink.WithAlpha(0.86f), Color.White.WithAlpha(0), Axis.Horizontal).Between(0.3f, 0.8f)
        );

    /// <summary>
    /// The first tile is both focused and stored, so the pad manager has a place to start in this
    /// section. If another tile becomes the first, move both calls to it.
    /// </summary>
    private static StackLayout Play(TitleScreenScript title, ControllerManagerTitle pads) =>
        Column(
            Tile(Icons.Football, "QUICK MATCH", "Pick two clubs and kick off", title.ShowQuickMatchTypes)
                .Focused()
                .Set(tile => pads.fs_mainMenu_play = tile),
            Tile(Icons.Trophy, "FRANCHISE", "Take one club through season after season", title.ShowFranchiseFileSelect)
        );

    private static StackLayout Customize(TitleScreenScript title, ControllerManagerTitle pads) =>
        Column(
            Tile(Icons.People, "ROSTER EDITOR", "Change names, ratings and looks", title.ShowPlayerEditor)
                .Focused()
                .Set(tile => pads.fs_mainMenu_customize = tile),
            Tile(Icons.Jersey, "UNIFORM EDITOR", "Design lettering and gear for your club", title.ShowUniformEditor),
            Tile(Icons.Folder, "MODS", "Add clubs of your own", title.ShowMods)
        );

    /// <summary>
    /// All sections take the same place below the tabs, so only one should be shown at a time. The
    /// tab's indicator is tied to the section and not to the click, so it stays right even when
    /// code opens the section.
    /// </summary>
    private static StackLayout Section(Button tab, StackLayout content) =>
        content
            .Named(tab.Entity.Name + " section")
            .Width(Width)
            .At(Anchor.TopLeft, Theme.Margin, -216)
            .Enters(x: 24)
            .AlsoShows(tab.Indicator())
            .Hidden();
}
