namespace Velkball.Gameplay;

/// <summary>The best five of one category.</summary>
public sealed class LeagueLeaderBlock : Component
{
    public Label title = null!;
    public LeagueLeaderLine[] lines = [];
    public Button button = null!;

    public void SetLeagueLeaders(string titleText, IReadOnlyList<LeagueLeaderItem> leaders)
    {
        title.Text = titleText;
        LeagueLeaderLine.Fill(lines, leaders);
        Entity.SetActive(true);
    }

    public void Select() => button.Select();
}
