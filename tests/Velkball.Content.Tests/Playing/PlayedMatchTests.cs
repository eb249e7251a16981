/*
 * Plays matches through simulated input and checks that they can be finished, whoever is at the
 * controls. KeyboardPlayer plays sensibly until a condition holds, while Fumble sends bursts of
 * random gestures through a Fidget. The random test alternates the two, so each burst must leave a
 * state that sensible play can carry on from. Another test compares yards gained at two
 * difficulties.
 */
using Xunit.Abstractions;
using static Velkball.Content.Tests.Pitch;

namespace Velkball.Content.Tests;

public class PlayedMatchTests(ITestOutputHelper output)
{
    /// <summary>Set VELKBALL_SOAK to a number to play more of them.</summary>
    public static TheoryData<int> Seeds =>
        [
            .. Enumerable.Range(
                1,
                int.TryParse(Environment.GetEnvironmentVariable("VELKBALL_SOAK"), out int count) ? count : 3
            ),
        ];

    [Fact]
    public void TwoMatchesInARowCanBePlayedWithKeyboardAndMouse()
    {
        // Both matches share one driver, so whatever the first leaves behind is there when the
        // second starts.
        using var game = GameDriver.InMainMenu();
        for (int match = 0; match < 2; match++)
        {
            new KeyboardPlayer(game.StartQuickMatch().RunUntilFadedIn()).PlayToTheEnd();
            Assert.True(Side.User.Stats.passYards + Side.User.Stats.rushYards > 0);
            game.Click("END GAME").RunUntilScene(SceneNames.Title).RunUntilFadedIn();
        }
    }

    [Fact]
    public void TheSamePlayerDoesBetterOnEasyThanOnExpert()
    {
        var (easy, expert) = (YardsPerPlay(MatchOptions.Easy), YardsPerPlay(MatchOptions.Expert));
        output.WriteLine($"Yards per play: {easy:0.00} on easy, {expert:0.00} on expert");
        Assert.True(expert > 2 && easy > expert, $"{easy} on easy, {expert} on expert");

        // Long gains count as fifteen, or a few lucky ones would decide the comparison.
        static double YardsPerPlay(int difficulty) =>
            Enumerable.Range(1, 12).SelectMany(seed => Gains(seed, difficulty)).Average(yards => Math.Min(yards, 15));

        // Plays are yielded lazily and the driver lives inside the iterator, so one seed's game is
        // disposed before the next seed's begins. Each difficulty averages 12 times 40, or 480
        // plays.
        static IEnumerable<int> Gains(int seed, int difficulty)
        {
            const int Plays = 40;
            using var game = GameDriver.InMatch(seed, new() { Difficulty = difficulty });
            var player = new KeyboardPlayer(game);
            var stats = Side.User.Stats;
            for (int play = 0; play < Plays; play++)
            {
                // The statistics are running totals, so a gain is the difference over one play:
                // from 112 to 139 is 27, which then counts as 15. Losses stay negative.
                int before = stats.passYards + stats.rushYards;
                // Clock and ball are put back each time, so that all plays start from the same
                // situation.
                game.WithClock(quarter: 1, secondsLeft: 60).WithBall(OwnForty);
                player.PlayUntil(Game.IsPlayActive);
                player.PlayUntil(() => Match.checkForEnd);
                yield return stats.passYards + stats.rushYards - before;
                // After a touchdown the extra point and the kickoff have to be played out before
                // the next play can be set up. The gain is already yielded, so they do not count
                // towards it.
                if (Game.IsRunningPAT())
                    player.PlayUntil(() => Game.IsKickoff() && Match.checkForEnd && Game.IsPlayOver());
            }
        }
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void RandomInputNeverStrandsTheMatch(int seed)
    {
        // Seeds divisible by three play with the coached options, the others with the tutorial; of
        // the default three, only seed 3 is coached.
        using var game = GameDriver.InMatch(seed, seed % 3 == 0 ? MatchOptions.Coached : new() { Tutorial = true });
        // With this button disabled, random input cannot leave the match through the pause menu.
        game.Press(Key.Escape).Find("QUIT MATCH").Interactable = false;
        var random = new RandomStream(seed);
        var player = new KeyboardPlayer(game);
        while (!Windows.gameIsOver)
        {
            Pad[] pads = random.Chance(0.5f) ? [game.PlugIn()] : [];
            Fumble(game, random, pads);
            // The pad goes before the sensible player takes over, so he must also cope with a
            // controller that has just vanished.
            Array.ForEach(pads, pad => game.Unplug(pad));
            // Whatever that left behind, somebody sensible has to be able to get the next play going.
            player.PlayUntil(() => Windows.gameIsOver || (Game.IsPlayActive() && !Windows.IsWindowOpen));
        }
    }

    [Fact]
    public void TwoPeopleMashingTheirPadsStillFinishAMatch()
    {
        // Nobody sensible helps here, so the rounds are capped; running out of them fails the test
        // and shows the texts on screen.
        const int MostRounds = 1000;
        using var game = GameDriver.InMatch(options: MatchOptions.TwoPlayers);
        game.Press(Key.Escape).Find("QUIT MATCH").Interactable = false;
        var random = new RandomStream(1);
        Pad[] pads = [game.Pair(), game.Pair()];
        for (int round = 0; round < MostRounds && !Windows.gameIsOver; round++)
            Fumble(game, random, pads);
        Assert.True(Windows.gameIsOver, string.Join(" | ", game.Texts));
    }

    private static void Fumble(GameDriver game, RandomStream random, Pad[] pads)
    {
        var fidget = new Fidget(game, random) { Pads = pads };
        // The burst ends with the match, so that no stray gesture acts on what comes after it.
        for (int left = random.Range(20, 300); left > 0 && !Windows.gameIsOver; left--)
            fidget.Act(gestures: 1);
    }
}
