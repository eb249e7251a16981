namespace Velkball.Harness;

/// <summary>
/// Looks through the match camera at every play: who is wholly in the picture at the snap, and in how many of the play's
/// frames the ball, the person's player and, on a kick, the man who fields it are. A body is in view only when all of its
/// bounds project inside the picture; the person's player is seen only when, besides, no more than half of him is hidden
/// behind other bodies. Also how tall the man with the ball is drawn, and on a long run or return whether the nearest man
/// after him is in view.
/// </summary>
public sealed class Viewfinder : IDisposable
{
    private const float BallRadius = 0.1f;

    /// <summary>A man is seen when at least this share of his points is neither out of the picture nor behind another.</summary>
    private const float SeenShare = 0.5f;

    /// <summary>Drawn heights are told in pixels of a picture this high, whatever the screen's size.</summary>
    private const float PictureHeight = 720;

    /// <summary>Yards past the line, or past where a kick was fielded, from which the chase is watched.</summary>
    private const float ChaseFrom = 10;

    private readonly GameDriver game;
    private readonly Func<Side, bool> wanted;
    private readonly List<PlayFraming> plays = [];
    private readonly Vector3[] corners = new Vector3[8];
    private readonly Sightlines sightlines = new();
    private readonly List<SkinnedMeshRenderer> everyone = [];
    private readonly List<int> fieldersInView = [];
    private PlayFraming? current;
    private int lastTick;
    private bool kickInAir;

    /// <summary>Where the man with the ball set off from along the field, and which way he runs.</summary>
    private float runFrom;
    private int runsTowards;
    private PlayerAI? runner;

    /// <param name="wanted">Which side's snaps to keep, by the side that snaps the ball.</param>
    public Viewfinder(GameDriver game, Func<Side, bool> wanted)
    {
        this.game = game;
        this.wanted = wanted;
        game.Stepped += Watch;
    }

    /// <summary>Raised with each kept play at its whistle.</summary>
    public event Action<PlayFraming>? PlayFramed;

    public IReadOnlyList<PlayFraming> Plays => plays;

    public void Dispose() => game.Stepped -= Watch;

    private void Watch()
    {
        var match = MatchManager.instance;
        if (current is null && Game.IsPlayActive() && Game.IsPlayNotOver())
            current = Begin(match);
        if (current is null)
            return;

        if (Game.IsPlayOver() || !Game.IsPlayActive())
        {
            if (kickInAir)
                CloseKick(current);
            if (wanted(current.By))
            {
                plays.Add(current);
                PlayFramed?.Invoke(current);
            }
            current = null;
        }
        else if (match.playTimer != lastTick)
            Follow(current, match);
    }

    private PlayFraming Begin(MatchManager match)
    {
        lastTick = match.playTimer;
        kickInAir = false;
        runner = null;
        fieldersInView.Clear();
        var play = PlayManager.instance.savedOffPlay!;
        return new PlayFraming(
            $"Q{TimeManager.quarter} {play.Kind} {play.GetPlayName()}",
            play.Kind,
            Side.Offense,
            InView(Side.Offense.Players),
            InView(Side.Defense.Players)
        );
    }

    private void Follow(PlayFraming play, MatchManager match)
    {
        lastTick = match.playTimer;
        play.Frames++;
        if (IsInView(Around(match.ballScript.trans.Position, BallRadius)))
            play.BallFrames++;
        var camera = Camera.Main;
        if (camera is null)
            return;
        var players = PlayersManager.instance;
        if (players.userPlayer?.GetInChildren<SkinnedMeshRenderer>() is { } body)
        {
            play.ControlledFrames++;
            if (IsInView(body.PosedBounds))
            {
                play.ControlledInPictureFrames++;
                if (sightlines.SeenShare(camera, body, Everyone()) >= SeenShare)
                    play.ControlledSeenFrames++;
                else if (body.SeenThrough is not null)
                    play.ControlledDrawnThroughFrames++;
            }
        }
        if (players.Carrier?.Entity.GetInChildren<SkinnedMeshRenderer>() is { } carrier)
            play.CarrierHeights.Add(sightlines.DrawnHeight(camera, carrier, PictureHeight));
        if (players.Carrier is { } holder)
            FollowChase(play, holder, match);
        if (play.Kind is PlayType.Kickoff or PlayType.Punt)
            FollowKick(play);
    }

    /// <summary>
    /// Notes who of the fielding side is in view on every frame of a kick's flight, and once it is caught or has come
    /// down, counts the frames in which the man who fielded it, or would have, was.
    /// </summary>
    private void FollowKick(PlayFraming play)
    {
        if (Game.BS_IsKick())
        {
            kickInAir = true;
            var mask = 0;
            var fielders = Side.Defense.Players;
            for (var slot = 0; slot < fielders.Count; slot++)
                if (
                    fielders[slot].Entity.GetInChildren<SkinnedMeshRenderer>() is { } body
                    && IsInView(body.PosedBounds)
                )
                    mask |= 1 << slot;
            fieldersInView.Add(mask);
            return;
        }
        if (kickInAir)
            CloseKick(play);
    }

    private void CloseKick(PlayFraming play)
    {
        kickInAir = false;
        var fielder = Fielder();
        play.FielderFrames = fieldersInView.Count;
        play.FielderSeenFrames = fieldersInView.Count(mask => (mask & (1 << fielder)) != 0);
    }

