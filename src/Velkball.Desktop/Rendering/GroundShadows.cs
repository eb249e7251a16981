namespace Velkball.Desktop;

/// <summary>
/// Lays the shadow map's shadows on the ground after it is painted, over the patch where each caster's shadow can fall.
/// Most of the grass is in no shadow, so reading the map under every blade would be wasted on it.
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

    private static void Build(View view, DrawList list, List<Vertex> patches)
    {
        patches.Clear();
        var lit = new Frustum(view.ShadowProjection);
        var toSun = view.Sky.ToSun.Normalized();
        // How far across the ground a point's shadow falls for each unit of its height.
        var lean = new Vector2(toSun.X, toSun.Z) / -Math.Max(toSun.Y, LowestSun);
        foreach (var subject in list.Subjects)
        {
            var caster = subject.Renderer;
            if (!caster.CastsShadow || subject.Mesh is null || !lit.Touches(caster.Bounds))
                continue;

            // Every point of the box throws its shadow between where its lowest and its highest points throw theirs.
            var body = caster is SkinnedMeshRenderer figure ? figure.PosedBounds : caster.Bounds;
            var (lowest, highest) = (lean * Math.Max(body.Min.Y, 0), lean * Math.Max(body.Max.Y, 0));
            var low = Flat(body.Min) + Vector2.Min(lowest, highest) - new Vector2(Margin);
            var high = Flat(body.Max) + Vector2.Max(lowest, highest) + new Vector2(Margin);
            if (view.Frustum.Touches(new Bounds(new Vector3(low.X, 0, low.Y), new Vector3(high.X, 0, high.Y))))
                AddPatch(patches, low, high);
        }
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private static void AddPatch(List<Vertex> patches, Vector2 low, Vector2 high)
    {
        var (a, b, c, d) = (Corner(low.X, low.Y), Corner(high.X, low.Y), Corner(high.X, high.Y), Corner(low.X, high.Y));
        patches.AddRange(a, b, c, a, c, d);
    }

    private static Vertex Corner(float x, float z) => new(new Vector3(x, 0, z), Vector3.UnitY, default);
}
