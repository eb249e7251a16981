namespace Velkball.Harness;

internal sealed class TitleShots() : ShotSet("title")
{
    public override void Take(Album album)
    {
        using var game = album.Frame(GameDriver.Empty()).Load(SceneNames.Splash);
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

        Add("quick-match", game.Press(Key.Escape).Click("QUICK MATCH"));
        Add("team-select", game.Click("PLAYER VS CPU"));
        album.Add("loading-popup", game.Hover("CONFIRM").Hold(Key.MouseLeft).Release(Key.MouseLeft));
        Add("uniform-choice", game.Click("HELMET"));
        Add("uniform-ready", game.Click("READY").Click("CONFIRM"));

        Add("setup-stadium", game.Click("READY"));
        Add("setup-weather", game.Click("NEXT").Click("Next WEATHER").Click("Next TIME OF DAY").Click("Next WIND"));
        Add("setup-difficulty", game.Click("NEXT"));
        Add("setup-rules", game.Click("NEXT"));
        Add("setup-comparison", game.Click("NEXT").Press(game.PlugIn(), PadControl.North));
        Add("fader", game.Click("START").RunSeconds(1.2f));

        void Add(string name, GameDriver shown) => album.Add(name, shown.Settle());
    }
}
