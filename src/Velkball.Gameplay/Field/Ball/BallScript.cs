namespace Velkball.Gameplay;

/// <summary>The football. The match controller owns its state; the ball follows every change of it.</summary>
public sealed partial class BallScript : SingletonBehaviour<BallScript>
{
    /// <summary>The collider's radius whenever the ball should be easy to get hold of.</summary>
    public const float WideColliderSize = 0.2f;

    private const float PassClearance = 1;
    private const float ShortPassClearance = 0.75f;
    private const float ShortPassDistance = 2;
    private const float HomingClearance = 1;
    private const float KickClearance = 3;

    public Entity ballChild = null!;
    public CapsuleCollider ballCollider = null!;
    public Transform trans = null!;
    public Body rigidbd = null!;
    public AudioSource aud = null!;
    public AudioSource qbAudioSource = null!;

    public float normalColliderSize = 0.1f;
    public Vector3 passTarget;
    public float passDist;
    public float passAngle;
    public float passVelocity;
    public float ballRotation;

    /// <summary>The passing side has let this pass slip, so nobody can catch it any more.</summary>
    public bool passDropped;

    /// <summary>A pitch is on its way.</summary>
    public bool toss;

    public Transform? tossTarget;
    public PlayerAI? tossTargetAI;

    private static MatchManager matchManager => MatchManager.instance;
    private static PlayersManager playersManager => PlayersManager.instance;
    private static CommentaryManager Commentary => AudioManager.self.commentary;

    protected override void OnStart() => matchManager.BallStateEvent += BallStateChanged;

    public void BallStateChanged(BallState state)
    {
        switch (state)
        {
            case BallState.BeforeSnap or BallState.PlayersHands:
                ballCollider.Enabled = false;
                rigidbd.Frozen = true;
                break;
            case BallState.InAirPass:
                rigidbd.Frozen = false;
                var far = Vector3.Distance(trans.Position, passTarget) > ShortPassDistance;
                Scheduler.Run(AvoidCollisions(far ? PassClearance : ShortPassClearance));
                break;
            case BallState.InAirToss or BallState.InAirSnap:
                rigidbd.Frozen = true;
                Scheduler.Run(AvoidCollisions(HomingClearance));
                Scheduler.Run(_MovingBall());
                break;
            case BallState.Kick:
                rigidbd.Frozen = false;
                Scheduler.Run(AvoidCollisions(KickClearance));
                break;
            case BallState.OnGround or BallState.PuntHitGround or BallState.Fumble:
            case BallState.PlayOver when trans.Parent is null:
                ballCollider.Enabled = true;
                rigidbd.Frozen = false;
                break;
        }
    }

    /// <summary>Plays a <see cref="BallSound"/>.</summary>
    public void PlayBallSound(int i)
    {
        if (!matchManager.soundOn)
            return;
        var sounds = AudioManager.self.gameAudio;
        aud.Clip = i switch
        {
            BallSound.Ground => sounds.GetBallHitGroundSound(),
            BallSound.Kicked => sounds.GetBallKickedSound(),
            BallSound.Caught => sounds.GetBallCaughtSound(),
            _ => aud.Clip,
        };
        aud.Play();
    }

    public void Halt()
    {
        rigidbd.Velocity = Vector3.Zero;
        rigidbd.AngularVelocity = Vector3.Zero;
    }

    /// <summary>Lets the ball pass through a player's body, or makes it touch him again.</summary>
    public void Ignore(PlayerAI player, bool ignore = true) =>
        Physics.IgnorePair(ballCollider, player.capCollider, ignore);
}
