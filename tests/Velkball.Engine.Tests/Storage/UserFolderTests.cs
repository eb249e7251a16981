/*
 * Checks that one running copy at a time holds the user folder, and that a copy without it, or
 * whose folder has gone from its path, writes nothing. The hold is tested from real outside
 * processes running flock on the folder, so these tests need that program and a Unix shell. Writes
 * are judged by comparing snapshots of the folder taken before and after the attempts. UserFolder
 * keeps its path and claim in static state, so a test that changes the path puts it back in a
 * finally block, and Release has to come before a fresh Claim.
 */
using System.Diagnostics;

namespace Velkball.Engine.Tests;

public sealed class UserFolderTests : WorldTest
{
    [Fact]
    public void TheFolderIsHeldForTheRunAndLetGoWithIt()
    {
        Assert.True(UserFolder.Claim());
        Assert.False(CanBeLockedFromOutside(), "another process cannot take the folder while this run holds it");

        UserFolder.Release();
        Assert.True(CanBeLockedFromOutside(), "the folder is free once this run lets go");
    }

    [Fact]
    public void ASecondCopyWritesNothingAndTheLockGoesWithTheFirstCopysDeath()
    {
        Preferences.SetInt("kept", 1);
        Preferences.Flush();
        // Taken after the first flush, so that the file with the value 1 is the state which the
        // refused writes below must leave as it is.
        var before = Snapshot();
        using var other = HoldFromOutside();

        Assert.False(UserFolder.Claim(), "the folder is another copy's");
        Assert.True(UserFolder.IsTaken);
        Preferences.SetInt("kept", 2);
        Assert.False(Preferences.Flush(), "the preferences are not written");
        Assert.Throws<FolderTakenException>(() => SafeFile.WriteAllText(UserFolder.PathOf("a.txt"), "a"));
        FileBatch.Finish();
        Assert.Equal(before, Snapshot());

        other.Kill();
        other.WaitForExit();
        // The failed claim is remembered in IsTaken, so it is released before the folder is
        // claimed again.
        UserFolder.Release();
        Assert.True(UserFolder.Claim(), "a killed copy leaves no lock behind");
        Assert.True(Preferences.Flush());
    }

    /// <summary>
    /// The folder is held by the path through a link, as a player's may be. Once the folder there is another, or none,
    /// the copy writes nothing more, to either, and says so once; a copy started afresh then uses the folder there.
    /// </summary>
    [Theory]
    [InlineData("moved")]
    [InlineData("removed")]
    [InlineData("replaced")]
    public void ACopyWhoseFolderIsMovedOrReplacedWritesNothingMore(string change)
    {
        var held = UserFolder.Path;
        // All three stand beside the held folder and not inside it, so they stay out of its
        // snapshots and have to be removed by this test itself.
        var (moved, other, link) = (held + ".old", held + ".other", held + ".link");
        Directory.CreateSymbolicLink(link, held);
        try
        {
            UserFolder.Path = link;
            Assert.True(UserFolder.Claim());
            Preferences.SetInt("kept", 1);
            Assert.True(Preferences.Flush());

            switch (change)
            {
                case "moved":
                    Directory.Move(held, moved);
                    // The path leads to a folder with the same files as before, so only the
                    // identity of the folder can tell the copy that its own has moved.
                    Copy(moved, held);
                    break;
                case "removed":
                    Directory.Move(held, moved);
                    break;
                default:
                    Copy(held, other);
                    // Only the link changes here: the held folder stays where it was, while the
                    // path now leads to the copy of it.
                    File.Delete(link);
                    Directory.CreateSymbolicLink(link, other);
                    break;
            }
            var there = Snapshot(link);
            // The folder first claimed is at its old place only when the link was replaced;
            // otherwise it is now at the moved name. In the removed case the link leads nowhere,
            // so the snapshot above is "none" and must still be so after the refused writes.
            var kept = Snapshot(change == "replaced" ? held : moved);

            Preferences.SetInt("kept", 2);
            Assert.False(Preferences.Flush(), "the preferences are not written");
            Assert.Throws<FolderLostException>(() =>
                FileBatch.Write(new Dictionary<string, byte[]> { ["a.dat"] = [1] })
            );
            Assert.Throws<FolderLostException>(() => UserFiles.Read(Preferences.FilePath, 100));

            Assert.True(UserFolder.IsLost);
            Assert.Equal(there, Snapshot(link));
            Assert.Equal(kept, Snapshot(change == "replaced" ? held : moved));
            // Three attempts were refused above, yet one error is logged, and it names the path as
            // the player set it, through the link.
            Assert.Contains(link, Assert.Single(TakeErrors()));

            UserFolder.Release();
            World.Reset();
            // Makes the folder again for the removed case, where the link dangles; in the other
            // two it is there already and this does nothing.
            Directory.CreateDirectory(held);
            Assert.True(UserFolder.Claim(), "a copy started on the path takes the folder there");
            Preferences.SetInt("kept", 3);
            Assert.True(Preferences.Flush());
            Assert.Contains("\"kept\": 3", File.ReadAllText(UserFolder.PathOf("preferences.json")));
        }
        finally
        {
            UserFolder.Path = held;
            File.Delete(link);
            foreach (var folder in new[] { moved, other })
            {
                if (Directory.Exists(folder))
                    Directory.Delete(folder, recursive: true);
            }
            // The base class deletes this folder on disposal and would throw if it were missing,
            // as it is when the removed case fails early.
            Directory.CreateDirectory(held);
        }
    }

