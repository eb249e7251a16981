/*
 * Describes one stadium: its facts, colours, camera views, seating tiers and what stands on its
 * rim. All bays share the same two tiers, so the differences around the bowl come from Crown,
 * which picks a screen, light tower, flag or nothing from a bay's kind and its distance from the
 * middle. BuildSurroundings adds the skyline.
 */
namespace Velkball.Content;

/// <summary>The big city bowl: two unbroken tiers under a ring of flags, with the skyline over the far end.</summary>
internal sealed class GraniteBowl : Stadium
{
    private static readonly Tier[] Tiers = [new(0.3f, 0.85f, 18, 0.27f, Daylight: 0.6f), new(9.3f, 8.3f, 16, 0.44f)];

    public override string Name => "GRANITE BOWL";
    public override string Location => "Downtown";
    public override string Capacity => "82,400";
    public override Turf Turf { get; } = new(Light: 0x528F37, Dark: 0x3E772C, Apron: 0x2F5A2A, Wear: 0.35f, Checker: 0);
    public override int Concrete => 0xC5C8CC;

    public override (Vector3 From, Vector3 At)[] Tour { get; } =
    [
        (new(-17, 9, -30), new(4, 6, 20)),
        (new(-18, 5, -2), new(14, 6, 22)),
        (new(-14, 8, 27), new(16, 5, -8)),
        (new(15, 13, 31), new(-4, 4, -10)),
        (new(18, 5, 3), new(-14, 6, -20)),
        (new(13, 11, -31), new(-6, 6, 16)),
    ];

    public override (Vector3 From, Vector3 At) Postcard => (new(-17, 15, -37), new(3, 9, 12));

    public override Tier[] TiersOf(Bay bay) => Tiers;

    public override void Crown(BayBuilder builder, Tier top)
    {
        var (site, bay) = (builder.Site, builder.Bay);
        // The point on top of the back wall from which everything below is placed.
        var rim = bay.Point(0, top.BackDepth + 0.2f, top.BackHeight + BayBuilder.Parapet);
        builder.Band(site.Of(Stuff.Club), (top.BackDepth - 0.05f, rim.Y - 0.6f), (top.BackDepth - 0.05f, rim.Y - 0.1f));
        // The order of the tests matters: the last one only rules out the two bays beside the
        // screen, so the middle end bay must be caught first or it would get a flag. The screen is
        // 8.5 high, so its lower edge is 0.95 above the rim and its legs end 1.05 below it.
        if (bay is { Kind: BayKind.End, FromMiddle: 0 })
            Fixtures.BigScreen(site, rim + Vector3.UnitY * 5.2f, width: 17, drop: 2);
        else if (bay is { Kind: BayKind.Side, FromMiddle: -4 or 0 or 4 } or { Kind: BayKind.Corner, FromMiddle: 0 })
            LightTower(site, rim);
        else if (bay is not { Kind: BayKind.End, FromMiddle: -1 or 1 })
            Fixtures.Flag(site, rim, inClubColor: bay.Number % 2 == 0);
    }

    protected override void BuildSurroundings(Site site)
    {
        Horizon.City(site, count: 90, height: 105, bearing: 15);
    }

    /// <summary>
    /// Two posts 3.6 apart lean slightly back, which keeps their tops behind the lamp panel.
    /// </summary>
    private static void LightTower(Site site, Vector3 foot)
    {
        const float Height = 6;
        foreach (var x in (float[])[-1.8f, 1.8f])
            site.In(0xD8DCE2)
                .Tube([foot + new Vector3(x, 0, 0.1f), foot + new Vector3(x, Height, 0.4f)], 0.17f, sides: 5);
        Fixtures.LampBank(site, foot + Vector3.UnitY * Height, columns: 10, rows: 4);
    }
}
