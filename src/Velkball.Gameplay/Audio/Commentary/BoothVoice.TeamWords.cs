/*
 * Offers each team word as a method without parameters, for callers that know exactly which form
 * they want. Each method draws a random clip from one prefix or postfix path and hands it to
 * PlayRandomClip, which queues nothing until the voice is loaded. The User and Comp methods go
 * through ClubOf to learn which club is meant, while the others read the home club, the away club
 * or the vocabulary directly.
 */
namespace Velkball.Gameplay;

// Each team word on its own, in each of its forms.
// csharpier-ignore
public abstract partial class BoothVoice
{
    /// <summary>
    /// Draws from the same clips as PlayHomeTeamCity_Prefix when the user hosts, and as
    /// PlayAwayTeamCity_Prefix otherwise.
    /// </summary>
    public void PlayUserTeamCity_Prefix() => PlayRandomClip(ClubOf(Side.User).City.Prefix);

    public void PlayUserTeamCity_Postfix() => PlayRandomClip(ClubOf(Side.User).City.Postfix);

    public void PlayUserTeamName_Prefix() => PlayRandomClip(ClubOf(Side.User).Name.Prefix);

    public void PlayUserTeamName_Postfix() => PlayRandomClip(ClubOf(Side.User).Name.Postfix);

    public void PlayCompTeamCity_Prefix() => PlayRandomClip(ClubOf(Side.Comp).City.Prefix);

    public void PlayCompTeamCity_Postfix() => PlayRandomClip(ClubOf(Side.Comp).City.Postfix);

    public void PlayCompTeamName_Prefix() => PlayRandomClip(ClubOf(Side.Comp).Name.Prefix);

    public void PlayCompTeamName_Postfix() => PlayRandomClip(ClubOf(Side.Comp).Name.Postfix);

    /// <summary>
    /// Until LoadTeamAudio has run, or if the club has no city prefix recordings, the general
    /// home-team words are drawn instead.
    /// </summary>
    public void PlayHomeTeamCity_Prefix() => PlayRandomClip(HomeTeam.City.Prefix);

    public void PlayHomeTeamCity_Postfix() => PlayRandomClip(HomeTeam.City.Postfix);

    public void PlayHomeTeamName_Prefix() => PlayRandomClip(HomeTeam.Name.Prefix);

    public void PlayHomeTeamName_Postfix() => PlayRandomClip(HomeTeam.Name.Postfix);

    public void PlayAwayTeamCity_Prefix() => PlayRandomClip(AwayTeam.City.Prefix);

    public void PlayAwayTeamCity_Postfix() => PlayRandomClip(AwayTeam.City.Postfix);

    public void PlayAwayTeamName_Prefix() => PlayRandomClip(AwayTeam.Name.Prefix);

    public void PlayAwayTeamName_Postfix() => PlayRandomClip(AwayTeam.Name.Postfix);

    /// <summary>
    /// Names the role alone, without looking up which club has the ball.
    /// </summary>
    public void PlayWord_TheOffense_Prefix() => PlayRandomClip(vocabulary.misc_offense.Prefix);

    public void PlayWord_TheOffense_Postfix() => PlayRandomClip(vocabulary.misc_offense.Postfix);

    public void PlayWord_TheDefense_Prefix() => PlayRandomClip(vocabulary.misc_defense.Prefix);

    public void PlayWord_TheDefense_Postfix() => PlayRandomClip(vocabulary.misc_defense.Postfix);

    /// <summary>
    /// These are the words that HomeTeam falls back on.
    /// </summary>
    public void PlayWord_TheHomeTeam_Prefix() => PlayRandomClip(vocabulary.misc_homeTeam.Prefix);

    public void PlayWord_TheHomeTeam_Postfix() => PlayRandomClip(vocabulary.misc_homeTeam.Postfix);

    public void PlayWord_TheAwayTeam_Prefix() => PlayRandomClip(vocabulary.misc_awayTeam.Prefix);

    public void PlayWord_TheAwayTeam_Postfix() => PlayRandomClip(vocabulary.misc_awayTeam.Postfix);
}
