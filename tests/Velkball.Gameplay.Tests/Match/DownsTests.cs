using static Velkball.Gameplay.Tests.Staging;

namespace Velkball.Gameplay.Tests;

public class DownsTests
{
    [Theory]
    [InlineData(20, 1, 22.4f, true, 22.4f, 2)]
    [InlineData(20, 3, 26, true, 26, 1)]
    [InlineData(20, 3, 18, true, 18, 4)]
    [InlineData(20, 4, 26, true, 26, 1)]
    [InlineData(20, 4, 22, false, 26, 1)]
    public void ATackleMovesTheBallAndTheDown(float line, int down, float to, bool keepsBall, float spot, int nextDown)
    {
        using var game = GameDriver.InMatch().WithBall(line, down);
        game.Snap().TackleAt(to).RunToCleanUp();

        Assert.Equal((keepsBall, nextDown), (Game.IsPlayerOneOnOffense(), Match.down));
        Assert.Equal(spot, Match.ballOn, SpotTolerance);
        Assert.Equal(down < 4, Match.runClock);
        Assert.Equal(down == 3 ? 1 : 0, Side.User.Stats.thirdDownAtt);
        Assert.Equal(down == 3 && nextDown == 1 ? 1 : 0, Side.User.Stats.thirdDownSuc);
        Assert.True(Game.IsPlaybookVisible());
    }

    [Theory]
    [InlineData(16.8f, 1, 4.8f, "35", "1st & 10")]
    [InlineData(36, 3, 0.2f, "25", "3rd & In")]
    [InlineData(44, 1, 4.8f, "8", "1st & Gl")]
    public void TheScoreboardReadsTheSpot(float line, int down, float toGo, string yardLine, string situation)
    {
        using var game = GameDriver.InMatch().WithBall(line, down, toGo);
        Assert.Equal((yardLine, situation), (GUIManager.self.ballOnTxt.Text, DownAndDistance));
    }

    [Fact]
    public void AThirdAndGoalTouchdownIsAConversionFollowedByATryAndAKickoff()
    {
        using var game = GameDriver.InMatch().WithBall(46, down: 3);
        game.Snap().CarryTo(0, 48.5f).WaitFor("TOUCHDOWN");
        Assert.Equal((0, 0), Score);

        game.RunToCleanUp();
        Assert.Equal(((6, 0), true, "1st & Gl"), (Score, Match.runningPat, DownAndDistance));

        game.Snap();
        Assert.Equal((Gridiron.TwoPointTrySpot, false), (Match.ballOn, Match.runClock));
        game.CarryTo(0, 48.5f).RunToCleanUp();
        Assert.Equal(((8, 0), true, true), (Score, KickoffIsOffered, Game.IsPlayerOneOnOffense()));
        Assert.Equal((1, 1), (Side.User.Stats.thirdDownAtt, Side.User.Stats.thirdDownSuc));
        Assert.Equal(1, Side.User.PlayerStats.tds.Sum());
    }

    [Fact]
    public void AnInterceptionByTheFifthSlotIsReturnedForSixAndCountsNoRush()
    {
        using var game = GameDriver.InMatch().WithBall(20, down: 3);
        game.Snap().TurnOver(Slot.Quarterback).CarryTo(8, 30).CarryTo(8, -0.5f).RunToCleanUp();

        Assert.Equal(((0, 6), true, 1), (Score, Game.IsPlayerOneOnDefense(), Match.down));
        Assert.Equal(0, Side.User.PlayerStats.rushes.Sum() + Side.Comp.PlayerStats.rushes.Sum());
        Assert.Equal(0, Side.User.Stats.thirdDownSuc);
    }

    [Fact]
    public void ATurnoverDownedInTheEndZoneIsATouchback()
    {
        using var game = GameDriver.InMatch().WithBall(40);
        game.Snap().TurnOver().TackleAt(50).RunToCleanUp();
        Assert.True(Game.IsPlayerOneOnDefense());
        Assert.Equal(Gridiron.TouchbackSpot, Match.ballOn, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterASafetyTheSameSideKicksOff(bool punting)
    {
        using var game = GameDriver.InMatch().WithBall(2, down: punting ? 4 : 1);
        game.Snap(punting ? Plays.self.spc_puntLeft : AnyPass).TackleAt(-1.5f).RunToCleanUp();
        Assert.Equal(((0, 2), Gridiron.SafetyKickSpot), (Score, Match.ballOn));
        Assert.True(Game.IsPlayerOneOnOffense());
        Assert.True(KickoffIsOffered);
        Assert.False(Match.runClock);
    }

    [Theory]
    [InlineData(23, 23, 0)]
    [InlineData(50, 47.5f, 0)]
    [InlineData(-1, Gridiron.SafetyKickSpot, 2)]
    public void AFumbleOutOfBoundsIsSpottedThereButNeverScores(float outAt, float spot, int conceded)
    {
        using var game = GameDriver.InMatch().WithBall(20);
        game.Snap().FumbleTo(13, outAt).RunToCleanUp();
        Assert.Equal(spot, Match.ballOn, 0.05f);
        Assert.Equal(((0, conceded), true), (Score, Game.IsPlayerOneOnOffense()));
    }

    [Theory]
    [InlineData(false, 24.8f, 10, 0)]
    [InlineData(false, 17.6f, 0, -5)]
    [InlineData(true, 17.6f, -5, 0)]
    public void AQuarterbacksOwnYardsAreRushingUnlessHeIsSacked(bool run, float to, int rushing, int passing)
    {
        using var game = GameDriver.InMatch().WithBall(20);
        game.Snap(run ? AnyRun : AnyPass).CarryTo(10, to).TackleAt(to).RunToCleanUp();

        var (team, players) = (Side.User.Stats, Side.User.PlayerStats);
        var gain = Match.lastPlayYardsGained;
        Assert.InRange(gain, rushing + passing - 1, rushing + passing + 1);
        Assert.Equal(rushing == 0 ? (0, gain) : (gain, 0), (team.rushYards, team.passYards));
        Assert.Equal((team.rushYards, rushing == 0 ? 0 : 1), (players.rushYards.Sum(), players.rushes.Sum()));
    }

    [Fact]
    public void TheComputerEasesOffWhileFarAheadAndRecoversOnceCaught()
    {
        using var game = GameDriver.InMatch().WithBall(20, userHasBall: false).WithScore(0, 4);
        Match.AddScore(Points.FieldGoal);
        Assert.Equal(MatchOptions.Pro, Match.difficulty);
        Match.AddScore(Points.FieldGoal);
        Assert.Equal(MatchOptions.Pro + 1, Match.difficulty);

        game.WithScore(9, 10);
        Match.AddScore(Points.Safety);
        Assert.Equal(((11, 10), MatchOptions.Pro), (Score, Match.difficulty));
    }
}
