/*
 * Follows up the whistle: waits, spots the ball, measures the gain, judges the goal lines, adds
 * the commentary and cleans the play up. TestPlayIsOverDelay starts _PlayIsOver on the scheduler
 * and keeps its handle in playOverSequence so that it can be stopped. The ball is spotted before
 * the comments, because JudgeGoalLines may turn the play into a touchdown that they then report.
 * checkForEnd marks a play already dealt with and ends the sequence early.
 */
namespace Velkball.Gameplay;

public sealed partial class MatchManager
{
    private const float PauseAfterWhistle = 2;
    private const float ReTeeDelay = 1.4f;
    private const int CarrierCommentPercent = 70;

    /// <summary>Nobody scores by fumbling forward: the ball comes back to this far from the goal line.</summary>
    private const float FumbleShortOfGoal = 0.5f;

    private Routine? playOverSequence;

    private static bool CarrierWasStopped => Game.PET_IsTackle() || Game.PET_IsOOB() || Game.PET_IsQBSlide();
    private static bool IsIntermission => Windows.gsw_halftimeButton.IsActive || Windows.gsw_endGameButton.IsActive;

    private IEnumerator<Wait> TestPlayIsOverDelay()
    {
        yield return Wait.RealSeconds(PauseAfterWhistle);
        playOverSequence = Scheduler.Run(_PlayIsOver(), Segment.Frame) ?? playOverSequence;
    }

    private IEnumerator<Wait> _PlayIsOver()
    {
        // One play can be whistled dead twice, and only the first whistle is followed up.
        if (checkForEnd)
            yield break;

        matchStatsManager.CountPlay();
        var fumbledOut = fumbleOccured && Game.PET_IsOOB();
        // A play that ends with no holder, no kick and no fumble out of bounds, such as an
        // incomplete pass, keeps the old line of scrimmage.
        if (Game.BallHolderIsNotNull() || Game.PlayKind.IsKickedAway() || fumbledOut)
            SpotPlay();
        if (Game.PET_IsTackle())
            playersManager.ballHolderAnim?.SetFloat(hash.speedFloat, 0);
        CommentOnPlay();

        while (IsIntermission && !checkForEnd)
            yield return Wait.Frame;
        if (checkForEnd)
            yield break;

        playManager.CleanUpPlay();
        if (turnover)
            fieldObjectsManager.SteadyBallOnTee();

        yield return Wait.Seconds(ReTeeDelay);
        if (!checkForEnd)
            fieldObjectsManager.SteadyBallOnTee();
    }

    private void SpotPlay()
    {
        ballOn = FindSpot();
        // The gain is measured before savedLineOfScrim moves: from 24 to 30 it is 6 field units,
        // turned into whole yards. UpdateStats needs the old line too.
        lastPlayYardsGained = Gridiron.ToWholeYards(ballOn - savedLineOfScrim);
        matchStatsManager.UpdateStats(Game.IsPlayerOneOnOffense(), savedLineOfScrim);
        savedLineOfScrim = ballOn;
        ballOnHash = Math.Clamp(BallPosition.X, -Gridiron.HashMark, Gridiron.HashMark);
        if (Game.PET_IsNotTouchdown())
            JudgeGoalLines();
    }

    /// <summary>
    /// Example for a held ball in bounds: whistled at 30 and now at 28.5, it is spotted at 30 for
    /// the offence, but at 28.5 after a turnover, when the carrier runs towards 0.
    /// </summary>
    private float FindSpot()
    {
        var atWhistle = fieldObjectsManager.tempBallPos;
        if (Game.BallHolderIsNull())
            return fumbleOccured ? ShortOfGoal(atWhistle) : atWhistle;
        if (kickDownedAt is { } recovered)
            return recovered;
        if (Gridiron.IsOutOfBounds(BallPosition.X))
            return atWhistle;

        // Forward progress: a fall after the whistle may gain ground, but never loses any.
        return turnover ? Math.Min(BallPosition.Z, atWhistle) : Math.Max(BallPosition.Z, atWhistle);
    }

    /// <summary>
    /// A fumble at 48.7 comes back to 47.5; after a turnover, one at -1 comes back to 0.5.
    /// </summary>
    private float ShortOfGoal(float z) =>
        turnover
            ? Math.Max(z, Gridiron.OwnGoalLine + FumbleShortOfGoal)
            : Math.Min(z, Gridiron.GoalLine - FumbleShortOfGoal);

    private void JudgeGoalLines()
    {
        // Touchbacks are tested first, since a kick or turnover beyond the far goal line would
        // also meet the touchdown test below.
        if (IsTouchback)
        {
            CallTouchback();
        }
        else if (ballOn > Gridiron.GoalLine || (turnover && ballOn < Gridiron.OwnGoalLine))
        {
            AwardTouchdown();
            StopClockForTouchdown();
            playManager.playEndType = PlayEndType.Touchdown;
        }
    }

    private void CommentOnPlay()
    {
        if (!TimeManager.IsFirstHalf)
            Commentary.PlayHalftimeReportSequence();
        if (!turnover && CarrierWasStopped)
            Announcer.AddPlayEndingAddition();

        // A turnover on a run or pass is reported as such even if it was returned for a touchdown;
        // a fielded kick gets a line here only if it ends in one.
        if (turnover && Game.IsRunOrPass())
            CommentOnTurnover();
        else if (Game.PET_IsTouchdown())
            Analyst.PlayTouchdown();
        else if (!turnover)
            CommentOnGain();
    }

    private void CommentOnTurnover()
    {
        if (fumbleOccured)
            Analyst.PlayFumble();
        else
            Analyst.PlayInterception();
    }

    private static void CommentOnGain()
    {
        if (CarrierWasStopped && Dice.Percent(CarrierCommentPercent))
            Analyst.PlayCommentOnPlay_BallHolder();
        else
            Analyst.PlayCommentOnPlay_DownAndDist();
    }
}
