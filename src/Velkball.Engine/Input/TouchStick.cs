namespace Velkball.Engine;

/// <summary>
/// The on-screen stick. A real finger that lands in its corner of the screen steers it, and from then on it is a pad
/// like any other. The mouse never does.
/// </summary>
public sealed class TouchStick : Component
{
    /// <summary>The corner that it answers to, as shares of the screen.</summary>
    private static readonly Rect Area = new(0, 0, 0.3f, 0.5f);

    private Vector2 tilt;

    /// <summary>The switch of all on-screen controls. Turning it off unplugs the device.</summary>
    public static bool ControlsEnabled { get; set; }

    /// <summary>The device that the stick forms.</summary>
    public static Pad Device { get; } = new("Touch controls");

    /// <summary>The finger that steers it, while one does.</summary>
    public static Touch? CurrentTouch { get; private set; }

    /// <summary>The knob's full travel, in pixels.</summary>
    public static float Reach => Screen.Height * 0.09f;

    public Sprite? IdleRing { get; set; }

    public Sprite? BusyRing { get; set; }

    public Sprite? IdleKnob { get; set; }

    public Sprite? BusyKnob { get; set; }

    /// <summary>The ring's picture now; none until a real finger has used the stick.</summary>
    public Sprite? Ring => Picture(IdleRing, BusyRing);

    public Sprite? Knob => Picture(IdleKnob, BusyKnob);

    /// <summary>Where the finger landed, in pixels from the bottom left.</summary>
    public Vector2 RingPosition { get; private set; }

    public Vector2 KnobPosition => RingPosition + tilt * Reach;

    protected override FramePhase Phase => FramePhase.Interface;

    protected override void OnDisable()
    {
        CurrentTouch = null;
        ControlsEnabled = false;
    }

    protected override void OnFrame()
    {
        CurrentTouch = ControlsEnabled ? FindFinger() : null;
        if (!ControlsEnabled)
            Input.Detach(Device);

        if (CurrentTouch is { Phase: TouchPhase.Began } landing)
        {
            RingPosition = landing.Position;
            Input.Attach(Device);
        }

        tilt = CurrentTouch is { IsOver: false } finger
            ? ((finger.Position - RingPosition) / Reach).ClampLength(1)
            : default;
        Input.MoveControl(Device, PadControl.LeftStickLeft, Math.Max(-tilt.X, 0));
        Input.MoveControl(Device, PadControl.LeftStickRight, Math.Max(tilt.X, 0));
        Input.MoveControl(Device, PadControl.LeftStickDown, Math.Max(-tilt.Y, 0));
        Input.MoveControl(Device, PadControl.LeftStickUp, Math.Max(tilt.Y, 0));
    }

    private static Sprite? Picture(Sprite? idle, Sprite? busy) =>
        !Device.IsAttached ? null
        : CurrentTouch is null ? idle
        : busy;

    private static Touch? FindFinger()
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            var isItsFinger = CurrentTouch is { IsOver: false } held
                ? touch.FingerId == held.FingerId
                : touch is { IsMouse: false, Phase: TouchPhase.Began } && Area.Contains(touch.Position / Screen.Size);
            if (isItsFinger)
                return touch;
        }
        return null;
    }
}
