/*
 * Builds one bay of the stands, working in the bay's own space. Build starts with the wall by the
 * field, goes up through the stadium's tiers from the lowest, and ends with the rim and the
 * stadium's crown. Many surfaces go through Band, which turns (depth, height) pairs into corners
 * by way of Bay.Point, so the same code serves straight bays and corners that widen towards the
 * back. Offsets of a few hundredths keep one surface in front of another.
 */
namespace Velkball.Content;

/// <summary>Puts up the parts of one bay. Places are given in cross-section, as (depth, height).</summary>
internal readonly partial struct BayBuilder(Site site, Bay bay, Stadium stadium)
{
    /// <summary>
    /// BuildRim and CloseOpenEnds share this height above the last row, so the side walls end level
    /// with the rim.
    /// </summary>
    public const float Parapet = 1.3f;

    private const float WallTop = 1.25f;
    private const float FasciaDrop = 0.75f;
    private const float RailHeight = 0.3f;

    public Site Site => site;
    public Bay Bay => bay;

    public void Build()
    {
        site.Part($"stand {bay.Quarter}").At(bay.Placement);
        var tiers = stadium.TiersOf(bay);
        // The length is checked first, since a bay without tiers still gets its field wall, and
        // nothing else.
        BuildFieldWall(hasTunnel: tiers.Length > 0 && tiers[0].GatewayIn(bay) == Gateway.Tunnel);
        for (var level = 0; level < tiers.Length; level++)
        {
            if (level > 0)
                site.Part($"upper stand {bay.Quarter}");
            BuildDeck(tiers[level]);
            if (level > 0)
                BuildBalcony(tiers[level - 1], tiers[level], level);
            CloseOpenEnds(tiers[level]);
        }

        if (tiers is [.., var top])
        {
            BuildRim(top);
            site.Part($"upper stand {bay.Quarter}");
            stadium.Crown(this, top);
        }
    }

    /// <summary>A strip across the whole bay, facing the field if it runs upwards and the sky if it runs backwards.</summary>
    public void Band(
        MeshBuilder pen,
        (float Depth, float Height) from,
        (float Depth, float Height) to,
        float left = -1,
        float right = 1
    ) =>
        pen.Quad(
            bay.Point(left, from.Depth, from.Height),
            bay.Point(left, to.Depth, to.Height),
            bay.Point(right, to.Depth, to.Height),
            bay.Point(right, from.Depth, from.Height)
        );

    private void BuildFieldWall(bool hasTunnel)
    {
        // The wall stops on both sides of a tunnel, or it would stand across the passage.
        var gap = hasTunnel ? Gateway.Tunnel.HalfWidth / (Bowl.BayWidth / 2) : 0;
        // The gap is a fraction of the bay's half width: 1.5 / 2.6 is about 0.58 for a tunnel, so
        // the wall covers -1 to -0.58 and 0.58 to 1. Without a tunnel it is 0 and the halves meet
        // in the middle.
        foreach (var (left, right) in (ReadOnlySpan<(float, float)>)[(-1, -gap), (gap, 1)])
        {
            Band(WallPen(), (0, 0), (0, WallTop), left, right);
            Band(site.In(0xEEF1F5), (-0.06f, WallTop - 0.07f), (-0.06f, WallTop), left, right);
            Band(site.In(0xEEF1F5), (-0.06f, WallTop), (0.2f, WallTop), left, right);
        }

        // The tunnel hangs its own board. On sides and corners, boards and crests alternate; the
        // remainder is -1 for odd places left of the middle, so the test compares with 0.
        if (hasTunnel)
            BuildTunnel();
        else if (bay.Kind == BayKind.End)
            HangBoard(bay.Number * 3 + 1);
        else if (bay.FromMiddle % 2 == 0)
            HangBoard(bay.Number / 2);
        else
            site.Of(Stuff.Crest).Panel(bay.Point(0, -0.03f, 0.6f), Vector3.UnitX, Vector3.UnitY);
    }

    private MeshBuilder WallPen() =>
        stadium.IsBrick ? site.Of(Stuff.Brick, uvArea: new Rect(0, 0, Bowl.BayWidth, WallTop)) : site.Of(Stuff.Club);

    private void HangBoard(int board) =>
        Band(site.Of(Stuff.Boards, uvArea: BoardArt.AreaOf(board)), (-0.03f, 0.28f), (-0.03f, 0.98f), -0.94f, 0.94f);

    private void BuildDeck(Tier tier)
    {
        BuildFloorUnderSeats(tier);
        for (var row = 0; row < tier.Rows; row++)
        {
            var (front, back) = (tier.DepthOf(row), tier.DepthOf(row + 1));
            var (low, high) = (tier.HeightOf(row), tier.HeightOf(row + 1));
            // Where the seats end, as a fraction of the half width. On a straight bay 1 - 0.2 /
            // 2.6 is about 0.92, which leaves a strip 0.2 wide at both edges; with the neighbour's
            // strip it makes an aisle of 0.4.
            var seats = 1 - Tier.HalfAisle / bay.HalfWidthAt(front);
            var step = site.In(Color.Hex(stadium.Concrete).Shaded(tier.LightAt(row) * (row % 2 == 0 ? 0.9f : 0.76f)));
            Band(step, (front, low), (back, high), -1, -seats);
            Band(step, (front, low), (back, high), seats, 1);
        }

        if (tier.GatewayIn(bay) is { } gateway && gateway != Gateway.Tunnel)
        {
            // In a tier of 12 rows the gateway starts at row 4, so the sill lies at row 5. The
            // block reaches from 0.1 below the sill to 1.2 above it, and back over three treads of
            // 0.6.
            var sill = bay.Point(0, tier.DepthOf(gateway.FirstRow + 1), tier.HeightOf(gateway.FirstRow + 1));
            site.In(stadium.Concrete)
                .Box(sill + new Vector3(0, 0.55f, 0.9f), new(gateway.HalfWidth * 2 + 0.2f, 1.3f, 1.8f));
            // The opening fills the front of its block, leaving a lip of concrete round it.
            const float Opening = 1.15f;
            site.Of(Stuff.Passage, uvArea: PropArt.Gangway)
                .Panel(
                    sill + new Vector3(0, Opening / 2, -0.02f),
                    Vector3.UnitX * gateway.HalfWidth * 2,
                    Vector3.UnitY * Opening
                );
        }
    }

    /// <summary>The slope under the crowd. Over a tunnel it leaves the passage clear, and the tunnel's roof covers the gap.</summary>
    private void BuildFloorUnderSeats(Tier tier)
    {
        var under = Color.White.Shaded(0.42f);
        var (front, back) = ((tier.Depth, tier.Height - 0.03f), (tier.BackDepth, tier.BackHeight - 0.03f));
        if (tier.GatewayIn(bay) != Gateway.Tunnel)
        {
            Band(site.Of(Stuff.Club, under), front, back);
            return;
        }

        var rows = Gateway.Tunnel.Rows;
        var overTunnel = (tier.DepthOf(rows), tier.HeightOf(rows) - 0.03f);
        var gap = Gateway.Tunnel.HalfWidth / (Bowl.BayWidth / 2);
        // Two strips beside the passage as far as row 5, then the full width behind it. The gap
        // assumes a straight bay, which holds because GatewayIn gives the tunnel only to the
        // middle bay of an end.
        Band(site.Of(Stuff.Club, under), front, overTunnel, -1, -gap);
        Band(site.Of(Stuff.Club, under), front, overTunnel, gap, 1);
        Band(site.Of(Stuff.Club, under), overTunnel, back);
    }

    /// <summary>The boxes behind a tier, and the front of the tier that hangs over them.</summary>
    private void BuildBalcony(Tier below, Tier tier, int level)
    {
        var (ceiling, front) = (tier.Height - FasciaDrop, tier.Depth - 0.1f);
        Band(
            site.In(Color.Hex(stadium.Concrete).Shaded(0.55f)),
            (below.BackDepth, below.BackHeight - 0.1f),
            (below.BackDepth, ceiling)
        );
        const int Panes = 4;
        for (var pane = 0; pane < Panes; pane++)
        {
            // Four panes with 0.06 between them: the first spans -0.97 to -0.53 and the next
            // starts at -0.47.
            var (left, right) = (2f * pane / Panes - 0.97f, 2f * (pane + 1) / Panes - 1.03f);
            var (sill, lintel) = (below.BackHeight + 0.6f, ceiling - 0.1f);
            Band(
                site.In(Color.Hex(0x2C4A66).Shaded(site.Random.Range(0.7f, 1.1f))),
                (below.BackDepth - 0.04f, sill),
                (below.BackDepth - 0.04f, lintel),
                left,
                right
            );
            Band(
                site.Of(Stuff.LitGlass, Color.Hex(0xFFC470).Shaded(site.Random.Range(0.3f, 0.75f))),
                (below.BackDepth - 0.1f, sill),
                (below.BackDepth - 0.1f, lintel),
                left,
                right
            );
        }

        // Drawn from the back towards the field, which turns its face downwards, as the underside
        // of the overhang.
        Band(site.In(stadium.Concrete), (below.BackDepth, ceiling), (front, ceiling));
        Band(site.In(stadium.Concrete), (front, ceiling), (front, tier.Height + RailHeight));
        // Boards take every other bay, shifted by one from level to level: odd bays on level 1,
        // even bays on level 2.
        var ribbon =
            bay.Number % 2 == level % 2
                ? site.Of(Stuff.Boards, uvArea: BoardArt.AreaOf(bay.Number / 2 + level * 3))
                : site.Of(Stuff.Club);
        Band(ribbon, (front - 0.05f, ceiling + 0.14f), (front - 0.05f, tier.Height + RailHeight - 0.14f));
    }

    private void CloseOpenEnds(Tier tier)
    {
        foreach (var side in (int[])[-1, 1])
        {
            // Tiers are records and compare by value, so a neighbour with an equal tier continues
            // this one and needs no wall between.
            if (stadium.TiersOf(Bowl.Beside(bay, side)).Contains(tier))
                continue;

            var (front, back) = (
                bay.Point(side, tier.Depth, tier.Height + RailHeight),
                bay.Point(side, tier.BackDepth, tier.BackHeight + Parapet)
            );
            var wall = site.In(stadium.Concrete);
            // The corners run in opposite order on the two sides, so that both walls face away
            // from the bay.
            if (side > 0)
                wall.Quad(front.Flat(), front, back, back.Flat());
            else
                wall.Quad(back.Flat(), back, front, front.Flat());
        }
    }

    private void BuildRim(Tier top)
    {
        var (back, rim) = (top.BackDepth, top.BackHeight + Parapet);
        Band(site.In(Color.Hex(stadium.Concrete).Shaded(top.Daylight)), (back, top.BackHeight - 0.1f), (back, rim));
        Band(site.In(stadium.Concrete), (back, rim), (back + 0.4f, rim));
    }
}
