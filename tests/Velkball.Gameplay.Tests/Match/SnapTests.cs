/*
 * Checks what starts a snap, what holds it back and what must be reset before the next one,
 * together with the popups, line-ups and passing circle around it. Tests put the ball on a spot
 * through GameDriver, and most then use Staging's extensions: Snap returns once the ball is in a
 * player's hands, and TackleAt whistles the play dead. The clean-up has to run before another snap
 * can be staged. Spectated matches leave both sides to the computer, while the others act through
 * key presses or direct calls on the shared Match.
 */
using static Velkball.Gameplay.Tests.Staging;

namespace Velkball.Gameplay.Tests;

public class SnapTests
{
    [Fact]
    public void APlayIsSnappedOnceHoweverEarlyAndOftenItIsAskedFor()
    {
        using var game = GameDriver.InMatch().WithBall(20, down: 3).Snap();
        // Both counters are read in mid-play, because playTimer has to advance by one for each
        // frame. A second snap that restarted the play would break that equality, or count a
        // second third-down attempt.
        var tick = Match.playTimer;
        var frame = Clock.Frame;
        Match.SnapBallWithButton();
        game.RunSeconds(1.3f).Press(Key.Space);

        Assert.False(Match.allowSnap);
        Assert.Equal((Clock.Frame - frame, 1), (Match.playTimer - tick, Side.User.Stats.thirdDownAtt));

        // The repeated whistle and the late snap request fall on a dead play. The down must go
        // from 3 to 4 once, and no new play may start.
        Match.EndPlay(PlayEndType.OOB);
        Match.EndPlay(PlayEndType.OOB);
        Match.SnapBallWithButton();
        game.RunToCleanUp().RunSeconds(1);
        Assert.Equal((false, 4), (Game.IsPlayActive(), Match.down));
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.G)]
    [InlineData(Key.P)]
    public void SpaceDoesNotSnapBehindAWindow(Key window)
    {
        // Waiting for AllowSnap first leaves the window as the only reason for Space to be
        // refused.
        using var game = GameDriver.InMatch().WithBall(20).WithPlays(AnyRun, AnyDefense).RunUntil(Game.AllowSnap);
        game.Press(window).Press(Key.Space);
        Assert.False(Game.IsPlayActive());
        // The same key closes the window again, and Space now snaps.
        game.Press(window).Press(Key.Space);
        Assert.True(Game.IsPlayActive());
    }

    [Fact]
    public void TheSnapHidesThePointerOnlyFromSomebodyWithAPad()
    {
        using var game = GameDriver.InMatch().WithBall(20).Snap();
        Assert.True(Screen.CursorVisible);

        // The pad is plugged in and used between plays, so the next snap hides the pointer and the
        // whistle brings it back.
        game.TackleAt(21).Press(game.PlugIn(), PadControl.RightTrigger).RunToCleanUp().Snap();
        Assert.False(Screen.CursorVisible);
        game.TackleAt(22);
        Assert.True(Screen.CursorVisible);
    }

    [Fact]
    public void ThePlayStandsStillUntilTheLastHoldOnTimeLetsGo()
    {
        using var game = GameDriver.InMatch().WithBall(20).Snap();
        // Giving the ball to the other side freezes time for the camera's turn. Escape then adds a
        // second hold on top, and the play may move only when both are gone.
        PlayersManager.instance.SetBallHolder(Slot.Returner, onUserTeam: false);
        var tick = Match.playTimer;
        game.Press(Key.Escape).RunSeconds(2);
        Assert.Equal((tick, 0), (Match.playTimer, Clock.TimeScale));

        game.Press(Key.Escape).RunFrames(2);
        Assert.True(Match.playTimer > tick);
    }

    [Fact]
    public void APauseJustAfterTheWhistleDoesNotSpoilTheComputersNextPlay()
    {
        using var game = GameDriver.InMatch(options: MatchOptions.Spectated).WithBall(20).Snap().TackleAt(21);
        // The pause lasts from the whistle through the clean-up. A playOverBool left set on any of
        // the user's players would carry into the next snap.
        game.Press(Key.Escape).RunToCleanUp().Press(Key.Escape).RunToSnap();
        Assert.DoesNotContain(Side.User.Players, player => player.anim.GetBool(Match.hash.playOverBool));
    }

    [Fact]
    public void TheScrambleTimerRunsForBothComputerSidesAndDiesWithItsPlay()
    {
        using var game = GameDriver.InMatch(options: MatchOptions.Spectated).WithBall(20).Snap();
        // Unable to throw and with nobody near, he has only the timer to end his wait.
        var passer = Carrier.anim;
        passer.Enabled = false;
        foreach (var player in Side.Defense.Players)
            player.trans.Position += Vector3.UnitZ * 100;
        // With his animator off he cannot throw, and with the defenders 100 units further off none
        // is near, so the flag must come from the timer within 310 frames.
        game.RunUntil(() => Match.forceQBScamble, maxFrames: 310);
        passer.Enabled = true;

        game.TackleAt(21).RunToCleanUp().Snap().TackleAt(22).RunToCleanUp().RunToSnap();
        Assert.False(Match.forceQBScamble);
    }

    [Fact]
    public void TheComputersKickoffFindsTheBallOnTheTeeAfterAScore()
    {
        using var game = GameDriver.InMatch(options: MatchOptions.Spectated).WithBall(36, userHasBall: false);
        // Placing the ball by hand makes the kick score whatever its flight was.
        game.Kick(Plays.self.spc_fieldGoal).SendBallTo(0, 3, 53.5f).RunToCleanUp().RunSeconds(2);

        Assert.Same(Plays.self.spc_kickoffMid, PlayManager.instance.savedOffPlay);
        Assert.Equal(0, Vector3.Distance(new Vector3(-0.2f, 0.1485f, 16.603f), Ball.trans.Position), 0.001f);
        game.RunToSnap().RunUntil(Game.BS_IsKick);
    }

    [Fact]
    public void ThePopupOverTheComputersNextPlayIsThePageChosenForTheLastOne()
    {
        using var game = GameDriver.InMatch(options: MatchOptions.Spectated).WithBall(10);
        var windows = GUIManager.self;
        for (var play = 1; play <= 6; play++)
        {
            // The target is read after each snap, so six gains of 2.6 take one drive from 10 to
            // about 25.6, and its play count must equal the loop's number.
            game.Snap().TackleAt(Match.ballOn + 2.6f).RunToCleanUp();
            var drivePage = windows.popWindowChoice == PopupWindow.DRIVE;
            Assert.Equal(drivePage, windows.psdr_window.IsActive);
            if (drivePage)
                Assert.Equal($"{play}", windows.psdr_numPlaysText.Text);
        }
    }

    [Fact]
    public void ThePopupStepsAsideForAWindowOverTheField()
    {
        using var game = GameDriver.InMatch(options: MatchOptions.Spectated).WithBall(10);
        var popup = GUIManager.self.psw_window;
        game.Snap().TackleAt(Match.ballOn + 2.6f).RunToCleanUp().RunSeconds(1);
        Assert.True(popup.IsActive, "the popup is up over the next play");

        game.Press(Key.G).RunFrames(1);
        Assert.False(popup.IsActive, "the game statistics cover the popup");
        game.Press(Key.G).RunFrames(1);
        Assert.True(popup.IsActive, "the popup comes back once the window is closed");

        // The clock runs on after a tackle in bounds, and the half ends before the computer's next snap.
        game.WithClock(quarter: 2, secondsLeft: 5).Snap().TackleAt(Match.ballOn + 2.6f).WaitFor("HALFTIME");
        // ActiveSelf stays true while IsActive is false: the popup is still switched on, but
        // something above it hides it.
        Assert.True(popup.ActiveSelf && !popup.IsActive, "the halftime window covers the popup of the last play");
    }

    [Fact]
    public void AFlippedPlayIsTheMirrorImageAboutTheBall()
    {
        using var game = GameDriver.InMatch().WithBall(47.5f);
        // The ball lies at X = 1, so a man and his mirror image add up to 2: one at -4 flips to 6.
        Match.ballOnHash = 1;
        var straight = Positions(flip: false);
        var flipped = Positions(flip: true);

        Assert.All(straight.Zip(flipped), pair => Assert.Equal(2, pair.First.X + pair.Second.X, 0.11f));
        Assert.Equal(52.5f, straight.Max(position => position.Z));

        // WithPlays lines everybody up again at once. The positions are copied into a new array in
        // the same player order, so Zip pairs each man with himself.
        Vector3[] Positions(bool flip)
        {
            game.WithPlays(AnyPass, AnyDefense, flip);
            return [.. Side.User.Players.Concat(Side.Comp.Players).Select(player => player.trans.Position)];
        }
    }

    [Fact]
    public void ThePassingCircleWidensWithDistanceAndHoldsEveryThrow()
    {
        using var game = GameDriver.InMatch().WithBall(20).Snap();
        var markers = FieldObjectsManager.instance;
        Carrier.throwingAccuracy = 99;
        markers.passCircleTrans.Position = Carrier.trans.Position + Carrier.trans.Forward * 20;
        // The circle is adjusted fifty times with no frame in between, and only the size it ends
        // at is checked.
        for (var step = 0; step < 50; step++)
            markers.AdjustPassingCircleForQB(Carrier, Carrier.anim);

        Assert.Equal(2.2f, markers.passCircleTrans.LocalScale.X, 0.06f);
        var misses = Enumerable
            .Range(0, 200)
            .Select(_ => Vector3.Distance(markers.GetPassingDirection(), markers.passCircleTrans.Position));
        // Half of the 2.2 scale is 1.1. The widest of 200 throws must come near that edge, at 1 or
        // more, but not pass 1.13.
        Assert.InRange(misses.Max(), 1, 1.13f);
    }
}
