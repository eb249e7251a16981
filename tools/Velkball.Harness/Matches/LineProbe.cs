namespace Velkball.Harness;

/// <summary>
/// What a watcher of the film would judge of the lines after they meet: whether a rusher walked into the backfield
/// untouched while a lineman, back or tight end of the offence stood idle, and whether the pass blockers stood in a cup
/// or a knot.
/// </summary>
public sealed class LineProbe
{
    private const int Linemen = 5;
    private const float InTheBackfield = 1; // field units behind the line
    private const float InTheBox = 4; // field units either side of the ball, inside the wide receivers
    private const int PathPoint = 3; // x, z and speed, in half units from the ball
    private const float HalfUnit = 0.5f;
    private const int PocketTick = 60; // a second after the snap, when most drops are set and no read has come yet

    private readonly HashSet<PlayerAI> touched = [];
    private readonly HashSet<PlayerAI> walkedIn = [];

    /// <summary>Defenders who reached the backfield, never having been blocked, while the ball was still behind the line.</summary>
    public int Unblocked => walkedIn.Count;

    /// <summary>Of those, the ones who walked in while a lineman who was no puller stood free of any block.</summary>
    public int UnblockedPastIdle { get; private set; }

    /// <summary>
    /// Of those, the ones who walked in while a protector stood free of any block: a lineman who was no puller, or a
    /// back or tight end lined up in the box who stayed in to block. That blocker was the man for him.
    /// </summary>
    public int UnblockedPastSpare { get; private set; }

    /// <summary>The spread of the five linemen from side to side, a second into a pass play; NaN on other plays.</summary>
    public float PocketWidth { get; private set; } = float.NaN;

    /// <summary>How far, on average, the linemen stood from the passer a second into a pass play.</summary>
    public float PocketRadius { get; private set; } = float.NaN;

    public void Follow(PlayRecord play)
    {
        var match = MatchManager.instance;
        var offense = Side.Offense.Players;
        foreach (var defender in Side.Defense.Players)
            if (defender.isBlocking)
                touched.Add(defender);

        if (IsBehindTheLine(play))
            foreach (var defender in Side.Defense.Players)
                if (
                    !touched.Contains(defender)
                    && defender.Spot.Z < play.Line - InTheBackfield
                    && walkedIn.Add(defender)
                )
                {
                    UnblockedPastIdle += IdleLineman(offense) ? 1 : 0;
                    UnblockedPastSpare += SpareProtector(offense) ? 1 : 0;
                }

        if (play.Kind == PlayType.Pass && match.playTimer == PocketTick && !Game.BallIsThrown())
            MeasurePocket(offense);
    }

    public override string ToString() =>
        $" free {Unblocked} idle {UnblockedPastIdle} spare {UnblockedPastSpare}"
        + (
            float.IsNaN(PocketWidth)
                ? ""
                : $" pocket {PlayRecord.InYards(PocketWidth)} radius {PlayRecord.InYards(PocketRadius)}"
        );

    /// <summary>A pass until it is thrown, a run until the carrier crosses the line.</summary>
    private static bool IsBehindTheLine(PlayRecord play) =>
        play.Kind switch
        {
            PlayType.Pass => !Game.BallIsThrown(),
            PlayType.Run => PlayersManager.instance.Carrier is { } carrier && carrier.Spot.Z < play.Line,
            PlayType.FG or PlayType.Punt or PlayType.Kickoff => false,
        };

    private static bool IdleLineman(List<PlayerAI> offense)
    {
        for (var slot = 0; slot < Linemen; slot++)
            if (!offense[slot].isBlocking && offense[slot].path.Length <= 4)
                return true;
        return false;
    }

    private static bool SpareProtector(List<PlayerAI> offense)
    {
        var match = MatchManager.instance;
        foreach (var player in offense)
            if (
                player.indexInFormation != Slot.Quarterback
                && player.blockType != BlockKind.Route
                && !player.IsPullingLineman
                && Math.Abs(player.GetStartingPos().X - match.ballOnHash) <= InTheBox
                && StaysIn(player.path)
                && !player.isBlocking
            )
                return true;
        return false;
    }

    /// <summary>His assignment ends behind the line and inside the box, not out in front of a screen.</summary>
    private static bool StaysIn(short[] path)
    {
        if (path.Length < 1 + PathPoint)
            return true;
        var last = path.Length - PathPoint;
        return path[last + 1] <= 0 && Math.Abs(path[last]) * HalfUnit <= InTheBox;
    }

    private void MeasurePocket(List<PlayerAI> offense)
    {
        var passer = offense[Slot.Quarterback].Spot;
        float left = float.MaxValue,
            right = float.MinValue,
            radius = 0;
        for (var slot = 0; slot < Linemen; slot++)
        {
            var spot = offense[slot].Spot;
            (left, right) = (Math.Min(left, spot.X), Math.Max(right, spot.X));
            radius += Vector3.Distance(spot, passer) / Linemen;
        }
        (PocketWidth, PocketRadius) = (right - left, radius);
    }
}
