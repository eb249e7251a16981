namespace Velkball.Gameplay;

public delegate void OnBallStateEvent(BallState ballState);

/// <summary>
/// The referee. Keeps the state of the match, snaps each play, runs it tick by tick, whistles it dead and spots the
/// ball. Every spot is seen from the side on offence: see <see cref="Gridiron"/>.
/// </summary>
public sealed partial class MatchManager : SingletonBehaviour<MatchManager>
{
    /// <summary>The kick meter, shown while a person lines up a kick.</summary>
    public KickControlScript kickScript = null!;

    /// <summary>The ball.</summary>
    public BallScript ballScript = null!;

    /// <summary>The field camera, which shakes at a big hit.</summary>
    public CameraMovement cameraScript = null!;

    /// <summary>The ball's animator, told the ball's state as a whole number.</summary>
    public Animator ballAnim = null!;

    /// <summary>The animators' parameter and state ids.</summary>
    public HashIDs hash = null!;

    /// <summary>Player one's play-call screen.</summary>
    public PlaybookManager playsSelection = null!;

    /// <summary>Player two's play-call screen.</summary>
    public PlaybookManager playsSelectionP2 = null!;

    /// <summary>The layers on which a click finds its point of the field.</summary>
    public int layerMask;

    /// <summary>
    /// The line of scrimmage in field units: 0 at the offence's own goal line, 48 at the one it attacks, 24 at midfield.
    /// </summary>
    public float ballOn = Gridiron.KickoffSpot;

    /// <summary>
    /// Where the play began, in field units like <see cref="ballOn"/>; it catches up with it once the gain is measured.
    /// </summary>
    public float savedLineOfScrim = Gridiron.KickoffSpot;

    /// <summary>Where the ball sits across the field, in field units: 0 in the middle, the hash marks at -1.7 and 1.7.</summary>
    public float ballOnHash;

    /// <summary>
    /// The first-down mark in field units, which may lie beyond the goal line; distances are read from
    /// <see cref="LineToGain"/>. Set only by <see cref="StartSeries"/>.
    /// </summary>
    public float firstDown { get; private set; }

    /// <summary>1 to 4, and 5 for the moment after a failed fourth down. Changed only by the series' operations.</summary>
    public int down { get; private set; }

    /// <summary>Whole yards that the last play gained, negative for a loss.</summary>
    public int lastPlayYardsGained;

    /// <summary>Where the tee stands, in field units.</summary>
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
    private int dynamicDif;

    /// <summary>The computer's lead at half time in points, negative when it trails.</summary>
    private int halftimeMargin;

    /// <summary>Seconds in a quarter: 180 at the shortest setting, else 300 for each step of it.</summary>
    public int gameLength;

    /// <summary>Whether the game clock runs. <see cref="TimeManager"/> alone starts and stops it.</summary>
    public bool runClock => TimeManager.ClockRuns;

    /// <summary>Seconds left when a play last ended with the clock running.</summary>
    public int endOfPlayTimer => TimeManager.EndOfPlaySeconds;

    /// <summary>The two-minute warning is owed to the whistle of the play now live.</summary>
    public bool stopClockAfterPlay => TimeManager.StopIsOwed;

    /// <summary>Time ran out on a touchdown, and the try is still to come.</summary>
    private bool extendTime;

    /// <summary>The last play is cleaned up and the next not yet snapped: only now can a quarter end.</summary>
    public bool checkForEnd;
    private string defaultClock = "";

    /// <summary>The final whistle has blown; the end-of-game window is up, and nothing more is played.</summary>
    public bool gameIsOver;

    /// <summary>A snap may be made now. Only <see cref="AllowSnap"/>, <see cref="DisallowSnap"/> and the snap change it.</summary>
    public bool allowSnap { get; private set; }
    private bool allowKickAction = true;

    /// <summary>Frames since the snap, counted only while time runs.</summary>
    public int playTimer;

    /// <summary>A try after a touchdown is being played.</summary>
    public bool runningPat;

    /// <summary>
    /// The defence has taken the ball in this play. Fielding a kick counts. Set by <see cref="DeclareTurnover"/>, cleared
    /// by <see cref="ClearTurnover"/> as a play is set up.
    /// </summary>
    public bool turnover { get; private set; }

    /// <summary>
    /// The defence took the ball in this play and lost it back to the offence, who hold it now. Set by
    /// <see cref="RegainBall"/>, cleared with <see cref="turnover"/>.
    /// </summary>
    public bool regained { get; private set; }

    /// <summary>The ball came loose in this play.</summary>
    public bool fumbleOccured;

    /// <summary>Frames that the loose ball has lain dead on the ground since it came loose, from 0.</summary>
    public int fumbleTimer;

    /// <summary>The kickoff now being played is an onside kick.</summary>
    public bool onsideKick;

    /// <summary>The pocket has held too long: the quarterback now runs with it rather than waiting to pass.</summary>
    public bool forceQBScamble;

    /// <summary>Tackles broken in this play, from 0.</summary>
    public int brokenTackles;

    /// <summary>Player one passes with the buttons: no passing circle to steer before the snap.</summary>
    public bool buttonPassing;

    /// <summary>The same for player two.</summary>
    public bool buttonPassingP2;

    /// <summary>The game's sound is on, as the pause menu sets it.</summary>
    public bool soundOn = true;

    /// <summary>
    /// The wind, as the field units by which it carries a kick struck from the offence's own goal line, and less the
    /// nearer the kick is to the posts: up to 7 across and 4 along at the first wind setting, 13 and 7 at the second.
    /// </summary>
    public Vector3 windSpeed;

    private BallState _ballState;
    private Camera? _mainCamera;

    private readonly Listeners<OnBallStateEvent> ballStateListeners = new();

    /// <summary>Every player joins it at each line-up, and leaves it at the whistle.</summary>
    public event OnBallStateEvent? BallStateEvent
    {
        add => ballStateListeners.Add(value);
        remove => ballStateListeners.Remove(value);
    }

    /// <summary>What the offence must reach: the first-down mark, or the goal line when that is nearer.</summary>
    public float LineToGain => Math.Min(firstDown, Gridiron.GoalLine);

    /// <summary>Field units to go from the line of scrimmage, as the scoreboard counts them.</summary>
    public float DistanceToGo => LineToGain - ballOn;

    /// <summary>Who has the ball, and whether the match has begun or ended. Changed only by <see cref="SetCurrentMatchState"/>.</summary>
    public MatchState currentMatchState { get; private set; }

    /// <summary>Where the ball is in the play's life. Changed only through <see cref="SetBallState"/>.</summary>
    public BallState ballState
    {
        get => _ballState;
        private set
        {
            _ballState = value;
            ballStateListeners.Invoke(value, static (handler, state) => handler(state));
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
