/*
 * Loads a club's roster and dresses its eleven and its bench. CreateTeamPlayers runs once for each
 * club at start, stores the roster with fresh match statistics, then passes the side's uniform to
 * Dress and DressBench. OnStart relies on those stored values straight afterwards, when it hands
 * them to the statistics window.
 */
namespace Velkball.Gameplay;

// Building and dressing the two sides.
public sealed partial class PlayersManager
{
    private const int UserTeam = 1;
    private const int CompTeam = 2;

    /// <summary>
    /// Any team other than UserTeam is built as the comp side.
    /// </summary>
    public void CreateTeamPlayers(int team, int teamIndex)
    {
        var side = new Side(team == UserTeam);
        var roster = LoadRoster(teamIndex);
        // Must be set before DressBench, which reads it from the roster to initialise the bench.
        roster.onUserTeam = side.IsUser;
        if (side.IsUser)
            (userTeamAtt, matchStatsManager.userTeamPlayerStats) = (roster, new PlayerStats());
        else
            (compTeamAtt, matchStatsManager.compTeamPlayerStats) = (roster, new PlayerStats());

        var uniform = side.Uniform;
        foreach (var player in side.Players)
        {
            Dress(player, uniform, side.Wardrobe);
            player.SetReferences();
        }
        DressBench(side.IsHome ? homeSideline : awaySideline, roster, uniform);
    }

    /// <summary>
    /// A season keeps its rosters in the saved game, while any other mode fills a new one from the
    /// team's asset.
    /// </summary>
    private static TeamAttributes LoadRoster(int teamIndex)
    {
        if (Game.IsSeasonMode())
            return SavedGameManager.self.GetTeamRostersData().GetTeamRoster(teamIndex);
        var roster = new TeamAttributes(TeamAssetManager.NUMBER_OF_PLAYERS_ON_ROSTER);
        roster.SetAttributes(AssetManager.instance.teamAssetManager.LoadTeamRoster(teamIndex, TeamRosterType.ROSTER));
        return roster;
    }

    private static void Dress(PlayerAI player, UniformSet set, UniformAssetType side)
    {
        player.uniManager.SetUniform(
            set,
            set.GetLockedInUniformPiece(UniformPiece.Helmets),
            set.GetLockedInUniformPiece(UniformPiece.Gloves),
            set.GetLockedInUniformPiece(UniformPiece.Pants),
            set.GetLockedInUniformPiece(UniformPiece.Shoes)
        );
        player.uniManager.SetJersey(
            set.GetLockedInUniformPiece(UniformPiece.Jerseys),
            player.lastName,
            player.number,
            side
        );
    }

    /// <summary>
    /// Bench player i wears custom uniform i, put on after the base uniforms.
    /// </summary>
    private static void DressBench(SidelineManager bench, TeamAttributes roster, UniformSet set)
    {
        bench.Init(roster, set, roster.onUserTeam);
        bench.SetBaseUniforms();
        for (var i = 0; i < bench.players.Length; i++)
            bench.SetCustomUniform(i, i);
    }
}
