/*
 * Shows one player on the cut screen, and passes a press to CutPlayersManager, which changes its
 * marks and then calls back to recolour the row.
 */
namespace Velkball.Gameplay;

public sealed class CutPlayerLine : PositionListLine
{
    public static readonly Color cutColor = Color.Hex(0xF01E1E);

    public Entity pickMarker = null!;

    public bool isDraftPick { get; private set; }
    /// <summary>
    /// The flag is part of the identity: slot 5 of the roster and slot 5 of the draft class are
    /// different players.
    /// </summary>
    public CutPlayerInfo Mark => new(playerIndex, isDraftPick);

    public void SetAttributeValues(TeamAttributes a, int p, bool drafted)
    {
        ShowPlayer(a, p);
        isDraftPick = drafted;
        pickMarker.SetActive(drafted);
    }

    public void ColorPlayerLines(List<CutPlayerInfo> cutPlayers) =>
        ColorLines(cutPlayers.Contains(Mark) ? cutColor : Color.White);

    public void ToggleCutStatus()
    {
        HighlightLine();
        ((CutPlayersManager)window).ToggleCutStatus(this);
    }

    public override void Press() => ToggleCutStatus();

    private void ColorLines(Color color)
    {
        playerName.Color = color;
        Array.ForEach(attributes, cell => cell.Color = color);
    }
}
