namespace Velkball.Gameplay;

/// <summary>A category of clips: one folder of the resource store.</summary>
public sealed class AudioPath
{
    public readonly string path;
    public readonly int count;
    public readonly AudioClip[] audioFiles = [];
    public readonly bool saveAudioAfterUse;

    private string[]? numberedPaths;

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

    /// <summary>The path of clip number <paramref name="number"/>. The category's own are written once, since a sound plays in the middle of a play.</summary>
    public string PathOf(int number) =>
        number >= 1 && number <= count ? (numberedPaths ??= NumberedPaths())[number - 1] : Numbered(number);

    private string[] NumberedPaths() => [.. Enumerable.Range(1, count).Select(Numbered)];

    private string Numbered(int number) => path + AudioManager.ConvertToFileString(number);
}
