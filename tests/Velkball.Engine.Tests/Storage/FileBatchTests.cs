using System.Diagnostics;

namespace Velkball.Engine.Tests;

public sealed class FileBatchTests : WorldTest
{
    /// <summary>What the folder holds each time its names are put on the disk: the marker, a file, its waiting copy.</summary>
    [Fact]
    public void ABatchPutsItsNamesOnTheDiskAsItCommitsAsItRenamesAndAsItEnds()
    {
        var file = UserFolder.PathOf("a.dat");
        var flushes = new List<(bool Marker, bool File, bool Waiting)>();
        void Look(string operation, string path)
        {
            if (operation == "flush")
                flushes.Add(
                    (File.Exists(FileBatch.MarkerPath), File.Exists(file), File.Exists(file + FileBatch.WaitingSuffix))
                );
        }

        SafeFile.Operating += Look;
        try
        {
            FileBatch.Write(new Dictionary<string, byte[]> { ["a.dat"] = [1], ["b.dat"] = [2] });
        }
        finally
        {
            SafeFile.Operating -= Look;
        }

        Assert.Contains((true, false, true), flushes);
        Assert.Contains((true, true, false), flushes);
        Assert.Equal((false, true, false), flushes[^1]);
    }

    /// <summary>Lines of a marker that name no file of the folder are passed over; the files that it names are put in place.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("../outside.dat")]
    [InlineData("/tmp/outside.dat")]
    [InlineData(".")]
    [InlineData("..")]
    [InlineData(" a.dat")]
    [InlineData("unfinished-save.txt")]
    public void AMarkerLineThatNamesNoFileOfTheFolderIsNeverActedOn(string line)
    {
        var besideTheFolder = UserFolder.Path + FileBatch.WaitingSuffix;
        File.WriteAllText(besideTheFolder, "beside");
        File.WriteAllText(UserFolder.PathOf("a.dat.new"), "new");
        File.WriteAllText(FileBatch.MarkerPath, $"{line}\na.dat");
        try
        {
            FileBatch.Finish();

            Assert.Equal("new", File.ReadAllText(UserFolder.PathOf("a.dat")));
            Assert.Equal("beside", File.ReadAllText(besideTheFolder));
            Assert.True(Directory.Exists(UserFolder.Path), "the user folder is where it was");
            Assert.False(File.Exists(FileBatch.MarkerPath), "the batch is finished");
        }
        finally
        {
            File.Delete(besideTheFolder);
        }
    }

    /// <summary>
    /// A marker that is not a plain file, or longer than any the game writes, is set aside with one line, once, and
    /// nothing that it may name is renamed; the files that still wait are told, and the next batch goes through.
    /// </summary>
    [Theory]
    [InlineData("fifo")]
    [InlineData("long")]
    [InlineData("link")]
    [InlineData("folder")]
    public void AMarkerThatIsNoPlainFileIsSetAsideAndTheNextBatchGoesThrough(string kind)
    {
        File.WriteAllText(UserFolder.PathOf("a.dat.new"), "new");
        var elsewhere = Path.GetTempFileName();
        File.WriteAllText(elsewhere, "a.dat");
        switch (kind)
        {
            case "fifo":
                Process.Start("mkfifo", [FileBatch.MarkerPath]).WaitForExit();
                break;
            case "long":
                File.WriteAllText(FileBatch.MarkerPath, string.Concat(Enumerable.Repeat("a.dat\n", 100_000)));
                break;
            case "link":
                File.CreateSymbolicLink(FileBatch.MarkerPath, elsewhere);
                break;
            default:
                Directory.CreateDirectory(FileBatch.MarkerPath + "/a.dat");
                break;
        }

        FileBatch.Finish();
        FileBatch.Finish();

        Assert.False(File.Exists(UserFolder.PathOf("a.dat")), "nothing was renamed");
        Assert.Equal(["a.dat"], FileBatch.Unsettled);
        Assert.True(UserFiles.Exists(FileBatch.MarkerPath + UserFiles.DamagedSuffix), "the marker is kept aside");
        Assert.Contains("cannot be read", Assert.Single(TakeErrors()));
        Assert.Equal("a.dat", File.ReadAllText(elsewhere));

        FileBatch.Write(new Dictionary<string, byte[]> { ["b.dat"] = [2] });
        Assert.Equal([2], File.ReadAllBytes(UserFolder.PathOf("b.dat")));
        File.Delete(UserFolder.PathOf("a.dat.new"));
        Assert.Empty(FileBatch.Unsettled);
        File.Delete(elsewhere);
    }

    [Fact]
    public void ARefusedBatchLeavesNothingWaiting()
    {
        // A folder in the way of the marker's copy aside refuses the marker, the last file of the batch.
        Directory.CreateDirectory(FileBatch.MarkerPath + ".tmp/in the way");

        Assert.ThrowsAny<IOException>(() => FileBatch.Write(new Dictionary<string, byte[]> { ["a.dat"] = [1] }));

        Assert.Equal(
            ["unfinished-save.txt.tmp"],
            Directory.GetFileSystemEntries(UserFolder.Path).Select(Path.GetFileName)
        );
    }
}
