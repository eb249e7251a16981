using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Velkball.Desktop;

/// <summary>
/// Puts the figures' corners in the world, and drops the triangles that plainly face away, on threads of their own
/// while the thread that places triangles is still busy with the shadows, the stands and the ground. A software
/// renderer runs the vertex shader on that thread, the frame's slowest: blending each corner's two bones cost it about
/// a fifth of the figures' time, and it shaded the corners of the triangles that face away only to cull them. Every
/// figure's corners and triangles go to one pair of buffers, so that calls of several figures that look alike can be
/// drawn as one.
/// </summary>
internal sealed unsafe class FigurePoses
{
    public const int NotPosed = -1;

    /// <summary>
    /// A triangle that faces away by less than this share of a pixel is left to the renderer to judge, since it snaps
    /// the corners to its grid first, and that may turn a sliver round.
    /// </summary>
    private const float EdgeOnPixels = 0.05f;

    /// <summary>The slots of a mesh beyond this many are never culled here.</summary>
    private const int CulledSlots = 64;

    /// <param name="OneSided">A bit for each slot whose triangles are hidden from behind.</param>
    private readonly record struct Job(
        Mesh Mesh,
        int FirstBone,
        int BoneCount,
        int FirstCorner,
        int FirstIndex,
        int FirstRun,
        ulong OneSided
    );

    private readonly List<Job> jobs = [];
    private readonly uint vertexArray = Gl.GenVertexArray();
    private readonly uint cornerBuffer = Gl.GenBuffer();
    private readonly uint indexBuffer = Gl.GenBuffer();

    /// <summary>The card's buffers, open for the threads to write into until they are sent.</summary>
    private PosedVertex* corners;
    private int* indices;
    private Vector3[] onScreen = new Vector3[1 << 16];

    /// <summary>Each posed figure's bones, copied so that the threads never read what the painter may change.</summary>
    private Placement[] placements = new Placement[1 << 10];

    /// <summary>Each posed slot's run of <see cref="indices"/>: the triangles that may be seen.</summary>
    private SubMesh[] runs = new SubMesh[1 << 10];

    private int[] firstRuns = new int[64];
    private int[] firstCorners = new int[64];
    private (int Corners, int Indices, int Bones, int Runs) used;
    private Matrix4x4 viewProjection;

    /// <summary>The least area, in the view's own units, that a triangle faces away by before it is culled here.</summary>
    private float awayArea;

    /// <summary>1 when the renderer takes the triangles that run anticlockwise on the screen to face away, else -1.</summary>
    private float awaySign;

    private bool posing;

