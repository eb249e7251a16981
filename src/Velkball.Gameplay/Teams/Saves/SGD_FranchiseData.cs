namespace Velkball.Gameplay;

public enum SeasonState
{
    RegularSeason,
    InPlayoffs,
    DidNotMakePlayoffs,
    LostInPlayoffs,
}

/// <summary>Where a franchise's season stands.</summary>
[Serializable]
public sealed class SGD_FranchiseData(string name) : ISaveRecord
{
    public const string File = "/FranchiseData";
    public const int Teams = TeamAssetManager.NUMBER_OF_BASE_TEAMS;
    public const int Weeks = 16;
    public const int DraftRounds = 7;

    /// <summary>Far more than anyone will play: a season number beyond it is a flipped bit.</summary>
    public const int MostSeasons = 9999;

    /// <summary>The week after the final.</summary>
    private const int LastWeek = 20;

    public string fileName = name;
    public int teamsInFranchise;
    public int weeksInSeason;
    public int seasonNumber;
    public bool playerProgressionDone;
    public SeasonState seasonState;

    /// <summary>For each week all the teams, each pair of neighbours being a game.</summary>
    public int[,] schedule = null!;

    /// <summary>By week and team index.</summary>
    public int[,] scoresByWeek = null!;
    public int[] playoffR1 = null!;
    public int[] playoffR2 = null!;
    public int[] playoffR3 = null!;
    public int velkBowlWinner;

    /// <summary>From 1. Older versions kept it in the preferences, and left 0 here.</summary>
    public int currentWeek;
    public int draftRound;
    public bool draftStarted;
    public bool draftCompleted;
    public int[] draftOrder = null!;

    /// <summary>By team index and round, the slot in the draft class.</summary>
    public int[,] draftPicks = null!;

    public string GetFileName() => fileName;

    bool ISaveRecord.IsSound() =>
        (teamsInFranchise, weeksInSeason) == (Teams, Weeks)
        && currentWeek is >= 1 and <= LastWeek
        && seasonNumber is >= 0 and <= MostSeasons
        && draftRound is >= 0 and <= DraftRounds + 1
        && velkBowlWinner is >= 0 and < Teams
        && Enum.IsDefined(seasonState)
        && Holds(schedule, below: Teams, Weeks, Teams)
        && Enumerable.Range(0, Weeks).All(week => IsEveryTeam(Row(schedule, week)))
        && Holds(scoresByWeek, below: int.MaxValue, Weeks, Teams)
        && PlayoffsAreSound()
        && DraftIsSound()
        && SavedColumns.SharesNothing(this);

    /// <summary>Scores out of range are brought within it, since the rest of the season does not hang on them.</summary>
    IEnumerable<string> ISaveRecord.Mend() =>
        SavedRanges.Mend(
            this,
            field => field == nameof(scoresByWeek) ? new(0, SavedRanges.MostPoints) : SavedRanges.Anything
        );

    private bool PlayoffsAreSound() =>
        (playoffR1 is null && seasonState == SeasonState.RegularSeason)
        || (
            Holds(playoffR1, below: Teams, 8)
            && Holds(playoffR2, below: Teams, 4)
            && Holds(playoffR3, below: Teams, 2)
            && RoundsInPlayAreSound()
        );

    /// <summary>A round that has begun holds distinct teams, each of them through from the round before.</summary>
    private bool RoundsInPlayAreSound()
    {
        if (seasonState == SeasonState.DidNotMakePlayoffs)
            return true;
        int[][] rounds = [playoffR1, playoffR2, playoffR3];
        var begun = Math.Clamp(currentWeek - Weeks, 0, rounds.Length);
        return rounds[..begun]
            .Index()
            .All(round =>
                round.Item.Distinct().Count() == round.Item.Length
                && (round.Index == 0 || round.Item.All(rounds[round.Index - 1].Contains))
            );
    }

    private bool DraftIsSound() =>
        (draftOrder is null || IsEveryTeam(draftOrder))
        && (
            draftPicks is null
            || Holds(draftPicks, below: TeamAssetManager.NUMBER_OF_PLAYERS_IN_DRAFT, Teams, DraftRounds)
        );

    /// <summary>Each team once: a week's games, or an order of picks.</summary>
    private static bool IsEveryTeam(int[] teams) =>
        teams.Length == Teams && teams.Order().SequenceEqual(Enumerable.Range(0, Teams));

    private static int[] Row(int[,] table, int row) =>
        [.. Enumerable.Range(0, table.GetLength(1)).Select(column => table[row, column])];

    private static bool Holds(Array? table, int below, params int[] lengths) =>
        table is not null
        && lengths.Index().All(side => table.GetLength(side.Index) == side.Item)
        && table.Cast<int>().All(value => value >= 0 && value < below);
}
