/*
 * Turns keyboard, mouse, touch and pad notifications into match actions. OnEnable subscribes the
 * handlers and OnDisable removes them, with subscribedToNotifications recording which state holds.
 * Pad handlers receive the player who pressed and most of them map it to a Side, whose seat
 * decides whether the press counts. Before the snap, input kicks, snaps, opens windows or shows
 * play art; during a live play it switches the controlled player.
 */
namespace Velkball.Gameplay;

public sealed partial class MatchManager
{
    private bool subscribedToNotifications;

    /// <summary>
    /// Subscribing and unsubscribing share this table, so a button added here is handled by both.
    /// Each read builds new delegates, so removal depends on delegates of the same method and
    /// instance comparing equal, not on keeping the same objects.
    /// </summary>
    private (string Id, Callback<Player> Handler)[] PadHandlers =>
        [
            (NotificationIDs.action1WasPressed, Action1WasPressed),
            (NotificationIDs.action2WasPressed, Action2WasPressed),
            (NotificationIDs.rightBumperWasPressed, RightBumperWasPressed),
            (NotificationIDs.leftBumperWasPressed, LeftBumperWasPressed),
            (NotificationIDs.leftTriggerWasPressed, LeftTriggerWasPressed),
            (NotificationIDs.leftTriggerWasReleased, LeftTriggerWasReleased),
            (NotificationIDs.rightStickButtonWasPressed, RightStickButtonWasPressed),
        ];

    /// <summary>
    /// The timer must have reached at least 1, which WaitForSnap sees to by counting frames while
    /// the play is inactive. A covering window blocks the kick whatever the timer shows.
    /// </summary>
    public bool CanPerformKickAction() =>
        Game.IsPlayInactive() && Game.IsHumanMatch() && matchUIManager.visibleTimer > 0 && !IsKickHeldByWindow;

    private void SubscribeToUserInteractionNotifcations()
    {
        NotificationCenter.AddListener<Key>(NotificationIDs.keyDown, KeyDown);
        NotificationCenter.AddListener<Key>(NotificationIDs.keyUp, KeyUp);
        NotificationCenter.AddListener(NotificationIDs.getMouseInputDown, GetMouseInputDown);
        NotificationCenter.AddListener<Vector2>(NotificationIDs.inputDown, InputDown);
        foreach (var (id, handler) in PadHandlers)
            NotificationCenter.AddListener(id, handler);
        subscribedToNotifications = true;
    }

    private void UnsubscribeToUserInteractionNotifcations()
    {
        // Makes a repeated call, or one with no subscription before it, do nothing.
        if (!subscribedToNotifications)
            return;
        NotificationCenter.RemoveListener<Key>(NotificationIDs.keyDown, KeyDown);
        NotificationCenter.RemoveListener<Key>(NotificationIDs.keyUp, KeyUp);
        NotificationCenter.RemoveListener(NotificationIDs.getMouseInputDown, GetMouseInputDown);
        NotificationCenter.RemoveListener<Vector2>(NotificationIDs.inputDown, InputDown);
        foreach (var (id, handler) in PadHandlers)
            NotificationCenter.RemoveListener(id, handler);
        subscribedToNotifications = false;
    }

    private void KeyDown(Key code)
    {
        if (code == Key.LeftShift)
            ShowPlayArt(Side.User, true);
        else if (code == Key.Space && !Windows.IsMenuOpen)
            PerformKickActionForPlayerOneIfNeeded();
    }

    private void KeyUp(Key code)
    {
        if (code == Key.LeftShift)
            ShowPlayArt(Side.User, false);
    }

    /// <summary>
    /// One click can serve either purpose because each action checks the state itself: kicking
    /// needs an inactive play, switching a live one.
    /// </summary>
    private void GetMouseInputDown()
    {
        if (CanPerformKickAction())
            PerformKickActionForPlayerOneIfNeeded();
        SwitchToNearestPlayer(Player.One);
    }

    private void InputDown(Vector2 inputPosition)
    {
        // Goes first so that it is judged by the state before this touch. Switching needs a live
        // play and snapping an inactive one, so the two do not compete.
        SwitchToNearestPlayer(Player.One);
        if (allowSnap && CanPerformKickAction())
            SnapFor(Side.User, inputPosition);
    }

