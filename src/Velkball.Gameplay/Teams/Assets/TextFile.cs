namespace Velkball.Gameplay;

/// <summary>The lines of a team's or a uniform's text, and where they came from, so that a fault can be pointed at.</summary>
/// <param name="contents">Null for a file that could not be read, which has been reported already.</param>
public sealed class TextFile(string path, string? contents)
{
    public string Path => path;

    public string[] Lines { get; } =
        contents is null ? [] : [.. AssetManager.SplitTextFile(contents).Select(AssetManager.TrimString)];

    /// <summary>A line, counted from 0. A file that ends before it is reported.</summary>
    public string? Line(int index)
    {
        if (index < Lines.Length)
            return Lines[index];
        Report(index, "the file ends too soon");
        return null;
    }

    public void Report(int lineIndex, string fault)
    {
        if (contents is not null)
            Log.Warning($"{path}, line {lineIndex + 1}: {fault}.");
    }
}
