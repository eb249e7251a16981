namespace Velkball.Gameplay;

public sealed partial class PlayManager
{
    /// <summary>Moves the match on by one down, first down, score or change of possession.</summary>
    /// <returns>Whether a kickoff comes next.</returns>
    private bool ApplyRules()
    {
        var match = matchManager;
        var downPlayed = match.NextDown();
        // A kickoff that its own side recovers starts a series where they fell on it, as does any ball that the offence
        // took back from the defence.
        if ((Game.IsKickoff() || match.regained) && !match.turnover)
            fieldObjectsManager.SetFirstDown();
        if (!match.turnover && match.ballOn < Gridiron.OwnGoalLine)
        {
            ScoreSafety();
            return true;
        }

        MoveChains(downPlayed);
        if (match.turnover && Game.PET_IsTouchdown())
            match.GiveBallTo(Side.Defense);
        else if (!match.turnover && (Game.IsKickoff() || match.regained))
            match.GiveBallTo(Side.Offense);

        if (match.runningPat || Game.PET_IsMadeFG())
        {
            FinishScoringDrive();
            return true;
        }
        if (Game.PET_IsTouchdown())
            ScoreTouchdown();
        else
            ChangeHandsIfDue();
        return false;
    }

    private void ScoreSafety()
    {
        matchManager.AddScore(Points.Safety);
        playEndType = PlayEndType.Safety;
        TimeManager.StopClock(ClockStop.Safety);
        matchManager.ChangePossession(ChangePosType.Kickoff);
    }

    private static void MoveChains(int downPlayed)
    {
        var madeLine = matchManager.ballOn > matchManager.firstDown;
        if (downPlayed == 3 && Game.IsNotTurnover() && (madeLine || Game.PET_IsTouchdown()))
            Side.Offense.Stats.thirdDownSuc++;
        if (!madeLine)
            return;
        matchStatsManager.driveFirstDowns++;
        fieldObjectsManager.SetFirstDown();
    }

    /// <summary>After a field goal or any try. Kicked points went up while the ball was still in the air.</summary>
    private static void FinishScoringDrive()
    {
        if (Game.PET_IsTouchdown())
            matchManager.AddScore(Points.TwoPointTry);
        matchManager.ChangePossession(ChangePosType.Kickoff);
    }

    private static void ScoreTouchdown()
    {
        matchManager.AddScore(Points.Touchdown);
        matchManager.runningPat = true;
        matchManager.ballOnHash = 0;
        matchManager.SpotBall(Gridiron.KickedTrySpot);
        fieldObjectsManager.SetGoalToGo();
    }

    private static void ChangeHandsIfDue()
    {
        if (matchManager.regained)
            return;
        var outOfDowns = matchManager.down > 4;
        if (outOfDowns && Game.IsRunOrPass())
            Commentary.announcer.PlayFailedFourthDown();
        if (outOfDowns || Game.IsTurnover() || Game.IsPunt() || Game.IsFG())
            matchManager.ChangePossession(ChangePosType.AtPos);
    }
}
