namespace Kiv;

/// <summary>An area of the screen, as margins. Each is a fraction, or a percentage when above 1.</summary>
public record struct EdgeInsets(float xLeftPercent, float xRightPercent, float yTopPercent, float yBottomPercent)
{
    public EdgeInsets(float xPercent, float yPercent)
        : this(xPercent, xPercent, yPercent, yPercent) { }

    public readonly float leftPercent => AsFraction(xLeftPercent);

    public readonly float rightPercent => AsFraction(xRightPercent);

    public readonly float topPercent => AsFraction(yTopPercent);

    public readonly float bottomPercent => AsFraction(yBottomPercent);

    /// <summary>Whether a pixel lies in the area or on its edge.</summary>
    public readonly bool Contains(Vector2 point) =>
        Vector2.GreaterThanOrEqualAll(point, Screen.Size * new Vector2(leftPercent, bottomPercent))
        && Vector2.LessThanOrEqualAll(point, Screen.Size - Screen.Size * new Vector2(rightPercent, topPercent));

    private static float AsFraction(float margin) => margin > 1 ? margin / 100 : margin;
}
