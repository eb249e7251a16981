namespace Velkball.Gameplay;

// Building the two sides, and what is done to all of a side at once.
public sealed partial class PlayersManager
{
    private const int UserTeam = 1;
    private const int CompTeam = 2;
    private const int MostRushersWithoutBlitz = 5;

    public void CreateTeamPlayers(int team, int teamIndex)
    {
        bool isUser = team == UserTeam;
        var roster = LoadRoster(teamIndex);
        roster.onUserTeam = isUser;
        if (isUser)
            (userTeamAtt, matchStatsManager.userTeamPlayerStats) = (roster, new PlayerStats());
        else
            (compTeamAtt, matchStatsManager.compTeamPlayerStats) = (roster, new PlayerStats());

        var side = isUser ? UniformAssetType.USER : UniformAssetType.COMP;
        var uniform = PersistentData.instance.GetUniformSet(side)!;
        foreach (var player in new Side(isUser).Players)
        {
            Dress(player, uniform, side);
            player.SetReferences();
        }
        DressBench(isUser == PersistentData.userIsHome ? homeSideline : awaySideline, roster, uniform);
    }

    public void DeactivatePlayers()
    {
        for (int slot = 0; slot < Slot.Count; slot++)
        {
            curCompPlayers[slot].SetActive(false);
            curUserPlayers[slot].SetActive(false);
        }
    }

    /// <summary>The slot of a player of either side, or -1.</summary>
    public int GetPlayerIndex(Entity go) => Math.Max(curUserPlayers.IndexOf(go), curCompPlayers.IndexOf(go));

    public PlayerAI? GetPlayerAI(Transform tran) => tran.Entity.Get<PlayerAI>();

    public void ResetIgnoreCollision()
    {
        LetBallTouch(curUserScriptRef);
        LetBallTouch(curCompScriptRef);
    }

    public void ResetPlayerCollisions()
    {
        LetCollide(curUserScriptRef, curUserScriptRef);
        LetCollide(curCompScriptRef, curCompScriptRef);
        LetCollide(curUserScriptRef, curCompScriptRef);
    }

    public void ResetCatchTypes() =>
        ForEveryPlayer(static player =>
        {
            player.anim.SetInt(Hash.catchTypeInt, CatchType.None);
            player.disableRotation = false;
        });

    public void EnableAllBlockers(List<PlayerAI> playersScripts) => SetBlockers(playersScripts, true);

    public void DisableAllBlockers(List<PlayerAI> playersScripts) => SetBlockers(playersScripts, false);

    public void CheckForBlitzers()
    {
        if (Defense.Count(static defender => defender.defType == DefenseKind.Rush) <= MostRushersWithoutBlitz)
            return;
        Commentary.announcer.PlayBlitz();
        Commentary.defenseBlitzed = true;
    }

    public void ForEveryPlayer(Action<PlayerAI> action)
    {
        for (int slot = 0; slot < Slot.Count; slot++)
        {
            action(curUserScriptRef[slot]);
            action(curCompScriptRef[slot]);
        }
    }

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

    private static void DressBench(SidelineManager bench, TeamAttributes roster, UniformSet set)
    {
        bench.Init(roster, set, roster.onUserTeam);
        bench.SetBaseUniforms();
        for (int i = 0; i < bench.players.Length; i++)
            bench.SetCustomUniform(i, i);
    }

    private static void LetBallTouch(List<PlayerAI> side)
    {
        foreach (var player in side)
            ballScript.Ignore(player, false);
    }

    private static void LetCollide(List<PlayerAI> side, List<PlayerAI> otherSide)
    {
        foreach (var player in side)
        {
            foreach (var other in otherSide)
                Physics.IgnorePair(player.capCollider, other.capCollider, false);
        }
    }

    private static void SetBlockers(List<PlayerAI> side, bool block)
    {
        foreach (var player in side)
        {
            player.lookForBlockers = block;
            player.blockType = block ? BlockKind.RunBlock : BlockKind.Route;
        }
    }
}
