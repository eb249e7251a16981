namespace Velkball.Content;

/// <summary>
/// Shows a radially filled image as a band on the grass. The interface is drawn over the picture, and a player has to
/// stand on his ring, not behind it.
/// </summary>
internal sealed class GroundBand(Image source, float inner, float outer, float startDegrees, int direction) : Component
{
    private const int Segments = 80;

    private readonly Mesh?[] arcs = new Mesh?[Segments + 1];
    private MeshRenderer band = null!;

    protected override void OnCreate() =>
        band = Entity.Add(new MeshRenderer { Material = Material.Overlay(source.Color) });

    protected override void OnLateFrame()
    {
        var length = Maths.RoundToInt(source.FillAmount * Segments);
        band.Mesh = length == 0 ? null : arcs[length] ??= Arc(length);
        band.Material.Color = source.Color;
    }

    private Mesh Arc(int length)
    {
        var mesh = new MeshBuilder();
        for (var i = 0; i < length; i++)
            mesh.Quad(Point(i, inner), Point(i, outer), Point(i + 1, outer), Point(i + 1, inner));
        return mesh.Build();
    }

    private Vector3 Point(int step, float radius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(startDegrees + direction * step * 360f / Segments));
        return new Vector3(sin, cos, 0) * radius;
    }
}
