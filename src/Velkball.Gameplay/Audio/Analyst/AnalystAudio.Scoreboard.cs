/*
 * Turns the score into a line, after points and when a drive begins. Both entry methods compare
 * the offence's lead with OnePossession and stay silent when the sides are level and no earlier
 * case applies. After points, the lead is taken to include them already, which is how a side that
 * takes the lead is told from one that adds to it.
 */
using static Velkball.Gameplay.Broadcast;

namespace Velkball.Gameplay;

// What the score means, after points and at the start of a drive.
public sealed partial class AnalystAudio
{
    private const float LateInTheGameSeconds = 180;

    /// <summary>
    /// The clock counts up: with a length of 900, a reading of 730 leaves 170 and counts, while 720
    /// leaves 180 and does not.
    /// </summary>
    private static bool IsAlmostOver =>
        TimeManager.quarter == FourthQuarter && Match.gameLength - TimeManager.ClockTimer() < LateInTheGameSeconds;

    public void PlayScoreUpdate(int score)
    {
        // Leaves before the first score is claimed, so a safety does not use up that line.
        if (score == ScoreKind.Safety)
            return;

        Pause();
        ScoreLine(score)?.Invoke();
    }

    public void PlayChangeOfPossession()
    {
        Action? line = Side.Offense.Lead switch
        {
            _ when Game.IsTurnover() && Game.IsRunOrPass() && Dice.Percent(75) => PlayDriveStart_AfterTurnover,
            > OnePossession => PlayDriveStart_WinningTwoPos,
            > 0 => PlayDriveStart_WinningOnePos,
            < -OnePossession => PlayDriveStart_LosingTwoPos,
            < 0 => PlayDriveStart_LosingOnePos,
            _ => null,
        };
        line?.Invoke();
    }

    private Action? ScoreLine(int score)
    {
        if (Claim(ref playedFirstScoreUpdate))
            return ScoreKind.IsTouchdown(score) ? PlayScoreUpdate_FirstScore_TD : PlayScoreUpdate_FirstScore_FG;

        var lead = Side.Offense.Lead;
        // The lead before the score was above 0 if it now exceeds the points just made. After 3
        // points, a lead of 6 was a lead before, but a lead of 3 was a tie.
        var ledAlready = lead > ScoreKind.Points(score);
        return lead switch
        {
            > OnePossession when ledAlready => PlayScoreUpdate_StillWinning_TwoPos,
            > 0 when ledAlready => PlayScoreUpdate_StillWinning_OnePos,
            > 0 => IsAlmostOver ? PlayScoreUpdate_TakesLead_Q4 : PlayScoreUpdate_TakesLead_Q13,
            < -OnePossession => PlayScoreUpdate_StillLosing_TwoPos,
            < 0 => PlayScoreUpdate_StillLosing_OnePos,
            _ => null,
        };
    }
}
