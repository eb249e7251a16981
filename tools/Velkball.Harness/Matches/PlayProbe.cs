namespace Velkball.Harness;

/// <summary>
/// What a watcher of the film would judge, measured frame by frame: how soon the lines meet, how close the cover is when
/// a deep ball is caught, whether a pass was thrown to anybody, how near the punt coverage is at the catch, and who
/// could still have stopped a carrier who reached the end zone.
/// </summary>
public sealed class PlayProbe
{
    private const int Linemen = 5;
    private const float DeepThrow = 9.6f; // field units; twenty yards beyond the line
    private const float NoReceiverNear = 3f;
    private const int NotYet = -1;
    private const int ThirdOfASecond = 20; // ticks

    /// <summary>How far, on average, each lineman stood from his nearest opponent a third of a second after the snap.</summary>
    public float GapAtThird { get; private set; } = float.NaN;

    private readonly int[] engagedAt = new int[Linemen];
    private bool wasInAir;
    private bool hadCarrier;

    public PlayProbe() => Array.Fill(engagedAt, NotYet);

    /// <summary>Median tick after the snap at which the five linemen first locked on, or −1 when most never did.</summary>
    public int EngagedTick
    {
        get
        {
            var ticks = engagedAt.Where(tick => tick != NotYet).Order().ToArray();
            return ticks.Length < 3 ? NotYet : ticks[ticks.Length / 2];
        }
    }

    /// <summary>How far the pass landed beyond the line, in field units; NaN when none was thrown.</summary>
    public float ThrowDepth { get; private set; } = float.NaN;

    /// <summary>The nearest that any eligible receiver came to where the pass was aimed, while it flew.</summary>
    public float NearestReceiver { get; private set; } = float.NaN;

    /// <summary>The nearest defender to the catcher when a pass is caught.</summary>
    public float CoverAtCatch { get; private set; } = float.NaN;

    /// <summary>
    /// When a pass comes down, caught or not: how far the nearest defender stood from the offensive man nearest the
    /// ball. A deep ball is contested when this is under two yards.
    /// </summary>
    public float CoverAtArrival { get; private set; } = float.NaN;

    /// <summary>The nearest kicking player to the man who fields a punt or kickoff.</summary>
    public float CoverAtReturn { get; private set; } = float.NaN;

    /// <summary>
    /// When the offence's carrier breaks the goal line standing: how many defenders were held in blocks, which can
    /// neither begin nor make a tackle, and how far the nearest free one stood from him. NaN when nobody crossed.
    /// </summary>
    public int BlockedAtGoal { get; private set; }

    public float FreeAtGoal { get; private set; } = float.NaN;

    private bool crossed;

    /// <summary>The free rushers and the shape of the pocket.</summary>
    public LineProbe Line { get; } = new();

    public bool ToNobody => NearestReceiver > NoReceiverNear;
    public bool IsDeep => ThrowDepth >= DeepThrow;

    public void Follow(PlayRecord play)
    {
        var match = MatchManager.instance;
        var offense = Side.Offense.Players;
        var defense = Side.Defense.Players;
        for (var slot = 0; slot < Linemen; slot++)
            if (engagedAt[slot] == NotYet && offense[slot].isBlocking)
                engagedAt[slot] = match.playTimer;
        Line.Follow(play);

        if (match.playTimer == ThirdOfASecond)
        {
            GapAtThird = 0;
            for (var slot = 0; slot < Linemen; slot++)
                GapAtThird += Nearest(defense, offense[slot]) / Linemen;
        }

        var landing = PlayersManager.instance.passDestination;
        var inAir = Game.BS_IsInAirPass();
        if (inAir && !wasInAir)
        {
            ThrowDepth = landing.Z - play.Line;
            NearestReceiver = float.MaxValue;
        }
        if (inAir)
            for (var slot = Slot.Quarterback + 1; slot < Slot.Count; slot++)
                NearestReceiver = Math.Min(NearestReceiver, offense[slot].DistanceTo(landing));

        if (wasInAir && !inAir)
            CoverAtArrival = Nearest(defense, NearestTo(offense, match.ballScript.trans.Position.Flat()));

        var carrier = PlayersManager.instance.Carrier;
        if (carrier is not null && !hadCarrier && wasInAir && carrier.onOffense)
            CoverAtCatch = Nearest(defense, carrier);
        if (carrier is not null && !hadCarrier && play.Kind is PlayType.Punt or PlayType.Kickoff && !carrier.onOffense)
            CoverAtReturn = Nearest(offense, carrier);
        if (carrier is { onOffense: true, isTackled: false } && !crossed && carrier.Spot.Z >= Gridiron.GoalLine)
            WatchCrossing(defense, carrier);
        wasInAir = inAir;
        hadCarrier = carrier is not null;
    }

    private void WatchCrossing(List<PlayerAI> defense, PlayerAI carrier)
    {
        crossed = true;
        var nearest = float.MaxValue;
        foreach (var defender in defense)
        {
            if (defender.isBlocking)
                BlockedAtGoal++;
            else
                nearest = Math.Min(nearest, defender.DistanceTo(carrier.Spot));
        }
        FreeAtGoal = nearest;
    }

    public override string ToString() =>
        $" [engaged {EngagedTick} gap {PlayRecord.InYards(GapAtThird)}{Line}"
        + (
            float.IsNaN(ThrowDepth)
                ? ""
                : $", thrown {PlayRecord.InYards(ThrowDepth)} receiver {PlayRecord.InYards(NearestReceiver)}"
        )
        + (float.IsNaN(CoverAtCatch) ? "" : $", cover {PlayRecord.InYards(CoverAtCatch)}")
        + (float.IsNaN(CoverAtArrival) ? "" : $", contest {PlayRecord.InYards(CoverAtArrival)}")
        + (float.IsNaN(CoverAtReturn) ? "" : $", coverage {PlayRecord.InYards(CoverAtReturn)}")
        + (
            float.IsNaN(FreeAtGoal) ? ""
            : FreeAtGoal == float.MaxValue ? $", at goal blocked {BlockedAtGoal} free none"
            : $", at goal blocked {BlockedAtGoal} free {PlayRecord.InYards(FreeAtGoal)}"
        )
        + "]";

    private static PlayerAI NearestTo(List<PlayerAI> side, Vector3 point)
    {
        var nearest = side[0];
        foreach (var other in side)
            if (other.DistanceTo(point) < nearest.DistanceTo(point))
                nearest = other;
        return nearest;
    }

    private static float Nearest(List<PlayerAI> side, PlayerAI player)
    {
        var nearest = float.MaxValue;
        foreach (var other in side)
            nearest = Math.Min(nearest, other.DistanceTo(player.Spot));
        return nearest;
    }
}
