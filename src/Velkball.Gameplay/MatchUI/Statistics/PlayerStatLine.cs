/*
 * Draws one player's figures in a row whose cells are shared by the four tabs. The statOrder array
 * ties everything together: it lists the cells of the current tab from left to right, and the same
 * array decides which cells are visible, where they stand and which figure goes into which cell.
 * SetStatValues fills the row through the writer that fits the category, while
 * SetStatCategorySpacing places the cells separately. Selecting a row goes through the shared
 * window, which resets the row colours and shows the player's card.
 */
using System.Globalization;

namespace Velkball.Gameplay;

/// <summary>One row of the player statistics window.</summary>
public sealed class PlayerStatLine : Component
{
    /// <summary>
    /// Column n stands at -325 + 105 * n, so the first three columns are at -325, -220 and -115.
    /// </summary>
    private const float initialXOffset = -325;
    private const float spacing = 105;

    public static readonly Color NORMAL_COLOR = new(0.2f, 0.2f, 0.2f, 1);
    public static readonly Color SELECTED_COLOR = Color.Hex(0x0A7CBA);

    /// <summary>
    /// Shared by the rows and set by the window's Init; SelectLine depends on it.
    /// </summary>
    public static GUI_PlayerStatsWindow playerStatsWindow
    {
        get => field.Alive()!;
        set;
    }

    public Transform trans = null!;
    public Label playerName = null!;
    public Label position = null!;

    /// <summary>The 26 cells of all four tabs.</summary>
    public Label[] categories = null!;
    public Button selector = null!;
    public Image lineImage = null!;

    /// <summary>In the touch layout the cells stay where they were built.</summary>
    public bool isMobile;

    /// <summary>
    /// The roster slot last written by SetStatValues, which SelectLine hands to the window for the
    /// card.
    /// </summary>
    public int playerIndex { get; private set; }
    public int lineIndex { get; private set; }

    public void SetStatValues(
        PlayerStats stats,
        TeamAttributes attributes,
        int p,
        int[] statOrder,
        StatCategory category
    )
    {
        // Undoes ClearLine, so a row that was hidden for a shorter table can be used again.
        Entity.SetActive(true);
        selector.Interactable = true;
        playerIndex = p;
        playerName.Text = attributes.GetShortName(p);
        position.Text = $"{attributes.pos[p]}";
        // Goes through the whole set of cells, not just statOrder, so that cells left over from
        // another tab are switched off.
        for (var cell = 0; cell < categories.Length; cell++)
            categories[cell].Entity.SetActive(statOrder.Contains(cell));

        // The default arm takes any category that is not one of the three named ones.
        Action<int[], PlayerStats, int> writeFigures = category switch
        {
            StatCategory.Passing => SetPassingStats,
            StatCategory.Rushing => SetRushingStats,
            StatCategory.Receiving => SetReceivingStats,
            _ => SetDefenseStats,
        };
        writeFigures(statOrder, stats, p);
    }

    public void SetLineIndex(int i) => lineIndex = i;

    public void ClearLine() => Entity.SetActive(false);

    public void SetStatCategorySpacing(int[] statOrder)
    {
        if (isMobile)
            return;
        for (var column = 0; column < statOrder.Length; column++)
            categories[statOrder[column]].Transform.LocalPosition = new Vector3(
                initialXOffset + spacing * column,
                0,
                0
            );
    }

    /// <summary>The number that a cell shows, which is what the table is sorted by.</summary>
    public float GetValueInTextBox(int i) => float.Parse(categories[i].Text.TrimEnd('%'), CultureInfo.InvariantCulture);

    /// <summary>
    /// The reset of the rows has to come before this row is coloured, or it would wipe out the new
    /// highlight.
    /// </summary>
    public void SelectLine()
    {
        playerStatsWindow.SetLinesToDefaultColor();
        lineImage.Color = SELECTED_COLOR;
        if (playerStatsWindow.IsUsingController())
            selector.Select();
        playerStatsWindow.SetPlayer(playerIndex);
    }

    public void DeselectLine() => lineImage.Color = NORMAL_COLOR;

    /// <summary>
    /// The figures must stand in the same order as the cells in the passing tab's statOrder. The
    /// percentage is made into text here, so 18 completions of 25 attempts give "72%", and the
    /// average is yards per completion, not per attempt.
    /// </summary>
    private void SetPassingStats(int[] statOrder, PlayerStats s, int p) =>
        Write(
            statOrder,
            s.GetQBRating(p),
            s.qbComp[p],
            s.qbAtt[p],
            $"{Maths.RoundToInt(Average(s.qbComp[p], s.qbAtt[p]) * 100)}%",
            s.qbPassYards[p],
            s.qbTds[p],
            s.qbInts[p],
            Average(s.qbPassYards[p], s.qbComp[p]),
            s.qbLongestPass[p]
        );

    // csharpier-ignore
    private void SetRushingStats(int[] statOrder, PlayerStats s, int p) =>
        Write(statOrder, s.rushes[p], s.rushYards[p], Average(s.rushYards[p], s.rushes[p]), s.longestRun[p],
            s.tds[p], s.fumbles[p]);

    // csharpier-ignore
    private void SetReceivingStats(int[] statOrder, PlayerStats s, int p) =>
        Write(statOrder, s.receptions[p], s.recYards[p], Average(s.recYards[p], s.receptions[p]), s.longestRec[p],
            s.tds[p], s.drops[p], s.fumbles[p]);

    private void SetDefenseStats(int[] statOrder, PlayerStats s, int p) =>
        Write(
            statOrder,
            s.tackles[p],
            s.sacks[p],
            s.ints[p],
            s.knockDowns[p],
            s.forcedFumbles[p],
            s.fumRec[p],
            s.tds[p]
        );

    /// <summary>
    /// Figure n goes to the cell named by statOrder[n], so there must be at least as many figures
    /// as columns, or the index runs out of range. The format keeps one decimal at most: 4.27 shows
    /// as 4.3 and 4 as 4, while a text passes through unchanged.
    /// </summary>
    private void Write(int[] statOrder, params ReadOnlySpan<object> figures)
    {
        for (var column = 0; column < statOrder.Length; column++)
            categories[statOrder[column]].Text = $"{figures[column]:0.#}";
    }

    /// <summary>
    /// The cast comes before the division to keep the fraction, so 37 yards on 8 carries give 4.625
    /// and not 4. A player with no attempts gets 0 rather than a division by zero.
    /// </summary>
    private static float Average(int total, int count) => count > 0 ? (float)total / count : 0;
}
