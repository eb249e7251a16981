/*
 * Checks that PadReader turns SDL's events into the game's pads, using a virtual joystick. Each
 * change made through SDL must be followed by Pump, which hands the waiting events to the reader
 * and then runs one frame, so that Input shows them.
 */
using SDL;
using static SDL.SDL3;

namespace Velkball.Desktop.Tests;

public sealed unsafe class PadTests
{
    [Fact]
    public void APadPluggedInWhileRunningIsRead_AndLeavesWhenPulledOut()
    {
        using var game = GameDriver.Empty();
        // Without this hint SDL drops joystick events while the program has no focused window.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        var reader = new PadReader();
        Pump();
        // Real pads may be plugged in already, so the virtual one is looked up just after them.
        var padsBefore = Input.Pads.Count;

        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        Pump();
        var pad = Input.Pads[padsBefore];
        var device = SDL_GetJoystickFromID(id);

        SDL_SetJoystickVirtualButton(device, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        // SDL's vertical axis grows downwards, so the lowest value is the stick pushed fully up,
        // read as +1.
        SDL_SetJoystickVirtualAxis(device, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        SDL_SetJoystickVirtualAxis(device, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX, short.MaxValue);
        Pump();
        Assert.True(pad.WasPressed(PadControl.South));
        Assert.Equal(Vector2.UnitY, pad.LeftStick);
        Assert.Equal(Vector2.UnitX, pad.RightStick);

        SDL_DetachVirtualJoystick(id);
        Pump();
        game.RunUntil(() => !pad.IsAttached, maxFrames: 2);

        void Pump()
        {
            SDL_Event next;
            while (SDL_PollEvent(&next))
                reader.Handle(next);
            game.RunFrames(1);
        }
    }
}
