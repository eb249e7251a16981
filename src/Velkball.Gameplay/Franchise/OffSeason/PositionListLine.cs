/*
 * Puts one player of a roster on one row of a position list. ShowPlayer remembers the roster and
 * index, switches the row on and fills its cells through RatingsOf, while SetLineIndex and
 * SetAttributeSpacing place the row and its columns. Highlighting and column spacing go through
 * the owning window, which must be set before either is used. Subclasses decide what a press does.
 */
namespace Velkball.Gameplay;

/// <summary>One player's row in a <see cref="PositionList"/>.</summary>
public abstract class PositionListLine : Component
{
    public const float initialXOffset = -365;
    public const float initialYOffset = 0;
    public const float spacing = 101.5f;

    public PositionList window = null!;
    public Button selector = null!;
    public Entity highlight = null!;
    public Label playerName = null!;

    /// <summary>The overall, then one for each skill.</summary>
    public Label[] attributes = [];

    public TeamAttributes Roster { get; private set; } = null!;
    public int playerIndex { get; private set; }
    public int lineIndex { get; private set; }

    public int GetPlayerIndex() => playerIndex;

    public void SetLineIndex(int i)
    {
        lineIndex = i;
        // Row 0 sits on FirstRow and each further index drops the row by one RowPitch, so index 3
        // lies three pitches below it.
        selector.Rect.AnchoredPosition = PositionList.FirstRow - new Vector2(0, PositionList.RowPitch * i);
    }

    public void SetAttributeSpacing(int[] attributeOrder) =>
        window.ArrangeColumns(attributes, attributeOrder, new Vector2(initialXOffset, initialYOffset));

    public void HighlightLine()
    {
        window.Highlight(this);
        selector.Select();
    }

    public void ClearLine() => Entity.SetActive(false);

    /// <summary>What clicking the row, or pressing it, does.</summary>
    public abstract void Press();

    /// <summary>A player's figures in the order of <see cref="attributes"/>.</summary>
    protected static int[] RatingsOf(TeamAttributes roster, int player, Position position) =>
        [roster.GetOverall(player, position), .. Skills.All.Select(skill => roster[skill][player])];

    protected void ShowPlayer(TeamAttributes roster, int player)
    {
        (Roster, playerIndex) = (roster, player);
        Entity.SetActive(true);
        playerName.Text = roster.fullName[player];
        // Zip stops at the shorter of cells and ratings, so a row with fewer labels just leaves
        // out the last skills.
        foreach (var (cell, rating) in attributes.Zip(RatingsOf(roster, player, roster.pos[player])))
            cell.Show(rating);
    }
}
