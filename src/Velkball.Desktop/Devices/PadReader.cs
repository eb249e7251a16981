/*
 * Turns SDL gamepad events into control readings on InputFeed. Handle is the entry point: an added
 * device is opened by Attach and given a Pad, and later events find that Pad by joystick id in one
 * shared dictionary. Buttons go through ControlOf and axes through ReportAxis. Events for an id
 * that is not in the dictionary match no case and are dropped.
 */
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Velkball.Desktop;

/// <summary>Opens gamepads as they are plugged in, and reports their controls.</summary>
internal sealed unsafe class PadReader
{
    /// <summary>
    /// Holds an entry only while a gamepad is open and attached to InputFeed, so a lookup here also
    /// tells whether an event should be reported.
    /// </summary>
    private readonly Dictionary<SDL_JoystickID, Pad> pads = [];

    public PadReader()
    {
        // Failure is logged and not thrown, so the game still starts without gamepad input.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Gamepads cannot be read: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                Attach(happening.gdevice.which);
                break;
            // The guard itself takes the entry out, so a removal for an unknown id does nothing
            // and a repeated one cannot detach the same Pad twice.
            case SDL_EVENT_GAMEPAD_REMOVED when pads.Remove(happening.gdevice.which, out var pad):
                SDL_CloseGamepad(SDL_GetGamepadFromID(happening.gdevice.which));
                InputFeed.DetachPad(pad);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN
            or SDL_EVENT_GAMEPAD_BUTTON_UP when pads.TryGetValue(happening.gbutton.which, out var pad):
                if (ControlOf(happening.gbutton.Button) is { } control)
                    InputFeed.Control(pad, control, happening.gbutton.down ? 1 : 0);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when pads.TryGetValue(happening.gaxis.which, out var pad):
                // The raw range is lopsided: 32767 gives exactly 1, but -32768 / 32767 is slightly
                // below -1, so the low end is clamped.
                ReportAxis(pad, happening.gaxis.Axis, Math.Max((float)happening.gaxis.value / short.MaxValue, -1));
                break;
        }
    }

    private static void ReportAxis(Pad pad, SDL_GamepadAxis axis, float value)
    {
        // A trigger moves one way from rest, so it is reported as a single control and not as a
        // pair of opposites.
        if (axis is SDL_GAMEPAD_AXIS_LEFT_TRIGGER or SDL_GAMEPAD_AXIS_RIGHT_TRIGGER)
        {
            InputFeed.Control(
                pad,
                axis == SDL_GAMEPAD_AXIS_LEFT_TRIGGER ? PadControl.LeftTrigger : PadControl.RightTrigger,
                value
            );
            return;
        }

        // SDL's vertical axes grow downwards, so the negative side is up. The default arm takes
        // the right stick's vertical axis.
        var (negative, positive) = axis switch
        {
            SDL_GAMEPAD_AXIS_LEFTX => (PadControl.LeftStickLeft, PadControl.LeftStickRight),
            SDL_GAMEPAD_AXIS_LEFTY => (PadControl.LeftStickUp, PadControl.LeftStickDown),
            SDL_GAMEPAD_AXIS_RIGHTX => (PadControl.RightStickLeft, PadControl.RightStickRight),
            _ => (PadControl.RightStickUp, PadControl.RightStickDown),
        };
        InputFeed.Axis(pad, negative, positive, value);
    }

    /// <summary>
    /// Null marks a button the game has no control for, and Handle then reports nothing.
    /// </summary>
    private static PadControl? ControlOf(SDL_GamepadButton button) =>
        button switch
        {
            SDL_GAMEPAD_BUTTON_SOUTH => PadControl.South,
            SDL_GAMEPAD_BUTTON_EAST => PadControl.East,
            SDL_GAMEPAD_BUTTON_WEST => PadControl.West,
            SDL_GAMEPAD_BUTTON_NORTH => PadControl.North,
            SDL_GAMEPAD_BUTTON_START => PadControl.Start,
            SDL_GAMEPAD_BUTTON_BACK => PadControl.Back,
            SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadControl.LeftBumper,
            SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadControl.RightBumper,
            SDL_GAMEPAD_BUTTON_LEFT_STICK => PadControl.LeftStickButton,
            SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadControl.RightStickButton,
            SDL_GAMEPAD_BUTTON_DPAD_UP => PadControl.DPadUp,
            SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadControl.DPadDown,
            SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadControl.DPadLeft,
            SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadControl.DPadRight,
            _ => null,
        };

    private void Attach(SDL_JoystickID id)
    {
        // A second added event for the same id would otherwise open the device again and replace
        // its Pad.
        if (pads.ContainsKey(id))
            return;

        // If opening fails no entry is made, so the device's later events are ignored.
        var gamepad = SDL_OpenGamepad(id);
        if (gamepad is not null)
            pads[id] = InputFeed.AttachPad(SDL_GetGamepadName(gamepad) ?? "Gamepad");
    }
}
