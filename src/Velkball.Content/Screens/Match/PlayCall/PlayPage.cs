/*
 * Builds the second page of the playbook, where a play is called from a row of cards. The cards
 * hold the titles and take the presses, while the diagrams lie in a separate clipped view above
 * them, one tall sheet per formation. Moving a side's scrollbar slides its sheets, so that another
 * row of diagrams comes to rest over the same cards. The book gets the sheets to show the one it
 * needs, and the paging helper's buttons sit in the toolbar.
 */
using static Velkball.Content.Kit;
using static Velkball.Content.MatchKit;

namespace Velkball.Content;

/// <summary>Four play cards. The cards stay put, and each list's diagrams slide through them a page at a time.</summary>
internal static class PlayPage
{
    /// <summary>
    /// CardButtons and playTitles are indexed by card, so playsPerPage must not exceed the four
    /// buttons listed below.
    /// </summary>
    private const int Cards = PlaybookManager.playsPerPage;
    private const float Gap = 8;
    private const float TitleHeight = 38;
    private const float BarRoom = 12;
    /// <summary>
    /// Four cards and three gaps take 4 * 286 + 3 * 8 = 1168, which is the body's 1180 less
    /// BarRoom. BoardHeight is the body's height of 240 less TitleHeight. A change to the screen's
    /// size or padding has to be carried over to both.
    /// </summary>
    private const float CardWidth = 286;
    private const float BoardHeight = 202;

    private static readonly PadControl[] CardButtons =
    [
        PadControl.West,
        PadControl.South,
        PadControl.East,
        PadControl.North,
    ];

    public static Widget Build(PlaybookManager book, PlaybookUIMobileManager arrows)
    {
        var plays = Plays.self;
        // The titles must exist before the row of cards is built, because Card reads
        // playTitles[slot] straight away.
        book.playTitles = [.. CardButtons.Select(_ => Heading())];
        var body = Layer(
            "Cards",
            Row(book.playCards = [.. Enumerable.Range(0, Cards).Select(slot => Card(book, slot))])
                .Gap(Gap)
                .Stretched()
                .Fill(new Insets(0, 0, BarRoom, 0)),
            Diagrams(
                    [.. plays.offPlaybookP1, plays.specialOffPlays, plays.kickoffPlays],
                    out book.offPlayGraphics,
                    out book.offPlaySelectScrollbar
                )
                .As(out book.offensivePlaysWindow),
            Diagrams(
                    [.. plays.defPlaybookP1, plays.specialDefPlays, plays.kickReturnPlays],
                    out book.defPlayGraphics,
                    out book.defPlaySelectScrollbar
                )
                .As(out book.defensivePlaysWindow)
                .Hidden()
        );
        return Layer("Play Page", Toolbar(book, arrows), body.Fill(PlayCallScreen.Body))
            .As(out book.playSelectWindow)
            .Hidden();
    }

    private static StackLayout Toolbar(PlaybookManager book, PlaybookUIMobileManager arrows) =>
        PlayCallScreen.Toolbar(
            KeyHint("CLICK", "CALL A PLAY").ForKeyboard(),
            Space(Theme.Unit),
            Row(
                    Shortcut("WHEEL", PadControl.LeftStickUp),
                    IconButton(Icons.Up, "Previous page", arrows.ButtonUp, 32).As(out book.previousPageBtn),
                    Heading().Points(19).Width(84).Centered().As(out book.pageText),
                    IconButton(Icons.Down, "Next page", arrows.ButtonDown, 32).As(out book.nextPageBtn)
                )
                .As(out arrows.controls),
            Space(Theme.Unit),
            SmallButton("FLIP", book.ToggleFlip, Icons.Swap)
                .With(PadGlyph(PadControl.LeftTrigger).ForPad())
                .As(out book.flipPlayBtn),
            SmallButton("BACK", book.ReturnToFormationSelect, Icons.Left)
                .With(PadGlyph(PadControl.LeftBumper).ForPad())
                .As(out book.returnToFormationBtn)
        );

