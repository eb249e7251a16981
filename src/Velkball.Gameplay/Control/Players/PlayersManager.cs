namespace Velkball.Gameplay;

/// <summary>
/// Owns the 22 players by formation slot, knows who carries the ball and whom the humans control, and carries out
/// what is done with the ball. "User" is player one's club; "comp" is the other, whoever plays it.
/// </summary>
public sealed partial class PlayersManager : SingletonBehaviour<PlayersManager>
{
    public List<Entity> curUserPlayers = [];
    public List<Entity> curCompPlayers = [];
    public List<PlayerAI> curUserScriptRef = [];
    public List<PlayerAI> curCompScriptRef = [];
    public SidelineManager homeSideline = null!;
    public SidelineManager awaySideline = null!;
    public Transform blockZoneParent = null!;
    public Transform blockZone = null!;
    public Transform blockFormation = null!;
    public BlockZoneScript blockScript = null!;
    public Transform ballLandingSpot = null!;
    public Entity ballLandingSpotGO = null!;

    public int playersOnRoster = TeamAssetManager.NUMBER_OF_PLAYERS_ON_ROSTER;

    /// <summary>The carrier; none while the ball is in the air, loose or not yet snapped.</summary>
    public Entity? ballHolder;

    /// <summary>Unlike <see cref="ballHolder"/>, still names the last carrier after a throw, pitch or kick.</summary>
    public PlayerAI? ballHolderScript;

    public Animator? ballHolderAnim;

    /// <summary>The ball has left the quarterback in this play, by pass, hand-off, pitch or kick.</summary>
    public bool ballThrown;

    /// <summary>Somebody other than a quarterback in his pocket has the ball.</summary>
    public bool convergeOnBall;

    /// <summary>A human has asked for a throw that has not started yet.</summary>
    public bool mouseDown;

    public bool throwStarted;
    public bool bulletPass;
    public int recButtonIndex = NoButton;
    public PlayerAI? recTarget;
    public int compReceiver;
    public Entity? passTarget;

    /// <summary>Where the current pass or kick comes down.</summary>
    public Vector3 passDestination;

    public float passDistanceInYards;

    public bool allowPlayerCycle = true;
    public int savedDefPlayer;
    public int savedDefPlayerP2;

    private readonly Seat seatOne = new(Player.One);
    private readonly Seat seatTwo = new(Player.Two);

    public TeamAttributes userTeamAtt { get; private set; } = null!;
    public TeamAttributes compTeamAtt { get; private set; } = null!;

    public Entity? userPlayer => seatOne.Controlled?.mainGO;
    public Entity? userPlayerP2 => seatTwo.Controlled?.mainGO;

    /// <summary>Unlike <see cref="userPlayer"/>, still names the last man after control has been dropped.</summary>
    public PlayerAI? userPlayerScript => seatOne.LastControlled;

    public PlayerAI? userPlayerScriptP2 => seatTwo.LastControlled;
    public int userPlayerIndex => seatOne.Index;
    public int userPlayerIndexP2 => seatTwo.Index;

    /// <summary>The player who has the ball right now.</summary>
    public PlayerAI? Carrier => ballHolder is null ? null : ballHolderScript;

    /// <summary>The side that snapped the ball; a turnover does not change it until the next play.</summary>
    public List<PlayerAI> Offense => Side.Offense.Players;

    public List<PlayerAI> Defense => Side.Defense.Players;
    public PlayerAI Quarterback => Offense[Slot.Quarterback];

    private static MatchManager matchManager => MatchManager.instance;
    private static MatchStatsManager matchStatsManager => MatchStatsManager.instance;
    private static MatchUIManager matchUIManager => MatchUIManager.instance;
    private static PlayManager playManager => PlayManager.instance;
    private static FieldObjectsManager fieldObjectsManager => FieldObjectsManager.instance;
    private static BallScript ballScript => matchManager.ballScript;
    private static HashIDs Hash => matchManager.hash;
    private static CommentaryManager Commentary => AudioManager.self.commentary;

    protected override void OnStart()
    {
        SubscribeToNotifcations();
        CreateTeamPlayers(UserTeam, PersistentData.homeTeamIndex);
        CreateTeamPlayers(CompTeam, PersistentData.awayTeamIndex);
        GUIManager.self.playerStatsWindow.SetTeamReferences(
            userTeamAtt,
            matchStatsManager.userTeamPlayerStats,
            compTeamAtt,
            matchStatsManager.compTeamPlayerStats
        );
        DeactivatePlayers();
    }

    protected override void OnFrame() => ReportRunType();

    protected override void OnDisable() => UnsubscribeToNotifcations();

    private void SubscribeToNotifcations()
    {
        NotificationCenter.AddListener<Vector2>(NotificationIDs.inputDown, InputDown);
        NotificationCenter.AddListener<Vector2>(NotificationIDs.inputUp, InputUp);
        foreach (var (id, handler) in Gestures())
            NotificationCenter.AddListener(id, handler);
    }

    private void UnsubscribeToNotifcations()
    {
        NotificationCenter.RemoveListener<Vector2>(NotificationIDs.inputDown, InputDown);
        NotificationCenter.RemoveListener<Vector2>(NotificationIDs.inputUp, InputUp);
        foreach (var (id, handler) in Gestures())
            NotificationCenter.RemoveListener(id, handler);
    }

    private (string Id, Callback Handler)[] Gestures() =>
        [
            (NotificationIDs.swipeDown, SwipeDown),
            (NotificationIDs.swipeUp, SwipeUp),
            (NotificationIDs.swipeRight, SwipeRight),
            (NotificationIDs.swipeLeft, SwipeLeft),
            (NotificationIDs.cycleDefensePlayerRight, CycleDefensePlayerRight),
            (NotificationIDs.cycleDefensePlayerLeft, CycleDefensePlayerLeft),
        ];
}
