/*
 * Checks the pools at two levels: a PoolController that fills itself over several frames, and the
 * scene and project pools between which a template moves. The first test follows copies through
 * spawning and recycling, the second loads one scene again and again and asks which pool holds the
 * template.
 */
using Velkball.Content;
using Velkball.Harness;

namespace Kiv.Tests;

public sealed class PoolTests : IDisposable
{
    private static readonly Template Cone = new("Cone", _ => { });

    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void StartupPoolsFillOneCopyEveryThirdFrameAndNeverHandOneOutTwice()
    {
        var pools = new Entity("pools").Add(new PoolController { startupTemplates = [new(Cone, size: 4)] });
        pools.Initialize();
        Assert.Null(pools.Spawn("Cone"));
        game.RunUntil(() => pools.currentPoolStatus == PoolController.ObjectPoolStatus.Loaded);
        // Four copies at one per three frames take 12 frames, with one frame of leeway.
        Assert.InRange(Clock.Frame, 12, 13);

        var cone = pools.Spawn("Cone")!;
        pools.Spawn("Cone");
        pools.Recycle(cone);
        // Recycling a copy twice must not list it twice, or two later spawns would get the same
        // entity. Eight spawns from a pool of four also force it to grow.
        pools.Recycle(cone);
        pools.RecycleAll();

        var handedOut = Enumerable.Range(0, 8).Select(_ => pools.Spawn("Cone")!).ToList();
        Assert.Equal(8, handedOut.Distinct().Count());
        Assert.All(handedOut, copy => Assert.Equal((false, null), (copy.ActiveSelf, copy.Parent)));
    }

    [Fact]
    public void ATemplateThatThreeScenesLackMovesIntoTheProjectsPools()
    {
        FrameworkStartUp.BuildServices();
        Scenes.Register("Yard", () => new Entity("pools").Add<ScenePoolManager>());
        game.RunFrames(10);
        Assert.Null(ScenePoolManager.currentScenePoolManager);

        for (var visit = 1; visit <= 4; visit++)
        {
            game.Load("Yard");
            Assert.NotNull(PoolManager.Spawn(Cone));
            // On visits 1 to 3 the scene's own manager holds the group; on the fourth the
            // project's holds it and the scene's does not.
            Assert.Equal(
                (visit < 4, visit == 4),
                (ScenePoolManager.ContainsGroup(Cone), ProjectPoolManager.ContainsGroup(Cone))
            );
        }
    }
}
