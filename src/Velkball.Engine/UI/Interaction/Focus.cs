namespace Velkball.Engine;

/// <summary>The one control that the keyboard and the pads act on.</summary>
public static class Focus
{
    private static Control? current;
    private static Control? offered;

    static Focus() => World.OnReset(() => (current, offered, Suspended, IsVisible) = (null, null, false, true));

    /// <summary>The focused control. A control that has been hidden loses the focus on the next frame.</summary>
    public static Control? Current
    {
        get => current.Alive();
        set => Move(value, isVisible: true);
    }

    /// <summary>While true, the arrows, Enter and the pads are left to the game. The pointer still works.</summary>
    public static bool Suspended { get; set; }

    /// <summary>False after a click: a control should not stay lit because the mouse once pressed it.</summary>
    public static bool IsVisible { get; internal set; } = true;

    internal static void Move(Control? control, bool isVisible)
    {
        IsVisible = isVisible;
        offered = null;
        var previous = Current;
        if (previous == control)
            return;
        current = control;
        previous?.OnFocusChanged(false);
        if (current == control)
            control?.OnFocusChanged(true);
    }

    /// <summary>Asks for the focus on the next frame, unless code places it before then.</summary>
    internal static void Offer(Control control) => offered = control;

    internal static void Settle()
    {
        if (offered.Alive() is { IsUsable: true } control)
            Current = control;
        else if (Current is { IsRunning: false })
            Move(null, IsVisible);
        offered = null;
    }
}
