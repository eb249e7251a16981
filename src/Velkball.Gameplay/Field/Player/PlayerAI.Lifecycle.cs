namespace Velkball.Gameplay;

public sealed partial class PlayerAI
{
    private const float RestingMuscleDamper = 10;

    private Transform puppetHead = null!;
    private BallScript ballScript = null!;

    /// <summary>Where he stands. (<see cref="position"/> is the position he plays.)</summary>
    public Vector3 Spot
    {
        get => trans.Position;
        set => trans.Position = value;
    }

    /// <summary>On the ground after a tackle, his own or somebody else's.</summary>
    public bool IsDown => isTackled || isTackling;

    public bool IsInStride => anim.IsIn(hash.locomotionState);
    public bool IsStanding => anim.IsIn(hash.idleState);
    public float Pace => anim.GetFloat(hash.speedFloat);
    public Side Side => new(onUserTeam);

    private static MatchManager matchManager => MatchManager.instance;
    private static PlayersManager playersManager => PlayersManager.instance;
    private static PlayManager playManager => PlayManager.instance;
    private static CommentaryManager Commentary => AudioManager.self.commentary;
    private static PlayerAI? Carrier => playersManager.Carrier;
    private static float LineOfScrimmage => matchManager.ballOn;

    private Vector3 BallSpot => ballScript.trans.Position;
    private bool HasBall => playersManager.ballHolder == mainGO;
    private bool IsQuarterback => playerPosition == Position.QB;
    public bool IsControlled => playersManager.userPlayer == mainGO || playersManager.userPlayerP2 == mainGO;
    private List<PlayerAI> Opponents => Side.Opponent.Players;

    protected override void OnCreate()
    {
        flipVal = 1;
        puppetHead = puppetHips.Find("chest/head")!;
    }

    protected override void OnEnable()
    {
        playManager.PlayActiveEvent += PlayActiveChanged;
        matchManager.BallStateEvent += BallStateChanged;
        IsTackledEvent += IsTackledChanged;
        IsGoingForBallEvent += IsGoingForBallChanged;
        playerCollisions.Initialize(this);
        RestPuppet();
        ragdoll.MuscleDamper = RestingMuscleDamper;
        bodyIK.Enabled = true;
    }

    protected override void OnDisable()
    {
        // While the scene closes, asking for an instance would build a new manager.
        if (PlayManager.Exists())
            playManager.PlayActiveEvent -= PlayActiveChanged;
        if (MatchManager.Exists())
            matchManager.BallStateEvent -= BallStateChanged;
        IsTackledEvent -= IsTackledChanged;
        IsGoingForBallEvent -= IsGoingForBallChanged;
        playerCollisions.Release();
        bodyIK.Enabled = false;
    }

    public void SetReferences()
    {
        hash = matchManager.hash;
        ballScript = matchManager.ballScript;
    }

    /// <summary>Plays a <see cref="PlayerSound"/>.</summary>
    public void PlaySound(int i)
    {
        if (Game.IsSoundOff() || Game.IsPlayInactive())
            return;
        var sounds = AudioManager.self.gameAudio;
        aud.Clip = i switch
        {
            PlayerSound.HeadOnTackle => sounds.GetTackleSound(1),
            PlayerSound.Tackle => sounds.GetTackleSound(),
            PlayerSound.Block => sounds.GetBlockSound(),
            PlayerSound.Footsteps => sounds.GetRunWithBallSound(),
            PlayerSound.LowTackle => sounds.GetTackleSound(2),
            _ => aud.Clip,
        };
        aud.Play();
    }

    /// <summary>Puts the body back under its animation, where contacts can only shove it along the ground.</summary>
    public void SetOffGround()
    {
        anim.MovesRoot = true;
        rigidbd.Frozen = false;
    }

    public void AllowRotation()
    {
        disableRotation = false;
        SetOffGround();
    }

    public void ResetDive()
    {
        playersManager.ResetBallInArm(this);
        isDiving = false;
    }

    private void PlayActiveChanged(bool playActive)
    {
        if (playActive)
            RestPuppet();
    }

    private void BallStateChanged(BallState ballState)
    {
        if (ballState != BallState.BeforeSnap)
            return;
        ResetRagdoll();
        ResetIK();
    }
}
