/*
 * Registers the title scene under two names and assembles its menus. Build makes the controllers
 * as plain objects, lets the screen builders store widgets in their fields and bind buttons to
 * their methods, and attaches them to one entity at the very end. The start screen is left
 * showing, while the screens from the main menu to the mods begin hidden.
 */
using static Velkball.Content.Kit;

namespace Velkball.Content;

/// <summary>Every menu of the game, over a flight around a stadium.</summary>
public static class TitleScene
{
    public static void Mount()
    {
        Scenes.Register(SceneNames.Title, Build);
        Scenes.Alias(SceneNames.TitleFromEditor, SceneNames.Title);
    }

    private static void Build()
    {
        // These objects must exist before any screen is built, since the builders take them as
        // arguments and their fields receive the finished widgets.
        var setup = new GameSetupManager();
        var hub = new FranchiseManager();
        var title = new TitleScreenScript
        {
            gameSetup = setup,
            franchiseManager = hub,
            links = WebLinks.Addresses,
        };
        var pads = new ControllerManagerTitle { main = title };

        // Coming from the splash the fader shows just its backcloth; from any other scene it also
        // shows the logo.
        Curtains.Fader(showsLogo: PersistentData.previousScene != SceneNames.Splash);
        Curtains.LoadingPopup();
        // Built before the menus because the roster editor's line needs its entity, to hide the
        // music panel along with showing that screen.
        var music = MusicPanel.Build();
        BuildBackdrop();

        // One line for each screen, from the back to the front.
        Overlay(
            "Menus",
            0,
            StartScreen.Build().As(out title.startScreen),
            MainMenu.Build(title, pads).Hidden().As(out title.mainMenu),
            QuickMatchScreen.Build(title, pads).Hidden().As(out title.quickMatchSelect),
            TeamSelectScreen.Build(title).Hidden().As(out title.teamSelectMenu),
            SetupScreen.Build(title, setup).Hidden().As(out setup.mainWindow),
            SlotsScreen.Build(title, pads).Hidden().As(out title.franchiseFileSelect),
            NewFranchiseScreen.Build(title).Hidden().As(out title.franchiseTeamSelect),
            HubScreen.Build(hub, pads, out var matchWindows).Hidden().As(out title.franchiseHome),
            RosterEditorScreen.Build(title, pads).Hidden().AlsoHides(music.Entity).As(out title.playerEditor),
            CreditsScreen.Build(pads).Hidden().As(out title.credits),
            ModsScreen.Build(title, pads).Hidden().As(out title.mods),
            BottomBar.Build(title),
            matchWindows,
            SlotsScreen.ProblemDialog(title),
            SlotsScreen.ClaimDialog(title),
            FolderNotice(title),
            MainMenu.BuildExitDialog(title, pads).Hidden().As(out title.confirmExitGO)
        );

        // Has to follow Overlay: title.mainMenu is assigned while the arguments above are
        // evaluated, so an earlier line would copy an unset field.
        music.padScreen = title.mainMenu;

        // The pads come first, so that the press which leaves the start screen does not also act on the menu.
        var controllers = new Entity("Title");
        controllers.Add(pads);
        controllers.Add(setup);
        controllers.Add(hub);
        controllers.Add(title);
    }

    /// <summary>Says, once a run, that the user folder cannot be used and so nothing will be saved.</summary>
    private static Widget FolderNotice(TitleScreenScript title) =>
        Dialog(
                Title("NOTHING WILL BE SAVED"),
                Paragraph().Verbatim().As(out title.folderNoticeText),
                Button("OK", title.HideFolderNotice).Focused().As(out title.folderNoticeOk)
            )
            .ClosedBy(title.HideFolderNotice)
            .Hidden()
            .As(out title.folderNotice);

    private static void BuildBackdrop()
    {
        var camera = new Entity("Camera") { Tag = Camera.MainTag };
        // The mask takes out the ModelView layers, so whatever is drawn on those layers does not
        // appear in the flight.
        camera.Add(
            new Camera
            {
                FieldOfView = 50,
                IsBehindMenu = true,
                LayerMask = ~ModelView.Layers,
            }
        );
        camera.Add<AudioListener>();
        camera.Add(new TitleScreenCameraScript { pathPoints = [.. StadiumBackdrop.Build()] });
    }
}
