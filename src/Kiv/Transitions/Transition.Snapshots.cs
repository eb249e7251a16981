namespace Kiv;

public abstract partial class Transition
{
    public CameraType cameraType;
    public Camera? cameraTarget;

    private RenderTarget? snapshot;

    static Transition() => World.OnReset(() => previousTexture = null);

    /// <summary>The target of snapshots, as big as the screen.</summary>
    public RenderTarget renderTexture
    {
        get =>
            snapshot =
                (snapshot?.Width, snapshot?.Height) == (Screen.Width, Screen.Height)
                    ? snapshot!
                    : new(Screen.Width, Screen.Height);
        set => snapshot = value;
    }

    /// <summary>A picture handed from one scene's transition to the next one's.</summary>
    protected static IPicture? previousTexture { get; set; }

    public Camera? GetTargetCamera()
    {
        Trace();
        return cameraType switch
        {
            CameraType.Main => Camera.Main,
            CameraType.All => Camera.All.MaxBy(each => each.Depth),
            CameraType.Target => cameraTarget.Alive() ?? Camera.Main,
            _ => null,
        };
    }

    /// <summary>Draws a camera into the snapshot. The main camera, and one with a target of its own, are left alone.</summary>
    public RenderTarget CameraSnapshot(Camera? camera) =>
        CameraSnapshot(camera is null || camera.Entity.Tag == Camera.MainTag ? [] : [camera]);

    public RenderTarget CameraSnapshot(IEnumerable<Camera> cameras)
    {
        Trace();
        foreach (var each in cameras.Where(each => each.Target is null))
            each.DrawInto(renderTexture);
        return renderTexture;
    }

    public void SetMaterialTexture(MaterialType materialType, SourceType source, IPicture? sourceTexture)
    {
        Trace();
        if (source == SourceType.ToCameraSnapShot)
            return;

        var picture =
            source == SourceType.Texture ? sourceTexture
            : cameraType == CameraType.All ? CameraSnapshot(CameraExtentions.GetAllCameraDepthSorted())
            : CameraSnapshot(GetTargetCamera());
        (materialType == MaterialType.Source ? material : waitingMaterial)?.Set(ScreenEffect.Source, picture);
    }
}
