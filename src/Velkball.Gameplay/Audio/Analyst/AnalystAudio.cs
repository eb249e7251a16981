/*
 * Gives the analyst his own way of naming players and teams, and the helpers that the rest of the
 * class speaks through. PlayWords receives the placeholders in a line and turns them into names,
 * cities or a reply from the announcer, leaving the others to the base class. Names are looked up
 * by side and roster index, so both must belong together. Remark frames an optional line with a
 * pause before it and a clearing of the queue after it.
 */
using static Velkball.Gameplay.AnalystClips;
using static Velkball.Gameplay.AudioAddition;

namespace Velkball.Gameplay;

/// <summary>The colour commentator, who explains a play once the announcer has called it.</summary>
public sealed partial class AnalystAudio() : BoothVoice(Root, AnalystClips.Vocabulary)
{
    /// <summary>
    /// Award clips with this number or higher are worded to follow the name, so the order of the
    /// recordings matters.
    /// </summary>
    private const int FirstAwardClipAfterTheName = 11;
    private const float PauseBeforeHisTeam = 0.15f;

    public override void PlayPlayerID(PlayerAI? player, AudioAddition type)
    {
        // A missing player is logged and left unnamed, so the line goes on without him.
        if (player is null)
            Log.Info("Analyst is attempting to name a player when PlayerAI reference is null.");
        else
            PlayPlayerID(player.onUserTeam, player.indexOnTeam, type);
    }

    public void PlayPlayerID(bool userTeam, int indexOnTeam, AudioAddition type)
    {
        var roster = new Side(userTeam).Roster;
        NamePlayer(roster, indexOnTeam, roster.pos[indexOnTeam], type);
    }

    public override void PlayPlayerNameOrNumber(bool userTeam, int indexOnTeam, AudioAddition type)
    {
        // With no recording for the last name, the word "number" is put first, to lead into what
        // PlayPlayer_Name says.
        if (GetLastName(new Side(userTeam).Roster.lastName[indexOnTeam]) is null)
            PlayWord_Number();
        PlayPlayer_Name(userTeam, indexOnTeam, type);
    }

    public void PlayTeamCity_Offense(AudioAddition type) => NameByRole(Side.Offense, type, cityShare: 80);

    public void PlayTeamCity_Defense(AudioAddition type) => NameByRole(Side.Defense, type, cityShare: 80);

    /// <summary>
    /// The word is found by its place in the category, so reordering those clips would change what
    /// is said.
    /// </summary>
    public void PlayWord_Number() => PlayClip(UnrecordedClips.Analyst.misc_nouns, 9);

    public void PlayWord_For() => PlayClip(UnrecordedClips.Analyst.misc_conjunctions, 3);

    public void PlayPlayerOfGameSelection(bool onUserTeam, int indexOnTeam)
    {
        // Drawn once and kept, as the same number decides the order and names the clip. A draw of
        // 10 plays the clip first, and 11 plays it after the name and team.
        var number = stud_player.DrawNumber();
        var namesHimFirst = number >= FirstAwardClipAfterTheName;
        if (!namesHimFirst)
            PlayClip(stud_player, number);
        PlayPlayerID(onUserTeam, indexOnTeam, Prefix);
        Pause(PauseBeforeHisTeam);
        NameSide(new Side(onUserTeam), Postfix);
        if (namesHimFirst)
            PlayClip(stud_player, number);
    }

    public void PlayPlayerOfGameOutro() => PlayLine(stud_finalRemarks);

    protected override void PlayWords(Words words, AudioAddition type, Topic topic)
    {
        // Players are read from the commentary when the words are played, and not from the topic,
        // which is passed on to the base class alone.
        switch (words)
        {
            case Words.BallCarrier:
                PlayPlayerID(commentary.offPlayerReference, type);
                break;
            case Words.Defender:
                PlayPlayerID(commentary.defPlayerReference, type);
                break;
            case Words.OffenseCity:
                PlayTeamCity_Offense(type);
                break;
            case Words.DefenseCity:
                PlayTeamCity_Defense(type);
                break;
            // The replies are spoken by the announcer, which lets a joke pass between the two
            // voices.
            case Words.RainDropReply:
                commentary.announcer.PlayJoke_RainDrop();
                break;
            case Words.OldCarReply:
                commentary.announcer.PlayJoke_OldCar();
                break;
            case Words.FrozenReply:
                commentary.announcer.PlayJoke_SackedFrozen();
                break;
            default:
                base.PlayWords(words, type, topic);
                break;
        }
    }

    private void PlayAfterPause(AudioPath category) => PlayRandomClip(category, CommentaryManager.defaultPauseTime);

    /// <summary>A breath, the line if there is one, and the end of the thought.</summary>
    private void Remark(Action? line)
    {
        // The pause and the clearing happen even when the line is null. The clearing must come
        // last, so that it takes effect after the line.
        Pause();
        line?.Invoke();
        commentary.ClearQueueAfterThis();
    }
}
