/*
 * Checks who the human controls and what his input does, on a field set up through Open and
 * LineUp. Snap or RunToSnap then starts the play, and the tests read the shared state in Players:
 * the controlled man, the ball holder, the throw flags and the saved defender. Several tests place
 * men by hand after SendAway, so that only the chosen ones can affect the result. The kick test
 * needs no snap, since it computes landings straight from the meter values.
 */
namespace Velkball.Gameplay.Tests;

public sealed class PlayersManagerTests : FieldTest
{
    [Fact]
    public void TapsWalkAcrossTheDefenceBeforeTheSnapButNotAfterIt()
    {
        Open(new MatchOptions(), userHasBall: false);
        LineUp(Book.ifo_deuce).RunFrames(2);
        var visited = new List<int>();
        for (var tap = 0; tap < Slot.Count; tap++)
        {
            Players.CycleDefensePlayerRight();
            visited.Add(Players.userPlayerIndex);
        }
        // The walk visits all eleven men once and ends where it began, at 0. It does not follow
        // index order, since 9 comes before 8.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 9, 8, 10, 0], visited);

        Players.CycleDefensePlayerLeft();
        game.RunToSnap();
        // The tap before the snap went from 0 back to 10. This one comes after the snap and must
        // change nothing, so both values stay 10.
        Players.CycleDefensePlayerLeft();
        Assert.Equal((10, 10), (Players.userPlayerIndex, Players.savedDefPlayer));
    }

    [Fact]
    public void TheComputersKickoffDoesNotMakeTheHumanForgetHisDefender()
    {
        Open(new MatchOptions(), userHasBall: false);
        Players.savedDefPlayer = 4;
        LineUp(Book.spc_kickoffMid, Book.dspc_kickRetMid).RunToSnap();
        Assert.Equal(4, Players.savedDefPlayer);
    }

