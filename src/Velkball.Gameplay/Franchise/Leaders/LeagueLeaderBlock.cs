namespace Velkball.Gameplay;

/// <summary>The best five of one category.</summary>
public sealed class LeagueLeaderBlock : Component
{
    public Label title = null!;
    public LeagueLeaderLine[] lines = [];
    public Button button = null!;

    /// <summary>Says why the block is empty, when it is.</summary>
    public Label emptyNote = null!;

    public void SetLeagueLeaders(string titleText, IReadOnlyList<LeagueLeaderItem> leaders, string whyEmpty = "")
    {
        title.Text = titleText;
        LeagueLeaderLine.Fill(lines, leaders);
        LeagueLeaderLine.Explain(emptyNote, leaders, whyEmpty);
        Entity.SetActive(true);
    }

    public void Select() => button.Select();
}
