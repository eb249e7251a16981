namespace Velkball.Desktop;

/// <summary>The depth of the shadow casters as the sun sees them, over the ground just ahead of the camera.</summary>
internal sealed unsafe class ShadowMap(GpuAssets assets, SurfaceShaders shaders)
{
    private const float DepthRange = 60;

    /// <summary>How far ahead of the camera the map's middle lies, as a share of its span.</summary>
    private const float Lead = 0.46f;

    private readonly uint frameBuffer = Gl.GenFramebuffer();
    private readonly uint depthTexture = Gl.GenTexture();
    private int size;

    public static Matrix4x4 Projection(View view)
    {
        var span = view.Quality.ShadowSpan;
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Rotations.Look(-view.Sky.ToSun).Inverse());
        var middle = Vector3.Transform(view.Eye.Flat() + view.Ahead.Flat() * span * Lead, toSunSpace);
        // Moving by whole texels keeps the shadows' edges from crawling.
        var texel = span / view.Quality.ShadowMapSize;
        middle = Vector3.Round(middle / texel) * texel;
        return toSunSpace
            * Matrix4x4.CreateTranslation(-middle)
            * Matrix4x4.CreateScale(2 / span, 2 / span, 1 / DepthRange);
    }

    /// <summary>1 well inside the map, fading to 0 at its edge as the shader's shadows do.</summary>
    public static float Coverage(View view, Vector3 place)
    {
        var inMap = Vector3.Abs(Vector3.Transform(place, view.ShadowProjection));
        return view.HasShadowMap ? Maths.InverseLerp(1, 0.9f, Math.Max(inMap.X, inMap.Y)) : 0;
    }

    /// <summary>
    /// Draws the casters that stay where they are, while the posing threads finish the figures' casters, and then
    /// those.
    /// </summary>
    public void Draw(View view, DrawList list, FigurePoses poses)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
        Resize(view.Quality.ShadowMapSize);
        Gl.Viewport(0, 0, (uint)size, (uint)size);
        Gl.Clear(ClearBufferMask.DepthBufferBit);

        var lit = new Frustum(view.ShadowProjection);
        for (var i = 0; i < list.Subjects.Count; i++)
        {
            var subject = list.Subjects[i];
            if (
                subject is { Renderer.CastsShadow: true, Mesh: { } mesh }
                && !poses.CastsPosed(i)
                && lit.Touches(subject.Renderer.Bounds)
            )
                DrawCaster(subject.Renderer, CasterOf(subject.Renderer, mesh), list.PlacementsOf(subject));
        }
        if (poses.HasCasters)
            poses.DrawCasters(shaders.ForShadowOf(null, posed: true));
        GpuTexture.Bind(Sampler.ShadowMap, depthTexture);
    }

    /// <summary>
    /// A figure casts with the coarsest body that the map's texels cannot tell from its own. When the processor
    /// draws, the posing threads bend it by its bones; otherwise the card does.
    /// </summary>
    public static Mesh CasterOf(Renderer renderer, Mesh mesh) =>
        renderer switch
        {
            SkinnedMeshRenderer { ShadowMesh: { } outline } => outline,
            SkinnedMeshRenderer { SimplerMeshes: [.., var simplest] } => simplest,
            _ => mesh,
        };

    /// <summary>Draws neighbouring slots together, since they differ only in colour.</summary>
    private void DrawCaster(Renderer renderer, Mesh mesh, ReadOnlySpan<Placement> placements)
    {
        var program = shaders.ForShadowOf(renderer);
        program.Use();
        program.Set(Uniform.Bones, placements);

        var uploaded = assets.MeshFor(renderer, mesh);
        var run = default(SubMesh);
        for (var slot = 0; slot < Math.Min(mesh.SubMeshes.Length, renderer.Materials.Length); slot++)
        {
            var part = mesh.SubMeshes[slot];
            if (renderer.Materials[slot].IsSeeThrough)
                continue;

            if (part.Start != run.Start + run.Count)
            {
                uploaded.Draw(run);
                run = new SubMesh(part.Start, 0);
            }
            run = run with { Count = run.Count + part.Count };
        }
        uploaded.Draw(run);
    }

    private void Resize(int wanted)
    {
        if (size == wanted)
            return;

        size = wanted;
        GpuTexture.Bind(Sampler.ShadowMap, depthTexture);
        Gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.DepthComponent16,
            (uint)size,
            (uint)size,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedShort,
            null
        );
        GpuTexture.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
        Gl.TexParameter(
            TextureTarget.Texture2D,
            TextureParameterName.TextureCompareMode,
            (int)GLEnum.CompareRefToTexture
        );
        Gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2D,
            depthTexture,
            0
        );
        Gl.DrawBuffer(DrawBufferMode.None);
        Gl.ReadBuffer(ReadBufferMode.None);
    }
}
