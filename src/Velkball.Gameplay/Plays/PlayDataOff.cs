namespace Velkball.Gameplay;

/// <summary>A play for the offence or for a kicking team.</summary>
public sealed class PlayDataOff(
    FormationPositions f,
    int pType,
    int hType,
    int rIndex,
    int dShift,
    string playN,
    int rHoleOffset,
    params RouteData[] slotRoutes
) : PlayData(f, playN, slotRoutes)
{
    /// <summary>One of <see cref="PlayCode"/>.</summary>
    public readonly int playType = pType;

    /// <summary>Which hand-off or pitch the quarterback's animation plays on a run.</summary>
    public readonly int handoffType = hType;

    /// <summary>The formation slot that carries the ball on a run, or of the primary receiver on a pass.</summary>
    public readonly int rbIndex = rIndex;

    /// <summary>The alignment that the defence answers with: 0 for its base one, else one of its three shifts.</summary>
    public readonly int defFormShift = dShift;

    /// <summary>The designed running lane, counted from the middle one. With 0 the carrier picks his own.</summary>
    public readonly int runnerHoleOffset = rHoleOffset;

    /// <summary>Read from the code as the catalogue is made, so that a code of no kind stops the game at once.</summary>
    public PlayType Kind { get; } = PlayKinds.OfCode(pType);

    public override int GetPlayType() => playType;

    public int GetHandoffType() => handoffType;

    public int GetHandoffTarget() => rbIndex;

    public int GetDefFormShift() => defFormShift;

    public int GetRunnerHoleOffset() => runnerHoleOffset;
}
