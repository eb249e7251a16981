namespace Velkball.Harness;

// Each gesture goes through the same queue as a real device's, and runs the frames in which the game sees it.
public sealed partial class GameDriver
{
    public GameDriver Hold(Key key) => Feed(() => InputFeed.Key(key, true));

    public GameDriver Release(Key key) => Feed(() => InputFeed.Key(key, false));

    public GameDriver Press(Key key) => Hold(key).Release(key);

    /// <summary>Moves the mouse to a point in pixels from the bottom left.</summary>
    public GameDriver MoveMouse(Vector2 point) => Feed(() => InputFeed.MouseMove(point));

    public GameDriver ClickAt(Vector2 point) => MoveMouse(point).Press(Key.MouseLeft);

    public GameDriver Drag(Vector2 from, Vector2 to) =>
        MoveMouse(from).Hold(Key.MouseLeft).MoveMouse((from + to) / 2).MoveMouse(to).Release(Key.MouseLeft);

    public GameDriver TurnWheel(float notches) => Feed(() => InputFeed.Wheel(notches));

    public GameDriver Finger(int fingerId, TouchPhase phase, Vector2 point) =>
        Feed(() => InputFeed.Finger(fingerId, phase, point));

    public GameDriver TapAt(Vector2 point) => Finger(1, TouchPhase.Began, point).Finger(1, TouchPhase.Ended, point);

    /// <summary>Plugs a pad in. The game pairs it with a player when it first gives input.</summary>
    public Pad PlugIn()
    {
        var pad = InputFeed.AttachPad("Simulated pad");
        RunUntil(() => pad.IsAttached);
        return pad;
    }

    /// <summary>Plugs a pad in and gives it the harmless press that pairs it with the next free player.</summary>
    public Pad Pair()
    {
        var pad = PlugIn();
        Press(pad, PadControl.LeftStickButton).RunFrames(2);
        return pad;
    }

    public GameDriver Unplug(Pad pad) => Feed(() => InputFeed.DetachPad(pad));

    public GameDriver Hold(Pad pad, PadControl control) => Feed(() => InputFeed.Control(pad, control, 1));

    public GameDriver Release(Pad pad, PadControl control) => Feed(() => InputFeed.Control(pad, control, 0));

    /// <summary>Presses and lets go of each control in turn.</summary>
    public GameDriver Press(Pad pad, params ReadOnlySpan<PadControl> controls)
    {
        foreach (var control in controls)
            Hold(pad, control).Release(pad, control);
        return this;
    }

    public GameDriver TiltLeftStick(Pad pad, Vector2 tilt) =>
        Feed(() =>
        {
            InputFeed.Axis(pad, PadControl.LeftStickLeft, PadControl.LeftStickRight, tilt.X);
            InputFeed.Axis(pad, PadControl.LeftStickDown, PadControl.LeftStickUp, tilt.Y);
        });

    private GameDriver Feed(Action report)
    {
        report();
        return RunUntil(() => InputFeed.IsDrained);
    }
}
