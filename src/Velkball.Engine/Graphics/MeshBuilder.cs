namespace Velkball.Engine;

/// <summary>
/// Gathers shapes into a <see cref="Mesh"/>. The properties work like a pen: they apply to whatever is added next.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<List<int>> slots = [];
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;
    private bool mirrored;

    /// <summary>The material slot that takes the triangles.</summary>
    public int Slot { get; set; }
    public Color Color { get; set; } = new(1, 1, 1, 1);
    public BoneWeights Bones { get; set; }

    /// <summary>The part of the texture that a shape's own 0 to 1 coordinates cover.</summary>
    public Rect UvArea { get; set; } = new(0, 0, 1, 1);

    /// <summary>Moves, turns, scales or mirrors the shapes; mirrored ones still face outwards.</summary>
    public Matrix4x4 Placement
    {
        get;
        set
        {
            field = value;
            mirrored = value.GetDeterminant() < 0;
            Matrix4x4.Invert(value, out var inverse);
            normalPlacement = Matrix4x4.Transpose(inverse);
        }
    } = Matrix4x4.Identity;

    public bool IsEmpty => vertices.Count == 0;

    /// <summary>Adds a vertex in the pen's colour and on the pen's bones, and gives its index.</summary>
    public int Add(Vector3 position, Vector3 normal, Vector2 uv) => Add(new Vertex(position, normal, uv, Color, Bones));

    /// <summary>Adds a vertex that brings its own colour and bones, and gives its index.</summary>
    public int Add(Vertex vertex)
    {
        vertex.Position = Vector3.Transform(vertex.Position, Placement);
        vertex.Normal = Vector3.TransformNormal(vertex.Normal, normalPlacement).Normalized();
        vertex.Uv = new Vector2(UvArea.X + vertex.Uv.X * UvArea.Width, UvArea.Y + vertex.Uv.Y * UvArea.Height);
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>Joins three added vertices, clockwise seen from the front.</summary>
    public MeshBuilder Triangle(int a, int b, int c)
    {
        while (slots.Count <= Slot)
            slots.Add([]);
        slots[Slot].AddRange(mirrored ? [a, c, b] : [a, b, c]);
        return this;
    }

    /// <summary>Joins four added vertices, clockwise seen from the front.</summary>
    public MeshBuilder Quad(int a, int b, int c, int d) => Triangle(a, b, c).Triangle(a, c, d);

    /// <param name="slotCount">The least number of sub-meshes, for a model whose last slots may be empty.</param>
    public Mesh Build(int slotCount = 1)
    {
        var indices = new List<int>();
        var subMeshes = new SubMesh[Math.Max(slotCount, slots.Count)];
        for (var slot = 0; slot < subMeshes.Length; slot++)
        {
            var start = indices.Count;
            if (slot < slots.Count)
                indices.AddRange(slots[slot]);
            subMeshes[slot] = new SubMesh(start, indices.Count - start);
        }
        return new Mesh([.. vertices], [.. indices], subMeshes);
    }
}
