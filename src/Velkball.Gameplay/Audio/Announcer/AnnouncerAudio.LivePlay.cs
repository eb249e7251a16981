/*
 * Comments on the ball while the play is live. Routine moments pass through PlayUnlessSilent,
 * which drops a share of them, while a fumble or an interception goes to Interrupt. PlayHandoff
 * picks a delegate from TossLine or HandoffLine, and the chosen line ends in PlayHandoffType,
 * which adds the runner.
 */
using static Velkball.Gameplay.AnnouncerClips;
using static Velkball.Gameplay.Broadcast;

namespace Velkball.Gameplay;

// While the ball is being carried.
public sealed partial class AnnouncerAudio
{
    public void PlayQBDroppingBack() => PlayUnlessSilent(activePlay_QBDroppingBack, silence: 30);

    public void PlayQBInPocket() => PlayUnlessSilent(activePlay_QBInPocket, silence: 30);

    public void PlayQBScrambling() => PlayLine(activePlay_QBScrambling);

    public void PlayBlitz() => PlayUnlessSilent(activePlay_blitz, silence: 50);

    public void PlayBrokenTackle() => PlayUnlessSilent(activePlay_TackleBroken, silence: 40);

    /// <summary>
    /// At 100 percent silence the line is held back every time; a lower figure would let it
    /// through.
    /// </summary>
    public void PlayDiving() => PlayUnlessSilent(UnrecordedClips.Announcer.activePlay_diving, silence: 100);

    public void PlayFumble() => Interrupt(activePlay_fumble);

    public void PlayInterception(PlayerAI defender) => Interrupt(activePlay_interception, new(defender));

    public void PlayCompletedPass()
    {
        // The claim comes before the silence roll, so a catch that passes without comment still
        // uses up the verdict on this pass.
        if (ClaimPassVerdict())
            PlayUnlessSilent(activePlay_compPassGeneric, silence: 15, new(Holder));
    }

    public void PlayHandoff(bool toss)
    {
        if (Dice.Percent(25))
            return;

        var line = toss ? TossLine() : HandoffLine();
        line();
    }

    /// <summary>
    /// The runner is read from PlayManager at this moment, so the hand-off target must already be
    /// set.
    /// </summary>
    public void PlayHandoffType(AudioPath audioPath) => PlayLine(audioPath, new(PlayManager.instance.handOffTarget));

    public void PlayTossType(AudioPath audioPath) => PlayHandoffType(audioPath);

    /// <summary>
    /// A runner who is not a back gets the generic line whatever the roll. A roll of 60 gives weak
    /// or strong if the formation has a strong side, and left or right if not.
    /// </summary>
    private Action HandoffLine() =>
        Roll() switch
        {
            _ when !commentary.IsRunnerABack() => PlayHandoff_Generic,
            < 25 => PlayHandoff_Generic,
            < 50 => commentary.IsHandoffToLeftSide() ? PlayHandoff_Left : PlayHandoff_Right,
            < 75 when commentary.HasStrongSide() => commentary.IsHandoffToWeakSide()
                ? PlayHandoff_Weak
                : PlayHandoff_Strong,
            < 75 => commentary.IsHandoffToLeftSide() ? PlayHandoff_Left : PlayHandoff_Right,
            _ => commentary.IsRunAimedInside() ? PlayHandoff_Inside : PlayHandoff_Outside,
        };

    /// <summary>
    /// Follows HandoffLine with other shares: a roll of 50 gives a side, and a roll of 80 gives
    /// weak or strong, or a side again when there is no strong side.
    /// </summary>
    private Action TossLine() =>
        Roll() switch
        {
            _ when !commentary.IsRunnerABack() => PlayToss_Generic,
            < 30 => PlayToss_Generic,
            < 65 => commentary.IsHandoffToLeftSide() ? PlayToss_Left : PlayToss_Right,
            _ when commentary.HasStrongSide() => commentary.IsHandoffToWeakSide() ? PlayToss_Weak : PlayToss_Strong,
            _ => commentary.IsHandoffToLeftSide() ? PlayToss_Left : PlayToss_Right,
        };

    /// <summary>Calling every one of these would wear thin, so a share of them, in percent, passes in silence.</summary>
    private void PlayUnlessSilent(AudioPath category, int silence, Topic topic = default)
    {
        // A silence of 30 lets 70 percent of the calls through to PlayIfQuiet.
        if (!Dice.Percent(silence))
            PlayIfQuiet(category, topic);
    }
}
