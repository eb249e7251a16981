/*
 * Builds the controls for dressing a club: a column of pagers for the whole uniform and its
 * separate pieces, with a READY button below. Build stores the pagers, their arrows and their
 * labels in the UniformViewer, whose methods do the actual changing. Backing and ReadyMarker
 * supply the plate behind the column and the sign shown once a side is done, both in the same
 * strip at the card's right. Build has to run before the viewer uses its control fields.
 */
using static Velkball.Content.Kit;

namespace Velkball.Content;

/// <summary>The half of a club's card on which its uniform is chosen.</summary>
internal static class UniformChoice
{
    /// <summary>
    /// What the model's picture leaves free of the card, so the strip and the picture fill it side
    /// by side without overlapping.
    /// </summary>
    private const float Width = ClubCard.Side - ModelView.Width;
    /// <summary>
    /// Also the side inset of the piece's name in Pager, which keeps long names from running under
    /// the arrows.
    /// </summary>
    private const float ArrowWidth = 36;

    public static Widget Backing() => Plate(Theme.SolidPanel).Along(Anchor.Right, Width);

    public static Widget Build(UniformViewer v, Action confirm)
    {
        // The position in this array is the number that uniformControlIndex receives: 0 for
        // UNIFORM, 1 for HELMET, up to 5 for SHOES. Inserting a pager shifts the numbers after it,
        // so check the viewer's use of them first.
        v.uniformControlButtons =
        [
            Pager(
                    "UNIFORM",
                    v.ShowUniformSelectBtns,
                    v.SetPrevUniform,
                    v.SetNextUniform,
                    out v.uniformSelectBtns,
                    out v.uniformNameTxt,
                    out v.uniformIndexTxt
                )
                .Focused(),
            Pager(
                "HELMET",
                v.ShowHelmetSelectBtns,
                v.SetPrevHelmet,
                v.SetNextHelmet,
                out v.helmetSelectBtns,
                out v.helmetNameTxt,
                out v.helmetIndexTxt
            ),
            Pager(
                "JERSEY",
                v.ShowJerseySelectBtns,
                v.SetPrevJersey,
                v.SetNextJersey,
                out v.jerseySelectBtns,
                out v.jerseyNameTxt,
                out v.jerseyIndexTxt
            ),
            Pager(
                "GLOVES",
                v.ShowGloveSelectBtns,
                v.SetPrevGlove,
                v.SetNextGlove,
                out v.gloveSelectBtns,
                out v.gloveNameTxt,
                out v.gloveIndexTxt
            ),
            Pager(
                "PANTS",
                v.ShowPantSelectBtns,
                v.SetPrevPants,
                v.SetNextPants,
                out v.pantSelectBtns,
                out v.pantNameTxt,
                out v.pantIndexTxt
            ),
            Pager(
                "SHOES",
                v.ShowShoeSelectBtns,
                v.SetPrevShoe,
                v.SetNextShoe,
                out v.shoeSelectBtns,
                out v.shoeNameTxt,
                out v.shoeIndexTxt
            ),
        ];
        var ready = MainButton("READY", confirm);
        // Moving up from the top pager wraps round to READY, at the bottom of the column.
        v.uniformControlButtons[0].Up = ready;
        foreach (var (index, pager) in v.uniformControlButtons.Index())
        {
            // The loop variables are new on each pass, so every handler keeps its own index. Pager
            // has already subscribed its open action, which therefore runs first, while
            // uniformControlIndex still holds the earlier value.
            pager.Selected += () => v.uniformControlIndex = index;
            pager.Onward = ready;
        }

        return Layer(
            "Uniform controls",
            Column(v.uniformControlButtons)
                .With(Spacer(), ready)
                .Gap(6)
                .Pad(new Insets(16, 24, 16, 24))
                .Along(Anchor.Right, Width),
            Layer("Outline").Bordered(Theme.Accent, 3)
        );
    }

    public static Widget ReadyMarker() =>
        Column(Disc(Theme.Good, 88).With(Icon(Icons.Check, 48).Tinted(Theme.Ink)), Title("READY"))
            .Align(Anchor.Center)
            .Along(Anchor.Right, Width)
            .Enters(y: -16);

    /// <summary>One kind of piece. Its arrows appear when it takes the focus.</summary>
    private static Control Pager(
        string kind,
        Action open,
        Action previous,
        Action next,
        out Entity arrows,
        out Label name,
        out Label counter
    )
    {
        // A plain control rather than a button: it takes the focus and answers sideways nudges,
        // while the arrows inside serve the pointer alone.
        var pager = Themed(kind, new Control()).Height(66).Set(control => control.NormalColor = Theme.Raised);
        pager.Selected += open;
        // The sign of the step picks the direction: -1 calls previous, and 1 calls next. The arrow
        // buttons use the same two actions, so pad and pointer give the same result.
        pager.Nudged += step => (step < 0 ? previous : next)();
        return pager.With(
            Row(Caption(kind).Points(15), Caption().Points(15).As(out counter)).Gap(6).At(Anchor.Top, y: -8),
            Heading().Centered().Fill(new Insets(ArrowWidth, 26, ArrowWidth, 6)).As(out name),
            Layer(
                    "Arrows",
                    IconButton(Icons.Left, $"Previous {kind}", previous)
                        .Quiet()
                        .PointerOnly()
                        .Along(Anchor.Left, ArrowWidth),
                    IconButton(Icons.Right, $"Next {kind}", next).Quiet().PointerOnly().Along(Anchor.Right, ArrowWidth)
                )
                .Bordered(Theme.Accent, 2)
                .Hidden()
                .As(out arrows)
        );
    }
}
