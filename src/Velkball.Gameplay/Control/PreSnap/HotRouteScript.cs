/*
 * Runs the hot route choice as two steps: pick a receiver, then pick a slot in his menu.
 * ToggleRecSelect opens the first step, ShowRoutesOnRec moves to the second, and SelectHotRoute
 * closes both and gives the signal and the route. OnFrame feeds keys and pad into whichever step
 * is showing, judged by IsMenuShown. selectingHTRec and allowHotRouteSelect are each armed a frame
 * late, so one press cannot act in two steps.
 */
namespace Velkball.Gameplay;

/// <summary>Lets the offence pick a receiver at the line and give him another route.</summary>
public sealed partial class HotRouteScript : Component
{
    public Entity[] selectRecBtns = [];

    /// <summary>The pick of a receiver, or the menu of routes after it, is open.</summary>
    public bool selectingHTRec;

    /// <summary>
    /// Index i here is the man under selectRecBtns[i]. The order is fixed when the pick opens, so
    /// activeRec keeps meaning the same man until the next opening.
    /// </summary>
    private readonly List<PlayerAI> validRec = [];
    private int activeRec;
    private bool allowHotRouteSelect;

    /// <summary>
    /// A window without these controls counts as not showing the menu.
    /// </summary>
    private static bool IsMenuShown => Side.Offense.PrePlayWindow.hotRouteControls?.IsActive == true;
    private static bool CanBlock => Side.Offense.PrePlayWindow.hotRouteBlockBtn.IsActive;

    public void ToggleRecSelect()
    {
        if (selectingHTRec)
        {
            ReturnToLine();
            return;
        }

        GUIManager.self.ShowCancelOption();
        MatchUIManager.instance.HideSnapButton();
        validRec.Clear();
        // Cut to the number of buttons before sorting, so that each listed man has a button. The
        // sort then makes index 0 the leftmost of them.
        validRec.AddRange(Side.Offense.Players.Where(Alignment.IsEligible).Take(selectRecBtns.Length));
        Alignment.SortLeftToRight(validRec);
        PlayerPick.Follow(selectRecBtns, validRec);
        PlayerPick.ShowFirst(selectRecBtns, validRec.Count);
        AllowHotRouteRecSelect();
    }

    public void ShowRoutesOnRec(int i)
    {
        activeRec = i;
        var window = Side.Offense.PrePlayWindow;
        window.ShowHotRouteControls();
        window.hotRouteBlockBtn.SetActive(validRec[i].position != "WR");
        // Labels go through RouteInSlot just as SelectHotRoute does, so text and result agree. For
        // a man at X 8, slot 0 reads IN, the mirror of OUT.
        for (var slot = 0; slot < hotRoutes.Length; slot++)
            window.hotRouteTextBoxes[slot].Text = RouteInSlot(slot, validRec[i]).Name;

        // Hides the receiver buttons but leaves selectingHTRec set, since the menu still belongs
        // to the same selection.
        PlayerPick.ShowFirst(selectRecBtns, 0);
        SetReceiverSelectDelay();
    }

    public void SelectHotRoute(int i)
    {
        var receiver = validRec[activeRec];
        ReturnToLine();
        MatchManager.instance.AllowSnap(0);
        SignalTo(receiver);
        // On a run the signal is only a bluff.
        if (Game.IsPass())
            Assign(receiver, RouteInSlot(i, receiver));
    }

    public void HideRecSelectBtns()
    {
        // A pending NextFrame routine would otherwise set selectingHTRec again one frame after the
        // pick was closed.
        StopRoutines();
        PlayerPick.ShowFirst(selectRecBtns, 0);
        selectingHTRec = false;
    }

    public void ManageSelectingHotRouteReceiver(Player userIndex)
    {
        if (!IsMenuShown)
            PickReceiver(PlayerPick.PressedPadButton(userIndex));
        else if (allowHotRouteSelect && UserManager.instance.LeftBumperWasPressed(userIndex))
            GUIManager.self.CancelAction();
        else
            PickRoute(RouteOnPad(userIndex));
    }

    protected override void OnStart() => HideRecSelectBtns();

    protected override void OnFrame()
    {
        // Clicks aside, input reaches the pick only while it is armed and no window covers it.
        if (!selectingHTRec || GUIManager.self.IsWindowOpen)
            return;
        PlayerPick.Follow(selectRecBtns, validRec);
        if (!IsMenuShown)
            PickReceiver(PlayerPick.PressedDigit());
        else if (Side.Offense.IsUser)
            PickRoute(PlayerPick.PressedDigit());

        // Checked again because a number key handled just above may already have chosen a route
        // and closed the selection.
        if (selectingHTRec && PlayerPick.ListensToPad(Side.Offense))
            ManageSelectingHotRouteReceiver(Side.Offense.Seat);
    }

    // Late, so that the windows still see the pick open and leave this Escape alone.
    protected override void OnLateFrame()
    {
        if (selectingHTRec && Input.WasPressed(Key.Escape))
            GUIManager.self.CancelAction();
    }

    private static int RouteOnPad(Player seat)
    {
        var pads = UserManager.instance;
        // The first match wins, so a push up and to the left gives slot 0, not 1. The buttons are
        // looked at only when the stick is within its threshold both ways.
        return (pads.LeftStickX(seat), pads.LeftStickY(seat)) switch
        {
            (< -PlayerPick.StickThreshold, _) => 0,
            (_, > PlayerPick.StickThreshold) => 1,
            (> PlayerPick.StickThreshold, _) => 2,
            (_, < -PlayerPick.StickThreshold) => 3,
            _ when pads.Action1WasPressed(seat) => 4,
            _ when pads.Action2WasPressed(seat) => 5,
            _ when pads.Action3WasPressed(seat) => BlockSlot,
            _ => PlayerPick.None,
        };
    }

    private void PickReceiver(int button)
    {
        if (PlayerPick.IsShown(selectRecBtns, button))
            ShowRoutesOnRec(button);
    }

    private void PickRoute(int slot)
    {
        // Key 7 and the pad can still yield the block slot while its button is hidden for a wide
        // receiver, so it is refused here.
        if (allowHotRouteSelect && slot != PlayerPick.None && (slot != BlockSlot || CanBlock))
            SelectHotRoute(slot);
    }

    private void ReturnToLine()
    {
        HideRecSelectBtns();
        Side.Offense.PrePlayWindow.ShowOffensiveControls();
        if (Side.Offense.IsUser)
            MatchUIManager.instance.ShowSnapButton();
    }

    private void AllowHotRouteRecSelect() => StartRoutine(PlayerPick.NextFrame(() => selectingHTRec = true));

    private void SetReceiverSelectDelay()
    {
        // Disarmed first, so that the press that picked the receiver cannot also pick a route in
        // this frame.
        allowHotRouteSelect = false;
        StartRoutine(PlayerPick.NextFrame(() => allowHotRouteSelect = true));
    }
}
