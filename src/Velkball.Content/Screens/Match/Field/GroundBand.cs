namespace Velkball.Content;

/// <summary>
/// Shows a radially filled image as a band on the grass. The interface is drawn over the picture, and a player has to
/// stand on his ring, not behind it.
/// </summary>
internal sealed class GroundBand(Image source, float inner, float outer, float startDegrees, int direction) : Component
{
    private const int Segments = 80;

    /// <summary>Every band of one shape shares its arcs, one for each length; none for an empty band.</summary>
    private static readonly Dictionary<(float, float, float, int), Mesh?[]> Shapes = [];

    // Made with the match, since a band first shows while the ball is live, and a live play makes nothing.
    private readonly Mesh?[] arcs = ArcsOf(inner, outer, startDegrees, direction);
    private MeshRenderer band = null!;

    protected override void OnCreate() =>
        band = Entity.Add(new MeshRenderer { Material = Material.Overlay(source.Color) });

    private static Mesh?[] ArcsOf(float inner, float outer, float startDegrees, int direction)
    {
        var shape = (inner, outer, startDegrees, direction);
        if (Shapes.TryGetValue(shape, out var arcs))
            return arcs;

        Shapes[shape] = arcs = new Mesh?[Segments + 1];
        for (var length = 1; length <= Segments; length++)
            arcs[length] = Arc(length, shape);
        return arcs;
    }

    protected override void OnLateFrame()
    {
        var length = Maths.RoundToInt(source.FillAmount * Segments);
        band.Mesh = arcs[length];
        band.Material.Color = source.Color;
    }

    private static Mesh Arc(int length, (float Inner, float Outer, float StartDegrees, int Direction) shape)
    {
        var mesh = new MeshBuilder();
        for (var i = 0; i < length; i++)
            mesh.Quad(
                Point(i, shape.Inner),
                Point(i, shape.Outer),
                Point(i + 1, shape.Outer),
                Point(i + 1, shape.Inner)
            );
        return mesh.Build();

        Vector3 Point(int step, float radius)
        {
            var degrees = shape.StartDegrees + shape.Direction * step * 360f / Segments;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            return new Vector3(sin, cos, 0) * radius;
        }
    }
}
