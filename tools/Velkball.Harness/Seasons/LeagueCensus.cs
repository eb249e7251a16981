using static Velkball.Harness.GeneralManager;

namespace Velkball.Harness;

/// <summary>
/// Follows a franchise's league over its seasons: who wins, how players grow and fade, and how old the league gets.
/// </summary>
public sealed class LeagueCensus
{
    private const int Teams = SGD_FranchiseData.Teams;
    private const int UnbeatenWins = SGD_FranchiseData.Weeks;
    private const int TopPicks = 10;
    private const int StarOverall = 85;
    private const int YearsToBecomeAStar = 6;
    private const int StarsCounted = 32;
    private static readonly (int Least, int Most) YoungAges = (21, 25);
    private const int OldAge = 33;

    private readonly List<int[]> wins = [];
    private readonly HashSet<int> bestRecords = [];
    private readonly List<double> spreads = [];
    private readonly List<double> youngChanges = [];
    private readonly List<double> oldChanges = [];
    private readonly List<Pick> topPicks = [];
    private Player[] lastStart = [];
    private int oldest;

    /// <summary>One player of a roster at one moment. A man is the same man while his slot, name and age agree.</summary>
    private readonly record struct Player(int Team, int Slot, string Name, int Age, int Overall);

    /// <summary>A prospect taken near the top of the draft, and the best overall he has had since.</summary>
    private sealed record Pick(int Season, int Team, string Name, int Age)
    {
        public int Best { get; set; }
    }

    /// <summary>The league at the first week of a season, before any of its games.</summary>
    public (double MeanAge, int Oldest) BeginSeason(int season)
    {
        lastStart = [.. Everyone()];
        oldest = Math.Max(oldest, lastStart.Max(player => player.Age));
        FollowPicks(season);
        return (Math.Round(lastStart.Average(player => (double)player.Age), 2), lastStart.Max(player => player.Age));
    }

    /// <summary>Notes how good each top pick has become by the first week of this season.</summary>
    public void FollowPicks(int season)
    {
        var everyone = Everyone().ToList();
        foreach (var pick in topPicks.Where(pick => season - pick.Season <= YearsToBecomeAStar + 1))
        {
            var age = pick.Age + season - pick.Season - 1;
            foreach (var player in everyone.Where(p => p.Team == pick.Team && p.Name == pick.Name && p.Age == age))
                pick.Best = Math.Max(pick.Best, player.Overall);
        }
    }

    /// <summary>After the season's games and its players' change, when the draft has only begun.</summary>
    public int[] EndSeason()
    {
        int[] seasonWins = [.. Hub.teamStats.GetAllTeamSeasonStats().Select(team => team.wins)];
        wins.Add(seasonWins);
        spreads.Add(StandardDeviation(seasonWins));
        bestRecords.Add(Hub.sortedTeams[0]);

        var now = Everyone().ToDictionary(player => (player.Team, player.Slot));
        foreach (var before in lastStart)
        {
            if (!now.TryGetValue((before.Team, before.Slot), out var after))
                continue;
            if (after.Name != before.Name || after.Age != before.Age + 1)
                continue;
            var change = after.Overall - before.Overall;
            if (before.Age >= YoungAges.Least && before.Age <= YoungAges.Most)
                youngChanges.Add(change);
            else if (before.Age >= OldAge)
                oldChanges.Add(change);
        }
        return seasonWins;
    }

    /// <summary>Once the draft is over: the first ten picks are followed from here.</summary>
    public void EndDraft(int season)
    {
        var (order, pool) = (Season.draftOrder, Hub.teamRosters.GetDraftClass()!);
        foreach (var team in order.Take(TopPicks))
        {
            var prospect = Season.draftPicks[team, 0];
            topPicks.Add(
                new Pick(season, team, pool.fullName[prospect], pool.age[prospect]) { Best = pool.GetOverall(prospect) }
            );
        }
    }

    /// <summary>The league's figures over every season so far.</summary>
    public object Summary(int seasons)
    {
        // Only the picks who have had all their years to grow are judged.
        var judged = topPicks.Where(pick => pick.Season + YearsToBecomeAStar <= seasons).ToList();
        var stars = lastStart.OrderByDescending(player => player.Overall).Take(StarsCounted);
        return new
        {
            seasons,
            unbeatenShare = Round(wins.Average(season => season.Contains(UnbeatenWins) ? 1.0 : 0)),
            winsCorrelation = Round(YearToYearCorrelation()),
            winsSpread = Round(spreads.Average()),
            bestRecordClubs = bestRecords.Count,
            youngChange = Round(youngChanges.DefaultIfEmpty().Average()),
            oldChange = Round(oldChanges.DefaultIfEmpty().Average()),
            topPicksTo85 = Round(
                judged.Count == 0 ? 0 : judged.Count(pick => pick.Best >= StarOverall) / (double)judged.Count
            ),
            bestAge = Round(stars.Average(player => (double)player.Age)),
            oldest,
        };
    }

    private static IEnumerable<Player> Everyone()
    {
        for (var team = 0; team < Teams; team++)
        {
            var roster = Hub.teamRosters.GetTeamRoster(team);
            for (var slot = 0; slot < roster.playersOnRoster; slot++)
                yield return new Player(team, slot, roster.fullName[slot], roster.age[slot], roster.GetOverall(slot));
        }
    }

    private double YearToYearCorrelation()
    {
        var pairs = wins.Zip(wins.Skip(1))
            .SelectMany(years => years.First.Zip(years.Second, (before, after) => ((double)before, (double)after)))
            .ToList();
        if (pairs.Count == 0)
            return 0;
        var (meanBefore, meanAfter) = (pairs.Average(pair => pair.Item1), pairs.Average(pair => pair.Item2));
        var covariance = pairs.Sum(pair => (pair.Item1 - meanBefore) * (pair.Item2 - meanAfter));
        var spread = Math.Sqrt(
            pairs.Sum(pair => Math.Pow(pair.Item1 - meanBefore, 2))
                * pairs.Sum(pair => Math.Pow(pair.Item2 - meanAfter, 2))
        );
        return spread == 0 ? 0 : covariance / spread;
    }

    private static double StandardDeviation(int[] values)
    {
        var mean = values.Average();
        return Math.Sqrt(values.Average(value => Math.Pow(value - mean, 2)));
    }

    private static double Round(double value) => Math.Round(value, 3);
}
