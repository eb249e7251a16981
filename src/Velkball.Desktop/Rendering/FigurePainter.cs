using System.Runtime.InteropServices;

namespace Velkball.Desktop;

/// <summary>
/// Draws the solid parts of the skinned figures. A software renderer pays for every call and every change of state
/// on the thread that places the triangles, so each figure sends its bones once to each shader that it uses, and
/// draws in one call the slots that look alike: the face and the arms, the two sleeves, the two bands.
/// </summary>
internal sealed class FigurePainter(GpuAssets assets, SurfaceShaders shaders)
{
    private readonly List<Group> groups = [];
    private readonly List<SubMesh> parts = [];
    private readonly List<ShaderProgram> posed = [];
    private int groupCount;
    private int sinceFlush;

    /// <summary>Draws every figure, in the order of <see cref="DrawList.Figures"/>.</summary>
    public void Draw(View view, DrawList list)
    {
        // The first flush sends what is drawn already to the other threads, which paint it while this one places these.
        sinceFlush = ViewPainter.TrianglesToAFlush;
        var items = CollectionsMarshal.AsSpan(list.Figures);
        for (var first = 0; first < items.Length; )
        {
            var end = first + 1;
            while (end < items.Length && items[end].Subject == items[first].Subject)
                end++;
            DrawFigure(view, list, items[first..end]);
            first = end;
        }
    }

    private void DrawFigure(View view, DrawList list, ReadOnlySpan<DrawItem> slots)
    {
        var subject = list.Subjects[slots[0].Subject];
        if (subject.Mesh is not { } mesh)
            return;

        var uploaded = assets.MeshFor(subject.Renderer, mesh);
        GroupSlots(slots);
        posed.Clear();
        for (var g = 0; g < groupCount; g++)
        {
            if (IsSoftware && sinceFlush >= ViewPainter.TrianglesToAFlush)
            {
                Gl.Flush();
                sinceFlush = 0;
            }

            var group = groups[g];
            var material = group.Material;
            var program = shaders.For(subject.Renderer, material, view, subject.IsSmall);
            program.Use();
            if (!posed.Contains(program))
            {
                posed.Add(program);
                program.Set(Uniform.Bones, list.PlacementsOf(subject));
            }
            program.Set(Uniform.Color, Vector4.Clamp(material.Color.ToVector(), Vector4.Zero, Vector4.One));
            program.Set(Uniform.Finish, new Vector3(material.Gloss, material.Chrome, material.Glow));
            if (material.Texture is { } texture)
                assets.Bind(Sampler.Picture, texture, usesAlpha: material.Blending != Blending.Opaque);
            Switch(EnableCap.CullFace, !material.TwoSided);

            parts.Clear();
            foreach (var item in group.Items)
                Join(mesh.SubMeshes[slots[item].Slot]);
            uploaded.Draw(CollectionsMarshal.AsSpan(parts));
        }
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

    /// <summary>Adds a run of indices, joined to the last one where it carries straight on.</summary>
    private void Join(SubMesh part)
    {
        sinceFlush += part.Count / 3;
        if (parts.Count > 0 && parts[^1].Start + parts[^1].Count == part.Start)
            parts[^1] = parts[^1] with { Count = parts[^1].Count + part.Count };
        else
            parts.Add(part);
    }

    private sealed class Group
    {
        public Material Material { get; set; } = null!;
        public List<int> Items { get; } = [];
    }
}
