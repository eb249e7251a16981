/*
 * Adds the props around the field to a Site as coloured, textured and club-coloured shapes. Build
 * runs twice, with the site's space turned by 0 and then 180 degrees about Bowl.Middle, and calls
 * the same helpers each time. The helpers therefore work in coordinates counted from the middle,
 * mostly on the +x side, and a change to one shows on both halves. BenchX and the bench height are
 * shared with the figures that sit there, so seats and sitters have to move together.
 */
using static Velkball.Gameplay.Gridiron;

namespace Velkball.Content;

/// <summary>What stands around the field: pylons, benches, drinks, tents and television cameras.</summary>
internal static class Touchline
{
    public const float BenchX = 16.9f;

    /// <summary>The middle of each bench, along the field from midfield.</summary>
    public static readonly float[] BenchPlaces = [-5.2f, 5.2f];

    /// <summary>
    /// Taken from the figure so that the top of the seat meets the people sitting on it.
    /// </summary>
    private const float BenchHeight = BenchFigure.SeatHeight;
    private const int Orange = 0xFF6A13;
    private const int Steel = 0xC9CED6;
    private const int Charcoal = 0x23262D;

    // The television cameras stand close to the wall in front of bays that carry the host's crest rather than a board,
    // the last bay of a side and the first bay of the far corner, so that from behind the play every board stays in view.
    private const float CameraFromWall = 1.1f;
    /// <summary>
    /// The last term steps back half a bay from where the straight side ends, which is the middle
    /// of its last bay.
    /// </summary>
    private static readonly Vector3 SideCamera = new(
        Bowl.HalfWidth - CameraFromWall,
        0,
        (Bowl.HalfLength - Bowl.CornerRadius) - Bowl.BayWidth / 2
    );
    /// <summary>
    /// Starts at the centre the corner curves about and goes out along a spoke turned by -15
    /// degrees, stopping 1.1 short of the wall.
    /// </summary>
    private static readonly Vector3 CornerCamera =
        new Vector3(-(Bowl.HalfWidth - Bowl.CornerRadius), 0, Bowl.HalfLength - Bowl.CornerRadius)
        + Rotations.Yaw(-15).Rotate(Vector3.UnitZ * (Bowl.CornerRadius - CameraFromWall));

    /// <summary>The two halves are the same, turned about the middle of the field.</summary>
    public static void Build(Site site)
    {
        foreach (var yaw in (float[])[0, 180])
        {
            // Part and At come before the helpers because those only give positions in the space
            // set here.
            site.Part($"touchline {yaw}").At(Bowl.Middle, yaw);
            Pylons(site);
            foreach (var z in BenchPlaces)
                Bench(site, z);
            DrinksTable(site);
            Tent(site, new Vector3(18.9f, 0, -12));
            Trunks(site, new Vector3(18.4f, 0, 9));
            CameraTower(site, SideCamera);
            CameraTower(site, CornerCamera);
        }
    }

    /// <summary>
    /// Draws the four pylons of one end zone and the markers of one sideline; the half turn
    /// supplies the rest.
    /// </summary>
    private static void Pylons(Site site)
    {
        // Half the width is added outside the sideline below, so a pylon's inner face lies on the
        // line and its body is out of the field.
        var size = new Vector3(0.1f, 0.36f, 0.1f);
        foreach (var z in (float[])[Midfield, Midfield + EndZoneDepth])
        foreach (var x in (float[])[-Sideline - size.X / 2, Sideline + size.X / 2])
            site.In(Orange).Box(new(x, size.Y / 2, z), size);

        for (var tens = -4; tens <= 4; tens++)
        {
            // Only -4, -3, 3 and 4 pass, which leaves the stretch around midfield, where the
            // benches are, without markers.
            if (Math.Abs(tens) > 2)
                site.In(Orange).Box(new(Sideline + 1.5f, 0.09f, tens * TenYards), new(0.22f, 0.18f, 0.3f));
        }
    }

    private static void Bench(Site site, float z)
    {
        const float Length = 5,
            Depth = 0.34f,
            Leg = 0.04f,
            LegSpacing = 1.2f;
        // The slab is 0.05 thick and centred 0.025 below BenchHeight, so its top is exactly
        // BenchHeight and the legs end at its underside.
        site.Of(Stuff.Props, uvArea: PropArt.Slats)
            .Box(new(BenchX + 0.05f, BenchHeight - 0.025f, z), new(Depth, 0.05f, Length));
        var frame = site.Of(Stuff.Props, Color.Hex(0x8A909A), PropArt.Steel);
        var legHeight = BenchHeight - 0.05f;
        // With Length 5 the steps are -2.3, -1.1, 0.1 and 1.3; the next, 2.5, is past the limit of
        // 2.3. That makes four pairs of legs.
        for (var along = -Length / 2 + 0.2f; along <= Length / 2 - 0.2f; along += LegSpacing)
            foreach (var x in (float[])[BenchX - 0.08f, BenchX + 0.18f])
                frame.Box(new(x, legHeight / 2, z + along), new(Leg, legHeight, Leg));
        frame.Box(new(BenchX + 0.05f, 0.08f, z), new(Depth - 0.1f, 0.03f, Length - 0.3f));

        // The padding is 0.06 thick, so its faces are 0.03 from the centre. The crests below sit
        // at 0.035, just proud of them, or the two surfaces would flicker through each other.
        // Flipping the panel's width with side turns each crest outwards.
        var back = new Vector3(BenchX + 0.26f, BenchHeight + 0.14f, z);
        site.Of(Stuff.Club).Box(back, new(0.06f, 0.42f, Length));
        site.In(0xEEF1F5).Box(back + Vector3.UnitY * 0.22f, new(0.08f, 0.03f, Length + 0.02f));
        // The host's crest on the padding, towards the field and towards the stands.
        foreach (var along in (float[])[-1.7f, 0, 1.7f])
        foreach (var side in (int[])[-1, 1])
            site.Of(Stuff.Crest)
                .Panel(
                    back + new Vector3(side * 0.035f, 0.02f, along),
                    Vector3.UnitZ * side * 0.3f,
                    Vector3.UnitY * 0.3f
                );
    }

