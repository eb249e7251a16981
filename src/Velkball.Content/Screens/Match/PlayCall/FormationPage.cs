/*
 * Builds the first page of the playbook, where a formation is chosen. Hovering over an entry calls
 * the book's Show method for that side, and pressing it calls the Select method, both with the
 * entry's index from 0 to 7. Offense and defense have a list each in the same place, with the
 * defensive one hidden at first. The board in the middle holds one disc per slot, and the book
 * receives the discs, labels and highlight marks to update them.
 */
using static Velkball.Content.Kit;
using static Velkball.Content.MatchKit;

namespace Velkball.Content;

/// <summary>The eight formations, the highlighted one's eleven on a board, and the coach.</summary>
internal static class FormationPage
{
    private const int Entries = 8;
    private const int EntriesPerColumn = 4;
    private const float DiagramScale = 1.42f;

    /// <summary>The middle of the area in which the screen places its discs.</summary>
    private static readonly Vector2 DiagramCenter = new(-232.5f, -166);

    /// <summary>
    /// The body is 1180 wide inside its padding. The lists take 392, the help column 188 and the
    /// two gaps 20, which leaves 580 for the board.
    /// </summary>
    public static Widget Build(PlaybookManager book)
    {
        var lists = Group(
            "Formations",
            List(
                    book.ShowOffFormation,
                    book.SelectOffFormation,
                    out book.offFormationNames,
                    out book.offFormationActiveIndicators
                )
                .As(out book.offensiveFormations),
            List(
                    book.ShowDefFormation,
                    book.SelectDefFormation,
                    out book.defFormationNames,
                    out book.defFormationActiveIndicators
                )
                .As(out book.defensiveFormations)
                .Hidden(),
            // All eight entries are in view, so the list's bar needs no picture.
            Make("Formation Bar", new Scrollbar()).As(out book.formationScrollbar)
        );
        var help = Column(
            Errand(Icons.Clipboard, "ASK THE COACH", book.PickPlayUsingCoach, PadControl.West),
            Errand(Icons.People, "SUBSTITUTIONS", book.OpenSubstitutions, PadControl.North)
        );
        return Layer(
                "Formation Page",
                PlayCallScreen.Toolbar(
                    Hints(KeyHint("CLICK", "CHOOSE A FORMATION")).ForKeyboard(),
                    Hints(PadHint("BROWSE", PadControl.LeftStickUp), PadHint("CHOOSE", PadControl.South)).ForPad()
                ),
                Row(lists.Width(392), Board(book).Grow(), help.Width(188))
                    .Stretched()
                    .Gap(PlayCallScreen.Padding)
                    .Fill(PlayCallScreen.Body)
            )
            .As(out book.formationSelectWindow);
    }

    /// <summary>
    /// Index i links a label, its frame and its button, so names[i] and marks[i] always belong to
    /// the entry that reports i. The last entry, index 7, is given its text here.
    /// </summary>
    private static StackLayout List(Action<int> highlight, Action<int> open, out Label[] names, out Entity[] marks)
    {
        var labels = names = [.. Enumerable.Range(0, Entries).Select(_ => Heading().Points(24))];
        labels[^1].Text = "SPECIAL TEAMS";
        // The list is made at once because the frames are used twice, for marks and inside the
        // buttons. A lazy query would create a second set, and the marks would then switch frames
        // that are not on the screen.
        var frames = labels
            .Select(_ => Layer("Highlight", Plate(Theme.Accent).Along(Anchor.Left, 6)).Bordered(Theme.Accent, 2))
            .ToList();
        marks = [.. frames.Select(frame => frame.Entity)];

        // This query is lazy and must be run only once, since each run would build new buttons.
        // Chunk does so below and fills column by column: entries 0 to 3 on the left, 4 to 7 on
        // the right.
        var entries = labels.Select(
            (name, i) =>
                Pressable($"Formation {i + 1}", () => open(i), frames[i], name.Fill(new Insets(20, 0)))
                    .Set(entry => entry.PointerEntered += () => HighlightIfMoved(highlight, i))
                    .Grow()
        );
        return Row(entries.Chunk(EntriesPerColumn).Select(column => Column(column).Gap(6).Height(0).Grow()))
            .Gap(6)
            .Stretched()
            .Fill();
    }

    /// <summary>
    /// The page opens with the entry that fits the down lit. A pointer left resting where the last pick was made finds
    /// whatever entry now lies under it, so only one that moves there lights an entry.
    /// </summary>
    private static void HighlightIfMoved(Action<int> highlight, int entry)
    {
        if (Input.MouseDelta != Vector2.Zero)
            highlight(entry);
    }

    /// <summary>
    /// The scale applies to the discs' positions but not to the group's own offset, so the offset
    /// is multiplied by hand. It comes to (330.15, 247.72). A disc placed at DiagramCenter is drawn
    /// at (-330.15, -235.72) from there, which lands at (0, 12), a little above the middle to clear
    /// the captions at the bottom.
    /// </summary>
    private static Image Board(PlaybookManager book)
    {
        var discs = Group("Diagram")
            .At(Anchor.Center, -DiagramCenter.X * DiagramScale, 12 - DiagramCenter.Y * DiagramScale);
        discs.Transform.LocalScale = new Vector3(DiagramScale);
        book.playbookFormationIcons = [.. Enumerable.Range(0, Slot.Count).Select(_ => PlayerDisc(discs))];
        return Plate(Chalkboard, Theme.Radius)
            .With(YardLines(5), discs, Title().Points(24).At(Anchor.BottomLeft, 14, 6).As(out book.formationName))
            .With(Caption("DISC COLOR SHOWS ENERGY").Points(14).At(Anchor.BottomRight, -14, 10));
    }

    /// <summary>
    /// The icon joins the entity last, when its fill, number and transform are already set. The
    /// returned component goes into playbookFormationIcons at the index of its slot.
    /// </summary>
    private static PlaybookFormationIcon PlayerDisc(RectTransform diagram)
    {
        var icon = new PlaybookFormationIcon();
        var disc = Disc(Theme.Good, 21).As(out icon.iconFill);
        diagram.With(disc.With(Heading().Points(13).Tinted(Theme.Ink).Centered().Fill().As(out icon.playerNumber)));
        icon.trans = disc.Transform;
        return disc.Entity.Add(icon);
    }

    /// <summary>
    /// The null key leaves out the key cap, so the corner shows a glyph for the pad and nothing for
    /// the keyboard.
    /// </summary>
    private static Button Errand(SkiaSharp.SKPath icon, string text, Action action, PadControl pad) =>
        Pressable(
                text,
                action,
                Column(Icon(icon, 44).Tinted(Theme.Accent), Heading(text)).Align(Anchor.Center).Fill(),
                Shortcut(null, pad).At(Anchor.TopRight, -8, -8)
            )
            .Height(116);
}
