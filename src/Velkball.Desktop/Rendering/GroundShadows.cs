namespace Velkball.Desktop;

/// <summary>
/// Lays the shadow map's shadows on the ground after it is painted, over the patch where each caster's shadow can fall.
/// Most of the grass is in no shadow, so reading the map under every blade would be wasted on it; a figure's patch is
/// a strip along the sun's way that just holds his limbs, not the box round him.
/// </summary>
/// <remarks>
/// A software renderer makes this thread wait for the map to be drawn before it is read, so the patches come after the
/// figures: by then the other threads have painted the ground while this one placed them. The ground keeps no depth, so
/// the patches, just nearer than the far plane, darken it and none of the solid things drawn over it.
/// </remarks>
internal sealed class GroundShadows
{
    /// <summary>Wider than the caster by the blur of the map's edges, in field units.</summary>
    private const float Margin = 0.15f;

    /// <summary>Where the sun is lower than this, shadows are drawn as long as at this height, and no longer.</summary>
    private const float LowestSun = 0.2f;

    /// <summary>Marks the ground that a patch has darkened: where patches overlap, the ground darkens only once.</summary>
    public const int ShadedMark = 2;

    private readonly ShadowOutline outline = new();
    private ShaderProgram? program;

    public void Draw(View view, DrawList list, List<Vertex> patches, GpuMesh stream)
    {
        Build(view, list, patches);
        if (patches.Count == 0)
            return;

        (program ??= new ShaderProgram("GroundShadow")).Use();
        Gl.Enable(EnableCap.Blend);
        Gl.BlendFunc(BlendingFactor.Zero, BlendingFactor.SrcColor);
        Gl.DepthMask(false);
        Gl.Enable(EnableCap.StencilTest);
        Gl.StencilFunc(StencilFunction.Equal, 0, ShadedMark);
        // Inverting under a mask of the mark's bit alone sets the mark and leaves the other bits as they were.
        Gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Invert);
        Gl.StencilMask(ShadedMark);
        Gl.Disable(EnableCap.CullFace);
        stream.Stream(patches);
        Gl.StencilMask(uint.MaxValue);
        Gl.Disable(EnableCap.StencilTest);
        Gl.DepthMask(true);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Gl.Disable(EnableCap.Blend);
    }

    private void Build(View view, DrawList list, List<Vertex> patches)
    {
        patches.Clear();
        var lit = new Frustum(view.ShadowProjection);
        var toSun = view.Sky.ToSun.Normalized();
        // How far across the ground a point's shadow falls for each unit of its height.
        var lean = new Vector2(toSun.X, toSun.Z) / -Math.Max(toSun.Y, LowestSun);
        foreach (var subject in list.Subjects)
        {
            var caster = subject.Renderer;
            if (!caster.CastsShadow || subject.Mesh is not { } mesh || !lit.Touches(caster.Bounds))
                continue;

            if (caster is SkinnedMeshRenderer { Bones.Length: > 0 } figure)
                outline.Lay(figure, ShadowMap.CasterOf(figure, mesh), list.PlacementsOf(subject), lean, Margin);
            else
                outline.Lay(caster.Bounds, lean, Margin);
            if (view.Frustum.Touches(outline.Extent))
                outline.Fill(patches);
        }
    }
}
