namespace Velkball.Harness;

/// <summary>Copies a user folder, for trials that start many runs from one.</summary>
public static class FolderCopy
{
    /// <summary>Every file below the folder, into a new one of the same shape; gives the new folder's path.</summary>
    public static string Make(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        Directory.CreateDirectory(to);
        return to;
    }
}
