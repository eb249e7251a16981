/*
 * Builds the season's table with a row for each club and a sort button over each statistic. Table
 * makes the headers and cells, Line assigns a row's cells to the fields of a SeasonStatsSlot, and
 * the hub receives the slots, the sort markers and the scrollbar.
 */
using static Velkball.Content.Kit;

namespace Velkball.Content;

internal static class SeasonStatsView
{
    /// <summary>
    /// The spacing is a step with a sign, so it must stay negative for this height to be positive.
    /// </summary>
    private const float RowHeight = -SeasonStatsSlot.spacing;
    private const float RankWidth = 92;
    /// <summary>
    /// Has to equal the number of columns marked IsName below, since that many headers are passed
    /// over for sorting.
    /// </summary>
    private const int NameColumns = 2;

    // csharpier-ignore
    private static readonly string[] Categories =
    [
        "TOTAL YDS", "PASS YDS", "RUSH YDS", "YDS ALLWD", "PASS ALLWD", "RUSH ALLWD", "SACKS", "TO +/-", "POINTS", "PTS ALLWD",
    ];

    public static Widget Build(FranchiseManager hub)
    {
        // The columns add up to 92 + 144 + 10 × 95 = 1186.
        var table = new Table(
            [
                new("RANK", RankWidth, IsName: true),
                new("CLUB", 144, IsName: true),
                .. Categories.Select(name => new TableColumn(name, 95)),
            ],
            SGD_FranchiseData.Teams,
            RowHeight
        );
        hub.seasonStatsSlots = [.. table.Rows.Select(Line)];
        hub.scrollbar = table.View.VerticalBar!;
        // Rows are pinned to the top left and moved by sorting, so the content's height is set
        // from their number.
        table.View.Content.Height(SGD_FranchiseData.Teams * RowHeight);

        Button[] headers = [.. table.Headers.Skip(NameColumns)];
        // Fields count from 1 but markers from 0: TOTAL YDS calls SortOnField(1) and has
        // sortMarkers[0], while PTS ALLWD calls SortOnField(10) and has sortMarkers[9].
        hub.sortMarkers = [.. headers.Select((header, column) => SortsBy(header, () => hub.SortOnField(column + 1)))];
        hub.fs_seasonStats = headers[0].Focused();
        return table.Root.Fill();
    }

    private static Entity SortsBy(Button header, Action sort)
    {
        header.Interactable = true;
        header.Clicked += sort;
        header.With(Plate(Theme.Accent).Along(Anchor.Bottom, 3).Hidden().As(out Entity marker));
        return marker;
    }

    private static SeasonStatsSlot Line(TableRow row)
    {
        var cells = row.Cells;
        // The indices follow the columns: after rank and club, cell i + 2 belongs to
        // Categories[i], so POINTS, at 8, is cell 10. Reorder both together.
        var slot = new SeasonStatsSlot
        {
            rank = cells[0],
            teamName = cells[1],
            totalYards = cells[2],
            passYards = cells[3],
            rushYards = cells[4],
            yardsAllowed = cells[5],
            passYardsAllowed = cells[6],
            rushYardsAllowed = cells[7],
            sacks = cells[8],
            turnoverMargin = cells[9],
            pointsScored = cells[10],
            pointsAllowed = cells[11],
        };
        slot.teamName.Typeface = Fonts.Heading;

        // Sorting moves the rows about, so a line sets them apart where stripes could not.
        row.Button.Quiet()
            .At(Anchor.TopLeft)
            .With(
                Plate(Theme.Zebra).Along(Anchor.Bottom, 1),
                ClubBadge(44, RowHeight - 1, out slot.logo, out slot.logoBackground).At(Anchor.TopLeft, RankWidth - 44)
            )
            .Carrying(slot);
        return slot;
    }
}
