/*
 * Drains SDL's event queue and passes the events to Shell, InputFeed or the pad reader. The
 * constructor sets the mouse and touch hints, installs the click filter and starts text input;
 * Pump then empties the queue when called, and Handle picks the receiver by event type. Mouse and
 * finger positions become pixels with y up on the way. The fingers map outlives a call, since one
 * touch spans several events.
 */
using static SDL.SDL_EventType;

namespace Velkball.Desktop;

/// <summary>Hands SDL's events to the engine one by one, so that no press is lost however short it is.</summary>
internal sealed unsafe class EventPump
{
    private readonly GlWindow window;
    private readonly PadReader pads = new();
    private readonly Dictionary<SDL_FingerID, int> fingers = [];

    public EventPump(GlWindow window)
    {
        this.window = window;
        // The engine makes the mouse a finger itself; SDL doing so too would count every press twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // Lets the click that brings the window to the front count as a press too, instead of only
        // giving it the focus.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        ClickEchoFilter.Install();
        SDL_StartTextInput(window.Handle);
    }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT:
                Shell.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Shell.ReportFocus(happening.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // Takes the repeats of a held key first; in the next case they would pass as fresh
            // presses.
            case SDL_EVENT_KEY_DOWN when happening.key.repeat:
                InputFeed.KeyRepeat(KeyMap.ForKey(happening.key.scancode));
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                InputFeed.Key(KeyMap.ForKey(happening.key.scancode), happening.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputFeed.Text(happening.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(happening.motion.x, happening.motion.y);
                break;
            // A button that KeyMap does not know fails the guard and goes to the default case. The
            // pointer moves first, so that the press lands where it happened.
            case SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EVENT_MOUSE_BUTTON_UP when KeyMap.ForButton(happening.button.Button) is { } button:
                MoveMouse(happening.button.x, happening.button.y);
                InputFeed.Key(button, happening.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Wheel(happening.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                ReportFinger(happening.tfinger, TouchPhase.Began);
                break;
            case SDL_EVENT_FINGER_MOTION:
                ReportFinger(happening.tfinger, TouchPhase.Moved);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                ReportFinger(happening.tfinger, TouchPhase.Ended);
                break;
            default:
                pads.Handle(happening);
                break;
        }
    }

    private void MoveMouse(float x, float y)
    {
        // SDL gives window units from the top left. At density 2 and a Screen.Height of 1440, y
        // 100 becomes pixel 200, then 1240 from the bottom.
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(window.Handle);
        InputFeed.MouseMove(new Vector2(pixel.X, Screen.Height - pixel.Y));
    }

    private void ReportFinger(in SDL_TouchFingerEvent finger, TouchPhase phase)
    {
        // A laptop's touch pad reports fingers too, but they are not on the picture.
        if (
            SDL_GetTouchDeviceType(finger.touchID)
            is SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE
                or SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_RELATIVE
        )
            return;

        // A touch keeps one small number from its first event until its end is reported; only then
        // is the number free again.
        if (!fingers.TryGetValue(finger.fingerID, out var id))
            fingers[finger.fingerID] = id = LowestFreeFinger();
        // SDL gives fractions of the window: y 0.25 on a height of 720 becomes 540.
        InputFeed.Finger(id, phase, new Vector2(finger.x, 1 - finger.y) * Screen.Size);
        if (phase == TouchPhase.Ended)
            fingers.Remove(finger.fingerID);
    }

    private int LowestFreeFinger()
    {
        // With 1 and 3 held, the next finger gets 2.
        var id = 1;
        while (fingers.ContainsValue(id))
            id++;
        return id;
    }
}
