/*
 * Builds the screen that the progression, the draft and the cuts share, and fills the fields of
 * the PositionList given to it. Build puts the filters above a body made of the banner and the
 * ratings table. No player rows are made at this point: Ratings stores a factory in list.makeLine,
 * and each call of it adds one row to the table. Headings and cells line up only as long as the
 * constants here agree with those of PositionList and PositionListLine, so treat them as one set.
 */
using static Velkball.Content.FranchiseKit;
using static Velkball.Content.Kit;

namespace Velkball.Content;

/// <summary>Tabs and positions, a banner about one player, and a table of ratings that scrolls both ways.</summary>
internal static class PositionListScreen
{
    /// <summary>
    /// Also the size of the player's portrait, and part of the inset that keeps the table below the
    /// banner.
    /// </summary>
    private const float BannerHeight = 112;

    // The list places its rows and cells itself, in the table's own units.
    private const float TableZoom = 0.83f;
    private const float HeaderHeight = 44;
    /// <summary>
    /// Shared by headings and cells, so that a figure and its heading have the same box.
    /// </summary>
    private const float CellWidth = 88;
    /// <summary>
    /// Measured before the zoom: on the screen a row is 2160 × 0.83, about 1793, wide. Line divides
    /// by it to turn distances into fractions of a row.
    /// </summary>
    private const float RowWidth = 2160;

    /// <summary>Extra room for the names, to the left of where the list counts from.</summary>
    private const float Indent = 100;

    // csharpier-ignore
    private static readonly string[] Headers =
    [
        "OVERALL", "SPEED", "BRK TKL", "BALL SEC", "CATCH", "BLOCK", "THR ACC", "THR PWR", "KCK ACC",
        "KCK PWR", "BRK BLK", "TACKLE", "FITNESS", "AWARE", "COVER", "HIT PWR", "ENDURE", "AGILITY",
    ];

    /// <param name="fact">One more thing for the banner to say about the player.</param>
    /// <param name="decorate">Adds to each new row.</param>
    public static RectTransform Build<TLine>(
        PositionList list,
        string title,
        Widget status,
        Widget? fact = null,
        Action<TLine>? decorate = null
    )
        where TLine : PositionListLine, new()
    {
        var body = Layer(
            "List",
            Banner(list, status, fact).Along(Anchor.Top, BannerHeight),
            Ratings(list, decorate).Fill(new Insets(0, BannerHeight + Theme.Unit, 0, 0))
        );
        return Frame(Title(title), Filters(list).PadsByCode(), body.PadsByCode())
            .Hidden()
            .As(out list.mainWindow)
            .Carrying(list);
    }

    private static Widget Filters(PositionList list)
    {
        // The tabs are made ahead of the strip because each row of positions below is tied to the
        // indicator of its tab.
        var offense = Tab("OFFENSE", list.ShowOffensiveTab);
        var defense = Tab("DEFENSE", list.ShowDefenseTab);
        var special = Tab("SPECIAL TEAMS", list.ShowSpecialTeamsTab);
        return Tabs(
            PadGlyph(PadControl.LeftTrigger).ForPad(),
            offense,
            defense,
            special,
            PadGlyph(PadControl.RightTrigger).ForPad(),
            Spacer(),
            PadGlyph(PadControl.LeftBumper).ForPad(),
            Positions(
                    offense,
                    PositionList.OffensivePositions,
                    list.FilterOffensiveCategory,
                    out list.offensivePosFilterInd
                )
                .As(out list.offenseTab),
            Positions(
                    defense,
                    PositionList.DefensivePositions,
                    list.FilterDefensiveCategory,
                    out list.defensivePosFiltersInd
                )
                .As(out list.defenseTab),
            Positions(
                    special,
                    PositionList.SpecialTeamsPositions,
                    list.FilterSpecialTeamsCategory,
                    out list.specialTeamPosFiltersInd
                )
                .As(out list.specialTeamsTab),
            PadGlyph(PadControl.RightBumper).ForPad()
        );
    }

    /// <summary>
    /// Buttons and indicators keep the order of the positions, and the filter receives an index,
    /// not a Position: the first button calls filter(0), and indicators[0] is its mark. Showing the
    /// row also lights the indicator of its tab.
    /// </summary>
    private static Widget Positions(Button tab, Position[] positions, Action<int> filter, out Entity[] indicators)
    {
        Button[] buttons = [.. positions.Select((position, i) => Tab($"{position}", () => filter(i)))];
        indicators = Array.ConvertAll(buttons, button => button.Indicator());
        return Row(buttons).Gap(4).AlsoShows(tab.Indicator()).Hidden();
    }

    private static Widget Banner(PositionList list, Widget status, Widget? fact)
    {
        // The logo takes 16 to 104 and the portrait 116 to 228 of the 232 units, so the two do not
        // overlap.
        var pictures = ClubField(out list.logoBackground)
            .Sized(232, BannerHeight)
            .With(
                Picture(88, 88).At(Anchor.Left, 16).As(out list.logoImage),
                Picture(BannerHeight, BannerHeight).At(Anchor.Right, -4).As(out list.playerPortrait)
            );
        var name = Row(
            Title().Points(36).As(out list.playerName_Txt),
            Badge(Heading().As(out list.playerPosition_Txt), Theme.Accent),
            Heading().Tinted(Theme.Muted).As(out list.playerNumber_Txt)
        );
        // The extra fact comes last and may be null, as it is for the progression and the draft.
        var facts = Row(
            Stat("HEIGHT", out list.playerHeight_Txt),
            Stat("WEIGHT", out list.playerWeight_Txt),
            Stat("AGE", out list.playerAge_Txt),
            fact
        );
        return Row(pictures, Column(name.Gap(12), facts.Gap(32)).Gap(2).Grow(), status)
            .Gap(24)
            .Pad(new Insets(0, 0, 24, 0))
            .Backed(Theme.SolidPanel, 0);
    }

