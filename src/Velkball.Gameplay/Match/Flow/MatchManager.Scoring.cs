/*
 * Adds points to the side that earned them, shows its new total and, unless two people play each
 * other, moves the computer's level to keep the match close. dynamicDif holds the sum of the
 * moves, so giving it back restores the chosen level.
 */
namespace Velkball.Gameplay;

public sealed partial class MatchManager
{
    /// <summary>A lead of more than this makes the computer ease off, or try harder.</summary>
    private const int CloseGameMargin = 7;
    private const int MaxDifficultyDrift = 5;

    /// <param name="amt">One of <see cref="Points"/>.</param>
    public void AddScore(int amt)
    {
        var safety = amt == Points.Safety;
        var scorer = safety ? Side.Defense : Side.Offense;
        scorer.Stats.score += Math.Abs(amt);
        (scorer.IsHome ? Windows.homeScoreTxt : Windows.awayScoreTxt).Text = $"{scorer.Stats.score}";

        if (amt <= Points.FieldGoal)
        {
            Announcer.PlayScoreUpdate(safety, amt);
            if (!safety)
                Analyst.PlayScoreUpdate(amt);
        }
        if (Game.IsNotPlayerVsPlayer())
            KeepGameClose(amt);
    }

    private void KeepGameClose(int points)
    {
        var lead = Side.User.Lead;
        var driftHasWorked = (dynamicDif > 0 && lead > 0) || (dynamicDif < 0 && lead < 0 && difficulty >= 2);
        // Example: at level 6 with a drift of 2, a user lead gives the 2 back and leaves level 4,
        // before the latest score may move it by one.
        if (driftHasWorked)
            DriftDifficulty(-dynamicDif);

        if (points < Points.FieldGoal || difficulty < 1 || Side.Offense.Lead <= CloseGameMargin)
            return;
        var step = Game.IsPlayerOneOnOffense() ? -1 : 1;
        if (Math.Abs(dynamicDif + step) <= MaxDifficultyDrift)
            DriftDifficulty(step);
    }

    private void DriftDifficulty(int step)
    {
        dynamicDif += step;
        difficulty += step;
    }
}
