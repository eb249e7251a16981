namespace Velkball.Desktop;

/// <summary>Draws what one camera sees: shadows, the ground, solid things, the sky, what is seen through, and the weather.</summary>
internal sealed unsafe class ViewPainter
{
    /// <summary>
    /// A software renderer places triangles on this thread and fills them on the others, but only once it is flushed.
    /// Flushing now and then, the ground first, keeps all of them busy at once.
    /// </summary>
    public const int TrianglesToAFlush = 40_000;

    private const int StreamedVertices = 16_384;

    /// <summary>The stencil's value where a solid thing was drawn.</summary>
    public const int SolidMark = 1;

    private readonly GpuAssets assets;
    private readonly ShadowMap shadowMap;
    private readonly Ribbon ribbon;
    private readonly SurfaceShaders shaders = new();
    private readonly SkyPainter skyPainter = new();
    private readonly GroundShadows groundShadows = new();
    private readonly GroundCells groundCells = new();
    private readonly FigureFrames figureFrames = new();
    private readonly FigurePainter figurePainter;
    private readonly View view = new();
    private readonly DrawList list = new();
    private readonly GpuMesh stream = new();
    private readonly Flock flock = new();

    // Room for every blob shadow and line at once, so that it never grows while the ball is live.
    private readonly List<Vertex> streamed = new(StreamedVertices);
    private readonly Texture noise = NoiseTexture.Create();
    private readonly uint viewBuffer = Gl.GenBuffer();

    public ViewPainter(GpuAssets assets)
    {
        this.assets = assets;
        shadowMap = new ShadowMap(assets, shaders);
        figurePainter = new FigurePainter(assets, shaders);
        ribbon = new Ribbon(streamed);
    }

    public void Draw(Camera camera, FrameBuffer buffer)
    {
        view.Aim(camera, buffer.Size);
        list.Gather(view);
        figurePainter.Prepare(view, list);
        ShareView();

        Gl.Enable(EnableCap.DepthTest);
        Gl.Enable(EnableCap.CullFace);
        SetBlending(false);
        // Cleared first, a software renderer's other threads have work while this one places the shadows.
        Clear(buffer);
        if (view.HasShadowMap && list.Subjects.Count > 0)
            shadowMap.Draw(view, list, figurePainter.Poses);

        Enter(buffer);
        DrawSolids(list.Surroundings);
        DrawGround();
        if (view.Quality.SmoothsEdges)
            figureFrames.Mark(view, list, streamed, stream);
        // The figures' first flush sends the ground to the other threads, which paint it while this one places them.
        MarkSolids(true);
        figurePainter.Draw(view, list);
        MarkSolids(false);
        if (view.HasShadowMap)
            groundShadows.Draw(view, list, streamed, stream);
        if (camera.Backdrop == Backdrop.Sky)
            skyPainter.DrawSky();

        SetBlending(true);
        figurePainter.DrawSeenThrough(view, list);
        foreach (var item in list.SeeThrough)
            DrawItem(item);
        if (view.Weather is { } weather)
            skyPainter.DrawWeather(weather, view);

        SetBlending(false);
        Gl.Disable(EnableCap.ScissorTest);
    }

    private static void SetBlending(bool on)
    {
        Switch(EnableCap.Blend, on);
        Gl.DepthMask(!on);
    }

