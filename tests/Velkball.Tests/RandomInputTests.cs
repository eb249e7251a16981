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
        while (!Windows.gameIsOver)
        {
            Pad[] pads = random.Chance(0.5f) ? [game.PlugIn()] : [];
            Mash(game, random, pads);
            Array.ForEach(pads, pad => game.Unplug(pad));
            // Whatever that left behind, somebody sensible has to be able to get the next play going.
            player.PlayUntil(() => Windows.gameIsOver || (Game.IsPlayActive() && !Windows.IsWindowOpen));
        }
    }

    [Fact]
    public void TwoPeopleMashingTheirPadsStillFinishAMatch()
    {
        // People act on what the picture shows them, so how long a mashed match lasts moves with the camera: about 900
        // to 1,200 rounds. Far more than that is a match that can no longer end.
        const int MostRounds = 1500;
        using var game = GameDriver.InMatch(options: MatchOptions.TwoPlayers);
        game.Press(Key.Escape).Find("QUIT MATCH").Interactable = false;
        var random = new RandomStream(1);
        Pad[] pads = [game.Pair(), game.Pair()];
        for (var round = 0; round < MostRounds && !Windows.gameIsOver; round++)
            Mash(game, random, pads);
        Assert.True(Windows.gameIsOver, string.Join(" | ", game.Texts));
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
        for (var left = random.Range(20, 300); left > 0 && !Windows.gameIsOver; left--)
            fidget.Act(gestures: 1);
    }
}
