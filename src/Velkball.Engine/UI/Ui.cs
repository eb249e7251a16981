namespace Velkball.Engine;

/// <summary>The toolkit's share of each frame, and what can be asked about the interface as a whole.</summary>
public static class Ui
{
    private static Pointer pointer = new();
    private static Navigator navigator = new();

    static Ui() => World.OnReset(() => (pointer, navigator) = (new(), new()));

    /// <summary>Every widget that is shown and not faded away, back to front, scrolled into view or not.</summary>
    public static List<Widget> Shown() =>
        [.. Survey().Items.Where(item => item.Place.Alpha > 0).Select(item => item.Widget)];

    /// <summary>The area of a shown visual or control, in pixels from the bottom left.</summary>
    public static Rect? AreaOf(Widget widget) =>
        PlaceOf(widget)?.OnScreen is { } box ? new Rect(box.Min, box.Max - box.Min) : null;

    /// <summary>The control that a press at this point would reach.</summary>
    public static Control? ControlAt(Vector2 point) => Survey().HitAt(point).Control;

    internal static float RoomBelow(Widget widget) => PlaceOf(widget)?.InCanvas.Min.Y ?? 0;

    internal static void Update()
    {
        navigator.Settle();
        pointer.Update();
        navigator.Update();
    }

    private static ScreenPlace? PlaceOf(Widget widget)
    {
        var list = Survey();
        var index = list.IndexOf(widget);
        return index < 0 ? null : list.Items[index].Place;
    }

    private static DisplayList Survey()
    {
        var list = new DisplayList();
        list.Build(cull: false);
        return list;
    }
}
