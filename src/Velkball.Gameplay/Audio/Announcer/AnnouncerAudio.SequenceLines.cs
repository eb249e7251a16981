/*
 * Holds the announcer's part in the pregame talk, the exchanges with the reporter and the analyst,
 * and the replies to jokes. Each method plays a single turn and knows nothing of the others, so
 * the order of a conversation is up to the caller.
 */
using static Velkball.Gameplay.AnnouncerClips;

namespace Velkball.Gameplay;

// The announcer's side of his conversations with the analyst and the reporter.
// csharpier-ignore
public sealed partial class AnnouncerAudio
{
    public void PlayPregameGeneric() =>
        PlayLine(stadiumLocation is { IsEmpty: false } ? stadiumLocation : pregame_generic);

    public void PlayAnnouncerIntroduction() => PlayLine(pregame_announcerIntro);

    public void PlayPregameResponseToAnalyst() => PlayLine(pregame_responseToAnalyst);

    public void PlayPregameFinalRemarksGeneric() => PlayLine(pregame_final_generic);

    public void PlayPregameFinalRemarksSnowRain() => PlayLine(pregame_final_snowRain);

    public void PlayPregameFinalRemarksCloseMatchup() => PlayLine(pregame_final_closeMatch);

    public void PlayPregameFinalRemarksPlayoffs() => PlayLine(pregame_final_playoffs);

    public void PlayPregameFinalRemarksChampionship() => PlayLine(pregame_final_championship);

    public void PlayPregameFinalRemarksStarPlayer() => PlayLine(UnrecordedClips.Announcer.pregame_final_starPlayer);

    public void PlayPregameFinalRemarksSeasonGame() =>
        PlayClip(UnrecordedClips.Announcer.pregame_final_seasonGame, PersistentData.seasonWeek);

    public void PlayCalldownToReporter() => PlayLine(calldownToReporter);

    public void PlayResponseToReporter() => PlayLine(responseToReporter);

    /// <summary>
    /// The fourth quarter's clips are used here, as EndOfQuarterLines has no entry for that
    /// quarter.
    /// </summary>
    public void PlayPlayerOfGameIntro() => PlayLine(endOfQuarter4);

    /// <summary>
    /// The number is the clip within jokeResponses, so the replies must keep their recorded order
    /// to match the jokes.
    /// </summary>
    public void PlayJoke_RainDrop() => AnswerJoke(1);

    public void PlayJoke_IGotIt() => AnswerJoke(2);

    public void PlayJoke_OldCar() => AnswerJoke(3);

    public void PlayJoke_SackedFrozen() => AnswerJoke(4);

    public void PlayJoke_BadJoke() => AnswerJoke(5);
}
