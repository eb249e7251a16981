namespace Velkball.Gameplay;

/// <summary>The quarterback's voice. His calls share one source, so each cuts off the one before.</summary>
public sealed class QBAudio : Component
{
    public static readonly ClipFolder Root = new("QB Audio/DEFAULT/");

    private static readonly AudioPath audible = Root.Add("AUDIBLE/", 13);
    private static readonly AudioPath cadence = Root.Add("CADENCE/", 28);
    private static readonly AudioPath snap = Root.Add("SNAP/", 11);

    public AudioSource audioSource => MatchManager.instance.ballScript.qbAudioSource;

    public void PlayCadence()
    {
        if (!audioSource.IsPlaying)
            PlayAudioClip(AudioManager.GetRandomClip(cadence));
    }

    public void PlaySnap() => PlayAudioClip(AudioManager.GetRandomClip(snap));

    public void PlayAudible() => PlayAudioClip(AudioManager.GetRandomClip(audible));

    public void PlayAudioClip(AudioClip? audioClip)
    {
        if (audioClip is null)
            return;

        audioSource.Clip = audioClip;
        audioSource.Play();
    }

    // The match reports the home crowd's big moments here, but the crowd is one steady loop and does not react.
    public void PlayCrowdCheer() { }

    public void PlayCrowdBoo() { }
}
