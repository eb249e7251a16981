/*
 * Gives the match one shared table of animator hashes, so that callers such as PlayerAI pass ints
 * instead of strings. The fields form two groups: states, which go through State and get a layer
 * prefix, and parameters, which are hashed by their bare name. Field initialisers fill the table
 * while the component is constructed, before OnCreate offers it through self. The strings are the
 * real keys and must agree with the animator's own names; the field names are free to differ.
 */
namespace Velkball.Gameplay;

/// <summary>The animator states and parameters that the match speaks of, each hashed once.</summary>
public sealed class HashIDs : Component
{
    public readonly int linemanBeforePlayState = State("LinemanBeforePlay");
    public readonly int locomotionState = State("Locomotion");
    public readonly int qbBeforePlayState = State("QBBeforePlay");
    public readonly int qbDropBackState = State("QBDropBack");
    public readonly int qbHasBallIdleState = State("QBHasBallIdle");
    public readonly int qbThrowState = State("QBThrow");
    public readonly int qbThrowEndState = State("QBThrowEnd");
    public readonly int idleState = State("Idle");
    public readonly int divingCatchState = State("DivingCatch");
    public readonly int runningHighCatchState = State("RunningHighCatch");
    public readonly int lowCatchState = State("LowCatch");
    public readonly int midCatchState = State("MidCatch");
    /// <summary>
    /// The key here is HighCatch, so a search of the animator for the field's name finds nothing.
    /// </summary>
    public readonly int jumpCatchState = State("HighCatch");
    public readonly int tackleState = State("Tackle");
    /// <summary>
    /// These three are states like the ones above, though their names lack the State suffix; they
    /// carry the layer prefix too.
    /// </summary>
    public readonly int tackledFromLeft = State("TackledFromLeft");
    public readonly int tackledFromRight = State("TackledFromRight");
    public readonly int tackledFromBehind = State("TackledFromBehind");
    public readonly int kickBallEnd = State("KickBallEnd");
    public readonly int backpedalState = State("Backpedal");
    /// <summary>
    /// The spaces are part of the key: this one hashes "Base Layer.Pivot Left 180", and closing
    /// them up would give a different name.
    /// </summary>
    public readonly int pivotLeft180State = State("Pivot Left 180");
    public readonly int pivotRight180State = State("Pivot Right 180");
    public readonly int pivotLeft135State = State("Pivot Left 135");
    public readonly int pivotRight135State = State("Pivot Right 135");
    public readonly int pivotLeft90State = State("Pivot Left 90");
    public readonly int pivotRight90State = State("Pivot Right 90");
    public readonly int pivotLeft45State = State("Pivot Left 45");
    public readonly int pivotRight45State = State("Pivot Right 45");
    public readonly int defenderStrafeState = State("Defender Strafe");
    public readonly int idleToRunLeftState = State("Idle To Run Left");
    public readonly int idleToRunRightState = State("Idle To Run Right");
    public readonly int idleToRunBackState = State("Idle To Run Back");

    /// <summary>
    /// From here on the names are parameters, hashed without the layer prefix. The suffix of a
    /// field tells which kind of setter it goes with, and nothing in the int itself enforces that.
    /// </summary>
    public readonly int speedFloat = Animator.Hash("Speed");
    public readonly int directionFloat = Animator.Hash("Direction");
    public readonly int angleFloat = Animator.Hash("Angle");
    public readonly int playActiveBool = Animator.Hash("PlayActive");
    public readonly int hasBallBool = Animator.Hash("HasBall");
    public readonly int isBallThrownBool = Animator.Hash("IsBallThrown");
    public readonly int handBallBool = Animator.Hash("HandBall");
    public readonly int stanceInt = Animator.Hash("Stance");
    public readonly int catchTypeInt = Animator.Hash("CatchType");
    public readonly int playTypeInt = Animator.Hash("PlayType");
    public readonly int isBlockingBool = Animator.Hash("IsBlocking");
    public readonly int shiftInt = Animator.Hash("Shift");
    public readonly int tackleTypeInt = Animator.Hash("TackleType");
    public readonly int defenseTypeInt = Animator.Hash("DefenseType");
    public readonly int playOverBool = Animator.Hash("PlayOver");
    public readonly int ballStateInt = Animator.Hash("BallState");
    public readonly int runnerActionInt = Animator.Hash("RunnerAction");
    public readonly int handoffDirection = Animator.Hash("HandoffDirection");
    /// <summary>
    /// The key is plain Action, distinct from the RunnerAction parameter above.
    /// </summary>
    public readonly int cheerActionInt = Animator.Hash("Action");
    public readonly int takeHandoffBool = Animator.Hash("TakeHandoff");
    public readonly int blockTypeInt = Animator.Hash("BlockType");
    /// <summary>
    /// Has no type suffix; PlayerAI.TakeSlot writes it with SetInt.
    /// </summary>
    public readonly int indexInFormation = Animator.Hash("IndexInFormation");
    public readonly int onOffenseBool = Animator.Hash("OnOffense");
    public readonly int leftSideOfBallBool = Animator.Hash("LeftSideOfBall");
    public readonly int leftSideOfBlockerBool = Animator.Hash("LeftSideOfBlocker");
    /// <summary>
    /// Has no type suffix either; PlayerAI.SetupDefPlay writes it with SetBool.
    /// </summary>
    public readonly int controlledByUser = Animator.Hash("ControlledByUser");
    public readonly int audibleInt = Animator.Hash("Audible");
    public readonly int colliderHeightFloat = Animator.Hash("ColliderHeight");
    public readonly int rightMovementFloat = Animator.Hash("Right");
    public readonly int forwardMovementFloat = Animator.Hash("Forward");
    public readonly int movementTypeFloat = Animator.Hash("MovementType");
    public readonly int isStrafingBool = Animator.Hash("IsStrafing");
    public readonly int allowPivotBool = Animator.Hash("AllowPivot");
    public readonly int isSprintingBool = Animator.Hash("IsSprinting");
    public readonly int dropbackTypeInt = Animator.Hash("DropbackType");
    public readonly int getUpProneTrigger = Animator.Hash("GetUpProne");
    public readonly int getUpSupineTrigger = Animator.Hash("GetUpSupine");

    public static HashIDs self
    {
        get => field.Alive()!;
        private set;
    }

    /// <summary>
    /// The null test reads through the getter, so Alive's answer decides whether this instance
    /// takes the slot; while an earlier one holds it, this one changes nothing.
    /// </summary>
    protected override void OnCreate() => self ??= this;

    /// <summary>
    /// Static because a field initialiser cannot call an instance method. State("Idle") hashes
    /// "Base Layer.Idle", so a state on another layer cannot be reached through this helper.
    /// </summary>
    private static int State(string name) => Animator.Hash($"Base Layer.{name}");
}
