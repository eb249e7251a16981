/*
 * Gives each throw, hand-off, toss and kickoff call a method of its own that plays one clip
 * category. Throws need no subject, hand-offs and tosses go through PlayHandoffType or
 * PlayTossType to attach the runner, and most kickoff lines are handed the kicker. The choice
 * between them is made elsewhere: HandoffLine, TossLine and KickoffLine return these methods as
 * delegates, so their signatures must stay in step with what those selectors return.
 */
using static Velkball.Gameplay.AnnouncerClips;

namespace Velkball.Gameplay;

// One operation for each way to describe a throw, a hand-off or a kick.
// csharpier-ignore
public sealed partial class AnnouncerAudio
{
    /// <summary>
    /// The throw lines do not call ClaimPassVerdict, so the catch or the incompletion can still be
    /// called after any of them.
    /// </summary>
    public void PlayThrowType_DeepPass() => PlayLine(activePlay_ThrowTypeDeep);

    public void PlayThrowType_ScreenPass() => PlayLine(activePlay_ThrowTypeScreen);

    public void PlayThrowType_Bullet() => PlayLine(activePlay_ThrowTypeBullet);

    public void PlayThrowType_Generic() => PlayLine(activePlay_ThrowTypeGeneric);

    /// <summary>
    /// This category comes from UnrecordedClips, unlike the other throw types, which use
    /// AnnouncerClips.
    /// </summary>
    public void PlayThrowType_Lob() => PlayLine(UnrecordedClips.Announcer.activePlay_ThrowTypeLob);

    /// <summary>
    /// The location lines describe where the ball is headed and take no topic, so they pass on
    /// neither passer nor receiver.
    /// </summary>
    public void PlayThrowLocation_FirstDown() => PlayLine(activePlay_ThrowFirstDown);

    public void PlayThrowLocation_EndZone_Left() => PlayLine(activePlay_ThrowEndzoneLeft);

    public void PlayThrowLocation_EndZone_Right() => PlayLine(activePlay_ThrowEndzoneRight);

    public void PlayThrowLocation_EndZone_Center() => PlayLine(activePlay_ThrowEndzoneCenter);

    public void PlayThrowLocation_EndZone_Generic() => PlayLine(activePlay_ThrowEndzoneGeneric);

    public void PlayThrowLocation_Deep_Sideline() => PlayLine(activePlay_ThrowDeepSideline);

    public void PlayThrowLocation_Deep_Left() => PlayLine(activePlay_ThrowDeepLeft);

    public void PlayThrowLocation_Deep_Center() => PlayLine(activePlay_ThrowDeepCenter);

    public void PlayThrowLocation_Deep_Right() => PlayLine(activePlay_ThrowDeepRight);

    public void PlayThrowLocation_Deep_Generic() => PlayLine(activePlay_ThrowDeepGeneric);

    /// <summary>
    /// Drawn from UnrecordedClips, unlike the other deep locations.
    /// </summary>
    public void PlayThrowLocation_Deep_Endzone() => PlayLine(UnrecordedClips.Announcer.activePlay_ThrowDeepEndzone);

    public void PlayThrowLocation_Short_Sideline() => PlayLine(activePlay_ThrowShortSideline);

    public void PlayThrowLocation_Left_Flat() => PlayLine(activePlay_ThrowLeftFlat);

    public void PlayThrowLocation_Short_Center() => PlayLine(activePlay_ThrowShortCenter);

    public void PlayThrowLocation_Right_Flat() => PlayLine(activePlay_ThrowRightFlat);

    public void PlayThrowLocation_Short_Generic() => PlayLine(activePlay_ThrowShortGeneric);

    public void PlayThrowLocation_Sideline_Generic() => PlayLine(activePlay_ThrowSidelineGeneric);

    public void PlayThrowLocation_Left_Generic() => PlayLine(activePlay_ThrowLeftGeneric);

    public void PlayThrowLocation_Center_Generic() => PlayLine(activePlay_ThrowCenterGeneric);

    public void PlayThrowLocation_Right_Generic() => PlayLine(activePlay_ThrowRightGeneric);

    /// <summary>
    /// The hand-off lines take no parameters so that HandoffLine can return them as a plain Action;
    /// PlayHandoffType looks up the runner when the line is played.
    /// </summary>
    public void PlayHandoff_Generic() => PlayHandoffType(activePlay_QBHandoffGeneric);

    public void PlayHandoff_Left() => PlayHandoffType(activePlay_QBHandoffLeft);

    public void PlayHandoff_Right() => PlayHandoffType(activePlay_QBHandoffRight);

    /// <summary>
    /// HandoffLine offers the weak and strong lines only if the formation has a strong side;
    /// otherwise it turns to left and right.
    /// </summary>
    public void PlayHandoff_Weak() => PlayHandoffType(activePlay_QBHandoffWeak);

    public void PlayHandoff_Strong() => PlayHandoffType(activePlay_QBHandoffStrong);

    public void PlayHandoff_Inside() => PlayHandoffType(activePlay_QBHandoffInside);

    public void PlayHandoff_Outside() => PlayHandoffType(activePlay_QBHandoffOutside);

    /// <summary>
    /// The toss lines mirror the hand-off ones for TossLine, but there is no inside or outside
    /// pair.
    /// </summary>
    public void PlayToss_Generic() => PlayTossType(activePlay_QBTossGeneric);

    public void PlayToss_Left() => PlayTossType(activePlay_QBTossLeft);

    public void PlayToss_Right() => PlayTossType(activePlay_QBTossRight);

    public void PlayToss_Weak() => PlayTossType(activePlay_QBTossWeak);

    public void PlayToss_Strong() => PlayTossType(activePlay_QBTossStrong);

    public void PlayPlayAction() => PlayLine(UnrecordedClips.Announcer.activePlay_playAction);

    /// <summary>
    /// The five lines that take a kicker match the Action&lt;PlayerAI&gt; of KickoffLine. They do
    /// not check IsBusy themselves; PlayKickoffKicked has done so before it calls one.
    /// </summary>
    public void PlayKickoff_Squib(PlayerAI kicker) => PlayLine(activePlay_kickoffSquib, new(kicker));

    /// <summary>
    /// Left means a landing spot with a negative X, as KickoffLine tests it.
    /// </summary>
    public void PlayKickoff_Left(PlayerAI kicker) => PlayLine(activePlay_kickoffLeft, new(kicker));

    public void PlayKickoff_Right(PlayerAI kicker) => PlayLine(activePlay_kickoffRight, new(kicker));

    public void PlayKickoff_Short(PlayerAI kicker) => PlayLine(activePlay_kickoffShort, new(kicker));

    public void PlayKickoff_Endzone(PlayerAI kicker) => PlayLine(activePlay_kickoffEndzone, new(kicker));

    /// <summary>
    /// PlayCommentAfterCameraFlip calls this only after a turnover, and it names no player.
    /// </summary>
    public void PlayOnsideKickNotSuccessful() => PlayLine(activePlay_kickoffOnsideNotRec);
}
