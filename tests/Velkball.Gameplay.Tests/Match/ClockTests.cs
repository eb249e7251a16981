using static Velkball.Gameplay.Tests.Staging;

namespace Velkball.Gameplay.Tests;

public class ClockTests
{
    private static GUIManager Windows => GUIManager.self;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATouchdownAsTimeExpiresStillGetsItsTry(bool awardedAtSpot)
    {
        using var game = GameDriver.InMatch().WithBall(45).WithScore(0, 7).Snap().WithClock(4, secondsLeft: 0);
        TimeManager.AddToTimer(-0.9f);
        (awardedAtSpot ? game.TackleAt(49) : game.CarryTo(0, 49)).RunToCleanUp().RunSeconds(3);
        Assert.True(Match.runningPat);
        Assert.True(Game.IsPlaybookVisible());
        Assert.False(Match.runClock);
        Assert.False(MatchManager.instance.gameIsOver);

        game.Snap().CarryTo(0, 49).RunToCleanUp().RunFrames(1);
        Assert.Equal(((8, 7), true), (Score, MatchManager.instance.gameIsOver));
        Assert.Same(Side.User.Stats, PersistentData.userTeamGameStats);
    }

    [Fact]
    public void ALevelMatchGetsAnotherMinuteAndTheComputerPlaysOnInsteadOfKicking()
    {
        using var game = GameDriver.InMatch(options: MatchOptions.Spectated).WithBall(30);
        game.Snap().WithClock(4, secondsLeft: 0).CarryTo(13, 31).RunToCleanUp().RunFrames(1);

        Assert.Equal(("0:59", false), (Windows.clockTxt.Text, MatchManager.instance.gameIsOver));
        Assert.True(Game.IsRunOrPass());
        game.RunToSnap();
    }

    [Fact]
    public void HalftimeResetsTheSeriesAndCallsOffThePendingSnap()
    {
        using var game = GameDriver.InMatch().WithBall(30, down: 3, toGo: 1, userHasBall: false);
        game.WithPlays(AnyPass, AnyDefense).WithClock(2, secondsLeft: 1);
        TimeManager.StartClock(ClockStart.Snap);
        game.RunUntil(() => Windows.gsw_halftimeButton.IsActive);
        Assert.Equal(("1st & 10", "35", 1), (DownAndDistance, Windows.ballOnTxt.Text, Match.down));

        TimeoutManager.CallTimeOut(Team.Player1);
        TimeoutManager.CallTimeOut(Team.Player2);
        Assert.Equal(6, Windows.timeouts.Count(light => light.Enabled));

        // Player one kicks off the second half, and nobody must do it for him.
        Windows.StartSecondHalf();
        game.WithPlays(Plays.self.spc_kickoffMid, AnyDefense).RunSeconds(15);
        Assert.True(Game.BS_IsBeforeSnap());
        Assert.True(Game.IsPlayInactive());
        Assert.True(Match.IsKick());
    }

    [Fact]
    public void BetweenTwoPeopleOnlyAHeldOffensivePickStopsTheClockAndAQuarterEndDropsIt()
    {
        using var game = GameDriver.InMatch(options: MatchOptions.TwoPlayers).WithBall(20);
        TimeManager.StartClock(ClockStart.Snap);
        Pick(AnyPass);
        Assert.False(Match.runClock);
        Pick(AnyDefense);
        Assert.True(Match.runClock);
        Assert.False(Game.IsPlaybookVisible());

        Match.SnapBallWithButton();
        game.RunUntil(Game.BS_IsPlayersHands).CarryTo(13, 20).RunToCleanUp();
        Pick(AnyDefense);
        Pick(AnyPass, flip: true);
        Pick(AnyRun, audible: true);
        Assert.Equal((false, -1), (Match.runClock, PlayerAI.flipVal));

        game.WithClock(1, secondsLeft: 0).RunFrames(1);
        Pick(AnyRun);
        Assert.Equal((2, true, true), (TimeManager.quarter, Game.IsPlayOver(), Game.IsPlaybookVisible()));

        static void Pick(PlayData play, bool flip = false, bool audible = false) =>
            PlayManager.instance.SetPlay(play, flip, audible, play is PlayDataOff);
    }

