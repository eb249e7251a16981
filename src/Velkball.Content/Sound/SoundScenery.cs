namespace Velkball.Content;

/// <summary>The objects that make a scene heard.</summary>
public static class SoundScenery
{
    private const float CommentaryVolume = 0.7f;

    // The murmur sits about 8 dB under the booth, so that every word carries over it.
    private const float CrowdVolume = 0.7f;

    /// <summary>The broadcast booth, the sounds of the field and the quarterback's voice.</summary>
    public static void BuildMatchAudio()
    {
        var audio = new Entity("Audio");
        var commentary = new CommentaryManager
        {
            audioSource = audio.Add(new AudioSource { Volume = CommentaryVolume }),
            announcer = audio.Add<AnnouncerAudio>(),
            analyst = audio.Add<AnalystAudio>(),
            reporter = audio.Add<ReporterAudio>(),
        };
        audio.Add(
            new AudioManager
            {
                commentary = audio.Add(commentary),
                gameAudio = audio.Add<GameAudio>(),
                qbAudio = audio.Add<QBAudio>(),
            }
        );
    }

    public static void BuildMusicPlayer()
    {
        var player = new Entity("Background Music");
        player.Add<AudioSource>();
        player.Add(new BackgroundMusicManager { trackPaths = [.. SoundBank.Tracks.Select(SoundBank.PathOfTrack)] });
    }

    /// <summary>Gives a stadium its murmur. The match starts it, unless sound is switched off.</summary>
    public static AudioSource AddCrowdLoop(Entity stadium) =>
        stadium.Add(
            new AudioSource
            {
                Clip = SoundBank.CrowdLoop,
                Loop = true,
                Volume = CrowdVolume,
            }
        );
}
