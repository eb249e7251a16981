using System.Text;

namespace Velkball.Gameplay;

/// <summary>
/// Reads the mod folder, where anything may be missing or damaged. Faults are logged, never thrown. Nothing is read or
/// written through a link, or anywhere outside the user folder, whatever the folder holds.
/// </summary>
public static partial class ModFiles
{
    /// <summary>A draft class, the longest text of a mod, is about 80 KB.</summary>
    public const long LargestText = 1 << 20;

    /// <summary>A large logo, the largest picture of a mod, takes a few megabytes even as a plain TGA.</summary>
    public const long LargestPicture = 16 << 20;

    /// <summary>The widest picture of a mod is an end zone of 1488 pixels; a claim of more than this is damage.</summary>
    public const int LargestPictureSide = 4096;

    /// <summary>Far more clubs, uniforms or pieces than any list of the game can show.</summary>
    public const int LongestListing = 500;

    /// <summary>Longer than any club, uniform or piece name that a list or a jersey has room for.</summary>
    public const int LongestName = 64;

    public static string? ReadText(string path) => Read(path, LargestText, DecodeText);

    public static Texture? ReadPicture(string path) =>
        Read(path, LargestPicture, bytes => bytes) is { } bytes
            ? Texture.Decode(bytes, path, LargestPictureSide)
            : null;

    /// <summary>The paths of the files with one of these extensions, in any case.</summary>
    public static string[] FilesIn(string folder, params string[] extensions) =>
        List(folder, Directory.EnumerateFiles, file => extensions.Contains(Path.GetExtension(file).ToLowerInvariant()));

    public static string[] FoldersIn(string folder) => List(folder, Directory.EnumerateDirectories, _ => true);

    /// <summary>Whether a typed name stays inside its folder, and is a file name on every system.</summary>
    public static bool IsPlainName(string name) =>
        !string.IsNullOrWhiteSpace(name)
        && name.Length <= LongestName
        && !name.Contains("..")
        && !name.Any(letter => char.IsControl(letter) || "/\\:*?\"<>|".Contains(letter));

    public static bool TryWrite(string path, string text) => TryChange(path, () => SafeFile.WriteAllText(path, text));

    /// <summary>Changes a file of the user folder. Refused, with a line in the log, where that would reach outside it.</summary>
    public static bool TryChange(string path, Action change)
    {
        if (Escapes(path) is { } escape)
        {
            Log.Warning($"{path} was not written: {escape}.");
            return false;
        }
        try
        {
            UserFolder.RefuseIfTaken();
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
    private static string[] List(string folder, Func<string, IEnumerable<string>> list, Func<string, bool> isWanted)
    {
        if (!Directory.Exists(folder))
            return [];
        if (Escapes(folder) is { } escape)
        {
            Log.Warning($"{folder} is not listed: {escape}.");
            return [];
        }
        var entries = Listed(folder, list);
        if (entries.Length > LongestListing)
            Log.Warning($"{folder} holds more than {LongestListing} entries; only the first are used.");
        return
        [
            .. entries
                .Take(LongestListing)
                .Where(entry => isWanted(entry) && IsListable(entry))
                .Order(StringComparer.Ordinal),
        ];
    }

    private static bool IsListable(string entry)
    {
        var fault =
            !IsPlainName(Path.GetFileName(entry)) ? $"its name is empty, longer than {LongestName} letters or not plain"
            : IsLink(entry) ? "it is a link"
            : null;
        if (fault is not null)
            Log.Warning($"{entry} is left out: {fault}.");
        return fault is null;
    }

    // A file is read whole, up to its cap, through a handle that is checked to be a plain file of the folder's own.
    private static T? Read<T>(string path, long largest, Func<byte[], T> decode)
        where T : class
    {
        try
        {
            if (Escapes(path) is { } escape)
            {
                Log.Warning($"{path} was not read: {escape}.");
                return null;
            }
            return decode(UserFiles.Read(path, largest));
        }
        catch (FileNotFoundException)
        {
            Log.Warning($"File not found: {path}");
            return null;
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            Log.Warning($"{path} was not read: {refusal.Message}.");
            return null;
        }
    }

    private static string[] Listed(string folder, Func<string, IEnumerable<string>> list)
    {
        try
        {
            return [.. list(folder).Take(LongestListing + 1)];
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            Log.Warning($"{folder} could not be listed: {refusal.Message}");
            return [];
        }
    }

    // As a reader of text files would: UTF-8 unless a byte-order mark says otherwise.
    private static string DecodeText(byte[] bytes)
    {
        using var reader = new StreamReader(
            new MemoryStream(bytes),
            Encoding.UTF8,
            detectEncodingFromByteOrderMarks: true
        );
        return reader.ReadToEnd();
    }
}