    /// <summary>The man of the fielding side who caught the kick, or else the one nearest where it came down.</summary>
    private static int Fielder()
    {
        var fielders = Side.Defense.Players;
        if (PlayersManager.instance.Carrier is { } catcher && fielders.IndexOf(catcher) is >= 0 and var caught)
            return caught;
        var ball = MatchManager.instance.ballScript.trans.Position with { Y = 0 };
        var (nearest, distance) = (0, float.MaxValue);
        for (var slot = 0; slot < fielders.Count; slot++)
        {
            var away = Vector3.Distance(fielders[slot].trans.Position with { Y = 0 }, ball);
            if (away < distance)
                (nearest, distance) = (slot, away);
        }
        return nearest;
    }

    /// <summary>
    /// On a run by the side that snapped the ball, from the line; on a kick, from where the other side fielded it: how far
    /// the man with the ball has gone, and once he is well past that, whether the nearest man after him is in view.
    /// </summary>
    private void FollowChase(PlayFraming play, PlayerAI holder, MatchManager match)
    {
        var returns = play.Kind is PlayType.Kickoff or PlayType.Punt;
        if (play.Kind is not (PlayType.Run or PlayType.Kickoff or PlayType.Punt) || holder.onOffense == returns)
            return;
        if (holder != runner)
            (runner, runFrom, runsTowards) = (holder, returns ? holder.Spot.Z : match.ballOn, returns ? -1 : 1);
        var gained = Gridiron.ToYards((holder.Spot.Z - runFrom) * runsTowards);
        play.LongestGain = Math.Max(play.LongestGain, gained);
        if (gained < ChaseFrom || CameraMovement.Pursuer(holder) is not { } pursuer)
            return;
        if (pursuer.Entity.GetInChildren<SkinnedMeshRenderer>() is not { } body)
            return;
        play.ChaseFrames++;
        if (IsInView(body.PosedBounds))
            play.PursuerSeenFrames++;
    }

    private List<SkinnedMeshRenderer> Everyone()
    {
        everyone.Clear();
        foreach (var side in (ReadOnlySpan<Side>)[Side.Offense, Side.Defense])
        foreach (var player in side.Players)
            if (player.Entity.IsActive && player.Entity.GetInChildren<SkinnedMeshRenderer>() is { } body)
                everyone.Add(body);
        return everyone;
    }

    private int InView(List<PlayerAI> side)
    {
        var seen = 0;
        foreach (var player in side)
            if (player.Entity.IsActive && player.Entity.GetInChildren<SkinnedMeshRenderer>() is { } body)
                seen += IsInView(body.PosedBounds) ? 1 : 0;
        return seen;
    }

    private static Bounds Around(Vector3 point, float radius) => Bounds.Around(point, new Vector3(2 * radius));

    /// <summary>Whether every corner of the box lies ahead of the camera and inside its picture.</summary>
    private bool IsInView(Bounds box)
    {
        var camera = Camera.Main;
        if (camera is null)
            return false;
        var area = camera.PixelArea;
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = new Vector3(
                (i & 1) == 0 ? box.Min.X : box.Max.X,
                (i & 2) == 0 ? box.Min.Y : box.Max.Y,
                (i & 4) == 0 ? box.Min.Z : box.Max.Z
            );
            var seen = camera.WorldToScreen(corners[i]);
            if (seen.Z < camera.Near || seen.X < area.X || seen.X > area.X + area.Width)
                return false;
            if (seen.Y < area.Y || seen.Y > area.Y + area.Height)
                return false;
        }
        return true;
    }
}

/// <summary>What the camera showed of one play.</summary>
public sealed record PlayFraming(string Name, PlayType Kind, Side By, int OffenseInView, int DefenseInView)
{
    public int Frames { get; set; }
    public int BallFrames { get; set; }
    public int ControlledFrames { get; set; }
    public int ControlledSeenFrames { get; set; }

    /// <summary>Frames in which the person's player was wholly in the picture, and those of them in which he was hidden but drawn through the bodies in front of him.</summary>
    public int ControlledInPictureFrames { get; set; }
    public int ControlledDrawnThroughFrames { get; set; }

    /// <summary>How tall the man with the ball was drawn in each frame that someone held it, in pixels of 720.</summary>
    public List<float> CarrierHeights { get; } = [];

    /// <summary>The frames of a kick's flight, and those in which the man who fielded it was in view.</summary>
    public int FielderFrames { get; set; }
    public int FielderSeenFrames { get; set; }

    /// <summary>How far the man with the ball on a run or a return got, in yards, and the frames from ten yards on in which somebody was after him, and in which the nearest of those was in view.</summary>
    public float LongestGain { get; set; }
    public int ChaseFrames { get; set; }
    public int PursuerSeenFrames { get; set; }

    /// <summary>Null but for a run or a return of twenty yards or more.</summary>
    public double? PursuerInView =>
        LongestGain >= LongChase && ChaseFrames > 0 ? (double)PursuerSeenFrames / ChaseFrames : null;

    private const float LongChase = 20;

    public double BallInViewShare => Frames == 0 ? 1 : (double)BallFrames / Frames;

    /// <summary>Null when the person steered nobody in the play.</summary>
    public double? ControlledInView => ControlledFrames == 0 ? null : (double)ControlledSeenFrames / ControlledFrames;

    /// <summary>Null for plays that are not kicks, and for a kick that never flew.</summary>
    public double? FielderInView => FielderFrames == 0 ? null : (double)FielderSeenFrames / FielderFrames;

    /// <summary>The median of <see cref="CarrierHeights"/>; null when nobody held the ball.</summary>
    public double? CarrierPixels => Median(CarrierHeights);

    public static double? Median(IEnumerable<float> values)
    {
        var sorted = values.Order().ToList();
        if (sorted.Count == 0)
            return null;
        var middle = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2.0;
    }
}
