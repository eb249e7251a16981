namespace Velkball.Gameplay;

/// <summary>A ranked player, on his club's colour.</summary>
public class LeagueLeaderLine : Component
{
    public Label playerName = null!,
        value = null!;
    public Image backgroundColor = null!,
        logo = null!;

    /// <summary>Shows a ranking on the first lines, and hides the rest.</summary>
    public static void Fill(IEnumerable<LeagueLeaderLine> lines, IReadOnlyList<LeagueLeaderItem> ranking)
    {
        foreach (var (place, line) in lines.Index())
        {
            line.Entity.SetActive(place < ranking.Count);
            if (place < ranking.Count)
                line.SetValues(
                    place + 1,
                    ranking[place].teamIndex,
                    ranking[place].playerIndex,
                    ranking[place].displayValue
                );
        }
    }

    /// <summary>Shows the note of an empty ranking, and hides it over a full one.</summary>
    public static void Explain(Label note, IReadOnlyList<LeagueLeaderItem> ranking, string why)
    {
        note.Text = why;
        note.Entity.SetActive(ranking.Count == 0);
    }

    public virtual void SetValues(int r, int teamIndex, int playerIndex, string v)
    {
        playerName.Text = RosterOf(teamIndex).GetShortName(playerIndex);
        value.Text = v;
        ClubBadges.Show(teamIndex, logo, backgroundColor);
    }

    protected static TeamAttributes RosterOf(int teamIndex) =>
        FranchiseManager.self.teamRosters.GetTeamRoster(teamIndex);
}

/// <summary>The long list's line, which has room for more about him.</summary>
public sealed class LeagueLeaderPopupLine : LeagueLeaderLine
{
    public Label rank = null!,
        teamAbbrev = null!,
        position = null!;

    public override void SetValues(int r, int teamIndex, int playerIndex, string v)
    {
        base.SetValues(r, teamIndex, playerIndex, v);
        rank.Show(r);
        teamAbbrev.Text = AssetManager.GetTeamAbbrev(teamIndex);
        position.Text = $"{RosterOf(teamIndex).pos[playerIndex]}";
    }
}
