using System.Diagnostics;

namespace Velkball.Harness;

/// <summary>The box score of one computer-only match, both sides added together, and what it cost to play.</summary>
public sealed class MatchResult
{
    private const int LongGain = 20;

    public int Seed { get; init; }
    public int HomeScore { get; init; }
    public int AwayScore { get; init; }
    public long Frames { get; init; }
    public double Seconds { get; init; }
    public long BytesPerFrame { get; init; }

    /// <summary>The same, over the frames of live plays alone.</summary>
    public long LiveBytesPerFrame { get; init; }
    public int Snaps { get; init; }
    public int Passes { get; init; }
    public int Completions { get; init; }
    public int PassYards { get; init; }
    public int Runs { get; init; }
    public int RunYards { get; init; }
    public int Sacks { get; init; }
    public int Interceptions { get; init; }
    public int Fumbles { get; init; }
    public int Punts { get; init; }
    public int FieldGoals { get; init; }
    public int FieldGoalsMade { get; init; }
    public int Touchdowns { get; init; }
    public int LongestPlayFrames { get; init; }
    public int ExtraPoints { get; init; }
    public int ExtraPointsMade { get; init; }
    public int TwoPointTries { get; init; }
    public int TwoPointMade { get; init; }
    public int FumblesLost { get; init; }

    /// <summary>Completions that gained 20 yards or more.</summary>
    public int LongCompletions { get; init; }

    /// <summary>Called runs that ended at or behind the line of scrimmage.</summary>
    public int StuffedRuns { get; init; }
    public required IReadOnlyList<string> Errors { get; init; }
    public required string Hash { get; init; }

    /// <summary>Plays the match that is waiting at its matchup window.</summary>
    public static MatchResult Play(GameDriver game, int seed, Action<PlayRecord>? onPlay = null)
    {
        using var scorer = new Scorer(game);
        scorer.PlayEnded += onPlay;
        var firstFrame = Clock.Frame;
        using var live = new LiveAllocation(game);
        var firstByte = GC.GetAllocatedBytesForCurrentThread();
        var stopwatch = Stopwatch.StartNew();

        var errors = Watch(game, scorer);
        var frames = Clock.Frame - firstFrame;
        var plays = scorer.Plays;
        var home = new Side(PersistentData.userIsHome);
        return new MatchResult
        {
            Seed = seed,
            HomeScore = home.Stats.score,
            AwayScore = home.Opponent.Stats.score,
            Frames = frames,
            Seconds = Math.Round(stopwatch.Elapsed.TotalSeconds, 2),
            BytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - firstByte) / Math.Max(frames, 1),
            LiveBytesPerFrame = live.BytesPerFrame,
            Snaps = plays.Count,
            Passes = Total(stats => stats.qbAtt),
            Completions = Total(stats => stats.qbComp),
            PassYards = Total(stats => stats.qbPassYards),
            Runs = Total(stats => stats.rushes),
            RunYards = Total(stats => stats.rushYards),
            Sacks = Total(stats => stats.sacks),
            Interceptions = Total(stats => stats.ints),
            Fumbles = Total(stats => stats.fumbles),
            Punts = plays.Count(play => play.Kind == PlayType.Punt),
            FieldGoals = plays.Count(play => !play.IsTry && play.Kind.AimsAtPosts()),
            FieldGoalsMade = plays.Count(play => play is { End: PlayEndType.MadeFG, IsTry: false }),
            Touchdowns = plays.Count(play => play is { End: PlayEndType.Touchdown, IsTry: false }),
            LongestPlayFrames = plays.Select(play => play.Frames).DefaultIfEmpty().Max(),
            ExtraPoints = plays.Count(play => play.IsExtraPoint),
            ExtraPointsMade = plays.Count(play => play is { IsExtraPoint: true, End: PlayEndType.MadeFG }),
            TwoPointTries = plays.Count(play => play.IsTwoPointTry),
            TwoPointMade = plays.Count(play =>
                play is { IsTwoPointTry: true, Turnover: false, End: PlayEndType.Touchdown }
            ),
            FumblesLost = plays.Count(play => play.LostFumble),
            LongCompletions = plays.Count(play => play is { IsCompletion: true, Yards: >= LongGain }),
            StuffedRuns = plays.Count(play => play.IsStuffedRun),
            Errors = errors,
            Hash = scorer.Hash,
        };
    }

    private static List<string> Watch(GameDriver game, Scorer scorer)
    {
        try
        {
            game.WatchMatch();
            return MatchAudit.Faults(scorer.Plays);
        }
        catch (GameFailure failure)
        {
            return [$"{failure.Message} ({Situation.Describe()})"];
        }
    }

    private static int Total(Func<PlayerStats, IEnumerable<int>> column) =>
        column(Side.User.PlayerStats).Sum() + column(Side.Comp.PlayerStats).Sum();
}
