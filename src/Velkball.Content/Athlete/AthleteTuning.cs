namespace Velkball.Content;

/// <summary>
/// Every figure of the athlete that changes how a match plays. Distances are field units, speeds are units a second at
/// playback 1, and times are clip seconds.
/// </summary>
public static class AthleteTuning
{
    // A pass leads by almost half its length, which a receiver only makes up at this pace.
    public const float RunSpeed = 3.9f;
    public const float SecondsToFullSpeed = 0.15f;
    public const float RunningThreshold = 0.1f;

    // While a punt hangs every man plays at the same pace, and the ball's shadow runs away from a coverage man on the
    // common stride. The gunners, lined up wide and sent first, lengthen theirs to be at the returner as the ball comes
    // down; the rest of the coverage follows at the common stride.
    public const float KickChaseSpeed = 5.5f;

    // Any quicker, and the rush is on a quarterback under centre before his line can lay a hand on it; any slower, and
    // the run blockers reach a defender still crouched in his stance.
    public const int SnapReactionTicks = 11;

    // Nobody can be tackled in mid-throw, so a passer who sprinted from the rush or threw at once would never be sacked.
    public const float PocketSpeed = 1.6f;
    public const float HitchSeconds = 0.35f;

    public const float TackleSpeed = 4.5f;
    public const float StumbleSpeed = 1.5f;
    public const float StumbleSeconds = 0.3f;

    public const float CutSpeed = RunSpeed;
    public const float SpinSpeed = 1.5f;
    public const float DiveSpeed = 4f;
    public const float DiveSeconds = 0.4f;
    public const float LeapHeight = 1.7f;

    public const float DropShiftSpeed = -0.75f;
    public const float PressShiftSpeed = 1.5f;

    public const float ThrowRelease = 0.3f;
    public const float ThrowSeconds = 0.45f;
    public const float ThrowEndSeconds = 0.25f;
    public const float HandOffRelease = 0.15f;
    public const float HandOffSeconds = 0.4f;
    public const float PitchRelease = 0.35f;
    public const float FlipRelease = 0.15f;
    public const float PitchSeconds = 0.6f;
    public const float CatchSeconds = 1.2f;

    public const float PuntContact = 0.6f;
    public const float PuntApproach = 0.6f;

    // A kick off the ground is a run-up and then a swing, which covers another half a unit.
    public const float PlaceKickRunUp = 0.4f;
    public const float LongestKickoffRunUp = 1.1f;
    public const float SwingContact = 0.2f;
    public const float SwingDistance = 0.85f;
    public const float KickEndSeconds = 0.5f;

    public const float Height = 1.2f;
    public const float CatchRadius = 0.36f;
    public const float CatchHeight = 1f;
    public const float HighCatchHeight = 1.3f;
    public const float DivingCatchHeight = 0.6f;

    // Chasers pull up 0.3 short of a loose ball, which a bare capsule would never touch.
    public const float PickUpRadius = 0.35f;
    public const float PickUpHeight = 0.2f;

    // A blocker's hands find the man in front of him from about 0.6 of a unit, root to root; with less, run
    // blockers brushed past the defenders they were sent to and left them free in the backfield.
    public const float BufferRadius = 0.36f;
    public const float AreaRadius = 0.45f;

    public const int Agility = 65;
}
