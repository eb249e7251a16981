namespace Velkball.Gameplay;

/// <summary>The places round the carrier that blockers take while they have nobody to block.</summary>
public sealed class BlockZoneScript : Component
{
    public const int Places = 7;

    private const float TooFarToEscort = 15;
    private const float TooFarToReach = 50;

    /// <summary>Makes the places straight ahead of the carrier fill before those out wide.</summary>
    private const float CostPerPlace = 0.5f;

    public Transform[] blockPos = [];
    public readonly bool[] blockPosFilled = new bool[Places];

    /// <summary>Takes the best free place for a blocker who stands here. Place 0 is shared when none will do.</summary>
    public int FindBlockPosition(Vector3 playerPos)
    {
        if (Game.IsTurnover() && Vector3.Distance(playerPos, blockPos[0].Position) > TooFarToEscort)
            return 0;

        var best = 0;
        var bestCost = TooFarToReach;
        for (var place = 0; place < Places; place++)
        {
            var cost = Vector3.Distance(playerPos, blockPos[place].Position) + CostPerPlace * place;
            if (!blockPosFilled[place] && cost < bestCost)
                (best, bestCost) = (place, cost);
        }
        blockPosFilled[best] = true;
        return best;
    }

    public void FreeAllSlots() => Array.Clear(blockPosFilled);
}
