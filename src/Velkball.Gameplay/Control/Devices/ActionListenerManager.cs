/*
 * Polls pads, keys and the pointer once a frame and broadcasts what it finds through
 * NotificationCenter. PadEvents pairs each notification with the test that triggers it, and
 * WatchedKeys limits which keys are announced. Pad notifications carry the player, key
 * notifications carry the key, and the pointer's carries nothing. A new pad notification needs
 * only a new row in the table.
 */
namespace Velkball.Gameplay;

/// <summary>Turns pad buttons and keys into notifications, so that nobody else has to poll them.</summary>
public sealed class ActionListenerManager : SingletonBehaviour<ActionListenerManager>
{
    /// <summary>
    /// Each test takes the player as an argument, so one row serves both players. Rows that test
    /// IsPressed broadcast again in each frame in which the button is held, so their listeners must
    /// cope with repeats. The start notification also answers to the menu button, while back and
    /// view stay separate.
    /// </summary>
    private static readonly (string Id, Func<UserManager, Player, bool> Happened)[] PadEvents =
    [
        (NotificationIDs.startWasPressed, (users, who) => users.StartWasPressed(who) || users.MenuWasPressed(who)),
        (NotificationIDs.action1WasPressed, (users, who) => users.Action1WasPressed(who)),
        (NotificationIDs.action1IsPressed, (users, who) => users.Action1IsPressed(who)),
        (NotificationIDs.action2WasPressed, (users, who) => users.Action2WasPressed(who)),
        (NotificationIDs.action2IsPressed, (users, who) => users.Action2IsPressed(who)),
        (NotificationIDs.action3WasPressed, (users, who) => users.Action3WasPressed(who)),
        (NotificationIDs.action3IsPressed, (users, who) => users.Action3IsPressed(who)),
        (NotificationIDs.action4WasPressed, (users, who) => users.Action4WasPressed(who)),
        (NotificationIDs.action4IsPressed, (users, who) => users.Action4IsPressed(who)),
        (NotificationIDs.backWasPressed, (users, who) => users.BackWasPressed(who)),
        (NotificationIDs.viewWasPressed, (users, who) => users.ViewWasPressed(who)),
        (NotificationIDs.rightBumperWasPressed, (users, who) => users.RightBumperWasPressed(who)),
        (NotificationIDs.leftBumperWasPressed, (users, who) => users.LeftBumperWasPressed(who)),
        (NotificationIDs.leftBumperIsPressed, (users, who) => users.LeftBumperIsPressed(who)),
        (NotificationIDs.rightTriggerWasPressed, (users, who) => users.RightTriggerWasPressed(who)),
        (NotificationIDs.rightTriggerIsPressed, (users, who) => users.RightTriggerIsPressed(who)),
        (NotificationIDs.rightTriggerWasReleased, (users, who) => users.RightTriggerWasReleased(who)),
        (NotificationIDs.leftTriggerWasPressed, (users, who) => users.LeftTriggerWasPressed(who)),
        (NotificationIDs.leftTriggerIsPressed, (users, who) => users.LeftTriggerIsPressed(who)),
        (NotificationIDs.leftTriggerWasReleased, (users, who) => users.LeftTriggerWasReleased(who)),
        (NotificationIDs.rightStickButtonIsPressed, (users, who) => users.RightStickButtonIsPressed(who)),
        (NotificationIDs.rightStickButtonWasPressed, (users, who) => users.RightStickButtonWasPressed(who)),
        (NotificationIDs.leftStickButtonIsPressed, (users, who) => users.LeftStickButtonIsPressed(who)),
        (NotificationIDs.leftStickButtonWasPressed, (users, who) => users.LeftStickButtonWasPressed(who)),
    ];

    /// <summary>
    /// The letters are picked by comparing enum values, so this relies on A to Z standing together
    /// in Key. A key that is not listed here sends neither keyDown nor keyUp.
    /// </summary>
    private static readonly Key[] WatchedKeys =
    [
        .. Enum.GetValues<Key>().Where(key => key is >= Key.A and <= Key.Z),
        Key.Escape,
        Key.Return,
        Key.Space,
        Key.LeftShift,
        Key.RightShift,
    ];

    /// <summary>
    /// Shared by all instances and passed by reference to KeepIfFirst, so that a later listener can
    /// be told from the first. Two listeners at work would send each notification twice.
    /// </summary>
    private static bool isFirstTime = true;

    /// <summary>
    /// The flag would otherwise stay used up after a reset, and the next world's listener would not
    /// count as the first.
    /// </summary>
    static ActionListenerManager() => World.OnReset(() => isFirstTime = true);

    protected override FramePhase Phase => FramePhase.Input;

    protected override void OnCreate() => this.KeepIfFirst(ref isFirstTime);

    protected override void OnFrame()
    {
        AnnouncePads();
        AnnounceKeys();
        // Exists is asked before instance is touched, so a scene without an InputController simply
        // sends no pointer notification.
        if (InputController.Exists() && InputController.instance.GetInputDown(0))
            NotificationCenter.Broadcast(NotificationIDs.getMouseInputDown);
    }

    private static void AnnouncePads()
    {
        var users = UserManager.instance;
        foreach (var (id, happened) in PadEvents)
        {
            // Two separate tests rather than an either-or, so when both players press in the same
            // frame both are announced, player one first.
            if (happened(users, Player.One))
                NotificationCenter.Broadcast(id, Player.One);
            if (happened(users, Player.Two))
                NotificationCenter.Broadcast(id, Player.Two);
        }
    }

    private static void AnnounceKeys()
    {
        foreach (var key in WatchedKeys)
        {
            if (Input.WasPressed(key))
                NotificationCenter.Broadcast(NotificationIDs.keyDown, key);
            // Not an else branch, so a key that goes down and up within one frame sends keyDown
            // and then keyUp.
            if (Input.WasReleased(key))
                NotificationCenter.Broadcast(NotificationIDs.keyUp, key);
        }
    }
}
