namespace Velkball.Gameplay;

public delegate void OnIsTackledEvent(bool tackled);

public delegate void OnIsGoingForBallEvent(bool goingForBall);

/// <summary>
/// One of the 22 players. His thinking only chooses a <see cref="target"/> and whether to move; steering turns him
/// towards it, and the root motion of his animation carries him there.
/// </summary>
public sealed partial class PlayerAI : Component
{
    /// <summary>Ticks between two thinks, and so what each think takes off a countdown.</summary>
    public const int ThinkInterval = 4;

    public const float CapsuleHeight = 1.2f;
    public const float distToAllowTackle = 0.6f;
    public const float turnSmoothing = 15;
    public const float speedDampTime = 0.1f;
    public const float runPlaySpeed = 0.825f;
    public const int layerMask = 1 << PhysicsLayers.PlayerCapsule;

    /// <summary>-1 while the current play is mirrored, otherwise 1.</summary>
    public static int flipVal { get; private set; } = 1;

    /// <summary>The animator parameters' ids, shared by every player.</summary>
    public static HashIDs hash { get; private set; } = null!;

    // The model.
    /// <summary>The player's root object, which the people's controls name when they pick him.</summary>
    public Entity mainGO { get; init; } = null!;

    /// <summary>The state machine whose clips carry him; code turns him and sets its parameters.</summary>
    public Animator anim { get; init; } = null!;

    /// <summary>The root: its position is his spot on the field, in field units, y at the ground.</summary>
    public Transform trans { get; init; } = null!;

    /// <summary>An empty child turned to aim a cut or a spin without turning the body.</summary>
    public Transform pivotTrans { get; init; } = null!;

    /// <summary>The model under the root, scaled by his height (about 0.66 of its authored 1.8).</summary>
    public Transform playerTrans { get; init; } = null!;

    /// <summary>The solid capsule, 1.2 high, that meets other players, the ball and rays.</summary>
    public CapsuleCollider capCollider { get; init; } = null!;

    /// <summary>The report-only capsule that other players' limbs touch to begin a block.</summary>
    public CapsuleCollider bufferCollider { get; init; } = null!;

    /// <summary>Right hand point: where a thrown or handed ball leaves him.</summary>
    public Transform rightHandFinger { get; init; } = null!;

    /// <summary>Left hand point; the holder's must stay above 0.2 for a field goal to count.</summary>
    public Transform leftHandFinger { get; init; } = null!;

    /// <summary>Where a carried ball sits while the animation drives him.</summary>
    public Transform rightHandMaster { get; init; } = null!;

    /// <summary>Where a carried ball sits while his puppet falls.</summary>
    public Transform rightHandPuppet { get; init; } = null!;

    /// <summary>Dresses him in his club's uniform, name and number.</summary>
    public UniformManager uniManager { get; init; } = null!;

    /// <summary>His own voice and hits.</summary>
    public AudioSource aud { get; init; } = null!;

    /// <summary>The root's physics body.</summary>
    public Body rigidbd { get; init; } = null!;

    /// <summary>Turns his contacts into blocks, tackles and catches.</summary>
    public PlayerCollisions playerCollisions { get; init; } = null!;

    /// <summary>The eleven-limb puppet that takes over his body in a fall.</summary>
    public Puppet ragdoll = null!;

    /// <summary>The puppet's hips, which the root follows while he falls.</summary>
    public Transform puppetHips { get; init; } = null!;

    /// <summary>Reaches his hands and head for the ball or a man.</summary>
    public BodyIK bodyIK = null!;

    /// <summary>Draws his route or assignment on the field before the snap.</summary>
    public PlayArtLines playArtLines = null!;

    // Who he is: copied from the roster before every play, except agility, which comes with the model.

    /// <summary>His slot in his club's roster, from 0.</summary>
    public int indexOnTeam { get; private set; }

    /// <summary>As the roster has it.</summary>
    public string firstName { get; private set; } = "";

    /// <summary>As the roster has it.</summary>
    public string lastName { get; private set; } = "";

    /// <summary>The initial of his first name, a full stop and his last name, as the screens show him.</summary>
    public string playerName { get; private set; } = "";

    /// <summary>His shirt number.</summary>
    public int number { get; private set; }

    /// <summary>The position he plays, as text; <see cref="playerPosition"/> is the same as a value.</summary>
    public string position { get; private set; } = "";

    /// <summary>The position he plays.</summary>
    public Position playerPosition { get; internal set; }

    /// <summary>He plays for player one's club.</summary>
    public bool onUserTeam { get; private set; }

    /// <summary>In inches, as the roster has it; it also scales his model.</summary>
    public int height { get; private set; }

