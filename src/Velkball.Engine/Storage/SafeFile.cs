using System.Text;

namespace Velkball.Engine;

/// <summary>Writes a file aside and renames it, so that an interruption leaves the old contents or the new.</summary>
public static class SafeFile
{
    private const string AsideSuffix = ".tmp";

    /// <summary>Whether an exception is the disk's refusal rather than a fault of ours.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Writes UTF-8 text with no byte-order mark.</summary>
    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a file, making its folder if need be. Throws when the disk refuses.</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var aside = path + AsideSuffix;

        // Whatever stands there is gone first, so that a link left in its place is replaced rather than written through.
        File.Delete(aside);
        using (var file = new FileStream(aside, FileMode.Create, FileAccess.Write))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        File.Move(aside, path, overwrite: true);
    }
}
