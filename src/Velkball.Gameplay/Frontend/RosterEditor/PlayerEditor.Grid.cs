/*
 * Fills the grid's rows from the working team, filtered by position and in the order that the last
 * sort left. Filtering and sorting both end in LoadFilteredPlayersIntoUI, which also selects a row
 * and so loads that player into the detail pane. Sorting reorders currentTeam itself, which is why
 * players are told apart by PLAYER_INDEX and not by position.
 */
namespace Velkball.Gameplay;

public sealed partial class PlayerEditor
{
    public const string AllPositions = "ALL";

    /// <summary>
    /// Stands for no particular player. Being negative, it makes LoadFilteredPlayersIntoUI select
    /// row 0.
    /// </summary>
    private const int FirstRow = -1;

    public Sprite sortingMarkerUp = null!;
    public Sprite sortingMarkerDown = null!;

    /// <summary>A marker for each column, named by the column's key.</summary>
    public List<Image> sortableColumns = [];

    private string[] currentFilterOption = [AllPositions];

    /// <summary>The way of the next sort, whichever column it is by. True puts the lowest first.</summary>
    private bool sortHighToLow = true;

    public void filterPlayersByPosition(string pos)
    {
        // "OFF", "DEF" and "ST" expand to their positions, and other text is kept as it is: "QB"
        // gives ["QB"], and "ALL" gives ["ALL"], which PassesFilter accepts for every player.
        currentFilterOption = pos switch
        {
            "OFF" => ["QB", "RB", "WR", "TE", "OL"],
            "DEF" => ["DL", "LB", "DB"],
            "ST" => ["K", "P"],
            _ => [pos],
        };
        LoadFilteredPlayersIntoUI(FirstRow);
    }

    public void sortTeamByStringAttribute(Label attribute) => Sort(attribute, currentTeam.sortTeamByStringAttribute);

    public void sortTeamByIntegerAttribute(Label attribute)
    {
        // The grid shows each overall as edits have left it, so that is the one to sort by.
        currentTeam.getCurrentTeam().ForEach(player => player.calculateOverallRating());
        Sort(attribute, currentTeam.sortTeamByIntegerAttribute);
    }

    public void deselectAllRows() => pSelect.deselectAllRows();

    public void LoadFilteredPlayersIntoUI(int highlightThisPlayerIndex)
    {
        var shown = currentTeam.getCurrentTeam().FindAll(PassesFilter);
        deselectAllRows();
        // This comes before the rows are filled, because ColorIfEdited finds its row through
        // LineOf, which searches active rows only. The pool needs at least as many rows as there
        // are players to show.
        pSelect.setNumberOfActiveRows(shown.Count);
        foreach (var (row, player) in shown.Index())
        {
            pSelect.setPlayerToUI(player, row);
            ColorIfEdited(player.PLAYER_INDEX);
            // Selecting comes after the edit colour, so the blue background wins. If the wanted
            // player is filtered out, no row is selected and the pane keeps its player.
            if (highlightThisPlayerIndex < 0 ? row == 0 : player.PLAYER_INDEX == highlightThisPlayerIndex)
                pSelect.selectRowAndSetToInfoUI(row);
        }
    }

    public void SetColorForAllLines(int playerToSelect)
    {
        deselectAllRows();
        for (var row = 0; row < pSelect.getNumberOfActiveRows(); row++)
        {
            var playerIndex = pSelect.getPlayerIndexAtRow(row);
            if (playerIndex == playerToSelect)
                pSelect.selectRowAndSetToInfoUI(row);
            else
                ColorIfEdited(playerIndex);
        }
    }

    private bool PassesFilter(PlayerCharacteristics player) =>
        currentFilterOption.Contains(AllPositions) || currentFilterOption.Contains(player.POS);

    private void ColorIfEdited(int playerIndex)
    {
        if (getEditedFields(playerIndex).Count > 0)
            pSelect.setLineAsEdited(playerIndex);
    }

    private void Sort(Label header, Action<string, bool> sortTeam)
    {
        sortTeam(header.Entity.Name, sortHighToLow);
        activateSortedColumn(header.Entity.Name, sortHighToLow ? sortingMarkerUp : sortingMarkerDown);
        LoadFilteredPlayersIntoUI(FirstRow);
        // The direction is shared by all columns: if the first sort is by one column, lowest
        // first, the next runs highest first even when it is by another.
        sortHighToLow = !sortHighToLow;
    }

    private void activateSortedColumn(string columnName, Sprite sortDirection)
    {
        foreach (var marker in sortableColumns)
            (marker.Enabled, marker.Sprite) = (marker.Entity.Name == columnName, sortDirection);
    }
}
