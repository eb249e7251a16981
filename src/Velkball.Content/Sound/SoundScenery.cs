namespace Velkball.Content;

/// <summary>The objects that make a scene heard.</summary>
public static class SoundScenery
{
    public static void BuildMusicPlayer()
    {
        var player = new Entity("Background Music");
        player.Add<AudioSource>();
        player.Add(new BackgroundMusicManager { trackPaths = [.. SoundBank.Tracks.Select(SoundBank.PathOfTrack)] });
    }

    /// <summary>Gives a stadium its murmur. The match starts it, unless sound is switched off.</summary>
    public static AudioSource AddCrowdLoop(Entity stadium) =>
        stadium.Add(new AudioSource { Clip = SoundBank.CrowdLoop, Loop = true });
}
