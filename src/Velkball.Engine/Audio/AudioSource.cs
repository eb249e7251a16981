namespace Velkball.Engine;

/// <summary>Plays clips for its entity, equally loud wherever that stands. It falls silent when disabled.</summary>
public sealed class AudioSource : Component
{
    private const float LowestPitch = 0.1f;
    private const float HighestPitch = 4;

    private readonly List<Playback> playbacks = [];

    /// <summary>What the next call to play will play. Changing it leaves the sounding clip alone.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the clip starts whenever the source is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Loudness from 0 to 1. A change is heard at once.</summary>
    public float Volume
    {
        get;
        set => Change(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1));
    } = 1;

    /// <summary>Playing speed, 1 being as recorded.</summary>
    public float Pitch
    {
        get;
        set => Change(ref field, float.IsNaN(value) ? 1 : Math.Clamp(value, LowestPitch, HighestPitch));
    } = 1;

    /// <summary>Whether the clip starts over when it ends.</summary>
    public bool Loop
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>True from the call to play, through any delay, until the clip has run its length.</summary>
    public bool IsPlaying
    {
        get
        {
            ForgetFinished();
            return playbacks.Exists(static playback => !playback.IsPaused);
        }
    }

    /// <summary>Starts the clip now, cutting off the one before it.</summary>
    public void Play() => PlayAfter(0);

    /// <summary>Cuts off the sounding clip now, and starts the clip after so many real seconds.</summary>
    public void PlayAfter(float seconds)
    {
        Stop();
        PlayAt(AudioClock.Time + seconds);
    }

    /// <summary>Starts the clip at a time on the <see cref="AudioClock"/>, letting the sounding one finish.</summary>
    public void PlayAt(double audioTime)
    {
        ForgetFinished();
        if (Clip is null || !Enabled || !Entity.IsActive)
            return;

        var playback = new Playback(Clip, Math.Max(audioTime, AudioClock.Time));
        playback.Adjust(Volume, Pitch, Loop);
        var predecessor = playbacks.FindLast(static other => !other.Loops);
        playbacks.Add(playback);
        Mixer.Current?.Add(playback, predecessor);
    }

    /// <summary>Silences everything that the source is playing or about to play.</summary>
    public void Stop()
    {
        foreach (var playback in playbacks)
            playback.Stop();
        playbacks.Clear();
    }

    /// <summary>Holds the sound where it is. A paused source is not playing.</summary>
    public void Pause() => SetPaused(true);

    /// <summary>Carries on from where <see cref="Pause"/> held the sound.</summary>
    public void Resume() => SetPaused(false);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void Change<T>(ref T setting, T value)
    {
        ForgetFinished();
        setting = value;
        foreach (var playback in playbacks)
            playback.Adjust(Volume, Pitch, Loop);
    }

    private void SetPaused(bool paused)
    {
        foreach (var playback in playbacks)
            playback.SetPaused(paused);
    }

    private void ForgetFinished() => playbacks.RemoveAll(static playback => playback.IsOver);
}
