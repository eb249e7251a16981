/*
 * Gives static access to the match's audio components and turns a category and clip number into an
 * AudioClip. Clips come from the category's own list when it keeps them, else from ResourceStore.
 * OnCreate sets self, so it must not be read earlier.
 */
using System.Globalization;

namespace Velkball.Gameplay;

/// <summary>The way to everything that is heard in a match.</summary>
public sealed class AudioManager : Component
{
    public CommentaryManager commentary = null!;
    public GameAudio gameAudio = null!;
    public QBAudio qbAudio = null!;

    public static AudioManager self
    {
        get => field.Alive()!;
        private set;
    }

    /// <summary>Clip number <paramref name="index"/> of a category, counting from 1.</summary>
    public static AudioClip? GetAudioClip(AudioPath audioPath, int index) =>
        audioPath.saveAudioAfterUse ? audioPath.audioFiles.ElementAtOrDefault(index - 1) : LoadAudio(audioPath, index);

    public static AudioClip? GetRandomClip(AudioPath audioPath) => GetAudioClip(audioPath, audioPath.DrawNumber());

    public static AudioClip? LoadAudio(AudioPath audioPath, int index) =>
        ResourceStore.Load<AudioClip>(audioPath.PathOf(index));

    /// <summary>
    /// Pads to two digits, so 7 gives "07" and 12 stays "12".
    /// </summary>
    public static string ConvertToFileString(int i) => i.ToString("00", CultureInfo.InvariantCulture);

    protected override void OnCreate() => self = this;

    protected override void OnStart() => commentary.Init();
}
