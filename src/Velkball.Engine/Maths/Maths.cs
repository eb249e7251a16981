namespace Velkball.Engine;

/// <summary>Single-precision helpers. Angles are in degrees, and halves round to even.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Never throws: with crossed bounds the lower one is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : Math.Min(value, max);

    /// <inheritdoc cref="Clamp(float, float, float)"/>
    public static int Clamp(int value, int min, int max) => value < min ? min : Math.Min(value, max);

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Interpolates, with <paramref name="t"/> held to 0 to 1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where a value lies between two others, 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Interpolates, easing in and out.</summary>
    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return Lerp(from, to, t * t * (3 - 2 * t));
    }

    /// <summary>Steps towards a goal without passing it.</summary>
    public static float MoveTowards(float value, float goal, float maxStep) =>
        Math.Abs(goal - value) <= maxStep ? goal : value + MathF.CopySign(1, goal - value) * maxStep;

    /// <summary>Wraps a value into 0 to <paramref name="length"/>.</summary>
    public static float Wrap(float value, float length) =>
        Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>Wraps an index into 0 to <paramref name="count"/> - 1, also from below.</summary>
    public static int Wrap(int value, int count) => (value % count + count) % count;

    /// <summary>The shortest turn from one angle to another, -180 to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Wrap(to - from, 360f);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float SinDegrees(float degrees) => MathF.Sin(degrees * DegreesToRadians);

    public static float CosDegrees(float degrees) => MathF.Cos(degrees * DegreesToRadians);

    /// <summary>-1 or 1 for a value outside the dead zone, such as a stick that is pushed far enough; otherwise 0.</summary>
    public static int SignBeyond(float value, float deadZone) => Math.Abs(value) > deadZone ? Math.Sign(value) : 0;
}
