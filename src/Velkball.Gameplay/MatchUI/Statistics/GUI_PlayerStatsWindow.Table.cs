/*
 * Rebuilds the whole table in SetStatsInWindow whenever the tab or the sort changes. The order of
 * its steps matters: ListPlayers fills the lines and counts them, SortPlayerList orders their row
 * numbers from the cell values, LayOutRows places the lines by that order, and SelectRow picks the
 * top one. The lines themselves stay where they are in playerLines; sortedPlayers alone holds the
 * shown order.
 */
namespace Velkball.Gameplay;

// The tabs, and listing, sorting and laying out their rows.
public sealed partial class GUI_PlayerStatsWindow
{
    private static readonly Color normalColor = new(0.643f, 0.643f, 0.643f, 1);
    private static readonly Color selectedColor = PlayerStatLine.SELECTED_COLOR;

    // The first header or row, and the step to the next.
    private static readonly (float X, float Y, float Step) HeaderLayout = (-335, -25, 105);
    private static readonly (float X, float Y, float Step) RowLayout = (640, -25, -45);

    public Entity passingTab = null!;
    public Entity rushingTab = null!;
    public Entity receivingTab = null!;
    public Entity defenseTab = null!;
    public Label[] categoryHeaders = null!;
    public PlayerStatLine[] playerLines = null!;
    public Scrollbar scrollbar = null!;

    /// <summary>
    /// On mobile the offsets and spacings below replace HeaderLayout and RowLayout, and the sorted
    /// header is not highlighted.
    /// </summary>
    public bool isMobile;
    public float mobileXOffset;
    public float mobileYOffset;
    public float mobileSpacing;
    public float mobileXOffsetLine;
    public float mobileYOffsetLine;
    public float mobileSpacingLine;

    private StatCategory savedCategory;
    private int[] statOrder = [];
    /// <summary>
    /// A cell number, as used by the headers and lines; sortValueIndex is a position in statOrder.
    /// </summary>
    private int sortValue;
    private int sortValueIndex;
    private bool sortingDescOrder;

    /// <summary>Row numbers, in the order in which they are shown.</summary>
    private int[] sortedPlayers = [];

    /// <summary>The last row in use; -1 for an empty list.</summary>
    private int playersInList = -1;
    /// <summary>
    /// A place in the shown order, not a row number; sortedPlayers translates it.
    /// </summary>
    private int selectedLineIndex;

    public void ShowPassingTab() => ShowTab(StatCategory.Passing);

    public void ShowRushingTab() => ShowTab(StatCategory.Rushing);

    public void ShowReceivingTab() => ShowTab(StatCategory.Receiving);

    public void ShowDefenseTab() => ShowTab(StatCategory.Defense);

    /// <summary>Sorts by a cell, largest first; asking for the same cell again turns the order round.</summary>
    public void SetSortValue(int i)
    {
        // Sorted by cell 3 descending, another request for 3 gives ascending, and a request for
        // cell 5 gives descending again.
        sortingDescOrder = i != sortValue || !sortingDescOrder;
        sortValue = i;
        SetStatsInWindow(savedCategory);
    }

    public void SetStatsInWindow(StatCategory category)
    {
        savedCategory = category;
        statOrder = PlayerStats.GetStatOrder(category);
        scrollbar.Value = 1;
        // The lines are about to be refilled, so focus is taken off a line but left alone anywhere
        // else.
        if (Focus.Current?.Get<PlayerStatLine>() is not null)
            Focus.Current = null;

        LayOutHeaders();
        ListPlayers();
        SortPlayerList();
        LayOutRows();
        SelectRow(0);
    }

