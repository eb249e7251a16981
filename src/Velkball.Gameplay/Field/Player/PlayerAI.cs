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
    public static int flipVal = 1;

    public static HashIDs hash = null!;

    // The model.
    public Entity mainGO = null!;
    public Animator anim = null!;
    public Transform trans = null!;
    public Transform pivotTrans = null!;
    public Transform playerTrans = null!;
    public CapsuleCollider capCollider = null!;
    public CapsuleCollider bufferCollider = null!;
    public Transform rightHandFinger = null!;
    public Transform leftHandFinger = null!;
    public Transform rightHandMaster = null!;
    public Transform rightHandPuppet = null!;
    public UniformManager uniManager = null!;
    public AudioSource aud = null!;
    public Body rigidbd = null!;
    public PlayerCollisions playerCollisions = null!;
    public Puppet ragdoll = null!;
    public Transform puppetHips = null!;
    public BodyIK bodyIK = null!;
    public PlayArtLines playArtLines = null!;

    // Who he is: copied from the roster before every play, except agility, which comes with the model.

    /// <summary>His slot in his club's roster, from 0.</summary>
    public int indexOnTeam;

    /// <summary>As the roster has it.</summary>
    public string firstName = "";

    /// <summary>As the roster has it.</summary>
    public string lastName = "";

    /// <summary>The initial of his first name, a full stop and his last name, as the screens show him.</summary>
    public string playerName = "";

    /// <summary>His shirt number.</summary>
    public int number;

    /// <summary>The position he plays, as text; <see cref="playerPosition"/> is the same as a value.</summary>
    public string position = "";

    /// <summary>The position he plays.</summary>
    public Position playerPosition;

    /// <summary>He plays for player one's club.</summary>
    public bool onUserTeam;

    /// <summary>In inches, as the roster has it; it also scales his model.</summary>
    public int height;

    /// <summary>As the roster has it; it counts in which way a block is pushed.</summary>
    public int weight;

    /// <summary>A factor on his running pace, 0.9 to 1.25 from his speed rating, and exactly 1 for a kicker.</summary>
    public float speed;

    /// <summary>His <see cref="speed"/> as the roster gave it, to which each play's set-up returns him.</summary>
    public float savedSpeed;

    /// <summary>Energy left, 0 to 100: 100 is fresh.</summary>
    public float fatigue;

    /// <summary>A roster rating, higher being better, like every rating that follows.</summary>
    public int tackleBreaking;
    public int fumbling;
    public int catching;
    public int blocking;
    public int throwingAccuracy;
    public int throwingPower;
    public int kickingPower;
    public int kickingAccuracy;
    public int blockBreaking;
    public int tackling;
    public int awareness;
    public int fitness;
    public int coverage;
    public int hitPower;
    public int endurance;
    public int agility;

    // His part in the current play.
    public bool onOffense;
    public int indexInFormation;
    public Position formationPosition;
    public int savedStance;

    /// <summary>A <see cref="BlockKind"/>.</summary>
    public int blockType;

    /// <summary>A <see cref="DefenseKind"/>.</summary>
    public int defType;

    /// <summary>An attacker's own copy of his route, or a defender's assignment straight from the catalogue.</summary>
    public short[] path = [];

    private int pathIndex;
    private float passBlockSpeed;
    public Transform? coverageOn;
    public PlayerAI? coveringPlayerScript;
    public Vector3 homePos;
    public Vector3 topLeft;
    private Vector3 topRight;
    private Vector3 botLeft;
    private Vector3 botRight;
    private Vector3 startingPos;

    // Steering.
    public Vector3 target;

    /// <summary>A gate rather than a speed: above 0 he runs, at 0 he stands.</summary>
    public float velocity;

    private float speedMod;
    public bool reachedGoal;
    public bool disableRotation;
    public bool backpedal;
    public bool qbDropback;
    private bool isLocalAvoiding;
    public bool isSprinting;

    /// <summary>Frames of sprinting left in this play.</summary>
    public int sprint;

    // Blocking.
    public bool lookForBlockers;
    public bool isBlocking;

    /// <summary>Outlives the block, which keeps the same pair from locking up again.</summary>
    public Entity? inBlockWith;

    public PlayerAI? inBlockWithScript;
    private PlayerAI? blockTarget;
    private float distanceToBlocker;
    public float blockDirection;
    public int blockDuration;
    public bool inBlockZone = true;
    private int posInBlockForm = NoBlockPosition;
    public bool affectedByMove;

    // Defending.
    public int stunDur;
    public int reactionTimer;

    /// <summary>He has given up his assignment to chase the ball holder.</summary>
    private bool killBH;

    private bool hasReactedToPass;

    // Catching and carrying.
    private bool forceMove;
    private float distAdj;
    private float heightAdj;
    public bool isDiving;

    // Tackling.
    /// <summary>A <see cref="TackleType"/>.</summary>
    public int tackleType;

    private int tackleTimer;

    /// <summary>Where his tackle came from: 1 is straight ahead of the carrier, -1 straight behind.</summary>
    private float savedDot;

    private bool ableToTackle;
    public bool isGettingUp;

    /// <summary>Raised by every write to <see cref="isTackled"/> or <see cref="isTackling"/>: both men fall.</summary>
    public event OnIsTackledEvent? IsTackledEvent;

    public event OnIsGoingForBallEvent? IsGoingForBallEvent;

    public bool isTackled
    {
        get;
        set
        {
            field = value;
            IsTackledEvent?.Invoke(value);
        }
    }

    public bool isTackling
    {
        get;
        set
        {
            field = value;
            IsTackledEvent?.Invoke(value);
        }
    }

    public bool isGoingForBall
    {
        get;
        set
        {
            field = value;
            IsGoingForBallEvent?.Invoke(value);
        }
    }

    public Animator GetAnimator() => anim;

    public Vector3 GetStartingPos() => startingPos;
}
