/*
 * Wraps a vertex array and its buffers, and issues the draw calls for them. The constructors build
 * on one another: the plain one describes the vertex layout, the mesh one fills vertices and
 * indices, and the instanced one adds a placement for each copy. Fixed meshes are drawn with Draw,
 * while a mesh made by the plain constructor is refilled and drawn by Stream. Every call needs the
 * OpenGL context to be current on the calling thread.
 */
using System.Runtime.InteropServices;

namespace Velkball.Desktop;

/// <summary>Vertices on the card: a mesh, the copies of an instanced one, or triangles that are refilled for every draw.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Vertex attributes take locations 0 to 5, so the placement rows start at 6.
    /// </summary>
    private const uint FirstInstanceAttribute = 6;

    private readonly uint vertexArray = Gl.GenVertexArray();
    /// <summary>
    /// Order matters: the vertex buffer is at 0 and the index buffer, if there is one, at 1. Stream
    /// finds them by these positions.
    /// </summary>
    private readonly List<uint> buffers = [];
    /// <summary>
    /// Stays 0 unless the mesh was built from an InstancedRenderer; Draw picks its call by it.
    /// </summary>
    private readonly uint instanceCount;

    public GpuMesh()
    {
        // The vertex array must be bound first, because it records the attribute layout and the
        // index buffer set up after this.
        Gl.BindVertexArray(vertexArray);
        AddBuffer(BufferTargetARB.ArrayBuffer);
        DescribeVertex();
    }

    public GpuMesh(Mesh mesh)
        : this()
    {
        Gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // The vertex array remembers this binding, so Draw need only bind the array.
        AddBuffer(BufferTargetARB.ElementArrayBuffer);
        Gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
    }

    public GpuMesh(InstancedRenderer copies)
        : this(copies.Mesh)
    {
        instanceCount = (uint)copies.Instances.Length;
        var placements = Array.ConvertAll(copies.Instances, instance => new Placement(instance));
        AddBuffer(BufferTargetARB.ArrayBuffer);
        Gl.BufferData<Placement>(BufferTargetARB.ArrayBuffer, placements, BufferUsageARB.StaticDraw);
        for (var row = 0u; row < Placement.Rows; row++)
        {
            // A placement is passed as rows of four floats, one attribute each: row 0 is location
            // 6 at byte 0, row 1 is location 7 at byte 16.
            Describe(FirstInstanceAttribute + row, 4, sizeof(Placement), (nint)row * sizeof(Vector4));
            // A divisor of 1 moves the attribute on once per copy instead of once per vertex.
            Gl.VertexAttribDivisor(FirstInstanceAttribute + row, 1);
        }
    }

    public void Draw(SubMesh part)
    {
        Gl.BindVertexArray(vertexArray);
        // With an index buffer bound, OpenGL reads this pointer as a byte offset into it. A part
        // starting at index 6 begins at byte 24.
        var start = (void*)(part.Start * sizeof(int));
        if (instanceCount > 0)
            Gl.DrawElementsInstanced(
                PrimitiveType.Triangles,
                (uint)part.Count,
                DrawElementsType.UnsignedInt,
                start,
                instanceCount
            );
        else
            Gl.DrawElements(PrimitiveType.Triangles, (uint)part.Count, DrawElementsType.UnsignedInt, start);
    }

    /// <summary>Draws several runs of the mesh's indices in one call.</summary>
    public void Draw(ReadOnlySpan<SubMesh> parts)
    {
        // The multi-draw call has no instance count, so instanced meshes draw their parts one at a
        // time. A single part gains nothing from the arrays below.
        if (parts.Length == 1 || instanceCount > 0)
        {
            foreach (var part in parts)
                Draw(part);
            return;
        }

        Gl.BindVertexArray(vertexArray);
        var counts = stackalloc uint[parts.Length];
        var starts = stackalloc void*[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            counts[i] = (uint)parts[i].Count;
            starts[i] = (void*)(parts[i].Start * sizeof(int));
        }
        Gl.MultiDrawElements(PrimitiveType.Triangles, counts, DrawElementsType.UnsignedInt, starts, (uint)parts.Length);
    }

    /// <summary>Replaces the vertices and draws them, three to a triangle.</summary>
    public void Stream(List<Vertex> triangles)
    {
        Gl.BindVertexArray(vertexArray);
        // The vertex array does not restore this binding, so it is set again before the upload.
        // The attributes still point at the same buffer, so the layout need not be described
        // again.
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[0]);
        Gl.BufferData<Vertex>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(triangles),
            BufferUsageARB.StreamDraw
        );
        Gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)triangles.Count);
    }

    /// <summary>Replaces the vertices and the indices that join them, and draws them.</summary>
    public void Stream(List<Vertex> vertices, List<int> indices)
    {
        Gl.BindVertexArray(vertexArray);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[0]);
        Gl.BufferData<Vertex>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(vertices),
            BufferUsageARB.StreamDraw
        );
        // The plain constructor makes no index buffer, so the first indexed call adds one and
        // later calls reuse it.
        if (buffers.Count == 1)
            AddBuffer(BufferTargetARB.ElementArrayBuffer);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[1]);
        Gl.BufferData<int>(
            BufferTargetARB.ElementArrayBuffer,
            CollectionsMarshal.AsSpan(indices),
            BufferUsageARB.StreamDraw
        );
        // The null pointer is offset 0, the start of the index buffer.
        Gl.DrawElements(PrimitiveType.Triangles, (uint)indices.Count, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(vertexArray);
        Gl.DeleteBuffers(CollectionsMarshal.AsSpan(buffers));
    }

    /// <summary>
    /// Leaves the new buffer bound, and the callers' uploads and attribute descriptions depend on
    /// that.
    /// </summary>
    private void AddBuffer(BufferTargetARB target)
    {
        buffers.Add(Gl.GenBuffer());
        Gl.BindBuffer(target, buffers[^1]);
    }

    private static void DescribeVertex()
    {
        // Byte offsets that must match how Vertex lies in memory: three floats end at 12, three
        // more at 24, two at 32, four colour bytes at 36 and two 16-bit bone indices at 40.
        // Changing Vertex's fields means changing these.
        const int Position = 0,
            Normal = 12,
            Uv = 24,
            Color = 32,
            BoneIndices = 36,
            BoneBlend = 40;
        var stride = sizeof(Vertex);
        Describe(0, 3, stride, Position);
        Describe(1, 3, stride, Normal);
        Describe(2, 2, stride, Uv);
        Describe(3, 4, stride, Color, VertexAttribPointerType.UnsignedByte);
        Gl.EnableVertexAttribArray(4);
        // The integer form keeps bone indices whole in the shader, where Describe would turn them
        // into floats.
        Gl.VertexAttribIPointer(4, 2, VertexAttribIType.UnsignedShort, (uint)stride, (void*)BoneIndices);
        Describe(5, 1, stride, BoneBlend);
    }

    /// <summary>Tells the bound vertex array where one attribute lies in the bound buffer.</summary>
    public static void Describe(
        uint attribute,
        int size,
        int stride,
        nint offset,
        VertexAttribPointerType type = VertexAttribPointerType.Float
    )
    {
        // Types other than float are normalised, so a colour byte of 255 reaches the shader as
        // 1.0.
        Gl.EnableVertexAttribArray(attribute);
        Gl.VertexAttribPointer(
            attribute,
            size,
            type,
            normalized: type != VertexAttribPointerType.Float,
            (uint)stride,
            (void*)offset
        );
    }
}
