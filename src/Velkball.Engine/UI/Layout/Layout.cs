namespace Velkball.Engine;

/// <summary>One of the screen's two directions. Its value indexes a <see cref="Vector2"/>.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>A widget that can size its own rectangle to what it holds.</summary>
internal interface ISelfSizing
{
    void Measure();
}

/// <summary>Places its entity's shown children. It runs whenever the canvas is drawn or pointed at.</summary>
public abstract class Layout : Widget, ISelfSizing
{
    public Insets Padding { get; set; }

    public float Spacing { get; set; }

    /// <summary>Sizes its own rectangle to the children.</summary>
    public bool FitsWidth { get; set; }

    /// <inheritdoc cref="FitsWidth"/>
    public bool FitsHeight { get; set; }

    /// <summary>The room that the children need, with spacing and padding, as last measured.</summary>
    public Vector2 ContentSize { get; private set; }

    /// <summary>The children that it places, as last measured.</summary>
    protected List<RectTransform> Items { get; } = [];

    /// <summary>Lays out at once, for code that reads the result before the next picture.</summary>
    public void LayOutNow()
    {
        Measure();
        Arrange(Rect.Extent);
    }

    /// <summary>Finds out how much room the children need.</summary>
    public virtual void Measure()
    {
        Items.Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (
                children[i].Entity is { ActiveSelf: true } child
                && child.Get<RectTransform>() is { IgnoresLayout: false } item
            )
                Items.Add(item);
        }
        ContentSize = MeasureItems() + Padding.Total;
        Rect.Size = new Vector2(FitsWidth ? ContentSize.X : Rect.Size.X, FitsHeight ? ContentSize.Y : Rect.Size.Y);
    }

    /// <summary>Places the measured children in a rectangle of this extent.</summary>
    public abstract void Arrange(Vector2 extent);

    internal static bool IsArrangedByParent(RectTransform rect) =>
        !rect.IgnoresLayout && rect.Transform.Parent?.Entity.Get<Layout>() is { Enabled: true };

    internal static void Measure(Entity entity)
    {
        var components = entity.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ISelfSizing sizing and Component { Enabled: true })
                sizing.Measure();
        }
    }

    /// <summary>Puts a child's top left corner this far right of, and below, the padded corner.</summary>
    protected void Put(RectTransform item, Vector2 offset, Vector2 size)
    {
        item.AnchorMin = item.AnchorMax = Anchor.TopLeft;
        item.Size = size;
        item.AnchoredPosition =
            new Vector2(Padding.Left + offset.X, -Padding.Top - offset.Y - size.Y) + size * item.Pivot;
    }

    /// <summary>The room that <see cref="Items"/> need, without the padding.</summary>
    protected abstract Vector2 MeasureItems();
}
