/*
 * Checks the sums behind player and team statistics. PlayerStats keeps one int array per figure,
 * indexed by roster slot, so the tests write straight into a slot and ask for the result.
 * TeamSeasonStats is instead fed a whole game as two records, the team's own and its opponent's.
 */
namespace Velkball.Gameplay.Tests;

public sealed class StatisticsTests
{
    /// <summary>
    /// Perfect play stops at 158, as each part of the rating is capped. The second row comes to
    /// 70.83 and is rounded to 71. With no attempts the answer is 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(20, 20, 400, 5, 0, 158)]
    [InlineData(10, 20, 150, 1, 1, 71)]
    [InlineData(0, 5, 0, 0, 3, 0)]
    [InlineData(0, 0, 0, 0, 0, 0)]
    public void PasserRating(int completions, int attempts, int yards, int touchdowns, int interceptions, int rating)
    {
        var stats = new PlayerStats();
        (stats.qbComp[0], stats.qbAtt[0], stats.qbPassYards[0], stats.qbTds[0], stats.qbInts[0]) = (
            completions,
            attempts,
            yards,
            touchdowns,
            interceptions
        );
        Assert.Equal(rating, stats.GetQBRating(0));
    }

    [Fact]
    public void ASeasonAddsEveryFigureButKeepsOnlyTheLongestPlays()
    {
        var (season, game) = (new PlayerStats(), new PlayerStats());
        var columns = typeof(PlayerStats).GetFields();
        // Reflection covers a newly added figure too, as long as it is a public int array that
        // reaches slot 52.
        foreach (var column in columns)
            (((int[])column.GetValue(season)!)[52], ((int[])column.GetValue(game)!)[52]) = (45, 60);

        season.AddStatsFromGame(game);

        Assert.All(
            columns,
            column => Assert.Equal(column.Name.Contains("ongest") ? 60 : 105, ((int[])column.GetValue(season)!)[52])
        );
    }

    [Fact]
    public void ThePlayerOfTheGameOwesNothingToPassingYards()
    {
        var stats = new PlayerStats();
        Assert.Equal(0, stats.GetPlayerOfGame());
        (stats.qbComp[30], stats.qbAtt[30], stats.qbPassYards[30], stats.tackles[19]) = (5, 5, 300, 5);
        Assert.Equal(19, stats.GetPlayerOfGame());
        (stats.qbComp[30], stats.qbAtt[30]) = (6, 6);
        Assert.Equal(30, stats.GetPlayerOfGame());
    }

    [Fact]
    public void TeamTotalsCountBothSidesAndATieIsALoss()
    {
        var season = new TeamSeasonStats();
        season.AddStatsFromGame(
            new()
            {
                score = 20,
                passYards = 200,
                rushYards = 90,
                sacks = 3,
                turnovers = 1,
            },
            new()
            {
                score = 20,
                passYards = 150,
                rushYards = 40,
                turnovers = 3,
            }
        );

        Assert.Equal((0, 1), (season.wins, season.losses));
        // Yards are summed per side, 200 + 90 = 290 and 150 + 40 = 190; the 2 is the opponent's 3
        // turnovers less the team's own 1.
        Assert.Equal(
            [0, 290, 200, 90, 190, 150, 40, 3, 2, 20, 20],
            Enumerable.Range(0, 11).Select(season.GetCategoryValue)
        );
    }

    [Fact]
    public void ATabListsItsStartersAndAnyoneWithAFigure()
    {
        using var game = GameDriver.WithServices();
        var stats = new PlayerStats();
        stats.drops[34] = stats.fumRec[9] = 1;

        Assert.Equal([3, 4, 5, 34], Listed(StatCategory.Receiving));
        // Slots 14 to 25 are listed without any figure; slot 9 joins them only through its fumble
        // recovery.
        Assert.Equal([9, .. Enumerable.Range(14, 12)], Listed(StatCategory.Defense));

        IEnumerable<int> Listed(StatCategory tab) =>
            Enumerable.Range(0, 53).Where(slot => stats.HasStatsInCategory(slot, tab, true));
    }
}
