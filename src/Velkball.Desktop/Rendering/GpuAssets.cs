/*
 * Finds the card's counterpart of a mesh, texture or render target through caches keyed by the
 * game's own object, with a factory for each kind.
 */
namespace Velkball.Desktop;

/// <summary>Everything that the game has sent to the card.</summary>
internal sealed class GpuAssets
{
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly GpuCache<InstancedRenderer, GpuMesh> instanced = new(copies => new GpuMesh(copies));
    private readonly GpuCache<Texture, GpuTexture> opaque = new(_ => new GpuTexture(premultiplied: false));
    /// <summary>
    /// Kept apart from the opaque ones, since a texture bound both ways needs two uploads that
    /// differ in premultiplying.
    /// </summary>
    private readonly GpuCache<Texture, GpuTexture> withAlpha = new(_ => new GpuTexture(premultiplied: true));
    private readonly GpuCache<RenderTarget, GpuTarget> targets = new(target => new GpuTarget(target));

    /// <summary>
    /// Instanced copies are keyed by their renderer, and the mesh passed in is then ignored.
    /// </summary>
    public GpuMesh MeshFor(Renderer renderer, Mesh mesh) =>
        renderer is InstancedRenderer copies ? instanced[copies] : meshes[mesh];

    public GpuTarget CopyOf(RenderTarget target) => targets[target];

    public void Bind(Sampler sampler, Texture texture, bool usesAlpha = false) =>
        (usesAlpha ? withAlpha : opaque)[texture].Bind(sampler, texture);

    /// <summary>
    /// A cache added above must be swept here too.
    /// </summary>
    public void Sweep()
    {
        meshes.Sweep();
        instanced.Sweep();
        opaque.Sweep();
        withAlpha.Sweep();
        targets.Sweep();
    }
}
