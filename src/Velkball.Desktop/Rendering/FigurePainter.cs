using System.Runtime.InteropServices;

namespace Velkball.Desktop;

/// <summary>
/// Draws the solid parts of the skinned figures. A software renderer pays for every call and every change of state
/// on the thread that places the triangles, so each figure sets its shader and its bones once, and draws in one call
/// all its slots that share a texture: their colours and finishes come from a palette, by the slot that each vertex
/// names.
/// </summary>
internal sealed class FigurePainter(GpuAssets assets, SurfaceShaders shaders)
{
    /// <summary>As many slots as the shaders' palette holds.</summary>
    private const int PaletteSize = 16;

    private readonly Vector4[] palette = new Vector4[PaletteSize];
    private readonly Vector4[] finishes = new Vector4[PaletteSize];
    private readonly List<Group> groups = [];
    private readonly List<SubMesh> parts = [];
    private readonly List<ShaderProgram> dressed = [];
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
        var byPalette = uploaded.HasSlots && mesh.SubMeshes.Length <= PaletteSize;
        GroupSlots(slots, byPalette);
        if (byPalette)
            FillPalette(subject.Renderer.Materials, Math.Min(mesh.SubMeshes.Length, subject.Renderer.Materials.Length));

        dressed.Clear();
        for (var g = 0; g < groupCount; g++)
        {
            var group = groups[g];
            if (IsSoftware && sinceFlush >= ViewPainter.TrianglesToAFlush)
            {
                Gl.Flush();
                sinceFlush = 0;
            }

            var program = shaders.For(subject.Renderer, group.Material, view, subject.IsSmall, byPalette);
            program.Use();
            if (!dressed.Contains(program))
            {
                dressed.Add(program);
                program.Set(Uniform.Bones, list.PlacementsOf(subject));
                if (byPalette)
                {
                    program.Set(Uniform.Palette, palette);
                    program.Set(Uniform.Finishes, finishes);
                }
            }
            if (group.Material.Texture is { } texture)
                assets.Bind(Sampler.Picture, texture, usesAlpha: group.Material.Blending != Blending.Opaque);
            Switch(EnableCap.CullFace, !group.Material.TwoSided);

            parts.Clear();
            foreach (var item in group.Items)
            {
                var part = mesh.SubMeshes[slots[item].Slot];
                sinceFlush += part.Count / 3;
                if (byPalette)
                    Join(part);
                else
                {
                    SetMaterial(program, slots[item].Material);
                    uploaded.Draw(part);
                }
            }
            if (byPalette)
                uploaded.Draw(CollectionsMarshal.AsSpan(parts));
        }
    }

    /// <summary>Gathers the slots that one call can draw, in the order of the first slot of each.</summary>
    private void GroupSlots(ReadOnlySpan<DrawItem> slots, bool byPalette)
    {
        groupCount = 0;
        for (var i = 0; i < slots.Length; i++)
        {
            var material = slots[i].Material;
            var g = 0;
            while (g < groupCount && !(byPalette && DrawTogether(groups[g].Material, material)))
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

    /// <summary>Whether two slots need the same shader and state, and differ only in what the palette holds.</summary>
    private static bool DrawTogether(Material a, Material b) =>
        a.Texture == b.Texture && a.Blending == b.Blending && a.TwoSided == b.TwoSided && a.Shading == b.Shading;

    private void FillPalette(Material[] materials, int count)
    {
        for (var slot = 0; slot < count; slot++)
        {
            var material = materials[slot];
            palette[slot] = Colour(material);
            finishes[slot] = new Vector4(material.Gloss, material.Chrome, material.Glow, 0);
        }
    }

    /// <summary>Adds a run of indices, joined to the last one where it carries straight on.</summary>
    private void Join(SubMesh part)
    {
        if (parts.Count > 0 && parts[^1].Start + parts[^1].Count == part.Start)
            parts[^1] = parts[^1] with { Count = parts[^1].Count + part.Count };
        else
            parts.Add(part);
    }

    private static void SetMaterial(ShaderProgram program, Material material)
    {
        program.Set(Uniform.Color, Colour(material));
        program.Set(Uniform.Finish, new Vector3(material.Gloss, material.Chrome, material.Glow));
    }

    private static Vector4 Colour(Material material) =>
        Vector4.Clamp(material.Color.ToVector(), Vector4.Zero, Vector4.One);

    private sealed class Group
    {
        public Material Material { get; set; } = null!;
        public List<int> Items { get; } = [];
    }
}
