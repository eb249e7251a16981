namespace Velkball.Gameplay;

public enum PenaltyType
{
    Offsides,
    DelayOfGame,
    DefensiveHolding,
    PassInterference,
    FalseStart,
    Holding,
}

/// <summary>The penalty on the current play, for the commentary to describe. No rule throws a flag.</summary>
public sealed class PenaltyManager : SingletonBehaviour<PenaltyManager>
{
    public bool isPenaltyOnPlay;
    public bool runClockAfterPenalty = true;
    public bool penaltyOnTheOffense;
    public int penaltyOnNumber;
    public PenaltyType penaltyOnPlay;
}
