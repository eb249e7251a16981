/*
 * Describes a stadium whose roof runs around the whole bowl, though the ends have one tier fewer
 * than the rest. Crown works bay by bay: it adds the roof through BuildRoof, fills the gap over
 * the shorter ends, and sets columns, lamps and the screen. BuildSurroundings adds the skyline and
 * the two arches. RoofEdge and RoofHeight tie the roof, the lamps and the arch cables together, so
 * these move as one when either changes.
 */
namespace Velkball.Content;

/// <summary>The modern arena: three steep tiers under a white roof that is open over the field and hung from two arches.</summary>
internal sealed class HalcyonArena : Stadium
{
    private const int Steelwork = 0xF1F4F8;
    private const float RoofEdge = 1;
    private const float RoofHeight = 22;

    private static readonly Tier Lower = new(0.3f, 0.85f, 13, 0.28f, Daylight: 0.7f);
    private static readonly Tier Middle = new(7, 6.9f, 6, 0.4f, Daylight: 0.65f);
    private static readonly Tier[] Tiers = [Lower, Middle, new(9.8f, 11.7f, 9, 0.52f, Daylight: 0.6f)];
    /// <summary>
    /// The ends go without the third tier, which leaves room for the screen centred at height 15.2.
    /// </summary>
    private static readonly Tier[] UnderScreen = [Lower, Middle];

    public override string Name => "HALCYON ARENA";
    public override string Location => "Harbor Point";
    public override string Capacity => "67,800";
    public override Turf Turf { get; } = new(Light: 0x479443, Dark: 0x357C37, Apron: 0x27406B, Wear: 0, Checker: 1);
    public override int Concrete => 0x6C7686;

    public override (Vector3 From, Vector3 At)[] Tour { get; } =
    [
        (new(-16, 7, -30), new(4, 9, 22)),
        (new(-18, 4, -2), new(13, 8, 24)),
        (new(-14, 9, 27), new(15, 7, -10)),
        (new(15, 14, 30), new(-4, 6, -12)),
        (new(18, 5, 2), new(-12, 8, -22)),
        (new(13, 12, -30), new(-5, 8, 18)),
    ];

    public override (Vector3 From, Vector3 At) Postcard => (new(-17, 11, -38), new(3, 9.5f, 14));

    public override Tier[] TiersOf(Bay bay) => bay.Kind == BayKind.End ? UnderScreen : Tiers;

    public override void Crown(BayBuilder builder, Tier top)
    {
        var (site, bay) = (builder.Site, builder.Bay);
        // Measured from the highest tier of the full set and not from top, so the roof keeps one
        // line around the bowl even over the ends, where top is the middle tier.
        var (back, eaves) = (Tiers[^1].BackDepth + 0.4f, Tiers[^1].BackHeight + 3.4f);
        BuildRoof(builder, back, eaves);
        // Over the ends the stand stops short of the roof's back line, and this level band bridges
        // the two.
        if (bay.Kind == BayKind.End)
            builder.Band(
                site.In(Concrete),
                (top.BackDepth, top.BackHeight + BayBuilder.Parapet),
                (back, top.BackHeight + BayBuilder.Parapet)
            );
        // Columns go at the left edge and the middle only. The right edge is where the next bay
        // puts its own left one.
        foreach (var across in (float[])[-1, 0])
            site.In(Steelwork)
                .Tube([bay.Point(across, back, top.BackHeight), bay.Point(across, back, eaves)], 0.1f, sides: 4);

        // The screen bay is tested first, so it has no lamps even if its number is even. The lamps
        // hang 1.5 below the roof's inner edge and 0.4 in front of it.
        if (bay is { Kind: BayKind.End, FromMiddle: 0 })
            Fixtures.BigScreen(site, bay.Point(0, top.BackDepth, 15.2f), width: 16, drop: 2);
        else if (bay.Number % 2 == 0)
            Fixtures.LampBank(site, bay.Point(0, RoofEdge - 0.4f, RoofHeight - 1.5f), columns: 6, rows: 1);
    }

    protected override void BuildSurroundings(Site site)
    {
        Horizon.City(site, count: 50, height: 80, bearing: -10);
        // BuildArch counts from the middle of the field, so the site's space has to be set there
        // first.
        foreach (var side in (int[])[-1, 1])
            BuildArch(site.At(Bowl.Middle), side);
    }

    private static void BuildRoof(BayBuilder builder, float back, float eaves)
    {
        var (site, bay) = (builder.Site, builder.Bay);
        // The highest line of the roof, halfway between its two edges and 0.4 above the inner one.
        // The two slopes and the truss meet here.
        var crest = (Depth: (RoofEdge + back) / 2, Height: RoofHeight + 0.4f);
        // The membrane glows with the daylight behind it, so its underside is lit as its top is.
        builder.Band(site.In(bay.Number % 2 == 0 ? 0xCDD5E0 : 0xBFC8D6), (RoofEdge, RoofHeight), crest);
        builder.Band(site.In(bay.Number % 2 == 0 ? 0xB4BECE : 0xA8B3C4), crest, (back + 1.5f, eaves));
        builder.Band(site.In(Steelwork), (RoofEdge, RoofHeight - 1), (RoofEdge, RoofHeight + 0.3f));
        // Placed 0.05 in front of the white edge band so that the club's colour is not lost in it.
        builder.Band(site.Of(Stuff.Club), (RoofEdge - 0.05f, RoofHeight - 0.7f), (RoofEdge - 0.05f, RoofHeight));

        // Corners of the truss under the left edge of the bay. All three lie below the membrane,
        // so the steel does not poke through the roof.
        var (tip, knee, heel) = (
            bay.Point(-1, RoofEdge, RoofHeight - 0.8f),
            bay.Point(-1, crest.Depth, crest.Height - 0.2f),
            bay.Point(-1, back, eaves - 1.6f)
        );
        // The tubes are, in order, the lower chord, the upper chord over the knee, and a strut
        // from the knee to the middle of the lower chord.
        site.In(0x59647A)
            .Tube([tip, heel], 0.13f, sides: 4)
            .Tube([tip, knee, heel with { Y = eaves }], 0.1f, sides: 4)
            .Tube([knee, (tip + heel) / 2], 0.08f, sides: 3);
    }

    /// <summary>
    /// Traces one arch as a parabola along the field and hangs the roof's inner edge from it with
    /// thin cables.
    /// </summary>
    private static void BuildArch(Site site, int side)
    {
        const int Segments = 20;
        const float Reach = Bowl.HalfLength + 14,
            Rise = 17;
        var path = new Vector3[Segments + 1];
        for (var i = 0; i <= Segments; i++)
        {
            // Runs from -1 to 1, so height is 0 at both ends and 1 in the middle. At i = 0 the
            // arch is at height 21 and 3 inside the wall line; at i = 10 it is at 38 and 8 inside,
            // so it leans over the field as it rises.
            var along = 2f * i / Segments - 1;
            var height = 1 - along * along;
            path[i] = new Vector3(
                side * (Bowl.HalfWidth - 3 - 5 * height),
                RoofHeight - 1 + Rise * height,
                along * Reach
            );
            // Cables are left out near the ends, where the arch runs past the straight sides. Each
            // keeps the z of its arch point and so hangs square to the sideline.
            if (Math.Abs(path[i].Z) < Bowl.HalfLength - Bowl.CornerRadius / 2)
                site.In(Steelwork)
                    .Tube([path[i], new(side * (Bowl.HalfWidth + RoofEdge), RoofHeight, path[i].Z)], 0.07f, sides: 3);
        }
        site.In(Steelwork).Tube(path, 0.75f);
    }
}
