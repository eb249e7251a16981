using System.Runtime.InteropServices;

namespace Velkball.Engine;

/// <summary>Shows a ribbon lying level through points in the world, in its material's colour.</summary>
public sealed class LineRenderer : Renderer
{
    private readonly List<Vector3> points = [];

    public LineRenderer() => Material = Material.Overlay(new Color(1, 1, 1, 1));

    public float Width { get; set; } = 0.1f;

    /// <summary>Extra vertices that round each end; 0 cuts it square.</summary>
    public int CapVertices { get; set; }

    /// <summary>Extra vertices that round the outside of each bend; 0 bevels it.</summary>
    public int CornerVertices { get; set; }

    public Color Color
    {
        get => Material.Color;
        set => Material.Color = value;
    }

    /// <summary>The points, to read or to write: <c>line.Points[2] = end</c>.</summary>
    public Span<Vector3> Points => CollectionsMarshal.AsSpan(points);

    public override Bounds Bounds
    {
        get
        {
            var bounds = points.Count == 0 ? default : Bounds.Empty;
            foreach (var point in points)
                bounds = bounds.Including(Bounds.Around(point, new Vector3(Width)));
            return bounds;
        }
    }

    public void SetPoints(params ReadOnlySpan<Vector3> path)
    {
        points.Clear();
        points.AddRange(path);
    }
}
