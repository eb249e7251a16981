/*
 * Checks who blocks whom, when two men may lock together, how long a block holds and how it ends.
 * A test opens a match, lines up two plays and, where needed, runs to the snap or a kick; it then
 * moves single men and calls FindBlockTarget or OnContactEnter_Handler directly rather than
 * waiting for them to meet. Claims, wedge places and block partners are state kept between calls,
 * so the order of the calls is part of what is tested.
 */
namespace Velkball.Gameplay.Tests;

public sealed class BlockingTests : FieldTest
{
    [Fact]
    public void TheLinesLockInPairsAndTheRushersGetOffInTheEnd()
    {
        Open(new MatchOptions());
        LineUp(Book.ifo_deuce, Book.sixTwo_baseMan);
        Snap().RunFrames(70);

        var blockers = Offense.Where(player => player.isBlocking).ToList();
        Assert.InRange(blockers.Count, 4, 6);
        // A lock must be mutual: the partner of a blocker's partner is the blocker himself.
        Assert.All(blockers, blocker => Assert.Same(blocker, blocker.inBlockWithScript!.inBlockWithScript));
        Assert.All(blockers, blocker => Assert.True(blocker.blockDirection <= 0));

        game.RunToWhistle();
        Assert.True(
            Side.Comp.Stats.sacks == 1 || Game.FumbleOccured(),
            $"the free rusher sacks the passer or strips him ({Side.Comp.Stats.sacks} sacks, no fumble)"
        );
    }

    [Fact]
    public void ABlockerKeepsTheManHeClaimedAndFreesTheManHeLeaves()
    {
        Open();
        LineUp(Book.ifo_RBLead, Book.sixTwo_baseMan);
        SendAway(Defense);
        var (centre, guard, nose, tackle) = (Offense[2], Offense[3], Defense[2], Defense[3]);
        nose.Spot = centre.Spot + Vector3.UnitZ;
        AssertNear(nose.Spot, centre.FindBlockTarget());

        Assert.True(
            Vector3.Distance(nose.Spot, centre.FindBlockTarget()) < 0.001f,
            "his own claim does not keep the centre off his man"
        );

        guard.Spot = centre.Spot + Vector3.UnitX;
        // The tackle is now about 0.58 from the centre and the nose 1, so the centre changes his
        // man. The guard is 0.86 from the tackle and 1.41 from the nose, so he gets the nose only
        // because the tackle is claimed and the nose is free again.
        tackle.Spot = centre.Spot + new Vector3(0.3f, 0, 0.5f);
        AssertNear(tackle.Spot, centre.FindBlockTarget());
        Assert.True(
            Vector3.Distance(nose.Spot, guard.FindBlockTarget()) < 0.001f,
            "the nose whom the centre gave up is the guard's, though the centre had stood nearer"
        );
    }

    [Fact]
    public void TheCentreStepsIntoTheGapThatAPullingGuardLeaves()
    {
        Open();
        LineUp(Book.sho_RBPunch, Book.fourThree_baseMan);
        Snap().RunUntil(() => Match.playTimer >= 12);

        // Offense and Defense are read after the snap, when the guard has already begun to pull
        // and left his man uncovered.
        var (centre, overTheGuard) = (Offense[Slot.Centre], Defense[1]);
        Assert.True(Match.playTimer < 30, $"still the first ticks of the play, not {Match.playTimer}");
        Assert.False(centre.disableRotation, "the centre does not hold his spot");
        Assert.True(
            centre.target.X < centre.Spot.X && overTheGuard.Spot.X < centre.Spot.X,
            "he goes for the man over the pulling guard, on his left"
        );
    }

    [Fact]
    public void ABlockNeedsNoCarrierAndOnlyALinemanDrivesIt()
    {
        Open();
        LineUp(Book.ifo_RBLead);
        game.RunToSnap();
        var (receiver, corner) = (Offense[SplitEnd], Defense[10]);
        // Both men start with a drive that is not zero, so the zeros checked below must come from
        // the contact itself.
        receiver.blockDirection = corner.blockDirection = 0.015f;
        Assert.Null(Players.Carrier);

        receiver.OnContactEnter_Handler(corner);

        Assert.True(receiver.isBlocking);
        Assert.True(corner.isBlocking);
        Assert.Equal((0f, 0f), (receiver.blockDirection, corner.blockDirection));
    }

