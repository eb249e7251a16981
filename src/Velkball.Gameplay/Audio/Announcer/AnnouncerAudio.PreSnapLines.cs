/*
 * Gives each remark before the snap a method of its own that plays one clip category. Most take no
 * parameters, because the selectors for kicks, formations and downs return them as a plain Action
 * for PlayCommentAfterPlaySelection to invoke. The motion lines differ in taking the player they
 * speak of. None of them checks the game situation or whether the announcer is busy, so that is
 * left to the caller.
 */
using static Velkball.Gameplay.AnnouncerClips;

namespace Velkball.Gameplay;

// One operation for each thing that the announcer can say before the snap.
// csharpier-ignore
public sealed partial class AnnouncerAudio
{
    public void BeforePlay_ExtraPointSelection() => PlayLine(beforePlay_extraPointSelect);

    /// <summary>
    /// Chosen for any formation other than the field goal one while a try after a touchdown is
    /// being run.
    /// </summary>
    public void BeforePlay_TwoPointConvSelection() => PlayLine(beforePlay_twoPointSelect);

    /// <summary>
    /// Also covers a long or short kick when the subject roll is under 35.
    /// </summary>
    public void BeforePlay_FGSelection_Generic() => PlayLine(beforePlay_FGSelectGeneric);

    public void BeforePlay_FGSelection_Long() => PlayLine(beforePlay_FGSelectLong);

    public void BeforePlay_FGSelection_Short() => PlayLine(beforePlay_FGSelectShort);

    public void BeforePlay_PuntSelection() => PlayLine(beforePlay_puntSelect);

    public void BeforePlay_KickoffSelection() => PlayLine(beforePlay_kickoffSelect);

    public void BeforePlay_OnsideKickSelection() => PlayLine(beforePlay_onsideKickSelect);

    /// <summary>
    /// The receiver lines start at two, and ReceiversLine has to return null for a count that has
    /// no method here.
    /// </summary>
    public void BeforePlay_PlayTwoReceiverSet() => PlayLine(beforePlay_twoReceiverSet);

    public void BeforePlay_PlayThreeReceiverSet() => PlayLine(beforePlay_threeReceiverSet);

    public void BeforePlay_PlayFourReceiverSet() => PlayLine(beforePlay_fourRecSet);

    public void BeforePlay_PlayFiveReceiverSet() => PlayLine(beforePlay_fiveRecSet);

    public void BeforePlay_PlayOneBackSet() => PlayLine(beforePlay_oneBackSet);

    public void BeforePlay_PlayTwoBackSet() => PlayLine(beforePlay_twoBackSet);

    public void BeforePlay_PlayThreeBackSet() => PlayLine(beforePlay_threeBackSet);

    /// <summary>
    /// Needs a tight end on both sides; FormationLine tests for this before either single side,
    /// which would otherwise match first.
    /// </summary>
    public void BeforePlay_PlayDoubleTESet() => PlayLine(beforePlay_doubleTESet);

    /// <summary>
    /// Left and right are meant after a flipped play has been mirrored, not as the formation was
    /// drawn up.
    /// </summary>
    public void BeforePlay_PlayTELeft() => PlayLine(beforePlay_TELeft);

    public void BeforePlay_PlayTERight() => PlayLine(beforePlay_TERight);

    public void BeforePlay_PlayUnderCenter() => PlayLine(beforePlay_underCenterSet);

    /// <summary>
    /// The fallback for a quarterback who is not under center.
    /// </summary>
    public void BeforePlay_PlayShotgunSet() => PlayLine(beforePlay_shotgunSet);

    public void BeforePlay_PlayFiveDefensiveBacks() => PlayLine(beforePlay_fiveDBSet);

    /// <summary>
    /// ScrimmageLine picks this for any count above five, so seven backs get it too.
    /// </summary>
    public void BeforePlay_PlaySixDefensiveBacks() => PlayLine(beforePlay_sixDBSet);

    /// <summary>
    /// First down has no long or short line, as its distance is not looked at.
    /// </summary>
    public void BeforePlay_FirstDown_Generic() => PlayLine(beforePlay_firstDownGeneric);

    public void BeforePlay_FirstDown_Goal() => PlayLine(beforePlay_FirstDownGoal);

    public void BeforePlay_SecondDown_Generic() => PlayLine(beforePlay_secondDownGeneric);

    /// <summary>
    /// On second, third and fourth down the goal line takes precedence over the long and short
    /// ones: second and goal from the 2 is called here.
    /// </summary>
    public void BeforePlay_SecondDown_Goal() => PlayLine(beforePlay_secondDownGoal);

    public void BeforePlay_SecondDown_Long() => PlayLine(beforePlay_secondDownLong);

    public void BeforePlay_SecondDown_Short() => PlayLine(beforePlay_secondDownShort);

    public void BeforePlay_ThirdDown_Generic() => PlayLine(beforePlay_thirdDownGeneric);

    public void BeforePlay_ThirdDown_Goal() => PlayLine(beforePlay_thirdDownGoal);

    public void BeforePlay_ThirdDown_Long() => PlayLine(beforePlay_thirdDownLong);

    public void BeforePlay_ThirdDown_Short() => PlayLine(beforePlay_thirdDownShort);

    /// <summary>
    /// The fourth down lines also serve as the fallback of DownAndDistanceLine, for any down that
    /// is not 1, 2 or 3.
    /// </summary>
    public void BeforePlay_FourthDown_Generic() => PlayLine(beforePlay_fourthDownGeneric);

    public void BeforePlay_FourthDown_Goal() => PlayLine(beforePlay_fourthDownGoal);

    public void BeforePlay_FourthDown_Long() => PlayLine(beforePlay_fourthDownLong);

    public void BeforePlay_FourthDown_Short() => PlayLine(beforePlay_fourthDownShort);

    /// <summary>
    /// The motion lines pass the player as the topic and draw on UnrecordedClips, so they do not
    /// fit the parameterless delegates of the selectors.
    /// </summary>
    public void BeforePlay_Motion_Generic(PlayerAI player) =>
        PlayLine(UnrecordedClips.Announcer.beforePlay_motionGeneric, new(player));

    public void BeforePlay_Motion_Left(PlayerAI player) =>
        PlayLine(UnrecordedClips.Announcer.beforePlay_motionLeft, new(player));

    public void BeforePlay_Motion_Right(PlayerAI player) =>
        PlayLine(UnrecordedClips.Announcer.beforePlay_motionRight, new(player));
}
