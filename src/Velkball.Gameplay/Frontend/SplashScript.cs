/*
 * Fades in, waits one real second, plays the film and fades out to the title when it stops, all in
 * one routine that OnStart begins.
 */
namespace Velkball.Gameplay;

/// <summary>Plays the opening film and goes on to the title.</summary>
public sealed class SplashScript : Component
{
    private const float PauseBeforeFilm = 1;

    public FilmPlayer video = null!;
    public AudioSource videoAudio = null!;

    protected override void OnStart()
    {
        ScreenFader.self.FadeIn();
        StartRoutine(ProceedToTitleScreen());
    }

    private void PlaySplashVideo()
    {
        // The source's own volume serves when no music volume has been stored.
        videoAudio.Volume = Preferences.GetFloat(TitleScreenScript.MusicVolumeKey, videoAudio.Volume);
        video.Speaker = videoAudio;
        video.Play();
    }

    private IEnumerator<Wait> ProceedToTitleScreen()
    {
        yield return Wait.RealSeconds(PauseBeforeFilm);
        PlaySplashVideo();
        // Checked once a frame, so the title follows as soon as playback ends.
        while (video.IsPlaying)
            yield return Wait.Frame;
        ScreenFader.self.FadeOut(SceneNames.Title, showLogo: false);
    }
}