    /// <summary>As the roster has it; it counts in which way a block is pushed.</summary>
    public int weight { get; private set; }

    /// <summary>A factor on his running pace, 0.9 to 1.25 from his speed rating, and exactly 1 for a kicker.</summary>
    public float speed { get; private set; }

    /// <summary>His <see cref="speed"/> as the roster gave it, to which each play's set-up returns him.</summary>
    public float savedSpeed { get; private set; }

    /// <summary>Energy left, 0 to 100: 100 is fresh.</summary>
    public float fatigue { get; internal set; }

    /// <summary>Rating for breaking a tackle. Every rating comes from the roster, and higher is better.</summary>
    public int tackleBreaking { get; internal set; }

    /// <summary>Rating for holding on to the ball; higher fumbles less.</summary>
    public int fumbling { get; internal set; }

    /// <summary>Rating for the hands.</summary>
    public int catching { get; internal set; }

    /// <summary>Rating for holding a block.</summary>
    public int blocking { get; internal set; }

    /// <summary>Rating for how near his passes go to where they are aimed.</summary>
    public int throwingAccuracy { get; internal set; }

    /// <summary>Rating for the arm, copied from the roster; the throw reads it from the roster itself.</summary>
    public int throwingPower { get; private set; }

    /// <summary>Rating for the leg; it weighs in the length of his kicks.</summary>
    public int kickingPower { get; private set; }

    /// <summary>Rating that sets how fast the kick meter's aim swings.</summary>
    public int kickingAccuracy { get; private set; }

    /// <summary>Rating for getting off a block.</summary>
    public int blockBreaking { get; internal set; }

    /// <summary>Rating for bringing a carrier down.</summary>
    public int tackling { get; private set; }

    /// <summary>Rating for reading the play.</summary>
    public int awareness { get; private set; }

    /// <summary>Rating for fitness, copied from the roster; play does not read it here.</summary>
    public int fitness { get; private set; }

    /// <summary>Rating for coverage, copied from the roster; play does not read it here.</summary>
    public int coverage { get; private set; }

    /// <summary>Rating for the force of his hits, copied from the roster; play does not read it here.</summary>
    public int hitPower { get; private set; }

    /// <summary>Rating for how slowly he tires, copied from the roster; fatigue reads it from the roster itself.</summary>
    public int endurance { get; private set; }

    /// <summary>Rating that comes with his model rather than the roster.</summary>
    public int agility;

    // His part in the current play.

    /// <summary>His side has the ball in this play.</summary>
    public bool onOffense { get; private set; }

    /// <summary>His slot in the formation, 0 to 10.</summary>
    public int indexInFormation { get; private set; }

    /// <summary>The position that his slot in the formation asks for.</summary>
    public Position formationPosition { get; private set; }

    /// <summary>His <see cref="Stance"/> code for this play, -1 to 8, kept for after the snap.</summary>
    public int savedStance { get; private set; }

    /// <summary>A <see cref="BlockKind"/>.</summary>
    public int blockType { get; internal set; }

    /// <summary>A <see cref="DefenseKind"/>.</summary>
    public int defType { get; private set; }

    /// <summary>An attacker's own copy of his route, or a defender's assignment straight from the catalogue.</summary>
    public short[] path { get; private set; } = [];

    private int pathIndex;
    private float passBlockSpeed;

    /// <summary>The receiver he covers man to man; null in a zone or away from coverage.</summary>
    public Transform? coverageOn { get; private set; }

    /// <summary>For a receiver, the defender assigned to cover him this play; null when none is.</summary>
    public PlayerAI? coveringPlayerScript { get; private set; }

    /// <summary>The man who covered him lets him go, as every cover does at the whistle.</summary>
    public void ShakeCoverage() => coveringPlayerScript = null;

    /// <summary>The spot that his zone is built round, in field units.</summary>
    public Vector3 homePos { get; private set; }

    /// <summary>The top-left corner of his zone, in field units.</summary>
    private Vector3 topLeft;
    private Vector3 topRight;
    private Vector3 botLeft;
    private Vector3 botRight;
    private Vector3 startingPos;

    // Steering.

    /// <summary>Where he is steering to, in field units.</summary>
    public Vector3 target { get; private set; }

    /// <summary>Sends him towards <paramref name="spot"/>; his own steering takes him there.</summary>
    public void HeadFor(Vector3 spot) => target = spot;

    /// <summary>A gate rather than a speed: above 0 he runs, at 0 he stands.</summary>
    public float velocity { get; private set; }

    private float speedMod;

    /// <summary>He stands within a third of a unit of his target.</summary>
    public bool reachedGoal { get; private set; }

