/*
 * Builds the set of input actions that one person's device drives, in one of two shapes. The
 * private constructor creates the actions, and the two static factories then bind the four
 * directions, which both shapes have but feed from different controls. Pad-only controls are bound
 * as they are created. A caller gets its set from a factory and must allow for null in whatever
 * that shape leaves out.
 */
namespace Velkball.Gameplay;

/// <summary>What one person can do. The keyboard's set has only the directions and the wheel.</summary>
public sealed class UserActions : ActionSet
{
    /// <summary>
    /// The flag decides which properties stay null: with false the early return leaves Action1 down
    /// to RotateRight unset, and with true only ScrollWheel is left unset.
    /// </summary>
    private UserActions(bool joystick)
    {
        Left = CreateAction("Left");
        Right = CreateAction("Right");
        Up = CreateAction("Up");
        Down = CreateAction("Down");
        // The arguments go left, right, down, up, as they do for RotateRight, so Down comes before
        // Up here, unlike in the lines above.
        RotateLeft = new(Left, Right, Down, Up);
        if (!joystick)
        {
            ScrollWheel = CreateAction("ScrollWheel");
            return;
        }

        Action1 = PadAction("Action1", PadControl.South);
        Action2 = PadAction("Action2", PadControl.East);
        Action3 = PadAction("Action3", PadControl.West);
        Action4 = PadAction("Action4", PadControl.North);
        Start = PadAction("Start", PadControl.Start);
        Menu = PadAction("Menu", PadControl.Menu);
        Back = PadAction("Back", PadControl.Back);
        View = PadAction("View", PadControl.View);
        LeftBumper = PadAction("LeftBumper", PadControl.LeftBumper);
        RightBumper = PadAction("RightBumper", PadControl.RightBumper);
        LeftTrigger = PadAction("LeftTrigger", PadControl.LeftTrigger);
        RightTrigger = PadAction("RightTrigger", PadControl.RightTrigger);
        RightStickButton = PadAction("RightStickButton", PadControl.RightStickButton);
        LeftStickButton = PadAction("LeftStickButton", PadControl.LeftStickButton);
        RightStickUp = PadAction("RightStickUp", PadControl.RightStickUp);
        RightStickDown = PadAction("RightStickDown", PadControl.RightStickDown);
        RightStickLeft = PadAction("RightStickLeft", PadControl.RightStickLeft);
        RightStickRight = PadAction("RightStickRight", PadControl.RightStickRight);
        RotateRight = new(RightStickLeft, RightStickRight, RightStickDown, RightStickUp);
    }

    /// <summary>
    /// These five are set in both shapes and need no null check, unlike the nullable ones below.
    /// </summary>
    public BoundAction Left { get; }
    public BoundAction Right { get; }
    public BoundAction Up { get; }
    public BoundAction Down { get; }
    public DirectionAction RotateLeft { get; }

    public BoundAction? Action1 { get; }
    public BoundAction? Action2 { get; }
    public BoundAction? Action3 { get; }
    public BoundAction? Action4 { get; }
    public BoundAction? Start { get; }
    public BoundAction? Menu { get; }
    public BoundAction? Back { get; }
    public BoundAction? View { get; }
    public BoundAction? LeftBumper { get; }
    public BoundAction? RightBumper { get; }
    public BoundAction? LeftTrigger { get; }
    public BoundAction? RightTrigger { get; }
    public BoundAction? RightStickButton { get; }
    public BoundAction? LeftStickButton { get; }
    public BoundAction? RightStickUp { get; }
    public BoundAction? RightStickDown { get; }
    public BoundAction? RightStickLeft { get; }
    public BoundAction? RightStickRight { get; }
    public DirectionAction? RotateRight { get; }
    public BoundAction? ScrollWheel { get; }

    public static UserActions CreateWithJoystickBindings()
    {
        var actions = new UserActions(joystick: true);
        // Stick and D-pad feed the same action, so RotateLeft, which is built from these four,
        // answers to either.
        actions.Up.Bind(PadControl.LeftStickUp, PadControl.DPadUp);
        actions.Down.Bind(PadControl.LeftStickDown, PadControl.DPadDown);
        actions.Left.Bind(PadControl.LeftStickLeft, PadControl.DPadLeft);
        actions.Right.Bind(PadControl.LeftStickRight, PadControl.DPadRight);
        return actions;
    }

    public static UserActions CreateWithKeyboardBindings()
    {
        var actions = new UserActions(joystick: false);
        // Two keys share each direction. They drive the same actions as a pad's left stick, so
        // code that reads RotateLeft works for the keyboard too.
        actions.Up.Bind(Key.Up, Key.W);
        actions.Down.Bind(Key.Down, Key.S);
        actions.Left.Bind(Key.Left, Key.A);
        actions.Right.Bind(Key.Right, Key.D);
        return actions;
    }

    /// <summary>
    /// Creates and binds in one step, which suits a control with a single source. The directions
    /// have two sources each, which differ by device, so they are bound in the factories.
    /// </summary>
    private BoundAction PadAction(string name, PadControl control)
    {
        var action = CreateAction(name);
        action.Bind(control);
        return action;
    }
}
