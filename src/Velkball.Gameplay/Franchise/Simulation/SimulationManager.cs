/*
 * Plays out a game between two teams by dice alone. SimulateGame links the two sides as opponents,
 * draws their form and then their score, has the box score filled from both, and only then books
 * each side's figures to the season. The side objects carry everything between these steps, so
 * their order matters. If a side is the user's, its statistics are also published in
 * PersistentData and checked for records.
 */
namespace Velkball.Gameplay;

/// <summary>Settles the games that nobody plays, from the two teams' starters and the dice.</summary>
public sealed partial class SimulationManager
{
    /// <summary>
    /// A lead of 14 in strength is worth two extra touchdowns, and from 21 upwards the bonus stays
    /// at three.
    /// </summary>
    private const int StrengthPerTouchdown = 7;
    private const int MostBonusTouchdowns = 3;

    private readonly FranchiseManager franchise = FranchiseManager.self;

    /// <summary>
    /// Any setting other than 0, 1 or 2 counts as the longest quarter, so a new setting needs its
    /// own arm here.
    /// </summary>
    private static float QuarterFactor =>
        PersistentData.quarterLength switch
        {
            0 => 0.6f,
            1 => 0.9f,
            2 => 1.2f,
            _ => 1.4f,
        };

    /// <summary>Adds a game to both teams' statistics. Wins and losses are the caller's to book.</summary>
    /// <returns>Whether the home side won. There are no ties.</returns>
    public bool SimulateGame(int homeIndex, int awayIndex, bool reguarSeason)
    {
        var (home, away) = (new SimulatedTeam(homeIndex), new SimulatedTeam(awayIndex));
        (home.Opponent, away.Opponent) = (away, home);
        // Home must come first, because DrawScore takes the sides by position.
        SimulatedTeam[] both = [home, away];

        DrawForm(both);
        DrawScore(both);
        BoxScore.Fill(both);
        foreach (var side in both)
        {
            AddToSeason(side);
            // Weeks count from 1 and rows from 0, so week 1 lands in row 0. Other games still add
            // to the season statistics but leave no score here.
            if (reguarSeason)
                franchise.franchiseData.scoresByWeek[PersistentData.seasonWeek - 1, side.Index] = side.Score;
            if (side.IsUser)
                ReportUserGame(side);
        }
        return home.Score > away.Score;
    }

    /// <summary>
    /// With the shortest quarters a draw of 4 becomes 2.4 and is rounded to 2.
    /// </summary>
    private static int ForQuarterLength(int figure) => Maths.RoundToInt(QuarterFactor * figure);

    private static void DrawForm(SimulatedTeam[] both)
    {
        foreach (var side in both)
        {
            side.PassingBase = ForQuarterLength(
                Dice.Range(200, 325)
                    + side.PassOffense * Dice.Range(30, 50)
                    - side.Opponent.PassDefense * Dice.Range(30, 40)
            );
        }
        foreach (var side in both)
        {
            side.RushingBase = ForQuarterLength(
                Dice.Range(80, 140)
                    + side.RushOffense * Dice.Range(20, 40)
                    - side.Opponent.RushDefense * Dice.Range(20, 30)
            );
        }
        // The bound rises with the opponent's advantage: equal teams give 4, a defence better by 5
        // gives 9, cut to 7, and one worse by 5 gives -1, raised to 3.
        foreach (var side in both)
            side.Giveaways = ForQuarterLength(
                Dice.Range(0, Math.Clamp(side.Opponent.Defense - side.Offense + 4, 3, 7))
            );
        foreach (var side in both)
            side.Sacks = ForQuarterLength(Dice.Range(0, (side.Defense + 7) / 2));
        foreach (var side in both)
            side.GiveawayCost = Dice.Range(50, 100);
    }

    private static void DrawScore(SimulatedTeam[] both)
    {
        var (home, away) = (both[0], both[1]);
        foreach (var side in both)
        {
            // The weaker side's edge is negative and clamps to 0, so it gets no bonus but loses
            // nothing either.
            var edge = (side.Strength - side.Opponent.Strength) / StrengthPerTouchdown;
            side.Touchdowns = Dice.Range(0, 3) + Math.Clamp(edge, 0, MostBonusTouchdowns);
        }
        foreach (var side in both)
            side.FieldGoals = Dice.Range(0, 4);

        // The side behind gets a second draw, which narrows the gap or turns the game. When the
        // scores are level the home side gets it.
        var chasing = home.Score > away.Score ? away : home;
        chasing.Touchdowns += Dice.Range(0, 2);
        chasing.FieldGoals += Dice.Range(0, 3);

        // Drawn after the chasing side's extra touchdowns, so that the split is based on the final
        // count.
        foreach (var side in both)
            side.RushingTouchdowns = Dice.Range(0, side.Touchdowns + 1);
        // This has to stay last: a later change to either score could bring back a tie, which
        // SimulateGame would report as an away win.
        if (home.Score == away.Score)
            home.FieldGoals++;
    }

    private void AddToSeason(SimulatedTeam side)
    {
        // The sacks and turnovers come from the form draw and are put into the totals before these
        // are added to the season.
        var (own, conceded) = (side.Totals, side.Opponent.Totals);
        (own.sacks, own.turnovers, conceded.turnovers) = (side.Sacks, side.Giveaways, side.Opponent.Giveaways);
        franchise.teamStats.GetTeamSeasonStats(side.Index).AddFiguresFromGame(own, conceded);
    }

    private void ReportUserGame(SimulatedTeam user)
    {
        (PersistentData.userTeamGameStats, PersistentData.compTeamGameStats) = (user.Totals, user.Opponent.Totals);
        franchise.CheckForBrokenRecords();
    }
}
