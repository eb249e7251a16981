/*
 * Checks the order in which the engine calls components as scenes load, frames run, and entities
 * are activated, moved or destroyed. Witness components write each call they receive into one
 * shared list, and the tests compare that list with the expected order. CallsIn narrows it to what
 * a single action caused. The last two tests leave the list aside and check transforms and memory
 * use.
 */
namespace Velkball.Engine.Tests;

public sealed class LifecycleTests : WorldTest
{
    /// <summary>
    /// Shared by the test and its witnesses. xUnit makes a new instance for each test, so it begins
    /// empty.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void ASceneIsLinkedWholeThenWakesThenStarts()
    {
        Load(
            "Stage",
            () =>
            {
                AddWitness("a");
                // Switched off while the scene is still being built, so it gets no create call,
                // though FindAll still counts it.
                AddWitness("hidden").Entity.SetActive(false);
                AddWitness("b");
                calls.Add("built");
            }
        );

        // The first seven calls are enough, since frame and late calls follow in the same frame.
        Assert.Equal(["built", "a create", "a enable", "b create", "b enable", "a start", "b start"], calls.Take(7));
        Assert.Equal(3, World.FindAll<Witness>().Count);
    }

    [Fact]
    public void AFrameRunsInTheOrderThatTheRulesLeanOn()
    {
        // Added in reverse, so the expected order can only come from the phases and not from the
        // order of creation.
        foreach (var phase in Enum.GetValues<FramePhase>().Reverse())
            AddWitness($"{phase}", phase);
        var owner = World.FindAll<Witness>()[0];
        Scheduler.Run(Noting("late segment", Wait.Frame), Segment.Late);
        Scheduler.Run(Noting("frame segment", Wait.Frame));
        Scheduler.Run(Noting("physics segment", Wait.Frame), Segment.PhysicsStep);
        owner.StartRoutine(Noting("end of frame", Wait.EndOfFrame));
        owner.StartRoutine(Noting("object routine", Wait.Frame));
        // At this scale a frame of 1/60 second covers 0.025 seconds of game time, more than one
        // physics step of 0.02, so the first frame is sure to hold a step.
        Clock.TimeScale = 1.5f;

        // Every witness notes the same "step" and "late", which Distinct folds into one entry
        // each; start calls are filtered out because they are not part of this order.
        Assert.Equal(
            [
                "step",
                "physics segment",
                "Interface frame",
                "Input frame",
                "frame segment",
                "Default frame",
                "object routine",
                "Animation frame",
                "Pose frame",
                "late",
                "late segment",
                "end of frame",
            ],
            CallsIn(() => RunFrames(1)).Where(call => !call.EndsWith("start")).Distinct()
        );
    }

    [Fact]
    public void ActivationReachesChildrenAtOnceAndTheirFramesBeginInTheNext()
    {
        var parent = new Entity("parent");
        parent.SetActive(false);
        new Entity("child", parent).Add(new Witness("child", calls));
        // The wait moves the activation inside the next frame, where the child is created, enabled
        // and started but gets no frame or late call until the one after.
        Scheduler.Run(Scheduler.Delayed(Wait.Frame, () => parent.SetActive(true)));
        // Stopped time keeps physics steps out of the lists.
        Clock.TimeScale = 0;

        Assert.Equal(["child create", "child enable", "child start"], CallsIn(() => RunFrames(1)));
        Assert.Equal(["child frame", "late"], CallsIn(() => RunFrames(1)));
        Assert.Equal(["child disable"], CallsIn(() => parent.SetActive(false)));
    }

    [Fact]
    public void ALoadDestroysAllButWhatIsKept()
    {
        var doomed = AddWitness("doomed");
        // Placed under a parent, so keeping has to work for an entity that is not at the top.
        var kept = new Entity("kept", new Entity("root")).Add(new Witness("kept", calls));
        kept.Entity.KeepAcrossScenes();

        // The old scene is fully torn down before the new one is built.
        Assert.Equal(
            ["doomed disable", "doomed destroy", "built"],
            CallsIn(() => Load("Next", () => calls.Add("built")))
                .Where(call => call.StartsWith("doomed") || call == "built")
        );
        Assert.Null(doomed.Alive());
        Assert.Equal([kept], World.FindAll<Witness>());

        Scenes.Register("Extra", () => AddWitness("extra"));
        Scenes.LoadAdditive("Extra");
        RunFrames(1);
        // An additive load leaves the active scene as it was, and what it builds belongs to the
        // added scene.
        Assert.Equal(("Next", "Extra"), (Scenes.Active.Name, World.FindNamed("extra")!.Scene.Name));
    }

