/*
 * Drives whole downs through key presses, pointer moves and clicks, then checks how the match
 * answers: where runners, passes and kicks go, who is steered, and which prompts show. Each test
 * builds a GameDriver in a using declaration, and its chained calls both send input and run the
 * frames that let it take effect. Results are read back through static state such as Match,
 * Players and Side, and through helpers imported from Pitch. That state moves on with the frames,
 * so a value needed for a later comparison has to be stored before the next run call.
 */
using static Velkball.Tests.Pitch;

namespace Velkball.Tests;

public class KeyboardPlayTests
{
    [Fact]
    public void TheRunnerFollowsTheKeysAndSpaceOnlySprints()
    {
        using var game = OnOffense().CallRun().Click("SNAP").Hold(Key.Space).RunToHandOff();
        var runner = Controlled;
        var tick = Match.playTimer;

        var right = game.Hold(Key.D).RunFrames(10).Travel(runner, 15);
        Assert.True(right.X > 0.3f, $"D carries the runner to the right, not {right}");
        Assert.True(right.X > Math.Abs(right.Z), $"D carries the runner mostly sideways, not {right}");
        // Ties the world axis to the picture: a step along X has to move right on the screen, or D
        // would be right only in field coordinates.
        Assert.True(OnScreen(runner.trans.Position + Vector3.UnitX).X > OnScreen(runner.trans.Position).X);
        // Space is let go and pressed afresh in mid-run, so that a new press, and not just a long
        // hold, is shown to do nothing but sprint.
        game.Release(Key.D).Hold(Key.W).Release(Key.Space).Hold(Key.Space);
        var up = game.RunFrames(15).Travel(runner, 10);
        Assert.True(up.Z > 0.2f, $"W carries the runner upfield, not {up}");
        Assert.True(up.Z > Math.Abs(up.X), $"W carries the runner mostly upfield, not {up}");
        // The counts given to RunFrames and Travel add up to 50 (10 + 15 + 15 + 10), the lower
        // bound here. A Space press that restarted the timer would fall below it.
        Assert.InRange(Match.playTimer - tick, 50, 60);

        // Away from the tacklers, so that the gauge runs dry before the play ends.
        game.Release(Key.W).Hold(Key.S).RunUntil(() => runner.sprint == 0, 90).RunFrames(3);
        Assert.Equal(0, MatchUIManager.instance.playerStatus.sprintCircle.FillAmount);
    }

    /// <summary>How much higher a lob peaks than a bullet thrown to the same spot, at the least.</summary>
    private const float LobRise = 1.1f;

    [Fact]
    public void AHeldClickThrowsFlatterThanAQuickOne()
    {
        var bullet = Throw(holds: true);
        var lob = Throw(holds: false);
        Assert.InRange(bullet.Miss, 0, 2);
        Assert.InRange(lob.Miss, 0, 2);
        // Both go to the same spot, whose distance follows the camera's framing; so compare the heights, not a gap.
        Assert.True(lob.Peak > bullet.Peak * LobRise, $"{lob.Peak} against {bullet.Peak}");

        // Each call builds and disposes its own match, so the second throw starts from the same
        // situation as the first and only the length of the click differs.
        static (float Peak, float Miss) Throw(bool holds)
        {
            using var game = OnOffense().CallPass().Snap().RunFrames(50);
            Assert.True(Screen.CursorVisible, "The pass is aimed with the pointer, so it must stay in sight.");
            // A fixed point two units upfield of where the receiver stands now. He runs on, but
            // the aim and the later miss are both measured from this stored spot.
            var spot = LeftmostReceiver().trans.Position + Vector3.UnitZ * 2;
            game.MoveMouse(OnScreen(spot)).Hold(Key.MouseLeft);
            if (!holds)
                game.RunFrames(3).Release(Key.MouseLeft);
            game.RunUntil(Game.BS_IsInAirPass, 120);
            float peak = 0;
            // The condition also records: each check lifts peak to the current height if that is
            // greater, and the run ends once the ball is over 0.05 below it. A peak of 3.00 ends
            // the run under 2.95, when the ball is surely falling.
            game.RunUntil(() => (peak = Math.Max(peak, Ball.Y)) > Ball.Y + 0.05f);
            return (peak, Vector3.Distance(spot, Players.passDestination));
        }
    }

