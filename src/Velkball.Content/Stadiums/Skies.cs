/*
 * Holds the four ready-made skies, two by day and two by night, each built once when the class is
 * first used. The day skies leave SceneryLight, LitArea and Lamps at their defaults, and only the
 * night ones set them.
 */
namespace Velkball.Content;

/// <summary>The light comes from behind the match camera's left shoulder, so that the offence's numbers are lit.</summary>
public static class Skies
{
    public static Sky DayClear { get; } =
        new()
        {
            Zenith = Color.Hex(0x2468CF),
            Horizon = Color.Hex(0xC2DDF4),
            CloudCover = 0.38f,
            ToSun = new(-0.62f, 0.7f, -0.3f),
            Sunlight = new(1.08f, 1f, 0.84f),
            SkyLight = new(0.3f, 0.35f, 0.45f),
            GroundLight = new(0.2f, 0.24f, 0.16f),
        };

    /// <summary>
    /// Sunlight falls to about 0.16 while SkyLight roughly doubles, so most of the light comes
    /// evenly from above and shadows have little contrast.
    /// </summary>
    public static Sky DayOvercast { get; } =
        new()
        {
            Zenith = Color.Hex(0x7F8B9B),
            Horizon = Color.Hex(0xB4BCC6),
            Clouds = Color.Hex(0xBAC1CB),
            CloudCover = 0.92f,
            ToSun = new(-0.35f, 0.9f, -0.3f),
            Sunlight = new(0.16f, 0.16f, 0.17f),
            SkyLight = new(0.58f, 0.6f, 0.7f),
            GroundLight = new(0.24f, 0.27f, 0.25f),
            FogDensity = 0.008f,
        };

    /// <summary>
    /// LitArea is centred on the field: x runs from -23 to 23, and the length reaches 52 to either
    /// side of midfield.
    /// </summary>
    public static Sky NightClear { get; } =
        new()
        {
            Zenith = Color.Hex(0x02040F),
            Horizon = Color.Hex(0x1B2850),
            Clouds = Color.Hex(0x1C2540),
            CloudCover = 0.22f,
            ToSun = new(-0.42f, 0.8f, -0.42f),
            Sunlight = new(0.5f, 0.56f, 0.68f),
            SkyLight = new(0.36f, 0.42f, 0.6f),
            GroundLight = new(0.12f, 0.17f, 0.14f),
            SceneryLight = 0.36f,
            LitArea = new(-23, Gridiron.Midfield - 52, 46, 104),
            Lamps = 1,
        };

    /// <summary>
    /// Copies NightClear, so it has to stay below it: static initialisers run in the order they are
    /// written. ToSun, SkyLight, GroundLight, SceneryLight, LitArea and Lamps carry over, and
    /// changing them there changes them here.
    /// </summary>
    public static Sky NightOvercast { get; } =
        NightClear with
        {
            Zenith = Color.Hex(0x10141F),
            Horizon = Color.Hex(0x303848),
            Clouds = Color.Hex(0x2C3240),
            CloudCover = 1,
            Sunlight = new(0.44f, 0.46f, 0.52f),
            FogDensity = 0.008f,
        };
}
