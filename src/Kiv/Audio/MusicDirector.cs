/*
 * Runs a playlist on a single shared audio source. The static calls go to the singleton instance
 * and on to the playlist, which calls back through IMusicOutput for the source, the clip and the
 * end announcement. OnCreate loads the playlist before OnStart starts it, and OnFrame drives its
 * fades and track changes.
 */
namespace Kiv;

/// <summary>The run-wide music player. It has one source, and announces each track's end with "musicFinished".</summary>
public sealed class MusicDirector : SingletonBehaviour<MusicDirector>, IMusicOutput<MusicTrack>
{
    private static bool isFirstTime = true;

    /// <summary>
    /// The static flag outlives the instances, so a world reset has to set it back for the next
    /// director to count as the first.
    /// </summary>
    static MusicDirector() => World.OnReset(() => isFirstTime = true);

    public Playlist<MusicTrack> Playlist { get; } = new();

    public AudioSource audioSource => field = field.Alive() ?? Entity.GetOrAdd<AudioSource>();

    /// <summary>False during a fade.</summary>
    public bool isPlaying => Playlist.state == Playlist<MusicTrack>.State.Playing;

    /// <summary>Plays a track, either at once or after fading the current one out.</summary>
    public static void Play(string name, bool immediate) => instance._Play(name, immediate);

    public static void Stop(bool fade) => instance._Stop(fade);

    public static bool Exists(string name) => instance._Exists(name);

    public void _Play(string name, bool immediate) => Playlist.Play(name, immediate);

    public void _Stop(bool fade) => Playlist.Stop(fade);

    public bool _Exists(string name) => Playlist.Exists(name);

    AudioSource IMusicOutput<MusicTrack>.SourceOf(MusicTrack track) => audioSource;

    /// <summary>
    /// The tracks share one source, so the clip has to be swapped before each play.
    /// </summary>
    void IMusicOutput<MusicTrack>.Cue(MusicTrack track) => audioSource.Clip = track.audioClip;

    void IMusicOutput<MusicTrack>.AnnounceEnd(string name) =>
        NotificationCenter.Broadcast(NotificationIDs.musicFinished, name);

    protected override void OnCreate()
    {
        if (this.KeepIfFirst(ref isFirstTime))
            Playlist.Load(this);
    }

    protected override void OnEnable() => Playlist.Listen();

    protected override void OnStart() => Playlist.Start();

    protected override void OnFrame() => Playlist.Update();

    protected override void OnDisable() => Playlist.StopListening();
}
