namespace Velkball.Gameplay;

/// <summary>Somebody who speaks on the commentary queue. Until loaded, a voice says nothing.</summary>
public abstract class CommentaryVoice(ClipFolder root) : Component
{
    public string rootFolder => root.Path;

    public bool isLoaded { get; private set; }

    protected static CommentaryManager commentary => AudioManager.self.commentary;

    public void LoadAudioPaths() => isLoaded = true;

    /// <summary>Fetches what the voice says about the two clubs of this match.</summary>
    public abstract void LoadTeamAudio();

    public void PlayRandomClip(AudioPath audioPath, float pauseBefore = 0)
    {
        if (pauseBefore > 0)
            Pause(pauseBefore);
        PlayClip(audioPath, audioPath.DrawNumber());
    }

    protected void PlayClip(AudioPath audioPath, int number, float delayAfter = 0)
    {
        var clip = AudioManager.GetAudioClip(audioPath, number);
        Queue(new AudioSegment(clip, delayAfter) { Path = clip?.Name ?? audioPath.PathOf(number) });
    }

    protected void Pause(float seconds = CommentaryManager.defaultPauseTime) => Queue(new AudioSegment(seconds));

    protected void Queue(AudioSegment segment)
    {
        if (isLoaded)
            commentary.AddSegmentToQueue(segment);
    }

    protected AudioPath LoadFolder(string folder) => new(rootFolder + folder);
}
