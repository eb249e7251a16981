namespace Velkball.Gameplay;

/// <summary>The grid's fixed pool of rows, counted from the top. The rows that are not needed are hidden.</summary>
public sealed class PlayerSelectHandler : Component
{
    public List<PlayerLineHandler> playerLinesInUI = [];

    private int numberOfActiveRows;

    public int getNumberOfActiveRows() => numberOfActiveRows;

    public void setNumberOfActiveRows(int activeRows)
    {
        numberOfActiveRows = activeRows;
        foreach (var (row, line) in playerLinesInUI.Index())
            line.Entity.SetActive(rowIsActive(row));
    }

    public bool rowIsActive(int rownum) => rownum < numberOfActiveRows;

    public int getPlayerIndexAtRow(int rownum) => playerLinesInUI[rownum].getThisLinesPlayerIndex();

    public void setPlayerToUI(PlayerCharacteristics pc, int pos) => playerLinesInUI[pos].Show(pc);

    public void selectRowAndSetToInfoUI(int rownum) => playerLinesInUI[rownum].selectRowAndSetToInfoUI();

    public void deselectAllRows() => playerLinesInUI.ForEach(line => line.setDefaultColor());

    public void setLineAsEdited(int playerIndex) => LineOf(playerIndex)?.setEditedColor();

    public void setLineAsUnedited(int playerIndex) => LineOf(playerIndex)?.setDefaultColor();

    /// <summary>The row that shows a player, unless he is filtered out.</summary>
    public PlayerLineHandler? LineOf(int playerIndex) =>
        playerLinesInUI.Take(numberOfActiveRows).FirstOrDefault(line => line.getThisLinesPlayerIndex() == playerIndex);
}
