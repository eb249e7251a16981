namespace Velkball.Gameplay;

/// <summary>A folder of clip categories. It remembers them, so that the recordings can be checked against it.</summary>
public sealed class ClipFolder
{
    private readonly List<AudioPath> categories;

    public ClipFolder(string path)
        : this(path, []) { }

    private ClipFolder(string path, List<AudioPath> categories)
    {
        Path = path;
        this.categories = categories;
    }

    public string Path { get; }

    /// <summary>Every category under this folder's root.</summary>
    public IReadOnlyList<AudioPath> Categories => categories;

    public ClipFolder Below(string folder) => new(Path + folder, categories);

    public AudioPath Add(string folder, int count, params ClipBand[] bands)
    {
        var category = new AudioPath(Path + folder, count, bands);
        categories.Add(category);
        return category;
    }
}
