namespace Velkball.Engine;

/// <summary>
/// Reads the files of the user folder, where a player or another program may have put anything. Only a plain file of
/// the folder's own is read: never a link, a pipe, a device or a folder, and never more than its cap.
/// Nothing here waits on a pipe or asks a file for its length before reading it.
/// </summary>
public static class UserFiles
{
    private const int FirstChunk = 64 << 10;

    /// <summary>Added to the name of a damaged file that was put aside for its owner.</summary>
    public const string DamagedSuffix = ".damaged";

    /// <summary>Whether anything stands at the path, a dangling link included.</summary>
    public static bool Exists(string path) => Path.Exists(path) || IsLink(path);

    /// <summary>
    /// The whole file. Throws <see cref="FileNotFoundException"/> when nothing is there, and the disk's kind of refusal,
    /// with the reason in a player's words, when the file is not one to read or holds more than <paramref name="largest"/>
    /// bytes.
    /// </summary>
    public static byte[] Read(string path, long largest)
    {
        if (!Posix.Serves)
            return ReadPortably(path, largest);

        using var folder = FolderHandle.OfFile(path, makes: false, out var name);
        var handle = folder.OpenPlainFile(name);
        try
        {
            return ReadCounted(handle, Path.Combine(folder.Path, name), largest);
        }
        finally
        {
            Posix.Close(handle);
        }
    }

    /// <summary>Makes a folder and those above it inside the user folder, refusing where a link stands on the way.</summary>
    public static void MakeFolder(string path)
    {
        if (!Posix.Serves)
        {
            Directory.CreateDirectory(path);
            return;
        }
        using var folder = FolderHandle.OfFile(Path.Combine(path, "."), makes: true, out _);
    }

    /// <summary>Removes whatever stands at the path: a file, a link (never what it points at) or a whole folder.</summary>
    public static void Clear(string path)
    {
        if (IsLink(path) || File.Exists(path))
            File.Delete(path);
        else if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    /// <summary>
    /// Puts a damaged file where its owner can find it, under a name that nothing holds yet, so that no earlier copy is
    /// lost and nothing that stands in the way, a link included, is written through. The name used, or null when
    /// nothing was kept.
    /// </summary>
    internal static string? KeepAside(string path, Action<string> keep)
    {
        if (UserFolder.IsTaken || UserFolder.IsLost)
            return null;
        try
        {
            var aside = path + DamagedSuffix;
            for (var number = 2; UserFiles.Exists(aside); number++)
                aside = $"{path}{DamagedSuffix}.{number}";
            keep(aside);
            return aside;
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            Log.Warning($"The damaged file {path} could not be kept aside: {exception.Message}");
            return null;
        }
    }

    /// <summary>Gives whatever stands at a path of the user folder, a link or a folder included, a name beside it.</summary>
    internal static void Rename(string from, string to)
    {
        if (!Posix.Serves)
        {
            if (Directory.Exists(from) && !IsLink(from))
                Directory.Move(from, to);
            else
                File.Move(from, to);
            return;
        }
        using var folder = FolderHandle.OfFile(from, makes: false, out var name);
        folder.Rename(name, Path.GetFileName(to));
    }

    /// <summary>Checks that a file may be renamed over another: a plain file of the folder's own, as a read needs.</summary>
    internal static void CheckPlain(FolderHandle folder, string name) => Posix.Close(folder.OpenPlainFile(name));

    // The length that the file claims counts for nothing: a device has none, and a file may grow while it is read.
    private static byte[] ReadCounted(int handle, string path, long largest)
    {
        var buffer = new byte[(int)Math.Min(FirstChunk, largest + 1)];
        var total = 0;
        while (true)
        {
            if (total == buffer.Length)
            {
                if (total > largest)
                    throw TooLarge(path, largest);
                Array.Resize(ref buffer, (int)Math.Min((long)buffer.Length * 2, largest + 1));
            }
            var count = Posix.Read(handle, ref buffer[total], buffer.Length - total);
            if (count < 0 && Posix.LastError == Posix.Interrupted)
                continue;
            if (count < 0)
                FolderHandle.ThrowFailure(path, Posix.LastError);
            if (count == 0)
                break;
            total += (int)count;
        }
        if (total > largest)
            throw TooLarge(path, largest);
        Array.Resize(ref buffer, total);
        return buffer;
    }

    private static byte[] ReadPortably(string path, long largest)
    {
        if (IsLink(path))
            throw new RefusedFileException(path, "it is a link, and the game follows none");
        if (!File.Exists(path))
            throw Directory.Exists(path)
                ? new RefusedFileException(path, "it is a folder, not a plain file")
                : new FileNotFoundException($"File not found: {path}", path);
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        using var bytes = new MemoryStream();
        var chunk = new byte[FirstChunk];
        int count;
        while ((count = file.Read(chunk)) > 0)
        {
            bytes.Write(chunk, 0, count);
            if (bytes.Length > largest)
                throw TooLarge(path, largest);
        }
        return bytes.ToArray();
    }

    private static RefusedFileException TooLarge(string path, long largest) =>
        new(path, $"it holds more than {largest} bytes, far more than any such file needs");

    private static bool IsLink(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget is not null;
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            return false;
        }
    }
}
