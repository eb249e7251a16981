/*
 * Scripts the exchanges between the voices: the pregame intro, the halftime and weather reports,
 * and the player of the game. Each sequence is queued in one go and spoken later, so the order of
 * the calls is the order of speech. The default pauses between turns also mark where a remark
 * ends, which is where ClearQueue stops keeping words. The pregame themes depend on the season
 * week, the weather, the ratings and some dice.
 */
using static Velkball.Gameplay.Broadcast;

namespace Velkball.Gameplay;

// The moments at which the voices take turns.
public sealed partial class CommentaryManager
{
    private const int FirstPlayoffWeek = 17;
    private const int ChampionshipWeek = 19;
    private const int CloseRatingGap = 2;
    private const int LopsidedRatingGap = 13;
    private const int ContenderRating = 86;

    private static bool IsChampionship => Game.IsSeasonMode() && PersistentData.seasonWeek == ChampionshipWeek;
    /// <summary>
    /// Also true in the championship week, since 19 is past 17, so IsChampionship has to be tested
    /// first.
    /// </summary>
    private static bool IsPlayoffGame => Game.IsSeasonMode() && PersistentData.seasonWeek >= FirstPlayoffWeek;
    private static int UserRating => PersistentData.userTeamRatings.FirstOrDefault();
    private static int RatingGap => Math.Abs(UserRating - PersistentData.compTeamRatings.FirstOrDefault());
    /// <summary>
    /// Only the user's rating is held against the contender mark: 87 against 85 counts as close,
    /// but 80 against 80 does not.
    /// </summary>
    private static bool IsCloseMatchup => RatingGap <= CloseRatingGap && UserRating >= ContenderRating;

    public void PlayPregameIntro()
    {
        announcer.PlayPregameGeneric();
        announcer.PlayAnnouncerIntroduction();
        PlayAnalystPreview();
        AddPause();
        announcer.PlayPregameResponseToAnalyst();
        AddPause();
        PlayFinalRemarks();
        ClearQueueAfterThis();
    }

    public void PlayHalftimeReportSequence()
    {
        if (!reporter.playedHalftimeReport)
            GoToTheSideline(reporter.PlayHalftimeReport);
    }

    public void PlayWeatherReportSequence()
    {
        // With nothing to report, the report is marked as done, and later calls skip it for as
        // long as the flag stays set.
        if (!IsRaining && !IsSnowing && !IsWindy)
            reporter.playedWeatherReport = true;
        if (!reporter.playedWeatherReport)
            GoToTheSideline(reporter.PlayWeatherReport);
    }

    /// <summary>Leaves no end marker, because the final score is queued right behind it.</summary>
    public void PlayPlayerOfGame(bool onUserTeam, int indexOnTeam)
    {
        // The remark being spoken keeps its remaining words, so the intro follows a finished
        // sentence.
        ClearQueue();
        announcer.PlayPlayerOfGameIntro();
        AddPause();
        analyst.PlayPlayerOfGameSelection(onUserTeam, indexOnTeam);
        AddPause();
        analyst.PlayPlayerOfGameOutro();
    }

    private void PlayAnalystPreview()
    {
        // A failed roll falls through to the conditions below it. In rain with a rating gap of 15,
        // the rain line comes up 75% of the time, the lopsided one 18.75% and the generic one
        // 6.25%.
        if (IsChampionship)
            analyst.PlayPregameChampionship();
        else if (IsPlayoffGame)
            analyst.PlayPregamePlayoffs();
        else if (IsRaining && Dice.Percent(75))
            analyst.PlayPregameRain();
        else if (IsSnowing && Dice.Percent(75))
            analyst.PlayPregameSnow();
        else if (IsCloseMatchup && Dice.Percent(75))
            analyst.PlayPregameCloseMatchup();
        else if (RatingGap >= LopsidedRatingGap && Dice.Percent(75))
            analyst.PlayPregameLopsidedMatchup();
        else
            analyst.PlayPregameGeneric();
    }

    private void PlayFinalRemarks()
    {
        // The dice are rolled afresh here, so the announcer may close on another theme than the
        // analyst's preview.
        if (IsChampionship)
            announcer.PlayPregameFinalRemarksChampionship();
        else if (IsPlayoffGame)
            announcer.PlayPregameFinalRemarksPlayoffs();
        else if ((IsRaining || IsSnowing) && Dice.Percent(75))
            announcer.PlayPregameFinalRemarksSnowRain();
        else if (IsCloseMatchup && Dice.Percent(50))
            announcer.PlayPregameFinalRemarksCloseMatchup();
        else
            announcer.PlayPregameFinalRemarksGeneric();
    }

    private void GoToTheSideline(Action report)
    {
        // This check comes before the handover because an unloaded reporter queues nothing, and
        // the announcer would be calling down to silence. Leaving here does not touch the played
        // flags, so a later call can still bring the report.
        if (!reporter.isLoaded)
            return;

        announcer.PlayCalldownToReporter();
        AddPause();
        report();
        AddPause();
        announcer.PlayResponseToReporter();
        ClearQueueAfterThis();
    }
}
