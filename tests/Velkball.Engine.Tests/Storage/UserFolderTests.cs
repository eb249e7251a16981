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
        UserFolder.Release();
        Assert.True(UserFolder.Claim(), "a killed copy leaves no lock behind");
        Assert.True(Preferences.Flush());
    }

    private static string Snapshot() =>
        string.Join(
            '\n',
            Directory
                .GetFiles(UserFolder.Path)
                .Order(StringComparer.Ordinal)
                .Select(file => $"{Path.GetFileName(file)} {Convert.ToHexString(File.ReadAllBytes(file))}")
        );

    private static bool CanBeLockedFromOutside()
    {
        using var probe = Process.Start("flock", ["--nonblock", UserFolder.Path, "true"]);
        probe.WaitForExit();
        return probe.ExitCode == 0;
    }

    /// <summary>A process that holds the folder as another copy of the game would, until it is killed.</summary>
    private static Process HoldFromOutside()
    {
        var holder = Process.Start(
            new ProcessStartInfo("flock", ["--no-fork", UserFolder.Path, "sh", "-c", "echo held; exec sleep 60"])
            {
                RedirectStandardOutput = true,
            }
        )!;
        Assert.Equal("held", holder.StandardOutput.ReadLine());
        return holder;
    }
}