    /// <summary>
    /// The option is chosen only in the first match. Shell.Quit and Restart come before the second,
    /// so Digit1 throws there only if the choice was kept.
    /// </summary>
    [Fact]
    public void ButtonPassingThrowsByNumberAndOutlivesARestart()
    {
        using var game = OnOffense().Press(Key.Escape).Click("OPTIONS").Click("BUTTONS").Press(Key.Escape);
        Shell.Quit();
        game.Restart().StartMatch(new MatchOptions()).WithBall(OwnForty).CallPass();
        // Picked before the snap, because the routes can change who is leftmost by the time the
        // key is pressed.
        var leftmost = LeftmostReceiver();

        game.Snap().RunFrames(40).Press(Key.Digit1).RunUntil(Game.BS_IsInAirPass, 120);
        Assert.Same(leftmost, Players.recTarget);
    }

    [Fact]
    public void AFieldGoalGoesWhereTheMeterAndTheArrowSend()
    {
        using var game = GameDriver
            .InMatch()
            .WithBall(30, down: 4)
            .Call("SPECIAL TEAMS", "FIELD GOAL")
            .RunUntilSnapIsAllowed();
        var meter = Match.kickScript;
        // Waiting for the top and then for the drop leaves the arrow 15 frames of steering at low
        // power, before the bar next passes 90 and Space stops it.
        game.RunUntil(() => meter.GetKickPower() > 95).RunUntil(() => meter.GetKickPower() < 10);
        game.Hold(Key.D).RunFrames(15).Release(Key.D);
        Assert.True(meter.kickArrowTrans.Up.X > 0.05f);

        game.RunUntil(() => meter.GetKickPower() > 90).Press(Key.Space).RunToWhistle();
        Assert.True(Ball is { X: > 1, Z: > 45 }, $"{Ball}");
    }

    [Fact]
    public void ClicksChooseTheDefenderAndTheComputerSnapsByItself()
    {
        using var game = OnDefense().Click("4-3").Click("Play 1");
        var picked = Clock.Frame;
        var rightHalf = Screen.Size * new Vector2(0.75f, 0.5f);

        // A set ignores repeats, so Slot.Count clicks can fill it with Slot.Count men only if each
        // click moves on to a defender not yet visited.
        HashSet<PlayerAI> visited = [];
        for (var click = 0; click < Slot.Count; click++)
        {
            game.RunFrames(2).ClickAt(rightHalf);
            visited.Add(Controlled);
            Assert.InRange(
                Vector3.Distance(MatchUIManager.instance.playerStatus.trans.Position, Controlled.trans.Position),
                0,
                0.2f
            );

            // Seen over the line's backs, the name has to stand by its defender and not by a blocker.
            var name = OnScreen(MatchUIManager.instance.playerStatus.playerNameTrans.Position);
            Assert.True(
                Side.Offense.Players.All(blocker => Apart(name, blocker) > Apart(name, Controlled)),
                $"{Controlled.playerPosition} {Players.userPlayerIndex}"
            );
        }
        Assert.Equal(Slot.Count, visited.Count);

        var last = Controlled;
        // While the play is shown, clicks in either half of the screen must leave the chosen
        // defender alone.
        game.Click("SHOW PLAY").ClickAt(rightHalf).ClickAt(rightHalf with { X = Screen.Width * 0.3f });
        Assert.Same(last, Controlled);

        game.RunToSnap();
        Assert.InRange((Clock.Frame - picked) / 60f, 3.7f, 6);

        game.RunFrames(45).MoveMouse(rightHalf).Hold(Key.MouseLeft);
        // The query is lazy: isBlocking is read when Min runs in the assertion, at the same moment
        // as the distances. The 0.3 added there lets a man almost as near as the nearest pass.
        var free = Side.User.Players.Where(player => !player.isBlocking);
        Assert.InRange(FromBall(Controlled), 0, free.Min(FromBall) + 0.3f);

        static float FromBall(PlayerAI player) => Vector3.Distance(player.trans.Position, Ball.Flat());

        // Measured on the screen to the middle of the body, half a height above the position,
        // since the overlap that matters is the one the player sees.
        static float Apart(Vector2 name, PlayerAI player) =>
            Vector2.Distance(name, OnScreen(player.trans.Position + Vector3.UnitY * AthleteTuning.Height / 2));
    }