    private static Widget Ratings<TLine>(PositionList list, Action<TLine>? decorate)
        where TLine : PositionListLine, new()
    {
        // Moved right by Indent. Line puts the same distance into each row's pivot, which cancels
        // the shift and leaves the room for the names.
        var rows = Group("Rows").At(Anchor.TopLeft, Indent);
        list.table = Scroll(Group("Content", rows).Width(RowWidth), sideways: true);
        list.scrollbar.PointerOnly();
        list.table.HorizontalBar!.PointerOnly().Set(bar => bar.DisabledColor = Color.Clear).NormalColor = Theme.Ink;
        // Called for each row that the list needs. The stripe comes from the number of rows before
        // the new one is added: the first sees 0 and stays plain, the second sees 1 and is
        // striped. It is fixed from then on. The decoration comes after Line because it needs the
        // finished selector.
        list.makeLine = () =>
        {
            var line = Line<TLine>(list, isStriped: rows.Transform.Children.Count % 2 == 1);
            decorate?.Invoke(line);
            rows.With(line.selector);
            return line;
        };

        // Line makes one cell for each entry of Headers too, so the order of the headings is also
        // the order of the attributes.
        list.categoryHeaders = [.. Headers.Select(text => Caption(text).Points(18).Width(CellWidth))];
        // Moves the headings to the cells. FirstHeader.X is taken off because headings are counted
        // from there: one placed at FirstHeader.X lands at Indent + FirstRow.X + initialXOffset,
        // which is initialXOffset past the point where Line anchors the cells. The row's own Y is
        // dropped, leaving 3.
        var headerOrigin =
            PositionList.FirstRow with
            {
                Y = 0,
            } + new Vector2(Indent + PositionListLine.initialXOffset - PositionList.FirstHeader.X, 3);
        var header = Group(
                "Header",
                Caption("PLAYER").Points(18).At(Anchor.Left, 40),
                Group("Columns", list.categoryHeaders).At(Anchor.TopLeft, headerOrigin.X, headerOrigin.Y)
            )
            .Sized(RowWidth, HeaderHeight)
            .At(Anchor.Left);
        // The header lies outside the scroll view, so it stays in place when the rows move down.
        // This assignment is what links it to the table.
        list.table.Header = header;

        // The zoom is set on the group that holds both header and table, so their columns shrink
        // alike.
        return Group(
                "Ratings",
                Plate(Theme.Raised).Along(Anchor.Top, HeaderHeight).Clipped().With(header),
                list.table.Fill(new Insets(0, HeaderHeight, 0, 0))
            )
            .Backed(Theme.Panel, 0)
            .Set(table => table.Zoom = TableZoom);
    }

    /// <summary>
    /// Makes one row with its player line object. The cells are created with the object, before the
    /// selector that takes them in.
    /// </summary>
    private static TLine Line<TLine>(PositionList list, bool isStriped)
        where TLine : PositionListLine, new()
    {
        // The point from which the list counts, as a fraction of the row: if FirstRow.X were 8, it
        // would be (100 + 8) / 2160 = 0.05. Halfway down in height.
        var origin = new Vector2((Indent + PositionList.FirstRow.X) / RowWidth, 0.5f);
        var line = new TLine
        {
            window = list,
            attributes = [.. Headers.Select(_ => Heading().Points(24).Width(CellWidth))],
        };
        // Equal minimum and maximum anchors tie a cell to a point, so it keeps its own width
        // instead of stretching with the row.
        foreach (var cell in line.attributes)
            cell.Rect.AnchorMin = cell.Rect.AnchorMax = origin;

        // The colours of the figures carry meaning, so the focus frames a row and does not fill it.
        var row = line.selector = Pressable(
                "Player",
                line.Press,
                Plate(Theme.Ink.WithAlpha(0.6f)).Bordered(Theme.Accent, 2).Fill().Hidden().As(out line.highlight),
                Heading().Points(24).Width(280).At(Anchor.Left, 40).As(out line.playerName)
            )
            .With(line.attributes)
            .Backed(Color.White, 0)
            .Sized(RowWidth, PositionList.RowPitch)
            .Carrying(line);
        (row.NormalColor, row.FocusColor, row.FocusInk) = (isStriped ? Theme.Zebra : Color.Clear, Theme.Face, null);
        // The pivot is the same point as the cells' anchor. A row placed at FirstRow.X inside the
        // group, itself 100 to the right, therefore has its left edge at 0.
        row.Rect.Pivot = origin;
        row.Selected += line.HighlightLine;
        // One step sideways moves the table by two column spacings, in the direction of the step's
        // sign.
        row.Nudged += step => list.ScrollSideways(step * 2 * PositionListLine.spacing);
        return line;
    }
}
