namespace Velkball.Engine;

/// <summary>The one control that the keyboard and the pads act on.</summary>
public static class Focus
{
    private static Control? current;

    static Focus() =>
        World.OnReset(() =>
        {
            (current, Suspended, IsVisible) = (null, false, true);
            Offers.Clear();
        });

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

    /// <summary>Default controls that have just been shown. One gets the focus, unless code places it first.</summary>
    internal static List<Control> Offers { get; } = [];

    internal static void Move(Control? control, bool isVisible)
    {
        IsVisible = isVisible;
        Offers.Clear();
        var previous = Current;
        if (previous == control)
            return;
        current = control;
        previous?.OnFocusChanged(false);
        if (current == control)
            control?.OnFocusChanged(true);
    }
}