    /// <summary>
    /// The slot is the place on the visible page, not the play's index in its formation. The card
    /// knows nothing of the page, so SelectPlay has to take that into account.
    /// </summary>
    private static Button Card(PlaybookManager book, int slot) =>
        Pressable(
                $"Play {slot + 1}",
                () => book.SelectPlay(slot),
                Plate(Chalkboard, 2).Fill(new Insets(3, 3, 3, TitleHeight)),
                Row(book.playTitles[slot].Grow(), Shortcut(null, CardButtons[slot]))
                    .Pad(12, 0)
                    .Along(Anchor.Bottom, TitleHeight)
            )
            .Set(FrameWhileHovered)
            .Grow();

    private static void FrameWhileHovered(Button card)
    {
        var frame = Layer("Frame").Bordered(Theme.Accent, 3);
        card.With(frame).Entity.Add<Cues>().Show(frame.Entity, () => card.IsHovered);
    }

    /// <summary>
    /// The order of the formations is the order of lists: the playbook first, then special teams,
    /// then kickoff or kick return as the last entry.
    /// </summary>
    private static RectTransform Diagrams(FormationData[] formations, out Transform[] lists, out Scrollbar bar)
    {
        var sheets = Array.ConvertAll(formations, Sheet);
        lists = Array.ConvertAll(sheets, sheet => sheet.Transform);
        bar = PageBar();
        bar.Changed += value =>
        {
            // Value 1 shows the top page and 0 the last one. A sheet of three pages is 606 high,
            // so 0.5 lifts it by 0.5 * (606 - 202) = 202, exactly one page. A sheet of one page
            // stays where it is. Hidden sheets move too, each by its own height.
            foreach (var sheet in sheets)
                sheet.AnchoredPosition = new Vector2(0, (1 - value) * (sheet.Size.Y - BoardHeight));
        };
        return Layer("Diagrams", Layer("View", sheets).Fill(new Insets(0, 0, 0, TitleHeight)).Clipped(), bar);
    }

    private static RectTransform Sheet(FormationData formation)
    {
        var diagrams = formation.plays.Select(
            (play, i) =>
            {
                var diagram = Art(CardWidth - 6, BoardHeight - 6, PlayDiagram.Of(play).Paint).Named(play.playName);
                // The position gives the diagram's middle, measured from the sheet's top left
                // corner. Play 5 falls in column 1 and row 1: x = 294 + 143 = 437 and y = -1.5 *
                // 202 = -303. The division i / Cards must stay between integers, or the rows would
                // drift.
                diagram.Rect.AnchorMin = diagram.Rect.AnchorMax = Anchor.TopLeft;
                diagram.Rect.AnchoredPosition = new(
                    i % Cards * (CardWidth + Gap) + CardWidth / 2,
                    -(i / Cards + 0.5f) * BoardHeight
                );
                return diagram;
            }
        );
        // The height counts full pages, so playsInFormation is expected to be a multiple of Cards:
        // 12 plays make 3 pages.
        var pages = formation.playsInFormation / Cards;
        return Group(formation.formationName, diagrams)
            .Sized(Cards * (CardWidth + Gap), pages * BoardHeight)
            .At(Anchor.TopLeft)
            .Hidden();
    }

    /// <summary>It only shows the page: a card has to stay under its own title.</summary>
    private static Scrollbar PageBar()
    {
        // The bar starts at 1, which matches sheets that start unshifted, so no Changed event is
        // needed to line them up. It is 4 wide within the 12 of BarRoom, leaving 8 between it and
        // the last card.
        var handle = Plate(Theme.Muted, 2).Fill();
        var bar = new Scrollbar
        {
            Axis = Axis.Vertical,
            Handle = handle.Rect,
            HandleLength = 0.25f,
            Value = 1,
            Interactable = false,
            DisabledColor = Theme.Hairline,
        };
        return Make("Page Bar", bar).Backed(Color.White, 2).Along(Anchor.Right, 4).With(handle);
    }
}
