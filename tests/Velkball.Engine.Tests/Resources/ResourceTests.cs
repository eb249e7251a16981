namespace Velkball.Engine.Tests;

public sealed class ResourceTests : WorldTest
{
    [Fact]
    public void PathsAreTypedAndFoldersListInOrdinalOrder()
    {
        foreach (var name in new[] { "b", "B", "10", "2", "deeper/x" })
            ResourceStore.Mount($"Some Texts/{name}", () => name);

        Assert.Equal(["10", "2", "B", "b"], ResourceStore.LoadAll<string>("Some Texts"));
        Assert.Null(ResourceStore.Load<Texture>("Some Texts/b"));
        Assert.Null(ResourceStore.Load<string>("Some Texts/../Some Texts/b"));
    }

    [Fact]
    public void AReleasedResourceThatIsStillHeldIsNotMadeAgain()
    {
        ResourceStore.Mount("Pictures/logo", () => Texture.Solid(Color.Red));
        var logo = ResourceStore.Load<Texture>("Pictures/logo");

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

        Assert.Equal(new Color32(255, 0, 0), painted[0, 1]);
        Assert.Equal(painted.Pixels, Texture.Decode(png)!.Pixels);
        Assert.Null(Texture.Decode(png[..(png.Length / 2)]));
    }
}
