namespace Velkball.Gameplay;

/// <summary>The user's players, with what the off-season has done to their ratings.</summary>
public sealed class PlayerProgressionWindow : PositionList
{
    private static TeamAttributes newAttributes => Franchise.userTeamAtt;
    private static TeamAttributes oldAttributes => Franchise.teamRosters.GetPreviousYearAttributes()!;

    protected override void ListPlayers(Position position)
    {
        foreach (var player in PlayersAt(position, newAttributes))
            NextLine<PlayerProgressionLine>().SetAttributeValues(newAttributes, oldAttributes, player);
    }
}