    [Fact]
    public void AHotRouteShowsInThePlayArtAndEscapeOnlyCancelsIt()
    {
        using var game = OnOffense()
            .CallPass()
            .RunUntilSnapIsAllowed()
            .Click("HOT ROUTE")
            .RunFrames(2)
            .Press(Key.Escape);
        Assert.False(Windows.IsWindowOpen);
        Assert.True(game.CanClick("SNAP"));

        // Digit1 picks the leftmost receiver and Digit5 his route; the art shows only while
        // LeftShift is down. The new route is a single leg, so two points, running 4 units
        // straight upfield.
        game.Click("HOT ROUTE").RunFrames(2).Press(Key.Digit1).RunFrames(2).Press(Key.Digit5).Hold(Key.LeftShift);
        var line = PlayArtManager.self.offLines[LeftmostReceiver().indexInFormation];
        Assert.True(line.IsRunning);
        Assert.Equal(2, line.Points.Length);
        var leg = line.Points[1] - line.Points[0];
        Assert.Equal(0, leg.X, 0.05f);
        Assert.Equal(4, leg.Z, 0.05f);
        Assert.False(MatchUIManager.instance.downAndDistMarker.mainGO.IsActive);

        game.Release(Key.LeftShift);
        Assert.False(line.IsRunning);
        Assert.True(MatchUIManager.instance.downAndDistMarker.mainGO.IsActive);
    }

    [Fact]
    public void TheShiftPanelSpreadsTheLine()
    {
        using var game = OnDefense().Click("4-3").Click("Play 1").RunSeconds(0.5f).Click("SHIFT");
        var before = Width();
        game.Hold(Key.Digit1).Hold(Key.W).RunSeconds(1.2f);
        Assert.True(Width() > before + 0.3f, $"{before} to {Width()}");

        // Reads the live positions at each call, so the width before the shift has to be stored
        // before the keys go down.
        static float Width() => Spots(Side.User)[3].X - Spots(Side.User)[0].X;
    }

    [Fact]
    public void APuntThatPlayerOneSnapsWithSpaceIsNotOfferedAsARun()
    {
        using var game = GameDriver.InMatch().WithBall(OwnForty, down: 4).Click("SPECIAL TEAMS").Click("PUNT RIGHT");
        game.RunUntilSnapIsAllowed().Press(Key.Space).RunToSnap();
        // Counts the frames in which he holds the ball, and those among them with the right
        // prompt. Equal totals mean that no single frame offered the run.
        var (held, told) = (0, 0);
        game.RunUntil(() =>
        {
            if (HasTheBall)
            {
                held++;
                told += game.Shows("THE KICK IS ON ITS WAY") && !game.Shows("SIDESTEP") ? 1 : 0;
            }
            return Game.BS_IsKick();
        });
        // Without this check the next one would pass on 0 equal to 0 if he never held the ball.
        Assert.True(held > 0, "the punter that he steers takes the snap");
        Assert.Equal(held, told);
    }

    [Fact]
    public void ACaughtKickoffSwingsTheCameraRoundAndWStillRunsUpTheScreen()
    {
        using var game = GameDriver.InMatch().Click("RECEIVE").Click("Play 2").RunUntil(Game.BS_IsKick);
        Assert.True(game.Shows("GET UNDER THE BALL"));
        Assert.False(game.Shows("SHED A BLOCK"));
        game.RunUntil(() => TimeHolds.IsFrozen);
        Assert.True(game.Shows("SIDESTEP"));
        var caught = Clock.Frame;
        var frozen = Spots(Side.Comp);
        game.RunFrames(50);
        Assert.Equal(frozen, Spots(Side.Comp));
        game.RunUntil(() => !TimeHolds.IsFrozen);
        // The freeze lasts about 60 frames, one second, so the comparison after 50 frames falls
        // inside it.
        Assert.InRange(Clock.Frame - caught, 58, 62);

        var run = game.Hold(Key.W).RunFrames(40).Travel(Controlled, 15);
        Assert.True(HasTheBall);
        // The distance run is projected through the camera, so the check holds whichever way
        // upfield points after the swing.
        Assert.True(OnScreen(Controlled.trans.Position + run).Y > OnScreen(Controlled.trans.Position).Y + 5);
    }

    [Fact]
    public void ALessonFreezesThePlayOnceAMatch()
    {
        using var game = OnOffense(options: new() { Tutorial = true }).CallRun().Snap().WaitFor("RUNNING THE BALL");
        var frozen = Spots(Side.User);
        // Space must not dismiss the lesson, and the two Escapes open and close the pause menu;
        // after all three the players still have to stand where they were.
        game.Press(Key.Space).Press(Key.Escape).Press(Key.Escape).RunSeconds(1);
        Assert.Equal(frozen, Spots(Side.User));

        game.PressByKeyboard("GOT IT").RunToCleanUp().WithBall(OwnForty).CallRun().Snap().RunFrames(30);
        Assert.False(Windows.IsWindowOpen);
    }
}
