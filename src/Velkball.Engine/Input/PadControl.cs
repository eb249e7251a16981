namespace Velkball.Engine;

/// <summary>A pad's controls. Each stick counts as four, one for each direction, so all run from 0 to 1.</summary>
public enum PadControl
{
    /// <summary>The bottom face button.</summary>
    South,
    East,
    West,
    North,
    Start,
    Menu,
    Back,
    View,
    LeftBumper,
    RightBumper,
    LeftTrigger,
    RightTrigger,
    LeftStickButton,
    RightStickButton,
    DPadUp,
    DPadDown,
    DPadLeft,
    DPadRight,
    LeftStickUp,
    LeftStickDown,
    LeftStickLeft,
    LeftStickRight,
    RightStickUp,
    RightStickDown,
    RightStickLeft,
    RightStickRight,
}
