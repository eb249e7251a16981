namespace Velkball.Engine;

/// <summary>A value chosen by dragging a handle, or with the arrows.</summary>
public sealed class Slider : RangeControl
{
    /// <summary>The part that reaches from the start to the value.</summary>
    public RectTransform? Fill { get; set; }

    public RectTransform? Handle { get; set; }

    /// <summary>The fractions of the control's length between which the track runs.</summary>
    public (float Start, float End) Track { get; set; } = (0, 1);

    internal override void Drag(Vector2 at, bool isFirst) =>
        Fraction = (at[(int)Axis] - Track.Start) / (Track.End - Track.Start);

    protected override void ShowValue()
    {
        Span(Fill, 0, Fraction);
        Span(Handle, Fraction, Fraction);
    }
}
