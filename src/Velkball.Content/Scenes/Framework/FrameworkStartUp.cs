using Kiv;

namespace Velkball.Content;

/// <summary>The framework's part of the first scene: its services, and the jingle that comes before the film.</summary>
public static class FrameworkStartUp
{
    private static readonly Template SoundPlayer = new(
        nameof(SpawnedSFXPlayer),
        player => player.Add<SpawnedSFXPlayer>()
    );

    // The pool sits on the core rather than in the scene, so it can never finish before the volumes are loaded.
    private static readonly Template CoreTemplate = new(
        nameof(Core),
        core =>
        {
            core.Add<Core>();
            core.Add<UserPrefsData>();
            core.Add<UserSettingAudio>();
            core.Add<SceneManager>();
            core.Add<PoolManager>();
            core.Add(
                new PoolController
                {
                    startupPoolMode = PoolController.StartupPoolMode.OnFirstFrame,
                    startupTemplates = [new(SoundPlayer, size: 1)],
                }
            );
            core.Add<ProjectPoolManager>();
        }
    );

    public static void BuildServices() =>
        new Entity("Main System").Add(
            new MainSystemFactory
            {
                projectCorePrefab = CoreTemplate,
                musicDirectorPrefab = new(nameof(MusicDirector), director => director.Add<MusicDirector>()),
                debugManagerPrefab = new(nameof(DebugManager), manager => manager.Add<DebugManager>()),
            }
        );

    /// <summary>Builds the services, plays the jingle, and only then switches the film on.</summary>
    public static void Precede(Entity film)
    {
        film.SetActive(false);
        BuildServices();

        // The "next" scene is this same one: the film's fader is what leaves it, and two must not race to the title.
        var splash = new Entity("Jingle");
        splash.Add(new SplashScene { mainMenuScene = SceneNames.Splash, splashSFX = SoundBank.Jingle });
        splash.Add(new SceneChangeSwitch { target = film });
    }
}
