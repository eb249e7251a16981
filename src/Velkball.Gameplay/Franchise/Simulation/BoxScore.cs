/*
 * Shares the result of a simulated game out among the starters of both sides. Fill runs the phases
 * in turn, and each adds to the arrays in SimulatedTeam.Players. Touchdowns, sacks, giveaways, the
 * two bases and Opponent must be set on both sides beforehand, since they are only read here.
 * Yards go the other way: Carry and Catch roll them and sum them into RushYards and PassYards.
 */
namespace Velkball.Gameplay;

/// <summary>Spreads a simulated game over the starters, play by play, into their season's figures.</summary>
internal static class BoxScore
{
    private const int PlaysPerLongGain = 40;
    private const int OrdinaryOverall = 70;
    private const int OverallPerExtraPlay = 3;

    /// <summary>
    /// More carries, catches or tackles of one kind than any ratings from 0 to 99 can give a side, so that a rating from
    /// outside them cannot make the game count for ever.
    /// </summary>
    private const int MostPlaysOfAKind = 200;

    /// <summary>
    /// Call it once for a game: the figures are added to what the arrays hold, so a second call
    /// would count the game twice.
    /// </summary>
    public static void Fill(SimulatedTeam[] both)
    {
        RunTheBall(both);
        ThrowTheBall(both);
        LoseTheBall(both);
        Defend(both);
    }

    private static void RunTheBall(SimulatedTeam[] both)
    {
        // A roll of 20, a RushingBase of 90 and a back rated 85 give 20 + 3 + 5 = 28 carries.
        var carries = Draw(
            both,
            side =>
                Dice.Range(15, 25)
                + side.RushingBase / 30
                + ExtraPlays(side, DepthChart.self.GetStartingRB(side.IsUser))
        );
        foreach (var (side, count) in carries)
            Repeat(count, _ => Carry(side));
        // Scorers are picked apart from the carries, so the touchdowns handed out follow the score
        // and not the gains rolled.
        foreach (var side in both)
            Credit(side.Players.tds, side.Runners, side.RushingTouchdowns);
    }

    private static void Carry(SimulatedTeam side)
    {
        var (stats, runner) = (side.Players, Pick(side.Runners));
        // The upper bound is exclusive: a side at level 0 gains from -2 to 4 yards on an ordinary
        // carry.
        var gain = Gain(-2, side.RushOffense + 5);
        stats.rushes[runner]++;
        stats.rushYards[runner] += gain;
        stats.longestRun[runner] = Math.Max(stats.longestRun[runner], gain);
        side.RushYards += gain;
    }

    private static void ThrowTheBall(SimulatedTeam[] both)
    {
        var attempts = Draw(
            both,
            side => Dice.Range(25, 35) + ExtraPlays(side, side.Quarterback) + side.PassingBase / 50
        );
        var completions = Array.ConvertAll(attempts, passes => (passes.Side, Throw(passes.Side, passes.Count)));
        foreach (var (side, count) in completions)
            Repeat(count, _ => Catch(side));
        foreach (var side in both)
        {
            Credit(side.Players.tds, side.Receivers, side.PassingTouchdowns);
            // This has to follow the catches, which build up PassYards. The whole sum is added, so
            // PassYards must start the game at zero.
            side.Players.qbPassYards[side.Quarterback] += side.PassYards;
        }
    }

    /// <returns>How many of the passes were completed.</returns>
    private static int Throw(SimulatedTeam side, int attempts)
    {
        var (stats, passer) = (side.Players, side.Quarterback);
        // Each level shifts the completion rate by four points: 30 attempts at level 2 with a roll
        // of 0.5 give 30 * 0.58 = 17.4, so 17 completions.
        var completions = Maths.RoundToInt(attempts * (side.PassOffense * 0.04f + Dice.Range(0.45f, 0.6f)));
        stats.qbAtt[passer] += attempts;
        stats.qbComp[passer] += completions;
        stats.qbTds[passer] += side.PassingTouchdowns;
        stats.qbInts[passer] += side.InterceptionsThrown;
        return completions;
    }

