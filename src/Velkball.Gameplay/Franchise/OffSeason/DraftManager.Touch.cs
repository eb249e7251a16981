/*
 * Adapts the draft screen to a phone, copying a row's ratings into the confirmation and sending
 * the tab and position filters through Refilter.
 */
namespace Velkball.Gameplay;

// A phone's confirmation leaves the tabs within reach, and belongs to the list that it was opened from.
public sealed partial class DraftManager
{
    public Entity? mobileConfirmDraftWindow;
    public Label[]? mobileConfirmDraftWindowStats;

    protected override int mobileColumnsShown => 9;
    protected override bool ShowsOverallOnPhone => false;

    public void FillOutDraftConfirmMobile(Label[] attributes)
    {
        // Pairs the labels by place and stops at the shorter array; without any figures nothing is
        // copied.
        foreach (var (figure, cell) in (mobileConfirmDraftWindowStats ?? []).Zip(attributes))
            figure.Text = cell.Text;
    }

    public void ShowOffensiveTabMobile() => FilterOffensiveCategoryMobile(0);

    public void ShowDefenseTabMobile() => FilterDefensiveCategoryMobile(0);

    public void ShowSpecialTeamsTabMobile() => FilterSpecialTeamsCategoryMobile(0);

    public void FilterOffensiveCategoryMobile(int filterIndex) => Refilter(FilterOffensiveCategory, filterIndex);

    public void FilterDefensiveCategoryMobile(int filterIndex) => Refilter(FilterDefensiveCategory, filterIndex);

    public void FilterSpecialTeamsCategoryMobile(int filterIndex) => Refilter(FilterSpecialTeamsCategory, filterIndex);

    private void Refilter(Action<int> filter, int filterIndex)
    {
        // Closed before filtering, because a new list selects its first row and so changes the
        // active player whom the question is about.
        mobileConfirmDraftWindow?.SetActive(false);
        filter(filterIndex);
    }
}
