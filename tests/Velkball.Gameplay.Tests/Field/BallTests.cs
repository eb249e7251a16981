/*
 * Checks the ball's flight and what becomes of it: the pass angle, the launch speed, the catch
 * roll, the choice of receiver, a punt touched by its kicking side, and the landing marker. The
 * angle is tested as a pure function; the other tests need a live match, so they call Open first,
 * then LineUp where men must stand in formation, and Snap where play must run. Ball, Players and
 * the two sides are static views of that one match. Tests often set positions by hand between
 * those steps to isolate a single rule.
 */
namespace Velkball.Gameplay.Tests;

public sealed class BallTests : FieldTest
{
    /// <summary>
    /// The rows pin a floor of 15 degrees for the shortest throw, a jump between 9 and 10, and 45
    /// degrees at 40. A bullet flies flatter: 36 is four fifths of the 45 that the same distance
    /// gets otherwise.
    /// </summary>
    [Theory]
    [InlineData(5, false, 15)]
    [InlineData(9, false, 16.2f)]
    [InlineData(10, false, 28)]
    [InlineData(12, true, 23.68f)]
    [InlineData(40, false, 45)]
    [InlineData(40, true, 36)]
    public void LongerPassesAreThrownHigher(float distance, bool bullet, float angle) =>
        Assert.Equal(angle, BallScript.PassAngle(distance, bullet), 0.001f);

    [Fact]
    public void EveryLaunchHasASpeedEvenAPassToTheNextMan()
    {
        Open();
        Ball.trans.Position = new Vector3(0, 1, 10);
        // The ball starts at height 1, so the level range formula applies: the square root of 9.81
        // × 20 / sin 90° is 14.007.
        Assert.Equal(14.007f, Ball.BallisticVel(new Vector3(0, 0, 30), 45).Length(), 0.001f);

        Ball.trans.Position = new Vector3(0, 1.3f, 10);
        // From 1.3 the ball must drop 0.3 within half a unit, which at 15 degrees takes a speed of
        // about 1.74. The level formula would give 3.13 and overshoot, so the range excludes it.
        Assert.InRange(Ball.BallisticVel(new Vector3(0, 0, 10.5f), 15).Length(), 1, 2);
    }

    [Theory]
    [InlineData(1.3f, 0.5f, 15)]
    [InlineData(1.8f, 2, 15)]
    [InlineData(1.8f, 1, 20)]
    [InlineData(2.2f, 0.2f, 15)]
    public void APassTooShortForTheLaunchRuleComesDownAtCatchingHeightOverItsTarget(
        float released,
        float distance,
        float angle
    )
    {
        Open();
        Ball.trans.Position = new Vector3(0, released, 10);
        var launch = Ball.BallisticVel(new Vector3(0, 0, 10 + distance), angle);

        // The pass runs straight along Z, so launch.Z is the whole horizontal speed and gives the
        // flight time to the target.
        var seconds = distance / launch.Z;
        var height = released + launch.Y * seconds - Physics.Gravity * seconds * seconds / 2;
        Assert.True(
            Math.Abs(height - 1) < 0.01f,
            $"released at {released}, a pass of {distance} at {angle} degrees is {height:0.00} high over its target"
        );
    }

    [Fact]
    public void ACatchGetsHarderWithCoverageTirednessAndTheWrongJersey()
    {
        Open();
        LineUp(Book.ifo_deuce);
        var catcher = Offense[SplitEnd];
        Ball.trans.Position = catcher.Spot = new Vector3(0, 0, Line + 10);
        catcher.catching = 80;
        (int Side, int Tight, float Energy, int ToBeat)[] cases =
        [
            (BallScript.PassingSide, 0, 60, 2),
            (BallScript.PassingSide, 1, 100, 22),
            (BallScript.PassingSide, 1, 60, 47),
            (BallScript.PassingSide, 4, 100, 27),
            (BallScript.DefendingSide, 0, 100, 100),
        ];
        foreach (var (side, tight, energy, toBeat) in cases)
        {
            // Clears the defenders of the previous case, who would otherwise still count as
            // coverage.
            SendAway(Defense);
            Defense[..tight].ForEach(defender => defender.Spot = catcher.Spot + Vector3.UnitX);
            catcher.fatigue = energy;
            // Tuple items are evaluated left to right, so the first call meets the draw toBeat and
            // must drop the ball, and the second meets toBeat + 1 and must hold it. With one man
            // close, falling from 100 to 60 energy lifts the bar from 22 to 47.
            Roll(toBeat, toBeat + 1);
            Assert.Equal((false, true), (Ball.DetermineCatch(catcher, side), Ball.DetermineCatch(catcher, side)));
        }
    }

