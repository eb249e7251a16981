using Xunit.Abstractions;
using static Velkball.Tests.Pitch;

namespace Velkball.Tests;

public class OnsideKickShareTests(ITestOutputHelper output)
{
    private const int Kicks = 100;

    /// <summary>A side that tries one knows it will seldom work; the professionals keep about one in six.</summary>
    private const int FewestKept = 5;
    private const int MostKept = 35;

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
        var (kept, keptUntouchedShort, lostUntouched) = (0, 0, 0);
        for (var kick = 0; kick < Kicks; kick++)
        {
            game.WithClock(quarter: 4, secondsLeft: 50).WithScore(0, 3).WithBall(Gridiron.KickoffSpot);
            if (expected)
                game.WithPlays(Plays.self.spc_onsideKick, Plays.self.dspc_kickRetOnside);
            else
                game.WithPlays(Plays.self.spc_kickoffMid, Plays.self.dspc_kickRetMid);
            Assert.True(Game.IsOnsidesKick(), "the computer kicks onside");

            game.RunToSnap().RunToWhistle();
            var touched = Match.kickTouchedByReceivers;
            game.RunToCleanUp();
            var keeps = Game.IsPlayerOneOnOffense();
            kept += keeps ? 1 : 0;
            keptUntouchedShort += keeps && !touched && Match.ballOn < Gridiron.KickoffSpot + Gridiron.TenYards ? 1 : 0;
            lostUntouched += !keeps && !touched ? 1 : 0;
            if (Game.IsRunningPAT())
                Match.runningPat = false;
        }

        output.WriteLine(
            $"Of {Kicks} onside kicks the kickers kept {kept}, and the receivers took {lostUntouched} untouched"
        );
        Assert.Equal(0, keptUntouchedShort);
        if (expected)
            Assert.InRange(kept, FewestKept, MostKept);
    }
}
