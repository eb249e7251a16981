/*
 * Has a KeyboardPlayer play whole matches and long runs of single plays. One test goes from the
 * menu through two matches in the same game, so anything the first leaves behind meets the second.
 * The other averages the yards gained per play at two difficulties and compares them.
 */
using Xunit.Abstractions;
using static Velkball.Tests.Pitch;

namespace Velkball.Tests;

public class PlayedMatchTests(ITestOutputHelper output)
{
    [Fact]
    public void TwoMatchesInARowCanBePlayedWithKeyboardAndMouse()
    {
        using var game = GameDriver.InMainMenu();
        for (var match = 0; match < 2; match++)
        {
            new KeyboardPlayer(game.StartQuickMatch().RunUntilFadedIn()).PlayToTheEnd();
            Assert.True(Side.User.Stats.passYards + Side.User.Stats.rushYards > 0);
            game.Click("END GAME").RunUntilScene(SceneNames.Title).RunUntilFadedIn();
        }
    }

    [Fact]
    public void TheSamePlayerDoesBetterOnEasyThanOnExpert()
    {
        // Two dozen matches at each level: the expert ones are played in another process meanwhile.
        var expertElsewhere = Elsewhere.Start(nameof(YardsPerPlay), MatchOptions.Expert);
        // The tuple is evaluated left to right, so the easy matches are played here before the
        // other process is asked for its result.
        var (easy, expert) = (YardsPerPlay(MatchOptions.Easy), expertElsewhere());
        output.WriteLine($"Yards per play: {easy:0.00} on easy, {expert:0.00} on expert");
        Assert.True(expert > 2 && easy > expert, $"{easy} on easy, {expert} on expert");
    }

    // Long gains count as fifteen, or a few lucky ones would decide the comparison.
    internal static double YardsPerPlay(int difficulty) =>
        Enumerable.Range(1, 24).SelectMany(seed => Gains(seed, difficulty)).Average(yards => Math.Min(yards, 15));

    /// <summary>
    /// Yields gains one by one, and the game is disposed when the enumeration ends. With 24 seeds
    /// of 40 plays, an average covers 960 plays.
    /// </summary>
    private static IEnumerable<int> Gains(int seed, int difficulty)
    {
        const int Plays = 40;
        using var game = GameDriver.InMatch(seed, new() { Difficulty = difficulty });
        var player = new KeyboardPlayer(game);
        var stats = Side.User.Stats;
        for (var play = 0; play < Plays; play++)
        {
            // The statistics are running totals, so a play's gain is the difference, which is
            // negative for a loss.
            var before = stats.passYards + stats.rushYards;
            game.WithClock(quarter: 1, secondsLeft: 60).WithBall(OwnForty);
            player.PlayUntil(Game.IsPlayActive);
            player.PlayUntil(() => Match.checkForEnd);
            yield return stats.passYards + stats.rushYards - before;
            // After a touchdown the extra point and the following kickoff are played out before
            // the ball is placed again.
            if (Game.IsRunningPAT())
                player.PlayUntil(() => Game.IsKickoff() && Match.checkForEnd && Game.IsPlayOver());
        }
    }
}
