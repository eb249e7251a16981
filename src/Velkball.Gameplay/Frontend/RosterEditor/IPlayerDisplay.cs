namespace Velkball.Gameplay;

/// <summary>
/// The roster editor as its rows and its detail pane see it. Players go by their row in the roster file, which no
/// sorting changes.
/// </summary>
public interface IPlayerDisplay
{
    void setPlayerToInfoUI(int playerIndex);

    void deselectAllRows();

    void saveValuesToCurrentPlayer(PlayerCharacteristics currentlyLoadedPlayer);

    void SaveCurrentTeamToFile();

    /// <param name="highlightThisPlayerIndex">Negative selects the first row.</param>
    void LoadFilteredPlayersIntoUI(int highlightThisPlayerIndex);

    void SetColorForAllLines(int playerToSelect);

    void setSelectUIStatus(string message);

    void setInfoUIStatus(string message);

    void setPlayerAsEdited(int playerIndex, string statName);

    List<string> getEditedFields(int playerIndex);

    void setLineUnedited(int playerIndex);
}
