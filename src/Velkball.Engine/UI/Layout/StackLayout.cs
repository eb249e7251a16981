namespace Velkball.Engine;

/// <summary>Children in a row from the left, or in a column from the top.</summary>
public class StackLayout : Layout
{
    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>Where the children sit when there is room to spare, as one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.TopLeft;

    /// <summary>Makes every child as wide as a column, or as high as a row.</summary>
    public bool StretchesAcross { get; set; }

    private int Along => (int)Axis;

    private int Across => 1 - Along;

    public override void Arrange(Vector2 extent)
    {
        var room = extent - Padding.Total;
        var alignment = new Vector2(Alignment.X, 1 - Alignment.Y);
        var spare = extent[Along] - ContentSize[Along];
        float shares = 0;
        foreach (var item in Items)
            shares += item.Grow;

        var offset = Vector2.Zero;
        offset[Along] = shares > 0 ? 0 : spare * alignment[Along];
        foreach (var item in Items)
        {
            var size = item.Size;
            if (item.Grow > 0)
                size[Along] = Math.Max(0, spare) * item.Grow / shares;
            if (StretchesAcross)
                size[Across] = room[Across];
            offset[Across] = (room[Across] - size[Across]) * alignment[Across];
            Put(item, offset, size);
            offset[Along] += size[Along] + Spacing;
        }
    }

    protected override Vector2 MeasureItems()
    {
        var needed = Vector2.Zero;
        needed[Along] = Spacing * Math.Max(0, Items.Count - 1);
        // Wrapped text has to know its width before it can tell its height.
        var setsWidths = Axis == Axis.Vertical && StretchesAcross && !FitsWidth;
        var width = setsWidths ? Rect.Extent.X - Padding.Total.X : 0;
        foreach (var item in Items)
        {
            if (setsWidths)
                item.Size = item.Size with { X = width };
            Measure(item.Entity);
            needed[Along] += item.Grow > 0 ? 0 : item.Size[Along];
            needed[Across] = Math.Max(needed[Across], item.Size[Across]);
        }
        return needed;
    }
}
