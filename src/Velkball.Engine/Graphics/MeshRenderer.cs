namespace Velkball.Engine;

/// <summary>Shows a rigid mesh at its entity's place.</summary>
public class MeshRenderer : Renderer
{
    public MeshRenderer() { }

    public MeshRenderer(Mesh mesh, params Material[] materials)
    {
        Mesh = mesh;
        if (materials.Length > 0)
            Materials = materials;
    }

    public Mesh? Mesh { get; set; }

    /// <summary>
    /// One of many small things alike but for their colours, each face of which takes a single texel of its picture:
    /// these may be drawn together.
    /// </summary>
    public bool IsOneOfMany { get; set; }

    /// <summary>Tracked from the first time it is asked for, so that what is never drawn costs nothing.</summary>
    public Motion Motion => field ??= new Motion(this, followsRoot: true);

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);
}
