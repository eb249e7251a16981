/*
 * Checks when a singleton is found, created, refused or replaced. Referee counts its
 * initialisations, and Leaver asks for the Referee while its own scene is being torn down, which
 * is when a careless lookup would create a new one. The middle tests cover singletons that need a
 * host entity and a debug manager that answers without existing.
 */
using Velkball.Harness;

namespace Kiv.Tests;

public sealed class SingletonTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstCopyFoundIsInitialisedOnceAndADestroyedOneIsReplaced()
    {
        var (first, second) = (new Entity("first").Add<Referee>(), new Entity("second").Add<Referee>());
        // Two copies are in the world, yet Exists is false, because it does not search; the first
        // read of instance does.
        Assert.False(Referee.Exists());

        Assert.Same(first, Referee.instance);
        // Reading instance again must not initialise again, and the surplus copy is destroyed.
        Assert.Equal((1, true), (Referee.instance.Inits, second.IsDestroyed));

        first.Entity.Destroy();
        Assert.False(Referee.Exists());
        // With no copy left, the next read makes an entity named after the type, whose own count
        // starts at 1.
        Assert.Equal(("Referee", 1), (Referee.instance.Entity.Name, Referee.instance.Inits));
    }

    [Fact]
    public void AHostedSingletonNeedsAHost()
    {
        // Without a host the read gives null and logs one error instead of creating an entity.
        Assert.Null(PoolManager.instance);
        Assert.Equal("Could not find object with required component SerializedComponent", Assert.Single(game.Errors));

        var host = new Entity("host").Add<Core>();
        Assert.Same(host.Entity, PoolManager.instance?.Entity);
    }

    [Fact]
    public void AskingForACategoryNeverCreatesTheDebugManager()
    {
        new Entity("host").Add<Core>();

        // With no manager in the world, the errors category counts as on and the methods category
        // as off.
        Assert.True(DebugManager.StateForKey("SceneManager Errors"));
        Assert.False(DebugManager.StateForKey("SceneManager Methods"));
        Assert.Null(World.Find<DebugManager>());

        DebugManager.SetStateForKey("SceneManager Methods", true);
        Assert.True(DebugManager.StateForKey("SceneManager Methods"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFarewellFindsOnlyWhatIsStillThereAndTheNextSceneGetsANewOne(bool refereeOnThePitch)
    {
        Scenes.Register(
            "Pitch",
            () =>
            {
                new Entity("leaver").Add<Leaver>();
                if (refereeOnThePitch)
                    new Entity("referee").Add<Referee>();
            }
        );
        Scenes.Register("Next", () => { });
        Scenes.Load("Pitch");
        game.RunFrames(1);
        // Without a referee on the pitch the test must not ask for one, since the question itself
        // would create it.
        var onThePitch = refereeOnThePitch ? Referee.instance : null;

        // The list is static and outlives a test case, so the entries of the other case have to
        // go.
        Leaver.Seen.Clear();
        Scenes.Load("Next");
        game.RunFrames(1);

        // The leaver asks twice, in OnDisable and in OnDestroy. Both times it gets the referee
        // that was there, or null if there was none.
        Assert.Equal([onThePitch, onThePitch], Leaver.Seen);
        // A referee created during the teardown would turn up here.
        Assert.Empty(World.FindAll<Referee>());
        Assert.Equal("Next", Referee.instance.Entity.Scene.Name);
    }

    private sealed class Leaver : Component
    {
        public static readonly List<Referee?> Seen = [];

        protected override void OnDisable() => Seen.Add(Referee.instance);

        protected override void OnDestroy() => Seen.Add(Referee.instance);
    }

    private sealed class Referee : SingletonBehaviour<Referee>
    {
        public int Inits { get; private set; }

        protected override void OnInstanceInit() => Inits++;
    }
}