    private void Action1WasPressed(Player userIndex)
    {
        var side = Side.Of(userIndex);
        // A button press carries no screen point, so the mouse position stands in as the aim
        // passed to SnapFor.
        if (allowSnap && side.HasSeat && CanPerformKickAction() && ControllerManagerGame.self.allowPlaySelect)
            SnapFor(side, Input.MousePosition);
        SwitchToNearestPlayer(userIndex);
    }

    private void Action2WasPressed(Player userIndex)
    {
        var window = Windows.prePlayWindow;
        // The camera can be toggled only when no human is playing the match, and only while the
        // coach or spectator controls are up. The same window is tested whichever pad was pressed.
        if (!Game.IsHumanMatch() && (ShowsCoachControls(window) || window.spectatorControls.IsActive))
            cameraScript.ToggleCameraType();
    }

    private void RightBumperWasPressed(Player userIndex)
    {
        var defense = matchUIManager.defensiveHotRoutes;
        var picking = IsPickingReceiver || defense.isSelectingPlayer || defense.allowManCoverageSelect;
        // With the left bumper also held, the press belongs to the timeout combination, so the
        // substitutions must not open.
        var callsTimeout = UserManager.instance.LeftBumperIsPressed(userIndex);
        if (Game.IsAIvsAI() || picking || callsTimeout || Game.IsPlayActive() || !allowSnap)
            return;

        // While the play selection window is up, a press from either pad counts as Comp's, so
        // nothing opens then unless Comp has a seat.
        var side = playsSelection.mainWindow.IsActive ? Side.Comp : Side.Of(userIndex);
        if (!side.HasSeat || side.Playbook.mainWindow.IsActive)
            return;
        Windows.GiveMenusTo(side.Seat);
        side.PrePlayWindow.OpenFormationSubs();
    }

    private void LeftBumperWasPressed(Player userIndex)
    {
        if (Game.IsPlayActive())
            return;
        var side = Side.Of(userIndex);
        var window = side.PrePlayWindow;
        var showsMainControls =
            window.offensiveControls.IsActive || window.defensiveControls.IsActive || ShowsCoachControls(window);
        // Cancelling takes precedence: audibles are offered only when the cancel controls are
        // hidden, the main controls are showing and no other window is open.
        if (window.cancelControls.IsActive)
            Windows.CancelAction();
        else if (showsMainControls && !Windows.IsWindowOpen)
            matchUIManager.audibleSelection.ShowAudibles(side.SeatNumber);
    }

    private void LeftTriggerWasPressed(Player userIndex)
    {
        if (Game.IsNotAIvsAI())
            ShowPlayArt(Side.Of(userIndex), true);
    }

    /// <summary>
    /// Needs no match test like the one on the press, since ShowPlayArt returns when the art is
    /// already hidden.
    /// </summary>
    private void LeftTriggerWasReleased(Player userIndex) => ShowPlayArt(Side.Of(userIndex), false);

    private void RightStickButtonWasPressed(Player userIndex)
    {
        if (Side.Of(userIndex) is { HasSeat: true } side)
            side.PrePlayWindow.ToggleWindowCollapse();
    }

    private static bool ShowsCoachControls(GUI_PrePlayWindow window) =>
        window.offensiveControlsCoachMode.IsActive || window.defensiveControlsCoachMode.IsActive;

    private static void SwitchToNearestPlayer(Player seat)
    {
        if (Game.IsPlayActive() && Game.IsHumanMatch())
            playersManager.ManageSelectingClosestPlayer(Side.Of(seat).SeatNumber);
    }

    /// <summary>
    /// Shows or hides the lines of the unit this side has on the field, offensive or defensive. It
    /// is refused during a live play, for a side without a seat, and for the user's side on special
    /// teams.
    /// </summary>
    private static void ShowPlayArt(Side side, bool show)
    {
        if (Game.IsPlayActive() || !side.HasSeat || (side.IsUser && Game.IsSpecialTeamsPlay()))
            return;
        var art = PlayArtManager.self;
        // Leaves if the art is already as asked. For a defending side with show true and
        // showingDefense false, the values differ, so the code goes on to EnableDefensiveLines.
        if (show == (side.IsOnOffense ? art.showingOffense : art.showingDefense))
            return;

        if (side.IsOnOffense && show)
            art.EnableOffensiveLines();
        else if (side.IsOnOffense)
            art.DisableOffensiveLines();
        else if (show)
            art.EnableDefensiveLines();
        else
            art.DisableDefensiveLines();
    }
}
