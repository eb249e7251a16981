using static Velkball.Tests.Pitch;

namespace Velkball.Tests;

public class RandomInputTests
{
    /// <summary>Set VELKBALL_SOAK to a number to play more of them.</summary>
    public static TheoryData<int> Seeds =>
        [
            .. Enumerable.Range(
                1,
                int.TryParse(Environment.GetEnvironmentVariable("VELKBALL_SOAK"), out var count) ? count : 3
            ),
        ];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void RandomInputNeverStrandsTheMatch(int seed)
    {
        using var game = GameDriver.InMatch(seed, seed % 3 == 0 ? MatchOptions.Coached : new() { Tutorial = true });
        game.Press(Key.Escape).Find("QUIT MATCH").Interactable = false;
        var random = new RandomStream(seed);
        var player = new KeyboardPlayer(game);
        while (!MatchManager.instance.gameIsOver)
        {
            Pad[] pads = random.Chance(0.5f) ? [game.PlugIn()] : [];
            Mash(game, random, pads);
            Array.ForEach(pads, pad => game.Unplug(pad));
            // Whatever that left behind, somebody sensible has to be able to get the next play going.
            player.PlayUntil(() => MatchManager.instance.gameIsOver || (Game.IsPlayActive() && !Windows.IsWindowOpen));
        }
    }

    [Fact]
    public void TwoPeopleMashingTheirPadsStillFinishAMatch()
    {
        // Mashing plays about a hundred rounds a quarter, but a level game goes on a minute at a time until somebody
        // leads, which mashing seldom hurries, and people act on what the picture shows them, so the length moves with
        // the camera too: about 900 to 1,400 rounds. Far more than that is a match that can no longer end.
        const int MostRounds = 2000;
        using var game = GameDriver.InMatch(options: MatchOptions.TwoPlayers);
        game.Press(Key.Escape).Find("QUIT MATCH").Interactable = false;
        var random = new RandomStream(1);
        Pad[] pads = [game.Pair(), game.Pair()];
        for (var round = 0; round < MostRounds && !MatchManager.instance.gameIsOver; round++)
            Mash(game, random, pads);
        Assert.True(MatchManager.instance.gameIsOver, string.Join(" | ", game.Texts));
    }

    [Fact]
    public void RandomInputAnywhereLogsNoErrorAndDamagesNoSave()
    {
        using var game = GameDriver.Empty();
        var random = new RandomStream(1);
        for (var visit = 0; visit <= Ramble.PlaceCount; visit++)
            Ramble.Visit(game, random, visit);
    }

    private static void Mash(GameDriver game, RandomStream random, Pad[] pads)
    {
        var fidget = new Fidget(game, random) { Pads = pads };
        for (var left = random.Range(20, 300); left > 0 && !MatchManager.instance.gameIsOver; left--)
            fidget.Act(gestures: 1);
    }
}
