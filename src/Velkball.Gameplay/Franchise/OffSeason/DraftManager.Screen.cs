/*
 * Shows the draft's round, the user's pick and the prospects still to be had, and asks before one
 * is taken. The question is about the active player of the pane, so a row has to be highlighted
 * before ShowDraftConfirmationWindow is called. While either confirmation is open, IsCovered is
 * true.
 */
namespace Velkball.Gameplay;

public sealed partial class DraftManager
{
    public Label round_Txt = null!,
        pick_Txt = null!;
    public Entity confirmDraftWindow = null!;
    public Label confirmDraft_Txt = null!;
    public Button draftBtn = null!;

    public override bool IsCovered => confirmDraftWindow.ActiveSelf || mobileConfirmDraftWindow is { ActiveSelf: true };

    public override void ShowWindow()
    {
        confirmDraftWindow.SetActive(false);
        mobileConfirmDraftWindow?.SetActive(false);
        ShowTurn();
        base.ShowWindow();
    }

    public void SetRoundText() =>
        round_Txt.Text = franchiseData.draftCompleted ? "DRAFT" : $"ROUND  {franchiseData.draftRound}";

    public void SetPickText()
    {
        // Counts picks over the whole draft, from 1: with 32 teams, the user at index 4 and round
        // 3, it is 4 + 32 * 2 + 1 = 69.
        var pick = userIndexInDraft + franchiseData.teamsInFranchise * (franchiseData.draftRound - 1) + 1;
        pick_Txt.Text = franchiseData.draftCompleted ? "COMPLETED" : $"PICK  {pick}";
    }

    public void ShowDraftConfirmationWindow()
    {
        if (franchiseData.draftCompleted)
            return;

        var prospect = activePlayerIndex;
        Log.Info($"Drafting player: {prospect}");
        confirmDraft_Txt.Text =
            $"{draftClass.fullName[prospect]}, {draftClass.pos[prospect]}, {draftClass.GetOverall(prospect)} OVR";
        confirmDraftWindow.SetActive(true);
        StartRoutine(TitleScreenScript.instance.DelayedButtonSelect(draftBtn));
    }

    public void HideDraftConfirmationWindow()
    {
        confirmDraftWindow.SetActive(false);
        SelectRow(selectedLineIndex);
    }

    protected override void ListPlayers(Position position)
    {
        // Availability is read anew at each listing, so a prospect taken since then is gone when
        // his position is next shown.
        int[] sortedPlayers = [.. PlayersAt(position, draftClass).Where(IsAvailable)];
        SortPlayers(sortedPlayers);
        foreach (var prospect in sortedPlayers)
            NextLine<DraftPlayerLine>().SetAttributeValues(draftClass, prospect);
    }

    private static void SortPlayers(int[] p) =>
        SelectionSort.HighestFirst(p, prospect => draftClass.GetOverall(prospect));

    private void ShowTurn()
    {
        SetRoundText();
        SetPickText();
    }
}
