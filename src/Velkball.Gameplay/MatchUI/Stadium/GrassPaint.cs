namespace Velkball.Gameplay;

/// <summary>A groundsman's tool on a camera: holding the mouse button paints the height map of the grass under the pointer.</summary>
public sealed class GrassPaint : Component
{
    private static readonly Vector2 ReticleSize = new(5);

    public float height = 1;
    public Vector2 heightMapSize = new(64);
    public bool useReticle;
    public Image? reticle;

    private Camera cam = null!;
    private Texture tex = null!;

    protected override void OnStart()
    {
        cam = Get<Camera>()!;
        tex = new Texture((int)heightMapSize.X, (int)heightMapSize.Y);
        reticle?.Rect.Pin(new Vector2(0.5f));
        reticle?.Rect.Size = ReticleSize;
    }

    protected override void OnFrame()
    {
        reticle?.Enabled = useReticle;
        if (
            Input.IsHeld(Key.MouseLeft)
            && MeshTarget.Pick(cam.ScreenRay(Input.MousePosition)) is { Renderer.Material.HeightMap: not null } hit
        )
            Paint(hit);
    }

    private void Paint(SurfaceHit hit)
    {
        var pixel = hit.Uv * heightMapSize;
        tex[Math.Clamp((int)pixel.X, 0, tex.Width - 1), Math.Clamp((int)pixel.Y, 0, tex.Height - 1)] =
            Color.White.WithAlpha(height);
        tex.Apply();
        if (hit.Renderer.Material.HeightMap == tex)
            return;

        // Other lawns may share the material, and they stay as they are.
        hit.Renderer.Material = hit.Renderer.Material.Copy();
        hit.Renderer.Material.HeightMap = tex;
    }
}
