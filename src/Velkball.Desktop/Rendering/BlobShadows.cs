/*
 * Turns the subjects of a DrawList into a list of see-through triangles on the ground. Build gives
 * each mesh with a blob radius a round patch, and a skinned one four long kites as well while the
 * sky's lamps are above zero. Alpha falls from each shape's middle to zero at its rim, which makes
 * the soft edge.
 */
namespace Velkball.Desktop;

/// <summary>The soft patches under figures: their whole shadow without a shadow map, and a hint of contact with one.</summary>
internal static class BlobShadows
{
    private const int Sides = 8;
    private const float Height = 0.015f;
    private const float Spread = 1.45f;
    private const float AloneOpacity = 0.6f;
    private const float ContactOpacity = 0.3f;
    private const float FloodlightOpacity = 0.26f;
    private const float FloodlightReach = 4.6f;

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

            // A skinned figure's patch follows its first bone, since an animation can carry the
            // body away from its own transform.
            var body = figure is SkinnedMeshRenderer { Bones: [var hips, ..] } ? hips : figure.Transform;
            // The height is fixed, so the patch stays on the ground while the body is in the air.
            var center = (body.Position + figure.Motion.Offset) with { Y = Height };
            // A coverage of 1 gives 0.3, none gives 0.6, and half gives 0.45.
            var opacity = Maths.Lerp(AloneOpacity, ContactOpacity, ShadowMap.Coverage(view, center));
            AddPatch(triangles, center, figure.BlobRadius * Spread, opacity);
            if (view.Sky.Lamps > 0 && figure is SkinnedMeshRenderer)
                AddFloodlightShadows(triangles, center, figure.BlobRadius, view.Sky.Lamps * FloodlightOpacity);
        }
    }

    private static void AddPatch(List<Vertex> triangles, Vector3 center, float radius, float opacity)
    {
        for (var side = 0; side < Sides; side++)
            triangles.AddRange(
                Corner(center, opacity),
                Corner(center + Spoke(side) * radius, 0),
                Corner(center + Spoke(side + 1) * radius, 0)
            );
    }

    /// <summary>The faint cross that the four corner towers throw.</summary>
    private static void AddFloodlightShadows(List<Vertex> triangles, Vector3 center, float radius, float opacity)
    {
        // Odd spokes point at 45, 135, 225 and 315 degrees, and two spokes further on is a right
        // angle.
        for (var diagonal = 1; diagonal < Sides; diagonal += 2)
        {
            var (along, across) = (Spoke(diagonal) * radius, Spoke(diagonal + 2) * radius * 0.8f);
            // With a radius of 0.5, a kite starts 0.2 behind the center, is darkest 0.7 ahead and
            // ends 2.3 ahead.
            var middle = center + along * 1.4f;
            ReadOnlySpan<Vector3> rim =
            [
                center - along * 0.4f,
                middle - across,
                center + along * FloodlightReach,
                middle + across,
            ];
            for (var side = 0; side < rim.Length; side++)
                triangles.AddRange(
                    Corner(middle, opacity),
                    Corner(rim[side], 0),
                    Corner(rim[(side + 1) % rim.Length], 0)
                );
        }
    }

    private static Vector3 Spoke(int side) => Rotations.Yaw(360f * side / Sides).Rotate(Vector3.UnitZ);

    private static Vertex Corner(Vector3 position, float opacity) =>
        new(position, Vector3.UnitY, default, Color.White.WithAlpha(opacity));
}
