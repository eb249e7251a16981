namespace Velkball.Engine;

/// <summary>Where saves, preferences, screenshots and mods live, out of the way of any rebuild or update.</summary>
public static class UserFolder
{
    public const string OverrideVariable = "VELKBALL_DATA";

    /// <summary>Where the folder cannot be locked itself, a file inside it carries the lock.</summary>
    private const string LockFile = "velkball.lock";

    /// <summary>The open folder whose lock this run holds, or -1.</summary>
    private static int lockHandle = -1;

    /// <summary>The folder that this run holds, told apart from any other put at its path.</summary>
    private static (ulong Disk, ulong Number)? held;
    private static FileStream? lockStream;

    /// <summary>The folder. It may not exist until something is written. Choosing another lets go of this one.</summary>
    public static string Path
    {
        get;
        set
        {
            Release();
            field = value;
        }
    } =
        Environment.GetEnvironmentVariable(OverrideVariable) is { Length: > 0 } chosen
            ? System.IO.Path.GetFullPath(chosen)
            : System.IO.Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                "Velkball"
            );

    /// <summary>
    /// Whether another copy of the game holds the folder, as <see cref="Claim"/> found. Nothing is then written to it:
    /// each copy keeps the whole of the preferences in memory, so two of them would each write back their own.
    /// </summary>
    public static bool IsTaken { get; private set; }

    /// <summary>The full path of a file or folder inside it.</summary>
    public static string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>
    /// Takes the folder for the rest of the run, making it if need be. The lock is the system's, so it goes with the
    /// process however that ends, and a copy that was killed leaves nothing behind that stops the next. False, with
    /// <see cref="IsTaken"/> set, when another copy holds it. A folder that cannot be made or opened is nobody's, and
    /// every write to it fails on its own; <see cref="Unusable"/> then says why.
    /// </summary>
    public static bool Claim()
    {
        if (lockHandle >= 0 || lockStream is not null)
            return true;
        Unusable = null;
        try
        {
            Directory.CreateDirectory(Path);
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            Unusable = WhyNotMade(refusal);
            return true;
        }
        IsTaken = Posix.Serves ? !LockFolder() : !LockByFile();
        if (!IsTaken && Posix.Serves && Posix.Access(Path, Posix.MayReadWriteAndEnter) != 0)
            Unusable = Posix.LastError switch
            {
                Posix.ReadOnlySystem => "it lies on a disk that cannot be written",
                Posix.AccessDenied or Posix.NotPermitted => "the game is not allowed to read and write in it",
                var error => $"the system refuses it (error {error})",
            };
        return !IsTaken;
    }

    /// <summary>
    /// Why the folder cannot be made, read or written, in a player's words, as <see cref="Claim"/> found; null when it
    /// can. The game then plays on, and nothing that it saves is kept.
    /// </summary>
    public static string? Unusable { get; private set; }

    private static string WhyNotMade(Exception refusal)
    {
        if (new FileInfo(Path).LinkTarget is { } target && !Directory.Exists(Path))
            return $"it is a link to {target}, which is no folder";
        if (System.IO.Path.Exists(Path) && !Directory.Exists(Path))
            return "something other than a folder stands in its place";
        return refusal is UnauthorizedAccessException
            ? "the game is not allowed to make it"
            : $"it cannot be made: {refusal.Message}";
    }

    /// <summary>
    /// Whether the folder that this run holds is no longer the one at <see cref="Path"/>: it was moved, removed or
    /// replaced while the game ran. Nothing more is then written or read, since another copy may now use the path.
    /// </summary>
    public static bool IsLost { get; private set; }

    /// <summary>
    /// Throws the disk's kind of refusal when another copy holds the folder, or when the folder held is no longer the
    /// one at the path, before anything is changed in it.
    /// </summary>
    public static void RefuseIfTaken()
    {
        if (IsTaken)
            throw new FolderTakenException(Path);
        RefuseIfLost();
    }

    /// <summary>
    /// Throws the disk's kind of refusal when the folder held is no longer the one at the path, or is not the open
    /// folder given, as one opened by the path after another was put there is not.
    /// </summary>
    internal static void RefuseIfLost(int? opened = null)
    {
        if (
            held is { } identity
            && !IsLost
            && (Posix.IdentityOf(Path) != identity || opened is { } handle && Posix.IdentityOf(handle) != identity)
        )
            Lose();
        if (IsLost)
            throw new FolderLostException(Path);
    }

    /// <summary>Lets go of the folder, so that another copy may take it.</summary>
    public static void Release()
    {
        if (lockHandle >= 0)
            Posix.Close(lockHandle);
        lockHandle = -1;
        lockStream?.Dispose();
        lockStream = null;
        IsTaken = IsLost = false;
        held = null;
        Unusable = null;
    }

    private static void Lose()
    {
        IsLost = true;
        Log.Error(
            $"The folder {Path} was moved, removed or replaced while the game ran, so nothing more is saved in it. "
                + "Start the game again to play from the folder that is there now."
        );
    }

    // The folder itself carries the lock, so that nothing is made in it and a read-only folder can still be held.
    private static bool LockFolder()
    {
        var handle = Posix.Open(Path, Posix.ReadOnly | Posix.Directory | Posix.CloseOnExec);
        if (handle < 0)
            return true;
        if (Posix.Lock(handle, Posix.LockExclusive | Posix.LockWithoutWaiting) == 0)
        {
            lockHandle = handle;
            held = Posix.IdentityOf(handle);
            return true;
        }
        var error = Posix.LastError;
        Posix.Close(handle);
        return error != Posix.WouldBlock;
    }

    private static bool LockByFile()
    {
        try
        {
            lockStream = new FileStream(PathOf(LockFile), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
    }
}

/// <summary>Another copy of the game holds the user folder, so this one changes nothing in it.</summary>
public sealed class FolderTakenException(string folder)
    : IOException($"another copy of the game is using {folder}, so nothing is written to it");

/// <summary>The folder that this copy held was moved, removed or replaced, so nothing more is written to its path.</summary>
public sealed class FolderLostException(string folder)
    : IOException(
        $"the folder {folder} was moved, removed or replaced while the game ran, so nothing more is saved in it"
    );
