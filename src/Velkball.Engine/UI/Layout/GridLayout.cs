/*
 * Gives each shown child the same size and a place worked out from its index, so the grid's own
 * size depends only on their count.
 */
namespace Velkball.Engine;

/// <summary>Children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; set; } = 1;

    public Vector2 CellSize { get; set; }

    private Vector2 Pitch => CellSize + new Vector2(Spacing);

    public override void Arrange(Vector2 extent)
    {
        for (var i = 0; i < Items.Count; i++)
            Put(Items[i], new Vector2(i % Columns, i / Columns) * Pitch, CellSize);
    }

    protected override Vector2 MeasureItems()
    {
        foreach (var item in Items)
        {
            item.Size = CellSize;
            Measure(item.Entity);
        }
        // Rounds the rows up: 7 items in 3 columns give (7 + 2) / 3 = 3.
        var cells = new Vector2(Math.Min(Columns, Items.Count), (Items.Count + Columns - 1) / Columns);
        // An empty grid would come to minus one spacing, hence the zero.
        return Vector2.Max(Vector2.Zero, cells * Pitch - new Vector2(Spacing));
    }
}