    [Fact]
    public void TimeoutsAreRefusedBeforeTheTossDuringAPlayTwiceInARowAndAfterTheEnd()
    {
        using var game = GameDriver.InMatch().Press(Key.T);
        Assert.False(Game.IsPlaybookVisible());
        game.WithBall(20).Snap().Press(Key.T);
        Assert.Equal(3, TimeoutManager.instance.userTimeouts);

        game.TurnOver().TackleAt(30).Press(Key.T).Press(Key.T);
        Assert.Equal((2, false), (TimeoutManager.instance.userTimeouts, Game.IsPlaybookVisible()));
        game.RunToCleanUp();
        Assert.True(Game.IsPlaybookVisible());
        Assert.True(Game.IsPlayerOneOnDefense());

        game.WithPlays(AnyRun, AnyDefense).WithScore(3, 0).WithClock(4, secondsLeft: 0).RunFrames(1).Press(Key.T);
        Assert.Equal((true, 2), (MatchManager.instance.gameIsOver, TimeoutManager.instance.userTimeouts));
    }

    [Theory]
    [InlineData(30, false, 2)]
    [InlineData(0, false, 3)]
    [InlineData(0, true, 2)]
    public void ATimeoutNeedsTimeOnTheClockOrATryToCome(int secondsLeft, bool touchdown, int timeoutsLeft)
    {
        using var game = GameDriver.InMatch().WithBall(45).Snap().WithClock(1, secondsLeft).RunFrames(3);
        if (touchdown)
            game.CarryTo(0, 49).RunToCleanUp().RunSeconds(3);
        else
            game.TackleAt(47).RunFrames(1);
        Assert.Equal(touchdown, Match.runningPat);

        game.Press(Key.T);
        Assert.Equal(timeoutsLeft, TimeoutManager.instance.userTimeouts);
    }

    [Theory]
    [InlineData(Team.Player1, true, 2)]
    [InlineData(Team.Player1, false, 5)]
    [InlineData(Team.Player2, true, 5)]
    [InlineData(Team.Player2, false, 2)]
    public void ATimeoutDarkensALightOfItsOwnClub(Team team, bool userIsHome, int light)
    {
        using var game = GameDriver
            .InMatch(options: MatchOptions.TwoPlayers with { UserIsHome = userIsHome })
            .WithBall(20);
        TimeoutManager.CallTimeOut(team);
        Assert.Equal([light], Enumerable.Range(0, 6).Where(i => !Windows.timeouts[i].Enabled));
    }

    [Theory]
    [InlineData(4, 110, 3, false, 2)]
    [InlineData(4, 150, 3, false, 3)]
    [InlineData(4, 110, -3, false, 3)]
    [InlineData(4, 110, 3, true, 3)]
    [InlineData(2, 110, 0, false, 2)]
    [InlineData(3, 110, 3, false, 3)]
    public void TheComputerStopsTheClockLateInAHalf(int quarter, int left, int behind, bool defending, int timeoutsLeft)
    {
        using var game = GameDriver.InMatch().WithBall(25, userHasBall: defending).WithScore(7 + behind, 7);
        game.Snap().WithClock(quarter, left).TackleAt(26);
        Assert.Equal((timeoutsLeft, timeoutsLeft == 3), (TimeoutManager.instance.compTimeouts, Match.runClock));
    }

    [Fact]
    public void ADrivesTimeRunsOnAcrossAQuarter()
    {
        using var game = GameDriver.InMatch();
        TimeManager.SetClockTimer(175.2f);
        TimeManager.PlayFinished();
        TimeManager.SetClockTimer(4.1f);
        TimeManager.PlayFinished();
        Assert.Equal(176 + 9, MatchStatsManager.instance.driveTimeInSeconds);
    }
}
