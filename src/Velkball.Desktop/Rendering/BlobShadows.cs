namespace Velkball.Desktop;

/// <summary>The soft patches under figures: their whole shadow without a shadow map, and a hint of contact with one.</summary>
internal static class BlobShadows
{
    private const int Sides = 8;
    private const float Height = 0.015f;
    private const float Spread = 1.45f;
    private const float AloneOpacity = 0.6f;
    private const float ContactOpacity = 0.3f;

    
    public static Material Material { get; } =
        new()
        {
            Color = Color.Black,
            Shading = Shading.Unlit,
            Blending = Blending.Transparent,
            
        };

    public static void Build(View view, DrawList list, List<Vertex> triangles)
    {
        triangles.Clear();
        foreach (var subject in list.Subjects)
        {
            if (subject.Renderer is not MeshRenderer { BlobRadius: > 0 } figure)
                continue;

            var body = figure is SkinnedMeshRenderer { Bones: [var hips, ..] } ? hips : figure.Transform;
            var center = (body.Position + figure.Motion.Offset) with { Y = Height };
            var opacity = Maths.Lerp(AloneOpacity, ContactOpacity, ShadowMap.Coverage(view, center));
            for (var side = 0; side < Sides; side++)
            {
                triangles.Add(Corner(center, opacity));
                triangles.Add(Corner(center + Spoke(side) * figure.BlobRadius, 0));
                triangles.Add(Corner(center + Spoke(side + 1) * figure.BlobRadius, 0));
            }
        }
    }

    private static Vector3 Spoke(int side) => Rotations.Yaw(360f * side / Sides).Rotate(Vector3.UnitZ) * Spread;

    private static Vertex Corner(Vector3 position, float opacity) =>
        new(position, Vector3.UnitY, default, Color.White.WithAlpha(opacity));
}
