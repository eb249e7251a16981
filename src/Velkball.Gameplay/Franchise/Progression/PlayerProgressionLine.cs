/*
 * Shows a player's ratings after the off-season, each with its change from last year's copy.
 * ShowPlayer fills the row first, then GetAttributeText replaces the text of each cell.
 */
namespace Velkball.Gameplay;

public sealed class PlayerProgressionLine : PositionListLine
{
    public static readonly Color gainColor = Color.Hex(0x1EDC1E);
    public static readonly Color lossColor = Color.Hex(0xF01E1E);

    public void SetAttributeValues(TeamAttributes currentValues, TeamAttributes oldValues, int p)
    {
        ShowPlayer(currentValues, p);

        // Last year's copy holds no positions.
        var position = currentValues.pos[p];
        // Both years are rated at the current position, so a difference in the overall comes from
        // the ratings and not from a change of position.
        var (now, before) = (RatingsOf(currentValues, p, position), RatingsOf(oldValues, p, position));
        for (var cell = 0; cell < attributes.Length; cell++)
            attributes[cell].Text = GetAttributeText(now[cell], before[cell], cell);
    }

    /// <summary>Also colours the cell. The rating itself stays white, so that only the change takes the colour.</summary>
    public string GetAttributeText(int newValue, int oldValue, int attributeIndex)
    {
        // A new 82 against an old 79 reads 82(+3). A fall from 78 to 75 reads 75(-3), the minus
        // coming from the number itself.
        var change = newValue - oldValue;
        (attributes[attributeIndex].Color, var note) = change switch
        {
            > 0 => (gainColor, $"(+{change})"),
            < 0 => (lossColor, $"({change})"),
            _ => (Color.White, ""),
        };
        return $"<color=#ffffff>{newValue}</Color><size=18>{note}</size>";
    }

    public void SelectLine() => HighlightLine();

    public override void Press() => SelectLine();
}
