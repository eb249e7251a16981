/*
 * Feeds made-up games straight to RecordBook and reads the list that Describe returns for a season
 * number. OpenBook sets the save slot, then begins the book and its first season. PlaySeason adds
 * wins and then losses, and may be called again to go on with the same season.
 */
namespace Velkball.Gameplay.Tests;

public sealed class RecordBookTests
{
    /// <summary>
    /// These are positions in the list that Describe returns.
    /// </summary>
    private const int Best = 6;
    private const int Percentage = 3;
    private const int LargestWin = 7;
    private const int FewestPassYardsAllowed = 11;

    [Fact]
    public void TheBestSeasonTakesOverWithAsManyWinsAndFollowsItToItsEnd()
    {
        using var game = OpenBook();
        PlaySeason(wins: 10, losses: 6);
        Assert.Equal("10-6", RecordBook.Describe(1)[Best]);

        RecordBook.BeginSeason();
        PlaySeason(wins: 9, losses: 0);
        Assert.Equal("10-6", RecordBook.Describe(2)[Best]);
        PlaySeason(wins: 1, losses: 3);
        // The tenth win draws level with 10-6 and takes over. From then on the entry follows this
        // season, even down to 10-7.
        Assert.Equal("10-3", RecordBook.Describe(2)[Best]);
        PlaySeason(wins: 0, losses: 4);
        Assert.Equal("10-7", RecordBook.Describe(2)[Best]);
    }

    [Fact]
    public void ATieIsALossAndTheFewestYardsWaitForAGame()
    {
        using var game = OpenBook();
        // With no game played the share must not divide by zero, and the fewest yards read 0.
        Assert.Equal(("0%", "0"), (RecordBook.Describe(1)[Percentage], RecordBook.Describe(1)[FewestPassYardsAllowed]));

        RecordBook.AddGame(Game(score: 17, passYards: 250), Game(score: 17, passYards: 180));
        RecordBook.AddGame(Game(score: 31, passYards: 300), Game(score: 10, passYards: 95));
        RecordBook.AddGame(Game(score: 3, passYards: 90), Game(score: 24, passYards: 140));

        var book = RecordBook.Describe(1);
        // One win in three, as 17-17 counts against the user. The 21 comes from 31-10, and 95 is
        // the least of 180, 95 and 140.
        Assert.Equal(("1", "2", "33%"), (book[1], book[2], book[Percentage]));
        Assert.Equal(("21", "300", "95"), (book[LargestWin], book[8], book[FewestPassYardsAllowed]));
    }

    private static GameDriver OpenBook()
    {
        var game = GameDriver.Empty();
        PersistentData.saveSlot = "1";
        RecordBook.Begin(teamIndex: 0);
        RecordBook.BeginSeason();
        return game;
    }

    private static void PlaySeason(int wins, int losses)
    {
        for (var i = 0; i < wins; i++)
            RecordBook.AddGame(Game(score: 21, passYards: 200), Game(score: 7, passYards: 200));
        for (var i = 0; i < losses; i++)
            RecordBook.AddGame(Game(score: 7, passYards: 200), Game(score: 21, passYards: 200));
    }

    private static TeamGameStats Game(int score, int passYards) => new() { score = score, passYards = passYards };
}
