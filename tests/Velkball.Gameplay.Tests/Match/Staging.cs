namespace Velkball.Gameplay.Tests;

/// <summary>Makes a real play end the way a test needs, by moving its actors, and leaves the rest to the rules.</summary>
internal static class Staging
{
    /// <summary>The ball is in a hand that moves with the animation.</summary>
    public const float SpotTolerance = 0.4f;

    public static MatchManager Match => MatchManager.instance;
    public static BallScript Ball => Match.ballScript;
    public static PlayerAI Carrier => PlayersManager.instance.Carrier!;
    public static PlayDataOff AnyRun => Plays.self.off_midRun.First(play => play.Kind == PlayType.Run);
    public static PlayDataOff AnyPass => Plays.self.off_long.First(play => play.Kind == PlayType.Pass);
    public static PlayDataDef AnyDefense => Plays.self.def_prevent[0];
    public static string DownAndDistance => GUIManager.self.downAndDistTxt.Text;
    public static (int User, int Other) Score => (Side.User.Stats.score, Side.Comp.Stats.score);
    public static bool KickoffIsOffered =>
        Side.User.Playbook.currentFormation == PlaybookManager.KickoffList && Game.IsPlaybookVisible();

    /// <summary>Snaps the play and waits until the quarterback has the ball.</summary>
    public static GameDriver Snap(this GameDriver game, PlayDataOff? play = null)
    {
        game.WithPlays(play ?? AnyPass, AnyDefense);
        Match.SnapBallWithButton();
        return game.RunUntil(Game.BS_IsPlayersHands);
    }

    /// <summary>Starts a kicking play and waits until the ball has left the foot.</summary>
    public static GameDriver Kick(this GameDriver game, PlayDataOff play)
    {
        game.WithPlays(play, play.Kind == PlayType.Kickoff ? Plays.self.dspc_kickRetMid : Plays.self.dspc_puntBlock);
        Match.SnapBallWithButton();
        return game.RunUntil(Game.BS_IsKick);
    }

    /// <summary>Whistles the carrier down with the ball at this depth.</summary>
    public static GameDriver TackleAt(this GameDriver game, float z)
    {
        Carrier.trans.Position += Vector3.UnitZ * (z - Ball.trans.Position.Z);
        Match.EndPlay(PlayEndType.Tackle);
        Carrier.anim.MovesRoot = false;
        return game;
    }

    public static GameDriver CarryTo(this GameDriver game, float x, float z)
    {
        Carrier.trans.Position = new Vector3(x, 0, z);
        return game.RunFrames(1);
    }

    public static GameDriver SendBallTo(this GameDriver game, float x, float y, float z)
    {
        Ball.Halt();
        Ball.trans.Position = new Vector3(x, y, z);
        return game.RunFrames(1);
    }

    /// <summary>Hands the ball to a defender, and waits out the camera's turn.</summary>
    public static GameDriver TurnOver(this GameDriver game, int slot = Slot.Returner)
    {
        PlayersManager.instance.SetBallHolder(slot, Side.Defense.IsUser);
        return game.RunUntil(() => !TimeHolds.IsFrozen);
    }

    /// <summary>The carrier loses the ball the way a tackle strips it, and it comes to rest here.</summary>
    public static GameDriver StripTo(this GameDriver game, float x, float z)
    {
        Ball.DropLoose(Vector3.Zero);
        PlayersManager.instance.LoseBall(Carrier);
        Match.fumbleOccured = true;
        Match.fumbleTimer = 0;
        return game.SendBallTo(x, 0.1f, z);
    }

    /// <summary>Holds everybody where he stands and puts this player on the loose ball, till he has it.</summary>
    public static GameDriver RecoverBy(this GameDriver game, PlayerAI player)
    {
        foreach (var anybody in Side.User.Players.Concat(Side.Comp.Players))
            anybody.anim.MovesRoot = false;
        player.trans.Position = Ball.trans.Position.Flat();
        return game.RunUntil(() => PlayersManager.instance.Carrier == player).RunUntil(() => !TimeHolds.IsFrozen);
    }

    public static GameDriver FumbleTo(this GameDriver game, float x, float z)
    {
        PlayersManager.instance.ballHolder = null;
        Ball.trans.SetParent(null);
        Match.fumbleOccured = true;
        Match.SetBallState(BallState.PuntHitGround);
        return game.SendBallTo(x, 0.1f, z);
    }
}
