using static Velkball.Gameplay.Tests.Staging;

namespace Velkball.Gameplay.Tests;

public class KickTests
{
    [Theory]
    [InlineData(1.5f, 3, 53.1f, true)]
    [InlineData(1.56f, 3, 53.1f, false)]
    [InlineData(0, 1.4f, 53.1f, false)]
    [InlineData(0, 0.1f, 50, false)]
    [InlineData(19.5f, 3, 50, false)]
    public void AFieldGoalMustPassBetweenThePostsAndOverTheBar(float x, float y, float z, bool good)
    {
        using var game = GameDriver.InMatch().WithBall(32, down: 4);
        game.Kick(Plays.self.spc_fieldGoal).SendBallTo(x, y, z).WaitFor(good ? "IT'S GOOD" : "NO GOOD").RunToCleanUp();

        Assert.Equal((good ? 3 : 0, 0), Score);
        Assert.Equal((good, good), (Game.IsPlayerOneOnOffense(), KickoffIsOffered));
        Assert.Equal(good ? Gridiron.KickoffSpot : 16, Match.ballOn);
        Assert.Equal(good ? 1 : 0, Preferences.GetInt("a10"));
    }

    [Theory]
    [InlineData(PlayType.Kickoff, 0, 59.5f, Gridiron.TouchbackSpot)]
    [InlineData(PlayType.Kickoff, 13, 44, Gridiron.KickoffSpot)]
    [InlineData(PlayType.Kickoff, -13, 26, 22)]
    [InlineData(PlayType.Punt, 13, 44, 4)]
    [InlineData(PlayType.Punt, 0, 49, Gridiron.TouchbackSpot)]
    public void AnUntouchedKickThatLeavesTheFieldGoesToTheReceivers(PlayType kind, float x, float z, float spot)
    {
        using var game = GameDriver.InMatch().WithBall(Gridiron.KickoffSpot);
        game.Kick(KickOf(kind)).SendBallTo(x, 5, z).RunToCleanUp();
        Assert.Equal((true, 1), (Game.IsPlayerOneOnDefense(), Match.down));
        Assert.Equal(spot, Match.ballOn, 0.05f);
    }

    [Theory]
    [InlineData(PlayType.Kickoff, 40, 8)]
    [InlineData(PlayType.Punt, 40, 8)]
    public void AKickThatNobodyPicksUpIsDeadWhereItLies(PlayType kind, float z, float spot)
    {
        using var game = GameDriver.InMatch().WithBall(Gridiron.KickoffSpot);
        game.Kick(KickOf(kind)).SendBallTo(5, 0.1f, z);
        foreach (var player in Side.User.Players.Concat(Side.Comp.Players))
            player.anim.MovesRoot = false;
        Ball.rigidbd.DetectCollisions = false;

        game.RunToWhistle();
        Assert.InRange(Match.playTimer, 600, 900);
        game.RunToCleanUp();
        Assert.True(Game.IsPlayerOneOnDefense());
        Assert.Equal(spot, Match.ballOn, 0.05f);
    }

    [Theory]
    [InlineData(50, false)]
    [InlineData(53, false)]
    [InlineData(50, true)]
    public void AnUntouchedKickoffInTheEndZoneIsATouchbackAtOnce(float z, bool kickerFallsOnIt)
    {
        using var game = GameDriver.InMatch().WithBall(Gridiron.KickoffSpot);
        game.Kick(KickOf(PlayType.Kickoff));
        foreach (var player in Side.User.Players.Concat(Side.Comp.Players))
            player.anim.MovesRoot = false;
        Ball.rigidbd.DetectCollisions = kickerFallsOnIt;
        game.SendBallTo(0, 0.1f, z);
        if (kickerFallsOnIt)
            Side.Offense.Players[Slot.Kicker].trans.Position = new Vector3(0, 0, z);

        game.RunToWhistle();
        Assert.True(Match.playTimer < 200, $"whistled at tick {Match.playTimer}");
        game.RunToCleanUp();
        Assert.Equal((0, 0), Score);
        Assert.True(Game.IsPlayerOneOnDefense(), "the receivers have the ball");
        Assert.Equal(Gridiron.TouchbackSpot, Match.ballOn, 0.05f);
    }

    [Theory]
    [InlineData(4, 50, 3, true)]
    [InlineData(4, 50, 0, false)]
    [InlineData(4, 70, 3, false)]
    [InlineData(2, 50, 3, false)]
    public void TheComputerKicksOnsideOnlyWhenBehindInTheLastMinute(int quarter, int left, int behind, bool onside)
    {
        using var game = GameDriver.InMatch().WithBall(Gridiron.KickoffSpot, userHasBall: false);
        game.WithClock(quarter, left).WithScore(behind, 0);
        PlayManager.instance.SetPlay(Plays.self.dspc_kickRetLeft, flip: false, audible: false, offensivePlay: false);

        Assert.Equal(onside ? Plays.self.spc_onsideKick : Plays.self.spc_kickoffMid, PlayManager.instance.savedOffPlay);
        Assert.Equal(onside, Game.IsOnsidesKick());
    }

