namespace Kiv;

/// <summary>Hears that a player has reached the end of a clip.</summary>
public delegate void SFXFinishHandler(string sfxName, SFXPlayer sfxPlayer);

/// <summary>Plays its source at the user's effect level, and says when the clip has ended.</summary>
public class SFXPlayer : Component
{
    public bool playOnActive;
    public float playDelay;

    private bool started;
    private bool listeningForFinish;

    public event SFXFinishHandler? sfxFinishCallback;

    public AudioSource audioSource
    {
        get => field = field.Alive() ?? Entity.GetOrAdd<AudioSource>();
        set;
    }

    /// <summary>Its own volume, which it takes from the source when it wakes.</summary>
    public float defaultVolume { get; set; } = 1;

    public bool isPlaying => audioSource.IsPlaying;

    public virtual void PlayAudioClip(AudioClip? audioClip)
    {
        audioSource.Clip = audioClip;
        Play();
    }

    public virtual void Play()
    {
        ApplyVolume();
        audioSource.PlayAfter(float.Max(playDelay, 0));
        listeningForFinish = true;
        AudioClipStarted(audioSource.Clip);
    }

    public virtual void Stop() => audioSource.Stop();

    public virtual void Pause() => audioSource.Pause();

    public virtual void UnPause() => audioSource.Resume();

    protected virtual void OnCreated() { }

    protected virtual void AudioClipStarted(AudioClip? audioClip) { }

    protected virtual void AudioClipFinished(AudioClip? audioClip)
    {
        // Cleared first, so that a subscriber may play the next clip and be told of its end too.
        listeningForFinish = false;
        sfxFinishCallback?.Invoke(audioClip?.Name ?? "", this);
    }

    protected override void OnCreate()
    {
        NotificationCenter.AddListener(NotificationIDs.volumeChange, ApplyVolume);
        NotificationCenter.AddListener(NotificationIDs.sfxVolumeChange, ApplyVolume);
        audioSource.PlayOnEnable = false;
        defaultVolume = audioSource.Volume;
        ApplyVolume();
        OnCreated();
    }

    protected override void OnStart()
    {
        started = true;
        OnEnable();
    }

    protected override void OnEnable()
    {
        if (started && playOnActive)
            Play();
    }

    protected override void OnFrame()
    {
        if (listeningForFinish && !isPlaying)
            AudioClipFinished(audioSource.Clip);
    }

    protected override void OnDestroy()
    {
        NotificationCenter.RemoveListener(NotificationIDs.volumeChange, ApplyVolume);
        NotificationCenter.RemoveListener(NotificationIDs.sfxVolumeChange, ApplyVolume);
    }

    private void ApplyVolume() => audioSource.Volume = defaultVolume * UserSettingAudio.computedSFXVolume;
}
