/*
 * Fills the time before the snap with a remark on the chosen play, and notes changes made at the
 * line. PlayCommentAfterPlaySelection makes one roll for the subject and tries KickingLine first;
 * null from there means an ordinary play, which goes to ScrimmageLine and on to the formation, the
 * drive, the defense or the down. The selectors return delegates and play nothing themselves, and
 * a null from the last of them means silence. Shifts share playedCommentOnShift, while audibles
 * and hot routes clear the queue first.
 */
using static Velkball.Gameplay.AnnouncerClips;
using static Velkball.Gameplay.Broadcast;

namespace Velkball.Gameplay;

// Between the play call and the snap.
public sealed partial class AnnouncerAudio
{
    /// <summary>
    /// Yards to the goal line, not the length of the kick: 31 here is a 48-yard try once the 17
    /// extra yards are added.
    /// </summary>
    private const int LongFieldGoalYardline = 31;
    private const int ShortFieldGoalYardline = 14;
    /// <summary>
    /// Whole yards still to go; 4 to 12 count as neither long nor short.
    /// </summary>
    private const int LongYardage = 13;
    private const int ShortYardage = 3;
    private const int NickelBacks = 5;

    private bool playedCommentOnShift;

    private static int DrivePlays => MatchStatsManager.instance.currentDrivePlays;

    public void PlayCommentAfterPlaySelection()
    {
        if (!isLoaded || IsBusy || Dice.Percent(40))
            return;

        // An offensive play must have been saved by now, and for an ordinary play ScrimmageLine
        // needs a defensive one as well.
        var formation = PlayManager.instance.savedOffPlay!.GetFormation();
        var subject = Roll();
        var line = KickingLine(formation, subject) ?? ScrimmageLine(formation, subject);
        line?.Invoke();
    }

    public void BeforePlay_PlayFirstPlayOfDrive() => PlayLine(beforePlay_firstPlayOfDrive, new(Spot: Match.ballOn));

    public void BeforePlay_PlayXPlayOfDrive()
    {
        // The count holds the plays already run, so 4 makes the coming one the fifth. Past the
        // last recorded ordinal nothing is said.
        var play = DrivePlays + 1;
        if (play <= numbers_ordinal.count)
            PlayLine(beforePlay_playOfTheDrive, new(Number: play));
    }

    public void BeforePlay_AudibleSelection() => NoticeChangeAtTheLine(beforePlay_audible);

    public void BeforePlay_HotRouteSelection() => NoticeChangeAtTheLine(beforePlay_hotRoute);

    public void BeforePlay_ShiftDefensiveLine() => NoticeShift(beforePlay_shiftingDLine);

    public void BeforePlay_ShiftLinebackers() => NoticeShift(beforePlay_shiftingLB);

    public void BeforePlay_ShiftingDB_Back() => NoticeShift(beforePlay_shiftingDBBack);

    public void BeforePlay_ShiftingDB_Up() => NoticeShift(beforePlay_shiftingDBUp);

    private Action? KickingLine(FormationPositions formation, int subject)
    {
        var plays = Plays.self;
        // The try after a touchdown is settled first, or its kick would be called as a field goal.
        // Any formation but the field goal one then means a two-point attempt.
        if (Game.IsRunningPAT())
            return formation == plays.fieldGoalForm ? BeforePlay_ExtraPointSelection : BeforePlay_TwoPointConvSelection;
        if (formation == plays.fieldGoalForm)
            return FieldGoalLine(subject);
        if (formation == plays.puntForm)
            return BeforePlay_PuntSelection;
        if (formation == plays.kickoffForm)
            return BeforePlay_KickoffSelection;
        return formation == plays.onsideKickForm ? BeforePlay_OnsideKickSelection : null;
    }

    private Action FieldGoalLine(int subject)
    {
        // Counted to the far goal line, so that a kick from a side's own ten is never called a short one.
        var yardline = Gridiron.ToWholeYards(Gridiron.GoalLine - Match.ballOn);
        // A subject under 35 gives the generic line at any distance, and so does any spot from 15
        // to 30 yards out.
        return (subject, yardline) switch
        {
            (>= 35, >= LongFieldGoalYardline) => BeforePlay_FGSelection_Long,
            (>= 35, <= ShortFieldGoalYardline) => BeforePlay_FGSelection_Short,
            _ => BeforePlay_FGSelection_Generic,
        };
    }

