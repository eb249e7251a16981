/*
 * Closes one drive and sets up the next. ChangePossession records the finished drive, spots the
 * ball for a kickoff or from the other side's direction, and swaps the sides unless a kickoff
 * follows. GiveBallTo and OfferKickoffPlays can also be called on their own to set the roles and
 * the play screens.
 */
namespace Velkball.Gameplay;

// The ball going to the other side, and the kickoff after a score.
public sealed partial class MatchManager
{
    private const float KickoffHash = 0.1f;
    private const int WeatherReportPercent = 50;

    public void ChangePossession(ChangePosType type)
    {
        var stats = Side.Offense.Stats;
        // Must precede both the reset and the swap: one clears the play count, the other changes
        // which side Side.Offense means. A best of 5 and a drive of 8 plays give 8.
        stats.longestDrive = Math.Max(stats.longestDrive, matchStatsManager.currentDrivePlays);
        matchStatsManager.ResetDriveStats();

        if (type == ChangePosType.Kickoff)
            PrepareKickoff();
        else
            TurnSpotAround();

        runningPat = false;
        extendTime = false;
        cameraScript.resetCamera();
        // Before a kickoff the side on offence stays there, because it is the one that kicks.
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

    private void PrepareKickoff()
    {
        ballOnHash = KickoffHash;
        SpotBall(Game.PET_IsSafety() ? Gridiron.SafetyKickSpot : Gridiron.KickoffSpot);
        OfferKickoffPlays();
    }

    private void TurnSpotAround()
    {
        ballOnHash = 0;
        // ballOn is measured in the attacking direction, so the same spot needs a new value for
        // the other side.
        SpotBall(Gridiron.TurnAround(ballOn));
    }

    private static void CommentOnPossession()
    {
        // The dice are rolled only in the first half; the analyst's line follows either way.
        if (TimeManager.IsFirstHalf && Dice.Percent(WeatherReportPercent))
            Commentary.PlayWeatherReportSequence();
        Analyst.PlayChangeOfPossession();
    }
}
