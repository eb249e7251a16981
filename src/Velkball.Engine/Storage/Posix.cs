using System.Runtime.InteropServices;

namespace Velkball.Engine;

/// <summary>
/// The few calls of the system's C library that the user folder needs and .NET does not offer: opening a name inside a
/// folder that is already open, without following a link or waiting on a pipe, and asking the open file what it is.
/// The flags' values are Linux's.
/// </summary>
internal static class Posix
{
    public const int ReadOnly = 0;
    public const int WriteOnly = 1;
    public const int Create = 0x40;
    public const int Exclusive = 0x80;
    public const int NoTerminal = 0x100;
    public const int NonBlocking = 0x800;
    public const int Directory = 0x10000;
    public const int NoFollow = 0x20000;
    public const int CloseOnExec = 0x80000;

    /// <summary>Asks <see cref="Access"/> whether a folder's names may be read and written, and the folder entered.</summary>
    public const int MayReadWriteAndEnter = 4 | 2 | 1;

    public const int LockExclusive = 2;
    public const int LockWithoutWaiting = 4;

    /// <summary>The file's own permissions when one is made: read and write for its owner, read for the rest.</summary>
    public const int FileMode = 0x1A4;
    public const int FolderMode = 0x1ED;

    public const int NoEntry = 2;
    public const int Interrupted = 4;
    public const int NoDevice = 6;
    public const int WouldBlock = 11;
    public const int AccessDenied = 13;
    public const int Exists = 17;
    public const int NotAFolder = 20;
    public const int IsAFolder = 21;
    public const int NoSpace = 28;
    public const int ReadOnlySystem = 30;
    public const int TooManyLinks = 40;
    public const int NotPermitted = 1;

    public const int TypeMask = 0xF000;
    public const int RegularFile = 0x8000;
    public const int FolderType = 0x4000;
    public const int PipeType = 0x1000;
    public const int CharacterDevice = 0x2000;
    public const int BlockDevice = 0x6000;
    public const int SocketType = 0xC000;
    public const int LinkType = 0xA000;

    private const int CurrentFolder = -100;
    private const int EmptyPath = 0x1000;
    private const int WantType = 0x1;
    private const int WantNumber = 0x100;
    private const int StatusSize = 256;
    private const int ModeOffset = 28;
    private const int NumberOffset = 32;
    private const int DiskOffset = 136;

    /// <summary>Whether these calls serve here; elsewhere the plain .NET routines do the work.</summary>
    public static bool Serves => OperatingSystem.IsLinux();

    public static int LastError => Marshal.GetLastPInvokeError();

    /// <summary>The kind of an open file.</summary>
    public static int Describe(int handle)
    {
        Span<byte> status = stackalloc byte[StatusSize];
        if (StatusOf(handle, "", EmptyPath, WantType, ref status[0]) != 0)
            throw new IOException($"the system could not tell what it is (error {LastError})");
        return BitConverter.ToUInt16(status[ModeOffset..]) & TypeMask;
    }

    /// <summary>
    /// What tells one folder or file from every other on the machine, whatever its path: its disk and its number on it.
    /// Null when the system cannot tell, as for a path that leads nowhere.
    /// </summary>
    public static (ulong Disk, ulong Number)? IdentityOf(int handle) => IdentityOf(handle, "", EmptyPath);

    /// <inheritdoc cref="IdentityOf(int)"/>
    /// <remarks>The path's links are followed, as a path to the folder is used.</remarks>
    public static (ulong Disk, ulong Number)? IdentityOf(string path) => IdentityOf(CurrentFolder, path, 0);

    private static (ulong Disk, ulong Number)? IdentityOf(int folder, string name, int flags)
    {
        Span<byte> status = stackalloc byte[StatusSize];
        if (StatusOf(folder, name, flags, WantNumber, ref status[0]) != 0)
            return null;
        var disk =
            ((ulong)BitConverter.ToUInt32(status[DiskOffset..]) << 32)
            | BitConverter.ToUInt32(status[(DiskOffset + 4)..]);
        return (disk, BitConverter.ToUInt64(status[NumberOffset..]));
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode = 0);

    [DllImport("libc", EntryPoint = "openat", SetLastError = true)]
    public static extern int OpenAt(
        int folder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name,
        int flags,
        int mode = 0
    );

    [DllImport("libc", EntryPoint = "access", SetLastError = true)]
    public static extern int Access([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);

    [DllImport("libc", EntryPoint = "mkdirat", SetLastError = true)]
    public static extern int MakeFolderAt(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int mode);

    [DllImport("libc", EntryPoint = "unlinkat", SetLastError = true)]
    public static extern int RemoveAt(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int flags);

    [DllImport("libc", EntryPoint = "renameat", SetLastError = true)]
    public static extern int RenameAt(
        int fromFolder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string from,
        int toFolder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string to
    );

    [DllImport("libc", EntryPoint = "read", SetLastError = true)]
    public static extern nint Read(int handle, ref byte buffer, nint count);

    [DllImport("libc", EntryPoint = "write", SetLastError = true)]
    public static extern nint Write(int handle, ref byte buffer, nint count);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    public static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    public static extern int Lock(int handle, int operation);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    public static extern int Close(int handle);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int StatusOf(
        int folder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name,
        int flags,
        int mask,
        ref byte status
    );
}
