namespace Velkball.Desktop;

/// <summary>One camera's look at the world for one picture.</summary>
internal sealed class View
{
    public Camera Camera { get; private set; } = null!;
    public QualityProfile Quality { get; private set; } = null!;
    public Sky Sky { get; private set; } = Sky.Studio;

    /// <summary>In pixels of the buffer being drawn.</summary>
    public Rect Area { get; private set; }
    public Vector3 Eye { get; private set; }
    public Vector3 Ahead { get; private set; }
    public float Zoom { get; private set; }
    public float FogDensity { get; private set; }
    public Matrix4x4 ViewProjection { get; private set; }
    public Matrix4x4 ShadowProjection { get; private set; }
    public Frustum Frustum { get; private set; }
    public Precipitation? Weather { get; set; }

    public LightPools Pools;

    /// <summary>How many of <see cref="Pools"/> light the ground; none by day.</summary>
    public int PoolCount { get; private set; }

    public bool HasShadowMap => Quality.ShadowMapSize > 0;

    public void Aim(Camera camera, Resolution size)
    {
        var atmosphere = Atmosphere.Active;
        (Camera, Quality, Sky, Weather) = (camera, QualityProfile.For(camera), camera.Sky ?? atmosphere.Sky, null);
        FogDensity = camera.Sky is null && atmosphere.Fog ? Sky.FogDensity : 0;
        Area = camera.AreaWithin(size.Width, size.Height);
        (Eye, Ahead) = (camera.Eye, camera.Gaze.Rotate(Vector3.UnitZ));

        var projection = camera.Projection(Area.Width / Area.Height);
        Zoom = projection.M22;
        ViewProjection = camera.View * projection;
        Frustum = new Frustum(ViewProjection);
        ShadowProjection = HasShadowMap ? ShadowMap.Projection(this) : default;
        PoolCount = camera.Sky is null ? LightPools.Gather(Sky, ref Pools) : 0;
    }

    /// <summary>The share of the view's height that something of this size takes up at this place.</summary>
    public float HeightOf(float size, Vector3 place) =>
        size * Zoom / (2 * Math.Max(Vector3.Distance(place, Eye), Camera.Near));
}
