/*
 * Shows one player in a row of labelled cells and passes clicks to the editor. A click calls
 * SetColorForAllLines, which repaints the whole grid and comes back through
 * selectRowAndSetToInfoUI to highlight this row and load its player. The row keeps the player's
 * index and not the player, so Show must be called again when his values change.
 */
using static Velkball.Gameplay.PlayerEditor;

namespace Velkball.Gameplay;

/// <summary>One row of the roster grid.</summary>
public sealed class PlayerLineHandler : Component
{
    private const float EditedAlpha = 0.75f;

    public IPlayerDisplay pEdit = null!;
    public Button myButton = null!;

    /// <summary>The cells, each named by the key of the value that it shows.</summary>
    public IReadOnlyList<Label> myStats = [];

    /// <summary>
    /// This is the player's PLAYER_INDEX and not the row's number, which changes with sorting and
    /// filtering.
    /// </summary>
    private int loadedPlayersIndex;

    public int getThisLinesPlayerIndex() => loadedPlayersIndex;

    public void setThisLinesPlayerIndex(int playerIndex) => loadedPlayersIndex = playerIndex;

    public void OnClick() => pEdit.SetColorForAllLines(loadedPlayersIndex);

    public void Show(PlayerCharacteristics player)
    {
        setThisLinesPlayerIndex(player.PLAYER_INDEX);
        foreach (var cell in myStats)
            cell.Text = CellText(player, cell.Entity.Name);
    }

    public void selectRowAndSetToInfoUI()
    {
        setHighlightedColor();
        pEdit.setPlayerToInfoUI(loadedPlayersIndex);
    }

    /// <summary>
    /// Changes the background only; the text keeps the colour of the last Paint.
    /// </summary>
    public void setHighlightedColor() => myButton.NormalColor = SELECTED_BLUE;

    public void setDefaultColor() => Paint(DEFAULT_BACKGROUND_COLOR, DEFAULT_WHITE);

    public void setEditedColor() => Paint(EDITED_COLOR.WithAlpha(EditedAlpha), DEFAULT_BACKGROUND_COLOR);

    /// <summary>
    /// Most keys are read straight from the player, but "Height" is put together from two values:
    /// FEET 6 and INCHES 2 give 6'2". OVERALL comes from getOverallRating, as it does in the detail
    /// pane.
    /// </summary>
    private static string CellText(PlayerCharacteristics player, string key) =>
        key switch
        {
            "NUMBER" => "#" + player.getCharacteristic(key),
            "OVERALL" => $"{player.getOverallRating()}",
            "Height" => $"{player.getCharacteristic("FEET")}'{player.getCharacteristic("INCHES")}\"",
            "SALARY" => formatDollarAmount(player.getCharacteristic(key)),
            _ => player.getCharacteristic(key),
        };

    private void Paint(Color background, Color text)
    {
        myButton.NormalColor = background;
        foreach (var cell in myStats)
            cell.Color = text;
    }
}
