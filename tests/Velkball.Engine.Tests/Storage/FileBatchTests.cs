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
}
