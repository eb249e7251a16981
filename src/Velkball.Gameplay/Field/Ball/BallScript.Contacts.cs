namespace Velkball.Gameplay;

// What it means when the ball touches a player.
public sealed partial class BallScript : IContactListener
{
    private const int OnsideMuffPercent = 15;
    private const int TicksBeforeRecovery = 16;

    private static readonly Vector3 MuffBounce = new(-1, 0, -1);

    void IContactListener.OnContactBegin(Collider other) => Touch(other);

    /// <summary>A player who reached a loose ball too early, or off balance, gets it as soon as he is able.</summary>
    void IContactListener.OnContactStay(Collider other)
    {
        if (Game.BS_IsPuntHitGround())
            Touch(other);
    }

    private void Touch(Collider other)
    {
        var layer = other.Entity.Layer;
        if (!PhysicsLayers.IsPlayerBody(layer) || playersManager.GetPlayerAI(other.Transform.Root) is not { } player)
            return;

        if (matchManager.IsLooseKickoff && !player.onOffense)
            matchManager.NoteKickTouchedByReceivers();

        if (matchManager.IsLooseKickoff && player.onOffense)
        {
            // An onside kick is anybody's scramble, whatever the state of the man who reaches it.
            var canHold = matchManager.onsideKick || Game.BS_IsKick() || CanPickUp(player);
            matchManager.TouchOwnKickoff(player, canHold);
        }
        else if (matchManager.onsideKick && Game.IsPlayNotOver())
            FieldOnsideKick(player);
        else if (Game.BS_IsPuntHitGround() && Game.IsPlayNotOver())
            RecoverLooseBall(player);
        else if (Game.BS_IsInAirPass() && layer == PhysicsLayers.Limb && !passDropped)
            ContestPass(player);
        else if (
            Game.BS_IsKick()
            && Game.PlayKind.IsDownedByKickers()
            && player.onOffense
            && trans.Position.Z > matchManager.ballOn
        )
            DownPunt();
        else if (matchManager.ballState is BallState.InAirSnap or BallState.InAirToss or BallState.Kick)
            GiveTo(player);
    }

    private void FieldOnsideKick(PlayerAI player)
    {
        if (player.onOffense || !Dice.Percent(OnsideMuffPercent))
            GiveTo(player);
        else
            Muff();
    }

    private void Muff()
    {
        playersManager.ResetCatchTypes();
        rigidbd.Velocity = Vector3.Zero;
        trans.Position += MuffBounce;
        playersManager.ResetIgnoreCollision();
        matchManager.SetBallState(BallState.PuntHitGround);
    }

    /// <summary>A man who is falling, diving or tackling cannot gather a ball off the ground.</summary>
    private static bool CanPickUp(PlayerAI player) => player.IsInStride || player.IsStanding;

    private void RecoverLooseBall(PlayerAI player)
    {
        if (!CanPickUp(player))
            return;
        // A punt the kicking side reaches first is dead; one the receivers held and fumbled is anybody's to keep.
        if (Game.PlayKind.IsDownedByKickers() && player.onOffense && Game.IsNotTurnover())
            DownPunt();
        else if (Game.PlayKind.IsKickedAway())
            GiveTo(player);
        else if (matchManager.fumbleTimer >= TicksBeforeRecovery)
            RecoverFumble(player);
    }

    private static void RecoverFumble(PlayerAI player)
    {
        if (Game.IsRunOrPass() && !player.onOffense)
            player.Side.PlayerStats.fumRec[player.indexOnTeam]++;
        GiveTo(player);
    }

    private static void DownPunt()
    {
        // A ball that still counted as a kick could be fielded after the whistle.
        if (Game.BS_IsKick())
            matchManager.SetBallState(BallState.PuntHitGround);
        matchManager.EndPlay(PlayEndType.OOB);
    }

    private static void GiveTo(PlayerAI player) => playersManager.SetBallHolder(player.mainGO, player.onUserTeam);
}
