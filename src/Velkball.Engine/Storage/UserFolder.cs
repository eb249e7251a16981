namespace Velkball.Engine;

/// <summary>Where saves, preferences, screenshots and mods live, out of the way of any rebuild or update.</summary>
public static class UserFolder
{
    public const string OverrideVariable = "VELKBALL_DATA";

    /// <summary>Where the folder cannot be locked itself, a file inside it carries the lock.</summary>
    private const string LockFile = "velkball.lock";

    /// <summary>The open folder whose lock this run holds, or -1.</summary>
    private static int lockHandle = -1;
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
    /// every write to it fails on its own.
    /// </summary>
    public static bool Claim()
    {
        if (lockHandle >= 0 || lockStream is not null)
            return true;
        try
        {
            Directory.CreateDirectory(Path);
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            return true;
        }
        IsTaken = Posix.Serves ? !LockFolder() : !LockByFile();
        return !IsTaken;
    }

    /// <summary>Throws the disk's kind of refusal when another copy holds the folder, before anything is changed in it.</summary>
    public static void RefuseIfTaken()
    {
        if (IsTaken)
            throw new FolderTakenException(Path);
    }

    /// <summary>Lets go of the folder, so that another copy may take it.</summary>
    public static void Release()
    {
        if (lockHandle >= 0)
            Posix.Close(lockHandle);
        lockHandle = -1;
        lockStream?.Dispose();
        lockStream = null;
        IsTaken = false;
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
