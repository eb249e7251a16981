namespace Velkball.Gameplay;

/// <summary>One side of a simulated game: how good it is, and what it has done so far.</summary>
internal sealed class SimulatedTeam
{
    private const int AverageRating = 72;
    private const float RatingPerLevel = 5;

    public SimulatedTeam(int index)
    {
        Index = index;
        IsUser = ClubBadges.IsUser(index);
        Roster = SavedGameManager.self.GetTeamRostersData().GetTeamRoster(index);
        Players = SavedGameManager.self.GetPlayerStatsData().GetPlayerStats(index);
        Quarterback = DepthChart.self.GetStartingQB(IsUser);
        Runners = SimulationManager.BuildRunnerList(IsUser);
        Receivers = SimulationManager.BuildReceiverList(IsUser);
        RunDefenders = SimulationManager.BuildRushDefList(IsUser);
        PassDefenders = SimulationManager.BuildPassDefList(IsUser);

        var levels = Array.ConvertAll(
            SimulationManager.GetFranchiseTeamRating(index),
            rating => Maths.RoundToInt((rating - AverageRating) / RatingPerLevel)
        );
        (PassOffense, RushOffense, PassDefense, RushDefense, SpecialTeams) = (
            levels[0],
            levels[1],
            levels[2],
            levels[3],
            levels[4]
        );
    }

    public int Index { get; }
    public bool IsUser { get; }
    public TeamAttributes Roster { get; }
    public PlayerStats Players { get; }
    public SimulatedTeam Opponent { get; set; } = null!;

    // Roster slots. A player stands in a list as often as he is likely to be picked from it.
    public int Quarterback { get; }
    public List<int> Runners { get; }
    public List<int> Receivers { get; }
    public List<int> RunDefenders { get; }
    public List<int> PassDefenders { get; }

    // Levels above or below an average unit.
    public int PassOffense { get; }
    public int RushOffense { get; }
    public int PassDefense { get; }
    public int RushDefense { get; }
    public int SpecialTeams { get; }
    public int Offense => PassOffense + RushOffense;
    public int Defense => PassDefense + RushDefense;

    // What decides the score. The two bases are measures of form, and not the yards of the box score.
    public int PassingBase { get; set; }
    public int RushingBase { get; set; }
    public int Giveaways { get; set; }
    public int GiveawayCost { get; set; }
    public int Sacks { get; set; }

    public int Touchdowns { get; set; }
    public int RushingTouchdowns { get; set; }
    public int FieldGoals { get; set; }
    public int PassYards { get; set; }
    public int RushYards { get; set; }

    public int Score => 7 * Touchdowns + 3 * FieldGoals;
    public int PassingTouchdowns => Touchdowns - RushingTouchdowns;
    public int InterceptionsThrown => Maths.RoundToInt(0.6f * Giveaways);
    public int FumblesLost => Giveaways - InterceptionsThrown;
    public int Strength =>
        PassingBase + RushingBase + 15 * SpecialTeams + 10 * Sacks + Opponent.Giveaways * Opponent.GiveawayCost;

    public TeamGameStats Totals =>
        new()
        {
            score = Score,
            passYards = PassYards,
            rushYards = RushYards,
        };
}
