/*
 * Kicks off to the user a hundred times while the returner runs away with W held, and counts how
 * each kick ends. Only the kickers' points decide the test; touchbacks and kept balls are just
 * reported. Each round sets clock, score and ball anew in the same match.
 */
using Xunit.Abstractions;
using static Velkball.Tests.Pitch;

namespace Velkball.Tests;

public class RunawayKickoffTests(ITestOutputHelper output)
{
    private const int Kickoffs = 100;

    /// <summary>Field units from the touchback spot within which the receivers count as having taken a touchback.</summary>
    private const float AtTheTwenty = 0.05f;

    [Fact]
    public void AReturnerWhoRunsAwayFromAHundredKickoffsGivesTheKickersNoPoints()
    {
        using var game = GameDriver.InMatch(seed: 3);
        var (kickersScored, touchbacks, kickersKept) = (0, 0, 0);
        for (var kick = 0; kick < Kickoffs; kick++)
        {
            // The score goes back to zero each time, so a score above zero below belongs to this
            // kick alone.
            game.WithClock(quarter: 1, secondsLeft: 150).WithScore(0, 0);
            game.WithBall(Gridiron.KickoffSpot, userHasBall: false)
                .WithPlays(Plays.self.spc_kickoffMid, Plays.self.dspc_kickRetMid);
            game.RunUntil(Game.BS_IsKick).Hold(Key.W).RunToCleanUp().Release(Key.W);

            kickersScored += Side.Comp.Stats.score > 0 ? 1 : 0;
            if (Game.IsPlayerOneOnOffense() && Math.Abs(Match.ballOn - Gridiron.TouchbackSpot) < AtTheTwenty)
                touchbacks++;
            if (Game.IsPlayerOneOnDefense() && Side.Comp.Stats.score == 0)
                kickersKept++;
            // A touchdown leaves an extra point pending, which is cleared so that the next round
            // can start with a kickoff.
            if (Game.IsRunningPAT())
                Match.runningPat = false;
        }

        output.WriteLine(
            $"Of {Kickoffs} kickoffs: {kickersScored} scored by the kickers, {touchbacks} touchbacks, "
                + $"{kickersKept} kept by the kickers without a score"
        );
        Assert.Equal(0, kickersScored);
    }
}
