/*
 * Answers questions about one player's buttons, sticks and wheel, for callers that know a player
 * and not a device. Each query asks ActionsOf afresh, which goes through GetUser to a paired pad
 * or the keyboard, and then reads one action from that set. Nothing is cached here, so answers
 * follow a pad that is paired or removed. A false or 0 can mean an idle control as well as an
 * absent one, and IsControllerAttached tells whether a pad serves the player at all.
 */
namespace Velkball.Gameplay;

// A player without a user, or whose device lacks the control, answers false or 0.
public sealed partial class UserManager
{
    /// <summary>
    /// The first ?. covers a player with no user or no actions, the second a set without this
    /// action, and ?? turns the null into false. With no pad paired, player one has the keyboard's
    /// set, where Action1 is null, so the answer is false.
    /// </summary>
    public bool Action1WasPressed(Player player) => ActionsOf(player)?.Action1?.WasPressed ?? false;

    public bool Action1IsPressed(Player player) => ActionsOf(player)?.Action1?.IsPressed ?? false;

    public bool Action2WasPressed(Player player) => ActionsOf(player)?.Action2?.WasPressed ?? false;

    public bool Action2IsPressed(Player player) => ActionsOf(player)?.Action2?.IsPressed ?? false;

    public bool Action3WasPressed(Player player) => ActionsOf(player)?.Action3?.WasPressed ?? false;

    public bool Action3IsPressed(Player player) => ActionsOf(player)?.Action3?.IsPressed ?? false;

    public bool Action4WasPressed(Player player) => ActionsOf(player)?.Action4?.WasPressed ?? false;

    public bool Action4IsPressed(Player player) => ActionsOf(player)?.Action4?.IsPressed ?? false;

    public bool StartWasPressed(Player player) => ActionsOf(player)?.Start?.WasPressed ?? false;

    public bool MenuWasPressed(Player player) => ActionsOf(player)?.Menu?.WasPressed ?? false;

    public bool BackWasPressed(Player player) => ActionsOf(player)?.Back?.WasPressed ?? false;

    public bool ViewWasPressed(Player player) => ActionsOf(player)?.View?.WasPressed ?? false;

    public bool RightBumperWasPressed(Player player) => ActionsOf(player)?.RightBumper?.WasPressed ?? false;

    public bool RightBumperIsPressed(Player player) => ActionsOf(player)?.RightBumper?.IsPressed ?? false;

    public bool LeftBumperWasPressed(Player player) => ActionsOf(player)?.LeftBumper?.WasPressed ?? false;

    public bool LeftBumperIsPressed(Player player) => ActionsOf(player)?.LeftBumper?.IsPressed ?? false;

    public bool RightTriggerWasPressed(Player player) => ActionsOf(player)?.RightTrigger?.WasPressed ?? false;

    public bool RightTriggerIsPressed(Player player) => ActionsOf(player)?.RightTrigger?.IsPressed ?? false;

    public bool RightTriggerWasReleased(Player player) => ActionsOf(player)?.RightTrigger?.WasReleased ?? false;

    public bool LeftTriggerWasPressed(Player player) => ActionsOf(player)?.LeftTrigger?.WasPressed ?? false;

    public bool LeftTriggerIsPressed(Player player) => ActionsOf(player)?.LeftTrigger?.IsPressed ?? false;

    public bool LeftTriggerWasReleased(Player player) => ActionsOf(player)?.LeftTrigger?.WasReleased ?? false;

    public bool RightStickButtonWasPressed(Player player) => ActionsOf(player)?.RightStickButton?.WasPressed ?? false;

    public bool RightStickButtonIsPressed(Player player) => ActionsOf(player)?.RightStickButton?.IsPressed ?? false;

    public bool LeftStickButtonWasPressed(Player player) => ActionsOf(player)?.LeftStickButton?.WasPressed ?? false;

    public bool LeftStickButtonIsPressed(Player player) => ActionsOf(player)?.LeftStickButton?.IsPressed ?? false;

    /// <summary>
    /// RotateLeft exists in both shapes of UserActions, so one null check is enough, and the
    /// keyboard's direction keys feed it as a stick does.
    /// </summary>
    public float LeftStickX(Player player) => ActionsOf(player)?.RotateLeft.X ?? 0;

    public float LeftStickY(Player player) => ActionsOf(player)?.RotateLeft.Y ?? 0;

    /// <summary>
    /// The keyboard's set has no RotateRight, hence the second check and a constant 0 for its
    /// player.
    /// </summary>
    public float RightStickX(Player player) => ActionsOf(player)?.RotateRight?.X ?? 0;

    public float RightStickY(Player player) => ActionsOf(player)?.RotateRight?.Y ?? 0;

    /// <summary>
    /// The reverse of the right stick: a pad's set leaves ScrollWheel null, so a player served by a
    /// pad gets 0.
    /// </summary>
    public float ScrollWheel(Player player) => ActionsOf(player)?.ScrollWheel?.Value ?? 0;
}
