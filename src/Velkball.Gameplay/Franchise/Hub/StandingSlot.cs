/*
 * Shows one team's record in the standings and places the row by its rank. SetTeamText has to run
 * before SetSlot, which builds the visible name from the rank and the stored team name.
 */
namespace Velkball.Gameplay;

/// <summary>One team's row of the standings, which stand in two columns.</summary>
public sealed class StandingSlot : Component
{
    public const int RowsPerColumn = 16;
    public const int spacing = 35;
    private const int fontSize = 20;
    private const int ColumnPitch = 480;
    private static readonly Vector2 FirstRow = new(10, -50);

    public Label teamName = null!,
        wins = null!,
        loses = null!,
        margin = null!;
    public Image logo = null!,
        logoBackground = null!;
    public Entity userMarker = null!;

    public int slot { get; private set; }
    /// <summary>
    /// Kept without the rank, so that SetSlot can be called again without piling up numbers in
    /// front of the name.
    /// </summary>
    public string team { get; private set; } = "";

    private Label[] Texts => [teamName, wins, loses, margin];

    /// <summary>
    /// Ranks count from 0. The whole-number division picks the column and the remainder the row:
    /// rank 17 is column 1, row 1, so it stands at (10 + 480, -50 - 35), which is (490, -85).
    /// </summary>
    public static Vector2 PlaceOf(int rank) =>
        FirstRow + new Vector2(rank / RowsPerColumn * ColumnPitch, -(rank % RowsPerColumn) * spacing);

    public void SetTeamText(int teamIndex)
    {
        team = ClubBadges.CityOf(teamIndex);
        ClubBadges.Show(teamIndex, logo, logoBackground);
        ClubBadges.Tint(teamIndex, Texts);
        userMarker.SetActive(ClubBadges.IsUser(teamIndex));
    }

    public void SetSlot(int rank)
    {
        slot = rank;
        Array.ForEach(Texts, text => text.FontSize = fontSize);
        Transform.LocalPosition = new Vector3(PlaceOf(rank), 0);
        teamName.Text = $"{rank + 1}. {team}";
    }

    /// <summary>
    /// The format has no section of its own for zero, so zero takes the first one and a level
    /// margin reads +0.
    /// </summary>
    public void SetValues(int w, int l, int plusMinus) =>
        (wins.Text, loses.Text, margin.Text) = ($"{w}", $"{l}", $"{plusMinus:+0;-0}");
}
