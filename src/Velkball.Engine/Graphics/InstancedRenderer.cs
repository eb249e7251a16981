namespace Velkball.Engine;

/// <summary>Shows many copies of one mesh in a single draw. The copies are placed in the world and stay there.</summary>
public sealed class InstancedRenderer(Mesh mesh, Matrix4x4[] instances) : Renderer
{
    private readonly Bounds modelled = instances.Aggregate(
        Bounds.Empty,
        (all, instance) => all.Including(mesh.Bounds.Transformed(instance))
    );

    public Mesh Mesh { get; } = mesh;
    public Matrix4x4[] Instances { get; } = instances;

    public override Bounds Bounds =>
        Material.Cards is { } cards
            ? Bounds.Around(modelled.Center, modelled.Size + new Vector3(cards.Size.Y * 2))
            : modelled;
}
