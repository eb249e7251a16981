/*
 * Checks how a stadium is chosen and how a chosen one is dressed. The first test steps the
 * selection that StadiumSetDatabase holds between calls, so the order matters: each reading shows
 * what the step before it left behind. The second starts a match in stadium 0, 1 or 2, lets it run
 * for a second, then inspects materials, fans and camera path.
 */
namespace Velkball.Gameplay.Tests;

public sealed class StadiumSetTests
{
    [Fact]
    public void TheSelectionWrapsBothWays_SkipsUnlistedSets_AndStartsOverAfterAMatch()
    {
        const string Unlisted = StadiumSet.Folder + "/0 Unlisted";
        using var game = GameDriver.Empty();
        ResourceStore.Mount(Unlisted, () => new StadiumSet { useInMobileBuilds = false });
        // Counted while the extra set is still mounted, so 3 shows that a set with
        // useInMobileBuilds false is left out.
        var total = StadiumSetDatabase.GetTotalStadiums();
        ResourceStore.Unmount<StadiumSet>(Unlisted);
        var first = StadiumSetDatabase.GetStadiumData().stadiumName;

        StadiumSetDatabase.SetPrevStadium();
        var last = StadiumSetDatabase.GetStadiumData().stadiumName;
        StadiumSetDatabase.SetNextStadium();
        Assert.Equal((3, "GRANITE BOWL", "HALCYON ARENA"), (total, first, last));
        Assert.Equal(first, StadiumSetDatabase.GetStadiumData().stadiumName);

        // Steps off the first stadium before clearing; without this the last assertion would hold
        // even if clearing left the selection alone.
        StadiumSetDatabase.SetNextStadium();
        StadiumSetDatabase.ClearStadiumDatabase();
        Assert.Equal(first, StadiumSetDatabase.GetStadiumData().stadiumName);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryStadiumIsDressedForItsMatch_AndKeepsItsFrontRow(int stadium)
    {
        using var game = GameDriver.InMatch(options: new MatchOptions { Stadium = stadium }).RunSeconds(1);
        var set = PersistentData.stadiumSet;

        Assert.All(
            [StadiumMaterials.Field, StadiumMaterials.Jumbotron, StadiumMaterials.EndZone, StadiumMaterials.Midfield],
            material => Assert.NotNull(material.Texture)
        );
        Assert.Same(PersistentData.crowdGraphic, StadiumMaterials.Crowd.Texture);
        Assert.All(
            World.FindAll<FanManager>().Where(fan => fan.Transform.Position.Y < 2),
            fan => Assert.True(fan.Entity.IsActive)
        );
        // The camera moves on within three units of a point, so closer ones would be skipped.
        Assert.All(
            set.panPathPoints.Index(),
            stop => Assert.True(Vector3.Distance(stop.Item, set.panPathPoints[(stop.Index + 1) % 6]) > 3)
        );
    }
}
