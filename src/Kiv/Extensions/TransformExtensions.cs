/*
 * Shorthand for reading and changing a transform in single calls. The per-axis position setters go
 * through Change3, which fills each omitted component from the current value, and write the whole
 * vector back. The two bounds methods differ only in the size they read from a renderer; both hand
 * it to Combine, which merges the boxes of the mesh renderers it finds from the entity down.
 */
namespace Kiv;

/// <summary>Changes single components of a transform, and measures what hangs from it.</summary>
public static class TransformExtensions
{
    public static Transform[] GetChildren(this Transform transform) => [.. transform.Children];

    /// <summary>Puts it exactly on its parent.</summary>
    public static void Reset(this Transform transform) =>
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (
            Vector3.Zero,
            Quaternion.Identity,
            Vector3.One
        );

    public static void ScaleLocalScale(this Transform transform, float x, float y, float z) =>
        transform.LocalScale *= new Vector3(x, y, z);

    public static void SetLocalScale(this Transform transform, float x, float y, float z) =>
        transform.LocalScale = new(x, y, z);

    public static void SetPosition(this Transform transform, float? x = null, float? y = null, float? z = null) =>
        transform.Position = transform.Position.Change3(x, y, z);

    public static void SetLocalPosition(this Transform transform, float? x = null, float? y = null, float? z = null) =>
        transform.LocalPosition = transform.LocalPosition.Change3(x, y, z);

    public static void SetLocalX(this Transform transform, float value) => transform.SetLocalPosition(x: value);

    public static void SetLocalY(this Transform transform, float value) => transform.SetLocalPosition(y: value);

    public static void SetLocalZ(this Transform transform, float value) => transform.SetLocalPosition(z: value);

    /// <summary>A box, centred on the transform, that is big enough for the unscaled meshes below it.</summary>
    public static Bounds GetCombinedBounds(this Transform transform) =>
        Combine(transform, renderer => renderer.Mesh?.Bounds.Size ?? Vector3.Zero);

    /// <summary>The same for the meshes as they stand in the world.</summary>
    public static Bounds GetCombinedMeshRendererBounds(this Transform transform) =>
        Combine(transform, renderer => renderer.Bounds.Size);

    private static Bounds Combine(Transform transform, Func<MeshRenderer, Vector3> sizeOf)
    {
        Bounds combined = default;
        foreach (var renderer in transform.Entity.GetAllInChildren<MeshRenderer>())
        {
            var box = Bounds.Around(renderer.Transform.Position, sizeOf(renderer));
            // A size of zero in X and Y means that nothing has been gathered yet. The first box
            // then replaces the default one, which would otherwise be merged in and stretch the
            // result.
            combined = combined.Size.XY() == Vector2.Zero ? box : combined.Including(box);
        }
        // Only the size of the union is kept. Boxes that span X 4 to 6 under a transform at X 0
        // come back as -1 to 1.
        return Bounds.Around(transform.Position, combined.Size);
    }
}
