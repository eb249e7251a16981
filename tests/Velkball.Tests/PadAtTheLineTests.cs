/*
 * Checks that a pad button with several meanings before the snap does just the one that fits the
 * moment. Each test brings the match to the play call or the line, on offense or defense, presses
 * buttons in an order that could set off two actions, and then looks at the windows, the time
 * holds and the play state. The waits between presses belong to the cases, since they decide which
 * screen takes the next press.
 */
using static Velkball.Engine.PadControl;
using static Velkball.Tests.Pitch;

namespace Velkball.Tests;

/// <summary>What a pad does between the play call and the snap, where most buttons have more than one meaning.</summary>
public class PadAtTheLineTests
{
    private const float Settle = 0.5f;

    private static MatchUIManager Hud => MatchUIManager.instance;

    [Theory]
    [InlineData("on the play-call screen")]
    [InlineData("at the line")]
    [InlineData("with the panel collapsed")]
    public void BothBumpersCallATimeout(string moment)
    {
        using var game = OnOffense();
        var pad = game.Pair();
        // The cases build on each other: the first stays on the play call, the other two call a
        // run, and the last also collapses the panel.
        if (moment != "on the play-call screen")
            game.CallRun().RunUntilSnapIsAllowed();
        if (moment == "with the panel collapsed")
            game.Press(pad, RightStickButton);

        // The left bumper alone opens the playbook at the line, so holding it for ten frames first
        // checks that the right one still turns the pair into a timeout.
        game.Hold(pad, LeftBumper).RunFrames(10).Press(pad, RightBumper).Release(pad, LeftBumper);

        Assert.Equal(2, TimeoutManager.instance.userTimeouts);
        Assert.False(TimeHolds.IsFrozen);
        Assert.False(Windows.IsMenuOpen);
        Assert.True(game.Shows("SELECT A FORMATION"));
    }

    [Fact]
    public void ThePauseMenuKeepsThePadToItself()
    {
        using var game = OnOffense().CallPass().RunUntilSnapIsAllowed();
        var pad = game.Pair();
        // The bumper is pressed while the pause menu is up, so the playbook must still be closed
        // once East has left the menu.
        game.Press(pad, Start).Press(pad, LeftBumper).Press(pad, East).RunSeconds(Settle);
        Assert.False(Playbook.mainWindow.IsActive);
        Assert.False(TimeHolds.IsFrozen);

        // Neither moving through the menu nor closing it may choose from the routes underneath.
        game.Press(pad, North).RunFrames(2).Press(pad, South).RunFrames(2);
        game.Press(pad, Start).RunFrames(5).Press(pad, DPadDown).Press(pad, East).RunSeconds(Settle);
        Assert.True(Windows.prePlayWindow.hotRouteControls!.IsActive);

        // South both chooses a route and snaps the ball, so one press must finish the choice and
        // leave the play inactive.
        game.Press(pad, South);
        Assert.False(Hud.hotRouteScript.selectingHTRec);
        Assert.True(Game.IsPlayInactive(), "The press that chose the route also snapped the ball.");
    }

    [Fact]
    public void AManAssignmentLeavesTheBumperToTheSubstitutions()
    {
        using var game = OnDefense().Click("4-3").Click("Play 1").Click("HOT ROUTE");
        // The backs, the first of them, man coverage, and the receiver he is to follow.
        foreach (var key in (Key[])[Key.Digit3, Key.Digit1, Key.Digit5, Key.Digit1])
            game.RunFrames(2).Press(key);
        Assert.False(MatchUIManager.IsPickOpen);

        var pad = game.Pair();
        game.RunUntilSnapIsAllowed().Press(pad, RightBumper).RunSeconds(Settle);
        Assert.True(Windows.formationSubs.mainWindow.IsActive);
    }

    [Fact]
    public void ADefenderIsSentOnABlitzAndTheLineIsShifted()
    {
        using var game = OnDefense();
        var pad = game.Pair();
        game.Click("4-3").Click("Play 1").RunSeconds(Settle);
        // The defensive back with the smallest X, the outermost on that side.
        var corner = Side
            .User.Players.Where(man => man.playerPosition == Position.DB)
            .MinBy(man => man.trans.Position.X)!;
        Assert.True(corner.defType <= DefenseKind.Zone);

        foreach (var press in (PadControl[])[North, North, South, South])
            game.Press(pad, press).RunFrames(2);
        // The assignments are compared by their order in DefenseKind, so moving its members would
        // change what this check means.
        Assert.True(corner.defType > DefenseKind.Zone);

        var end = Side.User.Players.First(man => man.formationPosition == Position.DE);
        // South and the direction are never released, so the end is measured while the shift is
        // still being asked for.
        game.Press(pad, West).Hold(pad, South).Hold(pad, DPadRight);
        Assert.True(game.Travel(end, 30).X > 0.05f);

        game.Press(pad, LeftBumper);
        Assert.True(Windows.prePlayWindow.defensiveControls.IsActive);
    }
}
