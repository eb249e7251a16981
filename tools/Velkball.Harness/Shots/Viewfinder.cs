namespace Velkball.Harness;

/// <summary>
/// Looks through the match camera at every play: who is wholly in the picture at the snap, and in how many of the play's
/// frames the ball and the person's player are. A body counts only when all of its bounds project inside the picture.
/// </summary>
public sealed class Viewfinder : IDisposable
{
    private const float BallRadius = 0.1f;

    private readonly GameDriver game;
    private readonly Func<Side, bool> wanted;
    private readonly List<PlayFraming> plays = [];
    private readonly Vector3[] corners = new Vector3[8];
    private PlayFraming? current;
    private int lastTick;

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
        var play = PlayManager.instance.savedOffPlay!;
        return new PlayFraming(
            $"Q{TimeManager.quarter} {play.Kind} {play.GetPlayName()}",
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
        if (PlayersManager.instance.userPlayer?.GetInChildren<SkinnedMeshRenderer>() is { } body)
        {
            play.ControlledFrames++;
            if (IsInView(body.PosedBounds))
                play.ControlledSeenFrames++;
        }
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
public sealed record PlayFraming(string Name, Side By, int OffenseInView, int DefenseInView)
{
    public int Frames { get; set; }
    public int BallFrames { get; set; }
    public int ControlledFrames { get; set; }
    public int ControlledSeenFrames { get; set; }

    public double BallInViewShare => Frames == 0 ? 1 : (double)BallFrames / Frames;

    /// <summary>Null when the person steered nobody in the play.</summary>
    public double? ControlledInView => ControlledFrames == 0 ? null : (double)ControlledSeenFrames / ControlledFrames;
}
