/*
 * Checks how ResourceStore finds, lists and keeps resources, and how Texture reads and writes
 * pictures. Resources are mounted as functions that make them, then loaded by path and type.
 */
namespace Velkball.Engine.Tests;

public sealed class ResourceTests : WorldTest
{
    [Fact]
    public void PathsAreTypedAndFoldersListInOrdinalOrder()
    {
        // Ordinal order puts "10" before "2" and capitals before small letters. The name in a
        // deeper folder must not be listed.
        foreach (var name in new[] { "b", "B", "10", "2", "deeper/x" })
            ResourceStore.Mount($"Some Texts/{name}", () => name);

        Assert.Equal(["10", "2", "B", "b"], ResourceStore.LoadAll<string>("Some Texts"));
        Assert.Null(ResourceStore.Load<Texture>("Some Texts/b"));
        // Paths are matched as written; ".." is not resolved.
        Assert.Null(ResourceStore.Load<string>("Some Texts/../Some Texts/b"));
    }

    [Fact]
    public void AReleasedResourceThatIsStillHeldIsNotMadeAgain()
    {
        ResourceStore.Mount("Pictures/logo", () => Texture.Solid(Color.Red));
        var logo = ResourceStore.Load<Texture>("Pictures/logo");

        // The test still holds the logo, so neither the repeated release nor the collection may
        // lead to a second copy.
        ResourceStore.Release(logo);
        ResourceStore.Release(logo);
        GC.Collect();

        Assert.Same(logo, ResourceStore.Load<Texture>("Pictures/logo"));
    }

    [Fact]
    public void PicturesKeepRowZeroAtTheBottomAndADamagedOneIsMissing()
    {
        var painted = Texture.Paint(2, 2, canvas => canvas.DrawRect(0, 0, 2, 1, new() { Color = Color.Red }));
        var png = painted.EncodePng();

        // The canvas counts rows from the top and the texture from the bottom, so the bar painted
        // at 0 is read at 1.
        Assert.Equal(new Color32(255, 0, 0), painted[0, 1]);
        Assert.Equal(painted.Pixels, Texture.Decode(png)!.Pixels);
        Assert.Null(Texture.Decode(png[..(png.Length / 2)]));
    }

    [Theory]
    [InlineData("000002", "1800", "FF0000 00FF00 0000FF 0000FF", 255)]
    [InlineData("020002", "2028", "ABCD 0000FFFF 0000FFFF FF000080 00FF00FF", 128)]
    [InlineData("00000A", "2020", "81 0000FF00 01 FF000000 00FF0000", 255)]
    public void ATgaPictureIsReadUprightUnlessItIsCutShort(string kind, string format, string pixels, byte blueAlpha)
    {
        // The spaces only help reading and are removed before conversion.
        const string TwoByTwo = "0000000000 00000000 0200 0200";
        var file = Convert.FromHexString((kind + TwoByTwo + format + pixels).Replace(" ", ""));

        Assert.Equal(
            [new(0, 0, 255, blueAlpha), new(0, 255, 0), new(255, 0, 0), new(255, 0, 0)],
            Texture.Decode(file)!.Pixels
        );
        // Tries every shorter length, from empty to one byte missing.
        Assert.All(Enumerable.Range(0, file.Length), length => Assert.Null(Texture.Decode(file[..length])));
    }
}
