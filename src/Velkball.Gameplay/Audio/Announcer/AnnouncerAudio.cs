/*
 * Holds the announcer's shared tools: saying numbers, yard lines and player names, and turning a
 * Words value from the clip catalogue into speech. PlayWords overrides the base voice for the
 * words that need a number, a spot or a city and hands the rest back to it. IsBusy, PlayIfQuiet
 * and Interrupt decide whether a line is dropped or cuts in. Field positions stay raw z values
 * until YardlineOf converts them, and LoadTeamAudio has to run before stadiumLocation refers to
 * the home team.
 */
using static Velkball.Gameplay.AnnouncerClips;
using static Velkball.Gameplay.AudioAddition;
using static Velkball.Gameplay.Broadcast;

namespace Velkball.Gameplay;

/// <summary>The play-by-play voice, who calls things as they happen.</summary>
public sealed partial class AnnouncerAudio() : BoothVoice(Root, AnnouncerClips.Vocabulary)
{
    private const float SilenceAfterOrdinal = 0.07f;

    private AudioPath? stadiumLocation;

    /// <summary>Most calls are only worth making at once, so they are dropped while anybody is talking.</summary>
    private static bool IsBusy => commentary.IsPlaying();

    public override void LoadTeamAudio()
    {
        base.LoadTeamAudio();
        stadiumLocation = LoadFolder(ClubFolders.HomeTeam.Stadium);
        playedFirstKickoff = false;
    }

    public override void ResetCommentVariables()
    {
        base.ResetCommentVariables();
        playedCommentOnShift = false;
    }

    public override void PlayPlayerID(PlayerAI? player, AudioAddition type)
    {
        if (player is not null)
            NamePlayer(new Side(player.onUserTeam).Roster, player.indexOnTeam, player.formationPosition, type);
    }

    public void PlayByPlayer(PlayerAI? player)
    {
        if (player is null)
            return;

        // The surname is looked up before anything is said because the lead-in differs: "by
        // number" before a jersey number, plain "by" before a name.
        if (GetLastName(player.lastName) is null)
        {
            PlayWord_ByNumber();
            PlayNumber(player.number, Postfix);
            return;
        }
        PlayWord_By();
        PlaySurname(player.lastName);
    }

    public override void PlayNumber(int number, AudioAddition type)
    {
        // Zero has its own word, and numbers below zero or above the vocabulary's highest are left
        // unsaid; PlayWords relies on that by passing -1 for a missing player.
        if (number == 0)
            PlayWord_Nothing();
        else if (number is > 0 and <= Vocabulary.HighestNumber)
            base.PlayNumber(number, type);
    }

    /// <summary>
    /// The number is itself the clip index, so 3 plays the third clip of numbers_ordinal.
    /// </summary>
    public void PlayNumber_Ordinal(int number) => PlayClip(numbers_ordinal, number, SilenceAfterOrdinal);

    public void PlayNumber_Yardline(float zPositionOnField)
    {
        PlayNumber(YardlineOf(zPositionOnField), Postfix);
        if (Dice.Percent(50))
            PlayWord_Yardline();
    }

    public void PlayNumber_Yardline()
    {
        if (Holder is { } holder)
            PlayNumber_Yardline(SpotOf(holder));
    }

    /// <summary>Leads into a yard line, usually in a way that tells whether the play went forward or back.</summary>
    public void PlayRandomYardlinePhrase()
    {
        var direction = commentary.DetermineGainOrLoss();
        var wording = Roll();
        // A quarter of the time the direction is dropped: a gain with wording 30 is normally "up
        // at the", but then becomes "around the".
        if (direction != 0 && !Dice.Percent(75))
            direction = 0;

        Action phrase = (direction, wording) switch
        {
            (> 0, < 50) => PlayWord_UpAtThe,
            (> 0, _) => PlayWord_UpNearThe,
            (< 0, < 50) => PlayWord_BackAtThe,
            (< 0, _) => PlayWord_BackNearThe,
            (_, < 20) => PlayWord_CloseToThe,
            (_, < 40) => PlayWord_AroundThe,
            _ => PlayWord_AtThe,
        };
        phrase();
    }

    protected override void PlayWords(Words words, AudioAddition type, Topic topic)
    {
        switch (words)
        {
            case Words.JerseyNumber:
                PlayNumber(topic.Player?.number ?? -1, type);
                break;
            case Words.Number:
                PlayNumber(topic.Number, type);
                break;
            case Words.Ordinal:
                PlayNumber_Ordinal(topic.Number);
                break;
            case Words.YardsOut:
                PlayNumber(topic.Number, type);
                PlayWord_YardsOut();
                break;
            case Words.Yardline:
                PlayNumber_Yardline(topic.Spot);
                break;
            case Words.AtTheYardline:
                PlayWord_AtThe();
                PlayNumber_Yardline(topic.Spot);
                break;
            case Words.OffenseOrQuarterback:
                base.PlayWords(Dice.Percent(60) ? Words.Offense : Words.Quarterback, type, topic);
                break;
            case Words.OffenseCity:
                PlayCity(Side.Offense, type);
                break;
            case Words.KickingSide:
                // The kicking team is the offense here, and the prefix form is used whatever type
                // the clip asked for.
                PlayTeamID_Offense(Prefix);
                break;
            case Words.WinningCity:
                PlayCity(Leader, type);
                break;
            default:
                base.PlayWords(words, type, topic);
                break;
        }
    }

    private static float SpotOf(PlayerAI player) => player.Transform.Position.Z;

    private static int YardlineOf(float spot) => FieldObjectsManager.GetYardlineFromZPos(spot);

    /// <summary>
    /// A negative yard line is how GetYardlineFromZPos marks a spot in an end zone.
    /// </summary>
    private static bool IsInEndZone(float spot) => YardlineOf(spot) < 0;

    private void PlayIfQuiet(AudioPath category, Topic topic = default)
    {
        if (!IsBusy)
            PlayLine(category, topic);
    }

    /// <summary>
    /// Cuts off the clip in progress first and skips the IsBusy test, so the line is not dropped.
    /// </summary>
    private void Interrupt(AudioPath category, Topic topic = default)
    {
        commentary.StopCurrentClip();
        PlayLine(category, topic);
    }
}
