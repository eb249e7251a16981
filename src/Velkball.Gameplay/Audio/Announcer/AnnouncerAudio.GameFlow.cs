/*
 * Calls timeouts, quarter ends, score changes and the end of the game by playing lines, pauses and
 * numbers in the order they should be heard. PlayScore is the shared tail: a quarter's standings,
 * a score update and the final score can each end in it. Leader decides whose number comes first,
 * and ScoreUpdateLines picks the wording from the scorer's lead.
 */
using static Velkball.Gameplay.AnnouncerClips;
using static Velkball.Gameplay.AudioAddition;

namespace Velkball.Gameplay;

// Timeouts, quarters and the score.
public sealed partial class AnnouncerAudio
{
    private const float PauseBetweenScores = 0.05f;
    private const float PauseBeforeFinalScore = 0.2f;

    /// <summary>
    /// In a tie this is the user's opponent; both scores are then equal, so the order they are read
    /// in makes no difference.
    /// </summary>
    private static Side Leader => new(Side.User.Lead > 0);

    /// <summary>
    /// The count is what remains after this timeout, so 2 means that the first has just been
    /// called.
    /// </summary>
    public void PlayCallingTimeout(bool userTeam, int timeOutsLeft)
    {
        PlayCity(new Side(userTeam), Prefix);
        PlayLine(
            timeOutsLeft switch
            {
                2 => Dice.Percent(75) ? callingTimeoutFirst : callingTimeoutGeneric,
                1 => Dice.Percent(75) ? callingTimeoutSecond : callingTimeoutGeneric,
                _ => callingTimeoutThird,
            }
        );
    }

    public void PlayScore()
    {
        PlayNumber(Leader.Stats.score, Postfix);
        Pause(PauseBetweenScores);
        PlayNumber(Leader.Opponent.Stats.score, Postfix);
    }

    public void PlayEndOfQuarter()
    {
        commentary.ClearQueue();
        // Only quarters 1 to 3 have a line of their own; after any other the standings still
        // follow.
        if (EndOfQuarterLines() is { } lines)
            PlayLine(lines);
        Pause();
        PlayStandings();
        commentary.ClearQueueAfterThis();
    }

    public void PlayScoreUpdate(bool defenseScored, int score)
    {
        var scorer = defenseScored ? Side.Defense : Side.Offense;
        Pause();
        if (ScoreUpdateLines(scorer.Lead, ScoreKind.Points(score)) is not { } lines)
            return;

        PlayCity(scorer, Prefix);
        PlayLine(lines);
        PlayScore();
    }

    public void PlayEndOfGame()
    {
        Pause();
        PlayLine(endGameOutro);
        Pause();
        PlayFinalScore_Generic();
        Pause();
        PlayLine(endGameFinalRemarks);
    }

    public void PlayFinalScore_Generic()
    {
        // A tie has no winner to name, so it keeps to the lines that name nobody.
        var clips = Side.User.Lead == 0 ? endGameGenericScore.Bands[0].First - 1 : endGameGenericScore.count;
        PlayLine(endGameGenericScore, Dice.Range(1, clips + 1), default);
        Pause(PauseBeforeFinalScore);
        PlayScore();
    }

    private static AudioPath? EndOfQuarterLines() =>
        TimeManager.quarter switch
        {
            1 => endOfQuarter1,
            2 => endOfQuarter2,
            3 => endOfQuarter3,
            _ => null,
        };

    private void PlayStandings()
    {
        // The leader has at least as many points as the other side, so a zero here means 0-0.
        if (Leader.Stats.score == 0)
        {
            PlayLine(endOfQuarterScoreZero);
            return;
        }

        var isTied = Leader.Lead == 0;
        if (!isTied)
            NameSide(Leader, Prefix);
        PlayLine(isTied ? endOfQuarterTied : endOfQuarterOneTeamWinning);
        PlayScore();
    }

    /// <summary>
    /// The lead already includes the new points. After a touchdown worth 6, a lead of 9 was 3
    /// before and is extended, while a lead of 6 or less was a tie or a deficit and is taken. A
    /// score that only ties the game gives null, and PlayScoreUpdate then skips the numbers too.
    /// </summary>
    private AudioPath? ScoreUpdateLines(int lead, int points) =>
        lead switch
        {
            _ when Claim(ref playedFirstScoreUpdate) => scoreUpdate_FirstScore,
            _ when lead > points => scoreUpdate_ExtendsLead,
            > 0 => scoreUpdate_TakesLead,
            < 0 => scoreUpdate_StillLosing,
            _ => null,
        };

    private void AnswerJoke(int reply)
    {
        Pause();
        PlayClip(jokeResponses, reply);
    }
}