    private void ShareView()
    {
        var block = new ViewBlock(view);
        Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, viewBuffer);
        Gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)sizeof(ViewBlock), &block, BufferUsageARB.StreamDraw);
        assets.Bind(Sampler.Noise, noise);
    }

    private void Enter(FrameBuffer buffer)
    {
        var (x, y, width, height) = ((int)view.Area.X, (int)view.Area.Y, (uint)view.Area.Width, (uint)view.Area.Height);
        buffer.Bind();
        Switch(EnableCap.ScissorTest, view.Area.Size != new Vector2(buffer.Size.Width, buffer.Size.Height));
        Gl.Scissor(x, y, width, height);
        Gl.Viewport(x, y, width, height);
    }

    private void Clear(FrameBuffer buffer)
    {
        Enter(buffer);
        // The marks of solid things go too, or this view's ground would not be painted over what the last one drew.
        if (view.Camera.Backdrop == Backdrop.Keep)
            Gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        else
            buffer.Clear(view.Camera.Backdrop == Backdrop.Sky ? view.Sky.Horizon : view.Camera.Background);
        Gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Nothing lies below the ground, and its paint smooths its own edges. So its many pixels are spared the depth
    /// buffer and multisampling, and it is painted after the surroundings, only where none of them was drawn: a
    /// software renderer then never shades the grass under the stands. The figures, drawn over it afterwards, hide too
    /// little of it to be worth waiting for.
    /// </summary>
    private void DrawGround()
    {
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.Multisample);
        Gl.Enable(EnableCap.StencilTest);
        PaintAroundSolids();
        foreach (var item in list.Ground)
        {
            SetBlending(item.Material.IsSeeThrough);
            if (!DrawInCells(item))
                DrawItem(item);
        }
        SetBlending(true);
        BlobShadows.Build(view, list, streamed);
        DrawStreamed(BlobShadows.Material);
        SetBlending(false);
        Gl.Disable(EnableCap.StencilTest);
        Gl.Enable(EnableCap.Multisample);
        Gl.Enable(EnableCap.DepthTest);
    }

    private static void PaintAroundSolids()
    {
        Gl.StencilFunc(StencilFunction.Notequal, SolidMark, uint.MaxValue);
        Gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
    }

    /// <summary>
    /// Marks where solid things are drawn. The ground is then painted only around the surroundings, and only the solid
    /// things' edges are smoothed, since the ground's paint is smooth already; the grass just around a figure is marked
    /// too, so that its outline is smoothed from both sides.
    /// </summary>
    /// <remarks>
    /// A solid thing marks even where it is hidden, so that the crowd's cards need not: a software renderer shades a
    /// card that may be thrown away, and writes the stencil, before it tests its depth, and with the stencil left alone
    /// it can skip the cards behind the front rows. The stands behind them mark their pixels.
    /// </remarks>
    private static void MarkSolids(bool on)
    {
        Switch(EnableCap.StencilTest, on);
        Gl.StencilFunc(StencilFunction.Always, SolidMark, uint.MaxValue);
        Gl.StencilOp(StencilOp.Keep, StencilOp.Replace, StencilOp.Replace);
    }

    private void DrawSolids(List<DrawItem> solids)
    {
        MarkSolids(true);
        var sinceFlush = TrianglesToAFlush;
        foreach (var item in solids)
        {
            if (IsSoftware && sinceFlush >= TrianglesToAFlush)
            {
                Gl.Flush();
                sinceFlush = 0;
            }
            var subject = list.Subjects[item.Subject];
            if (flock.Takes(subject.Renderer, item.Material) && subject.Mesh is { } mesh)
            {
                flock.Add(mesh, mesh.SubMeshes[item.Slot], list.PlacementsOf(subject)[0], item.Material);
                continue;
            }
            Gl.StencilMask(item.Material.Cards is null ? uint.MaxValue : 0);
            DrawItem(item);
            sinceFlush +=
                (subject.Mesh?.SubMeshes[item.Slot].Count ?? 0)
                / 3
                * ((subject.Renderer as InstancedRenderer)?.Instances.Length ?? 1);
        }
        Gl.StencilMask(uint.MaxValue);
        if (!flock.IsEmpty)
        {
            Apply(flock.Material, null, [Placement.Identity]);
            flock.Draw();
        }
        MarkSolids(false);
    }

    /// <summary>The grass under floodlights is drawn a cell at a time, each with only the lamps that reach it.</summary>
    private bool DrawInCells(DrawItem item)
    {
        var subject = list.Subjects[item.Subject];
        if (view.PoolCount == 0 || item.Material.Shading != Shading.Ground || subject.Mesh is not { } mesh)
            return false;

        var program = Apply(item.Material, subject.Renderer, [Placement.Identity], picksPools: true);
        return groundCells.Draw(view, mesh, list.PlacementsOf(subject)[0], program, streamed, stream);
    }

    private void DrawItem(DrawItem item)
    {
        var subject = list.Subjects[item.Subject];
        if (subject.Renderer is LineRenderer line)
        {
            ribbon.Build(line);
            DrawStreamed(item.Material);
        }
        else if (subject.Mesh is { } mesh)
        {
            Apply(item.Material, subject.Renderer, list.PlacementsOf(subject), subject.IsSmall);
            assets.MeshFor(subject.Renderer, mesh).Draw(mesh.SubMeshes[item.Slot]);
        }
    }

    private void DrawStreamed(Material material)
    {
        if (streamed.Count == 0)
            return;

        Apply(material, null, [Placement.Identity]);
        stream.Stream(streamed);
    }

    private ShaderProgram Apply(
        Material material,
        Renderer? renderer,
        ReadOnlySpan<Placement> placements,
        bool small = false,
        bool picksPools = false
    )
    {
        var program = shaders.For(renderer, material, view, small, picksPools: picksPools);
        program.Use();
        program.Set(Uniform.Bones, placements);
        program.Set(Uniform.Color, Vector4.Clamp(material.Color.ToVector(), Vector4.Zero, Vector4.One));
        program.Set(Uniform.Finish, new Vector3(material.Gloss, material.Chrome, material.Glow));
        if (material.Cards is { } cards)
        {
            program.Set(Uniform.Cards, new Vector4(cards.Columns, cards.Rows, cards.Hop, cards.RestingShare));
            program.Set(Uniform.Shape, new Vector3(cards.Size, 0));
        }
        if (material.Texture is { } texture)
            assets.Bind(Sampler.Picture, texture, usesAlpha: material.Blending != Blending.Opaque);
        Switch(EnableCap.CullFace, !material.TwoSided);
        return program;
    }
}
