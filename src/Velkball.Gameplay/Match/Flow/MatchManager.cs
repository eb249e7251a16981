namespace Velkball.Gameplay;

public delegate void OnBallStateEvent(BallState ballState);

/// <summary>
/// The referee. Keeps the state of the match, snaps each play, runs it tick by tick, whistles it dead and spots the
/// ball. Every spot is seen from the side on offence: see <see cref="Gridiron"/>.
/// </summary>
public sealed partial class MatchManager : SingletonBehaviour<MatchManager>
{
    public KickControlScript kickScript = null!;
    public BallScript ballScript = null!;
    public CameraMovement cameraScript = null!;
    public Animator ballAnim = null!;
    public HashIDs hash = null!;
    public PlaybookManager playsSelection = null!;
    public PlaybookManager playsSelectionP2 = null!;

    /// <summary>The layers on which a click finds its point of the field.</summary>
    public int layerMask;

    /// <summary>The line of scrimmage.</summary>
    public float ballOn = Gridiron.KickoffSpot;

    /// <summary>Where the play began; it catches up with <see cref="ballOn"/> once the gain is measured.</summary>
    public float savedLineOfScrim = Gridiron.KickoffSpot;
    public float ballOnHash;

    /// <summary>
    /// The first-down mark in field units, which may lie beyond the goal line; distances are read from
    /// <see cref="LineToGain"/>. Set only by <see cref="StartSeries"/>.
    /// </summary>
    public float firstDown { get; private set; }

    /// <summary>1 to 4, and 5 for the moment after a failed fourth down. Changed only by the series' operations.</summary>
    public int down { get; private set; }
    public int lastPlayYardsGained;
    public readonly Vector3 kickoffLocation = new(0, 0.1f, Gridiron.KickoffSpot);

    /// <summary>Player one's side receives the second-half kickoff.</summary>
    public bool getBallAtHalf;

    /// <summary>
    /// The computer's level, lower being harder: chosen as 1, 4, 7 or 10, then moved by the score, up to five levels
    /// either way.
    /// </summary>
    public int difficulty;

    /// <summary>
    /// The level that sets how far the computer's kicks and passes stray: <see cref="difficulty"/> as the match
    /// started when a person plays, and a third of it plus one (1 to 4) when the computer plays itself.
    /// </summary>
    public int userDifficulty;

    /// <summary>Levels by which the score has moved <see cref="difficulty"/> from the chosen one, -5 to 5.</summary>
    public int dynamicDif;

    /// <summary>The computer's lead at half time in points, negative when it trails.</summary>
    public int halftimeMargin;

    /// <summary>Seconds in a quarter.</summary>
    public int gameLength;

    /// <summary>Whether the game clock runs. <see cref="TimeManager"/> alone starts and stops it.</summary>
    public bool runClock => TimeManager.ClockRuns;

    /// <summary>Seconds left when a play last ended with the clock running.</summary>
    public int endOfPlayTimer => TimeManager.EndOfPlaySeconds;

    /// <summary>The two-minute warning is owed to the whistle of the play now live.</summary>
    public bool stopClockAfterPlay => TimeManager.StopIsOwed;

    /// <summary>Time ran out on a touchdown, and the try is still to come.</summary>
    public bool extendTime;

    /// <summary>The last play is cleaned up and the next not yet snapped: only now can a quarter end.</summary>
    public bool checkForEnd;
    public string defaultClock = "";

    /// <summary>A snap may be made now. Only <see cref="AllowSnap"/>, <see cref="DisallowSnap"/> and the snap change it.</summary>
    public bool allowSnap { get; private set; }
    public bool allowKickAction = true;

    /// <summary>Ticks since the snap.</summary>
    public int playTimer;
    public bool runningPat;

    /// <summary>
    /// The defence has taken the ball in this play. Fielding a kick counts. Set by <see cref="DeclareTurnover"/>, cleared
    /// by <see cref="ClearTurnover"/> as a play is set up.
    /// </summary>
    public bool turnover { get; private set; }
    public bool fumbleOccured;
    public int fumbleTimer;
    public bool onsideKick;
    public bool forceQBScamble;
    public int brokenTackles;

    public bool buttonPassing;
    public bool buttonPassingP2;
    public bool soundOn = true;
    public Vector3 windSpeed;

    private BallState _ballState;
    private Camera? _mainCamera;

    public event OnBallStateEvent? BallStateEvent;

    /// <summary>What the offence must reach: the first-down mark, or the goal line when that is nearer.</summary>
    public float LineToGain => Math.Min(firstDown, Gridiron.GoalLine);

    /// <summary>Field units to go from the line of scrimmage, as the scoreboard counts them.</summary>
    public float DistanceToGo => LineToGain - ballOn;

    public MatchState currentMatchState { get; set; }

    /// <summary>Where the ball is in the play's life. Changed only through <see cref="SetBallState"/>.</summary>
    public BallState ballState
    {
        get => _ballState;
        private set
        {
            _ballState = value;
            BallStateEvent?.Invoke(value);
        }
    }

    public Camera mainCamera => _mainCamera ??= Camera.Main!;

    /// <summary>The whistle has gone, but the ball is not spotted yet.</summary>
    public bool IsAwaitingCleanUp => Game.IsPlayOver() && !checkForEnd;

    private static MobileControllerManager mobileControllerManager => MobileControllerManager.instance;
    private static PlayManager playManager => PlayManager.instance;
    private static PlayersManager playersManager => PlayersManager.instance;
    private static MatchUIManager matchUIManager => MatchUIManager.instance;
    private static MatchStatsManager matchStatsManager => MatchStatsManager.instance;
    private static FieldObjectsManager fieldObjectsManager => FieldObjectsManager.instance;
    private static GUIManager Windows => GUIManager.self;
    private static CommentaryManager Commentary => AudioManager.self.commentary;
    private static AnnouncerAudio Announcer => Commentary.announcer;
    private static AnalystAudio Analyst => Commentary.analyst;

    private Vector3 BallPosition => ballScript.trans.Position;

    public void SetCurrentMatchState(MatchState newMatchState) => currentMatchState = newMatchState;

    public void SetBallState(BallState newBallState)
    {
        ballState = newBallState;
        ballAnim.SetInt(hash.ballStateInt, (int)newBallState);
    }

    /// <summary>Moves the line of scrimmage without anybody having gained the ground.</summary>
    public void SpotBall(float z) => ballOn = savedLineOfScrim = z;

    public void ShakeCamera() => cameraScript.shakeOnce(magnitude: 0.75f, duration: 0.2f, smoothing: 0.05f);

    public bool IsKick() => kickScript.kickMeter.IsActive;

    private static void ShowTouchControls(bool show)
    {
        if (Game.IsHumanMatch())
            mobileControllerManager.ShowOnScreenControls(show);
    }
}
