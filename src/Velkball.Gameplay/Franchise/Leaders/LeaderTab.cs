using Column = System.Func<Velkball.Gameplay.PlayerStats, int[]>;

namespace Velkball.Gameplay;

/// <summary>One tab of the league leaders: who competes on it, and in what.</summary>
// csharpier-ignore
public sealed record LeaderTab(string Title, Position[] Positions, params LeaderCategory[] Categories)
{
    public static readonly LeaderTab Passing = new(
        "PASSING LEADERS",
        [Position.QB],
        new("QB RATING (RAT)", player => UnlessZero(player.Stats.GetQBRating(player.Slot))),
        Total("TOTAL PASS YARDS (YDS)", stats => stats.qbPassYards) with
        {
            PopupTitle = "TOTAL PASS YARDS (YRD)",
        },
        Total("PASS TOUCHDOWNS (TDS)", stats => stats.qbTds),
        Average("COMPLETION PERCENTAGE (PER)", stats => stats.qbComp, per: stats => stats.qbAtt, scale: 100) with
        {
            Unit = "%",
        },
        PerGame("PASS YARDS PER GAME (YPG)", stats => stats.qbPassYards),
        Average("YARDS PER COMPLETION (YPC)", stats => stats.qbPassYards, per: stats => stats.qbComp),
        Fewest("INTERCEPTIONS (INT)", stats => stats.qbInts, least: 30, of: stats => stats.qbAtt) with
        {
            Note = "      <size=12>*MIN 30 ATTEMPTS</size>",
        },
        Total("PASS COMPLETIONS (COM)", stats => stats.qbComp),
        Total("PASS ATTEMPTS (ATT)", stats => stats.qbAtt)
    );

    public static readonly LeaderTab Rushing = new(
        "RUSHING LEADERS",
        [Position.RB, Position.FB],
        Total("RUSH YARDS (YDS)", stats => stats.rushYards),
        Total("TOUCHDOWNS (TDS)", stats => stats.tds),
        Average("YARDS PER CARRY (YPC)", stats => stats.rushYards, per: stats => stats.rushes),
        PerGame("YARDS PER GAME (YPG)", stats => stats.rushYards),
        Total("CARRIES (CAR)", stats => stats.rushes),
        Fewest("FUMBLES (FUM)", stats => stats.fumbles, least: 30, of: stats => stats.rushes) with
        {
            Note = "                   <size=12>*MIN 30 CARRIES</size>",
        }
    );

    public static readonly LeaderTab Receiving = new(
        "RECEIVING LEADERS",
        [Position.WR, Position.TE],
        Total("RECEIVING YARDS (YDS)", stats => stats.recYards),
        Total("TOUCHDOWNS (TDS)", stats => stats.tds),
        Average("YARDS PER CATCH (YPC)", stats => stats.recYards, per: stats => stats.receptions),
        PerGame("YARDS PER GAME (YPG)", stats => stats.recYards),
        Total("RECEPTIONS (REC)", stats => stats.receptions),
        Fewest("DROPS (DRP)", stats => stats.drops, least: 20, of: stats => stats.receptions) with
        {
            Note = "                     <size=12>*MIN 20 RECEPTIONS</size>",
        }
    );

    public static readonly LeaderTab Defense = new(
        "DEFENSIVE LEADERS",
        [Position.DL, Position.LB, Position.DB],
        Total("TACKLES (TKL)", stats => stats.tackles),
        Total("SACKS (SCK)", stats => stats.sacks),
        Total("INTERCEPTIONS (INT)", stats => stats.ints),
        Total("DEFLECTED PASSES (DP)", stats => stats.knockDowns),
        Total("FORCED FUMBLES (FF)", stats => stats.forcedFumbles),
        Total("FUMBLE RECOVERIES (REC)", stats => stats.fumRec)
    );

    public static readonly LeaderTab[] All = [Passing, Rushing, Receiving, Defense];

    private static LeaderCategory Total(string title, Column figure) =>
        new(title, player => UnlessZero(Read(figure, player)));

    private static LeaderCategory PerGame(string title, Column figure) =>
        new(title, player => UnlessZero(Read(figure, player) / player.Games));

    private static LeaderCategory Average(string title, Column figure, Column per, float scale = 1) =>
        new(title, player => Read(per, player) < 1 ? null : Read(figure, player) / Read(per, player) * scale);

    /// <summary>Mistakes, ranked among those who have had enough chances to make them.</summary>
    private static LeaderCategory Fewest(string title, Column figure, int least, Column of) =>
        new(title, player => Read(of, player) < least ? null : Read(figure, player)) { IsLowerFirst = true };

    private static float Read(Column figure, Contender player) => figure(player.Stats)[player.Slot];

    private static float? UnlessZero(float value) => value == 0 ? null : value;
}
