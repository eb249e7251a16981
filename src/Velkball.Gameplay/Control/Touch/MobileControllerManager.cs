namespace Velkball.Gameplay;

/// <summary>Switches the on-screen stick and the handling of taps and swipes on and off as the match goes.</summary>
public sealed partial class MobileControllerManager : SingletonBehaviour<MobileControllerManager>
{
    private static bool isFirstTime = true;

    public TouchStick? touchStickControl;
    public bool printJoyStickTouchDebugStatements;
    public bool setOnScreenControls;
    public bool enableTouch;

    private Sprite? busyRing;
    private Sprite? idleRing;
    private Sprite? busyKnob;
    private Sprite? idleKnob;

    static MobileControllerManager() => World.OnReset(() => isFirstTime = true);

    protected override FramePhase Phase => FramePhase.Input;

    public static Touch? JoyStickTouch() => TouchStick.CurrentTouch;

    public void ShowOnScreenControls(bool show)
    {
        if (show == enableTouch)
            return;

        setOnScreenControls = enableTouch = show;
        if (show)
        {
            ShowControls();
        }
        else
        {
            ClearTouchInput();
            HideControls();
        }
    }

    public void EnableOnScreenControls()
    {
        ClearTouchInput();
        TouchStick.ControlsEnabled = setOnScreenControls = enableTouch = true;
    }

    public void DisableOnScreenControls() => TouchStick.ControlsEnabled = setOnScreenControls = enableTouch = false;

    /// <summary>While the match has the controls hidden, enabling lasts only until the next frame.</summary>
    public void EnableTouches(bool enable) => enableTouch = enable;

    public void ToggleEnableTouches() => enableTouch = !enableTouch;

    public Vector2 GetAnologInput() => TouchDevice()?.Direction ?? Vector2.Zero;

    /// <summary>The device that last gave input. When that is a real pad, the on-screen stick is put away.</summary>
    public Pad? TouchDevice()
    {
        if (Input.ActivePad is { } pad && pad != TouchStick.Device)
            TouchStick.ControlsEnabled = false;
        return Input.ActivePad;
    }

    public void ShowControls() => DressStick(busyRing, idleRing, busyKnob, idleKnob);

    /// <summary>The stick still works, unseen.</summary>
    public void HideControls() => DressStick(null, null, null, null);

    protected override void OnCreate() => this.KeepIfFirst(ref isFirstTime);

    protected override void OnStart()
    {
        if (touchStickControl is { } stick)
            (busyRing, idleRing, busyKnob, idleKnob) = (stick.BusyRing, stick.IdleRing, stick.BusyKnob, stick.IdleKnob);
    }

    protected override void OnFrame()
    {
        if (!setOnScreenControls)
            ShowOnScreenControls(false);
        if (printJoyStickTouchDebugStatements)
            LogPositive("joyStickDirection", GetAnologInput());

        ForgetLiftedFinger();
        if (enableTouch)
            FollowFinger();
    }

    private static void LogPositive(string name, Vector2 value)
    {
        if (value.X > 0)
            Log.Info($"{name}.x: {value.X}");
        if (value.Y > 0)
            Log.Info($"{name}.y: {value.Y}");
    }

    /// <summary>A real pad reports only changes, so clearing it would drop a stick that is still held.</summary>
    private void ClearTouchInput()
    {
        if (TouchDevice() == TouchStick.Device)
            TouchStick.Device.ClearState();
    }

    private void DressStick(Sprite? heldRing, Sprite? ring, Sprite? heldKnob, Sprite? knob)
    {
        if (touchStickControl is { } stick)
            (stick.BusyRing, stick.IdleRing, stick.BusyKnob, stick.IdleKnob) = (heldRing, ring, heldKnob, knob);
    }
}
