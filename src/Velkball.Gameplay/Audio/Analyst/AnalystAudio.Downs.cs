/*
 * Explains what the play just ended did to the chase for a first down. The entry method picks one
 * branch for a conversion and another for falling short, and Remark speaks whatever line comes
 * back. Both branches read the down and the yards to go as they stood before the play, so they
 * must run before the match moves on to the next down. Many middling results give null, and then
 * no line is spoken.
 */
using static Velkball.Gameplay.Broadcast;

namespace Velkball.Gameplay;

// What a play means for the next down.
public sealed partial class AnalystAudio
{
    private const float ThirdAndShort = 4;
    private const float ThirdAndLong = 12;
    private const float FewYards = 5;
    private const float SecondAndLongAhead = 10.5f;
    private const float ThirdAndLongAhead = 13;
    private const float SecondDownShotYards = 20;
    private const float ThirdDownShotYards = 15;
    private const float DeepInOwnTerritory = 15;
    private const int FourthQuarter = 4;

    private static float YardsToGo => FieldObjectsManager.instance.yardsToGo;
    /// <summary>
    /// A pass that was caught by the offence: neither intercepted or lost, nor incomplete.
    /// </summary>
    private static bool WasCompleted => WasPassThrown && !Game.IsTurnover() && !Game.PET_IsIncomplete();

    public void PlayCommentOnPlay_DownAndDist()
    {
        // No down follows a try or a safety.
        if (!Game.IsRunOrPass() || Dice.Percent(20) || Game.IsRunningPAT() || Game.PET_IsSafety())
            return;

        Remark(commentary.GotFirstDownOnPlay() ? FirstDownLine() : ShortOfTheMarkerLine());
    }

    /// <summary>
    /// Third and 2 gets the third-and-short line at 80 in 100. If that roll fails, or on second
    /// down, the line depends only on pass or run.
    /// </summary>
    private Action? FirstDownLine() =>
        Match.down switch
        {
            4 => PlayFourthDownConv_Success,
            1 when Dice.Percent(80) => PlayWasFirstDown_GotFirstDown,
            3 when YardsToGo < ThirdAndShort && Dice.Percent(80) => PlayWasThirdShort_GotFirstDown,
            3 when YardsToGo > ThirdAndLong && Dice.Percent(80) => PlayWasThirdLong_GotFirstDown,
            _ when WasCompleted => PlayGotFirstDown_Pass,
            _ => WasPassThrown ? null : PlayGotFirstDown_Run,
        };

    private Action? ShortOfTheMarkerLine()
    {
        var gained = commentary.GetYardsGained();
        // Left is what the next down will need. First and 10 with 6 gained leaves 4, which is
        // short; 1 lost leaves 11, which is long; 2 gained leaves 8, which gets no line. The deep
        // miss must come before the short third down, as an incompletion on second and 3 also
        // leaves 3.
        return (Match.down, Left: YardsToGo - gained) switch
        {
            (1, < FewYards) => PlayComingUp_SecondShort,
            (1, > SecondAndLongAhead) => PlayComingUp_SecondLong,
            (2, _) when MissedDeep(SecondDownShotYards) && YardsToGo < FewYards => PlayWasSecondShort_IncDeep,
            (2, < FewYards) => PlayComingUp_ThirdShort,
            (2, > ThirdAndLongAhead) => IsProtectingLead() ? PlayComingUp_ThirdLong_OwnTerr : PlayComingUp_ThirdLong,
            (3, _) => FailedThirdDownLine(gained),
            (4, _) => PlayFourthDownConv_Failed,
            _ => null,
        };
    }

    /// <summary>
    /// Runs and completions under 5 yards are taken first, even when they lost ground, so the loss
    /// line is left for plays that were neither.
    /// </summary>
    private Action? FailedThirdDownLine(float gained) =>
        gained switch
        {
            < FewYards when Game.IsRun() => PlayWasThirdLong_ShortRun,
            < FewYards when WasCompleted => PlayWasThirdLong_ShortPass,
            _ when MissedDeep(ThirdDownShotYards) && !Match.ballScript.passDropped => PlayWasThirdLong_IncDeep,
            < 0 => PlayWasThirdDown_LossOnPlay,
            _ => null,
        };

    private static bool MissedDeep(float yards) =>
        WasPassThrown && Game.PET_IsIncomplete() && PlayersManager.instance.passDistanceInYards > yards;

    /// <summary>
    /// Holds in the first three quarters, with the offence ahead and the ball short of the 15.
    /// </summary>
    private static bool IsProtectingLead() =>
        Side.Offense.Lead > 0 && Match.ballOn < DeepInOwnTerritory && TimeManager.quarter < FourthQuarter;
}
