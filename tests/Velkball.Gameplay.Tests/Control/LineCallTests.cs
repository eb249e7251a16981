/*
 * Checks the calls a user can make between lining up and the snap: hot routes, audibles, timeouts,
 * defensive assignments and line shifts. AtTheLine builds a match with plays chosen and runs it
 * until a snap is allowed; the user's side has the ball or not, as the test needs. A test then
 * opens a menu through the HUD and answers it with Choose, one key at a time. The menus number men
 * from left to right, so the tests sort players by X to find the one a key stands for.
 */
using static Velkball.Gameplay.Tests.Staging;

namespace Velkball.Gameplay.Tests;

public class LineCallTests
{
    private static MatchUIManager Hud => MatchUIManager.instance;

    [Theory]
    [InlineData(Key.Digit1, Key.Digit1, -1)]
    [InlineData(Key.Digit1, Key.Digit3, 1)]
    [InlineData(Key.Digit5, Key.Digit1, -1)]
    [InlineData(Key.Digit5, Key.Digit3, 1)]
    public void AHotRouteBreaksTheWayItsMenuSlotPointsOnEitherSide(Key receiverKey, Key routeKey, int way)
    {
        using var game = AtTheLine(userHasBall: true);
        var eligible = Side
            .User.Players.Where(Alignment.IsEligible)
            .OrderBy(player => player.trans.Position.X)
            .ToList();
        // Key 1 stands for the leftmost eligible man and key 5 for the rightmost.
        var receiver = receiverKey == Key.Digit1 ? eligible[0] : eligible[^1];

        Hud.hotRouteScript.ToggleRecSelect();
        // Key 7 asks the receiver to block, which is refused, so the menu stays open for the route
        // key that follows.
        Choose(game, receiverKey, Key.Digit7);
        Assert.True(Hud.hotRouteScript.selectingHTRec, "A wide receiver cannot be kept in to block.");
        Choose(game, routeKey);

        Assert.False(Hud.hotRouteScript.selectingHTRec);
        // The path holds two legs, and the sign compares their sideways values. Route key 1 must
        // give -1 and key 3 must give 1 for both receivers, so the route is not mirrored for the
        // man on the other side.
        Assert.Equal((5, 5, way), (receiver.path[2], receiver.path[5], Math.Sign(receiver.path[4] - receiver.path[1])));
    }

    [Fact]
    public void AThinnedLineupOffersOnlyItsEligibleMenAndEscapeOnlyCancels()
    {
        using var game = AtTheLine(userHasBall: true);
        // Turning one man into a lineman leaves four eligible, so key 5 has nobody to pick. Space
        // must not snap the ball while the menu is open.
        Side.User.Players[Slot.Returner].playerPosition = Position.OL;
        Hud.hotRouteScript.ToggleRecSelect();
        Choose(game, Key.Digit5, Key.Space);
        Assert.Equal(
            (4, false),
            (Hud.hotRouteScript.selectRecBtns.Count(button => button.IsActive), Game.IsPlayActive())
        );

        Choose(game, Key.Escape);
        Assert.False(Hud.hotRouteScript.selectingHTRec);
        Assert.False(Game.HasScreenOverlay());
    }

    [Fact]
    public void ATimeoutEndsAnAudibleAndLetsTimeRun()
    {
        using var game = AtTheLine(userHasBall: true);
        Hud.audibleSelection.ShowAudibles(1);
        Assert.True(TimeHolds.IsFrozen);
        // The audible has frozen time. Unless the timeout lifts that freeze, a snap is not allowed
        // again within the 80 frames.
        game.Press(Key.T).WithPlays(AnyRun, AnyDefense).RunUntil(Game.AllowSnap, maxFrames: 80);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADefenderIsGivenTheZoneOnHisOwnSideOrAManOfTheCallersChoice(bool flip)
    {
        using var game = AtTheLine(userHasBall: false, flip);
        var calls = Hud.defensiveHotRoutes;
        var corner = Side.User.Players.MinBy(player => player.trans.Position.X)!;

        calls.ShowAvailablePlayers_DB();
        Choose(game, Key.Digit1, Key.Digit3);
        // The leftmost defender gets the zone at -7 whether or not the play is flipped.
        Assert.Equal((DefenseKind.Zone, -7), (corner.defType, corner.homePos.X));

        calls.ShowAvailablePlayers_DB();
        // Key 1 picks the defender, the first 5 man coverage, and the second 5 the man to cover,
        // who is the rightmost opponent.
        Choose(game, Key.Digit1, Key.Digit5, Key.Digit5);
        Assert.Same(Side.Comp.Players.MaxBy(player => player.trans.Position.X)!.trans, corner.coverageOn);
        Assert.False(calls.isSelectingPlayer);
        Assert.False(calls.allowManCoverageSelect);
    }

    [Theory]
    [InlineData(Key.W, 1)]
    [InlineData(Key.S, -1)]
    public void HoldingOneWithADirectionSpreadsOrPinchesTheLine(Key direction, int change)
    {
        using var game = AtTheLine(userHasBall: false);
        var before = LineWidth();
        GUIManager.self.prePlayWindow.ShowShiftPlayersControls();
        game.Hold(Key.Digit1).Press(direction).RunSeconds(0.7f);

        // Multiplying by change makes both directions positive: a line that narrows by 1 gives -1
        // * -1 = 1. The upper bound catches a line that runs too far apart.
        Assert.InRange((LineWidth() - before) * change, 0.1f, 3);
        // The shift signal must be back at 0, or the players would still be in the shifting
        // animation.
        Assert.All(Side.User.Players, player => Assert.Equal(0, player.anim.GetInt(Match.hash.shiftInt)));

        static float LineWidth()
        {
            var line = Side.User.Players.Where(player => player.formationPosition == Position.DE);
            return line.Max(player => player.trans.Position.X) - line.Min(player => player.trans.Position.X);
        }
    }

    private static GameDriver AtTheLine(bool userHasBall, bool flip = false)
    {
        var game = GameDriver.InMatch().WithBall(20, userHasBall: userHasBall).WithPlays(AnyPass, AnyDefense, flip);
        GUIManager.self.ShowPrePlayOptions();
        // The caller owns the returned driver and has to dispose of it, hence the using in each
        // test.
        return game.RunUntil(Game.AllowSnap);
    }

    private static void Choose(GameDriver game, params Key[] keys)
    {
        // The frames between keys keep two choices from falling into the same frame.
        foreach (var key in keys)
            game.RunFrames(2).Press(key);
    }
}
