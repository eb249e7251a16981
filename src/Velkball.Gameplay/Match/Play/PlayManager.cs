namespace Velkball.Gameplay;

public delegate void OnPlayActiveEvent(bool playActive);

/// <summary>The current play: takes the two calls, lines the players up, and applies the rules once it is over.</summary>
public sealed partial class PlayManager : SingletonBehaviour<PlayManager>
{
    private const float BallBesideHash = 0.1f;

    /// <summary>The kind of the play called: run, pass or a kick.</summary>
    public PlayType playType;

    /// <summary>The same, told more finely.</summary>
    public PlayTypeSpecific playTypeSpecific;

    /// <summary>How the last play ended; it holds until the next whistle.</summary>
    public PlayEndType playEndType;

    /// <summary>The lane that the run is designed for, counted from the middle one.</summary>
    public int runnerHoleOffset;

    /// <summary>The runner's slot, or on a pass the primary receiver's.</summary>
    public int handOffTargetIndex;

    /// <summary>The player in that slot, or none before a play is set up.</summary>
    public PlayerAI? handOffTarget;

    /// <summary>From the whistle until the next play is set up.</summary>
    public bool playOver;

    /// <summary>The offence's play. Between plays, the one that the computer has already chosen against a human.</summary>
    public PlayDataOff? savedOffPlay;

    /// <summary>The defence's play, kept the same way.</summary>
    public PlayDataDef? savedDefPlay;

    /// <summary>How many times in a row player one has repeated his call, from 0. The defence catches on.</summary>
    public int samePlayCounter;

    private bool _playActive;

    private readonly Listeners<OnPlayActiveEvent> playActiveListeners = new();

    /// <summary>Every player and his contact counters join it at each line-up, and leave it at the whistle.</summary>
    public event OnPlayActiveEvent? PlayActiveEvent
    {
        add => playActiveListeners.Add(value);
        remove => playActiveListeners.Remove(value);
    }

    public bool playActive
    {
        get => _playActive;
        set
        {
            _playActive = value;
            playActiveListeners.Invoke(value, static (handler, active) => handler(active));
        }
    }

    private static MatchManager matchManager => MatchManager.instance;
    private static MatchUIManager matchUIManager => MatchUIManager.instance;
    private static MatchStatsManager matchStatsManager => MatchStatsManager.instance;
    private static PlayersManager playersManager => PlayersManager.instance;
    private static FieldObjectsManager fieldObjectsManager => FieldObjectsManager.instance;
    private static BallScript ballScript => matchManager.ballScript;
    private static GUIManager Windows => GUIManager.self;
    private static Plays Catalogue => Plays.self;
    private static CommentaryManager Commentary => AudioManager.self.commentary;

    public void ShowKickoffPlays() => OpenHalf(kicker: Side.User);

    public void ShowKickReturnPlays() => OpenHalf(kicker: Side.Comp);

    private static void OpenHalf(Side kicker)
    {
        foreach (var side in Side.Seated)
            side.Playbook.init(side.Seat);
        matchManager.GiveBallTo(kicker);
        matchManager.OfferKickoffPlays();
    }

    private static void PutBallOnSpot() =>
        ballScript.trans.Position = new Vector3(matchManager.ballOnHash + BallBesideHash, 0, matchManager.ballOn);
}
