/*
 * Builds the league leaders' screen: tabs, a grid of category blocks and a popup with the longer
 * list of one category. Build first creates the LeagueLeaders object with its block and popup line
 * objects, then makes the widgets, which are written into the fields of those objects as they are
 * built. Block and Popup both draw their rows with Line. The caller receives the widget as the
 * result and the object through the out parameter.
 */
using static Velkball.Content.FranchiseKit;
using static Velkball.Content.Kit;

namespace Velkball.Content;

internal static class LeadersScreen
{
    private const float BlockWidth = 390;
    /// <summary>
    /// Inset by 3 on each side, the face is 220 high: the title's 40 and room for five lines with
    /// their gaps, 5 × (34 + 2) = 180. Change these heights together.
    /// </summary>
    private const float BlockHeight = 226;
    private const float TitleHeight = 40;
    private const float LineHeight = 34;

    /// <summary>Brings the small print of a block's title up to a size that can be read.</summary>
    private const float TitleZoom = 1.2f;

    public static Widget Build(out LeagueLeaders leaders)
    {
        // The local is needed because a lambda cannot capture an out parameter. There are as many
        // blocks as the tab with the most categories has, so any tab finds enough of them: tabs of
        // three and five would give five.
        var it = leaders = new LeagueLeaders
        {
            leagueLeaderBlocks = Several<LeagueLeaderBlock>(LeaderTab.All.Max(tab => tab.Categories.Length)),
            leagueLeaderPopupLines = Several<LeagueLeaderPopupLine>(LeaderCategory.PopupPlaces),
        };
        var tabs = Tabs(
            PadGlyph(PadControl.LeftTrigger).ForPad(),
            Tab("PASSING", it.ShowPassingTab, out it.passingTab),
            Tab("RUSHING", it.ShowRushingTab, out it.rushingTab),
            Tab("RECEIVING", it.ShowReceivingTab, out it.receivingTab),
            Tab("DEFENSE", it.ShowDefenseTab, out it.defenseTab),
            PadGlyph(PadControl.RightTrigger).ForPad(),
            Spacer(),
            Caption("CHOOSE A CATEGORY FOR ITS TOP 50")
        );
        // The index is the block's place in the grid, not a category, so what ShowPopupList opens
        // depends on the tab that is current.
        var blocks = Scroll(
            Grid(
                3,
                BlockWidth,
                BlockHeight,
                it.leagueLeaderBlocks.Select((block, i) => Block(block, () => it.ShowPopupList(i)))
            )
        );
        it.scrollbar = blocks.VerticalBar!.PointerOnly();
        // The button is set only when Block runs, and Select is lazy, so this has to follow the
        // building of the grid.
        it.leagueLeaderBlocks[0].button.Focused();

        return Frame(Title().As(out it.title), tabs.PadsByCode(), blocks.Fill())
            .With(Popup(it).Hidden().As(out it.popupWindow))
            .Hidden()
            .As(out it.mainWindow)
            .Carrying(it);
    }

    /// <summary>
    /// Creates the block's line objects and fills its fields. The 3 units left free round the face
    /// are where the button's own colour can show.
    /// </summary>
    private static Widget Block(LeagueLeaderBlock block, Action open)
    {
        block.lines = Several<LeagueLeaderLine>(LeaderCategory.BlockPlaces);
        var title = Group("Title", Heading().Points(17).Fill(new Insets(10, 0)).As(out block.title))
            .Height(TitleHeight)
            .Set(strip => strip.Zoom = TitleZoom);
        var face = Column(title).With(block.lines.Select(line => Line(line, null))).Gap(2).Backed(Theme.SolidPanel, 2);

        // The focus shows as a frame, so that the clubs keep their colours.
        var note = EmptyNote().Fill(new Insets(10, TitleHeight, 10, 0)).As(out block.emptyNote);
        return Pressable("Category", open, face.Fill(3), note)
            .Set(button => button.FocusInk = null)
            .As(out block.button)
            .Carrying(block);
    }

    /// <summary>
    /// Rank goes before the logo and the details between name and value. A block passes null and no
    /// details, which leaves logo, name and value.
    /// </summary>
    private static Widget Line(LeagueLeaderLine line, Widget? rank, params Widget[] details) =>
        ClubFade(out line.backgroundColor)
            .Height(LineHeight)
            .With(
                Row(rank, Picture(32, 32).As(out line.logo), Heading().Points(20).Grow().As(out line.playerName))
                    .With(details)
                    .With(Title().Points(24).Width(72).Align(Anchor.Right).As(out line.value))
                    .Gap(10)
                    .Pad(12, 0)
                    .Fill()
            )
            .Carrying(line);

    private static Label EmptyNote() => Heading().Points(20).Tinted(Theme.Muted).Centered().Hidden();

    /// <summary>
    /// The lines are a lazy query whose lambda writes the out fields, so it should be enumerated
    /// once only: a second pass would build new labels and replace the ones on the screen.
    /// </summary>
    private static Widget Popup(LeagueLeaders leaders)
    {
        var lines = leaders.leagueLeaderPopupLines.Select(line =>
            Line(
                line,
                Title().Points(22).Width(28).Align(Anchor.Right).As(out line.rank),
                Figure().Width(56).As(out line.teamAbbrev),
                Figure().Width(40).As(out line.position)
            )
        );
        // Twelve lines with their gaps, 12 × 36 = 432, are in view, and the rest scroll.
        var list = Scroll(Column(lines).Gap(2)).Height(12 * (LineHeight + 2));
        // The popup's lines are not buttons, so its scrollbar takes the focus, while the bar of
        // the grid is left to the pointer.
        leaders.popupScrollbar = list.VerticalBar!.Focused();
        list.With(EmptyNote().Fill().As(out leaders.popupEmptyNote));
        return Window(
            Title().As(out leaders.popupWindowTitle),
            640,
            list,
            Row(Spacer(), SmallButton("CLOSE", leaders.HidePopupList).Focused())
        );
    }
}