    private Action? ScrimmageLine(FormationPositions formation, int subject)
    {
        var defensiveBacks = PlayManager.instance.savedDefPlay!.GetFormation().GetDefensiveBacksInFormation();
        // The order matters, as the ranges overlap. On the first play of a drive every subject
        // under 75 goes to that fact. Later, 5 gives the play count, 20 the formation, and 45 the
        // defensive backs if there are at least five; with four backs, 45 falls through to the
        // down and distance.
        return subject switch
        {
            < 75 when DrivePlays == 0 => BeforePlay_PlayFirstPlayOfDrive,
            < 10 => BeforePlay_PlayXPlayOfDrive,
            < 40 => FormationLine(formation),
            < 50 when defensiveBacks == NickelBacks => BeforePlay_PlayFiveDefensiveBacks,
            < 50 when defensiveBacks > NickelBacks => BeforePlay_PlaySixDefensiveBacks,
            _ => DownAndDistanceLine(),
        };
    }

    private Action? FormationLine(FormationPositions formation)
    {
        var receivers = formation.GetReceiversInFormation();
        var backs = formation.GetBacksInFormation();
        var (left, right) = (formation.IsTELeft(), formation.IsTERight());
        // A flipped play is mirrored on the field, so the tight end's side must be swapped before
        // it is named.
        if (Side.Offense.Playbook.playFlipped)
            (left, right) = (right, left);

        // An arm whose guard fails passes the roll on: 10 with no receivers but two backs gives
        // the backs line, and 60 without a tight end gives the quarterback's position.
        return Roll() switch
        {
            < 25 when receivers > 0 => ReceiversLine(receivers),
            < 50 when backs > 0 => BacksLine(backs),
            < 80 when left && right => BeforePlay_PlayDoubleTESet,
            < 80 when left => BeforePlay_PlayTELeft,
            < 80 when right => BeforePlay_PlayTERight,
            _ => formation.IsQBUnderCenter() ? BeforePlay_PlayUnderCenter : BeforePlay_PlayShotgunSet,
        };
    }

    /// <summary>
    /// A count without a recording, such as 1, gives null, and the remark is dropped with no other
    /// subject tried.
    /// </summary>
    private Action? ReceiversLine(int receivers) =>
        receivers switch
        {
            2 => BeforePlay_PlayTwoReceiverSet,
            3 => BeforePlay_PlayThreeReceiverSet,
            4 => BeforePlay_PlayFourReceiverSet,
            5 => BeforePlay_PlayFiveReceiverSet,
            _ => null,
        };

    private Action? BacksLine(int backs) =>
        backs switch
        {
            1 => BeforePlay_PlayOneBackSet,
            2 => BeforePlay_PlayTwoBackSet,
            3 => BeforePlay_PlayThreeBackSet,
            _ => null,
        };

    private Action DownAndDistanceLine()
    {
        var field = FieldObjectsManager.instance;
        // Without an active first down line, the goal line is the only target left.
        var goalToGo = !field.firstDownLine.IsActive;
        // The distance is rounded before it is compared, so third and 3.4 counts as short and
        // third and 12.6 as long. First down ignores the distance, and goal to go comes before it
        // on the other downs.
        return (Match.down, Maths.RoundToInt(field.yardsToGo)) switch
        {
            (1, _) => goalToGo ? BeforePlay_FirstDown_Goal : BeforePlay_FirstDown_Generic,
            (2, _) when goalToGo => BeforePlay_SecondDown_Goal,
            (2, >= LongYardage) => BeforePlay_SecondDown_Long,
            (2, <= ShortYardage) => BeforePlay_SecondDown_Short,
            (2, _) => BeforePlay_SecondDown_Generic,
            (3, _) when goalToGo => BeforePlay_ThirdDown_Goal,
            (3, >= LongYardage) => BeforePlay_ThirdDown_Long,
            (3, <= ShortYardage) => BeforePlay_ThirdDown_Short,
            (3, _) => BeforePlay_ThirdDown_Generic,
            _ when goalToGo => BeforePlay_FourthDown_Goal,
            (_, >= LongYardage) => BeforePlay_FourthDown_Long,
            (_, <= ShortYardage) => BeforePlay_FourthDown_Short,
            _ => BeforePlay_FourthDown_Generic,
        };
    }

    private void NoticeChangeAtTheLine(AudioPath category)
    {
        // Remarks queued for the old play call may no longer fit, so they are dropped before the
        // change is mentioned.
        commentary.ClearQueue();
        Pause();
        PlayLine(category);
    }

    /// <summary>The first shift of a play uses up the chance, whether or not it gets a mention.</summary>
    private void NoticeShift(AudioPath category)
    {
        // The busy test stands before the claim, so a shift made while he is talking leaves the
        // chance for a later one.
        if (!IsBusy && Claim(ref playedCommentOnShift) && Dice.Percent(30))
            PlayLine(category);
    }
}
