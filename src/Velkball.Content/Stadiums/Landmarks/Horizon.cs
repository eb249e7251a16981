/*
 * Builds the distant scenery around a stadium: ground, hill ranges, tower blocks and single trees.
 * The methods add shapes to whichever part the Site is filling, and each public one sets the
 * placement before it draws. Tower sets none and builds where City last placed the Site. Random
 * choices come from the stream in site.Random, so adding, dropping or reordering a draw changes
 * what the later ones get.
 */
namespace Velkball.Content;

/// <summary>What lies beyond a stadium, out to where the sky begins.</summary>
internal static class Horizon
{
    /// <summary>
    /// The land's outer edge and also the scale of the haze, so changing it repaints hills and
    /// towers too.
    /// </summary>
    private const float Radius = 420;
    private const float Storey = 1.9f;

    /// <summary>The stands hide every tower up to here, so the storeys below are not built.</summary>
    private const float Rooftops = 12;

    private static readonly Color Haze = Color.Hex(0xA9C3DC);

    /// <summary>The land from the stadium's wall outwards. It leaves the field out, which would otherwise be drawn twice.</summary>
    public static void Land(Site site, int color)
    {
        foreach (var bay in Bowl.Bays)
        {
            site.At(bay.Placement)
                .Of(Stuff.Distant, Color.Hex(color))
                .Quad(
                    bay.Point(-1, 0.2f, 0.02f),
                    bay.Point(-1, Radius, 0),
                    bay.Point(1, Radius, 0),
                    bay.Point(1, 0.2f, 0.02f)
                );
        }
    }

    /// <summary>A range all the way round, paler the further away it is.</summary>
    public static void Hills(Site site, float distance, float height, int color)
    {
        // One phase for the whole range turns its peaks to a different bearing with each call.
        var phase = site.Random.Range(0, MathF.Tau);
        site.At(Bowl.Middle)
            .Of(Stuff.Distant, Hazed(color, distance))
            .Surface(
                120,
                3,
                (u, v) =>
                {
                    // The waves run 4, 11 and 27 whole times round the circle, so the ridge ends
                    // at the height where it began and the closed surface shows no step. Their
                    // strengths add up to 0.45 around 0.55, which keeps the ridge between 0.1 and
                    // 1 times the height.
                    var angle = u * MathF.Tau;
                    var ridge =
                        0.55f
                        + 0.25f * MathF.Sin(angle * 4 + phase)
                        + 0.13f * MathF.Sin(angle * 11 + phase * 2)
                        + 0.07f * MathF.Sin(angle * 27);
                    // The slope leans away as it rises: its foot is at the given distance and its
                    // crest lies twice the height further out.
                    return Rotations
                        .Yaw(u * 360)
                        .Rotate(
                            new Vector3(0, MathF.Sin(v * MathF.PI / 2) * ridge * height, distance + v * height * 2)
                        );
                },
                closed: true
            );
    }

    /// <summary>Tower blocks all round, rising to <paramref name="height"/> towards the bearing of the city's centre.</summary>
    public static void City(Site site, int count, float height, float bearing)
    {
        int[] stones = [0x8FA3B8, 0xB9BFC6, 0x6F8FB0, 0xC7B9A5, 0x5F7389];
        var random = site.Random;
        for (var tower = 0; tower < count; tower++)
        {
            // Even towers crowd around the bearing, while odd ones fall anywhere on the circle, so
            // the skyline has a centre but no empty side.
            var (offset, distance) = (
                tower % 2 == 0 ? random.Normal(0, 28) : random.Range(-180f, 180f),
                random.Range(135f, 230f)
            );
            var width = random.Range(9f, 17f);
            // Towers shrink away from the centre: 35 degrees off it the factor is 0.75, and at 70
            // degrees it is 0.5.
            var tall = height * random.Range(0.45f, 1) * Maths.Lerp(1, 0.5f, Math.Abs(offset) / 70);
            var stone = Hazed(random.Pick(stones), distance);
            site.At(
                Bowl.Middle + Rotations.Yaw(bearing + offset).Rotate(Vector3.UnitZ * distance),
                random.Range(0f, 20f)
            );
            Tower(site, new Vector3(width, tall, width), stone);
            // Drawn at the same placement, the slimmer block shows only where it rises out of the
            // first, as a set-back top.
            if (random.Chance(0.45f))
                Tower(site, new Vector3(width * 0.6f, tall * 1.16f, width * 0.6f), stone);
            if (random.Chance(0.2f))
                site.Of(Stuff.Distant, stone).Tube([new(0, tall, 0), new(0, tall * 1.35f, 0)], 0.35f, sides: 3);
        }
    }

    public static void Tree(Site site, Vector3 foot, float height)
    {
        int[] leaves = [0x3F7030, 0x4F8234, 0x35602E, 0xC9892B, 0xB5512A, 0x7D9634];
        var (random, color) = (site.Random, Color.Hex(site.Random.Pick(leaves)));
        site.At(foot, random.Range(0f, 360f))
            .Of(Stuff.Distant, Color.Hex(0x4A3626))
            .Tube([default, new(0, height / 2, 0)], height / 30, sides: 4);
        // Bough 0 is the crown, reaching from 0.4 to 1 times the height and so hiding the trunk's
        // end at 0.5. The other two hang lower, 0.16 to either side, in a darker shade.
        for (var bough = 0; bough < 3; bough++)
        {
            var center =
                bough == 0
                    ? new Vector3(0, 0.7f, 0)
                    : new Vector3(bough * 0.32f - 0.48f, random.Range(0.42f, 0.55f), random.Range(-0.1f, 0.1f));
            site.Of(Stuff.Distant, color.Shaded(bough == 0 ? 1 : 0.84f))
                .Ellipsoid(
                    center * height,
                    new Vector3(0.27f, bough == 0 ? 0.3f : 0.22f, 0.27f) * height,
                    sides: 6,
                    bands: 4
                );
        }
    }

    /// <summary>
    /// Halfway out, at 210, a colour is 42.5% haze. At the full radius it is 85%, so some of its
    /// own colour remains.
    /// </summary>
    private static Color Hazed(int color, float distance) =>
        Color.Lerp(Color.Hex(color), Haze, distance / Radius * 0.85f);

    private static void Tower(Site site, Vector3 size, Color stone)
    {
        // Measuring the picture in storeys keeps windows one size on every tower: a wall 15.2 wide
        // shows 8 of them.
        var tile = Storey * SurfaceArt.WindowsPerTile;
        var windows = new Rect(
            site.Random.Range(0, SurfaceArt.WindowsPerTile) / (float)SurfaceArt.WindowsPerTile,
            0,
            size.X / tile,
            (size.Y - Rooftops) / tile
        );
        // Taken before the height is cut. A tower 60 tall gets its centre at 36 and a height of
        // 48, and so stands from 12 to 60.
        var center = Vector3.UnitY * (size.Y + Rooftops) / 2;
        size.Y -= Rooftops;
        site.Of(Stuff.Facade, stone, windows).Box(center, size);
        // The lights share the facade's picture area, so the two line up. Their box stands 0.2
        // outside each wall to keep the surfaces from fighting, and 0.4 lower so that it stays
        // under the roof.
        site.Of(Stuff.LitWindows, uvArea: windows)
            .Box(center - Vector3.UnitY * 0.4f, size + new Vector3(0.4f, 0, 0.4f));
    }
}