    public void SortPlayerList()
    {
        // Starts as 0, 1, 2 and so on, which is why a key can be looked up by row number while the
        // sort swaps the entries. An empty list has -1 + 1 = 0 rows.
        sortedPlayers = [.. Enumerable.Range(0, playersInList + 1)];
        // The sort only knows highest first, so ascending order negates the values: 3 and 10
        // become -3 and -10, and 3 comes out on top.
        float sign = sortingDescOrder ? 1 : -1;
        var keys = Array.ConvertAll(sortedPlayers, row => sign * playerLines[row].GetValueInTextBox(sortValue));
        SelectionSort.HighestFirst(sortedPlayers, row => keys[row]);
    }

    public void SetLinesToDefaultColor()
    {
        foreach (var line in playerLines)
            line.DeselectLine();
    }

    private void ShowTab(StatCategory category)
    {
        passingTab.SetActive(category == StatCategory.Passing);
        rushingTab.SetActive(category == StatCategory.Rushing);
        receivingTab.SetActive(category == StatCategory.Receiving);
        defenseTab.SetActive(category == StatCategory.Defense);

        var firstCell = PlayerStats.GetStatOrder(category)[0];
        sortValueIndex = 0;
        sortingDescOrder = sortValue != firstCell;
        sortValue = firstCell;
        // Called directly because SetSortValue would rebuild the table for the category in
        // savedCategory, which is still the old one.
        SetStatsInWindow(category);
    }

    private void LayOutHeaders()
    {
        var (x, y, step) = isMobile ? (mobileXOffset, mobileYOffset, mobileSpacing) : HeaderLayout;
        for (var cell = 0; cell < categoryHeaders.Length; cell++)
        {
            var header = categoryHeaders[cell];
            // Gives the cell's column in this category, or -1 if it is not shown, which hides the
            // header. Column 2 lands at -335 + 2 * 105 = -125.
            var column = Array.IndexOf(statOrder, cell);
            header.Entity.SetActive(column >= 0);
            header.Color = cell == sortValue && !isMobile ? selectedColor : normalColor;
            header.Transform.LocalPosition = new Vector3(x + step * column, y, 0);
        }
    }

    private void ListPlayers()
    {
        var (roster, stats) = ShownClub;
        var rows = 0;
        for (var player = 0; player < TeamAssetManager.NUMBER_OF_PLAYERS_ON_ROSTER; player++)
        {
            if (!stats.HasStatsInCategory(player, savedCategory, showingUserTeam))
                continue;
            // Rows are packed without gaps, so the first player with stats takes row 0 whatever
            // his roster number. There must be a line for each such player.
            playerLines[rows].SetStatValues(stats, roster, player, statOrder, savedCategory);
            playerLines[rows].SetLineIndex(rows);
            rows++;
        }

        // Three rows give 2 and none gives -1, which SelectRow and SortPlayerList rely on.
        playersInList = rows - 1;
        foreach (var unused in playerLines.AsSpan(rows))
            unused.ClearLine();
    }

    private void LayOutRows()
    {
        var (x, y, step) = isMobile ? (mobileXOffsetLine, mobileYOffsetLine, mobileSpacingLine) : RowLayout;
        for (var place = 0; place < sortedPlayers.Length; place++)
        {
            var line = playerLines[sortedPlayers[place]];
            // The regular step is negative, so the list grows downwards: place 2 is at -25 - 90 =
            // -115.
            line.trans.LocalPosition = new Vector3(x, y + step * place, 0);
            line.SetStatCategorySpacing(statOrder);
        }

        // The list scrolls only as far as it has rows.
        var list = playerLines[0].trans.Parent!.Entity.Get<RectTransform>()!;
        // The step's sign is dropped for a height: ten rows of 45 need 450, and an empty list gets
        // 0.
        list.Size = list.Size with { Y = Math.Abs(step * sortedPlayers.Length) };
    }

    private void SelectRow(int place)
    {
        // Places past either end are ignored, which lets callers step blindly. For an empty list
        // even place 0 is refused, as playersInList is -1.
        if (place < 0 || place > playersInList)
            return;
        selectedLineIndex = place;
        playerLines[sortedPlayers[place]].SelectLine();
    }
}
