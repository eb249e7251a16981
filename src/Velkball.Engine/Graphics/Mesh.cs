namespace Velkball.Engine;

/// <summary>A run of a mesh's indices that is drawn with one material.</summary>
public readonly record struct SubMesh(int Start, int Count);

/// <summary>
/// Triangles that never change once built. A triangle (a, b, c) faces the way of (b - a) × (c - a), so its corners
/// run clockwise seen from the front.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices, SubMesh[]? subMeshes = null)
    {
        Vertices = vertices;
        Indices = indices;
        SubMeshes = subMeshes ?? [new SubMesh(0, indices.Length)];
        Bounds = vertices.Length == 0 ? default : Bounds.Empty;
        foreach (ref readonly var vertex in vertices.AsSpan())
            Bounds = Bounds.Including(vertex.Position);
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }

    /// <summary>One for each material slot of the renderer that shows this mesh.</summary>
    public SubMesh[] SubMeshes { get; }
    public Bounds Bounds { get; }
    public int TriangleCount => Indices.Length / 3;
}
