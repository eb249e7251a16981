using System.Diagnostics;
using System.Net.Sockets;

namespace Velkball.Engine.Tests;

public sealed class UserFilesTests : WorldTest
{
    private const long Cap = 1000;

    private readonly string outside = Directory.CreateTempSubdirectory("velkball-outside-").FullName;

    public static TheoryData<string, string> Strangers =>
        new()
        {
            { "fifo", "a named pipe" },
            { "socket", "a socket" },
            { "zero", "a link" },
            { "outside link", "a link" },
            { "dangling link", "a link" },
            { "folder", "a folder" },
            { "too large", $"more than {Cap} bytes" },
            { "linked folder", "a link" },
        };

    /// <summary>Each kind is refused at once, with its reason, and nothing outside the folder is read.</summary>
    [Theory]
    [MemberData(nameof(Strangers))]
    public void OnlyAPlainFileOfTheFoldersOwnIsRead(string kind, string reason)
    {
        var path = Place(kind);
        var clock = Stopwatch.StartNew();

        var refusal = Assert.IsType<RefusedFileException>(Record.Exception(() => UserFiles.Read(path, Cap)));

        Assert.Contains(reason, refusal.Message);
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), $"refused in {clock.Elapsed}");
    }

    [Fact]
    public void APlainFileIsReadWholeUpToItsCap()
    {
        var path = UserFolder.PathOf("plain.txt");
        File.WriteAllBytes(path, new byte[Cap]);

        Assert.Equal(Cap, UserFiles.Read(path, Cap).Length);
        Assert.Throws<FileNotFoundException>(() => UserFiles.Read(UserFolder.PathOf("gone.txt"), Cap));
    }

    /// <summary>
    /// A backup of hard links gives every file a second name. The file is read as any other, and a write gives the
    /// folder a new file, so the backup keeps every byte that it had.
    /// </summary>
    [Fact]
    public void AFileWithASecondNameIsReadAndItsBackupKeepsWhatItHad()
    {
        var path = Place("hard link");

        Assert.Equal("outside"u8.ToArray(), UserFiles.Read(path, Cap));

        SafeFile.WriteAllText(path, "new");
        Assert.Equal("new", File.ReadAllText(path));
        Assert.Equal("outside", File.ReadAllText(Path.Combine(outside, "target")));
    }

    /// <summary>A write replaces whatever stands in the file's place, and never writes through a link.</summary>
    [Theory]
    [InlineData("outside link")]
    [InlineData("hard link")]
    [InlineData("fifo")]
    public void AWriteReplacesTheEntryAndLeavesWhatItPointedAtAlone(string kind)
    {
        var path = Place(kind);

        SafeFile.WriteAllText(path, "new");

        Assert.Equal("new", File.ReadAllText(path));
        Assert.Equal("outside", File.ReadAllText(Path.Combine(outside, "target")));
        Assert.Single(Directory.GetFileSystemEntries(UserFolder.Path));
    }

    [Fact]
    public void NothingIsWrittenThroughALinkedFolder()
    {
        var path = Place("linked folder");

        Assert.IsType<RefusedFileException>(Record.Exception(() => SafeFile.WriteAllText(path, "new")));
        Assert.Equal(["target"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
    }

    private Socket? listener;

    public override void Dispose()
    {
        listener?.Dispose();
        Directory.Delete(outside, recursive: true);
        base.Dispose();
    }

    /// <summary>Puts an entry of the kind at a name of the user folder, and a file outside the folder for it to reach.</summary>
    private string Place(string kind)
    {
        var target = Path.Combine(outside, "target");
        File.WriteAllText(target, "outside");
        var path = UserFolder.PathOf("file.dat");
        switch (kind)
        {
            case "fifo":
                Run("mkfifo", path);
                break;
            case "socket":
                // Kept open, since a socket's name goes with it.
                listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                listener.Bind(new UnixDomainSocketEndPoint(path));
                break;
            case "zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "outside link":
                File.CreateSymbolicLink(path, target);
                break;
            case "dangling link":
                File.CreateSymbolicLink(path, target + ".gone");
                break;
            case "hard link":
                Run("ln", target, path);
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "too large":
                File.WriteAllBytes(path, new byte[Cap + 1]);
                break;
            case "linked folder":
                Directory.CreateSymbolicLink(UserFolder.PathOf("Mods"), outside);
                path = UserFolder.PathOf("Mods/target");
                break;
        }
        return path;
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
