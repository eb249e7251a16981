using System.Runtime.InteropServices;

namespace Velkball.Desktop;

/// <summary>
/// Draws the solid parts of the skinned figures. A software renderer pays for every call and every change of state
/// on the thread that places the triangles, so each figure draws in one call the slots that look alike: the face and
/// the arms, the two sleeves, the two bands. A change of shader costs it the most, and a change of picture next, so
/// the calls of all the figures are put in the order of their shaders first, and in each shader's run the calls that
/// share a picture follow one another: a team's pants, shoes, helmets and gloves, and everybody's skin, are each bound
/// once. Figures put in the world beforehand all read one buffer, so alike calls of several of them that follow one
/// another are drawn as one.
/// </summary>
internal sealed class FigurePainter(GpuAssets assets, SurfaceShaders shaders)
{
    /// <summary>What one call draws, with its runs of indices in <see cref="parts"/>.</summary>
    private readonly record struct Call(
        ShaderProgram Program,
        Material Material,
        int Subject,
        int FirstPart,
        int PartCount,
        int Triangles,
        int Order,
        int Picture = Untextured
    );

    /// <summary>Where an untextured call stands among the pictures: they keep the order of their figures.</summary>
    private const int Untextured = -1;

    private readonly List<Group> groups = [];
    private readonly List<SubMesh> parts = [];

    /// <summary>The runs of the calls drawn together.</summary>
    private readonly List<SubMesh> batch = [];
    private readonly List<Call> calls = [];

    /// <summary>Each picture drawn this frame, with the first of its calls in the order of the figures.</summary>
    private readonly Dictionary<Texture, int> pictures = [];
    private readonly FigurePoses poses = new();

    /// <summary>Where a figure that shows through others is itself in front: its shape is not laid over itself there.</summary>
    private const uint SeenMark = 0x80;

