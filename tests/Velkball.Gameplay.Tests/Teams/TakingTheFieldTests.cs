/*
 * Checks what a roster slot hands to a player on the field, and that a match can be played when
 * the mod club's folder is empty.
 */
namespace Velkball.Gameplay.Tests;

public sealed class TakingTheFieldTests : LeagueTest
{
    [Theory]
    [InlineData(28, 99, 1f, 0.1f)]
    [InlineData(0, 80, 0.972f, 0.1f)]
    [InlineData(9, 60, 0.9f, 0.15f)]
    [InlineData(14, 99, 1.25f, 0.2f)]
    public void ASlotGivesAPlayerHisPaceAndHisBody(int slot, int speed, float pace, float radius)
    {
        Run.StartMatch(new MatchOptions());
        var player = Side.User.Players[0];
        // Height is 72 in each case, so one scale fits them all, while pace and radius vary with
        // slot and speed. The empty first name leaves only the last name to show.
        var roster = RosterOf(7);
        (roster.speed[slot], roster.height[slot], roster.firstName[slot]) = (speed, 72, "");
        var agility = player.agility;

        roster.TransferAttributes(slot, player, new UniformSet(7), UniformAssetType.TEMP);

        Assert.Equal(pace, player.savedSpeed, 4);
        Assert.Equal(0.66273f, player.playerTrans.LocalScale.Y, 4);
        Assert.Equal(
            (radius, roster.lastName[slot], roster.hitPower[slot], agility),
            (player.capCollider.Radius, player.playerName, player.hitPower, player.agility)
        );
    }

    [Fact]
    public void AModTeamWithNoFilesAtAllStillPlays()
    {
        Directory.Delete(ModFile(""), recursive: true);
        // The folder is put back empty, so the club remains but each of its files is missing.
        Directory.CreateDirectory(ModFile(""));

        Run.StartMatch(MatchOptions.Spectated with { UserClub = ModTeam }).WithBall(20).RunToSnap().RunToWhistle();

        Assert.All(Side.User.Players, player => Assert.Equal("UNKNOWN", player.playerName));
        AssertLogged("roster.txt");
    }
}
