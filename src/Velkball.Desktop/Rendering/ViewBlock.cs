/*
 * Copies a finished View into the uniform block that ViewPainter uploads for each camera. Field
 * order and types are the layout, so a change here needs the same change in View.glsl. Spare
 * fourth components carry single numbers.
 */
using System.Runtime.InteropServices;

namespace Velkball.Desktop;

/// <summary>What every shader knows about the view, laid out as the block in View.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct ViewBlock(View view)
{
    /// <summary>Single precision would make the weather stutter after some hours, so the shaders' clock starts over.</summary>
    private const double ClockPeriod = 1800;

    public readonly Matrix4x4 ViewProjection = view.ViewProjection;
    public readonly Matrix4x4 ShadowProjection = view.ShadowProjection;
    /// <summary>
    /// The remainder is taken in double precision before the cast: 7300 seconds becomes 100.
    /// </summary>
    public readonly Vector4 Eye = new(
        view.Eye,
        (float)(Clock.ExactTime % ClockPeriod) - Motion.FrameLag * Clock.DeltaTime
    );
    public readonly Vector4 ToSun = new(view.Sky.ToSun.Normalized(), view.Sky.Lamps);
    public readonly Vector4 Sunlight = new(view.Sky.Sunlight, view.Sky.SceneryLight);
    public readonly Vector4 SkyLight = new(view.Sky.SkyLight, view.Weather?.Kind == PrecipitationKind.Snow ? 1 : 0);
    public readonly Vector4 GroundLight = new(
        view.Sky.GroundLight,
        view.Weather?.Kind == PrecipitationKind.Rain ? 1 : 0
    );
    /// <summary>
    /// Scales offsets from the centre so that the area's edges fall at -1 and 1.
    /// </summary>
    public readonly Vector4 LitArea = new(
        view.Sky.LitArea.Center,
        2 / view.Sky.LitArea.Width,
        2 / view.Sky.LitArea.Height
    );
    public readonly Vector4 Horizon = view.Sky.Horizon.ToVector() with { W = view.FogDensity };
    public readonly Vector4 Zenith = view.Sky.Zenith.ToVector() with { W = view.Sky.CloudCover };
    /// <summary>
    /// W is a pixel's height at distance 1: zoom 2 and 1000 pixels give 0.001.
    /// </summary>
    public readonly Vector4 Clouds = view.Sky.Clouds.ToVector() with { W = 2 / (view.Zoom * view.Area.Height) };
    public readonly Vector4 Floodlit = WithCount(
        view.PoolCount,
        Vector3.SquareRoot(view.Sky.SkyLight + view.Sky.Sunlight * view.Sky.ToSun.Normalized().Y)
    );
    /// <summary>
    /// Aim leaves old pools here when the camera has its own sky, so only the count in Floodlit
    /// tells how many apply.
    /// </summary>
    public readonly LightPools Pools = view.Pools;

    private static Vector4 WithCount(int count, Vector3 root) => new(count, root.X, root.Y, root.Z);
}
