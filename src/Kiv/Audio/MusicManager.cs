namespace Kiv;

/// <summary>A music player that lives with its scene. Each of its tracks has a source of its own.</summary>
public sealed class MusicManager : Component, IMusicOutput<MusicData>
{
    /// <summary>For whoever owns the manager to act on; it does not keep itself across scene loads.</summary>
    public bool dontDestroy;

    /// <summary>Raised with the name of each track that ends.</summary>
    public event Action<string>? MusicFinishCallback;

    public Playlist<MusicData> Playlist { get; } = new();

    /// <summary>Plays a track, either at once or after fading the current one out.</summary>
    public void Play(string name, bool immediate) => Playlist.Play(name, immediate);

    public void Stop(bool fade) => Playlist.Stop(fade);

    public bool Exists(string name) => Playlist.Exists(name);

    AudioSource IMusicOutput<MusicData>.SourceOf(MusicData track) => track.source;

    void IMusicOutput<MusicData>.Cue(MusicData track) { }

    void IMusicOutput<MusicData>.AnnounceEnd(string name) => MusicFinishCallback?.Invoke(name);

    protected override void OnCreate()
    {
        Playlist.Listen();
        Playlist.Load(this);
    }

    protected override void OnStart() => Playlist.Start();

    protected override void OnFrame() => Playlist.Update();

    protected override void OnDestroy()
    {
        Playlist.StopListening();
        MusicFinishCallback = null;
    }
}
