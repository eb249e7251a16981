/*
 * Plays a list of tracks end to end, fading each one out over its last 30 seconds. StartShuffle or
 * StartWithFirst sets the position and goes through PlayTrackAt, which loads the clip, starts it
 * and arms a timer for the next one. The timer drives the playlist, while OnFrame only moves the
 * fade along. Positions count along the play order and become indexes into trackPaths in
 * LoadClipAt.
 */
namespace Velkball.Gameplay;

/// <summary>The playlist of the menus, which plays on through scene loads until somebody stops it.</summary>
public sealed class BackgroundMusicManager : SingletonBehaviour<BackgroundMusicManager>
{
    public const string SwitchKey = "musicOn";

    private const float timeBetweenTracks = 0.5f;
    private const float fadeTime = 30;
    private const int BeforeFirstTrack = -1;

    public List<string> trackPaths = [];

    /// <summary>The volume at which each track starts.</summary>
    public float defaultVolume = 1;

    private readonly List<int> trackOrder = [];
    /// <summary>
    /// Keyed by position in the play order, not by track, so it is only valid for the order it was
    /// filled under.
    /// </summary>
    private readonly Dictionary<int, AudioClip> loadedClips = [];
    /// <summary>
    /// Starts one before the first track, so that the usual step forward lands on position 0.
    /// </summary>
    private int i_clip = BeforeFirstTrack;
    private float startVolume;
    private float startFadeTime;
    private float currentTime;
    private Routine? delayCoroutine;

    /// <summary>A player that its accessor had to create has none, and stays silent.</summary>
    private AudioSource? source => field ??= Get<AudioSource>();

    public static bool IsSwitchedOn => Preferences.GetInt(SwitchKey, 1) == 1;

    public bool IsPlaying() => source is { IsPlaying: true };

    public void StartWithFirst()
    {
        i_clip = BeforeFirstTrack;
        PlayNextTrack();
    }

    /// <summary>
    /// Draws random indexes and drops repeats until each track is in the order once. The clips must
    /// be cleared along with the order, or position 0 would still return the clip of the old order.
    /// </summary>
    public void StartShuffle()
    {
        trackOrder.Clear();
        loadedClips.Clear();
        while (trackOrder.Count < trackPaths.Count)
        {
            var track = Dice.Range(0, trackPaths.Count);
            if (!trackOrder.Contains(track))
                trackOrder.Add(track);
        }
        StartWithFirst();
    }

    public void PlayNext() => PlayNextTrack();

    /// <summary>
    /// Wraps to the last track from position 0, and also from -1 when nothing has played yet.
    /// </summary>
    public void PlayPrev() => PlayTrackAt(i_clip > 0 ? i_clip - 1 : trackPaths.Count - 1);

    public void PlayNextTrack() => PlayTrackAt(i_clip + 1 < trackPaths.Count ? i_clip + 1 : 0);

    public void Pause()
    {
        if (IsPlaying())
            source?.Pause();
        else
            source?.Resume();
    }

    public void Stop()
    {
        source?.Stop();
        delayCoroutine?.Stop();
    }

    protected override void OnCreate()
    {
        if (instance == this)
            Entity.KeepAcrossScenes();
        else
            Entity.Destroy();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying())
            return;

        // Time counts only while the source plays, so a pause holds the fade where it is.
        currentTime += Clock.RealDeltaTime;
        ApplyVolume();
    }

    private void PlayTrackAt(int position)
    {
        if (source is null || trackPaths.Count == 0)
            return;

        i_clip = position;
        if (LoadClipAt(position) is { } clip)
            StartClip(source, clip);

        // Stops the older countdown first, or a track skipped by hand would still trigger a change
        // when its own time ran out.
        delayCoroutine?.Stop();
        if (source.Clip is { } playing)
            delayCoroutine = StartRoutine(PlayNextAfter(playing.Length + timeBetweenTracks));
    }

    private AudioClip? LoadClipAt(int position)
    {
        if (loadedClips.TryGetValue(position, out var clip))
            return clip;

        // Until the first shuffle the tracks play as listed.
        var track = position < trackOrder.Count ? trackOrder[position] : position;
        clip = ResourceStore.Load<AudioClip>(trackPaths[track]);
        // A failed load is not stored, so the next visit to this position tries again.
        if (clip is not null)
            loadedClips[position] = clip;
        return clip;
    }

    private void StartClip(AudioSource speaker, AudioClip clip)
    {
        startVolume = defaultVolume;
        startFadeTime = clip.Length - fadeTime;
        currentTime = 0;
        speaker.Stop();
        // Needs currentTime at 0 already, so that the new track does not start at the faded volume
        // of the last one.
        ApplyVolume();
        speaker.Clip = clip;
        speaker.Play();
    }

    /// <summary>Switched off, the playlist runs on unheard, so that switching it on again is heard at once.</summary>
    private void ApplyVolume()
    {
        // For a clip of 180 seconds the fade starts at 150. At 165 seconds faded is 0.5, which
        // halves the default volume.
        var faded = (currentTime - startFadeTime) / fadeTime;
        var volume = faded > 0 ? defaultVolume * (1 - faded) : startVolume;
        source?.Volume = IsSwitchedOn ? volume : 0;
    }

    private IEnumerator<Wait> PlayNextAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        PlayNextTrack();
    }
}
