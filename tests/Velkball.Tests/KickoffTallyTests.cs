using Xunit.Abstractions;
using static Velkball.Tests.Pitch;

namespace Velkball.Tests;

/// <summary>A hundred kickoffs from one spot, each called afresh, and what became of them.</summary>
public class KickoffTallyTests(ITestOutputHelper output)
{
    private const int Kicks = 100;

    /// <summary>Field units from the touchback spot within which the receivers count as having taken a touchback.</summary>
    private const float AtTheTwenty = 0.05f;

    /// <summary>A side that tries one knows it will seldom work; the professionals keep about one in six.</summary>
    private const int FewestKept = 5;
    private const int MostKept = 35;

    /// <summary>A kick that the kickers keep is dead where they fall on it, give or take this much.</summary>
    internal const float HalfAYard = 0.24f;

    /// <summary>Plays on to the whistle, and returns where the ball was last seen loose.</summary>
    internal static float RunToWhistleWatchingTheLooseBall(GameDriver game)
    {
        var loose = Ball.Z;
        game.RunUntil(
            () =>
            {
                if (Players.Carrier is null)
                    loose = Ball.Z;
                return Game.IsPlayOver();
            },
            GameDriver.LongestPlay
        );
        return loose;
    }

    [Fact]
    public void AReturnerWhoRunsAwayFromAHundredKickoffsGivesTheKickersNoPoints()
    {
        using var game = GameDriver.InMatch(seed: 3);
        var (kickersScored, touchbacks, kickersKept) = (0, 0, 0);
        for (var kick = 0; kick < Kicks; kick++)
        {
            game.WithClock(quarter: 1, secondsLeft: 150).WithScore(0, 0);
            game.WithBall(Gridiron.KickoffSpot, userHasBall: false)
                .WithPlays(Plays.self.spc_kickoffMid, Plays.self.dspc_kickRetMid);
            game.RunUntil(Game.BS_IsKick).Hold(Key.W).RunToCleanUp().Release(Key.W);

            kickersScored += Side.Comp.Stats.score > 0 ? 1 : 0;
            if (Game.IsPlayerOneOnOffense() && Math.Abs(Match.ballOn - Gridiron.TouchbackSpot) < AtTheTwenty)
                touchbacks++;
            if (Game.IsPlayerOneOnDefense() && Side.Comp.Stats.score == 0)
                kickersKept++;
            if (Game.IsRunningPAT())
                Match.runningPat = false;
        }

        output.WriteLine(
            $"Of {Kicks} kickoffs: {kickersScored} scored by the kickers, {touchbacks} touchbacks, "
                + $"{kickersKept} kept by the kickers without a score"
        );
        Assert.Equal(0, kickersScored);
    }

    /// <summary>
    /// The computer kicks onside when it trails in the last minute. The receivers may be lined up for it, or, when they
    /// had called their return before the kickers chose, for a deep kick.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheComputerKeepsAFewOnsideKicksAndNoneShortOfTenYardsThatTheReceiversNeverTouched(bool expected)
    {
        using var game = GameDriver.InMatch(seed: 5, MatchOptions.Spectated);
        var (kept, keptUntouchedShort, lostUntouched, spottedBeyond) = (0, 0, 0, 0);
        for (var kick = 0; kick < Kicks; kick++)
        {
            game.WithClock(quarter: 4, secondsLeft: 50).WithScore(0, 3).WithBall(Gridiron.KickoffSpot);
            if (expected)
                game.WithPlays(Plays.self.spc_onsideKick, Plays.self.dspc_kickRetOnside);
            else
                game.WithPlays(Plays.self.spc_kickoffMid, Plays.self.dspc_kickRetMid);
            Assert.True(Game.IsOnsidesKick(), "the computer kicks onside");

            game.RunToSnap();
            var recoveredAt = RunToWhistleWatchingTheLooseBall(game);
            var touched = Match.KickTouchedByReceivers;
            game.RunToCleanUp();
            var keeps = Game.IsPlayerOneOnOffense();
            kept += keeps ? 1 : 0;
            spottedBeyond += keeps && Match.ballOn - recoveredAt > HalfAYard ? 1 : 0;
            keptUntouchedShort += keeps && !touched && Match.ballOn < Gridiron.KickoffSpot + Gridiron.TenYards ? 1 : 0;
            lostUntouched += !keeps && !touched ? 1 : 0;
            if (Game.IsRunningPAT())
                Match.runningPat = false;
        }

        output.WriteLine(
            $"Of {Kicks} onside kicks the kickers kept {kept}, {spottedBeyond} of them spotted beyond where they fell on "
                + $"it, and the receivers took {lostUntouched} untouched"
        );
        Assert.Equal(0, keptUntouchedShort);
        Assert.Equal(0, spottedBeyond);
        if (expected)
            Assert.InRange(kept, FewestKept, MostKept);
    }
}
