namespace Velkball.Gameplay;

/// <summary>A row like the statistics rows, with one cell for each rating that matters at a player's position.</summary>
public sealed class PlayerAttributeLine : Component
{
    public Label[] attributes = null!;
    public Image lineImage = null!;

    public int playerIndex { get; private set; }

    public void HideLine() => Entity.SetActive(false);

    public void SelectLine() => lineImage.Color = PlayerStatLine.SELECTED_COLOR;

    public void DeselectLine() => lineImage.Color = PlayerStatLine.NORMAL_COLOR;

    public void SetLineValues(TeamAttributes teamAttr, int pIndex)
    {
        playerIndex = pIndex;
        var ratings = TeamAttributes.GetAttributeOrder(teamAttr.position[pIndex], false, false, false, false).Length;
        for (var cell = 0; cell < attributes.Length; cell++)
            attributes[cell].Entity.SetActive(cell >= 1 && cell <= ratings);
    }
}
