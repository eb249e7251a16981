namespace Velkball.Gameplay;

/// <summary>Values of <see cref="PlayerAI.blockType"/>, an attacker's assignment.</summary>
public static class BlockKind
{
    public const int Route = 0;
    public const int RunBlock = 1;
    public const int HoldSpot = 2;

    /// <summary>Stepping back to the point where he will protect the passer.</summary>
    public const int PassSet = 3;

    /// <summary>The quarterback of a run play.</summary>
    public const int HandOff = 4;

    /// <summary>A pass blocker who has just reached his point.</summary>
    public const int PassAnchor = 5;
}
