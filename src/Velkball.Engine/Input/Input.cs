namespace Velkball.Engine;

/// <summary>The devices as they stand in this frame. Every reader in a frame gets the same answers.</summary>
public static partial class Input
{
    private static readonly ButtonState[] Keys = new ButtonState[Enum.GetValues<Key>().Length];
    private static readonly List<Key> Repeated = [];
    private static readonly List<Pad> AttachedPads = [];

    static Input() => World.OnReset(Reset);

    /// <summary>Raised when a pad is unplugged.</summary>
    public static event Action<Pad>? PadDetached;

    /// <summary>A key, mouse button, pad button or finger went down in this frame.</summary>
    public static bool AnyPressed { get; private set; }

    /// <summary>The text typed in this frame.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>In pixels from the bottom left.</summary>
    public static Vector2 MousePosition { get; private set; }

    /// <summary>How far it moved in this frame.</summary>
    public static Vector2 MouseDelta { get; private set; }

    /// <summary>The notches turned in this frame. Away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>-1 to 1, from A and D, the arrows and the active pad's left stick.</summary>
    public static float Horizontal => Axis(Key.A, Key.Left, Key.D, Key.Right, ActivePad?.LeftStick.X);

    /// <summary>-1 to 1, from S and W, the arrows and the active pad's left stick.</summary>
    public static float Vertical => Axis(Key.S, Key.Down, Key.W, Key.Up, ActivePad?.LeftStick.Y);

    /// <summary>In the order in which they were plugged in.</summary>
    public static IReadOnlyList<Pad> Pads => AttachedPads;

    /// <summary>The attached pad that last gave input.</summary>
    public static Pad? ActivePad { get; private set; }

    public static bool IsHeld(Key key) => Keys[(int)key].IsHeld;

    /// <summary>True in the one frame in which it went down.</summary>
    public static bool WasPressed(Key key) => Keys[(int)key].WasPressed;

    /// <summary>True in the one frame in which it came up.</summary>
    public static bool WasReleased(Key key) => Keys[(int)key].WasReleased;

    /// <summary>Pressed, or repeated by the system because it is held.</summary>
    public static bool WasPressedOrRepeated(Key key) => WasPressed(key) || Repeated.Contains(key);

    /// <summary>Whether a control went down on any pad in this frame.</summary>
    public static bool WasPressed(PadControl control)
    {
        foreach (var pad in AttachedPads)
        {
            if (pad.WasPressed(control))
                return true;
        }
        return false;
    }

    /// <summary>Takes this frame's press for the toolkit, which reads before the game does.</summary>
    internal static void Claim(Key key) => Keys[(int)key].ForgetPress();

    /// <inheritdoc cref="Claim(Key)"/>
    internal static void Claim(PadControl control)
    {
        foreach (var pad in AttachedPads)
            pad.ForgetPress(control);
    }

    internal static void Attach(Pad pad)
    {
        if (pad.IsAttached)
            return;

        pad.IsAttached = true;
        AttachedPads.Add(pad);
    }

    internal static void Detach(Pad pad)
    {
        if (!AttachedPads.Remove(pad))
            return;

        pad.IsAttached = false;
        pad.ClearState();
        if (ActivePad == pad)
            ActivePad = null;
        // A lambda that captured the pad would be made on every call, early returns included, and the touch stick
        // detaches its pad in every frame.
        Guard.Run(pad, static pad => PadDetached?.Invoke(pad));
    }

    internal static void MoveControl(Pad pad, PadControl control, float value)
    {
        pad.Set(control, value);
        if (pad.IsAttached && pad.IsHeld(control))
            ActivePad = pad;
        AnyPressed |= pad.WasPressed(control);
    }

    private static float Axis(Key less, Key alsoLess, Key more, Key alsoMore, float? stick)
    {
        var keys = (IsHeld(more) || IsHeld(alsoMore) ? 1 : 0) - (IsHeld(less) || IsHeld(alsoLess) ? 1 : 0);
        return keys != 0 ? keys : stick ?? 0;
    }

    private static void Reset()
    {
        Array.Clear(Keys);
        AttachedPads.ForEach(pad => pad.IsAttached = false);
        AttachedPads.Clear();
        Events.Clear();
        Fingers.Clear();
        Unclaimed.Clear();
        Claimed.Clear();
        (ActivePad, PadDetached, MousePosition) = (null, null, default);
        ClearFrame();
    }
}
