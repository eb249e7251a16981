/*
 * Fills a table with one line of cells per roster place and wires it to a PlayerEditor, which does
 * the sorting and filtering itself. The constructor hands the editor its row handlers, its sorting
 * markers and one marker per header; clicks on a header, a row or a filter then call back into the
 * editor. Columns ties this together: an entry's position is the column's index in the table, and
 * its key names the cells, the header's caption and the marker. Sorting, filtering or loading a
 * team brings the view back to the top.
 */
using static Velkball.Content.Kit;

namespace Velkball.Content;

/// <summary>The roster editor's table of players, and the filters above it.</summary>
internal sealed class RosterGrid
{
    private const float RowHeight = 40;
    private const float MarkerSize = 10;

    /// <summary>How much of the grid stays in view to the left of the column that the pad is on.</summary>
    private const float Lead = 340;

    // csharpier-ignore
    private static readonly string[] FilterTexts =
        [PlayerEditor.AllPositions, "OFF", "DEF", "ST", "QB", "RB", "WR", "TE", "OL", "DL", "LB", "DB", "K", "P"];

    // Names and positions are set to the left, and sort as text.
    // csharpier-ignore
    private static readonly (string Key, TableColumn Column)[] Columns =
    [
        ("NUMBER", new("NO.", 52)),            ("FIRSTNAME", new("FIRST NAME", 112, IsName: true)),
        ("LASTNAME", new("LAST NAME", 124, IsName: true)), ("POS", new("POS", 52, IsName: true)),
        ("OVERALL", new("OVERALL", 76)),       ("SPEED", new("SPEED", 62)),        ("AGIL", new("AGIL", 56)),
        ("AWARE", new("AWARE", 64)),           ("FITNESS", new("FITNESS", 72)),    ("ENDUR", new("ENDUR", 64)),
        ("THR_ACC", new("THR ACC", 76)),       ("THR_PWR", new("THR PWR", 78)),    ("CATCH", new("CATCH", 62)),
        ("BLKING", new("BLOCK", 62)),          ("TLK_BRK", new("TKL BRK", 76)),    ("FUMBLE", new("FUMBLE", 70)),
        ("KCK_PWR", new("KCK PWR", 78)),       ("KCK_ACC", new("KCK ACC", 76)),    ("TACKLE", new("TACKLE", 70)),
        ("HIT_PWR", new("HIT PWR", 76)),       ("BLK_BRK", new("BLK BRK", 76)),    ("COVER", new("COVER", 62)),
        ("Height", new("HT", 56)),             ("Weight", new("WT", 52)),          ("AGE", new("AGE", 50)),
        ("POTENTIAL", new("POT", 50)),         ("YRS_CONTRACT", new("YEARS", 62)), ("SALARY", new("SALARY", 108)),
        ("SKIN", new("SKIN", 52)),             ("VISOR", new("VISOR", 58)),        ("SLEEVES", new("SLEEVES", 74)),
        ("BANDS", new("BANDS", 64)),           ("WRAPS", new("WRAPS", 64)),
    ];

    private readonly PlayerEditor editor;
    private readonly Table table;

    public RosterGrid(PlayerEditor editor, PlayerEditorControllerManager pads)
    {
        // Both fields must be set before Line and LinkHeader run further down, since those read
        // them.
        this.editor = editor;
        table = new Table(
            Array.ConvertAll(Columns, entry => entry.Column),
            TeamAssetManager.NUMBER_OF_PLAYERS_ON_ROSTER,
            RowHeight,
            sideways: true
        );
        pads.scrollContents = table.View.Content;
        pads.scrollContents.Pivot = Anchor.Center;
        table.View.VerticalBar!.NormalColor = table.View.HorizontalBar!.NormalColor = Theme.Ink;
        table.View.VerticalBar.FocusColor = table.View.HorizontalBar.FocusColor = Theme.Ink;

        (editor.sortingMarkerUp, editor.sortingMarkerDown) = (Marker("M2 26L16 5L30 26Z"), Marker("M2 6L16 27L30 6Z"));
        // The handlers stand in row order, so the row number that ChosenBy reports also finds the
        // handler.
        editor.pSelect.playerLinesInUI = [.. table.Rows.Select(Line)];
        // Runs from left to right, so that the markers land in sortableColumns in column order.
        foreach (var (column, header) in table.Headers.Index())
            LinkHeader(header, column);
        table.SortedBy(SortBy).ChosenBy(row => editor.pSelect.playerLinesInUI[row].OnClick());
        // A newly loaded team also resets the sideways scroll, which sorting and filtering keep.
        editor.TeamLoaded += () => ScrollToTop(left: 0);
        Filters = BuildFilters();
    }

