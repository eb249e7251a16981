namespace Velkball.Engine;

/// <summary>Runs from 0 to 1, with 1 at the top or on the right.</summary>
public sealed class Scrollbar : RangeControl
{
    private float grip;

    public RectTransform? Handle { get; set; }

    /// <summary>The handle's share of the track. At 1 there is nothing to scroll, and the handle is hidden.</summary>
    public float HandleLength
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    } = 0.2f;

    private float HandleStart => Fraction * (1 - HandleLength);

    internal override void Drag(Vector2 at, bool isFirst)
    {
        if (HandleLength >= 1)
            return;
        var along = at[(int)Axis];
        if (isFirst)
            grip = along >= HandleStart && along <= HandleStart + HandleLength ? along - HandleStart : HandleLength / 2;
        Fraction = (along - grip) / (1 - HandleLength);
    }

    // At either end it lets the focus move on.
    internal override bool TakeDirection(Vector2 direction)
    {
        var before = Value;
        return base.TakeDirection(direction) && Value != before;
    }

    protected override void ShowValue()
    {
        Span(Handle, HandleStart, HandleStart + HandleLength);
        Interactable = HandleLength < 1;
        Handle?.Get<Visual>()?.Enabled = Interactable;
    }
}