    [Fact]
    public void NobodyLocksOnWhileAPuntHangsButTheReturnIsBlocked()
    {
        Open();
        game.Kick(Book.spc_puntLeft);
        var (gunner, rusher) = (Offense[SplitEnd], Defense[0]);
        // Both men are freed from any block made at the line, so that isBlocking below reflects
        // only the contact that follows.
        gunner.DisengageBlock();
        rusher.DisengageBlock();

        gunner.OnContactEnter_Handler(rusher);
        Assert.False(gunner.isBlocking, "a coverage man runs past a return man while the punt is in the air");

        Players.SetBallHolder(Slot.Returner, onUserTeam: false);
        // The handler is now called on the rusher, because with the returner holding the ball his
        // side does the blocking.
        rusher.OnContactEnter_Handler(gunner);
        Assert.True(rusher.isBlocking, "once the punt is fielded, the return men block the coverage");
    }

    [Fact]
    public void TheGunnersLengthenTheirStrideWhileAPuntHangsAndOnlyThen()
    {
        Open();
        game.Kick(Book.spc_puntLeft);
        var (gunner, centre) = (Offense[SplitEnd], Offense[Slot.Centre]);
        Assert.Equal(Position.GUN, gunner.formationPosition);
        gunner.DisengageBlock();
        centre.DisengageBlock();
        game.RunFrames(60);
        Assert.Equal(AthleteTuning.KickChaseSpeed, gunner.anim.RootSpeed, tolerance: 0.01f);
        // The centre runs after the ball too, at the common stride.
        Assert.InRange(centre.anim.RootSpeed, AthleteTuning.RunSpeed / 2, AthleteTuning.RunSpeed);
        Assert.All(
            Defense,
            returnMan => Assert.True(returnMan.anim.RootSpeed <= AthleteTuning.RunSpeed, "the return side runs as ever")
        );

        Players.SetBallHolder(Slot.Returner, onUserTeam: false);
        game.RunFrames(30);
        Assert.True(gunner.anim.RootSpeed <= AthleteTuning.RunSpeed, "once the punt is fielded he runs as ever");
    }

    [Fact]
    public void ABlockLastsTwiceTheBlockersEdgeAndCollapsesOnARepeatedCall()
    {
        Open(userHasBall: false);
        LineUp(Book.ifo_RBLead);
        var (guard, tackle) = (Offense[1], Defense[1]);
        (guard.blocking, tackle.blockBreaking, Match.difficulty) = (80, 70, 5);
        Roll(110, 12, 10);
        // The draw of 12 is added once, outside the doubling. The edge in brackets is 130, its
        // last 80 matching the tackle's 70 plus the draw of 10, so the block lasts 272.
        Assert.Equal(12 + 2 * (80 + 110 + 20 - 80), guard.GetBlockDuration(tackle));

        game.WithBall(Line);
        LineUp(Book.ifo_RBLead);
        PlayManager.instance.samePlayCounter = 3;
        Roll(110, 12, 10);
        // With the same draws the repeated play brings the block down from 272 to 14. The men are
        // looked up afresh, as ball and plays were set anew.
        Assert.Equal(12 + 2, Offense[1].GetBlockDuration(Defense[1]));
    }

    [Fact]
    public void BlockersFillTheWedgeNearestFirstAndThenShareItsPoint()
    {
        Open();
        var zone = Players.blockScript;
        var onTheRight = zone.blockPos[4].Position;

        // Asking takes a place, so eight calls from one unchanged point walk through the wedge:
        // first place 4 itself, then the places still free, and for the eighth call place 0, which
        // is handed out a second time.
        int[] places = [.. Enumerable.Range(0, 8).Select(_ => zone.FindBlockPosition(onTheRight))];

        Assert.Equal(4, places[0]);
        Assert.Equal(BlockZoneScript.Places, places[..7].Distinct().Count());
        Assert.Equal(0, places[7]);
    }

    [Fact]
    public void AHumansPlayerGetsOffABlockAfterATurnover()
    {
        Open(new MatchOptions());
        LineUp(Book.ifo_deuce);
        Snap();
        Defense[10].Spot = new Vector3(0, 0, 45);
        Players.SetBallHolder(10, onUserTeam: false);
        Players.SetUserPlayer(SplitEnd);
        var held = Offense[SplitEnd];
        Defense[9].Spot = held.Spot + Vector3.UnitZ * 0.5f;
        // The defence holds the ball by now, so its man is the one who blocks and the user's split
        // end is the one held.
        Defense[9].OnContactEnter_Handler(held);
        held.blockDuration = 12;
        Assert.True(held.isBlocking);

        // The freeze is waited out first, so that the 16 frames are spent in running play and
        // outlast the 12 left on the block.
        game.RunUntil(() => !TimeHolds.IsFrozen).RunFrames(16);

        Assert.False(held.isBlocking);
    }
}
