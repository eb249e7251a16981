/*
 * Plays single connecting words and team cities that other calls string into sentences. Each word
 * is a clip number, counted from 1, on a shared tape, so putting a tape in another order changes
 * what is said without any error here.
 */
using static Velkball.Gameplay.AnnouncerClips;
using static Velkball.Gameplay.AudioAddition;

namespace Velkball.Gameplay;

// The small words that join a sentence. Each has a fixed place on its tape.
// csharpier-ignore
public sealed partial class AnnouncerAudio
{
    public void PlayWord_AtThe() => PlayClip(misc_prepositions, 3);

    public void PlayWord_AroundThe() => PlayClip(misc_prepositions, 6);

    public void PlayWord_CloseToThe() => PlayClip(misc_prepositions, 7);

    public void PlayWord_BackAtThe() => PlayClip(misc_prepositions, 8);

    public void PlayWord_UpAtThe() => PlayClip(misc_prepositions, 9);

    public void PlayWord_UpNearThe() => PlayClip(misc_prepositions, 10);

    public void PlayWord_BackNearThe() => PlayClip(misc_prepositions, 11);

    /// <summary>
    /// For a player whose surname has no recording; PlayWord_By leads into the surname itself.
    /// </summary>
    public void PlayWord_ByNumber() => PlayClip(misc_prepositions, 12);

    public void PlayWord_By() => PlayClip(misc_prepositions, 13);

    public void PlayWord_Yardline() => PlayClip(misc_nouns, 2);

    public void PlayWord_Number() => PlayClip(misc_nouns, 9);

    public void PlayWord_For() => PlayClip(UnrecordedClips.Announcer.misc_conjunctions, 3);

    public void PlayWord_YardsOut() => PlayClip(misc_phrases, 5);

    /// <summary>
    /// PlayNumber uses this for zero, in place of a number clip.
    /// </summary>
    public void PlayWord_Nothing() => PlayClip(numbers_misc, 1);

    public void PlayOffensiveTeamCity_Prefix() => PlayCity(Side.Offense, Prefix);

    public void PlayOffensiveTeamCity_Postfix() => PlayCity(Side.Offense, Postfix);

    public void PlayDefensiveTeamCity_Prefix() => PlayCity(Side.Defense, Prefix);

    public void PlayDefensiveTeamCity_Postfix() => PlayCity(Side.Defense, Postfix);
}
