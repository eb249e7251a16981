namespace Velkball.Gameplay;

/// <summary>The game's one way from scene to scene. Each scene brings its own.</summary>
public sealed class ScreenFader : Component
{
    public Image background = null!;
    public Visual logo = null!;

    /// <summary>Keeps the controls out of reach while it is shown.</summary>
    public Entity inputLock = null!;
    public float fadeTime = 1.5f;

    public static ScreenFader self
    {
        get => field.Alive()!;
        private set;
    }

    /// <summary>A fade-out has begun, so the scene's choices are final.</summary>
    public bool IsLeaving => inputLock.ActiveSelf;

    public void FadeIn()
    {
        if (IsDestroyed)
            return;

        Entity.SetActive(true);
        Lift(background);
        if (logo.Entity.IsActive)
            Lift(logo);
        StartRoutine(AfterTheFade(() => logo.Enabled = false));
    }

    public void FadeOut(string scene, bool showLogo)
    {
        PersistentData.previousScene = Scenes.Active.Name;
        Entity.SetActive(true);
        inputLock.SetActive(true);
        CrossFade(background, from: 0, to: 1);
        logo.Enabled = showLogo;
        CrossFade(logo, from: 0, to: 1);
        StartRoutine(AfterTheFade(() => Leave(scene)));
    }

    protected override void OnCreate()
    {
        if (self is not null)
        {
            Entity.Destroy();
            return;
        }

        self = this;
        background.Enabled = true;
    }

    /// <summary>In real time, or a match paused in its first moments would stay behind the curtain.</summary>
    private void Lift(Visual visual)
    {
        visual.Alpha = 1;
        visual.FadeTo(0, fadeTime / PersistentData.globalTimeScale, realTime: true);
    }

    private void CrossFade(Visual visual, float from, float to)
    {
        visual.Alpha = from;
        visual.FadeTo(to, fadeTime);
    }

    private IEnumerator<Wait> AfterTheFade(Action finish)
    {
        yield return Wait.Seconds(fadeTime);
        finish();
    }

    private void Leave(string scene)
    {
        Screen.CursorVisible = true;
        Focus.Suspended = false;
        StopRoutines();
        Scheduler.KillAll();
        BackgroundMusicManager.instance.Stop();
        Scenes.Load(scene);
    }
}
