/*
 * Polls the defence's stick before the snap and turns it into a shift of the unit whose button is
 * held. The stick direction chooses three candidate moves, and ShiftHeldUnit runs the one for the
 * held button. allowShifts is the gate for this polling; it starts closed and is reopened by a
 * timer kept in reopening. SetPlayerShift is the common last step that drives a man's animator.
 */
namespace Velkball.Gameplay;

/// <summary>Moves whole units of a human's defence before the snap: hold a unit's button and push a direction.</summary>
public sealed partial class DefensiveShiftsManager : Component
{
    private const float StickThreshold = 0.25f;
    private const float SettleTime = 0.1f;
    private const float shiftCooldown = 0.7f;

    public bool allowShifts;

    /// <summary>
    /// The one pending timer that will set allowShifts. It is kept so that a newer delay can
    /// replace it.
    /// </summary>
    private Routine? reopening;

    public static DefensiveShiftsManager self
    {
        get => field.Alive()!;
        private set;
    }

    private static int ShiftParameter => MatchManager.instance.hash.shiftInt;

    public void SelectShift_Up() => ShiftHeldUnit(DLs_Scatter, LBs_Scatter, DBs_Drop);

    public void SelectShift_Down() => ShiftHeldUnit(DLs_Pinch, LBs_Pinch, DBs_Press);

    public void SelectShift_Left() => ShiftHeldUnit(DLs_ShiftLeft, LBs_ShiftLeft, DBs_ShiftLeft);

    public void SelectShift_Right() => ShiftHeldUnit(DLs_ShiftRight, LBs_ShiftRight, DBs_ShiftRight);

    public void SetAllowShifts() => AllowShiftsAfter(SettleTime);

    public void ResetShifts()
    {
        // Stopping the timer means that a closed gate stays closed until AllowShiftsAfter runs
        // again.
        reopening?.Stop();
        foreach (var defender in GetDefensivePlayers())
            defender.anim.SetInt(ShiftParameter, 0);
    }

    public void SetPlayerShift(Animator anim, int shift, float minSpd, float maxSpd, float shiftDuration)
    {
        anim.SetInt(ShiftParameter, shift);
        anim.PlaybackSpeed = Dice.Range(minSpd, maxSpd);
        // The parameter goes back to 0 after the step's time, which ends the step and lets
        // MoveStandingPlayers choose the man again.
        StartRoutine(After(shiftDuration, () => anim.SetInt(ShiftParameter, 0)));
    }

    /// <summary>
    /// The getter passes the stored manager through Alive, so this one takes over only when that
    /// yields null.
    /// </summary>
    protected override void OnCreate() => self ??= this;

    protected override void OnFrame()
    {
        if (
            !allowShifts
            || Game.IsPlayActive()
            || !Side.Defense.PrePlayWindow.ShowsShiftPanel
            || GUIManager.self.IsWindowOpen
        )
            return;

        var x = UserManager.instance.LeftStickX(GetPlayerOnDefense());
        var y = UserManager.instance.LeftStickY(GetPlayerOnDefense());
        // Vertical wins on a diagonal: x 0.5 with y 0.3 counts as up. A push of exactly 0.25 does
        // nothing.
        if (y > StickThreshold)
            SelectShift_Up();
        else if (y < -StickThreshold)
            SelectShift_Down();
        else if (x < -StickThreshold)
            SelectShift_Left();
        else if (x > StickThreshold)
            SelectShift_Right();
    }

    private static List<PlayerAI> GetDefensivePlayers() => Side.Defense.Players;

    private static Player GetPlayerOnDefense() => Side.Defense.Seat;

    private static void ShiftHeldUnit(Action line, Action linebackers, Action backs)
    {
        var (pads, seat) = (UserManager.instance, GetPlayerOnDefense());
        // The number keys belong to player one alone. If several buttons are held, the line comes
        // before the linebackers, and they before the backs.
        var hasKeys = seat == Player.One;
        if (pads.Action1IsPressed(seat) || (hasKeys && Input.IsHeld(Key.Digit1)))
            line();
        else if (pads.Action3IsPressed(seat) || (hasKeys && Input.IsHeld(Key.Digit2)))
            linebackers();
        else if (pads.Action4IsPressed(seat) || (hasKeys && Input.IsHeld(Key.Digit3)))
            backs();
    }

    private static IEnumerator<Wait> After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private void AllowShiftsAfter(float seconds)
    {
        // Without this stop an older timer could open the gate early. If 0.5 seconds of a
        // 0.7-second cooldown have passed, SetAllowShifts replaces the remaining 0.2 with 0.1.
        reopening?.Stop();
        reopening = StartRoutine(After(seconds, () => allowShifts = true));
    }
}
