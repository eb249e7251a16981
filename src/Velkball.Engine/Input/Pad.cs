namespace Velkball.Engine;

/// <summary>One gamepad, or the device that the on-screen stick forms.</summary>
public sealed class Pad
{
    private const float DeadZone = 0.2f;
    private const float PressPoint = 0.4f;

    private static readonly int ControlCount = Enum.GetValues<PadControl>().Length;

    private readonly float[] values = new float[ControlCount];
    private readonly ButtonState[] buttons = new ButtonState[ControlCount];

    internal Pad(string name) => Name = name;

    public string Name { get; }

    public bool IsAttached { get; internal set; }

    public Vector2 LeftStick => Cross(PadControl.LeftStickUp);

    public Vector2 RightStick => Cross(PadControl.RightStickUp);

    /// <summary>The left stick and the directional pad together.</summary>
    public Vector2 Direction => (LeftStick + Cross(PadControl.DPadUp)).ClampLength(1);

    /// <summary>0 to 1, with the dead zone taken out.</summary>
    public float Value(PadControl control) => Maths.InverseLerp(DeadZone, 1, values[(int)control]);

    public bool IsHeld(PadControl control) => buttons[(int)control].IsHeld;

    public bool WasPressed(PadControl control) => buttons[(int)control].WasPressed;

    public bool WasReleased(PadControl control) => buttons[(int)control].WasReleased;

    /// <summary>Forgets what is held, until each control next moves.</summary>
    public void ClearState()
    {
        Array.Clear(values);
        Array.Clear(buttons);
    }

    internal void ForgetPress(PadControl control) => buttons[(int)control].ForgetPress();

    internal bool CanBecome(PadControl control, float value) => buttons[(int)control].CanBecome(value >= PressPoint);

    internal void Set(PadControl control, float value)
    {
        values[(int)control] = value;
        buttons[(int)control].Become(value >= PressPoint);
    }

    /// <summary>Reads four controls that are listed up, down, left, right.</summary>
    private Vector2 Cross(PadControl up) => new(Value(up + 3) - Value(up + 2), Value(up) - Value(up + 1));
}