    [Fact]
    public void TheMeterBouncesIsSteeredWithinItsLimitsAndIsFrozenBySpace()
    {
        using var game = GameDriver.InMatch().WithBall(36, down: 4).WithPlays(Plays.self.spc_fieldGoal, AnyDefense);
        var meter = Match.kickScript;
        game.RunUntil(() => meter.GetKickPower() > 99).RunUntil(() => meter.GetKickPower() <= 5);

        game.Hold(Key.D).Hold(Key.S).RunSeconds(1.5f).Release(Key.D).Release(Key.S);
        Assert.Equal((1, 20), (meter.GetKickDirection(), meter.GetKickAngle()));

        game.Hold(Key.W).RunUntil(() => meter.GetKickAngle() >= 45).Release(Key.W);
        game.RunUntil(() => meter.GetKickPower() > 95).Press(Key.Space).RunUntil(Game.BS_IsKick);
        Assert.False(Match.IsKick());
        Assert.InRange(meter.GetKickPower(), 90, 100.01f);
        Assert.True(PlayersManager.instance.passDestination is { X: > 8, Z: > 55 });
    }

    [Theory]
    [InlineData(-3, 0, "6 MPH", 90)]
    [InlineData(3, 4, "10 MPH", 323.13f)]
    public void TheWindArrowPointsTheWayItBlows(float across, float along, string speed, float turn)
    {
        using var game = GameDriver.InMatch(options: new MatchOptions { Wind = 1 });
        Match.windSpeed = new Vector3(across, 0, along);
        Match.SpinWindArrow();
        Assert.Equal(speed, Match.kickScript.windDirectionText.Text);
        Assert.Equal(turn, Match.kickScript.windDirectionArrow.LocalEulerAngles.Z, 0.1f);
    }

    [Theory]
    [InlineData("onside", 0, -7, false)]
    [InlineData("onside", 13, 0, false)]
    [InlineData("onside", -6, 6, false)]
    [InlineData("kickoff", 3, 2, true)]
    [InlineData("field goal", -4, 2, true)]
    public void TheWindBendsAKickByAThirdOfItsLengthAtMost(string kick, float across, float along, bool pushedInFull)
    {
        var line = kick == "field goal" ? 30 : Gridiron.KickoffSpot;
        var (calm, tee) = Landing(kick, line, Vector3.Zero);
        var (windy, _) = Landing(kick, line, new Vector3(across, 0, along));

        var push = new Vector3(across, 0, along) * (1 - MathF.Pow(line / Gridiron.GoalLine, 3));
        var length = Vector2.Distance(new(calm.X, calm.Z), new(tee.X, tee.Z));
        var moved = windy - calm;
        if (pushedInFull)
            Assert.True(Vector3.Distance(push, moved) < 0.01f, $"a long kick takes the whole push {push}, not {moved}");
        else
            Assert.Equal(length / 3, moved.Length(), 0.01f);
        Assert.True(Vector3.Dot(moved, push) > 0, $"the wind carries it its own way, not {moved}");
        Assert.True(windy.Z > tee.Z, $"and never back past the tee: {windy} from {tee}");

        static (Vector3 Landing, Vector3 Tee) Landing(string kick, float line, Vector3 wind)
        {
            using var game = GameDriver.InMatch().WithBall(line, down: 4);
            Match.windSpeed = wind;
            var plays = Plays.self;
            var (play, defense) = kick switch
            {
                "onside" => (plays.spc_onsideKick, plays.dspc_kickRetOnside),
                "kickoff" => (plays.spc_kickoffMid, plays.dspc_kickRetMid),
                _ => (plays.spc_fieldGoal, plays.dspc_fgBlock),
            };
            game.WithPlays(play, defense);
            Match.SnapBallWithButton();
            // Where the ball sat in the frame before it was struck.
            var tee = Vector3.Zero;
            game.RunUntil(() =>
            {
                var kicked = Game.BS_IsKick();
                if (!kicked)
                    tee = Ball.trans.Position;
                return kicked;
            });
            return (PlayersManager.instance.passDestination, tee);
        }
    }

    private static PlayDataOff KickOf(PlayType kind) =>
        kind == PlayType.Punt ? Plays.self.spc_puntLeft : Plays.self.spc_kickoffMid;
}
