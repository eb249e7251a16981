namespace Velkball.Engine;

/// <summary>
/// Shows part of a larger rectangle, moved by the wheel, by dragging and by its bars. The content's position and the
/// bars' values are linked both ways. Its own rectangle should clip.
/// </summary>
public sealed class ScrollView : Widget
{
    private const float ShortestHandle = 0.08f;

    private bool isSettingBars;

    /// <summary>A direct child.</summary>
    public RectTransform Content { get; set; } = null!;

    /// <summary>A strip outside the view that follows the content sideways, such as a table's header.</summary>
    public RectTransform? Header { get; set; }

    public Scrollbar? VerticalBar
    {
        get;
        set => field = Link(value, Axis.Vertical);
    }

    public Scrollbar? HorizontalBar
    {
        get;
        set => field = Link(value, Axis.Horizontal);
    }

    /// <summary>How far one notch of the wheel scrolls.</summary>
    public float WheelStep { get; set; } = 64;

    /// <summary>How far the view is from the content's left edge and top edge.</summary>
    public Vector2 Offset
    {
        get => (Content.AnchoredPosition - Home) * new Vector2(-1, 1);
        set
        {
            var offset = Vector2.Clamp(value, Vector2.Zero, Range);
            Content.AnchoredPosition = Home + offset * new Vector2(-1, 1);
            Header?.AnchoredPosition = Header.AnchoredPosition with { X = -offset.X };
            SetBars(offset);
        }
    }

    private Vector2 Range => Vector2.Max(Vector2.Zero, Content.Extent - Rect.Extent);

    /// <summary>The content's position when its top left corner is in the view's.</summary>
    private Vector2 Home =>
        (Anchor.TopLeft - Vector2.Lerp(Content.AnchorMin, Content.AnchorMax, Content.Pivot)) * Rect.Extent
        - (Anchor.TopLeft - Content.Pivot) * Content.Extent;

    /// <summary>Scrolls no further than it takes to show a rectangle inside the content.</summary>
    public void Reveal(RectTransform item)
    {
        if (!item.Transform.IsWithin(Content.Transform))
            return;
        Content.Get<Layout>()?.LayOutNow();
        var toContent = Matrix3x2.Identity;
        for (var node = item; node != Content && node.Parent is { } parent; node = parent)
            toContent *= node.ToParent(node.Extent, parent.Extent);
        var box = Box.Around(item.Extent, toContent);
        var topLeft = new Vector2(box.Min.X, Content.Extent.Y - box.Max.Y);
        var size = box.Max - box.Min;
        var offset = Vector2.Min(Vector2.Max(Offset, topLeft + size - Rect.Extent), topLeft);
        // A row as wide as the table says nothing about which columns are wanted.
        Offset = size.X > Rect.Extent.X ? offset with { X = Offset.X } : offset;
    }

    internal void Turn(float notches) => Offset -= notches * WheelStep * (Range.Y > 0 ? Vector2.UnitY : Vector2.UnitX);

    // Code may have moved or resized the content since the last frame.
    protected override void OnLateFrame() => Offset = Offset;

    private Scrollbar? Link(Scrollbar? bar, Axis axis)
    {
        if (bar is null)
            return null;
        bar.Axis = axis;
        bar.Value = axis == Axis.Vertical ? 1 : 0;
        bar.Changed += value => FollowBar(axis, value);
        return bar;
    }

    private void FollowBar(Axis axis, float value)
    {
        if (isSettingBars)
            return;
        Layout.Measure(Content.Entity);
        Offset = Offset.WithElement((int)axis, (axis == Axis.Vertical ? 1 - value : value) * Range[(int)axis]);
    }

    private void SetBars(Vector2 offset)
    {
        var range = Range;
        var shown = Rect.Extent / Vector2.Max(Rect.Extent + range, Vector2.One);
        isSettingBars = true;
        SetBar(HorizontalBar, range.X > 0 ? offset.X / range.X : 0, shown.X);
        SetBar(VerticalBar, range.Y > 0 ? 1 - offset.Y / range.Y : 1, shown.Y);
        isSettingBars = false;
    }

    private static void SetBar(Scrollbar? bar, float value, float shown)
    {
        const float RoundingError = 1e-4f;
        if (bar is null)
            return;
        bar.HandleLength = Math.Max(ShortestHandle, shown);
        if (Math.Abs(bar.Value - value) > RoundingError)
            bar.Value = value;
    }
}
