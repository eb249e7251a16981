namespace Velkball.Gameplay;

/// <summary>Fades a source in when it starts, and in or out again on request.</summary>
public sealed class AudioFadeScript : Component
{
    private const float StepPerFrame = 0.004f;

    public AudioSource aud = null!;
    public float maxVol = 1;

    private int fadeDir;

    public void FadeIn() => fadeDir = 1;

    public void FadeOut() => fadeDir = -1;

    protected override void OnStart() => FadeIn();

    protected override void OnFrame()
    {
        if (fadeDir == 0)
            return;

        var volume = aud.Volume + fadeDir * StepPerFrame;
        aud.Volume = volume;
        if (fadeDir < 0 ? volume < 0 : volume > maxVol)
            fadeDir = 0;
    }
}
