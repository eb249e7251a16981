using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Velkball.Desktop;

/// <summary>
/// Puts the figures' corners in the world, and drops the triangles that plainly face away, on threads of their own
/// while the thread that places triangles is still busy with the shadows, the stands and the ground. A software
/// renderer runs the vertex shader on that thread, the frame's slowest: blending each corner's two bones cost it about
/// a fifth of the figures' time, and it shaded the corners of the triangles that face away only to cull them. Every
/// figure's corners and triangles go to one pair of buffers, so that calls of several figures that look alike can be
/// drawn as one. The bodies that cast the figures' shadows are put in the sun's map on the same threads, first,
/// since the map is drawn before anything else: each corner there cost the drawing thread its two bones again.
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

    /// <param name="OneSided">
    /// A bit for each slot whose triangles are hidden from behind; for a caster, each slot that casts a shadow.
    /// </param>
    /// <param name="Caster">Whether it is the body that casts a figure's shadow, put in the sun's map.</param>
    private readonly record struct Job(
        Mesh Mesh,
        int FirstBone,
        int BoneCount,
        int FirstCorner,
        int FirstIndex,
        int FirstRun,
        ulong OneSided,
        bool Caster = false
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

    private readonly uint casterVertexArray = Gl.GenVertexArray();
    private readonly uint casterCornerBuffer = Gl.GenBuffer();
    private readonly uint casterIndexBuffer = Gl.GenBuffer();

    /// <summary>The casters' corners in the world, and their triangles in the slots that cast.</summary>
    private Vector3* casterCorners;
    private int* casterIndices;

    private bool[] castsPosed = new bool[64];
    private (int Corners, int Indices, int Count) casters;

    private bool castersOpen;
    private bool figuresOpen;

    /// <summary>The least area, in the view's own units, that a triangle faces away by before it is culled here.</summary>
    private float awayArea;

    /// <summary>1 when the renderer takes the triangles that run anticlockwise on the screen to face away, else -1.</summary>
    private float awaySign;

    private bool posing;

    public FigurePoses()
    {
        Gl.BindVertexArray(vertexArray);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, cornerBuffer);
        var stride = sizeof(PosedVertex);
        GpuMesh.Describe(0, 3, stride, 0);
        GpuMesh.Describe(1, 3, stride, sizeof(Vector3));
        GpuMesh.Describe(2, 2, stride, 2 * sizeof(Vector3));
        GpuMesh.Describe(3, 4, stride, 2 * sizeof(Vector3) + sizeof(Vector2), VertexAttribPointerType.UnsignedByte);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Gl.BindVertexArray(casterVertexArray);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, casterCornerBuffer);
        GpuMesh.Describe(0, 3, sizeof(Vector3), 0);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, casterIndexBuffer);
        Gl.BindVertexArray(0);
    }

    /// <summary>
    /// Whether a subject's figure is drawn from corners posed here: one with bones to blend, when the processor draws.
    /// A graphics card blends them faster than it would take the corners.
    /// </summary>
    public static bool Takes(in Subject subject) =>
        IsSoftware && subject is { Renderer: SkinnedMeshRenderer { Bones.Length: > 0 }, Mesh: not null };

    /// <summary>
    /// Starts posing every figure that the list draws and, when the view has a shadow map, the bodies that cast their
    /// shadows, for <see cref="DrawCasters"/>.
    /// </summary>
    public void Start(View view, DrawList list, bool withCasters)
    {
        Finish();
        CloseCasters();
        jobs.Clear();
        used = default;
        casters = default;
        var subjects = list.Subjects.Count;
        if (firstCorners.Length < subjects)
            (firstCorners, firstRuns, castsPosed) = (
                new int[Math.Max(subjects, firstCorners.Length * 2)],
                new int[Math.Max(subjects, firstCorners.Length * 2)],
                new bool[Math.Max(subjects, firstCorners.Length * 2)]
            );
        Array.Fill(firstCorners, NotPosed, 0, subjects);
        Array.Fill(castsPosed, false, 0, subjects);
        if (withCasters && view.HasShadowMap)
            AddCasters(view, list);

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
        figuresOpen = used.Corners > 0;
        if (figuresOpen)
        {
            corners = (PosedVertex*)Open(cornerBuffer, used.Corners * sizeof(PosedVertex));
            indices = (int*)Open(indexBuffer, used.Indices * sizeof(int));
        }
        if (casters.Count > 0)
        {
            castersOpen = true;
            casterCorners = (Vector3*)Open(casterCornerBuffer, casters.Corners * sizeof(Vector3));
            casterIndices = (int*)Open(casterIndexBuffer, casters.Indices * sizeof(int));
        }
        if (
            figuresOpen && (corners is null || indices is null)
            || castersOpen && (casterCorners is null || casterIndices is null)
        )
        {
            // Without room to write into, the shader places them all this frame.
            CloseFigures();
            CloseCasters();
            Array.Fill(firstCorners, NotPosed, 0, subjects);
            Array.Fill(castsPosed, false, 0, subjects);
            return;
        }
        posing = true;
        Posers.Start(this, jobs.Count, casters.Count);
    }

    /// <summary>
    /// Queues the bodies that cast the figures' shadows into the map, ahead of the figures, with the slots that the
    /// map would draw of each.
    /// </summary>
    private void AddCasters(View view, DrawList list)
    {
        var lit = new Frustum(view.ShadowProjection);
        for (var i = 0; i < list.Subjects.Count; i++)
        {
            var subject = list.Subjects[i];
            if (!subject.Renderer.CastsShadow || !Takes(subject) || !lit.Touches(subject.Renderer.Bounds))
                continue;

            var renderer = subject.Renderer;
            var mesh = ShadowMap.CasterOf(renderer, subject.Mesh!);
            // The slots that cast are kept as bits, so a caster of more stays with the shader.
            var slots = Math.Min(mesh.SubMeshes.Length, renderer.Materials.Length);
            if (slots > CulledSlots)
                continue;

            var (casting, indexCount) = (0UL, 0);
            for (var slot = 0; slot < slots; slot++)
            {
                if (renderer.Materials[slot].IsSeeThrough)
                    continue;

                casting |= 1UL << slot;
                indexCount += mesh.SubMeshes[slot].Count / 3 * 3;
            }
            if (indexCount == 0)
                continue;

            var bones = list.PlacementsOf(subject);
            castsPosed[i] = true;
            jobs.Add(new Job(mesh, used.Bones, bones.Length, casters.Corners, casters.Indices, 0, casting, true));
            Grow(ref placements, used.Bones + bones.Length);
            bones.CopyTo(placements.AsSpan(used.Bones));
            used.Bones += bones.Length;
            casters = (casters.Corners + mesh.Vertices.Length, casters.Indices + indexCount, casters.Count + 1);
        }
    }

    /// <summary>Whether a subject of the list casts its shadow from corners posed here, drawn by <see cref="DrawCasters"/>.</summary>
    public bool CastsPosed(int subject) => castersOpen && castsPosed[subject];

    /// <summary>Whether casters are being posed for <see cref="DrawCasters"/>.</summary>
    public bool HasCasters => castersOpen;

    /// <summary>
    /// Waits for the casters alone, and draws them all into the bound shadow map with a program that takes their
    /// corners as placed. The figures may still be posing meanwhile.
    /// </summary>
    public void DrawCasters(ShaderProgram program)
    {
        if (!castersOpen)
            return;

        Posers.WaitForCasters();
        CloseCasters();
        program.Use();
        Gl.BindVertexArray(casterVertexArray);
        Gl.DrawElements(PrimitiveType.Triangles, (uint)casters.Indices, DrawElementsType.UnsignedInt, null);
    }

    private void CloseCasters()
    {
        if (!castersOpen)
            return;

        if (casterCorners is not null)
            Close(casterCornerBuffer);
        if (casterIndices is not null)
            Close(casterIndexBuffer);
        casterCorners = null;
        casterIndices = null;
        castersOpen = false;
    }

    /// <summary>Waits for the posing, and sends the corners and the triangles that may be seen to the card.</summary>
    public void Send()
    {
        if (!posing)
            return;

        Finish();
        CloseCasters();
        CloseFigures();
    }

    private void CloseFigures()
    {
        if (corners is not null)
            Close(cornerBuffer);
        if (indices is not null)
            Close(indexBuffer);
        corners = null;
        indices = null;
        figuresOpen = false;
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
        if (jobs[job].Caster)
        {
            PlaceCaster(jobs[job]);
            WriteCasting(jobs[job]);
            return;
        }
        PlaceCorners(jobs[job]);
        KeepFacing(jobs[job]);
    }

    /// <summary>Each caster corner is carried by its two bones as the shader would carry it, and written in the world.</summary>
    private void PlaceCaster(in Job job)
    {
        var bones = placements.AsSpan(job.FirstBone, job.BoneCount);
        var vertices = job.Mesh.Vertices;
        var placed = new Span<Vector3>(casterCorners + job.FirstCorner, vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            ref readonly var vertex = ref vertices[i];
            var placement = BlendOf(bones, vertex.Bones);
            var point = new Vector4(vertex.Position, 1);
            placed[i] = new Vector3(
                Vector4.Dot(point, placement.X),
                Vector4.Dot(point, placement.Y),
                Vector4.Dot(point, placement.Z)
            );
        }
    }

    /// <summary>
    /// Writes a caster's triangles in the slots that cast, one after another, so that all the casters are drawn in
    /// one call. Those that face away from the sun are left for the map to cull as it always has: dropping them here
    /// as well saved its thread less than a tenth of a millisecond.
    /// </summary>
    private void WriteCasting(in Job job)
    {
        var (mesh, written) = (job.Mesh, job.FirstIndex);
        for (var slot = 0; slot < Math.Min(mesh.SubMeshes.Length, CulledSlots); slot++)
        {
            if ((job.OneSided & (1UL << slot)) == 0)
                continue;

            var part = mesh.SubMeshes[slot];
            foreach (var corner in mesh.Indices.AsSpan(part.Start, part.Count / 3 * 3))
                casterIndices[written++] = corner + job.FirstCorner;
        }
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
            var placement = BlendOf(bones, vertex.Bones);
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

    /// <summary>A corner's two bones, blended as the shader blends them.</summary>
    private static Placement BlendOf(ReadOnlySpan<Placement> bones, BoneWeights weights)
    {
        var placement = BoneOf(bones, weights.First);
        if (weights.Blend == 0 || weights.Second == weights.First)
            return placement;

        var second = BoneOf(bones, weights.Second);
        var (keep, take) = (1 - weights.Blend, weights.Blend);
        return new Placement(
            placement.X * keep + second.X * take,
            placement.Y * keep + second.Y * take,
            placement.Z * keep + second.Z * take
        );
    }

    /// <summary>A corner tied to a bone that the figure lacks is left at the origin, not read past the figure's bones.</summary>
    private static Placement BoneOf(ReadOnlySpan<Placement> bones, int bone) =>
        bone < bones.Length ? bones[bone] : default;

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
        private static readonly Signal Done = new(true);

        /// <summary>Set once every caster, queued first, is posed, or a poser has failed.</summary>
        private static readonly Signal CastersDone = new(true);
        private static readonly int ThreadCount = Math.Clamp(Environment.ProcessorCount / 4, 1, MostThreads);
        private static FigurePoses? work;
        private static Exception? failure;
        private static int next,
            jobCount,
            casterCount,
            castersLeft,
            busy;
        private static bool started;

        /// <param name="casters">How many of the jobs, the first, are casters.</param>
        public static void Start(FigurePoses poses, int jobs, int casters)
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
            (casterCount, castersLeft) = (casters, casters);
            Done.Reset();
            if (casters > 0)
                CastersDone.Reset();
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

        /// <summary>
        /// Poses what casters no poser has taken yet, since a busy machine may be slow to wake them, then waits for the
        /// rest, and throws here what went wrong on a poser's thread.
        /// </summary>
        public static void WaitForCasters()
        {
            var poses = work!;
            for (var job = TakeCaster(); job >= 0; job = TakeCaster())
            {
                poses.Pose(job);
                if (Interlocked.Decrement(ref castersLeft) == 0)
                    CastersDone.Set();
            }
            CastersDone.Wait();
            if (Volatile.Read(ref failure) is not null)
                Wait();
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
                    {
                        poses.Pose(job);
                        if (job < casterCount && Interlocked.Decrement(ref castersLeft) == 0)
                            CastersDone.Set();
                    }
                }
                catch (Exception fault)
                {
                    failure = fault;
                    CastersDone.Set();
                }
                if (Interlocked.Decrement(ref busy) == 0)
                    Done.Set();
            }
        }

        private static int Take() => Interlocked.Increment(ref next) - 1;

        /// <summary>
        /// A flag that a thread may wait on until another sets it. The framework's own makes its lock the first time a
        /// wait has to block, which on a busy machine can be in the middle of a play; this one has it from the start.
        /// </summary>
        private sealed class Signal(bool set)
        {
            /// <summary>About as long as a poser takes to wake, so that a short wait never sleeps.</summary>
            private const int Spins = 35;

            private readonly object guard = new();
            private volatile bool set = set;

            public void Set()
            {
                lock (guard)
                {
                    set = true;
                    Monitor.PulseAll(guard);
                }
            }

            public void Reset() => set = false;

            public void Wait()
            {
                var spinner = new SpinWait();
                while (!set && spinner.Count < Spins)
                    spinner.SpinOnce(sleep1Threshold: -1);
                if (set)
                    return;
                lock (guard)
                {
                    while (!set)
                        Monitor.Wait(guard);
                }
            }
        }

        /// <summary>The next job if it is a caster, or -1.</summary>
        private static int TakeCaster()
        {
            for (var job = Volatile.Read(ref next); job < casterCount; job = Volatile.Read(ref next))
            {
                if (Interlocked.CompareExchange(ref next, job + 1, job) == job)
                    return job;
            }
            return -1;
        }
    }
}
