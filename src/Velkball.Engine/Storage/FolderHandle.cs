namespace Velkball.Engine;

/// <summary>
/// A folder inside the user folder, opened step by step from the user folder down without following a link at any
/// step, so that whatever is opened through it is inside the user folder now, not only when a path was checked.
/// </summary>
internal sealed class FolderHandle : IDisposable
{
    private FolderHandle(int handle, string path) => (Handle, Path) = (handle, path);

    public int Handle { get; private set; }

    public string Path { get; private set; }

    /// <summary>
    /// The folder that holds the file at the path, and the file's own name. Throws the disk's kind of refusal when the
    /// path leaves the user folder or passes through a link; a missing folder is made when asked for.
    /// </summary>
    public static FolderHandle OfFile(string path, bool makes, out string name)
    {
        var root = System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(UserFolder.Path));
        var full = System.IO.Path.GetFullPath(path);
        var relative = System.IO.Path.GetRelativePath(root, full);
        string[] parts = relative.Split(System.IO.Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries);
        if (path.EndsWith($"{System.IO.Path.DirectorySeparatorChar}.", StringComparison.Ordinal))
            parts = [.. parts, "."];
        if (relative == "." || parts.Length == 0 || parts[0] == ".." || System.IO.Path.IsPathRooted(relative))
            throw new RefusedFileException(full, "it lies outside the user folder");

        // A folder that was removed under the game is not made again: it is not the one that this run holds.
        UserFolder.RefuseIfLost();
        if (makes)
            Directory.CreateDirectory(root);
        var folder = new FolderHandle(OpenOrThrow(root, Posix.Open(root, FolderFlags & ~Posix.NoFollow)), root);
        try
        {
            UserFolder.RefuseIfLost(folder.Handle);
            foreach (var part in parts[..^1])
                folder.Enter(part, makes);
        }
        catch
        {
            folder.Dispose();
            throw;
        }
        name = parts[^1];
        return folder;
    }

    /// <summary>Opens a name of this folder without following a link or waiting for a writer, and checks that it is a plain file.</summary>
    public int OpenPlainFile(string name)
    {
        var handle = Posix.OpenAt(
            Handle,
            name,
            Posix.ReadOnly | Posix.NonBlocking | Posix.NoTerminal | Posix.NoFollow | Posix.CloseOnExec
        );
        var path = System.IO.Path.Combine(Path, name);
        OpenOrThrow(path, handle);
        try
        {
            // A second name for the file, as a backup of hard links leaves, is harmless: the game never writes into a
            // file, only renames a new one over it, so the other name keeps what it had.
            var type = Posix.Describe(handle);
            if (type != Posix.RegularFile)
                throw new RefusedFileException(path, $"it is {KindOf(type)}, not a plain file");
            return handle;
        }
        catch
        {
            Posix.Close(handle);
            throw;
        }
    }

    /// <summary>Removes a name of this folder, if it is there and not a folder.</summary>
    public void Remove(string name)
    {
        if (Posix.RemoveAt(Handle, name, 0) != 0 && Posix.LastError != Posix.NoEntry)
            ThrowFailure(System.IO.Path.Combine(Path, name), Posix.LastError);
    }

    /// <summary>Removes what a refused write left, where the disk allows it.</summary>
    public void TryRemove(string name) => Posix.RemoveAt(Handle, name, 0);

    /// <summary>Gives a file of this folder another name, replacing whatever had it; a folder there refuses.</summary>
    public void Rename(string from, string to)
    {
        if (Posix.RenameAt(Handle, from, Handle, to) != 0)
            ThrowFailure(System.IO.Path.Combine(Path, to), Posix.LastError);
    }

    public void Dispose()
    {
        if (Handle >= 0)
            Posix.Close(Handle);
        Handle = -1;
    }

    /// <summary>Throws what the last call's failure means for a path.</summary>
    public static void ThrowFailure(string path, int error) =>
        throw (
            error switch
            {
                Posix.NoEntry => new FileNotFoundException($"File not found: {path}", path),
                Posix.TooManyLinks => new RefusedFileException(path, "it is a link, and the game follows none"),
                Posix.NoDevice => new RefusedFileException(path, "it is a socket or a device, not a plain file"),
                Posix.NotAFolder => new RefusedFileException(path, "a part of its path is not a folder"),
                Posix.IsAFolder => new RefusedFileException(path, "it is a folder, not a plain file"),
                Posix.AccessDenied or Posix.NotPermitted or Posix.ReadOnlySystem => new UnauthorizedAccessException(
                    $"Access to the path '{path}' is denied."
                ),
                Posix.NoSpace => new IOException($"No space left on the disk for {path}."),
                _ => new IOException($"{path} could not be opened (error {error})."),
            }
        );

    private const int FolderFlags = Posix.ReadOnly | Posix.Directory | Posix.NoFollow | Posix.CloseOnExec;

    private void Enter(string part, bool makes)
    {
        var next = Posix.OpenAt(Handle, part, FolderFlags);
        if (next < 0 && Posix.LastError == Posix.NoEntry && makes)
        {
            if (Posix.MakeFolderAt(Handle, part, Posix.FolderMode) != 0 && Posix.LastError != Posix.Exists)
                ThrowFailure(System.IO.Path.Combine(Path, part), Posix.LastError);
            next = Posix.OpenAt(Handle, part, FolderFlags);
        }
        var path = System.IO.Path.Combine(Path, part);
        if (next < 0 && Posix.LastError is Posix.TooManyLinks or Posix.NotAFolder)
            throw new RefusedFileException(path, "it is a link or a file where a folder should be");
        OpenOrThrow(path, next);
        Posix.Close(Handle);
        (Handle, Path) = (next, path);
    }

    private static int OpenOrThrow(string path, int handle)
    {
        if (handle < 0)
            ThrowFailure(path, Posix.LastError);
        return handle;
    }

    private static string KindOf(int type) =>
        type switch
        {
            Posix.FolderType => "a folder",
            Posix.PipeType => "a named pipe",
            Posix.CharacterDevice or Posix.BlockDevice => "a device",
            Posix.SocketType => "a socket",
            Posix.LinkType => "a link",
            _ => "an entry of an unknown kind",
        };
}

/// <summary>A file of the user folder that the game will not read or replace, with the reason in a player's words.</summary>
public sealed class RefusedFileException(string path, string reason) : IOException(reason)
{
    public string FilePath { get; } = path;
}
