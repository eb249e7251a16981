/*
 * Builds the screen where a franchise slot is picked, with its dialogs. Build makes the slot
 * components, then wraps each in a tile and gives it a delete dialog. On the way, the out
 * arguments write the finished widgets into the slot or the title script, so both can work them
 * later. ProblemDialog and ClaimDialog are built by calls of their own and fill fields of the
 * title script only.
 */
using static Velkball.Content.FranchiseKit;
using static Velkball.Content.Kit;

namespace Velkball.Content;

internal static class SlotsScreen
{
    private const int SlotCount = 3;
    private const float TileWidth = 384;
    /// <summary>
    /// The club field and the vacant plate both stop 144 above the foot of the face, just where the
    /// status plate begins, so all three must share this number.
    /// </summary>
    private const float StatusHeight = 144;

    public static Widget Build(TitleScreenScript title, ControllerManagerTitle pads)
    {
        title.saveSlots = [.. Several<FranchiseFileSelect>(SlotCount)];
        // The title script counts slots from 0 and the player from 1: the tile that reads SLOT 1
        // calls SelectSlot(0).
        var tiles = Row(title.saveSlots.Select((slot, i) => SlotTile(slot, i + 1, () => title.SelectSlot(i))));
        // SlotTile assigns selectBtn, so Row must have run through the lazy Select above before
        // this line reads it.
        pads.fs_franchiseFileSelect = title.saveSlots[0].selectBtn.Focused();
        return Frame("FRANCHISE", tiles.Gap(24).Stretched().Fill()).With(title.saveSlots.Select(DeleteDialog));
    }

    private static Widget SlotTile(FranchiseFileSelect slot, int number, Action select)
    {
        var vacant = Layer(
            "Vacant",
            Plate(Theme.Raised)
                .Fill(new Insets(0, 0, 0, StatusHeight))
                .With(Icon(Icons.Trophy, 168).Tinted(Theme.Muted.WithAlpha(0.35f))),
            Icon(Icons.Plus, 24).Tinted(Theme.Accent).At(Anchor.BottomLeft, 24, StatusHeight / 2 - 13)
        );
        var face = Layer(
            "Face",
            ClubField(out slot.background)
                .Fill(new Insets(0, 0, 0, StatusHeight))
                .With(Picture(288, 288).As(out slot.logo)),
            Plate(Theme.SolidPanel)
                .Along(Anchor.Bottom, StatusHeight)
                .With(Title().Points(30).Fill(new Insets(24, 0)).As(out slot.status)),
            vacant,
            Badge(Heading($"SLOT {number}"), Theme.Text).At(Anchor.TopLeft, 16, -16)
        );

        // The focus shows as a frame, so that the club keeps its colours.
        slot.selectBtn = Pressable($"Slot {number}", select, face.Fill(4))
            .Set(tile => tile.FocusInk = null)
            .Fill(new Insets(0, 0, 0, 48));
        // Sits in the 48 units that the pressable face leaves free below itself. AlsoHides ties
        // the vacant layer to this button, so the two must be built together.
        var delete = SmallButton("DELETE", slot.ShowConfirmDelete, Icons.Bin)
            .Named($"Delete slot {number}")
            .At(Anchor.BottomRight, y: 4)
            .AlsoHides(vacant.Entity)
            .Hidden()
            .As(out slot.deleteBtn);
        return Group("Slot", slot.selectBtn, delete).Width(TileWidth).Carrying(slot);
    }

    /// <summary>Says why a slot will not open. Drawn over every screen, since a slot may fail on the way to its hub.</summary>
    public static Widget ProblemDialog(TitleScreenScript title) =>
        Dialog(
                Title().Verbatim().As(out title.slotProblemTitle),
                Paragraph().Verbatim().As(out title.slotProblemText),
                Button("OK", title.HideSlotProblem).Focused().As(out title.slotProblemOk)
            )
            .ClosedBy(title.HideSlotProblem)
            .As(out title.slotProblem);

    /// <summary>Asks before a club is given to a slot whose files hold a franchise.</summary>
    public static Widget ClaimDialog(TitleScreenScript title) =>
        Dialog(
                Title("GO ON WITH THIS FRANCHISE?"),
                Paragraph().Verbatim().As(out title.slotClaimText),
                Button("GO ON", title.ClaimSlot),
                Button("BACK", title.HideSlotClaim).Focused().As(out title.slotClaimBack)
            )
            .ClosedBy(title.HideSlotClaim)
            .As(out title.slotClaim);

    /// <summary>
    /// Focus starts on KEEP, so a hasty press deletes nothing, and closing the dialog takes the
    /// same path as KEEP.
    /// </summary>
    private static Widget DeleteDialog(FranchiseFileSelect slot, int index) =>
        Dialog(
                $"DELETE SLOT {index + 1}?",
                "This franchise and all its seasons will be gone for good.",
                Button("DELETE FRANCHISE", slot.DeleteSlot),
                Button("KEEP", slot.HideConfirmDelete).Focused().As(out slot.cancelBtn)
            )
            .ClosedBy(slot.HideConfirmDelete)
            .As(out slot.confirmDeleteGO);
}