    /// <summary>A folder that cannot be made is told, with the reason, and nothing is held; a sound one tells nothing.</summary>
    [Theory]
    [InlineData("file", "something other than a folder")]
    [InlineData("fifo", "something other than a folder")]
    [InlineData("dangling link", "which is no folder")]
    [InlineData("folder", null)]
    public void AFolderThatCannotBeUsedSaysWhy(string kind, string? reason)
    {
        var path = UserFolder.Path + "." + kind.Replace(' ', '-');
        // The plain folder kind has no case, so nothing stands at its path when it is claimed.
        switch (kind)
        {
            case "file":
                File.WriteAllText(path, "");
                break;
            case "fifo":
                Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case "dangling link":
                File.CreateSymbolicLink(path, path + ".gone");
                break;
        }
        var held = UserFolder.Path;
        try
        {
            UserFolder.Path = path;
            Assert.True(UserFolder.Claim(), "an unusable folder is nobody's");
            if (reason is null)
                Assert.Null(UserFolder.Unusable);
            else
                Assert.Contains(reason, UserFolder.Unusable);
        }
        finally
        {
            UserFolder.Path = held;
            // A recursive delete is meant for a real folder only; a file, a pipe or a link is
            // removed as a single entry, and whatever a link leads to is left alone.
            if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
                Directory.Delete(path, recursive: true);
            else
                File.Delete(path);
        }
    }

    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    private static string Snapshot() => Snapshot(UserFolder.Path);

    /// <summary>
    /// Lists the name and bytes of each file directly in the folder, sorted by ordinal so that
    /// equal contents give equal text. Subfolders are not looked into.
    /// </summary>
    private static string Snapshot(string folder) =>
        !Directory.Exists(folder)
            ? "none"
            : string.Join(
                '\n',
                Directory
                    .GetFiles(folder)
                    .Order(StringComparer.Ordinal)
                    .Select(file => $"{Path.GetFileName(file)} {Convert.ToHexString(File.ReadAllBytes(file))}")
            );

    /// <summary>
    /// With --nonblock, flock gives up at once with a failing exit code if the lock is held;
    /// otherwise it runs "true", exits with 0 and lets the lock go again.
    /// </summary>
    private static bool CanBeLockedFromOutside()
    {
        using var probe = Process.Start("flock", ["--nonblock", UserFolder.Path, "true"]);
        probe.WaitForExit();
        return probe.ExitCode == 0;
    }

    /// <summary>A process that holds the folder as another copy of the game would, until it is killed.</summary>
    private static Process HoldFromOutside()
    {
        // Because of --no-fork and exec, the started process itself becomes the sleeper that holds
        // the lock, so killing it frees the folder. With a child in between, the child could live
        // on and keep the lock.
        var holder = Process.Start(
            new ProcessStartInfo("flock", ["--no-fork", UserFolder.Path, "sh", "-c", "echo held; exec sleep 60"])
            {
                RedirectStandardOutput = true,
            }
        )!;
        // The word is printed only once the lock is taken, so reading it keeps the test from
        // claiming the folder too early.
        Assert.Equal("held", holder.StandardOutput.ReadLine());
        return holder;
    }
}
