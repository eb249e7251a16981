/*
 * Pictures the user interface framework by itself: a scene switch as a sheet of moments, then the
 * widgets, then a dialog opened after them. The switch has its own game, disposed before the empty
 * one for the widgets starts.
 */
using Kiv;

namespace Velkball.Harness;

public sealed class FrameworkShots() : ShotSet("framework")
{
    public override void Take(Album album)
    {
        TakeSwitch(album);

        using var game = album.Frame(GameDriver.Empty());
        World.Build(() => _ = new FrameworkWidgets());
        World.Find<CircularMenu>()!.ShowButtons();
        album.Add("framework-widgets", game.RunSeconds(1));

        ModalManager.YesNoCancelModal(
            "QUESTION",
            "Keep this colour?",
            () => { },
            () => { },
            () => { },
            new(Texture.Solid(Theme.Good))
        );
        album.Add("framework-dialog", game.RunSeconds(1));
    }

    private static void TakeSwitch(Album album)
    {
        using var game = album.Frame(SceneSwitchFixture.Start());
        var sheet = new ContactSheet(5, 256);
        SceneManager.StartUseLoadingScene();
        SceneManager.SwitchToScene(SceneSwitchFixture.Green);
        // Twenty pictures ten frames apart cover 200 frames in four rows of five, each captioned
        // with the scene active at that moment.
        for (var picture = 0; picture < 20; picture++)
            sheet.Add(game.RunFrames(10).Capture(), SceneManager.activeSceneName);
        album.Add("framework-switch", sheet);
    }
}