    [Fact]
    public void TheQuarterbackPassesOverAManOnTheSidelineAndHitsTheOpenOne()
    {
        Open();
        LineUp(Book.ifo_shutter);
        Snap();
        SendAway(Defense);
        Offense[Back].Spot = new Vector3(12.5f, 0, Line + 3);
        Offense[TightEnd].Spot = new Vector3(3, 0, Line + 3);
        PlayerAI.FindOpenReceiver(forceThrow: false);
        Assert.Same(Offense[TightEnd], Players.recTarget);

        // Reading again in mid-motion, with only the wide man left, must not send the ball to him.
        Offense[TightEnd..].ForEach(receiver => receiver.blockType = BlockKind.RunBlock);
        // The tight end is himself among the men now set to block, so this result can only be the
        // earlier choice left standing.
        PlayerAI.FindOpenReceiver(forceThrow: false);
        Assert.Equal((Offense[TightEnd], TightEnd), (Players.recTarget, Players.compReceiver));
    }

    [Fact]
    public void AnUncoveredReceiverRunsUnderThePassAndCatchesIt()
    {
        Open();
        LineUp(Book.ifo_deuce);
        Defense.ForEach(defender => defender.mainGO.SetActive(false));
        SendAway(Defense);

        // The passer is a ball holder too, so a holder counts as the catcher only once the ball
        // has been thrown. An incomplete pass stops the wait through IsPlayOver and fails below.
        Snap().RunUntil(() => Game.IsPlayOver() || (Game.BallIsThrown() && Game.BallHolderIsNotNull()));

        Assert.Same(Players.recTarget, Players.Carrier);
        Assert.Equal((1, 1), (Side.User.PlayerStats.qbAtt.Sum(), Side.User.PlayerStats.receptions.Sum()));
    }

    [Fact]
    public void APuntTouchedInTheAirByItsOwnSideIsDead()
    {
        Open();
        LineUp(Book.spc_puntLeft, Book.dspc_puntBlock);
        Snap().RunUntil(() => Game.BS_IsKick() && Ball.trans.Position.Z > Line + 6);
        // The gunner meets the ball downfield where nobody else can reach it first.
        var gunner = Offense[0];
        gunner.Spot = OpenSpot(Line + 8, apartFrom: gunner);
        Ball.trans.Position = gunner.Spot with { Y = 0.8f };
        // Stops the punt beside the gunner; its old velocity would carry it away before the
        // contact is noticed.
        Ball.Halt();

        game.RunFrames(3);

        Assert.True(Game.IsPlayOver());
        Assert.True(Game.PET_IsOOB());
        Assert.True(Game.BallHolderIsNull());
    }

    [Fact]
    public void TheLandingMarkerLiesOnTheGrassUnderItsPoint()
    {
        Open();
        var marker = Players.ballLandingSpotGO;

        marker.Get<LandingSpotScript>()!.ShowPassLocation(new Vector3(3, 5, 30));
        Assert.Equal((true, new Vector3(3, 0.06f, 30)), (marker.IsActive, marker.Transform.Position));

        LandingSpotScript.Hide();
        Assert.False(marker.IsActive);
    }

    /// <summary>The point across the field at that depth that lies farthest from every player but one.</summary>
    private static Vector3 OpenSpot(float z, PlayerAI apartFrom)
    {
        // Room starts at zero and is beaten only by a strictly larger distance, so of equally open
        // spots the one with the lowest x wins.
        var (best, room) = (new Vector3(0, 0, z), 0f);
        for (var x = -Gridiron.Sideline + 2; x <= Gridiron.Sideline - 2; x += 0.5f)
        {
            var spot = new Vector3(x, 0, z);
            var nearest = Offense
                .Concat(Defense)
                .Where(player => player != apartFrom)
                .Min(player => player.DistanceTo(spot));
            if (nearest > room)
                (best, room) = (spot, nearest);
        }
        return best;
    }
}
