namespace Velkball.Engine;

/// <summary>An upright area between two corners.</summary>
internal readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public static readonly Box Everything = new(new Vector2(float.MinValue), new Vector2(float.MaxValue));

    public Vector2 Center => (Min + Max) / 2;

    /// <summary>The smallest box that holds a rectangle of this extent once it is transformed.</summary>
    public static Box Around(Vector2 extent, in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(extent / 2, matrix);
        var reach =
            (
                Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * extent.X)
                + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * extent.Y)
            ) / 2;
        return new Box(center - reach, center + reach);
    }

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Box Intersect(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The clear distance between two boxes along each axis: 0 where they overlap.</summary>
    public Vector2 GapTo(Box other) => Vector2.Max(Vector2.Max(other.Min - Max, Min - other.Max), Vector2.Zero);
}
