namespace Velkball.Gameplay;

/// <summary>Reads the players as they stand before the snap.</summary>
public static class Alignment
{
    public static bool IsEligible(PlayerAI player) =>
        player.playerPosition is Position.RB or Position.WR or Position.TE;

    /// <summary>Of two men one behind the other, the later in the list comes first.</summary>
    public static void SortLeftToRight(List<PlayerAI> players)
    {
        for (var place = 0; place < players.Count - 1; place++)
        {
            var leftmost = place;
            for (var other = place + 1; other < players.Count; other++)
            {
                if (players[other].trans.Position.X <= players[leftmost].trans.Position.X)
                    leftmost = other;
            }
            (players[place], players[leftmost]) = (players[leftmost], players[place]);
        }
    }

    /// <summary>Fills <paramref name="group"/> with the defenders whom the called formation has at these positions.</summary>
    public static void FindDefenders(Position[] positions, List<PlayerAI> group)
    {
        var formation = PlayManager.instance.savedDefPlay!.GetFormation();
        group.Clear();
        for (var slot = 0; slot < Slot.Count; slot++)
        {
            if (Array.IndexOf(positions, formation.GetPositions(slot)) >= 0)
                group.Add(Side.Defense.Players[slot]);
        }
    }
}
