namespace Velkball.Gameplay;

public sealed partial class MatchManager
{
    /// <summary>A lead of more than this makes the computer ease off, or try harder.</summary>
    private const int CloseGameMargin = 7;
    private const int MaxDifficultyDrift = 5;
    private const float KickoffHash = 0.1f;
    private const int WeatherReportPercent = 50;

    /// <summary>A kickoff has died inside the field, or was fumbled, so the kicker did not put it out.</summary>
    private bool KickoffStayedInBounds => fumbleOccured || looseTicks >= LooseBallLimit;

    /// <param name="amt">One of <see cref="Points"/>.</param>
    public void AddScore(int amt)
    {
        bool safety = amt == Points.Safety;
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

    public void ChangePossession(ChangePosType type)
    {
        var stats = Side.Offense.Stats;
        stats.longestDrive = Math.Max(stats.longestDrive, matchStatsManager.currentDrivePlays);
        matchStatsManager.ResetDriveStats();

        if (type == ChangePosType.Kickoff)
            PrepareKickoff();
        else
            TurnSpotAround();

        runningPat = false;
        extendTime = false;
        cameraScript.resetCamera();
        if (type != ChangePosType.Kickoff)
            GiveBallTo(Side.Defense);
        fieldObjectsManager.SetFirstDown();
        Windows.UpdatePopupDriveStats();

        if (type != ChangePosType.Kickoff && Game.PET_IsNotSafety())
            CommentOnPossession();
    }

    /// <summary>Puts a side on offence and turns the play-call screens to match.</summary>
    public void GiveBallTo(Side side)
    {
        SetCurrentMatchState(side.IsUser ? MatchState.UserOnOffense : MatchState.UserOnDefense);
        if (side.HasSeat)
            side.Playbook.SetToOffense();
        if (side.Opponent.HasSeat)
            side.Opponent.Playbook.SetToDefense();
    }

    /// <summary>Opens the kickoff plays for the side on offence, and the returns for the other.</summary>
    public void OfferKickoffPlays()
    {
        Offer(Side.User);
        if (Side.Comp.HasSeat)
            Offer(Side.Comp);

        static void Offer(Side side)
        {
            if (side.IsOnOffense)
                side.Playbook.ForceKickoffPlays();
            else
                side.Playbook.ForceKickReturnPlays();
        }
    }

    private void KeepGameClose(int points)
    {
        int lead = Side.User.Lead;
        bool driftHasWorked = (dynamicDif > 0 && lead > 0) || (dynamicDif < 0 && lead < 0 && difficulty >= 2);
        if (driftHasWorked)
            DriftDifficulty(-dynamicDif);

        if (points < Points.FieldGoal || difficulty < 1 || Side.Offense.Lead <= CloseGameMargin)
            return;
        int step = Game.IsPlayerOneOnOffense() ? -1 : 1;
        if (Math.Abs(dynamicDif + step) <= MaxDifficultyDrift)
            DriftDifficulty(step);
    }

    private void DriftDifficulty(int step)
    {
        dynamicDif += step;
        difficulty += step;
    }

    private void PrepareKickoff()
    {
        ballOnHash = KickoffHash;
        SpotBall(Game.PET_IsSafety() ? Gridiron.SafetyKickSpot : Gridiron.KickoffSpot);
        OfferKickoffPlays();
    }

    private void TurnSpotAround()
    {
        ballOnHash = 0;
        SpotBall(Gridiron.TurnAround(ballOn));
        if (Game.IsNotKickoff() || !Game.PET_IsOOB())
            return;

        if (playersManager.Carrier is { } returner)
        {
            if (returner.trans.Position.Z > Gridiron.GoalLine)
                SpotBall(Gridiron.TouchbackSpot);
        }
        else if (!KickoffStayedInBounds)
        {
            SpotBall(Gridiron.KickoffSpot);
        }
    }

    private static void CommentOnPossession()
    {
        if (TimeManager.IsFirstHalf && Dice.Percent(WeatherReportPercent))
            Commentary.PlayWeatherReportSequence();
        Analyst.PlayChangeOfPossession();
    }
}
