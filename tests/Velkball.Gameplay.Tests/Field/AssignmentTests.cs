/*
 * Checks how players turn their assignments into targets: pass routes, zones, pass protection and
 * blocking. Each test lines up a real formation, overrides the men it is about, then calls the
 * assignment code or runs some frames and reads target, heading or flags. The order matters,
 * because LineUp resets the players and would wipe out changes made before it.
 */
namespace Velkball.Gameplay.Tests;

public sealed class AssignmentTests : FieldTest
{
    [Fact]
    public void RoutesBreakTowardsTheBallFromEitherSide()
    {
        // At 4 and -4 the route breaks inward, to 1.5 and -1.5. At 0.3 the man is almost in the
        // middle, so the flip decides the side: 2.5 without it, -2.5 with it.
        Open();
        (float X, bool Flip, float Expected)[] cases =
        [
            (4, false, 1.5f),
            (-4, false, -1.5f),
            (3.8f, false, 1),
            (0.3f, false, 2.5f),
            (0.3f, true, -2.5f),
        ];
        foreach (var (x, flip, expected) in cases)
        {
            LineUp(Book.ifo_deuce, flip: flip);
            var receiver = Offense[SplitEnd];
            // The spot is set before the path, since the target is worked out from where the
            // receiver stands.
            receiver.Spot = new Vector3(x, 0, Line);
            receiver.SetRecPath([0, 5, 10, 0]);
            AssertNear(new Vector3(expected, 0, Line + 5), receiver.target);
        }
    }

    [Fact]
    public void AMirroredZoneStillHoldsItsReceiverAndABackKeepsTheDeeperMan()
    {
        Open();
        LineUp(Book.ifo_deuce, flip: true);
        var defender = Defense[7];
        defender.SetZoneDefense([2, -13, 8, -5, 8, -13, 0, -5, 0, -7, 2]);
        defender.Spot = defender.homePos;
        // Both receivers share the zone at the same width, one 7 yards deep and one 1 yard. A DB
        // takes the deeper man, index 7, and an LB the shallower, index 8.
        Offense[7].Spot = new Vector3(7, 0, Line + 7);
        Offense[8].Spot = new Vector3(7, 0, Line + 1);

        defender.playerPosition = Position.DB;
        Assert.Equal(7, defender.FindRecInZone());
        defender.playerPosition = Position.LB;
        Assert.Equal(8, defender.FindRecInZone());
    }

    [Fact]
    public void NothingOfTheLastPlayHandicapsTheNext()
    {
        Open();
        LineUp(Book.ifo_deuce);
        var rusher = Defense[0];
        (rusher.isDiving, rusher.isGoingForBall, rusher.stunDur) = (true, true, 8);
        Defense[1].backpedal = true;
        Array.Fill(Players.blockScript.blockPosFilled, true);

        // Lining up again must clear all the marks set above; stunDur goes back to -1, not 0.
        LineUp(Book.ifo_deuce);

        Assert.Equal((false, false, -1), (rusher.isDiving, rusher.isGoingForBall, rusher.stunDur));
        Assert.False(Defense[1].backpedal);
        Assert.DoesNotContain(true, Players.blockScript.blockPosFilled);
    }

    [Fact]
    public void ATightEndReleasedFromProtectionRunsHisNewRoute()
    {
        Open();
        LineUp(Book.ifo_deuce);
        var end = Offense[TightEnd];
        // He starts in pass protection, so the route given next only takes effect through
        // SetTERunRoute.
        end.SetupOffPlay([BlockKind.PassSet, 1, -3, 0], 1, TightEnd, Position.TE);
        end.SetRecPath([0, -16, 0, 0]);
        end.SetTERunRoute();
        SendAway(Defense);

        Snap().RunFrames(30);

        // A forward X above 0.8 means that he is running mostly sideways, along the route, and not
        // facing upfield to block.
        Assert.True(end.trans.Forward.X > 0.8f);
    }

    [Fact]
    public void ARouteRunnerWithNobodyToBlockStaysWhereHeIs()
    {
        Open();
        LineUp(Book.ifo_deuce);
        SendAway(Defense);
        Snap().RunFrames(16);
        var receiver = Offense[SplitEnd];
        (receiver.lookForBlockers, receiver.inBlockZone) = (true, true);

        receiver.RunOffense();

        // With nobody to block, his own spot becomes the target and his speed 0, so he does not
        // run on to an old target.
        Assert.Equal((receiver.Spot, 0f), (receiver.target, receiver.velocity));
    }
}
