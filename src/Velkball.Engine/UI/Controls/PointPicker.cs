namespace Velkball.Engine;

/// <summary>A point in a rectangle. Drag it, or press the control to move it with the arrows and again to let go.</summary>
public sealed class PointPicker : Control
{
    private const float Step = 0.05f;

    private bool isGrabbed;

    public event Action<Vector2>? Changed;

    public RectTransform Handle { get; set; } = null!;

    /// <summary>Fractions of the rectangle, from its lower left corner.</summary>
    public Vector2 Point
    {
        get;
        set
        {
            value = Vector2.Clamp(value, Vector2.Zero, Vector2.One);
            Handle.AnchorMin = Handle.AnchorMax = value;
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    internal override bool TakesDrags => true;

    internal override void Drag(Vector2 at, bool isFirst) => Point = at;

    internal override void Click() { }

    internal override void Activate() => isGrabbed = !isGrabbed;

    internal override bool TakeDirection(Vector2 direction)
    {
        if (isGrabbed)
            Point += direction * Step;
        return isGrabbed;
    }

    internal override void OnFocusChanged(bool hasFocus)
    {
        isGrabbed = false;
        base.OnFocusChanged(hasFocus);
    }
}
