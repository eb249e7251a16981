using System.Globalization;

namespace Velkball.Gameplay;

/// <summary>One player's place in a ranking.</summary>
public readonly record struct LeagueLeaderItem(int teamIndex, int playerIndex, float value, string displayValue = "");

/// <summary>A player's season, as the rankings read it.</summary>
/// <param name="Games">How many games his team has played, at least 1.</param>
public readonly record struct Contender(int Team, int Slot, PlayerStats Stats, int Games);

/// <summary>Something that the league's players are ranked by.</summary>
/// <param name="Figure">A player's value; null leaves him out of the ranking.</param>
public sealed record LeaderCategory(string Title, Func<Contender, float?> Figure)
{
    public const int BlockPlaces = 5;
    public const int PopupPlaces = 50;

    /// <summary>What an empty ranking says before a game of the season has been played.</summary>
    public const string NoGamesYet = "NO GAMES PLAYED YET";
    public const string NobodyYet = "NONE YET";

    /// <summary>Where fewest is best, a block has no place for this many.</summary>
    private const int TooMany = 99;

    public string PopupTitle { get; init; } = Title;

    /// <summary>What the block's title adds about who qualifies.</summary>
    public string Note { get; init; } = "";
    public string Unit { get; init; } = "";

    /// <summary>What an empty ranking says once games have been played.</summary>
    public string Unqualified { get; init; } = NobodyYet;
    public bool IsLowerFirst { get; init; }

    /// <summary>The best few. Among equals, the one met first stays above.</summary>
    public List<LeagueLeaderItem> Leaders(IEnumerable<Contender> players)
    {
        var items = Qualified(players);
        var ranked = IsLowerFirst
            ? items.Where(item => item.value < TooMany).OrderBy(item => item.value)
            : items.Where(item => item.value > 0).OrderByDescending(item => item.value);
        return [.. ranked.Take(BlockPlaces).Select(Described)];
    }

    /// <summary>The long list. Players whose value is nothing or less come last, in no order.</summary>
    public List<LeagueLeaderItem> Ranking(IEnumerable<Contender> players)
    {
        LeagueLeaderItem[] items = [.. Qualified(players)];
        if (IsLowerFirst)
            SortASC(items, PopupPlaces);
        else
            SortDESC(items, PopupPlaces);
        return [.. items.Take(PopupPlaces).Select(Described)];
    }

    private static void SortDESC(LeagueLeaderItem[] items, int numberOfPlayers) =>
        SelectionSort.HighestFirst(items, item => Math.Max(0, item.value), numberOfPlayers);

    private static void SortASC(LeagueLeaderItem[] items, int numberOfPlayers) =>
        SelectionSort.HighestFirst(items, item => -item.value, numberOfPlayers);

    private IEnumerable<LeagueLeaderItem> Qualified(IEnumerable<Contender> players)
    {
        foreach (var player in players)
        {
            if (Figure(player) is { } value)
                yield return new LeagueLeaderItem(player.Team, player.Slot, value);
        }
    }

    private LeagueLeaderItem Described(LeagueLeaderItem item) =>
        item with
        {
            displayValue = item.value.ToString("0.#", CultureInfo.InvariantCulture) + Unit,
        };
}
