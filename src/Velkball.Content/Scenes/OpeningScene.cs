/*
 * Registers the splash scene and builds it: run-wide services first, then the fader without its
 * logo, the black camera, and the film over a backcloth. SplashScript receives the film player and
 * its sound, and FrameworkStartUp is given the script's entity last.
 */
using static Velkball.Content.Kit;

namespace Velkball.Content;

/// <summary>The first scene of a run: the services that outlast it, and the opening film.</summary>
public static class OpeningScene
{
    private const float FilmVolume = 0.8f;

    public static void Mount() => Scenes.Register(SceneNames.Splash, Build);

    private static void Build()
    {
        // Written only when the key is missing, so a choice saved earlier is kept.
        if (!Preferences.HasKey(PictureQuality.Key))
            Preferences.SetInt(PictureQuality.Key, (int)PictureQuality.Default);

        RunServices.Build();
        Curtains.Fader(showsLogo: false);

        var camera = new Entity("Camera") { Tag = Camera.MainTag };
        camera.Add(new Camera { Backdrop = Backdrop.Color, Background = Color.Black });
        camera.Add<AudioListener>();

        var player = Make(
            "Film",
            new FilmPlayer { Film = new Film(GameLogo.FilmLength, GameLogo.Paint, SoundBank.SplashFilm) }
        );
        Overlay("Splash", 0, Curtains.Backcloth(), player.Sized(860, 240));

        var script = new Entity("Splash Script");
        // The inner Add attaches the audio source first and returns it for the script's field.
        script.Add(
            new SplashScript { video = player, videoAudio = script.Add(new AudioSource { Volume = FilmVolume }) }
        );
        FrameworkStartUp.Precede(script);
    }
}
