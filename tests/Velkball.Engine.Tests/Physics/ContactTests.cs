/*
 * Checks how capsule colliders push, report and stop each other, and what rays hit. Figure and
 * Ball both build their entity through Place, which adds a body, a Tally and the collider. The
 * tests then run frames and read positions, velocities and the number of contacts that the Tally
 * saw begin.
 */
namespace Velkball.Engine.Tests;

public sealed class ContactTests : WorldTest
{
    [Fact]
    public void FiguresPushApartAcrossTheGroundAndReportOnce()
    {
        var (a, b) = (Figure(x: 0), Figure(x: 0.1f));

        RunFrames(30);

        // Two radii of 0.2 need 0.4 between centres that start 0.1 apart, so each figure gives way
        // by 0.15.
        Assert.Equal((-0.15f, 0.25f), (MathF.Round(a.Transform.Position.X, 3), MathF.Round(b.Transform.Position.X, 3)));
        Assert.Equal(0, a.Transform.Position.Y);
        Assert.Equal((1, 1), (Begun(a), Begun(b)));
    }

    [Fact]
    public void AnIgnoredPairNeitherPushesNorReportsUntilRestored()
    {
        var (a, b) = (Figure(x: 0), Figure(x: 0.1f));
        // Ignored as (b, a) but restored as (a, b): the order of a pair does not matter.
        Physics.IgnorePair(b, a);
        RunFrames(5);
        Assert.Equal((0f, 0), (a.Transform.Position.X, Begun(a)));

        Physics.IgnorePair(a, b, ignore: false);
        RunFrames(5);
        Assert.Equal(1, Begun(a));
    }

    [Fact]
    public void AFrozenBallReportsEachTimeItIsEnabledInsideAFigureAndMovesNobody()
    {
        var figure = Figure(x: 0);
        var ball = Ball(new(0.1f, 0.6f, 0), Vector3.Zero);
        ball.Body!.Frozen = true;

        // Disabling ends the contact, so enabling again inside the figure counts as a second one.
        foreach (var enabled in new[] { true, false, true })
        {
            ball.Enabled = enabled;
            RunFrames(5);
        }

        Assert.Equal(2, Begun(ball));
        Assert.Equal((Vector3.Zero, 0.6f), (figure.Transform.Position, ball.Transform.Position.Y));
    }

    [Theory]
    [InlineData(-3.0f)]
    [InlineData(-3.4f)]
    [InlineData(-3.8f)]
    public void AFastBallNeverFliesThroughAFigure(float startX)
    {
        Figure(x: 0);
        // At 60 units a second the ball covers 1.2 in a step of 0.02 seconds, twice the 0.6 over
        // which it touches the figure. The three starts shift where the steps end.
        var ball = Ball(new(startX, 0.8f, 0), new(60, 0, 0));

        RunFrames(8);

        Assert.Equal(1, Begun(ball));
        // It bounces back with a quarter of its speed.
        Assert.Equal(-15, ball.Body!.Velocity.X, 0);
    }

    [Fact]
    public void AThrownBallIsSeenOnTheGroundWhereTheArcEndsAndSoonRests()
    {
        // Rising at 9.81 against a gravity of 9.81, it is back at its starting height after 2
        // seconds, having gone 20 units forward.
        var ball = Ball(new(0, 0.1f, 0), new(0, 9.81f, 10));
        // The ball starts at its resting height, so the frame count keeps the loop from ending
        // before it has risen.
        do RunFrames(1);
        while (ball.Transform.Position.Y > 0.1f || Clock.Frame < 5);
        Assert.InRange(ball.Transform.Position.Z, 20, 20.25f);

        RunFrames(2 * Clock.FramesPerSecond);
        Assert.Equal((Vector3.Zero, 0.1f), (ball.Body!.Velocity, ball.Transform.Position.Y));
    }

    [Fact]
    public void ARaySkipsTriggersDisabledCollidersAndTheOneThatItStartsIn()
    {
        Figure(x: 0);
        Figure(x: 1).Mode = ContactMode.Trigger;
        Figure(x: 2).Enabled = false;
        var wanted = Figure(x: 3);

        Assert.True(Physics.Raycast(new(new(0, 0.6f, 0), Vector3.UnitX), out var hit));
        // The figure at 3 has a radius of 0.2, so the ray meets its side at 2.8.
        Assert.Equal((wanted, 2.8f), (hit.Collider, MathF.Round(hit.Distance, 3)));
        Assert.False(Physics.Raycast(new(new(0, 0.6f, 0), Vector3.UnitX), out _, maxDistance: 2));
        Assert.True(Physics.Raycast(new(new(2, 1, 0), new(1, -0.5f, 0)), out hit, layers: Physics.GroundMask));
        // The ray starts 1 above the ground and sinks 0.5 for each unit of x, so it lands 2
        // further on.
        Assert.Equal(4, hit.Point.X, 3);
    }

    private static int Begun(Collider collider) => collider.Get<Tally>()!.Begun;

    /// <summary>
    /// Centred at half its height, the capsule stands with its foot at the entity's position.
    /// </summary>
    private static Collider Figure(float x) =>
        Place(
            new(x, 0, 0),
            new() { Upright = true },
            new()
            {
                Center = new(0, 0.6f, 0),
                Height = 1.2f,
                Radius = 0.2f,
            }
        );

    private static Collider Ball(Vector3 position, Vector3 velocity) =>
        Place(
            position,
            new() { Velocity = velocity },
            new()
            {
                Axis = Vector3.UnitZ,
                Height = 0.28f,
                Radius = 0.1f,
            }
        );

    private static Collider Place(Vector3 position, Body body, CapsuleCollider collider)
    {
        var entity = new Entity("thing");
        entity.Transform.Position = position;
        entity.Add(body);
        entity.Add<Tally>();
        return entity.Add(collider);
    }

    private sealed class Tally : Component, IContactListener
    {
        public int Begun { get; private set; }

        /// <summary>
        /// Counts beginnings only, so a contact that lasts many steps adds one.
        /// </summary>
        public void OnContactBegin(Collider other) => Begun++;
    }
}
