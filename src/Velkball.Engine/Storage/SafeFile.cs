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

    /// <summary>
    /// Writes a file, making its folder if need be. Throws when the disk refuses, and then leaves no file aside. In the
    /// user folder the file aside is made afresh and nothing on the way to it is a link, so nothing is written through
    /// one; whatever stood in the file's place, a link included, is replaced rather than written into.
    /// </summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        // A folder lost under the game refuses only what would go into it; the pictures of a tool go elsewhere.
        var isInFolder = IsInUserFolder(path);
        if (isInFolder)
            UserFolder.RefuseIfTaken();
        else if (UserFolder.IsTaken)
            throw new FolderTakenException(UserFolder.Path);
        if (Posix.Serves && isInFolder)
            WriteInFolder(path, bytes);
        else
            WriteAnywhere(path, bytes);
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
        var handle = Posix.Open(folder, Posix.ReadOnly | Posix.CloseOnExec);
        if (handle < 0)
            return;
        Posix.Sync(handle);
        Posix.Close(handle);
    }

    internal static void Announce(string operation, string path) => Operating?.Invoke(operation, path);

    internal static bool IsInUserFolder(string path)
    {
        var relative = Path.GetRelativePath(UserFolder.Path, Path.GetFullPath(path));
        return relative != "." && !relative.StartsWith("..", StringComparison.Ordinal) && !Path.IsPathRooted(relative);
    }

    /// <summary>Writes a new file of this name into an open folder, and replaces the old one by it.</summary>
    internal static void WriteInFolder(string path, ReadOnlySpan<byte> bytes)
    {
        using var folder = FolderHandle.OfFile(path, makes: true, out var name);
        var aside = name + AsideSuffix;
        var asidePath = Path.Combine(folder.Path, aside);
        folder.Remove(aside);
        Announce("write", asidePath);
        var handle = Posix.OpenAt(
            folder.Handle,
            aside,
            Posix.WriteOnly | Posix.Create | Posix.Exclusive | Posix.NoFollow | Posix.CloseOnExec,
            Posix.FileMode
        );
        if (handle < 0)
            FolderHandle.ThrowFailure(asidePath, Posix.LastError);
        try
        {
            try
            {
                WriteWhole(handle, bytes, asidePath);
                if (Posix.Sync(handle) != 0)
                    FolderHandle.ThrowFailure(asidePath, Posix.LastError);
            }
            finally
            {
                Posix.Close(handle);
            }
            Announce("rename", Path.Combine(folder.Path, name));
            folder.Rename(aside, name);
        }
        catch
        {
            folder.TryRemove(aside);
            throw;
        }
        Announce("flush", folder.Path);
        Posix.Sync(folder.Handle);
    }

    private static void WriteWhole(int handle, ReadOnlySpan<byte> bytes, string path)
    {
        var buffer = bytes.ToArray();
        var written = 0;
        while (written < buffer.Length)
        {
            var count = Posix.Write(handle, ref buffer[written], buffer.Length - written);
            if (count < 0 && Posix.LastError == Posix.Interrupted)
                continue;
            if (count <= 0)
                FolderHandle.ThrowFailure(path, Posix.LastError);
            written += (int)count;
        }
    }

    private static void WriteAnywhere(string path, ReadOnlySpan<byte> bytes)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var aside = path + AsideSuffix;

        // Whatever stands there is gone first, so that a link left in its place is replaced rather than written through.
        File.Delete(aside);
        Announce("write", aside);
        try
        {
            using (var file = new FileStream(aside, FileMode.CreateNew, FileAccess.Write))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            Announce("rename", path);
            File.Move(aside, path, overwrite: true);
        }
        catch
        {
            TryDelete(aside);
            throw;
        }
        FlushFolder(folder);
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception refusal) when (IsRefusal(refusal)) { }
    }
}
