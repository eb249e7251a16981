namespace Velkball.Engine;

/// <summary>A sky and the light that it gives. Sky colours are as seen; lights are linear, and may exceed 1.</summary>
public sealed record Sky
{
    /// <summary>Even light from the front left, for scenes that choose no sky and for models shown in a screen.</summary>
    public static Sky Studio { get; } = new();

    public Color Zenith { get; init; } = Color.Hex(0x2F6FD0);
    public Color Horizon { get; init; } = Color.Hex(0xBBD8F2);
    public Color Clouds { get; init; } = Color.Hex(0xFFFFFF);

    /// <summary>The share of the sky under cloud, 0 to 1.</summary>
    public float CloudCover { get; init; }

    /// <summary>The direction towards the sun, or the floodlights.</summary>
    public Vector3 ToSun { get; init; } = new(-0.45f, 0.75f, -0.5f);
    public Vector3 Sunlight { get; init; } = new(0.85f, 0.82f, 0.76f);

    /// <summary>What a surface facing up receives besides the sun.</summary>
    public Vector3 SkyLight { get; init; } = new(0.42f, 0.45f, 0.52f);

    /// <summary>What a surface facing down receives.</summary>
    public Vector3 GroundLight { get; init; } = new(0.22f, 0.22f, 0.22f);

    /// <summary>How much of that light reaches scenery: floodlights leave the stands dimmer than the ground.</summary>
    public float SceneryLight { get; init; } = 1;

    /// <summary>The oval of ground, in x and z, on which the lamps are aimed. Their light falls away towards its edge.</summary>
    public Rect LitArea { get; init; } = new(-1000, -1000, 2000, 2000);

    /// <summary>0 by day; at 1 glowing materials shine and the stars are out.</summary>
    public float Lamps { get; init; }

    /// <summary>The share of light lost to the horizon's colour over one unit of distance, while fog is on.</summary>
    public float FogDensity { get; init; } = 0.006f;
}
