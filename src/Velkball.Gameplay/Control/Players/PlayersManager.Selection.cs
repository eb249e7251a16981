namespace Velkball.Gameplay;

// Whom the humans control.
public sealed partial class PlayersManager
{
    /// <summary>The slots in the order in which they stand across a defence.</summary>
    private static readonly int[] DefenderOrder = [0, 1, 2, 3, 4, 5, 6, 7, 9, 8, 10];

    private static UserManager Users => UserManager.instance;

    private Seat AttackingSeat => SeatOf(Game.IsPlayerOneOnOffense());
    private Seat DefendingSeat => SeatOf(Game.IsPlayerOneOnDefense());
    private bool MayCycleDefenders => Game.IsNotKickoff() && Game.IsPlayNotOver() && allowPlayerCycle;

    public void SetUserPlayer(int index) => GiveControl(seatOne, index);

    public void SetUserPlayerP2(int index) => GiveControl(seatTwo, index);

    /// <summary>Hands a side's human the man in that slot, or nobody.</summary>
    public void GiveControl(Side side, int index) => GiveControl(SeatOf(side.IsUser), index);

    public void CycleDefensePlayerRight() => CycleByTap(1);

    public void CycleDefensePlayerLeft() => CycleByTap(-1);

    /// <summary>Lets the defending human step through his men with the buttons before the snap.</summary>
    public void SetUserPlayerIndex(bool userOfOffense)
    {
        if (!MayCycleDefenders || (userOfOffense && Game.IsNotPlayerVsPlayer()))
            return;
        var seat = SeatOf(!userOfOffense);
        if (seat.Clicked(1) || Users.Action2WasPressed(seat.Human))
            Cycle(seat, -1);
        else if (seat.Clicked(0) || Users.Action1WasPressed(seat.Human))
            Cycle(seat, 1);
    }

    public void DisallowPlayerCycle() => allowPlayerCycle = false;

    /// <summary>Takes effect a frame later, so that the press that closed a menu does not also switch defenders.</summary>
    public void AllowPlayerCycle() => StartRoutine(AllowPlayerCycleNextFrame());

    public void ManageSelectingClosestPlayer(int player)
    {
        if (player is not (UserTeam or CompTeam))
            return;
        var seat = SeatOf(player == UserTeam);
        if (seat.IsPlaying && (!seat.Attacks || Game.IsTurnover() || Game.BS_IsPuntHitGround()))
            GiveControl(seat, FindClosestUserPlayer(player));
    }

    public void SetClosestPlayer(int player) => SetUserPlayer(FindClosestUserPlayer(player));

    public void SetClosestPlayer2(int player) => SetUserPlayerP2(FindClosestUserPlayer(player));

    /// <summary>The slot of human 1's or 2's free player nearest the action, or -1.</summary>
    public int FindClosestUserPlayer(int player)
    {
        var action = Carrier?.Spot ?? (Game.BS_IsInAirPass() ? passDestination : ballScript.trans.Position);
        return Nearest(new Side(player == UserTeam).Players, 0, action, static candidate => !candidate.isBlocking);
    }

    internal static int NeighbouringDefender(int slot, int step)
    {
        var place = Array.IndexOf(DefenderOrder, slot);
        return place < 0 ? slot + step : DefenderOrder[Maths.Wrap(place + step, Slot.Count)];
    }

    private static int Nearest(List<PlayerAI> side, int firstSlot, Vector3 point, Predicate<PlayerAI> qualifies)
    {
        var nearest = Slot.Nobody;
        var shortest = float.MaxValue;
        for (var slot = firstSlot; slot < Slot.Count; slot++)
        {
            var distance = side[slot].DistanceTo(point);
            if (distance < shortest && qualifies(side[slot]))
                (nearest, shortest) = (slot, distance);
        }
        return nearest;
    }

    private Seat SeatOf(bool onUserTeam) => onUserTeam ? seatOne : seatTwo;

    /// <summary>During a play the same tap has already picked the man nearest the ball.</summary>
    private void CycleByTap(int step)
    {
        if (MayCycleDefenders && Game.IsPlayInactive() && Game.IsPlayerOneOnDefense())
            Cycle(seatOne, step);
    }

    private void Cycle(Seat seat, int step) => GiveControl(seat, NeighbouringDefender(seat.Index, step));

    private void GiveControl(Seat seat, int index)
    {
        if (seat.Controlled is { } previous)
            LetGo(seat, previous);
        seat.Index = index;
        if (index == Slot.Nobody)
        {
            seat.Controlled = null;
            seat.Side.HideName();
        }
        else if (index >= 0)
        {
            var player = seat.Controlled = seat.LastControlled = seat.Side.Players[index];
            player.anim.SetBool(Hash.controlledByUser, true);
            seat.Side.ShowName(player);
        }
    }

    private static void LetGo(Seat seat, PlayerAI player)
    {
        if (player.mainGO.IsActive)
            player.anim.SetBool(Hash.controlledByUser, false);
        // Only the man under control spends his sprint, so anybody else would keep it up for ever.
        player.StopSprinting();
        seat.Side.HideName();
        if (Game.IsPlayInactive() && Game.IsPlayNotOver())
            player.Stand();
    }

    private IEnumerator<Wait> AllowPlayerCycleNextFrame()
    {
        yield return Wait.Frame;
        allowPlayerCycle = true;
    }
}
