/*
 * Runs the audio players in a simulated game and checks what they play, how loud, and which ends
 * they report. Time passes only through the GameDriver's frames and seconds, so the expected ends
 * follow from clip lengths and pauses. Callbacks and listeners add the finished names to the ended
 * list. Tests of settings start the whole framework, while the music tests load the audio settings
 * alone and build one player.
 */
using Velkball.Content;
using Velkball.Harness;

namespace Kiv.Tests;

public sealed class AudioPlayerTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty each time.
    /// </summary>
    private readonly List<string> ended = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void LevelsSurviveARestartOnlyWhenSaved()
    {
        StartFramework();
        UserSettingAudio.instance.volume = 0.5f;
        UserSettingAudio.Save();
        UserSettingAudio.instance.sfxVolume = 0;

        World.Reset();
        StartFramework();

        // The saved master volume of 0.5 comes back, while the unsaved zero for effects does not:
        // had it survived, the product would be 0.
        Assert.Equal(0.5f, UserSettingAudio.computedSFXVolume);
    }

    [Theory]
    [InlineData("not Base64!")]
    [InlineData("AAEAAAD/////")]
    [InlineData("AAEAAAD/////AQAAAAAAAAAGAQAAAAVoZWxsbws=")] // A whole stream, but of a string.
    public void CorruptUserDataGivesOneErrorAndDefaultLevels(string stored)
    {
        Preferences.SetString("userDefaults", stored);
        Preferences.Flush();
        // Set before the start, since the damaged data is expected to log an error there.
        game.ToleratesErrors = true;

        StartFramework();

        // "   at " begins a line of a .NET stack trace, so the one error must be a plain message.
        Assert.DoesNotContain("   at ", Assert.Single(game.Errors));
        Assert.Equal((1, 1), (UserSettingAudio.computedSFXVolume, UserSettingAudio.computedMusicVolume));
        // The unreadable text is kept beside the preferences file, not lost.
        Assert.Contains(stored, File.ReadAllText(Preferences.FilePath + ".damaged"));

        // Set aside once: the next start meets no damage.
        game.ForgetLog();
        game.Restart();
        StartFramework();
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void SpawnedPlayersReportTheirEndsAndGoBackToThePool()
    {
        StartFramework();
        SpawnedSFXPlayer.Play2DAudioClip(Clip("long", 1), (name, _) => ended.Add(name));
        SpawnedSFXPlayer.Play2DAudioClip(Clip("short", 0.5f), (name, _) => ended.Add(name));

        // Long enough for both clips. The half-second one ends first although it was started
        // second.
        game.RunSeconds(1.1f);

        Assert.Equal(["short", "long"], ended);
        Assert.All(
            World.FindAll<SpawnedSFXPlayer>(),
            player => Assert.NotNull(player.Entity.Parent!.Get<ObjectPool>())
        );
    }

    [Fact]
    public void APlaylistGoesRoundAndFadesToATrackThatIsAskedFor()
    {
        var director = Director(AutoPlayType.Order);
        // One-second tracks end at 1, 2, 3 and 4 seconds, so B is half played at 4.5. The loop
        // delay of 1.5 seconds does not come between tracks in order.
        game.RunSeconds(4.5f);
        Assert.Equal(["A", "B", "C", "A"], ended);

        MusicDirector.Play("A", immediate: false);
        game.RunSeconds(0.25f);
        // Halfway through the 0.5 second fade, the music level of 0.5 has sunk to 0.25.
        Assert.Equal(0.25f, director.audioSource.Volume, 2);
        game.RunSeconds(0.3f);
        // After 0.55 seconds A plays at the full level again. The count is still 4, so B, cut off
        // by the change, reported no end.
        Assert.Equal(("A", 0.5f, 4), (director.audioSource.Clip!.Name, director.audioSource.Volume, ended.Count));
    }

    [Fact]
    public void ALoopingTrackEndsOncePerPlayHoweverLongItsPause()
    {
        Director(AutoPlayType.None);
        MusicDirector.Play("A", immediate: true);

        // The track ends at 1 second, waits 1.5, plays again and ends at 3.5. The second wait
        // lasts until 5, so four seconds hold two ends.
        game.RunSeconds(4);

        Assert.Equal(["A", "A"], ended);
    }

    [Fact]
    public void ASceneMusicPlayerGivesEachTrackItsOwnSourceAtItsOwnLevel()
    {
        UserSettingAudio.Load();
        var (intro, theme) = (Track("intro", 0.8f), Track("theme", 0.4f));
        var music = new Entity("music").Add(
            new MusicManager { Playlist = { trackList = [intro, theme], playOnStart = "intro" } }
        );
        music.MusicFinishCallback += ended.Add;
        game.RunSeconds(0.5f);

        music.Play("theme", immediate: true);
        UserSettingAudio.instance.musicVolume = 0.5f;
        // The theme's own level of 0.4 times the music level of 0.5 gives 0.2, and the intro must
        // have stopped.
        Assert.Equal((false, true, 0.2f), (intro.source.IsPlaying, theme.source.IsPlaying, theme.source.Volume));

        game.RunSeconds(3);
        // The intro was stopped after half a second, so only the theme reports an end, and just
        // once as it does not loop.
        Assert.Equal(["theme"], ended);

        static MusicData Track(string name, float volume) =>
            new()
            {
                name = name,
                loop = false,
                source = new Entity(name).Add(new AudioSource { Clip = Clip(name, 1), Volume = volume }),
            };
    }

    /// <summary>
    /// Silence at 8000 samples a second, so half a second takes 4000 samples.
    /// </summary>
    private static AudioClip Clip(string name, float seconds) =>
        AudioClip.FromSamples(name, new float[(int)(8000 * seconds)], 8000);

    private void StartFramework()
    {
        FrameworkStartUp.BuildServices();
        game.RunFrames(10);
    }

    /// <summary>
    /// The listener is added before the director exists, so that no end is missed.
    /// </summary>
    private MusicDirector Director(AutoPlayType autoPlay)
    {
        UserSettingAudio.Load();
        UserSettingAudio.instance.musicVolume = 0.5f;
        NotificationCenter.AddListener<string>("musicFinished", ended.Add);
        MusicTrack[] tracks =
        [
            .. "ABC".Select(name => new MusicTrack
            {
                name = $"{name}",
                audioClip = Clip($"{name}", 1),
                loopDelay = 1.5f,
            }),
        ];
        return new Entity("music").Add(
            new MusicDirector
            {
                Playlist =
                {
                    trackList = tracks,
                    autoPlay = autoPlay,
                    changeFadeOutDelay = 0.5f,
                },
            }
        );
    }
}
