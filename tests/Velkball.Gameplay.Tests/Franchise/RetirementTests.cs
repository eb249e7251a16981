/*
 * Checks that a player who reaches 45 leaves before the cuts and that the best undrafted prospect
 * of his position takes his row. Both tests set ages by hand, write them to the save, and let
 * GeneralManager finish the season and the draft. The second also restarts the game, from a save
 * made before the season or at the cuts, and goes on into the next season.
 * AssertSucceededByTheBestLeft compares the newcomer with the draft class and the picks.
 */
using static Velkball.Harness.GeneralManager;

namespace Velkball.Gameplay.Tests;

public sealed class RetirementTests
{
    private const int Lineman = 9;
    private const int Safety = 25;
    private const int Reserve = 45;
    private const int OtherClub = 5;

    private static TeamAttributes Pool => Hub.teamRosters.GetDraftClass()!;

    [Fact]
    public void AManWhoTurns45MakesWayForTheBestProspectLeftAtHisPositionBeforeTheCuts()
    {
        using var game = GameDriver.InFranchise();
        var (user, other) = (Hub.userTeamAtt, Hub.teamRosters.GetTeamRoster(OtherClub));
        (user.age[Lineman], user.age[Reserve], other.age[Safety]) = (44, 43, 44);
        // Kept now, because the newcomer's name overwrites the old one in the same row.
        var (lineman, reserve, safety) = (user.fullName[Lineman], user.fullName[Reserve], other.fullName[Safety]);
        Hub.SaveTeamInfo();

        new GeneralManager(game).FinishSeason().FinishDraft();

        // He was 43 and turns 44, one short of the limit, so he stays.
        Assert.Equal((44, reserve), (user.age[Reserve], user.fullName[Reserve]));
        AssertSucceededByTheBestLeft(user, Lineman, lineman, Position.OL);
        AssertSucceededByTheBestLeft(other, Safety, safety, Position.DB);
        Assert.All(Hub.teamRosters.teamAttributes, roster => Assert.All(roster.age, age => Assert.InRange(age, 0, 44)));
        Assert.Equal(TeamAssetManager.NUMBER_OF_PLAYERS_ON_ROSTER, user.fullName.Count(name => name != ""));

        // The cut screen lists the roster as it now stands, and the seven picks beside it.
        game.Click("FINALIZE ROSTER");
        // GetValues lists a value once for each name it has, so Distinct keeps a position from
        // being counted twice.
        var lines = Enum.GetValues<Position>()
            .Distinct()
            .SelectMany(position =>
            {
                Hub.cutPlayersManager.FilterByPosition(position);
                return Hub.cutPlayersManager.ShownLines.Select(line => line.playerName.Text).ToList();
            })
            .ToList();
        // The 60 are a roster of 53 and the seven picks.
        Assert.Equal(60, lines.Count);
        Assert.Contains(user.fullName[Lineman], lines);
        Assert.DoesNotContain(lineman, lines);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOlderSaveWithA50YearOldRetiresHimAtTheNextTurnOfTheSeason(bool savedAtTheCuts)
    {
        using var game = GameDriver.InFranchise();
        var manager = new GeneralManager(game);
        if (savedAtTheCuts)
            manager.FinishSeason().FinishDraft();
        Hub.userTeamAtt.age[Lineman] = 50;
        var veteran = Hub.userTeamAtt.fullName[Lineman];
        // The restart reads the roster back from the save, so the age has to be in it.
        Hub.SaveTeamInfo();

        game.RestartAtSlots().OpenSlot();
        manager = new GeneralManager(game);
        if (!savedAtTheCuts)
            manager.FinishSeason().FinishDraft();
        manager.StartNextSeason();

        Assert.Equal(2, Season.seasonNumber);
        Assert.DoesNotContain(veteran, Hub.userTeamAtt.fullName);
        Assert.Equal(Position.OL, Hub.userTeamAtt.pos[Lineman]);
        Assert.InRange(Hub.userTeamAtt.age[Lineman], 0, 44);
    }

    /// <summary>The newcomer is a prospect that nobody drafted, and none of his position was left who was better.</summary>
    private static void AssertSucceededByTheBestLeft(TeamAttributes roster, int slot, string retired, Position position)
    {
        Assert.DoesNotContain(retired, roster.fullName);
        // IndexOf gives -1 for a name that the class doesn't hold.
        var newcomer = Array.IndexOf(Pool.fullName, roster.fullName[slot]);
        Assert.True(newcomer >= 0, $"{roster.fullName[slot]} did not come from the draft class.");
        Assert.Equal(position, Pool.pos[newcomer]);
        // A two-dimensional array has no typed enumerator, so Cast flattens it into single picks.
        Assert.DoesNotContain(newcomer, Season.draftPicks.Cast<int>());

        var drafted = Season.draftPicks.Cast<int>().ToHashSet();
        var left = Enumerable
            .Range(0, Pool.playersOnRoster)
            .Where(prospect => !drafted.Contains(prospect) && Pool.pos[prospect] == position);
        // The newcomer is among those left himself, as he was not drafted, and an equal overall
        // passes.
        Assert.All(left, prospect => Assert.True(Pool.GetOverall(prospect) <= Pool.GetOverall(newcomer)));
    }
}
