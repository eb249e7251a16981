/*
 * Shows a prospect as a row of the draft list, and on a press highlights it before asking for
 * confirmation, since the question concerns the active player.
 */
namespace Velkball.Gameplay;

public sealed class DraftPlayerLine : PositionListLine
{
    private DraftManager Draft => (DraftManager)window;

    public void SetAttributeValues(TeamAttributes a, int p)
    {
        ShowPlayer(a, p);
        // The pattern needs at least one letter, so John Smith becomes J.Smith, while a null or
        // empty first name leaves the text from ShowPlayer.
        if (window.isMobile && a.firstName[p] is [var initial, ..])
            playerName.Text = $"{initial}.{a.lastName[p]}";
    }

    public void DraftPlayer()
    {
        HighlightLine();
        Draft.ShowDraftConfirmationWindow();
    }

    public void MobileHighlightLine(Entity mobileDraftConfirmWindow)
    {
        HighlightLine();
        Draft.FillOutDraftConfirmMobile(attributes);
        mobileDraftConfirmWindow.SetActive(true);
    }

    public override void Press()
    {
        if (Draft is { isMobile: true, mobileConfirmDraftWindow: { } confirmation })
            MobileHighlightLine(confirmation);
        else
            DraftPlayer();
    }
}