    /// <summary>Something else sets which way he faces: he does not turn towards his target.</summary>
    public bool disableRotation { get; private set; }

    /// <summary>He backs away facing the play, as a defender in coverage.</summary>
    public bool backpedal { get; internal set; }

    /// <summary>A quarterback taking his drop from the snap.</summary>
    public bool qbDropback { get; private set; }
    private bool isLocalAvoiding;

    /// <summary>He runs at his sprint, spending <see cref="sprint"/>. Set by <see cref="SprintIfAble"/>.</summary>
    public bool isSprinting { get; private set; }

    /// <summary>Frames of sprinting left in this play.</summary>
    public int sprint { get; private set; }

    // Blocking.

    /// <summary>He looks for a man to block.</summary>
    public bool lookForBlockers { get; internal set; }

    /// <summary>Locked in a block with <see cref="inBlockWithScript"/>.</summary>
    public bool isBlocking { get; internal set; }

    /// <summary>Outlives the block, which keeps the same pair from locking up again.</summary>
    public Entity? inBlockWith { get; private set; }

    /// <summary>The man of the block under way, or none.</summary>
    public PlayerAI? inBlockWithScript { get; private set; }
    private PlayerAI? blockTarget;
    private float distanceToBlocker;

    /// <summary>The blocker whose claim <see cref="distanceToBlocker"/> is.</summary>
    private PlayerAI? claimedBy;

    /// <summary>Field units that the block is pushed each physics step along the blocker's facing, -0.015 to 0.015.</summary>
    public float blockDirection { get; internal set; }

    /// <summary>How many ticks the block holds.</summary>
    public int blockDuration { get; internal set; }

    /// <summary>He is near enough to the line for a block to begin.</summary>
    public bool inBlockZone { get; internal set; } = true;
    private int posInBlockForm = NoBlockPosition;

    /// <summary>A blocker beaten by a rusher's move, slipping aside for a moment.</summary>
    public bool affectedByMove { get; private set; }

    // Defending.

    /// <summary>Frames that he stands stunned, below 0 when he is not.</summary>
    public int stunDur { get; internal set; }

    /// <summary>Frames before a defender leaves his assignment to chase the ball; below 1 when not counting.</summary>
    public int reactionTimer { get; private set; }

    /// <summary>He has given up his assignment to chase the ball holder.</summary>
    private bool killBH;

    private bool hasReactedToPass;

    // Catching and carrying.
    private bool forceMove;
    private float distAdj;
    private float heightAdj;

    /// <summary>A carrier diving ahead.</summary>
    public bool isDiving { get; internal set; }

    /// <summary>Marks the carrier as diving ahead, until <see cref="ResetDive"/>.</summary>
    public void NoteDive() => isDiving = true;

    // Tackling.
    /// <summary>A <see cref="TackleType"/>.</summary>
    public int tackleType { get; private set; }

    private int tackleTimer;

    /// <summary>Where his tackle came from: 1 is straight ahead of the carrier, -1 straight behind.</summary>
    private float savedDot;

    private bool ableToTackle;

    /// <summary>Rising after a tackle.</summary>
    public bool isGettingUp { get; private set; }

    private readonly Listeners<OnIsTackledEvent> tackledListeners = new();
    private readonly Listeners<OnIsGoingForBallEvent> goingForBallListeners = new();

    /// <summary>Raised by every write to <see cref="isTackled"/> or <see cref="isTackling"/>: both men fall.</summary>
    public event OnIsTackledEvent? IsTackledEvent
    {
        add => tackledListeners.Add(value);
        remove => tackledListeners.Remove(value);
    }

    public event OnIsGoingForBallEvent? IsGoingForBallEvent
    {
        add => goingForBallListeners.Add(value);
        remove => goingForBallListeners.Remove(value);
    }

    /// <summary>Brought down by a tackle.</summary>
    public bool isTackled
    {
        get;
        internal set
        {
            field = value;
            tackledListeners.Invoke(value, static (handler, tackled) => handler(tackled));
        }
    }

    /// <summary>Falling with the man he tackled.</summary>
    public bool isTackling
    {
        get;
        internal set
        {
            field = value;
            tackledListeners.Invoke(value, static (handler, tackled) => handler(tackled));
        }
    }

    /// <summary>Going to the spot where he means to catch the ball.</summary>
    public bool isGoingForBall
    {
        get;
        internal set
        {
            field = value;
            goingForBallListeners.Invoke(value, static (handler, going) => handler(going));
        }
    }

    public Animator GetAnimator() => anim;

    public Vector3 GetStartingPos() => startingPos;
}
