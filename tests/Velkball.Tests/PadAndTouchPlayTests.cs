/*
 * Plays stretches of a match through pads and touch fingers, then checks the game state they leave
 * behind. Each test builds its own GameDriver, pairs the pads it needs, and mixes gestures with
 * waits, because what a button does depends on the screen or phase the match has reached. Results
 * are read through Pitch from the shared managers, so a step moved within a chain changes what the
 * later presses mean.
 */
using static Velkball.Engine.PadControl;
using static Velkball.Tests.Pitch;

namespace Velkball.Tests;

public class PadAndTouchPlayTests
{
    /// <summary>
    /// Seconds to run after a press, so that the screen it opens is ready for the next one.
    /// </summary>
    private const float Settle = 0.5f;

    [Fact]
    public void APadCallsSnapsAndSprintsUntilItIsUnplugged()
    {
        using var game = GameDriver.InMatch();
        var pad = game.Pair();
        game.WithBall(OwnForty).RunSeconds(Settle);
        // The wait after each press keeps the three steps apart. The play name checked below goes
        // with exactly this many steps, so a reordered list needs a new name or count.
        for (var entry = 0; entry < 3; entry++)
            game.Press(pad, DPadUp).RunSeconds(0.25f);
        game.Press(pad, South).RunSeconds(Settle).Press(pad, South);
        Assert.Equal("RB TOSS", PlayManager.instance.savedOffPlay!.playName);

        // At the line the left bumper brings the playbook back and freezes time. It has to be
        // pressed again to put the playbook away before South can snap.
        game.RunUntilSnapIsAllowed().Press(pad, LeftBumper).RunSeconds(1);
        Assert.True(Playbook.mainWindow.IsActive);
        Assert.True(TimeHolds.IsFrozen);
        game.Press(pad, LeftBumper).RunSeconds(Settle).Press(pad, South).RunToSnap().RunToHandOff();
        Assert.False(Screen.CursorVisible);

        // Kept from before the pad is unplugged, so that the last check measures the same man
        // whoever is controlled by then.
        var runner = Controlled;
        game.TiltLeftStick(pad, Vector2.UnitX).Hold(pad, RightTrigger).RunFrames(20);
        Assert.True(runner.isSprinting);

        // The stick and trigger are still held when the pad goes, so the runner turns back toward
        // negative Z only if the keyboard has taken over from them.
        game.Unplug(pad).Hold(Key.S).RunFrames(20);
        Assert.False(ControllerManagerGame.usingController);
        Assert.True(Screen.CursorVisible);
        Assert.True(game.Travel(runner, 8).Z < -0.1f);
    }

    [Fact]
    public void APadAimsWithTheRightStickAndThrowsWithTheBumper()
    {
        using var game = OnOffense(options: new() { Tutorial = true });
        var pad = game.Pair();
        game.RunSeconds(Settle).Press(pad, South).RunSeconds(Settle).Press(pad, DPadDown).Press(pad, West);
        Assert.True(Game.IsPass());

        // The tutorial is on, so its prompt comes up after the snap and South has to dismiss it
        // before the stick can aim.
        game.RunUntilSnapIsAllowed().Press(pad, South).WaitFor("GOT IT").RunFrames(2).Press(pad, South);
        game.Hold(pad, RightStickRight)
            .Hold(pad, RightStickUp)
            .RunFrames(40)
            .Release(pad, RightStickRight)
            .Release(pad, RightStickUp);
        game.Hold(pad, RightBumper).RunUntil(Game.BS_IsInAirPass, 120);
        Assert.True(Players.bulletPass);
        // The stick was held right and up for 40 frames, so the target must lie beyond X 2 and
        // beyond Z 21.2, which is 19.2 + 2.
        Assert.True(Players.passDestination is { X: > 2, Z: > OwnForty + 2 }, $"{Players.passDestination}");
    }

