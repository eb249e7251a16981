/*
 * Decides which position the list shows. The tabs, the position filters and the steps to a
 * neighbour all end in Filter, which alone sets shownUnit and positionFilterIndex. It finds the
 * unit's page, indicators and positions, lights the chosen ones and has FilterByPosition rebuild
 * the rows.
 */
namespace Velkball.Gameplay;

// Three tabs, each with a row of positions. Neither wraps round.
public abstract partial class PositionList
{
    public static readonly Position[] OffensivePositions =
    [
        Position.QB,
        Position.RB,
        Position.TE,
        Position.WR,
        Position.OL,
    ];
    public static readonly Position[] DefensivePositions = [Position.DL, Position.LB, Position.DB];
    public static readonly Position[] SpecialTeamsPositions = [Position.K, Position.P];

    public Entity offenseTab = null!,
        defenseTab = null!,
        specialTeamsTab = null!;
    /// <summary>
    /// Each array runs parallel to its unit's list of positions: Filter uses one index for both, so
    /// the order must match and no indicator may be lacking.
    /// </summary>
    public Entity[] offensivePosFilterInd = [],
        defensivePosFiltersInd = [],
        specialTeamPosFiltersInd = [];

    private Unit shownUnit;

    /// <summary>
    /// Stepping between tabs adds or subtracts 1, so the order here is the order of the tabs.
    /// </summary>
    private enum Unit
    {
        Offense,
        Defense,
        SpecialTeams,
    }

    public int positionFilterIndex { get; private set; }

    public void ShowOffensiveTab() => Filter(Unit.Offense, 0);

    public void ShowDefenseTab() => Filter(Unit.Defense, 0);

    public void ShowSpecialTeamsTab() => Filter(Unit.SpecialTeams, 0);

    public void FilterOffensiveCategory(int filterIndex) => Filter(Unit.Offense, filterIndex);

    public void FilterDefensiveCategory(int filterIndex) => Filter(Unit.Defense, filterIndex);

    public void FilterSpecialTeamsCategory(int filterIndex) => Filter(Unit.SpecialTeams, filterIndex);

    /// <summary>
    /// From SpecialTeams this gives 3, which is no named unit: Filter then finds an empty list of
    /// positions, and 0 is already out of range.
    /// </summary>
    public void SelectNextTab() => Filter(shownUnit + 1, 0);

    public void SelectPrevTab() => Filter(shownUnit - 1, 0);

    public void SelectNextPosition() => Filter(shownUnit, positionFilterIndex + 1);

    public void SelectPrevPosition() => Filter(shownUnit, positionFilterIndex - 1);

    public void HideOffensivePosFilters() => Pages.HideAll(offensivePosFilterInd);

    public void HideDefensivePosFilters() => Pages.HideAll(defensivePosFiltersInd);

    public void HideSpecialTeamsPosFilters() => Pages.HideAll(specialTeamPosFiltersInd);

    private void Filter(Unit unit, int filterIndex)
    {
        (Entity? Page, Entity[] Indicators, Position[] Positions) tab = unit switch
        {
            Unit.Offense => (offenseTab, offensivePosFilterInd, OffensivePositions),
            Unit.Defense => (defenseTab, defensivePosFiltersInd, DefensivePositions),
            Unit.SpecialTeams => (specialTeamsTab, specialTeamPosFiltersInd, SpecialTeamsPositions),
            _ => (null, [], []),
        };
        // Checked before anything changes, so a refused step leaves list and tab alone. Offense
        // has five positions, so 4 is its last index and 5 is refused.
        if (filterIndex < 0 || filterIndex >= tab.Positions.Length)
            return;

        (shownUnit, positionFilterIndex) = (unit, filterIndex);
        tab.Page.ShowAmong(offenseTab, defenseTab, specialTeamsTab);
        // The indicator lit before may belong to another unit, so all three rows are cleared
        // before one is lit.
        HideOffensivePosFilters();
        HideDefensivePosFilters();
        HideSpecialTeamsPosFilters();
        tab.Indicators[filterIndex].SetActive(true);
        FilterByPosition(tab.Positions[filterIndex]);
    }
}
