/*
 * Applies one change to a whole side or to all the players on the field: hiding them, undoing
 * ignored collisions, clearing catch animations, switching blocking on or off. The loops by slot
 * read the user and comp lists in parallel, so each needs an entry for every slot. The blitz check
 * is the exception, as it changes no player and only reports to the commentary.
 */
namespace Velkball.Gameplay;

// What is done to a whole side, or both, at once.
public sealed partial class PlayersManager
{
    /// <summary>
    /// Five rushers still pass as an ordinary rush; the sixth makes it a blitz.
    /// </summary>
    private const int MostRushersWithoutBlitz = 5;

    public void DeactivatePlayers()
    {
        for (var slot = 0; slot < Slot.Count; slot++)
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
            player.TurnFreely();
        });

    public void EnableAllBlockers(List<PlayerAI> playersScripts) => SetBlockers(playersScripts, true);

    public void DisableAllBlockers(List<PlayerAI> playersScripts) => SetBlockers(playersScripts, false);

    public void CheckForBlitzers()
    {
        // Counts by the assignment each defender holds at the time of the call, so a later change
        // of assignment is not noticed.
        if (Defense.Count(static defender => defender.defType == DefenseKind.Rush) <= MostRushersWithoutBlitz)
            return;
        Commentary.announcer.PlayBlitz();
        Commentary.defenseBlitzed = true;
    }

    /// <summary>
    /// Goes slot by slot, the user side's man before the comp side's.
    /// </summary>
    public void ForEveryPlayer(Action<PlayerAI> action)
    {
        for (var slot = 0; slot < Slot.Count; slot++)
        {
            action(curUserScriptRef[slot]);
            action(curCompScriptRef[slot]);
        }
    }

    private static void LetBallTouch(List<PlayerAI> side)
    {
        foreach (var player in side)
            ballScript.Ignore(player, false);
    }

    /// <summary>
    /// Given the same list twice, it visits each pair in both orders and also pairs each player
    /// with himself.
    /// </summary>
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
            player.LookForBlocks(block);
        }
    }
}
