/*
 * Runs the background music and its slide-out panel on a driver with services but no match. Tests
 * that need the panel start from ShowPanelAndLetItHide, which leaves the first track playing and
 * the panel shut; the others start the music themselves. They then send keys, pad buttons or time
 * and read the track index, the volume and the panel's state.
 */
namespace Velkball.Gameplay.Tests;

public sealed class MenuMusicTests : IDisposable
{
    private readonly GameDriver game = GameDriver.WithServices();

    private static BackgroundMusicManager Music => BackgroundMusicManager.instance;
    private static AudioSource Source => Music.Get<AudioSource>()!;
    /// <summary>
    /// Needs a clip on the source, and gives -1 if its name is not in trackPaths.
    /// </summary>
    private static int Track => Music.trackPaths.IndexOf(Source.Clip!.Name);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstKeyOnlyOpensThePanelAndTheNextOnesChangeTheTrack()
    {
        var panel = ShowPanelAndLetItHide();
        // A pad button does not open the panel while it is shut; only the key below does.
        game.Press(game.PlugIn(), PadControl.LeftBumper).RunSeconds(0.5f);
        Assert.False(panel.isMenuOpen);

        game.Press(Key.M).RunUntil(() => panel.isMenuOpen);
        // The first M only opened the panel. After that N steps back and M forward, both wrapping:
        // 0 to 2, then 2 to 0.
        Assert.Equal(0, Track);
        game.Press(Key.N);
        Assert.Equal(2, Track);
        game.Press(Key.M);
        Assert.Equal(0, Track);
        game.Press(game.PlugIn(), PadControl.RightBumper);
        Assert.Equal(1, Track);

        // Scripted draws fix the track that H lands on, here 2.
        Dice.Source = new ScriptedDice(2, 2, 0, 1);
        game.Press(Key.H);
        Assert.Equal(2, Track);
        // Open after 1.8 seconds and shut after 2.2, so the panel stays for about two seconds
        // after the last key.
        game.RunSeconds(1.8f);
        Assert.True(panel.isMenuOpen);
        game.RunSeconds(0.4f);
        Assert.False(panel.isMenuOpen);
    }

    [Fact]
    public void AClickWhileThePanelSlidesAwayDoesNotJamIt()
    {
        var panel = ShowPanelAndLetItHide();
        var shut = panel.Transform.LocalPosition;
        // The pointer has to leave the handle, or the panel would have no reason to slide away.
        game.Hover("Music Handle").RunUntil(() => panel.isMenuOpen).MoveMouse(Vector2.Zero);

        game.RunUntil(() => panel.isSliding);
        panel.nextButton.Press();
        game.RunSeconds(0.5f);

        Assert.Equal(shut, panel.Transform.LocalPosition);
        game.Press(Key.H).RunUntil(() => panel.isMenuOpen);
    }

    [Fact]
    public void ATrackFadesOutAndTheNextFollowsAtTheNewVolume()
    {
        Music.StartWithFirst();
        var length = Source.Clip!.Length;
        Music.defaultVolume = 0.8f;

        // At 31 seconds from the end the volume is still the old 1. At 15 seconds it is halfway
        // through a 30-second fade from the new volume: 0.8 * 15 / 30 = 0.4. The last step ends
        // 0.25 seconds past the track, in the gap before the next.
        game.RunSeconds(length - 31);
        Assert.Equal(1, Source.Volume);
        game.RunSeconds(16);
        Assert.Equal(0.4f, Source.Volume, 0.01f);
        game.RunSeconds(15.25f);
        Assert.False(Music.IsPlaying());
        game.RunSeconds(0.5f);
        Assert.Equal((1, 0.8f), (Track, Source.Volume));
    }

    [Fact]
    public void TheMusicSwitchSilencesIt()
    {
        Music.StartWithFirst();
        Preferences.SetInt("musicOn", 0);
        game.RunFrames(1);
        Assert.Equal(0, Source.Volume);

        Preferences.SetInt("musicOn", 1);
        game.RunFrames(1);
        Assert.Equal(1, Source.Volume);
    }

    [Fact]
    public void WithoutAFirstTrackItStaysStopped()
    {
        Music.trackPaths[0] = "Music/Missing";
        Music.StartWithFirst();
        game.RunSeconds(2);
        Assert.False(Music.IsPlaying());
    }

    [Fact]
    public void AFaderBringsItsSourceUpToItsLimitAndDownAgain()
    {
        var speaker = new Entity("Speaker").Add(new AudioSource { Volume = 0 });
        var fader = speaker.Entity.Add(new AudioFadeScript { aud = speaker, maxVol = 0.5f });
        game.RunSeconds(4);
        Assert.Equal(0.5f, speaker.Volume, 0.005f);

        fader.FadeOut();
        game.RunSeconds(4);
        Assert.Equal(0, speaker.Volume);
    }

    private MusicManagerGUIControl ShowPanelAndLetItHide()
    {
        MusicManagerGUIControl panel = null!;
        World.Build(() => panel = MusicPanel.Build());
        Music.StartWithFirst();
        // Waiting for open first matters: the panel starts shut, so waiting only for shut could
        // end at once.
        game.RunUntil(() => panel.isMenuOpen).RunUntil(() => !panel.isMenuOpen);
        return panel;
    }
}
