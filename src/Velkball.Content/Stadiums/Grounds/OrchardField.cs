/*
 * Describes a stadium whose four sides differ: one roofed grandstand, a terrace opposite, low
 * bleachers at the ends and no seats in the corners. TiersOf makes that choice, and Crown then
 * dresses each stand with a roof, screen, clock tower, mast or flag. BuildSurroundings walks over
 * the bays again for what stands on the land behind them, the corner masts and the trees. LitBay
 * links the lamps on the terrace's mast with those under the grandstand's eaves.
 */
namespace Velkball.Content;

/// <summary>The old country ground: brick, bleachers, one roofed grandstand, and trees in its open corners.</summary>
internal sealed class OrchardField : Stadium
{
    private const int Ironwork = 0x2F5D46;
    private const int Slate = 0x8E3B2C;
    private const int GrandstandQuarter = 1;

    // The corner masts light the ends; the middle bay of each side carries the lamps that light the middle of the
    // field, on a short mast over the terrace and under the grandstand's eaves.
    private const int LitBay = 0;

    private static readonly Tier[] Grandstand = [new(0.3f, 0.85f, 20, 0.31f, Daylight: 0.55f)];
    private static readonly Tier[] Terrace = [new(0.3f, 0.85f, 15, 0.27f)];
    private static readonly Tier[] Bleachers = [new(0.3f, 0.85f, 8, 0.27f)];

    public override string Name => "ORCHARD FIELD";
    public override string Location => "Cider Valley";
    public override string Capacity => "31,250";
    public override Turf Turf { get; } = new(Light: 0x5E9138, Dark: 0x4A7A2D, Apron: 0xA05A3C, Wear: 1, Checker: 0);
    public override int Concrete => 0xCDBFA6;
    public override bool IsBrick => true;

    public override (Vector3 From, Vector3 At)[] Tour { get; } =
    [
        (new(-17, 6, -29), new(8, 4, 18)),
        (new(-19, 4, -1), new(18, 4, 14)),
        (new(-15, 7, 28), new(16, 3, -8)),
        (new(14, 10, 33), new(-5, 2, -10)),
        (new(17, 4, 2), new(-12, 4, 26)),
        (new(12, 9, -33), new(-4, 3, 16)),
    ];

    public override (Vector3 From, Vector3 At) Postcard => (new(-19, 11, -33), new(6, 2, 6));

    public override Tier[] TiersOf(Bay bay) =>
        bay.Kind switch
        {
            BayKind.Corner => [],
            BayKind.End => Bleachers,
            _ => bay.Quarter == GrandstandQuarter ? Grandstand : Terrace,
        };

    public override void Crown(BayBuilder builder, Tier top)
    {
        var (site, bay) = (builder.Site, builder.Bay);
        var rim = bay.Point(0, top.BackDepth + 0.2f, top.BackHeight + BayBuilder.Parapet);
        // Comes first because the grandstand also has a middle side bay, which would otherwise
        // match the LitBay test and get a mast through its roof.
        if (top == Grandstand[0])
            BuildRoof(builder, top);
        else if (bay is { Quarter: 0, FromMiddle: -1 })
            Fixtures.BigScreen(site, rim + new Vector3(0, 4, 0.6f), width: 11, drop: rim.Y + 1.3f);
        else if (bay is { Quarter: 0, FromMiddle: 2 })
            BuildClockTower(site, rim.Flat() + Vector3.UnitZ * 2.4f);
        else if (bay is { Kind: BayKind.Side, FromMiddle: LitBay })
            BuildRimMast(site, rim);
        else if (bay is not { Quarter: 0, FromMiddle: -2 or 0 })
            Fixtures.Flag(site, rim, inClubColor: bay.Number % 2 == 0);
    }

    protected override void BuildSurroundings(Site site)
    {
        Horizon.Land(site, 0x557F36);
        Horizon.Hills(site, distance: 120, height: 20, color: 0x4C7A36);
        Horizon.Hills(site, distance: 260, height: 62, color: 0x4A6B5C);
        foreach (var bay in Bowl.Bays)
        {
            // Whole-number division puts six neighbouring bays into one part: 0 to 5 are "trees
            // 0", 6 to 11 are "trees 1".
            site.Part($"trees {bay.Number / 6}");
            if (bay is { IsCorner: true, FromMiddle: 0 })
                BuildMast(site.At(bay.Placement), bay.Point(0, 5, 0));

            // The list pattern matches exactly one tier. Trees then start 6 behind the stand; the
            // empty corners fall back to 9, and so would a stand given two tiers.
            var behind = TiersOf(bay) is [var tier] ? tier.BackDepth + 6 : 9;
            for (var tree = 0; tree < (bay.IsCorner ? 5 : 1); tree++)
            {
                var foot = bay.Point(site.Random.Range(-1f, 1f), behind + site.Random.Range(0f, 22f), 0);
                // The foot is carried through the bay's placement here, whereas the mast above is
                // given a point in the bay's space and the site is set to that space.
                Horizon.Tree(site, Vector3.Transform(foot, bay.Placement), site.Random.Range(7f, 13f));
            }
        }
    }

