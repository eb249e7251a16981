/*
 * Calls how a play ended and what follows from it. The pass results compete for a single verdict
 * through ClaimPassVerdict, so a pass is called caught, dropped, deflected or incomplete only
 * once. Touchdowns interrupt, while AddPlayEndingAddition may add the yards gained or the next
 * down after an ordinary play. The penalty lines name the side that was wronged before its choice.
 */
using static Velkball.Gameplay.AnnouncerClips;
using static Velkball.Gameplay.Broadcast;
using Unrecorded = Velkball.Gameplay.UnrecordedClips.Announcer;

namespace Velkball.Gameplay;

// What a play came to: an incompletion, a score, a gain or the next down.
public sealed partial class AnnouncerAudio
{
    private const float ShortGainYards = 3.5f;

    // A tipped ball may yet be caught, so he watches it for a moment before calling it.
    private static readonly Wait _deflectedPassDelay = Wait.Seconds(0.75f);

    /// <summary>
    /// Judged by where the pass was aimed: a catch short of the goal line that is run in does not
    /// count.
    /// </summary>
    private static bool WasThrownIntoEndZone => WasPassThrown && PassDestination.Z > Gridiron.GoalLine;

    public void PlayIncompletePass()
    {
        if (ClaimPassVerdict())
            PlayLine(playEnd_inc_generic);
    }

    public void PlayDroppedPass()
    {
        if (ClaimPassVerdict())
            PlayLine(playEnd_inc_dropped);
    }

    public void PlayDeflectedPass()
    {
        // The flag is only read here. The routine claims the verdict after its wait, which leaves
        // a catch in the meantime free to take it.
        if (!playedCommentOnPass)
            StartRoutine(CallDeflectionUnlessCaught());
    }

    public void PlayTouchdown()
    {
        // A dive comes before the pass test, so a diving catch in the end zone gets a diving or
        // running line and not the passing one.
        if (Holder is { isDiving: true })
            Interrupt(Dice.Percent(80) ? playEnd_touchdown_diving : playEnd_touchdown_running);
        else if (WasThrownIntoEndZone)
            Interrupt(playEnd_touchdown_passing);
        else
            Interrupt(Dice.Percent(50) ? playEnd_touchdown_running : playEnd_touchdown_generic);
    }

    public void PlayMadeTwoPoint() =>
        PlayLine(WasThrownIntoEndZone ? playEnd_madeTwoPoint_Pass : playEnd_madeTwoPoint_Run);

    public void PlayFailedTwoPoint() => PlayLine(playEnd_addition_failedTwoPoint);

    public void PlayFailedFourthDown() => PlayLine(playEnd_addition_failedFourthDown);

    public void AddPlayEndingAddition()
    {
        // One play in four that could have had an addition goes without.
        if (!Game.IsRunOrPass() || IsHolderInOwnEndZone || Game.IsRunningPAT() || Dice.Percent(25))
            return;

        var gained = commentary.GetYardsGained();
        var wholeYards = Maths.RoundToInt(gained);
        if (wholeYards <= 0 || !Dice.Percent(50))
            NextDownLine()?.Invoke();
        else if (gained > ShortGainYards || Dice.Percent(40))
            PlayAddition_GenericGain(wholeYards);
        else
            PlayAddition_ShortGain();
    }

    public void PlayAddition_FirstDown() => PlayLine(playEnd_addition_firstDown);

    public void PlayAddition_SecondDown() => PlayLine(playEnd_addition_secondDown);

    public void PlayAddition_ThirdDown() => PlayLine(playEnd_addition_thirdDown);

    public void PlayAddition_FourthDown() => PlayLine(playEnd_addition_fourthDown);

    public void PlayAddition_ShortGain() => PlayLine(playEnd_addition_shortGain);

    public void PlayAddition_ShortLoss() => PlayLine(playEnd_addition_shortLoss);

    public void PlayAddition_GenericGain(int yardsGained) =>
        PlayLine(playEnd_addition_genericGain, new(Number: yardsGained));

    /// <summary>
    /// A loss may come in as a negative number, but it is spoken without a sign: -6 is read as 6.
    /// </summary>
    public void PlayAddition_GenericLoss(int yardsGained) =>
        PlayLine(playEnd_addition_genericLoss, new(Number: Math.Abs(yardsGained)));

    public void PlayFlagThrown() => PlayLine(Unrecorded.penalty_flagThrown);

    public void PlayFlagAfterPlay() => PlayLine(Unrecorded.penalty_afterPlay);

    public void PlayEndAddition_Penalty() => PlayLine(Unrecorded.penalty_playEndAddition);

    public void PlayDeclinePenalty() => PlayChoiceOnPenalty(Unrecorded.penalty_declining);

    public void PlayAcceptPenalty() => PlayChoiceOnPenalty(Unrecorded.penalty_accepting);

    /// <summary>
    /// Match.down still holds the down just played, so 1 leads to the second down line. A first
    /// down gained on the play overrides the count, and a fourth down without one gives null.
    /// </summary>
    private Action? NextDownLine() =>
        Match.down switch
        {
            _ when commentary.GotFirstDownOnPlay() => PlayAddition_FirstDown,
            1 => PlayAddition_SecondDown,
            2 => PlayAddition_ThirdDown,
            3 => PlayAddition_FourthDown,
            _ => null,
        };

    private IEnumerator<Wait> CallDeflectionUnlessCaught()
    {
        yield return _deflectedPassDelay;
        // If another call took the verdict during the wait, both the announcer and the analyst
        // stay out of it.
        if (!ClaimPassVerdict())
            yield break;

        PlayLine(playEnd_inc_deflected, new(commentary.defPlayerReference));
        commentary.analyst.PlayDeflectedPass();
    }

    private void PlayChoiceOnPenalty(AudioPath category)
    {
        // The choice belongs to the side that was not penalised, so a foul by the offense names
        // the defense.
        var wrongedSide = PenaltyManager.instance.penaltyOnTheOffense ? Words.Defense : Words.Offense;
        PlayWords(wrongedSide, AudioAddition.Prefix, default);
        PlayLine(category);
    }
}
