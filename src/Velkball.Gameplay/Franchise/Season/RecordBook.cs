using static Velkball.Gameplay.SlotEntries;

namespace Velkball.Gameplay;

/// <summary>The career of the chosen slot's club.</summary>
internal static class RecordBook
{
    private const string Wins = "Wins";
    private const string Losses = "Losses";
    private const string TotalWins = "TotalWins";
    private const string TotalLosses = "TotalLosses";
    private const string Championships = "Championships";
    private const string ReachedPlayoffs = "ReachedPlayoffs";
    private const string BestWins = "BestWins";
    private const string BestLosses = "BestLosses";
    private const string LargestWin = "LargestWin";

    /// <summary>More yards than any first game allows.</summary>
    private const int NoLowYet = 9999;
    private const int TitlesOfADynasty = 3;

    /// <summary>Far more than a club gains or gives up in one match.</summary>
    private const int MostYardsOfAGame = NoLowYet;

    private static readonly string[] MostYards = ["MostPassYards", "MostRushYards", "MostTotalYards"];
    private static readonly string[] LowestYards = ["LowestPassYards", "LowestRushYards", "LowestTotalYards"];

    public static void Begin(int teamIndex) => Open(teamIndex, keep: false);

    /// <summary>
    /// Names the club again after the preferences were lost, and puts back the missing entries at their first values:
    /// the career that they counted is gone, but what follows counts right.
    /// </summary>
    public static void Restore(int teamIndex) => Open(teamIndex, keep: true);

    private static void Open(int teamIndex, bool keep)
    {
        Put("Difficulty", key => Preferences.SetString(key, "PRO"));
        Set(TeamIndex, teamIndex);
        string[] counts =
        [
            "SeasonNumber",
            TotalWins,
            TotalLosses,
            Championships,
            ReachedPlayoffs,
            BestWins,
            BestLosses,
            LargestWin,
            .. MostYards,
        ];
        foreach (var name in counts)
            Put(name, key => Preferences.SetInt(key, 0));
        foreach (var name in LowestYards)
            Put(name, key => Preferences.SetInt(key, NoLowYet));
        Put("Quarters", key => Preferences.SetInt(key, 1));

        void Put(string name, Action<string> write)
        {
            if (!(keep && Preferences.HasKey(KeyOf(name))))
                write(KeyOf(name));
        }
    }

    /// <summary>
    /// Brings the entries within what a franchise can reach, as a flipped bit or a hand in the file leaves them: a
    /// career of two billion wins would show as such on the record book's screen. The figures come in whole seasons of
    /// at most 19 games; yards of a game may be lost, but hardly more than a field's length of them a play.
    /// </summary>
    public static void BringWithinRange()
    {
        const int Games = SeasonCalendar.BowlWeek;
        const int Seasons = SGD_FranchiseData.MostSeasons;
        var yards = (Least: -MostYardsOfAGame, Most: MostYardsOfAGame);
        (string Name, int Least, int Most)[] ranges =
        [
            ("SeasonNumber", 0, Seasons),
            (Wins, 0, Games),
            (Losses, 0, Games),
            (TotalWins, 0, Games * Seasons),
            (TotalLosses, 0, Games * Seasons),
            (Championships, 0, Seasons),
            (ReachedPlayoffs, 0, Seasons),
            (BestWins, 0, Games),
            (BestLosses, 0, Games),
            (LargestWin, 0, SavedRanges.MostPoints),
            .. MostYards.Select(name => (name, 0, yards.Most)),
            .. LowestYards.Select(name => (name, yards.Least, NoLowYet)),
        ];
        var mended = Clamp(ranges);
        if (mended.Count > 0)
            Log.Warning(
                $"The record book of slot {PersistentData.saveSlot} held figures that no franchise can reach, which were "
                    + $"brought within range: {string.Join(", ", mended)}."
            );
    }

    public static void BeginSeason()
    {
        Set(Wins, 0);
        Set(Losses, 0);
    }

    public static void AddGame(TeamGameStats user, TeamGameStats opponent)
    {
        var won = user.score > opponent.score;
        Increase(won ? Wins : Losses);
        Increase(won ? TotalWins : TotalLosses);
        FollowBestSeason();

        Set(LargestWin, Math.Max(Get(LargestWin), user.score - opponent.score));
        foreach (var (name, gained) in MostYards.Zip(YardsOf(user)))
            Set(name, Math.Max(Get(name), gained));
        foreach (var (name, allowed) in LowestYards.Zip(YardsOf(opponent)))
            Set(name, Math.Min(Get(name), allowed));
    }

    public static void AddPlayoffBerth() => Increase(ReachedPlayoffs);

    public static void AddChampionship()
    {
        Increase(Championships);
        if (Get(Championships) >= TitlesOfADynasty)
            AchievementManager.Record(Achievement.Dynasty);
    }

    /// <summary>The figures in the order of the record book's screen.</summary>
    public static string[] Describe(int seasonNumber)
    {
        var games = Get(TotalWins) + Get(TotalLosses);
        var percentage = games == 0 ? 0 : Maths.RoundToInt(100f * Get(TotalWins) / games);
        return
        [
            $"{seasonNumber}",
            Text(TotalWins),
            Text(TotalLosses),
            $"{percentage}%",
            Text(Championships),
            Text(ReachedPlayoffs),
            $"{Get(BestWins)}-{Get(BestLosses)}",
            Text(LargestWin),
            .. MostYards.Select(Text),
            .. LowestYards.Select(name => games == 0 ? "0" : Text(name)),
        ];

        static string Text(string name) => $"{Get(name)}";
    }

    private static int[] YardsOf(TeamGameStats side) =>
        [side.passYards, side.rushYards, side.passYards + side.rushYards];

    // A season takes over once it has as many wins, and the entry then follows it to its end.
    private static void FollowBestSeason()
    {
        var (wins, losses, bestWins, bestLosses) = (Get(Wins), Get(Losses), Get(BestWins), Get(BestLosses));
        if (wins < bestWins || (wins + losses <= bestWins + bestLosses && losses > bestLosses))
            return;
        Set(BestWins, wins);
        Set(BestLosses, losses);
    }
}
