namespace Velkball.Content;

/// <summary>Turns smooth surfaces into the triangles of a skinned mesh, as many as a level of detail affords.</summary>
internal sealed class Sculptor(Detail detail)
{
    /// <summary>How far to either side of a vertex to look for its normal, as a share of a cell.</summary>
    private const float Nudge = 0.2f;

    public MeshBuilder Builder { get; } = new();

    public Detail Detail => detail;

    /// <summary>Whether only what changes the outline is wanted: no trim, and no layer that lies close over another.</summary>
    public bool OutlineOnly => detail == Detail.Shadow;

    /// <summary>Where a place on a surface (across, up, and the point itself) lies in the texture.</summary>
    public delegate Vector2 Mapping(float across, float up, Vector3 point);

    /// <summary>A vertex carried by one bone, or shared with a second as a coordinate goes from one value to another.</summary>
    public static BoneWeights Blend(Joint first, Joint second, float from, float to, float value) =>
        BoneWeights.Between((int)first, (int)second, Maths.SmoothStep(0, 1, Maths.InverseLerp(from, to, value)));

    /// <summary>A count that suits the level of detail, given the one for the field.</summary>
    public int Count(int onField) =>
        detail switch
        {
            // Five sides keep a round limb's shadow within a twentieth of its width, whichever way it turns.
            Detail.Shadow => Math.Min(Math.Max((onField + 1) / 2, Math.Min(onField - 1, 4)), 5),
            Detail.Distant => Math.Max((onField + 1) / 2, Math.Min(onField - 1, 4)),
            Detail.Bench => Math.Max((onField * 2 + 2) / 3, 2),
            Detail.Full => onField,
            _ => onField * 2,
        };

    /// <summary>Sets the material, bone and tint for what is added next.</summary>
    public Sculptor Using(int slot, Joint bone, Color? tint = null)
    {
        (Builder.Slot, Builder.Bones, Builder.Color) = (slot, BoneWeights.Of((int)bone), tint ?? Color.White);
        return this;
    }

    /// <summary>Makes the right side as it is written, and then the left as its mirror image.</summary>
    public void BothSides(Action<Flank> add)
    {
        foreach (var side in Physique.Sides)
            Placed(Matrix4x4.CreateScale((int)side, 1, 1), () => add(side));
    }

    /// <summary>Moves, scales or mirrors whatever is added meanwhile.</summary>
    public void Placed(Matrix4x4 placement, Action add)
    {
        var outer = Builder.Placement;
        Builder.Placement = placement * outer;
        add();
        Builder.Placement = outer;
    }

    /// <summary>Adds a shape, or the stretch of it that <paramref name="wrap"/> names.</summary>
    public void Add(Shape shape, int sides, Wrap wrap)
    {
        var (bottom, top) = wrap.Levels ?? (0, shape.Top);
        var rowsPerLevel = detail switch
        {
            Detail.Shadow or Detail.Distant => 0.34f,
            Detail.Bench => 0.6f,
            Detail.Full => 1,
            _ => 2,
        };
        var rows = Math.Max(1, Maths.CeilToInt((top - bottom) * rowsPerLevel));
        Patch(
            Steps(wrap.Angles.From, wrap.Angles.To, Count(sides)),
            Steps(bottom, top, rows),
            (angle, level) => wrap.Bend(shape.Point(angle, level)),
            wrap,
            (_, level) => shape.Light(level)
        );
    }

    /// <summary>Adds a surface over a grid. Seen from outside, columns run to the right and rows upwards.</summary>
    public void Patch(
        float[] columns,
        float[] rows,
        Func<float, float, Vector3> surface,
        Wrap wrap,
        Func<float, float, float>? light = null
    )
    {
        var corners = new int[columns.Length, rows.Length];
        var across = (columns[^1] - columns[0]) / columns.Length * Nudge;
        var up = (rows[^1] - rows[0]) / rows.Length * Nudge;
        for (var column = 0; column < columns.Length; column++)
        {
            for (var row = 0; row < rows.Length; row++)
            {
                var (u, v) = (columns[column], rows[row]);
                // At the very end a surface may close to a point, which has no direction of its own.
                var inner = Math.Clamp(v, rows[0] + up, rows[^1] - up);
                var normal = Vector3
                    .Cross(
                        (surface(u, inner + up) - surface(u, inner - up)).Normalized(),
                        (surface(u + across, inner) - surface(u - across, inner)).Normalized()
                    )
                    .Normalized();
                var point = surface(u, v);
                point.X = Math.Max(point.X, wrap.LeftmostX);
                var colour = Builder.Color.Shaded(light?.Invoke(u, v) ?? 1);
                var bones = wrap.Bones?.Invoke(point) ?? Builder.Bones;
                corners[column, row] = Builder.Add(
                    new Vertex(point + normal * wrap.Swell, normal, wrap.Uv(u, v, point), colour, bones)
                );
                if (column > 0 && row > 0)
                    Builder.Quad(
                        corners[column - 1, row - 1],
                        corners[column - 1, row],
                        corners[column, row],
                        corners[column, row - 1]
                    );
            }
        }
    }

    /// <summary>Adds a round bar along a path, all of it showing one spot of the texture.</summary>
    public void Bar(Func<float, Vector3> path, int pieces, float radius, Vector2 spot, int sides = 4) =>
        OnSpot(
            spot,
            () => Builder.Tube([.. Steps(0, 1, Count(pieces)).Select(path)], radius, Math.Max(Count(sides), 3))
        );

    public void Blob(Vector3 middle, Vector3 radii, Vector2 spot = default, int sides = 6) =>
        OnSpot(spot, () => Builder.Ellipsoid(middle, radii, Math.Max(Count(sides), 4), Count(sides * 2 / 3)));

    /// <summary>Evenly spaced values, both ends included.</summary>
    public static float[] Steps(float from, float to, int spans) =>
        [.. Enumerable.Range(0, spans + 1).Select(step => float.Lerp(from, to, (float)step / spans))];

    private void OnSpot(Vector2 spot, Action add)
    {
        Builder.UvArea = new Rect(spot.X, spot.Y, 0, 0);
        add();
        Builder.UvArea = new Rect(0, 0, 1, 1);
    }
}
