/*
 * Exercises the player statistics table and the substitution window by mouse, key and pad. The
 * tests write known figures into the live statistics or read the live formation tables, work the
 * windows, and compare the cells or tables afterwards. Rows and Column read the table as it is
 * displayed, so they have to be called again after every sort or change of club.
 */
using static Velkball.Engine.PadControl;
using static Velkball.Tests.Pitch;

namespace Velkball.Tests;

public class RosterWindowTests
{
    /// <summary>
    /// This reserve and the next are given figures by the tests, which makes them stand out from
    /// players with none.
    /// </summary>
    private const int FirstReserve = 50;

    private static GUI_PlayerStatsWindow Stats => PlayerStatLine.playerStatsWindow;

    [Fact]
    public void TheStatisticsTableSortsByWhatItsCellsShow()
    {
        using var game = OnOffense();
        var figures = Side.User.PlayerStats;
        (figures.qbComp[FirstReserve], figures.qbAtt[FirstReserve], figures.qbPassYards[FirstReserve]) = (7, 12, 101);
        (figures.qbComp[FirstReserve + 1], figures.qbAtt[FirstReserve + 1]) = (1, 11);
        Side.User.Roster.firstName[FirstReserve] = "";

        game.Press(Key.P).Click("COMP %");
        // 7 of 12 is 58.3 percent and 1 of 11 is 9.1, shown without decimals.
        Assert.Equal(["58%", "9%", "0%"], Column(3));
        // 101 yards over 7 completions is 14.4, so this column divides by completions and not by
        // the 12 attempts.
        Assert.Equal(["14.4", "0", "0"], Column(7));
        Assert.Equal(Side.User.Roster.lastName[FirstReserve], Rows()[0].playerName.Text);
        Assert.Equal(Side.User.Roster.fullName[FirstReserve], Stats.playerName_Txt.Text);

        // A second click on the same heading turns the order round.
        game.Click("COMP %");
        Assert.Equal(["0%", "9%", "58%"], Column(3));

        // Rows is evaluated after the two clicks before it, so the row clicked belongs to the
        // other club's defense.
        game.Click("SWITCH CLUB").Click("DEFENSE").Click(Rows()[2].selector);
        Assert.Equal(Side.Comp.Roster.fullName[Rows()[2].playerIndex], Stats.playerName_Txt.Text);
        Assert.False(game.Press(Key.Escape).Shows("TACKLES"));
    }

    [Fact]
    public void TheNextClubOfAFranchiseIsListedBestFirst()
    {
        using var game = GameDriver.InFranchise().Click("PLAYER STATS").Settle().Click("RUSHING");
        // The remainder wraps the last of 32 clubs round to the first: 31 + 1 gives 0.
        var figures = FranchiseManager.self.playerStats.GetPlayerStats((Stats.teamIndex + 1) % 32);
        (figures.rushes[FirstReserve], figures.rushes[FirstReserve + 1]) = (4, 9);

        game.Click("LONG").Click("Next club");

        // The man with 9 has the higher index, so he comes first only if the rows are sorted by
        // figure and not by roster order.
        Assert.Equal(["9", "4"], Column(9)[..2]);
    }

    [Fact]
    public void APadWorksTheTableWhileTheGameIsFrozen()
    {
        using var game = OnOffense().CallRun().Click("AUDIBLE").Press(Key.P);
        var pad = game.Pair();
        for (var tab = 0; tab < 3; tab++)
            game.Press(pad, PadControl.RightTrigger);
        // One long hold has to move the focus as far as the fourth row, so the direction must
        // repeat while the game is frozen.
        game.Hold(pad, PadControl.DPadDown).RunSeconds(0.5f);
        Assert.True(Rows()[3].selector.HasFocus);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBestFitOnTheBenchTakesTheStartersPlace(bool everywhere)
    {
        using var game = OnOffense().Click("SHOTGUN").Click("BACK").Click("SUBSTITUTIONS");
        var (shotgun, spread) = (Plays.self.shotgunForm.userPlayers, Plays.self.spreadForm.userPlayers);
        // A copy, because shotgun is the live table that the substitutions change.
        short[] before = [.. shotgun];
        // Nobody has been chosen yet, so going through with the substitution must leave the table
        // as it was.
        Windows.formationSubs.SelectPlayer();
        Windows.formationSubs.PerformSubstitution();
        Assert.Equal(before, shotgun);

        // The highest rated quarterback among the 53 who are not already in the formation, worked
        // out separately from the window's own choice.
        var best = Enumerable
            .Range(0, 53)
            .Where(slot => !before.Contains((short)slot))
            .MaxBy(slot => Side.User.Roster.GetOverall(slot, Position.QB));
        if (everywhere)
            game.Click("IN EVERY FORMATION");
        game.Click("Starter 6").Click("SUBSTITUTE");
        Assert.Equal(best, shotgun[Slot.Quarterback]);
        // The other formation is expected to hold the shotgun's former quarterback unless the
        // change was made everywhere, so both must start with the same man.
        Assert.Equal(everywhere ? best : before[Slot.Quarterback], spread[Slot.Quarterback]);

        game.Click("CLOSE").Click("SHOTGUN").Click("Play 1");
        Assert.Equal(best, Side.User.Quarterback.indexOnTeam);
    }

    [Fact]
    public void APadAloneCanMakeASubstitution()
    {
        using var game = OnOffense();
        var pad = game.Pair();
        var table = Plays.self.goalLineForm;
        // The icons follow indexOrder, so the second icon stands for this slot and not for slot 1.
        int slot = table.indexOrder[1];
        int starter = table.userPlayers[slot];

        // Open, step to the second icon, open the bench, take its second man, and leave.
        PadControl[] presses = [North, DPadDown, DPadRight, South, South, DPadDown, South, Start];
        foreach (var press in presses)
            game.RunSeconds(0.5f).Press(pad, press);
        Assert.NotEqual(starter, table.userPlayers[slot]);
        Assert.False(Windows.IsWindowOpen);
    }

    [Fact]
    public void AnAttributeLineShowsACellForEachRatingOfThePosition()
    {
        using var game = OnOffense();
        // Thirty cells are meant to outnumber the ratings, so that cells left over can be seen to
        // stay off.
        var line = new Entity("Line").Add(
            new PlayerAttributeLine { attributes = [.. Enumerable.Range(0, 30).Select(_ => Kit.Figure())] }
        );
        line.SetLineValues(Side.User.Roster, 0);
        var ratings = TeamAttributes.GetAttributeOrder(Side.User.Roster.position[0], false, false, false, false).Length;
        // The first cell is not used: five ratings would have to light cells 1 to 5.
        Assert.Equal(
            Enumerable.Range(1, ratings),
            line.attributes.Index().Where(cell => cell.Item.IsRunning).Select(cell => cell.Index)
        );
    }

    /// <summary>
    /// Sorted by height, top row first, because the order of playerLines need not be the order on
    /// screen.
    /// </summary>
    private static PlayerStatLine[] Rows() =>
        [
            .. Stats
                .playerLines.Where(line => line.Entity.ActiveSelf)
                .OrderByDescending(line => line.trans.LocalPosition.Y),
        ];

    private static string[] Column(int cell) => [.. Rows().Select(line => line.categories[cell].Text)];
}
