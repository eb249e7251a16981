namespace Kiv;

/// <summary>Comparison of floating-point numbers.</summary>
public static class Math
{
    /// <summary>Compares by relative difference, so zero is nearly equal to nothing but zero.</summary>
    public static bool NearlyEqual(double a, double b, double epsilon) =>
        a == b || (a != 0 && b != 0 && double.Abs(a - b) / (double.Abs(a) + double.Abs(b)) < epsilon);
}