    /// <summary>
    /// Builds a pitched roof for one bay of the grandstand, as front slope, back slope, ceiling,
    /// front board, posts and closed ends.
    /// </summary>
    private static void BuildRoof(BayBuilder builder, Tier tier)
    {
        var (site, bay) = (builder.Site, builder.Bay);
        var (front, back, eaves) = (3.4f, tier.BackDepth + 0.8f, tier.BackHeight + 2.6f);
        var ridge = (Depth: (front + back) / 2, Height: eaves + 2.6f);
        builder.Band(site.In(Color.Hex(Slate).Shaded(bay.Number % 2 == 0 ? 1 : 0.92f)), (front, eaves), ridge);
        builder.Band(site.In(Slate), ridge, (back, eaves));
        // Runs from back to front, against the order of the slopes, so that it shows from below as
        // the ceiling.
        builder.Band(site.In(0x6B6558), (back, eaves - 0.05f), (front, eaves - 0.05f));
        builder.Band(site.In(0xF2EBDA), (front, eaves - 0.6f), (front, eaves));
        foreach (var side in (int[])[-1, 1])
        {
            // The post stands 0.6 behind the front edge. Its brace starts 1.7 below the head and
            // leans 1.3 towards the middle of the bay, which is why side is in its sign.
            var head = bay.Point(side, front + 0.6f, eaves);
            site.In(Ironwork)
                .Tube([head with { Y = 2 }, head], 0.09f, sides: 5)
                .Tube([head - Vector3.UnitY * 1.7f, head - Vector3.UnitX * side * 1.3f], 0.05f, sides: 3);
            site.In(Ironwork)
                .Tube(
                    [bay.Point(side, tier.BackDepth, tier.BackHeight), bay.Point(side, tier.BackDepth, eaves)],
                    0.09f,
                    sides: 4
                );
            site.In(0xF2EBDA)
                .Triangle(
                    bay.Point(side, front, eaves),
                    bay.Point(side, ridge.Depth, ridge.Height - 0.05f),
                    bay.Point(side, back, eaves)
                );
        }

        if (bay.FromMiddle == LitBay)
            Fixtures.LampBank(site, bay.Point(0, front + 0.4f, eaves - 0.75f), columns: 8, rows: 2);
        // Lets through bays such as -4, 0 and 4, which get a small gable with the crest and a
        // flag.
        if (bay.FromMiddle % 4 != 0)
            return;

        var (left, peak, right) = (
            bay.Point(-1, front - 0.05f, eaves),
            bay.Point(0, front - 0.05f, eaves + 2.5f),
            bay.Point(1, front - 0.05f, eaves)
        );
        // The gable's own ridge runs level back to the main ridge, 2.5 above the eaves against
        // 2.6, so its far end sinks just under the roof and leaves no gap.
        var joint = bay.Point(0, ridge.Depth, peak.Y);
        site.In(0xF2EBDA).Triangle(left, peak, right);
        site.In(Slate).Triangle(left, joint, peak).Triangle(peak, joint, right);
        site.Of(Stuff.Crest)
            .Panel(bay.Point(0, front - 0.15f, eaves + 0.7f), Vector3.UnitX * 1.9f, Vector3.UnitY * 1.9f);
        Fixtures.Flag(site, peak, inClubColor: true);
    }

    /// <summary>
    /// Stacks a brick shaft, a ledge and a pointed roof, then puts a clock on the -z face. The
    /// caller sets the foot 2.4 behind the rim, so the 3.6 wide shaft clears it by 0.6.
    /// </summary>
    private static void BuildClockTower(Site site, Vector3 foot)
    {
        const float Width = 3.6f,
            Height = 12;
        site.Of(Stuff.Brick, uvArea: new Rect(0, 0, Width, Height))
            .Box(foot + Vector3.UnitY * Height / 2, new(Width, Height, Width));
        site.In(0xF2EBDA).Box(foot with { Y = Height }, new(Width + 0.5f, 0.4f, Width + 0.5f));
        // The axes run along the diagonals, so the ring's four corners sit over the corners of the
        // shaft. A reach of 0 in the second ring closes the roof to a point.
        LoftRing Ring(float y, float reach) => new(foot with { Y = y }, new(reach, 0, -reach), new(reach, 0, reach));
        site.In(Ironwork).Loft([Ring(Height, Width / 2), Ring(Height + 4, 0)], sides: 4);

        var dial = foot + new Vector3(0, Height - 2, -Width / 2);
        site.In(0xFFF8E2).Ellipsoid(dial, new(1.25f, 1.25f, 0.1f), sides: 12, bands: 10);
        // Moved only after the face is drawn. The face bulges 0.1, so the hands at 0.14 lie in
        // front of it.
        dial.Z -= 0.14f;
        site.In(0x1B1E26)
            .Tube([dial + new Vector3(-0.5f, 0.4f, 0), dial, dial + new Vector3(0.35f, 0.95f, 0)], 0.07f, sides: 4);
    }

    /// <summary>
    /// The short mast on the terrace, standing on the rim itself.
    /// </summary>
    private static void BuildRimMast(Site site, Vector3 foot)
    {
        const float Height = 7;
        Fixtures.LatticeMast(site, foot, Height, spread: 0.9f, Ironwork);
        Fixtures.LampBank(site, foot + new Vector3(0, Height + 0.6f, -0.5f), columns: 6, rows: 4);
    }

    /// <summary>
    /// The tall corner mast, standing on the ground, as a corner has no stand to carry it.
    /// </summary>
    private static void BuildMast(Site site, Vector3 foot)
    {
        const float Height = 19.2f;
        Fixtures.LatticeMast(site, foot, Height, spread: 1.6f, Ironwork);
        Fixtures.LampBank(site, foot + new Vector3(0, Height + 1, -0.7f), columns: 6, rows: 6);
    }
}