    public FigurePoses()
    {
        Gl.BindVertexArray(vertexArray);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, cornerBuffer);
        var stride = (uint)sizeof(PosedVertex);
        Describe(0, 3, stride, 0);
        Describe(1, 3, stride, sizeof(Vector3));
        Describe(2, 2, stride, 2 * sizeof(Vector3));
        Describe(3, 4, stride, 2 * sizeof(Vector3) + sizeof(Vector2), VertexAttribPointerType.UnsignedByte);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Gl.BindVertexArray(0);
    }

    /// <summary>
    /// Whether a subject's figure is drawn from corners posed here: one with bones to blend, when the processor draws.
    /// A graphics card blends them faster than it would take the corners.
    /// </summary>
    public static bool Takes(in Subject subject) =>
        IsSoftware && subject is { Renderer: SkinnedMeshRenderer { Bones.Length: > 0 }, Mesh: not null };

    /// <summary>Starts posing every figure that the list draws.</summary>
    public void Start(View view, DrawList list)
    {
        Finish();
        jobs.Clear();
        used = default;
        var subjects = list.Subjects.Count;
        if (firstCorners.Length < subjects)
            (firstCorners, firstRuns) = (
                new int[Math.Max(subjects, firstCorners.Length * 2)],
                new int[Math.Max(subjects, firstCorners.Length * 2)]
            );
        Array.Fill(firstCorners, NotPosed, 0, subjects);

        var figures = CollectionsMarshal.AsSpan(list.Figures);
        for (var i = 0; i < figures.Length; i++)
        {
            var subject = list.Subjects[figures[i].Subject];
            if (firstCorners[figures[i].Subject] != NotPosed || !Takes(subject))
                continue;

            var mesh = subject.Mesh!;
            var bones = list.PlacementsOf(subject);
            (firstCorners[figures[i].Subject], firstRuns[figures[i].Subject]) = (used.Corners, used.Runs);
            jobs.Add(new Job(mesh, used.Bones, bones.Length, used.Corners, used.Indices, used.Runs, OneSided(subject)));
            Grow(ref placements, used.Bones + bones.Length);
            bones.CopyTo(placements.AsSpan(used.Bones));
            used = (
                used.Corners + mesh.Vertices.Length,
                used.Indices + mesh.Indices.Length,
                used.Bones + bones.Length,
                used.Runs + mesh.SubMeshes.Length
            );
        }
        if (jobs.Count == 0)
            return;

        Grow(ref onScreen, used.Corners);
        Grow(ref runs, used.Runs);
        viewProjection = view.ViewProjection;
        // A pixel's area in the units of the view, where the picture runs from -1 to 1 each way.
        awayArea = EdgeOnPixels * 4 / (view.Area.Width * view.Area.Height);
        Gl.GetInteger(GetPName.FrontFace, out int front);
        awaySign = front == (int)FrontFaceDirection.CW ? 1 : -1;
        corners = (PosedVertex*)Open(cornerBuffer, used.Corners * sizeof(PosedVertex));
        indices = (int*)Open(indexBuffer, used.Indices * sizeof(int));
        if (corners is null || indices is null)
        {
            // Without room to write into, the shader places them all this frame.
            if (corners is not null)
                Close(cornerBuffer);
            if (indices is not null)
                Close(indexBuffer);
            Array.Fill(firstCorners, NotPosed, 0, subjects);
            return;
        }
        posing = true;
        Posers.Start(this, jobs.Count);
    }

    /// <summary>Waits for the posing, and sends the corners and the triangles that may be seen to the card.</summary>
    public void Send()
    {
        if (!posing)
            return;

        Finish();
        Close(cornerBuffer);
        Close(indexBuffer);
        corners = null;
        indices = null;
    }

    /// <summary>
    /// Gives a buffer room for this frame and opens it, so that the threads write straight into it and this thread
    /// has nothing to copy.
    /// </summary>
    private static void* Open(uint buffer, int bytes)
    {
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)bytes, null, BufferUsageARB.StreamDraw);
        return Gl.MapBufferRange(
            BufferTargetARB.ArrayBuffer,
            0,
            (nuint)bytes,
            MapBufferAccessMask.WriteBit | MapBufferAccessMask.InvalidateBufferBit
        );
    }

    private static void Close(uint buffer)
    {
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        Gl.UnmapBuffer(BufferTargetARB.ArrayBuffer);
    }

    /// <summary>Whether a subject of the list was posed here; if not, the shader places it.</summary>
    public bool Posed(int subject) => firstCorners[subject] != NotPosed;

    /// <summary>The triangles of one slot of a posed subject that may be seen, in the buffer of <see cref="Draw"/>.</summary>
    public SubMesh RunOf(int subject, int slot) => runs[firstRuns[subject] + slot];

    /// <summary>Draws runs of <see cref="RunOf"/> in one call.</summary>
    public void Draw(ReadOnlySpan<SubMesh> parts)
    {
        Gl.BindVertexArray(vertexArray);
        var counts = stackalloc uint[parts.Length];
        var starts = stackalloc void*[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            counts[i] = (uint)parts[i].Count;
            starts[i] = (void*)(parts[i].Start * sizeof(int));
        }
        if (parts.Length == 1)
            Gl.DrawElements(PrimitiveType.Triangles, counts[0], DrawElementsType.UnsignedInt, starts[0]);
        else
            Gl.MultiDrawElements(
                PrimitiveType.Triangles,
                counts,
                DrawElementsType.UnsignedInt,
                starts,
                (uint)parts.Length
            );
    }

    private static ulong OneSided(in Subject subject)
    {
        var (materials, mask) = (subject.Renderer.Materials, 0UL);
        for (var slot = 0; slot < Math.Min(materials.Length, CulledSlots); slot++)
        {
            if (!materials[slot].TwoSided)
                mask |= 1UL << slot;
        }
        return mask;
    }

    private static void Grow<T>(ref T[] array, int length)
    {
        if (array.Length < length)
            Array.Resize(ref array, Math.Max(length, array.Length * 2));
    }

    private void Finish()
    {
        if (posing)
            Posers.Wait();
        posing = false;
    }

    private void Pose(int job)
    {
        PlaceCorners(jobs[job]);
        KeepFacing(jobs[job]);
    }

    /// <summary>Each corner is carried by its two bones, blended as the shader would blend them.</summary>
    private void PlaceCorners(in Job job)
    {
        var bones = placements.AsSpan(job.FirstBone, job.BoneCount);
        var vertices = job.Mesh.Vertices;
        var posed = new Span<PosedVertex>(corners + job.FirstCorner, vertices.Length);
        var seen = onScreen.AsSpan(job.FirstCorner, vertices.Length);
        var (toX, toY, toW) = (
            new Vector4(viewProjection.M11, viewProjection.M21, viewProjection.M31, viewProjection.M41),
            new Vector4(viewProjection.M12, viewProjection.M22, viewProjection.M32, viewProjection.M42),
            new Vector4(viewProjection.M14, viewProjection.M24, viewProjection.M34, viewProjection.M44)
        );
        for (var i = 0; i < vertices.Length; i++)
        {
            ref readonly var vertex = ref vertices[i];
            var weights = vertex.Bones;
            var placement = BoneOf(bones, weights.First);
            if (weights.Blend != 0 && weights.Second != weights.First)
            {
                var second = BoneOf(bones, weights.Second);
                var (keep, take) = (1 - weights.Blend, weights.Blend);
                placement = new Placement(
                    placement.X * keep + second.X * take,
                    placement.Y * keep + second.Y * take,
                    placement.Z * keep + second.Z * take
                );
            }
            var (point, normal) = (new Vector4(vertex.Position, 1), new Vector4(vertex.Normal, 0));
            var world = new Vector3(
                Vector4.Dot(point, placement.X),
                Vector4.Dot(point, placement.Y),
                Vector4.Dot(point, placement.Z)
            );
            var facing = new Vector3(
                Vector4.Dot(normal, placement.X),
                Vector4.Dot(normal, placement.Y),
                Vector4.Dot(normal, placement.Z)
            );
            posed[i] = new PosedVertex(world, facing, vertex.Uv, vertex.Color);
            var inView = new Vector4(world, 1);
            seen[i] = new Vector3(Vector4.Dot(inView, toX), Vector4.Dot(inView, toY), Vector4.Dot(inView, toW));
        }
    }

    /// <summary>
    /// Writes each slot's triangles but those that plainly face away from the eye, which the renderer would cull only
    /// after shading their corners. A slot seen from both sides keeps all of them.
    /// </summary>
    private void KeepFacing(in Job job)
    {
        var (mesh, written) = (job.Mesh, job.FirstIndex);
        var seen = onScreen.AsSpan(job.FirstCorner, mesh.Vertices.Length);
        for (var slot = 0; slot < mesh.SubMeshes.Length; slot++)
        {
            var part = mesh.SubMeshes[slot];
            var from = mesh.Indices.AsSpan(part.Start, part.Count);
            var first = written;
            var oneSided = slot < CulledSlots && (job.OneSided & (1UL << slot)) != 0;
            for (var t = 0; t + 2 < from.Length; t += 3)
            {
                if (oneSided && FacesAway(seen[from[t]], seen[from[t + 1]], seen[from[t + 2]]))
                    continue;

                indices[written] = from[t] + job.FirstCorner;
                indices[written + 1] = from[t + 1] + job.FirstCorner;
                indices[written + 2] = from[t + 2] + job.FirstCorner;
                written += 3;
            }
            runs[job.FirstRun + slot] = new SubMesh(first, written - first);
        }
    }

    /// <summary>
    /// Whether a triangle, its corners given as x, y and w of the view, faces away from the eye by more than a sliver.
    /// One that reaches behind the eye is left to the renderer, which cuts it at the near plane first.
    /// </summary>
    private bool FacesAway(Vector3 a, Vector3 b, Vector3 c)
    {
        if (a.Z <= 0 || b.Z <= 0 || c.Z <= 0)
            return false;

        var (p, q, r) = (new Vector2(a.X, a.Y) / a.Z, new Vector2(b.X, b.Y) / b.Z, new Vector2(c.X, c.Y) / c.Z);
        var (u, v) = (q - p, r - p);
        // Twice the area, positive when the corners run anticlockwise on the screen.
        var area = u.X * v.Y - u.Y * v.X;
        return area * awaySign > awayArea * 2;
    }

    /// <summary>A corner tied to a bone that the figure lacks is left at the origin, not read past the figure's bones.</summary>
    private static Placement BoneOf(ReadOnlySpan<Placement> bones, int bone) =>
        bone < bones.Length ? bones[bone] : default;

    private static void Describe(
        uint attribute,
        int size,
        uint stride,
        int offset,
        VertexAttribPointerType type = VertexAttribPointerType.Float
    )
    {
        Gl.EnableVertexAttribArray(attribute);
        Gl.VertexAttribPointer(
            attribute,
            size,
            type,
            normalized: type != VertexAttribPointerType.Float,
            stride,
            (void*)offset
        );
    }

    /// <summary>A corner in the world, with what the shader reads of it besides.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private readonly record struct PosedVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color32 Color);

    /// <summary>
    /// The threads that pose, shared by every painter, since one frame's figures are posed at a time. They take the
    /// figures one by one, so a near figure of many corners does not hold up the rest.
    /// </summary>
    private static class Posers
    {
        /// <summary>The rasteriser's own threads are painting the ground meanwhile, so a few suffice.</summary>
        private const int MostThreads = 3;

        private static readonly SemaphoreSlim Go = new(0);
        private static readonly ManualResetEventSlim Done = new(true);
        private static readonly int ThreadCount = Math.Clamp(Environment.ProcessorCount / 4, 1, MostThreads);
        private static FigurePoses? work;
        private static Exception? failure;
        private static int next,
            jobCount,
            busy;
        private static bool started;

        public static void Start(FigurePoses poses, int jobs)
        {
            if (!started)
            {
                started = true;
                for (var i = 0; i < ThreadCount; i++)
                    new Thread(Run) { IsBackground = true, Name = "Figure poser" }.Start();
            }
            // Another painter's figures may still be in hand.
            Done.Wait();
            (work, next, jobCount, busy) = (poses, 0, jobs, ThreadCount);
            Done.Reset();
            Go.Release(ThreadCount);
        }

        /// <summary>Waits for every figure, and throws here what went wrong on a poser's thread.</summary>
        public static void Wait()
        {
            Done.Wait();
            if (failure is { } fault)
            {
                failure = null;
                ExceptionDispatchInfo.Throw(fault);
            }
        }

        private static void Run()
        {
            while (true)
            {
                Go.Wait();
                try
                {
                    var poses = work!;
                    for (var job = Take(); job < jobCount; job = Take())
                        poses.Pose(job);
                }
                catch (Exception fault)
                {
                    failure = fault;
                }
                if (Interlocked.Decrement(ref busy) == 0)
                    Done.Set();
            }
        }

        private static int Take() => Interlocked.Increment(ref next) - 1;
    }
}
