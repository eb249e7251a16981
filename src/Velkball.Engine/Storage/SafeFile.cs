using System.Runtime.InteropServices;
using System.Text;

namespace Velkball.Engine;

/// <summary>Writes a file aside and renames it, so that an interruption leaves the old contents or the new.</summary>
public static class SafeFile
{
    private const string AsideSuffix = ".tmp";

    /// <summary>
    /// Raised before each step on the disk that a save takes: "write", "rename", "delete" or "flush", with its path. For
    /// tools that interrupt the game at such a step.
    /// </summary>
    public static event Action<string, string>? Operating;

    /// <summary>Whether an exception is the disk's refusal rather than a fault of ours.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Writes UTF-8 text with no byte-order mark.</summary>
    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a file, making its folder if need be. Throws when the disk refuses.</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        UserFolder.RefuseIfTaken();
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var aside = path + AsideSuffix;

        // Whatever stands there is gone first, so that a link left in its place is replaced rather than written through.
        File.Delete(aside);
        Announce("write", aside);
        using (var file = new FileStream(aside, FileMode.Create, FileAccess.Write))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        Announce("rename", path);
        File.Move(aside, path, overwrite: true);
        FlushFolder(folder);
    }

    /// <summary>
    /// Puts a folder's names on the disk. A renamed file's contents are flushed with it, but its new name lives in the
    /// folder, which the system may keep in memory for a while; a power cut then brings back the old name. Where a
    /// folder cannot be opened this way the system does not need it, so any failure is passed over.
    /// </summary>
    public static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        Announce("flush", folder);
        var handle = Posix.Open(folder, Posix.ReadOnly);
        if (handle < 0)
            return;
        Posix.Sync(handle);
        Posix.Close(handle);
    }

    internal static void Announce(string operation, string path) => Operating?.Invoke(operation, path);

    private static class Posix
    {
        public const int ReadOnly = 0;

        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
        public static extern int Sync(int handle);

        [DllImport("libc", EntryPoint = "close", SetLastError = true)]
        public static extern int Close(int handle);
    }
}
