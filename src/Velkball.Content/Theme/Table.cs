using static Velkball.Content.Kit;

namespace Velkball.Content;

/// <summary>A column of a table. Figures are set to the right, and names to the left.</summary>
public readonly record struct TableColumn(string Title, float Width, bool IsName = false);

/// <summary>A line of a table, or its header. The button is the line's plate, and its normal colour the line's.</summary>
public sealed record TableRow(Button Button, IReadOnlyList<Label> Cells);

/// <summary>Rows that scroll under a fixed header. Hidden rows leave no gap.</summary>
public sealed class Table
{
    private const float CellPadding = 10;
    private const float HeaderHeight = 32;

    private readonly IReadOnlyList<TableColumn> columns;

    /// <param name="sideways">For a table wider than its place: it also scrolls sideways, with the header.</param>
    public Table(IReadOnlyList<TableColumn> columns, int rowCount, float rowHeight = 30, bool sideways = false)
    {
        this.columns = columns;
        Headers = [.. columns.Select(HeaderCell)];
        Rows = [.. Enumerable.Range(0, rowCount).Select(index => Line(index, rowHeight))];

        var header = Row(Headers).Gap(0).At(Anchor.Left);
        var lines = Column(Rows.Select(row => row.Button)).Gap(0);
        View = Scroll(sideways ? lines.Pad(new Insets(0, 0, 14, 14)) : lines, sideways);
        View.Header = header.Rect;
        Root = Group(
                "Table",
                Plate(Theme.Raised).Along(Anchor.Top, HeaderHeight).Clipped().With(header),
                View.Fill(new Insets(0, HeaderHeight, 0, 0))
            )
            .Backed(Theme.Panel, 0);
    }

    /// <summary>The piece to size and place.</summary>
    public RectTransform Root { get; }

    public ScrollView View { get; }

    /// <summary>One for each column. They do nothing until <see cref="SortedBy"/> binds them.</summary>
    public IReadOnlyList<Button> Headers { get; }

    /// <summary>They do nothing until <see cref="ChosenBy"/> binds them.</summary>
    public IReadOnlyList<TableRow> Rows { get; }

    public Table SortedBy(Action<int> sortByColumn) => Bind(Headers, sortByColumn);

    public Table ChosenBy(Action<int> chooseRow) => Bind([.. Rows.Select(row => row.Button)], chooseRow);

    private Table Bind(IReadOnlyList<Button> buttons, Action<int> action)
    {
        foreach (var (index, button) in buttons.Index())
        {
            button.Clicked += () => action(index);
            button.Interactable = true;
        }
        return this;
    }

    private static Button Unbound(Button button, Color color) =>
        button
            .Backed(Color.White, 0)
            .Set(it => (it.Interactable, it.NormalColor, it.FadesWhenDisabled) = (false, color, false));

    private static Label Cell(Label label, TableColumn column) =>
        label.Align(column.IsName ? Anchor.Left : Anchor.Right);

    private static Button HeaderCell(TableColumn column) =>
        Unbound(Pressable(column.Title, null), Color.Clear)
            .Sized(column.Width, HeaderHeight)
            .With(Cell(Caption(column.Title).Points(15), column).Fill(new Insets(CellPadding, 0)));

    private TableRow Line(int index, float height)
    {
        List<Label> cells = [];
        float x = 0;
        foreach (var column in columns)
        {
            var cell = Cell(Figure().Points(19), column).Named(column.Title);
            cells.Add(cell.Sized(column.Width - 2 * CellPadding, height).At(Anchor.Left, x + CellPadding));
            x += column.Width;
        }
        var plate = Unbound(Pressable($"Row {index + 1}", null, cells), index % 2 == 0 ? Color.Clear : Theme.Zebra);
        return new TableRow(plate.Sized(x, height), cells);
    }
}
