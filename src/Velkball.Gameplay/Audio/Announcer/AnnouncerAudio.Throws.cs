/*
 * Describes a pass while it is in the air, from the destination that PlayersManager holds.
 * PlayCommentOnPass names the kind of throw and then, on a roll, where it is heading. The choosing
 * methods return an Action instead of playing anything, and null means the description does not
 * fit, so LocationLine can chain them with ?? and end at the generic line. Depth is in yards from
 * Match.ballOn, while the sideways limits are compared with raw field positions.
 */
namespace Velkball.Gameplay;

// A pass in the air: what kind it is, and then where it is going.
public sealed partial class AnnouncerAudio
{
    private const float BombYards = 25;
    private const float DeepYards = 19;
    private const float ShortYards = 3;
    private const float MiddleOfField = 4.5f;
    private const float NearSideline = 9;
    private const float ThrownAway = 15;
    private const float JustPastTheMarker = 4;

    private static Vector3 PassDestination => PlayersManager.instance.passDestination;
    private static float PassDepth => Gridiron.ToYards(PassDestination.Z - Match.ballOn);

    public void PlayCommentOnPass()
    {
        if (Dice.Percent(20) || IsBusy)
            return;

        var tellsKind = Dice.Percent(75);
        // A throw aimed behind the line of scrimmage is called a screen, and it gets a location
        // whatever its width.
        if (tellsKind && PassDepth < 0)
        {
            PlayThrowType_ScreenPass();
            PlayThrowLocation_Generic();
            return;
        }

        ThrowTypeLine(tellsKind)();
        if (Dice.Percent(60) && Math.Abs(PassDestination.X) <= ThrownAway)
            LocationLine()();
    }

    public void PlayThrowLocation_Generic() =>
        ByLane(
            PlayThrowLocation_Sideline_Generic,
            PlayThrowLocation_Left_Generic,
            PlayThrowLocation_Center_Generic,
            PlayThrowLocation_Right_Generic
        )();

    public bool IsThrowToSideline() => Math.Abs(PassDestination.X) >= NearSideline;

    /// <summary>
    /// The bounds are exclusive so the lanes do not overlap: -9 belongs to the sideline and -4.5 to
    /// the centre.
    /// </summary>
    public bool IsThrowToLeftSide() => PassDestination.X is > -NearSideline and < -MiddleOfField;

    public bool IsThrowToCenter() => Math.Abs(PassDestination.X) <= MiddleOfField;

    public bool IsThrowToRightSide() => PassDestination.X is > MiddleOfField and < NearSideline;

    public bool IsThrowToFirstDownMarker() =>
        FieldObjectsManager.instance.firstDownLine.IsActive
        && PassDestination.Z - Match.firstDown is > 0 and < JustPastTheMarker;

    private Action ThrowTypeLine(bool tellsKind)
    {
        if (tellsKind && PassDepth > BombYards)
            return PlayThrowType_DeepPass;
        return tellsKind && PlayersManager.instance.bulletPass ? PlayThrowType_Bullet : PlayThrowType_Generic;
    }

    /// <summary>Several things can be true of one throw, and he does not always notice the same one first.</summary>
    private Action LocationLine() =>
        Dice.Range(0, 3) switch
        {
            0 => EndZoneLine() ?? MarkerLine() ?? DepthLine(),
            1 => DepthLine() ?? EndZoneLine() ?? MarkerLine(),
            _ => MarkerLine() ?? (Dice.Percent(50) ? null : EndZoneLine() ?? DepthLine()),
        } ?? PlayThrowLocation_Generic;

    private Action? MarkerLine() => IsThrowToFirstDownMarker() ? PlayThrowLocation_FirstDown : null;

    /// <summary>
    /// Arms are tried in order: on or short of the goal line gives null, a failed 75% roll gives
    /// the generic line, and only then does X pick a side.
    /// </summary>
    private Action? EndZoneLine() =>
        PassDestination.X switch
        {
            _ when PassDestination.Z <= Gridiron.GoalLine => null,
            _ when !Dice.Percent(75) => PlayThrowLocation_EndZone_Generic,
            < -MiddleOfField => PlayThrowLocation_EndZone_Left,
            > MiddleOfField => PlayThrowLocation_EndZone_Right,
            _ => PlayThrowLocation_EndZone_Center,
        };

    private Action? DepthLine() =>
        PassDepth switch
        {
            > DeepYards when Dice.Percent(75) => ByLane(
                PlayThrowLocation_Deep_Sideline,
                PlayThrowLocation_Deep_Left,
                PlayThrowLocation_Deep_Center,
                PlayThrowLocation_Deep_Right
            ),
            > DeepYards => PlayThrowLocation_Deep_Generic,
            < ShortYards when Dice.Percent(75) => ByLane(
                PlayThrowLocation_Short_Sideline,
                PlayThrowLocation_Left_Flat,
                PlayThrowLocation_Short_Center,
                PlayThrowLocation_Right_Flat
            ),
            < ShortYards => PlayThrowLocation_Short_Generic,
            _ => null,
        };

    private Action ByLane(Action sideline, Action left, Action centre, Action right) =>
        IsThrowToSideline() ? sideline
        : IsThrowToLeftSide() ? left
        : IsThrowToRightSide() ? right
        : centre;
}
