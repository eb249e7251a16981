namespace Velkball.Engine;

/// <summary>Shows many copies of one mesh in a single draw. The copies are placed in the world and stay there.</summary>
public sealed class InstancedRenderer(Mesh mesh, Matrix4x4[] instances) : Renderer
{
    public Mesh Mesh { get; } = mesh;
    public Matrix4x4[] Instances { get; } = instances;

    public override Bounds Bounds { get; } =
        instances.Aggregate(Bounds.Empty, (all, instance) => all.Including(mesh.Bounds.Transformed(instance)));
}
