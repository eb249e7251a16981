namespace Velkball.Gameplay;

// What he knows about himself and the play around him.
public sealed partial class PlayerAI
{
    /// <summary>Where he stands. (<see cref="position"/> is the position he plays.)</summary>
    public Vector3 Spot
    {
        get => trans.Position;
        set => trans.Position = value;
    }

    /// <summary>On the ground after a tackle, his own or somebody else's.</summary>
    public bool IsDown => isTackled || isTackling;

    /// <summary>What he is busy with; see <see cref="PlayerMode"/> for the order in which his flags count.</summary>
    public PlayerMode Mode =>
        isGettingUp ? PlayerMode.GettingUp
        : isTackled ? PlayerMode.Tackled
        : isTackling ? PlayerMode.Tackling
        : isDiving ? PlayerMode.Diving
        : isGoingForBall ? PlayerMode.GoingForBall
        : isBlocking ? PlayerMode.Blocking
        : affectedByMove ? PlayerMode.Beaten
        : qbDropback ? PlayerMode.DroppingBack
        : backpedal ? PlayerMode.Backpedalling
        : killBH ? PlayerMode.Chasing
        : PlayerMode.Free;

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
}
