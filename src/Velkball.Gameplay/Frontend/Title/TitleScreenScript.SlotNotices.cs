namespace Velkball.Gameplay;

// What the slots tell the player when one will not open, or when a choice would touch a franchise on the disk.
public sealed partial class TitleScreenScript
{
    /// <summary>Says why a slot did not open.</summary>
    public Entity slotProblem = null!;
    public Label slotProblemTitle = null!,
        slotProblemText = null!;
    public Button slotProblemOk = null!;

    /// <summary>Asks before a club is given to a slot that already has files.</summary>
    public Entity slotClaim = null!;
    public Label slotClaimText = null!;
    public Button slotClaimBack = null!;

    private static SavedGameManager Saves => SavedGameManager.self;

    /// <summary>Returns to the slots from one that cannot be opened, and says why. Its files are left as they are.</summary>
    public void AbandonSlot() => AbandonSlot(null);

    /// <param name="fault">The exception that stopped the opening, if one did.</param>
    public void AbandonSlot(Exception? fault)
    {
        var slot = PersistentData.saveSlot;
        // Each failure of a file carries the step that mends it; the others are of the slot as a whole.
        var reason = fault is null
            ? Saves.FailureOf(slot) ?? $"{WhyUnopened()} {SavedGameManager.GoodCopy}"
            : $"The game met a fault while opening it: {fault.Message} {SavedGameManager.GoodCopy}";
        Log.Warning($"The franchise in slot {slot} could not be opened. {reason}");
        ReturnToSlots()?.ShowUnreadable();

        slotProblemTitle.Text = $"SLOT {slot} WILL NOT OPEN";
        slotProblemText.Text = reason;
        slotProblem.SetActive(true);
        SelectForPad(slotProblemOk);
    }

    /// <summary>Tells the player what the loads of the slot just opened had to bring within range.</summary>
    public void TellMended(IEnumerable<string> mended)
    {
        slotProblemTitle.Text = $"SLOT {PersistentData.saveSlot} WAS MENDED";
        slotProblemText.Text =
            "Some of its figures were out of range, as damage to a file leaves them, and were brought within it: "
            + $"{string.Join("; ", mended)}. The rest of the franchise is as it was saved.";
        slotProblem.SetActive(true);
        SelectForPad(slotProblemOk);
    }

    public void HideSlotProblem()
    {
        slotProblem.SetActive(false);
        if (franchiseFileSelect.IsActive)
            SelectForPad(Pads.fs_franchiseFileSelect);
    }

    public void HideSlotClaim()
    {
        slotClaim.SetActive(false);
        Show(franchiseTeamSelect);
    }

    /// <summary>Goes on with the franchise on the disk, as the club now chosen.</summary>
    public void ClaimSlot()
    {
        slotClaim.SetActive(false);
        Hide(franchiseTeamSelect);
        RecordBook.Restore(homeIndex);
        Log.Warning($"Slot {PersistentData.saveSlot} goes on as club {homeIndex}, which the player named.");
        franchiseManager.ShowFranchise();
    }

    private void AskToClaimSlot()
    {
        Hide(franchiseTeamSelect);
        slotClaimText.Text =
            $"Slot {PersistentData.saveSlot} holds the seasons of a franchise, but the preferences that named its club "
            + $"are damaged or missing. Go on with them as {AssetManager.GetTeamCity(homeIndex)} "
            + $"{AssetManager.GetTeamName(homeIndex)}? To start a new franchise here instead, delete the slot first.";
        slotClaim.SetActive(true);
        SelectForPad(slotClaimBack);
    }

    private static string WhyUnopened() =>
        SlotEntries.Team is null
            ? "The preferences that named its club are damaged or missing, and its rosters do not say."
            : "Its files do not agree with one another.";
}
