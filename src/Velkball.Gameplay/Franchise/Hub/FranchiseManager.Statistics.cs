/*
 * Fills and sorts the league's table of season totals, and fills the page of the club's records.
 * ShowSeasonStats lays the rows out in team order with no sort marker; SortOnField then moves the
 * rows while seasonStatsSlots itself stays indexed by team. The category and direction last chosen
 * are kept in two fields, so that a repeated choice can reverse the order.
 */
namespace Velkball.Gameplay;

// The league's table of totals, and the club's record book.
public sealed partial class FranchiseManager
{
    /// <summary>Yards and points allowed, of which fewer are better.</summary>
    private static readonly int[] CategoriesConceded = [4, 5, 6, 10];

    /// <summary>By team index.</summary>
    public SeasonStatsSlot[] seasonStatsSlots = [];

    /// <summary>One under each header that sorts.</summary>
    public Entity[] sortMarkers = [];
    public Scrollbar scrollbar = null!;
    public Button fs_seasonStats = null!;

    public Image fstats_logo = null!,
        fstats_logoBackground = null!;
    public Label fstats_teamName = null!;
    public Label[] fstats_category = [];

    /// <summary>
    /// Starts at 0, which is no category, so the first choice of any category gives best first.
    /// </summary>
    private int sortingOnField;
    private bool sortingDescOrder;

    public void ShowSeasonStats()
    {
        menuTitle.Text = "SEASON STATS";
        LeaveHome();
        foreach (var (team, row) in seasonStatsSlots.Index())
        {
            // Init reads the team index for the name, badge and first position, so SetIndex must
            // come before it.
            row.SetIndex(team);
            row.Init();
            row.SetStats(teamStats.GetTeamSeasonStats(team));
        }
        Pages.HideAll(sortMarkers);
        seasonStats.SetActive(true);
        Title.SetControllerButtonHelp(HelpStrip.SeasonStats);
        TitleScreenScript.SelectForPad(fs_seasonStats);
    }

    /// <summary>Sorts by a category, counted from 1, best first. Choosing it again turns the order round.</summary>
    public void SortOnField(int sortOn)
    {
        // Choosing 5, a conceded category, gives ascending order, so the fewest come first;
        // choosing 5 again gives descending. Category 1 starts descending.
        sortingDescOrder = sortOn == sortingOnField ? !sortingDescOrder : !CategoriesConceded.Contains(sortOn);
        sortingOnField = sortOn;

        // The ranking helper is used highest first for both directions, so ascending order negates
        // the values: 250 and 300 become -250 and -300, and the team with 250 comes out on top.
        var sign = sortingDescOrder ? 1 : -1;
        foreach (var (place, team) in TeamsHighestFirst(totals => sign * totals.GetCategoryValue(sortOn)).Index())
            seasonStatsSlots[team].SetPosition(place);
        // Categories count from 1 and markers from 0. A category without a marker yields null here
        // instead of an index error.
        sortMarkers.ElementAtOrDefault(sortOn - 1).ShowAmong(sortMarkers);
        scrollbar.Value = 1;
    }

    public void ShowFranchiseStats()
    {
        menuTitle.Text = "FRANCHISE STATS";
        SetFranchiseStats();
        LeaveHome();
        franchiseStats.SetActive(true);
    }

    public void SetFranchiseStats()
    {
        ClubBadges.Show(UserTeam, fstats_logo, fstats_logoBackground);
        fstats_teamName.Text = $"{ClubBadges.CityOf(UserTeam)}\n{AssetManager.GetTeamName(UserTeam)}";
        // Labels and figures are paired by position, so the order of fstats_category has to follow
        // that of RecordBook.Describe. A surplus on either side is ignored.
        foreach (var (label, figure) in fstats_category.Zip(RecordBook.Describe(franchiseData.seasonNumber)))
            label.Text = figure;
    }
}
