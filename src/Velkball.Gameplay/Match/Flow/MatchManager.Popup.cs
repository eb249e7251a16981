namespace Velkball.Gameplay;

public sealed partial class MatchManager
{
    /// <summary>Fills the pop-up's quarterback page, if that roster slot of the offence holds a quarterback.</summary>
    public void UpdatePopupPlayerStats(int index)
    {
        var (roster, stats) = (Side.Offense.Roster, Side.Offense.PlayerStats);
        if (roster.pos[index] != Position.QB)
            return;
        Windows.psq_playerName.Text = roster.lastName[index];
        Windows.psq_playerPos.Text = roster.position[index];
        Windows.psq_playerNum.Text = $"{roster.number[index]}";
        Windows.psq_qbCompText.Text = $"\t({stats.qbComp[index]}/{stats.qbAtt[index]}) COMP";
        Windows.psq_qbYardsText.Text = $"{stats.qbPassYards[index]} YDs";
        Windows.psq_qbTDText.Text = $"{stats.qbTds[index]} TD\t";
    }
}
