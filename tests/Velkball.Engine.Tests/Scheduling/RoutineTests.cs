/*
 * Checks when routines take their steps, what ends them and how waits follow the clock. Most tests
 * count steps in a shared field and run a fixed number of frames, 60 to the second.
 */
namespace Velkball.Engine.Tests;

public sealed class RoutineTests : WorldTest
{
    private int steps;

    /// <summary>
    /// At a scale of 0.8 a game second takes 60 / 0.8 = 75 frames, while a real second always takes
    /// 60. With time stopped a game wait never ends and -1 remains.
    /// </summary>
    [Theory]
    [InlineData(0.8f, false, 75)]
    [InlineData(0.8f, true, 60)]
    [InlineData(0f, true, 60)]
    [InlineData(0f, false, -1)]
    public void AWaitOfOneSecondEndsOnItsExactFrame(float timeScale, bool real, long frame)
    {
        Clock.TimeScale = timeScale;
        long ended = -1;
        Scheduler.Run(Scheduler.Delayed(real ? Wait.RealSeconds(1) : Wait.Seconds(1), () => ended = Clock.Frame));

        RunFrames(200);

        Assert.Equal(frame, ended);
    }

    /// <summary>
    /// 300 frames are 5 seconds, or 4 at a scale of 0.8, which holds 200 steps of 0.02.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 200)]
    [InlineData(0f, 0)]
    public void PhysicsStepsFollowScaledTime(float timeScale, int expected)
    {
        Clock.TimeScale = timeScale;
        RunFrames(300);
        Assert.Equal(expected, Clock.PhysicsSteps);
    }

    [Fact]
    public void TheFirstStepRunsInsideTheCallAndTheNextNeverInTheSameFrame()
    {
        // The routine finishes within the call, so there is no handle to return.
        Assert.Null(Scheduler.Run(Count(1)));
        Assert.Equal(1, steps);

        // The late segment comes after this one in the same frame, yet the new routine must wait
        // for the next.
        Scheduler.Run(Scheduler.Delayed(Wait.Frame, () => Scheduler.Run(Count(3), Segment.Late)));
        RunFrames(1);
        Assert.Equal(2, steps);
        RunFrames(1);
        Assert.Equal(3, steps);
    }

    [Fact]
    public void ObjectRoutinesDieWithTheirEntityAndSchedulerRoutinesWithKillAll()
    {
        var owner = new Entity("owner").Add<Body>();
        var owned = owner.StartRoutine(Count(100))!;
        var free = Scheduler.Run(Count(100))!;
        var killer = Scheduler.Run(Scheduler.Delayed(Wait.RealSeconds(0.1f), Scheduler.KillAll))!;

        // Disabling the component leaves its routine running; only deactivating the entity ends
        // it, and reactivating does not bring it back.
        owner.Enabled = false;
        RunFrames(10);
        Assert.Equal((true, false, false), (owned.IsRunning, free.IsRunning, killer.IsRunning));

        owner.Entity.SetActive(false);
        owner.Entity.SetActive(true);
        Assert.False(owned.IsRunning);
    }

    [Fact]
    public void AFailingRoutineIsLoggedAndReleasesThoseThatWaitForIt()
    {
        var failing = Scheduler.After(0.05f, () => throw new InvalidOperationException("boom"));
        // A failure counts as an end, so the waiting routine goes on.
        Scheduler.Run(Scheduler.Delayed(Wait.For(failing), () => steps++));

        RunFrames(10);

        Assert.Equal(1, steps);
        Assert.Single(TakeErrors());
    }

    private IEnumerator<Wait> Count(int total)
    {
        for (var i = 1; i <= total; i++)
        {
            steps++;
            // No wait follows the last step, so Count(1) ends at once.
            if (i < total)
                yield return Wait.Frame;
        }
    }
}