    [Fact]
    public void NoPreSnapMenuOutlivesTheSnapOrOpensForAKick()
    {
        using var game = GameDriver.InMatch().Click("KICK OFF").Click("Play 1").RunUntilSnapIsAllowed();
        var pad = game.Pair();
        game.Press(pad, RightBumper).Click("CLOSE");
        Assert.False(game.CanClick("AUDIBLE"));

        // The receiver pick arms a frame after its button, and the snap can come in between.
        game.Press(Key.Space).RunToCleanUp().WithBall(OwnForty).CallPass().RunUntilSnapIsAllowed().Hover("HOT ROUTE");
        game.Hold(Key.MouseLeft);
        // The mouse button comes up and Space goes down with no driver step between them, so the
        // snap can arrive before the receiver pick is armed.
        InputFeed.Key(Key.MouseLeft, false);
        game.Press(Key.Space).RunFrames(3);
        Assert.True(Game.IsPlayActive());
        Assert.False(MatchUIManager.IsPickOpen);
    }

    [Fact]
    public void APressThatWorksAWindowDoesNothingElse()
    {
        using var game = GameDriver.InMatch();
        var pad = game.Pair();
        game.RunSeconds(Settle).Press(pad, South).RunSeconds(Settle);
        game.Expect(game.Shows("KICK RETURN")).Expect(Playbook.mainWindow.IsActive);

        // Start opens the pause menu over the playbook. East must then close only the menu,
        // leaving the playbook open and time running.
        game.Press(pad, Start).RunSeconds(Settle);
        Assert.True(game.Shows("PAUSED"));
        game.Press(pad, East).RunSeconds(Settle);
        Assert.True(Playbook.mainWindow.IsActive);
        Assert.False(TimeHolds.IsFrozen);
    }

    [Fact]
    public void TwoPadsEachMoveTheirOwnPlayer()
    {
        using var game = GameDriver.InMatch(options: MatchOptions.TwoPlayers);
        var (first, second) = (game.Pair(), game.Pair());
        game.WithBall(OwnForty).RunSeconds(Settle);
        game.Press(first, South).Press(second, South).RunSeconds(Settle).Press(first, DPadDown).Press(first, South);
        // The first pad has chosen its play and the second has not, so only the second list may
        // still be open.
        Assert.True(Match.playsSelectionP2.mainWindow.IsActive);
        Assert.False(Playbook.mainWindow.IsActive);

        game.Press(second, West)
            .RunUntilSnapIsAllowed()
            .Press(second, East)
            .Press(first, South)
            .RunToSnap()
            .RunUntil(() => HasTheBall);
        // The second person plays for the computer's side here, so his man is looked up in
        // Side.Comp by an index of his own.
        var (attacker, defender) = (Controlled, Side.Comp.Players[Players.userPlayerIndexP2]);
        game.RunFrames(50).TiltLeftStick(first, -Vector2.UnitX).TiltLeftStick(second, Vector2.UnitX).RunFrames(20);
        // For a forward vector of length one, 0.7 allows about 45 degrees either side of straight
        // along X.
        Assert.True(Controlled.trans.Forward.X < -0.7f, $"{attacker.trans.Forward}");
        Assert.True(defender.trans.Forward.X > 0.7f);
    }

    [Fact]
    public void FingersSteerSwipeAndPass()
    {
        var stick = new Vector2(150, 150);
        using var game = OnOffense();
        game.Tap("GOAL LINE").Tap("Play 2").RunUntilSnapIsAllowed().Tap("SNAP").RunToHandOff();
        game.Finger(1, TouchPhase.Began, stick).Finger(1, TouchPhase.Moved, stick + new Vector2(80, 0)).RunFrames(15);
        Assert.True(game.Travel(Controlled, 10).X > 0.2f);

        var middle = Screen.Size / 2;
        // The first finger stays down and keeps steering while a second one swipes 90 along Y to
        // dive.
        game.Finger(2, TouchPhase.Began, middle).Finger(2, TouchPhase.Moved, middle + new Vector2(0, 90));
        Assert.True(Controlled.isDiving);
        game.Finger(2, TouchPhase.Ended, middle).Finger(1, TouchPhase.Ended, stick).RunToCleanUp();

        game.WithBall(OwnForty)
            .Tap("SPREAD")
            .Tap("Next page")
            .Tap("Play 1")
            .RunUntilSnapIsAllowed()
            .Tap("SNAP")
            .RunFrames(50);
        // The spot seven units downfield of the ball is projected only now, after the fifty
        // frames, so the tap lands where the camera shows it at this moment.
        game.TapAt(OnScreen(Ball + Vector3.UnitZ * 7)).RunUntil(Game.BS_IsInAirPass, 120);
    }
}
