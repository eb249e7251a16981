/*
 * Shows one team's season totals as a row that can move up and down the table. The caller sets the
 * index first, then calls Init for the name, badge and colours, and SetStats for the figures.
 * Sorting later calls only SetPosition, so the figures need not be filled again.
 */
namespace Velkball.Gameplay;

/// <summary>One team's row of the league's totals.</summary>
public sealed class SeasonStatsSlot : Component
{
    /// <summary>
    /// Negative, so that a higher place puts the row further down.
    /// </summary>
    public const float spacing = -30;

    public Label rank = null!,
        teamName = null!;
    public Label totalYards = null!,
        passYards = null!,
        rushYards = null!;
    public Label yardsAllowed = null!,
        passYardsAllowed = null!,
        rushYardsAllowed = null!;
    public Label sacks = null!,
        turnoverMargin = null!,
        pointsScored = null!,
        pointsAllowed = null!;
    public Image logo = null!,
        logoBackground = null!;

    public int teamIndex { get; private set; }

    /// <summary>In the order of the categories that the table sorts by.</summary>
    // csharpier-ignore
    private Label[] Figures =>
    [
        totalYards, passYards, rushYards, yardsAllowed, passYardsAllowed, rushYardsAllowed,
        sacks, turnoverMargin, pointsScored, pointsAllowed,
    ];

    public void SetIndex(int index) => teamIndex = index;

    public void Init()
    {
        teamName.Text = ClubBadges.CityOf(teamIndex);
        ClubBadges.Show(teamIndex, logo, logoBackground);
        ClubBadges.Tint(teamIndex, [rank, teamName, .. Figures]);
        // Until a sort is chosen, the place is simply the team index.
        SetPosition(teamIndex);
    }

    /// <summary>
    /// Takes a place counted from 0: place 0 reads 1 and stands at height 0, place 3 reads 4 and
    /// stands at -90.
    /// </summary>
    public void SetPosition(int i)
    {
        rank.Text = $" {i + 1}.";
        Transform.LocalPosition = new Vector3(0, i * spacing, 0);
    }

    public void SetStats(TeamSeasonStats ts)
    {
        // Categories count from 1, hence the shift. The order of Figures has to match the numbers
        // that GetCategoryValue takes, or totals land under the wrong headers.
        foreach (var (column, label) in Figures.Index())
            label.Show(ts.GetCategoryValue(column + 1));
        // Replaces what the loop wrote for this column, so it has to come after it. A margin of 5
        // reads +5, -3 reads -3 and 0 reads 0.
        turnoverMargin.Text = $"{ts.turnoverMargin:+0;-0;0}";
    }
}
