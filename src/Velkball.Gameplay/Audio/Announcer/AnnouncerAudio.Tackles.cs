/*
 * Chooses what the announcer says when the ball carrier is brought down, slides or runs out of
 * bounds. PlayTackled is the gate: it drops the call while the booth is talking, then tries kicks,
 * turnovers and safeties before treating the play as one from scrimmage. There the gain, measured
 * from Match.ballOn, separates sacks from ordinary tackles, and PlayTackle may add a yard line or
 * the defender's name.
 */
using static Velkball.Gameplay.AnnouncerClips;
using static Velkball.Gameplay.Broadcast;

namespace Velkball.Gameplay;

// The ball carrier is stopped.
public sealed partial class AnnouncerAudio
{
    private const float SafetySpot = -0.5f;
    private const float ShortRunYards = 3;
    private const float LongRunYards = 12;

    /// <summary>
    /// Falls back to the line of scrimmage when nobody holds the ball, so a spot can be read
    /// without a null check.
    /// </summary>
    private static float HolderSpot => Holder is { } holder ? SpotOf(holder) : Match.ballOn;
    private static bool IsHolderInOwnEndZone => HolderSpot < SafetySpot;

    public void PlayTackled()
    {
        if (IsBusy || Holder is null)
            return;

        // Kicks come first because a returned kick also counts as a turnover and would otherwise
        // get the generic line.
        if (Game.PlayKind.IsKickedAway())
            PlayTackle_AfterKick();
        else if (Game.IsTurnover())
            PlayTackle_Generic();
        else if (IsHolderInOwnEndZone)
            PlayTackle_Safety();
        else
            PlayTackleFromScrimmage(Gridiron.ToYards(HolderSpot - Match.ballOn));
    }

    public void PlayTackle_AfterKick()
    {
        // A kick that its own side recovered had no return, and an end zone has no yard line.
        if (!Game.IsTurnover() || IsInEndZone(HolderSpot))
        {
            PlayTackle_Generic();
            return;
        }

        var distance = Gridiron.ToWholeYards(Math.Abs(caughtKickAtPos - commentary.tackledAtPos));
        PlayLine(playEnd_tackle_afterKick, new(Number: distance, Spot: HolderSpot));
    }

    public void PlayTackle_Safety() => PlayLine(playEnd_tackle_safety, new(commentary.defPlayerReference));

    public void PlayTackle_Sack(float yardsGainedOnPlay) => PlaySack(playEnd_tackle_sack, yardsGainedOnPlay);

    public void PlayTackle_MultipleSacks(float yardsGainedOnPlay) =>
        PlaySack(playEnd_tackle_multipleSacks, yardsGainedOnPlay);

    public void PlayTackle_Generic() => PlayTackle(playEnd_tackle_generic);

    public void PlayTackle_ShortRun() => PlayTackle(playEnd_tackle_shortGainRun);

    public void PlayTackle_LongRun() => PlayTackle(playEnd_tackle_longGainRun);

    /// <summary>
    /// Leaves about 40% of tackles without an addition and splits the rest evenly between yard line
    /// and defender.
    /// </summary>
    public void AddYardlineOrDefender()
    {
        if (!Dice.Percent(60))
            return;

        if (Dice.Percent(50))
            AddYardline();
        else
            PlayByPlayer(commentary.defPlayerReference);
    }

    public void PlayRanOutOfBounds()
    {
        if (IsBusy)
            return;

        PlayLine(playEnd_runOutOfBounds);
        if (Dice.Percent(60))
            AddYardline();
    }

    public void PlayQBSlide() => PlayIfQuiet(UnrecordedClips.Announcer.playEnd_QBSlide);

    private void PlayTackleFromScrimmage(float gain)
    {
        // Stopped within inches of the line, he would be "sacked for a loss of zero".
        var isSack = Game.IsPass() && Maths.RoundToInt(gain) < 0 && Game.BallIsNotThrown();
        if (isSack && Side.Defense.Stats.sacks >= TooMany)
            PlayTackle_MultipleSacks(gain);
        else if (isSack)
            PlayTackle_Sack(gain);
        else if (Dice.Percent(60))
            PlayOrdinaryTackle(gain);
    }

    private void PlayOrdinaryTackle(float gain)
    {
        if ((gain < 0 && Dice.Percent(30)) || !Game.IsRun())
            PlayTackle_Generic();
        else if (gain < ShortRunYards)
            PlayTackle_ShortRun();
        else if (gain > LongRunYards)
            PlayTackle_LongRun();
    }

    private void PlayTackle(AudioPath category)
    {
        PlayLine(category);
        AddYardlineOrDefender();
    }

    /// <summary>
    /// Sends player, distance and spot together, since the clip drawn decides which of them is
    /// spoken; a gain of -6.7 is read as 7.
    /// </summary>
    private void PlaySack(AudioPath category, float gain) =>
        PlayLine(category, new(commentary.defPlayerReference, Maths.RoundToInt(Math.Abs(gain)), HolderSpot));

    private void AddYardline()
    {
        if (Holder is null || IsInEndZone(HolderSpot))
            return;

        PlayRandomYardlinePhrase();
        PlayNumber_Yardline();
    }
}
