namespace Velkball.Engine;

/// <summary>A control that holds a number between two bounds, along one axis.</summary>
public abstract class RangeControl : Control
{
    /// <summary>Raised at once on every real change, also one made by code.</summary>
    public event Action<float>? Changed;

    public Axis Axis { get; set; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>What one press of an arrow moves it by, as a fraction of the range.</summary>
    public float Step { get; set; } = 0.05f;

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, Min, Max);
            if (field == value)
                return;
            field = value;
            ShowValue();
            Changed?.Invoke(value);
        }
    }

    /// <summary>The value's place in the range, from 0 to 1.</summary>
    public float Fraction
    {
        get => Max > Min ? (Value - Min) / (Max - Min) : 0;
        set => Value = Min + (Max - Min) * value;
    }

    internal override bool TakesDrags => true;

    internal override bool TakeDirection(Vector2 direction)
    {
        Fraction += direction[(int)Axis] * Step;
        return direction[(int)Axis] != 0;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    /// <summary>Moves its parts to match the value.</summary>
    protected abstract void ShowValue();

    /// <summary>Anchors a part between two fractions of the axis.</summary>
    protected void Span(RectTransform? part, float from, float to)
    {
        if (part is null)
            return;
        part.AnchorMin = part.AnchorMin.WithElement((int)Axis, from);
        part.AnchorMax = part.AnchorMax.WithElement((int)Axis, to);
    }
}