    [Fact]
    public void TheKeysSteerAndSprintTheBackOnceHeHasTheBall()
    {
        Open(new MatchOptions());
        LineUp(Book.ifo_RBLead);
        // With the defenders switched off and moved away, nobody can tackle the back during the
        // long run.
        Defense.ForEach(defender => defender.mainGO.SetActive(false));
        SendAway(Defense);
        var back = Offense[Back];
        Snap().RunUntil(() => Players.userPlayer == back.mainGO);
        var from = back.Spot.X;

        game.Hold(Key.D).Hold(Key.Space).RunFrames(100);

        Assert.True(back.Spot.X > from + 3);
        // Space is still held, but 100 frames use up the sprint, and at 0 the sprinting stops by
        // itself.
        Assert.Equal((0, false), (back.sprint, back.isSprinting));
        game.TurnWheel(1);
        Assert.True(back.isDiving);
        game.RunUntil(() => !back.isDiving, 200);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReceiverKeyThrowsABulletOnlyWhileItIsHeld(bool held)
    {
        Open(new MatchOptions());
        Match.buttonPassing = true;
        LineUp(Book.ifo_deuce);
        Snap().RunFrames(40);
        // Read before the throw, because the button's receiver is what the key has to hit.
        var leftmost = MatchUIManager.instance.receiverButtons[0].assignedRec;

        // Both cases press the key for three frames. Only the one that keeps it down until the
        // ball is thrown gives a bullet pass.
        game.Hold(Key.Digit1).RunFrames(3);
        if (!held)
            game.Release(Key.Digit1);
        game.RunUntil(Game.BallIsThrown, 60);

        Assert.Equal((leftmost, held), (Players.recTarget, Players.bulletPass));
    }

    [Fact]
    public void AThrowAtNobodyIsDroppedOrGoesWithoutAReceiver()
    {
        Open(new MatchOptions());
        LineUp(Book.ifo_deuce);
        Snap().RunFrames(20);

        // Without the pass circle the click is dropped, and mouseDown is cleared so that it does
        // not start a throw later.
        FieldObjectsManager.instance.DeactivatePassCircle();
        Players.mouseDown = true;
        game.RunFrames(2);
        Assert.False(Players.throwStarted);
        Assert.False(Players.mouseDown);

        // Once everyone on the offense blocks there is no receiver to aim at, yet with the circle
        // back the ball is thrown with a null target.
        Players.EnableAllBlockers(Offense);
        FieldObjectsManager.instance.ActivatePassCircleIfNecessary();
        Players.mouseDown = true;
        game.RunUntil(Game.BallIsThrown, 60);
        Assert.Null(Players.passTarget);
    }

    [Fact]
    public void ADefenderWhoIsLetGoOfStopsSprinting()
    {
        Open(new MatchOptions(), userHasBall: false);
        LineUp(Book.ifo_deuce).RunToSnap().Hold(Key.D).Hold(Key.Space);
        // Kept in a local, because userPlayerScript points to another man after the switch.
        var first = Players.userPlayerScript!;
        game.RunUntil(() => first.isSprinting, 60);

        Players.SetUserPlayer(Slot.Returner);

        Assert.False(first.isSprinting);
    }

    [Fact]
    public void ARunIsNotCalledByWhereTheLastPlaysCarrierNowStands()
    {
        Open();
        LineUp(Book.ifo_RBLead);
        // Stands for a carrier left over from the play before; the run type must not be worked out
        // from his position.
        Players.ballHolderScript = Defense[Slot.Quarterback];
        Snap();
        Assert.False(AudioManager.self.commentary.setRunType);
    }

    [Fact]
    public void AnInterceptionByTheDefencesFifthManStillTurnsThePlayRound()
    {
        Open();
        LineUp(Book.ifo_deuce);
        Snap();

        // The defender shares his index with the quarterback, so the index alone can't tell
        // whether the ball has changed sides.
        Players.SetBallHolder(Slot.Quarterback, onUserTeam: false);

        Assert.True(Game.IsTurnover());
        Assert.True(Players.convergeOnBall);
        Assert.All(Defense, defender => Assert.True(defender.lookForBlockers));
    }

    [Fact]
    public void ControlCanBeHandedToTheFreeManNearestTheCarrier()
    {
        Open(new MatchOptions(), userHasBall: false);
        LineUp(Book.ifo_deuce).RunToSnap().RunUntil(Game.BallHolderIsNotNull);
        // Defender 7 is put one yard from the carrier and left unblocked, while the others are far
        // off, so he is the only sensible choice.
        SendAway(Defense);
        (Defense[7].Spot, Defense[7].isBlocking) = (Quarterback.Spot + Vector3.UnitX, false);

        Players.SetClosestPlayer(1);

        Assert.Same(Defense[7], Players.userPlayerScript);
    }

    [Fact]
    public void ALowKickLosesLengthAndWidth()
    {
        Open(new MatchOptions());
        LineUp(Book.spc_fieldGoal);
        (Match.ballOn, Match.ballOnHash) = (30, 1);
        AssertNear(new Vector3(5, 0, 46.278f), Kick.FromMeter(40, 0.5f, 80, 70).Landing());

        LineUp(Book.spc_puntLeft);
        var shank = Kick.FromMeter(20, 1, 5, 70);
        Assert.Equal(30, shank.Angle);
        // The ball is on 30, so the shank comes down at 30 + 12 - 4.5 = 37.5, only 7.5 yards
        // beyond it.
        AssertNear(new Vector3(11, 0, 30 + 12 - 4.5f), shank.Landing());
    }

    [Fact]
    public void ARusherSwimsPastHisBlockerAndTheHumanThenSwitchesToTheNearestFreeMan()
    {
        Open(new MatchOptions(), userHasBall: false);
        LineUp(Book.ifo_deuce, Book.sixTwo_baseMan).RunToSnap();
        game.RunUntil(() => Defense.Any(defender => defender.isBlocking));
        var rusher = Defense.First(defender => defender.isBlocking);
        var blocker = rusher.inBlockWithScript!;
        // Q acts on the man under human control, so the rusher has to be selected before the key
        // is pressed.
        Players.SetUserPlayer(rusher.indexInFormation);
        rusher.agility = 200;

        game.Press(Key.Q);
        Assert.True(blocker.affectedByMove);
        Assert.True(rusher.CurrentMove is RunnerAction.SwimLeft or RunnerAction.SwimRight);
        Assert.NotSame(blocker.mainGO, rusher.inBlockWith);

        // Defender 9 stands right on the quarterback but is blocked, so the free defender 10,
        // three yards away, must be chosen.
        SendAway(Defense);
        (Defense[9].Spot, Defense[9].isBlocking) = (Quarterback.Spot, true);
        Defense[10].Spot = Quarterback.Spot + Vector3.UnitX * 3;
        Players.ManageSelectingClosestPlayer(1);
        Assert.Equal(10, Players.userPlayerIndex);
    }
}
