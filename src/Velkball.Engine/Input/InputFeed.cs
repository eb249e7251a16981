namespace Velkball.Engine;

/// <summary>Where the host, or a test, reports what the devices did. The game sees it from the next frame on.</summary>
public static class InputFeed
{
    /// <summary>Whether everything reported has been played.</summary>
    public static bool IsDrained => Input.Events.Count == 0;

    /// <summary>A key or mouse button went down or up.</summary>
    public static void Key(Key key, bool held) => Send(new(InputEventKind.Key, (int)key, held ? 1 : 0));

    /// <summary>The system repeated a held key.</summary>
    public static void KeyRepeat(Key key) => Send(new(InputEventKind.KeyRepeat, (int)key));

    /// <summary>Characters were typed, as the keyboard's layout spells them.</summary>
    public static void Text(string text) => Send(new(InputEventKind.Text, Text: text));

    /// <summary>The mouse is now here, in pixels from the bottom left.</summary>
    public static void MouseMove(Vector2 position) => Send(new(InputEventKind.MouseMove, Position: position));

    public static void Wheel(float notches) => Send(new(InputEventKind.Wheel, Value: notches));

    /// <summary>A real finger landed, moved or lifted. Ids start at 1, since 0 is the mouse.</summary>
    public static void Finger(int fingerId, TouchPhase phase, Vector2 position) =>
        Send(new(InputEventKind.Finger, fingerId, Position: position, Phase: phase));

    /// <summary>Plugs in a new pad, which is attached once the event has been played.</summary>
    public static Pad AttachPad(string name)
    {
        var pad = new Pad(name);
        Send(new(InputEventKind.PadAttached, Pad: pad));
        return pad;
    }

    public static void DetachPad(Pad pad) => Send(new(InputEventKind.PadDetached, Pad: pad));

    /// <summary>A button, trigger or stick direction now stands at a value of 0 to 1.</summary>
    public static void Control(Pad pad, PadControl control, float value) =>
        Send(new(InputEventKind.PadControl, (int)control, value, Pad: pad));

    /// <summary>One axis of a stick now stands at a value of -1 to 1.</summary>
    public static void Axis(Pad pad, PadControl negative, PadControl positive, float value)
    {
        Control(pad, negative, Math.Max(-value, 0));
        Control(pad, positive, Math.Max(value, 0));
    }

    private static void Send(InputEvent change) => Input.Events.Enqueue(change);
}