    public Widget Filters { get; }

    public RectTransform Root => table.Root;

    private static Sprite Marker(string outline) =>
        new(Texture.Paint(32, 32, canvas => canvas.Fill(Shapes.Outline(outline), Theme.Accent)));

    private PlayerLineHandler Line(TableRow row, int index)
    {
        // Cells and columns are paired by position alone, so the table must be built from this
        // same array.
        foreach (var (cell, (key, _)) in row.Cells.Zip(Columns))
            cell.Named(key).Verbatim().Typeface = key is "LASTNAME" or "OVERALL" ? Fonts.Heading : Fonts.Figures;

        var button = row.Button;
        (button.FocusColor, button.FocusInk) = (PlayerEditor.SELECTED_BLUE.Shaded(0.7f), Theme.Text);
        // The blend is 0 on even rows, which leaves the panel color, and 0.6 on odd rows, which
        // gives the stripes.
        button.Carrying(
            new ControlLook(button, Color.Lerp(Theme.Panel, Theme.Raised, index % 2 * 0.6f).WithAlpha(1), [])
        );
        return button.Entity.Add(
            new PlayerLineHandler
            {
                pEdit = editor,
                myButton = button,
                myStats = row.Cells,
            }
        );
    }

    private void LinkHeader(Button header, int column)
    {
        var key = Columns[column].Key;
        header.Caption().Named(key);
        var marker = Picture(MarkerSize, MarkerSize).Named(key).At(Anchor.Right, 1).Set(image => image.Enabled = false);
        editor.sortableColumns.Add(marker);

        // The offset adds up the widths of the columns before this one and takes off Lead, but
        // never goes below 0. SPEED follows 52 + 112 + 124 + 52 + 76 = 416, so it gets 76; POS
        // follows 288 and gets 0.
        var jump = new PlayerEditorColumn
        {
            scrollContents = table.View.Content,
            offset = Math.Max(0, Columns.Take(column).Sum(entry => entry.Column.Width) - Lead),
        };
        header.With(marker).Carrying(jump);
        header.Selected += () => FollowArrows(column);
        header.Selected += jump.OnSelect;
    }

    private void FollowArrows(int column)
    {
        // The first row's cell stands for the whole column, so the table needs at least one row
        // here.
        if (Focus.IsVisible)
            table.View.Reveal(table.Rows[0].Cells[column].Rect);
    }

    private void SortBy(int column)
    {
        // The editor is given the caption, which LinkHeader named after the column's key. The
        // choice of method matters because text order would put 100 before 99.
        var header = table.Headers[column].Caption();
        if (Columns[column].Column.IsName)
            editor.sortTeamByStringAttribute(header);
        else
            editor.sortTeamByIntegerAttribute(header);
        ScrollToTop();
    }

    private void ScrollToTop() => ScrollToTop(table.View.Offset.X);

    private void ScrollToTop(float left)
    {
        // The rows hang from their middle, so their top moves whenever their number changes.
        table.View.Content.Get<Layout>()!.LayOutNow();
        table.View.Offset = new Vector2(left, 0);
    }

    private Widget BuildFilters()
    {
        var group = new PlayerEditorRadioButtonManager();
        var row = Row(FilterTexts.Select(text => Filter(text, group))).Gap(4).Height(32).Carrying(group);
        // Select is lazy, so radioButtons fills up while Row goes through the texts, and reading
        // it any earlier would find it empty. Index 0 is the entry for all positions, the first of
        // FilterTexts.
        group.radioButtons[0].OnClick();
        return row;
    }

    private Button Filter(string text, PlayerEditorRadioButtonManager group)
    {
        var caption = Heading(text).Points(18).Centered().Fill();
        var button = Pressable(text, () => editor.filterPlayersByPosition(text), caption).Height(32).Grow();
        var radio = new PlayerEditorRadioButton { manager = group, myButton = button };
        group.radioButtons.Add(radio);
        button.Clicked += radio.OnClick;
        // Scrolling measures the rows, so it has to come after the filter has changed how many
        // there are.
        button.Clicked += ScrollToTop;
        return button.Carrying(radio).Carrying(new ControlLook(button, Theme.Face, [caption]));
    }
}
