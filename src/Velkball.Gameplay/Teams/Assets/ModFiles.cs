namespace Velkball.Gameplay;

/// <summary>Reads the mod folder, where anything may be missing or damaged. Faults are logged, never thrown.</summary>
public static class ModFiles
{
    public static string? ReadText(string path) => Read(path, File.ReadAllText);

    public static Texture? ReadPicture(string path) =>
        Read(path, File.ReadAllBytes) is { } bytes ? Texture.Decode(bytes, path) : null;

    /// <summary>The paths of the files with one of these extensions, in any case.</summary>
    public static string[] FilesIn(string folder, params string[] extensions) =>
        [
            .. List(folder, Directory.GetFiles)
                .Where(file => extensions.Contains(Path.GetExtension(file).ToLowerInvariant())),
        ];

    public static string[] FoldersIn(string folder) => List(folder, Directory.GetDirectories);

    /// <summary>Whether a typed name stays inside its folder, and is a file name on every system.</summary>
    public static bool IsPlainName(string name) =>
        !string.IsNullOrWhiteSpace(name)
        && !name.Contains("..")
        && !name.Any(letter => char.IsControl(letter) || "/\\:*?\"<>|".Contains(letter));

    public static bool TryWrite(string path, string text) => TryChange(path, () => SafeFile.WriteAllText(path, text));

    public static bool TryChange(string path, Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            Log.Warning($"{path} could not be written: {refusal.Message}");
            return false;
        }
    }

    // Sorted, because a team's index and a piece's position must not change between two listings.
    private static string[] List(string folder, Func<string, string[]> list) =>
        Directory.Exists(folder) ? [.. (Read(folder, list) ?? []).Order(StringComparer.Ordinal)] : [];

    private static T? Read<T>(string path, Func<string, T> read)
        where T : class
    {
        try
        {
            return read(path);
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            Log.Warning(Path.Exists(path) ? $"{path} could not be read: {refusal.Message}" : $"File not found: {path}");
            return null;
        }
    }
}
