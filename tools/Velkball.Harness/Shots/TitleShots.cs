/*
 * Walks from the splash film through the title menus to the start of a quick match, photographing
 * the screens on the way. It is one continuous session: each click relies on the screen the last
 * one opened, so a step cannot be moved or dropped alone. The local Add settles the screen first,
 * while pictures of passing states go straight to the album.
 */
using SkiaSharp;

namespace Velkball.Harness;

internal sealed class TitleShots() : ShotSet("title")
{
    public override void Take(Album album)
    {
        using var game = album.Frame(GameDriver.Empty()).Load(SceneNames.Splash);
        // Times the first pictures from the moment the film plays, not from the scene's loading.
        game.RunUntil(() => World.Find<FilmPlayer>()!.IsPlaying);
        Add("splash-flight", game.RunSeconds(0.15f));
        Add("splash", game.RunSeconds(2));
        Add("start-screen", game.RunUntilScene(SceneNames.Title).RunUntilFadedIn());

        Add("menu-play", game.Press(Key.Space));
        Add("menu-exit", game.Press(Key.Escape));
        Add("menu-customize", game.Press(Key.Escape).Click("CUSTOMIZE"));
        Add("mods", game.Click("MODS"));
        Add("menu-options", game.Press(Key.Escape).Click("OPTIONS"));
        Add("credits", game.Click("CREDITS"));

        Add("quick-match", game.Press(Key.Escape).Click("PLAY").Click("QUICK MATCH"));
        Add("team-select", game.Click("PLAYER VS CPU"));
        // Bypasses Settle to catch the popup while it is up, with the click spelled out as hover,
        // hold and release.
        album.Add("loading-popup", game.Hover("CONFIRM").Hold(Key.MouseLeft).Release(Key.MouseLeft));
        Add("uniform-choice", game.Click("HELMET"));
        Add("uniform-ready", game.Click("READY").Click("CONFIRM"));

        Add("setup-stadium", game.Click("READY"));
        Add("setup-weather", game.Click("NEXT").Click("Next WEATHER").Click("Next TIME OF DAY").Click("Next WIND"));
        Add("setup-difficulty", game.Click("NEXT"));
        Add("setup-rules", game.Click("NEXT"));
        // NEXT is clicked before the pad is plugged in, because the receiver is evaluated before
        // the arguments.
        Add("setup-comparison", game.Click("NEXT").Press(game.PlugIn(), PadControl.North));
        album.Add("pad-hints", PadHints(game));
        album.Add("fader", game.Click("START").RunSeconds(1));

        void Add(string name, GameDriver shown) => album.Add(name, shown.Settle());
    }

    /// <summary>The bottom of the screen with each strip of pad hints, since most of them belong to the franchise.</summary>
    private static ContactSheet PadHints(GameDriver game)
    {
        var sheet = new ContactSheet(columns: 1, Screen.Width);
        foreach (var strip in Enum.GetValues<HelpStrip>())
        {
            TitleScreenScript.instance.SetControllerButtonHelp(strip);
            sheet.Add(Bottom(game.Settle().Capture()), $"{strip}");
        }
        // Puts the main menu's strip back before START is clicked.
        TitleScreenScript.instance.SetControllerButtonHelp(HelpStrip.MainMenu);
        return sheet;
    }

    private static Texture Bottom(Texture screen)
    {
        // A screen 720 high gives a strip of 80. Drawing at 80 - 720 = -640 brings its last 80
        // rows to the top of the strip.
        var height = screen.Height / 9;
        using var image = screen.ToImage();
        return Texture.Paint(
            screen.Width,
            height,
            canvas => canvas.DrawImage(image, 0, height - screen.Height, SKSamplingOptions.Default)
        );
    }
}
