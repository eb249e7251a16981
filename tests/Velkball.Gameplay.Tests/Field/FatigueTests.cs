/*
 * Checks what running costs and rest restores in the roster's fatigue table, and how the heat map
 * adds up the men's positions on its grid.
 */
namespace Velkball.Gameplay.Tests;

public sealed class FatigueTests : FieldTest
{
    [Fact]
    public void RunningCostsWhatEnduranceDoesNotSaveUnlessFatigueIsOff()
    {
        Open();
        LineUp(Book.ifo_deuce);
        var receiver = Offense[SplitEnd];
        var (roster, index) = (Side.User.Roster, receiver.indexOnTeam);
        roster.endurance[index] = 80;
        receiver.Spot += Vector3.UnitZ * 20;

        FatigueManager.RunDistance(receiver);
        // With an endurance of 80, a run of 20 costs 16 points; the recovery below gives 15 back,
        // which makes 99.
        Assert.Equal(84, roster.fatigue[index], 0.01f);
        FatigueManager.RecoverAllPlayers();
        Assert.Equal(99, roster.fatigue[index], 0.01f);

        PersistentData.playerFatigueOn = false;
        FatigueManager.RunDistance(receiver);
        Assert.Equal(99, roster.fatigue[index], 0.01f);
        FatigueManager.ResetAllFatigueVales();
        Assert.Equal(100, roster.fatigue[index]);
    }

    [Fact]
    public void TheHeatMapAddsUpNeighboursAndSkipsWhatLiesOffTheGrid()
    {
        Open();
        var map = new Entity("Heat Map").Add<HeatMapManager>();
        Players.CancelAISnap();
        Players.DeactivatePlayers();
        SendAway(Defense);
        Defense[0].Spot = new Vector3(0.5f, 0, 10.5f);
        Defense[1].Spot = new Vector3(1.5f, 0, 10.5f);

        game.RunUntil(() => map.heatMap[15, 13] > 0, 160);

        // One man alone leaves 25 50 75 100 75 50 25. The second stands one cell further, and the
        // two rows added give 175 twice in the middle.
        Assert.Contains(" 0 25 75 125 175 175 125 75 25 0 ", map.RowText(15));
        Assert.Contains(game.Lines, line => line.Text.StartsWith("outside bounds: 58 ", StringComparison.Ordinal));
    }
}