    private static void Catch(SimulatedTeam side)
    {
        var (stats, receiver) = (side.Players, Pick(side.Receivers));
        var gain = Gain(3, side.PassOffense + 10);
        stats.receptions[receiver]++;
        stats.recYards[receiver] += gain;
        side.PassYards += gain;
        if (gain <= stats.longestRec[receiver])
            return;
        stats.longestRec[receiver] = gain;
        stats.qbLongestPass[side.Quarterback] = Math.Max(stats.qbLongestPass[side.Quarterback], gain);
    }

    private static void LoseTheBall(SimulatedTeam[] both)
    {
        foreach (var side in both)
            Repeat(
                side.FumblesLost,
                _ => side.Players.fumbles[Pick(Dice.Range(0, 2) == 0 ? side.Runners : side.Receivers)]++
            );
        // One roll of 0 to 6 serves both sides, so they drop equally many passes.
        Repeat(Dice.Range(0, 7), _ => Array.ForEach(both, side => side.Players.drops[Pick(side.Receivers)]++));
    }

    private static void Defend(SimulatedTeam[] both)
    {
        var tackles = Draw(both, _ => Dice.Range(45, 55));
        var knockDowns = Draw(both, _ => Dice.Range(1, 4));
        // Even plays go to the run defenders and odd ones to the pass defenders, so 45 tackles
        // split into 23 and 22.
        foreach (var (side, count) in tackles)
            Repeat(count, play => side.Players.tackles[Pick(play % 2 == 0 ? side.RunDefenders : side.PassDefenders)]++);
        foreach (var side in both)
            Credit(side.Players.sacks, side.RunDefenders, side.Sacks);
        // The count comes from the side that threw, the same one its passer is charged with in
        // Throw, so both records agree.
        foreach (var side in both)
            Credit(side.Opponent.Players.ints, side.Opponent.PassDefenders, side.InterceptionsThrown);
        foreach (var (side, count) in knockDowns)
            Credit(side.Players.knockDowns, side.PassDefenders, count);
        foreach (var side in both)
            Credit(side.Players.forcedFumbles, side.RunDefenders, side.Opponent.FumblesLost);
        foreach (var side in both)
            Credit(side.Players.fumRec, side.RunDefenders, side.Opponent.FumblesLost);
    }

    /// <summary>
    /// Integer division drops the remainder towards zero: 85 gives 5 more plays, 68 to 72 give
    /// none, and 64 gives 2 fewer.
    /// </summary>
    private static int ExtraPlays(SimulatedTeam side, int player) =>
        (side.Roster.GetOverall(player) - OrdinaryOverall) / OverallPerExtraPlay;

    /// <summary>
    /// One play in 40 gains 10 to 98 yards whatever the side's level.
    /// </summary>
    private static int Gain(int least, int beyondMost) =>
        Dice.Range(0, PlaysPerLongGain) == 0 ? Dice.Range(10, 99) : Dice.Range(least, beyondMost);

    private static (SimulatedTeam Side, int Count)[] Draw(SimulatedTeam[] both, Func<SimulatedTeam, int> count) =>
        Array.ConvertAll(both, side => (side, count(side)));

    /// <summary>
    /// Duplicates in the list act as weights. The list must hold at least one player.
    /// </summary>
    private static int Pick(List<int> players) => players[Dice.Range(0, players.Count)];

    private static void Credit(int[] figures, List<int> players, int times) =>
        Repeat(times, _ => figures[Pick(players)]++);

    /// <summary>
    /// A count of zero or less runs nothing, which matters because poor ratings can lower a count.
    /// </summary>
    private static void Repeat(int times, Action<int> play)
    {
        for (var i = 0; i < Math.Min(times, MostPlaysOfAKind); i++)
            play(i);
    }
}
