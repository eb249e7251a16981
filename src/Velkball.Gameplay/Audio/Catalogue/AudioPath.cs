namespace Velkball.Gameplay;

/// <summary>A category of clips: one folder of the resource store.</summary>
public sealed class AudioPath
{
    public readonly string path;
    public readonly int count;
    public readonly AudioClip[] audioFiles = [];
    public readonly bool saveAudioAfterUse;

    /// <summary>A category whose clips are numbered from "01", and loaded one at a time as they are wanted.</summary>
    public AudioPath(string path, int count, params ClipBand[] bands)
    {
        this.path = path;
        this.count = count;
        Bands = bands;
    }

    /// <summary>A category of whatever the folder holds, all loaded now.</summary>
    public AudioPath(string path)
    {
        this.path = path;
        audioFiles = [.. ResourceStore.LoadAll<AudioClip>(path)];
        count = audioFiles.Length;
        saveAudioAfterUse = true;
    }

    public ClipBand[] Bands { get; } = [];

    public bool IsEmpty => count == 0;

    public int DrawNumber() => Dice.Range(1, count + 1);

    public string PathOf(int number) => path + AudioManager.ConvertToFileString(number);
}