    [Fact]
    public void AComponentMayDestroyItsEntityWhileWakingOrThrowWithoutStoppingTheRest()
    {
        var copy = new Template(
            "Moth",
            moth =>
            {
                // Destroying the entity inside the first create call means that the first witness
                // is never enabled and the second is never created.
                moth.Add(new Witness("first", calls) { WhenCreated = moth.Destroy });
                moth.Add(new Witness("second", calls));
            }
        ).Instantiate();
        Assert.Equal(["first create", "first destroy"], calls);
        Assert.Equal(("Moth(Clone)", true), (copy.Name, copy.IsDestroyed));

        var thrower = new Witness("thrower", calls) { WhenCreated = () => throw new InvalidOperationException("boom") };
        new Entity("thrower").Add(thrower);
        // The exception ends up in the error log instead of leaving Add, and the component runs
        // on.
        Assert.Contains("boom", Assert.Single(TakeErrors()));
        Assert.True(thrower.IsRunning);
    }

    [Fact]
    public void ReparentingKeepsThePlaceAndSizeInTheWorld()
    {
        var hand = new Entity("hand").Transform;
        (hand.Position, hand.EulerAngles, hand.LocalScale) = (new(1, 2, 3), new(20, 90, 0), new(0.66f));
        var ball = new Entity("ball").Transform;
        ball.Position = new(4, 5, 6);

        ball.SetParent(hand);

        Assert.True(Vector3.Distance(new(4, 5, 6), ball.Position) < 1e-4f);
        Assert.Equal(1, ball.Scale.X, 4);
        Assert.Equal(ball, hand.Find("ball"));
    }

    [Fact]
    public void ASteadySceneAllocatesNothing()
    {
        for (var i = 0; i < 4; i++)
        {
            var figure = new Entity("figure");
            figure.Add(new Body { Upright = true });
            figure.Add(new CapsuleCollider { Radius = 0.2f }).StartRoutine(Blinking(new Entity("light", figure)));
        }
        // A held button keeps input busy during the measured frames too.
        InputFeed.Key(Key.MouseLeft, true);
        // These frames take the one-time allocations, such as lists growing to their size, before
        // the count begins. A light toggles about every six frames, so the measured run covers
        // many activations.
        RunFrames(100);

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static IEnumerator<Wait> Blinking(Entity light)
        {
            while (true)
            {
                light.SetActive(!light.ActiveSelf);
                yield return Wait.Seconds(0.1f);
            }
        }
    }

    /// <summary>
    /// Runs a frame after asking for the load, so the new scene's start calls have been made on
    /// return.
    /// </summary>
    private static void Load(string name, Action build)
    {
        Scenes.Register(name, build);
        Scenes.Load(name);
        RunFrames(1);
    }

    private Witness AddWitness(string name, FramePhase phase = FramePhase.Default) =>
        new Entity(name).Add(new Witness(name, calls, phase));

    private IEnumerator<Wait> Noting(string note, Wait wait) => Scheduler.Delayed(wait, () => calls.Add(note));

    /// <summary>
    /// Returns a copy, because the next call clears the shared list.
    /// </summary>
    private string[] CallsIn(Action action)
    {
        calls.Clear();
        action();
        return [.. calls];
    }

    private sealed class Witness(string name, List<string> calls, FramePhase phase = FramePhase.Default) : Component
    {
        public Action? WhenCreated { get; init; }

        protected override FramePhase Phase => phase;

        protected override void OnCreate()
        {
            calls.Add($"{name} create");
            // Runs after the note, so the create call is on record even if the hook throws or
            // destroys the entity.
            WhenCreated?.Invoke();
        }

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnFrame() => calls.Add($"{name} frame");

        protected override void OnPhysicsStep() => calls.Add("step");

        protected override void OnLateFrame() => calls.Add("late");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
