/*
 * Names the values that pass between the rules, the athlete and his state machines. Each parameter
 * is the hash of a text, and that text is the real key: a field can be renamed freely, but a
 * changed text no longer meets whoever sets or reads the parameter under the old one. Several
 * fields differ from their text, such as PlayKind, which hashes PlayType. The hash carries no
 * type, so a reader has to choose Bool, Int or Float to suit the value. The graph's conditions
 * read these through the playhead.
 */
namespace Velkball.Content;

/// <summary>The parameters that the athlete's state machines read, and the cues that his clips raise.</summary>
public static class AthleteSignals
{
    // Set by the rules.
    public static readonly int Speed = Animator.Hash("Speed");
    /// <summary>
    /// A signed float whose sign tells the side of the turn. The graph takes exactly 0 as no turn
    /// at all.
    /// </summary>
    public static readonly int Angle = Animator.Hash("Angle");
    public static readonly int PlayActive = Animator.Hash("PlayActive");
    /// <summary>
    /// Not the same number as AthleteStates.PlayOver: this hashes the bare name, while that one
    /// puts the layer's name in front.
    /// </summary>
    public static readonly int PlayOver = Animator.Hash("PlayOver");
    public static readonly int PlayKind = Animator.Hash("PlayType");
    public static readonly int StanceCode = Animator.Hash("Stance");
    /// <summary>
    /// The graph answers to codes 1 to 6, and only while the play is not active. 0 means no shift.
    /// </summary>
    public static readonly int Shift = Animator.Hash("Shift");
    public static readonly int Audible = Animator.Hash("Audible");
    public static readonly int FormationSlot = Animator.Hash("IndexInFormation");
    public static readonly int OnOffense = Animator.Hash("OnOffense");
    public static readonly int ControlledByUser = Animator.Hash("ControlledByUser");
    public static readonly int HasBall = Animator.Hash("HasBall");
    public static readonly int IsBallThrown = Animator.Hash("IsBallThrown");
    public static readonly int HandBall = Animator.Hash("HandBall");
    public static readonly int HandoffDirection = Animator.Hash("HandoffDirection");
    public static readonly int TakeHandoff = Animator.Hash("TakeHandoff");
    public static readonly int CatchCode = Animator.Hash("CatchType");
    public static readonly int IsBlocking = Animator.Hash("IsBlocking");
    public static readonly int BlockCode = Animator.Hash("BlockType");
    public static readonly int TackleCode = Animator.Hash("TackleType");
    public static readonly int ActionCode = Animator.Hash("RunnerAction");
    public static readonly int IsStrafing = Animator.Hash("IsStrafing");
    /// <summary>
    /// A float of which the strafe uses only the sign: below 0 picks the left clip, and 0 or more
    /// the right.
    /// </summary>
    public static readonly int StrafeRight = Animator.Hash("Right");
    public static readonly int GetUpProne = Animator.Hash("GetUpProne");
    public static readonly int GetUpSupine = Animator.Hash("GetUpSupine");

    // Read by the rules.
    public static readonly int ColliderHeight = Animator.Hash("ColliderHeight");

    // What the athlete notices for himself, before each step.
    public static readonly int Down = Animator.Hash("Down");
    public static readonly int SnapHeld = Animator.Hash("SnapHeld");
    /// <summary>
    /// Keeps a player in his stance after PlayActive has come on, through IsLinedUp.
    /// </summary>
    public static readonly int SlowOffSnap = Animator.Hash("SlowOffSnap");
    public static readonly int ReadsField = Animator.Hash("ReadsField");
    public static readonly int ChasesKick = Animator.Hash("ChasesKick");
    public static readonly int HoldsBall = Animator.Hash("HoldsBall");
    public static readonly int Scored = Animator.Hash("Scored");
    public static readonly int BallGone = Animator.Hash("BallGone");
    public static readonly int Backpedals = Animator.Hash("Backpedals");
    public static readonly int DropsBack = Animator.Hash("DropsBack");
    public static readonly int AtBall = Animator.Hash("AtBall");
    public static readonly int BallIsLow = Animator.Hash("BallIsLow");
    public static readonly int RunnerOnLeft = Animator.Hash("RunnerOnLeft");
    public static readonly int TacklesFromBehind = Animator.Hash("TacklesFromBehind");
    public static readonly int HitLow = Animator.Hash("HitLow");

    // What the state machine remembers, so that it does a thing only once.
    public static readonly int Delivered = Animator.Hash("Delivered");
    public static readonly int SpentCatch = Animator.Hash("SpentCatch");

    /// <summary>
    /// The cues are objects and not hashes, so they cannot stand in for a parameter. HandOff and
    /// Pitch share their names with states in AthleteStates, so code that imports this class
    /// statically has to write the class name to reach the states.
    /// </summary>
    public static readonly Cue Throw = new("ExecuteThrow");
    public static readonly Cue HandOff = new("ExecuteHandoff");
    public static readonly Cue Pitch = new("ExecutePitch");
    public static readonly Cue Kick = new("ExecuteKick");
    public static readonly Cue AllowRotation = new("AllowRotation");
    public static readonly Cue ResetDive = new("ResetDive");
}
