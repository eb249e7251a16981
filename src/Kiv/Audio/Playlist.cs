/*
 * Turns calls, frames and notifications into playback on sources that an IMusicOutput supplies.
 * Load has to run before Start or Play, since it stores the output and fills the name lookup. Play
 * and Stop either switch at once through ChangeTo or set up a fade, which Update advances until
 * ChangeTo takes over. Update also notices when a track has run out and picks what follows. The
 * state is None exactly while currentMusic is null.
 */
namespace Kiv;

/// <summary>How a music player is set up, and all of its rules for playing, fading, looping and moving on.</summary>
public sealed class Playlist<TTrack>
    where TTrack : MusicEntry
{
    public TTrack[] trackList = [];
    public string playOnStart = "";
    public AutoPlayType autoPlay;
    public float changeFadeOutDelay;
    public bool restartOnAppFocus;

    private readonly Dictionary<string, TTrack> musicDict = [];
    private IMusicOutput<TTrack> output = null!;
    private TTrack? nextMusic;
    private float currentTime;
    private int currentAutoplayIndex = -1;

    public enum State
    {
        None,
        Playing,

        /// <summary>The current track is fading out.</summary>
        Changing,
    }

    public State state { get; private set; }

    public TTrack? currentMusic { get; private set; }

    private AudioSource Source => output.SourceOf(currentMusic!);

    private float FullVolume => currentMusic!.defaultVolume * UserSettingAudio.computedMusicVolume;

    internal void Load(IMusicOutput<TTrack> player)
    {
        output = player;
        foreach (var track in trackList)
        {
            // This must be read before playback, because StartSource overwrites the source's
            // volume with a scaled one.
            track.defaultVolume = output.SourceOf(track).Volume;
            // A name used twice throws here.
            musicDict.Add(track.name, track);
        }
        if (autoPlay == AutoPlayType.Shuffled)
            trackList.Shuffle();
    }

    internal void Listen()
    {
        NotificationCenter.AddListener(NotificationIDs.volumeChange, FollowVolume);
        NotificationCenter.AddListener(NotificationIDs.musicVolumeChange, FollowVolume);
        Shell.FocusChanged += FollowFocus;
    }

    internal void StopListening()
    {
        NotificationCenter.RemoveListener(NotificationIDs.volumeChange, FollowVolume);
        NotificationCenter.RemoveListener(NotificationIDs.musicVolumeChange, FollowVolume);
        Shell.FocusChanged -= FollowFocus;
    }

    internal void Start()
    {
        if (!playOnStart.IsEmptyOrWhiteSpaceOrNull())
            Play(playOnStart, immediate: true);
        else if (autoPlay != AutoPlayType.None && trackList.Length > 0)
            AutoPlaylistNext();
    }

    internal bool Exists(string name) => musicDict.ContainsKey(name);

    /// <summary>Asking for the current track changes nothing, even while it fades out.</summary>
    internal void Play(string name, bool immediate)
    {
        if (!musicDict.TryGetValue(name, out var track))
        {
            Log.Warning("Unknown music: " + name);
            return;
        }

        // With no current track there is nothing to fade, so the new one starts at once whatever
        // immediate says.
        if (currentMusic is null || (immediate && track != currentMusic))
            ChangeTo(track);
        else if (track != currentMusic)
            FadeTo(track);

        // Autoplay goes on from the requested track, not from where it had got to.
        if (autoPlay != AutoPlayType.None)
            currentAutoplayIndex = Array.IndexOf(trackList, track);
    }

    internal void Stop(bool fade)
    {
        if (fade && state != State.None)
            FadeTo(null);
        else
            ChangeTo(null);
    }

    internal void Update()
    {
        if (state == State.Changing)
            Fade();
        else if (state == State.Playing && Source is { Loop: false, IsPlaying: false })
            FinishTrack(currentMusic!);
    }

    private void SetState(State newState) => (state, currentTime) = (newState, 0);

    private void ChangeTo(TTrack? track)
    {
        // The old source has to stop before currentMusic changes, since Source is looked up
        // through it.
        if (currentMusic is not null)
            Source.Stop();

        (currentMusic, nextMusic) = (track, null);
        SetState(track is null ? State.None : State.Playing);
        if (track is not null)
            StartSource();
    }

    private void FadeTo(TTrack? track)
    {
        nextMusic = track;
        SetState(State.Changing);
    }

    private void StartSource(float delay = 0)
    {
        output.Cue(currentMusic!);
        Source.Volume = FullVolume;
        Source.PlayAfter(float.Max(delay, 0));
    }

    private void Fade()
    {
        currentTime += Clock.DeltaTime;
        // Testing the time first keeps a zero delay from reaching the division. With a delay of 2
        // seconds, 0.5 seconds in gives 1 - 0.5 / 2, or 75% of full volume.
        if (currentTime >= changeFadeOutDelay)
            ChangeTo(nextMusic);
        else
            Source.Volume = FullVolume * (1 - currentTime / changeFadeOutDelay);
    }

    /// <summary>
    /// Autoplay overrides the track's own loop flag. A looping track restarts without a change of
    /// state, and its end is announced on each pass.
    /// </summary>
    private void FinishTrack(TTrack ended)
    {
        if (autoPlay != AutoPlayType.None)
            AutoPlaylistNext();
        else if (ended.loop)
            StartSource(ended.loopDelay);
        else
            ChangeTo(null);
        // Announced last, so that a listener's call to Play is not overruled by the choice above.
        // By now currentMusic may have moved on, but ended still holds the finished track.
        output.AnnounceEnd(ended.name);
    }

    private void AutoPlaylistNext()
    {
        // The index starts at -1, so the first step gives 0; with three tracks, 2 leads back to 0.
        // The list must not be empty, or the remainder would divide by zero.
        currentAutoplayIndex = (currentAutoplayIndex + 1) % trackList.Length;
        ChangeTo(trackList[currentAutoplayIndex]);
    }

    private void FollowVolume()
    {
        // A fade needs no help here, as it works out the volume afresh each frame.
        if (state == State.Playing)
            Source.Volume = FullVolume;
    }

    private void FollowFocus(bool hasFocus)
    {
        if (hasFocus && restartOnAppFocus && state == State.Playing)
            ChangeTo(currentMusic);
    }
}

/// <summary>The few things in which the two music players differ.</summary>
internal interface IMusicOutput<in TTrack>
{
    AudioSource SourceOf(TTrack track);

    /// <summary>Makes the track's source ready to play it.</summary>
    void Cue(TTrack track);

    void AnnounceEnd(string name);
}
