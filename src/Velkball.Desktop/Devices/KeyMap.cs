/*
 * Translates SDL scancodes and mouse buttons into the engine's Key values for EventPump. Both
 * methods are plain switches without state: a key with no entry becomes Key.Other, while a button
 * with no entry gives null.
 */
using static SDL.SDL_Scancode;

namespace Velkball.Desktop;

/// <summary>Keys go by their place on the keyboard, so that W, A, S and D stay together on every layout.</summary>
internal static class KeyMap
{
    /// <summary>
    /// The ranges map by offset, so Key must hold A to Z, Digit1 to Digit9 and F1 to F12 in that
    /// order without gaps: SDL_SCANCODE_C lies 2 after A and gives Key.A + 2. Zero has its own arm
    /// because SDL places it after 9, not before 1. Keypad digits and Enter give the same keys as
    /// the main ones.
    /// </summary>
    public static Key ForKey(SDL_Scancode code) =>
        code switch
        {
            >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
            >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
            >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Digit1 + (code - SDL_SCANCODE_KP_1),
            >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (code - SDL_SCANCODE_F1),
            SDL_SCANCODE_0 or SDL_SCANCODE_KP_0 => Key.Digit0,
            SDL_SCANCODE_UP => Key.Up,
            SDL_SCANCODE_DOWN => Key.Down,
            SDL_SCANCODE_LEFT => Key.Left,
            SDL_SCANCODE_RIGHT => Key.Right,
            SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Return,
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_TAB => Key.Tab,
            SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_SCANCODE_DELETE => Key.Delete,
            SDL_SCANCODE_HOME => Key.Home,
            SDL_SCANCODE_END => Key.End,
            SDL_SCANCODE_PAGEUP => Key.PageUp,
            SDL_SCANCODE_PAGEDOWN => Key.PageDown,
            SDL_SCANCODE_LSHIFT => Key.LeftShift,
            SDL_SCANCODE_RSHIFT => Key.RightShift,
            SDL_SCANCODE_LCTRL => Key.LeftControl,
            SDL_SCANCODE_RCTRL => Key.RightControl,
            SDL_SCANCODE_LALT => Key.LeftAlt,
            SDL_SCANCODE_RALT => Key.RightAlt,
            _ => Key.Other,
        };

    /// <summary>
    /// Null, unlike Key.Other, makes the pattern in EventPump fail, so no key is reported for other
    /// buttons.
    /// </summary>
    public static Key? ForButton(SDLButton button) =>
        button switch
        {
            SDLButton.SDL_BUTTON_LEFT => Key.MouseLeft,
            SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
            SDLButton.SDL_BUTTON_MIDDLE => Key.MouseMiddle,
            _ => null,
        };
}
