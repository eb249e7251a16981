namespace Velkball.Content;

/// <summary>The players' tunnel: a portal in the host's colour, and a lamplit passage behind it.</summary>
internal readonly partial struct BayBuilder
{
    private const float PortalHeight = 2.5f;
    private const float PortalFront = -0.3f;
    private const float PassageHalfWidth = 1.25f;
    private const float Headroom = 1.7f;
    private const float PassageEnd = 2.55f;
    private const float Trim = 0.08f;

    // The lamps run the whole length, yet the far end still lies a little in the shade of the near one.
    private const float NearLight = 1;
    private const float FarLight = 0.7f;

    private void BuildTunnel()
    {
        var (halfWidth, length) = (Gateway.Tunnel.HalfWidth, Gateway.Tunnel.Rows * Tier.Tread);
        BuildPortal(halfWidth, PortalFront + length);
        BuildPassage();
        site.Of(Stuff.Boards, uvArea: BoardArt.AreaOf(0))
            .Panel(new(0, 2.17f, PortalFront - 0.03f), Vector3.UnitX * (halfWidth * 2 - 0.2f), Vector3.UnitY * 0.42f);
    }

    /// <summary>The block that stands out of the seats, open at the front.</summary>
    private void BuildPortal(float halfWidth, float back)
    {
        var middle = new Vector3(0, PortalHeight / 2, (PortalFront + back) / 2);
        var (across, up, along) = (
            Vector3.UnitX * halfWidth * 2,
            Vector3.UnitY * PortalHeight,
            Vector3.UnitZ * (back - PortalFront)
        );
        var shell = site.Of(Stuff.Club);
        shell
            .Panel(middle + up / 2, across, along)
            .Panel(middle + across / 2, along, up)
            .Panel(middle - across / 2, -along, up)
            .Panel(middle + along / 2, -across, up);

        var pillar = halfWidth - PassageHalfWidth;
        foreach (var side in (int[])[-1, 1])
            shell.Panel(
                new(side * (halfWidth - pillar / 2), PortalHeight / 2, PortalFront),
                Vector3.UnitX * pillar,
                up
            );
        var lintel = PortalHeight - Headroom;
        shell.Panel(
            new(0, Headroom + lintel / 2, PortalFront),
            Vector3.UnitX * PassageHalfWidth * 2,
            Vector3.UnitY * lintel
        );

        var trim = site.In(0xEEF1F5);
        var front = PortalFront - 0.02f;
        foreach (var side in (int[])[-1, 1])
            trim.Panel(
                new(side * (PassageHalfWidth + Trim / 2), (Headroom + Trim) / 2, front),
                Vector3.UnitX * Trim,
                Vector3.UnitY * (Headroom + Trim)
            );
        trim.Panel(
            new(0, Headroom + Trim / 2, front),
            Vector3.UnitX * (PassageHalfWidth + Trim) * 2,
            Vector3.UnitY * Trim
        );
    }

    /// <summary>Walls, floor, ceiling and the doors at the far end, all facing inwards and lit by their own lamps.</summary>
    private void BuildPassage()
    {
        var (w, h, near, far) = (PassageHalfWidth, Headroom, PortalFront, PassageEnd);
        // Clear of the open ground that runs in under the stands, which rises to 0.02 at the wall.
        const float Floor = 0.03f;
        Lined(PropArt.TunnelWall, new(-w, 0, near), new(-w, h, near), new(-w, h, far), new(-w, 0, far), true);
        Lined(PropArt.TunnelWall, new(w, 0, far), new(w, h, far), new(w, h, near), new(w, 0, near), false);
        Lined(
            PropArt.TunnelFloor,
            new(-w, Floor, near),
            new(-w, Floor, far),
            new(w, Floor, far),
            new(w, Floor, near),
            true,
            alongV: true
        );
        Lined(
            PropArt.TunnelCeiling,
            new(-w, h, far),
            new(-w, h, near),
            new(w, h, near),
            new(w, h, far),
            false,
            alongV: true
        );
        site.Of(Stuff.Passage, uvArea: PropArt.TunnelBack)
            .Quad(new Vector3(-w, 0, far), new(-w, h, far), new(w, h, far), new(w, 0, far));
    }

    /// <summary>
    /// A quad of the passage, its corners named as <see cref="MeshBuilder.Quad(Vector3, Vector3, Vector3, Vector3)"/>
    /// names them, darkening from the field end to the far end.
    /// </summary>
    /// <param name="nearIsLeft">Whether the left edge of the picture is the end by the field.</param>
    /// <param name="alongV">Whether the passage runs up the picture, rather than across it.</param>
    private void Lined(
        Rect picture,
        Vector3 bottomLeft,
        Vector3 topLeft,
        Vector3 topRight,
        Vector3 bottomRight,
        bool nearIsLeft,
        bool alongV = false
    )
    {
        var pen = site.Of(Stuff.Passage, uvArea: picture);
        var normal = Vector3.Cross(topRight - bottomLeft, bottomRight - topLeft);
        int Corner(Vector3 place, Vector2 uv)
        {
            var across = alongV ? uv.Y : uv.X;
            var light = Maths.Lerp(NearLight, FarLight, nearIsLeft ? across : 1 - across);
            return pen.Add(new Vertex(place, normal, uv, Color.White.Shaded(light)));
        }
        pen.Quad(
            Corner(bottomLeft, new(0, 0)),
            Corner(topLeft, new(0, 1)),
            Corner(topRight, new(1, 1)),
            Corner(bottomRight, new(1, 0))
        );
    }
}