    /// <summary>
    /// Stands at z = 0 in the gap between the benches, which runs from -2.7 to 2.7, while the table
    /// is 2.2 long.
    /// </summary>
    private static void DrinksTable(Site site)
    {
        const float Top = 0.46f,
            Width = 0.5f,
            Length = 2.2f;
        // Half the height of the table, so that panels of height Top centred here reach from the
        // ground to the table top.
        var middle = new Vector3(BenchX + 0.6f, Top / 2, 0);
        site.In(0xEEF1F5).Box(middle with { Y = Top - 0.015f }, new(Width + 0.04f, 0.03f, Length + 0.04f));
        var skirt = site.Of(Stuff.Props, uvArea: PropArt.TableSkirt);
        // The width vectors of opposite panels have opposite signs, because a panel shows the side
        // its width and height vectors decide. The same holds for the two ends below.
        skirt.Panel(middle - Vector3.UnitX * Width / 2, -Vector3.UnitZ * Length, Vector3.UnitY * Top);
        skirt.Panel(middle + Vector3.UnitX * Width / 2, Vector3.UnitZ * Length, Vector3.UnitY * Top);
        var ends = site.In(0xEEF1F5);
        ends.Panel(middle - Vector3.UnitZ * Length / 2, Vector3.UnitX * Width, Vector3.UnitY * Top);
        ends.Panel(middle + Vector3.UnitZ * Length / 2, -Vector3.UnitX * Width, Vector3.UnitY * Top);
        foreach (var z in (float[])[-0.7f, 0, 0.7f])
        {
            site.Of(Stuff.Props, uvArea: PropArt.Cooler)
                .Tube([new(BenchX + 0.6f, Top, z), new(BenchX + 0.6f, Top + 0.3f, z)], 0.14f, sides: 10);
            // A flattened ellipsoid, 0.04 high and slightly wider than the 0.14 cooler, closes the
            // open top as a lid.
            site.In(0xFFFFFF)
                .Ellipsoid(new(BenchX + 0.6f, Top + 0.3f, z), new(0.15f, 0.04f, 0.15f), sides: 8, bands: 2);
        }
    }

    /// <summary>
    /// Sets three trunks one unit apart towards -z. Each is 0.8 long, which leaves 0.2 between
    /// them.
    /// </summary>
    private static void Trunks(Site site, Vector3 place)
    {
        for (var trunk = 0; trunk < 3; trunk++)
        {
            var size = new Vector3(0.5f, site.Random.Range(0.35f, 0.6f), 0.8f);
            site.Of(Stuff.Props, uvArea: PropArt.CaseSide).Box(place + new Vector3(0, size.Y / 2, -trunk), size);
            // The height is zeroed before 0.02 is added to all three axes, giving a strip 0.52 by
            // 0.02 by 0.82. It stands 0.01 proud of the trunk on each side, at three quarters of
            // its height.
            site.In(Steel)
                .Box(place + new Vector3(0, size.Y * 0.75f, -trunk), size with { Y = 0 } + new Vector3(0.02f));
        }
    }

    private static void Tent(Site site, Vector3 place)
    {
        const float Eaves = 1.35f,
            Reach = 0.95f;
        for (var corner = 0; corner < 4; corner++)
        {
            // For the last corner, Spoke(4) is a turn of 360 degrees and meets Spoke(0), so the
            // roof and its hanging edge close without a special case.
            var (here, next) = (Spoke(corner), Spoke(corner + 1));
            site.In(Steel).Tube([here.Flat(), here], 0.025f, sides: 4);
            site.Of(Stuff.Club).Triangle(next, place with { Y = Eaves + 0.55f }, here);
            site.In(0xEEF1F5).Quad(next - Vector3.UnitY * 0.14f, next, here, here - Vector3.UnitY * 0.14f);
        }

        // Gives the top of a corner post, 1.35 up. The roof triangles rise from there to a peak at
        // 1.9.
        Vector3 Spoke(int corner) => place + Rotations.Yaw(90 * corner).Rotate(new Vector3(Reach, Eaves, Reach));
    }

    private static void CameraTower(Site site, Vector3 place)
    {
        var lens = place with { Y = 1.25f };
        // Works because place is counted from the middle of the field and has no height: its
        // negated direction points level at the middle. A place given in any other space would aim
        // the lens wrongly.
        var towardsPlay = -place.Normalized();
        site.Of(Stuff.Props, uvArea: PropArt.Riser).Box(place with { Y = 0.2f }, new(1, 0.4f, 1));
        site.In(Charcoal).Tube([place, lens], 0.06f, sides: 5);
        site.Of(Stuff.Props, Color.Hex(0x4A4F58), PropArt.Steel).Box(lens, new(0.3f, 0.24f, 0.3f));
        site.In(Steel).Tube([lens, lens + towardsPlay * 0.5f], 0.09f, sides: 6);
    }
}
