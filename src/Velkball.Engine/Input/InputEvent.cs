/*
 * Carries one device change from InputFeed into the Input.Events queue; Kind decides whether Code
 * holds a Key, finger id or PadControl.
 */
namespace Velkball.Engine;

internal enum InputEventKind
{
    Key,
    KeyRepeat,
    Text,
    MouseMove,
    Wheel,
    Finger,
    PadAttached,
    PadDetached,
    PadControl,
}

internal readonly record struct InputEvent(
    InputEventKind Kind,
    int Code = 0,
    float Value = 0,
    Vector2 Position = default,
    TouchPhase Phase = default,
    Pad? Pad = null,
    string? Text = null
);
