using System.Runtime.InteropServices;

namespace Velkball.Harness;

/// <summary>
/// What may stand where a file of the game should be, other than damaged bytes: the things that a player's machine can
/// put in a folder, each of which once hung the game, ate its memory or led it outside its folder.
/// </summary>
public static class StandIns
{
    /// <summary>The kinds, each also reported on a line of its own.</summary>
    public static string[] Names { get; } = ["fifo", "device", "symlink", "hardlink", "folder"];

    private const int CharacterDevice = 0x2000;
    private const int Permissions = 0x1A4;

    // The zero device: endless, and the one that ate all memory.
    private const ulong ZeroDevice = (1 << 8) | 5;

    /// <summary>
    /// Puts one in place of the file. <paramref name="sound"/> is a good copy outside the user folder, for links to
    /// reach: a link to it, to nowhere or to itself; a second name for it; or the zero device, made where the system
    /// allows and otherwise linked to.
    /// </summary>
    public static void Place(string name, string full, string sound, RandomStream lot)
    {
        File.Delete(full);
        switch (name)
        {
            case "fifo":
                Check(MakeFifo(full, Permissions), full);
                break;
            case "device":
                if (MakeNode(full, CharacterDevice | Permissions, ZeroDevice) != 0)
                    File.CreateSymbolicLink(full, "/dev/zero");
                break;
            case "symlink":
                File.CreateSymbolicLink(
                    full,
                    lot.Range(0, 3) switch
                    {
                        0 => sound,
                        1 => sound + ".gone",
                        _ => full,
                    }
                );
                break;
            case "hardlink":
                Check(MakeLink(sound, full), full);
                break;
            default:
                Directory.CreateDirectory(full);
                break;
        }
    }

    private static void Check(int result, string path)
    {
        if (result != 0)
            throw new IOException($"{path} could not be made (error {Marshal.GetLastPInvokeError()}).");
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);

    [DllImport("libc", EntryPoint = "mknod", SetLastError = true)]
    private static extern int MakeNode([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode, ulong device);

    [DllImport("libc", EntryPoint = "link", SetLastError = true)]
    private static extern int MakeLink(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string existing,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string path
    );
}
