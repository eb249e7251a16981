/*
 * Plays whole matches by simulated keyboard, mouse and pad, starting each match directly with
 * chosen options. KeyboardPlayer supplies the sensible play, and Fumble draws its random gestures
 * itself from the controls on screen, the pad and the key list. The random test switches between
 * them until the match is over. The difficulty test takes its yards from the totals at the end of
 * a long run of plays.
 */
using Xunit.Abstractions;
using static Velkball.Content.Tests.Pitch;

namespace Velkball.Content.Tests;

public class WholeMatchTests(ITestOutputHelper output)
{
    // csharpier-ignore
    private static readonly Key[] Keys =
    [
        Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right, Key.Q, Key.E, Key.R, Key.Space, Key.LeftShift,
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7,
        Key.Escape, Key.Return, Key.G, Key.P, Key.T,
    ];

    /// <summary>Set VELKBALL_SOAK to a number to play more of them.</summary>
    public static TheoryData<int> Seeds =>
        [
            .. Enumerable.Range(
                1,
                int.TryParse(Environment.GetEnvironmentVariable("VELKBALL_SOAK"), out int count) ? count : 4
            ),
        ];

    [Fact]
    public void TwoMatchesInARowCanBePlayedWithKeyboardAndMouse()
    {
        using var game = GameDriver.WithServices();
        for (int match = 0; match < 2; match++)
        {
            // The user is at home in the first match and away in the second, so both sides are
            // covered by one driver.
            new KeyboardPlayer(game.StartMatch(new() { Tutorial = true, UserIsHome = match == 0 })).PlayToTheEnd();
            Assert.True(Side.User.Stats.passYards + Side.User.Stats.rushYards > 0);
            // The title has to be the active scene, with a second to settle, before another match
            // is started.
            game.Click("END GAME").RunUntil(() => Scenes.Active.Name == SceneNames.Title).RunSeconds(1);
        }
    }

    [Fact]
    public void TheSamePlayerDoesBetterOnEasyThanOnExpert()
    {
        var (easy, expert) = (YardsPerPlay(MatchOptions.Easy), YardsPerPlay(MatchOptions.Expert));
        output.WriteLine($"Yards per play: {easy:0.0} on easy, {expert:0.0} on expert");
        Assert.True(expert > 0 && easy > expert, $"{easy} on easy, {expert} on expert");

        static float YardsPerPlay(int difficulty)
        {
            const int Plays = 100;
            using var game = GameDriver.InMatch(options: new() { Difficulty = difficulty });
            var player = new KeyboardPlayer(game);
            for (int play = 0; play < Plays; play++)
            {
                // Each play starts from the same quarter, clock and spot, so the difficulties are
                // compared on equal terms and the clock does not run down over 100 plays.
                game.WithClock(quarter: 1, secondsLeft: 60).WithBall(OwnForty);
                player.PlayUntil(Game.IsPlayActive);
                player.PlayUntil(() => Match.checkForEnd);
                // A touchdown brings on an extra point and a kickoff, which must be over before
                // the ball can be placed again.
                if (Game.IsRunningPAT())
                    player.PlayUntil(() => Game.IsKickoff() && Match.checkForEnd && Game.IsPlayOver());
            }
            // The cast comes before the division, or whole numbers would drop the fraction: 437
            // yards over 100 plays is 4.37, not 4.
            return (float)(Side.User.Stats.passYards + Side.User.Stats.rushYards) / Plays;
        }
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void RandomInputNeverStrandsTheMatch(int seed)
    {
        using var game = GameDriver.InMatch(seed, new() { Tutorial = true });
        // Random clicks and keys could otherwise quit the match before it is played out.
        game.Press(Key.Escape).Find("QUIT MATCH").Interactable = false;
        var random = new RandomStream(seed);
        var player = new KeyboardPlayer(game);
        while (!Windows.gameIsOver)
        {
            Fumble(game, random, withPad: random.Chance(0.5f));
            // Whatever that left behind, somebody sensible has to be able to get the next play going.
            player.PlayUntil(() => Windows.gameIsOver || (Game.IsPlayActive() && !Windows.IsWindowOpen));
        }
    }

    private static void Fumble(GameDriver game, RandomStream random, bool withPad)
    {
        // The pad is plugged in for every burst, but its buttons are pressed only if withPad is
        // set.
        var pad = game.PlugIn();
        for (int left = random.Range(20, 300); left > 0 && !Windows.gameIsOver; left--)
        {
            // The list is taken anew for each gesture, because the previous one may have opened or
            // closed a window.
            var controls = Ui.Shown().OfType<Control>().ToList();
            // One draw picks the gesture: 30 percent click a control, 10 click anywhere, 5 turn
            // the wheel, 30 press the pad and 25 a key. Without the pad its share goes to the
            // keys, so 0.6 presses a key instead.
            float kind = random.Value;
            // A control without an area on screen gets its click at the default point.
            if (kind < 0.3f)
                game.ClickAt(Ui.AreaOf(random.Pick(controls))?.Center ?? default);
            else if (kind < 0.4f)
                game.ClickAt(Screen.Size * new Vector2(random.Value, random.Value));
            else if (kind < 0.45f)
                game.TurnWheel(random.Range(-1, 2));
            else if (kind < 0.75f && withPad)
                game.Press(pad, random.Pick(Enum.GetValues<PadControl>()));
            else
                game.Press(random.Pick(Keys));
            // The wait varies and can be nothing at all, so gestures also come faster than the
            // game can react to them.
            game.RunFrames(random.Range(0, 8));
        }
        game.Unplug(pad);
    }
}