    private static readonly Material SeenThroughLook = new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Transparent,
    };

    /// <summary>The figures posed off this thread, with the bodies that cast their shadows.</summary>
    public FigurePoses Poses => poses;
    private int groupCount;
    private bool prepared;

    /// <summary>Starts putting the figures of a gathered list in the world, for <see cref="Draw"/> to wait for.</summary>
    public void Prepare(View view, DrawList list)
    {
        poses.Start(view, list, withCasters: true);
        prepared = true;
    }

    /// <summary>
    /// Draws every figure; those of one shader and picture near to far, in the order of <see cref="DrawList.Figures"/>.
    /// </summary>
    public void Draw(View view, DrawList list)
    {
        if (!prepared)
            poses.Start(view, list, withCasters: false);
        prepared = false;
        poses.Send();
        parts.Clear();
        calls.Clear();
        var items = CollectionsMarshal.AsSpan(list.Figures);
        for (var first = 0; first < items.Length; )
        {
            var end = first + 1;
            while (end < items.Length && items[end].Subject == items[first].Subject)
                end++;
            AddCalls(view, list, items[first..end]);
            first = end;
        }

        RankPictures();
        calls.Sort(
            static (a, b) => (a.Program.Order, a.Picture, a.Order).CompareTo((b.Program.Order, b.Picture, b.Order))
        );
        DrawCalls(list);
    }

    private void AddCalls(View view, DrawList list, ReadOnlySpan<DrawItem> slots)
    {
        var subject = list.Subjects[slots[0].Subject];
        if (subject.Mesh is not { } mesh)
            return;

        GroupSlots(slots);
        var posed = poses.Posed(slots[0].Subject);
        for (var g = 0; g < groupCount; g++)
        {
            var group = groups[g];
            var (firstPart, triangles) = (parts.Count, 0);
            foreach (var item in group.Items)
                triangles += Join(
                    posed ? poses.RunOf(slots[0].Subject, slots[item].Slot) : mesh.SubMeshes[slots[item].Slot],
                    firstPart
                );
            calls.Add(
                new Call(
                    shaders.For(subject.Renderer, group.Material, view, subject.IsSmall, posed),
                    group.Material,
                    slots[0].Subject,
                    firstPart,
                    parts.Count - firstPart,
                    triangles,
                    calls.Count
                )
            );
        }
    }

    /// <summary>
    /// Gives each textured call the place of its picture's first call. The pictures then come in the order of the
    /// nearest figure that wears each, and within one picture the figures stay near to far.
    /// </summary>
    private void RankPictures()
    {
        pictures.Clear();
        var span = CollectionsMarshal.AsSpan(calls);
        for (var i = 0; i < span.Length; i++)
        {
            if (span[i].Material.Texture is not { } texture)
                continue;

            ref var first = ref CollectionsMarshal.GetValueRefOrAddDefault(pictures, texture, out var seen);
            if (!seen)
                first = i;
            span[i] = span[i] with { Picture = first };
        }
    }

    private void DrawCalls(DrawList list)
    {
        // The first flush sends what is drawn already to the other threads, which paint it while this one places these.
        var sinceFlush = ViewPainter.TrianglesToAFlush;
        var (program, placed) = ((ShaderProgram?)null, -1);
        var span = CollectionsMarshal.AsSpan(calls);
        for (var first = 0; first < span.Length; )
        {
            var call = span[first];
            var posed = poses.Posed(call.Subject);
            var (end, triangles) = (first + 1, call.Triangles);
            while (posed && end < span.Length && DrawnAlike(call, span[end]))
                triangles += span[end++].Triangles;

            if (IsSoftware && sinceFlush >= ViewPainter.TrianglesToAFlush)
            {
                Gl.Flush();
                sinceFlush = 0;
            }
            sinceFlush += triangles;

            var subject = list.Subjects[call.Subject];
            if (call.Program != program)
            {
                (program, placed) = (call.Program, -1);
                program.Use();
            }
            if (placed != call.Subject && !posed)
            {
                placed = call.Subject;
                program.Set(Uniform.Bones, list.PlacementsOf(subject));
            }

            var material = call.Material;
            program.Set(Uniform.Color, Vector4.Clamp(material.Color.ToVector(), Vector4.Zero, Vector4.One));
            program.Set(Uniform.Finish, new Vector3(material.Gloss, material.Chrome, material.Glow));
            if (material.Texture is { } texture)
                assets.Bind(Sampler.Picture, texture, usesAlpha: material.Blending != Blending.Opaque);
            Switch(EnableCap.CullFace, !material.TwoSided);
            if (posed)
                poses.Draw(RunsOf(span[first..end]));
            else
                assets.MeshFor(subject.Renderer, subject.Mesh!).Draw(RunsOf(call));
            first = end;
        }
    }

    /// <summary>
    /// Lays the shape of each figure that shows through others over whatever hides it: first his own pixels where he is
    /// in front are marked, then his shape is drawn in his colour only where he is behind and not over those marks, so
    /// that his far arm never shows through his own chest. Called after <see cref="Draw"/>, with blending on.
    /// </summary>
    public void DrawSeenThrough(View view, DrawList list)
    {
        var span = CollectionsMarshal.AsSpan(calls);
        var any = false;
        foreach (var call in span)
            any |= SeenThroughOf(list, call) is not null;
        if (!any)
            return;

        Gl.Enable(EnableCap.StencilTest);
        Gl.StencilMask(SeenMark);
        Gl.ColorMask(false, false, false, false);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.StencilFunc(StencilFunction.Always, (int)SeenMark, SeenMark);
        Gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        DrawShapes(view, list, span);

        Gl.ColorMask(true, true, true, true);
        Gl.DepthFunc(DepthFunction.Greater);
        Gl.StencilFunc(StencilFunction.Notequal, (int)SeenMark, SeenMark);
        Gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        DrawShapes(view, list, span);

        Gl.DepthFunc(DepthFunction.Less);
        Gl.StencilMask(uint.MaxValue);
        Gl.Disable(EnableCap.StencilTest);
    }

    private void DrawShapes(View view, DrawList list, ReadOnlySpan<Call> span)
    {
        Switch(EnableCap.CullFace, true);
        foreach (var call in span)
        {
            if (SeenThroughOf(list, call) is not { } color)
                continue;
            var subject = list.Subjects[call.Subject];
            var posed = poses.Posed(call.Subject);
            var program = shaders.For(subject.Renderer, SeenThroughLook, view, subject.IsSmall, posed);
            program.Use();
            if (!posed)
                program.Set(Uniform.Bones, list.PlacementsOf(subject));
            program.Set(Uniform.Color, Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One));
            program.Set(Uniform.Finish, Vector3.Zero);
            if (posed)
                poses.Draw(RunsOf(call));
            else
                assets.MeshFor(subject.Renderer, subject.Mesh!).Draw(RunsOf(call));
        }
    }

    private static Color? SeenThroughOf(DrawList list, in Call call) =>
        list.Subjects[call.Subject].Renderer is SkinnedMeshRenderer { SeenThrough: { } color } ? color : null;

    /// <summary>
    /// Whether the next call can join this one: posed figures all read one buffer, so calls of several figures that
    /// look alike are drawn together, still in their order.
    /// </summary>
    private bool DrawnAlike(in Call call, in Call next) =>
        next.Program == call.Program && poses.Posed(next.Subject) && LookAlike(call.Material, next.Material);

    private ReadOnlySpan<SubMesh> RunsOf(in Call call) =>
        CollectionsMarshal.AsSpan(parts).Slice(call.FirstPart, call.PartCount);

    /// <summary>The runs of several calls in their order, each joined to the one before where it carries straight on.</summary>
    private ReadOnlySpan<SubMesh> RunsOf(ReadOnlySpan<Call> together)
    {
        if (together.Length == 1)
            return RunsOf(together[0]);

        batch.Clear();
        foreach (var call in together)
        {
            foreach (var run in RunsOf(call))
            {
                if (batch.Count > 0 && batch[^1].Start + batch[^1].Count == run.Start)
                    batch[^1] = batch[^1] with { Count = batch[^1].Count + run.Count };
                else
                    batch.Add(run);
            }
        }
        return CollectionsMarshal.AsSpan(batch);
    }

    /// <summary>Gathers the slots that one call can draw, in the order of the first slot of each.</summary>
    private void GroupSlots(ReadOnlySpan<DrawItem> slots)
    {
        groupCount = 0;
        for (var i = 0; i < slots.Length; i++)
        {
            var material = slots[i].Material;
            var g = 0;
            while (g < groupCount && !LookAlike(groups[g].Material, material))
                g++;
            if (g == groupCount)
            {
                if (groupCount == groups.Count)
                    groups.Add(new Group());
                groups[groupCount].Material = material;
                groups[groupCount++].Items.Clear();
            }
            groups[g].Items.Add(i);
        }
    }

    /// <summary>Whether two slots draw with the same shader, uniforms and state.</summary>
    private static bool LookAlike(Material a, Material b) =>
        a == b
        || a.Color == b.Color
            && a.Texture == b.Texture
            && a.Blending == b.Blending
            && a.Shading == b.Shading
            && a.TwoSided == b.TwoSided
            && (a.Gloss, a.Chrome, a.Glow) == (b.Gloss, b.Chrome, b.Glow);

    /// <summary>Adds a run of indices to the call whose runs begin at <paramref name="first"/>, joined to its last run where it carries straight on.</summary>
    private int Join(SubMesh part, int first)
    {
        if (parts.Count > first && parts[^1].Start + parts[^1].Count == part.Start)
            parts[^1] = parts[^1] with { Count = parts[^1].Count + part.Count };
        else
            parts.Add(part);
        return part.Count / 3;
    }

    private sealed class Group
    {
        public Material Material { get; set; } = null!;
        public List<int> Items { get; } = [];
    }
}
