namespace Velkball.Content;

/// <summary>The seated crowd: a card for every spectator. Bays of one shape are instances of one mesh.</summary>
internal sealed class CrowdCards
{
    private const float SeatWidth = 0.43f;

    private const float Attendance = 0.97f;

    /// <summary>Bays are drawn in blocks small enough to be left out when they are out of sight.</summary>
    private const int BaysToABlock = 4;

    private readonly List<(Mesh Mesh, Matrix4x4[] Bays)> blocks = [];

    public CrowdCards(Stadium stadium)
    {
        var seatings = Bowl.Bays.SelectMany(bay => stadium.TiersOf(bay).Select(tier => (Bay: bay, Tier: tier)));
        foreach (
            var shape in seatings.GroupBy(seating =>
                (seating.Tier, seating.Bay.IsCorner, Gateway: seating.Tier.GatewayIn(seating.Bay))
            )
        )
        {
            var mesh = Seat(shape.First().Bay, shape.Key.Tier, shape.Key.Gateway);
            foreach (var block in shape.GroupBy(seating => seating.Bay.Number / BaysToABlock))
                blocks.Add((mesh, [.. block.Select(seating => seating.Bay.Placement)]));
        }
    }

    public void Build(Entity stadium)
    {
        var crowd = new Entity("Crowd", stadium);
        foreach (var (mesh, bays) in blocks)
            crowd.Add(new InstancedRenderer(mesh, bays) { Material = StadiumMaterials.Crowd });
    }

    /// <summary>Front row first, so that each row hides part of the next before it is drawn.</summary>
    private static Mesh Seat(Bay bay, Tier tier, Gateway? gateway)
    {
        var random = new RandomStream(tier.Rows);
        var pen = new MeshBuilder();
        for (var row = 0; row < tier.Rows; row++)
        {
            var middle = bay.Point(0, tier.DepthOf(row + 0.6f), tier.HeightOf(row + 0.6f));
            var width = (bay.HalfWidthAt(tier.DepthOf(row)) - Tier.HalfAisle) * 2;
            var seats = (int)(width / SeatWidth);
            for (var seat = 0; seat < seats; seat++)
            {
                var x = width * ((seat + 0.5f) / seats - 0.5f) + random.Range(-0.06f, 0.06f);
                if (gateway?.Takes(row, x) == true || !random.Chance(Attendance))
                    continue;

                pen.Color = new Color((float)seat / seats, tier.LightAt(row), (float)row / tier.Rows);
                Card(pen, middle + new Vector3(x, 0, random.Range(-0.1f, 0.1f)));
            }
        }
        return pen.Build();
    }

    private static void Card(MeshBuilder pen, Vector3 foot)
    {
        // Lit as heads and shoulders are, mostly from above.
        var normal = new Vector3(0, 1, -0.6f);

        int Corner(int u, int v) => pen.Add(foot, normal, new Vector2(u, v));
        pen.Quad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
    }
}
