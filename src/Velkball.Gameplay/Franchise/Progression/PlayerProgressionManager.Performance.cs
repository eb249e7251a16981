/*
 * Grades a season from 0 to 1 out of team figures, and tells which of the user's players count as
 * starters. CalculateAverageTeamStats has to run first: it stores the league's lowest and highest
 * value of each figure, and the grading methods place a team between them. GetPlayerPerformance
 * picks the method by position group. The methods build on one another, so a change to
 * GetQBProgression also reaches receivers and linemen.
 */
namespace Velkball.Gameplay;

// A starter is judged by where his unit stands between the league's worst and best.
public sealed partial class PlayerProgressionManager
{
    private const float Middling = 0.5f;

    /// <summary>
    /// Until CalculateAverageTeamStats has run, each of these pairs is 0 and 0, and NormalizeValue
    /// answers Middling whatever the team did.
    /// </summary>
    private int minPassYards,
        maxPassYards;
    private int minRushYards,
        maxRushYards;
    private int minPassYardsAllowed,
        maxPassYardsAllowed;
    private int minRushYardsAllowed,
        maxRushYardsAllowed;
    private int minSacks,
        maxSacks;

    /// <summary>
    /// 2500 between 2000 and 4000 gives 0.25. In a level league the division would be 0 by 0, which
    /// in floats is not a number, so the middle is returned instead. A value outside the bounds is
    /// not clamped.
    /// </summary>
    public static float NormalizeValue(int value, int min, int max) =>
        max == min ? Middling : (float)(value - min) / (max - min);

    /// <summary>
    /// For figures where less is better: 2500 between 2000 and 4000 gives 0.75, and a level league
    /// still gives 0.5.
    /// </summary>
    public static float ReverseNormalizeValue(int value, int min, int max) => 1 - NormalizeValue(value, min, max);

    public static bool IsPlayerInFormation(int playerIndex, short[] formation) =>
        formation.Contains((short)playerIndex);

    /// <summary>Whether a player of the user's team returns kicks, or stands in the formation that uses his position most.</summary>
    public static bool IsPlayerAStarter(int playerIndex, Position p)
    {
        var chart = DepthChart.self;
        // Returners are checked before the formations, so a returner counts as a starter whatever
        // his own position is.
        if (playerIndex == chart.GetStartingKickReturner(true) || playerIndex == chart.GetStartingPuntReturner(true))
            return true;

        var formation = GroupOf(p) switch
        {
            Position.QB or Position.OL => chart.singleBackPlayers,
            Position.RB or Position.FB or Position.TE => chart.iFormPlayers,
            Position.WR => chart.spreadPlayers,
            Position.K => chart.fieldGoalPlayers,
            Position.P => chart.puntPlayers,
            Position.DL => chart.fiveThreePlayers,
            Position.LB => chart.threeFourPlayers,
            Position.DB => chart.dimePlayers,
            _ => [],
        };
        // A position without a group gets the empty array, so its player is a starter only as a
        // returner.
        return IsPlayerInFormation(playerIndex, formation);
    }

    /// <summary>
    /// Stores extremes, not averages. Min and Max throw on an empty sequence, so the league needs
    /// at least one team.
    /// </summary>
    public void CalculateAverageTeamStats()
    {
        (minPassYards, maxPassYards) = Extremes(team => team.passYards);
        (minRushYards, maxRushYards) = Extremes(team => team.rushYards);
        (minPassYardsAllowed, maxPassYardsAllowed) = Extremes(team => team.passYardsAllowed);
        (minRushYardsAllowed, maxRushYardsAllowed) = Extremes(team => team.rushYardsAllowed);
        (minSacks, maxSacks) = Extremes(team => team.sacks);

        (int, int) Extremes(Func<TeamSeasonStats, int> figure) =>
            (teamSeasonStats.GetAllTeamSeasonStats().Min(figure), teamSeasonStats.GetAllTeamSeasonStats().Max(figure));
    }

    public float GetPlayerPerformance(int teamIndex, Position p)
    {
        var team = teamSeasonStats.GetTeamSeasonStats(teamIndex);
        return GroupOf(p) switch
        {
            Position.QB => GetQBProgression(team),
            Position.RB or Position.FB => GetRunningBackProgression(team),
            Position.WR or Position.TE => GetReceiverProgression(team),
            Position.OL => GetLinemanProgression(team),
            Position.K => GetKickerProgression(),
            Position.P => GetPunterProgression(),
            Position.DL => GetDefensiveLinemanProgression(team),
            Position.LB => GetLinebackProgression(team),
            Position.DB => GetDefensiveBackProgression(team),
            _ => Middling,
        };
    }

    // The league keeps no figures on kicking.
    private static float GetKickerProgression() => Dice.Range(0.4f, 0.75f);

    private static float GetPunterProgression() => GetKickerProgression();

    private float GetQBProgression(TeamSeasonStats team) => NormalizeValue(team.passYards, minPassYards, maxPassYards);

    private float GetReceiverProgression(TeamSeasonStats team) => GetQBProgression(team);

    private float GetRunningBackProgression(TeamSeasonStats team) =>
        NormalizeValue(team.rushYards, minRushYards, maxRushYards);

    /// <summary>
    /// Passing and rushing count alike: 0.8 for the one and 0.4 for the other make 0.6.
    /// </summary>
    private float GetLinemanProgression(TeamSeasonStats team) =>
        (GetQBProgression(team) + GetRunningBackProgression(team)) / 2;

    private float GetDefensiveLinemanProgression(TeamSeasonStats team) => (PassRush(team) + RunStopping(team)) / 2;

    private float GetLinebackProgression(TeamSeasonStats team) =>
        (PassRush(team) + RunStopping(team) + GetDefensiveBackProgression(team)) / 3;

    private float GetDefensiveBackProgression(TeamSeasonStats team) =>
        ReverseNormalizeValue(team.passYardsAllowed, minPassYardsAllowed, maxPassYardsAllowed);

    private float PassRush(TeamSeasonStats team) => NormalizeValue(team.sacks, minSacks, maxSacks);

    private float RunStopping(TeamSeasonStats team) =>
        ReverseNormalizeValue(team.rushYardsAllowed, minRushYardsAllowed, maxRushYardsAllowed);
}
