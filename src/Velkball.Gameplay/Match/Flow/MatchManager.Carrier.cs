namespace Velkball.Gameplay;

// The calls that depend on where the carrier is.
public sealed partial class MatchManager
{
    private void WatchCarrier()
    {
        if (playersManager.Carrier is not { } carrier)
            return;
        ballScript.trans.LocalPosition = Vector3.Zero;
        ballScript.trans.LocalRotation = Quaternion.Identity;

        var at = carrier.trans.Position;
        if (Gridiron.IsOutOfBounds(at.X))
        {
            EndPlay(PlayEndType.OOB);
            Announcer.PlayRanOutOfBounds();
        }
        else if (at.Z < -Gridiron.EndZoneDepth || (Game.IsKickoff() && at.Z > Gridiron.GoalPosts))
        {
            EndPlay(PlayEndType.OOB);
        }

        // Crossing the goal line and the sideline in one stride counts.
        if (turnover ? at.Z <= Gridiron.OwnGoalLine : at.Z >= Gridiron.GoalLine)
            CallTouchdown();
    }

    private void CallTouchdown()
    {
        if (turnover && Game.IsPlayerOneOnDefense())
            AchievementManager.Earn(Achievement.ReturnTouchdown);
        AwardTouchdown();
        EndPlay(PlayEndType.Touchdown);
        var scorer = turnover ? Side.Defense : Side.Offense;
        if (soundOn && scorer.IsHome)
            AudioManager.self.qbAudio.PlayCrowdCheer();
    }

    /// <summary>Announces and credits the score. The points themselves go up with the clean-up.</summary>
    private void AwardTouchdown()
    {
        if (runningPat)
        {
            ShowMessageScript.self.ShowMessage("2PT GOOD");
            Announcer.PlayMadeTwoPoint();
            return;
        }
        if (!turnover)
            matchStatsManager.CreditTouchdown();
        ShowMessageScript.self.ShowMessage("TOUCHDOWN");
        Announcer.PlayTouchdown();
    }
}
