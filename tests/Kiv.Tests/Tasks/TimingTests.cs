/*
 * Checks code that runs over time: tasks, a state machine, and slow motion together with the
 * clocks that depend on it. Each test steps the game by frames or seconds and compares what was
 * recorded with what that much time should give. The calls list gathers the entries of tasks and
 * pump handlers.
 */
using Velkball.Harness;

namespace Kiv.Tests;

public sealed class TimingTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, "0 1 2 False")]
    [InlineData(true, "0 True")]
    public void APausedTaskHoldsItsPlaceAndReportsHowItEnded(bool stopped, string expected)
    {
        // One frame writes 0, and the ten paused frames write nothing. Unpausing goes on with 1
        // and 2 and reports False; stopping writes no further number and reports True.
        var task = Task.NewTask(Count());
        task.Finished += manual => calls.Add($"{manual}");
        game.RunFrames(1);
        task.Pause();
        game.RunFrames(10);
        (stopped ? (Action)task.Stop : task.Unpause)();
        game.RunFrames(10);

        Assert.Equal(expected, string.Join(' ', calls));

        IEnumerator<Wait> Count()
        {
            for (var i = 0; i < 3; i++)
            {
                calls.Add($"{i}");
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void AStateChangeTellsExitThenChangeThenEnter()
    {
        var driver = new Entity("states").Add(new StateMachineTest { state = StateMachineTest.TestEnum.Four });
        game.RunFrames(1);
        driver.ChangeState();
        driver.state = StateMachineTest.TestEnum.Two;
        driver.ChangeState();

        // The first change leaves Empty, for which no exit is reported. At the exit from Four the
        // current state is still Four; the change to Two is reported, but no enter callback
        // follows it.
        Assert.Equal(
            [
                "ChangeStateCallback: currentStateFour previousState: Empty",
                "EnterStateCallback: currentStateFour previousState: Empty",
                "ExitStateCallback: currentStateFour previousState: Four",
                "ChangeStateCallback: currentStateTwo previousState: Four",
            ],
            game.Lines.Select(line => line.Text)
        );
    }

    [Fact]
    public void SlowMotionToAStandstillRecoversAndTheKeeperAndPumpFollowIt()
    {
        TimeKeeper.SetTimeTo(5);
        UpdatePumpManager.Register(() => calls.Add("frame"), UpdateType.Frame);
        SlowMotionController.SetupSlowMotion(slowSpeed: 0, duration: 2, changeSpeed: 1);
        SlowMotionController.instance._Enable();

        game.RunSeconds(1.5f);
        // The pump runs per real frame, so 1.5 seconds at 60 frames give 90 calls although game
        // time stands still.
        Assert.Equal((0, 90), (Clock.TimeScale, calls.Count));
        // The scale falls from 1 to 0 in one second, which adds about half a second of game time
        // to the 5 set before.
        Assert.InRange(TimeKeeper.instance.lifeTime, 5.49f, 5.52f);

        // At scale 0 a countdown in game time would never end, so the way back has to run on real
        // time.
        game.RunSeconds(2);
        Assert.Equal((1, 0.02f), (Clock.TimeScale, Clock.PhysicsStep));
    }
}
